/*
 * Checks how Manager.ChangeTimeScale drives Clock.TimeScale: set at once, held for a real-time
 * duration, or held until a condition is met. Each test starts from a booted flow and advances it
 * frame by frame with Step.
 */
namespace Orbwright.Game.Tests;

public sealed class TimeScaleTests : FlowTest
{
    public TimeScaleTests() => Boot();

    [Fact]
    public void WithoutDurationOrConditionTheScaleIsSetAtOnce()
    {
        Manager.ChangeTimeScale(0.25f, fadeDuration: 1f, duration: 0f, condition: null, resetToDefault: true);
        Assert.Equal(0.25f, Clock.TimeScale);
        Step(120);
        Assert.Equal(0.25f, Clock.TimeScale);
    }

    [Fact]
    public void ATargetEqualToTheCurrentScaleHoldsInRealTimeAndThenFadesToTheReset()
    {
        Clock.TimeScale = 0.5f;
        Manager.ChangeTimeScale(0.5f, fadeDuration: 1f, duration: 2f, condition: null, resetToDefault: true);
        // The counts fit 60 frames a second: frame 119 is just inside the 2 second hold, 149 about
        // halfway through the 1 second fade, and 189 past its end at 180.
        Step(119);
        Assert.Equal(0.5f, Clock.TimeScale);
        Step(30);
        Assert.InRange(Clock.TimeScale, 0.51f, 0.99f);
        Step(40);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void AConditionHoldsTheScaleUntilItIsMetAndANewChangeStopsTheOld()
    {
        bool released = false;
        Manager.ChangeTimeScale(0f, fadeDuration: 0f, duration: 0f, condition: () => released, resetToDefault: false);
        Step(30);
        Assert.Equal(0f, Clock.TimeScale);
        released = true;
        Step();
        Assert.Equal(1f, Clock.TimeScale);

        Manager.ChangeTimeScale(2f, fadeDuration: 0f, duration: 5f, condition: null, resetToDefault: false);
        Manager.ChangeTimeScale(3f, fadeDuration: 0f, duration: 0f, condition: null, resetToDefault: false);
        // 400 frames outlast the replaced change's 5 second hold, so a reset still pending from it
        // would show.
        Step(400);
        Assert.Equal(3f, Clock.TimeScale);
    }
}
