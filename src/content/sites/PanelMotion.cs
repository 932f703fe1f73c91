using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a refinery's world panel moves. Its products part pops in on "Show", shrinks on "Hide", and
/// bool "Visible" alone sets either; the badge of queued products swells in on "Activate", bounces on
/// "Pop" and shrinks on "Deactivate", bool "Active" alone setting either. Each button pops in and out the
/// same way on its own animator, and bounces on "Pop" when pressed.
/// </summary>
public static class PanelMotion
{
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Pop = "Pop";
    public const string Visible = "Visible";
    public const string Hidden = "Hidden";
    public const string Activate = "Activate";
    public const string Deactivate = "Deactivate";
    public const string Active = "Active";
    public const string Inactive = "Inactive";

    public const string Products = "Products";
    public const string Badge = "Badge";

    static readonly Lazy<AnimatorController> panel = new(MakePanel);
    static readonly Lazy<AnimatorController> button = new(() => Popping(new AnimatorController("Panel button"), "Base", "", pops: true));

    public static AnimatorController Panel => panel.Value;

    /// <summary>For an object whose own scale shows it: the animator sits on the button it pops.</summary>
    public static AnimatorController Button => button.Value;

    static AnimatorController MakePanel()
    {
        var c = Popping(new AnimatorController("Refinery panel"), "Products", Products, pops: false).Trigger(Pop);
        var off = new AnimationClip(Inactive, 0f).Scale(Badge, At(0f, Vector3.Zero));
        var on = new AnimationClip(Active, 0f).Scale(Badge, At(0f, Vector3.One));
        var swell = new AnimationClip(Activate, 0.3f).Scale(Badge, At(0f, Vector3.Zero), At(0.2f, new Vector3(1.25f), Ease.OutBack), At(0.3f, Vector3.One, Ease.InOutSine));
        var bounce = new AnimationClip(Pop + Badge, 0.25f).Scale(Badge, At(0f, Vector3.One), At(0.1f, new Vector3(1.3f), Ease.OutQuad), At(0.25f, Vector3.One, Ease.OutBack));
        var shrink = new AnimationClip(Deactivate, 0.2f).Scale(Badge, At(0f, Vector3.One), At(0.2f, Vector3.Zero, Ease.InBack));
        return c.Trigger(Activate).Trigger(Deactivate).Bool(Active)
            .Layer(Badge, l => l
                .State(Inactive, off).State(Activate, swell).State(Active, on).State(Pop, bounce).State(Deactivate, shrink)
                .FromAny(Activate, 0f, canRestart: true).If(Activate)
                .FromAny(Deactivate, 0f, canRestart: true).If(Deactivate)
                .FromAny(Pop, 0f, canRestart: true).If(Pop)
                .Transition(Activate, Active).AtTime(1f)
                .Transition(Pop, Active).AtTime(1f)
                .Transition(Deactivate, Inactive).AtTime(1f)
                .Transition(Inactive, Active).If(Active)
                .Transition(Active, Inactive).IfNot(Active));
    }

    /// <summary>Show, hide and (when it <paramref name="pops"/>) pop of the object at <paramref name="path"/>, starting hidden.</summary>
    static AnimatorController Popping(AnimatorController c, string layer, string path, bool pops)
    {
        var hidden = new AnimationClip(Hidden, 0f).Scale(path, At(0f, Vector3.Zero));
        var shown = new AnimationClip(Visible, 0f).Scale(path, At(0f, Vector3.One));
        var show = new AnimationClip(Show, 0.3f).Scale(path, At(0f, Vector3.Zero), At(0.2f, new Vector3(1.12f), Ease.OutBack), At(0.3f, Vector3.One, Ease.InOutSine));
        var hide = new AnimationClip(Hide, 0.2f).Scale(path, At(0f, Vector3.One), At(0.06f, new Vector3(1.08f), Ease.OutQuad), At(0.2f, Vector3.Zero, Ease.InBack));
        var pop = new AnimationClip(Pop, 0.25f).Scale(path, At(0f, Vector3.One), At(0.08f, new Vector3(0.9f, 0.86f, 1f), Ease.OutQuad), At(0.25f, Vector3.One, Ease.OutBack));
        c.Trigger(Show).Trigger(Hide).Bool(Visible);
        if (pops)
            c.Trigger(Pop);
        return c.Layer(layer, l =>
        {
            l.State(Hidden, hidden).State(Show, show).State(Visible, shown).State(Hide, hide)
                .FromAny(Show, 0f, canRestart: true).If(Show)
                .FromAny(Hide, 0f, canRestart: true).If(Hide)
                .Transition(Show, Visible).AtTime(1f)
                .Transition(Hide, Hidden).AtTime(1f)
                .Transition(Hidden, Visible).If(Visible)
                .Transition(Visible, Hidden).IfNot(Visible);
            if (pops)
                l.State(Pop, pop).FromAny(Pop, 0f, canRestart: true).If(Pop).Transition(Pop, Visible).AtTime(1f);
        });
    }
}
