/*
 * Keeps both channel levels exactly as they are given, without clamping them.
 */
namespace Orbwright.Presentation;

/// <summary>The mixer's volume curve and channel levels.</summary>
[Serializable]
public class SoundManagerSettings
{
    /// <summary>
    /// A straight line, so an input of 0.5 gives -40.
    /// </summary>
    public AnimationCurve volumeCurve = AnimationCurve.Linear(0f, -80f, 1f, 0f);

    public float MusicVolume { get; private set; }

    public float SoundVolume { get; private set; }

    public void AdjustMusicVolume(float volume) => MusicVolume = volume;

    public void AdjustSoundVolume(float volume) => SoundVolume = volume;
}
