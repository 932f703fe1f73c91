/*
 * Checks sphere sweeps: the order and number of hits, the contact point, the overlap at the start,
 * and filtering. Almost all sweeps go straight down onto flat tiles, so a hit's distance is the
 * drop from the start to the tile's top less the ball's radius. Buffered sweeps return a count,
 * and entries past it are not part of the answer.
 */
namespace Orbwright.Engine.Tests;

public sealed class SweepTests : PhysicsTest
{
    [Fact]
    public void A_sphere_sweep_reports_each_collider_once_nearest_first_with_the_point_on_its_surface()
    {
        // A pawn's ground check: a ball swept down onto tiles of different heights.
        var low = HexTile(new Vector3(0, 0, 0), name: "low");
        var high = HexTile(new Vector3(1.5f, 0.5f, 0), name: "high");
        // One slot more than there are tiles, so a tile reported twice would show up in the count.
        var buffer = new RayHit[3];

        // Both tiles lie under x = 0.9: "low" ends at 1 and "high" begins at 0.5. The ball stops
        // after 2 on the high one and 2.5 on the low one.
        var count = Physics.SphereCastNonAlloc(new Vector3(0.9f, 3, 0), 0.5f, -Vector3.UnitY, buffer, 5f);

        Assert.Equal(2, count);
        Assert.Same(high, buffer[0].Collider);
        Assert.Same(low, buffer[1].Collider);
        Assert.True(buffer[0].Distance < buffer[1].Distance);
        foreach (var hit in buffer.AsSpan(0, count))
        {
            // The point lies on the tile's top and within the ball's reach of its path.
            Assert.Equal(hit.Collider.Transform.Position.Y, hit.Point.Y, 2);
            // The ball's centre at the moment of contact, which must be one radius away from the
            // reported point.
            var centre = new Vector3(0.9f, 3 - hit.Distance, 0);
            Assert.Equal(0.5f, Vector3.Distance(centre, hit.Point), 2);
        }
    }

    [Fact]
    public void A_collider_overlapping_the_start_is_reported_at_distance_zero_with_the_point_exactly_zero()
    {
        var under = HexTile(new Vector3(5, 0, 5), name: "under");
        // The centres are about 0.36 apart and the radii add up to 0.7, so this ball overlaps the
        // sweep's start.
        var touching = Ball(new Vector3(5, 1.2f, 5.3f), 0.3f, "touching");
        var buffer = new RayHit[3];

        var count = Physics.SphereCastNonAlloc(new Vector3(5, 1, 5), 0.4f, -Vector3.UnitY, buffer, 5f);

        Assert.Equal(2, count);
        Assert.Same(touching, buffer[0].Collider);
        // A start overlap gives no surface point, so a caller must look at the distance before
        // using Point.
        Assert.Equal(Vector3.Zero, buffer[0].Point);
        Assert.Equal(0f, buffer[0].Distance);
        Assert.Same(under, buffer[1].Collider);
        Assert.Equal(0.6f, buffer[1].Distance, 2);
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_and_masks_and_triggers_filter_the_sweep()
    {
        for (var i = 0; i < 5; i++)
        {
            // Odd tiles get layer 2 and even ones layer 1; each tile is one unit below the last.
            HexTile(new Vector3(0, -i, 0), name: $"tile {i}").Object.Layer = 1 + (i % 2);
        }
        var zone = Ball(new Vector3(0, 2, 0), 0.5f, "zone");
        zone.IsTrigger = true;
        var buffer = new RayHit[3];

        Assert.Equal(3, Physics.SphereCastNonAlloc(new Vector3(0, 5, 0), 0.3f, -Vector3.UnitY, buffer, 20f));
        // Six colliders are in the way, and the three nearest are kept in order.
        Assert.Equal(["zone", "tile 0", "tile 1"], buffer.Select(h => h.Collider.Name));

        var count = Physics.SphereCastNonAlloc(new Vector3(0, 5, 0), 0.3f, -Vector3.UnitY, buffer, 20f, LayerMask.Of(2), TriggerQuery.Ignore);
        // Only tiles 1 and 3 are on layer 2, so the third slot is not filled by this sweep.
        Assert.Equal(2, count);
        Assert.Equal(["tile 1", "tile 3"], buffer.Take(count).Select(h => h.Collider.Name));

        Assert.True(Physics.SphereCast(new Vector3(0, 5, 0), 0.3f, -Vector3.UnitY, out var first, 20f, triggers: TriggerQuery.Ignore));
        Assert.Equal("tile 0", first.Collider.Name);
    }

    [Fact]
    public void A_thin_sphere_cast_never_slips_through_a_tile_corner()
    {
        var tile = HexTile(Vector3.Zero);
        for (var i = 0; i < 6; i++)
        {
            var corner = HexCorner(i, 1f);
            // With a radius of 0.01 the ball comes down right on the outermost point of the mesh,
            // leaving hardly any margin for rounding.
            Assert.True(Physics.SphereCast(corner + new Vector3(0, 4, 0), 0.01f, -Vector3.UnitY, out var hit, 8f), $"corner {i}");
            Assert.Same(tile, hit.Collider);
        }
    }
}
