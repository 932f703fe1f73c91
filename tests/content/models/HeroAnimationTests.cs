/*
 * Plays the hero's animator through its parameters and checks which states it reaches and which
 * clip events it raises. Standing supplies most tests with a hero already past its spawn, together
 * with a log that the event callbacks fill as time runs. Layer 0 carries the body's states, such
 * as Idle, Run and Swim, while layer 1 carries swings and the stun and rests in None. Tests set
 * parameters, run the clock, and then read the log or the current state, so a log read before time
 * has passed would be empty.
 */
namespace Orbwright.Content.Tests;

public sealed class HeroAnimationTests : EngineTest
{
    /// <summary>
    /// Events outside this list go unrecorded, so an assertion that the log is empty speaks for
    /// these names alone.
    /// </summary>
    static readonly string[] heard = [.. HeroSwingClips.EventOrder, HeroAnimation.Footstep, HeroAnimation.Swim];

    /// <summary>A hero whose clip events are written down, past its spawn and standing.</summary>
    (HeroRig Rig, List<string> Log) Standing()
    {
        var rig = HeroModel.Build();
        var log = new List<string>();
        // Each pass of the loop has its own name variable, so each callback logs the event it was
        // registered for.
        foreach (var name in heard)
            rig.Events.AddCustomEvent(name, () => log.Add(name));
        // One second is enough for Spawn to give way to Idle. Clearing afterwards drops whatever
        // the spawn raised, so tests count from zero.
        RunFor(1.0);
        log.Clear();
        return (rig, log);
    }

    [Fact]
    public void The_controller_declares_the_four_parameters_code_sets()
    {
        var c = HeroAnimation.Controller;
        Assert.Equal(4, c.Parameters.Count);
        Assert.True(c.HasParameter("ActionType", AnimatorParameterKind.Int));
        Assert.True(c.HasParameter("MovementType", AnimatorParameterKind.Int));
        Assert.True(c.HasParameter("SpeedZ", AnimatorParameterKind.Float));
        Assert.True(c.HasParameter("EffectType", AnimatorParameterKind.Int));
    }

    /// <summary>
    /// Pairs an action with a movement type, so that swings are also tried while the body layer
    /// swims, climbs or meets a number without a clip of its own.
    /// </summary>
    public static TheoryData<int, int> Swings => new()
    {
        { HeroAnimation.DefaultSwing, 0 },
        { HeroAnimation.AxeSwing, 0 },
        { HeroAnimation.PickaxeSwing, 0 },
        { HeroAnimation.SwordSwing, 0 },
        { HeroAnimation.AxeSwing, HeroAnimation.Swimming },
        { HeroAnimation.SwordSwing, 3 },
        { HeroAnimation.PickaxeSwing, 9 },
        { HeroAnimation.DefaultSwing, HeroAnimation.Underwater },
    };

    [Theory]
    [MemberData(nameof(Swings))]
    public void A_swing_raises_its_events_in_order_and_repeats_while_the_action_stays_set(int action, int movement)
    {
        var (rig, log) = Standing();
        rig.Animator.SetInt(HeroAnimation.MovementType, movement);
        rig.Animator.SetFloat(HeroAnimation.SpeedZ, 5f);
        rig.Animator.SetInt(HeroAnimation.ActionType, action);
        RunFor(2.3);

        // At speed 5 the body may add footsteps or strokes to the same log, so they are filtered
        // out before the order is compared.
        var swing = log.Where(HeroSwingClips.EventOrder.Contains).ToList();
        // Twelve events are two full passes of six, which proves the repeat. Index 7, for example,
        // must match entry 1 of the order.
        Assert.True(swing.Count >= 12, $"saw {string.Join(", ", swing)}");
        for (int i = 0; i < swing.Count; i++)
            Assert.Equal(HeroSwingClips.EventOrder[i % 6], swing[i]);
    }

    [Fact]
    public void Once_the_action_clears_the_swing_ends_with_its_pass_and_raises_no_more()
    {
        var (rig, log) = Standing();
        rig.Animator.SetInt(HeroAnimation.ActionType, HeroAnimation.AxeSwing);
        RunFor(0.5);
        // Cleared in mid-swing: the pass under way still runs to its finish event. This hero has
        // no speed set, so no footstep can follow and take the last place in the log.
        rig.Animator.SetInt(HeroAnimation.ActionType, HeroAnimation.NoAction);
        RunFor(1.0);
        int count = log.Count;
        Assert.Equal(HeroAnimation.FinishAction, log[^1]);
        // Two further seconds are longer than a pass needs, so an unwanted repeat would raise the
        // count.
        RunFor(2.0);
        Assert.Equal(count, log.Count);
        Assert.Equal("None", rig.Animator.CurrentState(1).Name);
    }

    [Fact]
    public void Running_raises_footsteps_swimming_raises_strokes_and_standing_raises_nothing()
    {
        var (rig, log) = Standing();
        RunFor(2.0);
        Assert.Empty(log);

        rig.Animator.SetFloat(HeroAnimation.SpeedZ, 7.5f);
        RunFor(2.0);
        // Six to nine in two seconds means 3 to 4.5 footsteps a second.
        Assert.InRange(log.Count(e => e == HeroAnimation.Footstep), 6, 9);
        Assert.DoesNotContain(HeroAnimation.Swim, log);

        log.Clear();
        // The speed stays at 7.5, so the movement type by itself has to turn the run into
        // swimming.
        rig.Animator.SetInt(HeroAnimation.MovementType, HeroAnimation.Swimming);
        RunFor(2.0);
        Assert.InRange(log.Count(e => e == HeroAnimation.Swim), 3, 5);
    }

