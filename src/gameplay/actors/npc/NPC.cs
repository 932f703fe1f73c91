using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A pawn not steered by the player: an enemy or a friend.</summary>
public class NPC : Pawn
{
    public NPCData PawnData => pawnData as NPCData ?? Fallback;

    /// <summary>Its current behaviour is the locked behaviour.</summary>
    public bool Locked { get; set; }

    static readonly NPCData Fallback = new();
}
