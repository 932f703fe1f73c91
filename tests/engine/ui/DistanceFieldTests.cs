/*
 * Checks the distance field atlas built from pen-stroke glyphs: the values in its texels, the
 * packing of its cells and the threshold used for outlines. A texel holds 0.5 at the ink edge,
 * rises to 1 one spread inside and falls to 0 one spread outside. Tests build a face, turn it into
 * an atlas, and look up points in font units through SampleAt.
 */
namespace Orbwright.Engine.Tests;

public sealed class DistanceFieldTests
{
    const float Spread = 10f;

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(5f, 0.75f)]
    [InlineData(10f, 0.5f)]
    [InlineData(15f, 0.25f)]
    [InlineData(20f, 0f)]
    [InlineData(30f, 0f)]
    public void Texels_hold_the_distance_to_the_pen_stroke(float fromCentreLine, float expected)
    {
        // A bar along y = 50 drawn with a pen 20 wide: its ink edge is 10 from the centre line.
        var face = new Typeface("Bar", 100f, 80f, 20f, 30f,
            [new GlyphOutline('-', 100f, 20f, [[new Vector2(0f, 50f), new Vector2(100f, 50f)]])]);
        var atlas = DistanceFieldBuilder.Build(face, pixelsPerEm: 100f, spread: Spread);

        Assert.True(atlas.TryGetGlyph('-', out var g));
        // Being half a unit off the exact point shifts the value by 0.5/20 = 0.025, which the
        // tolerance of 0.04 allows for.
        Assert.Equal(expected, SampleAt(atlas, g, new Vector2(50f, 50f + fromCentreLine)), 0.04f);
    }

    [Fact]
    public void A_dot_is_round()
    {
        var face = new Typeface("Dot", 100f, 80f, 20f, 30f, [new GlyphOutline('.', 20f, 20f, [[new Vector2(0f, 0f)]])]);
        var atlas = DistanceFieldBuilder.Build(face, pixelsPerEm: 100f, spread: Spread);
        Assert.True(atlas.TryGetGlyph('.', out var g));

        // A point on the circle of radius 10 but off both axes, about (7.6, 6.4). A square dot
        // would read about 0.62 here instead of 0.5.
        var edge = new Vector2(MathF.Cos(0.7f), MathF.Sin(0.7f)) * 10f;
        Assert.Equal(0.5f, SampleAt(atlas, g, edge), 0.04f);
        Assert.Equal(1f, SampleAt(atlas, g, Vector2.Zero), 0.04f);
    }

    [Fact]
    public void Cells_do_not_overlap_and_cover_the_ink_and_its_spread()
    {
        var face = TestFace.Create();
        var atlas = DistanceFieldBuilder.Build(face, spread: Spread);
        var cells = atlas.Glyphs.ToList();

        Assert.Equal(face.Glyphs.Count, cells.Count);
        foreach (var g in cells)
        {
            Assert.True(g.X >= 0 && g.Y >= 0 && g.X + g.Width <= atlas.Width && g.Y + g.Height <= atlas.Height);
            Assert.True(face.TryGetGlyph(g.Character, out var outline));
            var (min, max) = outline.InkBounds();
            Assert.True(g.PlaneMin.X <= min.X - Spread && g.PlaneMin.Y <= min.Y - Spread);
            Assert.True(g.PlaneMax.X >= max.X + Spread && g.PlaneMax.Y >= max.Y + Spread);
        }
        for (int i = 0; i < cells.Count; i++)
        {
            for (int j = i + 1; j < cells.Count; j++)
            {
                var a = cells[i];
                var b = cells[j];
                // Cells are half-open, so two that only touch along an edge count as apart.
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"'{a.Character}' and '{b.Character}' share texels.");
            }
        }
    }

    [Fact]
    public void The_outline_threshold_matches_the_encoding()
    {
        var atlas = DistanceFieldBuilder.Build(TestFace.Create(), spread: Spread);

        // An outline is cut at this threshold, so it has to agree with the stored encoding or
        // outlines would come out at the wrong width.
        Assert.Equal(atlas.Encode(7f), atlas.Threshold(7f), 0.0001f);
        Assert.Equal(0.5f, atlas.Threshold(0f));
    }

    /// <summary>The texel over a point given in font units around the glyph's origin.</summary>
    static float SampleAt(DistanceFieldAtlas atlas, AtlasGlyph g, Vector2 point)
    {
        // Turns the point into a fraction of the glyph's plane rectangle, then into a texel of its
        // cell without blending neighbours. A point outside the plane bounds gives a texel outside
        // the cell.
        var f = (point - g.PlaneMin) / (g.PlaneMax - g.PlaneMin);
        int x = g.X + (int)MathF.Floor(f.X * g.Width);
        int y = g.Y + (int)MathF.Floor(f.Y * g.Height);
        return atlas.Sample(x, y);
    }
}
