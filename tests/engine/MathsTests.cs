/*
 * Pins down the engine's scalar interpolation, angle wrapping, damping, noise, keyed curves,
 * gradients and colours. The tests share no state: they call the functions directly, mostly with
 * rows of inputs and expected results. A whole number as the third argument of Assert.Equal is a
 * count of decimal places, which absorbs float rounding.
 */
namespace Orbwright.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// The fraction is measured from a towards b, so reversed bounds need no swap: (2 - 10) / (0 -
    /// 10) = 0.8. Equal bounds would divide by zero, so they must give 0 even for a value outside
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(10f, 0f, 5f, 0.5f)]
    [InlineData(10f, 0f, 2f, 0.8f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(3f, 3f, 3f, 0f)]
    [InlineData(3f, 3f, 10f, 0f)]
    public void InverseLerp_handles_reversed_and_equal_bounds(float a, float b, float value, float expected)
    {
        Assert.Equal(expected, Maths.InverseLerp(a, b, value), 5);
    }

    [Theory]
    [InlineData(10f, 20f, -1f, 10f)]
    [InlineData(10f, 20f, 0.25f, 12.5f)]
    [InlineData(10f, 20f, 3f, 20f)]
    public void Lerp_clamps_t(float a, float b, float t, float expected) => Assert.Equal(expected, Maths.Lerp(a, b, t), 5);

    /// <summary>
    /// The raw difference is wrapped by whole turns: 10 - 350 = -340 becomes 20. An exact half turn
    /// comes out as +180, not -180.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 90f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(720f, -90f, -90f)]
    public void DeltaAngle_takes_the_short_way(float current, float target, float expected) =>
        Assert.Equal(expected, Maths.DeltaAngle(current, target), 4);

    /// <summary>
    /// Negative t wraps upwards, so -0.5 with length 2 repeats to 1.5. PingPong has a period of
    /// twice the length: -0.5 lands on 3.5 of 4 and folds back to 4 - 3.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 2f, 1.5f, 1.5f)]
    [InlineData(-0.5f, 2f, 1.5f, 0.5f)]
    [InlineData(4f, 2f, 0f, 0f)]
    [InlineData(3f, 2f, 1f, 1f)]
    public void Repeat_and_PingPong(float t, float length, float repeat, float pingPong)
    {
        Assert.Equal(repeat, Maths.Repeat(t, length), 4);
        Assert.Equal(pingPong, Maths.PingPong(t, length), 4);
    }

    [Theory]
    [InlineData(0f, 1f, 0.3f, 0.3f)]
    [InlineData(0f, 1f, 2f, 1f)]
    [InlineData(5f, -5f, 2f, 3f)]
    [InlineData(1f, 1f, 2f, 1f)]
    public void MoveTowards_never_passes_the_target(float current, float target, float step, float expected) =>
        Assert.Equal(expected, Maths.MoveTowards(current, target, step), 5);

    [Fact]
    public void SmoothDamp_settles_on_the_target_from_either_side()
    {
        foreach (var target in new[] { 4f, -4f })
        {
            var value = 0f;
            // Must live outside the loop, because each call reads the velocity left by the one
            // before.
            var velocity = 0f;
            for (var i = 0; i < 240; i++)
            {
                value = Maths.SmoothDamp(value, target, ref velocity, 0.25f, float.PositiveInfinity, 1f / 60f);
                Assert.InRange(MathF.Abs(value), 0f, 4f);
            }

            Assert.Equal(target, value, 3);
        }
    }

    [Fact]
    public void PerlinNoise_is_smooth_bounded_and_half_at_lattice_points()
    {
        var min = 1f;
        var max = 0f;
        for (var i = 0; i < 2000; i++)
        {
            var x = (i * 0.137f) - 50f;
            var y = (i * 0.071f) + 3f;
            var n = Maths.PerlinNoise(x, y);
            Assert.InRange(n, 0f, 1f);
            Assert.True(MathF.Abs(n - Maths.PerlinNoise(x + 0.001f, y)) < 0.01f);
            min = MathF.Min(min, n);
            max = MathF.Max(max, n);
        }

        // Rules out a nearly constant function, which would pass the range and smoothness checks
        // above.
        Assert.True(max - min > 0.5f);
        Assert.Equal(0.5f, Maths.PerlinNoise(3f, -7f), 5);
        Assert.Equal(Maths.PerlinNoise(1.3f, 2.7f), Maths.PerlinNoise(1.3f, 2.7f));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    public void A_curve_is_hermite_between_keys_and_clamps_outside(float t, float expected)
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    /// <summary>
    /// The keys are passed out of time order and must be sorted by time. At 0.5 the segment leaves
    /// with slope 10 and arrives with slope 0: 0.125 * 10 + 0.5 * 10 = 6.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6.25f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(3f, 5f)]
    public void A_curve_follows_its_tangents(float t, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(2f, 5f, -5f, -5f), new Keyframe(0f, 0f, 10f, 10f), new Keyframe(1f, 10f, 0f, -5f));
        Assert.Equal(expected, curve.Evaluate(t), 4);
        Assert.Equal(0f, new AnimationCurve().Evaluate(t));
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_and_clamps()
    {
        var g = new Gradient([new(Color.Red, 0f), new(Color.Blue, 1f)], [new(1f, 0f), new(0f, 1f)]);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), g.Evaluate(0.5f));
        Assert.Equal(Color.Red, g.Evaluate(-1f));
        Assert.Equal(new Color(0f, 0f, 1f, 0f), g.Evaluate(2f));
        // Fixed mode takes the next key instead of blending, so 0.5 already shows the blue and
        // zero alpha set at 1.
        g.Mode = GradientMode.Fixed;
        Assert.Equal(new Color(0f, 0f, 1f, 0f), g.Evaluate(0.5f));
    }

    [Theory]
    [InlineData("2A1F52", 42, 31, 82, 255)]
    [InlineData("#ffffff80", 255, 255, 255, 128)]
    public void Colours_read_from_hex(string hex, int r, int g, int b, int a)
    {
        var c = Color.FromHex(hex);
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, a / 255f), c);
        Assert.False(Color.TryFromHex("12345", out _));
        // Scaling includes alpha and does not clamp to 1.
        Assert.Equal(new Color(2f, 0f, 0f, 2f), Color.Red * 2f);
    }
}
