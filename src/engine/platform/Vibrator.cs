namespace Orbwright.Engine;

/// <summary>
/// The system's vibration motor. A desktop has none, so requests are only counted (tests read the count to
/// see whether a request got this far).
/// </summary>
public static class Vibrator
{
    static Vibrator() => Engine.Resetting += () => Requests = 0;

    public static bool IsAvailable => false;

    /// <summary>Vibration requests received since the start (or the last reset).</summary>
    public static int Requests { get; private set; }

    public static void Vibrate(long milliseconds, int amplitude = 255) => Requests++;

    /// <summary>A pattern of alternating waits and pulses in milliseconds; repeat -1 plays it once.</summary>
    public static void Vibrate(long[] timings, int[]? amplitudes = null, int repeat = -1) => Requests++;

    public static void Cancel()
    {
    }
}
