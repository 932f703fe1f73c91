/*
 * Checks how loading brings older save documents up to version 1.7.3. The tests write JSON to a
 * save path, call Load and then look at the loaded object, the file or both. The constructor has
 * to set up the event slots and the asset data first, because the migration turns resource types
 * into keys, and loading items can hand out tools and raise refresh events. Items and game data
 * also affect each other: the unlocked tools can raise refinery tiers, and the tiers can unlock
 * tools. Which steps run depends on the stored version, compared as a list of numbers.
 */
namespace Orbwright.Game.Tests;

public sealed class MigrationTests : GameTest
{
    /// <summary>
    /// Axe3 and Pickaxe3, built with 0, are the tools a reset item save starts with. The swords at
    /// 2, 3 and 4 make it visible which tool a refinery tier unlocks, and the Logs entry gives the
    /// Wood type a key to migrate to.
    /// </summary>
    public MigrationTests()
    {
        EventManager.Initialize();
        StartAssetManager(
            new AssetData
            {
                tools =
                [
                    Tool("Axe3", ToolType.Axe, 0, RefineryType.Axe),
                    Tool("Pickaxe3", ToolType.Pickaxe, 0, RefineryType.Pickaxe),
                    Tool("Sword2", ToolType.Sword, 2, RefineryType.Sword),
                    Tool("Sword3", ToolType.Sword, 3, RefineryType.Sword),
                    Tool("Sword4", ToolType.Sword, 4, RefineryType.Sword),
                ],
            },
            new LevelAssetsData { resources = [new ResourceData { key = "Logs", type = ResourceType.Wood }] });
    }

    /// <summary>
    /// Covers a missing version, an empty one, one that is lower, and "1.2", which has no third
    /// number and so ranks below 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"saveVersion":"","currentLevel":3,"rewardTickets":9}""")]
    [InlineData("""{"saveVersion":"1.1.9","currentLevel":3,"rewardTickets":9}""")]
    [InlineData("""{"saveVersion":"1.2","currentLevel":3,"rewardTickets":9}""")]
    public void AGameDocumentWithoutAVersionOrBelowOnePointTwoIsReset(string text)
    {
        Write(GamePath, text);
        Save.GameData.Load();
        Assert.Equal((0, 0), (Save.GameData.currentLevel, Save.GameData.rewardTickets));
        // The reset reaches the file during the load. As the old text was readable, no copy is
        // kept aside.
        Assert.StartsWith("""{"saveVersion":"1.7.3","showedRateUs":false""", Read(GamePath), StringComparison.Ordinal);
        Assert.False(File.Exists(GamePath + ".broken"));
    }

    /// <summary>
    /// An old document at level zero skips the conversion of the old lists: its tickets survive and
    /// it is stamped with the new version.
    /// </summary>
    [Fact]
    public void ALevelZeroDocumentBeforeOnePointSixOnlyGetsTheNewVersion()
    {
        Write(GamePath, """{"saveVersion":"1.5.0","currentLevel":0,"rewardTickets":9,"refineryTiers":[{"refineryType":3,"tierCurrent":2}],"refineryTiersData":[{"r":5,"t":1}]}""");
        Save.GameData.Load();
        var game = Save.GameData;
        Assert.Equal("1.7.3", game.saveVersion);
        Assert.Equal(9, game.rewardTickets);
        // The entry in the old refineryTiers list is not carried over; only the one already in
        // refineryTiersData, type 5 for Sword, is left.
        Assert.Equal([(RefineryType.Sword, 1)], game.refineryTiersData.Select(t => (t.RefineryType, t.TierCurrent)));
        Assert.Equal([0], game.levels.Select(l => l.LevelIndex));
    }

    /// <summary>
    /// "1.2.0" sits exactly on the reset limit and is kept, here also with spaces and a plus sign
    /// around it. "1.6" lacks a third number, so it still ranks below 1.6.0 and is migrated.
    /// </summary>
    public static TheoryData<string> LegacyVersions => new() { "1.5.0", "1.6", " +1.2.0 " };

