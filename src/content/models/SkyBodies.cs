namespace Orbwright.Content;

/// <summary>The far worlds that hang in the meadow's sky: a ringed planet and a small moon, lightly self-lit.</summary>
public static class SkyBodies
{
    static readonly Color dusk = Tint.Hex("FF7A5C");
    static readonly Color dawn = Tint.Hex("FFC27A");
    static readonly Color moonShade = Tint.Hex("C9D8FF");

    /// <summary>A coral-to-gold ball, 2 across, in a tilted cream ring.</summary>
    public static void RingedPlanet(MeshBuilder b) => b.Glowing(0.35f, () =>
    {
        b.Ball(Vector3.Zero, 1f, dusk, dawn, 2);
        b.At(Vector3.Zero, () => b.With(Matrix4x4.CreateScale(1f, 0.12f, 1f), () => b.Torus(1.75f, 0.22f, Palette.Cream, 28)), pitch: 18f, roll: -22f);
    });

    /// <summary>A pale, lumpy moon, 1 across.</summary>
    public static void Moon(MeshBuilder b) => b.Glowing(0.45f, () => b.Ball(Vector3.Zero, 0.5f, moonShade, Palette.White, 2, 0.03f));
}
