namespace Orbwright.PlanetGrid;

/// <summary>A planet's path finder over its tiles, and the line that shows a path.</summary>
public sealed class NavigationManager : Component
{
    const int Unreached = int.MaxValue;

    public List<Tile> worldTiles = [];
    public LineRenderer? pathRenderer;

    public void setWorldTiles(List<Tile> tiles) => worldTiles = tiles;

    /// <summary>
    /// Looks for the cheapest way from <paramref name="start"/> to <paramref name="end"/> over navigable
    /// tiles, a step costing the <see cref="Tile.pathCost"/> of the tile entered. On success the stack
    /// holds the start on top and the end at the bottom; otherwise it is empty.
    /// </summary>
    public bool findPath(Tile start, Tile end, out Stack<Tile> pathStack)
    {
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(end);
        pathStack = new Stack<Tile>();
        if (!start.navigable || !end.navigable)
        {
            return false;
        }

        // Standing where it wants to be is a path of one tile, whatever else is cut off.
        if (start == end)
        {
            pathStack.Push(start);
            return true;
        }

        if (!DFS(start).Contains(end))
        {
            return false;
        }

        var unvisited = new List<Tile>(worldTiles.Count);
        var open = new HashSet<Tile>();
        var cost = new Dictionary<Tile, int>(worldTiles.Count);
        var previous = new Dictionary<Tile, Tile>();
        foreach (var tile in worldTiles)
        {
            if (tile.navigable && open.Add(tile))
            {
                unvisited.Add(tile);
                cost[tile] = Unreached;
            }
        }

        cost[start] = 0;
        bool reached = false;
        while (unvisited.Count > 0 && !reached)
        {
            int cheapest = -1;
            int lowest = Unreached;
            for (int i = 0; i < unvisited.Count; i++)
            {
                int c = cost[unvisited[i]];
                if (c < lowest)
                {
                    lowest = c;
                    cheapest = i;
                }
            }

            if (cheapest < 0)
            {
                return false;
            }

            var u = unvisited[cheapest];
            unvisited.RemoveAt(cheapest);
            open.Remove(u);
            foreach (var b in u.neighborTiles)
            {
                if (!b.navigable || !open.Contains(b))
                {
                    continue;
                }

                int through = lowest + b.pathCost;
                if (through < cost[b])
                {
                    cost[b] = through;
                    previous[b] = u;
                }

                if (b == end)
                {
                    reached = true;
                    break;
                }
            }
        }

        var step = end;
        pathStack.Push(step);
        while (previous.TryGetValue(step, out var before))
        {
            pathStack.Push(before);
            step = before;
        }

        return true;
    }

    /// <summary>The tiles reachable from <paramref name="start"/> over navigable tiles: the start first (navigable or not), then in visiting order.</summary>
    public List<Tile> DFS(Tile start) => Tile.Flood(start, t => t.navigable);

    /// <summary>Shows the path through the tiles' centres, start first, and empties the stack.</summary>
    public void drawPath(Stack<Tile>? pathStack)
    {
        if (pathStack is null)
        {
            return;
        }

        var line = pathRenderer!;
        line.Enabled = true;
        line.PositionCount = pathStack.Count;
        for (int i = 0; pathStack.Count > 0; i++)
        {
            line.SetPosition(i, pathStack.Pop().center);
        }
    }
}
