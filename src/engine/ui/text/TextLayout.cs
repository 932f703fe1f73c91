/*
 * Turns parsed elements into positioned ones in two passes that share the placed and lines lists.
 * Break fills both from scratch for one trial size, with X measured from each line's start and Y
 * left at zero. Fits calls Break to test a size, so every test overwrites the lists, and Run must
 * break once more at the chosen size before Arrange adds the alignment offset and baseline. Y
 * grows upwards from the bottom of the box.
 */
namespace Orbwright.Engine;

/// <summary>
/// Lays parsed rich text into a box: line breaks, word wrapping, alignment and shrinking to fit.
/// One instance per label, so its lists are reused from one change of text to the next.
/// </summary>
public sealed class TextLayout
{
    /// <summary>An inline sprite is a square this many ems tall, sitting this far below the baseline.</summary>
    public const float SpriteHeight = 1f;
    public const float SpriteDrop = 0.16f;
    public const float SpriteAdvance = 1.2f;

    /// <summary>
    /// Each step halves the search range, so 12 steps divide it by 4096: between 10 and 40 the
    /// result is within about 0.007 of the limit.
    /// </summary>
    const int ShrinkSteps = 12;

    readonly List<PlacedElement> placed = [];
    readonly List<LineRange> lines = [];

    /// <summary>
    /// This is the live list, not a copy, so the next Run clears and refills it under anyone still
    /// holding it.
    /// </summary>
    public IReadOnlyList<PlacedElement> Placed => placed;
    public int LineCount => lines.Count;

    /// <summary>The size the text was laid out at: the label's size unless it had to shrink.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    public void Run(IReadOnlyList<TextElement> elements, in TextSettings settings)
    {
        ArgumentNullException.ThrowIfNull(elements);
        float size = settings.Size;
        if (settings.ShrinkToFit && !Fits(elements, settings, size))
        {
            // Math.Min keeps the range in order when MinSize is above the label's size. If even
            // the low end does not fit, the search is skipped and the text is laid out at that
            // size, overflowing the box.
            float low = Math.Min(settings.MinSize, size), high = size;
            if (Fits(elements, settings, low))
            {
                // Throughout the search low is a size that fits and high one that does not, so
                // ending on low never picks a size that failed.
                for (int i = 0; i < ShrinkSteps; i++)
                {
                    float mid = (low + high) * 0.5f;
                    if (Fits(elements, settings, mid)) low = mid;
                    else high = mid;
                }
            }
            size = low;
        }
        FittedSize = size;
        // The last trial may have been a size that failed, so the lists must be rebuilt here.
        Break(elements, settings, size);
        Arrange(elements, settings);
    }

    bool Fits(IReadOnlyList<TextElement> elements, in TextSettings s, float size)
    {
        Break(elements, s, size);
        float height = 0f, width = 0f;
        for (int l = 0; l < lines.Count; l++)
        {
            height += LineHeight(s, lines[l]);
            width = MathF.Max(width, LineWidth(elements, lines[l]));
        }
        // The slack keeps rounding in the sums from rejecting text that fills the box exactly.
        const float Slack = 0.01f;
        return width <= s.Width + Slack && height <= s.Height + Slack;
    }

    void Break(IReadOnlyList<TextElement> elements, in TextSettings s, float size)
    {
        placed.Clear();
        lines.Clear();
        var face = s.Face;
        // Both are indexes into placed, not into elements: line breaks are never placed, so the
        // two drift apart. A breakAt of -1 means the current line has no place to break yet.
        int lineStart = 0, breakAt = -1;
        float x = 0f;
        for (int i = 0; i < elements.Count; i++)
        {
            var e = elements[i];
            // Absolute sizes shrink in step with the label: 30 units in a label of 40 tried at 20
            // become 15.
            float sz = e.SizeFor(size, s.Size);
            if (e.Kind == TextElementKind.LineBreak)
            {
                // A line with nothing in it has no element to take its height from, so it keeps
                // the size of the break itself.
                lines.Add(new LineRange(lineStart, placed.Count, placed.Count > lineStart ? 0f : sz));
                lineStart = placed.Count;
                breakAt = -1;
                x = 0f;
                continue;
            }
            float advance = Advance(face, e, sz);
            // Spaces are placed without a width check, so they may hang past the right edge
            // instead of starting a new line. The next line can begin just after them.
            if (e.Kind == TextElementKind.Character && e.Character == ' ')
            {
                placed.Add(new PlacedElement(i, new Vector2(x, 0f), sz, advance));
                x += advance;
                breakAt = placed.Count;
                continue;
            }
            bool cjk = e.Kind == TextElementKind.Character && IsIdeograph(e.Character);
            if (cjk && placed.Count > lineStart) breakAt = placed.Count;
            // The last condition keeps at least one element on a line, so one wider than the box
            // overflows instead of leaving an empty line before it.
            if (s.Wrap && x + advance > s.Width && placed.Count > lineStart)
            {
                // With no break point, the line is cut just before the current element, splitting
                // the word. Otherwise the elements from breakAt on move down. With advances of 2
                // and a width of 10, the third b of "aa bbb" would start at 10; the two before it
                // move from 6 and 8 to 0 and 2, and it lands at 4.
                int next = breakAt > lineStart && breakAt <= placed.Count ? breakAt : placed.Count;
                lines.Add(new LineRange(lineStart, next, 0f));
                float shift = next < placed.Count ? placed[next].Origin.X : x;
                for (int p = next; p < placed.Count; p++)
                {
                    var q = placed[p];
                    placed[p] = q with { Origin = new Vector2(q.Origin.X - shift, 0f) };
                }
                x -= shift;
                lineStart = next;
                breakAt = -1;
            }
            placed.Add(new PlacedElement(i, new Vector2(x, 0f), sz, advance));
            x += advance;
        }
        // Empty text still gives one line of the label's size, and a trailing line break gives an
        // empty line after it.
        if (placed.Count > lineStart || lines.Count == 0 || elements.Count > 0 && elements[^1].Kind == TextElementKind.LineBreak)
            lines.Add(new LineRange(lineStart, placed.Count, placed.Count > lineStart ? 0f : size));
    }

