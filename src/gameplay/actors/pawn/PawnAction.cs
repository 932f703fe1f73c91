namespace Orbwright.Actors;

/// <summary>What a pawn is doing; one at a time.</summary>
public enum PawnAction
{
    Idle = 0,
    UsingTool = 1,
    Stunned = 2,
}
