using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a refinery works: while bool "Working" is on it loops "Refine", one product per loop, raising
/// "ActionSound" as the work starts and "Refined" once near the loop's end; otherwise it idles.
/// </summary>
public static class WorksAnimation
{
    public const string Working = "Working";
    public const string Idle = "Idle";
    public const string Refine = "Refine";
    public const string Refined = "Refined";
    public const string ActionSound = "ActionSound";

    /// <summary>One loop of work, the time one product takes.</summary>
    public const float Length = 2f;

    /// <summary>A works controller whose loop plays <paramref name="work"/> over <see cref="Length"/> seconds.</summary>
    public static AnimatorController Controller(string name, Action<AnimationClip> work, Action<AnimationClip>? idle = null)
    {
        ArgumentNullException.ThrowIfNull(work);
        var rest = new AnimationClip(Idle, 1.5f).Looping();
        idle?.Invoke(rest);
        var loop = new AnimationClip(Refine, Length).Looping()
            .Event(0.1f, BuildingAnimation.CallEvent, ActionSound)
            .Event(Length - 0.1f, BuildingAnimation.CallEvent, Refined);
        work(loop);
        return new AnimatorController(name).Bool(Working)
            .Layer("Base", l => l
                .State(Idle, rest).State(Refine, loop)
                .Transition(Idle, Refine).If(Working)
                .Transition(Refine, Idle).IfNot(Working));
    }
}
