/*
 * Drives a test hero between two states: ActionType 1 starts the half-second Swing, whose timed
 * custom events bracket trails and interactions before FinishAction, and Swing then leads back to
 * Idle.
 */
namespace Orbwright.Game.Tests.Actors;

/// <summary>A skin controller whose swing raises the events of a real swing, in their order.</summary>
public static class SkinAnimations
{
    /// <summary>
    /// Must stay above Controller: static initialisers run in textual order, so declared below it,
    /// Swing would still be null when Controller reads it.
    /// </summary>
    public static readonly AnimationClip Swing = new AnimationClip("Swing", 0.5f)
        .Event(0f, "CallCustomEvent", "ResetDetectedColliders")
        .Event(0.05f, "CallCustomEvent", "TrailsEnable")
        .Event(0.1f, "CallCustomEvent", "InteractionsEnable")
        .Event(0.3f, "CallCustomEvent", "InteractionsDisable")
        .Event(0.35f, "CallCustomEvent", "TrailsDisable")
        .Event(0.45f, "CallCustomEvent", "FinishAction");

    public static AnimatorController Controller { get; } = new AnimatorController("Hero")
        .Int("ActionType").Int("MovementType").Float("SpeedZ").Int("EffectType")
        .Layer("Base", l => l
            .State("Idle", new AnimationClip("Idle", 1f).Looping())
            .State("Swing", Swing)
            .Transition("Idle", "Swing").If("ActionType", Compare.Equal, 1)
            .Transition("Swing", "Idle").AtTime(1f));
}
