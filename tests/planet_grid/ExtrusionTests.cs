/*
 * Checks how extruding a tile turns its flat face into a prism: vertex layout, normals, heights,
 * ray hits and texture coordinates. The mesh begins with the n corners of the cap, six or five,
 * followed by four vertices for the wall on each edge, two on the ground and two raised. Heights
 * are measured as distances from the world origin, where the planets stand, after moving mesh
 * points into world space.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class ExtrusionTests : EngineTest
{
    /// <summary>
    /// A hexagon has 6 + 6 x 4 = 30 vertices and 4 cap plus 12 wall triangles, so 48 entries. A
    /// pentagon has 5 + 5 x 4 = 25 vertices and 3 + 10 triangles, so 39.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 48)]
    [InlineData(false, 25, 39)]
    public void Extruding_by_nothing_still_builds_the_prism_with_sound_normals(bool hexagon, int vertices, int entries)
    {
        var planet = Planets.Built(1);
        var tile = planet.tiles.First(t => t.isHexagon == hexagon);
        int n = hexagon ? 6 : 5;
        // At height zero the raised and ground corners coincide and the walls have no area, so a
        // normal taken from their triangles would come out as NaN.
        tile.Extrude(0f);

        var mesh = tile.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.True(tile.hasBeenExtruded);
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(entries, mesh.Triangles.Length);
        Assert.Equal(vertices, mesh.Uv.Length);
        var extruded = hexagon ? planet.GroupMaterials_HexExtruded : planet.GroupMaterials_PentExtruded;
        Assert.Same(extruded[0], tile.TileMaterial);
        Assert.Same(extruded[0], tile.GetComponent<MeshRenderer>()!.SharedMaterial);

        for (int i = 0; i < vertices; i++)
        {
            var normal = mesh.Normals[i];
            var up = Radial(tile, i < n ? Vector3.Zero : mesh.Vertices[i - ((i - n) % 4)]);
            Assert.False(float.IsNaN(normal.X) || float.IsNaN(normal.Y) || float.IsNaN(normal.Z), $"normal {i}");
            Assert.Equal(1f, normal.Length(), 3);
            if (i < n)
            {
                Assert.True(Vector3.Dot(normal, up) > 0.99f);
                continue;
            }

            // Steps back to the first vertex of the quad: with n = 6, vertex 13 is the fourth of
            // its wall and gives 10. The vertices b and b + 1 are the ground edge.
            int b = i - ((i - n) % 4);
            var edgeMiddle = (mesh.Vertices[b] + mesh.Vertices[b + 1]) * 0.5f;
            var radial = Radial(tile, edgeMiddle);
            // A wall's normal lies at right angles to the planet's radial and points away from the
            // middle of the tile.
            Assert.Equal(0f, Vector3.Dot(normal, radial), 3);
            Assert.True(Vector3.Dot(normal, edgeMiddle) > 0f, $"wall normal {i}");
        }
    }

    [Fact]
    public void The_prism_holds_the_cap_then_one_quad_per_edge_closing_the_ring()
    {
        var planet = Planets.Built(1);
        var tile = planet.tiles.First(t => t.isHexagon);
        // Cloned so that the ground outline survives whatever the extrusion does to the mesh's
        // array.
        var flat = (Vector3[])tile.GetComponent<MeshRenderer>()!.Mesh!.Vertices.Clone();
        tile.Extrude(0.3f);
        var v = tile.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        var t = tile.GetComponent<MeshRenderer>()!.Mesh!.Triangles;

        // Twelve entries fan the cap out from vertex 0; the next six are the first wall's two
        // triangles.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 6, 7, 8, 7, 9, 8], t[..18]);
        // The sixth wall starts at vertex 6 + 4 x 5 = 26.
        Assert.Equal([26, 27, 28, 27, 29, 28], t[^6..]);
        for (int k = 0; k < 6; k++)
        {
            int b = 6 + (4 * k);
            // Wraps round, so that the last wall, k = 5, ends at cap corner 0.
            int next = (k + 1) % 6;
            Assert.Contains(v[b], flat);
            Assert.Equal(v[k], v[b + 2]);
            Assert.Equal(v[next], v[b + 3]);
            var rise = tile.Transform.TransformPoint(v[b + 2]).Length() - tile.Transform.TransformPoint(v[b]).Length();
            Assert.Equal(0.3f, rise, 4);
        }

        // The last wall's second ground corner, vertex 27, meets the first wall's first, vertex 6.
        Assert.Equal(v[6 + (4 * 5) + 1], v[6]);
    }

    [Fact]
    public void Setting_a_height_extrudes_by_the_difference()
    {
        var planet = Planets.Built(1);
        var tile = planet.tiles[3];
        float flat = CapRadius(tile);
        tile.Extrude(0.5f);
        tile.Extrude(1f);
        // Extrusions add up, so the tile stands at 1.5 here and only another 0.5 is applied.
        tile.SetExtrusionHeight(2f);
        Assert.Equal(2f, tile.ExtrudedHeight);
        Assert.Equal(flat + 2f, CapRadius(tile), 3);
        Assert.Equal(flat, BottomRadius(tile), 3);
    }

    [Fact]
    public void A_negative_height_sinks_the_cap_below_the_ground()
    {
        var planet = Planets.Built(1);
        var tile = planet.tiles[3];
        float flat = CapRadius(tile);
        tile.Extrude(-0.25f);
        Assert.Equal(flat - 0.25f, CapRadius(tile), 3);
        Assert.Equal(flat, BottomRadius(tile), 3);
    }

    [Fact]
    public void The_planet_scale_multiplies_the_rise_but_not_the_recorded_height()
    {
        var planet = Planets.Built(1);
        planet.setWorldScale(2f);
        var tile = planet.tiles[7];
        // Measured after scaling, so the difference below is the rise alone: 0.5 recorded, 0.5 x 2
        // = 1 in the world.
        float flat = CapRadius(tile);
        tile.Extrude(0.5f);
        Assert.Equal(0.5f, tile.ExtrudedHeight);
        Assert.Equal(flat + 1f, CapRadius(tile), 3);
    }

    [Fact]
    public void Rays_hit_the_raised_cap()
    {
        var planet = Planets.Built(2);
        var tile = planet.tiles[10];
        var outward = Vector3.Normalize(tile.Transform.Position);
        var from = outward * 10f;
        Assert.True(Physics.Raycast(from, -outward, out var before));
        Assert.Same(tile.Object, before.Collider.Object);

        tile.Extrude(0.5f);
        tile.Extrude(0.25f);
        Assert.True(Physics.Raycast(from, -outward, out var after));
        Assert.Same(tile.Object, after.Collider.Object);
        // The two extrusions raise the cap by 0.75 in all, and the ray must become shorter by
        // about as much, which shows that the collider follows the mesh.
        Assert.InRange(before.Distance - after.Distance, 0.7f, 0.76f);
    }

    [Fact]
    public void Texture_coordinates_put_the_walls_along_the_bottom_from_right_to_left()
    {
        var tile = new SceneObject("Tile").AddComponent<Tile>();
        var hex = tile.generateHexUvs();
        Assert.Equal(30, hex.Length);
        Assert.Equal(new Vector2(0.293f, 0.798f), hex[0]);
        // Each of the six walls takes a sixth of the width, beginning at the right edge; v runs
        // from 0 at the ground to 0.6 at the cap.
        Assert.Equal([new(1f, 0f), new(5f / 6f, 0f), new(1f, 0.6f), new(5f / 6f, 0.6f)], hex[6..10]);
        Assert.Equal([new(1f / 6f, 0f), new(0f, 0f), new(1f / 6f, 0.6f), new Vector2(0f, 0.6f)], hex[26..]);

        var pent = tile.generatePentUvs();
        Assert.Equal(25, pent.Length);
        Assert.Equal(new Vector2(0.32f, 0.758f), pent[4]);
        // These belong to the second of five walls, each a fifth wide, hence 0.8 down to 0.6.
        Assert.Equal([new(0.8f, 0f), new(0.6f, 0f), new(0.8f, 0.6f), new Vector2(0.6f, 0.6f)], pent[9..13]);
    }

    // The planet's radial through a point of the tile's mesh, in the tile's space.
    static Vector3 Radial(Tile tile, Vector3 local) =>
        tile.Transform.InverseTransformDirection(Vector3.Normalize(tile.Transform.TransformPoint(local)));

    static float CapRadius(Tile tile)
    {
        var v = tile.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        return tile.Transform.TransformPoint(v[0]).Length();
    }

    /// <summary>
    /// Vertex n is the first wall's ground corner. A flat tile has only n vertices, so this may be
    /// called only after an extrusion.
    /// </summary>
    static float BottomRadius(Tile tile)
    {
        var v = tile.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        int n = tile.isHexagon ? 6 : 5;
        return tile.Transform.TransformPoint(v[n]).Length();
    }
}
