/*
 * Checks path finding, reachability and path drawing, first on small hand-linked graphs and then
 * on built planets. The graph tests make tiles with Node, join them with Link and list them in
 * worldTiles before they call findPath, which returns a bool and hands back the path with the
 * start on top. The planet test compares path costs with those of the independent search in
 * Cheapest. The drawing tests pass paths to a line renderer, and the demo test also relies on the
 * static Tile.selectedTile.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class PathTests : EngineTest
{
    readonly NavigationManager navigation = new SceneObject("Navigation").AddComponent<NavigationManager>();

    [Fact]
    public void A_path_to_or_from_a_closed_tile_is_refused_even_next_door()
    {
        var (s, e) = (Node("s"), Node("e"));
        Link(s, e);
        navigation.worldTiles = [s, e];

        // The two tiles are linked, so a shortcut for neighbours that skipped the navigable check
        // would wrongly succeed here. A refusal must still hand back an empty path, not null.
        e.navigable = false;
        Assert.False(navigation.findPath(s, e, out var path));
        Assert.Empty(path);

        (e.navigable, s.navigable) = (true, false);
        Assert.False(navigation.findPath(s, e, out path));
        Assert.Empty(path);
    }

    [Fact]
    public void A_neighbouring_end_lies_under_the_start()
    {
        var (s, e) = (Node("s"), Node("e"));
        Link(s, e);
        // The world lists the end first, so the order of the path has to come from the search and
        // not from this list.
        navigation.worldTiles = [e, s];
        Assert.True(navigation.findPath(s, e, out var path));
        Assert.Equal([s, e], path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_equal_ways_the_one_listed_first_in_the_world_wins(bool aFirst)
    {
        var (s, a, b, e) = (Node("s"), Node("a"), Node("b"), Node("e"));
        // Linking b before a puts b first among the neighbours of s in both cases. Both ways cost
        // 2, so the winner can only follow the order of worldTiles.
        Link(s, b);
        Link(s, a);
        Link(a, e);
        Link(b, e);
        navigation.worldTiles = aFirst ? [s, a, b, e] : [s, b, a, e];
        Assert.True(navigation.findPath(s, e, out var path));
        Assert.Equal([s, aFirst ? a : b, e], path);
    }

    [Fact]
    public void The_cheap_long_way_beats_the_dear_short_one()
    {
        // A step costs the pathCost of the tile entered: the short way is 5 + 1 = 6, the long one
        // 1 + 1 + 1 = 3.
        var (s, dear, p, q, e) = (Node("s"), Node("dear", 5), Node("p"), Node("q"), Node("e"));
        Link(s, dear);
        Link(dear, e);
        Link(s, p);
        Link(p, q);
        Link(q, e);
        navigation.worldTiles = [s, dear, p, q, e];
        Assert.True(navigation.findPath(s, e, out var path));
        Assert.Equal([s, p, q, e], path);
    }

    [Fact]
    public void An_end_cut_off_by_closed_tiles_is_refused()
    {
        var (s, wall, e) = (Node("s"), Node("wall"), Node("e"));
        Link(s, wall);
        Link(wall, e);
        wall.navigable = false;
        navigation.worldTiles = [s, wall, e];
        Assert.False(navigation.findPath(s, e, out var path));
        Assert.Empty(path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Standing_on_the_end_is_a_path_of_one_tile_even_beside_an_island(bool island)
    {
        // Without the second link, far stays in worldTiles but cannot be reached, which must not
        // disturb a path that is already at its end.
        var (s, n, far) = (Node("s"), Node("n"), Node("far"));
        Link(s, n);
        if (!island)
        {
            Link(n, far);
        }

        navigation.worldTiles = [s, n, far];
        Assert.True(navigation.findPath(s, s, out var path));
        Assert.Equal([s], path);

        s.navigable = false;
        Assert.False(navigation.findPath(s, s, out path));
        Assert.Empty(path);
    }

    [Fact]
    public void Reachability_starts_with_the_start_and_passes_only_open_tiles()
    {
        var (s, a, closed, b) = (Node("s"), Node("a"), Node("closed"), Node("b"));
        Link(s, a);
        Link(s, closed);
        Link(closed, b);
        closed.navigable = false;
        s.navigable = false;
        // The start is listed although it is closed, since only the tiles stepped onto are tested.
        // The closed neighbour is left out, and b, which lies behind it, is not reached.
        Assert.Equal([s, a], navigation.DFS(s));
    }

    [Fact]
    public void Paths_on_a_planet_cost_what_the_cheapest_way_costs()
    {
        var planet = Planets.Built(3);
        var tiles = planet.tiles;
        // The fixed seed makes the costs, the closed tiles and the picked pairs the same on each
        // run, so a failure can be repeated.
        Engine.Random.InitState(7);
        foreach (var tile in tiles)
        {
            tile.pathCost = Engine.Random.Range(1, 6);
            tile.navigable = Engine.Random.Value > 0.3f;
        }

        var manager = planet.navManager!;
        int found = 0;
        for (int trial = 0; trial < 40; trial++)
        {
            var start = tiles[Engine.Random.Range(0, tiles.Count)];
            var end = tiles[Engine.Random.Range(0, tiles.Count)];
            int cheapest = Cheapest(start, end);
            bool ok = manager.findPath(start, end, out var path);
            Assert.Equal(cheapest >= 0, ok);
            if (!ok)
            {
                Assert.Empty(path);
                continue;
            }

            found++;
            var steps = path.ToArray();
            Assert.Same(start, steps[0]);
            Assert.Same(end, steps[^1]);
            // Ties can give different tiles for the same cost, so the sums are compared and not
            // the routes. The loop begins at 1 because the start tile is not charged.
            int cost = 0;
            for (int i = 1; i < steps.Length; i++)
            {
                Assert.Contains(steps[i], steps[i - 1].neighborTiles);
                Assert.True(steps[i].navigable);
                cost += steps[i].pathCost;
            }

            Assert.Equal(cheapest, cost);
        }

        // Guards against a run in which nearly all pairs are refused and the checks on found paths
        // hardly happen.
        Assert.True(found > 10);
    }

    [Fact]
    public void Drawing_a_path_lines_up_the_tile_centres_and_empties_the_stack()
    {
        var planet = Planets.Built(2);
        var manager = planet.navManager!;
        manager.pathRenderer = new SceneObject("Path").AddComponent<LineRenderer>();
        // Turned off first, so that the later check proves drawPath turns it on.
        manager.pathRenderer.Enabled = false;
        var start = planet.tiles[0];
        var end = StepsAway(start, 3);
        Assert.True(manager.findPath(start, end, out var path));
        Assert.Equal(4, path.Count);
        // The order is copied now because drawPath pops the tiles and leaves nothing to compare
        // with.
        var order = path.ToArray();

        manager.drawPath(path);
        Assert.Empty(path);
        Assert.True(manager.pathRenderer.Enabled);
        Assert.Equal(4, manager.pathRenderer.PositionCount);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(order[i].center, manager.pathRenderer.GetPosition(i));
        }

        // A null path leaves the line drawn before as it was.
        manager.drawPath(null);
        Assert.Equal(4, manager.pathRenderer.PositionCount);
    }

    [Fact]
    public void The_drawing_demo_joins_two_picked_tiles_and_keeps_an_unreachable_pick()
    {
        var planet = Planets.Built(1);
        var manager = planet.navManager!;
        manager.pathRenderer = new SceneObject("Path").AddComponent<LineRenderer>();
        var (first, second) = (planet.tiles[0], planet.tiles[10]);
        first.pathfindingDrawDemo();
        Assert.Same(first, Tile.selectedTile);
        // Picking the same tile twice neither draws a line nor drops the pick.
        first.pathfindingDrawDemo();
        Assert.Same(first, Tile.selectedTile);
        Assert.Equal(0, manager.pathRenderer.PositionCount);

        // No path leads to a closed tile, so the first pick stays and can be joined once the
        // second tile opens again.
        second.navigable = false;
        second.pathfindingDrawDemo();
        Assert.Same(first, Tile.selectedTile);

        second.navigable = true;
        second.pathfindingDrawDemo();
        Assert.Null(Tile.selectedTile);
        Assert.True(manager.pathRenderer.PositionCount >= 2);
        Assert.Equal(second.center, manager.pathRenderer.GetPosition(manager.pathRenderer.PositionCount - 1));
    }

    static Tile Node(string name, int cost = 1)
    {
        var tile = new SceneObject(name).AddComponent<Tile>();
        tile.pathCost = cost;
        return tile;
    }

    /// <summary>
    /// Neighbour lists are one-way, so both tiles must be told of the link.
    /// </summary>
    static void Link(Tile a, Tile b)
    {
        a.neighborTiles.Add(b);
        b.neighborTiles.Add(a);
    }

    static Tile StepsAway(Tile start, int steps)
    {
        var ring = new HashSet<Tile> { start };
        var seen = new HashSet<Tile> { start };
        for (int i = 0; i < steps; i++)
        {
            // seen.Add is true only the first time a tile turns up, so each new ring holds just
            // the tiles one step further out. ToHashSet runs the query at once, before ring and
            // seen change again.
            ring = ring.SelectMany(t => t.neighborTiles).Where(seen.Add).ToHashSet();
        }

        return ring.First();
    }

    // A plain search to check against: the cost of the cheapest way over open tiles, -1 when there is none.
    static int Cheapest(Tile start, Tile end)
    {
        if (!start.navigable || !end.navigable)
        {
            return -1;
        }

        var best = new Dictionary<Tile, int> { [start] = 0 };
        var queue = new PriorityQueue<Tile, int>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var tile, out int cost))
        {
            // A tile is queued again when a cheaper way to it is found, and its old entry stays
            // behind. If it was queued at 6 and then at 3, the 3 comes out first and the 6 is
            // skipped here.
            if (cost > best[tile])
            {
                continue;
            }

            // The end is accepted when it leaves the queue, not when it is first seen, because
            // only then can no cheaper way remain.
            if (tile == end)
            {
                return cost;
            }

            foreach (var next in tile.neighborTiles)
            {
                int through = cost + next.pathCost;
                if (next.navigable && (!best.TryGetValue(next, out int known) || through < known))
                {
                    best[next] = through;
                    queue.Enqueue(next, through);
                }
            }
        }

        return -1;
    }
}
