using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A pawn on the player's side, such as a freed prisoner walking home.</summary>
public class Friend : NPC
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }
}
