/*
 * Follows material values on their way to a renderer: shared materials, a renderer's own copy,
 * property blocks per slot and shader globals. Reading Material makes and keeps a private copy,
 * while SharedMaterial returns whatever is assigned, so the choice of property decides whether a
 * change spreads to other renderers. Blocks and globals hold values outside the material, and the
 * globals last until the engine is reset.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class MaterialTests : EngineTest
{
    [Fact]
    public void A_renderer_makes_its_own_copy_once_and_leaves_the_shared_material_alone()
    {
        var shared = new Material(ShaderNames.Lit) { Name = "bark" };
        shared.EnableKeyword("FOG");
        var a = Scenery.Place(Scenery.Cube(), shared, Vector3.Zero);
        var b = Scenery.Place(Scenery.Cube(), shared, Vector3.Zero);

        // The first read copies the shared material and puts the copy in its place, which is why
        // SharedMaterial returns the same object below.
        var own = a.Material!;
        own.Color = new Color(1, 0, 0, 1);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.True(own.IsKeywordEnabled("FOG"));

        // Pointing it back at the shared one and asking again makes a fresh copy.
        a.SharedMaterial = shared;
        Assert.NotSame(own, a.Material);
    }

    [Fact]
    public void Unset_values_read_as_the_shader_defaults_and_keywords_bump_the_version()
    {
        var m = new Material(ShaderNames.Lit);
        Assert.Equal(Color.White, m.Color);
        Assert.Equal(1f, m.GetFloat("_Visibility"));
        Assert.Equal(0f, m.GetFloat("_Anything"));
        int v = m.Version;
        m.EnableKeyword(ShaderNames.TransparencyKeyword);
        // Enabling a keyword that is already on changes nothing, so the version goes up by one and
        // not by two.
        m.EnableKeyword(ShaderNames.TransparencyKeyword);
        Assert.Equal(v + 1, m.Version);
        Assert.True(m.IsTransparent);
        m.DisableKeyword(ShaderNames.TransparencyKeyword);
        Assert.False(m.IsTransparent);
        Assert.Equal(ShaderNames.OpaqueQueue, m.RenderQueue);
    }

    [Fact]
    public void Property_blocks_are_copied_in_per_slot_and_read_back()
    {
        var r = Scenery.Place(Scenery.Cube(), new Material(ShaderNames.Lit), Vector3.Zero);
        r.SharedMaterials = [new Material(ShaderNames.Lit), new Material(ShaderNames.Lit), new Material(ShaderNames.Lit)];
        var block = new PropertyBlock();
        block.SetFloat(ShaderProperty.Visibility, 0.25f);
        r.SetPropertyBlock(block, 1);
        // Changing the block after handing it over does not reach slot 1, which keeps its 0.25, so
        // a caller can reuse one block.
        block.SetFloat(ShaderProperty.Visibility, 0.75f);

        var read = new PropertyBlock();
        r.GetPropertyBlock(read, 1);
        Assert.Equal(0.25f, read.GetFloat(ShaderProperty.Visibility));
        // Reading a slot without a block empties the target, so the 0.25 from the previous read
        // does not linger.
        r.GetPropertyBlock(read, 0);
        Assert.True(read.IsEmpty);
        Assert.False(r.HasPropertyBlock(2));

        // Without a slot number the block applies to all three slots and replaces the one set for
        // slot 1.
        r.SetPropertyBlock(block);
        for (int slot = 0; slot < 3; slot++)
        {
            r.GetPropertyBlock(read, slot);
            Assert.Equal(0.75f, read.GetFloat(ShaderProperty.Visibility));
        }

        // Setting an empty block removes the slot's block, and the other slots keep theirs.
        r.SetPropertyBlock(new PropertyBlock(), 0);
        Assert.False(r.HasPropertyBlock(0));
        Assert.True(r.HasPropertyBlock(1));
    }

    [Fact]
    public void Global_values_are_kept_by_name_and_id_until_a_reset()
    {
        ShaderGlobals.SetFloat("_FogStartDistance", 50f);
        ShaderGlobals.SetColor(ShaderProperty.Id("_SkyOverlayColorEnd"), new Color(0.5f, 0.25f, 1f, 1f));

        Assert.Equal(50f, ShaderGlobals.GetFloat(ShaderProperty.Id("_FogStartDistance")));
        Assert.Equal(0.25f, ShaderGlobals.GetColor("_SkyOverlayColorEnd").G);
        // The draw list refers to the same globals object and holds no copy of it.
        Assert.Same(ShaderGlobals.Values, DrawList.Current.Globals);

        Orbwright.Engine.Engine.Reset();
        Assert.Equal(0f, ShaderGlobals.GetFloat("_FogStartDistance"));
    }
}
