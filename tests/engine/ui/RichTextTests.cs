/*
 * Checks the markup parser by turning text into a list of elements and comparing that list with a
 * compact written form. Describe produces that form for well-formed tags and for text after a bad
 * one, while the malformed cases look at the elements directly. No engine state is involved, so
 * the class needs no engine base.
 */
namespace Orbwright.Engine.Tests;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("ab", "a b")]
    [InlineData("a<br>b", "a / b")]
    [InlineData("a\nb", "a / b")]
    [InlineData("<size=50%>x</size>y", "x@0.5 y")]
    [InlineData("<size=24>x</size>", "x@24!")]
    [InlineData("<size=50%>a<size=24>b</size>c</size>d", "a@0.5 b@24! c@0.5 d")]
    [InlineData("</size>a", "a")]
    [InlineData("<sprite=\"Wood\" index=0>", "[Wood:0]")]
    [InlineData("<sprite=\"Wood\">", "[Wood:0]")]
    [InlineData("<sprite=\"TicketOverlay\" index=2>x3", "[TicketOverlay:2] x 3")]
    [InlineData("1<size=50%>/2</size><sprite=\"Plank\" index=0>", "1 /@0.5 2@0.5 [Plank:0]")]
    public void Tags_become_sizes_breaks_and_sprites(string text, string expected) =>
        Assert.Equal(expected, Describe(text));

    [Theory]
    [InlineData("<size=abc>")]
    [InlineData("<size=>")]
    [InlineData("<size=-5>")]
    [InlineData("<size=50%")]
    [InlineData("<sprite=Wood>")]
    [InlineData("<sprite=\"Wood\" index=>")]
    [InlineData("<sprite=\"Wood\" index=x>")]
    [InlineData("<sprite=\"\" index=0>")]
    [InlineData("<sprite=\"Wood\"index=0>")]
    [InlineData("<b>")]
    [InlineData("<br >")]
    [InlineData("a < b")]
    public void A_malformed_tag_shows_as_written(string text)
    {
        var elements = new List<TextElement>();
        RichText.Parse(text, elements);
        // A rejected tag must come out as plain characters, angle brackets included, so joining
        // them gives back the input exactly.
        Assert.All(elements, e => Assert.Equal(TextElementKind.Character, e.Kind));
        Assert.Equal(text, string.Concat(elements.Select(e => e.Character)));
    }

    [Fact]
    public void Text_after_a_malformed_tag_keeps_its_markup()
    {
        // The unknown tag is spelled out, yet parsing resumes after it and the size tag still
        // applies to x.
        Assert.Equal("< b > x@0.5", Describe("<b><size=50%>x"));
    }

    static string Describe(string text)
    {
        var elements = new List<TextElement>();
        RichText.Parse(text, elements);
        return string.Join(' ', elements.Select(e => e.Kind switch
        {
            TextElementKind.LineBreak => "/",
            TextElementKind.Sprite => $"[{e.SpriteName}:{e.SpriteIndex}]",
            _ => e.Size == 1f && !e.AbsoluteSize
                ? e.Character.ToString()
                : $"{e.Character}@{e.Size.ToString(System.Globalization.CultureInfo.InvariantCulture)}{(e.AbsoluteSize ? "!" : "")}",
        }));
    }
}
