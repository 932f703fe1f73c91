using Orbwright.Actors;
using Orbwright.Game;

namespace Orbwright.World;

/// <summary>
/// The level's path graph: nodes dropped onto the ground tiles, each linked to the nearby nodes of its own
/// and the neighbouring tiles. A search maps two points to their nearest nodes and walks the graph with
/// squared distances as costs and estimates, so that it never takes a square root; a goal it cannot reach
/// gives the path to the most promising node it expanded. The graph is baked once, when the level's copy
/// is built, and only searched afterwards.
/// </summary>
[Serializable]
public partial class Pathfinding
{
    public PathNode[] pathNodes = [];
    public int pathNodeCount = 8000;
    public float pathNodeRadius = 0.3f;

    /// <summary>Link range, in the units of the node's own tile.</summary>
    public float neighbourNodeRange = 2f;
    public bool showPathfindingNodes;
    public bool showNodeNeighbours;
    public bool initialized;
    public Level? level;
    public Planet? planet;
    public GroundTile[] groundTiles = [];

    public PathNode[] PathNodes => pathNodes;

    public float PathNodeRadius => pathNodeRadius;

    public bool ShowNodes => showPathfindingNodes;

    public bool ShowNodeNeighbours => showNodeNeighbours;

    public Level? Level => level;

    public bool Initialized => initialized;

    public void Initialize(Level level, bool force)
    {
        ArgumentNullException.ThrowIfNull(level);
        if (initialized && !force)
        {
            return;
        }

        this.level = level;
        planet = level.Planet;
        groundTiles = level.GroundTiles;
        initialized = true;
    }

    /// <summary>The tile whose centre is nearest the point; ties go to the earlier tile.</summary>
    public GroundTile? GetClosestGroundTile(Vector3 point)
    {
        GroundTile? best = null;
        float bestDistance = float.MaxValue;
        foreach (var tile in groundTiles)
        {
            if (tile == null)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(tile.Transform.Position, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = tile;
            }
        }

        return best;
    }

    /// <summary>The nearest node of the nearest tile (or of that tile's nearest neighbour with nodes).</summary>
    public PathNode? GetClosestNode(Vector3 point) => GetClosestGroundTile(point)?.GetClosestPathNode(point, pathNodes);

    /// <summary>The node positions from near the start point to near the end point; none without a graph to search.</summary>
    public Vector3[]? FindPath(Vector3 startPoint, Vector3 endPoint) => FindPath(GetClosestNode(startPoint), GetClosestNode(endPoint));

    /// <summary>As the search between points, starting from the tile each pawn's movement stands on when it knows it.</summary>
    public Vector3[]? FindPath(Pawn startPawn, Pawn endPawn)
    {
        ArgumentNullException.ThrowIfNull(startPawn);
        ArgumentNullException.ThrowIfNull(endPawn);
        return FindPath(NodeUnder(startPawn), NodeUnder(endPawn));
    }

    PathNode? NodeUnder(Pawn pawn)
    {
        var position = pawn.Transform.Position;
        var movement = pawn.Movement;
        if (movement != null && movement.GroundTileFound && movement.groundTile != null)
        {
            return movement.groundTile.GetClosestPathNode(position, pathNodes);
        }

        return GetClosestNode(position);
    }
}
