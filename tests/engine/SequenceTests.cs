/*
 * Specifies how sequences, which are iterators run by a Host component, advance, wait, nest and
 * stop. Run executes the code up to the first wait at once, and each Step then plays one frame.
 * Progress is written to steps, which is new for each test, or to the static Recorder journal,
 * which the constructor clears. The iterators at the end are the usual workloads: Frames and Named
 * count frames, and Then marks the end of a wait.
 */
using System.Collections;

namespace Orbwright.Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    private readonly List<string> steps = [];

    public SequenceTests() => Recorder.Journal.Clear();

    [Fact]
    public void The_first_step_runs_inside_the_start_and_null_waits_one_frame()
    {
        var host = Host.Make();
        var s = host.Run(Frames(3));
        Assert.Equal(["0"], steps);
        Step();
        Assert.Equal(["0", "1"], steps);
        Step(2);
        Assert.Equal(["0", "1", "2", "3"], steps);
        Assert.True(s.IsDone);
        Assert.False(s.IsRunning);
        // Stopping a finished sequence, by either route, has no effect and does not mark it as
        // stopped.
        s.Stop();
        host.StopSequence(s);
        Assert.False(s.WasStopped);
    }

    /// <summary>
    /// A frame lasts 1/60 second here, so 0.5 seconds take 30 frames, or 15 at double speed. At
    /// scale 0 game time stands still and the wait never ends, which a doneBy of -1 marks; real
    /// seconds still take 30.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5, 29, 30)]
    [InlineData(0f, false, 0.5, 1000, -1)]
    [InlineData(0f, true, 0.5, 29, 30)]
    [InlineData(2f, false, 0.5, 14, 15)]
    public void Game_seconds_follow_the_time_scale_and_real_seconds_do_not(float scale, bool real, double seconds, int notYet, int doneBy)
    {
        Clock.TimeScale = scale;
        var host = Host.Make();
        var s = host.Run(Then(real ? Wait.RealSeconds((float)seconds) : Wait.Seconds((float)seconds)));
        Step(notYet);
        Assert.False(s.IsDone);
        if (doneBy > 0)
        {
            Step(doneBy - notYet);
            Assert.True(s.IsDone);
        }
    }

    [Fact]
    public void Until_and_while_check_once_a_frame()
    {
        var go = false;
        var host = Host.Make();
        var until = host.Run(Then(Wait.Until(() => go)));
        var whileOn = host.Run(Then(Wait.While(() => !go)));
        Step(3);
        Assert.False(until.IsDone);
        Assert.False(whileOn.IsDone);
        // Changed between frames, so neither wait notices until the next Step evaluates its
        // condition.
        go = true;
        Step();
        Assert.True(until.IsDone);
        Assert.True(whileOn.IsDone);
    }

    [Fact]
    public void A_nested_routine_runs_inline_and_stopping_the_outer_stops_it()
    {
        var host = Host.Make();
        var outer = host.Run(Outer());
        Assert.Equal(["outer", "inner 0"], steps);
        Step();
        Assert.Equal(["outer", "inner 0", "inner 1"], steps);
        outer.Stop();
        Step(5);
        Assert.Equal(["outer", "inner 0", "inner 1"], steps);
        Assert.True(outer.WasStopped);

        IEnumerator Outer()
        {
            steps.Add("outer");
            // Yielding an iterator runs its first part within the same call, which is why "inner
            // 0" is written before any Step. Stopping the outer sequence drops both, so "outer
            // end" is never reached.
            yield return Named("inner", 3);
            steps.Add("outer end");
        }
    }

    [Fact]
    public void A_nested_routine_without_waits_costs_no_frame_and_the_outer_resumes_when_it_ends()
    {
        var host = Host.Make();
        var s = host.Run(Outer());
        Assert.Equal(["empty", "after empty"], steps);
        Step();
        Assert.Equal(["empty", "after empty", "one 0"], steps);
        Step();
        // When the nested routine ends, the outer one resumes in the same frame, so "one 1" and
        // "done" arrive together.
        Assert.Equal(["empty", "after empty", "one 0", "one 1", "done"], steps);
        Assert.True(s.IsDone);

        IEnumerator Outer()
        {
            yield return Named("empty", 0);
            steps.Add("after empty");
            yield return null;
            yield return Named("one", 1);
            steps.Add("done");
        }
    }

    [Fact]
    public void Yielding_another_sequence_waits_for_its_end()
    {
        var host = Host.Make();
        var other = host.Run(Frames(2));
        var waiter = host.Run(Then(other));
        Step();
        Assert.False(waiter.IsDone);
        Step();
        Assert.True(other.IsDone);
        Assert.True(waiter.IsDone);
        // Waiting on a sequence that has already ended costs no frame, so this one finishes inside
        // Run.
        var late = host.Run(Then(other));
        Assert.True(late.IsDone);
    }

    [Fact]
    public void End_of_frame_resumes_after_the_late_hooks_and_fixed_step_after_the_fixed_hooks()
    {
        // Frame and fixed step have equal length, so the measured frame holds exactly one fixed
        // step.
        Clock.FixedDeltaTime = 0.02f;
        FrameSeconds = 0.02;
        var o = new SceneObject("r");
        Recorder.On(o);
        var host = o.AddComponent<Host>();
        // Lets the creation and start hooks write their entries first, so the cleared journal
        // holds a single ordinary frame.
        Step();
        Recorder.Journal.Clear();
        host.Run(Mark(Wait.EndOfFrame, "end of frame"));
        host.Run(Mark(Wait.FixedStep, "fixed wait"));
        Step();
        Assert.Equal(["r.fixed", "fixed wait", "r.frame", "r.late", "end of frame"], Recorder.Journal);

        IEnumerator Mark(object wait, string name)
        {
            yield return wait;
            Recorder.Journal.Add(name);
        }
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy now")]
    public void Sequences_end_silently_when_the_owner_goes_away(string how)
    {
        var parent = new SceneObject("parent");
        var host = new SceneObject("host", parent.Transform).AddComponent<Host>();
        var s = host.Run(Frames(5));
        Step();
        switch (how)
        {
            case "disable":
                host.Enabled = false;
                break;
            case "deactivate":
                host.Object.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            case "destroy":
                SceneObject.Destroy(host.Object);
                break;
            default:
                SceneObject.DestroyImmediate(host.Object);
                break;
        }

        // More frames than the sequence has left, so one that was not stopped would reach "5".
        Step(6);
        Assert.True(s.WasStopped);
        // Entries "0" and "1" exist before the owner goes. Destroy is deferred and lets one more
        // frame run, adding "2"; the other ways stop the sequence at once.
        Assert.Equal(how == "destroy" ? 3 : 2, steps.Count);
        Assert.DoesNotContain("5", steps);
    }

    [Fact]
    public void A_step_may_deactivate_its_own_owner()
    {
        var host = Host.Make();
        var s = host.Run(Deactivating());
        Step(3);
        Assert.Equal(["before", "after"], steps);
        Assert.True(s.WasStopped);

        IEnumerator Deactivating()
        {
            yield return null;
            steps.Add("before");
            // Stopping cannot interrupt code that is already running: the iterator goes on to its
            // next yield, so "after" is written, and it is then not resumed.
            host.Object.SetActive(false);
            steps.Add("after");
            yield return null;
            steps.Add("never");
        }
    }

    [Fact]
    public void Starting_on_an_inactive_owner_logs_and_runs_nothing()
    {
        ExpectError("inactive");
        var host = Host.Make();
        host.Object.SetActive(false);
        // Run still returns a sequence, already done, and not even the first part of the routine
        // has run.
        var s = host.Run(Frames(1));
        Assert.True(s.IsDone);
        Assert.Empty(steps);
        Assert.Single(ExpectedErrors);
    }

    [Fact]
    public void An_exception_ends_only_its_own_sequence()
    {
        ExpectError("bad step");
        var host = Host.Make();
        var bad = host.Run(Throwing());
        var good = host.Run(Frames(2));
        Step(3);
        Assert.True(bad.IsDone);
        Assert.True(good.IsDone);
        Assert.Contains("2", steps);

        static IEnumerator Throwing()
        {
            // The wait moves the exception out of Run and into a frame, where the other sequence
            // is also being advanced.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
    }

    [Fact]
    public void StopAll_ends_a_waiter_and_what_it_waits_on_without_running_a_step()
    {
        var host = Host.Make();
        // The awaited sequence belongs to another host, yet stopping the waiter stops it as well.
        // Ownership alone would have left it running.
        var other = Host.Make("other").Run(Frames(3));
        var waiter = host.Run(Then(other));
        host.StopAllSequences();
        Step(4);
        Assert.True(waiter.WasStopped);
        Assert.True(other.WasStopped);
        Assert.DoesNotContain("then", steps);
    }

    [Fact]
    public void Loads_can_be_yielded_and_wait_until_done()
    {
        Assets.Register("rope", () => "rope");
        Scenes.Register("empty", _ => { });
        var host = Host.Make();
        // A single load destroys objects that are not kept, and the sequence would end with its
        // host before writing "scene".
        SceneObject.KeepAcrossLoads(host.Object);
        var asset = Assets.Load<string>("rope");
        var s = host.Run(Chain());
        Step();
        Assert.Equal(["asset rope"], steps);
        Step(2);
        Assert.Equal(["asset rope", "scene"], steps);
        Assert.True(s.IsDone);

        IEnumerator Chain()
        {
            yield return asset;
            steps.Add("asset " + asset.Result);
            // A finished load may be yielded again without blocking the sequence.
            yield return asset;
            yield return Scenes.LoadSingle("empty");
            steps.Add("scene");
        }
    }

    /// <summary>
    /// Writes "0" inside Run and then one number per frame, giving count + 1 entries. It ends in
    /// the same frame as its last number.
    /// </summary>
    private IEnumerator Frames(int count)
    {
        steps.Add("0");
        for (var i = 1; i <= count; i++)
        {
            yield return null;
            steps.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// With zero frames it writes the bare name and ends without yielding, which gives tests a
    /// nested routine that has no waits.
    /// </summary>
    private IEnumerator Named(string name, int frames)
    {
        steps.Add(frames == 0 ? name : name + " 0");
        for (var i = 1; i <= frames; i++)
        {
            yield return null;
            steps.Add(name + " " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Ends in the frame in which the wait ends, so IsDone on the sequence tells when the wait was
    /// over.
    /// </summary>
    private IEnumerator Then(object wait)
    {
        yield return wait;
        steps.Add("then");
    }
}
