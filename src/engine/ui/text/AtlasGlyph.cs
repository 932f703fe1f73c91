namespace Orbwright.Engine;

/// <summary>
/// Where a glyph sits in a distance-field atlas: its texel box (origin bottom-left), and the box
/// that texel box covers around the glyph's origin, in font units.
/// </summary>
public readonly record struct AtlasGlyph(char Character, int X, int Y, int Width, int Height,
    Vector2 PlaneMin, Vector2 PlaneMax, float Advance);
