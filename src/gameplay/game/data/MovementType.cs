namespace Orbwright.Game;

/// <summary>The kind of ground under a pawn or raft; each has its own movement tuning.</summary>
public enum MovementType
{
    Grounded = 0,
    Swimming = 1,
    HillClimbing = 2,
    MountainClimbing = 3,
    MountainTopClimbing = 4,
    CaveExploring = 5,
    Lava = 6,
    Swamp = 7,
    Dungeon = 8,
    Vehicle = 9,
    Underwater = 10,
}
