/*
 * Checks how renderers that share a material are switched to one common instance of it and back
 * again. GetSharedMaterials groups the renderers by material, the replacement makes one instance
 * per group, and the same map later restores the originals. The map must therefore be kept for as
 * long as the instances are in use.
 */
using Vantrel.Experimental;

namespace Orbwright.Foundation.Tests;

public class RendererExtTests : EngineTest
{
    private readonly Material wood = new("Lit") { Name = "Wood" };
    private readonly Material stone = new("Lit") { Name = "Stone" };
    private readonly SceneObject root = new("Root");

    /// <summary>
    /// A null material leaves the renderer without one, which gives the tests a case that the
    /// grouping must skip.
    /// </summary>
    private MeshRenderer Add(string name, Material? material)
    {
        var renderer = new SceneObject(name, root.Transform).AddComponent<MeshRenderer>();
        if (material != null) renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void RenderersOfOneMaterialShareOneInstance()
    {
        MeshRenderer[] woods = [Add("a", wood), Add("b", wood), Add("c", wood)];
        var rock = Add("d", stone);
        var bare = Add("e", null);

        var map = RendererExt.GetSharedMaterials(root.GetRenderersInChildren());
        // The order matters, because the instances come back in the order of the keys and are read
        // by index below.
        Assert.Equal([wood, stone], map.Keys);
        var instances = RendererExt.ReplaceSharedMaterialsWithSharedInstanceMaterials(map);

        Assert.Equal(2, instances.Count);
        Assert.All(woods, r => Assert.Same(instances[0], r.SharedMaterial));
        Assert.Same(instances[1], rock.SharedMaterial);
        Assert.NotSame(wood, instances[0]);
        Assert.Null(bare.SharedMaterial);

        RendererExt.EnableTransparencyOnInstanceMaterials(instances);
        RendererExt.SetVisibilityOnInstanceMaterials(instances, 0.25f);
        Assert.All(instances, m => Assert.True(m.IsKeywordEnabled("TRANSPARENCY")));
        // The keyword is set on the instances only; if it reached the shared material, other users
        // of that material would change too.
        Assert.False(wood.IsKeywordEnabled("TRANSPARENCY"));
        Assert.Equal(0.25f, instances[1].GetFloat(ShaderHash.VISIBILITY));

        RendererExt.RestoreSharedMaterials(map);
        Assert.All(woods, r => Assert.Same(wood, r.SharedMaterial));
        Assert.Same(stone, rock.SharedMaterial);
    }

    [Fact]
    public void TheCountsAreLoggedWhenAsked()
    {
        Add("a", wood);
        Add("b", wood);
        Add("c", stone);
        // The inactive renderer counts in the first call, which includes such renderers by
        // default, and not in the second.
        Add("d", stone).Object.SetActive(false);
        var instances = root.ReplaceSharedMaterialsWithSharedInstanceMaterials(debugInfo: true);
        Assert.Equal(2, instances.Count);
        Assert.Contains(Lines, l => l.Message == "[ReplaceSharedMaterials] Renderers: 4. Shared materials: 2. Created material instances: 2");

        // The renderers now carry the instances from the first call, and these are grouped like
        // any material: `a` and `b` share one and `c` has the other, so the count is two again.
        root.ReplaceSharedMaterialsWithSharedInstanceMaterials(includeInactiveRenderers: false, debugInfo: true);
        Assert.Contains(Lines, l => l.Message == "[ReplaceSharedMaterials] Renderers: 3. Shared materials: 2. Created material instances: 2");
    }
}
