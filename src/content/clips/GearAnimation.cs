using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How tools and armour show and hide: "Appear" pops the model in with an overshoot, "Disappear"
/// shrinks it away, and "Visible" alone shows or hides it at once. The health bar does the same by
/// "Show", "Hide" and "Visible".
/// </summary>
public static class GearAnimation
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string Visible = "Visible";
    public const string Show = "Show";
    public const string Hide = "Hide";

    /// <summary>The object below the animator that is scaled in and out.</summary>
    public const string Pivot = "Pivot";

    static AnimatorController? gear;

    public static AnimatorController Controller => gear ??= PopController("Gear", Appear, Disappear, Pivot);

    /// <summary>
    /// A controller with a show trigger, a hide trigger and "Visible", over states "Hidden", the show
    /// trigger's, "Visible" and the hide trigger's. Either trigger restarts its pop from any state.
    /// </summary>
    public static AnimatorController PopController(string name, string show, string hide, string path)
    {
        var hidden = new AnimationClip("Hidden", 0f).Scale(path, At(0f, Vector3.Zero)).Active(path, At(0f, false));
        var shown = new AnimationClip("Shown", 0f).Scale(path, At(0f, Vector3.One));
        var pop = new AnimationClip(show, 0.35f)
            .Active(path, At(0f, true))
            .Scale(path, At(0f, Vector3.Zero), At(0.22f, new Vector3(1.2f), Ease.OutBack), At(0.35f, Vector3.One, Ease.InOutSine));
        var shrink = new AnimationClip(hide, 0.25f)
            .Active(path, At(0f, true), At(0.25f, false, Ease.Step))
            .Scale(path, At(0f, Vector3.One), At(0.08f, new Vector3(1.12f), Ease.OutQuad), At(0.25f, Vector3.Zero, Ease.InBack));
        return new AnimatorController(name).Trigger(show).Trigger(hide).Bool(Visible)
            .Layer("Base", l => l
                .State("Hidden", hidden).State(show, pop).State(Visible, shown).State(hide, shrink)
                .FromAny(show, 0f, canRestart: true).If(show)
                .FromAny(hide, 0f, canRestart: true).If(hide)
                .Transition(show, Visible).AtTime(1f)
                .Transition(show, "Hidden").IfNot(Visible)
                .Transition(hide, "Hidden").AtTime(1f)
                .Transition("Hidden", Visible).If(Visible)
                .Transition(Visible, "Hidden").IfNot(Visible));
    }
}
