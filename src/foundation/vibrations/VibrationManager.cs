/*
 * Maps a haptic kind to a duration or a table of timings, then picks the form of the request by
 * the system's API level. From level 26 on, the request becomes a VibrationEffect that Play
 * records in LastEffect and passes to Device; below it, the bare timings go to Device and
 * LastEffect stays as it was. The level is cached on first use, and an engine reset drops the
 * cache, the device and the last effect together.
 */
using System.Globalization;

namespace Vantrel.Vibrations;

/// <summary>
/// Turns each haptic kind into a one-shot vibration or a fixed waveform and plays it on the system's
/// vibration service. Systems below API level 26 get the timings without amplitudes.
/// </summary>
public static class VibrationManager
{
    /// <summary>
    /// Static fields are initialised in textual order, so these durations and the amplitudes below
    /// must stay above the tables built from them; moved below, they would still be 0 when the
    /// tables read them.
    /// </summary>
    public static readonly long LightDuration = 30;
    public static readonly long MediumDuration = 40;
    public static readonly long HeavyDuration = 80;

    public static readonly int LightAmplitude = 60;
    public static readonly int MediumAmplitude = 120;
    public static readonly int HeavyAmplitude = 255;

    private const int FirstLevelWithAmplitudes = 26;
    private const int Gap = 30;

    /// <summary>
    /// A negative value means the level has not been read yet.
    /// </summary>
    private static int _sdkVersion = -1;

    // Waits and pulses alternate, starting with a wait; amplitude 0 in a wait.
    private static readonly long[] lightImpactTimings = [0, LightDuration];
    /// <summary>
    /// Each amplitude belongs to the timing at the same index, so the two arrays of a pair must
    /// keep equal lengths. Effects hold these very arrays, not copies, so writing to one would
    /// change later pulses too.
    /// </summary>
    private static readonly int[] lightImpactAmplitudes = [0, LightAmplitude];
    private static readonly long[] mediumImpactTimings = [0, MediumDuration];
    private static readonly int[] mediumImpactAmplitudes = [0, MediumAmplitude];
    private static readonly long[] heavyImpactTimings = [0, HeavyDuration];
    private static readonly int[] heavyImpactAmplitudes = [0, HeavyAmplitude];
    /// <summary>
    /// Reads as wait 0, pulse 30, wait 30, pulse 80: a light pulse and then a heavy one, 140 ms in
    /// all.
    /// </summary>
    private static readonly long[] successTimings = [0, LightDuration, Gap, HeavyDuration];
    private static readonly int[] successAmplitudes = [0, LightAmplitude, 0, HeavyAmplitude];
    private static readonly long[] warningTimings = [0, HeavyDuration, Gap, MediumDuration];
    private static readonly int[] warningAmplitudes = [0, HeavyAmplitude, 0, MediumAmplitude];
    /// <summary>
    /// Four pulses of 40, 40, 80 and 30 ms with three gaps of 30 between them, 280 ms in all.
    /// </summary>
    private static readonly long[] failureTimings = [0, MediumDuration, Gap, MediumDuration, Gap, HeavyDuration, Gap, LightDuration];
    private static readonly int[] failureAmplitudes = [0, MediumAmplitude, 0, MediumAmplitude, 0, HeavyAmplitude, 0, LightAmplitude];

    /// <summary>
    /// Subscribes once, when the class is first used. The tables are never changed here, so the
    /// reset leaves them alone.
    /// </summary>
    static VibrationManager() => Engine.Resetting += () =>
    {
        _sdkVersion = -1;
        Device = new PlatformVibrationDevice();
        LastEffect = null;
    };

    /// <summary>The system's vibration service, reached once.</summary>
    internal static IVibrationDevice Device { get; set; } = new PlatformVibrationDevice();

    /// <summary>The last vibration effect built.</summary>
    public static VibrationEffect? LastEffect { get; private set; }

    public static bool Android() => true;

    public static bool iOS() => false;

    public static bool HapticsSupported() => false;

    /// <summary>
    /// Goes straight to the device with no amplitude, so it needs no level check and does not touch
    /// LastEffect.
    /// </summary>
    public static void Vibrate() => AndroidVibrate(MediumDuration);

