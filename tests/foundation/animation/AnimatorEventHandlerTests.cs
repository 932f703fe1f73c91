/*
 * Pins how actions registered by name, state or clip are run by the handler that sits beside an
 * Animator. The constructor builds a two-layer controller and a frame length of 0.1 s, so Step(n)
 * advances 0.1 × n seconds. The tests then register actions that append to a shared list, step
 * frames or set triggers, and compare that list. The Base layer moves between Work and Idle, while
 * the Top layer supplies a long fade that leaves Base undisturbed.
 */
namespace Orbwright.Foundation.Tests;

public class AnimatorEventHandlerTests : EngineTest
{
    private readonly List<string> ran = [];
    private readonly Animator animator;
    private readonly AnimatorEventHandler handler;

    public AnimatorEventHandlerTests()
    {
        FrameSeconds = 0.1;
        // The clip itself calls the handler's CallCustomEvent with "Refined" at 0.2 s, so stepping
        // past that time runs the "Refined" actions without a direct call.
        var work = new AnimationClip("WorkClip", 1f).Event(0.2f, "CallCustomEvent", "Refined");
        var idle = new AnimationClip("IdleClip", 1f).Looping();
        var controller = new AnimatorController("Refinery")
            .Trigger("Stop").Trigger("Go").Trigger("Fade")
            .Layer("Base", l => l
                .State("Work", work).State("Idle", idle)
                .Transition("Work", "Idle").If("Stop")
                .Transition("Idle", "Work").If("Go"))
            .Layer("Top", l => l
                .State("Still", idle).State("Moving", idle)
                .Transition("Still", "Moving", 1f).If("Fade"));
        var o = new SceneObject("Refinery");
        // The object stays inactive until the controller is assigned and both components exist, so
        // neither wakes up half configured.
        o.SetActive(false);
        animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        handler = o.AddComponent<AnimatorEventHandler>();
        o.SetActive(true);
    }

    [Fact]
    public void TheHandlerFindsTheAnimatorBesideIt() => Assert.Same(animator, handler.animator);

    [Fact]
    public void ClipEventsRunEveryActionOfTheNameInOrder()
    {
        handler.AddCustomEvent("Refined", () => ran.Add("first"));
        handler.AddCustomEvent("Refined", () => ran.Add("second"));
        handler.AddCustomEvent("Other", () => ran.Add("other"));
        // Three frames reach 0.3 s, past the clip event at 0.2 s.
        Step(3);
        Assert.Equal(["first", "second"], ran);
        // A name with no actions must be accepted quietly; a throw here would fail the test.
        handler.CallCustomEvent("Unknown");
    }

    [Fact]
    public void AFailingActionStopsTheRestOfThatCall()
    {
        handler.AddCustomEvent("Refined", () => throw new InvalidOperationException("broken"));
        handler.AddCustomEvent("Refined", () => ran.Add("after"));
        Assert.Throws<InvalidOperationException>(() => handler.CallCustomEvent("Refined"));
        Assert.Empty(ran);
    }

    /// <summary>
    /// The argument is a name with an optional layer index after a semicolon. A missing, unreadable
    /// or zero index tests layer 0, which is not fading, so the action runs. With "Checked;1" the
    /// fading Top layer blocks it.
    /// </summary>
    [Theory]
    [InlineData("Checked;1", false)]
    [InlineData("Checked", true)]
    [InlineData("Checked;x", true)]
    [InlineData("Checked;0", true)]
    public void NoTransitionEventsTestTheirLayer(string argument, bool runsDuringTopFade)
    {
        handler.AddCustomEvent("Checked", () => ran.Add("checked"));
        animator.SetTrigger("Fade");
        Step();
        Assert.True(animator.InTransition(1));
        handler.CallCustomEventNoTransition(argument);
        Assert.Equal(runsDuringTopFade, ran.Count == 1);

        // The fade takes 1 s and 15 frames cover 1.5 s. Afterwards every argument runs, giving two
        // runs in total, or one for "Checked;1".
        Step(15);
        Assert.False(animator.InTransition(1));
        handler.CallCustomEventNoTransition(argument);
        Assert.Equal(runsDuringTopFade ? 2 : 1, ran.Count);
    }

    [Fact]
    public void AStateEventAtTimeZeroOnTheCurrentStateRunsAtOnce()
    {
        handler.AddStateEvent("Work", () => ran.Add("now"), 0);
        Assert.Equal(["now"], ran);
    }

    [Fact]
    public void AStateLeftEarlyRunsItsEventOnlyWithTheFlag()
    {
        handler.AddStateEvent("Work", () => ran.Add("on leave"), 0.5f, executeOnStateChange: true);
        handler.AddStateEvent("Work", () => ran.Add("at half"), 0.5f);
        // Work is left at about 0.3 of its length, before either event's 0.5 is due.
        Step(3);
        animator.SetTrigger("Stop");
        Step(2);
        Assert.Equal(["on leave"], ran);

        // The unflagged event was kept, not dropped, when Work was left; it runs once Work is
        // entered again and reaches half.
        animator.SetTrigger("Go");
        RunUntil(() => ran.Count == 2, 1);
        Assert.Equal("at half", ran[1]);
        Assert.True(animator.CurrentState().NormalizedTime >= 0.5f);
    }

    [Fact]
    public void ClipEventsWaitForTheirClip()
    {
        handler.AddClipEvent("IdleClip", () => ran.Add("idle half"), 0.5f);
        // A time of 5 lies beyond anything the one-second clip reaches here, so leaving the clip
        // is what runs this event.
        handler.AddClipEvent("WorkClip", () => ran.Add("work left"), 5f, executeOnClipChange: true);
        Step(2);
        Assert.Empty(ran);
        animator.SetTrigger("Stop");
        Step(2);
        Assert.Equal(["work left"], ran);
        RunUntil(() => ran.Count == 2, 1);
        Assert.Equal("idle half", ran[1]);
    }

    [Fact]
    public void ResetDropsActionsAndPendingEvents()
    {
        handler.AddCustomEvent("Refined", () => ran.Add("refined"));
        handler.AddStateEvent("Idle", () => ran.Add("idle"), 0);
        handler.ResetEvents();
        handler.CallCustomEvent("Refined");
        animator.SetTrigger("Stop");
        // Two seconds are enough to enter Idle and to pass the clip's own "Refined" event, so an
        // action that survived the reset would show up.
        Step(20);
        Assert.Empty(ran);
        Assert.Null(handler.AddStateEvent("Idle", null, 0));
    }
}
