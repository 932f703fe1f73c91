namespace Orbwright.Content.Tests;

/// <summary>The forest planet's refineries: the stone works' steel and the smiths' rows of better tools.</summary>
public sealed class GreenwoodEconomyTests : EngineTest
{
    readonly GameDefinitions definitions = GameRegistries.Build();

    RefineryData Refinery(string key) => definitions.Levels.refineries.Single(r => r.key == key);

    /// <summary>
    /// Unlocking a forged tool lifts its smith's tier to the tool's level (one more for a sword), and the
    /// next refine reads the row of that tier: so row t must forge the tool whose unlock leads to row
    /// t + 1, or the smith would offer the same tool twice or skip one.
    /// </summary>
    [Theory]
    [InlineData(GreenwoodEconomy.AxeSmith, ToolType.Axe, RefineryType.Axe, 1)]
    [InlineData(GreenwoodEconomy.PickaxeSmith, ToolType.Pickaxe, RefineryType.Pickaxe, 1)]
    [InlineData(GreenwoodEconomy.SwordSmith, ToolType.Sword, RefineryType.Sword, 0)]
    public void EachSmithRowForgesTheToolWhoseUnlockOpensTheNextRow(string key, ToolType type, RefineryType refinery, int firstLevel)
    {
        var smith = Refinery(key);
        Assert.Equal(refinery, smith.refineryType);
        Assert.Equal(type, smith.toolType);
        Assert.True(smith.refiningQueue, "a gear refinery without a queue skips a tier when it unlocks and rises at once");
        Assert.Equal(smith.productTiers.Count, smith.requirementTiers.Count);
        for (int t = 0; t < smith.productTiers.Count; t++)
        {
            var tool = Assert.Single(smith.productTiers[t].products).productData!.toolData!;
            Assert.Equal((type, refinery, t + firstLevel), (tool.type, tool.refineryType, tool.level));
            int tierAfterUnlock = tool.level + (type == ToolType.Sword ? 1 : 0);
            Assert.Equal(t + 1, tierAfterUnlock);
            var cost = Assert.Single(smith.requirementTiers[t].resourceCollections).resources;
            Assert.NotEmpty(cost);
            Assert.Equal(cost.Count, cost.Select(c => c.resourceData!.type).Distinct().Count());
        }
    }

    [Fact]
    public void TheFirstBetterAxeIsPaidInPlanksAndSteelAndSteelIsRock()
    {
        var works = Refinery(GreenwoodEconomy.StoneWorks);
        Assert.Equal(RefineryType.Rock, works.refineryType);
        Assert.Equal(ResourceType.Steel, Assert.Single(works.productTiers[0].products).productData!.resourceData!.type);
        Assert.Equal(ResourceType.Rock, Assert.Single(works.requirementTiers[0].resourceCollections[0].resources).resourceData!.type);

        var axe = Refinery(GreenwoodEconomy.AxeSmith).requirementTiers[0].resourceCollections[0].resources;
        Assert.Equal([ResourceType.Plank, ResourceType.Steel], axe.Select(c => c.resourceData!.type));
    }
}
