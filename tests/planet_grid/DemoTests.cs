/*
 * Plays the navigation demo from pointer input to the unit's arrival. A test builds a DemoRig,
 * picks tiles by direction, feeds presses or moves at their pixels and steps frames until the unit
 * or marker shows the outcome. The camera stands on the negative Z side, so directions near -Z
 * give tiles it can see.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class DemoTests : EngineTest
{
    [Fact]
    public void A_pressed_tile_calls_the_unit_which_walks_there_hop_by_hop()
    {
        var rig = new DemoRig();
        Step();
        var target = rig.Facing(-Vector3.UnitZ);
        var start = StepsAway(target, 3);
        rig.StandOn(start);

        Press(rig.PixelOf(target));
        Assert.True(rig.Unit.moving);
        float setOff = Clock.Time;
        var visited = new List<Tile>();
        // The stop condition doubles as a recorder: it notes the unit's tile whenever it differs
        // from the last one noted.
        RunUntil(() =>
        {
            if (visited.Count == 0 || visited[^1] != rig.Unit.currentTile)
            {
                visited.Add(rig.Unit.currentTile!);
            }

            return !rig.Unit.moving;
        }, 5);

        // Three hops pass through four tiles, counting the one the unit starts on.
        Assert.Equal(4, visited.Count);
        Assert.Same(start, visited[0]);
        Assert.Same(target, rig.Unit.currentTile);
        Assert.Equal(target.FaceCenter, rig.Unit.Transform.Position);
        // Three hops of half a second make 1.5 seconds. Press has stepped two frames by the time
        // setOff is read, and the tolerance is two sixtieths of a second either way.
        Assert.InRange(Clock.Time - setOff, 1.5f - (2f / 60f), 1.5f + (2f / 60f));
        var up = Vector3.Normalize(rig.Unit.Transform.Position);
        Assert.True(Vector3.Dot(rig.Unit.Transform.Up, up) > 0.99f);
    }

    [Fact]
    public void A_press_while_the_unit_walks_is_ignored()
    {
        var rig = new DemoRig();
        Step();
        var target = rig.Facing(-Vector3.UnitZ);
        rig.StandOn(StepsAway(target, 2));
        Press(rig.PixelOf(target));
        var other = rig.Facing(new Vector3(0.3f, 0.2f, -1f));
        // If both directions picked the same tile, the final check would pass without showing that
        // the second press was ignored.
        Assert.NotSame(target, other);
        Press(rig.PixelOf(other));
        RunUntil(() => !rig.Unit.moving, 5);
        Assert.Same(target, rig.Unit.currentTile);
    }

    [Fact]
    public void A_press_on_a_closed_tile_leaves_the_unit_standing()
    {
        var rig = new DemoRig();
        Step();
        var target = rig.Facing(-Vector3.UnitZ);
        var start = StepsAway(target, 2);
        rig.StandOn(start);
        // Closed only after it has been picked, because Facing passes over tiles that are not
        // navigable.
        target.navigable = false;
        Press(rig.PixelOf(target));
        Assert.False(rig.Unit.moving);
        Assert.Same(start, rig.Unit.currentTile);
    }

    [Fact]
    public void The_hover_marker_follows_the_pointer_over_tiles_and_hides_off_the_planet()
    {
        var rig = new DemoRig();
        Step();
        var tile = rig.Facing(new Vector3(0.2f, 0.3f, -1f));
        Input.Feed(InputEvent.PointerMove(rig.PixelOf(tile)));
        Step();

        Assert.True(rig.Pointer.showing);
        Assert.True(rig.Pointer.ptrRenderer!.Enabled);
        Assert.Equal(PointerStatus.TILE, rig.Pointer.status);
        Assert.Same(rig.Sprites[0], rig.Pointer.ptrRenderer.Sprite);
        Assert.True(Vectors.Approximately(tile.FaceCenter, rig.Pointer.ptr!.Position));
        Assert.True(Vector3.Dot(tile.Transform.Up, rig.Pointer.ptr.Up) > 0.9999f);

        // A pixel in the corner of the window, where the planet does not reach.
        Input.Feed(InputEvent.PointerMove(new Vector2(3, 3)));
        Step();
        Assert.False(rig.Pointer.showing);
        Assert.False(rig.Pointer.ptrRenderer.Enabled);
    }

    [Fact]
    public void A_tile_hovered_in_the_first_frame_already_shows_the_marker()
    {
        var rig = new DemoRig();
        var tile = rig.Facing(-Vector3.UnitZ);
        // Fed before any frame has run, so the marker and its sprite must be right after the very
        // first step.
        Input.Feed(InputEvent.PointerMove(rig.PixelOf(tile)));
        Step();
        Assert.True(rig.Pointer.showing);
        Assert.Same(rig.Sprites[0], rig.Pointer.ptrRenderer!.Sprite);
    }

    [Fact]
    public void A_press_with_nobody_listening_does_nothing()
    {
        var rig = new DemoRig();
        var tile = rig.Facing(-Vector3.UnitZ);
        Step();
        // The handler is static and is cleared after the first frame, so whatever was attached by
        // then no longer hears the press.
        Tile.OnTileClickedAction = null;
        Press(rig.PixelOf(tile));
        Assert.False(rig.Unit.moving);
    }

    /// <summary>
    /// Touch and release go into separate frames, so a press moves the clock on by two steps.
    /// </summary>
    void Press(Vector2 pixel)
    {
        Input.Feed(InputEvent.FingerDown(0, pixel));
        Step();
        Input.Feed(InputEvent.FingerUp(0, pixel));
        Step();
    }

    /// <summary>
    /// Walks outwards ring by ring. seen.Add is true only for a tile met for the first time, so
    /// after the last pass the ring holds the tiles whose shortest route is exactly that many hops.
    /// It ignores whether tiles are navigable, and First throws if the ring is empty.
    /// </summary>
    static Tile StepsAway(Tile start, int steps)
    {
        var ring = new HashSet<Tile> { start };
        var seen = new HashSet<Tile> { start };
        for (int i = 0; i < steps; i++)
        {
            ring = ring.SelectMany(t => t.neighborTiles).Where(seen.Add).ToHashSet();
        }

        return ring.First();
    }
}
