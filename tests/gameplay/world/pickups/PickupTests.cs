/*
 * Boots levels with stashes beside the spawn and follows a collection: the contents are credited
 * at once, while their objects fly in over later frames. Each test sets DressLevel and then boots.
 * Relaunch() lays the level out again from the same recipe, so whatever differs afterwards comes
 * from the save. The stashes are new objects by then and must be fetched again with Found(). The
 * three counters keep counting across launches, because each layout attaches the listeners afresh.
 */
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class PickupTests : WorldTest
{
    /// <summary>
    /// The Disappear clip raises its Completed event at its very end, 0.3 seconds in. That is well
    /// within the second a test waits for a completed stash to go inactive.
    /// </summary>
    static readonly AnimatorController StashAnimations = new AnimatorController("Stash")
        .Trigger("Disappear")
        .Layer("Base", l => l
            .State("Idle", new AnimationClip("Idle", 1f).Looping())
            .State("Disappear", new AnimationClip("Disappear", 0.3f).Event(0.3f, "CallCustomEvent", "Completed"))
            .FromAny("Disappear").If("Disappear"));

    int picked;
    int completes;
    /// <summary>
    /// Counts onCompleted, which is raised at the completion and again whenever a stash loads
    /// already completed. The completes counter goes up at the completion alone, so a relaunch
    /// takes the pair from (1, 1) to (1, 2).
    /// </summary>
    int completedLoads;

    /// <summary>A stash beside the spawn with its points, animator and event counters, as content lays one out.</summary>
    Pickup Stash(Level level, int index, int points, Func<PickupObjectData[]> contents, bool completable = false,
        Pickup.PickupPointType rule = Pickup.PickupPointType.Looping, Vector3? direction = null)
    {
        var o = Place(level, "Stash" + index, direction ?? new Vector3(-0.2f, 1f, 0f));
        var stash = o.AddComponent<Pickup>();
        stash.elementIndex = index;
        stash.completable = completable;
        stash.pickupPointType = rule;
        // The contents come from a function so that each layout gets new entries. Entries shared
        // between launches could carry a collected amount over and hide a mistake in the save.
        stash.pickupObjects = contents();
        stash.pickupPoints = new Transform[points];
        for (int i = 0; i < points; i++)
        {
            stash.pickupPoints[i] = new SceneObject("Point" + i, o.Transform).Transform;
            stash.pickupPoints[i].LocalPosition = new Vector3(i * 0.5f, 0f, 0f);
        }

        stash.animator = o.AddComponent<Animator>();
        stash.animator.Controller = StashAnimations;
        stash.animatorEventHandler = o.AddComponent<AnimatorEventHandler>();
        stash.animatorEventHandler.animator = stash.animator;
        stash.interactionInactiveCollider = o.AddComponent<SphereCollider>();
        stash.interactionActiveCollider = o.AddComponent<SphereCollider>();
        stash.onPickup.AddListener(() => picked++);
        stash.onComplete.AddListener(() => completes++);
        stash.onCompleted.AddListener(() => completedLoads++);
        return stash;
    }

    /// <summary>
    /// The object list is passed in empty. The stash makes the objects itself as the level starts,
    /// which is how ten logs at three points come to have three objects.
    /// </summary>
    PickupObjectData Logs(int amount) => new(Wood, [], amount);

    PickupObjectData Chest(ToolData tool) => new(tool, [], 1);

    /// <summary>
    /// Searches inactive stashes as well. If no stash has the index the result is null in spite of
    /// the declared type, so the caller fails on first use.
    /// </summary>
    static Pickup Found(int index = 0) =>
        Array.Find(CurrentLevel.GetComponentsInChildren<Pickup>(true), s => s.elementIndex == index)!;

    [Fact]
    public void TouchingAStashCreditsItAllAtOnceThenItsObjectsFlyInAndItStaysEmptyAfterARelaunch()
    {
        DressLevel = level => Stash(level, 0, 3, () => [Logs(10)]);
        Boot();
        var stash = Found();
        // InFlight already gives 3 before the touch, so it also counts objects still lying in the
        // stash.
        Assert.Equal((10, 3, 3), (stash.Pickups[0].pickupAmount, stash.Pickups[0].pickupObjects.Count, InFlight(Wood.pickup)));

        Touch(stash);
        // The wood is owned and the stash empty while onPickup has not yet been raised: that event
        // waits for the objects to arrive.
        Assert.Equal((10, 0, true), (Owned(ResourceType.Wood), picked, stash.Empty));
        Assert.Equal(["+10<sprite=\"WoodOverlay\" index=0>"], Shown(Popup));
        RunFor(1);
        Assert.Equal((1, 0), (picked, InFlight(Wood.pickup)));

        Relaunch();
        Assert.True(Found().Empty);
        Touch(Found());
        // Still 10: the amount came back from the save, and touching the emptied stash added
        // nothing.
        Assert.Equal(10, Owned(ResourceType.Wood));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(2, 5)]
    public void AnAmountSpreadOverThePointsKeepsItsWholeSumEvenWhenTheLastObjectsGetNothing(int amount, int points)
    {
        DressLevel = level => Stash(level, 0, points, () => [Logs(amount)]);
        Boot();
        var entry = Found().Pickups[0];
        // There is one object per point, but never more objects than units: 5 logs at 4 points
        // make 4 objects, and 2 logs at 5 points make 2. How the units are shared out is left
        // open; only their sum is checked.
        Assert.Equal((amount, Math.Min(amount, points)), (entry.pickupAmount, entry.pickupObjects.Count));
        Touch(Found());
        Assert.Equal(amount, Owned(ResourceType.Wood));
    }

    [Fact]
    public void ABetterToolComesToHandWithFullHealthAWorseOneIsOnlyUnlockedAndEachEntryPopsAUnitHigher()
    {
        DressLevel = level =>
        {
            Stash(level, 0, 3, () => [Logs(2), Chest(Axe3)]);
            Stash(level, 1, 3, () => [Chest(Axe2)], direction: new Vector3(0f, 1f, 0.2f));
        };
        Boot();
        var stash = Found();
        // Lowered first, so that the full health checked after the pickup must come from the new
        // tool.
        Player.Health.healthCurrent = 1f;

        Touch(stash);
        Assert.True(Save.ItemData.IsToolEquipped("Axe3"));
        var popups = PoolManager.GetPool(Popup.Untyped.Prototype)!.activeObjects;
        Assert.Equal(2, popups.Count);
        // Entry order sets the height: the logs come first and pop 1 unit up, the axe 2. The
        // offset follows the world's Y axis, although the stash stands tilted on the planet.
        foreach (var (text, height) in new[] { ("+2<sprite=\"WoodOverlay\" index=0>", 1f), ("+<sprite=\"Axe3Overlay\" index=0>", 2f) })
        {
            var popup = popups.Single(p => p.GetComponent<InfoPopup>()!.infoText!.Text == text);
            Assert.True(Vectors.Approximately(stash.Transform.Position + (Vector3.UnitY * height), popup.Transform.Position, 1e-3f), text);
        }

        RunFor(1);
        Assert.Same(Axe3, Player.Inventory.Tool!.ToolData);
        Assert.Equal(Player.Health.HealthFull, Player.Health.HealthCurrent);

        Touch(Found(1));
        RunFor(1);
        Assert.True(Save.ItemData.IsToolUnlocked("Axe2"));
        Assert.False(Save.ItemData.IsToolEquipped("Axe2"));
        Assert.Same(Axe3, Player.Inventory.Tool!.ToolData);
    }

    [Fact]
    public void AStashTooFullToShowItsToolStillHandsItOverCompletesAndIsGoneForGoodAfterARelaunch()
    {
        DressLevel = level => Stash(level, 0, 1, () => [Chest(Axe3)], completable: true);
        Boot();
        var stash = Found();
        // With a single point the axe gets no object, so there is nothing to wait for. Tool,
        // pickup event and completion are all checked straight after the touch, with no time run
        // in between.
        Assert.Equal((0, 0), (stash.Pickups[0].pickupObjects.Count, InFlight(Axe3.pickup)));

        Touch(stash);
        Assert.Same(Axe3, Player.Inventory.Tool!.ToolData);
        Assert.Equal((1, 1, 1), (picked, completes, completedLoads));
        RunFor(1);
        Assert.False(stash.Object.ActiveInHierarchy);

        Relaunch();
        Assert.Equal((1, 2), (completes, completedLoads));
        // This search leaves out inactive objects, so an empty result means that no stash is
        // active in the new level.
        Assert.Empty(CurrentLevel.GetComponentsInChildren<Pickup>());
        Assert.Same(Axe3, Player.Inventory.Tool!.ToolData);
    }

    [Fact]
    public void WhatIsPutIntoAStashAtRunTimeIsStillThereAfterARelaunchUntilCollected()
    {
        DressLevel = level => Stash(level, 0, 3, () => []);
        Boot();
        var stash = Found();
        stash.AddPickupObject(Wood, stash.SpawnPickupObject(Wood.pickup!), 5);
        stash.AddPickupObject(Wood, stash.SpawnPickupObject(Wood.pickup!), 5);

        Relaunch();
        stash = Found();
        // The recipe lays out an empty stash, so these ten logs can come only from the save. They
        // went in as two objects of 5 each, but loading spreads the sum over the points anew,
        // which makes three.
        Assert.Equal((10, 3), (stash.Pickups[0].pickupAmount, stash.Pickups[0].pickupObjects.Count));
        Touch(stash);
        Assert.Equal(10, Owned(ResourceType.Wood));

        Relaunch();
        Assert.True(Found().Empty);
    }

    [Fact]
    public void AnEntryEmptiedByAnEarlierCollectionPopsNothing()
    {
        DressLevel = level => Stash(level, 0, 3, () => [Logs(3)]);
        Boot();
        var stash = Found();
        Touch(stash);
        RunFor(1);
        stash.AddPickupObject(Stone, stash.SpawnPickupObject(Stone.pickup!), 2);

        Touch(stash);
        Assert.Equal((3, 2), (Owned(ResourceType.Wood), Owned(ResourceType.Rock)));
        // The emptied wood entry stays beside the new stone one, and would show up as +0 if it
        // were not passed over.
        Assert.DoesNotContain(Shown(Popup), text => text.StartsWith("+0", StringComparison.Ordinal));
        Assert.Contains("+2<sprite=\"StoneOverlay\" index=0>", Shown(Popup));
    }

    [Theory]
    [InlineData(Pickup.PickupPointType.LoopingThenLast, new[] { 0, 1, 2, 2, 2 })]
    [InlineData(Pickup.PickupPointType.Looping, new[] { 0, 1, 2, 0, 1 })]
    public void PointsAreTakenByTheStashsRuleAndACollectionStartsTheLoopAgain(Pickup.PickupPointType rule, int[] expected)
    {
        DressLevel = level => Stash(level, 0, 3, () => [], rule: rule);
        Boot();
        var stash = Found();
        // Five calls on three points go past the end of the list, which is where the two rules
        // part: one stays on the last point, the other begins again.
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(_ => Array.IndexOf(stash.pickupPoints, stash.GetPickupPoint())));

        stash.AddPickupObject(Wood, stash.SpawnPickupObject(Wood.pickup!), 1);
        Touch(stash);
        // Without a restart LoopingThenLast would stay on the last point for good, so getting the
        // first one shows that the collection reset the position.
        Assert.Same(stash.pickupPoints[0], stash.GetPickupPoint());
    }

    [Fact]
    public void RandomPointsAreEachUsedOnceBeforeAnyRepeats()
    {
        DressLevel = level => Stash(level, 0, 3, () => [], rule: Pickup.PickupPointType.Random);
        Boot();
        var stash = Found();
        for (int round = 0; round < 4; round++)
        {
            // Sorting removes the random order, so a round passes if it uses each of the three
            // points once. Further rounds check that the set is refilled after it runs out.
            Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => Array.IndexOf(stash.pickupPoints, stash.GetPickupPoint())).Order());
        }
    }
}
