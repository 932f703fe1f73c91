/*
 * Holds an RGBA colour as an immutable value, converts it to and from hex text and Vector4, and
 * blends or combines it channel by channel. Parsing runs through TryFromHex, and FromHex turns its
 * false into an exception; ToHex goes the other way through Byte, which clamps and rounds.
 * Arithmetic and blending leave their results unclamped, so values outside [0, 1] survive until
 * ToHex.
 */
using System.Globalization;

namespace Orbwright.Engine;

/// <summary>A colour of four unclamped floats (values above 1 glow).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Magenta => new(1f, 0f, 1f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static Color FromHex(string hex)
    {
        if (!TryFromHex(hex, out var color))
        {
            throw new FormatException($"\"{hex}\" is not a colour of the form RRGGBB or RRGGBBAA.");
        }

        return color;
    }

    public static bool TryFromHex(string? hex, out Color color)
    {
        // On failure the caller gets transparent black, since default bypasses the constructor's A
        // = 1.
        color = default;
        if (hex == null)
        {
            return false;
        }

        var text = hex.AsSpan().Trim();
        if (text.StartsWith("#"))
        {
            text = text[1..];
        }

        // The length is checked separately because TryParse would also take shorter text such as
        // "FFF". AllowHexSpecifier admits no sign, inner space or 0x prefix.
        if ((text.Length != 6 && text.Length != 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (text.Length == 6)
        {
            // Six digits carry no alpha, so they move up a byte and gain FF: "FF8000" becomes
            // FF8000FF, read below as about (1, 0.502, 0, 1).
            value = (value << 8) | 0xFF;
        }

        color = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>"RRGGBBAA" of the colour clamped to [0, 1].</summary>
    public string ToHex() => string.Create(CultureInfo.InvariantCulture, $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The brightest channel of red, green and blue.</summary>
    public float MaxColorComponent => MathF.Max(R, MathF.Max(G, B));

    /// <summary>
    /// The weights sum to 1, so white gives 1; alpha is ignored.
    /// </summary>
    public float Grayscale => (0.299f * R) + (0.587f * G) + (0.114f * B);

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Blends towards <paramref name="b"/>; t is clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    /// <summary>
    /// A t outside [0, 1] extrapolates: a channel going from 0 to 1 reaches 1.5 at t = 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Alpha is subtracted too: one opaque colour minus another has alpha 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator *(float k, Color a) => a * k;

    public static Color operator /(Color a, float k) => new(a.R / k, a.G / k, a.B / k, a.A / k);

    public static Color Add(Color a, Color b) => a + b;

    public static Color Subtract(Color a, Color b) => a - b;

    public static Color Multiply(Color a, Color b) => a * b;

    public static Color Multiply(Color a, float k) => a * k;

    public static Color Divide(Color a, float k) => a / k;

    /// <summary>
    /// Clamping first keeps the result in 0..255, so X2 prints two digits. Halves round to the even
    /// number: 0.5 gives 127.5, then 128, printed as 80.
    /// </summary>
    private static int Byte(float v) => (int)MathF.Round(Maths.Clamp01(v) * 255f);
}
