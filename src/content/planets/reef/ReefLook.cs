namespace Orbwright.Content;

/// <summary>The reef's own growth: a leaning palm, branching coral and a shell, each on its own origin with y up.</summary>
public static class ReefLook
{
    static readonly Color frondDark = Tint.Hex("12A066");
    static readonly Color frondLight = Tint.Hex("93E545");
    static readonly Color trunkBand = Tint.Hex("D2924E");

    /// <summary>Coral colours: the planet's red, a pink and a gold.</summary>
    public static readonly Color[] Corals = [Palette.Coral, Tint.Hex("FF7FB5"), Palette.Gold];

    /// <summary>
    /// A palm 3.7 high: a banded trunk bending out to a crown of coconuts under <paramref name="fronds"/>
    /// drooping fronds (up to ten; the last three stand up in the middle).
    /// </summary>
    public static void Palm(MeshBuilder b, int fronds = 10)
    {
        var p = MeshBuilder.Spline(3, new Vector3(0, -0.1f, 0), new Vector3(0.25f, 1.6f, 0), new Vector3(0.85f, 3.1f, 0));
        for (int i = 0; i < 6; i++)
            b.Limb(p[i], p[i + 1] + ((p[i + 1] - p[i]) * 0.1f), 0.19f - (i * 0.01f), 0.27f - (i * 0.016f), i % 2 == 0 ? Palette.Wood : trunkBand);
        b.At(p[^1], () =>
        {
            for (int i = 0; i < 3; i++)
                b.Ball(MeshBuilder.Circle(i * 2.1f, 0.27f, -0.2f), 0.2f, Palette.Bark, null, 0);
            for (int i = 0; i < fronds; i++)
            {
                bool middle = i > 6;
                b.At(Vector3.Zero, () => Frond(b, middle), middle ? i * 120f : i * 51.4f, 0f, middle ? 36f : b.Range(-8f, 8f), middle ? 0.75f : 1f);
            }
        });
    }

    static void Frond(MeshBuilder b, bool middle)
    {
        ReadOnlySpan<float> w = [0.06f, 0.34f, 0.42f, 0.3f, 0f];
        static Vector3 Q(int j) => new(j * 0.48f, (j * 0.42f) - (j * j * 0.125f), 0);
        for (int j = 0; j < 4; j++)
        {
            var color = Tint.Mix(frondDark, frondLight, (j * 0.2f) + (middle ? 0.35f : 0f));
            for (int s = -1; s <= 1; s += 2)
            {
                b.TwoSidedQuad(Q(j), Q(j + 1), Q(j + 1) + new Vector3(0.05f, -w[j + 1] * 0.45f, s * w[j + 1]), Q(j) + new Vector3(0, -w[j] * 0.35f, s * w[j] * 0.75f), color);
            }
        }
    }

    /// <summary>A palm cut down to its banded stump.</summary>
    public static void PalmStump(MeshBuilder b)
    {
        b.Lathe(7, Palette.Wood, 0.3f, -0.05f, 0.24f, 0.35f);
        b.Lathe(7, Palette.Cut, 0.2f, 0.33f, 0.2f, 0.4f);
    }

    /// <summary>Five knobbly branches of coral about a unit high, their tips paler.</summary>
    public static void Coral(MeshBuilder b, Color color)
    {
        for (int i = 0; i < 5; i++)
        {
            var tip = MeshBuilder.Circle(i * 1.4f, i == 0 ? 0 : 0.42f, i == 0 ? 1.05f : b.Range(0.5f, 0.85f));
            b.Tube([new Vector3(0, -0.1f, 0), new Vector3(tip.X * 0.85f, tip.Y * 0.4f, tip.Z * 0.85f), tip], _ => 0.1f, 5, (_, _) => color);
            b.Ball(tip, 0.14f, Tint.Mix(color, Palette.White, 0.45f), null, 0);
        }
    }

    /// <summary>A ribbed cream scallop shell lying on the sand.</summary>
    public static void Shell(MeshBuilder b)
    {
        var pink = Tint.Hex("FFC4DC");
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (0.15f + (i * 0.175f));
            b.TwoSidedQuad(new Vector3(0, 0.03f, -0.1f), MeshBuilder.Circle(a - 0.16f, 0.22f, 0.04f), MeshBuilder.Circle(a, 0.25f, 0.09f), MeshBuilder.Circle(a + 0.16f, 0.22f, 0.04f), i % 2 == 0 ? Palette.Cream : pink);
        }
    }

    /// <summary>A grey-violet reef rock crusted with a little coral, 1.2 high.</summary>
    public static void ReefRock(MeshBuilder b)
    {
        Nature.Rock(b);
        b.At(new Vector3(0.3f, 0.75f, 0.2f), () => Coral(b, Palette.Coral), scale: 0.35f);
    }
}
