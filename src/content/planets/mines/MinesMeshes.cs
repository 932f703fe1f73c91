namespace Orbwright.Content;

/// <summary>
/// The mine's low ground: lava that glows of itself in swirls of orange and gold, poison pools of violet
/// with green scum, and a pit whose walls fall away into the dark, faintly red at the bottom. Each pool is
/// a fan of small triangles over its tile, so the swirls can vary across it.
/// </summary>
public static class MinesMeshes
{
    const float R = MinesPlanetBuilder.Radius;

    /// <summary>How high the surfaces stand over the water line, and how deep the pit drops.</summary>
    const float LavaTop = 0.15f, PoisonTop = 0.3f, PitDepth = 7f;

    /// <summary>Rings of triangles per pool tile.</summary>
    const int Steps = 3;

    static readonly Color lavaHot = Tint.Hex("FFC83A");
    static readonly Color lava = Tint.Hex("FF7A2E");
    static readonly Color lavaCrust = Tint.Hex("E2365A");
    static readonly Color poisonDeep = Tint.Hex("401A85");
    static readonly Color poison = Tint.Hex("8F38D9");
    static readonly Color scum = Tint.Hex("C2FF40");
    static readonly Color pitWall = Tint.Hex("3A2C64");
    static readonly Color pitDark = Tint.Hex("2A1F52");
    static readonly Color pitGlow = Tint.Hex("8A2448");

    public static void Pools(SceneObject root, IReadOnlyList<MeadowTile> tiles, IReadOnlyList<MineGround> grounds)
    {
        ArgumentNullException.ThrowIfNull(root);
        var b = new MeshBuilder(17);
        foreach (var t in tiles)
        {
            switch (grounds[t.Index])
            {
                case MineGround.Lava:
                    b.Glowing(0.92f, () => Fan(b, t, LavaTop, LavaColour));
                    break;
                case MineGround.Poison:
                    b.Glowing(0.55f, () => Fan(b, t, PoisonTop, PoisonColour));
                    break;
                case MineGround.Pit:
                    Pit(b, t);
                    break;
            }
        }

        var pools = ModelParts.Part("Pools", root.Transform, Vector3.Zero, b.ToMesh("Mine pools"));
        pools.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
    }

    static Color LavaColour(Vector3 p)
    {
        float s = Swirl(p, 0.55f);
        return s > 0.55f ? Tint.Mix(lava, lavaHot, (s - 0.55f) / 0.45f) : Tint.Mix(lavaCrust, lava, s / 0.55f);
    }

    static Color PoisonColour(Vector3 p)
    {
        float s = Swirl(p, 0.8f);
        return s > 0.86f ? scum : Tint.Mix(poisonDeep, poison, s);
    }

    /// <summary>A smooth pattern in [0, 1] over the planet, for the swirls of a pool.</summary>
    static float Swirl(Vector3 p, float scale)
    {
        float v = MathF.Sin(p.X * scale + MathF.Sin(p.Z * scale * 1.3f) * 1.7f) * MathF.Cos(p.Z * scale * 0.9f + p.Y * scale * 0.7f);
        return Math.Clamp(v * 0.5f + 0.5f, 0f, 1f);
    }

    /// <summary>The tile's whole top, out past its edge under the banks, as rings of triangles wound as the sea's are.</summary>
    static void Fan(MeshBuilder b, MeadowTile t, float height, Func<Vector3, Color> colour)
    {
        int n = t.Corners.Length;
        for (int i = 0; i < n; i++)
        {
            var a = Vector3.Lerp(t.Up, t.Corners[i], 1.06f) - t.Up;
            var c = Vector3.Lerp(t.Up, t.Corners[(i + 1) % n], 1.06f) - t.Up;
            for (int u = 0; u < Steps; u++)
            {
                for (int w = 0; u + w < Steps; w++)
                {
                    Point(u, w);
                    Point(u, w + 1);
                    Point(u + 1, w);
                    if (u + w < Steps - 1)
                    {
                        Point(u + 1, w);
                        Point(u, w + 1);
                        Point(u + 1, w + 1);
                    }
                }
            }

            void Point(int u, int w)
            {
                var d = Vector3.Normalize(t.Up + (a * u / Steps) + (c * w / Steps));
                var p = d * (R + height);
                b.AddVertex(p, d, colour(p));
            }
        }
    }

    /// <summary>Walls down from the rim to a bottom far below, darkening as they go.</summary>
    static void Pit(MeshBuilder b, MeadowTile t)
    {
        int n = t.Corners.Length;
        var bottom = t.Up * (R - PitDepth);
        for (int i = 0; i < n; i++)
        {
            var a = t.Corners[i];
            var c = t.Corners[(i + 1) % n];
            var inward = t.Up - Vector3.Normalize(a + c);
            var topA = a * (R - 0.2f);
            var topC = c * (R - 0.2f);
            var midA = Vector3.Lerp(t.Up, a, 0.8f) * (R - (PitDepth * 0.5f));
            var midC = Vector3.Lerp(t.Up, c, 0.8f) * (R - (PitDepth * 0.5f));
            var lowA = Vector3.Lerp(t.Up, a, 0.6f) * (R - PitDepth);
            var lowC = Vector3.Lerp(t.Up, c, 0.6f) * (R - PitDepth);
            b.Quad(topA, topC, midC, midA, pitWall, inward, pitDark);
            b.Quad(midA, midC, lowC, lowA, pitDark, inward);
            b.Glowing(0.5f, () => b.Triangle(bottom, lowA, lowC, pitGlow, pitDark, pitDark, t.Up));
        }
    }
}
