using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a HUD cell (a resource counter, a gear card) comes and goes: "Show" springs it in, "Hide" shrinks
/// it away, "Pop" swells it for a moment when what it shows changes, and bool "Visible" alone shows or
/// hides it at once. The object at <see cref="Pivot"/> is what moves, so the layout keeps its place.
/// </summary>
public static class HudCellAnimation
{
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Pop = "Pop";
    public const string Visible = "Visible";
    public const string Hidden = "Hidden";
    public const string Pivot = "Pivot";

    static readonly Lazy<AnimatorController> controller = new(Make);

    public static AnimatorController Controller => controller.Value;

    static AnimatorController Make()
    {
        var hidden = new AnimationClip(Hidden, 0f).Scale(Pivot, At(0f, Vector3.Zero));
        var shown = new AnimationClip(Visible, 0f).Scale(Pivot, At(0f, Vector3.One));
        var show = new AnimationClip(Show, 0.3f)
            .Scale(Pivot, At(0f, Vector3.Zero), At(0.18f, new Vector3(1.15f), Ease.OutBack), At(0.3f, Vector3.One, Ease.InOutSine));
        var hide = new AnimationClip(Hide, 0.2f)
            .Scale(Pivot, At(0f, Vector3.One), At(0.2f, Vector3.Zero, Ease.InBack));
        var pop = new AnimationClip(Pop, 0.32f)
            .Scale(Pivot, At(0f, Vector3.One), At(0.09f, new Vector3(1.28f, 1.18f, 1f), Ease.OutQuad), At(0.32f, Vector3.One, Ease.OutBack));
        return new AnimatorController("HudCell").Trigger(Show).Trigger(Hide).Trigger(Pop).Bool(Visible)
            .Layer("Base", l => l
                .State(Hidden, hidden).State(Show, show).State(Visible, shown).State(Hide, hide).State(Pop, pop)
                .FromAny(Show, 0f, canRestart: true).If(Show)
                .FromAny(Hide, 0f, canRestart: true).If(Hide)
                .FromAny(Pop, 0f, canRestart: true).If(Pop)
                .Transition(Show, Visible).AtTime(1f)
                .Transition(Pop, Visible).AtTime(1f)
                .Transition(Hide, Hidden).AtTime(1f)
                .Transition(Hidden, Visible).If(Visible)
                .Transition(Visible, Hidden).IfNot(Visible));
    }
}