    void Arrange(IReadOnlyList<TextElement> elements, in TextSettings s)
    {
        var face = s.Face;
        // Widths are measured before any offset is added, because LineWidth reads the origins that
        // the second loop moves.
        float total = 0f, widest = 0f;
        for (int l = 0; l < lines.Count; l++)
        {
            total += LineHeight(s, lines[l]);
            widest = MathF.Max(widest, LineWidth(elements, lines[l]));
        }
        // This is the top edge of the first line. In a box 100 high, 40 of text in the middle
        // starts at 70 and ends at 30.
        float top = s.Vertical switch
        {
            VerticalAlignment.Top => s.Height,
            VerticalAlignment.Middle => (s.Height + total) * 0.5f,
            _ => total,
        };
        float y = top;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float lineSize = LineSize(line);
            float height = LineHeight(s, line);
            // Line spacing adds its extra height half above and half below the line. For size 20,
            // ascent 800, descent 200, 1000 units to the em and spacing 1.5, natural is 20, height
            // is 30 and the baseline lies 5 + 16 = 21 below y.
            float natural = lineSize * face.LineHeight / face.UnitsPerEm;
            float baseline = y - (height - natural) * 0.5f - lineSize * face.Ascent / face.UnitsPerEm;
            float width = LineWidth(elements, line);
            float offset = s.Horizontal switch
            {
                HorizontalAlignment.Left => 0f,
                HorizontalAlignment.Center => (s.Width - width) * 0.5f,
                _ => s.Width - width,
            };
            for (int p = line.Start; p < line.End; p++)
            {
                var q = placed[p];
                placed[p] = q with { Origin = new Vector2(q.Origin.X + offset, baseline) };
            }
            y -= height;
        }
        Extent = new Vector2(widest, total);
    }

    /// <summary>
    /// The largest element sets the height of its whole line; EmptySize counts only when the line
    /// holds none.
    /// </summary>
    float LineSize(LineRange line)
    {
        float size = line.EmptySize;
        for (int p = line.Start; p < line.End; p++) size = MathF.Max(size, placed[p].Size);
        return size;
    }

    float LineHeight(in TextSettings s, LineRange line) =>
        LineSize(line) * s.Face.LineHeight / s.Face.UnitsPerEm * s.LineSpacing;

    /// <summary>The width of a line without the spaces it ends in.</summary>
    float LineWidth(IReadOnlyList<TextElement> elements, LineRange line)
    {
        for (int p = line.End - 1; p >= line.Start; p--)
        {
            var q = placed[p];
            var e = elements[q.Index];
            if (e.Kind != TextElementKind.Character || e.Character != ' ') return q.Origin.X + q.Advance;
        }
        return 0f;
    }

    static float Advance(Typeface face, in TextElement e, float size)
    {
        if (e.Kind == TextElementKind.Sprite) return SpriteAdvance * size;
        // A character without a glyph still takes up the width of a space, so the text after it
        // does not close up.
        float units = face.TryGetGlyph(e.Character, out var g) ? g.Advance : face.SpaceAdvance;
        return units * size / face.UnitsPerEm;
    }

    /// <summary>Ideographs may break onto a new line between any two of them.</summary>
    public static bool IsIdeograph(char c) => c >= '\u2E80' && c <= '\u9FFF' || c >= '\uF900' && c <= '\uFAFF';

    /// <summary>
    /// Covers placed from Start up to but not including End. EmptySize is 0 unless the range is
    /// empty.
    /// </summary>
    readonly record struct LineRange(int Start, int End, float EmptySize);
}
