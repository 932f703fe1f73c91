using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>Moves a raft; the level reads its movement data while the player rides it.</summary>
public class MountableMovement : Component
{
    public MovementData MovementData { get; set; } = new();
}
