namespace Orbwright.Content;

/// <summary>
/// The hero's tools and armour as meshes. A tool is held at its grip (the origin) with its handle
/// along +z and its striking edge toward -y, so a hand that swings forward leads with the edge.
/// Armour is drawn about the point it is worn on: the helmet over the head's middle, the plate over
/// the chest.
/// </summary>
public static class GearLook
{
    public static readonly Color Steel = Tint.Hex("D5E4F5");
    public static readonly Color SteelDark = Tint.Hex("8FA9D0");
    public static readonly Color SteelMid = Tint.Hex("A9C4EA");

    /// <summary>Tools are held a fifth larger than they are drawn.</summary>
    public const float ToolScale = 1.2f;

    /// <summary>From drawing space (handle up y, edge toward +x) to holding space (handle along +z, edge toward -y).</summary>
    static readonly Matrix4x4 holding = new Matrix4x4(0, -1, 0, 0, 0, 0, 1, 0, -1, 0, 0, 0, 0, 0, 0, 1) * Matrix4x4.CreateScale(ToolScale);

    public static void Axe(MeshBuilder b) => b.With(holding, () =>
    {
        b.Limb(new(0, -0.25f, 0), new(0, 1.1f, 0), 0.06f, 0.07f, Palette.Wood);
        b.Box(new(0, 0.88f, 0), new Vector3(0.26f, 0.28f, 0.18f), Palette.Gold);
        b.Glowing(0.4f, () =>
        {
            b.Extrusion(0.11f, SteelDark, 0.1f, 0.78f, 0.45f, 0.58f, 0.52f, 0.88f, 0.45f, 1.18f, 0.1f, 0.98f);
            b.Extrusion(0.06f, Palette.White, 0.44f, 0.58f, 0.56f, 0.53f, 0.67f, 0.88f, 0.56f, 1.23f, 0.44f, 1.18f);
        });
    });

    public static void Pickaxe(MeshBuilder b) => b.With(holding, () =>
    {
        b.Limb(new(0, -0.25f, 0), new(0, 1.1f, 0), 0.06f, 0.07f, Palette.Wood);
        b.Box(new(0, 0.97f, 0), new Vector3(0.22f, 0.24f, 0.2f), Palette.Gold);
        b.Glowing(0.35f, () =>
        {
            var arc = MeshBuilder.Spline(3, new(-0.62f, 0.72f, 0), new(-0.3f, 0.95f, 0), new(0f, 1.0f, 0), new(0.3f, 0.95f, 0), new(0.62f, 0.72f, 0));
            b.Tube(arc, j => 0.09f * (1f - MathF.Abs(j - arc.Length / 2) / (arc.Length / 2f)) + 0.025f, 5, (j, _) => j % 2 == 0 ? SteelMid : Steel);
        });
    });

    public static void Sword(MeshBuilder b) => b.With(holding, () =>
    {
        b.Limb(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.06f, 0.06f, Palette.Bark);
        b.Box(new(0, 0.2f, 0), new Vector3(0.55f, 0.12f, 0.16f), Palette.Gold);
        b.Ball(new(0, -0.22f, 0), 0.1f, Palette.Gold, null, 0);
        b.Glowing(0.6f, () =>
        {
            b.Extrusion(0.07f, Palette.White, -0.13f, 0.25f, 0, 0.25f, 0, 1.3f, -0.17f, 1.05f);
            b.Extrusion(0.07f, SteelMid, 0.13f, 0.25f, 0, 0.25f, 0, 1.3f, 0.17f, 1.05f);
        });
    });

    /// <summary>A steel dome with a gold rim and a coral crest, big enough to cover the cap.</summary>
    public static void Helmet(MeshBuilder b)
    {
        b.Lathe(10, Steel, 0.67f, -0.02f, 0.67f, 0.14f, 0.63f, 0.42f, 0.46f, 0.7f, 0.2f, 0.86f, 0f, 0.9f);
        b.Lathe(10, Palette.Gold, 0.71f, -0.06f, 0.71f, 0.07f);
        b.Box(new(0f, 0.1f, 0.66f), new Vector3(0.12f, 0.3f, 0.08f), Palette.Gold, 0.03f);
        for (int i = 0; i < 5; i++)
            b.Ball(new(0f, 0.92f - i * i * 0.02f, 0.2f - i * 0.14f), 0.15f - i * 0.012f, Palette.Coral, Tint.Hex("FF8A70"), 0);
    }

    /// <summary>A steel vest over the shirt with gold bands and a gold star on the front.</summary>
    public static void Chestplate(MeshBuilder b)
    {
        b.Lathe(8, Steel, 0.43f, -0.2f, 0.41f, 0.05f, 0.36f, 0.22f);
        b.Lathe(8, Palette.Gold, 0.44f, -0.22f, 0.44f, -0.14f);
        b.Lathe(8, Palette.Gold, 0.37f, 0.18f, 0.37f, 0.25f);
        b.At(new(0f, 0f, 0.41f), () =>
        {
            for (int i = 0; i < 5; i++)
                b.Limb(Vector3.Zero, new Vector3(MathF.Sin(i * MathF.Tau / 5) * 0.13f, MathF.Cos(i * MathF.Tau / 5) * 0.13f, 0f), 0.05f, 0.015f, Palette.Gold, 4);
        });
    }
}
