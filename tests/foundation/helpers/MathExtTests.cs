/*
 * Checks the number and geometry helpers of MathExt: short amount texts with suffixes, pixel to
 * screen fractions, direction angles and points spread over a sphere. The tests are independent of
 * each other and mostly table-driven. Texts depend on the current culture, so each text test opens
 * a CultureScope before it formats anything. The screen test likewise sets the window size before
 * it converts.
 */
namespace Orbwright.Foundation.Tests;

public class MathExtTests : EngineTest
{
    /// <summary>
    /// The number of decimals follows the size before rounding: 99999 is 99.999K, still two whole
    /// digits, so rounding up prints 100.0K, while 123456 has three and prints 124K. Amounts under
    /// 1000 get no decimals, and negative ones print as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(7, "7", "7")]
    [InlineData(99.2, "100", "99")]
    [InlineData(100.5, "101", "100")]
    [InlineData(150, "150", "150")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.0K", "1.0K")]
    [InlineData(1100, "1.1K", "1.1K")]
    [InlineData(1250, "1.3K", "1.2K")]
    [InlineData(9999, "10.0K", "9.9K")]
    [InlineData(15300, "15.3K", "15.3K")]
    [InlineData(99999, "100.0K", "99.9K")]
    [InlineData(123456, "124K", "123K")]
    [InlineData(999999, "1000K", "999K")]
    [InlineData(1999600, "2.0M", "2.0M")]
    [InlineData(2500000, "2.5M", "2.5M")]
    [InlineData(-5, "0", "0")]
    [InlineData(-0.0001, "0", "0")]
    public void AmountTextsRoundAsAsked(double number, string up, string down)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(up, MathExt.GetNumberWithSuffix(number, 1, false, -1, false, RoundingType.Up));
        Assert.Equal(down, MathExt.GetNumberWithSuffix(number, 1, false, -1, false, RoundingType.Down));
        // The float overload relies on its defaults here, so they must agree with the arguments
        // spelled out above.
        Assert.Equal(up, MathExt.GetNumberWithSuffix((float)number, rounding: RoundingType.Up));
    }

    [Theory]
    [InlineData(1e12, "t")]
    [InlineData(1e30, "n")]
    [InlineData(1e33, "D")]
    [InlineData(1e36, "uD")]
    [InlineData(1e60, "nD")]
    [InlineData(1e63, "V")]
    [InlineData(1e66, "uV")]
    [InlineData(1e300, "C")]
    [InlineData(1e303, "uC")]
    [InlineData(double.MaxValue, "dC")]
    public void LongSuffixesComeFromBothTables(double number, string suffix)
    {
        using var culture = new CultureScope("en-US");
        var text = MathExt.GetNumberWithSuffix(number, rounding: RoundingType.Down);
        Assert.EndsWith(suffix, text, StringComparison.Ordinal);
        // EndsWith alone would accept "uD" where "D" is wanted, so the character before the suffix
        // must be a digit.
        Assert.True(char.IsDigit(text[^(suffix.Length + 1)]), text);
    }

    [Fact]
    public void SpaceAndSizeTagDecorateOnlyASuffix()
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal("2.5 M", MathExt.GetNumberWithSuffix(2500000, useSpace: true));
        Assert.Equal("2.5<size=24>M</size>", MathExt.GetNumberWithSuffix(2500000, suffixSize: 24));
        // Below 1000 there is no suffix, so neither the space nor the tag may appear.
        Assert.Equal("50", MathExt.GetNumberWithSuffix(50, useSpace: true, suffixSize: 24));
        Assert.Equal(MathExt.GetNumberWithSuffix(1250, smallSuffix: true), MathExt.GetNumberWithSuffix(1250));
        Assert.Equal("1.25K", MathExt.GetNumberWithSuffix(1250, 2));
    }

    [Fact]
    public void AmountUsesTheLocaleButTheTagDoesNot()
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal("2,5<size=24.5>M</size>", MathExt.GetNumberWithSuffix(2500000, suffixSize: 24.5f));
    }

    /// <summary>
    /// Width and Height divide both coordinates by that one side: 960 / 1080 = 0.8889 and 540 /
    /// 1920 = 0.28125. Both divides each coordinate by its own side.
    /// </summary>
    [Theory]
    [InlineData(ScreenAxisType.Both, 0.5f, 0.5f)]
    [InlineData(ScreenAxisType.Width, 0.5f, 0.8888889f)]
    [InlineData(ScreenAxisType.Height, 0.28125f, 0.5f)]
    public void PixelsBecomeScreenFractions(ScreenAxisType axis, float x, float y)
    {
        Screen.SetWindowSize(1080, 1920);
        Assert.Equal(new Vector2(x, y), MathExt.PixelToScreenPercentage(new Vector2(540, 960), axis));
    }

    /// <summary>
    /// Both points are shifted by (2, 2), so only the difference, second minus first, can give the
    /// expected angle.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, -90)]
    public void AngleOfADirection(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathExt.Vector2AngleInDeg(new Vector2(2, 2), new Vector2(2 + x, 2 + y)), 4);

    [Fact]
    public void FibonacciSphereRunsPoleToPole()
    {
        var one = MathExt.FibonacciSphere(1);
        // A single point lies on the equator, with Z at 0 and X and Y on the unit circle.
        Assert.Equal(0.3624f, one[0].X, 3);
        Assert.Equal(-0.9320f, one[0].Y, 3);
        Assert.Equal(0f, one[0].Z, 5);
        Assert.Empty(MathExt.FibonacciSphere(0));

        var many = MathExt.FibonacciSphere(100);
        Assert.All(many, p => Assert.Equal(1f, p.Length(), 4));
        Assert.True(many[0].Z > 0.98f && many[^1].Z < -0.98f);
    }
}
