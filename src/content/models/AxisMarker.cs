namespace Orbwright.Content;

/// <summary>
/// A lopsided marker that shows the frame on screen: a red arm along +x (right), a blue arm along +z
/// (away), a green post up, on a cream block. Solid boxes only, so a face wound the wrong way shows
/// as a hole.
/// </summary>
public static class AxisMarker
{
    public static readonly Color Red = Tint.Hex("F5543F");
    public static readonly Color Blue = Tint.Hex("3D8BFF");
    public static readonly Color Green = Tint.Hex("55D24A");

    public static void Build(MeshBuilder b)
    {
        b.Box(new(0, 0.3f, 0), new(0.6f, 0.6f, 0.6f), Palette.Cream, 0.06f);
        b.Box(new(0.85f, 0.3f, 0), new(1.1f, 0.22f, 0.22f), Red, 0.05f);
        b.At(new(1.4f, 0.3f, 0), () => b.Lathe(6, Red, 0.26f, 0f, 0f, 0.45f), roll: -90);
        b.Box(new(0, 0.3f, 0.85f), new(0.22f, 0.22f, 1.1f), Blue, 0.05f);
        b.At(new(0, 0.3f, 1.4f), () => b.Lathe(6, Blue, 0.26f, 0f, 0f, 0.45f), pitch: 90);
        b.Box(new(0, 1.0f, 0), new(0.18f, 0.9f, 0.18f), Green, 0.05f);
    }
}
