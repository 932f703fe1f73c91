namespace Orbwright.Foundation.Tests;

/// <summary>Puts the clock where a test needs it.</summary>
internal static class Frames
{
    public static void SetDeltaTime(float seconds) => Clock.DeltaTime = seconds;
}
