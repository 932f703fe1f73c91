namespace Orbwright.Engine;

/// <summary>A rectangle of a texture with a pivot, drawn by sprite renderers and interface images.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, RectInt rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>A sprite of the whole texture.</summary>
    public static Sprite Create(Texture texture, Vector2 pivot, float pixelsPerUnit = 100f) =>
        new(texture, new RectInt(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit);

    public string Name { get; set; } = "Sprite";
    public Texture Texture { get; }
    public RectInt Rect { get; }

    /// <summary>The pivot as a fraction of the rectangle, (0, 0) bottom-left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Texture coordinates of the rectangle: (u0, v0, u1, v1).</summary>
    public Vector4 UvRect =>
        new((float)Rect.X / Texture.Width, (float)Rect.Y / Texture.Height, (float)Rect.XMax / Texture.Width, (float)Rect.YMax / Texture.Height);

    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
