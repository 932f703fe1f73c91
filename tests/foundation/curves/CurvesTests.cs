/*
 * Pins the shapes of the shared curves and of the curve factories by sampling them, with results
 * compared to five decimals.
 */
namespace Orbwright.Foundation.Tests;

public class CurvesTests
{
    /// <summary>
    /// Each row holds a field name, a time and the expected value. A smooth curve gives 0.5
    /// halfway; a slope of 1 at the end lowers that by 0.125 for easeIn, and a slope of 1 at the
    /// start raises it by 0.125 for easeOut. The last three rows show that times outside 0 to 1
    /// take the value of the nearest end.
    /// </summary>
    public static TheoryData<string, float, float> Points => new()
    {
        { nameof(Curves.easeIn), 0.5f, 0.375f },
        { nameof(Curves.easeOut), 0.5f, 0.625f },
        { nameof(Curves.smooth), 0.5f, 0.5f },
        { nameof(Curves.linear), 0.25f, 0.25f },
        { nameof(Curves.wave), 0.25f, 0.5f },
        { nameof(Curves.wave), 0.75f, 0.5f },
        { nameof(Curves.wave), 0.5f, 1f },
        { nameof(Curves.straight), 0.3f, 1f },
        { nameof(Curves.smooth), -2f, 0f },
        { nameof(Curves.easeIn), 3f, 1f },
        { nameof(Curves.wave), 1.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void SharedCurvesHaveTheirShapes(string name, float t, float value)
    {
        var curve = (AnimationCurve)typeof(Curves).GetField(name)!.GetValue(null)!;
        Assert.Equal(value, curve.Evaluate(t), 5);
    }

    [Fact]
    public void OnlyValuesScaleWithHeight()
    {
        Assert.Equal(1f, Curves.CreateSmoothCurve(2).Evaluate(0.5f), 5);
        Assert.Equal(0.5f, Curves.CreateSmoothInverseCurve().Evaluate(0.5f), 5);
        // h(3t² − 2t³) + 2t³ − 3t² + t at t = 0.25, h = 2: not a straight line.
        Assert.Equal(2 * 0.15625f - 0.15625f + 0.25f, Curves.CreateLinearCurve(2).Evaluate(0.25f), 5);
    }

    [Fact]
    public void SetCurveLinearTakesTheSlopesBetweenKeys()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 2), new Keyframe(3, 2));
        Curves.SetCurveLinear(curve);
        var keys = curve.Keys;
        // The slopes are (2 - 0) / 1 = 2 and (2 - 2) / 2 = 0. The outer tangents, before the first
        // key and after the last, are 0.
        Assert.Equal([(0f, 2f), (2f, 0f), (0f, 0f)], keys.Select(k => (k.InTangent, k.OutTangent)));
        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
    }
}
