namespace Orbwright.Game;

/// <summary>One kind of content of a pickup stash while a level runs: a tool or a resource, with its flying objects.</summary>
public sealed class PickupObjectData
{
    public Template? pickupTemplate;
    public int pickupAmount;
    public ResourceData? resourceData;
    public ToolData? toolData;
    public List<Component> pickupObjects;

    /// <summary>The list handed in becomes the record's own.</summary>
    public PickupObjectData(ToolData toolData, List<Component> pickupObjects, int amount)
    {
        ArgumentNullException.ThrowIfNull(toolData);
        this.toolData = toolData;
        pickupTemplate = toolData.Pickup;
        this.pickupObjects = pickupObjects;
        pickupAmount = amount;
    }

    public PickupObjectData(ResourceData resourceData, List<Component> pickupObjects, int amount)
    {
        ArgumentNullException.ThrowIfNull(resourceData);
        this.resourceData = resourceData;
        pickupTemplate = resourceData.Pickup;
        this.pickupObjects = pickupObjects;
        pickupAmount = amount;
    }
}
