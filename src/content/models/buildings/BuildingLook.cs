namespace Orbwright.Content;

/// <summary>Shapes buildings share: a gabled roof of boards, a stone footing, a glowing window.</summary>
public static class BuildingLook
{
    public static readonly Color Lamp = Tint.Hex("FFE07A");
    public static readonly Color Blade = Tint.Hex("9DB6DE");
    public static readonly Color Ember = Tint.Hex("FF8A2A");
    public static readonly Color Swirl = Tint.Hex("22D8F5");
    public static readonly Color SwirlDeep = Tint.Hex("8A4DFF");
    public static readonly Color Spark = Tint.Hex("7FFFF0");
    public static readonly Color Blue = Tint.Hex("3D8BFF");
    public static readonly Color Amber = Tint.Hex("FFB62E");

    /// <summary>A gable of three boards a side, <paramref name="w"/> out from the ridge, with a cream ridge cap.</summary>
    public static void Roof(MeshBuilder b, float w, float d, float h, Color color)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            for (int i = 0; i < 3; i++)
            {
                float t = (i + 0.5f) / 3;
                var shade = Tint.Mix(color, Palette.Cream, 0.16f - i * 0.08f);
                float length = MathF.Sqrt(w * w + h * h) / 3 + 0.14f, depth = d - i * 0.02f;
                b.At(new(s * w * t, h * (1 - t) + 0.06f, 0), () => b.Box(Vector3.Zero, new Vector3(length, 0.13f, depth), shade),
                    roll: -s * (MathF.Atan2(h, w) * 180f / MathF.PI - 9));
            }
        }
        b.Box(new(0, h + 0.08f, 0), new Vector3(0.26f, 0.2f, d + 0.1f), Palette.Cream);
    }

    /// <summary>A square stone footing, its top at <paramref name="height"/>.</summary>
    public static void Footing(MeshBuilder b, float width, float depth, float height = 0.3f) =>
        b.Box(new(0, height / 2 - 0.15f, 0), new Vector3(width, height + 0.3f, depth), Tint.Scale(Palette.StoneTop, 0.85f), 0.1f);

    /// <summary>Four bark posts at the corners of a rectangle, standing from the ground.</summary>
    public static void Posts(MeshBuilder b, float x, float z, float height, float y = 0f)
    {
        foreach (int i in (ReadOnlySpan<int>)[-1, 1])
            foreach (int k in (ReadOnlySpan<int>)[-1, 1])
                b.Box(new(i * x, y + height / 2, k * z), new Vector3(0.22f, height, 0.22f), Palette.Bark);
    }

    /// <summary>A window lit from inside, in a bark frame, facing +z.</summary>
    public static void Window(MeshBuilder b, Vector3 at, float size = 0.58f)
    {
        b.Box(at, new Vector3(size, size, 0.1f), Palette.Bark);
        b.Glowing(0.9f, () => b.Box(at + new Vector3(0, 0, 0.03f), new Vector3(size * 0.72f, size * 0.72f, 0.1f), Lamp));
    }
}
