/*
 * Covers mesh data and the meshes that renderers build for themselves. The first two tests work on
 * Mesh directly: normals, bounds, submesh ranges, rejected input and copies. The sprite and line
 * tests need a camera and a Step, because they read the generated geometry from the frame's draw
 * list.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void Clockwise_faces_get_outward_normals_and_the_bounds_follow_the_vertices()
    {
        var cube = Scenery.Cube();
        cube.RecalculateNormals();

        Assert.Equal(new Bounds(Vector3.Zero, Vector3.One), cube.Bounds);
        // At a cube corner the normal of a single face gives a dot product of exactly 0.5, while
        // an even blend of three faces gives about 0.87. Passing 0.5 therefore takes a blended,
        // outward normal.
        for (int i = 0; i < cube.VertexCount; i++)
            Assert.True(Vector3.Dot(cube.Normals[i], cube.Vertices[i]) > 0.5f, $"Vertex {i} has an inward normal {cube.Normals[i]}.");
        var t = cube.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Mesh.FaceNormal(cube.Vertices[t[i]], cube.Vertices[t[i + 1]], cube.Vertices[t[i + 2]]);
            // The cube is centred on the origin, so the middle of a triangle also points outward
            // and shows the expected side.
            var middle = (cube.Vertices[t[i]] + cube.Vertices[t[i + 1]] + cube.Vertices[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, middle) > 0f);
        }
    }

    [Fact]
    public void Submeshes_lie_end_to_end_and_bad_indices_are_refused()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ] };
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([0, 2, 3, 0, 3, 1], 2);
        int version = mesh.Version;

        Assert.Equal(3, mesh.SubMeshCount);
        // Submesh 1 was never filled, yet it has a place: an empty range at 3, where submesh 0
        // ends and submesh 2 begins.
        Assert.Equal((3, 0), mesh.GetIndexRange(1));
        Assert.Equal((3, 6), mesh.GetIndexRange(2));
        // Four vertices allow indices 0 to 3, and indices must come in threes. A refused call
        // leaves the version as it was.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 4], 1));
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1], 1));
        Assert.Equal(version, mesh.Version);

        var copy = mesh.Copy();
        copy.Vertices[0] = Vector3.One;
        copy.MarkChanged();
        Assert.Equal(Vector3.Zero, mesh.Vertices[0]);
        Assert.NotEqual(mesh.Id, copy.Id);
    }

    [Fact]
    public void A_sprite_renderer_draws_a_quad_of_its_sprite_around_its_pivot()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var texture = new Texture2D(200, 100);
        var sprite = new Sprite(texture, new RectInt(0, 0, 200, 100), new Vector2(0.5f, 0f));
        var r = new SceneObject("marker").AddComponent<SpriteRenderer>();
        r.Sprite = sprite;

        Step();

        var item = Assert.Single(DrawList.Current.Passes[0].Transparent);
        Assert.Equal(ShaderNames.Sprite, item.Material.ShaderName);
        // 200 by 100 pixels become 2 by 1 units, so 100 pixels make one unit. The pivot (0.5, 0)
        // is the middle of the bottom edge, which puts the centre at y = 0.5.
        Assert.Equal(new Bounds(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 0)), item.Mesh.Bounds);
        Assert.True(item.Block!.TryGet(ShaderProperty.MainTexture, out var main) && main.Texture == texture);

        // A block of its own is drawn together with the sprite's texture.
        var tint = new PropertyBlock();
        tint.SetColor(ShaderProperty.Color, new Color(0, 1, 0, 1));
        r.SetPropertyBlock(tint);
        Step();
        var block = DrawList.Current.Passes[0].Transparent[0].Block!;
        Assert.True(block.TryGet(ShaderProperty.MainTexture, out main) && main.Texture == texture);
        Assert.True(block.TryGet(ShaderProperty.Color, out var c) && c.Color.R == 0f);
    }

    [Fact]
    public void A_line_renderer_builds_a_ribbon_of_two_vertices_a_point()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var line = new SceneObject("path").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-2, 0, 0), Vector3.Zero, new Vector3(2, 1, 0)]);
        line.Width = 0.5f;

        Step();

        var item = Assert.Single(DrawList.Current.Passes[0].Transparent);
        // Three points give 3 × 2 vertices; the two segments between them take two triangles each,
        // 2 × 6 = 12 indices.
        Assert.Equal(6, item.Mesh.VertexCount);
        Assert.Equal(12, item.IndexCount);
        // Uv.Y carries the signed half width, 0.5 / 2, not a coordinate from 0 to 1.
        Assert.Equal([-0.25f, 0.25f], item.Mesh.Uv.Take(2).Select(u => u.Y));
    }
}
