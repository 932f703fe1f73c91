/*
 * Compares the game's typeface, once loaded, with figures written out by hand: its set of
 * characters, pen widths, advances, metrics and the points of a few strokes. Short broken
 * descriptions go straight to the parser to check its errors, and the last test takes the loaded
 * face on to its atlas.
 */
namespace Orbwright.Content.Tests;

public sealed class TypefaceLoaderTests
{
    /// <summary>
    /// The set is exact, so a glyph added to the typeface must be added here too, and no character
    /// may appear twice or the count comparison fails.
    /// </summary>
    const string Specimen = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!?.,:;'\"-+=/\\()[]<>_*#%&×星球生命力量";

    static readonly Typeface Face = TypefaceLoader.Game;

    [Fact]
    public void Every_character_of_the_specimen_is_drawn_and_nothing_else()
    {
        Assert.All(Specimen, c => Assert.True(Face.TryGetGlyph(c, out _), $"'{c}' is missing"));
        Assert.Equal(Specimen.Length, Face.Glyphs.Count);
        // The space is not in the specimen and so has no glyph among those counted, yet the face
        // must still report that it can draw it.
        Assert.True(Face.Draws(' '));
    }

    [Theory]
    [InlineData('A', 14f, 75f)]
    [InlineData('I', 14f, 23f)]
    [InlineData('W', 14f, 99f)]
    [InlineData('生', 9f, 98f)]
    [InlineData('量', 9f, 100f)]
    public void Pens_and_advances_follow_the_notes_in_the_file(char c, float pen, float advance)
    {
        Assert.True(Face.TryGetGlyph(c, out var g));
        Assert.Equal(pen, g.PenWidth);
        Assert.Equal(advance, g.Advance);
    }

    [Fact]
    public void Metrics_come_from_the_header()
    {
        Assert.Equal(100f, Face.UnitsPerEm);
        Assert.Equal(30f, Face.SpaceAdvance);
        Assert.Equal(68f + 14f, Face.Ascent);
        Assert.Equal(22f + 7f, Face.Descent);
    }

    [Fact]
    public void Strokes_sit_in_the_middle_of_their_advance()
    {
        Assert.True(Face.TryGetGlyph('I', out var bar));
        var stroke = Assert.Single(bar.Strokes);
        Assert.Equal([new Vector2(11.5f, 0f), new Vector2(11.5f, 68f)], stroke);

        Assert.True(Face.TryGetGlyph('i', out var i));
        Assert.Equal(2, i.Strokes.Count);
        // The dot of the i is a stroke of a single point.
        Assert.Equal([new Vector2(11.5f, 70f)], i.Strokes[1]);
    }

    [Fact]
    public void Arcs_run_their_whole_sweep_and_join_what_came_before()
    {
        Assert.True(Face.TryGetGlyph('O', out var o));
        var ring = Assert.Single(o.Strokes);
        // A full turn is compared with a tolerance, since computed arc points need not meet to the
        // last bit.
        Assert.True(Vector2.Distance(ring[0], ring[^1]) < 0.001f);
        Assert.Equal(new Vector2(31f + 31f + 11.5f, 34f), ring[0]);

        // e: a bar, then an arc from 2° joined to the bar's end by a line.
        Assert.True(Face.TryGetGlyph('e', out var e));
        var s = Assert.Single(e.Strokes);
        Assert.Equal(new Vector2(43f + 11.5f, 25f), s[1]);
        // At 2° the arc starts near (54.99, 24.84), just off the bar's end at (54.5, 25), so the
        // join is one short segment within the same stroke.
        Assert.True(Vector2.Distance(s[2], new Vector2(22f + 21.5f * MathF.Cos(2f * MathF.PI / 180f) + 11.5f, 24f + 24f * MathF.Sin(2f * MathF.PI / 180f))) < 0.001f);
    }

    [Theory]
    [InlineData("// pen 14 units wide\nA 10 M 0 0 Z 1 1", "Line 2")]
    [InlineData("// pen 14 units wide\nA 10 M 0", "Line 2")]
    [InlineData("A 10 M 0 0 L 1 1", "Line 1")]
    [InlineData("// pen 14 units wide\nA 10 Q 1 1 2 2", "Line 2")]
    public void A_broken_description_names_its_line(string text, string where)
    {
        var e = Assert.Throws<FormatException>(() => TypefaceLoader.Parse(new StringReader(text), "Broken"));
        Assert.StartsWith(where, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_typeface_makes_an_atlas_with_every_glyph()
    {
        var atlas = Fonts.AtlasFor(Face);

        Assert.Equal(Face.Glyphs.Count, atlas.Field.Glyphs.Count);
        Assert.Equal(TextureFormat.R8, atlas.Texture.Format);
    }
}
