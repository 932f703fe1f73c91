namespace Orbwright.Content;

/// <summary>
/// The hero's parts as meshes, each drawn about its own joint: the hips at 0.52 above the feet, the
/// torso on the hips, the head on the neck, arms from the shoulders and legs from the hip joints.
/// Faces +z; 2.1 high with the cap.
/// </summary>
public static class HeroLook
{
    public const float HipHeight = 0.52f;
    public static readonly Vector3 TorsoOnHips = new(0f, 0.1f, 0f);
    public static readonly Vector3 NeckOnTorso = new(0f, 0.43f, 0.02f);
    public static readonly Vector3 ShoulderOnTorso = new(0.31f, 0.3f, 0f);
    public static readonly Vector3 LegOnHips = new(0.15f, -0.02f, 0f);
    public static readonly Vector3 HandOnArm = new(0f, -0.5f, 0f);

    /// <summary>The head's middle above the neck; helmets sit on it.</summary>
    public static readonly Vector3 HeadOnNeck = new(0f, 0.35f, 0f);

    public static readonly Color Shirt = Tint.Hex("2F6BEA");
    static readonly Color hair = Tint.Hex("6B3526");
    static readonly Color blush = Tint.Hex("FF8C80");
    static readonly Color lips = Tint.Hex("9C2F3A");
    static readonly Color glass = Tint.Hex("7FF0FF");
    static readonly Color pack = Tint.Hex("D9833A");
    static readonly Color packDark = Tint.Hex("A8552E");

    public static void Hips(MeshBuilder b)
    {
        b.Lathe(8, Shirt, 0.39f, -0.12f, 0.375f, 0.1f);
        b.Lathe(8, Palette.Bark, 0.395f, 0.01f, 0.385f, 0.12f);
        b.Box(new(0f, 0.065f, 0.37f), new Vector3(0.16f, 0.15f, 0.06f), Palette.Gold);
    }

    public static void Torso(MeshBuilder b)
    {
        b.Lathe(8, Shirt, 0.375f, 0f, 0.33f, 0.25f, 0.27f, 0.4f);
        b.Lathe(8, Palette.Gold, 0.3f, 0.28f, 0.39f, 0.36f, 0.3f, 0.45f);
        b.At(new(0f, 0.13f, -0.46f), () => Backpack(b), yaw: 180f, scale: 0.9f);
    }

    static void Backpack(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.72f, 0.74f, 0.42f), pack, 0.13f);
        b.Box(new(0f, 0.22f, 0.03f), new Vector3(0.77f, 0.36f, 0.46f), packDark, 0.1f);
        b.Box(new(0f, 0.05f, 0.26f), new Vector3(0.17f, 0.2f, 0.07f), Palette.Gold);
        b.Box(new(0f, -0.22f, 0.22f), new Vector3(0.46f, 0.2f, 0.1f), Palette.Plank);
        b.At(new(0f, 0.5f, 0f), () => b.Limb(new(-0.42f, 0f, 0f), new(0.42f, 0f, 0f), 0.15f, 0.15f, Palette.Teal, 8));
    }

    /// <summary>The head, tipped back 18 degrees about its middle so the face shows from above.</summary>
    public static void Head(MeshBuilder b) => b.At(HeadOnNeck, () => Face(b), pitch: -18f);

    static void Face(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(1f, 0.84f, 0.88f), Palette.Skin, 0.2f);
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Ball(new(s * 0.2f, -0.02f, 0.43f), new Vector3(0.075f, 0.115f, 0.04f), Palette.Ink);
            b.Glowing(1f, () => b.Ball(new(s * 0.2f + 0.02f, 0.03f, 0.465f), 0.028f, Palette.White, null, 0));
            b.Ball(new(s * 0.31f, -0.17f, 0.42f), new Vector3(0.08f, 0.05f, 0.03f), blush);
            b.Ball(new(s * 0.51f, -0.05f, 0f), 0.11f, Palette.Skin, null, 0);
        }
        b.At(new(0f, -0.17f, 0.44f), () => b.Extrusion(0.03f, lips, -0.11f, 0f, -0.07f, -0.07f, 0f, -0.095f, 0.07f, -0.07f, 0.11f, 0f));
        b.Box(new(0f, 0.06f, -0.2f), new Vector3(1.05f, 0.55f, 0.58f), hair, 0.15f);
        b.At(new(0f, 0.2f, -0.04f), () => Cap(b), pitch: -10f);
    }

    static void Cap(MeshBuilder b)
    {
        b.Lathe(10, Palette.Coral, 0.6f, 0f, 0.57f, 0.2f, 0.4f, 0.39f, 0.12f, 0.47f);
        b.Lathe(10, Palette.Cream, 0.62f, -0.03f, 0.62f, 0.1f);
        b.Ball(new(0f, 0.52f, 0f), 0.13f, Palette.Cream, null, 0);
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Limb(new(s * 0.19f, 0.14f, 0.42f), new(s * 0.2f, 0.23f, 0.62f), 0.16f, 0.16f, Palette.Gold, 8);
            b.Glowing(0.6f, () => b.Limb(new(s * 0.19f, 0.14f, 0.42f), new(s * 0.2f, 0.24f, 0.64f), 0.11f, 0.11f, glass, 8));
        }
    }

    /// <summary>An arm hanging from its shoulder, the hand at its end.</summary>
    public static void Arm(MeshBuilder b)
    {
        b.Limb(Vector3.Zero, new(0f, -0.4f, 0f), 0.13f, 0.11f, Shirt);
        b.Ball(HandOnArm, 0.15f, Palette.Skin);
    }

    /// <summary>A leg from its hip joint down to the sole of its boot.</summary>
    public static void Leg(MeshBuilder b)
    {
        b.Limb(Vector3.Zero, new(0f, -0.34f, 0f), 0.14f, 0.12f, Palette.Ink);
        b.Box(new(0f, -0.39f, 0.06f), new Vector3(0.28f, 0.22f, 0.42f), Palette.Bark, 0.07f);
    }

    /// <summary>A soft white ring lying on the water round a swimmer.</summary>
    public static void Ripple(MeshBuilder b)
    {
        b.FadingRing(0.55f, 0f, 0f, 0.85f, 0f, 0.85f, Palette.White, 20);
        b.FadingRing(0.85f, 0f, 0.85f, 1.3f, 0f, 0f, Palette.White, 20);
    }
}
