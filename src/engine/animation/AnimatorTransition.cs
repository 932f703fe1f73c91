namespace Orbwright.Engine;

/// <summary>
/// A way from one state (or from any state) to another, taken when all its conditions hold and, with an exit
/// time, when the state's normalised time reaches it (each pass, for a looping state).
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(int target, float duration, float exitTime, AnimatorCondition[] conditions, bool canRestart)
    {
        Target = target;
        Duration = duration;
        ExitTime = exitTime;
        this.conditions = conditions;
        CanRestart = canRestart;
    }

    /// <summary>Index of the target state in its layer.</summary>
    public int Target { get; }

    /// <summary>Cross-fade in seconds; 0 cuts.</summary>
    public float Duration { get; }

    /// <summary>Normalised time of the source state at which the transition may be taken; NaN for none.</summary>
    public float ExitTime { get; }

    public bool HasExitTime => !float.IsNaN(ExitTime);
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    internal readonly AnimatorCondition[] conditions;

    /// <summary>For a transition from any state: it may also restart its own target.</summary>
    public bool CanRestart { get; }
}
