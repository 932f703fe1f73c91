using System.Diagnostics;
using System.Globalization;
using Orbwright.Content;
using Orbwright.Foundation;
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Paths.Benchmarks;

/// <summary>
/// Times the path graph of the first level: the bake of its nodes against the planet's live colliders,
/// and searches between points spread over the whole planet, the far side included. The bake is run
/// once to warm up and then timed over several runs on the same planet; the searches are timed one by
/// one after a warm-up round, each as the best of a few runs. The program fails when the median bake takes over
/// <see cref="BakeLimit"/> ms or the slowest search over <see cref="SearchLimit"/> ms.
/// </summary>
public static class Program
{
    const int BakeRuns = 5;
    const int SearchEnds = 40;

    /// <summary>Each search is timed as the best of this many runs of it, so that a pause of the machine is not counted.</summary>
    const int Takes = 3;
    const double BakeLimit = 300;
    const double SearchLimit = 2;

    public static int Main()
    {
        GameRegistries.CreateAssetManager();
        var level = MeadowLevel.Template().Instantiate();
        var watch = Stopwatch.StartNew();
        Physics.SyncTransforms();
        double firstSync = watch.Elapsed.TotalMilliseconds;

        var bakes = new double[BakeRuns];
        watch.Restart();
        level.GenerateNodes();
        double cold = watch.Elapsed.TotalMilliseconds;
        for (int i = 0; i < BakeRuns; i++)
        {
            watch.Restart();
            level.GenerateNodes();
            bakes[i] = watch.Elapsed.TotalMilliseconds;
        }

        Array.Sort(bakes);
        var graph = level.Pathfinding!;
        int links = 0;
        foreach (var node in graph.PathNodes)
            links += node.neighbourNodeIndexes.Length;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bake: {graph.PathNodes.Length} nodes, {links} links; median {bakes[BakeRuns / 2]:F1} ms, best {bakes[0]:F1} ms, worst {bakes[^1]:F1} ms (limit {BakeLimit} ms); the first, code not yet compiled, {cold:F1} ms after {firstSync:F1} ms of the first solver update"));

        var ends = MathExt.FibonacciSphere(SearchEnds);
        var radius = level.Planet.Radius;
        var searches = new List<double>();
        long allocated = 0;
        for (int round = 0; round < 2; round++)
        {
            searches.Clear();
            allocated = 0;
            foreach (var from in ends)
            {
                foreach (var to in ends)
                {
                    var start = graph.GetClosestNode(from * radius);
                    var end = graph.GetClosestNode(to * radius);
                    double best = double.MaxValue;
                    for (int take = 0; take < Takes; take++)
                    {
                        long before = GC.GetAllocatedBytesForCurrentThread();
                        watch.Restart();
                        var path = graph.FindPath(start, end);
                        best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
                        allocated += GC.GetAllocatedBytesForCurrentThread() - before - Result(path);
                    }

                    searches.Add(best);
                }
            }
        }

        searches.Sort();
        double slowest = searches[^1];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"search: {searches.Count} node to node; median {searches[searches.Count / 2]:F3} ms, 99th {searches[searches.Count * 99 / 100]:F3} ms, slowest {slowest:F3} ms (limit {SearchLimit} ms); {allocated} bytes beyond the results"));

        // A goal that no link reaches makes the search expand every node it can get to.
        var linked = graph.pathNodes;
        var island = new PathNode { index = linked.Length, position = linked[0].position };
        graph.pathNodes = [.. linked, island];
        double exhaustive = double.MaxValue;
        int length = 0;
        for (int take = 0; take < Takes * 4; take++)
        {
            watch.Restart();
            length = graph.FindPath(linked[^1], island)!.Length;
            exhaustive = Math.Min(exhaustive, watch.Elapsed.TotalMilliseconds);
        }

        graph.pathNodes = linked;
        slowest = Math.Max(slowest, exhaustive);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"search to an unreachable goal: {exhaustive:F3} ms, ending after {length} positions (limit {SearchLimit} ms)"));
        return bakes[BakeRuns / 2] <= BakeLimit && slowest <= SearchLimit ? 0 : 1;
    }

    /// <summary>The bytes of a result array: its header and length, then the positions.</summary>
    static long Result(Vector3[]? path) => path is null ? 0 : 24 + (path.Length * 12L) + (path.Length * 12 % 8 == 0 ? 0 : 4);
}
