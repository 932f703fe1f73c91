using System.Collections;

namespace Orbwright.Foundation;

/// <summary>
/// Helpers over timed sequences: handle slots that start and stop, delayed actions, a run after some
/// frames, two sequences side by side, and sequences whose progress can be watched.
/// </summary>
public static class CoroutineExt
{
    /// <summary>Shared waits, so that sequences do not make a new one each time they yield.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = Wait.EndOfFrame;

    public static readonly WaitFixedStep FixedStep = Wait.FixedStep;

    private const string NotAllowedInParallel = "This yield is not allowed. Only null and WaitForEndOfFrame can be used";

    public static void Start(ref Sequence? slot, Component owner, IEnumerator sequence) => slot = owner.StartSequence(sequence);

    /// <summary>Stops the sequence in the slot, if any, and empties the slot.</summary>
    public static void Stop(ref Sequence? slot, Component owner)
    {
        if (slot == null) return;
        owner.StopSequence(slot);
        slot = null;
    }

    public static void Stop(ref TrackableCoroutine? slot, Component owner)
    {
        if (slot == null) return;
        owner.StopSequence(slot.RunningCoroutine);
        slot = null;
    }

    public static void Restart(ref Sequence? slot, Component owner, IEnumerator sequence)
    {
        Stop(ref slot, owner);
        Start(ref slot, owner, sequence);
    }

    /// <summary>Waits, then runs the action; with no delay the action runs in the first step.</summary>
    public static IEnumerator DelayedAction(Action action, float delay, bool realtime = false)
    {
        if (delay > 0)
        {
            if (realtime) yield return Wait.RealSeconds(delay);
            else yield return Wait.Seconds(delay);
        }
        action();
    }

    /// <summary>Runs the action after a delay; a delay of 0 or less runs it before this returns.</summary>
    public static Sequence StartDelayed(this Component owner, Action action, float delay, bool realtime = false) =>
        owner.StartSequence(DelayedAction(action, delay, realtime));

    public static Sequence StartAfterFrames(this Component owner, Action action, int frames) =>
        owner.StartSequence(AfterFrames(action, frames));

    /// <summary>
    /// Steps both sequences once a frame until neither has a step left, then takes one more frame.
    /// Only one-frame and end-of-frame waits can be run side by side.
    /// </summary>
    public static IEnumerator Parallel(IEnumerator? sequence1, IEnumerator? sequence2)
    {
        var only = sequence1 ?? sequence2;
        if (sequence1 == null || sequence2 == null)
        {
            while (only != null && only.MoveNext()) yield return only.Current;
            yield break;
        }

        bool alive;
        do
        {
            alive = StepInParallel(sequence1) | StepInParallel(sequence2);
            yield return null;
        }
        while (alive);
    }

    /// <summary>Starts the sequence wrapped so that its progress can be watched; it is already started on return.</summary>
    public static TrackableCoroutine StartTrackableCoroutine(this Component owner, IEnumerator sequence)
    {
        var tracker = new TrackableCoroutine();
        tracker.RunningCoroutine = owner.StartSequence(Tracked(tracker, sequence));
        return tracker;
    }

    private static IEnumerator AfterFrames(Action action, int frames)
    {
        for (var counter = 0; counter < frames; counter++) yield return null;
        action();
    }

    private static IEnumerator Tracked(TrackableCoroutine tracker, IEnumerator sequence)
    {
        tracker.CurrentState = TrackableCoroutine.State.Started;
        yield return sequence;
        tracker.CurrentState = TrackableCoroutine.State.Ended;
    }

    private static bool StepInParallel(IEnumerator sequence)
    {
        if (!sequence.MoveNext()) return false;
        if (sequence.Current is not (null or WaitEndOfFrame)) throw new InvalidOperationException(NotAllowedInParallel);
        return true;
    }
}
