namespace Vantrel.Vibrations;

/// <summary>
/// A vibration built ahead of playing: alternating waits and pulses in milliseconds, with an amplitude
/// (1 to 255, 0 in a wait) for each, played once when <see cref="Repeat"/> is −1.
/// </summary>
public sealed record VibrationEffect(long[] Timings, int[]? Amplitudes, int Repeat)
{
    public static VibrationEffect CreateOneShot(long milliseconds, int amplitude) => new([milliseconds], [amplitude], -1);

    public static VibrationEffect CreateWaveform(long[] timings, int[] amplitudes, int repeat) => new(timings, amplitudes, repeat);

    public static VibrationEffect CreateWaveform(long[] timings, int repeat) => new(timings, null, repeat);
}
