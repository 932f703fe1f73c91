namespace Orbwright.Game;

/// <summary>A set of resources that must all be paid.</summary>
[Serializable]
public sealed class ResourceCollection
{
    public List<ResourceInfo> resources = [];
}
