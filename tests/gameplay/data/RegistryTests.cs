/*
 * Exercises the lookups of the two registries, AssetData and LevelAssetsData, and the way remote
 * statistics replace local ones. Initialize comes first and reports duplicate keys; Setup then
 * applies the remote texts to the definitions. The remote tests therefore fill the config, or a
 * debug profile, before making these calls and read the effective statistics afterwards.
 */
namespace Orbwright.Game.Tests;

public sealed class RegistryTests : GameTest
{
    [Fact]
    public void TheBestToolAtOrBelowALevelIsFoundAndTheFirstOfEqualsWins()
    {
        var registry = new AssetData
        {
            tools =
            [
                Tool("Axe1", ToolType.Axe, 1, RefineryType.Axe),
                Tool("Axe3", ToolType.Axe, 3, RefineryType.Axe),
                Tool("Axe2", ToolType.Axe, 2, RefineryType.Axe),
                Tool("Axe2b", ToolType.Axe, 2, RefineryType.Axe),
                Tool("Sword9", ToolType.Sword, 9, RefineryType.Sword),
            ],
        };
        // Level 5 has no exact match, so the highest level not above it, 3, wins. At level 2 Axe2
        // comes before Axe2b in the list. Level 0 is below all the axes, and a sword of level 9
        // does not answer for a pickaxe.
        Assert.Equal("Axe3", registry.GetToolData(ToolType.Axe, 5)?.Key);
        Assert.Equal("Axe2", registry.GetToolData(ToolType.Axe, 2)?.Key);
        Assert.Null(registry.GetToolData(ToolType.Axe, 0));
        Assert.Null(registry.GetToolData(ToolType.Pickaxe, 9));
    }

    [Fact]
    public void ToolKeysAreReadInOrderSkippingUnknownAndEmptyParts()
    {
        var registry = new AssetData { tools = [Tool("A", ToolType.Axe, 0, RefineryType.Axe), Tool("B", ToolType.Sword, 0, RefineryType.Sword)] };
        registry.Initialize();
        // The result follows the text and not the registry, so a repeated key gives the tool
        // twice.
        Assert.Equal(["A", "B", "A"], registry.GetToolsDataFromString("A;;Missing;B;A").Select(t => t.Key));
        Assert.Empty(registry.GetToolsDataFromString(""));
    }

    [Fact]
    public void AKeyDefinedTwiceIsReportedAndTheFirstKept()
    {
        ExpectError("defined twice");
        var first = Tool("A", ToolType.Axe, 1, RefineryType.Axe);
        var registry = new AssetData { tools = [first, Tool("A", ToolType.Axe, 2, RefineryType.Axe)] };
        registry.Initialize();
        Assert.Same(first, registry.GetToolData("A"));
    }

    [Fact]
    public void RemoteStatisticsReplaceTheLocalOnesAsAWhole()
    {
        var config = PublisherService.Current.Config;
        // Axe has two records and the first one counts, giving damage 4 and not 9. Nobody matches
        // no tool and is passed over.
        config.remoteToolStatsData = """{"remoteToolStatsData":[{"k":"Axe","d":{"d0":4,"d1":4}},{"k":"Axe","d":{"d0":9,"d1":9}},{"k":"Nobody","d":{}}]}""";
        config.remoteArmorStatsData = """{"remoteArmorStatsData":[{"k":"Helm","d":{"hb":25}}]}""";
        var axe = Tool("Axe", ToolType.Axe, 1, RefineryType.Axe);
        var plain = Tool("Plain", ToolType.Axe, 1, RefineryType.Axe);
        var helm = new ArmorData { key = "Helm", healthBuff = 3 };
        var registry = new AssetData { tools = [axe, plain], armors = [helm] };
        registry.Initialize();
        registry.Setup();
        // Fields left out of the record become 0 instead of falling back to local values such as
        // the 0.2 holster delay; mixing the two sources is ruled out. Plain has no record and
        // keeps its local numbers.
        Assert.Equal((new RangeF(4, 4), new RangeF(0, 0), new RangeF(0, 0)), (axe.ToolStats.Damage, axe.ToolStats.HolsterDelay, axe.ToolStats.KnockbackBack));
        Assert.Equal((new RangeF(1, 1), new RangeF(0.2f, 0.2f), new RangeF(5, 5), new RangeF(0, 0)), (plain.ToolStats.Damage, plain.ToolStats.HolsterDelay, plain.ToolStats.KnockbackBack, plain.ToolStats.Cooldown));
        Assert.Equal(25, helm.ArmorStats.HealthBuff);
    }

    [Fact]
    public void ATextOfTheDebugProfileWinsOverTheRemoteOne()
    {
        PublisherService.Current.Config.remoteToolStatsData = """{"remoteToolStatsData":[{"k":"Axe","d":{"d0":4,"d1":4}}]}""";
        var holder = new SceneObject("Debug");
        // The profile carries 7 against the config's 4, so the damage shows which text was read.
        // The component has to be in place before Setup looks for it.
        holder.AddComponent<DebugManager>().debugProfile.toolStatsJSON = """{"remoteToolStatsData":[{"k":"Axe","d":{"d0":7,"d1":7}}]}""";
        var axe = Tool("Axe", ToolType.Axe, 1, RefineryType.Axe);
        var registry = new AssetData { tools = [axe] };
        registry.Initialize();
        registry.Setup();
        Assert.Equal(new RangeF(7, 7), axe.ToolStats.Damage);
    }

    /// <summary>
    /// The rows are a cut-off text, an object where an array belongs, a number written as a string,
    /// and 1e40, which exceeds the largest float of about 3.4e38. One bad value discards the whole
    /// text, so the tool keeps its local damage of 1.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"remoteToolStatsData":{"k":"Axe"}}""")]
    [InlineData("""{"remoteToolStatsData":[{"k":"Axe","d":{"d0":"4"}}]}""")]
    [InlineData("""{"remoteToolStatsData":[{"k":"Axe","d":{"d0":1e40}}]}""")]
    public void ARemoteTextThatCannotBeReadCountsAsEmpty(string text)
    {
        ExpectError("is not valid JSON and reads as {}");
        PublisherService.Current.Config.remoteToolStatsData = text;
        var axe = Tool("Axe", ToolType.Axe, 1, RefineryType.Axe);
        var registry = new AssetData { tools = [axe] };
        registry.Initialize();
        registry.Setup();
        Assert.Equal(new RangeF(1, 1), axe.ToolStats.Damage);
        // The text is reported once, although both Initialize and Setup have run.
        Assert.Single(ExpectedErrors);
    }

    [Fact]
    public void AProductIsFoundByResourceKindPassingOverGear()
    {
        var wood = new ResourceData { key = "Wood", type = ResourceType.Wood };
        var registry = new LevelAssetsData
        {
            resources = [wood],
            products = [new ProductData { key = "AxeProduct", toolData = new ToolData() }, new ProductData { key = "WoodProduct", resourceData = wood }],
        };
        registry.Initialize();
        Assert.Equal("WoodProduct", registry.GetProductData(ResourceType.Wood)?.Key);
        Assert.Null(registry.GetProductData(ResourceType.Rock));
        Assert.Same(wood, registry.GetResourceData(ResourceType.Wood));
        Assert.Same(wood, registry.GetResourceData("Wood"));
    }
}
