/*
 * Builds faceted solids and soft effect bands from computed points. Lathe, Box, Tube and Extrusion
 * work out rings of corners and hand them to Loft, which joins them with Quad and closes the ends
 * with Triangle; Limb and Torus reach Loft by way of Tube. Ball instead places and colours the
 * triangles of a unit Sphere, kept in a static cache that all builders share. FadingQuad, which
 * FadingRing calls per segment, writes straight into the vertex lists, since its corners differ in
 * opacity.
 */
namespace Orbwright.Content;

/// <summary>The shapes models are made of: lofts, lathes, bevelled boxes, tubes, balls and extrusions.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Keyed by subdivision count and guarded by a lock on the dictionary itself. The arrays are
    /// handed out uncopied, so a caller must not write into them.
    /// </summary>
    static readonly Dictionary<int, (Vector3[] Points, int[] Faces)> spheres = new();

    /// <summary>A point on a horizontal circle: angle in radians, radius, height.</summary>
    public static Vector3 Circle(float angle, float radius, float height = 0f) =>
        new(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);

    /// <summary>
    /// Skins a list of rings of equal size with quads, capping both ends unless told not to.
    /// Faces point away from each ring's centre; caps away from the whole loft's centre.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> color, bool cap = true)
    {
        ArgumentNullException.ThrowIfNull(rings);
        ArgumentNullException.ThrowIfNull(color);
        // The first ring sets the corner count: a shorter ring later on fails on its index.
        int n = rings[0].Length;
        var centers = new Vector3[rings.Count];
        var all = Vector3.Zero;
        for (int j = 0; j < rings.Count; j++)
        {
            foreach (var p in rings[j])
                centers[j] += p;
            centers[j] /= n;
            all += centers[j];
        }
        all /= rings.Count;
        for (int j = 0; j + 1 < rings.Count; j++)
        {
            // The midpoint between the two ring centres stands for the axis at this band, so the
            // outward direction follows a loft that bends.
            var axis = (centers[j] + centers[j + 1]) * 0.5f;
            for (int i = 0; i < n; i++)
            {
                var a = rings[j][i];
                var b = rings[j][(i + 1) % n];
                var c = rings[j + 1][(i + 1) % n];
                var d = rings[j + 1][i];
                var mid = (a + b + c + d) * 0.25f;
                Quad(a, b, c, d, color(j, i), mid - axis);
            }
        }
        if (!cap)
            return;
        var first = rings[0];
        var last = rings[^1];
        // Each cap is a fan from corner 0, so 8 corners give 6 triangles. It fills the outline
        // properly only if corner 0 sees all of it, as in a convex ring.
        for (int i = 1; i + 1 < n; i++)
        {
            Triangle(first[0], first[i], first[i + 1], color(0, 0), centers[0] - all);
            // Colours are asked for by band, and there is one band fewer than rings: with 4 rings
            // the last cap takes the colour of band 2.
            Triangle(last[0], last[i], last[i + 1], color(rings.Count - 2, 0), centers[^1] - all);
        }
    }

    /// <summary>A solid of revolution about y with n sides, from (radius, height) pairs bottom to top.</summary>
    public void Lathe(int sides, Color color, params float[] radiusHeight)
    {
        ArgumentNullException.ThrowIfNull(radiusHeight);
        var rings = new List<Vector3[]>();
        for (int j = 0; j + 1 < radiusHeight.Length; j += 2)
        {
            var ring = new Vector3[sides];
            // The half step puts the corners of a 4-sided lathe at 45°, 135° and so on, with its
            // flats towards the axes. The radius reaches the corners, so radius 1 gives about 1.41
            // across the flats.
            for (int i = 0; i < sides; i++)
                ring[i] = Circle((i + 0.5f) * MathF.Tau / sides, radiusHeight[j], radiusHeight[j + 1]);
            rings.Add(ring);
        }
        Loft(rings, (_, _) => color);
    }

    /// <summary>A box with bevelled corners and edges.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float bevel = 0.04f)
    {
        var s = size / 2f;
        // Staying within 0.9 of the smallest half size keeps the middle rings in order. A plate
        // 0.05 thick has half height 0.025, so the default bevel drops to 0.0225 and those rings
        // sit at -0.0025 and 0.0025.
        float b = MathF.Min(bevel, MathF.Min(s.X, MathF.Min(s.Y, s.Z)) * 0.9f);
        Vector3[] Ring(float y, float inset)
        {
            // c is the cut at each corner: the full b at the middle rings (inset 0) and 0.4b at
            // the ends (inset b), so the end rings keep eight distinct corners for Loft to pair.
            float x = s.X - inset, z = s.Z - inset, c = b - inset * 0.6f;
            return
            [
                center + new Vector3(x, y, z - c),
                center + new Vector3(x - c, y, z),
                center + new Vector3(c - x, y, z),
                center + new Vector3(-x, y, z - c),
                center + new Vector3(-x, y, c - z),
                center + new Vector3(c - x, y, -z),
                center + new Vector3(x - c, y, -z),
                center + new Vector3(x, y, c - z),
            ];
        }
        Loft([Ring(-s.Y, b), Ring(b - s.Y, 0), Ring(s.Y - b, 0), Ring(s.Y, b)], (_, _) => color);
    }

    /// <summary>A tube along a path, its radius given per path point.</summary>
    public void Tube(IReadOnlyList<Vector3> path, Func<int, float> radius, int sides, Func<int, int, Color> color)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(radius);
        var rings = new List<Vector3[]>();
        // Slightly off z, because a path straight along z would otherwise leave a zero vector in
        // the projection below, and normalising that gives NaN.
        var u = new Vector3(0.01f, 0.02f, 1f);
        for (int j = 0; j < path.Count; j++)
        {
            // Runs from the previous point to the next, or from the point itself at an end. The
            // two must differ, or NaN spreads through u to the later rings.
            var t = Vector3.Normalize(path[Math.Min(j + 1, path.Count - 1)] - path[Math.Max(j - 1, 0)]);
            // Carrying u over and only squaring it to the new tangent keeps corner i of
            // neighbouring rings lined up, so the tube hardly twists.
            u = Vector3.Normalize(u - t * Vector3.Dot(u, t));
            var w = Vector3.Cross(t, u);
            var ring = new Vector3[sides];
            for (int i = 0; i < sides; i++)
                ring[i] = path[j] + (u * MathF.Cos(i * MathF.Tau / sides) + w * MathF.Sin(i * MathF.Tau / sides)) * radius(j);
            rings.Add(ring);
        }
        Loft(rings, color);
    }

    /// <summary>A tapered rod from a to b.</summary>
    public void Limb(Vector3 a, Vector3 b, float radiusA, float radiusB, Color color, int sides = 6) =>
        Tube([a, b], j => j == 0 ? radiusA : radiusB, sides, (_, _) => color);

    /// <summary>
    /// Lies flat round the y axis. The radius reaches the middle of the five-sided tube, and
    /// thickness is that tube's own radius.
    /// </summary>
    public void Torus(float radius, float thickness, Color color, int segments = 16)
    {
        // The last two points repeat the first two, so 16 segments make 18 points and 17 bands.
        // The overlap closes the ring and buries Loft's end caps inside the tube.
        var path = new Vector3[segments + 2];
        for (int i = 0; i < path.Length; i++)
            path[i] = Circle(i * MathF.Tau / segments, radius);
        Tube(path, _ => thickness, 5, (_, _) => color);
    }

    /// <summary>A flat polygon given as x, y pairs in the x-y plane, given thickness along z.</summary>
    public void Extrusion(float thickness, Color color, params float[] xy)
    {
        ArgumentNullException.ThrowIfNull(xy);
        Vector3[] Ring(float z)
        {
            var ring = new Vector3[xy.Length / 2];
            for (int i = 0; i < ring.Length; i++)
                ring[i] = new Vector3(xy[2 * i], xy[2 * i + 1], z);
            return ring;
        }
        Loft([Ring(-thickness / 2), Ring(thickness / 2)], (_, _) => color);
    }

    /// <summary>
    /// A faceted ball (a subdivided icosahedron) shaded from its bottom colour to its top colour,
    /// optionally turned and made lumpy by a jitter.
    /// </summary>
    public void Ball(Vector3 center, Vector3 size, Color bottom, Color? top = null, int subdivisions = 1, float jitter = 0f)
    {
        var (points, faces) = Sphere(subdivisions);
        var turn = jitter > 0 ? Matrix4x4.CreateFromYawPitchRoll(Range(0, 6), Range(0, 6), 0) : Matrix4x4.Identity;
        // A new array, since points belongs to the shared cache. Jitter moves a point once, before
        // the faces use it, so neighbouring faces still meet.
        var q = new Vector3[points.Length];
        for (int i = 0; i < q.Length; i++)
            q[i] = Vector3.Transform(points[i], turn) * (1 + Range(-jitter, jitter));
        var upper = top ?? bottom;
        for (int f = 0; f < faces.Length; f += 3)
        {
            var a = q[faces[f]];
            var b = q[faces[f + 1]];
            var c = q[faces[f + 2]];
            // Heights are taken before size is applied, so a flattened ball shades like a round
            // one: a face at mid-height gets 0.45, one at the top about 1.
            var k = Tint.Mix(bottom, upper, (a.Y + b.Y + c.Y) / 5f + 0.45f);
            Triangle(center + a * size, center + b * size, center + c * size, k, (a + b + c) * size);
        }
    }

    /// <summary>
    /// The size is a radius: 0.5 makes a ball about 1 across, where a Box of size 0.5 is 0.5
    /// across.
    /// </summary>
    public void Ball(Vector3 center, float size, Color bottom, Color? top = null, int subdivisions = 1, float jitter = 0f) =>
        Ball(center, new Vector3(size), bottom, top, subdivisions, jitter);

    /// <summary>A smooth curve through control points, <paramref name="perSpan"/> points between each two.</summary>
    public static Vector3[] Spline(int perSpan, params Vector3[] controls)
    {
        ArgumentNullException.ThrowIfNull(controls);
        var o = new List<Vector3>();
        for (int i = 0; i + 1 < controls.Length; i++)
        {
            for (int k = 0; k < perSpan; k++)
            {
                float t = k / (float)perSpan;
                var a = controls[Math.Max(i - 1, 0)];
                var b = controls[i];
                var d = controls[i + 1];
                var e = controls[Math.Min(i + 2, controls.Length - 1)];
                // A Catmull-Rom cubic: t = 0 gives b and t = 1 would give d, so the curve passes
                // through its controls. The slope at b is half of d - a, which the span before
                // shares, so the joint has no kink.
                o.Add(0.5f * (2 * b + (d - a) * t + (2 * a - 5 * b + 4 * d - e) * t * t + (3 * b - a - 3 * d + e) * t * t * t));
            }
        }
        // Spans stop short of t = 1 so that joints are not doubled, which leaves the last control
        // to add here. Three controls at 4 per span give 9 points; an empty list throws.
        o.Add(controls[^1]);
        return o.ToArray();
    }

    /// <summary>The unit icosahedron subdivided s times: points and triangle corners.</summary>
    public static (Vector3[] Points, int[] Faces) Sphere(int subdivisions)
    {
        lock (spheres)
        {
            if (spheres.TryGetValue(subdivisions, out var cached))
                return cached;
            // The golden ratio, which makes the twelve points below the corners of a regular
            // icosahedron.
            float t = 1.618034f;
            var p = new List<Vector3>
            {
                new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
                new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
                new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
            };
            for (int i = 0; i < p.Count; i++)
                p[i] = Vector3.Normalize(p[i]);
            var f = new List<int>
            {
                0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
                3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
            };
            for (int s = 0; s < subdivisions; s++)
            {
                var middle = new Dictionary<(int, int), int>();
                int Mid(int a, int b)
                {
                    // Sorting the pair lets both triangles on an edge find the same midpoint,
                    // whichever way they run along it; Ball's jitter relies on such shared points.
                    var key = (Math.Min(a, b), Math.Max(a, b));
                    if (!middle.TryGetValue(key, out int m))
                    {
                        m = p.Count;
                        p.Add(Vector3.Normalize(p[a] + p[b]));
                        middle[key] = m;
                    }
                    return m;
                }
                var next = new List<int>(f.Count * 4);
                for (int i = 0; i < f.Count; i += 3)
                {
                    int a = f[i], b = f[i + 1], c = f[i + 2];
                    int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                    // Three corner triangles and the middle one, in the parent's turning order.
                    // One pass takes 20 faces and 12 points to 80 and 42.
                    next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
                }
                f = next;
            }
            var result = (p.ToArray(), f.ToArray());
            spheres[subdivisions] = result;
            return result;
        }
    }

    /// <summary>
    /// A soft-edged quad for effect meshes (glows, rings of light): each corner has its own opacity in
    /// vertex alpha, for the "Particle" shader, which blends by it. Faces up, seen from both sides.
    /// </summary>
    public void FadingQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, float alphaA, float alphaB, float alphaC, float alphaD)
    {
        var wa = Vector3.Transform(a, transform);
        var wb = Vector3.Transform(b, transform);
        var wc = Vector3.Transform(c, transform);
        var wd = Vector3.Transform(d, transform);
        // The normal is the transformed up whatever the quad's tilt, and it is not renormalised,
        // so a scaling transform changes its length.
        var up = Vector3.TransformNormal(Vector3.UnitY, transform);
        // Two triangles split along a to c. The four lists run in step, so each vertex must add
        // one entry to every list.
        foreach (var (p, alpha) in (ReadOnlySpan<(Vector3, float)>)[(wa, alphaA), (wb, alphaB), (wc, alphaC), (wa, alphaA), (wc, alphaC), (wd, alphaD)])
        {
            positions.Add(p);
            normals.Add(up);
            colors.Add(new Color(color.R, color.G, color.B, alpha));
            uvs.Add(Vector2.Zero);
        }
    }

    /// <summary>A fading band between two circles: (radius, height, opacity) inside and outside.</summary>
    public void FadingRing(float innerRadius, float innerHeight, float innerAlpha, float outerRadius, float outerHeight, float outerAlpha, Color color, int segments = 24)
    {
        for (int i = 0; i < segments; i++)
        {
            // One segment's b is the next one's a, with equal opacities there, so the band fades
            // without seams; 24 segments add 144 vertices.
            float a = i * MathF.Tau / segments, b = (i + 1) * MathF.Tau / segments;
            FadingQuad(
                Circle(a, innerRadius, innerHeight),
                Circle(b, innerRadius, innerHeight),
                Circle(b, outerRadius, outerHeight),
                Circle(a, outerRadius, outerHeight),
                color,
                innerAlpha,
                innerAlpha,
                outerAlpha,
                outerAlpha);
        }
    }
}
