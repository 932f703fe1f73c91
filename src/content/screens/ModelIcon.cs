namespace Orbwright.Content;

/// <summary>
/// Draws a model into an icon without the graphics device: its triangles are laid flat from a chosen
/// view, shaded with the game's own light, smoothed by drawing at twice the size, and ringed with ink.
/// Being done on the processor, the same icons exist in a test as in the window.
/// </summary>
public static class ModelIcon
{
    public const int Size = 256;
    const int Supersample = 2;
    const int Fine = Size * Supersample;
    const float Outline = 11f;

    /// <summary>Room left round the model for its ink ring, in icon pixels.</summary>
    const float Margin = Outline + 4f;

    static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, 0.52f));
    static readonly Vector3 SunRadiance = new(0.55f, 0.47f, 0.24f);
    static readonly Vector3 AmbientBelow = new(0.74f, 0.58f, 0.62f);
    static readonly Vector3 AmbientAbove = new(0.56f, 0.62f, 0.84f);

    /// <summary>
    /// The model seen through <paramref name="view"/>, which turns model space so that x runs right,
    /// y up and z toward the viewer. The model fills the icon, whatever its size.
    /// </summary>
    public static Sprite Render(string name, Mesh mesh, Matrix4x4 view)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var points = Project(mesh, view, out var scale, out var offset);
        var colour = new Vector4[Fine * Fine];
        var depth = new float[Fine * Fine];
        Array.Fill(depth, float.NegativeInfinity);
        var triangles = mesh.Triangles;
        var normals = mesh.Normals;
        var colours = mesh.Colors;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var n = normals.Length > a ? Vector3.TransformNormal(normals[a] + normals[b] + normals[c], view) : Mesh.FaceNormal(points[a], points[b], points[c]);
            if (n.LengthSquared() < 1e-12f) continue;
            n = Vector3.Normalize(n);
            var albedo = colours.Length > a ? Average(colours[a], colours[b], colours[c]) : Vector4.One;
            Fill(colour, depth, points[a] * scale + offset, points[b] * scale + offset, points[c] * scale + offset, Shade(albedo, n));
        }

        return Compose(name, colour, depth);
    }

    /// <summary>The model's points in view space, and how to fit them into the fine grid inside the margin.</summary>
    static Vector3[] Project(Mesh mesh, Matrix4x4 view, out float scale, out Vector3 offset)
    {
        var vertices = mesh.Vertices;
        var points = new Vector3[vertices.Length];
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < vertices.Length; i++)
        {
            points[i] = Vector3.Transform(vertices[i], view);
            min = Vector3.Min(min, points[i]);
            max = Vector3.Max(max, points[i]);
        }

        var extent = max - min;
        float room = (Size - Margin * 2f) * Supersample;
        scale = room / MathF.Max(MathF.Max(extent.X, extent.Y), 1e-4f);
        var centre = (min + max) * 0.5f;
        offset = new Vector3(Fine * 0.5f - centre.X * scale, Fine * 0.5f - centre.Y * scale, 0f);
        return points;
    }

    static Vector4 Average(Color a, Color b, Color c) =>
        new((a.R + b.R + c.R) / 3f, (a.G + b.G + c.G) / 3f, (a.B + b.B + c.B) / 3f, (a.A + b.A + c.A) / 3f);

    /// <summary>The game's light: albedo under a sky-to-ground ambient and the sun; vertex alpha is self-glow.</summary>
    static Vector3 Shade(Vector4 albedo, Vector3 n)
    {
        var colour = new Vector3(albedo.X, albedo.Y, albedo.Z);
        float t = n.Y * 0.5f + 0.5f;
        var ambient = Vector3.Lerp(AmbientBelow, AmbientAbove, t);
        float nl = MathF.Max(Vector3.Dot(n, TowardSun), 0f);
        var lit = colour * (ambient + SunRadiance * MathF.Pow(nl, 0.75f));
        return Vector3.Min(Vector3.Lerp(lit, colour, albedo.W), Vector3.One);
    }

    /// <summary>Fills one triangle of the fine grid, nearer points winning; either winding is drawn.</summary>
    static void Fill(Vector4[] colour, float[] depth, Vector3 a, Vector3 b, Vector3 c, Vector3 shade)
    {
        float area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max((int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), 0);
        int x1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))), Fine - 1);
        int y0 = Math.Max((int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), 0);
        int y1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))), Fine - 1);
        var fill = new Vector4(shade, 1f);
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float wa = Edge(b, c, px, py) / area, wb = Edge(c, a, px, py) / area, wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int i = y * Fine + x;
                if (z <= depth[i]) continue;
                depth[i] = z;
                colour[i] = fill;
            }
        }
    }

    static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    /// <summary>Averages the fine grid down to the icon and lays the ink ring round what it covers.</summary>
    static Sprite Compose(string name, Vector4[] fine, float[] depth)
    {
        var colour = new Vector4[Size * Size];
        var coverage = new float[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < Supersample; sy++)
                {
                    for (int sx = 0; sx < Supersample; sx++)
                    {
                        int i = (y * Supersample + sy) * Fine + x * Supersample + sx;
                        if (!float.IsNegativeInfinity(depth[i])) sum += fine[i];
                    }
                }

                colour[y * Size + x] = sum;
                coverage[y * Size + x] = sum.W / (Supersample * Supersample);
            }
        }

        var distance = DistanceOutside(coverage);
        var texture = new Texture2D(Size, Size) { Name = name + " icon" };
        var ink = Palette.Ink;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int i = y * Size + x;
                float cover = coverage[i];
                float ring = Math.Clamp(Outline - distance[i] + 0.5f, 0f, 1f);
                var model = cover > 0f ? colour[i] / colour[i].W : Vector4.Zero;
                float r = model.X * cover + ink.R * (1f - cover);
                float g = model.Y * cover + ink.G * (1f - cover);
                float b = model.Z * cover + ink.B * (1f - cover);
                texture.SetPixel(x, y, new Color(r, g, b, MathF.Max(cover, ring)));
            }
        }

        texture.Apply();
        return new Sprite(texture, new RectInt(0, 0, Size, Size), new Vector2(0.5f)) { Name = name };
    }

    /// <summary>
    /// Roughly how far each pixel lies from the covered ones, in pixels: a two-pass sweep with straight
    /// and diagonal steps, close enough to round for a ring this thin.
    /// </summary>
    static float[] DistanceOutside(float[] coverage)
    {
        const float Straight = 1f, Diagonal = 1.4142135f;
        var d = new float[coverage.Length];
        for (int i = 0; i < d.Length; i++)
        {
            d[i] = coverage[i] >= 0.5f ? 0f : float.MaxValue;
        }

        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int i = y * Size + x;
                if (x > 0) d[i] = MathF.Min(d[i], d[i - 1] + Straight);
                if (y > 0)
                {
                    d[i] = MathF.Min(d[i], d[i - Size] + Straight);
                    if (x > 0) d[i] = MathF.Min(d[i], d[i - Size - 1] + Diagonal);
                    if (x < Size - 1) d[i] = MathF.Min(d[i], d[i - Size + 1] + Diagonal);
                }
            }
        }

        for (int y = Size - 1; y >= 0; y--)
        {
            for (int x = Size - 1; x >= 0; x--)
            {
                int i = y * Size + x;
                if (x < Size - 1) d[i] = MathF.Min(d[i], d[i + 1] + Straight);
                if (y < Size - 1)
                {
                    d[i] = MathF.Min(d[i], d[i + Size] + Straight);
                    if (x < Size - 1) d[i] = MathF.Min(d[i], d[i + Size + 1] + Diagonal);
                    if (x > 0) d[i] = MathF.Min(d[i], d[i + Size - 1] + Diagonal);
                }
            }
        }

        return d;
    }
}
