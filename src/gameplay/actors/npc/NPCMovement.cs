namespace Orbwright.Actors;

/// <summary>The movement of non-player pawns; it adds nothing to the pawn's.</summary>
public class NPCMovement : PawnMovement
{
}
