using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The flying items of the gathered resources and of the tools: one pooled template per resource or
/// tool, shared with the product that grants it, so a stash's entries merge by it.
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

        foreach (var product in levels.products)
        {
            if (product.toolData is { } tool)
            {
                var (type, level) = (tool.type, tool.level);
                tool.pickup ??= new Template(tool.key + " item", () => BuildTool(type, level));
                product.pickup ??= tool.pickup;
            }
        }
    }

    /// <summary>A tool of its level's own look, tumbling about its middle as it flies to the player.</summary>
    static SceneObject BuildTool(ToolType type, int level)
    {
        var mesh = type switch
        {
            ToolType.Pickaxe => LeveledGear.Mesh("Pickaxe", level, ToolLook.Pickaxe),
            ToolType.Sword => LeveledGear.Mesh("Sword", level, ToolLook.Sword),
            _ => LeveledGear.Mesh("Axe", level, ToolLook.Axe),
        };
        var root = new SceneObject(type + " item");
        var pivot = ModelParts.Part("Pivot", root.Transform, Vector3.Zero);
        ModelParts.Part("Model", pivot, new Vector3(0f, -0.4f, 0f), mesh);
        root.Layer = PhysicsLayers.Gib;
        root.AddComponent<PickupObject>();
        return root;
    }

    static ItemKind? ItemOf(ResourceType type) => type switch
    {
        ResourceType.Wood => ItemKind.Log,
        ResourceType.Rock => ItemKind.Stone,
        ResourceType.Plank => ItemKind.Plank,
        ResourceType.Mushroom => ItemKind.Mushroom,
        ResourceType.Amethyst => ItemKind.Amethyst,
        ResourceType.Steel => ItemKind.Steel,
        ResourceType.Ruby => ItemKind.Ruby,
        ResourceType.Key => ItemKind.Key,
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
