/*
 * Checks refining from payment to delivery: affordable amounts, the queue, tier advances, time
 * spent away, tickets and the refinery mode of the counters. The constructor describes a sawmill
 * that queues its work and a trader that does not, placed as refineries 1 and 2. Tests boot, give
 * resources, set Touching, run briefly and press a panel button. Queued entries are held by the
 * refinery and by the level's save record, and several tests check that the two agree.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class RefineryTests : EconomyTest
{
    readonly RefineryData sawmill;
    readonly RefineryData trader;

    public RefineryTests()
    {
        // Tier 0 turns 3 wood into 1 plank and tier 1 turns 5 wood into 2, two seconds an entry.
        // An advertisement or ticket yields 4 planks.
        sawmill = new RefineryData
        {
            key = "Sawmill",
            refineryType = RefineryType.Wood,
            refiningDuration = 2f,
            productTiers = [Yield(PlankProduct, 1), Yield(PlankProduct, 2)],
            requirementTiers = [Costs(Stage((Wood, 3))), Costs(Stage((Wood, 5)))],
            productTiersForAd = [Yield(PlankProduct, 4)],
        };

        // The trader takes the first set the player can pay; its second tier costs nothing at all.
        trader = new RefineryData
        {
            key = "Trader",
            refineryType = RefineryType.Trader,
            refiningQueue = false,
            productTiers = [Yield(WoodProduct, 5), Yield(WoodProduct, 1)],
            requirementTiers = [Costs(Stage((Wood, 100)), Stage((Rock, 2), (Plank, 0))), Costs(Stage())],
        };

        DressLevel = level =>
        {
            Refinery(level, 1, sawmill);
            Refinery(level, 2, trader);
        };
    }

    Refinery Sawmill => Find<Refinery>(1);

    Refinery Trader => Find<Refinery>(2);

    [Fact]
    public void RefiningAsOftenAsAffordablePaysAtOnceAndTheWorkingAnimationDeliversOneByOne()
    {
        Boot();
        // Ten wood pays for three refines at 3 each: 9 are spent and 1 is left.
        Give(ResourceType.Wood, 10);
        Touching = Sawmill;
        RunFor(0.1);
        var panel = Sawmill.refineryUI!;
        Assert.Equal((3, true), (panel.maxAmount, panel.refineMaxButton!.ActiveSelf));
        Assert.Equal("9<sprite=\"WoodOverlay\" index=0>", panel.refineMaxPriceText!.Text);

        panel.RefineMaxButton();
        // Read with no step in between: the whole price is taken on the press, before the queue
        // fills.
        Assert.Equal(1, Owned(ResourceType.Wood));
        RunUntil(() => Sawmill.AmountQueued == 3, 2);

        // The press moved the type to its next tier, and the panel already asks the next tier's price.
        Assert.Equal(1, Sawmill.CurrentTier);
        Assert.Equal((5, false), (panel.requirements[0].amount, panel.resourcesAvailable));
        Assert.Equal(3, Save.GameData.CurrentLevelData.GetRefinerySaveData(1).ProductQueue.Count);

        // The entries keep the yield of the tier they were bought at: 3 planks, where tier 1 would
        // give 6.
        RunUntil(() => Owned(ResourceType.Plank) == 3, 10);
        Assert.Equal(0, Sawmill.AmountQueued);
        Assert.Empty(Save.GameData.CurrentLevelData.GetRefinerySaveData(1).ProductQueue);
        // Three refines from one press, and their delivery, raise the tier only once.
        Assert.Equal(1, Sawmill.CurrentTier);
    }

    [Fact]
    public void EntriesFinishedWhileAwayAreCollectedOnceEach()
    {
        Boot();
        Manager.StartGame(0f);
        RunFor(1);
        var record = Save.GameData.CurrentLevelData;
        for (int i = 0; i < 5; i++)
        {
            // Written straight to the save record, so the refinery itself has not started any of
            // these entries.
            record.EnqueueRefineryProducts(1, 0, 1);
        }

        record.DequeueRefineryProducts(1);

        // Nothing is counted as being made here, so the working animation's report finishes nothing.
        Sawmill.animatorEventHandler!.CallCustomEvent(Orbwright.World.Refinery.RefinedEvent);
        Assert.Equal(4, record.GetRefinerySaveData(1).ProductQueue.Count);

        // Five seconds at two an entry finish 2 of the 4 left, and the other 2 go into the
        // refinery's queue.
        WallClock.Advance(TimeSpan.FromSeconds(5));
        EventManager.Events.OnGameUnPaused.Invoke();
        Assert.Equal((2, 2, 2), (Owned(ResourceType.Plank), Sawmill.AmountQueued, record.GetRefinerySaveData(1).ProductQueue.Count));

        // No time has passed since the last event, so a repeat must not pay again.
        EventManager.Events.OnGameUnPaused.Invoke();
        Assert.Equal(2, Owned(ResourceType.Plank));

        // Four more seconds cover the last two entries; this time the app's own unpause event does
        // the collecting.
        WallClock.Advance(TimeSpan.FromSeconds(4));
        EventManager.Events.OnAppUnPaused.Invoke();
        Assert.Equal((4, 0), (Owned(ResourceType.Plank), record.GetRefinerySaveData(1).ProductQueue.Count));
    }

    [Fact]
    public void AQueueGoesOnWhileTheGameIsClosed()
    {
        Boot();
        // Enough for two refines: one is delivered before the restart, the other is still queued.
        Give(ResourceType.Wood, 6);
        Touching = Sawmill;
        RunFor(0.1);
        Sawmill.refineryUI!.RefineMaxButton();
        RunUntil(() => Owned(ResourceType.Plank) == 1, 5);
        Touching = null;
        WallClock.Advance(TimeSpan.FromSeconds(3));

        Manager.RestartScene("", null);
        WaitForReload();
        // Reloading alone collects nothing, although the closed time exceeds one entry's two
        // seconds. The second plank comes only after StartGame.
        Assert.Equal((1, 0), (Owned(ResourceType.Plank), Sawmill.AmountQueued));
        Manager.StartGame(0f);
        RunUntil(() => Owned(ResourceType.Plank) == 2, 3);
        Assert.Empty(Save.GameData.CurrentLevelData.GetRefinerySaveData(1).ProductQueue);
    }

    [Fact]
    public void ARefineUsesTheFirstAffordableSetAndStartsOnceWhateverItsEntriesCost()
    {
        Boot();
        // The first set asks for 100 wood, so the second is used. Its zero planks must not count
        // as another delivery that starts the refine again.
        Give(ResourceType.Rock, 2);
        Touching = Trader;
        RunFor(0.1);
        var panel = Trader.refineryUI!;
        Assert.Equal((ResourceType.Rock, true), (panel.requirements[0].resourceData!.Type, panel.resourcesAvailable));

        panel.RefineSingleButton();
        Assert.Equal(0, Owned(ResourceType.Rock));
        RunUntil(() => Owned(ResourceType.Wood) == 5, 2);
        // Runs on after the wood arrives, so that a second start would show up in the count or the
        // tier.
        RunFor(0.5);
        Assert.Equal((5, 1), (Owned(ResourceType.Wood), Trader.CurrentTier));

        // A set that costs nothing: one refine at a time, started without anything to throw.
        Assert.Equal((1, false), (panel.maxAmount, panel.refineMaxButton!.ActiveSelf));
        panel.RefineSingleButton();
        // Holds without a single step, as nothing has to fly. The tier reaches 2 although only
        // tiers 0 and 1 are listed.
        Assert.Equal((6, 2), (Owned(ResourceType.Wood), Trader.CurrentTier));
    }

    [Fact]
    public void TicketsPayForRewardsOnlyWhenThereIsOne()
    {
        Boot();
        Save.GameData.AddTicket(1);
        Touching = Trader;
        RunFor(0.1);
        // The trader has no reward tiers, so the press must leave the ticket alone.
        Trader.refineryUI!.RefineAdButton();
        Assert.Equal(1, Save.GameData.rewardTickets);

        Touching = Sawmill;
        RunFor(0.1);
        Assert.True(Sawmill.refineryUI!.canUseTickets);
        Sawmill.refineryUI.RefineAdButton();
        // A reward pays 4 planks for the ticket and leaves the tier at 0.
        Assert.Equal((4, 0, 0), (Owned(ResourceType.Plank), Save.GameData.rewardTickets, Sawmill.CurrentTier));
        Assert.False(Sawmill.refineryUI.canUseTickets);
    }

    [Fact]
    public void WalkingOffWhileResourcesFlyLeavesTheCountersOutOfRefineryMode()
    {
        Boot();
        // Starts as null, which Assert.False rejects, so the check also proves that the event was
        // raised.
        bool? atRefinery = null;
        EventManager.Events.OnRefineryInteractionChanged.AddListener(value => atRefinery = value);
        Give(ResourceType.Wood, 3);
        Touching = Sawmill;
        RunFor(0.1);
        Sawmill.refineryUI!.RefineSingleButton();
        Touching = null;
        RunFor(0.1);
        Assert.False(atRefinery);
        RunUntil(() => Sawmill.AmountQueued == 1, 2);
        // Checked again once the thrown wood has landed, because its arrival must not switch the
        // mode back on.
        Assert.False(atRefinery);
    }

    static Products Yield(ProductData product, int amount) => new() { products = [new ProductInfo(product, amount)] };

    /// <summary>
    /// The sets are alternatives in order of preference, not costs that add up.
    /// </summary>
    static ResourceCollections Costs(params ResourceCollection[] sets) => new() { resourceCollections = [.. sets] };
}
