namespace Orbwright.Game;

/// <summary>Alternative sets of resources; the first that can be paid is used, else the first.</summary>
[Serializable]
public sealed class ResourceCollections
{
    public List<ResourceCollection> resourceCollections = [];
}
