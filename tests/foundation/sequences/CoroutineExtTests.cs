/*
 * Checks the helpers that start, stop, delay and combine sequences on an owner, along with the
 * tracker and the call batcher. A started sequence runs to its first yield before the start call
 * returns, and each Step then moves it on by one frame; the frame counts in the tests rest on
 * this. Start, Stop and Restart work on a slot passed by reference, which holds the running
 * sequence or null.
 */
using System.Collections;

namespace Orbwright.Foundation.Tests;

public class CoroutineExtTests : EngineTest
{
    private readonly Owner owner = Owner.Make();
    private int runs;

    /// <summary>
    /// Yields `count` times, so the sequence is done after `count` steps, and at once for zero.
    /// </summary>
    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return null;
    }

    [Fact]
    public void NoDelayRunsBeforeTheStartReturns()
    {
        // A delay of zero or less runs the action within the call itself, without waiting for a
        // frame.
        owner.StartDelayed(() => runs++, 0);
        Assert.Equal(1, runs);
        owner.StartDelayed(() => runs++, -1, realtime: true);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void RealTimeDelaysRunWhileTheGameIsPaused()
    {
        Clock.TimeScale = 0;
        var game = 0;
        owner.StartDelayed(() => runs++, 0.5f, realtime: true);
        owner.StartDelayed(() => game++, 0.5f);
        Step(25);
        Assert.Equal(0, runs);
        RunUntil(() => runs == 1, 0.2);
        // Game time stands still at scale zero, so the second action waits until the scale is set
        // back to 1.
        Step(120);
        Assert.Equal(0, game);
        Clock.TimeScale = 1;
        RunUntil(() => game == 1, 0.6);
    }

    [Fact]
    public void StoppingEmptiesTheSlotAndDropsTheAction()
    {
        Sequence? slot = null;
        // Stopping an empty slot must be harmless, so callers need no null check.
        CoroutineExt.Stop(ref slot, owner);
        CoroutineExt.Start(ref slot, owner, CoroutineExt.DelayedAction(() => runs++, 0.1f));
        Assert.NotNull(slot);
        CoroutineExt.Stop(ref slot, owner);
        Assert.Null(slot);
        Step(30);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void RestartStopsTheOldSequenceBeforeTheNewOneBegins()
    {
        Sequence? slot = null;
        CoroutineExt.Start(ref slot, owner, Frames(5));
        var first = slot!;
        // Null means that the second sequence never began, which keeps that case apart from one
        // that began too early.
        bool? firstDoneWhenSecondBegan = null;
        IEnumerator Second()
        {
            firstDoneWhenSecondBegan = first.IsDone;
            yield return null;
        }

        // Second runs up to its yield inside this call, so it records whether the old sequence had
        // already been stopped.
        CoroutineExt.Restart(ref slot, owner, Second());
        Assert.True(firstDoneWhenSecondBegan);
        Assert.NotSame(first, slot);
        Assert.True(slot!.IsRunning);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void AfterFramesCountsFrames(int frames, int stepsUntilRun)
    {
        owner.StartAfterFrames(() => runs++, frames);
        // Stops one frame short of the expected run, so 3 frames means two steps with no run and
        // then one more. For zero frames no step is taken, as the action has already run.
        Step(stepsUntilRun - (stepsUntilRun > 0 ? 1 : 0));
        Assert.Equal(stepsUntilRun == 0 ? 1 : 0, runs);
        Step();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ParallelEndsTheFrameAfterTheLongerOnesLastStep()
    {
        var parallel = owner.StartSequence(CoroutineExt.Parallel(Frames(2), Frames(5)));
        // Frames(5) alone would be done after five steps; the combination needs one more to notice
        // that both have ended.
        Step(5);
        Assert.False(parallel.IsDone);
        Step();
        Assert.True(parallel.IsDone);
    }

    [Fact]
    public void ParallelWithOneMissingIsTheOther()
    {
        var alone = owner.StartSequence(Frames(3));
        var viaParallel = owner.StartSequence(CoroutineExt.Parallel(null, Frames(3)));
        var viaParallelFirst = owner.StartSequence(CoroutineExt.Parallel(Frames(3), null));
        // Comparing on each frame shows that a single sequence does not pay the extra frame that
        // two of them cost.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(alone.IsDone, viaParallel.IsDone);
            Assert.Equal(alone.IsDone, viaParallelFirst.IsDone);
            Step();
        }
        Assert.True(alone.IsDone);
        Assert.True(owner.StartSequence(CoroutineExt.Parallel(null, null)).IsDone);
    }

    [Fact]
    public void ParallelRefusesLongerWaits()
    {
        ExpectError("This yield is not allowed. Only null and WaitForEndOfFrame can be used");
        static IEnumerator Timed()
        {
            yield return Wait.Seconds(1);
        }

        static IEnumerator EndOfFrames()
        {
            yield return CoroutineExt.EndOfFrame;
            yield return CoroutineExt.EndOfFrame;
        }

        // A timed wait logs the error and ends the combination at once, even though the other
        // sequence still has a frame to go.
        Assert.True(owner.StartSequence(CoroutineExt.Parallel(Frames(1), Timed())).IsDone);
        Assert.Single(ExpectedErrors);

        var fine = owner.StartSequence(CoroutineExt.Parallel(EndOfFrames(), Frames(1)));
        Step(3);
        Assert.True(fine.IsDone);
        // The count is still one, so waiting for the end of a frame has raised no further error.
        Assert.Single(ExpectedErrors);
    }

    [Fact]
    public void TrackedSequencesReportTheirState()
    {
        var tracker = owner.StartTrackableCoroutine(Frames(2));
        Assert.Equal(TrackableCoroutine.State.Started, tracker.CurrentState);
        var waiter = owner.StartSequence(tracker.GetWaiterForEnded());
        RunUntil(() => tracker.CurrentState == TrackableCoroutine.State.Ended, 0.2);
        RunUntil(() => waiter.IsDone, 0.1);

        TrackableCoroutine? slot = owner.StartTrackableCoroutine(Frames(2));
        // Stop clears the slot, so a second reference is needed to look at the tracker afterwards.
        var stopped = slot;
        CoroutineExt.Stop(ref slot, owner);
        Assert.Null(slot);
        var neverDone = owner.StartSequence(stopped.GetWaiterForEnded());
        Step(10);
        // A stopped sequence never reaches Ended, so a waiter on it keeps waiting. Code that may
        // stop a tracked sequence must not depend on that waiter finishing.
        Assert.Equal(TrackableCoroutine.State.Started, stopped.CurrentState);
        Assert.False(neverDone.IsDone);
    }

    [Fact]
    public void SequencesEndWithTheirOwner()
    {
        owner.StartDelayed(() => runs++, 0.1f);
        owner.Enabled = false;
        // Enabling the owner again does not bring back sequences that ended when it was disabled.
        owner.Enabled = true;
        Step(20);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void BatcherRunsTheFirstCallAndTheLastHeldOne()
    {
        var calls = new List<string>();
        var batcher = new FirstLastCallBatcher();
        Step();
        batcher.BatchExecute(() => calls.Add("first"));
        batcher.BatchExecute(() => calls.Add("second"));
        // The first call ran at once; this one replaces the second, as only the latest held call
        // is kept.
        batcher.BatchExecute(() => calls.Add("third"));
        batcher.OnUpdate();
        Assert.Equal(["first"], calls);
        Step(7);
        batcher.OnUpdate();
        Assert.Equal(["first", "third"], calls);
        batcher.OnUpdate();
        Assert.Equal(2, calls.Count);

        // Runs at once although the held call has only just run, so running a held call does not
        // make the next one wait.
        batcher.BatchExecute(() => calls.Add("fourth"));
        batcher.BatchExecute(() => calls.Add("held"));
        Step(7);
        // The wait is over, so this call runs directly and the older held one is dropped, not run
        // after it.
        batcher.BatchExecute(() => calls.Add("late"));
        batcher.OnUpdate();
        Assert.Equal(["first", "third", "fourth", "late"], calls);
    }
}
