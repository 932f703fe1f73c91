/*
 * Covers how an animator's parameters behave: declared defaults, access by name or id, triggers,
 * misuse, and what survives deactivation or disabling. Most tests build the Panel controller
 * through Make, set parameters, advance frames with Step and read back the state. Panel leaves
 * "Hidden" only when both "Show" and "Ready" hold, which lets a test keep a trigger waiting.
 * Inactive and disabled are different cases: an inactive object drops calls and resets, while a
 * disabled animator keeps its state and still accepts parameters.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Engine.Tests;

public sealed class AnimatorParameterTests : EngineTest
{
    /// <summary>
    /// Lifts the animated object itself from 0 to 1 in one second, so its height shows whether the
    /// clip is advancing.
    /// </summary>
    private static readonly AnimationClip Rise = new AnimationClip("Rise", 1f).Position("", At(0f, Vector3.Zero), At(1f, Vector3.UnitY));

    /// <summary>
    /// Builds a new controller on each call. "Hidden" has no clip, so nothing moves until "Shown"
    /// is entered.
    /// </summary>
    private static AnimatorController Panel() => new AnimatorController("Panel")
        .Trigger("Show").Bool("Ready").Int("Stage", 2).Float("Speed", 0.5f)
        .Layer("Base", l => l
            .State("Hidden").State("Shown", Rise)
            .Transition("Hidden", "Shown").If("Show").If("Ready"));

    private static Animator Make(AnimatorController controller, string name = "panel")
    {
        var animator = new SceneObject(name).AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void Parameters_are_set_and_read_by_id_or_name_and_start_at_their_declared_values()
    {
        var animator = Make(Panel());
        // Read before any frame has run, so the defaults must be in place as soon as the
        // controller is assigned.
        Assert.Equal(2, animator.GetInt("Stage"));
        Assert.Equal(0.5f, animator.GetFloat(Animator.NameToId("Speed")));

        // Values are written by id and read by name, and the other way round, to prove that both
        // reach the same slot.
        animator.SetInt(Animator.NameToId("Stage"), 7);
        animator.SetFloat("Speed", 3.25f);
        animator.SetBool("Ready", true);
        Assert.Equal(7, animator.GetInt("Stage"));
        Assert.Equal(3.25f, animator.GetFloat("Speed"));
        Assert.True(animator.GetBool(Animator.NameToId("Ready")));
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_uses_it()
    {
        var animator = Make(Panel());
        animator.SetTrigger("Show");
        // With "Ready" still false the transition fails in each of these frames, and a failed
        // check must not use up the trigger.
        Step(10);
        Assert.True(animator.IsTriggerSet("Show"));
        Assert.Equal("Hidden", animator.CurrentState().Name);

        animator.SetBool("Ready", true);
        // One frame is enough to take the transition and clear the trigger.
        Step();
        Assert.Equal("Shown", animator.CurrentState().Name);
        Assert.False(animator.IsTriggerSet("Show"));
    }

    [Fact]
    public void An_undeclared_or_mistyped_parameter_warns_once_and_changes_nothing()
    {
        var animator = Make(Panel());
        for (var i = 0; i < 3; i++)
        {
            animator.SetBool("Missing", true);
            // "Stage" is declared as an int, so setting it as a bool must leave its 2 untouched.
            animator.SetBool("Stage", true);
            Step();
        }
        Assert.Equal(2, animator.GetInt("Stage"));
        // Six bad calls give two warnings, one for each offending name, so a mistake repeated in
        // each frame does not flood the log.
        Assert.Equal(2, Lines.Count(l => l.Level == LogLevel.Warn));
    }

    [Fact]
    public void Calls_on_an_inactive_animator_are_ignored_without_complaint()
    {
        var animator = Make(Panel());
        animator.Object.SetActive(false);
        // These calls are dropped, not queued: after reactivation the state is still "Hidden" and
        // "Ready" is still false.
        animator.SetBool("Ready", true);
        animator.SetTrigger("Show");
        animator.Play("Shown");
        animator.CrossFade("Shown", 0.2f);
        animator.SetLayerWeight(0, 0.3f);
        Step(3);
        animator.Object.SetActive(true);
        Step();
        Assert.Equal("Hidden", animator.CurrentState().Name);
        Assert.False(animator.GetBool("Ready"));
        // Neither a warning nor an error may appear, unlike for an undeclared parameter.
        Assert.DoesNotContain(Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void Deactivation_puts_states_and_parameters_back_to_their_start()
    {
        var animator = Make(Panel());
        animator.SetBool("Ready", true);
        animator.SetInt("Stage", 5);
        animator.SetTrigger("Show");
        Step(30);
        Assert.Equal("Shown", animator.CurrentState().Name);

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // Checked without a Step, so the reset must be complete by the time SetActive returns.
        Assert.Equal("Hidden", animator.CurrentState().Name);
        Assert.Equal(0f, animator.CurrentState().NormalizedTime);
        Assert.False(animator.GetBool("Ready"));
        Assert.Equal(2, animator.GetInt("Stage"));
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose_takes_parameters_and_resumes()
    {
        var animator = Make(Panel());
        animator.SetBool("Ready", true);
        animator.SetTrigger("Show");
        FrameSeconds = 0.1;
        Step(3);
        var frozen = animator.CurrentState().NormalizedTime;
        var height = animator.Transform.LocalPosition.Y;

        animator.Enabled = false;
        // Set while disabled and expected to be kept, in contrast with an inactive object.
        animator.SetInt("Stage", 9);
        Step(5);
        Assert.Equal(frozen, animator.CurrentState().NormalizedTime);
        Assert.Equal(height, animator.Transform.LocalPosition.Y);

        animator.Enabled = true;
        Step();
        Assert.Equal(9, animator.GetInt("Stage"));
        // The clip lasts one second, so one 0.1 s frame adds 0.1. The five frames spent disabled
        // are not caught up.
        Assert.Equal(frozen + 0.1f, animator.CurrentState().NormalizedTime, 3);
        Assert.True(animator.Transform.LocalPosition.Y > height);
    }
}
