namespace Orbwright.Engine;

/// <summary>
/// Triangles over shared vertex arrays. For the "Lit" shader the vertex colour's alpha is self-glow:
/// 0 is lit by sun and sky, 1 shows the albedo as it is. Arrays are held, not copied: after editing one
/// in place call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    static int nextId;
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Color[] colors = [];
    Vector2[] uv = [];
    Vector2[] uv2 = [];
    int[][] subMeshes = [[]];

    public Mesh(string name = "Mesh")
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; set; }
    public int Id { get; }

    /// <summary>Bumps on every change; the drawing side sends the mesh again when it moves.</summary>
    public int Version { get; private set; }

    /// <summary>A hint that the mesh changes often (widgets, particles).</summary>
    public bool IsDynamic { get; private set; }

    public Bounds Bounds { get; set; }

    public int VertexCount => vertices.Length;

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value ?? [];
            RecalculateBounds();
            Version++;
        }
    }

    /// <summary>Per-vertex normals; empty means "work them out from the faces".</summary>
    public Vector3[] Normals
    {
        get => normals;
        set
        {
            normals = value ?? [];
            Version++;
        }
    }

    /// <summary>Per-vertex colours; empty draws white (and no glow).</summary>
    public Color[] Colors
    {
        get => colors;
        set
        {
            colors = value ?? [];
            Version++;
        }
    }

    public Vector2[] Uv
    {
        get => uv;
        set
        {
            uv = value ?? [];
            Version++;
        }
    }

    /// <summary>A second set of per-vertex pairs (the water keeps its shore distances here).</summary>
    public Vector2[] Uv2
    {
        get => uv2;
        set
        {
            uv2 = value ?? [];
            Version++;
        }
    }

    /// <summary>The triangles of the first submesh.</summary>
    public int[] Triangles
    {
        get => subMeshes[0];
        set => SetTriangles(value, 0);
    }

    public int SubMeshCount
    {
        get => subMeshes.Length;
        set
        {
            int n = Math.Max(1, value);
            if (n == subMeshes.Length)
                return;
            var next = new int[n][];
            for (int i = 0; i < n; i++)
                next[i] = i < subMeshes.Length ? subMeshes[i] : [];
            subMeshes = next;
            Version++;
        }
    }

    public int IndexCount
    {
        get
        {
            int n = 0;
            foreach (var s in subMeshes)
                n += s.Length;
            return n;
        }
    }

    public void SetTriangles(int[] triangles, int subMesh)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        if (subMesh < 0)
            throw new ArgumentOutOfRangeException(nameof(subMesh));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Triangle indices come in threes, not {triangles.Length}.", nameof(triangles));
        foreach (int i in triangles)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentException($"Index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
        if (subMesh >= subMeshes.Length)
            SubMeshCount = subMesh + 1;
        subMeshes[subMesh] = triangles;
        Version++;
    }

    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    /// <summary>Where a submesh lies in all submeshes' indices laid end to end.</summary>
    public (int Start, int Count) GetIndexRange(int subMesh)
    {
        int start = 0;
        for (int i = 0; i < subMesh; i++)
            start += subMeshes[i].Length;
        return (start, subMeshes[subMesh].Length);
    }

    public void MarkDynamic() => IsDynamic = true;

    public void MarkChanged()
    {
        RecalculateBounds();
        Version++;
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Normals from the faces, each vertex the area-weighted mean of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        foreach (var tris in subMeshes)
        {
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                var face = FaceNormal(vertices[a], vertices[b], vertices[c]);
                n[a] += face;
                n[b] += face;
                n[c] += face;
            }
        }
        for (int i = 0; i < n.Length; i++)
        {
            float l = n[i].Length();
            n[i] = l > 1e-12f ? n[i] / l : Vector3.UnitY;
        }
        Normals = n;
    }

    /// <summary>The outward normal of a clockwise triangle, scaled by twice its area.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    public void Clear()
    {
        vertices = [];
        normals = [];
        colors = [];
        uv = [];
        uv2 = [];
        subMeshes = [[]];
        Bounds = default;
        Version++;
    }

    /// <summary>A deep copy under a new id.</summary>
    public Mesh Copy()
    {
        var m = new Mesh(Name)
        {
            vertices = (Vector3[])vertices.Clone(),
            normals = (Vector3[])normals.Clone(),
            colors = (Color[])colors.Clone(),
            uv = (Vector2[])uv.Clone(),
            uv2 = (Vector2[])uv2.Clone(),
            Bounds = Bounds,
            IsDynamic = IsDynamic,
        };
        m.subMeshes = new int[subMeshes.Length][];
        for (int i = 0; i < subMeshes.Length; i++)
            m.subMeshes[i] = (int[])subMeshes[i].Clone();
        return m;
    }

    public override string ToString() => $"{Name} ({vertices.Length} vertices)";
}
