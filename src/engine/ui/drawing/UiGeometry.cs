namespace Orbwright.Engine;

/// <summary>
/// Collects the triangles of one canvas in drawing order, starting a new batch whenever the material
/// changes. Quads are placed by <see cref="Matrix"/> into canvas space and cut to the current clip.
/// </summary>
internal sealed class UiGeometry
{
    readonly List<CanvasBatch> batches = [];
    int used;
    CanvasBatch? current;
    Rectangle clip;
    bool clipping;

    /// <summary>From the element being built to canvas space.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The fade of the canvas groups above the element being built.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the canvas is a panel in the world (depth-tested materials).</summary>
    public bool World { get; private set; }

    public int Count => used;

    public CanvasBatch this[int index] => batches[index];

    public void Begin(bool world)
    {
        World = world;
        used = 0;
        current = null;
        clipping = false;
        Alpha = 1f;
        Matrix = Matrix4x4.Identity;
    }

    public void End()
    {
        for (int i = 0; i < used; i++) batches[i].Finish();
    }

    /// <summary>Clips what follows to a rectangle in canvas space, or stops clipping.</summary>
    public void SetClip(Rectangle? rectangle)
    {
        clipping = rectangle.HasValue;
        clip = rectangle ?? default;
    }

    public void UseMaterial(Material material)
    {
        if (current is not null && ReferenceEquals(current.Material, material)) return;
        if (current is not null && current.VertexCount == 0)
        {
            current.Reset(material);
            return;
        }
        if (used == batches.Count) batches.Add(new CanvasBatch());
        current = batches[used++];
        current.Reset(material);
    }

    /// <summary>A quad from <paramref name="min"/> to <paramref name="max"/> in the element's own space.</summary>
    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (current is null) throw new InvalidOperationException("A material must be chosen before drawing.");
        var m = Matrix;
        if (clipping && !ClipQuad(m, ref min, ref max, ref uvMin, ref uvMax)) return;
        var tint = new Color(color.R, color.G, color.B, color.A * Alpha);
        current.Quad(
            Vector3.Transform(new Vector3(min.X, min.Y, 0f), m),
            Vector3.Transform(new Vector3(min.X, max.Y, 0f), m),
            Vector3.Transform(new Vector3(max.X, max.Y, 0f), m),
            Vector3.Transform(new Vector3(max.X, min.Y, 0f), m),
            uvMin, uvMax, tint);
    }

    /// <summary>
    /// Cuts a quad to the clip rectangle, adjusting its texture coordinates to match. Exact when the
    /// element is not turned against the canvas; a turned one is kept or dropped whole.
    /// </summary>
    bool ClipQuad(in Matrix4x4 m, ref Vector2 min, ref Vector2 max, ref Vector2 uvMin, ref Vector2 uvMax)
    {
        var a = Vector3.Transform(new Vector3(min.X, min.Y, 0f), m);
        var b = Vector3.Transform(new Vector3(max.X, max.Y, 0f), m);
        const float Turned = 1e-5f;
        if (MathF.Abs(m.M12) > Turned || MathF.Abs(m.M21) > Turned)
        {
            var lo = Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            var hi = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
            return !clip.Intersect(Rectangle.FromMinMax(lo, hi)).IsEmpty;
        }
        if (!Cut(a.X, b.X, clip.X, clip.XMax, out float x0, out float x1)) return false;
        if (!Cut(a.Y, b.Y, clip.Y, clip.YMax, out float y0, out float y1)) return false;
        Vector2 from = min, to = max, uvFrom = uvMin, uvTo = uvMax;
        min = new Vector2(Lerp(from.X, to.X, x0), Lerp(from.Y, to.Y, y0));
        max = new Vector2(Lerp(from.X, to.X, x1), Lerp(from.Y, to.Y, y1));
        uvMin = new Vector2(Lerp(uvFrom.X, uvTo.X, x0), Lerp(uvFrom.Y, uvTo.Y, y0));
        uvMax = new Vector2(Lerp(uvFrom.X, uvTo.X, x1), Lerp(uvFrom.Y, uvTo.Y, y1));
        return true;
    }

    /// <summary>The part of the span a..b inside lo..hi, as fractions of a..b.</summary>
    static bool Cut(float a, float b, float lo, float hi, out float t0, out float t1)
    {
        float span = b - a;
        if (MathF.Abs(span) < 1e-6f)
        {
            t0 = 0f;
            t1 = 1f;
            return a >= lo && a <= hi;
        }
        float u = (lo - a) / span, v = (hi - a) / span;
        t0 = MathF.Max(0f, MathF.Min(u, v));
        t1 = MathF.Min(1f, MathF.Max(u, v));
        return t1 > t0;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
