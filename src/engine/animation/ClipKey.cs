namespace Orbwright.Engine;

/// <summary>A value a clip passes through at a time (seconds), reached with the given ease.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Linear);

/// <summary>Short key factories, so clips read as lists of moments: <c>At(0.2f, angle, Ease.OutBack)</c>.</summary>
public static class ClipKey
{
    public static ClipKey<T> At<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
