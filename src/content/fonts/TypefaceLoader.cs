/*
 * Turns a line-based text description of a stroke font into a Typeface. Parse reads the metrics
 * from lines that start with two slashes and passes each other non-empty line to ParseGlyph. That
 * walks the line's commands with one token index, which the small readers move on by reference,
 * and gathers points until Finish closes them as a stroke. Malformed glyph lines throw a
 * FormatException that names the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orbwright.Content;

/// <summary>
/// Reads the game's own typeface from its centre-line description and hands the engine the strokes,
/// flattened to polylines and placed inside each character's advance.
/// </summary>
public static partial class TypefaceLoader
{
    /// <summary>
    /// Must match the name the resource is embedded under, or Load throws.
    /// </summary>
    public const string ResourceName = "Orbwright.Content.fonts.glyphs.txt";

    /// <summary>Arcs and curves are cut into pieces no longer than this many degrees, or this many pieces.</summary>
    const float ArcStepDegrees = 5f;
    const int CurvePieces = 16;

    /// <summary>
    /// Loaded on the first use of Game; if that fails, the same exception is thrown again at later
    /// reads, with no second try.
    /// </summary>
    static readonly Lazy<Typeface> Shared = new(Load);

    /// <summary>The game's typeface, read once; its atlas is then built once too.</summary>
    public static Typeface Game => Shared.Value;

    public static Typeface Load()
    {
        using var stream = typeof(TypefaceLoader).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The typeface resource {ResourceName} is missing.");
        using var reader = new StreamReader(stream);
        return Parse(reader, "Orbwright");
    }

    public static Typeface Parse(TextReader reader, string name)
    {
        ArgumentNullException.ThrowIfNull(reader);
        // A pen of zero means not given yet; the em stays at 100 unless a header line sets it.
        float em = 100f, pen = 0f, extra = 0f, space = 0f, capitals = 0f, descenders = 0f;
        var glyphs = new List<GlyphOutline>();
        int number = 0;
        while (reader.ReadLine() is { } line)
        {
            number++;
            // Only a truly empty line is skipped: one holding just blanks is taken as the space
            // character and fails for want of an ink width.
            if (line.Length == 0) continue;
            if (line.StartsWith("//", StringComparison.Ordinal))
            {
                // Each pattern is tried on each header line, so one line may hold several metrics.
                // A later pen or advance applies only to the glyphs below it, while for the other
                // metrics the last value wins.
                Read(PenPattern(), line, ref pen);
                Read(AdvancePattern(), line, ref extra);
                Read(SpacePattern(), line, ref space);
                Read(EmPattern(), line, ref em);
                Read(CapitalsPattern(), line, ref capitals);
                Read(DescendersPattern(), line, ref descenders);
                continue;
            }
            if (pen <= 0f) throw new FormatException($"Line {number}: a glyph comes before the pen width is given.");
            glyphs.Add(ParseGlyph(line, number, pen, extra));
        }
        float maxPen = pen;
        foreach (var g in glyphs) maxPen = MathF.Max(maxPen, g.PenWidth);
        // Strokes are centre lines, so the widest pen adds room above and below. With capitals at
        // 70, descenders at -20 and a pen of 10, the two extents are 80 and 25.
        return new Typeface(name, em, capitals + maxPen, -descenders + maxPen * 0.5f, space, glyphs);
    }

    static void Read(Regex pattern, string line, ref float value)
    {
        var m = pattern.Match(line);
        // Without a match the earlier value stands; the invariant culture keeps the decimal point
        // readable on any system.
        if (m.Success) value = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    static GlyphOutline ParseGlyph(string line, int number, float pen, float extra)
    {
        char c = line[0];
        var tokens = line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) throw new FormatException($"Line {number}: '{c}' has no ink width.");
        float ink = Number(tokens[0], number);
        float advance = ink + extra;
        // Half the extra advance goes on each side: ink 50 and extra 12 give an advance of 62 and
        // a shift of 6.
        var bearing = new Vector2((advance - ink) * 0.5f, 0f);

        var strokes = new List<Vector2[]>();
        var points = new List<Vector2>();
        int i = 1;
        while (i < tokens.Length)
        {
            string op = tokens[i++];
            switch (op)
            {
                case "|":
                    Finish(strokes, points, bearing);
                    break;
                case "M":
                    // A move closes an open stroke by itself, so a bar before it is optional.
                    if (points.Count > 0) Finish(strokes, points, bearing);
                    points.Add(Point(tokens, ref i, number));
                    break;
                case "L":
                    points.Add(Point(tokens, ref i, number));
                    break;
                case "Q":
                    {
                        if (points.Count == 0) throw new FormatException($"Line {number}: a curve needs a start.");
                        var from = points[^1];
                        var control = Point(tokens, ref i, number);
                        var to = Point(tokens, ref i, number);
                        // Starts at 1 because the start point is already in the list; at k = 8 the
                        // point is a quarter start, half control and a quarter end.
                        for (int k = 1; k <= CurvePieces; k++)
                        {
                            float t = k / (float)CurvePieces, u = 1f - t;
                            points.Add(u * u * from + 2f * u * t * control + t * t * to);
                        }
                        break;
                    }
                case "A":
                    {
                        // Needs no earlier point: in an open stroke, a straight segment joins the
                        // last point to the start of the arc.
                        var centre = Point(tokens, ref i, number);
                        var radii = Point(tokens, ref i, number);
                        float start = Number(Take(tokens, ref i, number), number);
                        float end = Number(Take(tokens, ref i, number), number);
                        // From 0 to 90 degrees gives 18 pieces and 19 points. The absolute value
                        // lets an arc run backwards, and even a tiny one gets two pieces.
                        int pieces = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(end - start) / ArcStepDegrees));
                        for (int k = 0; k <= pieces; k++)
                        {
                            float a = (start + (end - start) * k / pieces) * MathF.PI / 180f;
                            points.Add(centre + new Vector2(radii.X * MathF.Cos(a), radii.Y * MathF.Sin(a)));
                        }
                        break;
                    }
                default:
                    throw new FormatException($"Line {number}: '{c}' has an unknown command '{op}'.");
            }
        }
        Finish(strokes, points, bearing);
        return new GlyphOutline(c, advance, pen, strokes);
    }

    /// <summary>
    /// Copies the points, shifted by the bearing, and clears the list for the next stroke. The
    /// shift happens only here, so curves are worked out in the file's own coordinates. An empty
    /// list adds nothing, which makes repeated or trailing bars harmless.
    /// </summary>
    static void Finish(List<Vector2[]> strokes, List<Vector2> points, Vector2 bearing)
    {
        if (points.Count == 0) return;
        var stroke = new Vector2[points.Count];
        for (int k = 0; k < stroke.Length; k++) stroke[k] = points[k] + bearing;
        strokes.Add(stroke);
        points.Clear();
    }

    static Vector2 Point(string[] tokens, ref int i, int number)
    {
        float x = Number(Take(tokens, ref i, number), number);
        float y = Number(Take(tokens, ref i, number), number);
        return new Vector2(x, y);
    }

    static string Take(string[] tokens, ref int i, int number) =>
        i < tokens.Length ? tokens[i++] : throw new FormatException($"Line {number}: a command is cut short.");

    /// <summary>
    /// Accepts a sign and an exponent but no thousands separator, so a decimal comma is refused.
    /// </summary>
    static float Number(string token, int number) =>
        float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out float v)
            ? v
            : throw new FormatException($"Line {number}: '{token}' is not a number.");

    /// <summary>
    /// The patterns match the header's wording itself: if the phrase is reworded, the metric
    /// silently keeps its earlier value.
    /// </summary>
    [GeneratedRegex(@"pen (\d+(?:\.\d+)?) units wide")]
    private static partial Regex PenPattern();

    [GeneratedRegex(@"ink width \+ (\d+(?:\.\d+)?)")]
    private static partial Regex AdvancePattern();

    [GeneratedRegex(@"space advances (\d+(?:\.\d+)?)")]
    private static partial Regex SpacePattern();

    [GeneratedRegex(@"em of (\d+(?:\.\d+)?)")]
    private static partial Regex EmPattern();

    [GeneratedRegex(@"capitals (-?\d+(?:\.\d+)?)")]
    private static partial Regex CapitalsPattern();

    /// <summary>
    /// A minus sign is allowed, as for capitals; Parse negates this value, so depths below the
    /// baseline are written as negative numbers.
    /// </summary>
    [GeneratedRegex(@"descenders (-?\d+(?:\.\d+)?)")]
    private static partial Regex DescendersPattern();
}
