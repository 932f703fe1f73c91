/*
 * Builds, on the first read of Controller, one animator controller that later readers share. Its
 * Base layer scales Pivot and its Glow layer scales the child Pivot/Glow, so both run together
 * without writing the same path, and the ring shrinks along with the pad. In each layer a trigger
 * enters a timed clip from any state, the clip's end passes to a held state, and only there is the
 * layer's bool checked. Callers therefore need to set the bool that matches the trigger.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a construction's pad shows: "Show" pops it in, "Hide" shrinks it to state "Invisible", bool
/// "Visible" alone sets either at once. A second layer makes it glow: "Activate" swells the ring into a
/// pulsing "Active", "Deactivate" lets it settle, bool "Active" alone sets either.
/// </summary>
public static class PadAnimation
{
    /// <summary>
    /// Each name here doubles as clip and state name, and all but Invisible and Inactive also name
    /// a parameter.
    /// </summary>
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Visible = "Visible";
    public const string Invisible = "Invisible";
    public const string Activate = "Activate";
    public const string Deactivate = "Deactivate";
    public const string Active = "Active";
    public const string Inactive = "Inactive";

    public const string Pivot = "Pivot";
    public const string Glow = "Pivot/Glow";

    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Make();

    /// <summary>
    /// Ends Deactivate and starts Activate as well as being the Inactive pose, so the ring does not
    /// jump between them.
    /// </summary>
    static readonly Vector3 resting = new(0.85f, 1f, 0.85f);

    static AnimatorController Make()
    {
        var invisible = new AnimationClip(Invisible, 0f).Scale(Pivot, At(0f, Vector3.Zero));
        var visible = new AnimationClip(Visible, 0f).Scale(Pivot, At(0f, Vector3.One));
        // Overshoots to 1.18 in width only, then ends at exactly full scale, the pose Visible
        // holds.
        var show = new AnimationClip(Show, 0.4f)
            .Scale(Pivot, At(0f, Vector3.Zero), At(0.25f, new Vector3(1.18f, 1f, 1.18f), Ease.OutBack), At(0.4f, Vector3.One, Ease.InOutSine));
        var hide = new AnimationClip(Hide, 0.3f)
            .Scale(Pivot, At(0f, Vector3.One), At(0.08f, new Vector3(1.1f, 1f, 1.1f), Ease.OutQuad), At(0.3f, Vector3.Zero, Ease.InBack));
        var inactive = new AnimationClip(Inactive, 0f).Scale(Glow, At(0f, resting));
        var activate = new AnimationClip(Activate, 0.3f).Scale(Glow, At(0f, resting), At(0.3f, new Vector3(1.08f, 1.3f, 1.08f), Ease.OutBack));
        // The first and last keys are equal so the loop closes smoothly, and they repeat
        // Activate's last key so the pulse takes over without a step.
        var active = new AnimationClip(Active, 0.8f).Looping()
            .Scale(Glow, At(0f, new Vector3(1.08f, 1.3f, 1.08f)), At(0.4f, new Vector3(1.02f, 1.05f, 1.02f), Ease.InOutSine), At(0.8f, new Vector3(1.08f, 1.3f, 1.08f), Ease.InOutSine));
        var deactivate = new AnimationClip(Deactivate, 0.25f).Scale(Glow, At(0f, new Vector3(1.08f, 1.3f, 1.08f)), At(0.25f, resting, Ease.InOutSine));
        // If Show fires while bool Visible is off, the pad pops in for 0.4 seconds, reaches
        // Visible, and IfNot then drops it to Invisible.
        return new AnimatorController("Pad").Trigger(Show).Trigger(Hide).Bool(Visible).Trigger(Activate).Trigger(Deactivate).Bool(Active)
            .Layer("Base", l => l
                .State(Invisible, invisible).State(Show, show).State(Visible, visible).State(Hide, hide)
                .FromAny(Show, 0f, canRestart: true).If(Show)
                .FromAny(Hide, 0f, canRestart: true).If(Hide)
                .Transition(Show, Visible).AtTime(1f)
                .Transition(Hide, Invisible).AtTime(1f)
                .Transition(Invisible, Visible).If(Visible)
                .Transition(Visible, Invisible).IfNot(Visible))
            .Layer("Glow", l => l
                .State(Inactive, inactive).State(Activate, activate).State(Active, active).State(Deactivate, deactivate)
                .FromAny(Activate, 0f, canRestart: true).If(Activate)
                .FromAny(Deactivate, 0f, canRestart: true).If(Deactivate)
                .Transition(Activate, Active).AtTime(1f)
                .Transition(Deactivate, Inactive).AtTime(1f)
                .Transition(Inactive, Active).If(Active)
                .Transition(Active, Inactive).IfNot(Active));
    }
}
