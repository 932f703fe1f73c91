/*
 * Drives the resource counters and gear cards through real play and compares what they show with
 * the saved inventory. The helpers look up the current screen on each call, because a restart or
 * relaunch replaces it and references taken earlier would point at the old one. One test gathers
 * wood and restarts the scene, one removes a resource from the level's list before play, and one
 * moves the save to the second level and swaps the axe.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>The counters and gear cards of the screen of play, as the running game drives them.</summary>
public sealed class HudTests
{
    const float Reach = 1.4f;

    static GameplayScreen Hud => GameUI.I!.GameplayScreen!;

    /// <summary>
    /// Single makes a missing or doubled counter throw instead of letting a test read the wrong
    /// one.
    /// </summary>
    static ResourceCounter Counter(ResourceType type) => Hud.resourceCounterPanel!.resourceCounters.Single(c => c.Type == type);

    static ToolItem Card(ToolType type) => Hud.inventoryItemPanel!.toolItems.Single(i => i.Type == type);

    /// <summary>
    /// The sprite tag must follow the number directly, so a text of 12 does not pass for an amount
    /// of 1. Text after the sprite's name is left unchecked.
    /// </summary>
    static bool Shows(ResourceCounter counter, int amount) =>
        counter.Object.ActiveInHierarchy && counter.text!.Text.StartsWith(amount + "<sprite=\"" + counter.ResourceData!.spriteAsset + "\"", StringComparison.Ordinal);

    [Fact]
    public void EveryResourceHasOneLiveCounterAndChoppingCountsUpTheWood()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var panel = Hud.resourceCounterPanel!;
        // Both sides are sorted and compared whole, so a missing, extra or doubled counter fails
        // whatever the panel's order.
        Assert.Equal(AssetManager.LevelDefinitions!.resources.Select(r => r.type).Order(), panel.resourceCounters.Select(c => c.Type).Order());
        foreach (var counter in panel.resourceCounters)
        {
            // Counters switched off before the screen first opened would never have subscribed.
            Assert.True(EventManager.Events.RefreshResources[(int)counter.Type]!.Count >= 3, counter.Name);
            Assert.True(counter.animator!.Controller!.HasParameter("Visible", AnimatorParameterKind.Bool));
            Assert.True(counter.animator.Controller.HasParameter("Pop", AnimatorParameterKind.Trigger));
            Assert.False(counter.Object.ActiveSelf, "nothing is owned yet: " + counter.Name);
        }

        var wood = Counter(ResourceType.Wood);
        game.WalkTo(GatheringTests.Nearest(ResourceType.Wood).Transform.Position, Reach, 20);
        game.Release();
        game.RunUntil(() => Save.ItemData.GetResource(ResourceType.Wood, true).amount >= 2, 6);
        // The amount is read again because the wait ends at 2 or more, and the counter must match
        // the exact figure.
        int owned = Save.ItemData.GetResource(ResourceType.Wood, true).amount;
        Assert.True(Shows(wood, owned), wood.text!.Text);
        Assert.Empty(WiringFaults.OfTexts(TestGame.Level, panel.resourceCounters.Select(c => c.text!)));
        // No frame is stepped after the wait, so the pop is still the current state.
        Assert.Equal("Pop", wood.animator!.CurrentState().Name);

        // A new scene builds a new HUD, which shows what is owned as soon as play starts again.
        var old = TestGame.Manager;
        old.RestartScene("", null);
        // The old manager can still be current just after the restart, so the wait demands a
        // different, non-null instance that has reached the menu.
        game.RunUntil(() => GameManager.I is { } fresh && fresh != old && TestGame.InMenu, 10);
        game.StartPlaying();
        owned = Save.ItemData.GetResource(ResourceType.Wood, true).amount;
        game.RunUntil(() => Shows(Counter(ResourceType.Wood), owned), 1);
    }

    [Fact]
    public void AResourceTheLevelDoesNotListNeverShows()
    {
        using var game = TestGame.Start();
        // The list is cut before play starts and keeps its other entries; WiringFaults treats an
        // empty list as no restriction.
        TestGame.Level.resourceTypesOnPlanet = [.. TestGame.Level.resourceTypesOnPlanet.Where(t => t != ResourceType.Plank)];
        game.StartPlaying();
        Save.ItemData.AddResource(ResourceType.Plank, 5, true);
        // Wood is the control: it is added the same way but is still listed, so its counter must
        // show exactly 3.
        Save.ItemData.AddResource(ResourceType.Wood, 3, true);
        game.Step(3);
        Assert.True(Shows(Counter(ResourceType.Wood), 3));
        Assert.False(Counter(ResourceType.Plank).Object.ActiveSelf);
    }

    [Fact]
    public void TheGearCardsWaitForTheSecondLevelAndFollowABetterAxe()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        Assert.False(Hud.inventoryItemPanel!.Object.ActiveSelf, "the first level has no gear cards");

        // Levels count from 0, so 1 is the second. It is saved before the relaunch so that the new
        // run can start there.
        Save.GameData.currentLevel = 1;
        Save.GameData.Save();
        game.Relaunch();
        game.StartPlaying();
        var axe = Card(ToolType.Axe);
        Assert.True(axe.Object.ActiveInHierarchy);
        Assert.All(Hud.inventoryItemPanel!.armorItems, a => Assert.True(EventManager.Events.RefreshArmors[(int)a.Type]!.Count >= 1));
        // The explicit type argument joins tool and armour cards, two different types, as their
        // common base.
        foreach (var item in Hud.inventoryItemPanel.toolItems.Concat<InventoryPanelItem>(Hud.inventoryItemPanel.armorItems))
        {
            var controller = item.animator!.Controller!;
            Assert.True(controller.HasParameter("Visible", AnimatorParameterKind.Bool) && controller.HasParameter("Show", AnimatorParameterKind.Trigger)
                && controller.HasParameter("Hide", AnimatorParameterKind.Trigger) && controller.HasParameter("Pop", AnimatorParameterKind.Trigger), item.Name);
        }

        // Labels count from 1 and tool levels from 0: level 0 reads LVL 1, and the level 1 axe set
        // below reads LVL 2.
        Assert.Equal("LVL 1", axe.levelLabel!.Text);
        Assert.NotNull(axe.icon!.Sprite);
        var first = axe.icon.Sprite;

        var better = AssetManager.GameDefinitions!.tools.Single(t => t.type == ToolType.Axe && t.level == 1);
        ((PlayerInventory)TestGame.Player.Inventory!).SetTool(better);
        game.Step(2);
        Assert.Equal("LVL 2", axe.levelLabel.Text);
        Assert.Same(better.sprite, axe.icon.Sprite);
        Assert.NotSame(first, axe.icon.Sprite);
        Assert.Equal("Pop", axe.animator!.CurrentState().Name);
    }
}
