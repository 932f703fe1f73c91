namespace Orbwright.Actors;

/// <summary>What the user sees of a raft; the rider stands on its pawn point.</summary>
public class MountableSkin : Component
{
    public Transform? pawnPoint;

    public Transform PawnPoint => pawnPoint ?? Transform;
}
