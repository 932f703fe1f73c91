using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The flying items of the gathered resources: one pooled template per resource, shared by the resource
/// and the product that grants it, so a stash's entries merge by it.
/// </summary>
public static class ItemTemplates
{
    public static void Wire(LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        foreach (var resource in levels.resources)
        {
            if (ItemOf(resource.type) is not { } kind)
            {
                continue;
            }

            resource.pickup ??= new Template(resource.key + " item", () => Build(kind));
            foreach (var product in levels.products)
            {
                if (product.resourceData == resource)
                {
                    product.pickup ??= resource.pickup;
                }
            }
        }
    }

    static ItemKind? ItemOf(ResourceType type) => type switch
    {
        ResourceType.Wood => ItemKind.Log,
        ResourceType.Rock => ItemKind.Stone,
        ResourceType.Plank => ItemKind.Plank,
        _ => null,
    };

    static SceneObject Build(ItemKind kind)
    {
        var parts = ItemModels.Build(kind);
        parts.Root.Layer = PhysicsLayers.Gib;
        parts.Root.AddComponent<PickupObject>();
        return parts.Root;
    }
}
