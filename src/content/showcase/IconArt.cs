/*
 * Paints four small sprites pixel by pixel from signed distance functions and registers them for
 * text. The first use of Icons runs Draw, which paints all four; later uses share them. Paint asks
 * a shape function for a distance and colour at each pixel, and the shapes are put together from
 * Rotate, Capsule and Box.
 */
namespace Orbwright.Content;

/// <summary>
/// Flat drawn icons of the first resources, with an ink outline, for text to show inline until the
/// items' own models are rendered into icons.
/// </summary>
public static class IconArt
{
    const int Size = 128;
    /// <summary>
    /// The outline is added outside the shape, so shapes must stay within 64 - 9 = 55 pixels of the
    /// centre. The log's cut end reaches 30 + 24 = 54.
    /// </summary>
    const float Outline = 9f;

    static readonly Lazy<(Sprite Wood, Sprite Plank, Sprite Stone, Sprite Ticket)> Icons = new(Draw);

    /// <summary>Makes the icons known to labels by the names sprite tags use.</summary>
    public static void RegisterTextSprites()
    {
        var icons = Icons.Value;
        TextSprites.Register("Wood", icons.Wood);
        TextSprites.Register("Plank", icons.Plank);
        TextSprites.Register("Stone", icons.Stone);
        TextSprites.Register("Ticket", icons.Ticket);
    }

    public static Sprite Wood => Icons.Value.Wood;

    /// <summary>
    /// The tuple is matched to the names in Icons by position, so swapping two entries would
    /// compile and mislabel the icons.
    /// </summary>
    static (Sprite, Sprite, Sprite, Sprite) Draw() => (
        Paint("Wood", p =>
        {
            // A log lying across, its cut end towards the viewer.
            var q = Rotate(p, -0.35f);
            float body = Capsule(q, new Vector2(-26f, 0f), new Vector2(26f, 0f), 26f);
            float end = Vector2.Distance(q, new Vector2(30f, 0f)) - 24f;
            if (end < 0f)
            {
                // Negative between 9.5 and 14.5 pixels from the end's centre, which draws one
                // growth ring.
                float ring = MathF.Abs(Vector2.Distance(q, new Vector2(30f, 0f)) - 12f) - 2.5f;
                return (end, ring < 0f ? Palette.Wood : Palette.Cut);
            }
            return (MathF.Min(body, end), q.Y > 10f ? Tint.Scale(Palette.Bark, 1.15f) : Palette.Bark);
        }),
        Paint("Plank", p =>
        {
            var q = Rotate(p, 0.3f);
            float board = Box(q, new Vector2(50f, 16f), 5f);
            float grain = MathF.Abs(q.Y - 3f) - 1.8f;
            return (board, grain < 0f && MathF.Abs(q.X) < 38f ? Palette.Wood : Palette.Plank);
        }),
        Paint("Stone", p =>
        {
            float a = Vector2.Distance(p, new Vector2(-12f, -6f)) - 36f;
            float b = Vector2.Distance(p, new Vector2(22f, -14f)) - 26f;
            float d = MathF.Min(a, b);
            return (d, p.Y - p.X * 0.3f > 4f ? Palette.StoneTop : Palette.Stone);
        }),
        Paint("Ticket", p =>
        {
            float card = Box(Rotate(p, -0.2f), new Vector2(48f, 30f), 8f);
            float notch = Vector2.Distance(Rotate(p, -0.2f), new Vector2(-48f, 0f)) - 12f;
            // Taking the larger of card and -notch cuts the circle out of the card's left edge.
            float d = MathF.Max(card, -notch);
            float star = Vector2.Distance(p, new Vector2(6f, 0f)) - 11f;
            return (d, star < 0f ? Palette.Coral : Palette.Gold);
        }));

    /// <summary>Draws a shape given as a signed distance (negative inside) and a colour, around the texture's centre.</summary>
    internal static Sprite Paint(string name, Func<Vector2, (float Distance, Color Color)> shape)
    {
        var texture = new Texture2D(Size, Size) { Name = name + " icon" };
        float half = Size * 0.5f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var (d, c) = shape(new Vector2(x + 0.5f - half, y + 0.5f - half));
                // The ink ring lies outside the shape.
                var ink = Tint.Mix(c, Palette.Ink, d + 0.5f);
                // Alpha is full up to a distance of 8.5, half at 9 and zero from 9.5, which
                // smooths the outer edge.
                texture.SetPixel(x, y, Tint.WithAlpha(ink, Math.Clamp(Outline - d + 0.5f, 0f, 1f)));
            }
        }
        texture.Apply();
        return new Sprite(texture, new RectInt(0, 0, Size, Size), new Vector2(0.5f)) { Name = name };
    }

    /// <summary>
    /// Turning the sample point turns the drawn shape the other way: -0.35 here shows the log
    /// turned by +0.35.
    /// </summary>
    internal static Vector2 Rotate(Vector2 p, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
    }

    internal static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        // Clamping keeps the nearest point on the segment, which rounds the ends; a and b must
        // differ, as their squared distance divides.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    internal static float Box(Vector2 p, Vector2 half, float radius)
    {
        // The half size includes the rounding: for half (50, 16) and radius 5, the point (50, 0)
        // gives 5 - 5 = 0, right on the edge.
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
