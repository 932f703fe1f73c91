namespace Orbwright.Content;

/// <summary>
/// The mine's own scenery: spires of layered rock crowding the walls, crystal clusters that glow teal
/// and violet, lantern posts whose lamps light the way, scattered bones and the timber props of the shafts.
/// </summary>
public static class MinesLook
{
    public static readonly Color Rock = Tint.Hex("5C4E92");
    public static readonly Color RockLight = Tint.Hex("7A6CB0");
    public static readonly Color RockDark = Tint.Hex("443872");
    public static readonly Color CrystalTeal = Tint.Hex("4FF2D8");
    public static readonly Color CrystalViolet = Tint.Hex("C98BFF");
    public static readonly Color Lamp = Tint.Hex("FFD766");
    public static readonly Color Bone = Tint.Hex("F4E8CC");
    public static readonly Color Iron = Tint.Hex("6A6494");

    /// <summary>A tapering spire of rock in bands, leaning a little, about <paramref name="height"/> high.</summary>
    public static void Spire(MeshBuilder b, float height, Color rock, Color light)
    {
        ArgumentNullException.ThrowIfNull(b);
        float lean = b.Range(-6f, 6f);
        var dark = Tint.Scale(rock, 0.78f);
        b.At(Vector3.Zero, () =>
        {
            b.Lathe(6, rock, 1.1f, -0.4f, 0.95f, height * 0.3f, 0.7f, height * 0.55f, 0.4f, height * 0.82f, 0f, height);
            b.Lathe(6, light, 1.18f, -0.3f, 1.16f, height * 0.12f, 1.0f, height * 0.2f);
            b.Lathe(5, dark, 0.82f, height * 0.5f, 0.8f, height * 0.6f, 0.62f, height * 0.64f);
        }, roll: lean, pitch: b.Range(-5f, 5f));
        b.Ball(new(0.9f, 0.15f, 0.3f), 0.45f, dark, rock, 0, 0.2f);
    }

    /// <summary>Five gems of one colour standing out of a stone, glowing of themselves by <paramref name="glow"/>.</summary>
    public static void Crystals(MeshBuilder b, Color color, float glow)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Ball(new(0f, 0.15f, 0f), new Vector3(0.7f, 0.4f, 0.6f), RockDark, Rock, 0, 0.15f);
        b.Glowing(glow, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                int k = i;
                b.At(new(MathF.Cos(i * 1.3f) * 0.3f, 0.2f, MathF.Sin(i * 1.3f) * 0.25f), () => ItemLook.Gem(b, k % 2 == 0 ? color : Tint.Scale(color, 1.15f)),
                    yaw: i * 70f, pitch: 12f + (i * 9f), roll: -30f + (i * 14f), scale: i == 0 ? 1.6f : 0.9f + (i % 3 * 0.2f));
            }
        });
    }

    /// <summary>A timber post 2.6 high with an iron lantern hanging from its arm; lit, its flame is bright in the dark.</summary>
    public static void LampPost(MeshBuilder b, float lit)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Box(new(0f, 1.3f, 0f), new Vector3(0.22f, 2.6f, 0.22f), Palette.Bark, 0.03f);
        b.Box(new(0.35f, 2.5f, 0f), new Vector3(0.9f, 0.14f, 0.16f), Palette.Wood, 0.03f);
        b.Box(new(0f, 0.08f, 0f), new Vector3(0.5f, 0.16f, 0.5f), RockDark, 0.04f);
        b.Box(new(0.7f, 2.02f, 0f), new Vector3(0.34f, 0.06f, 0.34f), Iron, 0.02f);
        b.Box(new(0.7f, 2.42f, 0f), new Vector3(0.3f, 0.06f, 0.3f), Iron, 0.02f);
        b.Glowing(lit, () => b.Box(new(0.7f, 2.22f, 0f), new Vector3(0.24f, 0.36f, 0.24f), lit > 0f ? Lamp : Palette.Cream, 0.05f));
    }

    /// <summary>The guardian's golden key, 0.9 long along x about its middle: a ring bow, a shank and a bit of two teeth.</summary>
    public static void Key(MeshBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Glowing(0.25f, () =>
        {
            b.At(new(-0.3f, 0f, 0f), () => b.Torus(0.14f, 0.05f, Palette.Gold, 12), pitch: 90f);
            b.Box(new(0.1f, 0f, 0f), new Vector3(0.55f, 0.07f, 0.07f), Palette.Gold, 0.02f);
            b.Box(new(0.3f, -0.08f, 0f), new Vector3(0.07f, 0.14f, 0.06f), Palette.Gold, 0.01f);
            b.Box(new(0.18f, -0.07f, 0f), new Vector3(0.06f, 0.1f, 0.06f), Palette.Gold, 0.01f);
        });
    }

    /// <summary>A skull and a few bones on the floor.</summary>
    public static void Bones(MeshBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Ball(new(0f, 0.16f, 0f), new Vector3(0.2f, 0.18f, 0.22f), Bone, Palette.Cream, 1, 0.02f);
        b.Limb(new(0.3f, 0.05f, -0.2f), new(0.75f, 0.05f, 0.1f), 0.05f, 0.05f, Bone, 5);
        b.Limb(new(-0.4f, 0.05f, 0.2f), new(-0.3f, 0.05f, 0.65f), 0.045f, 0.04f, Bone, 5);
    }

    /// <summary>A pair of timber uprights under a beam, as shafts are shored.</summary>
    public static void Shoring(MeshBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Box(new(side * 1.1f, 1.2f, 0f), new Vector3(0.26f, 2.4f, 0.26f), Palette.Bark, 0.03f);
        b.Box(new(0f, 2.45f, 0f), new Vector3(2.7f, 0.28f, 0.32f), Palette.Wood, 0.03f);
    }
}
