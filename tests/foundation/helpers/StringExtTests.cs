/*
 * Checks the text helpers for Roman numerals, grouped thousands, timers and single replacements.
 * The number formats run under a German culture, whose separators differ from the expected ones,
 * so a helper that used the current culture would fail.
 */
namespace Orbwright.Foundation.Tests;

public class StringExtTests
{
    /// <summary>
    /// Zero and below give an empty text, and 4000 gives the same text as 3999, the largest value
    /// written out.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    [InlineData(4, "IV")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4000, "MMMCMXCIX")]
    public void RomanNumerals(int number, string roman) => Assert.Equal(roman, StringExt.GenerateRomanNumberString(number));

    [Theory]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-1500, "-1 500")]
    [InlineData(999, "999")]
    [InlineData(0, "0")]
    public void SpaceThousandsInEveryLocale(int number, string text)
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal(text, number.ToStringSpaceThousands());
    }

    /// <summary>
    /// Whole hours are removed but minutes stay in the seconds: 3725.5 - 3600 = 125.5. Milliseconds
    /// are rounded, so 1.9996 becomes 02.000.
    /// </summary>
    [Theory]
    [InlineData(65.25f, "65.250")]
    [InlineData(3725.5f, "125.500")]
    [InlineData(0f, "00.000")]
    [InlineData(9.0004f, "09.000")]
    [InlineData(1.9996f, "02.000")]
    public void TimerDropsHours(float seconds, string text)
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal(text, seconds.ToTimer());
    }

    [Theory]
    [InlineData("aXbXc", "X", "Y", "aYbXc")]
    [InlineData("abc", "X", "Y", "abc")]
    [InlineData("abab", "ab", "", "ab")]
    public void ReplaceFirst(string text, string search, string replace, string result) =>
        Assert.Equal(result, text.ReplaceFirst(search, replace));
}
