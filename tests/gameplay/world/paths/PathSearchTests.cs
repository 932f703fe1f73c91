using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>The node search on small hand-made graphs, and against a plain reading of its rules on random ones.</summary>
public sealed class PathSearchTests
{
    /// <summary>Nodes at the given points, each linked to the listed indexes in that order.</summary>
    static Pathfinding Graph(params (float X, float Z, int[] Links)[] nodes)
    {
        var made = new PathNode[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            made[i] = new PathNode { index = i, position = new Vector3(nodes[i].X, 0f, nodes[i].Z), neighbourNodeIndexes = nodes[i].Links };
        }

        return new Pathfinding { pathNodes = made };
    }

    static Vector3[] Search(Pathfinding graph, int from, int to) => graph.FindPath(graph.PathNodes[from], graph.PathNodes[to])!;

    static Vector3 At(float x, float z) => new(x, 0f, z);

    [Fact]
    public void StepsCostTheirSquaredLengthsSoManyShortStepsBeatOneLongOne()
    {
        // Straight from 0 to 3 is 2 long (cost 4); through 1 and 2 it is 2.4 long but costs 3 × 0.8² = 1.92.
        var graph = Graph(
            (0, 0, [3, 1]),
            (0.7f, 0.4f, [2]),
            (1.3f, 0.4f, [3]),
            (2, 0, []));
        Assert.Equal([At(0, 0), At(0.7f, 0.4f), At(1.3f, 0.4f), At(2, 0)], Search(graph, 0, 3));
        Assert.Equal([At(0.7f, 0.4f)], Search(graph, 1, 1));
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, 1)]
    [InlineData(new[] { 3, 1, 2 }, 2)]
    public void AmongEqualLowestTotalsTheFirstOpenedWinsElseTheLastOpened(int[] startLinks, int via)
    {
        // 1 and 2 mirror each other on the way from 0 to 4; 3 leads away and costs more.
        var graph = Graph(
            (0, 0, startLinks),
            (1, 1, [4]),
            (1, -1, [4]),
            (-1, 0, []),
            (2, 0, []));
        Assert.Equal([At(0, 0), graph.PathNodes[via].position, At(2, 0)], Search(graph, 0, 4));
    }

    [Fact]
    public void AnUnreachableGoalGivesThePathToTheExpandedNodeOfLowestTotal()
    {
        // 0-1-{2,3} and 4-5 are apart. From the goal 4, node 2 is nearer (17 against 20) but dearer in
        // total (10 + 17 against 5 + 20), so the path ends at 3.
        var graph = Graph(
            (0, 0, [1]),
            (1, 0, [0, 2, 3]),
            (4, 0, [1]),
            (1, 2, [1]),
            (5, 4, [5]),
            (5, 5, [4]));
        Assert.Equal([At(0, 0), At(1, 0), At(1, 2)], Search(graph, 0, 4));

        var alone = Graph((0, 0, []), (3, 0, []));
        Assert.Equal([At(0, 0)], Search(alone, 0, 1));
        Assert.Null(alone.FindPath(null, alone.PathNodes[1]));
        Assert.Null(new Pathfinding().FindPath(Vector3.Zero, Vector3.One));
    }

    [Fact]
    public void TheSearchPicksWhatAPlainListScanPicks()
    {
        // Points on a coarse grid make many equal totals, which is where the picking order shows.
        var random = new System.Random(7);
        for (int round = 0; round < 300; round++)
        {
            int count = random.Next(2, 30);
            var nodes = new (float, float, int[])[count];
            for (int i = 0; i < count; i++)
            {
                var links = new List<int>();
                for (int j = 0; j < count; j++)
                {
                    if (j != i && random.NextDouble() < 0.2)
                    {
                        links.Add(j);
                    }
                }

                nodes[i] = (random.Next(0, 4), random.Next(0, 4), [.. links]);
            }

            var graph = Graph(nodes);
            int from = random.Next(count), to = random.Next(count);
            Assert.Equal(ListSearch(graph.PathNodes, from, to), Search(graph, from, to));
        }
    }

    /// <summary>The search as its rules read: plain open and closed lists, the open list scanned whole.</summary>
    static Vector3[] ListSearch(PathNode[] nodes, int from, int to)
    {
        var g = new float[nodes.Length];
        var h = new float[nodes.Length];
        var f = new float[nodes.Length];
        var origin = new int[nodes.Length];
        Array.Fill(g, float.MaxValue);
        Array.Fill(f, float.MaxValue);
        Array.Fill(origin, -1);
        var open = new List<int> { from };
        var closed = new List<int>();
        g[from] = 0;
        h[from] = f[from] = Vector3.DistanceSquared(nodes[from].position, nodes[to].position);
        int best = from;
        int end = -1;
        while (open.Count > 0)
        {
            int current = open[0];
            for (int i = open.Count - 1; i >= 1; i--)
            {
                if (f[open[i]] < f[current])
                {
                    current = open[i];
                }
            }

            if (current == to)
            {
                end = to;
                break;
            }

            open.Remove(current);
            if (f[current] < f[best])
            {
                best = current;
            }

            closed.Add(current);
            foreach (int n in nodes[current].neighbourNodeIndexes)
            {
                if (closed.Contains(n))
                {
                    continue;
                }

                float tentative = g[current] + Vector3.DistanceSquared(nodes[current].position, nodes[n].position);
                if (g[n] > tentative)
                {
                    origin[n] = current;
                    g[n] = tentative;
                    if (h[n] == 0)
                    {
                        h[n] = Vector3.DistanceSquared(nodes[n].position, nodes[to].position);
                    }

                    f[n] = h[n] + g[n];
                    if (!open.Contains(n))
                    {
                        open.Add(n);
                    }
                }
            }
        }

        var chain = new List<Vector3>();
        for (int at = end >= 0 ? end : best; at >= 0; at = origin[at])
        {
            chain.Add(nodes[at].position);
        }

        chain.Reverse();
        return [.. chain];
    }
}
