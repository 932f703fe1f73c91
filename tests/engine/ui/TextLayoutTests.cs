/*
 * Checks line breaking, alignment and shrink-to-fit with numbers that can be worked out by hand.
 * Run parses the markup and lays it out, and tests then read the line count, the extent, the
 * fitted size or the placed glyphs. Origins are measured from the bottom left of the box with y
 * pointing up, so lower lines have smaller y. Apart from the shared typeface, each layout starts
 * from fresh objects.
 */
namespace Orbwright.Engine.Tests;

/// <summary>
/// With the test face at size 100 a font unit is a canvas unit: letters advance 50, spaces 30,
/// and a line is 100 tall with its baseline 80 below its top.
/// </summary>
public sealed class TextLayoutTests
{
    static readonly Typeface Face = TestFace.Create();

    [Fact]
    public void Words_wrap_at_spaces_and_the_next_line_starts_at_the_left()
    {
        var (layout, elements) = Run("aaa bbb ccc", new TextSettings(Face, 100f, 400f, 1000f, Wrap: true));

        // "aaa bbb" takes 150 + 30 + 150 = 330; adding a space and "ccc" would make 510, over the
        // limit of 400. The extent of 330 shows that the space at the break adds no width.
        Assert.Equal(2, layout.LineCount);
        var c = Positions(layout, elements, 'c');
        Assert.Equal([0f, 50f, 100f], c.Select(p => p.X));
        Assert.All(c, p => Assert.Equal(1000f - 80f - 100f, p.Y));
        Assert.Equal(new Vector2(330f, 200f), layout.Extent);
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_between_letters()
    {
        var (layout, _) = Run("aaaaaaaaaa", new TextSettings(Face, 100f, 200f, 1000f, Wrap: true));

        // Ten letters need 500, and four fill a line of 200, so they split 4, 4 and 2.
        Assert.Equal(3, layout.LineCount);
        Assert.Equal(200f, layout.Extent.X);
    }

    [Fact]
    public void Ideographs_break_between_any_two()
    {
        var (layout, _) = Run("星球星球", new TextSettings(Face, 100f, 120f, 1000f, Wrap: true));

        // Two glyphs take 100 and a third would pass 120, so four make two lines without any space
        // to break at.
        Assert.Equal(2, layout.LineCount);
    }

    [Theory]
    [InlineData("a<br>b", 2)]
    [InlineData("a<br>", 2)]
    [InlineData("<br><br>a", 3)]
    [InlineData("a\nb\nc", 3)]
    public void Breaks_make_lines(string text, int lines)
    {
        var (layout, _) = Run(text, new TextSettings(Face, 100f, 1000f, 1000f));

        Assert.Equal(lines, layout.LineCount);
        // A trailing break opens an empty line that counts in full, so "a<br>" is 200 tall.
        Assert.Equal(lines * 100f, layout.Extent.Y);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 220f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 150f, 120f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 300f, 20f)]
    public void Alignment_places_the_block_in_the_box(HorizontalAlignment h, VerticalAlignment v, float x, float baseline)
    {
        var (layout, _) = Run("ab", new TextSettings(Face, 100f, 400f, 300f, h, v));

        // The text is 100 wide and 100 tall in a 400 × 300 box. Centred, it starts at (400 - 100)
        // / 2 = 150 and its top is at 200, which puts the baseline 80 lower at 120.
        Assert.Equal(new Vector2(x, baseline), layout.Placed[0].Origin);
    }

    [Fact]
    public void Shrinking_finds_the_largest_size_that_fits_one_line()
    {
        var (layout, _) = Run("aaaaaaaa", new TextSettings(Face, 100f, 200f, 100f, ShrinkToFit: true, MinSize: 10f));

        // Eight letters are 400 wide at size 100, so a width of 200 allows size 50. The tolerance
        // allows for a fit that comes close without being exact.
        Assert.Equal(50f, layout.FittedSize, 0.1f);
        Assert.True(layout.Extent.X <= 200.01f);
    }

    [Fact]
    public void Shrinking_with_wrapping_may_keep_two_lines()
    {
        // Two words of 200 and a space of 30: one line needs size 58; two lines fit up to 75.
        var (layout, _) = Run("aaaa aaaa", new TextSettings(Face, 100f, 250f, 150f, Wrap: true, ShrinkToFit: true, MinSize: 10f));

        // Height sets the limit: two lines of 75 fill the 150. At that size a word is only 150
        // wide, but both on one line would need 322.5.
        Assert.Equal(75f, layout.FittedSize, 0.1f);
        Assert.Equal(2, layout.LineCount);
    }

    [Theory]
    [InlineData(100f, 1000f, 100f)]
    [InlineData(10f, 40f, 40f)]
    public void Shrinking_never_grows_the_text_nor_goes_below_the_minimum(float width, float minSize, float expected)
    {
        var (layout, _) = Run("ab", new TextSettings(Face, 100f, width, 100f, ShrinkToFit: true, MinSize: minSize));

        // In the first row the text already fits, so a minimum of 1000 must not enlarge it. In the
        // second, fitting would need size 10, and the minimum holds it at 40 although it
        // overflows.
        Assert.Equal(Math.Min(expected, 100f), layout.FittedSize, 0.1f);
    }

    [Fact]
    public void Smaller_text_advances_less_and_sprites_take_their_own_room()
    {
        var (layout, _) = Run("a<size=50%>b</size><sprite=\"Wood\" index=0>c", new TextSettings(Face, 100f, 1000f, 100f));

        // The half-size b advances 25, putting the sprite at 75. The sprite then takes
        // SpriteAdvance times the label size of 100 before c.
        Assert.Equal([0f, 50f, 75f, 75f + TextLayout.SpriteAdvance * 100f], layout.Placed.Select(p => p.Origin.X));
        Assert.Equal(50f, layout.Placed[1].Size);
    }

    [Fact]
    public void Absolute_sizes_shrink_along_with_the_label()
    {
        var (layout, _) = Run("<size=200>a</size>aa", new TextSettings(Face, 100f, 100f, 1000f, ShrinkToFit: true, MinSize: 1f));

        // At the nominal size the line is 100 + 2 × 50 = 200 wide; it must halve.
        Assert.Equal(50f, layout.FittedSize, 0.1f);
        // The tag asks for 200 at a label size of 100, so at 50 it scales to 100. The tolerance is
        // doubled because any error in the fitted size is doubled too.
        Assert.Equal(100f, layout.Placed[0].Size, 0.2f);
    }

    static (TextLayout Layout, List<TextElement> Elements) Run(string text, TextSettings settings)
    {
        var elements = new List<TextElement>();
        RichText.Parse(text, elements);
        var layout = new TextLayout();
        layout.Run(elements, settings);
        return (layout, elements);
    }

    /// <summary>
    /// Placed entries refer back to their element by index, so the list passed in must be the one
    /// the layout was run with.
    /// </summary>
    static List<Vector2> Positions(TextLayout layout, List<TextElement> elements, char c) =>
        layout.Placed.Where(p => elements[p.Index].Character == c).Select(p => p.Origin).ToList();
}
