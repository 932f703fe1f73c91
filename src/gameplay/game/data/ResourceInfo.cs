/*
 * Pairs a resource with a count, for costs and fares; the parameterless constructor leaves no
 * resource and amount 0.
 */
namespace Orbwright.Game;

/// <summary>An amount of one resource.</summary>
[Serializable]
public sealed class ResourceInfo
{
    public ResourceData? resourceData;
    public int amount;

    public ResourceInfo()
    {
    }

    public ResourceInfo(ResourceData? resourceData, int amount)
    {
        this.resourceData = resourceData;
        this.amount = amount;
    }
}
