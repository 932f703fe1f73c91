/*
 * Pins down what an engine step puts into DrawList.Current: camera passes with opaque and
 * transparent items, shadow casters and the overlay. The scene tests place objects through
 * Scenery, call Step, and only then read the lists, since the step fills them. An item names its
 * mesh and material and points at a run of matrices through InstanceStart and InstanceCount, so
 * one item can stand for several objects and Scenery.Drawn is used to count them. Horizon.Hides is
 * also tested alone, without a scene.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class DrawListTests : EngineTest
{
    readonly Material lit = new(ShaderNames.Lit);

    [Fact]
    public void Only_what_a_camera_can_see_is_drawn()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var seen = Scenery.Place(Scenery.Cube("seen"), lit, Vector3.Zero);
        Scenery.Place(Scenery.Cube("behind the eye"), lit, new Vector3(0, 0, -20));
        Scenery.Place(Scenery.Cube("far off to the side"), lit, new Vector3(200, 0, 0));
        Scenery.Place(Scenery.Cube("inactive"), lit, Vector3.Zero).Object.SetActive(false);
        Scenery.Place(Scenery.Cube("disabled"), lit, Vector3.Zero).Enabled = false;
        var hidden = Scenery.Place(Scenery.Cube("other layer"), lit, Vector3.Zero);
        hidden.Object.Layer = 5;
        // The mask has every bit but 5 set, so the object on layer 5 is left out though it stands
        // in plain view.
        Camera.Main!.CullingMask = ~(1 << 5);
        var noMaterial = Scenery.Place(Scenery.Cube("no material"), lit, Vector3.Zero);
        noMaterial.SharedMaterial = null;

        Step();

        var pass = Assert.Single(DrawList.Current.Passes);
        Assert.Equal(["seen"], Scenery.Drawn(pass).Select(m => m.Name));
        Assert.True(seen.IsVisible);
    }

    [Fact]
    public void The_planet_hides_what_lies_beyond_its_horizon()
    {
        RenderSettings.PlanetRadius = 30f;
        Scenery.Camera(new Vector3(0, 0, -80), Vector3.Zero);
        Scenery.Place(Scenery.Cube("near side"), lit, new Vector3(0, 0, -31));
        // The line from the eye to this cube's centre passes the planet's centre at 80 × 33 /
        // √(33² + 80²), about 30.5. That is just outside the radius of 30, so the cube stays
        // visible.
        Scenery.Place(Scenery.Cube("on the limb"), lit, new Vector3(0, 33f, 0));
        // This cube lies on the view axis and well within the far clip of 500, so the planet is
        // what removes it.
        Scenery.Place(Scenery.Cube("far side"), lit, new Vector3(0, 0, 31));
        // It stands further back than the planet's centre, but its line of sight passes at 80 × 45
        // / √(45² + 100²), about 32.8, and clears the radius.
        Scenery.Place(Scenery.Cube("high over the far side"), lit, new Vector3(0, 45f, 20f));

        Step();

        var names = Scenery.Drawn(DrawList.Current.Passes[0]).Select(m => m.Name).Order();
        Assert.Equal(["high over the far side", "near side", "on the limb"], names);
    }

    /// <summary>
    /// Being hidden takes both a place beyond the horizon and a line of sight blocked by the
    /// sphere. The line to (0, 60, 30) passes the centre at about 38 and the one to (40, 0, 10) at
    /// about 32.5, both clear of the radius 30, while (0, 0, -20) lies on the eye's side. These
    /// three are therefore not hidden.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 80f, 1f, true)]
    [InlineData(0f, 60f, 30f, 2f, false)]
    [InlineData(0f, 0f, -20f, 1f, false)]
    [InlineData(40f, 0f, 10f, 1f, false)]
    [InlineData(0f, 0f, 31f, 1f, true)]
    public void Horizon_test_for_an_eye_at_minus_z_80(float x, float y, float z, float size, bool hidden)
    {
        var bounds = new Bounds(new Vector3(x, y, z), new Vector3(size));
        Assert.Equal(hidden, Horizon.Hides(new Vector3(0, 0, -80), Vector3.Zero, 30f, bounds));
    }

    [Fact]
    public void Repeated_mesh_and_material_pairs_are_drawn_as_instances_unless_a_block_sets_them_apart()
    {
        Scenery.Camera(new Vector3(0, 5, -30), Vector3.Zero);
        var tree = Scenery.Cube("tree");
        var renderers = new List<MeshRenderer>();
        for (int i = 0; i < 5; i++)
            renderers.Add(Scenery.Place(tree, lit, new Vector3(i * 2 - 4, 0, 0)));
        Scenery.Place(Scenery.Cube("rock"), lit, new Vector3(0, 0, 5));
        var block = new PropertyBlock();
        block.SetColor("_Color", new Color(1, 0, 0, 1));
        // Index 2 is the tree at x = 0. Its block takes it out of the shared draw, which leaves
        // four instances at -4, -2, 2 and 4.
        renderers[2].SetPropertyBlock(block);

        Step();

        var pass = DrawList.Current.Passes[0];
        var trees = pass.Opaque.Where(i => i.Mesh == tree).ToList();
        Assert.Equal(2, trees.Count);
        var shared = Assert.Single(trees, i => i.Block == null);
        Assert.Equal(4, shared.InstanceCount);
        var positions = Enumerable.Range(shared.InstanceStart, 4).Select(k => pass.Instances[k].Translation.X).Order();
        Assert.Equal([-4f, -2f, 2f, 4f], positions);
        var tinted = Assert.Single(trees, i => i.Block != null);
        Assert.Equal(1, tinted.InstanceCount);
        Assert.Equal(0f, pass.Instances[tinted.InstanceStart].Translation.X);
        // The block was filled by the name _Color and is read by id here, so both must lead to the
        // same property.
        Assert.True(tinted.Block!.TryGet(ShaderProperty.Color, out var c) && c.Color.G == 0f);
    }

    [Fact]
    public void Transparent_things_come_after_the_opaque_ones_far_to_near()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var glass = new Material(ShaderNames.Particle);
        // Near is placed before far, so creation order alone would give the wrong sequence.
        Scenery.Place(Scenery.Cube("near"), glass, new Vector3(0, 0, 0));
        Scenery.Place(Scenery.Cube("far"), glass, new Vector3(0, 0, 20));
        Scenery.Place(Scenery.Cube("solid"), lit, new Vector3(0, 0, 10));

        Step();

        var pass = DrawList.Current.Passes[0];
        Assert.Equal(["solid"], pass.Opaque.Select(i => i.Mesh.Name));
        Assert.Equal(["far", "near"], pass.Transparent.Select(i => i.Mesh.Name));
    }

    [Fact]
    public void The_layers_of_one_transparent_mesh_keep_their_order_among_many_things()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var glass = new Material(ShaderNames.Particle);
        for (int i = 0; i < 30; i++)
            Scenery.Place(Scenery.Cube("other" + i), glass, new Vector3(i - 15, 0, 3));
        var panel = Scenery.Cube("panel");
        const int layers = 24;
        var quad = panel.GetTriangles(0);
        // Every submesh gets the same triangles, so the 24 layers share mesh, position and
        // distance. Distance cannot order them, and a sort that lets ties swap would mix them up.
        for (int i = 0; i < layers; i++)
            panel.SetTriangles(quad, i);
        var r = Scenery.Place(panel, glass, Vector3.Zero);
        var materials = new Material[layers];
        for (int i = 0; i < layers; i++)
            materials[i] = new Material(ShaderNames.Particle);
        r.SharedMaterials = materials;

        Step();

        // Each draw is traced back to its layer through its material, the only thing that differs
        // between the layers.
        var order = DrawList.Current.Passes[0].Transparent.Where(d => d.Mesh == panel).Select(d => Array.IndexOf(materials, d.Material)).ToArray();
        Assert.Equal(Enumerable.Range(0, layers), order);
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_a_disabled_one_not_at_all()
    {
        var back = Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var front = Scenery.Camera(new Vector3(0, 0, -5), Vector3.Zero);
        var off = Scenery.Camera(new Vector3(0, 0, -7), Vector3.Zero);
        front.Depth = 2;
        back.Depth = 1;
        off.Enabled = false;

        Step();

        // Eye positions tell the cameras apart: depth 1 sits at -10, depth 2 at -5, and the
        // disabled camera would show up as -7.
        Assert.Equal([-10f, -5f], DrawList.Current.Passes.Select(p => p.Eye.Z));
    }

    [Fact]
    public void A_prototype_is_never_drawn_but_its_copies_are()
    {
        Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var mesh = Scenery.Cube("crate");
        var template = new Template("crate", () =>
        {
            var o = new SceneObject("crate");
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = lit;
            return o;
        });
        // Reading the property makes sure the prototype exists before the step; otherwise an empty
        // pass could just mean that nothing had been built.
        _ = template.Prototype;
        Step();
        Assert.Empty(Scenery.Drawn(DrawList.Current.Passes[0]));

        template.Instantiate(Vector3.Zero, Quaternion.Identity);
        Step();
        Assert.Equal([mesh], Scenery.Drawn(DrawList.Current.Passes[0]));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void High_quality_has_a_shadow_map_and_low_has_none(int level, bool shadows)
    {
        Quality.Level = level;
        Scenery.Camera(new Vector3(0, 5, -10), Vector3.Zero);
        var sun = new SceneObject("sun");
        sun.Transform.LookAt(new Vector3(0.3f, -1, 0.4f), Vector3.UnitY);
        sun.AddComponent<Light>();
        Scenery.Place(Scenery.Cube("caster"), lit, Vector3.Zero);
        // At x = 200 the cube is too far off to be gathered as a caster, so even with shadows on
        // only one name remains.
        Scenery.Place(Scenery.Cube("out of the shadow box"), lit, new Vector3(200, 0, 0));

        Step();

        var shadow = DrawList.Current.Shadow;
        Assert.Equal(shadows, shadow.Enabled);
        Assert.Equal(shadows ? ["caster"] : [], shadow.Casters.Select(i => i.Mesh.Name));
    }

    [Fact]
    public void A_fading_lit_thing_still_casts_but_effects_and_water_do_not()
    {
        Scenery.Camera(new Vector3(0, 5, -10), Vector3.Zero);
        new SceneObject("sun").AddComponent<Light>().Transform.LookAt(new Vector3(0.3f, -1, 0.4f), Vector3.UnitY);
        var fading = new Material(ShaderNames.Lit);
        // The keyword moves a lit material to the transparent list without taking it out of the
        // shadow casters.
        fading.EnableKeyword(ShaderNames.TransparencyKeyword);
        Scenery.Place(Scenery.Cube("fading"), fading, Vector3.Zero);
        Scenery.Place(Scenery.Cube("sparks"), new Material(ShaderNames.Particle), Vector3.Zero);
        Scenery.Place(Scenery.Cube("sea"), new Material(ShaderNames.Water), Vector3.Zero);
        Scenery.Place(Scenery.Cube("no shadow"), lit, Vector3.Zero).CastShadows = false;

        Step();

        Assert.Equal(["fading"], DrawList.Current.Shadow.Casters.Select(i => i.Mesh.Name));
        // Names are sorted because the cubes share one position and distance says nothing about
        // their order. The sea is absent: water is not put among the transparent items.
        Assert.Equal(["fading", "sparks"], DrawList.Current.Passes[0].Transparent.Select(i => i.Mesh.Name).Order());
    }

    [Fact]
    public void The_interface_is_drawn_in_submission_order_within_each_order_even_with_no_camera()
    {
        var ui = new Material(ShaderNames.UiImage);
        var a = Scenery.Cube("a");
        var b = Scenery.Cube("b");
        var c = Scenery.Cube("c");
        var clip = new RectInt(10, 20, 30, 40);
        Overlay.Submit(a, ui, Matrix4x4.Identity, 5, null);
        Overlay.Submit(b, ui, Matrix4x4.CreateTranslation(100, 0, 0), 1, clip);
        Overlay.Submit(c, ui, Matrix4x4.Identity, 5, null);

        Step();

        var list = DrawList.Current;
        Assert.Empty(list.Passes);
        // Order 1 comes before order 5, and within 5 the submission order of a and c is kept.
        Assert.Equal(["b", "a", "c"], list.Overlay.Select(i => i.Mesh.Name));
        Assert.Equal(clip, list.Overlay[0].Scissor);
        // Matrix4x4 keeps its translation in the fourth row, so M41 is the x offset of 100.
        Assert.Equal(100f, list.OverlayInstances[list.Overlay[0].InstanceStart].M41);

        // Submissions last for one step; an interface that should stay on screen has to be
        // submitted again each frame.
        Step();
        Assert.Empty(DrawList.Current.Overlay);
    }
}
