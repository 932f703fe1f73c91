using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A member of a hostile gang.</summary>
public class Enemy : NPC
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }
}
