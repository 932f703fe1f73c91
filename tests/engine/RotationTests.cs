/*
 * Fixes the conventions of the rotation helpers: degrees, Z forward, X right, Y up, and Euler
 * turns applied as roll, then pitch, then yaw. Most tests build a quaternion, turn a vector with
 * it and compare where the vector lands, because a quaternion and its negation are the same
 * rotation. A float as the third argument of Assert.Equal is a tolerance, not a count of decimals.
 */
namespace Orbwright.Engine.Tests;

public sealed class RotationTests
{
    private static readonly Vector3 X = Vector3.UnitX;
    private static readonly Vector3 Y = Vector3.UnitY;
    private static readonly Vector3 Z = Vector3.UnitZ;

    /// <summary>
    /// Rows hold the angles, a start vector and where it must land. The last three combine two
    /// quarter turns whose order shows: for (90, 0, 90) roll takes right to up and pitch then takes
    /// up to forward, whereas pitch first would leave right unmoved and end at up.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)] // yaw turns forward to the right
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)] // positive pitch looks down
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)] // roll turns right to up
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)] // x before y: yaw cannot undo the pitch
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)] // z before y
    [InlineData(90, 0, 90, 1, 0, 0, 0, 0, 1)] // z before x
    public void Euler_turns_about_z_then_x_then_y(float ex, float ey, float ez, float vx, float vy, float vz, float rx, float ry, float rz)
    {
        var turned = Rotations.Rotate(Rotations.Euler(ex, ey, ez), new Vector3(vx, vy, vz));
        Assert.True(Vectors.Approximately(new Vector3(rx, ry, rz), turned), $"got {turned}");
    }

    [Fact]
    public void A_product_applies_its_right_factor_first()
    {
        // The pitch takes forward to down, which the yaw about Y cannot move. In the other order
        // forward would end at X.
        var q = Rotations.AngleAxis(90, Y) * Rotations.AngleAxis(90, X);
        Assert.True(Vectors.Approximately(-Y, Rotations.Rotate(q, Z)));
    }

    /// <summary>
    /// Read-back gives an equivalent set of angles, not always the one put in. Pitch comes back
    /// within a quarter turn of level, so a pitch of 180 reads as yaw 180 with roll 180. Negative
    /// angles gain a full turn: -30 reads as 330.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(-30, -45, -60, 330, 315, 300)]
    [InlineData(10, 370, 725, 10, 10, 5)]
    [InlineData(89, 200, 10, 89, 200, 10)]
    [InlineData(271, 0, 0, 271, 0, 0)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(0, -1e-4f, 0, 0, 359.9999f, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var angles = Rotations.ToEuler(Rotations.Euler(x, y, z));
        Assert.InRange(angles.X, 0f, 359.99999f);
        Assert.InRange(angles.Y, 0f, 359.99999f);
        Assert.InRange(angles.Z, 0f, 359.99999f);
        Assert.Equal(ex, angles.X, 0.01f);
        Assert.Equal(ey, angles.Y, 0.01f);
        Assert.Equal(ez, angles.Z, 0.01f);
    }

    /// <summary>
    /// At a pitch of 90 or -90 yaw and roll turn about the same line, so the angles are not unique:
    /// (90, 30, 40) is the same rotation as (90, 350, 0). The rotations are therefore compared
    /// instead of the angles.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(90, 30, 40)]
    [InlineData(-90, 10, 25)]
    [InlineData(0, 0, -1e-7f)]
    public void Euler_read_back_gives_the_same_rotation_even_looking_straight_up_or_down(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        var back = Rotations.Euler(Rotations.ToEuler(q));
        Assert.True(Rotations.Approximately(q, back, 0.05f));
        Assert.True(Rotations.ToEuler(q).X < 360f);
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0)]
    [InlineData(0, 0, -1, 0, 1, 0)]
    [InlineData(1, 1, 1, 0, 1, 0)]
    [InlineData(0, 2, 0, 0, 1, 0)] // forward along up
    [InlineData(0, -1, 0, 0, 1, 0)]
    [InlineData(0, 0, 1, 0, 0, 0)] // no up
    [InlineData(3, 0, 4, 0, -1, 0)] // up down
    public void LookRotation_points_forward_and_keeps_up_as_near_as_it_can(float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var forward = new Vector3(fx, fy, fz);
        var up = new Vector3(ux, uy, uz);
        var q = Rotations.LookRotation(forward, up);
        // One sum is enough, since a NaN in any component makes the whole sum NaN.
        Assert.False(float.IsNaN(q.X + q.Y + q.Z + q.W));
        Assert.True(Vectors.Approximately(Vector3.Normalize(forward), Rotations.Rotate(q, Z), 1e-4f));
        var actualUp = Rotations.Rotate(q, Y);
        // Only the part of up at right angles to forward can be honoured. It is zero when up is
        // missing or parallel to forward, and then the roll is left open and only the forward
        // direction is checked.
        var wantedUp = Vectors.SafeNormalize(Vectors.ProjectOnPlane(up, forward));
        if (wantedUp != Vector3.Zero)
        {
            Assert.True(Vectors.Approximately(wantedUp, actualUp, 1e-4f));
        }
    }

    [Fact]
    public void LookRotation_of_zero_is_identity()
    {
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Y));
    }

    /// <summary>
    /// Inputs need not be unit length. Between opposite vectors the cross product is zero and many
    /// axes are equally short, so the test checks the landing point and the angle but not which
    /// axis was picked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0, 90)]
    [InlineData(1, 0, 0, -1, 0, 0, 180)]
    [InlineData(0, 1, 0, 0, -3, 0, 180)]
    [InlineData(0, 0, 1, 0, 0, -1, 180)]
    [InlineData(1, 2, 3, 2, 4, 6, 0)]
    [InlineData(1, 0, 0, 1, 1e-4f, 0, 0.0057f)]
    public void FromToRotation_is_the_shortest_arc_even_between_opposites(float ax, float ay, float az, float bx, float by, float bz, float degrees)
    {
        var a = new Vector3(ax, ay, az);
        var b = new Vector3(bx, by, bz);
        var q = Rotations.FromToRotation(a, b);
        Assert.True(Vectors.Approximately(Vector3.Normalize(b), Rotations.Rotate(q, Vector3.Normalize(a)), 1e-4f));
        Assert.Equal(degrees, Rotations.Angle(Quaternion.Identity, q), 0.01f);
    }

    [Fact]
    public void FromToRotation_with_a_zero_vector_is_identity()
    {
        Assert.Equal(Quaternion.Identity, Rotations.FromToRotation(Vector3.Zero, X));
        Assert.Equal(Quaternion.Identity, Rotations.FromToRotation(X, Vector3.Zero));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 30f)]
    [InlineData(0.5f, 60f)]
    [InlineData(1f, 120f)]
    [InlineData(2f, 120f)]
    public void Slerp_and_lerp_clamp_t(float t, float expectedDegrees)
    {
        var from = Quaternion.Identity;
        var to = Rotations.AngleAxis(120, Y);
        Assert.Equal(expectedDegrees, Rotations.Angle(from, Rotations.Slerp(from, to, t)), 0.01f);
        // For t strictly between 0 and 1 both sides become -1 and the check passes without
        // comparing anything. Lerp is thus pinned only at and beyond its ends, while Slerp above
        // must advance evenly: 0.25 of 120 is 30.
        Assert.Equal(t <= 0 ? 0f : t >= 1 ? 120f : -1f, t is <= 0 or >= 1 ? Rotations.Angle(from, Rotations.Lerp(from, to, t)) : -1f, 0.01f);
    }

    [Fact]
    public void Slerp_unclamped_goes_beyond_and_takes_the_short_way()
    {
        var to = Rotations.AngleAxis(60, Y);
        Assert.Equal(120f, Rotations.Angle(Quaternion.Identity, Rotations.SlerpUnclamped(Quaternion.Identity, to, 2f)), 0.01f);
        // The same rotation with its sign flipped. Without a correction the blend would take the
        // 300 degree way round and stand at 150 halfway, not 30.
        var negated = -to;
        Assert.Equal(30f, Rotations.Angle(Quaternion.Identity, Rotations.Slerp(Quaternion.Identity, negated, 0.5f)), 0.01f);
        Assert.Equal(30f, Rotations.Angle(Quaternion.Identity, Rotations.Lerp(Quaternion.Identity, negated, 0.5f)), 0.5f);
    }

    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(200f, 90f)]
    [InlineData(0f, 0f)]
    public void RotateTowards_turns_by_at_most_the_step(float step, float expected)
    {
        var to = Rotations.AngleAxis(90, X);
        Assert.Equal(expected, Rotations.Angle(Quaternion.Identity, Rotations.RotateTowards(Quaternion.Identity, to, step)), 0.01f);
    }

    /// <summary>
    /// The pairs are a quarter turn apart and the axis is perpendicular to both. A wrong sign would
    /// therefore land on the opposite of b, so the test catches a disagreement about the direction
    /// of positive turns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 0, 1, 0)]
    [InlineData(1, 0, 0, 0, 0, 1, 0, 1, 0)]
    [InlineData(0, 1, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(1, 0, 1, -1, 0, 1, 0, -1, 0)]
    public void SignedAngle_and_AngleAxis_agree(float ax, float ay, float az, float bx, float by, float bz, float nx, float ny, float nz)
    {
        var a = new Vector3(ax, ay, az);
        var b = new Vector3(bx, by, bz);
        var axis = new Vector3(nx, ny, nz);
        var angle = Vectors.SignedAngle(a, b, axis);
        var turned = Rotations.Rotate(Rotations.AngleAxis(angle, axis), Vector3.Normalize(a));
        Assert.True(Vectors.Approximately(Vector3.Normalize(b), turned, 1e-4f), $"angle {angle} gave {turned}");
    }
}
