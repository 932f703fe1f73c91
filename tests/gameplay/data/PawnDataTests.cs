/*
 * Checks how remote pawn records change an NPC's health, tools and loot, and when the local values
 * stay. The constructor registers one troll with local defaults; SetUp then writes the remote
 * texts and runs Initialize and Setup on the level registry, after which the tests read the
 * troll's effective values. The last test parses disabled gangs on a LevelData directly.
 */
namespace Orbwright.Game.Tests;

public sealed class PawnDataTests : GameTest
{
    readonly NPCData troll = new()
    {
        pawnName = "Troll",
        healthRange = new RangeF(20, 25),
        healthRegenerationRate = 2,
        lootDrops = new Optional<List<Products>>([new Products()], true),
    };

    readonly ToolData club;

    public PawnDataTests()
    {
        club = Tool("Club", ToolType.Sword, 1, RefineryType.Sword);
        // Fist is left out of the registry's tools, so it can only come from the troll's own
        // defaults and never from a remote key.
        troll.toolsDefault = [Tool("Fist", ToolType.Sword, 0, RefineryType.Sword)];
        StartAssetManager(
            new AssetData { tools = [club] },
            new LevelAssetsData
            {
                pawnsData = [troll],
                products = [new ProductData { key = "Bone" }, new ProductData { key = "Meat" }],
            });
    }

    /// <summary>
    /// The config must be filled before the registry runs, as the texts are read during that pass.
    /// Loot defaults to an empty document so that a test can vary the pawns alone.
    /// </summary>
    void SetUp(string pawns, string loot = RemoteGameConfig.EmptyDocument)
    {
        var config = PublisherService.Current.Config;
        config.remotePawnsData = pawns;
        config.remotePawnLootDrops = loot;
        var registry = AssetManager.LevelDefinitions!;
        registry.Initialize();
        registry.Setup("Meadow");
    }

    [Fact]
    public void AZeroHealthBoundKeepsTheLocalHealthButTheToolsStillApply()
    {
        // h0 is 0, so the health block is ignored as a whole, including hrr 9, and the
        // regeneration rate stays 2. The tools are judged apart from it: Club is found, Nothing is
        // skipped.
        SetUp("""{"remotePawnsData":[{"n":"Troll","t":"Club;Nothing","d":{"h0":0,"h1":50,"hrr":9}}]}""");
        Assert.Equal((new RangeF(20, 25), 2f, 1f, 3f), (troll.HealthData!.HealthRange, troll.HealthData.RegenerationRate, troll.HealthData.RegenerationDelay, troll.HealthData.HealthBarDisappearDelay));
        Assert.Equal([club], troll.ToolsDefault);
    }

    [Fact]
    public void ARemoteHealthRangeReplacesAllFiveValues()
    {
        // With both bounds set the block replaces everything, so the omitted rates and delays
        // become 0 rather than keeping local values. No tool key resolves, which leaves the
        // default Fist.
        SetUp("""{"remotePawnsData":[{"n":"Troll","t":"Nothing","d":{"h0":30,"h1":40}}]}""");
        Assert.Equal((new RangeF(30, 40), 0f, 0f, 0f), (troll.HealthData!.HealthRange, troll.HealthData.RegenerationRate, troll.HealthData.RegenerationDelay, troll.HealthData.HealthBarDisappearDelay));
        Assert.Equal(["Fist"], troll.ToolsDefault.Select(t => t.Key));
    }

    [Fact]
    public void EachLootTextIsOneAlternativeDropAndMalformedPartsAreSkipped()
    {
        // Three texts give three drops. "Meat,x" counts as amount 0, Ghost is skipped with a
        // warning, junk has no amount and is skipped, and the empty text still makes a drop with
        // no products.
        SetUp(RemoteGameConfig.EmptyDocument, """{"remotePawnLootDrops":[{"n":"Troll","l":["Bone,2;Meat,1;","Meat,x;Ghost,3;junk",""]}]}""");
        var drops = troll.LootDrops;
        Assert.True(drops.Enabled);
        Assert.Equal(
            [["Bone 2", "Meat 1"], ["Meat 0"], []],
            drops.Value.Select(d => d.products.Select(p => $"{p.productData!.Key} {p.amount}").ToArray()).ToArray());
        Assert.Contains(Lines, l => l.Level == LogLevel.Warn && l.Message.Contains("\"Ghost\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// A record for the troll replaces its loot even when the list is missing or empty, giving 0
    /// drops; a record for Goblin leaves the local one.
    /// </summary>
    [Theory]
    [InlineData("""{"remotePawnLootDrops":[{"n":"Troll"}]}""", true, 0)]
    [InlineData("""{"remotePawnLootDrops":[{"n":"Troll","l":[]}]}""", true, 0)]
    [InlineData("""{"remotePawnLootDrops":[{"n":"Goblin","l":["Bone,1"]}]}""", true, 1)]
    public void ARecordWithoutLootDropsNothingAndNoRecordKeepsTheLocalLoot(string loot, bool enabled, int count)
    {
        SetUp(RemoteGameConfig.EmptyDocument, loot);
        Assert.Equal((enabled, count), (troll.LootDrops.Enabled, troll.LootDrops.Value.Count));
    }

    [Fact]
    public void GangsAreDisabledByNumber()
    {
        var level = new LevelData();
        level.ParseDisabledGangsRemotes("2;x;4;");
        // An empty text adds nothing and does not clear the gangs already read; x was skipped in
        // the call before.
        level.ParseDisabledGangsRemotes("");
        Assert.Equal([Gang.Troll, Gang.Bandit], level.DisabledGangs);
    }
}