    public static void Vibrate(long milliseconds) => AndroidVibrate(milliseconds);

    public static void Haptic(HapticTypes type, bool defaultToRegularVibrate = false)
    {
        // The −1 passed with each table means play once. A kind without a case plays nothing and
        // does not throw.
        switch (type)
        {
            case HapticTypes.Selection: AndroidVibrate(LightDuration, LightAmplitude); break;
            case HapticTypes.Success: AndroidVibrate(successTimings, successAmplitudes, -1); break;
            case HapticTypes.Warning: AndroidVibrate(warningTimings, warningAmplitudes, -1); break;
            case HapticTypes.Failure: AndroidVibrate(failureTimings, failureAmplitudes, -1); break;
            case HapticTypes.LightImpact: AndroidVibrate(lightImpactTimings, lightImpactAmplitudes, -1); break;
            case HapticTypes.MediumImpact: AndroidVibrate(mediumImpactTimings, mediumImpactAmplitudes, -1); break;
            case HapticTypes.HeavyImpact: AndroidVibrate(heavyImpactTimings, heavyImpactAmplitudes, -1); break;
            default: break;
        }
    }

    /// <summary>A plain vibration of the length; allocates nothing.</summary>
    public static void AndroidVibrate(long milliseconds) => Device.Vibrate(milliseconds);

    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        // Older systems cannot take a strength, so the amplitude is dropped and only the length is
        // kept.
        if (AndroidSDKVersion() < FirstLevelWithAmplitudes)
        {
            AndroidVibrate(milliseconds);
            return;
        }
        Play(VibrationEffect.CreateOneShot(milliseconds, amplitude));
    }

    public static void AndroidVibrate(long[] pattern, int repeat)
    {
        if (AndroidSDKVersion() < FirstLevelWithAmplitudes) Device.Vibrate(pattern, repeat);
        else Play(VibrationEffect.CreateWaveform(pattern, repeat));
    }

    public static void AndroidVibrate(long[] pattern, int[] amplitudes, int repeat)
    {
        if (AndroidSDKVersion() < FirstLevelWithAmplitudes) Device.Vibrate(pattern, repeat);
        else Play(VibrationEffect.CreateWaveform(pattern, amplitudes, repeat));
    }

    public static void AndroidCancelVibrations() => Device.Cancel();

    /// <summary>
    /// The system's API level, read once: the number right after the first hyphen of the system description.
    /// A description without one (every desktop) gives the engine's own level.
    /// </summary>
    public static int AndroidSDKVersion()
    {
        if (_sdkVersion >= 0) return _sdkVersion;
        var description = DeviceInfo.OperatingSystem;
        var hyphen = description.IndexOf('-', StringComparison.Ordinal);
        // Takes at most three characters after the hyphen and fewer near the end of the text, so
        // Substring cannot run past it. "API-30 (x" gives "30 ", which parses as 30 because the
        // integer style allows trailing spaces; a hyphen in last place gives an empty piece, which
        // fails to parse and falls back to the engine's level.
        var piece = hyphen < 0 ? "" : description.Substring(hyphen + 1, Math.Min(3, description.Length - hyphen - 1));
        _sdkVersion = int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) && level >= 0
            ? level
            : DeviceInfo.ApiLevel;
        return _sdkVersion;
    }

    /// <summary>
    /// Maps x linearly from the range A to B onto C to D: Remap(5, 0, 10, 0, 1) is 0.5. The result
    /// is not clamped, so x = 20 gives 2, and A and B must differ because their difference is the
    /// divisor.
    /// </summary>
    public static float Remap(float x, float A, float B, float C, float D) => C + (x - A) / (B - A) * (D - C);

    // The other handheld system's entry points: nothing to do where this game ships.
    public static void iOSTriggerHaptics(HapticTypes type, bool defaultToRegularVibrate = false)
    {
    }

    public static void iOSInitializeHaptics()
    {
    }

    public static void iOSReleaseHaptics()
    {
    }

    public static string? iOSSDKVersion() => null;

    private static void Play(VibrationEffect effect)
    {
        // Recorded before the device is called, so the effect is kept even if that call throws.
        LastEffect = effect;
        Device.Vibrate(effect);
    }
}
