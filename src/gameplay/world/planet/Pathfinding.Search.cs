namespace Orbwright.World;

public partial class Pathfinding
{
    /// <summary>The open nodes in the order they were opened; kept between searches so a search allocates only its result.</summary>
    [NonSerialized]
    PathNode[] open = [];

    /// <summary>Per node index: the search in which the node was closed, and the one in which it was opened.</summary>
    [NonSerialized]
    int[] closedIn = [];

    [NonSerialized]
    int[] openIn = [];

    [NonSerialized]
    int openCount;

    [NonSerialized]
    int search;

    /// <summary>
    /// The node search from one node to another. Costs are sums of squared step lengths and the estimate is
    /// the squared straight distance to the goal. When the goal cannot be reached, the path ends at the
    /// expanded node of lowest total, the start node if none was lower. None when either node is missing.
    /// </summary>
    public Vector3[]? FindPath(PathNode? startNode, PathNode? endNode)
    {
        if (startNode is null || endNode is null)
        {
            return null;
        }

        BeginSearch();
        foreach (var node in pathNodes)
        {
            node?.InitializeCost();
        }

        Open(startNode);
        startNode.g = 0f;
        startNode.h = startNode.f = Vector3.DistanceSquared(startNode.position, endNode.position);
        var best = startNode;
        while (openCount > 0)
        {
            int at = LowestCostSlot();
            var current = open[at];
            if (current == endNode)
            {
                return CalculatePath(endNode);
            }

            TakeOpen(at);
            if (current.f < best.f)
            {
                best = current;
            }

            Close(current);
            foreach (int n in current.neighbourNodeIndexes)
            {
                if ((uint)n >= (uint)pathNodes.Length || pathNodes[n] is not { } neighbour || IsClosed(neighbour))
                {
                    continue;
                }

                float tentative = current.g + Vector3.DistanceSquared(current.position, neighbour.position);
                if (neighbour.g > tentative)
                {
                    neighbour.CalculateCost(tentative, current, endNode);
                    if (!IsOpen(neighbour))
                    {
                        Open(neighbour);
                    }
                }
            }
        }

        return CalculatePath(best);
    }

    /// <summary>
    /// The open node to expand: the first one, unless a later one has a strictly lower total; later ones are
    /// looked at from the last back, so among equal totals the one nearest the end wins.
    /// </summary>
    public PathNode? GetLowestCostNode(List<PathNode> openList)
    {
        ArgumentNullException.ThrowIfNull(openList);
        if (openList.Count == 0)
        {
            return null;
        }

        var lowest = openList[0];
        for (int i = openList.Count - 1; i >= 1; i--)
        {
            if (openList[i].f < lowest.f)
            {
                lowest = openList[i];
            }
        }

        return lowest;
    }

    /// <summary>The positions of the chain of origins that ends at the node, from its first node to this one.</summary>
    public static Vector3[] CalculatePath(PathNode endNode)
    {
        ArgumentNullException.ThrowIfNull(endNode);
        int count = 0;
        for (var node = endNode; node is not null; node = node.originNode)
        {
            count++;
        }

        var path = new Vector3[count];
        var at = endNode;
        for (int i = count - 1; i >= 0; i--)
        {
            path[i] = at!.position;
            at = at.originNode;
        }

        return path;
    }

    /// <summary>The same rule as <see cref="GetLowestCostNode"/>, over the open buffer.</summary>
    int LowestCostSlot()
    {
        int lowest = 0;
        float lowestCost = open[0].f;
        for (int i = openCount - 1; i >= 1; i--)
        {
            if (open[i].f < lowestCost)
            {
                lowest = i;
                lowestCost = open[i].f;
            }
        }

        return lowest;
    }

    void BeginSearch()
    {
        int size = pathNodes.Length;
        if (closedIn.Length != size)
        {
            closedIn = new int[size];
            openIn = new int[size];
            open = new PathNode[size];
            search = 0;
        }

        if (search == int.MaxValue)
        {
            Array.Clear(closedIn);
            Array.Clear(openIn);
            search = 0;
        }

        search++;
        openCount = 0;
    }

    bool IsClosed(PathNode node) => closedIn[node.index] == search;

    bool IsOpen(PathNode node) => openIn[node.index] == search;

    void Close(PathNode node) => closedIn[node.index] = search;

    void Open(PathNode node)
    {
        open[openCount++] = node;
        openIn[node.index] = search;
    }

    /// <summary>Removes the open node at a slot and keeps the others in their order.</summary>
    void TakeOpen(int at)
    {
        openIn[open[at].index] = 0;
        openCount--;
        Array.Copy(open, at + 1, open, at, openCount - at);
        open[openCount] = null!;
    }
}
