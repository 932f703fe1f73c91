namespace Orbwright.Content;

/// <summary>
/// The reef's sea: turquoise water clear enough near the shore to show the sandy floor and its hex
/// steps below, deepening to blue further out; and the poisoned lagoon, violet and opaque, rimmed with a
/// glowing lime line where it meets clean water or sand.
/// </summary>
public static class ReefWater
{
    const float R = ReefPlanetBuilder.Radius;
    const float FarFromShore = 6f;

    /// <summary>The sea floor lies this far under the surface near the shore; the drop beyond it goes this deep.</summary>
    const float FloorDepth = 1.15f, DropDepth = 3.2f;

    /// <summary>Sea tiles whose middle lies within this distance of a shore get a floor.</summary>
    const float FloorReach = 8.5f;

    /// <summary>How clear the water is at the shore, fading to opaque by <see cref="ClearTo"/> units out.</summary>
    const float ShoreClarity = 0.62f, ClearTo = 5.6f;

    /// <summary>The lime rim's width and its lift over the surface.</summary>
    const float RimWidth = 0.32f, RimLift = 0.04f;

    static readonly Color reefShallow = Tint.Hex("52F2D8");
    static readonly Color reefDeep = Tint.Hex("0FA5D6");
    static readonly Color poisonShallow = Tint.Hex("8F38D9");
    static readonly Color poisonDeep = Tint.Hex("401A85");
    static readonly Color rim = Tint.Hex("C2FF40");
    static readonly Color floor = Tint.Hex("F4DFA4");
    static readonly Color floorLight = Tint.Hex("FFEDC2");
    static readonly Color floorWall = Tint.Hex("E0B27A");
    static readonly Color dropWall = Tint.Hex("2A8FC8");

    static Material? clear, poisoned;

    public static void Build(SceneObject root, IReadOnlyList<MeadowTile> tiles, MeadowTile kraken)
    {
        _ = kraken;
        var b = new MeshBuilder(11);
        var hasFloor = Floors(tiles);
        ModelParts.Part("Sea floor", root.Transform, Vector3.Zero, Floor(tiles, hasFloor, b)).Object.GetComponent<MeshRenderer>()!.CastShadows = false;

        b.Clear();
        var sea = ModelParts.Part("Water", root.Transform, Vector3.Zero, Surface(tiles, b, poison: false)).Object.GetComponent<MeshRenderer>()!;
        sea.SharedMaterial = clear ??= ClearWater();
        sea.CastShadows = false;

        b.Clear();
        var lagoon = ModelParts.Part("Poison water", root.Transform, Vector3.Zero, Surface(tiles, b, poison: true)).Object.GetComponent<MeshRenderer>()!;
        lagoon.SharedMaterial = poisoned ??= Poisoned();
        lagoon.CastShadows = false;

        b.Clear();
        ModelParts.Part("Poison rim", root.Transform, Vector3.Zero, Rim(tiles, b)).Object.GetComponent<MeshRenderer>()!.CastShadows = false;
    }

    static Material ClearWater()
    {
        var m = new Material(ShaderNames.Water) { Name = "Reef water", RenderQueue = ShaderNames.FirstTransparentQueue, Blend = BlendMode.Alpha, DepthWrite = false };
        m.SetColor("_ShallowColor", reefShallow);
        m.SetColor("_DeepColor", reefDeep);
        return m;
    }

    static Material Poisoned()
    {
        var m = new Material(ShaderNames.Water) { Name = "Poison water" };
        m.SetColor("_ShallowColor", poisonShallow);
        m.SetColor("_DeepColor", poisonDeep);
        return m;
    }

    static bool IsPoison(MeadowTile t) => t.Biome == BiomeType.PoisonWater;

    static bool[] Floors(IReadOnlyList<MeadowTile> tiles)
    {
        var shore = new List<Vector3>();
        foreach (var t in tiles)
        {
            if (t.Ground != MeadowGround.Sea)
                shore.Add(t.Up);
        }

        var floors = new bool[tiles.Count];
        foreach (var t in tiles)
        {
            if (t.Ground != MeadowGround.Sea || IsPoison(t))
                continue;
            foreach (var s in shore)
            {
                if (ReefPlanetBuilder.Across(t.Up, s) < FloorReach + 2.3f)
                {
                    floors[t.Index] = true;
                    break;
                }
            }
        }
        return floors;
    }

    static Vector3 P(MeadowTile t, Vector3 corner, float s, float y) => Vector3.Normalize(Vector3.Lerp(t.Up, corner, s)) * (R + y);

