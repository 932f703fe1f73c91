/*
 * Checks when clip events reach a receiver on the same object, and in what order. Make pairs an
 * Animator playing one clip with an EventLog that keeps what it heard and can run a callback for
 * each event. The tests then vary the frame length, or let the callback deactivate the object or
 * throw, and compare the log with the event times passed.
 */
namespace Orbwright.Engine.Tests;

public sealed class ClipEventTests : EngineTest
{
    /// <summary>
    /// Has events at both ends of the pass, so on each wrap "End" at 1 s and "Start" of the next
    /// pass fall at the same instant, and "End" must come first.
    /// </summary>
    private static readonly AnimationClip Loop = new AnimationClip("Loop", 1f).Looping()
        .Event(0f, "Start").Event(0.5f, "CallCustomEvent", "Half").Event(1f, "End");

    private static (Animator Animator, EventLog Log) Make(AnimationClip clip)
    {
        var o = new SceneObject("skin");
        var log = o.AddComponent<EventLog>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = new AnimatorController("c").Layer("Base", l => l.State("Only", clip));
        return (animator, log);
    }

    [Fact]
    public void Each_event_comes_once_per_pass_with_its_argument()
    {
        var (_, log) = Make(Loop);
        FrameSeconds = 0.1;
        // In 2.5 s "Start" comes at 0, 1 and 2 s, "Half" at 0.5 and 1.5 s, and "End" at 1 and 2 s.
        Step(25);
        Assert.Equal(3, log.Count("Start"));
        Assert.Equal(2, log.Count("CallCustomEvent:Half"));
        Assert.Equal(2, log.Count("End"));
        Assert.Equal(["Start", "CallCustomEvent:Half", "End", "Start"], log.Heard.Take(4));
    }

    [Fact]
    public void A_long_frame_skips_no_event_and_repeats_none()
    {
        var (_, log) = Make(Loop);
        // Raises the cap on frame time, which could otherwise shorten the 2.6 s frame below.
        Clock.MaximumDeltaTime = 10f;
        StepSeconds(0.2);
        // One frame runs from 0.2 to 2.8 s and must deliver seven events in time order, across two
        // wraps.
        StepSeconds(2.6);
        Assert.Equal(["Start", "CallCustomEvent:Half", "End", "Start", "CallCustomEvent:Half", "End", "Start", "CallCustomEvent:Half"], log.Heard);
    }

    [Fact]
    public void An_event_may_deactivate_its_own_object_and_the_animator_stops_there()
    {
        var (animator, log) = Make(Loop);
        log.OnEvent = name =>
        {
            // The callback is given the custom event's argument, while the log stores the event
            // name and argument together.
            if (name == "Half") log.Object.SetActive(false);
        };
        FrameSeconds = 0.1;
        // Time enough to pass 1 s, so a missing "End" shows that playback stopped at the event.
        Step(12);
        Assert.False(animator.Object.ActiveSelf);
        Assert.Equal(["Start", "CallCustomEvent:Half"], log.Heard);

        animator.Object.SetActive(true);
        // Reactivation rewinds the clip, which is why the next frame sends "Start" again.
        Assert.Equal(0f, animator.CurrentState().NormalizedTime);
        Step();
        Assert.Equal("Start", log.Heard[^1]);
    }

    [Fact]
    public void A_receiver_that_throws_is_logged_and_the_clip_plays_on()
    {
        var (animator, log) = Make(Loop);
        log.OnEvent = name => throw new InvalidOperationException("bad " + name);
        ExpectError("bad Start");
        FrameSeconds = 0.1;
        Step(3);
        // All three frames count, so the exception cost the clip no time.
        Assert.Equal(0.3f, animator.CurrentState().NormalizedTime, 3);
        Assert.NotEmpty(ExpectedErrors);
    }

    [Fact]
    public void A_state_left_mid_pass_finishes_its_events_while_fading_but_starts_no_new_pass()
    {
        var swing = new AnimationClip("Swing", 1f).Looping().Event(0.1f, "TrailsEnable").Event(0.9f, "TrailsDisable");
        var o = new SceneObject("skin");
        var log = o.AddComponent<EventLog>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = new AnimatorController("c").Bool("Stop")
            .Layer("Base", l => l.State("Swing", swing).State("Idle").Transition("Swing", "Idle", fade: 1.5f).If("Stop"));
        FrameSeconds = 0.1;
        Step(5);
        animator.SetBool("Stop", true);
        // The fade starts at 0.5 s and lasts 1.5 s, so the swing still passes 0.9 s and
        // "TrailsDisable" is heard. Its next pass would send "TrailsEnable" at 1.1 s, which must
        // be held back because the state is being left.
        Step(20);
        Assert.Equal(["TrailsEnable", "TrailsDisable"], log.Heard);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }
}
