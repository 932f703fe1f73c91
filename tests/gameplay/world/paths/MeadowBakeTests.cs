/*
 * Each test gets a fresh meadow level, and adding the bake hook to it fills the graph that the
 * tests read through Nodes. CheckGraph compares the tiles' lists with the nodes in both
 * directions; its static form takes a level, so the forest planet's test can use it too. The other
 * tests walk a found path link by link and compare the bake's sphere cast with the ordinary one.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>The path bake on the first level's planet, through the hook its template gets, and searches over the result.</summary>
public sealed class MeadowBakeTests : EngineTest
{
    readonly Level level;

    public MeadowBakeTests()
    {
        GameRegistries.CreateAssetManager();
        level = MeadowLevel.Template().Instantiate();
        PathBake.Add(level);
    }

    /// <summary>
    /// Reads through the level each time, so after another bake it gives the new nodes and not a
    /// stale array.
    /// </summary>
    PathNode[] Nodes => level.Pathfinding!.PathNodes;

    [Fact]
    public void TheTilesSeaIncludedGetNodesOnTheirSurfaceAndABakeAgainStartsFromScratch()
    {
        var graph = level.Pathfinding!;
        Assert.Same(level, graph.Level);
        // pathNodeCount is the number of samples asked for. A sample that meets no usable ground
        // makes no node, so up to a tenth may be missing.
        Assert.InRange(Nodes.Length, graph.pathNodeCount * 9 / 10, graph.pathNodeCount);
        CheckGraph();
        Assert.Contains(level.GroundTiles, t => t.BiomeType == BiomeType.Ocean && t.PathNodeIndexes.Count > 0);

        int count = Nodes.Length;
        level.GenerateNodes();
        Assert.Equal(count, Nodes.Length);
        // Indexes left on the tiles by the first bake would push the listed total above the node
        // count, so this call catches a bake that only appends.
        CheckGraph();
    }

    /// <summary>
    /// Indexes dense from 0; each node on its tile's list once and on its surface. Only a tile that something
    /// else covers (a built tile over the sea) has none, and then its neighbours have some.
    /// </summary>
    void CheckGraph() => CheckGraph(level);

    internal static void CheckGraph(Level level)
    {
        var nodes = level.Pathfinding!.PathNodes;
        int listed = 0, bare = 0;
        foreach (var tile in level.GroundTiles)
        {
            if (tile.PathNodeIndexes.Count == 0)
            {
                bare++;
                Assert.Contains(tile.NeighbourGroundTiles, t => t.PathNodeIndexes.Count > 0);
            }

            Assert.Equal(tile.PathNodeIndexes.Count, tile.PathNodeIndexes.Distinct().Count());
            listed += tile.PathNodeIndexes.Count;
        }

        // At most one tile in a hundred may be bare. The division rounds down, so a level with
        // fewer than 100 tiles may have none.
        Assert.InRange(bare, 0, level.GroundTiles.Length / 100);
        // No tile lists an index twice, and the loop below finds each node on its own tile's list.
        // Equal totals then leave no room for a stray or doubled entry.
        Assert.Equal(nodes.Length, listed);
        var radius = level.Planet.Radius;
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            Assert.Equal(i, node.index);
            Assert.Contains(i, node.groundTile!.PathNodeIndexes);
            Assert.InRange(node.position.Length(), radius - 1f, radius + 4f);
            Assert.DoesNotContain(i, node.neighbourNodeIndexes);
            Assert.InRange(node.neighbourNodeIndexes.Length, 1, 40);
        }
    }

    [Fact]
    public void APathToTheFarSideRunsAlongLinksFromNearTheStartToNearTheGoal()
    {
        var graph = level.Pathfinding!;
        var from = level.playerSpawnTile!.PawnSpawnPoint!.Position;
        // The planet is centred on the origin, so the negated spawn point lies on the opposite
        // side of the globe.
        var to = -from;
        var path = graph.FindPath(from, to)!;
        var start = graph.GetClosestNode(from)!;
        var end = graph.GetClosestNode(to)!;
        Assert.Equal(start.position, path[0]);
        Assert.Equal(end.position, path[^1]);
        Assert.Same(level.GroundTiles.MinBy(t => Vector3.DistanceSquared(t.Transform.Position, to)), graph.GetClosestGroundTile(to));

        var at = start;
        for (int i = 1; i < path.Length; i++)
        {
            // Array.Find gives 0 when no link matches, which is also a real node index. The
            // position is therefore compared again before the step counts as a link.
            var next = Array.Find(at.neighbourNodeIndexes, n => Nodes[n].position == path[i]);
            Assert.True(Nodes[next].position == path[i], $"step {i} is not a link");
            at = Nodes[next];
        }
    }

    [Fact]
    public void TheBakesCastsMeetWhatAnOrdinarySphereCastMeets()
    {
        // The bake's casts skip the per-query solver update and work triangles out directly.
        foreach (var v in MathExt.FibonacciSphere(300))
        {
            // The ball starts at twice the radius and travels that same distance, so each cast
            // runs down to the planet's centre.
            var origin = v * 2f * level.Planet.Radius;
            bool ordinary = Physics.SphereCast(origin, 0.3f, -v, out var expected, origin.Length(), Physics.AllLayers, TriggerQuery.Ignore);
            bool baked = Physics.SphereCastSynced(origin, 0.3f, -v, out var hit, origin.Length(), Physics.AllLayers, TriggerQuery.Ignore);
            Assert.Equal(ordinary, baked);
            if (ordinary)
            {
                Assert.Same(expected.Collider, hit.Collider);
                Assert.Equal(expected.Distance, hit.Distance, 1e-3f);
                Assert.True(Vector3.Distance(expected.Point, hit.Point) < 0.02f, $"{expected.Point} against {hit.Point}");
                Assert.True(Vector3.Dot(expected.Normal, hit.Normal) > 0.99f, $"{expected.Normal} against {hit.Normal}");
            }
        }
    }
}
