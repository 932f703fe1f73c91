namespace Orbwright.Game;

/// <summary>The remote resource tuning: for each resource key, its records per level.</summary>
[Serializable]
public sealed class RemoteResources
{
    public List<RemoteResourceLevels?>? remoteResources;

    public List<RemoteResourceLevels?>? Resources => remoteResources;
}
