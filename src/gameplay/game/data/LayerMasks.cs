namespace Orbwright.Game;

/// <summary>The physics layer masks that casts and overlaps take, kept in one place by the registry.</summary>
[Serializable]
public struct LayerMasks
{
    public LayerMask gib;
    public LayerMask interactable;
    public LayerMask attackable;
    public LayerMask pawn;
    public LayerMask ground;
    public LayerMask mountableFloor;
    public LayerMask lava;
    public LayerMask poison;
    public LayerMask land;
    public LayerMask water;
    public LayerMask hill;
    public LayerMask cave;
    public LayerMask mountain;
    public LayerMask mountainTop;
    public LayerMask death;
    public LayerMask swamp;
    public LayerMask dungeon;
    public LayerMask vehicle;
    public LayerMask underwater;
}
