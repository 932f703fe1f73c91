using Orbwright.Foundation;

namespace Vantrel.Experimental;

/// <summary>
/// Prepares a group of rendered objects for fading without a material of their own each: renderers that
/// share a material get one instance of it between them, which can be made transparent and faded, and the
/// former shared materials can be put back afterwards.
/// </summary>
public static class RendererExt
{
    public const string TRANSPARENCY_KEYWORD = ShaderHash.TRANSPARENCY_KEYWORD;

    public static readonly int VISIBILITY_PROPERTY = ShaderHash.VISIBILITY;

    public static Renderer[] GetRenderersInChildren(this SceneObject sceneObject, bool includeInactive = true) =>
        sceneObject.GetComponentsInChildren<Renderer>(includeInactive);

    public static MeshRenderer[] GetMeshRenderersInChildren(this SceneObject sceneObject, bool includeInactive = true) =>
        sceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive);

    /// <summary>The renderers grouped by shared material, in the order first met; renderers without one are left out.</summary>
    public static OrderedDictionary<Material, List<Renderer>> GetSharedMaterials(IEnumerable<Renderer> renderers)
    {
        var map = new OrderedDictionary<Material, List<Renderer>>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in renderers)
        {
            var shared = renderer.SharedMaterial;
            if (shared == null) continue;
            if (!map.TryGetValue(shared, out var group))
            {
                group = [];
                map.Add(shared, group);
            }
            group.Add(renderer);
        }
        return map;
    }

    /// <summary>One instance per shared material, made from its first renderer and shared by the whole group.</summary>
    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(
        OrderedDictionary<Material, List<Renderer>> sharedMaterialRenderers)
    {
        var instances = new List<Material>(sharedMaterialRenderers.Count);
        foreach (var (_, group) in sharedMaterialRenderers)
        {
            var instance = group[0].Material!;
            instances.Add(instance);
            foreach (var renderer in group) renderer.SharedMaterial = instance;
        }
        return instances;
    }

    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(IEnumerable<Renderer> renderers,
        bool debugInfo = false)
    {
        var all = renderers as IReadOnlyCollection<Renderer> ?? [.. renderers];
        var map = GetSharedMaterials(all);
        var instances = ReplaceSharedMaterialsWithSharedInstanceMaterials(map);
        if (debugInfo)
        {
            Log.Info($"[ReplaceSharedMaterials] Renderers: {all.Count}. Shared materials: {map.Count}. Created material instances: {instances.Count}");
        }
        return instances;
    }

    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(this SceneObject sceneObject,
        bool includeInactiveRenderers = true, bool debugInfo = false) =>
        ReplaceSharedMaterialsWithSharedInstanceMaterials(sceneObject.GetRenderersInChildren(includeInactiveRenderers), debugInfo);

    public static void EnableTransparencyOnInstanceMaterials(List<Material> instanceMaterials)
    {
        for (var i = instanceMaterials.Count - 1; i >= 0; i--) instanceMaterials[i].EnableKeyword(TRANSPARENCY_KEYWORD);
    }

    public static void SetVisibilityOnInstanceMaterials(List<Material> instanceMaterials, float value)
    {
        for (var i = instanceMaterials.Count - 1; i >= 0; i--) instanceMaterials[i].SetFloat(VISIBILITY_PROPERTY, value);
    }

    public static void RestoreSharedMaterials(OrderedDictionary<Material, List<Renderer>> sharedMaterialRenderers)
    {
        foreach (var (material, group) in sharedMaterialRenderers)
        {
            for (var i = group.Count - 1; i >= 0; i--) group[i].SharedMaterial = material;
        }
    }
}
