/*
 * Keeps a list of points and turns it into a ribbon mesh on demand, two vertices per point.
 * Setters only store values and raise a dirty flag; the next read of BoundsMesh, directly or
 * through PrepareMesh, runs Rebuild, so many edits cost one build. Both vertices of a pair sit on
 * the point itself, with the tangent in the normals and the signed half width in the UVs for the
 * shader to widen.
 */
namespace Orbwright.Engine;

/// <summary>
/// A polyline drawn as a ribbon that always turns its face to the eye. The ribbon is built once per
/// change; the "Line" shader widens it toward the eye, so moving the camera costs nothing here.
/// </summary>
public sealed class LineRenderer : Renderer
{
    static Material? defaultMaterial;
    readonly Mesh ribbon = new("Line ribbon");
    Vector3[] positions = [];
    int count;
    bool dirty = true;
    float startWidth = 0.1f, endWidth = 0.1f;
    Color startColor = Color.White, endColor = Color.White;
    bool loop, useWorldSpace = true;

    public LineRenderer()
    {
        ribbon.MarkDynamic();
    }

    public int PositionCount
    {
        get => count;
        set
        {
            // Negative counts become 0. The array only grows, so after shrinking and growing again
            // the old points reappear until overwritten.
            count = Math.Max(0, value);
            if (positions.Length < count)
                Array.Resize(ref positions, count);
            dirty = true;
        }
    }

    public float StartWidth { get => startWidth; set { startWidth = value; dirty = true; } }
    public float EndWidth { get => endWidth; set { endWidth = value; dirty = true; } }
    public Color StartColor { get => startColor; set { startColor = value; dirty = true; } }
    public Color EndColor { get => endColor; set { endColor = value; dirty = true; } }
    public bool Loop { get => loop; set { loop = value; dirty = true; } }

    /// <summary>True: positions are world points. False: they are local to the object.</summary>
    public bool UseWorldSpace { get => useWorldSpace; set { useWorldSpace = value; dirty = true; } }

    public float Width
    {
        set
        {
            startWidth = endWidth = value;
            dirty = true;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count)
            throw new ArgumentOutOfRangeException(nameof(index));
        positions[index] = position;
        dirty = true;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? positions[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        // Sets the count first so the array is long enough for CopyTo, which throws on a short
        // destination.
        PositionCount = points.Length;
        points.CopyTo(positions);
        dirty = true;
    }

    internal static void ResetDefault() => defaultMaterial = null;

    protected override void OnCreated() => EnsureMaterial();

    protected override void OnEnabled()
    {
        EnsureMaterial();
        base.OnEnabled();
    }

    void EnsureMaterial()
    {
        // Lines without a material share one default, so editing it through one line shows on the
        // others.
        if (MaterialCount == 0)
            SharedMaterial = defaultMaterial ??= new Material(ShaderNames.Line) { Name = "Line (default)" };
    }

    internal override Matrix4x4 DrawMatrix => useWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>
    /// In world space the matrix stays identity, so moving the transform need not change the
    /// version.
    /// </summary>
    internal override int DrawVersion => useWorldSpace ? 0 : Transform.Version;

    internal override Mesh? BoundsMesh
    {
        get
        {
            Rebuild();
            return count < 2 ? null : ribbon;
        }
    }

    internal override Mesh? PrepareMesh(Vector3 eye) => BoundsMesh;

    void Rebuild()
    {
        if (!dirty)
            return;
        dirty = false;
        // A closed loop repeats its first point to join the ends: 4 points give 5 pairs, 10
        // vertices and 24 indices.
        int points = count + (loop && count > 2 ? 1 : 0);
        if (count < 2)
        {
            ribbon.Clear();
            return;
        }
        var v = new Vector3[points * 2];
        var n = new Vector3[points * 2];
        var uv = new Vector2[points * 2];
        var c = new Color[points * 2];
        var tris = new int[(points - 1) * 6];
        for (int i = 0; i < points; i++)
        {
            var p = positions[i % count];
            // Neighbours wrap on a loop and clamp on an open line, whose first tangent is
            // therefore p1 - p0.
            var prev = positions[loop ? (i - 1 + count) % count : Math.Max(i - 1, 0)];
            var next = positions[loop ? (i + 1) % count : Math.Min(i + 1, count - 1)];
            var tangent = next - prev;
            float t = points > 1 ? (float)i / (points - 1) : 0f;
            // Widths 0.2 to 0.4 give 0.3 at t = 0.5, so the pair's UVs hold -0.15 and 0.15.
            float half = (startWidth + (endWidth - startWidth) * t) * 0.5f;
            var col = Color.Lerp(startColor, endColor, t);
            for (int s = 0; s < 2; s++)
            {
                int k = i * 2 + s;
                v[k] = p;
                n[k] = tangent;
                uv[k] = new Vector2(t, s == 0 ? -half : half);
                c[k] = col;
            }
        }
        for (int i = 0; i < points - 1; i++)
        {
            // Segment 0 joins pairs (0, 1) and (2, 3) as triangles 0-1-3 and 0-3-2.
            int a = i * 2, o = i * 6;
            tris[o] = a;
            tris[o + 1] = a + 1;
            tris[o + 2] = a + 3;
            tris[o + 3] = a;
            tris[o + 4] = a + 3;
            tris[o + 5] = a + 2;
        }
        ribbon.Clear();
        // Vertices go before Triangles, whose setter checks indices against them.
        ribbon.Vertices = v;
        ribbon.Normals = n;
        ribbon.Uv = uv;
        ribbon.Colors = c;
        ribbon.Triangles = tris;
        // Setting Vertices measured the bare centre line; adding the greater width to the size
        // gives half of it on each side, enough whichever way the ribbon faces.
        var b = ribbon.Bounds;
        float grow = Math.Max(startWidth, endWidth);
        ribbon.Bounds = new Bounds(b.Center, b.Size + new Vector3(grow));
    }
}
