/*
 * Pins down the numeric behaviour of the Vectors helpers, mostly at the edges: zero-length input,
 * opposite directions, interpolation factors above 1 and steps longer than the remaining distance.
 * The functions are called directly on values, so the class needs no engine fixture and shares no
 * state between tests. Results are compared with a tolerance where rounding is expected, and
 * exactly where a degenerate input has a definite answer.
 */
namespace Orbwright.Engine.Tests;

public sealed class VectorTests
{
    /// <summary>
    /// Direction and length are interpolated separately. At 0.5 the length is 1 + (3 - 1) * 0.5 = 2
    /// and the angle 45 degrees; 1.5 is clamped to 1, so it ends at length 3 and 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 3f)]
    [InlineData(1.5f, 3f)]
    public void Slerp_turns_about_the_origin_with_linear_length(float t, float length)
    {
        var result = Vectors.Slerp(Vector3.UnitX, Vector3.UnitZ * 3f, t);
        Assert.Equal(length, result.Length(), 4);
        var angle = Vectors.Angle(Vector3.UnitX, result);
        Assert.Equal(90f * Maths.Clamp01(t), angle, 0.01f);
    }

    [Fact]
    public void Slerp_between_opposites_and_zero_vectors_gives_no_NaN()
    {
        // Opposite vectors define no single plane to turn in, so only the angle and length are
        // checked, not the direction chosen.
        var half = Vectors.Slerp(Vector3.UnitX, -Vector3.UnitX, 0.5f);
        Assert.Equal(1f, half.Length(), 4);
        Assert.Equal(90f, Vectors.Angle(Vector3.UnitX, half), 0.01f);
        // A zero vector has no direction to turn from, so the result is the straight-line
        // midpoint.
        Assert.Equal(new Vector3(0.5f, 0, 0), Vectors.Slerp(Vector3.Zero, Vector3.UnitX, 0.5f));
    }

    [Fact]
    public void Zero_vectors_give_zero_not_NaN()
    {
        Assert.Equal(Vector3.Zero, Vectors.SafeNormalize(Vector3.Zero));
        Assert.Equal(0f, Vectors.Angle(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(0f, Vectors.SignedAngle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));
        Assert.Equal(Vector3.Zero, Vectors.Project(Vector3.One, Vector3.Zero));
        // A zero normal has no part to remove, so the input comes back whole, whereas Project onto
        // zero gives zero.
        Assert.Equal(Vector3.One, Vectors.ProjectOnPlane(Vector3.One, Vector3.Zero));
        Assert.Equal(Vector3.Zero, Vectors.ClampMagnitude(Vector3.Zero, 0f));
        Assert.Equal(Vector3.Zero, Vectors.RotateTowards(Vector3.Zero, Vector3.Zero, 1f, 1f));
        Assert.Equal(Vector3.Zero, Vectors.MoveTowards(Vector3.Zero, Vector3.Zero, 1f));
    }

    /// <summary>
    /// The second row has a normal of length 5, so callers need not normalise it first.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0, 0, 1, 0, 3, 0, 0)]
    [InlineData(1, 1, 1, 0, 5, 0, 1, 0, 1)]
    [InlineData(1, 1, 0, 1, 1, 0, 0, 0, 0)]
    public void ProjectOnPlane_removes_the_normal_part(float vx, float vy, float vz, float nx, float ny, float nz, float ex, float ey, float ez)
    {
        var result = Vectors.ProjectOnPlane(new Vector3(vx, vy, vz), new Vector3(nx, ny, nz));
        Assert.True(Vectors.Approximately(new Vector3(ex, ey, ez), result));
    }

    /// <summary>
    /// A step of 10 exceeds the distance of 5 and must end on the target, not beyond it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(10f, 5f)]
    public void MoveTowards_steps_and_stops_at_the_target(float step, float expectedX)
    {
        var result = Vectors.MoveTowards(Vector3.Zero, new Vector3(5, 0, 0), step);
        Assert.Equal(expectedX, result.X, 5);
    }

    [Fact]
    public void RotateTowards_turns_by_the_step_and_changes_length_by_its_own_step()
    {
        // The angle step is in radians and the length step is separate: the length goes from 1
        // towards 2 by at most 0.5, giving 1.5.
        var result = Vectors.RotateTowards(Vector3.UnitX, Vector3.UnitZ * 2f, MathF.PI / 4f, 0.5f);
        Assert.Equal(45f, Vectors.Angle(Vector3.UnitX, result), 0.01f);
        Assert.Equal(1.5f, result.Length(), 4);
        var opposite = Vectors.RotateTowards(Vector3.UnitX, -Vector3.UnitX, MathF.PI / 2f, 0f);
        Assert.Equal(90f, Vectors.Angle(Vector3.UnitX, opposite), 0.01f);
    }

    [Fact]
    public void SmoothDamp_arrives_without_overshoot_and_respects_the_speed_limit()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(10, 0, 0);
        var previous = 0f;
        for (var i = 0; i < 300; i++)
        {
            // The velocity is carried from call to call by reference; resetting it inside the loop
            // would lose the smoothing.
            position = Vectors.SmoothDamp(position, target, ref velocity, 0.3f, 20f, 1f / 60f);
            // The lower bound is the previous position, so this rejects moving backwards as well
            // as overshooting.
            Assert.InRange(position.X, previous, 10f);
            // At 20 units a second a frame of 1/60 s may cover a third of a unit; the small extra
            // allows for rounding.
            Assert.True(position.X - previous <= (20f / 60f) + 1e-4f);
            previous = position.X;
        }

        Assert.Equal(10f, position.X, 3);
        var still = Vector3.Zero;
        // A zero time step must not yield NaN through a division by the elapsed time.
        Assert.Equal(target, Vectors.SmoothDamp(target, target, ref still, 0.3f, 20f, 0f));
    }

    /// <summary>
    /// The allowed difference grows with the values: 0.001 passes at 1000, yet 0.01 fails at 1. The
    /// last row needs an absolute allowance too, since a purely relative one vanishes near zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.000001f, true)]
    [InlineData(1000f, 1000.001f, true)]
    [InlineData(1f, 1.01f, false)]
    [InlineData(0f, 1e-7f, true)]
    public void Approximately_is_tolerant_relative_to_size(float a, float b, bool same)
    {
        Assert.Equal(same, Vectors.Approximately(new Vector3(a, 0, 0), new Vector3(b, 0, 0)));
    }
}
