namespace Orbwright.Actors;

/// <summary>Moves a pawn over its planet; it takes one move request a frame.</summary>
public class PawnMovement : Component
{
    public Vector3 InputDirection { get; private set; }

    /// <summary>Asks for a move this frame along the direction, turned by the view from the point.</summary>
    public void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier, bool force)
    {
        if (localDirection != Vector3.Zero)
        {
            InputDirection = Vector3.Normalize(localDirection);
        }
    }
}
