/*
 * Checks which gear cells the inventory panel shows when collapsed or expanded, and when that
 * choice reaches the save. The constructor hangs the panel on the gameplay screen before the
 * interface is initialised. Tests set the saved flags first and then call Open, which opens the
 * screen and runs one step; after that they act through the player's inventory, events or the
 * panel button.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class InventoryItemPanelTests : GameTest
{
    private readonly PresentationRig rig;
    private readonly InventoryItemPanel panel;

    public InventoryItemPanelTests()
    {
        rig = new PresentationRig();
        var gameplay = rig.UI.Object.GetComponentInChildren<GameplayScreen>(true)!;
        panel = HudKit.Gear(gameplay, [ToolType.Axe, ToolType.Pickaxe, ToolType.Sword], [ArmorType.Helmet]);
        rig.InitializeInterface();
        // Level 0 switches the panel off, so the other tests need a later level.
        Save.GameData.currentLevel = 1;
    }

    [Fact]
    public void CollapsedOnlyTheToolInHandShowsAndARefreshedToolBecomesTheCurrentOne()
    {
        Save.GameData.panelToolsExpanded = false;
        Open();
        Assert.Equal([true, false, false], Shown());
        Assert.Equal("LVL 1", Item(ToolType.Axe).levelLabel!.Text);
        Assert.True(panel.openButtonObject!.ActiveSelf);
        Assert.False(panel.closeButtonObject!.ActiveSelf);

        rig.Player.Inventory.SetTool(rig.Hero.Sword);
        Assert.Equal([false, false, true], Shown());
        Assert.True(HudKit.Fired(Item(ToolType.Sword).animator, AnimHash.POP));

        rig.Player.Inventory.EquipTool(ToolType.Axe, false);
        Assert.Equal([true, false, false], Shown());
        EventManager.Events.OnToolUpgradeNeeded.Invoke();
        Assert.True(HudKit.Fired(Item(ToolType.Axe).animator, AnimHash.POP));
    }

    [Fact]
    public void PuttingOnArmourExpandsThePanelWithoutSavingIt()
    {
        Save.GameData.panelToolsExpanded = false;
        Open();
        rig.Player.Inventory.SetTool(rig.Hero.Sword);
        rig.Player.Inventory.SetArmor(rig.Hero.Helmet);
        Assert.True(panel.expanded);
        // The expansion lives in the panel only; the player's saved choice to keep it collapsed is
        // untouched.
        Assert.False(Save.GameData.panelToolsExpanded);
        // Expanded, the panel shows the axe the hero starts with and the sword just given, but not
        // the pickaxe, which was not given.
        Assert.Equal([true, false, true], Shown());
        Assert.True(panel.armorItems[0].Object.ActiveSelf);
        // Gear creates two buttons and three tool cells before the helmet, which puts it at
        // sibling 5; index 0 shows the panel moved it to the front.
        Assert.Equal(0, panel.armorItems[0].Transform.SiblingIndex);
    }

    [Fact]
    public void TheToggleSavesEachChoice()
    {
        // The flag is left alone here, so the panel opens expanded from the document's default.
        Open();
        Assert.True(panel.expanded);
        panel.PanelButton();
        Assert.False(Save.GameData.panelToolsExpanded);
        // Reading the file, not only the document in memory, proves the button wrote the choice.
        Assert.Contains("\"panelToolsExpanded\":false", Read(GamePath), StringComparison.Ordinal);
        panel.PanelButton();
        Assert.True(panel.expanded);
        Assert.Contains("\"panelToolsExpanded\":true", Read(GamePath), StringComparison.Ordinal);
        Assert.True(panel.closeButtonObject!.ActiveSelf);
    }

    [Fact]
    public void OnTheFirstLevelThePanelIsOffAndDeaf()
    {
        Save.GameData.currentLevel = 0;
        Save.GameData.panelToolsExpanded = false;
        Open();
        Assert.False(panel.Object.ActiveSelf);
        // The same call expands the panel on level 1.
        rig.Player.Inventory.SetArmor(rig.Hero.Helmet);
        Assert.False(panel.expanded);
    }

    private ToolItem Item(ToolType type) => Array.Find(panel.toolItems, i => i.Type == type)!;

    /// <summary>
    /// Results follow the order of toolItems: axe, pickaxe, sword. A cell counts only if its object
    /// is active and it is flagged visible.
    /// </summary>
    private bool[] Shown() => Array.ConvertAll(panel.toolItems, i => i.Object.ActiveSelf && i.visible);

    private void Open()
    {
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        Step();
    }
}
