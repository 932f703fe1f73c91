/*
 * Pins down the float and integer ranges: how they draw random numbers, order and clamp their
 * ends, convert from and to arrays, print and compare. Draw tests run a range beside a plain call
 * on the shared random generator, so a change in how many numbers a range consumes matters as much
 * as a wrong result.
 */
namespace Orbwright.Foundation.Tests;

public class RangeTests : EngineTest
{
    /// <summary>
    /// A fixed seed gives the sampling loops the same sequence on each run.
    /// </summary>
    public RangeTests() => Random.InitState(7);

    [Fact]
    public void DegenerateRangesReturnTheirEndWithoutDrawing()
    {
        Draws.None(() => Assert.Equal(3f, new RangeF(3, 3).GetRandom()));
        Draws.None(() => Assert.Equal(3, new RangeI(3, 3).GetRandom()));
    }

    [Fact]
    public void DrawsUseOneSharedGeneratorCall()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            Random.InitState(seed);
            Draws.Match(() => new RangeF(0.25f, 0.75f).GetRandom(), () => Random.Range(0.25f, 0.75f));
            // The integer generator call leaves out its upper bound, so the inclusive range 1 to 3
            // has to ask for 1 to 4.
            Draws.Match(() => new RangeI(1, 3).GetRandom(), () => Random.Range(1, 4));
        }
    }

    [Fact]
    public void IntegerDrawsReachBothEndsAndNoMore()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++) seen.Add(new RangeI(1, 3).GetRandom());
        Assert.Equal([1, 2, 3], seen.Order());

        for (var i = 0; i < 500; i++)
        {
            var f = new RangeF(0.25f, 0.75f).GetRandom();
            Assert.InRange(f, 0.25f, 0.75f);
        }
    }

    [Theory]
    [InlineData(5, 2, 2, 5)]
    [InlineData(2, 5, 2, 5)]
    public void ValidateNormalOrdersWithoutChangingTheReceiver(float min, float max, float outMin, float outMax)
    {
        var range = new RangeF(min, max);
        // The ordered pair comes back as a new value: (5, 2) yields (2, 5) while the receiver
        // still holds (5, 2).
        Assert.Equal(new RangeF(outMin, outMax), range.ValidateNormal());
        Assert.Equal(new RangeF(min, max), range);
    }

    /// <summary>
    /// Both ends are limited separately to 0 and 5, so (7, 9), which lies wholly outside, collapses
    /// to (5, 5).
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 0, 5)]
    [InlineData(7, 9, 5, 5)]
    [InlineData(1, 4, 1, 4)]
    public void ClampLimitsEachEnd(float min, float max, float outMin, float outMax) =>
        Assert.Equal(new RangeF(outMin, outMax), new RangeF(min, max).Clamp(0, 5));

    [Fact]
    public void ArrayConstructorsCheckTheArray()
    {
        var wrong = Assert.Throws<ArgumentOutOfRangeException>(() => new RangeF([1f, 2f, 3f]));
        Assert.Contains("Length of array is not 2", wrong.Message, StringComparison.Ordinal);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => new RangeF((float[])null!)).ParamName);
        Assert.Contains("Length of array is not 2", Assert.Throws<ArgumentOutOfRangeException>(() => new RangeI([1])).Message, StringComparison.Ordinal);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => new RangeI((int[])null!)).ParamName);
        Assert.Equal(new RangeI(4, 9), new RangeI([4, 9]));
        Assert.Equal([0.5f, 2f], new RangeF([0.5f, 2f]).ToArray());
    }

    [Fact]
    public void TextIsTheSameInEveryLocale()
    {
        // German formatting would write 0.5 with a comma, which would blur into the separator
        // between the two ends.
        using var culture = new CultureScope("de-DE");
        Assert.Equal("(1, 2)", new RangeF(1, 2).ToString());
        Assert.Equal("(0.5, 2)", new RangeF(0.5f, 2).ToString());
        Assert.Equal("(-3, 4)", new RangeI(-3, 4).ToString());
    }

    [Fact]
    public void EqualityFollowsFloatComparison()
    {
        // NaN differs from itself here, as with the == operator; float.Equals would call the two
        // equal.
        Assert.NotEqual(new RangeF(float.NaN, 1), new RangeF(float.NaN, 1));
        Assert.True(new RangeF(0f, 1).Equals(new RangeF(-0f, 1)));
        Assert.False(new RangeF(1, 2).Equals((object)new RangeI(1, 2)));
        Assert.True(new RangeI(1, 2) == new RangeI(1, 2));
        Assert.True(new RangeI(1, 2) != new RangeI(2, 1));
        Assert.Equal(3f, new RangeF(5, 2).GetDistance());
        Assert.Equal(3, new RangeI(5, 2).GetDistance());
        Assert.Equal(new RangeI(0, 0), RangeI.Zero);
    }
}
