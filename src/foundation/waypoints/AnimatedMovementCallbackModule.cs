namespace Orbwright.Foundation;

/// <summary>The events of a waypoint movement, for content to wire up.</summary>
[Serializable]
public sealed class AnimatedMovementCallbackModule
{
    public EventList onPlaybackStarted = new();
    public EventList onFirstMovementStarted = new();
    public EventList onMovementStarted = new();
    public EventList onWaypointReached = new();
    public EventList onPlaybackEnded = new();
}
