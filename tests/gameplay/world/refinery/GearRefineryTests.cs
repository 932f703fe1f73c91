/*
 * Checks a smith that puts a better axe in the player's hand and a sawmill that delivers into a
 * stash instead of the inventory. The constructor registers the axe, switches on the smart reward
 * setting and stores the delegate that builds both refineries. Smith and Mill look them up by
 * number, so they work only after Boot(). A refine is driven by giving wood, setting Touching,
 * running briefly, pressing the panel's button and then running until the result arrives.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class GearRefineryTests : EconomyTest
{
    readonly ToolData betterAxe;

    public GearRefineryTests()
    {
        betterAxe = new ToolData { key = "Axe2", type = ToolType.Axe, level = 1, refineryType = RefineryType.Axe, damage = new RangeF(8f, 13f), healthBuff = 10f, spriteAsset = "Axe2", template = Hero.Axe.template };
        Registry.tools.Add(betterAxe);
        var axeProduct = new ProductData { key = "Axe2Product", toolData = betterAxe, pickup = Plank.pickup };
        // Goes together with canUseSmartRewardLogic on the mill; the mill's test expects
        // UseSmartRewardLogic to be true.
        Remotes.Config.refineriesSmartRewardSystem = 1;
        DressLevel = level =>
        {
            // Wood is the reward expected from the mill, so its product is listed among the
            // level's products.
            AssetManager.LevelDefinitions!.products.Add(WoodProduct);
            var smith = new RefineryData
            {
                key = "AxeSmith",
                refineryType = RefineryType.Axe,
                toolType = ToolType.Axe,
                refiningQueue = false,
                productTiers = [new Products { products = [new ProductInfo(axeProduct, 1)] }],
                requirementTiers = [new ResourceCollections { resourceCollections = [Stage((Wood, 2))] }],
            };
            var panel = Panel<ToolRefineryUI>(level.Transform);
            panel.statTexts = [Text(panel.Object, "Health"), Text(panel.Object, "Damage")];
            // Two texts for a refine with a single cost, so the test can see the spare one being
            // hidden.
            panel.requirementTexts = [Text(panel.Object, "Cost1"), Text(panel.Object, "Cost2")];
            Refinery(level, 1, smith, panel);

            // Planks go into a stash by the mill, and the reward is picked from what a refine costs.
            var mill = new RefineryData
            {
                key = "Sawmill",
                refineryType = RefineryType.Wood,
                refiningQueue = false,
                canUseSmartRewardLogic = true,
                productTiers = [new Products { products = [new ProductInfo(PlankProduct, 2)] }],
                requirementTiers = [new ResourceCollections { resourceCollections = [Stage((Wood, 3))] }],
                missingResourceMultiplierForAd = [0.5f],
            };
            var stashed = Refinery(level, 2, mill);
            var stash = new SceneObject("Stash", level.Transform).AddComponent<Pickup>();
            stash.pickupPoints = [new SceneObject("Point1", stash.Transform).Transform, new SceneObject("Point2", stash.Transform).Transform, new SceneObject("Point3", stash.Transform).Transform];
            // Sends the mill's planks to the stash; the player's own plank count stays at 0.
            stashed.pickup = new Optional<Pickup?>(stash, true);
        };
    }

    Refinery Smith => Find<Refinery>(1);

    Refinery Mill => Find<Refinery>(2);

    [Fact]
    public void TheSmithShowsWhatTheAxeAddsAndPutsItInThePlayersHand()
    {
        Boot();
        // Equipping the hero's axe gives the panel a worn tool to compare with. Damage then shows
        // a gain of 3, while the health text is hidden although the new axe has a healthBuff of
        // 10.
        Save.ItemData.UnlockTool(Hero.Axe, equip: true, save: true);
        var panel = (ToolRefineryUI)Smith.refineryUI!;
        panel.UpdateProducts();
        Assert.False(panel.statTexts[0].Object.ActiveSelf);
        Assert.Equal(("力量 +3", true), (panel.statTexts[1].Text, panel.statTexts[1].Object.ActiveSelf));
        Assert.Equal("2<sprite=\"WoodOverlay\" index=0>", panel.requirementTexts[0].Text);
        Assert.Equal(panel.notEnoughResourcesColor, panel.requirementTexts[0].Color);
        Assert.False(panel.requirementTexts[1].Object.ActiveSelf);

        // The cost is 2 wood, so its colour must change now without a call to UpdateProducts.
        Give(ResourceType.Wood, 2);
        Assert.Equal(panel.enoughResourcesColor, panel.requirementTexts[0].Color);
        Touching = Smith;
        RunFor(0.1);
        panel.RefineSingleButton();
        // An axe is already equipped, so finding one under the key proves nothing; the wait
        // compares the held tool with the new one.
        RunUntil(() => Player.Inventory.Tools.TryGetValue(ToolType.Axe, out var held) && held.toolData == betterAxe, 2);
        Assert.Equal("Axe2", Save.ItemData.GetToolEquipped(ToolType.Axe)!.key);
    }

    [Fact]
    public void AStashedRefineryFliesEveryUnitIntoItsStashAndTheRewardIsReadyFromTheStart()
    {
        Boot();
        var panel = Mill.refineryUI!;
        Assert.True(Mill.UseSmartRewardLogic);
        // A refine costs 3 wood and none is owned. Half of the missing 3 is 1.5, and the reward
        // comes out as 2.
        Assert.Equal((WoodProduct, 2), (panel.adProducts[0].productData, panel.adProducts[0].amount));

        // Given only after the reward was read, since that check relies on the wood being missing.
        Give(ResourceType.Wood, 3);
        Touching = Mill;
        RunFor(0.1);
        panel.RefineSingleButton();
        var stash = Mill.pickup.Value!;
        RunUntil(() => stash.PickupAmountTotal == 2, 3);
        Assert.Equal(0, Owned(ResourceType.Plank));
    }
}
