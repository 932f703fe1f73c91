using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A pawn not steered by the player: an enemy or a friend.</summary>
public class NPC : Pawn
{
    private static readonly NPCData Fallback = new();

    public new NPCData PawnData => pawnData as NPCData ?? Fallback;

    /// <summary>Its current behaviour is the locked behaviour; the level's pawn queries pass it by.</summary>
    public bool Locked { get; set; }

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }
}
