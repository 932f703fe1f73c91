namespace Orbwright.Content;

/// <summary>
/// The kraken's meshes, deep rose below to warm pink on top: a round mantle 4.4 tall with big cream eyes
/// and a frowning brow, and tentacles that taper from base to tip with cream suckers along their undersides.
/// A leg's parts reach along +z from their joint; together the three parts are <see cref="LegLength"/> long.
/// </summary>
public static class KrakenLook
{
    public static readonly Color Deep = Tint.Hex("C22668");
    public static readonly Color Light = Tint.Hex("FF6478");
    public static readonly Color Sucker = Tint.Hex("FFC4DC");

    public const float LegLength = 8.2f;

    /// <summary>Where the arm's length is split into the upper arm, the fore arm and the tip.</summary>
    public static readonly float[] Parts = [3.4f, 2.9f, 1.9f];

    /// <summary>Radius at the base, at each joint and at the tip's end.</summary>
    static readonly float[] Radii = [0.78f, 0.56f, 0.36f, 0.07f];

    public static Mesh Head() => ModelParts.Build("Kraken head", b =>
    {
        // The mantle: a tall rounded dome, wider at the eyes, that rises out of the water.
        const int sides = 18;
        float[] profile = [1.6f, -1.2f, 1.9f, -0.4f, 2.05f, 0.5f, 2f, 1.4f, 1.8f, 2.2f, 1.45f, 2.8f, 1.0f, 3.15f, 0.45f, 3.35f, 0.05f, 3.42f];
        var rings = new List<Vector3[]>();
        for (int j = 0; j + 1 < profile.Length; j += 2)
        {
            var ring = new Vector3[sides];
            for (int i = 0; i < sides; i++)
            {
                ring[i] = MeshBuilder.Circle((i + 0.5f) * MathF.Tau / sides, profile[j], profile[j + 1]);
            }

            rings.Add(ring);
        }

        b.Loft(rings, (j, _) => Tint.Mix(Deep, Light, j / (float)(rings.Count - 2)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new Vector3(side * 0.95f, 0.9f, 1.55f);
            b.Ball(eye, new Vector3(0.75f, 0.8f, 0.5f), Palette.Cream, Palette.White, 2);
            b.Ball(eye + new Vector3(side * -0.08f, -0.05f, 0.32f), new Vector3(0.36f, 0.44f, 0.22f), Palette.Ink, Palette.Ink, 2);
            b.Ball(eye + new Vector3(side * 0.02f, 0.12f, 0.5f), 0.1f, Palette.White);
            // A heavy brow, tilted to frown.
            b.At(eye + new Vector3(0f, 0.62f, 0.12f), () => b.Box(Vector3.Zero, new Vector3(0.95f, 0.22f, 0.45f), Deep, 0.09f), roll: side * 14f);
        }

        // Spots on the crown.
        for (int i = 0; i < 7; i++)
        {
            float a = i * 2.4f;
            var at = new Vector3(MathF.Cos(a) * 1.2f, 2.2f + (0.25f * MathF.Sin(i)), (MathF.Sin(a) * 1.1f) - 0.3f);
            b.Ball(at, 0.22f, Sucker);
        }
    });

    /// <summary>The part of a leg from joint <paramref name="part"/> to the next, along +z.</summary>
    public static Mesh LegPart(int part) => ModelParts.Build($"Kraken leg {part}", b => Segment(b, part, Parts[part]));

    /// <summary>What is left of the upper arm when the leg is cut: a short stump with a pale wound.</summary>
    public static Mesh Stump() => ModelParts.Build("Kraken leg stump", b =>
    {
        float length = Parts[0] * 0.8f;
        Segment(b, 0, length);
        b.At(new Vector3(0f, 0f, length), () => b.Ball(Vector3.Zero, new Vector3(0.7f, 0.7f, 0.25f), Sucker, Palette.Cream));
    });

    static void Segment(MeshBuilder b, int part, float length)
    {
        const int steps = 5, sides = 9;
        float from = Radii[part], to = Radii[part + 1] * (length / Parts[part]) + (from * (1f - (length / Parts[part])));
        var path = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            path[i] = new Vector3(0f, 0f, length * i / steps);
        }

        b.Tube(path, j => from + ((to - from) * j / steps), sides, (j, i) => i is >= 3 and <= 6 ? Tint.Mix(Deep, Light, 0.35f) : Tint.Mix(Deep, Light, 0.8f + (0.2f * (j % 2))));
        // Two rows of suckers underneath.
        for (int i = 0; i < steps; i++)
        {
            float z = length * (i + 0.5f) / steps;
            float r = from + ((to - from) * (i + 0.5f) / steps);
            foreach (float side in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            {
                b.Ball(new Vector3(side * r, -r * 0.88f, z), r * 0.32f, Sucker, Palette.Cream);
            }
        }
    }
}
