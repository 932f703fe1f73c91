/*
 * Turns a rectangle and an optional sprite into textured quads, tinted by the element's colour.
 * Build settles the texture, its coordinates and the final rectangle, then adds one whole quad,
 * one cut-down quad for a fill, or up to nine for a sliced sprite. Positions and texture
 * coordinates are computed side by side, so a change to one usually needs the same change to the
 * other.
 */
namespace Orbwright.Engine;

/// <summary>A sprite (or a plain colour without one) drawn into the rectangle.</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>For a fill: start from the right (or top) instead of the left (or bottom).</summary>
    public bool FillFromEnd { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        // Clamping keeps the cut edge of a fill inside the rectangle.
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Canvas units per sprite pixel of a sliced image's borders.</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Build(UiGeometry geometry)
    {
        var rect = RectTransform.Rect;
        var sprite = Sprite;
        var texture = sprite?.Texture ?? UiMaterials.WhiteTexture;
        // X and Y hold the lower corner and Z and W the upper one; without a sprite the whole
        // white texture is used.
        var uv = sprite?.UvRect ?? new Vector4(0f, 0f, 1f, 1f);
        var uvMin = new Vector2(uv.X, uv.Y);
        var uvMax = new Vector2(uv.Z, uv.W);
        // Done before the switch, so sliced and filled images shrink too, while Contains still
        // tests the full rectangle. The height checks keep zero out of the divisors in both
        // width-to-height ratios.
        if (PreserveAspect && sprite is not null && sprite.Rect.Height > 0 && rect.Height > 0f)
            rect = Fit(rect, sprite.Rect.Width / (float)sprite.Rect.Height);

        geometry.UseMaterial(UiMaterials.Image(texture, geometry.World));
        switch (Type)
        {
            // A sliced image without a sprite or with no border falls through to the single quad.
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                BuildSliced(geometry, rect, sprite, uvMin, uvMax);
                break;
            case ImageType.Filled:
                BuildFilled(geometry, rect, uvMin, uvMax);
                break;
            default:
                geometry.Quad(rect.Min, rect.Max, uvMin, uvMax, Color);
                break;
        }
    }

    void BuildFilled(UiGeometry geometry, Rectangle rect, Vector2 uvMin, Vector2 uvMax)
    {
        if (fillAmount <= 0f) return;
        Vector2 min = rect.Min, max = rect.Max, tMin = uvMin, tMax = uvMax;
        // Axis 0 is X and 1 is Y, so one piece of code serves both fill directions.
        int axis = FillMethod == FillMethod.Horizontal ? 0 : 1;
        if (FillFromEnd)
        {
            // Moves the near edge and keeps the far one: from 0 to 200 with a fill of 0.25, min
            // becomes 150. The texture range is cut by the same fraction, so the sprite is
            // uncovered rather than squeezed.
            Set(ref min, axis, Lerp(Get(max, axis), Get(min, axis), fillAmount));
            Set(ref tMin, axis, Lerp(Get(uvMax, axis), Get(uvMin, axis), fillAmount));
        }
        else
        {
            Set(ref max, axis, Lerp(Get(min, axis), Get(max, axis), fillAmount));
            Set(ref tMax, axis, Lerp(Get(uvMin, axis), Get(uvMax, axis), fillAmount));
        }
        geometry.Quad(min, max, tMin, tMax, Color);
    }

    void BuildSliced(UiGeometry geometry, Rectangle rect, Sprite sprite, Vector2 uvMin, Vector2 uvMax)
    {
        // Border order is left, bottom, right, top, in sprite pixels.
        var b = sprite.Border;
        var tex = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        float left = b.X * SliceScale, bottom = b.Y * SliceScale, right = b.Z * SliceScale, top = b.W * SliceScale;
        // Borders wider than the rectangle shrink together so the corners still meet.
        float sx = left + right > rect.Width && left + right > 0f ? rect.Width / (left + right) : 1f;
        // For example, borders of 30 and 30 in a height of 40 give 40 / 60, so each becomes 20 and
        // the middle row vanishes.
        float sy = bottom + top > rect.Height && bottom + top > 0f ? rect.Height / (bottom + top) : 1f;
        Span<float> xs = [rect.X, rect.X + left * sx, rect.XMax - right * sx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bottom * sy, rect.YMax - top * sy, rect.YMax];
        // Borders are divided by the size of the whole texture, not of the sprite, to match the
        // coordinates. SliceScale and the shrinking are left out, since they change only the drawn
        // size.
        Span<float> us = [uvMin.X, uvMin.X + b.X / tex.X, uvMax.X - b.Z / tex.X, uvMax.X];
        Span<float> vs = [uvMin.Y, uvMin.Y + b.Y / tex.Y, uvMax.Y - b.W / tex.Y, uvMax.Y];
        for (int j = 0; j < 3; j++)
        {
            // Skips rows with no height, such as a zero border or a middle squeezed out by the
            // borders; columns are treated alike below.
            if (ys[j + 1] <= ys[j]) continue;
            for (int i = 0; i < 3; i++)
            {
                if (xs[i + 1] <= xs[i]) continue;
                geometry.Quad(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    new Vector2(us[i], vs[j]), new Vector2(us[i + 1], vs[j + 1]), Color);
            }
        }
    }

    static Rectangle Fit(Rectangle rect, float aspect)
    {
        // A rectangle wider than the sprite keeps its height and is centred across: 200 by 100
        // with aspect 1 gives a width of 100, moved by 50. Otherwise the width stays and the
        // height is centred.
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return new Rectangle(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
        }
        float h = rect.Width / aspect;
        return new Rectangle(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
