/*
 * Checks that StaticBatching.Combine merges the renderers under a root into one mesh per material,
 * and that the merged parts can still be treated one by one. The constructor builds the same level
 * for each test: four rocks of stone and a wooden post below a root at z = 10, with a camera
 * looking at them. Each rock keeps its own range of 36 indices in the merged mesh, and the draw
 * list joins neighbouring ranges where it can.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class StaticBatchingTests : EngineTest
{
    readonly Material stone = new(ShaderNames.Lit) { Name = "stone" };
    readonly Material wood = new(ShaderNames.Lit) { Name = "wood" };
    readonly SceneObject root = new("level");
    readonly List<MeshRenderer> rocks = new();

    public StaticBatchingTests()
    {
        root.Transform.Position = new Vector3(0, 0, 10);
        Scenery.Camera(new Vector3(0, 5, -20), new Vector3(0, 0, 10));
        var cube = Scenery.Cube("rock");
        // The rocks stand at x = -4.5, -1.5, 1.5 and 4.5.
        for (int i = 0; i < 4; i++)
            rocks.Add(Scenery.Place(cube, stone, new Vector3(i * 3 - 4.5f, 0, 10), root.Transform));
        Scenery.Place(Scenery.Cube("post"), wood, new Vector3(0, 2, 10), root.Transform);
    }

    [Fact]
    public void Renderers_of_one_material_merge_into_one_mesh_in_the_root_space()
    {
        var batches = StaticBatching.Combine(root);

        Assert.Equal(["stone", "wood"], batches.Select(b => b.Material.Name));
        var rock = batches[0];
        Assert.Equal(4, rock.RendererCount);
        Assert.Equal(32, rock.Mesh.VertexCount);
        Assert.Equal(4 * 36, rock.Mesh.Triangles.Length);
        // The average of a cube's eight vertices is its centre. In root space the first rock loses
        // the root's z of 10, which gives (-4.5, 0, 0).
        var first = rock.Mesh.Vertices.Take(8).Aggregate(Vector3.Zero, (sum, v) => sum + v) / 8f;
        Assert.Equal(new Vector3(-4.5f, 0, 0), first);
        Assert.All(rocks, r => Assert.Same(rock, r.Batch));

        Step();

        var pass = DrawList.Current.Passes[0];
        var item = Assert.Single(pass.Opaque, i => i.Mesh == rock.Mesh);
        Assert.Equal((0, 4 * 36), (item.IndexStart, item.IndexCount));
        // The vertices are in root space, so the merged mesh is drawn with the root's matrix.
        Assert.Equal(root.Transform.LocalToWorld, pass.Instances[item.InstanceStart]);
        Assert.DoesNotContain(pass.Opaque, i => i.Mesh.Name == "rock");
    }

    [Fact]
    public void A_batched_renderer_can_still_be_hidden_or_recoloured()
    {
        var rock = StaticBatching.Combine(root)[0];
        rocks[1].Object.SetActive(false);
        var red = new PropertyBlock();
        red.SetColor(ShaderProperty.Color, new Color(1, 0, 0, 1));
        rocks[3].SetPropertyBlock(red);

        Step();

        var items = DrawList.Current.Passes[0].Opaque.Where(i => i.Mesh == rock.Mesh).ToList();
        // Rock 1, indices 36 to 71, is hidden and leaves a gap. Rock 3 has a block, so it cannot
        // join rock 2 and is drawn alone from 108.
        Assert.Equal([(0, 36, false), (72, 36, false), (108, 36, true)], items.Select(i => (i.IndexStart, i.IndexCount, i.Block != null)).Order());
        Assert.False(rocks[1].IsVisible);
        Assert.True(rocks[3].IsVisible);

        var sun = new SceneObject("sun");
        sun.Transform.Position = new Vector3(0, 0, 10);
        sun.Transform.LookAt(new Vector3(0.3f, -1, 10.4f), Vector3.UnitY);
        sun.AddComponent<Light>();
        Step();
        var casting = DrawList.Current.Shadow.Casters.Where(i => i.Mesh == rock.Mesh).Select(i => (i.IndexStart, i.IndexCount));
        // The tint does not split shadow casters, so rocks 2 and 3 join into 72 indices starting
        // at 72. The gap of rock 1 remains.
        Assert.Equal([(0, 36), (72, 72)], casting.Order());

        rocks[1].Object.SetActive(true);
        rocks[3].SetPropertyBlock(null);
        Step();
        // With rock 1 back and the block gone, the four ranges touch again: 4 × 36 = 144 indices
        // in one draw.
        Assert.Equal((0, 144), DrawList.Current.Passes[0].Opaque.Where(i => i.Mesh == rock.Mesh).Select(i => (i.IndexStart, i.IndexCount)).Single());
    }

    [Fact]
    public void Combining_twice_leaves_merged_renderers_alone_and_a_destroyed_root_takes_its_batches()
    {
        StaticBatching.Combine(root);
        // The renderers already belong to a batch, so a second call finds nothing to merge.
        Assert.Empty(StaticBatching.Combine(root));

        SceneObject.DestroyImmediate(root);
        Step();

        Assert.DoesNotContain(DrawList.Current.Passes[0].Opaque, i => i.Mesh.Name.StartsWith("Static batch", StringComparison.Ordinal));
    }
}
