/*
 * Checks how remote tiers replace a refinery's local tables and how the lookups by tier behave at
 * their edges. SetUp wraps a tier array in a Sawmill record, stores it in the config and runs
 * Initialize and Setup on the level registry; the tests then read the sawmill. Tiers naming
 * unknown keys leave the local tables in place, and the current tier is taken from the saved game
 * data.
 */
namespace Orbwright.Game.Tests;

public sealed class RefineryDataTests : GameTest
{
    /// <summary>
    /// The local multiplier of 0.8 differs from the default of 0.5, so a test can tell which of the
    /// two was used.
    /// </summary>
    readonly RefineryData sawmill = new()
    {
        key = "Sawmill",
        refineryType = RefineryType.Wood,
        productTiers = [new Products()],
        missingResourceMultiplierForAd = [0.8f],
    };

    public RefineryDataTests()
    {
        var wood = new ResourceData { key = "Wood", type = ResourceType.Wood };
        var plank = new ResourceData { key = "Plank", type = ResourceType.Plank };
        StartAssetManager(levels: new LevelAssetsData
        {
            resources = [wood, plank],
            products = [new ProductData { key = "Planks", resourceData = plank }, new ProductData { key = "Logs", resourceData = wood }],
            refineries = [sawmill],
        });
        LoadAll();
    }

    void SetUp(string tiers)
    {
        // The doubled dollar sign makes double braces the placeholder, so the single braces of the
        // JSON stay literal.
        PublisherService.Current.Config.remoteRefineries = $$"""{"remoteRefineries":[{"k":"Sawmill","t":{{tiers}}}]}""";
        var registry = AssetManager.LevelDefinitions!;
        registry.Initialize();
        registry.Setup("Meadow");
    }

    [Fact]
    public void AdvertisementAndMultiplierTablesEndAtTheFirstEmptyTier()
    {
        // The second tier has neither an advertisement nor a multiplier, so both tables stop after
        // the first, and the filled values of the third (Logs 9, multiplier 2) are not used. The
        // product table still has all three.
        SetUp("""
            [{"pk":"Planks","c":1,"r":[{"k":"Wood","c":3}],"ad":{"k":"Planks","c":5},"ssm":0.5},
             {"pk":"Planks","c":2,"r":[{"k":"Wood","c":5},{"k":"Plank","c":1}],"ad":{"k":"","c":0},"ssm":0},
             {"pk":"Logs","c":3,"r":[],"ad":{"k":"Logs","c":9},"ssm":2}]
            """);
        var tiers = sawmill.RefineryTiers;
        Assert.Equal(3, tiers.ProductTiers.Count);
        Assert.Equal([5], tiers.ProductTiersForAd.Select(p => p.products[0].amount));
        Assert.Equal([0.5f], tiers.MissingResourceMultiplierForAd);
        // Tier 2 is past the end of the one-entry table, so the last entry answers. The same rule
        // makes product tier 7 return Logs.
        Assert.Equal(5, sawmill.GetProductsForAd(2)![0].amount);
        Assert.Equal(0.5f, sawmill.GetMissingResourceMultiplierForAd(2));
        Assert.Equal(["Wood", "Plank"], sawmill.GetRequirements(1)![0].resources.Select(r => r.resourceData!.Key));
        Assert.Equal("Logs", sawmill.GetProducts(7)![0].productData!.Key);
    }

    [Fact]
    public void AFirstMultiplierOfZeroLeavesTheDefault()
    {
        // A multiplier of 0 in the first tier leaves the remote table empty, and the lookup gives
        // 0.5, not the local 0.8. For products the empty table gives null.
        SetUp("""[{"pk":"Planks","c":1,"r":[],"ad":{"k":"","c":0},"ssm":0}]""");
        Assert.Empty(sawmill.RefineryTiers.ProductTiersForAd);
        Assert.Null(sawmill.GetProductsForAd(0));
        Assert.Equal(0.5f, sawmill.GetMissingResourceMultiplierForAd(0));
    }

    [Fact]
    public void OmittedCostAndAdvertisementReadAsEmpty()
    {
        SetUp("""[{"pk":"Planks","c":4}]""");
        // An omitted cost still yields an entry for the tier, only without resources, so callers
        // can index it.
        Assert.Empty(sawmill.GetRequirements(0)![0].resources);
        Assert.Empty(sawmill.RefineryTiers.ProductTiersForAd);
    }

    /// <summary>
    /// In the third row the advertisement key is empty but its count is 3, so it is not an empty
    /// tier but an unknown key. A null tier reads as one with an empty product key.
    /// </summary>
    [Theory]
    [InlineData("""[{"pk":"Nails","c":1,"r":[]}]""", "Nails")]
    [InlineData("""[{"pk":"Planks","c":1,"r":[{"k":"Stone","c":2}]}]""", "Stone")]
    [InlineData("""[{"pk":"Planks","c":1,"r":[],"ad":{"k":"","c":3}}]""", "advertisement product \"\"")]
    [InlineData("""[null]""", "product \"\"")]
    public void TiersNamingKeysWithoutADefinitionKeepTheLocalTables(string tiers, string named)
    {
        SetUp(tiers);
        var warning = Assert.Single(Lines, l => l.Level == LogLevel.Warn);
        Assert.Contains(named, warning.Message, StringComparison.Ordinal);
        // Compares references: the local table itself must be in use, not a mixture with remote
        // tiers.
        Assert.Same(sawmill.productTiers, sawmill.RefineryTiers.ProductTiers);
        Assert.Equal(0.8f, sawmill.GetMissingResourceMultiplierForAdCurrent());
    }

    [Fact]
    public void TheCurrentTierComesFromTheGameDocumentAndAnEditedNegativeOneUsesTheFirst()
    {
        SetUp("""[{"pk":"Planks","c":1},{"pk":"Planks","c":2}]""");
        Assert.Equal(1, sawmill.GetProductsCurrent()![0].amount);
        // The tier is stored by refinery type, and the sawmill is of type Wood. Tier 1 picks the
        // second entry, while -4 is raised to the first.
        Save.GameData.SetRefineryTier(RefineryType.Wood, 1);
        Assert.Equal(2, sawmill.GetProductsCurrent()![0].amount);
        Save.GameData.SetRefineryTier(RefineryType.Wood, -4);
        Assert.Equal(1, sawmill.GetProductsCurrent()![0].amount);
    }

    /// <summary>
    /// None and an undefined value such as 42 must give an empty placement instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(RefineryType.Wood, "ad_rewarded_resources_wood_refinery")]
    [InlineData(RefineryType.Raft, "ad_rewarded_resources_raft")]
    [InlineData(RefineryType.Tailor, "ad_rewarded_resources_tailor")]
    [InlineData(RefineryType.None, "")]
    [InlineData((RefineryType)42, "")]
    public void EachKindOfRefineryHasItsRewardedPlacement(RefineryType type, string placement)
    {
        Assert.Equal(placement, new RefineryData { refineryType = type }.GetRefineryAdsPlacement());
    }
}
