namespace Orbwright.Engine;

/// <summary>
/// Turns pen centre lines into a signed-distance atlas at run time: a texel stores its distance to
/// the nearest stroke less the pen's radius, so the ink is sharp at any size and an outline is only
/// a lower threshold.
/// </summary>
public static class DistanceFieldBuilder
{
    const int AtlasWidth = 1024;
    const int Gutter = 1;

    /// <param name="pixelsPerEm">Texels per em of the typeface.</param>
    /// <param name="spread">How far outside the ink the field reaches, in font units.</param>
    public static DistanceFieldAtlas Build(Typeface face, float pixelsPerEm = 64f, float spread = 14f)
    {
        ArgumentNullException.ThrowIfNull(face);
        if (pixelsPerEm <= 0f || spread <= 0f) throw new ArgumentOutOfRangeException(nameof(pixelsPerEm));
        float texel = face.UnitsPerEm / pixelsPerEm;

        var cells = new List<Cell>();
        foreach (var g in face.Glyphs)
        {
            if (g.Strokes.Count == 0) continue;
            var (min, max) = g.InkBounds();
            min -= new Vector2(spread + texel);
            max += new Vector2(spread + texel);
            int w = (int)MathF.Ceiling((max.X - min.X) / texel);
            int h = (int)MathF.Ceiling((max.Y - min.Y) / texel);
            cells.Add(new Cell(g, min, w, h));
        }
        cells.Sort((a, b) => b.Height != a.Height ? b.Height.CompareTo(a.Height) : a.Glyph.Character.CompareTo(b.Glyph.Character));

        // Shelves from the bottom row up, widest first within the height order.
        int x = Gutter, y = Gutter, shelf = 0;
        foreach (var cell in cells)
        {
            if (cell.Width + 2 * Gutter > AtlasWidth) throw new InvalidOperationException($"'{cell.Glyph.Character}' is wider than the atlas.");
            if (x + cell.Width + Gutter > AtlasWidth)
            {
                x = Gutter;
                y += shelf + Gutter;
                shelf = 0;
            }
            cell.X = x;
            cell.Y = y;
            x += cell.Width + Gutter;
            shelf = Math.Max(shelf, cell.Height);
        }
        int height = 1;
        while (height < y + shelf + Gutter) height <<= 1;

        var pixels = new byte[AtlasWidth * height];
        var glyphs = new Dictionary<char, AtlasGlyph>(cells.Count);
        var atlas = new DistanceFieldAtlas(AtlasWidth, height, pixels, pixelsPerEm, spread, glyphs);
        foreach (var cell in cells)
        {
            Fill(atlas, cell, texel);
            var planeMax = cell.PlaneMin + new Vector2(cell.Width, cell.Height) * texel;
            glyphs.Add(cell.Glyph.Character, new AtlasGlyph(cell.Glyph.Character, cell.X, cell.Y, cell.Width, cell.Height,
                cell.PlaneMin, planeMax, cell.Glyph.Advance));
        }
        return atlas;
    }

    static void Fill(DistanceFieldAtlas atlas, Cell cell, float texel)
    {
        var g = cell.Glyph;
        var starts = new List<Vector2>();
        var ends = new List<Vector2>();
        foreach (var stroke in g.Strokes)
        {
            if (stroke.Length == 1)
            {
                starts.Add(stroke[0]);
                ends.Add(stroke[0]);
            }
            for (int i = 1; i < stroke.Length; i++)
            {
                starts.Add(stroke[i - 1]);
                ends.Add(stroke[i]);
            }
        }
        float radius = g.PenWidth * 0.5f;
        for (int iy = 0; iy < cell.Height; iy++)
        {
            int row = (cell.Y + iy) * atlas.Width + cell.X;
            for (int ix = 0; ix < cell.Width; ix++)
            {
                var p = cell.PlaneMin + new Vector2(ix + 0.5f, iy + 0.5f) * texel;
                float best = float.MaxValue;
                for (int s = 0; s < starts.Count; s++)
                    best = MathF.Min(best, SegmentDistanceSquared(p, starts[s], ends[s]));
                float d = MathF.Sqrt(best) - radius;
                atlas.Pixels[row + ix] = (byte)MathF.Round(atlas.Encode(d) * 255f);
            }
        }
    }

    /// <summary>Squared distance from a point to the segment a-b (a point when a equals b).</summary>
    public static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    sealed class Cell(GlyphOutline glyph, Vector2 planeMin, int width, int height)
    {
        public GlyphOutline Glyph { get; } = glyph;
        public Vector2 PlaneMin { get; } = planeMin;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public int X { get; set; }
        public int Y { get; set; }
    }
}
