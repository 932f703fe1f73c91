/*
 * Checks what RefineryUI.UpdateProducts shows at and past the last product tier, on a refinery
 * assembled by hand without booting a level. The data, the saved tier and the panel's refinery
 * must all be set before that call.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class MaxTierTests : GameTest
{
    /// <summary>
    /// Tiers count from 0, so with three of them index 2 is the last. Saved tier 2 is not yet
    /// "reached"; tiers 3 and 4 are, and they still show the product at index 2.
    /// </summary>
    [Theory]
    [InlineData(RefineryType.Axe, 2, false, 2)]
    [InlineData(RefineryType.Axe, 3, true, 2)]
    [InlineData(RefineryType.Sword, 1, false, 1)]
    [InlineData(RefineryType.Sword, 4, true, 2)]
    public void TheLastTierShowsItsProductOnceReached(RefineryType type, int tier, bool reached, int shownTier)
    {
        LoadAll();
        var tiers = new ProductData[3];
        var data = new RefineryData { key = "Smith", refineryType = type, limitMaxProductsReached = true };
        for (int i = 0; i < tiers.Length; i++)
        {
            tiers[i] = new ProductData { key = "Tier" + i };
            data.productTiers.Add(new Products { products = [new ProductInfo(tiers[i], 1)] });
        }

        data.Setup(null);
        Save.GameData.SetRefineryTier(type, tier);
        var refinery = new SceneObject("Smith").AddComponent<Refinery>();
        refinery.refineryData = data;
        // Higher than any saved tier in the rows, so the limit seen here comes from the three
        // product tiers.
        refinery.maxTier = 5;
        var panel = refinery.Object.AddComponent<RefineryUI>();
        panel.productsMaxReachedText = new SceneObject("Max", refinery.Transform).AddComponent<Label>();
        panel.refinery = refinery;

        panel.UpdateProducts();

        Assert.Equal(reached, panel.maxProductReached);
        Assert.Equal(reached, panel.productsMaxReachedText.Enabled);
        Assert.Same(tiers[shownTier], panel.products[0].productData);
    }
}
