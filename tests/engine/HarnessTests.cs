/*
 * Tests the test harness itself, so it makes its own EngineTest objects instead of deriving from
 * the class, and can catch the exceptions they throw.
 */
namespace Orbwright.Engine.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void An_unexpected_error_fails_the_step_and_an_expected_one_does_not()
    {
        using (var test = new EngineTest())
        {
            test.AddStage(LoopStage.Layout, static () => Log.Error("layout broke"));
            Assert.Throws<UnexpectedErrorException>(() => test.Step());
        }

        using (var test = new EngineTest())
        {
            test.ExpectError("layout broke");
            test.AddStage(LoopStage.Layout, static () => Log.Error("layout broke"));
            test.Step(3);
            // The stage logs once a frame, so one announcement covers three errors over three
            // steps.
            Assert.Equal(3, test.ExpectedErrors.Count);
        }
    }

    [Fact]
    public void RunUntil_stops_when_the_condition_holds_and_fails_at_its_limit_even_when_paused()
    {
        using var test = new EngineTest();
        test.RunUntil(() => Clock.Time >= 1f, withinGameSeconds: 2);
        Assert.InRange(Clock.Time, 1f, 1.05f);
        Clock.TimeScale = 0f;
        Assert.Throws<TimeoutException>(() => test.RunUntil(() => false, withinGameSeconds: 0.5));
        // Game time stands still, so the limit runs on unscaled time: about 1 s from before the
        // pause plus 0.5 s.
        Assert.InRange(Clock.UnscaledTime, 1.5f, 1.6f);
    }
}
