using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

/// <summary>
/// The HUD's two panels as the gameplay screen carries them: a resource counter per type and a gear cell per
/// tool and armour type, each with an animator that has the four parameters the widgets drive.
/// </summary>
public static class HudKit
{
    public static readonly int Visible = AnimHash.VISIBLE;

    /// <summary>No transition uses the triggers, so they stay set until a test looks at them.</summary>
    public static AnimatorController Controller { get; } = new AnimatorController("HudWidget")
        .Bool("Visible").Trigger("Show").Trigger("Hide").Trigger("Pop")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f).Looping()));

    /// <summary>A counter panel with one counter per type, in the given order, on the gameplay screen.</summary>
    public static ResourceCounterPanel Counters(GameplayScreen screen, params ResourceType[] types)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var o = new SceneObject("Counters", screen.Transform);
        o.AddComponent<RectTransform>();
        var panel = o.AddComponent<ResourceCounterPanel>();
        panel.canvas = o.AddComponent<Canvas>();
        panel.resourceCounters = new ResourceCounter[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            var counterObject = new SceneObject(types[i] + "Counter", o.Transform);
            counterObject.AddComponent<RectTransform>();
            var counter = counterObject.AddComponent<ResourceCounter>();
            counter.animator = Animator(counterObject);
            counter.text = new SceneObject("Amount", counterObject.Transform).AddComponent<Label>();
            counter.resourceData = new ResourceData { key = types[i].ToString(), type = types[i], spriteAsset = types[i].ToString() };
            panel.resourceCounters[i] = counter;
        }

        screen.resourceCounterPanel = panel;
        return panel;
    }

    /// <summary>A gear panel with a cell per tool type and per armour type given, and its two buttons.</summary>
    public static InventoryItemPanel Gear(GameplayScreen screen, ToolType[] tools, ArmorType[] armors)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(tools);
        ArgumentNullException.ThrowIfNull(armors);
        var o = new SceneObject("Gear", screen.Transform);
        o.AddComponent<RectTransform>();
        var panel = o.AddComponent<InventoryItemPanel>();
        panel.closeButtonObject = new SceneObject("Close", o.Transform);
        panel.openButtonObject = new SceneObject("Open", o.Transform);
        panel.toolItems = new ToolItem[tools.Length];
        for (var i = 0; i < tools.Length; i++)
        {
            panel.toolItems[i] = Cell<ToolItem>(o, tools[i].ToString());
            panel.toolItems[i].toolType = tools[i];
        }

        panel.armorItems = new ArmorItem[armors.Length];
        for (var i = 0; i < armors.Length; i++)
        {
            panel.armorItems[i] = Cell<ArmorItem>(o, armors[i].ToString());
            panel.armorItems[i].armorType = armors[i];
        }

        screen.inventoryItemPanel = panel;
        return panel;
    }

    /// <summary>Whether the trigger was fired since the last look; the look resets it.</summary>
    public static bool Fired(Animator? animator, int trigger)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var fired = animator.IsTriggerSet(trigger);
        animator.ResetTrigger(trigger);
        return fired;
    }

    private static T Cell<T>(SceneObject panel, string name)
        where T : InventoryPanelItem, new()
    {
        var o = new SceneObject(name + "Item", panel.Transform);
        o.AddComponent<RectTransform>();
        var item = o.AddComponent<T>();
        item.animator = Animator(o);
        item.levelLabel = new SceneObject("Level", o.Transform).AddComponent<Label>();
        item.icon = new SceneObject("Icon", o.Transform).AddComponent<Image>();
        return item;
    }

    private static Animator Animator(SceneObject o)
    {
        var animator = o.AddComponent<Animator>();
        animator.Controller = Controller;
        return animator;
    }
}
