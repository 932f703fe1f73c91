namespace Orbwright.World;

public partial class Pathfinding
{
    // The open set is a heap, not a list, but it picks exactly the node a list scan would: the first
    // opened node still open when its total is the lowest, else, among the lowest, the one opened last.
    // Nodes are opened once per search at most (a closed node never reopens), so the order they were
    // opened in is their order in such a list. Buffers are kept between searches; a search allocates
    // only its result.
    [NonSerialized]
    int[] heap = [];

    [NonSerialized]
    int[] heapSlot = [];

    [NonSerialized]
    int[] openedAs = [];

    [NonSerialized]
    int[] openedOrder = [];

    /// <summary>The totals of the open nodes by index, beside the heap, so that its comparisons stay in one array.</summary>
    [NonSerialized]
    float[] openTotal = [];

    [NonSerialized]
    int[] closedIn = [];

    [NonSerialized]
    int[] openIn = [];

    [NonSerialized]
    int heapCount;

    [NonSerialized]
    int openedCount;

    [NonSerialized]
    int oldest;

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

        startNode.g = 0f;
        startNode.h = startNode.f = Vector3.DistanceSquared(startNode.position, endNode.position);
        Open(startNode);
        var best = startNode;
        while (heapCount > 0)
        {
            var current = TakeLowestCost();
            if (current == endNode)
            {
                return CalculatePath(endNode);
            }

            if (current.f < best.f)
            {
                best = current;
            }

            closedIn[current.index] = search;
            foreach (int n in current.neighbourNodeIndexes)
            {
                if ((uint)n >= (uint)pathNodes.Length || pathNodes[n] is not { } neighbour || closedIn[n] == search)
                {
                    continue;
                }

                float tentative = current.g + Vector3.DistanceSquared(current.position, neighbour.position);
                if (neighbour.g > tentative)
                {
                    neighbour.CalculateCost(tentative, current, endNode);
                    openTotal[n] = neighbour.f;
                    if (openIn[n] == search)
                    {
                        SiftUp(heapSlot[n]);
                    }
                    else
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

    void BeginSearch()
    {
        int size = pathNodes.Length;
        if (closedIn.Length != size)
        {
            heap = new int[size];
            heapSlot = new int[size];
            openedAs = new int[size];
            openedOrder = new int[size];
            closedIn = new int[size];
            openIn = new int[size];
            openTotal = new float[size];
            search = 0;
        }

        if (search == int.MaxValue)
        {
            Array.Clear(closedIn);
            Array.Clear(openIn);
            search = 0;
        }

        search++;
        heapCount = 0;
        openedCount = 0;
        oldest = 0;
    }

    void Open(PathNode node)
    {
        int n = node.index;
        openIn[n] = search;
        openTotal[n] = node.f;
        openedAs[n] = openedCount;
        openedOrder[openedCount++] = n;
        heap[heapCount] = n;
        heapSlot[n] = heapCount;
        SiftUp(heapCount++);
    }

    /// <summary>Takes the node that a scan of the open list in opening order would pick, and closes its place.</summary>
    PathNode TakeLowestCost()
    {
        while (openIn[openedOrder[oldest]] != search)
        {
            oldest++;
        }

        int first = openedOrder[oldest];
        int top = heap[0];
        int taken = openTotal[first] == openTotal[top] ? first : top;
        openIn[taken] = 0;
        int slot = heapSlot[taken];
        int last = heap[--heapCount];
        if (slot < heapCount)
        {
            heap[slot] = last;
            heapSlot[last] = slot;
            SiftDown(slot);
            SiftUp(heapSlot[last]);
        }

        return pathNodes[taken];
    }

    /// <summary>Lower total first; among equal totals, the one opened later.</summary>
    bool Before(int a, int b)
    {
        float fa = openTotal[a];
        float fb = openTotal[b];
        return fa < fb || (fa == fb && openedAs[a] > openedAs[b]);
    }

    void SiftUp(int slot)
    {
        int n = heap[slot];
        while (slot > 0)
        {
            int parent = (slot - 1) >> 1;
            if (!Before(n, heap[parent]))
            {
                break;
            }

            heap[slot] = heap[parent];
            heapSlot[heap[slot]] = slot;
            slot = parent;
        }

        heap[slot] = n;
        heapSlot[n] = slot;
    }

    void SiftDown(int slot)
    {
        int n = heap[slot];
        while (true)
        {
            int child = (2 * slot) + 1;
            if (child >= heapCount)
            {
                break;
            }

            if (child + 1 < heapCount && Before(heap[child + 1], heap[child]))
            {
                child++;
            }

            if (!Before(heap[child], n))
            {
                break;
            }

            heap[slot] = heap[child];
            heapSlot[heap[slot]] = slot;
            slot = child;
        }

        heap[slot] = n;
        heapSlot[n] = slot;
    }
}
