using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The interface's animations, built once and shared: a prompt that breathes, the blocker's closing,
/// the ad break's countdown and hiding, and the popup's pop, rise and fade that reports "Finished".
/// </summary>
public static class InterfaceMotion
{
    public const string PanelPath = "Panel";
    public const string TimerPath = "Card/Face/Timer";
    public const string PopupBodyPath = "Body";

    /// <summary>The popup's whole play, after which it reports that it has finished.</summary>
    public const float PopupSeconds = 1.1f;

    /// <summary>Longer than the blocker stays on once told to hide.</summary>
    const float BlockerCloseSeconds = 0.3f;

    /// <summary>How far a popup rises while it shows, in its canvas units.</summary>
    const float PopupRise = 90f;

    static readonly Vector3 Hidden = Vector3.Zero;
    static readonly Vector3 Full = Vector3.One;

    static readonly Lazy<AnimatorController> PulseController = new(() => new AnimatorController("Prompt")
        .Layer("Base", l => l.State("Breathe", new AnimationClip("Breathe").Looping()
            .Scale("", At(0f, Full), At(0.7f, new Vector3(1.07f, 1.07f, 1f), Ease.InOutSine), At(1.4f, Full, Ease.InOutSine)))));

    static readonly Lazy<AnimatorController> BlockerController = new(() => new AnimatorController("Blocker")
        .Trigger("Close")
        .Layer("Base", l => l
            .State("Shown", new AnimationClip("BlockerShow")
                .Scale(PanelPath, At(0f, new Vector3(0.8f, 0.8f, 1f)), At(0.18f, Full, Ease.OutBack)))
            .State("Closing", new AnimationClip("BlockerClose", BlockerCloseSeconds)
                .Scale(PanelPath, At(0f, Full), At(0.2f, Hidden, Ease.InBack)))
            .FromAny("Closing").If("Close")
            // The blocker is off before this; if a new caption stopped it going, the card comes back.
            .Transition("Closing", "Shown").AtTime(1f)));

    static readonly Lazy<AnimatorController> AdBreakController = new(() => new AnimatorController("AdBreak")
        .Trigger("Hide")
        .Layer("Base", l => l
            .State("Countdown", new AnimationClip("AdBreakCountdown")
                .Scale("Card", At(0f, new Vector3(0.6f, 0.6f, 1f)), At(0.25f, Full, Ease.OutBack))
                .Scale(TimerPath, At(0f, Full), At(1.75f, new Vector3(0f, 1f, 1f))))
            .State("Hiding", new AnimationClip("AdBreakHide")
                .Scale("Card", At(0f, Full), At(0.3f, Hidden, Ease.InBack))
                .Scale(TimerPath, At(0f, new Vector3(0f, 1f, 1f))))
            .FromAny("Hiding").If("Hide")));

    static readonly Lazy<AnimatorController> PopupController = new(() => new AnimatorController("InfoPopup")
        .Trigger("Appear")
        .Layer("Base", l => l
            .State("Idle", new AnimationClip("PopupIdle", 0.1f).Looping()
                .Scale(PopupBodyPath, At(0f, Hidden)))
            .State("Appear", new AnimationClip("PopupAppear", PopupSeconds)
                .Scale(PopupBodyPath, At(0f, Hidden), At(0.16f, new Vector3(1.2f), Ease.OutBack), At(0.3f, Full, Ease.InOutSine),
                    At(0.85f, Full), At(PopupSeconds, Hidden, Ease.InBack))
                .Position(PopupBodyPath, At(0f, Vector3.Zero), At(PopupSeconds, new Vector3(0f, PopupRise, 0f), Ease.OutSine))
                .Event(PopupSeconds, "CallCustomEvent", "Finished"))
            .Transition("Appear", "Idle").AtTime(1f)
            .FromAny("Appear", canRestart: true).If("Appear")));

    /// <summary>Breathes its own object's scale, for ever.</summary>
    public static AnimatorController Pulse => PulseController.Value;

    /// <summary>Trigger "Close" shrinks the object at <see cref="PanelPath"/> away.</summary>
    public static AnimatorController Blocker => BlockerController.Value;

    /// <summary>Pops in "Card" and runs down the bar at <see cref="TimerPath"/>; trigger "Hide" shrinks the card away.</summary>
    public static AnimatorController AdBreak => AdBreakController.Value;

    /// <summary>Trigger "Appear" plays the popup at <see cref="PopupBodyPath"/> from the start, whatever it was doing.</summary>
    public static AnimatorController Popup => PopupController.Value;

    /// <summary>An animator on real time, so it keeps moving while the game is paused.</summary>
    public static Animator Play(SceneObject o, AnimatorController controller)
    {
        var animator = o.AddComponent<Animator>();
        animator.UnscaledTime = true;
        animator.Controller = controller;
        return animator;
    }
}
