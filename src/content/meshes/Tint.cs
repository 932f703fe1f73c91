namespace Orbwright.Content;

/// <summary>Colour arithmetic for building models: mixing, scaling and the hex palette.</summary>
public static class Tint
{
    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>From a to b by t, t held to 0..1.</summary>
    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color Scale(Color c, float s) => new(c.R * s, c.G * s, c.B * s, c.A);

    public static Color Scale(Color c, float r, float g, float b) => new(c.R * r, c.G * g, c.B * b, c.A);

    public static Color WithAlpha(Color c, float a) => new(c.R, c.G, c.B, a);
}
