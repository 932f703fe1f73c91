using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a resource node answers: "Hit" squashes and shakes it, "Fail" gives a stiff wobble (the tool is
/// too weak), "Regenerate" grows it back from nothing. Idle sways gently and lasts longer than the
/// regrowth, since code waits the current state's length when it starts a regrowth.
/// </summary>
public static class NodeAnimation
{
    public const string Hit = "Hit";
    public const string Fail = "Fail";
    public const string Regenerate = "Regenerate";
    public const string Idle = "Idle";

    /// <summary>The object below the animator that moves; stages and remnant hang under it.</summary>
    public const string Pivot = "Pivot";

    public const float IdleLength = 1.6f;
    public const float RegrowLength = 1.2f;

    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Make();

    static AnimatorController Make()
    {
        var idle = new AnimationClip(Idle, IdleLength).Looping()
            .Scale(Pivot, At(0f, Vector3.One), At(IdleLength * 0.5f, new Vector3(1.015f, 0.985f, 1.015f), Ease.InOutSine), At(IdleLength, Vector3.One, Ease.InOutSine))
            .Euler(Pivot, At(0f, Vector3.Zero));
        var hit = new AnimationClip(Hit, 0.35f)
            .Scale(Pivot, At(0f, Vector3.One), At(0.06f, new Vector3(1.14f, 0.84f, 1.14f), Ease.OutQuad), At(0.18f, new Vector3(0.94f, 1.06f, 0.94f), Ease.InOutSine), At(0.35f, Vector3.One, Ease.OutBack))
            .Euler(Pivot, At(0f, Vector3.Zero), At(0.05f, new Vector3(0f, 0f, 6f)), At(0.14f, new Vector3(0f, 0f, -4f), Ease.InOutSine), At(0.25f, new Vector3(0f, 0f, 2f), Ease.InOutSine), At(0.35f, Vector3.Zero, Ease.InOutSine));
        var fail = new AnimationClip(Fail, 0.4f)
            .Scale(Pivot, At(0f, Vector3.One), At(0.08f, new Vector3(1.04f, 0.97f, 1.04f)), At(0.4f, Vector3.One, Ease.OutQuad))
            .Euler(Pivot, At(0f, Vector3.Zero), At(0.05f, new Vector3(0f, 3f, 0f)), At(0.12f, new Vector3(0f, -3f, 0f)), At(0.19f, new Vector3(0f, 2f, 0f)), At(0.26f, new Vector3(0f, -1f, 0f)), At(0.4f, Vector3.Zero));
        var regrow = new AnimationClip(Regenerate, RegrowLength)
            .Scale(Pivot, At(0f, Vector3.Zero), At(0.7f, new Vector3(1.12f, 1.2f, 1.12f), Ease.OutBack), At(0.95f, new Vector3(0.96f, 0.93f, 0.96f), Ease.InOutSine), At(RegrowLength, Vector3.One, Ease.InOutSine))
            .Euler(Pivot, At(0f, new Vector3(0f, -90f, 0f)), At(0.7f, Vector3.Zero, Ease.OutCubic));
        return new AnimatorController("Resource node").Trigger(Hit).Trigger(Fail).Trigger(Regenerate)
            .Layer("Base", l => l
                .State(Idle, idle).State(Hit, hit).State(Fail, fail).State(Regenerate, regrow)
                .FromAny(Hit, 0f, canRestart: true).If(Hit)
                .FromAny(Fail, 0f, canRestart: true).If(Fail)
                .FromAny(Regenerate, 0f, canRestart: true).If(Regenerate)
                .Transition(Hit, Idle).AtTime(1f)
                .Transition(Fail, Idle).AtTime(1f)
                .Transition(Regenerate, Idle).AtTime(1f));
    }
}
