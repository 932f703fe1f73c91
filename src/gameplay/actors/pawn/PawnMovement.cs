using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>Moves a pawn over its planet; the level reads what the camera and fog follow.</summary>
public class PawnMovement : Component
{
    public MovementData MovementData { get; set; } = new();

    /// <summary>The joystick's direction: x and z each in -1..1.</summary>
    public Vector3 InputDirection { get; set; }

    /// <summary>Zero while the pawn stands.</summary>
    public Vector3 MoveVelocity { get; set; }
}