    /// <summary>
    /// A sandy top under each shallow tile with a low wall up to the land's strata beside it, and a wall
    /// dropping away into the blue where the floor ends.
    /// </summary>
    static Mesh Floor(IReadOnlyList<MeadowTile> tiles, bool[] hasFloor, MeshBuilder b)
    {
        foreach (var t in tiles)
        {
            if (!hasFloor[t.Index])
                continue;
            var top = Tint.Mix(floor, floorLight, b.Range(0, 1));
            float y = -FloorDepth + b.Range(-0.08f, 0.08f);
            int n = t.Corners.Length;
            var center = t.Up * (R + y);
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                var outward = Vector3.Normalize(a + c) - t.Up;
                b.Triangle(center, P(t, a, 0.96f, y), P(t, c, 0.96f, y), Tint.Scale(top, 1.03f), top, top, t.Up);
                b.Quad(P(t, a, 0.96f, y), P(t, c, 0.96f, y), P(t, c, 1f, y - 0.08f), P(t, a, 1f, y - 0.08f), Tint.Scale(top, 0.92f), t.Up + outward * 3f);
                var other = tiles[t.Neighbours[i]];
                if (other.Ground != MeadowGround.Sea)
                    b.Quad(P(t, a, 1f, -0.2f), P(t, c, 1f, -0.2f), P(t, c, 1f, y), P(t, a, 1f, y), floorWall, -outward);
                else if (!hasFloor[other.Index])
                    b.Quad(P(t, a, 1f, y - 0.08f), P(t, c, 1f, y - 0.08f), P(t, c, 1f, -DropDepth), P(t, a, 1f, -DropDepth), dropWall, outward);
            }
        }
        return b.ToMesh("Reef sea floor");
    }

    /// <summary>
    /// The water over the clean sea (or over the lagoon), and under the shore tiles beside it. Colour holds
    /// (tint, edge of the cell, distance from shore / 6, clarity); the first texture coordinate the
    /// distance for the foam. The lagoon's distance runs from its rim, and its foam is kept off.
    /// </summary>
    static Mesh Surface(IReadOnlyList<MeadowTile> tiles, MeshBuilder b, bool poison)
    {
        var edges = new List<(Vector3 A, Vector3 B)>();
        foreach (var t in tiles)
        {
            bool inside = t.Ground == MeadowGround.Sea && IsPoison(t) == poison;
            if (inside)
                continue;
            for (int i = 0; i < t.Corners.Length; i++)
            {
                var o = tiles[t.Neighbours[i]];
                if (o.Ground == MeadowGround.Sea && IsPoison(o) == poison)
                    edges.Add((t.Corners[i] * R, t.Corners[(i + 1) % t.Corners.Length] * R));
            }
        }

        var near = new List<(Vector3 A, Vector3 B)>();
        var clarities = new List<float>();
        foreach (var t in tiles)
        {
            bool sea = t.Ground == MeadowGround.Sea;
            if (sea && IsPoison(t) != poison)
                continue;
            if (!sea && (poison || !Touches(tiles, t)))
                continue;
            near.Clear();
            foreach (var e in edges)
            {
                if ((e.A - (t.Up * R)).Length() < 11f)
                    near.Add(e);
            }

            float tone = b.Range(0, 1);
            int steps = sea ? 4 : 1;
            int n = t.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                void Point(int u, int w)
                {
                    var d = Vector3.Normalize(t.Up + ((a - t.Up) * u / steps) + ((c - t.Up) * w / steps));
                    var p = d * R;
                    float shore = sea ? FarFromShore : 0f;
                    foreach (var (ea, eb) in near)
                        shore = MathF.Min(shore, DistanceToSegment(p, ea, eb));
                    float clarity = poison ? 0f : ShoreClarity * (1f - Smooth(1.2f, ClearTo, shore));
                    float foam = poison ? shore + 0.75f : shore;
                    b.AddVertex(p, d, new Color(tone, (u + w) / (float)steps, shore / FarFromShore, 0f), new Vector2(foam, 99f));
                    clarities.Add(clarity);
                }

                for (int u = 0; u < steps; u++)
                {
                    for (int w = 0; u + w < steps; w++)
                    {
                        Point(u, w);
                        Point(u, w + 1);
                        Point(u + 1, w);
                        if (u + w < steps - 1)
                        {
                            Point(u + 1, w);
                            Point(u, w + 1);
                            Point(u + 1, w + 1);
                        }
                    }
                }
            }
        }
        // The builder writes its glow into every vertex's alpha; here alpha carries the clarity instead.
        var mesh = b.ToMesh(poison ? "Reef poison water" : "Reef water");
        var colors = mesh.Colors;
        for (int i = 0; i < colors.Length; i++)
            colors[i] = colors[i] with { A = clarities[i] };
        mesh.Colors = colors;
        return mesh;
    }

    /// <summary>A glowing lime band round the lagoon, on its side of every edge it shares with anything else.</summary>
    static Mesh Rim(IReadOnlyList<MeadowTile> tiles, MeshBuilder b)
    {
        b.Glowing(0.7f, () =>
        {
            foreach (var t in tiles)
            {
                if (t.Ground != MeadowGround.Sea || !IsPoison(t))
                    continue;
                int n = t.Corners.Length;
                for (int i = 0; i < n; i++)
                {
                    var o = tiles[t.Neighbours[i]];
                    if (o.Ground == MeadowGround.Sea && IsPoison(o))
                        continue;
                    var a = t.Corners[i];
                    var c = t.Corners[(i + 1) % n];
                    float inset = 1f - (RimWidth / (t.Corners[i] * R - t.Up * R).Length());
                    b.Quad(P(t, a, 1f, RimLift), P(t, c, 1f, RimLift), P(t, c, inset, RimLift), P(t, a, inset, RimLift), rim, t.Up);
                }
            }
        });
        return b.ToMesh("Poison rim");
    }

    static bool Touches(IReadOnlyList<MeadowTile> tiles, MeadowTile t)
    {
        foreach (int i in t.Neighbours)
        {
            if (tiles[i].Ground == MeadowGround.Sea && !IsPoison(tiles[i]))
                return true;
        }
        return false;
    }

    static float Smooth(float from, float to, float x)
    {
        float k = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return k * k * (3f - (2f * k));
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + (ab * t))).Length();
    }
}
