namespace Orbwright.Actors;

/// <summary>A raft the player can ride.</summary>
public class Mountable : Component
{
    public MountableMovement? movement;
}
