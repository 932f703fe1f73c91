namespace Orbwright.Content;

/// <summary>
/// Paints interface pictures from signed distances: a shape (negative inside) with its colour, and an
/// ink ring of a given width just outside it. The colour's alpha is kept inside the shape, so a
/// see-through fill can still have a solid outline.
/// </summary>
public static class InterfacePainter
{
    /// <summary>A square picture of <paramref name="size"/> texels, the shape drawn about its centre.</summary>
    public static Sprite Paint(string name, int size, float outline, Func<Vector2, (float Distance, Color Color)> shape)
    {
        var texture = new Texture2D(size, size) { Name = name };
        float half = size * 0.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var (d, c) = shape(new Vector2(x + 0.5f - half, y + 0.5f - half));
                float inside = Math.Clamp(0.5f - d, 0f, 1f);
                float covered = outline > 0f ? Math.Clamp(outline - d + 0.5f, 0f, 1f) : inside;
                var colour = Tint.Mix(Palette.Ink, c, inside);
                texture.SetPixel(x, y, Tint.WithAlpha(colour, covered + (c.A - covered) * inside));
            }
        }
        texture.Apply();
        return new Sprite(texture, new RectInt(0, 0, size, size), new Vector2(0.5f)) { Name = name };
    }

    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>A box of half-size <paramref name="half"/> about <paramref name="centre"/> with rounded corners.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
