/*
 * Builds new colours from given ones, either by replacing the alpha or by averaging each
 * component, alpha included. The longer averages sum with Add and divide once at the end, so every
 * colour weighs the same.
 */
namespace Orbwright.Foundation;

/// <summary>Alpha changes and component-wise averages of colours.</summary>
public static class ColorExt
{
    public static Color SetA(this Color color, float a) => new(color.R, color.G, color.B, a);

    public static Color Average(Color colorA, Color colorB) =>
        new((colorA.R + colorB.R) / 2, (colorA.G + colorB.G) / 2, (colorA.B + colorB.B) / 2, (colorA.A + colorB.A) / 2);

    public static Color Average(Color colorA, Color colorB, List<Color> restColors)
    {
        var sum = Add(colorA, colorB);
        foreach (var color in restColors) sum = Add(sum, color);
        // The 2 stands for colorA and colorB, so three more colours divide by 5 and an empty list
        // gives the plain average of two.
        return Divide(sum, 2 + restColors.Count);
    }

    /// <summary>An empty sequence gives NaN components.</summary>
    public static Color Average(IEnumerable<Color> colorEnumerator)
    {
        var sum = new Color(0, 0, 0, 0);
        var count = 0;
        foreach (var color in colorEnumerator)
        {
            sum = Add(sum, color);
            count++;
        }
        return Divide(sum, count);
    }

    private static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    private static Color Divide(Color c, float n) => new(c.R / n, c.G / n, c.B / n, c.A / n);
}
