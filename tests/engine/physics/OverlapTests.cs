/*
 * Checks which colliders a sphere overlap query writes into the caller's buffer, in what order,
 * and how many it counts. The tests reuse one buffer over several queries, so only the first count
 * entries belong to the latest answer.
 */
namespace Orbwright.Engine.Tests;

public sealed class OverlapTests : PhysicsTest
{
    [Fact]
    public void Overlap_lists_triggers_skips_disabled_colliders_and_keeps_a_stable_order()
    {
        var c = Ball(new Vector3(0.5f, 0, 0), name: "c");
        // The box's near face is at x = -0.3, inside the query radius of 0.5.
        var a = Box(new Vector3(-0.8f, 0, 0), Vector3.One, "a");
        var zone = Ball(new Vector3(0, 0.6f, 0), name: "zone");
        zone.IsTrigger = true;
        var off = Ball(new Vector3(0, -0.5f, 0), name: "off");
        var away = Ball(new Vector3(0, 5, 0), name: "away");
        off.Enabled = false;
        var buffer = new Collider[8];

        var count = Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, buffer);
        // The order is that of creation, not of distance; "off" would overlap but is disabled.
        Assert.Equal(["c", "a", "zone"], buffer.Take(count).Select(x => x.Name));

        // Switching colliders off and on again, or moving them, does not reshuffle the rest.
        a.Enabled = false;
        a.Enabled = true;
        c.Transform.Position = new Vector3(0.4f, 0, 0);
        count = Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, buffer);
        Assert.Equal(["c", "a", "zone"], buffer.Take(count).Select(x => x.Name));

        count = Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, buffer, triggers: TriggerQuery.Ignore);
        Assert.Equal(["c", "a"], buffer.Take(count).Select(x => x.Name));

        zone.Object.Layer = 4;
        count = Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, buffer, LayerMask.Of(4));
        Assert.Equal(["zone"], buffer.Take(count).Select(x => x.Name));

        // Three colliders match, yet the count stops at the buffer's length.
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, new Collider[1]));
        Assert.DoesNotContain(away, buffer);
    }

    [Fact]
    public void Overlap_finds_a_mesh_tile_the_ball_only_grazes()
    {
        var tile = HexTile(Vector3.Zero);
        var buffer = new Collider[2];
        // The tile's top is at height 0: a ball centred at 0.2 with radius 0.25 dips 0.05 into it,
        // while at 0.3 it stays 0.05 clear.
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(new Vector3(0.3f, 0.2f, 0), 0.25f, buffer));
        Assert.Same(tile, buffer[0]);
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(new Vector3(0.3f, 0.3f, 0), 0.25f, buffer));
    }
}
