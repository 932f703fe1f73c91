/*
 * Turns a HexPlanet into two meshes with a MeshBuilder that each call clears before use. Ground
 * skips water tiles and builds each land tile as wedges, one per corner, adding a cliff only where
 * the neighbour is lower; it also writes the tile's chosen colour to Top. Water gathers the shore
 * edges first, then covers sea tiles finely and shore tiles coarsely, all at sea level, radius R.
 */
namespace Orbwright.Content;

/// <summary>
/// The ground and water of the test planet. A tile has a 5% bevel, a jagged turf lip over its cliff,
/// strata of 0.45, and a slight random tint; water vertices hold their distance from the shore.
/// </summary>
internal static class PlanetMeshes
{
    const float R = HexPlanet.Radius;
    const float Strata = 0.45f;
    /// <summary>
    /// Shore distances are capped at this value, so shore / FarFromShore stays between 0 and 1.
    /// </summary>
    const float FarFromShore = 6f;

    public static Mesh Ground(HexPlanet planet, MeshBuilder b)
    {
        b.Clear();
        foreach (var t in planet.Tiles)
        {
            if (t.Kind == GroundKind.Water)
                continue;
            bool sand = t.Kind == GroundKind.Sand;
            var top = t.Kind switch
            {
                GroundKind.Sand => Tint.Mix(Palette.Sand, Palette.SandLight, b.Range(0, 1)),
                GroundKind.Grass => Tint.Mix(Palette.Grass, Palette.GrassLight, b.Range(0, 1)),
                GroundKind.Hill => Tint.Mix(Palette.Hill, Palette.HillLight, b.Range(0, 1)),
                _ => Tint.Mix(Palette.Peak, Palette.PeakLight, b.Range(0, 1)),
            };
            t.Top = top;
            var lip = sand ? Palette.SandLip : Tint.Scale(top, 0.72f, 0.86f, 0.85f);
            float h = t.Height;
            int n = t.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                // Gives the point at share s of the way from the tile's centre to a corner, y
                // above sea level. Lerp does not clamp, so an s over 1 reaches past the tile's
                // edge, which makes the lip overhang.
                Vector3 P(Vector3 corner, float s, float y) => Vector3.Normalize(Vector3.Lerp(t.Normal, corner, s)) * (R + y);
                var middle = Vector3.Normalize(a + c);
                var outward = middle - t.Normal;
                var center = t.Normal * (R + h);
                var ta = P(a, 0.95f, h);
                var tc = P(c, 0.95f, h);
                AddFlat(b, center, ta, tc, Tint.Scale(top, 1.04f), top, top, t.Normal);
                b.Quad(ta, tc, P(c, 1, h - 0.07f), P(a, 1, h - 0.07f), Tint.Mix(top, lip, 0.3f), t.Normal + outward * 4f);
                var other = planet.Tiles[t.Neighbours[i]];
                // Only the higher tile draws the step, so a shared edge is not walled twice and
                // equal heights get no wall.
                if (other.Height >= h)
                    continue;
                b.Quad(P(a, 1, h - 0.07f), P(c, 1, h - 0.07f), P(c, 1.035f, h - 0.22f), P(a, 1.035f, h - 0.22f), lip, outward);
                if (!sand)
                {
                    // Four teeth hang from the lip's lower rim, each tip 0.3 to 0.46 below the
                    // tile's top.
                    for (int j = 0; j < 4; j++)
                    {
                        b.Triangle(
                            P(Vector3.Lerp(a, c, j / 4f), 1.035f, h - 0.22f),
                            P(Vector3.Lerp(a, c, (j + 1) / 4f), 1.035f, h - 0.22f),
                            P(Vector3.Lerp(a, c, (j + 0.5f) / 4f), 1.03f, h - b.Range(0.3f, 0.46f)),
                            lip,
                            outward);
                    }
                }
                int layer = 0;
                // Starts behind the lip and ends at least 0.3 below the neighbour's top, so that
                // no gap shows. Grass (1.2) beside sand (0.6) gets two layers: 1.05 to 0.6, then
                // 0.6 to 0.15.
                for (float y = h - 0.15f; y > other.Height - 0.3f; y -= Strata, layer++)
                {
                    var rock = sand ? Palette.SandCliff : layer % 2 == 0 ? Palette.Cliff : Palette.CliffDark;
                    b.Quad(P(a, 1, y), P(c, 1, y), P(c, 1, y - Strata), P(a, 1, y - Strata), rock, outward);
                }
            }
        }
        return b.ToMesh("Planet ground");
    }

    /// <summary>
    /// Water over every sea tile and under every shore tile. Colour holds (tint, edge of the cell,
    /// shore distance / 6); the first texture coordinate holds the shore distance for foam.
    /// </summary>
    public static Mesh Water(HexPlanet planet, MeshBuilder b)
    {
        b.Clear();
        // Filled from the land side alone, so each shore edge is listed once.
        var edges = new List<(Vector3 A, Vector3 B)>();
        foreach (var t in planet.Tiles)
        {
            if (t.Kind == GroundKind.Water)
                continue;
            for (int i = 0; i < t.Corners.Length; i++)
                if (planet.Tiles[t.Neighbours[i]].Kind == GroundKind.Water)
                    edges.Add((t.Corners[i] * R, t.Corners[(i + 1) % t.Corners.Length] * R));
        }
        var near = new List<(Vector3 A, Vector3 B)>();
        foreach (var t in planet.Tiles)
        {
            bool land = t.Kind != GroundKind.Water;
            if (land && !TouchesWater(planet, t))
                continue;
            near.Clear();
            // The reach of 11 exceeds the cap of 6 because it runs from the tile's centre to an
            // edge's first end, while the final distance runs from a vertex to the nearest point
            // of the edge.
            foreach (var e in edges)
                if ((e.A - t.Normal * R).Length() < 11f)
                    near.Add(e);
            float tone = b.Range(0, 1);
            // Four steps split a sea wedge into 16 triangles, so the shore distance can vary
            // inside it; a shore tile needs one, as its distance is 0 throughout.
            int steps = land ? 1 : 4;
            int n = t.Corners.Length;
            for (int i = 0; i < n; i++)
            {
                var a = t.Corners[i];
                var c = t.Corners[(i + 1) % n];
                void Point(int u, int w)
                {
                    // u and w count steps toward corners a and c; their sum is 0 at the tile's
                    // centre and equals steps on its edge.
                    var d = Vector3.Normalize(t.Normal + (a - t.Normal) * u / steps + (c - t.Normal) * w / steps);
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
                        // The c side comes before the a side so that the triangle faces outward.
                        // The second triangle fills the gap between neighbours and is skipped
                        // along the rim, where it would leave the tile.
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
    /// When the winding disagrees with the normal, the corners are swapped together with their
    /// colours, so the triangle faces outward whichever order the caller gives.
    /// </summary>
    static void AddFlat(MeshBuilder b, Vector3 a, Vector3 c1, Vector3 c2, Color ka, Color k1, Color k2, Vector3 normal)
    {
        var face = Vector3.Cross(c1 - a, c2 - a);
        if (Vector3.Dot(face, normal) < 0)
            (c1, c2, k1, k2) = (c2, c1, k2, k1);
        b.AddVertex(a, normal, ka);
        b.AddVertex(c1, normal, k1);
        b.AddVertex(c2, normal, k2);
    }

    static bool TouchesWater(HexPlanet planet, HexTile t)
    {
        foreach (int i in t.Neighbours)
            if (planet.Tiles[i].Kind == GroundKind.Water)
                return true;
        return false;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // Clamping keeps the nearest point on the segment: a share of 1.5 becomes 1, the end b.
        // The ends must differ, or 0 / 0 makes the result NaN.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + ab * t)).Length();
    }
}
