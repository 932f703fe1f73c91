namespace Orbwright.Foundation;

/// <summary>The events of a rotation playback, for content to wire up.</summary>
[Serializable]
public sealed class AnimatedRotationCallbackModule
{
    public EventList onPlaybackStarted = new();
    public EventList onFirstRotationStarted = new();
    public EventList onRotationStarted = new();
    public EventList onTargetReached = new();
    public EventList onPlaybackEnded = new();
}
