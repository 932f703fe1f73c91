using System.Collections;

namespace Orbwright.Engine;

/// <summary>
/// Work spread over frames: an iterator run on an owning component, one step per wait it yields.
/// It ends silently when its owner is disabled, deactivated or destroyed, and stopping it stops
/// what it is waiting on. An exception ends only this sequence.
/// </summary>
public sealed class Sequence
{
    private readonly IEnumerator? routine;
    private WaitKind wait;
    private int waitFrame;
    private double until;
    private Func<bool>? condition;
    private object? awaited;
    private Sequence? child;
    private Sequence? awaitedBy;
    private bool inAwait;
    private bool childEndedInAwait;

    internal Sequence(Component owner, IEnumerator? routine)
    {
        Owner = owner;
        this.routine = routine;
    }

    public Component Owner { get; }

    public bool IsRunning => !IsDone;

    /// <summary>Finished, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ended by <see cref="Stop"/> or by its owner going away, not by running out.</summary>
    public bool WasStopped { get; private set; }

    internal WaitKind Waiting => wait;

    /// <summary>Drops the sequence and what it waits on; a finished one is left as it is.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        WasStopped = true;
        wait = WaitKind.None;
        condition = null;
        Owner.Forget(this);
        var nested = child;
        child = null;
        nested?.Stop();
        NotifyParent(stopped: true);
    }

    internal static Sequence Finished(Component owner) => new(owner, null) { IsDone = true };

    internal void Begin() => Advance();

    /// <summary>Whether a wait kept in the frame list is over.</summary>
    internal bool IsReadyForFrame()
    {
        if (Clock.FrameCount <= waitFrame)
        {
            return false;
        }

        switch (wait)
        {
            case WaitKind.Frame:
                return true;
            case WaitKind.Seconds:
                return Clock.TimePrecise >= until - Clock.Tolerance;
            case WaitKind.RealSeconds:
                return Clock.UnscaledTimePrecise >= until - Clock.Tolerance;
            case WaitKind.Until:
            case WaitKind.While:
                try
                {
                    return condition!() == (wait == WaitKind.Until);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                    End();
                    return false;
                }

            case WaitKind.PolledSequence:
                return child == null || child.IsDone;
            case WaitKind.Operation:
                return awaited switch
                {
                    AssetHandleBase handle => handle.IsDone,
                    AssetOperation operation => operation.IsDone,
                    SceneLoad load => load.IsDone,
                    _ => true,
                };
            default:
                return false;
        }
    }

    internal void Resume()
    {
        if (IsDone)
        {
            return;
        }

        wait = WaitKind.None;
        condition = null;
        child = null;
        awaited = null;
        Advance();
    }

    private void Advance()
    {
        while (true)
        {
            bool more;
            try
            {
                more = routine!.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                End();
                return;
            }

            if (IsDone)
            {
                // The step stopped its own sequence, perhaps by deactivating the owner.
                return;
            }

            if (!more)
            {
                End();
                return;
            }

            if (Await(routine.Current))
            {
                return;
            }
        }
    }

    /// <summary>Sets up the wait for what a step yielded; false when the next step can run at once.</summary>
    private bool Await(object? yielded)
    {
        waitFrame = Clock.FrameCount;
        switch (yielded)
        {
            case null:
                wait = WaitKind.Frame;
                SequenceScheduler.WaitFrame(this);
                return true;
            case WaitSeconds s:
                wait = WaitKind.Seconds;
                until = Clock.TimePrecise + s.Seconds;
                SequenceScheduler.WaitFrame(this);
                return true;
            case WaitRealSeconds r:
                wait = WaitKind.RealSeconds;
                until = Clock.UnscaledTimePrecise + r.Seconds;
                SequenceScheduler.WaitFrame(this);
                return true;
            case WaitUntil u:
                wait = WaitKind.Until;
                condition = u.Condition;
                SequenceScheduler.WaitFrame(this);
                return true;
            case WaitWhile w:
                wait = WaitKind.While;
                condition = w.Condition;
                SequenceScheduler.WaitFrame(this);
                return true;
            case WaitEndOfFrame:
                wait = WaitKind.EndOfFrame;
                SequenceScheduler.WaitEndOfFrame(this);
                return true;
            case WaitFixedStep:
                wait = WaitKind.FixedStep;
                SequenceScheduler.WaitFixedStep(this);
                return true;
            case Sequence other:
                return AwaitSequence(other);
            case AssetHandleBase { IsDone: true }:
            case AssetOperation { IsDone: true }:
            case SceneLoad { IsDone: true }:
                return false;
            case AssetHandleBase or AssetOperation or SceneLoad:
                wait = WaitKind.Operation;
                awaited = yielded;
                SequenceScheduler.WaitFrame(this);
                return true;
            case IEnumerator nested:
                return AwaitNested(nested);
            default:
                // Anything else waits a frame.
                wait = WaitKind.Frame;
                SequenceScheduler.WaitFrame(this);
                return true;
        }
    }

    private bool AwaitSequence(Sequence other)
    {
        if (other == this)
        {
            Log.Error("A sequence cannot wait for itself; it ends.");
            End();
            return true;
        }

        if (other.IsDone)
        {
            return false;
        }

        child = other;
        if (other.awaitedBy == null)
        {
            other.awaitedBy = this;
            wait = WaitKind.Sequence;
            return true;
        }

        // Someone else already waits on it: look once a frame.
        wait = WaitKind.PolledSequence;
        SequenceScheduler.WaitFrame(this);
        return true;
    }

    /// <summary>Runs a nested routine as a sequence of the same owner; its first step runs now.</summary>
    private bool AwaitNested(IEnumerator nested)
    {
        var inner = new Sequence(Owner, nested);
        Owner.Track(inner);
        child = inner;
        inner.awaitedBy = this;
        wait = WaitKind.Sequence;
        inAwait = true;
        try
        {
            inner.Advance();
        }
        finally
        {
            inAwait = false;
        }

        if (childEndedInAwait)
        {
            childEndedInAwait = false;
            wait = WaitKind.None;
            child = null;
            return IsDone;
        }

        return true;
    }

    private void End()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        wait = WaitKind.None;
        condition = null;
        Owner.Forget(this);
        NotifyParent(stopped: false);
    }

    private void NotifyParent(bool stopped)
    {
        var parent = awaitedBy;
        awaitedBy = null;
        if (parent == null || parent.IsDone || parent.wait != WaitKind.Sequence || parent.child != this)
        {
            return;
        }

        if (parent.inAwait)
        {
            parent.childEndedInAwait = true;
            return;
        }

        if (stopped)
        {
            // Resume the waiter on the next frame, so stopping a group never runs a step midway.
            parent.wait = WaitKind.Frame;
            parent.child = null;
            parent.waitFrame = Clock.FrameCount;
            SequenceScheduler.WaitFrame(parent);
            return;
        }

        parent.Resume();
    }
}
