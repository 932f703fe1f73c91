/*
 * The test has the bot build a refinery and queue four refines, then relaunches the game twice:
 * the first time the queue and the stock must be unchanged, the second time, after an hour away,
 * the queue must be empty and everything it owed delivered. FirstRefinery searches the running
 * level on each call, so it and Made still work after a relaunch has replaced the level.
 */
using Orbwright.World;

namespace Orbwright.Content.Tests.Play.Bot;

/// <summary>Products queued at a refinery go on being made while the game is closed, by the wall clock.</summary>
public sealed class BotIdleRefiningTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Refines = 4;

    [Fact]
    public void AQueueFinishesWhileTheGameIsClosedAndOnlyThen()
    {
        using var game = TestGame.Start(30);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        try
        {
            // The first refinery on the road, whatever it makes.
            var refinery = FirstRefinery();
            bot.Achieve(new BuildGoal(BotEyes.SiteOf(refinery)!), 600);
            var product = Product(refinery);
            var price = refinery.RefineryData.GetRequirementsCurrent()![0].resources;
            foreach (var entry in price)
            {
                // The whole queue is paid for up front: a price of 3 for one refine means owning
                // 12.
                bot.Achieve(new OwnGoal(entry.resourceData!.Type, entry.amount * Refines), 300);
            }

            int before = Made(product);
            bot.Perform(new RefineAction(refinery, Refines));
            bot.WaitUntil(() => refinery.AmountQueued < Refines, 30, "the first product");
            // The queue shrinks before the product lands, so reading the stock right away could
            // miss one still on its way.
            bot.WaitUntil(() => Made(product) > before, 5, "the first product to arrive");
            int queued = refinery.AmountQueued;
            int made = Made(product);
            int coming = 0;
            foreach (var entry in Save.GameData.CurrentLevelData.GetRefinerySaveData(refinery.ElementIndex).ProductQueue)
            {
                // Each entry yields its tier's product amount per refine, so 3 refines of 2 add 6.
                coming += refinery.RefineryData.GetProducts(entry.Tier)![0].amount * entry.Amount;
            }

            // With nothing left in the queue the checks after both relaunches would prove nothing.
            Assert.True(queued > 0, "the queue finished before the game was closed");

            game.Relaunch();
            game.StartPlaying();
            Assert.Equal(queued, FirstRefinery().AmountQueued);
            Assert.Equal(made, Made(product));

            game.Relaunch(TimeSpan.FromHours(1));
            game.StartPlaying();
            game.RunFor(2);
            Assert.Equal(0, FirstRefinery().AmountQueued);
            Assert.Equal(made + coming, Made(product));
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
        }
    }

    static Refinery FirstRefinery()
    {
        foreach (var refinery in BotEyes.Refineries)
        {
            if (refinery.RefineryData.RefiningQueue && Product(refinery).productData?.ResourceData != null)
            {
                return refinery;
            }
        }

        throw new InvalidOperationException("No refinery that queues resources on this level.");
    }

    static ProductInfo Product(Refinery refinery) => refinery.RefineryData.GetProductsCurrent()![0];

    /// <summary>What the player has of the product: in the backpack and waiting in the refinery's stash.</summary>
    static int Made(ProductInfo product)
    {
        var type = product.productData!.ResourceData!.Type;
        int made = BotEyes.Owned(type);
        // Counting both places keeps the sum the same when products move from the stash to the
        // backpack.
        if (BotEyes.StashOf(FirstRefinery()) is { } stash)
        {
            made += BotEyes.Holds(stash, type);
        }

        return made;
    }
}
