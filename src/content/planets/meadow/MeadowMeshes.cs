namespace Orbwright.Content;

/// <summary>
/// The meadow's ground and sea. A tile top has a 5% bevel and a slight random tint; over a cliff a
/// jagged turf lip and strata of 0.45; water vertices hold their distance from the shore for foam. Each
/// tile also gets the surface pawns stand on, sloped where its cliff drops, so a step can be walked.
/// </summary>
public static class MeadowMeshes
{
    const float R = MeadowPlanetBuilder.Radius;
    const float Strata = 0.45f;
    const float FarFromShore = 6f;

    /// <summary>Where a cliff's walking slope starts inside the top and ends beyond the edge, as fractions of centre to corner.</summary>
    public const float SlopeFrom = 0.8f, SlopeTo = 1.25f;

    /// <summary>The drop the slope reaches <see cref="SlopeTo"/> for; deeper drops reach further, so every slope is as steep.</summary>
    const float SlopeDrop = 0.9f;

    static Material? water;

    /// <summary>Adds the ground and the sea under the root and fills each tile's colour and walking surface.</summary>
    public static void Dress(SceneObject root, IReadOnlyList<MeadowTile> tiles, GroundColours? colours = null)
    {
        var b = new MeshBuilder(7);
        var ground = ModelParts.Part("Ground", root.Transform, Vector3.Zero, Ground(tiles, b, colours ?? GroundColours.Meadow));
        ground.Object.Tag = "Ground";
        b.Clear();
        var sea = ModelParts.Part("Water", root.Transform, Vector3.Zero, Water(tiles, b)).Object.GetComponent<MeshRenderer>()!;
        sea.SharedMaterial = water ??= new Material(ShaderNames.Water) { Name = "Meadow water" };
        sea.CastShadows = false;
        foreach (var t in tiles)
            t.Surface = Surface(t, tiles);
    }

    static Vector3 P(MeadowTile t, Vector3 corner, float s, float y) => Vector3.Normalize(Vector3.Lerp(t.Up, corner, s)) * (R + y);

