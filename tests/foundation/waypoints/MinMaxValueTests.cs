/*
 * Checks how a constant, a range and curves scaled by a multiplier are evaluated from a time and a
 * blend, and how many random numbers a read consumes.
 */
namespace Orbwright.Foundation.Tests;

public class MinMaxValueTests : EngineTest
{
    [Fact]
    public void EachModeReadsItsBounds()
    {
        var rising = AnimationCurve.Linear(0, 0, 1, 10);
        var flat = AnimationCurve.Constant(0, 1, 2);
        Assert.Equal(3f, new MinMaxValue(3).Evaluate(0.7f, 0.2f));
        Assert.Equal(2.5f, new MinMaxValue(2, 4).Evaluate(0.7f, 0.25f));
        Assert.Equal(14f, new MinMaxValue(2, rising).Evaluate(0.7f, 0.25f), 4);
        // At time 0.7 the curves give 2 and 7; blended halfway that is 4.5, doubled to 9.
        Assert.Equal(2 * (2 + (7 - 2) * 0.5f), new MinMaxValue(2, flat, rising).Evaluate(0.7f, 0.5f), 4);
    }

    [Fact]
    public void AReadDrawsTheTimeThenTheBlend()
    {
        Random.InitState(21);
        var value = new MinMaxValue(0, 1);
        Draws.Match(value.Read, () =>
        {
            _ = Random.Value;
            return Random.Value;
        });
        // A constant uses up both numbers too, keeping later draws in step.
        Draws.Match(new MinMaxValue(5).Read, () =>
        {
            _ = Random.Value;
            _ = Random.Value;
            return 5f;
        });
    }
}
