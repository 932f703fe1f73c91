namespace Orbwright.Content;

/// <summary>
/// The shark's meshes: a deep blue body with a cream belly, a jaw full of cream teeth round a coral
/// mouth, and the dorsal fin that cuts the water while it circles. The body is about 4.6 long along +z.
/// </summary>
public static class SharkLook
{
    public static readonly Color Back = Tint.Hex("3E5FC4");
    public static readonly Color BackLight = Tint.Hex("5B82E0");
    public static readonly Color Belly = Palette.Cream;
    public static readonly Color Mouth = Palette.Coral;

    const float Length = 4.6f;

    /// <summary>The body's half-width and half-height along its length, nose (t 1) to tail (t 0).</summary>
    static (float W, float H) Section(float t) => (0.12f + (0.55f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f))), 0.1f + (0.6f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f))));

    public static Mesh Body() => ModelParts.Build("Shark body", b =>
    {
        const int rings = 10, sides = 10;
        var loft = new List<Vector3[]>();
        for (int j = 0; j <= rings; j++)
        {
            float t = j / (float)rings;
            var (w, h) = Section(t);
            var ring = new Vector3[sides];
            for (int i = 0; i < sides; i++)
            {
                float a = i * MathF.Tau / sides;
                ring[i] = new Vector3(MathF.Cos(a) * w, MathF.Sin(a) * h, (t - 0.5f) * Length);
            }

            loft.Add(ring);
        }

        b.Loft(loft, (_, i) => i is > 0 and < sides / 2 ? Tint.Mix(Back, BackLight, 0.5f) : i == 0 || i == sides / 2 ? Back : Belly);
        // Tail fluke, side fins and a small dorsal.
        b.At(new Vector3(0f, 0f, -Length * 0.5f), () =>
        {
            b.TwoSided(new Vector3(0f, 0f, 0.2f), new Vector3(0f, 1.1f, -0.7f), new Vector3(0f, 0.1f, -0.35f), Back, BackLight, Back);
            b.TwoSided(new Vector3(0f, 0f, 0.2f), new Vector3(0f, -0.1f, -0.35f), new Vector3(0f, -0.8f, -0.6f), Back, Back, BackLight);
        });
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.TwoSided(new Vector3(side * 0.5f, -0.25f, 0.6f), new Vector3(side * 1.3f, -0.55f, -0.2f), new Vector3(side * 0.45f, -0.3f, -0.1f), Back, BackLight, Back);
        }

        b.TwoSided(new Vector3(0f, 0.6f, 0.5f), new Vector3(0f, 1.3f, -0.35f), new Vector3(0f, 0.55f, -0.4f), Back, BackLight, Back);

        // The eyes, ink with a cream glint.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Ball(new Vector3(side * 0.42f, 0.2f, Length * 0.33f), 0.11f, Palette.Ink);
            b.Ball(new Vector3(side * 0.47f, 0.26f, Length * 0.35f), 0.04f, Palette.Cream);
        }

        // The upper teeth, over the mouth.
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.PI * (0.1f + (0.8f * i / 8f));
            var at = new Vector3(MathF.Cos(a) * 0.38f, -0.12f, (Length * 0.42f) + (MathF.Sin(a) * 0.18f));
            b.Triangle(at + new Vector3(-0.06f, 0f, 0f), at + new Vector3(0.06f, 0f, 0f), at + new Vector3(0f, -0.18f, 0f), Belly, Vector3.UnitZ);
        }

        b.Quad(new Vector3(-0.38f, -0.14f, Length * 0.3f), new Vector3(0.38f, -0.14f, Length * 0.3f), new Vector3(0.3f, -0.14f, Length * 0.46f), new Vector3(-0.3f, -0.14f, Length * 0.46f), Mouth, -Vector3.UnitY);
    });

    /// <summary>The lower jaw, hinged at its back end (the origin), reaching forward along +z.</summary>
    public static Mesh Jaw() => ModelParts.Build("Shark jaw", b =>
    {
        b.Box(new Vector3(0f, -0.1f, 0.45f), new Vector3(0.7f, 0.2f, 0.9f), Belly, 0.08f);
        b.Quad(new Vector3(-0.3f, 0.005f, 0.05f), new Vector3(0.3f, 0.005f, 0.05f), new Vector3(0.26f, 0.005f, 0.85f), new Vector3(-0.26f, 0.005f, 0.85f), Mouth, Vector3.UnitY);
        for (int i = 0; i < 7; i++)
        {
            float x = -0.27f + (0.09f * i);
            var at = new Vector3(x, 0f, 0.78f - (MathF.Abs(x) * 0.5f));
            b.Triangle(at + new Vector3(-0.05f, 0f, 0f), at + new Vector3(0f, 0.17f, 0f), at + new Vector3(0.05f, 0f, 0f), Palette.White, Vector3.UnitZ);
        }
    });

    /// <summary>A dorsal fin standing on the waterline, its front edge toward +z.</summary>
    public static Mesh Fin() => ModelParts.Build("Shark fin", b =>
    {
        var front = new Vector3(0f, 0f, 0.45f);
        var tip = new Vector3(0f, 1.25f, -0.35f);
        var back = new Vector3(0f, 0f, -0.55f);
        var hook = new Vector3(0f, 0.45f, -0.35f);
        const float half = 0.1f;
        var l = new Vector3(-half, 0f, 0f);
        var r = new Vector3(half, 0f, 0f);
        b.Triangle(front + r, tip, hook + (r * 0.5f), BackLight, Vector3.UnitX);
        b.Triangle(front + r, hook + (r * 0.5f), back + r, Back, Vector3.UnitX);
        b.Triangle(front + l, hook + (l * 0.5f), tip, BackLight, -Vector3.UnitX);
        b.Triangle(front + l, back + l, hook + (l * 0.5f), Back, -Vector3.UnitX);
        b.Quad(front + l, front + r, tip, tip, Back, Vector3.UnitZ);
        b.Quad(back + r, back + l, hook + (l * 0.5f), hook + (r * 0.5f), Back, -Vector3.UnitZ);
        b.Quad(hook + (r * 0.5f), hook + (l * 0.5f), tip, tip, Back, -Vector3.UnitZ);
    });
}
