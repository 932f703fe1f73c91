namespace Orbwright.Content;

/// <summary>
/// Tools at levels 0 to 4, each plainly better than the last: a flint head on a stick, then copper,
/// steel, gold, and glowing crystal; heads grow and collars are added as the level rises. Drawn in
/// the same holding space as the gear: grip at the origin, handle along +z, edge toward -y.
/// </summary>
public static class ToolLook
{
    public const int MaxLevel = 4;

    static readonly Matrix4x4 holding = new Matrix4x4(0, -1, 0, 0, 0, 0, 1, 0, -1, 0, 0, 0, 0, 0, 0, 1) * Matrix4x4.CreateScale(GearLook.ToolScale);

    /// <summary>The head's dark and light colour and its glow at each level.</summary>
    static readonly (Color Dark, Color Light, float Glow)[] metals =
    [
        (Tint.Hex("8886B4"), Tint.Hex("D2D0E6"), 0.1f),
        (Tint.Hex("D26A3A"), Tint.Hex("FFB27A"), 0.3f),
        (GearLook.SteelDark, Palette.White, 0.4f),
        (Tint.Hex("E89A1E"), Tint.Hex("FFE58A"), 0.5f),
        (Tint.Hex("8A4DFF"), Tint.Hex("7FFFF0"), 0.9f),
    ];

    static readonly Color[] handles = [Palette.Bark, Palette.Wood, Palette.Wood, Palette.Bark, Tint.Hex("3D2A78")];

    static float HeadScale(int level) => 0.85f + level * 0.08f;

    public static void Axe(MeshBuilder b, int level) => b.With(holding, () =>
    {
        var (dark, light, glow) = metals[Clamp(level)];
        b.Limb(new(0, -0.25f, 0), new(0, 1.1f, 0), 0.06f, 0.07f, handles[Clamp(level)]);
        Collars(b, level, 0.88f);
        b.At(new(0, 0.88f, 0), () => b.Glowing(glow, () =>
        {
            b.Extrusion(0.11f, dark, 0.1f, -0.1f, 0.45f, -0.3f, 0.52f, 0f, 0.45f, 0.3f, 0.1f, 0.1f);
            b.Extrusion(0.06f, light, 0.44f, -0.3f, 0.56f, -0.35f, 0.67f, 0f, 0.56f, 0.35f, 0.44f, 0.3f);
            if (level >= 3)
                b.Extrusion(0.09f, dark, -0.1f, -0.08f, -0.34f, -0.2f, -0.34f, 0.2f, -0.1f, 0.08f);
        }), scale: HeadScale(level));
    });

    public static void Pickaxe(MeshBuilder b, int level) => b.With(holding, () =>
    {
        var (dark, light, glow) = metals[Clamp(level)];
        b.Limb(new(0, -0.25f, 0), new(0, 1.1f, 0), 0.06f, 0.07f, handles[Clamp(level)]);
        Collars(b, level, 0.97f);
        b.At(new(0, 0.97f, 0), () => b.Glowing(glow, () =>
        {
            var arc = MeshBuilder.Spline(3, new(-0.62f, -0.25f, 0), new(-0.3f, -0.02f, 0), new(0f, 0.03f, 0), new(0.3f, -0.02f, 0), new(0.62f, -0.25f, 0));
            b.Tube(arc, j => 0.09f * (1f - MathF.Abs(j - arc.Length / 2) / (arc.Length / 2f)) + 0.025f, 5, (j, _) => j % 2 == 0 ? dark : light);
        }), scale: HeadScale(level));
    });

    public static void Sword(MeshBuilder b, int level) => b.With(holding, () =>
    {
        var (dark, light, glow) = metals[Clamp(level)];
        float reach = 1f + level * 0.1f;
        b.Limb(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.06f, 0.06f, handles[Clamp(level)]);
        b.Box(new(0, 0.2f, 0), new Vector3(0.45f + level * 0.06f, 0.12f, 0.16f), level >= 3 ? Palette.Gold : Palette.Bark);
        b.Ball(new(0, -0.22f, 0), 0.1f, level >= 2 ? Palette.Gold : Palette.Bark, null, 0);
        b.Glowing(glow, () =>
        {
            b.Extrusion(0.07f, light, -0.13f, 0.25f, 0, 0.25f, 0, 0.25f + reach, -0.17f, 0.05f + reach * 0.8f);
            b.Extrusion(0.07f, dark, 0.13f, 0.25f, 0, 0.25f, 0, 0.25f + reach, 0.17f, 0.05f + reach * 0.8f);
        });
        if (level >= 4)
            b.Glowing(1f, () => b.Ball(new(0, 0.2f, 0.1f), 0.08f, metals[4].Light, null, 0));
    });

    /// <summary>Gold collars round the handle under the head, one per level above steel.</summary>
    static void Collars(MeshBuilder b, int level, float head)
    {
        b.Box(new(0, head, 0), new Vector3(0.24f, 0.26f, 0.18f), level >= 2 ? Palette.Gold : Palette.Bark);
        for (int i = 0; i < level - 2; i++)
            b.Lathe(6, Palette.Gold, 0.085f, head - 0.3f - i * 0.14f, 0.085f, head - 0.24f - i * 0.14f);
    }

    static int Clamp(int level) => Math.Clamp(level, 0, MaxLevel);
}
