namespace Orbwright.Game;

/// <summary>The fare of one trip of a ship, either way.</summary>
[Serializable]
public class VehicleTravelData
{
    public ResourceInfo travelCost = new();

    public ResourceInfo TravelCost => travelCost;
}
