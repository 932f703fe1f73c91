namespace Orbwright.Actors;

/// <summary>The player's pawn.</summary>
public class Player : Pawn
{
}
