namespace Orbwright.Engine;

/// <summary>
/// One character of a pen-drawn typeface: the centre lines the pen follows, in font units with the
/// origin at the start of the advance on the baseline, y up. A stroke of one point is a dot.
/// </summary>
public sealed class GlyphOutline
{
    public GlyphOutline(char character, float advance, float penWidth, IReadOnlyList<Vector2[]> strokes)
    {
        ArgumentNullException.ThrowIfNull(strokes);
        if (penWidth <= 0f) throw new ArgumentOutOfRangeException(nameof(penWidth), "A pen needs a width.");
        Character = character;
        Advance = advance;
        PenWidth = penWidth;
        Strokes = strokes;
    }

    public char Character { get; }

    /// <summary>How far the next character starts, in font units.</summary>
    public float Advance { get; }

    /// <summary>Width of the round pen that draws the strokes, in font units.</summary>
    public float PenWidth { get; }

    public IReadOnlyList<Vector2[]> Strokes { get; }

    /// <summary>The box the ink covers, pen included; empty for a glyph without strokes.</summary>
    public (Vector2 Min, Vector2 Max) InkBounds()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var stroke in Strokes)
        {
            foreach (var p in stroke)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        if (min.X > max.X) return (Vector2.Zero, Vector2.Zero);
        var r = new Vector2(PenWidth * 0.5f);
        return (min - r, max + r);
    }
}
