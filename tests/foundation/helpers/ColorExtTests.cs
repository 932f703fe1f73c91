/*
 * Checks that colour averages treat alpha like the other channels, for two colours, extra colours
 * and arrays; averaging no colours gives NaN.
 */
namespace Orbwright.Foundation.Tests;

public class ColorExtTests
{
    [Fact]
    public void AveragesIncludeAlpha()
    {
        var a = new Color(1, 0, 0, 1);
        var b = new Color(0, 1, 0, 0);
        Assert.Equal(new Color(0.5f, 0.5f, 0, 0.5f), ColorExt.Average(a, b));
        Assert.Equal(new Color(1f / 3, 2f / 3, 0, 1f / 3), ColorExt.Average(a, b, [new Color(0, 1, 0, 0)]));
        Assert.Equal(new Color(0.5f, 0.5f, 0, 0.5f), ColorExt.Average(new[] { a, b }));
        Assert.True(float.IsNaN(ColorExt.Average([]).A));
        Assert.Equal(new Color(1, 0, 0, 0.25f), a.SetA(0.25f));
    }
}
