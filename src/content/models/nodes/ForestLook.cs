namespace Orbwright.Content;

/// <summary>
/// The dark forest's own growth: tall firs of stacked dark cones, and giant toadstools with a violet
/// cap and cream spots whose stem is too tough for the first axe.
/// </summary>
public static class ForestLook
{
    public static readonly Color Cap = Tint.Hex("8E3FC8");
    public static readonly Color CapLight = Tint.Hex("C46BE8");
    public static readonly Color FirDark = Tint.Hex("0B4A47");
    public static readonly Color FirLight = Tint.Hex("248C62");
    static readonly Color bark = Tint.Hex("6B3A2E");

    /// <summary>A fir of up to five narrow cones, 4.6 high with all of them; fewer cones once chopped.</summary>
    public static void Fir(MeshBuilder b, int cones)
    {
        b.Lathe(6, bark, 0.34f, -0.1f, 0.22f, 1.1f);
        for (int i = 0; i < cones; i++)
        {
            float r = 1.05f - i * 0.17f, y = 0.8f + i * 0.62f;
            var color = Tint.Mix(FirDark, FirLight, i / 4f);
            bool top = i == cones - 1;
            b.At(Vector3.Zero, () => b.Lathe(7, color, r * 0.75f, y - 0.08f, r, y + 0.06f, top ? 0f : r * 0.3f, y + (top ? 1.2f : 0.95f)), yaw: i * 23);
        }
    }

    public static void FirStump(MeshBuilder b)
    {
        b.Lathe(7, bark, 0.45f, -0.05f, 0.31f, 0.2f, 0.29f, 0.38f);
        b.Lathe(7, Palette.Cut, 0.24f, 0.26f, 0.24f, 0.4f);
    }

    /// <summary>A toadstool 2.6 high: whole (0), its cap bitten to a crescent (1), or a bare stem with a rim (2).</summary>
    public static void Toadstool(MeshBuilder b, int damage)
    {
        float stem = damage == 2 ? 1.3f : 1.75f;
        b.Lathe(7, Palette.Cream, 0.42f, -0.05f, 0.3f, 0.5f, 0.26f, stem);
        b.Lathe(7, Tint.Hex("F2D9B8"), 0.36f, stem - 0.05f, 0.3f, stem + 0.08f);
        if (damage == 2)
        {
            b.Lathe(7, Cap, 0.55f, stem - 0.02f, 0.5f, stem + 0.15f, 0.2f, stem + 0.25f);
            return;
        }

        float width = damage == 0 ? 1.25f : 0.95f;
        b.Ball(new(0f, 2.05f, 0f), new Vector3(width, 0.62f, width), Cap, CapLight, 1, 0.04f);
        int spots = damage == 0 ? 7 : 4;
        for (int i = 0; i < spots; i++)
        {
            float along = i * MathF.Tau / spots + 0.3f;
            b.Glowing(0.3f, () => b.Ball(MeshBuilder.Circle(along, width * 0.62f, 2.32f + (i % 2 * 0.08f)), 0.14f, Palette.Cream, Palette.White, 0));
        }
    }

    public static void ToadstoolStub(MeshBuilder b)
    {
        b.Lathe(7, Palette.Cream, 0.42f, -0.05f, 0.3f, 0.3f, 0.27f, 0.45f);
        b.Lathe(7, Tint.Hex("F2D9B8"), 0.24f, 0.4f, 0.24f, 0.47f);
    }
}
