using Orbwright.Game;

namespace Orbwright.World;

/// <summary>The level's baked path graph; it is bound to its level once the level is initialised.</summary>
public class Pathfinding : Component
{
    public PathNode[] pathNodes = [];

    public PathNode[] PathNodes => pathNodes;

    public Level? Level { get; private set; }

    public bool Initialized { get; private set; }

    public void Initialize(Level level, bool force)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (Initialized && !force)
        {
            return;
        }

        Level = level;
        Initialized = true;
    }
}
