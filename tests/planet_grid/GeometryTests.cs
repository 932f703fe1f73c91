/*
 * Checks the geometry helpers on small inputs whose answers can be worked out by hand. The mesh
 * helpers change the vertex list, index list and cache passed to them, so those tests look at the
 * collections as well as the returned index. The debug line test alone runs frames, and counts the
 * enabled line renderers under the scene's first root object.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class GeometryTests : EngineTest
{
    [Fact]
    public void The_incentre_weights_each_corner_by_the_side_across()
    {
        // The sides across the corners are 5, 3 and 4 long, so X is 3 * 4 / 12 = 1 and Y is 4 * 3
        // / 12 = 1.
        var triangle = new MeshTriangle(new(0, 0, 0), new(4, 0, 0), new(0, 3, 0), 0, 1, 2);
        Assert.True(Vectors.Approximately(new Vector3(1, 1, 0), triangle.GetIncenter()));
    }

    [Fact]
    public void A_midpoint_is_cached_under_its_edge_and_reuses_an_equal_vertex()
    {
        var vertices = new List<Vector3> { new(0, 0, 0), new(1, 1, 1), new(0.5f, 0.5f, 0.5f) };
        for (int i = 3; i < 18; i++)
        {
            vertices.Add(new Vector3(i, 0, 0));
        }

        vertices[17] = new Vector3(2, 2, 2);
        var cache = new Dictionary<string, int>();
        Assert.Equal(2, Geometry.GetMidpointIndex(cache, vertices, 0, 1));
        // The key puts the lower index first by number, so both call orders share 3_17; sorting as
        // text would give 17_3.
        Assert.Equal(18, Geometry.GetMidpointIndex(cache, vertices, 17, 3));
        Assert.Equal(new Vector3(2.5f, 1, 1), vertices[18]);
        Assert.Equal(new Dictionary<string, int> { ["0_1"] = 2, ["3_17"] = 18 }, cache);

        // Moving the stored midpoint proves that the cache answers: a new search for (2.5, 1, 1)
        // would find no match and add a vertex.
        vertices[18] = Vector3.Zero;
        Assert.Equal(18, Geometry.GetMidpointIndex(cache, vertices, 3, 17));
        Assert.Equal(19, vertices.Count);
    }

    [Fact]
    public void Keeping_the_source_triangles_puts_them_in_front()
    {
        // With one vertex already present the twelve new ones take indices 1 to 12, so the
        // triangles must be shifted by one.
        var vertices = new List<Vector3> { new(0, 0, 0) };
        var indices = new List<int>();
        Geometry.Icosahedron(vertices, indices);
        Assert.Equal(13, vertices.Count);
        Assert.Equal([5, 1, 6], indices.GetRange(0, 3));

        var source = indices.ToList();
        Geometry.Subdivide(vertices, indices, false);
        // The 20 triangles become 80, or 240 indices, and the 30 edges add one shared midpoint
        // each.
        Assert.Equal(60 + 240, indices.Count);
        Assert.Equal(source, indices.GetRange(0, 60));
        Assert.Equal(13 + 30, vertices.Count);
    }

    /// <summary>
    /// Bearings have +Z at 0, +X at 90 and -X at -90, which is why -X sorts before +Z. The last
    /// pair differs by about 0.000005 and counts as equal.
    /// </summary>
    public static TheoryData<Vector3, Vector3, int> Pairs => new()
    {
        { new(0, 0, 1), new(1, 0, 0), -1 },
        { new(1, 0, 0), new(0, 0, 1), 1 },
        { new(1, 0, 0), new(0, 0, -1), -1 },
        { new(-1, 0, 0), new(0, 0, 1), -1 },
        { new(0, 0, 1), new(0, 5, 2), -1 },
        { new(0, 0, 2), new(0, 0, 1), 1 },
        { new(1, 2, 3), new(1, 2, 3.000005f), 0 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Points_sort_by_bearing_from_plus_z_toward_plus_x_nearer_first(Vector3 p, Vector3 q, int expected)
    {
        Assert.Equal(expected, new ClockwiseComparer(Vector3.Zero).Compare(p, q));
        Assert.Equal(expected, new ClockwiseComparer2D(Vector2.Zero).Compare(new Vector2(p.X, p.Z), new Vector2(q.X, q.Z)));
    }

    [Fact]
    public void Sorting_puts_corners_in_ring_order_around_the_origin()
    {
        var origin = new Vector3(5, 0, 5);
        Vector3[] points = [new(5, 0, 4), new(6, 0, 5), new(4, 0, 5), new(5, 0, 6), new(5, 0, 7)];
        Array.Sort(points, new ClockwiseComparer(origin));
        Assert.Equal([new(4, 0, 5), new(5, 0, 6), new(5, 0, 7), new(6, 0, 5), new Vector3(5, 0, 4)], points);
    }

    [Fact]
    public void The_signed_angle_turns_negative_against_the_plane_normal()
    {
        Assert.Equal(90f, Hexsphere.SignedAngle(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 3);
        Assert.Equal(-90f, Hexsphere.SignedAngle(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), 3);
    }

    [Fact]
    public void Debug_lines_show_for_their_duration()
    {
        var triangle = new MeshTriangle(new(0, 0, 0), new(4, 0, 0), new(0, 3, 0), 0, 1, 2);
        triangle.DrawTriangle(0.5f, Color.Red);
        triangle.DrawNormal(2f, Color.Blue);
        Step();
        Assert.Equal(4, Shown());

        RunFor(1);
        Assert.Equal(1, Shown());
        RunFor(1.1);
        Assert.Equal(0, Shown());

        static int Shown()
        {
            int shown = 0;
            foreach (var line in Scenes.Active!.RootObjects[0].GetComponentsInChildren<LineRenderer>())
            {
                shown += line.Enabled ? 1 : 0;
            }

            return shown;
        }
    }
}
