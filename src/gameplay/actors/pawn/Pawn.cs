namespace Orbwright.Actors;

/// <summary>A creature on a planet; the presentation reaches its movement and inventory.</summary>
public abstract class Pawn : Component
{
    public PawnMovement movement = null!;
    public PawnInventory inventory = null!;

    public PawnMovement Movement => movement;

    public PawnInventory Inventory => inventory;

    public PawnSkin? Skin { get; set; }
}
