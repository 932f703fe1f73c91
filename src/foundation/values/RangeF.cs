using System.Globalization;

namespace Orbwright.Foundation;

/// <summary>A closed range of floats that content sets and code draws from, such as a cooldown or a force.</summary>
[Serializable]
public struct RangeF : IEquatable<RangeF>
{
    public float min;
    public float max;

    public RangeF(float uniformValue)
    {
        min = uniformValue;
        max = uniformValue;
    }

    public RangeF(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public RangeF(float[] array)
    {
        RangeArrays.Check(array);
        min = array[0];
        max = array[1];
    }

    /// <summary>A draw in [min, max]; a degenerate range draws nothing, so a seeded sequence stays put.</summary>
    public readonly float GetRandom() => min == max ? min : Random.Range(min, max);

    public readonly float[] ToArray() => [min, max];

    // Invariant, so a range reads the same in every locale.
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1})", min, max);

    public readonly bool Equals(RangeF other) => min == other.min && max == other.max;

    public override readonly bool Equals(object? obj) => obj is RangeF other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(min.GetHashCode(), max.GetHashCode());

    public readonly RangeF ValidateNormal() => max < min ? new RangeF(max, min) : this;

    public readonly RangeF Clamp(float min, float max) => new(ClampEnd(this.min, min, max), ClampEnd(this.max, min, max));

    public readonly float GetDistance() => MathF.Abs(max - min);

    private static float ClampEnd(float value, float low, float high) => value < low ? low : value > high ? high : value;
}
