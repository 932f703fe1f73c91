namespace Orbwright.Engine;

/// <summary>
/// The one shared random generator (xorshift128). Seeded the same way in every run, and its state
/// can be read and put back, so a sequence of draws can be repeated exactly.
/// </summary>
public static class Random
{
    private const float MantissaMax = 8388607f; // 2^23 - 1
    private static uint s0;
    private static uint s1;
    private static uint s2;
    private static uint s3;

    static Random() => InitState(0);

    /// <summary>Seeds the generator; equal seeds give equal draws.</summary>
    public static void InitState(int seed)
    {
        s0 = (uint)seed;
        s1 = (s0 * 1812433253u) + 1u;
        s2 = (s1 * 1812433253u) + 1u;
        s3 = (s2 * 1812433253u) + 1u;
    }

    public static RandomState State
    {
        get => new((int)s0, (int)s1, (int)s2, (int)s3);
        set
        {
            s0 = (uint)value.S0;
            s1 = (uint)value.S1;
            s2 = (uint)value.S2;
            s3 = (uint)value.S3;
            if ((s0 | s1 | s2 | s3) == 0)
            {
                // An all-zero state would only ever give zeros.
                InitState(0);
            }
        }
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (NextUInt() & 0x7FFFFF) / MantissaMax;

    /// <summary>A float between the bounds, both included; reversed bounds are allowed.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// An int from <paramref name="min"/> up to but excluding <paramref name="max"/>; with reversed
    /// bounds, from <paramref name="min"/> down to but excluding <paramref name="max"/>; equal bounds give min.
    /// </summary>
    public static int Range(int min, int max)
    {
        if (min == max)
        {
            return min;
        }

        var span = (long)max - min;
        var offset = (long)(NextUInt() % (ulong)Math.Abs(span));
        return (int)(span > 0 ? min + offset : min - offset);
    }

    /// <summary>A uniformly distributed rotation.</summary>
    public static Quaternion Rotation
    {
        get
        {
            var u1 = Value;
            var u2 = Value * MathF.Tau;
            var u3 = Value * MathF.Tau;
            var a = MathF.Sqrt(1f - u1);
            var b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }

    /// <summary>A uniform point on the unit sphere.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = (Value * 2f) - 1f;
            var angle = Value * MathF.Tau;
            var r = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    /// <summary>A uniform point inside the unit sphere.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A uniform point inside the unit circle.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            var r = MathF.Sqrt(Value);
            return new Vector2(r * MathF.Cos(angle), r * MathF.Sin(angle));
        }
    }

    /// <summary>The next raw 32-bit draw.</summary>
    public static uint NextUInt()
    {
        var t = s0 ^ (s0 << 11);
        s0 = s1;
        s1 = s2;
        s2 = s3;
        s3 = s3 ^ (s3 >> 19) ^ t ^ (t >> 8);
        return s3;
    }
}
