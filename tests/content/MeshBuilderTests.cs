/*
 * Builds small models with MeshBuilder and checks the finished mesh data: winding and normals,
 * glow and opacity in vertex alpha, and repeatability from a seed. Build turns a shape's name into
 * a mesh for the winding theory, while the other tests drive a builder directly.
 */
namespace Orbwright.Content.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each name needs its own case in Build; any name without one, as "marker" here, is built as
    /// the axis marker.
    /// </summary>
    public static TheoryData<string> Shapes => ["ball", "lathe", "box", "limb", "extrusion", "oak", "pine", "rock", "marker"];

    static Mesh Build(string shape)
    {
        // The fixed seed makes a failing shape fail the same way on each run.
        var b = new MeshBuilder(3);
        switch (shape)
        {
            case "ball":
                b.Ball(Vector3.Zero, 1f, Palette.Stone, Palette.StoneTop, 1, 0.1f);
                break;
            case "lathe":
                b.Lathe(7, Palette.Bark, 0.5f, -0.1f, 0.3f, 0.3f, 0.2f, 2f);
                break;
            case "box":
                b.At(new Vector3(0, 0.5f, 0), () => b.Box(Vector3.Zero, new Vector3(1, 1, 2), Palette.Plank, 0.1f), yaw: 30, roll: 10);
                break;
            case "limb":
                b.Limb(new Vector3(-1, 0, 0), new Vector3(1, 0.5f, 0.2f), 0.3f, 0.1f, Palette.Wood);
                break;
            case "extrusion":
                b.Extrusion(0.2f, Palette.Gold, -0.5f, -0.5f, 0.5f, -0.5f, 0.5f, 0.5f, -0.5f, 0.5f);
                break;
            case "oak":
                Nature.Oak(b);
                break;
            case "pine":
                Nature.Pine(b);
                break;
            case "rock":
                Nature.Rock(b);
                break;
            default:
                AxisMarker.Build(b);
                break;
        }
        return b.ToMesh(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_wind_clockwise_outward_so_culling_keeps_the_outside(string shape)
    {
        var mesh = Build(shape);
        Assert.NotEmpty(mesh.Triangles);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        int inward = 0;
        var centre = mesh.Bounds.Center;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            // Only the direction counts, so the face normal is scaled to length 1 first; a dot
            // product above 0.999 allows a deviation of about 2.5 degrees. Every shape gets this
            // check, but only the five named below are also tested for facing outward.
            Assert.True(Vector3.Dot(Vector3.Normalize(face), mesh.Normals[t[i]]) > 0.999f, "The stored normal is the face's.");
            var middle = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // These shapes bulge around their centre, so an outward normal makes a positive
            // product with the line from the centre to the face's middle.
            if (shape is "ball" or "box" or "limb" or "extrusion" && Vector3.Dot(face, middle - centre) <= 0f)
                inward++;
            // A lathe's sides face away from its axis and its caps away from its middle height.
            var n = Vector3.Normalize(face);
            // A nearly vertical normal marks a cap. A side with normal (1, 0, 0) and middle (0.4,
            // 1, 0) gives 0.4 and passes; a cap facing up one unit above the centre gives 1, and
            // facing down there gives -1 and counts as inward.
            if (shape == "lathe" && (MathF.Abs(n.Y) < 0.99f ? n.X * middle.X + n.Z * middle.Z : n.Y * (middle.Y - centre.Y)) <= 0f)
                inward++;
        }
        Assert.Equal(0, inward);
    }

    [Fact]
    public void Glow_goes_into_vertex_alpha_only_inside_a_glowing_stretch()
    {
        var b = new MeshBuilder();
        b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Palette.Coral, -Vector3.UnitZ);
        b.Glowing(0.6f, () => b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Palette.Coral, -Vector3.UnitZ));
        b.AddVertex(Vector3.Zero, Vector3.UnitY, Palette.White);
        b.Glowing(1f, () => b.AddVertex(Vector3.UnitX, Vector3.UnitY, Palette.White));
        b.AddVertex(Vector3.UnitZ, Vector3.UnitY, Palette.White);

        var alpha = b.ToMesh("glow").Colors.Select(c => c.A);

        // Three vertices from the plain triangle, three from the glowing one, then three single
        // vertices. The 0 after each glowing stretch shows that the glow ends with its action.
        Assert.Equal([0f, 0f, 0f, 0.6f, 0.6f, 0.6f, 0f, 1f, 0f], alpha);
    }

    [Fact]
    public void The_same_seed_builds_the_same_model()
    {
        var a = new MeshBuilder(9);
        var b = new MeshBuilder(9);
        Nature.Oak(a, 1);
        Nature.Oak(b, 1);
        // Compared vertex by vertex without tolerance, so both builders must draw the same random
        // numbers in the same order.
        Assert.Equal(a.ToMesh("a").Vertices, b.ToMesh("b").Vertices);
    }

    [Fact]
    public void A_fading_ring_carries_its_opacity_from_inside_to_outside()
    {
        var b = new MeshBuilder();
        b.At(new Vector3(0, 2, 0), () => b.FadingRing(1f, 0.1f, 0.75f, 1.05f, 1f, 0f, Palette.Gold, segments: 8));

        var mesh = b.ToMesh("ring");

        // Eight segments with six vertices each give 48.
        Assert.Equal(8 * 6, mesh.VertexCount);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var v = mesh.Vertices[i];
            float radius = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
            // The limit 1.02 lies between the inner radius 1 and the outer 1.05, so it tells the
            // two edges apart.
            Assert.Equal(radius < 1.02f ? 0.75f : 0f, mesh.Colors[i].A);
            // The shift of 2 from At adds to the ring's own heights: 2 + 0.1 inside and 2 + 1
            // outside.
            Assert.Equal(radius < 1.02f ? 2.1f : 3f, v.Y, 1e-4f);
        }
    }
}
