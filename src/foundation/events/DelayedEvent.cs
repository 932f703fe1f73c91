namespace Orbwright.Foundation;

/// <summary>
/// An event that its owner raises some seconds of game time after the moment comes (a construction when
/// it completes, a spawner when it is unlocked).
/// </summary>
[Serializable]
public sealed class DelayedEvent
{
    public float eventDelay;
    public EventList action = new();
}
