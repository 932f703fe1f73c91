using Orbwright.Actors;

namespace Orbwright.Game;

/// <summary>One loaded level; the presentation reads only its player.</summary>
public class Level : Component
{
    public Player? Player { get; set; }
}
