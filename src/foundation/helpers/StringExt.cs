using System.Globalization;
using System.Text;

namespace Orbwright.Foundation;

/// <summary>Number and timer texts, first-occurrence replacement and Roman numerals.</summary>
public static class StringExt
{
    /// <summary>One step of the Roman numeral table.</summary>
    public readonly struct RomanRule(int arabic, string roman)
    {
        public int Arabic { get; } = arabic;

        public string Roman { get; } = roman;
    }

    public static readonly RomanRule[] RomanRules =
    [
        new(1000, "M"), new(900, "CM"), new(500, "D"), new(400, "CD"), new(100, "C"), new(90, "XC"),
        new(50, "L"), new(40, "XL"), new(10, "X"), new(9, "IX"), new(5, "V"), new(4, "IV"), new(1, "I"),
    ];

    private static readonly NumberFormatInfo SpaceThousands = new() { NumberGroupSeparator = " " };

    /// <summary>1234567 reads "1 234 567".</summary>
    public static string ToStringSpaceThousands(this int number) => number.ToString("#,0", SpaceThousands);

    /// <summary>Minutes and seconds as seconds, then milliseconds: 65.25 reads "65.250". Hours are not counted.</summary>
    public static string ToTimer(this float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round((double)seconds * 1000, MidpointRounding.AwayFromZero));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}.{1:000}", span.Minutes * 60 + span.Seconds, span.Milliseconds);
    }

    public static string ReplaceFirst(this string text, string search, string replace)
    {
        var at = text.IndexOf(search, StringComparison.CurrentCulture);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }

    /// <summary>The numeral of the number clamped to [0, 3999]; zero is the empty text.</summary>
    public static string GenerateRomanNumberString(int arabicNumber)
    {
        var rest = Math.Clamp(arabicNumber, 0, 3999);
        var text = new StringBuilder();
        foreach (var rule in RomanRules)
        {
            while (rest >= rule.Arabic)
            {
                text.Append(rule.Roman);
                rest -= rule.Arabic;
            }
        }
        return text.ToString();
    }
}
