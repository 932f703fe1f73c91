/*
 * Holds two whole-number ends as a value that can be drawn from, measured, compared and printed;
 * the constructors keep the ends in the order given, without sorting them.
 */
using System.Globalization;

namespace Orbwright.Foundation;

/// <summary>A closed range of integers, such as the size of a spawner's wave; both ends can be drawn.</summary>
[Serializable]
public struct RangeI : IEquatable<RangeI>
{
    public static readonly RangeI Zero = new(0, 0);

    public int min;
    public int max;

    public RangeI(int uniformValue)
    {
        min = uniformValue;
        max = uniformValue;
    }

    public RangeI(int min, int max)
    {
        this.min = min;
        this.max = max;
    }

    public RangeI(int[] array)
    {
        // Throws on null or on a length other than 2, before an element is read.
        RangeArrays.Check(array);
        min = array[0];
        max = array[1];
    }

    /// <summary>
    /// The upper bound is passed one higher so that max itself can come up: (2, 4) asks for
    /// Range(2, 5) and gives 2, 3 or 4. Equal ends return min without taking a number from the
    /// generator.
    /// </summary>
    public readonly int GetRandom() => min == max ? min : Random.Range(min, max + 1);

    public readonly int[] ToArray() => [min, max];

    public readonly int GetDistance() => Math.Abs(max - min);

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1})", min, max);

    public readonly bool Equals(RangeI other) => min == other.min && max == other.max;

    public override readonly bool Equals(object? obj) => obj is RangeI other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(min.GetHashCode(), max.GetHashCode());

    public static bool operator ==(RangeI left, RangeI right) => left.Equals(right);

    public static bool operator !=(RangeI left, RangeI right) => !left.Equals(right);
}
