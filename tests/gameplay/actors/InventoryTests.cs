/*
 * Checks which tools and armour a pawn ends up holding and who is told about it. A player's gear
 * comes from the saved item document, with the definition's defaults as fallback, while a
 * non-player takes its defaults only. Document entries are therefore written before the spawn that
 * reads them. Listeners are added after the spawn, so they hear only the call under test.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public class InventoryTests : PawnTest
{
    public InventoryTests()
    {
        // xUnit makes a new instance for each test, so each gets its own world, built after the
        // step length is set.
        Clock.FixedDeltaTime = 1f / 60f;
        BuildWorld();
    }

    [Fact]
    public void TheSameDefinitionAgainKeepsTheToolYetStillTellsThePanel()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var refreshed = 0;
        EventManager.Events.RefreshTools[(int)ToolType.Axe]!.AddListener(() => refreshed++);
        var axe = player.Inventory.Tools[ToolType.Axe];
        // The same definition keeps the tool object, yet the refresh event still fires once so the
        // panel can redraw.
        player.Inventory.SetTool(Axe);
        Assert.Same(axe, player.Inventory.Tools[ToolType.Axe]);
        Assert.Equal(1, refreshed);
    }

    [Fact]
    public void ABetterToolOfTheKindInHandIsSwappedAtOnceAndOneOfAnotherKindWaitsHidden()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var old = player.Inventory.Tool!;
        // The new axe shares the old one's template, so the pool may reuse the old object. That is
        // why the check below accepts an object that is either released or carries other data.
        var better = new ToolData { key = "Axe2", type = ToolType.Axe, level = 1, healthBuff = 30f, template = Axe.template };
        better.Setup(null);
        player.Inventory.SetTool(better);
        Assert.Same(better, player.Inventory.Tool!.ToolData);
        Assert.True(player.Inventory.Tool.active);
        Assert.False(old.initialized && old.ToolData == Axe);

        player.Inventory.SetTool(Sword);
        Assert.Same(better, player.Inventory.Tool.ToolData);
        Assert.False(player.Inventory.Tools[ToolType.Sword].active);
        // Full health counts the hidden sword too: 100 + 30 + 10 = 140.
        player.Health.SetFullHealth();
        Assert.Equal(140f, player.Health.HealthFull);
    }

    [Fact]
    public void HasToolAnswersTheFirstKindHeldInTheAskedOrder()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        player.Inventory.SetTool(Sword);
        // The pickaxe is asked for first but not held, so the answer is the sword, ahead of the
        // axe that is also held.
        Assert.True(player.Inventory.HasTool([ToolType.Pickaxe, ToolType.Sword, ToolType.Axe], out var first));
        Assert.Equal(ToolType.Sword, first);
        Assert.False(player.Inventory.HasTool([ToolType.Pickaxe], out _));
        // Asking for a kind that isn't held puts the current tool away and leaves the pawn idle.
        player.Inventory.UseTool(ToolType.Pickaxe);
        Assert.False(player.Inventory.ToolEquipped);
        Assert.Equal(PawnAction.Idle, player.Actions.CurrentAction);
    }

    [Fact]
    public void AnItemDocumentKeyWithoutADefinitionFallsBackToTheDefaultTool()
    {
        // No definition has the key Axe9, so the spawn falls back to the default axe instead of
        // leaving the hand empty.
        Save.ItemData.UnlockTool("Axe9", ToolType.Axe, equip: true, save: false);
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Assert.Same(Axe, player.Inventory.Tool!.ToolData);
    }

    [Fact]
    public void EquippedArmourComesFromTheDocumentOnTheHeadAndEquippingAnEmptyKindStillTells()
    {
        Save.ItemData.UnlockArmor(Helmet, equip: true, save: false);
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var helmet = player.Inventory.Armors[ArmorType.Helmet];
        Assert.True(helmet.active);
        Assert.Same(player.Skin!.HeadPoint, helmet.Transform.Parent);
        Assert.Equal(130f, player.Health.HealthFull);

        var told = new List<ArmorType>();
        EventManager.Events.OnArmorEquipped.AddListener(told.Add);
        // No chestplate is held, but the event must still name the kind.
        player.Inventory.EquipArmor(ArmorType.Chestplate, false);
        Assert.Equal([ArmorType.Chestplate], told);
    }

    [Fact]
    public void ANonPlayerTakesTheBestDefaultOfEachKind()
    {
        // Both clubs are of the sword kind, so they compete for one place and level 3 beats level
        // 1. The axe has its kind to itself and is kept.
        var weak = new ToolData { key = "Club1", type = ToolType.Sword, level = 1, template = Sword.template };
        var strong = new ToolData { key = "Club3", type = ToolType.Sword, level = 3, template = Sword.template };
        weak.Setup(null);
        strong.Setup(null);
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ);
        troll.pawnData.ToolsDefault = [weak, strong, Axe];
        troll.pawnData.toolTypeIntial = ToolType.Sword;
        // The spawn has already filled the inventory, so it is cleared and initialized again to
        // read the changed defaults.
        troll.Inventory.ClearTools();
        troll.Inventory.Initialize(troll);
        Assert.Same(strong, troll.Inventory.Tool!.ToolData);
        Assert.True(troll.Inventory.HasTool(ToolType.Axe));
        Assert.Equal(Vector3.One, troll.Inventory.Tool.Transform.LocalScale);
    }
}
