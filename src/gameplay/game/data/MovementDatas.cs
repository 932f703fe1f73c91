namespace Orbwright.Game;

/// <summary>The movement tuning of a pawn or raft, one slot per <see cref="MovementType"/> in its order.</summary>
[Serializable]
public sealed class MovementDatas
{
    public MovementData? ground;
    public MovementData? water;
    public MovementData? hills;
    public MovementData? mountains;
    public MovementData? mountainTops;
    public MovementData? caves;
    public MovementData? lava;
    public MovementData? swamp;
    public MovementData? dungeon;
    public MovementData? vehicle;
    public MovementData? underwater;
}
