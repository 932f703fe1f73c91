namespace Orbwright.World;

/// <summary>A stash of flying items in the world that the player collects by touching it.</summary>
public class Pickup : Component
{
    public Transform[] pickupPoints = [];

    int nextPoint;

    /// <summary>How many flying items the stash holds.</summary>
    public int PickupAmountTotal { get; private set; }

    /// <summary>The next point an arriving item is aimed at; the stash itself without points.</summary>
    public Transform GetPickupPoint()
    {
        if (pickupPoints.Length == 0)
        {
            return Transform;
        }

        var point = pickupPoints[nextPoint % pickupPoints.Length];
        nextPoint++;
        return point;
    }

    public void AddPickupObject(ProductData productData, PickupObject pickupObject, int amount)
    {
        ArgumentNullException.ThrowIfNull(productData);
        ArgumentNullException.ThrowIfNull(pickupObject);
        if (productData.ResourceData != null || productData.ToolData != null)
        {
            PickupAmountTotal++;
        }
    }
}
