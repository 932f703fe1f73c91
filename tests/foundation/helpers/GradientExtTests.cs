/*
 * Checks that gradients can be cloned and that their alphas can be scaled from an untouched
 * original. LerpAlpha writes into the gradient it is called on, reads alphas from the one passed
 * in, and returns the former.
 */
namespace Orbwright.Foundation.Tests;

public class GradientExtTests : EngineTest
{
    private static Gradient TwoAlphas() =>
        new([new(Color.Red, 0), new(Color.Blue, 1)], [new(1f, 0), new(0.5f, 1)]) { Mode = GradientMode.Fixed };

    [Fact]
    public void CloneCopiesKeysAndMode()
    {
        var original = TwoAlphas();
        var copy = original.Clone();
        Assert.NotSame(original, copy);
        Assert.Equal(GradientMode.Fixed, copy.Mode);
        Assert.Equal(original.ColorKeys, copy.ColorKeys);
        Assert.Equal(original.AlphaKeys, copy.AlphaKeys);
    }

    [Fact]
    public void LerpAlphaScalesTheOriginalsAlphas()
    {
        var original = TwoAlphas();
        var faded = original.Clone();
        Assert.Same(faded, faded.LerpAlpha(original, 1, 0, 0.75f));
        // The factor is 0.75 of the way from 1 to 0, which is 0.25, so the alphas 1 and 0.5 become
        // 0.25 and 0.125.
        Assert.Equal([new(0.25f, 0), new(0.125f, 1)], faded.AlphaKeys);
        // A position of -3 is held at 0, giving a factor of 1. The full alphas come back because
        // they are taken from the original, not from the already faded copy.
        faded.LerpAlpha(original, 1, 0, -3);
        Assert.Equal(original.AlphaKeys, faded.AlphaKeys);
        Assert.Equal(original.ColorKeys, faded.ColorKeys);
    }

    [Fact]
    public void MismatchedGradientsAreReportedAndLeftAlone()
    {
        // Announced before the call so that the logged error does not fail the test. One alpha key
        // against two cannot be paired.
        ExpectError("Original gradient has different count of alpha keys");
        var single = new Gradient([new(Color.Red, 0)], [new(0.7f, 0)]);
        Assert.Same(single, single.LerpAlpha(TwoAlphas(), 0, 0, 0));
        Assert.Equal([new(0.7f, 0)], single.AlphaKeys);
        Assert.Single(ExpectedErrors);
    }
}
