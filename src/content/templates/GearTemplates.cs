using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// The held tools and worn armour as the pawns' inventories take them from their pools: each a gear
/// model under its own animator, a tool with the trigger round its head that reports what the swing meets.
/// </summary>
public static class GearTemplates
{
    /// <summary>Gives every tool and armour piece of the registry its template.</summary>
    public static void Wire(AssetData assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        foreach (var tool in assets.tools)
        {
            var type = tool.type;
            tool.template = new Template<Tool>(tool.key, () => BuildTool(type));
        }

        foreach (var armor in assets.armors)
        {
            var type = armor.type;
            armor.template = new Template<Armor>(armor.key, () => BuildArmor(type));
        }
    }

    static Tool BuildTool(ToolType type)
    {
        var piece = type switch
        {
            ToolType.Pickaxe => GearModels.Pickaxe(),
            ToolType.Sword => GearModels.Sword(),
            _ => GearModels.Axe(),
        };
        var tool = piece.Root.AddComponent<Tool>();
        tool.pivot = piece.Pivot;
        tool.handle = piece.Handle;
        tool.animator = piece.Animator;
        tool.animatorEventHandler = piece.Root.AddComponent<AnimatorEventHandler>();
        tool.animatorEventHandler.animator = piece.Animator;
        tool.trails = piece.Trails;

        piece.Redirector!.Object.Layer = PhysicsLayers.Blade;
        tool.interactionDetectors = [new InteractionDetector { redirector = piece.Redirector, colliders = piece.Detectors }];
        return tool;
    }

    static Armor BuildArmor(ArmorType type)
    {
        var piece = type == ArmorType.Chestplate ? GearModels.Chestplate() : GearModels.Helmet();
        var armor = piece.Root.AddComponent<Armor>();
        armor.animator = piece.Animator;
        return armor;
    }
}
