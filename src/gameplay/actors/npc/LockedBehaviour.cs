namespace Orbwright.Actors;

/// <summary>Does nothing: the pawn stands where its spawner put it until the spawner lets it go.</summary>
public class LockedBehaviour : PawnBehaviour
{
}
