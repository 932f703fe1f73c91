/*
 * Checks the vector helpers: edits of single components, conversions between two and three
 * dimensions, NaN and infinity tests, and interpolation with and without clamping. The helpers
 * work on values alone, so no engine set-up is needed.
 */
namespace Orbwright.Foundation.Tests;

public class VectorExtTests
{
    [Fact]
    public void ComponentEditsCopy()
    {
        var v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 0, 3), v.SetY(0));
        // The edit returns a new vector and leaves the one it was called on as it was.
        Assert.Equal(new Vector3(1, 2, 3), v);
        Assert.Equal(new Vector3(1, 2, 8), v.AddZ(5));
        Assert.Equal(new Vector2(1, 3), v.ToVector2_FromXZ());
        Assert.Equal(new Vector3(1, 7, 3), new Vector2(1, 3).ToVector3_AsXZ(7));
        // Max compares signed values, so -9 loses to 3 despite its larger magnitude.
        Assert.Equal(3f, new Vector3(-9, 3, 1).Max());
        Assert.True(VectorExt.NaN3.IsAnyNaN());
        Assert.False(new Vector2(1, float.PositiveInfinity).IsAnyNaN());
        Assert.True(new Vector2(1, float.PositiveInfinity).IsAnyInfinite());
    }

    [Fact]
    public void PerAxisLerpClampsEachT()
    {
        var a = Vector3.Zero;
        var b = new Vector3(10, 10, 10);
        Assert.Equal(new Vector3(0, 5, 10), VectorExt.Lerp(a, b, -1, 0.5f, 2));
        Assert.Equal(new Vector3(-10, 5, 20), VectorExt.LerpUnclamped(a, b, -1, 0.5f, 2));
        Assert.Equal(0.25f, VectorExt.InverseLerpUnclamped(a, b, new Vector3(2.5f, 2.5f, 2.5f)), 5);
        Assert.Equal(-0.5f, VectorExt.InverseLerpUnclamped(a, b, new Vector3(-5, -5, -5)), 5);
        // The point projects to (300 + 0 + 300) / 300 = 2 along the line from a to b, which is
        // clamped to 1.
        Assert.Equal(1f, VectorExt.InverseLerp(a, b, new Vector3(30, 0, 30)));
    }

    /// <summary>
    /// With three points each segment takes a third of the range, not a half: t = 0.5 is 1.5
    /// segments and gives x = 3. The last point is reached at 2/3 and held from there on, and a
    /// negative t stays at the first point.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f / 6, 1f)]
    [InlineData(1f / 3, 2f)]
    [InlineData(0.5f, 3f)]
    [InlineData(2f / 3, 4f)]
    [InlineData(0.9f, 4f)]
    [InlineData(1f, 4f)]
    [InlineData(-3f, 0f)]
    public void LerpMultipleArrivesAtTheLastPointEarly(float t, float x)
    {
        Vector3[] points = [Vector3.Zero, new(2, 0, 0), new(4, 0, 0)];
        Assert.Equal(x, VectorExt.LerpMultiple(points, t).X, 4);
    }

    [Fact]
    public void LerpMultipleOfNothingFails() =>
        Assert.Throws<IndexOutOfRangeException>(() => VectorExt.LerpMultiple([], 0.5f));
}
