/*
 * Checks the single, collect-all and buffered ray queries against each other and against distances
 * worked out by hand. Most tests line colliders up along +z from the origin, so the expected order
 * is the order of their z positions. The tile tests aim at the places where triangles meet and at
 * the back of a surface, where a mesh hit is most easily lost or wrongly reported.
 */
namespace Orbwright.Engine.Tests;

public sealed class RayTests : PhysicsTest
{
    [Fact]
    public void Nearest_all_and_buffered_rays_agree_on_order_and_keep_one_hit_per_collider()
    {
        var near = Ball(new Vector3(0, 0, 5), name: "near");
        var far = Box(new Vector3(0, 0, 10), new Vector3(2, 2, 2), "far");
        var tile = HexTile(new Vector3(0, 0, 15), name: "tile");
        tile.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2); // face -z, toward the ray

        // The direction has length 3, yet the distance below is 4.5 (5 less the radius 0.5), so
        // distances are in world units, not multiples of the direction.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 3, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point, Close);
        Assert.Equal(-Vector3.UnitZ, hit.Normal, Close);

        var all = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(["near", "far", "tile"], all.Select(h => h.Collider.Name));
        // The box is 2 deep around z = 10, so its near face is at 9.
        Assert.Equal(9f, all[1].Distance, 3);
        Assert.Equal(15f, all[2].Distance, 3);

        var buffer = new RayHit[2];
        // Three colliders lie on the ray but only two fit, and the farthest is the one left out.
        Assert.Equal(2, Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, buffer));
        Assert.Equal([near, far], buffer.Select(h => h.Collider));

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 4f));
        // A zero direction is answered with no hit.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void A_ray_never_reports_the_collider_that_holds_its_origin()
    {
        // An enemy looking ahead from inside its own capsule sees its target, not itself.
        var self = new SceneObject("self").AddComponent<CapsuleCollider>();
        var target = Ball(new Vector3(0, 0, 3), name: "target");
        var buffer = new RayHit[1];

        // With room for one hit, a report of the ray's own capsule would push the target out.
        Assert.Equal(1, Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, buffer, 10f));
        Assert.Same(target, buffer[0].Collider);
        Assert.DoesNotContain(Physics.RaycastAll(Vector3.Zero, -Vector3.UnitZ), h => h.Collider == self);
        Assert.False(self.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        // From outside, the same capsule is hit as usual: 5 less its radius of 0.5 gives 4.5.
        Assert.True(self.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out var outside));
        Assert.Equal(4.5f, outside.Distance, 3);
    }

    public static TheoryData<string, float, float> TilePoints()
    {
        // Points are in the tile's own space: the centre plus a corner, an edge middle and a spoke
        // middle for each of six sides, 19 cases in all. Each spoke is the edge shared by two
        // neighbouring fan triangles.
        var data = new TheoryData<string, float, float> { { "centre", 0, 0 } };
        for (var i = 0; i < 6; i++)
        {
            var corner = HexCorner(i, 1f);
            // For i = 5 this asks for corner 6, a full turn, which lands back on corner 0 up to
            // rounding.
            var mid = (corner + HexCorner(i + 1, 1f)) / 2;
            data.Add($"corner {i}", corner.X, corner.Z);
            data.Add($"edge {i}", mid.X, mid.Z);
            data.Add($"spoke {i}", corner.X / 2, corner.Z / 2);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(TilePoints))]
    public void A_ray_along_the_normal_at_any_seam_of_a_tilted_tile_hits_it(string where, float x, float z)
    {
        // Tiles of a planet sit at odd places, tilted: their seams land on rounded coordinates.
        var tile = HexTile(new Vector3(3.37f, 12.11f, -1.73f));
        tile.Transform.Rotation = Quaternion.Normalize(new Quaternion(0.31f, -0.17f, 0.23f, 0.9f));
        var up = tile.Transform.Up;
        // The ray starts 5 above this point along the tile's normal, so the expected distance is 5
        // whatever the tilt.
        var seam = tile.Transform.TransformPoint(new Vector3(x, 0, z));

        Assert.True(Physics.Raycast(seam + up * 5, -up, out var hit, 10f), where);
        Assert.Same(tile, hit.Collider);
        Assert.Equal(5f, hit.Distance, 3);
        Assert.Equal(up, hit.Normal, Close);
    }

    [Fact]
    public void Rays_pass_through_the_back_of_a_surface()
    {
        // A depth of 0 flattens the side walls to nothing, leaving only the upward faces to hit.
        HexTile(Vector3.Zero, depth: 0);
        Assert.False(Physics.Raycast(new Vector3(0.2f, -3, 0.1f), Vector3.UnitY, out _));
        Assert.True(Physics.Raycast(new Vector3(0.2f, 3, 0.1f), -Vector3.UnitY, out _));
    }

    [Fact]
    public void Masks_and_triggers_filter_every_kind_of_ray()
    {
        var solid = Ball(new Vector3(0, 0, 4), name: "solid");
        solid.Object.Layer = 3;
        var zone = Ball(new Vector3(0, 0, 2), name: "zone");
        zone.IsTrigger = true;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(zone, hit.Collider);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, triggers: TriggerQuery.Ignore));
        Assert.Same(solid, hit.Collider);
        // The mask leaves out layer 3, where the solid is, and layer 0, where the zone stays by
        // default.
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, layerMask: ~LayerMask.Of(0, 3)));
        Assert.Equal([solid], Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, layerMask: LayerMask.Of(3)).Select(h => h.Collider));

        Physics.QueriesHitTriggers = false;
        Assert.Equal([solid], Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Select(h => h.Collider));
        // An explicit Collide wins over the global switch turned off above, so both the zone and
        // the solid are counted.
        Assert.Equal(2, Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, new RayHit[4], triggers: TriggerQuery.Collide));
    }
}
