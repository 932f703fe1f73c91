namespace Orbwright.Engine;

/// <summary>A state of a layer: the clip it plays (or none), at what speed, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Id = Animator.NameToId(name);
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public int Id { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    internal readonly List<AnimatorTransition> transitions = [];

    /// <summary>Seconds one pass takes; a state without a clip (or with an empty one) counts whole seconds.</summary>
    public float Length => Clip is { Length: > 0f } c ? c.Length : 1f;

    public bool Loops => Clip?.Loops ?? false;

    /// <summary>Nothing it plays changes over time, so a settled animator may skip it.</summary>
    internal bool IsStill => Clip is null || (Clip.Curves.Count == 0 && Clip.Events.Count == 0);

    /// <summary>Per curve of the clip, the index of the controller's property it drives.</summary>
    internal int[] CurveProperties { get; set; } = [];

    /// <summary>The latest exit time of its transitions; NaN when none waits for one.</summary>
    internal float LatestExitTime { get; set; } = float.NaN;
}
