namespace Orbwright.Engine;

/// <summary>A wait of real (unscaled) seconds; reusable like <see cref="WaitSeconds"/>.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
