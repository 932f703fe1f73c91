/*
 * Sorts 2D points into ring order about mOrigin. Both Compare overloads pass their arguments
 * swapped to IsClockwise, whose 1 means "first comes before second", so a sort runs by rising
 * bearing.
 */
using System.Collections;

namespace Orbwright.PlanetGrid;

/// <summary>The flat twin of <see cref="ClockwiseComparer"/>: bearings atan2(x, y) about a 2D origin.</summary>
public sealed class ClockwiseComparer2D : IComparer, IComparer<Vector2>
{
    public Vector2 mOrigin;

    public ClockwiseComparer2D(Vector2 origin) => mOrigin = origin;

    public int Compare(Vector2 first, Vector2 second) => IsClockwise(second, first, mOrigin);

    public int Compare(object? x, object? y) => Compare((Vector2)x!, (Vector2)y!);

    public static int IsClockwise(Vector2 first, Vector2 second, Vector2 origin)
    {
        if (Approximately.Same(first, second))
        {
            return 0;
        }

        var a = first - origin;
        var b = second - origin;
        // With x as the first argument, +y is bearing 0 and +x is 90 degrees; the range ends at
        // -y, so a sorted ring begins just past it.
        float firstAngle = MathF.Atan2(a.X, a.Y);
        float secondAngle = MathF.Atan2(b.X, b.Y);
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