    /// <summary>
    /// Swimming and climbing win over speed: types 2 and 4 climb even at 7.5. Types 3, 5 and 9 have
    /// no clip of their own and fall back to the speed, which gives Idle at 0 and Run at 7.5.
    /// </summary>
    public static TheoryData<int, float, string> Ways => new()
    {
        { 0, 0f, "Idle" },
        { 0, 7.5f, "Run" },
        { HeroAnimation.Swimming, 0f, "Swim" },
        { HeroAnimation.Swimming, 7.5f, "Swim" },
        { HeroAnimation.Underwater, 3f, "Swim" },
        { 2, 7.5f, "Climb" },
        { 4, 7.5f, "Climb" },
        { 3, 0f, "Idle" },
        { 5, 7.5f, "Run" },
        { 9, 7.5f, "Run" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_way_of_moving_picks_the_body_clip(int movement, float speed, string state)
    {
        var (rig, _) = Standing();
        rig.Animator.SetInt(HeroAnimation.MovementType, movement);
        rig.Animator.SetFloat(HeroAnimation.SpeedZ, speed);
        RunFor(0.5);
        Assert.Equal(state, rig.Animator.CurrentState().Name);
    }

    [Fact]
    public void A_new_hero_springs_in_before_it_stands()
    {
        // Built directly, because Standing would already have run past the spawn.
        var rig = HeroModel.Build();
        Step();
        Assert.Equal("Spawn", rig.Animator.CurrentState().Name);
        RunFor(1.0);
        Assert.Equal("Idle", rig.Animator.CurrentState().Name);
        Assert.Equal(Vector3.One, rig.Root.Transform.Find("Body")!.LocalScale);
    }

    [Theory]
    [InlineData(HeroAnimation.Portal, 0, "Teleport")]
    [InlineData(HeroAnimation.Dead, 0, "Death")]
    [InlineData(0, HeroAnimation.Stunned, "Stun")]
    public void Effects_and_the_stun_play_their_clips(int effect, int action, string state)
    {
        var (rig, _) = Standing();
        rig.Animator.SetInt(HeroAnimation.EffectType, effect);
        rig.Animator.SetInt(HeroAnimation.ActionType, action);
        RunFor(0.4);
        // The stun plays on the action layer and effects on the body layer, so the layer decides
        // both where to look and which resting state to expect afterwards.
        int layer = action == HeroAnimation.Stunned ? 1 : 0;
        Assert.Equal(state, rig.Animator.CurrentState(layer).Name);

        rig.Animator.SetInt(HeroAnimation.EffectType, 0);
        rig.Animator.SetInt(HeroAnimation.ActionType, 0);
        RunFor(1.5);
        Assert.Equal(layer == 1 ? "None" : "Idle", rig.Animator.CurrentState(layer).Name);
    }

    [Fact]
    public void The_hero_has_its_joints_and_attachment_points()
    {
        var rig = HeroModel.Build();
        foreach (var path in (ReadOnlySpan<string>)[HeroPaths.Hips, HeroPaths.Torso, HeroPaths.Head, HeroPaths.ArmL, HeroPaths.ArmR, HeroPaths.LegL, HeroPaths.LegR])
            Assert.NotNull(rig.Root.Transform.Find(path));
        Assert.Same(rig.Animator, rig.Events.animator);
        Assert.True(rig.RightHandPoint.Position.X > 0.2f, "the right hand is on the right");
        Assert.True(rig.HeadPoint.Position.Y > 1.2f && rig.BillboardPoint.Position.Y > 2.1f);
    }

    [Theory]
    [InlineData(HeroAnimation.AxeSwing, 30)]
    [InlineData(HeroAnimation.SwordSwing, 30)]
    [InlineData(HeroAnimation.PickaxeSwing, 60)]
    public void An_action_that_ends_and_starts_again_two_steps_after_each_finish_swings_straight_on(int action, int stepsPerSecond)
    {
        // Set ahead of Standing, so the spawn is stepped at the same rate as the swings.
        FrameSeconds = 1.0 / stepsPerSecond;
        var (rig, log) = Standing();
        // Counts down the gap after a finish. The callback sets 2 during a step, and the action is
        // cleared right after it; the next frame brings 1 to 0, and the one after sets the action
        // again and leaves -1, meaning nothing is pending. The animator therefore takes two steps
        // with no action set.
        int restartIn = -1;
        // Registered beside the logging callback from Standing; the final count needs both to be
        // called.
        rig.Events.AddCustomEvent(HeroAnimation.FinishAction, () => restartIn = 2);
        rig.Animator.SetInt(HeroAnimation.ActionType, action);
        for (int frame = 0; frame < stepsPerSecond * 3; frame++)
        {
            Step();
            if (restartIn == 2)
                rig.Animator.SetInt(HeroAnimation.ActionType, HeroAnimation.NoAction);
            if (restartIn == 0)
                rig.Animator.SetInt(HeroAnimation.ActionType, action);
            if (restartIn >= 0)
                restartIn--;
            // Looked at after each step, because a brief start of a blend towards None could be
            // over by the end of the run.
            bool leaving = rig.Animator.InTransition(1) && rig.Animator.NextState(1).Name == "None";
            Assert.False(leaving, $"the swing was left at frame {frame}");
        }
        // Guards against passing without a swing: the action has to finish at least three times in
        // three seconds.
        Assert.True(log.Count(e => e == HeroAnimation.FinishAction) >= 3);
    }
}
