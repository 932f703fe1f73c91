namespace Orbwright.Game;

/// <summary>A resource or product key with an amount, in a remote refinery tier.</summary>
[Serializable]
public sealed class TierResource
{
    public string? k;
    public int c;

    public string? Key => k;

    public int Amount => c;
}
