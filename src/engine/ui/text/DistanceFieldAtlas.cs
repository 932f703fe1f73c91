namespace Orbwright.Engine;

/// <summary>
/// The pixels of a signed-distance atlas, one byte a texel, rows from the bottom up. A texel holds
/// 0.5 on the edge of the ink, more inside and less outside, falling to 0 at <see cref="Spread"/>
/// font units outside.
/// </summary>
public sealed class DistanceFieldAtlas
{
    internal DistanceFieldAtlas(int width, int height, byte[] pixels, float pixelsPerEm, float spread,
        Dictionary<char, AtlasGlyph> glyphs)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        PixelsPerEm = pixelsPerEm;
        Spread = spread;
        this.glyphs = glyphs;
    }

    readonly Dictionary<char, AtlasGlyph> glyphs;

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public float PixelsPerEm { get; }

    /// <summary>Outside distance, in font units, at which texels reach 0.</summary>
    public float Spread { get; }

    public IReadOnlyCollection<AtlasGlyph> Glyphs => glyphs.Values;

    public bool TryGetGlyph(char c, out AtlasGlyph glyph) => glyphs.TryGetValue(c, out glyph);

    /// <summary>The stored value for a distance outside the ink (negative inside), in font units.</summary>
    public float Encode(float distance) => Math.Clamp(0.5f - distance / (2f * Spread), 0f, 1f);

    /// <summary>The texel value at which ink grown by <paramref name="distance"/> font units ends.</summary>
    public float Threshold(float distance) => 0.5f - distance / (2f * Spread);

    public float Sample(int x, int y) => Pixels[y * Width + x] / 255f;
}
