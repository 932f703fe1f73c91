/*
 * Small helpers that take vectors by value and return new ones, so an edit such as SetX has no
 * effect unless its result is used. The clamped interpolations limit their factors to [0, 1] and
 * hand over to the unclamped forms, while LerpMultiple picks a segment of a polyline and blends
 * along it. The NaN constants pair with the IsAnyNaN tests.
 */
namespace Orbwright.Foundation;

/// <summary>Component-wise edits, interpolation and tests of 2D and 3D vectors.</summary>
public static class VectorExt
{
    /// <summary>
    /// Test for this with IsAnyNaN: NaN is unequal even to itself, so comparing with == gives
    /// false.
    /// </summary>
    public static readonly Vector3 NaN3 = new(float.NaN, float.NaN, float.NaN);
    public static readonly Vector2 NaN2 = new(float.NaN, float.NaN);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 AddX(this Vector3 vector, float x) => vector with { X = vector.X + x };

    public static Vector3 AddY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector3 AddZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };

    public static Vector2 AddX(this Vector2 vector, float x) => vector with { X = vector.X + x };

    public static Vector2 AddY(this Vector2 vector, float y) => vector with { Y = vector.Y + y };

    /// <summary>
    /// Z becomes the 2D Y and the height is dropped; ToVector3_AsXZ reverses this, with the height
    /// passed back in as y.
    /// </summary>
    public static Vector2 ToVector2_FromXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToVector3_AsXZ(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static Vector3 Scaled(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 Scaled(this Vector2 a, Vector2 b) => a * b;

    /// <summary>
    /// The largest signed component, not the largest magnitude: (-5, 1, 2) gives 2.
    /// </summary>
    public static float Max(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        LerpUnclamped(a, b, Maths.Clamp01(tX), Maths.Clamp01(tY), Maths.Clamp01(tZ));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float tX, float tY) =>
        LerpUnclamped(a, b, Maths.Clamp01(tX), Maths.Clamp01(tY));

    /// <summary>
    /// Each axis has its own factor, and one outside [0, 1] goes past the ends: from 0 to 10, a
    /// factor of 1.5 gives 15.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        a + (b - a) * new Vector3(tX, tY, tZ);

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float tX, float tY) =>
        a + (b - a) * new Vector2(tX, tY);

    /// <summary>Where <paramref name="value"/> projects onto the line from a to b, as a fraction of a→b.</summary>
    public static float InverseLerpUnclamped(Vector3 a, Vector3 b, Vector3 value)
    {
        var ab = b - a;
        // Dividing by the squared length turns the projection into a fraction, so a and b must
        // differ. From (0, 0, 0) to (4, 0, 0), the value (1, 3, 0) gives 4 / 16 = 0.25; its
        // distance from the line plays no part.
        return Vector3.Dot(ab, value - a) / Vector3.Dot(ab, ab);
    }

    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Maths.Clamp01(InverseLerpUnclamped(a, b, value));

    /// <summary>
    /// Walks a polyline with t in [0, 1]. Each of the n points owns 1/n of t, so the last point is reached
    /// at t = (n − 1) / n and held from there.
    /// </summary>
    public static Vector3 LerpMultiple(Vector3[] vectorPoints, float t)
    {
        t = Maths.Clamp01(t);
        var count = vectorPoints.Length;
        if (count == 1 || t == 0) return vectorPoints[0];
        // Without this exit, t = 1 would make the index equal to count, one past the end.
        if (t == 1) return vectorPoints[count - 1];
        // With 4 points, t = 0.3 scales to 1.2, which is 0.2 of the way from point 1 to point 2.
        // At t = 0.8 it scales to 3.2, where both indexes are 3 and the last point is held. The
        // array needs at least one point.
        var i = (int)MathF.Floor(t * count);
        var next = Math.Min(i + 1, count - 1);
        return Vector3.Lerp(vectorPoints[i], vectorPoints[next], Maths.Clamp01(t * count - i));
    }

    public static bool IsAnyNaN(this Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    public static bool IsAnyNaN(this Vector2 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y);

    /// <summary>
    /// Infinity of either sign counts but NaN does not, so checking that a vector is finite takes
    /// IsAnyNaN as well.
    /// </summary>
    public static bool IsAnyInfinite(this Vector3 vector) =>
        float.IsInfinity(vector.X) || float.IsInfinity(vector.Y) || float.IsInfinity(vector.Z);

    public static bool IsAnyInfinite(this Vector2 vector) => float.IsInfinity(vector.X) || float.IsInfinity(vector.Y);
}
