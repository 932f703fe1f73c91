/*
 * Runs pawn animators through moving, striking, flinching and special effects, across kinds chosen
 * to stand for the different motions. Standing builds a figure, waits out its spawn and returns it
 * with a log of event names and times. Tests then set ActionType, MovementType, SpeedZ or
 * EffectType, advance the clock and compare the log or the current state. Strikes and flinches are
 * read from layer 1, movement and effects from layer 0.
 */
namespace Orbwright.Content.Tests;

public sealed class PawnAnimationTests : EngineTest
{
    static readonly string[] heard = [.. PawnStrikeClips.EventOrder, PawnAnimation.Footstep];

    /// <summary>One kind of each motion.</summary>
    public static TheoryData<PawnKind> Motions => [PawnKind.Bandit, PawnKind.Troll, PawnKind.TrollBig, PawnKind.Bear, PawnKind.Spider, PawnKind.Shroom];

    /// <summary>A figure whose clip events are written down with their times, past its spawn and standing.</summary>
    (PawnRig Rig, List<(string Name, float Time)> Log) Standing(PawnKind kind)
    {
        var rig = PawnModel.Build(kind);
        var log = new List<(string, float)>();
        // The clock is read when the event fires, not when the callback is registered, so
        // differences between entries are true delays.
        foreach (var name in heard)
            rig.Events.AddCustomEvent(name, () => log.Add((name, Clock.Time)));
        RunFor(1.0);
        log.Clear();
        return (rig, log);
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void Each_controller_declares_the_four_parameters_the_pawn_rules_set(PawnKind kind)
    {
        var c = PawnModel.Build(kind).Animator.Controller!;
        // The exact count makes a fifth parameter fail as surely as a missing one.
        Assert.Equal(4, c.Parameters.Count);
        Assert.True(c.HasParameter("ActionType", AnimatorParameterKind.Int));
        Assert.True(c.HasParameter("MovementType", AnimatorParameterKind.Int));
        Assert.True(c.HasParameter("SpeedZ", AnimatorParameterKind.Float));
        Assert.True(c.HasParameter("EffectType", AnimatorParameterKind.Int));
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_strike_winds_up_long_enough_to_dodge_raises_its_events_in_order_and_repeats_while_set(PawnKind kind)
    {
        var (rig, log) = Standing(kind);
        rig.Animator.SetFloat(PawnAnimation.SpeedZ, 2f);
        // Taken just before the action is set, so the delay measured below includes any blend into
        // the strike.
        float start = Clock.Time;
        rig.Animator.SetInt(PawnAnimation.ActionType, 1);
        RunFor(3.5);

        // The pawn walks at speed 2 meanwhile, so footsteps are mixed into the log and have to be
        // dropped before checking the order.
        var strike = log.Where(e => PawnStrikeClips.EventOrder.Contains(e.Name)).ToList();
        // Two passes of six events must fit into 3.5 seconds for each kind tried, which sets a
        // limit on how slow a strike may be.
        Assert.True(strike.Count >= 12, $"saw {string.Join(", ", strike)}");
        for (int i = 0; i < strike.Count; i++)
            Assert.Equal(PawnStrikeClips.EventOrder[i % 6], strike[i].Name);
        // Uses the first blow, as later ones belong to repeats. A start at 1.0 with the blow at
        // 1.5 gives 0.5 and passes the 0.45 minimum.
        float landsAfter = strike.First(e => e.Name == PawnAnimation.InteractionsEnable).Time - start;
        Assert.True(landsAfter >= 0.45f, $"the blow lands {landsAfter} s after the wind-up starts");
    }

    /// <summary>
    /// Two unrelated ids lead to the same Strike state, so the pawn's controller must not depend on
    /// particular tool numbers.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(419)]
    public void Any_tool_id_strikes_and_clearing_it_ends_the_strike_with_its_pass(int id)
    {
        var (rig, log) = Standing(PawnKind.Pirate);
        rig.Animator.SetInt(PawnAnimation.ActionType, id);
        RunFor(0.3);
        Assert.Equal("Strike", rig.Animator.CurrentState(1).Name);
        rig.Animator.SetInt(PawnAnimation.ActionType, 0);
        // Long enough for the pass to finish; the count taken next must then stay unchanged for
        // two more seconds.
        RunFor(1.5);
        Assert.Equal(PawnAnimation.FinishAction, log[^1].Name);
        int count = log.Count;
        RunFor(2.0);
        Assert.Equal(count, log.Count);
        Assert.Equal("None", rig.Animator.CurrentState(1).Name);
    }

    [Fact]
    public void A_hit_during_the_wind_up_cuts_it_short_with_a_flinch_that_settles_back()
    {
        var (rig, log) = Standing(PawnKind.Troll);
        rig.Animator.SetInt(PawnAnimation.ActionType, 1);
        RunFor(0.3);
        // The hit comes at 0.3 s and the log is read at 0.4 s, both ahead of the 0.45 s minimum
        // wind-up. No blow may have landed by then.
        rig.Animator.SetInt(PawnAnimation.ActionType, PawnAnimation.Stunned);
        RunFor(0.1);
        Assert.Equal("Flinch", rig.Animator.CurrentState(1).Name);
        Assert.DoesNotContain(log, e => e.Name == PawnAnimation.InteractionsEnable);
        rig.Animator.SetInt(PawnAnimation.ActionType, 0);
        RunFor(0.8);
        Assert.Equal("None", rig.Animator.CurrentState(1).Name);
        // An exact match, so the flinch may not leave any squash or stretch behind on the body.
        Assert.Equal(Vector3.One, rig.Root.Transform.Find(PawnPaths.Body)!.LocalScale);
    }

    public static TheoryData<float, string> Speeds => new() { { 0f, "Idle" }, { 1.5f, "Walk" }, { 6f, "Run" } };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void The_speed_picks_standing_walking_or_running_and_only_moving_raises_footsteps(float speed, string state)
    {
        var (rig, log) = Standing(PawnKind.Bigfoot);
        // Movement type 3 is set in each case, so the speed alone decides between the three
        // states.
        rig.Animator.SetInt(PawnAnimation.MovementType, 3);
        rig.Animator.SetFloat(PawnAnimation.SpeedZ, speed);
        RunFor(3.0);
        Assert.Equal(state, rig.Animator.CurrentState().Name);
        int steps = log.Count(e => e.Name == PawnAnimation.Footstep);
        if (speed == 0f)
            Assert.Equal(0, steps);
        else
            Assert.InRange(steps, 4, 20);
    }

    [Theory]
    [InlineData(PawnAnimation.Caged, "Caged", "Idle")]
    [InlineData(PawnAnimation.Cheer, "Cheer", "Idle")]
    [InlineData(PawnAnimation.Portal, "Teleport", "Idle")]
    [InlineData(PawnAnimation.Dead, "Death", "Idle")]
    public void Each_moment_plays_while_its_effect_is_set_and_the_pawn_stands_again_after(int effect, string state, string after)
    {
        var (rig, _) = Standing(PawnKind.Farmer);
        rig.Animator.SetInt(PawnAnimation.EffectType, effect);
        RunFor(0.5);
        Assert.Equal(state, rig.Animator.CurrentState().Name);
        rig.Animator.SetInt(PawnAnimation.EffectType, 0);
        // Leaves time for the effect's clip to blend out, Death included, before the pawn must be
        // back in Idle.
        RunFor(1.5);
        Assert.Equal(after, rig.Animator.CurrentState().Name);
    }
}
