using System.Collections;

namespace Orbwright.Foundation;

/// <summary>
/// A running sequence whose progress others can watch. A stopped one stays <see cref="State.Started"/>,
/// so a waiter on it never finishes.
/// </summary>
public sealed class TrackableCoroutine
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Ended = 2,
    }

    public Sequence? RunningCoroutine { get; internal set; }

    public State CurrentState { get; internal set; } = State.Waiting;

    /// <summary>A sequence that finishes once the tracked one has ended.</summary>
    public IEnumerator GetWaiterForEnded()
    {
        while (CurrentState < State.Ended) yield return null;
    }
}