    /// <summary>
    /// The old top-level lists describe just the current level, so they move into one record whose
    /// index is currentLevel. Each list is turned round on the way, the nested ones included.
    /// </summary>
    [Theory]
    [MemberData(nameof(LegacyVersions))]
    public void AnOldLevelIsBroughtIntoALevelRecordWithEveryListReversed(string version)
    {
        Write(GamePath, $$"""
            {"saveVersion":"{{version}}","currentLevel":4,"previousLevel":3,"currentChunk":2,"currentChunkName":"Dock",
             "pickups":[
               {"completed":true,"levelElementIndex":1,"pickupObjects":[{"amount":3,"toolKey":"","resourceType":1},{"amount":1,"toolKey":"Sword2","resourceType":0}]},
               {"completed":false,"levelElementIndex":2,"pickupObjects":[]}],
             "refineries":[{"levelElementIndex":5,"previousRefinedTime":637000000000000000,"productQueue":[{"tier":1,"amount":1},{"tier":2,"amount":3}]}],
             "refineryTiers":[{"refineryType":1,"tierCurrent":1},{"refineryType":5,"tierCurrent":3}],
             "constructions":[
               {"levelElementIndex":7,"stage":2,"unlocked":true,"completed":false,"resources":[{"type":1,"amount":4},{"type":2,"amount":6}]},
               {"levelElementIndex":8,"stage":0,"unlocked":false,"completed":true,"resources":[]}]}
            """);
        Save.GameData.Load();
        var game = Save.GameData;
        var level = game.CurrentLevelData;
        Assert.Equal((4, 2, "Dock"), (level.LevelIndex, level.CurrentChunk, level.CurrentChunkName));
        // Stored as 1, 2 and read as 2, 1, so the completed pickup with contents now sits at
        // position 1.
        Assert.Equal([2, 1], level.Pickups.Select(p => p.LevelElementIndex));
        Assert.True(level.Pickups[1].Completed);
        // Resource type 1 becomes the key "Logs" through the asset data, while type 0 with a tool
        // key gives an empty resource key.
        Assert.Equal([(1, "Sword2", ""), (3, "", "Logs")], level.Pickups[1].PickupObjects.Select(o => (o.Amount, o.ToolKey, o.ResourceKey)));
        var refinery = Assert.Single(level.Refineries);
        Assert.Equal(637000000000000000, refinery.PreviousRefinedTime);
        Assert.Equal([(2, 3), (1, 1)], refinery.ProductQueue.Select(q => (q.Tier, q.Amount)));
        Assert.Equal([(RefineryType.Sword, 3), (RefineryType.Wood, 1)], game.refineryTiersData.Select(t => (t.RefineryType, t.TierCurrent)));
        Assert.Equal([8, 7], level.Constructions.Select(c => c.LevelElementIndex));
        Assert.Equal((2, true, false), (level.Constructions[1].Stage, level.Constructions[1].Unlocked, level.Constructions[1].Completed));
        Assert.Equal([(ResourceType.Rock, 6), (ResourceType.Wood, 4)], level.Constructions[1].Resources.Select(r => (r.Type, r.Amount)));

        // The migrated document is written in the current layout and reads back the same.
        string written = Read(GamePath);
        // The current layout stores the chunk name under "cn", so the long key must be gone from
        // the file.
        Assert.DoesNotContain("currentChunkName", written, StringComparison.Ordinal);
        // This load finds the current version, so it must neither convert the document again nor
        // add a second record for level 4.
        Save.GameData.Load();
        Assert.Equal(written, Read(GamePath));
        Assert.Single(Save.GameData.levels);
    }

    /// <summary>
    /// Each row has a part that is no number; in "1.7.3." it is the empty part after the last dot.
    /// Such a version is handled like broken JSON, not like an old document that gets reset.
    /// </summary>
    [Theory]
    [InlineData("1.x")]
    [InlineData("1.7.3.")]
    [InlineData("one")]
    public void AVersionThatIsNotNumbersCountsAsAnUnreadableDocument(string version)
    {
        ExpectError("was invalid! Exception: Invalid Save Version, cannot parse");
        string text = $$"""{"saveVersion":"{{version}}","currentLevel":2}""";
        Write(GamePath, text);
        Write(ItemPath, text);
        LoadAll();
        // One error for each of the two documents; both go aside separately and both are replaced
        // by defaults.
        Assert.Equal(2, ExpectedErrors.Count);
        Assert.Equal(text, Read(GamePath + ".broken"));
        Assert.Equal(text, Read(ItemPath + ".broken"));
        Assert.Equal(0, Save.GameData.currentLevel);
        Assert.Equal("1.7.3", Save.ItemData.saveVersion);
    }

