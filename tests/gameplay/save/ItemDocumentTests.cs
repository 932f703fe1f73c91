/*
 * Checks the item save document: resource amounts, unlocked and equipped gear, and the refinery
 * tiers that unlocking raises in the game document. The constructor subscribes listeners that
 * append to one log, registers three tool definitions and then loads the documents. Tests call the
 * document and compare the log, which shows both the order of the events and what listeners could
 * read at that moment.
 */
namespace Orbwright.Game.Tests;

public sealed class ItemDocumentTests : GameTest
{
    readonly List<string> events = [];

    public ItemDocumentTests()
    {
        EventManager.Initialize();
        var e = EventManager.Events;
        e.OnActiveResourcesChanged.AddListener(types => events.Add("active " + string.Join(",", types)));
        // The event arrays are indexed by the enum's numeric value. The amount is read when the
        // event fires, so the log reveals whether the document was changed before its listeners
        // ran.
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            e.RefreshResources[(int)type]!.AddListener(() => events.Add($"refresh {type} {Amount(type)}"));
        }

        foreach (var type in Enum.GetValues<ToolType>())
        {
            e.RefreshTools[(int)type]!.AddListener(() => events.Add($"tools {type}"));
        }

        StartAssetManager(new AssetData
        {
            tools =
            [
                Tool("Axe2", ToolType.Axe, 2, RefineryType.Axe),
                Tool("Sword2", ToolType.Sword, 2, RefineryType.Sword),
                Tool("Sword1", ToolType.Sword, 1, RefineryType.Sword),
            ],
        });
        LoadAll();
    }

    static ItemSaveData Items => Save.ItemData;

    /// <summary>
    /// Walks the entries directly, so a missing entry reads as none and can be told apart from an
    /// amount of zero.
    /// </summary>
    static string Amount(ResourceType type)
    {
        foreach (var entry in Save.ItemData.resources)
        {
            if (entry.type == type)
            {
                return entry.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return "none";
    }

    [Fact]
    public void ResourcesStayBetweenZeroAndTheLargestInt()
    {
        // 3 - 5 stops at 0, and int.MaxValue + 10 stays at the top instead of wrapping. Each call
        // raises the active event and then the refresh, even when the amount is unchanged.
        Items.AddResource(ResourceType.Wood, 3, save: true);
        Items.AddResource(ResourceType.Wood, -5, save: true);
        Items.AddResource(ResourceType.Rock, int.MaxValue, save: false);
        Items.AddResource(ResourceType.Rock, 10, save: true);
        Assert.Equal(
            ["active Wood", "refresh Wood 3", "active Wood", "refresh Wood 0", "active Rock", $"refresh Rock {int.MaxValue}", "active Rock", $"refresh Rock {int.MaxValue}"],
            events);
        // The first Rock gain was not saved, but the second call writes the whole document, so the
        // reload finds the top value.
        Save.ItemData.Load();
        Assert.Equal(int.MaxValue, Items.GetResource(ResourceType.Rock, save: false).amount);
    }

    [Fact]
    public void TheNoneEntryRaisesOnlyItsRefresh()
    {
        Items.AddResource(ResourceType.None, 2, save: false);
        Assert.Equal(["refresh None 2"], events);
    }

    [Fact]
    public void ClearingRemovesTheEntryBeforeListenersReadIt()
    {
        Items.AddResource(ResourceType.Plank, 4, save: false);
        events.Clear();
        // The listener reads none, so the entry is already gone when it runs. Steel has no entry,
        // and clearing it raises nothing.
        Items.ClearResource(ResourceType.Plank);
        Items.ClearResource(ResourceType.Steel);
        Assert.Equal(["refresh Plank none"], events);
    }

    [Fact]
    public void UnlockingASwordLiftsItsRefineryOneAboveItsLevel()
    {
        Save.GameData.SetRefineryTier(RefineryType.Sword, 2);
        Save.GameData.SetRefineryTier(RefineryType.Axe, 2);
        // Removes the file so that the last check can only see a write made by the unlocks.
        File.Delete(GamePath);
        // Both tools are level 2 and both refineries stand at tier 2. The sword lifts its refinery
        // to 2 + 1 = 3, while the axe leaves its own at 2.
        Items.UnlockTool("Sword2", ToolType.Sword, equip: false, save: false);
        Items.UnlockTool("Axe2", ToolType.Axe, equip: false, save: false);
        Assert.Equal(3, Save.GameData.GetRefineryTierSaveData(RefineryType.Sword).TierCurrent);
        Assert.Equal(2, Save.GameData.GetRefineryTierSaveData(RefineryType.Axe).TierCurrent);
        // The axe, which changes no tier and is neither equipped nor saved, raises no tools event.
        Assert.Equal(["tools Sword"], events);
        Assert.True(File.Exists(GamePath), "a tier rise writes the game document even unsaved");
    }

    [Fact]
    public void AToolWithoutADefinitionIsStoredAndChangesNoTier()
    {
        // The key is kept as unlocked and equipped, but without a definition there is no level or
        // refinery to work from: no tier record appears and the highest-level lookup gives null.
        Items.UnlockTool("Mystery", ToolType.Axe, equip: true, save: true);
        Assert.True(Items.IsToolUnlocked("Mystery"));
        Assert.True(Items.IsToolEquipped("Mystery"));
        Assert.Empty(Save.GameData.refineryTiersData);
        Assert.Null(Items.GetToolHighestLevel(ToolType.Axe));
    }

    [Fact]
    public void UnlockingAnUnlockedToolDoesNotEquipIt()
    {
        Items.UnlockTool("Axe2", ToolType.Axe, equip: false, save: false);
        // The second unlock stops at the existing entry, so its equip request is ignored and no
        // duplicate is added.
        Items.UnlockTool("Axe2", ToolType.Axe, equip: true, save: true);
        Assert.Null(Items.GetToolEquipped(ToolType.Axe));
        Assert.Single(Items.unlockedTools);
    }

    [Fact]
    public void EquippingASecondToolOfAKindReplacesTheFirst()
    {
        Items.EquipTool("Sword1", ToolType.Sword, unlock: true, save: false);
        // The kind has one equipped slot: Sword2 takes it over, while Sword1 stays unlocked.
        Items.EquipTool("Sword2", ToolType.Sword, unlock: true, save: true);
        Assert.Equal("Sword2", Items.GetToolEquipped(ToolType.Sword)?.key);
        Assert.Single(Items.equippedTools);
        Assert.True(Items.IsToolUnlocked("Sword1"));
        // Sword1 was unlocked first, so the result does not follow the unlocking order.
        Assert.Equal(["Sword2", "Sword1"], Items.GetUnlockedTools(ToolType.Sword)!.Select(t => t.key));
        // With nothing unlocked of a kind the result is null, not an empty list, so callers must
        // check it.
        Assert.Null(Items.GetUnlockedTools(ToolType.Pickaxe));
        Assert.Equal("Sword2", Items.GetToolHighestLevel(ToolType.Sword)?.Key);
    }

    [Fact]
    public void ArmourLiftsItsRefineryToItsOwnLevel()
    {
        var registry = AssetManager.GameDefinitions!;
        registry.armors.Add(new ArmorData { key = "Helm3", type = ArmorType.Helmet, level = 3, refineryType = RefineryType.Tailor });
        // Helm3 joins the registry after startup, so the registry is initialised again before the
        // key is used.
        registry.Initialize();
        var seen = new List<string>();
        EventManager.Events.RefreshArmors[(int)ArmorType.Helmet]!.AddListener(() => seen.Add("helmet"));
        Items.UnlockArmor("Helm3", ArmorType.Helmet, equip: true, save: true);
        // Level 3 gives tier 3; the extra step that swords get does not apply to armour.
        Assert.Equal(3, Save.GameData.GetRefineryTierSaveData(RefineryType.Tailor).TierCurrent);
        Assert.Equal(["helmet"], seen);
        Assert.Equal("Helm3", Items.GetArmorEquipped(ArmorType.Helmet)?.key);
        Assert.Equal("Helm3", Items.GetArmorHighestLevel(ArmorType.Helmet)?.Key);
    }
}
