namespace Orbwright.Game;

/// <summary>The remote records of one resource, one per level key.</summary>
[Serializable]
public sealed class RemoteResourceLevels
{
    public string? k;
    public List<ResourceLevelData?>? l;

    public string? Key => k;

    public List<ResourceLevelData?>? LevelData => l;
}
