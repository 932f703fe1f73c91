using System.Collections;

namespace Orbwright.PlanetGrid;

/// <summary>
/// Orders points around an origin by their bearing atan2(x, z), turning from +z toward +x (clockwise
/// seen from above), the nearer of two at one bearing first. This is how tile corners are put in ring
/// order, so that a fan over them faces up.
/// </summary>
public sealed class ClockwiseComparer : IComparer, IComparer<Vector3>
{
    public Vector3 mOrigin;

    public ClockwiseComparer(Vector3 origin) => mOrigin = origin;

    public int Compare(Vector3 first, Vector3 second) => IsClockwise(second, first, mOrigin);

    public int Compare(object? x, object? y) => Compare((Vector3)x!, (Vector3)y!);

    /// <summary>1 when <paramref name="first"/> comes before <paramref name="second"/> turning clockwise, -1 after, 0 when they are one point.</summary>
    public static int IsClockwise(Vector3 first, Vector3 second, Vector3 origin)
    {
        if (Approximately.Same(first, second))
        {
            return 0;
        }

        var a = first - origin;
        var b = second - origin;
        float firstAngle = MathF.Atan2(a.X, a.Z);
        float secondAngle = MathF.Atan2(b.X, b.Z);
        if (firstAngle < secondAngle)
        {
            return 1;
        }

        if (firstAngle > secondAngle)
        {
            return -1;
        }

        return a.LengthSquared() < b.LengthSquared() ? 1 : -1;
    }
}
