/*
 * Exercises CameraShaker and its ShakeInstance: how long a shake lives, how influence scales it
 * and what a pause does to it. Shake adds an entry to shakes, frames advance it in game time, and
 * its offsets show in ShakePosition and ShakeRotation until it is dropped. Two tests bypass the
 * component and sample an instance directly.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class CameraShakeTests : GameTest
{
    readonly CameraShaker shaker;

    public CameraShakeTests() => shaker = new SceneObject("Shaker").AddComponent<CameraShaker>();

    [Fact]
    public void A_shake_lives_its_duration_in_game_time_then_the_sums_return_to_neutral()
    {
        shaker.Shake(null, 1f);
        Assert.Empty(shaker.shakes);

        shaker.Shake(new CameraShakeImpactData(), 1f);
        Assert.True(shaker.shaking);
        RunFor(0.1);
        Assert.Single(shaker.shakes);
        Assert.NotEqual(Vector3.Zero, shaker.ShakePosition);

        RunUntil(() => shaker.shakes.Count == 0, 0.4);
        // RunUntil gives the upper limit and this line the lower one, so a shake that ends early
        // fails too.
        Assert.True(Clock.Time >= 0.29f);
        Assert.Equal(Vector3.Zero, shaker.ShakePosition);
        Assert.Equal(Quaternion.Identity, shaker.ShakeRotation);
        Step();
        Assert.False(shaker.shaking);
    }

    [Fact]
    public void Influence_scales_the_offset_and_blends_the_rotation_part_way()
    {
        var data = new CameraShaker.ShakeData();
        // Equal data, sampling point and time leave influence as the only difference between the
        // two results.
        var full = new CameraShaker.ShakeInstance(data, 1f) { sharedSamplingPoint = 12.3f };
        var half = new CameraShaker.ShakeInstance(data, 0.5f) { sharedSamplingPoint = 12.3f };
        var (fullOffset, fullTurn) = full.GetShakeValues(1f);
        var (halfOffset, halfTurn) = half.GetShakeValues(1f);

        Assert.True(Vector3.Distance(fullOffset * 0.5f, halfOffset) < 1e-5f);
        Assert.Equal(Rotations.Angle(Quaternion.Identity, fullTurn) * 0.5f, Rotations.Angle(Quaternion.Identity, halfTurn), 0.01f);
    }

    [Fact]
    public void Without_translation_only_the_rotation_moves()
    {
        var data = new CameraShaker.ShakeData { translationMasterMagnitude = 0f };
        var (offset, turn) = new CameraShaker.ShakeInstance(data, 1f) { sharedSamplingPoint = 3.7f }.GetShakeValues(1f);
        Assert.Equal(Vector3.Zero, offset);
        Assert.NotEqual(Quaternion.Identity, turn);
    }

    [Fact]
    public void A_paused_game_holds_the_shake_at_its_offsets()
    {
        shaker.Shake(new CameraShakeImpactData { shakeData = { sustainDuration = 2f } }, 1f);
        RunFor(0.2);
        Clock.TimeScale = 0f;
        Step();
        var held = shaker.ShakePosition;
        Step(20);
        Assert.Equal(held, shaker.ShakePosition);
        // Only the 0.2 seconds before the pause count, although 21 more frames have run since.
        Assert.Equal(0.2f, shaker.shakes[0].time, 0.02f);
    }

    [Fact]
    public void A_shake_with_no_intro_or_outro_started_while_paused_stays_a_number()
    {
        Clock.TimeScale = 0f;
        // Zero intro and outro lengths with a zero time step are where dividing by a duration
        // could yield NaN, which IsFinite would reject.
        shaker.Shake(new CameraShakeImpactData { shakeData = { introDuration = 0f, outroDuration = 0f, sustainDuration = 0.1f } }, 1f);
        Step();
        Assert.True(float.IsFinite(shaker.ShakePosition.X) && float.IsFinite(shaker.ShakeRotation.W));
        Clock.TimeScale = 1f;
        RunUntil(() => shaker.shakes.Count == 0, 0.3);
        Assert.Equal(Vector3.Zero, shaker.ShakePosition);
    }
}
