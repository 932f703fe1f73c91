/*
 * Keeps the play flags and hands each frame to the playback module, which does the turning and
 * calls Stop itself when a single run is done. Play sets the module up through StartPlayback
 * before OnFrame can reach UpdatePlayback, because OnFrame passes frames on only while isPlaying
 * is set. Events go out through the callback module, some from here and some from the playback
 * module.
 */
namespace Orbwright.Foundation;

/// <summary>Turns a transform continuously or between two angles, for decorative and mechanical objects.</summary>
public sealed class AnimatedRotation : Component
{
    public Transform? transformToAnimate;
    public AnimationStartMode startMode;
    public AnimatedRotationPlaybackModule playbackModule = new();
    public AnimatedRotationCallbackModule callbackModule = new();
    public bool playbackToggle;
    public bool isPlaying;
    public bool lastPlaybackToggle;

    public AnimatedRotationCallbackModule CallbackModule => callbackModule;

    public Transform AnimateTransform => transformToAnimate ?? Transform;

    public void Play()
    {
        if (isPlaying) return;
        SetFlags(true);
        playbackModule.ModuleOwner = this;
        playbackModule.StartPlayback();
        callbackModule.onPlaybackStarted.Invoke();
    }

    public void Stop()
    {
        if (!isPlaying) return;
        SetFlags(false);
        callbackModule.onPlaybackEnded.Invoke();
    }

    /// <summary>Follows a flip of <see cref="playbackToggle"/> made while the game runs: on plays, off stops.</summary>
    public void ApplyPlaybackToggle()
    {
        if (playbackToggle == lastPlaybackToggle) return;
        if (playbackToggle) Play();
        else Stop();
        lastPlaybackToggle = playbackToggle;
    }

    protected override void OnCreated() => playbackModule.ModuleOwner = this;

    protected override void OnEnabled()
    {
        // Clears a flag left on by a disable in mid-turn; otherwise Play would return at once.
        SetFlags(false);
        if (startMode == AnimationStartMode.OnEnable) Play();
    }

    protected override void OnFrame()
    {
        if (isPlaying) playbackModule.UpdatePlayback();
    }

    /// <summary>
    /// Writes the three flags together, so ApplyPlaybackToggle does not take a Play or Stop made
    /// from code for a flip of the toggle.
    /// </summary>
    private void SetFlags(bool on) => playbackToggle = isPlaying = lastPlaybackToggle = on;
}
