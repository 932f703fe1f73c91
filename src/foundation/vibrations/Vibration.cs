using Vantrel.Vibrations;

namespace Vantrel;

/// <summary>
/// Where game code asks for haptic pulses. It applies the player's haptics switch and a tiny cooldown on
/// the real clock (so pulses work while the game is paused), then hands the request on.
/// </summary>
public static class Vibration
{
    public const float HAPTIC_COOLDOWN = 0.001f;

    private static float hapticAvailableTime;

    static Vibration() => Engine.Resetting += () =>
    {
        Enabled = false;
        hapticAvailableTime = 0;
    };

    public static bool Enabled { get; private set; }

    /// <summary>Plays a pulse of the kind; the flag only matters on systems this game does not ship on.</summary>
    public static void Vibrate(HapticTypes hapticType, bool defaultToRegulariOSVibrate = false)
    {
        if (!Accept()) return;
        VibrationManager.Haptic(hapticType, defaultToRegulariOSVibrate);
    }

    public static void Vibrate()
    {
        if (!Accept()) return;
        VibrationManager.Vibrate();
    }

    public static void Vibrate(long milliseconds)
    {
        if (!Accept()) return;
        VibrationManager.Vibrate(milliseconds);
    }

    /// <summary>Stops a running vibration, also while haptics are off.</summary>
    public static void Cancel() => VibrationManager.AndroidCancelVibrations();

    public static void Toggle(bool enable) => Enabled = enable;

    private static bool Accept()
    {
        if (!Enabled || Clock.UnscaledTime < hapticAvailableTime) return false;
        ResetHapticCooldown();
        return true;
    }

    private static void ResetHapticCooldown() => hapticAvailableTime = Clock.UnscaledTime + HAPTIC_COOLDOWN;

    // Never called: one plain vibration through the engine, so that a build declares that it vibrates.
#pragma warning disable IDE0051
    private static void SetupManifest() => Vibrator.Vibrate(VibrationManager.MediumDuration);
#pragma warning restore IDE0051
}
