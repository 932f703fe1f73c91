/*
 * Applies the saved settings and controls resolution and time scale. ApplySettings sets volumes
 * and haptics, then hands the tier to ApplyQualityTier, which also sets the frame rate and
 * requests a resolution. Resolution and time scale each keep their running sequence in a field,
 * and a new request stops the earlier one so that the two do not compete.
 */
using System.Collections;
using Orbwright.Presentation;

namespace Orbwright.Game;

public sealed partial class GameManager
{
    const float MutedVolume = -80f;
    const int DefaultTargetFrameRate = 60;
    const float LowTierResolution = 0.8f;

    /// <summary>Volumes, haptics and graphics tier from the settings document.</summary>
    public void ApplySettings()
    {
        var settings = Save.SettingsData;
        if (SoundManager.I?.settings is { } sound)
        {
            // Muting replaces only the volume handed over; the saved volume stays, so unmuting
            // brings it back.
            sound.AdjustMusicVolume(settings.musicMuted ? MutedVolume : sound.volumeCurve.Evaluate(settings.musicVolume));
            sound.AdjustSoundVolume(settings.soundMuted ? MutedVolume : sound.volumeCurve.Evaluate(settings.soundVolume));
        }

        Vibration.Toggle(settings.hapticsEnabled);
        // Forced, so that frame rate and resolution are set even when the engine already stands at
        // the saved tier.
        ApplyQualityTier(settings.qualityTierIndex, true);
    }

    /// <summary>A tier beyond the engine's quality levels (an edited settings file) uses the nearest one.</summary>
    public void ApplyQualityTier(int qualityTierIndex, bool force)
    {
        // With 3 levels, tier 7 becomes 2 and -1 becomes 0. The inner Max matters when there are
        // no levels, as Math.Clamp throws if its maximum is below its minimum.
        int tier = Math.Clamp(qualityTierIndex, 0, Math.Max(0, Quality.LevelCount - 1));
        if (tier == Quality.Level && !force)
        {
            return;
        }

        Quality.Level = tier;
        int remote = Remotes.Config.graphicsTargetFrameRate;
        Clock.TargetFrameRate = remote > 0 ? remote : DefaultTargetFrameRate;
        ChangeResolution(tier == 0 ? LowTierResolution : 1f);
    }

    /// <summary>
    /// Scales the device's default size, not the current one, so repeated calls do not compound.
    /// Fractions round up: 1334 at 0.8 is 1067.2 and becomes 1068.
    /// </summary>
    public void ChangeResolution(float multiplier) =>
        ChangeResolution(
            (int)MathF.Ceiling(DeviceInfo.defaultResolutionWidth * multiplier),
            (int)MathF.Ceiling(DeviceInfo.defaultResolutionHeight * multiplier));

    public void ChangeResolution(int width, int height)
    {
        StopSequence(changeResolutionCo);
        changeResolutionCo = StartSequence(ResolutionSequence(width, height));
    }

    /// <summary>
    /// Sets the time scale at once, or, with a duration or a condition, fades to it in real time, holds it
    /// and fades back to 1 or to the scale it had.
    /// </summary>
    public void ChangeTimeScale(float timeScale, float fadeDuration, float duration, Func<bool>? condition, bool resetToDefault)
    {
        // A sequence stopped here skips its own reset, so the scale stays where it stood and the
        // next sequence starts from there.
        StopSequence(changeTimeScaleCo);
        changeTimeScaleCo = null;
        if (duration == 0f && condition is null)
        {
            Clock.TimeScale = timeScale;
            return;
        }

        changeTimeScaleCo = StartSequence(TimeScaleSequence(timeScale, fadeDuration, duration, condition, resetToDefault));
    }

    static IEnumerator ResolutionSequence(int width, int height)
    {
        Screen.SetResolution(width, height, true, DeviceInfo.defaultRefreshRate);
        while (Screen.CurrentResolution.Width != width || Screen.CurrentResolution.Height != height)
        {
            yield return null;
        }
    }

    static IEnumerator TimeScaleSequence(float timeScale, float fadeDuration, float duration, Func<bool>? condition, bool resetToDefault)
    {
        float initial = Clock.TimeScale;
        float reset = resetToDefault ? 1f : initial;
        if (fadeDuration > 0f && timeScale != initial)
        {
            yield return Fade(initial, timeScale, fadeDuration);
        }

        // Sets the exact target, since the fade may have been skipped or may have ended with t
        // above 1.
        Clock.TimeScale = timeScale;
        if (duration > 0f)
        {
            yield return Wait.RealSeconds(duration);
        }

        // Checked only after the duration has passed, so with both given the hold lasts at least
        // that long.
        if (condition != null)
        {
            yield return Wait.Until(condition);
        }

        if (fadeDuration > 0f)
        {
            yield return Fade(timeScale, reset, fadeDuration);
        }

        Clock.TimeScale = reset;
    }

    static IEnumerator Fade(float from, float to, float fadeDuration)
    {
        float t = 0f;
        while (t < 1f)
        {
            // Unscaled time keeps the fade moving at a time scale of 0. A 0.5 second fade at 0.1
            // seconds a frame adds 0.2 each time. Callers ensure that fadeDuration is above 0.
            t += Clock.UnscaledDeltaTime / fadeDuration;
            Clock.TimeScale = Maths.Lerp(from, to, Curves.smooth.Evaluate(t));
            yield return null;
        }
    }
}
