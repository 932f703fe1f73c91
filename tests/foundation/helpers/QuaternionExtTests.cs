/*
 * Checks the smoothing of rotations by QuaternionExt.SmoothDamp, which returns the next rotation
 * and keeps its velocity in the ref argument between calls. It works with the frame time, so each
 * test calls Step before it damps.
 */
namespace Orbwright.Foundation.Tests;

public class QuaternionExtTests : EngineTest
{
    [Fact]
    public void NoTimeNoChange()
    {
        // The scale must be zero before the step, so that the frame seen by SmoothDamp has no
        // duration.
        Clock.TimeScale = 0;
        Step();
        var rot = Rotations.Euler(0, 30, 0);
        var deriv = new Quaternion(1, 2, 3, 4);
        Assert.Equal(rot, QuaternionExt.SmoothDamp(rot, Rotations.Euler(0, 90, 0), ref deriv, 0.3f));
        Assert.Equal(new Quaternion(1, 2, 3, 4), deriv);
    }

    [Fact]
    public void TheNegatedRotationIsTheSameRotation()
    {
        Step();
        var rot = Rotations.Euler(10, 30, 0);
        var deriv = default(Quaternion);
        var result = QuaternionExt.SmoothDamp(rot, Quaternion.Negate(rot), ref deriv, 0.3f);
        // A quaternion and its negation describe one rotation, so the absolute dot product is
        // compared, and the velocity must stay zero.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rot, result)), 5);
        Assert.Equal(0f, new Vector4(deriv.X, deriv.Y, deriv.Z, deriv.W).Length(), 5);
    }

    [Fact]
    public void StepsApproachTheTargetWithAUnitResultAndTangentVelocity()
    {
        Step();
        var rot = Quaternion.Identity;
        var target = Rotations.Euler(0, 90, 0);
        var deriv = default(Quaternion);
        var previous = Rotations.Angle(rot, target);
        for (var i = 0; i < 120; i++)
        {
            rot = QuaternionExt.SmoothDamp(rot, target, ref deriv, 0.2f);
            Assert.Equal(1f, rot.Length(), 5);
            // The velocity must be perpendicular to the unit quaternion, otherwise it would carry
            // a part that only changes the length.
            Assert.Equal(0f, Quaternion.Dot(rot, deriv), 4);
            var angle = Rotations.Angle(rot, target);
            // Near the target rounding can outweigh the progress of one step, so the order is only
            // checked above 1.
            if (previous > 1) Assert.True(angle <= previous, $"{angle} after {previous}");
            previous = angle;
        }
        Assert.True(previous < 0.5f, $"{previous}");
    }
}