    public static Mesh Ground(IReadOnlyList<MeadowTile> tiles, MeshBuilder b, GroundColours? colours = null)
    {
        var k = colours ?? GroundColours.Meadow;
        foreach (var t in tiles)
        {
            if (t.Ground == MeadowGround.Sea)
                continue;
            bool sand = t.Ground == MeadowGround.Beach;
            var top = t.Ground switch
            {
                MeadowGround.Beach => Tint.Mix(k.Sand, k.SandLight, b.Range(0, 1)),
                MeadowGround.Grass => Tint.Mix(k.Grass, k.GrassLight, b.Range(0, 1)),
                MeadowGround.Hill => Tint.Mix(k.Hill, k.HillLight, b.Range(0, 1)),
                _ => Tint.Mix(k.Peak, k.PeakLight, b.Range(0, 1)),
            };
            t.Top = top;
            var lip = sand ? k.SandLip : Tint.Scale(top, 0.72f, 0.86f, 0.85f);
            float h = t.Height;
            int n = t.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                var outward = Vector3.Normalize(a + c) - t.Up;
                var center = t.Up * (R + h);
                var ta = P(t, a, 0.95f, h);
                var tc = P(t, c, 0.95f, h);
                Flat(b, center, ta, tc, Tint.Scale(top, 1.04f), top, top, t.Up);
                b.Quad(ta, tc, P(t, c, 1, h - 0.07f), P(t, a, 1, h - 0.07f), Tint.Mix(top, lip, 0.3f), t.Up + outward * 4f);
                var other = tiles[t.Neighbours[i]];
                if (other.Height >= h)
                    continue;
                b.Quad(P(t, a, 1, h - 0.07f), P(t, c, 1, h - 0.07f), P(t, c, 1.035f, h - 0.22f), P(t, a, 1.035f, h - 0.22f), lip, outward);
                if (!sand)
                {
                    for (int j = 0; j < 4; j++)
                    {
                        b.Triangle(
                            P(t, Vector3.Lerp(a, c, j / 4f), 1.035f, h - 0.22f),
                            P(t, Vector3.Lerp(a, c, (j + 1) / 4f), 1.035f, h - 0.22f),
                            P(t, Vector3.Lerp(a, c, (j + 0.5f) / 4f), 1.03f, h - b.Range(0.3f, 0.46f)),
                            lip,
                            outward);
                    }
                }
                int layer = 0;
                for (float y = h - 0.15f; y > other.Height - 0.3f; y -= Strata, layer++)
                {
                    var rock = sand ? k.SandCliff : layer % 2 == 0 ? k.Cliff : k.CliffDark;
                    b.Quad(P(t, a, 1, y), P(t, c, 1, y), P(t, c, 1, y - Strata), P(t, a, 1, y - Strata), rock, outward);
                }
            }
        }
        return b.ToMesh("Planet ground");
    }

    /// <summary>
    /// Water over every sea tile and under every shore tile. Colour holds (tint, edge of the cell,
    /// shore distance / 6); the first texture coordinate holds the shore distance for foam.
    /// </summary>
    public static Mesh Water(IReadOnlyList<MeadowTile> tiles, MeshBuilder b)
    {
        var edges = new List<(Vector3 A, Vector3 B)>();
        foreach (var t in tiles)
        {
            if (t.Ground == MeadowGround.Sea)
                continue;
            for (int i = 0; i < t.Corners.Length; i++)
                if (tiles[t.Neighbours[i]].Ground == MeadowGround.Sea)
                    edges.Add((t.Corners[i] * R, t.Corners[(i + 1) % t.Corners.Length] * R));
        }
        var near = new List<(Vector3 A, Vector3 B)>();
        foreach (var t in tiles)
        {
            bool land = t.Ground != MeadowGround.Sea;
            if (land && !TouchesSea(tiles, t))
                continue;
            near.Clear();
            foreach (var e in edges)
                if ((e.A - t.Up * R).Length() < 11f)
                    near.Add(e);
            float tone = b.Range(0, 1);
            int steps = land ? 1 : 4;
            int n = t.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                void Point(int u, int w)
                {
                    var d = Vector3.Normalize(t.Up + (a - t.Up) * u / steps + (c - t.Up) * w / steps);
                    var p = d * R;
                    float shore = land ? 0f : FarFromShore;
                    foreach (var (ea, eb) in near)
                        shore = MathF.Min(shore, DistanceToSegment(p, ea, eb));
                    b.AddVertex(p, d, new Color(tone, (u + w) / (float)steps, shore / FarFromShore, 0f), new Vector2(shore, 99f));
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
        return b.ToMesh("Planet water");
    }

    /// <summary>
    /// The tile's walking surface in its own space: the top out to <see cref="SlopeFrom"/>, then a band to
    /// the edge that stays level beside ground as high or higher and slopes down past the edge to the
    /// lower neighbour's height where a cliff drops, reaching further the deeper the drop.
    /// </summary>
    public static Mesh Surface(MeadowTile t, IReadOnlyList<MeadowTile> tiles)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var frame = t.Tile.Transform;
        float h = t.Height;
        int n = t.Corners.Length;
        int Add(Vector3 world)
        {
            vertices.Add(frame.InverseTransformPoint(world));
            return vertices.Count - 1;
        }
        void Face(int i0, int i1, int i2)
        {
            // Wound to face away from the planet's centre.
            var normal = Vector3.Cross(vertices[i1] - vertices[i0], vertices[i2] - vertices[i0]);
            if (Vector3.Dot(frame.TransformDirection(normal), t.Up) < 0f)
                (i1, i2) = (i2, i1);
            triangles.AddRange([i0, i1, i2]);
        }
        int middle = Add(t.Up * (R + h));
        var inner = new int[n];
        for (int i = 0; i < n; i++)
            inner[i] = Add(P(t, t.Corners[i], SlopeFrom, h));
        var starts = new int[n];
        var ends = new int[n];
        for (int i = 0; i < n; i++)
        {
            int ia = inner[i], ic = inner[(i + 1) % n];
            Face(middle, ia, ic);
            float low = MathF.Min(h, tiles[t.Neighbours[i]].Height);
            float reach = 1f + (SlopeTo - 1f) * (h - low) / SlopeDrop;
            starts[i] = Add(P(t, t.Corners[i], reach, low));
            ends[i] = Add(P(t, t.Corners[(i + 1) % n], reach, low));
            Face(ia, starts[i], ends[i]);
            Face(ia, ends[i], ic);
        }
        // Where a level edge meets a sloped one (or two slopes of different drops) a wedge closes the corner.
        for (int i = 0; i < n; i++)
        {
            int before = ends[(i + n - 1) % n];
            if (vertices[before] != vertices[starts[i]])
                Face(inner[i], before, starts[i]);
        }
        var mesh = new Mesh($"Tile {t.Index} surface") { Vertices = [.. vertices], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;
    }

    static void Flat(MeshBuilder b, Vector3 a, Vector3 c1, Vector3 c2, Color ka, Color k1, Color k2, Vector3 normal)
    {
        var face = Vector3.Cross(c1 - a, c2 - a);
        if (Vector3.Dot(face, normal) < 0)
            (c1, c2, k1, k2) = (c2, c1, k2, k1);
        b.AddVertex(a, normal, ka);
        b.AddVertex(c1, normal, k1);
        b.AddVertex(c2, normal, k2);
    }

    static bool TouchesSea(IReadOnlyList<MeadowTile> tiles, MeadowTile t)
    {
        foreach (int i in t.Neighbours)
            if (tiles[i].Ground == MeadowGround.Sea)
                return true;
        return false;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + ab * t)).Length();
    }
}