    /// <summary>
    /// A missing version is treated differently here than in the game document, which is reset: the
    /// items are kept, absent lists are written as empty ones, and the version is added.
    /// </summary>
    [Fact]
    public void AnItemDocumentWithoutAVersionIsOnlyStamped()
    {
        Write(ItemPath, """{"resources":[{"type":1,"amount":5}],"unlockedTools":[{"key":"Sword4","type":3}]}""");
        Save.ItemData.Load();
        Assert.Equal(
            """{"saveVersion":"1.7.3","resources":[{"type":1,"amount":5}],"unlockedTools":[{"key":"Sword4","type":3}],"equippedTools":[],"unlockedArmors":[],"equippedArmors":[]}""",
            Read(ItemPath));
        // The unlocked Sword4 raises no refinery tier, although an unlocked Sword2 does so in
        // ToolsAndRefineryTiersAreBroughtIntoLine, where the item document has a version.
        Assert.Empty(Save.GameData.refineryTiersData);
    }

    /// <summary>
    /// The reset drops the stored resources, then unlocks and equips the starting tools from the
    /// asset data.
    /// </summary>
    [Fact]
    public void AnItemDocumentBelowOnePointTwoStartsOverWithTheStartingTools()
    {
        Write(ItemPath, """{"saveVersion":"1.1.0","resources":[{"type":1,"amount":5}]}""");
        Save.ItemData.Load();
        var items = Save.ItemData;
        Assert.Empty(items.resources);
        Assert.Equal(["Axe3", "Pickaxe3"], items.unlockedTools.Select(t => t.key));
        Assert.Equal(["Axe3", "Pickaxe3"], items.equippedTools.Select(t => t.key));
    }

    /// <summary>
    /// The unlocked Sword2 calls for a tier of at least 3, so a stored 1 is raised to 3. In the
    /// other direction a stored 5 in a 1.7.0 save unlocks and equips Sword4, the sword one below
    /// the tier, without adding Sword3. A stored 4 in a 2.0.0 save unlocks nothing, so that
    /// direction depends on the version while raising the tier does not.
    /// </summary>
    [Theory]
    [InlineData("1.7.0", 1, 3, new[] { "Sword2" })]
    [InlineData("1.7.0", 5, 5, new[] { "Sword2", "Sword4" })]
    [InlineData("2.0.0", 3, 3, new[] { "Sword2" })]
    [InlineData("2.0.0", 4, 4, new[] { "Sword2" })]
    public void ToolsAndRefineryTiersAreBroughtIntoLine(string version, int storedTier, int tier, string[] unlocked)
    {
        Write(GamePath, $$"""{"saveVersion":"1.7.3","refineryTiersData":[{"r":5,"t":{{storedTier}}}]}""");
        Write(ItemPath, $$"""{"saveVersion":"{{version}}","unlockedTools":[{"key":"Sword2","type":3}]}""");
        var refreshed = new List<ToolType>();
        // The refresh is raised during the load, so the listener has to be attached before it. The
        // slot exists because the constructor called Initialize.
        EventManager.Events.RefreshTools[(int)ToolType.Sword]!.AddListener(() => refreshed.Add(ToolType.Sword));
        // The game document goes first, since loading the items reads its refinery tiers and may
        // raise them.
        Save.GameData.Load();
        Save.ItemData.Load();
        Assert.Equal(tier, Save.GameData.GetRefineryTierSaveData(RefineryType.Sword).TierCurrent);
        Assert.Equal(unlocked, Save.ItemData.unlockedTools.Select(t => t.key));
        // A refresh is due only if the tier really changed, which here means a stored tier below
        // 3.
        Assert.Equal(storedTier < 3 ? [ToolType.Sword] : [], refreshed);
        Assert.Equal(unlocked.Length > 1 ? "Sword4" : null, Save.ItemData.GetToolEquipped(ToolType.Sword)?.key);
        Assert.Equal("1.7.3", Save.ItemData.saveVersion);
    }

    /// <summary>
    /// True means that the stored version is below the reference. The first differing number
    /// decides, so 1.1.9 is below 1.2.0 despite its 9, and 1.10 is above 1.6.0 because 10 is
    /// compared as a number, not as text. A stored list that runs out early ranks lower, as 1.2
    /// does against 1.2.0, while extra numbers do not make it smaller.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, "1.2.0", true)]
    [InlineData(new[] { 1, 2, 0 }, "1.2.0", false)]
    [InlineData(new[] { 1, 2, 0, 1 }, "1.2.0", false)]
    [InlineData(new[] { 1, 1, 9 }, "1.2.0", true)]
    [InlineData(new[] { 1, 10 }, "1.6.0", false)]
    [InlineData(new[] { 0 }, "1.2.0", true)]
    public void VersionsCompareNumberByNumber(int[] stored, string reference, bool smaller)
    {
        Assert.Equal(smaller, SaveData.VersionSmallerThan(reference, stored));
    }
}
