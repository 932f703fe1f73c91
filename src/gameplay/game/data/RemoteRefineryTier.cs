namespace Orbwright.Game;

/// <summary>One remote tier: the product and its amount, the cost, the advertisement product and the smart-reward multiplier.</summary>
[Serializable]
public sealed class RemoteRefineryTier
{
    public string? pk;
    public int c;
    public List<TierResource?>? r;
    public TierResource? ad;
    public float ssm;

    public string? ProductKey => pk;

    public int Amount => c;

    public List<TierResource?>? Requirements => r;

    public TierResource? AdProduct => ad;

    public float SmartSystemMultiplier => ssm;
}
