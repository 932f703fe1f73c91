namespace Orbwright.Engine;

/// <summary>A wait of game seconds. It holds only the length, so one instance may be yielded again and again.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
