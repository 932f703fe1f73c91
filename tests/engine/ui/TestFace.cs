namespace Orbwright.Engine.Tests;

/// <summary>
/// A typeface whose numbers are easy to check: every glyph is one upright stroke and advances 50
/// font units, a space advances 30, and the line box is exactly one em (80 up, 20 down).
/// </summary>
public static class TestFace
{
    public const float Advance = 50f;
    public const float Space = 30f;
    public const float Ascent = 80f;

    public static Typeface Create()
    {
        var glyphs = new List<GlyphOutline>();
        const string chars = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789<>=/%\"!.,-+星球";
        foreach (char c in chars)
            glyphs.Add(new GlyphOutline(c, Advance, 10f, [[new Vector2(25f, 0f), new Vector2(25f, 60f)]]));
        return new Typeface("Test", 100f, Ascent, 20f, Space, glyphs);
    }
}
