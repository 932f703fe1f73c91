using Orbwright.Game;

namespace Orbwright.World;

/// <summary>The level's baked path graph; it is bound to its level once the level is initialised.</summary>
public class Pathfinding : Component
{
    public PathNode[] pathNodes = [];

    public PathNode[] PathNodes => pathNodes;

    public Level? Level { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>The route between two points over the graph; nothing until the graph is searched.</summary>
    public Vector3[]? FindPath(Vector3 startPoint, Vector3 endPoint) => null;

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
