using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// The held tools and worn armour as the pawns' inventories take them from their pools: each a gear
/// model under its own animator, a tool with a trigger at its edge that reports what the swing meets.
/// </summary>
public static class GearTemplates
{
    /// <summary>How far ahead of the grip a swing reaches, and how wide its edge is.</summary>
    const float BladeReach = 0.9f;
    const float BladeRadius = 0.8f;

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

        var blade = new SceneObject("Blade", piece.Pivot) { Layer = PhysicsLayers.Blade };
        blade.Transform.LocalPosition = new Vector3(0f, 0f, BladeReach);
        var trigger = blade.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = BladeRadius;
        trigger.Enabled = false;
        var redirector = blade.AddComponent<RedirectOnTriggerEnter>();
        tool.interactionDetectors = [new InteractionDetector { redirector = redirector, colliders = [trigger] }];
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
