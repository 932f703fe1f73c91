using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>Moves a raft over the water from the requests of its rider.</summary>
public class MountableMovement : Component
{
    public MovementData MovementData { get; set; } = new();

    /// <summary>The rider's last request, in the raft's frame.</summary>
    public Vector3 RequestedDirection { get; private set; }

    public void MoveInDirection(Vector3 localDirection, float speedMultiplier) => RequestedDirection = localDirection;

    public void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier) =>
        RequestedDirection = localDirection;
}
