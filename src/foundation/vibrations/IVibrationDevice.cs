namespace Vantrel.Vibrations;

/// <summary>What the manager needs of the system's vibration service.</summary>
internal interface IVibrationDevice
{
    void Vibrate(long milliseconds);

    /// <summary>The older systems' form: timings alone, no amplitudes.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Vibrate(VibrationEffect effect);

    void Cancel();
}
