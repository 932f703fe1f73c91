/*
 * Holds the test sea's content to the names and wiring that the shark's and kraken's code relies
 * on, then checks that the kraken stays asleep while nobody touches its trigger. Raised gathers
 * the event names found in a controller's clips and Declares checks its parameters, so a renamed
 * event or parameter fails here by name rather than as a blow that never lands in the play tests.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Creatures;

public sealed class SeaCreatureTests
{
    /// <summary>
    /// These are checked as a subset: a leg's clips may raise more events than these, but a missing
    /// or misspelt one fails the test.
    /// </summary>
    static readonly string[] LegEvents =
        ["ResetDetectedColliders", "TrailsEnable", "TrailsDisable", "InteractionsEnable", "InteractionsDisable", "AttackableEnable", "AttackableDisable", "SlamAttack", "AttackEffect", "FinishAttack"];

    /// <summary>The names a controller's clips raise: a handler's event by its argument, any other by its own name.</summary>
    static HashSet<string> Raised(AnimatorController? controller)
    {
        Assert.NotNull(controller);
        var raised = new HashSet<string>();
        foreach (var clip in controller.Clips())
        {
            foreach (var e in clip.Events)
            {
                // An event named CallCustomEvent with the argument "SlamAttack" is kept as
                // "SlamAttack". The set drops order and repeats, so the order of a slam's events
                // has to be checked on the clip itself.
                raised.Add(e.Name == nameof(AnimatorEventHandler.CallCustomEvent) ? e.Argument : e.Name);
            }
        }

        return raised;
    }

    /// <summary>
    /// The kind must match as well as the name: an "Attack" declared as a Bool fails where a
    /// Trigger is asked for.
    /// </summary>
    static void Declares(AnimatorController? controller, params (string Name, AnimatorParameterKind Kind)[] parameters)
    {
        Assert.NotNull(controller);
        foreach (var (name, kind) in parameters)
        {
            Assert.True(controller.HasParameter(name, kind), $"{controller.Name} lacks {kind} \"{name}\"");
        }
    }

    [Fact]
    public void TheTestSeaHoldsItsCreaturesWiredAsTheirCodeExpectsAndTheKrakenSleepsTillWoken()
    {
        using var game = SeaTest.Start();
        game.StartPlaying();
        var shark = SeaTest.Shark;
        var kraken = SeaTest.Kraken;
        Assert.True(TestGame.Level.SharkEnabled);
        Assert.False(shark.Shown);
        Declares(shark.animator.Controller, ("Approach", AnimatorParameterKind.Bool));
        Assert.Superset(new HashSet<string> { "AppearSound", "CloseinSound", "Attack" }, Raised(shark.animator.Controller));
        Declares(shark.sharkBodyAnimator.Controller, ("Attack", AnimatorParameterKind.Trigger));
        Assert.Superset(new HashSet<string> { "Splash", "Kill" }, Raised(shark.sharkBodyAnimator.Controller));
        Assert.Equal(shark.sharkFinPoints.Length, shark.sharkFins.Length);
        Declares(shark.sharkFins[0].animator.Controller, ("Appear", AnimatorParameterKind.Trigger), ("Disappear", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool));

        Declares(kraken.headAnimator.Controller, ("Active", AnimatorParameterKind.Bool), ("Attack", AnimatorParameterKind.Trigger), ("Hit", AnimatorParameterKind.Trigger), ("Death", AnimatorParameterKind.Trigger));
        Assert.Superset(new HashSet<string> { "EmergeSound", "Shake" }, Raised(kraken.headAnimator.Controller));
        Assert.NotNull(kraken.shakeData);
        foreach (var leg in kraken.krakenLegs)
        {
            Declares(leg.Animator.Controller, ("Active", AnimatorParameterKind.Bool), ("ActionType", AnimatorParameterKind.Int), ("Attack", AnimatorParameterKind.Trigger), ("Death", AnimatorParameterKind.Trigger));
            Assert.Superset(LegEvents.ToHashSet(), Raised(leg.Animator.Controller));
            Declares(leg.ui.animator.Controller, ("Show", AnimatorParameterKind.Trigger), ("Hide", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool));
            Assert.NotEmpty(leg.attackableColliders);
            Assert.All(leg.attackableColliders, c => Assert.Equal(PhysicsLayers.Attackable, c.Object.Layer));
            Assert.NotEmpty(leg.interactionDetectors);
            // Attack effects may be switched off only when there are none to play.
            Assert.True(leg.attackEffects.Enabled || leg.attackEffects.Value.Length == 0);
        }

        // The slam's first event clears what the last slam struck, before anything can strike again.
        var slam = kraken.krakenLegs[0].Animator.Controller!.Clips().Single(c => c.Events.Count > 0);
        // Single also demands that just one clip of this controller carries events, so the whole
        // list in LegEvents has to sit on that clip.
        Assert.Equal("ResetDetectedColliders", slam.Events[0].Argument);

        Assert.False(kraken.Activated);
        // Two target tiles go with each leg, so a sea with 3 legs would need 6.
        Assert.Equal(2 * SeaTestLevel.Legs, kraken.targetTiles.Length);
        // The effects' objects are active even while the kraken sleeps; a marked tile is told by
        // its particles emitting, not by its object being active.
        Assert.All(kraken.targetTiles, t => Assert.True(t.TelegraphingEffect.effect!.ActiveInHierarchy));
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, SeaTest.LayerOf(t)));
        Assert.All(kraken.poisonTiles, t => Assert.NotNull(t.SurfaceMeshRenderer));
        // The trigger has to fire on later entries too, because a fight that ends with the
        // player's death is started again by walking back into it.
        Assert.False(SeaTest.Trigger.enterOnlyOnce);
        game.RunFor(1);
        Assert.False(kraken.Activated);
    }
}
