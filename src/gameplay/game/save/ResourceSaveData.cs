/*
 * Pairs a resource type with an amount in public fields.
 */
namespace Orbwright.Game;

/// <summary>How much of one resource the player carries.</summary>
public sealed class ResourceSaveData
{
    public ResourceType type;
    public int amount;

    public ResourceSaveData()
    {
    }

    public ResourceSaveData(ResourceType type, int amount)
    {
        this.type = type;
        this.amount = amount;
    }

    /// <summary>
    /// A null resource gives None and 0; if only its resourceData is null, the amount is still
    /// kept.
    /// </summary>
    public ResourceSaveData(ResourceInfo resource)
        : this(resource?.resourceData?.Type ?? ResourceType.None, resource?.amount ?? 0)
    {
    }
}
