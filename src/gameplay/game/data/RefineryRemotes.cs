namespace Orbwright.Game;

/// <summary>The remote refinery tables: for each refinery key, its tiers, tier 0 first.</summary>
[Serializable]
public sealed class RefineryRemotes
{
    public List<RemoteRefinery?>? remoteRefineries;

    public List<RemoteRefinery?>? RemoteRefineries
    {
        get => remoteRefineries;
        set => remoteRefineries = value;
    }
}
