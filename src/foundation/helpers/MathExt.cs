using System.Globalization;

namespace Orbwright.Foundation;

/// <summary>Amount texts with magnitude suffixes, touch fractions of the screen, and points over a sphere.</summary>
public static class MathExt
{
    public const float FULL_ANGLE = 360f;
    public const float STRAIGHT_ANGLE = 180f;

    public static readonly string[] SMALL_SUFFIX = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];
    public static readonly string[] BIG_SUFFIX = ["", "D", "V", "T", "q", "Q", "s", "S", "O", "N"];

    private const float Pi = 3.1415927f;
    private const float GoldenTurn = 10.166408f;

    public static string GetNumberWithSuffix(float num, int maxPrecision = 1, bool useSpace = false, float suffixSize = -1,
        bool smallSuffix = false, RoundingType rounding = RoundingType.Default) =>
        GetNumberWithSuffix((double)num, maxPrecision, useSpace, suffixSize, smallSuffix, rounding);

    /// <summary>
    /// The amount shortened by thousands: "1.3K", "124K", "2.5M". Below 10 of a unit it keeps
    /// <paramref name="maxPrecision"/> decimals, below 100 one, from 100 none; it never moves a value up
    /// to the next suffix, so 999,999 rounded up reads "1000K". <paramref name="smallSuffix"/> changes nothing.
    /// </summary>
    public static string GetNumberWithSuffix(double num, int maxPrecision = 1, bool useSpace = false, float suffixSize = -1,
        bool smallSuffix = false, RoundingType rounding = RoundingType.Default)
    {
        var magnitude = MagnitudeIndex(num);
        var suffix = Decorate(Suffix(magnitude), useSpace, suffixSize);

        var scaled = Math.Max(Math.Round(num / Math.Pow(10, 3 * magnitude), 3, MidpointRounding.ToEven), 0);
        if (double.IsInfinity(scaled)) scaled = 0;

        // Rounded in single precision on purpose: 1.1 × 10 is exactly 11 as a float but not as a double,
        // and the double would round 1100 up to 1.2K.
        var value = (float)scaled;
        int decimals;
        float step;
        if (num <= 100 || value >= 100)
        {
            decimals = 0;
            step = 1f;
        }
        else if (value >= 10)
        {
            decimals = 1;
            step = 10f;
        }
        else
        {
            decimals = maxPrecision;
            step = MathF.Pow(10, maxPrecision);
        }

        value = rounding switch
        {
            RoundingType.Up => MathF.Ceiling(value * step) / step,
            RoundingType.Down => MathF.Floor(value * step) / step,
            _ => value,
        };
        if (value == 0) value = 0f; // no "-0"

        return value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.CurrentCulture) + suffix;
    }

    public static Vector2 PixelToScreenPercentage(Vector2 vector, ScreenAxisType axis = ScreenAxisType.Both)
    {
        float width = Screen.Width;
        float height = Screen.Height;
        var (dx, dy) = axis switch
        {
            ScreenAxisType.Width => (width, width),
            ScreenAxisType.Height => (height, height),
            _ => (width, height),
        };
        return new Vector2(Fraction(vector.X, dx), Fraction(vector.Y, dy));
    }

    /// <summary>The direction from <paramref name="vec1"/> to <paramref name="vec2"/> in degrees, in (−180, 180].</summary>
    public static float Vector2AngleInDeg(Vector2 vec1, Vector2 vec2) =>
        MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X) * 180f / Pi;

    /// <summary>Points spread evenly over the unit sphere, from near the +z pole to near the −z pole.</summary>
    public static Vector3[] FibonacciSphere(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        var points = new Vector3[size];
        for (var i = 0; i < size; i++)
        {
            var t = i + 0.5f;
            var phi = MathF.Acos(1f - 2f * t / size);
            var theta = t * GoldenTurn;
            points[i] = new Vector3(MathF.Cos(theta) * MathF.Sin(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(phi));
        }
        return points;
    }

    // Zero, negative, NaN and infinite amounts all count as units.
    private static int MagnitudeIndex(double num)
    {
        var exponent = Math.Floor(Math.Log10(num));
        var thirds = (float)exponent / 3f;
        return float.IsFinite(thirds) && thirds > 0 ? (int)thirds : 0;
    }

    private static string Suffix(int magnitude) => magnitude switch
    {
        0 => "",
        1 => "K",
        2 => "M",
        3 => "B",
        <= 10 => SMALL_SUFFIX[magnitude - 1],
        <= 99 => SMALL_SUFFIX[(magnitude - 1) % 10] + BIG_SUFFIX[(magnitude - 1) / 10],
        _ => SMALL_SUFFIX[magnitude - 100] + "C",
    };

    private static string Decorate(string suffix, bool useSpace, float suffixSize)
    {
        if (suffix.Length == 0) return suffix;
        if (suffixSize != -1)
            suffix = "<size=" + suffixSize.ToString(CultureInfo.InvariantCulture) + ">" + suffix + "</size>";
        return useSpace ? " " + suffix : suffix;
    }

    private static float Fraction(float pixels, float divisor) => MathF.Abs(divisor) < float.Epsilon ? 0f : pixels / divisor;
}
