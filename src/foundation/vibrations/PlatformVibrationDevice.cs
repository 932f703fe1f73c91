namespace Vantrel.Vibrations;

/// <summary>The engine's vibration motor (none on a desktop, where requests are only counted).</summary>
internal sealed class PlatformVibrationDevice : IVibrationDevice
{
    public void Vibrate(long milliseconds) => Vibrator.Vibrate(milliseconds);

    public void Vibrate(long[] pattern, int repeat) => Vibrator.Vibrate(pattern, null, repeat);

    public void Vibrate(VibrationEffect effect)
    {
        if (effect.Timings.Length == 1 && effect.Amplitudes is [var amplitude]) Vibrator.Vibrate(effect.Timings[0], amplitude);
        else Vibrator.Vibrate(effect.Timings, effect.Amplitudes, effect.Repeat);
    }

    public void Cancel() => Vibrator.Cancel();
}
