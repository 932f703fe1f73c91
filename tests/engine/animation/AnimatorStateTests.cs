/*
 * Checks how animator layers move between states: reported progress, fades, transitions from any
 * state, exits at the end of a pass, layer weights, direct jumps and time scaling. Each test
 * writes a small controller, plays it on a new object through Make, and advances it with Step in
 * frames of known length, so expected times and blends can be worked out by hand. The clips hold
 * constant poses, which makes the object's height a direct reading of the blend.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Engine.Tests;

public sealed class AnimatorStateTests : EngineTest
{
    /// <summary>
    /// Both keys are zero, so this clip passes time without moving anything; it lasts 0.5 s and
    /// loops.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip("Sway", 0.5f).Looping()
        .Position("", At(0f, Vector3.Zero), At(0.5f, Vector3.Zero));

    /// <summary>
    /// Holds height 10 throughout while Down holds 0, so in a blend of the two the height is ten
    /// times Up's share.
    /// </summary>
    private static readonly AnimationClip Up = new AnimationClip("Up", 1f)
        .Position("", At(0f, new Vector3(0f, 10f, 0f)), At(1f, new Vector3(0f, 10f, 0f)));

    private static readonly AnimationClip Down = new AnimationClip("Down", 1f)
        .Position("", At(0f, Vector3.Zero), At(1f, Vector3.Zero));

    /// <summary>
    /// Twenty frames make a second. A test that needs another step sets FrameSeconds again itself.
    /// </summary>
    public AnimatorStateTests() => FrameSeconds = 0.05;

    private static Animator Make(AnimatorController controller)
    {
        var animator = new SceneObject("thing").AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void The_current_state_reports_its_name_length_clip_and_passes_played()
    {
        var animator = Make(new AnimatorController("c").Layer("Base", l => l.State("Idle", Sway, speed: 2f)));
        // Fifteen frames are 0.75 s. At speed 2 the 0.5 s clip takes 0.25 s, so three passes have
        // been played. NormalizedTime counts whole passes and does not wrap at 1.
        Step(15);
        var state = animator.CurrentState();
        Assert.True(state.IsName("Idle"));
        Assert.Equal(Animator.NameToId("Idle"), state.NameId);
        Assert.Equal(0.25f, state.Length, 4);
        Assert.True(state.Loops);
        Assert.Equal(3f, state.NormalizedTime, 3);
        Assert.Equal("Sway", animator.PlayingClip()?.Name);
        Assert.False(animator.InTransition());
    }

    [Fact]
    public void A_cross_fade_blends_from_the_old_pose_to_the_new_and_then_hands_over()
    {
        var animator = Make(new AnimatorController("c").Bool("Down")
            .Layer("Base", l => l.State("Up", Up).State("Down", Down).Transition("Up", "Down", fade: 0.2f).If("Down")));
        Step();
        Assert.Equal(10f, animator.Transform.LocalPosition.Y, 3);

        animator.SetBool("Down", true);
        // Two frames are 0.1 s of a 0.2 s fade, so the blend is even and the height is 5. Until
        // the fade ends the old state stays the current one, and the new one is reported as next.
        Step(2);
        Assert.True(animator.InTransition());
        Assert.Equal("Up", animator.CurrentState().Name);
        Assert.Equal("Down", animator.NextState().Name);
        Assert.Equal(5f, animator.Transform.LocalPosition.Y, 2);

        Step(2);
        Assert.False(animator.InTransition());
        Assert.Equal("Down", animator.CurrentState().Name);
        Assert.Equal(0f, animator.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// "Hit" is entered and advanced in the same frame, so it stands at 0.05, and 18 more frames
    /// bring it to 0.95. The next frame either goes on to 1.0 or restarts and shows 0.05 again.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 0.05f)]
    public void A_transition_from_any_state_restarts_its_own_target_only_when_allowed(bool canRestart, float expected)
    {
        var animator = Make(new AnimatorController("c").Trigger("Hit")
            .Layer("Base", l => l.State("Idle", Sway).State("Hit", Down).FromAny("Hit", canRestart: canRestart).If("Hit")));
        animator.SetTrigger("Hit");
        Step();
        Assert.Equal("Hit", animator.CurrentState().Name);
        Step(18);

        animator.SetTrigger("Hit");
        Step();
        Assert.Equal(expected, animator.CurrentState().NormalizedTime, 3);
        // A refused restart leaves the trigger set; an accepted one uses it up.
        Assert.Equal(!canRestart, animator.IsTriggerSet("Hit"));
    }

    /// <summary>
    /// The way in stays true for as long as ActionType is not 0, so it must not restart "Swing" in
    /// each frame, or the event at 0.45 s would never be reached.
    /// </summary>
    [Fact]
    public void A_looping_swing_repeats_while_its_parameter_stays_set_and_leaves_only_at_the_end_of_a_pass()
    {
        var swing = new AnimationClip("Swing", 0.5f).Looping().Event(0.45f, "FinishAction");
        var animator = Make(new AnimatorController("c").Int("ActionType")
            .Layer("Base", l => l.State("Idle").State("Swing", swing)
                .FromAny("Swing").If("ActionType", Compare.NotEqual, 0)
                .Transition("Swing", "Idle").AtTime(1f).If("ActionType", Compare.Equal, 0)));
        var log = animator.Object.AddComponent<EventLog>();

        animator.SetInt("ActionType", 1);
        FrameSeconds = 0.04;
        // 35 frames of 0.04 s are 1.4 s, past the events at 0.45 and 0.95 s but short of the third
        // at 1.45 s.
        Step(35);
        Assert.Equal("Swing", animator.CurrentState().Name);
        Assert.Equal(2, log.Count("FinishAction"));

        animator.SetInt("ActionType", 0);
        // The clock reaches 1.48 s: the third event has come, but the pass ends only at 1.5 s.
        // AtTime(1f) therefore means the end of the current pass; a plain test for one pass played
        // would have left at once.
        Step(2);
        Assert.Equal("Swing", animator.CurrentState().Name);
        Assert.Equal(3, log.Count("FinishAction"));
        // Crosses 1.5 s, where the exit is taken before a fourth event can come.
        Step(2);
        Assert.Equal("Idle", animator.CurrentState().Name);
        Assert.Equal(3, log.Count("FinishAction"));
    }

    [Fact]
    public void A_later_layer_blends_over_an_earlier_one_by_its_weight()
    {
        var animator = Make(new AnimatorController("c")
            .Layer("Base", l => l.State("Down", Down))
            .Layer("Lift", l => l.State("Up", Up), weight: 1f));
        Step();
        Assert.Equal(10f, animator.Transform.LocalPosition.Y, 3);

        // Layers are numbered in the order they are added, so 1 is "Lift". A quarter of its 10
        // over the base's 0 gives 2.5.
        animator.SetLayerWeight(1, 0.25f);
        Step();
        Assert.Equal(2.5f, animator.Transform.LocalPosition.Y, 3);
        Assert.Equal(0.25f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Play_and_cross_fade_jump_to_a_named_state()
    {
        // No transition joins the two states, so only direct calls can move between them.
        var animator = Make(new AnimatorController("c").Layer("Base", l => l.State("Up", Up).State("Down", Down)));
        Step();
        // Play switches with no fade: one frame later the height is already 0.
        animator.Play("Down", 0, 0.5f);
        Step();
        Assert.Equal("Down", animator.CurrentState().Name);
        Assert.Equal(0f, animator.Transform.LocalPosition.Y, 3);

        // One 0.05 s frame is half of the 0.1 s fade, hence height 5.
        animator.CrossFade("Up", 0.1f);
        Step();
        Assert.True(animator.InTransition());
        Assert.Equal(5f, animator.Transform.LocalPosition.Y, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scaled_animators_stop_at_time_scale_zero_while_unscaled_ones_go_on(bool unscaled)
    {
        var animator = Make(new AnimatorController("c").Layer("Base", l => l.State("Idle", Sway)));
        animator.UnscaledTime = unscaled;
        Clock.TimeScale = 0f;
        // Ten frames are 0.5 s of unscaled time, one full pass of Sway. A time scale of 0 leaves
        // the scaled animator at 0.
        Step(10);
        Assert.Equal(unscaled ? 1f : 0f, animator.CurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void An_animator_at_rest_stops_writing_its_tree()
    {
        var animator = Make(new AnimatorController("c").Layer("Base", l => l.State("Down", Down)));
        // 1.5 s takes the one-second, non-looping clip past its end, after which the animator
        // should have nothing left to write.
        Step(30);
        var version = animator.Transform.Version;
        animator.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        Step(10);
        Assert.Equal(3f, animator.Transform.LocalPosition.X);
        // Only the test's own assignment may raise the version. One more write by the animator
        // would raise it again, even if it stored an equal value.
        Assert.Equal(version + 1, animator.Transform.Version);
    }

    /// <summary>
    /// The errors come from building the controller, before any animator uses it: first an unknown
    /// target state, then an undeclared parameter, then a transition with neither a condition nor
    /// an exit time.
    /// </summary>
    [Fact]
    public void A_controller_that_names_what_it_lacks_is_refused_while_it_is_written()
    {
        Assert.Throws<ArgumentException>(() => new AnimatorController("c").Layer("Base", l => l.State("A").Transition("A", "B").AtTime(1f)));
        Assert.Throws<ArgumentException>(() => new AnimatorController("c").Layer("Base", l => l.State("A").State("B").Transition("A", "B").If("Go")));
        Assert.Throws<ArgumentException>(() => new AnimatorController("c").Layer("Base", l => l.State("A").State("B").Transition("A", "B")));
    }
}
