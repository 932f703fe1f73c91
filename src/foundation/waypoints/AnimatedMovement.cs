/*
 * Drives a playback module from the component's life cycle: Play starts it, OnFrame steps it while
 * isPlaying is set, and Stop ends it. The module reads the waypoints and look settings back from
 * here and calls Stop itself when the path has run out.
 */
namespace Orbwright.Foundation;

/// <summary>Moves a transform along waypoint transforms, for decorative and mechanical objects without clips.</summary>
public sealed class AnimatedMovement : Component
{
    public Transform? transformToAnimate;
    public AnimationStartMode startMode;
    public List<Transform> waypoints = [];

    /// <summary>The first waypoint is only where the object starts; loops leave it out.</summary>
    public bool firstPointIsSpecial;

    public bool showGizmos = true;
    public AnimatedMovementPlaybackModule playbackModule = new();
    public AnimatedMovementCallbackModule callbackModule = new();
    public bool playbackToggle;
    public bool lookAtWaypoints;

    /// <summary>Radians per second.</summary>
    public float lookSpeed = 5;

    public bool isPlaying;
    public bool lastPlaybackToggle;

    public AnimatedMovementCallbackModule CallbackModule => callbackModule;

    public List<Transform> Waypoints => waypoints;

    public bool FirstPointIsSpecial => firstPointIsSpecial;

    public bool LookAtWaypoints => lookAtWaypoints;

    public float LookSpeed => lookSpeed;

    /// <summary>
    /// Falls back to the component's own transform when no other is set.
    /// </summary>
    public Transform AnimateTransform => transformToAnimate ?? Transform;

    public void Play()
    {
        if (isPlaying || waypoints.Count == 0) return;
        // Must come before StartPlayback, which can already call Stop on a path with no next
        // waypoint; Stop does nothing unless isPlaying is set.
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

    protected override void OnCreated() => playbackModule.ModuleOwner = this;

    protected override void OnEnabled()
    {
        // Clears a run left over from before, without raising the ended event; otherwise Play
        // would take it as still running and return.
        SetFlags(false);
        if (startMode == AnimationStartMode.OnEnable) Play();
    }

    protected override void OnFrame()
    {
        if (isPlaying) playbackModule.UpdatePlayback();
    }

    private void SetFlags(bool on) => playbackToggle = isPlaying = lastPlaybackToggle = on;
}
