/*
 * Checks how a tree loses health to hits, credits wood, swaps its stage models, falls and grows
 * back. Grow writes the test's figures into the shared Wood and Hero.Axe data, stores the delegate
 * that builds the tree, boots, and keeps the tree in node. It must therefore run before anything
 * uses node. Tests then hit the tree with Touch, or with Gather where the player is far off, and
 * compare health, owned wood, popups and items in flight.
 */
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class ResourceTests : WorldTest
{
    /// <summary>Idle lasts longer than the regrowth, as content must make it: the regrowth waits the state it interrupts.</summary>
    const float IdleLength = 1.5f;

    /// <summary>
    /// Regenerate leads into Grow from any state, and Grow returns to Idle.
    /// </summary>
    static readonly AnimatorController TreeAnimations = new AnimatorController("Tree")
        .Trigger("Hit").Trigger("Fail").Trigger("Regenerate")
        .Layer("Base", l => l
            .State("Idle", new AnimationClip("Idle", IdleLength).Looping())
            .State("Grow", new AnimationClip("Grow", 0.5f))
            .FromAny("Grow").If("Regenerate")
            .Transition("Grow", "Idle").AtTime(1f));

    Resource node = null!;

    /// <summary>Boots with one tree of four stage models and a stump, standing in a direction from the planet's centre.</summary>
    void Grow(Vector3 direction, float health = 10f, float yield = 1f, float regrowth = 0f, float axeDamage = 10f)
    {
        // Both ends of each range are equal, so no random pick can blur the exact figures the
        // tests expect.
        Wood.health = new RangeF(health, health);
        Wood.resourcesPerDamage = new RangeF(yield, yield);
        Wood.regenerationRate = new RangeF(regrowth, regrowth);
        Hero.Axe.damage = new RangeF(axeDamage, axeDamage);
        DressLevel = level =>
        {
            var o = Place(level, "Tree", direction);
            var tree = o.AddComponent<Resource>();
            tree.resourceData = Wood;
            tree.collider = o.AddComponent<SphereCollider>();
            tree.animator = o.AddComponent<Animator>();
            tree.animator.Controller = TreeAnimations;
            tree.resourceStages = new SceneObject?[4];
            for (int i = 0; i < 4; i++)
            {
                tree.resourceStages[i] = new SceneObject("Stage" + i, o.Transform);
            }

            tree.resourceStageStatic = new SceneObject("Stump", o.Transform);
        };
        Boot();
        node = CurrentLevel.GetComponentInChildren<Resource>()!;
    }

    /// <summary>
    /// Index of the first active stage model, or -1 when none is active, as after the tree is
    /// felled.
    /// </summary>
    int ShownStage() => Array.FindIndex(node.resourceStages, s => s!.ActiveSelf);

    [Fact]
    public void HitsCreditWholeResourcesCarryingTheFractionSwapStagesAndTheLastFellsTheTree()
    {
        // A hit of 3 damage at 0.5 wood each earns 1.5. The running total goes 1.5, 3, 4.5 and
        // then 5, because only 1 health is left for the last hit. Whole units owned are therefore
        // 1, 3, 4 and 5.
        Grow(new Vector3(0.2f, 1f, 0f), health: 10f, yield: 0.5f, axeDamage: 3f);
        int gathered = 0;
        node.onGathered.AddListener(() => gathered++);
        Assert.Equal((10f, 0, false), (node.HealthCurrent, ShownStage(), node.resourceStageStatic!.ActiveSelf));

        // Each hit: health left, wood owned, stage model in view (-1: none).
        (float Health, int Owned, int Stage)[] hits = [(7f, 1, 1), (4f, 3, 2), (1f, 4, 3), (0f, 5, -1)];
        foreach (var expected in hits)
        {
            Touch(node);
            Assert.Equal(expected, (node.HealthCurrent, Owned(ResourceType.Wood), ShownStage()));
        }

        Assert.Equal(1, gathered);
        Assert.False(node.collider!.Enabled);
        Assert.True(node.resourceStageStatic.ActiveSelf);
        // The hits credit 1, 2, 1 and 1 wood, so only two different texts remain after Distinct.
        Assert.Equal(["+1<sprite=\"WoodOverlay\" index=0>", "+2<sprite=\"WoodOverlay\" index=0>"], Shown(Popup).Distinct().Order());

        // Regrowth is 0 here, which means the tree stays down however long it is left.
        RunFor(15);
        Assert.Equal(0, InFlight(Wood.pickup));
        Assert.Equal(0f, node.HealthCurrent);
        Assert.True(node.animator!.Enabled, "the player stands near");
    }

    [Fact]
    public void AToolBelowTheTierOnlyShowsTheLevelNeededWithTheIconOfTheBestToolUpToIt()
    {
        // Set before Grow, which boots the game and leaves this value alone.
        Wood.requiredToolLevel = 2;
        Grow(new Vector3(0.2f, 1f, 0f));
        int upgrades = 0;
        EventManager.Events.OnToolUpgradeNeeded.AddListener(() => upgrades++);

        Touch(node);

        Assert.Equal((10f, 0, 1), (node.HealthCurrent, Owned(ResourceType.Wood), upgrades));
        var popup = PoolManager.GetPool(IconPopup.Untyped.Prototype)!.activeObjects.Single().GetComponent<InfoPopup>()!;
        // Levels are stored from 0 and shown from 1, so a required level of 2 reads as Lvl3.
        Assert.Equal(("Need Lvl3", "<sprite=\"Axe2Overlay\" index=0>"), (popup.infoText!.Text, popup.infoTitleText!.Text));
        Assert.Empty(Shown(Popup));
    }

    [Fact]
    public void ABigYieldIsCreditedAtOnceButThrowsTenItemsThatAllLand()
    {
        // Ten damage at 2.5 wood each gives 25, and 20 health keeps the tree standing. The thrown
        // items stop at 10 while the credit is complete.
        Grow(new Vector3(0.2f, 1f, 0f), health: 20f, yield: 2.5f);

        Touch(node);

        Assert.Equal(25, Owned(ResourceType.Wood));
        Assert.Equal(10, InFlight(Wood.pickup));
        Assert.Equal(["+25<sprite=\"WoodOverlay\" index=0>"], Shown(Popup));
        RunFor(1);
        Assert.Equal(0, InFlight(Wood.pickup));
    }

    [Fact]
    public void AFarTreeGrowsBackAfterItsDelayWithItsAnimatorOnOnlyWhileRegrowing()
    {
        Grow(-Vector3.UnitY, regrowth: 2f);
        // Called directly because the tree stands on the far side of the planet. Of the 100 damage
        // only the 10 health present counts, so 10 wood is credited.
        node.Gather(Player, 100f);
        Assert.Equal((0f, 10), (node.HealthCurrent, Owned(ResourceType.Wood)));

        RunFor(1.9);
        Assert.Equal((0f, false), (node.HealthCurrent, node.animator!.Enabled));

        // Passes the two-second delay: health, model and collider are back at once, while
        // IsRegenerating stays true until the animation is done.
        RunFor(0.2);
        Assert.Equal((10f, 0, false, true), (node.HealthCurrent, ShownStage(), node.resourceStageStatic!.ActiveSelf, node.collider!.Enabled));
        Assert.True(node.IsRegenerating && node.animator.Enabled);

        RunFor(IdleLength);
        Assert.False(node.IsRegenerating || node.animator.Enabled);

        // A regrown tree yields as before: 4 damage adds 4 wood to the 10 already owned.
        node.Gather(Player, 4f);
        Assert.Equal((6f, 14), (node.HealthCurrent, Owned(ResourceType.Wood)));
    }

    [Fact]
    public void HitsFromOneSpotBeyondTheTreesHealthCallTheIdleBreakAndAStepStartsTheCountAgain()
    {
        // The 14 touches in this test do 7 damage in all, so the tree never falls and cuts the
        // count short.
        Grow(new Vector3(0.2f, 1f, 0f), health: 10f, axeDamage: 0.5f);
        RunFor(1);
        int breaks = 0;
        Remotes.OnInterstititalCalled.AddListener(() => breaks++);

        for (int i = 1; i <= 11; i++)
        {
            Touch(node);
        }

        // The first hit from a spot is not counted, so 11 touches give 10. That equals the tree's
        // health; the twelfth exceeds it, calls the break and clears the count.
        Assert.Equal((0, 10), (breaks, node.PotentialIdleInteractions));
        Touch(node);
        Assert.Equal((1, 0), (breaks, node.PotentialIdleInteractions));

        Touch(node);
        // Even a step of 0.1 makes the next hit the first from a new spot.
        Player.Transform.Position += Player.Transform.Forward * 0.1f;
        Touch(node);
        Assert.Equal(0, node.PotentialIdleInteractions);
    }
}
