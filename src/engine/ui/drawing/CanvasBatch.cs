/*
 * Collects quads into shared vertex and index arrays and passes them to one dynamic mesh. A
 * rebuild starts with Reset, which takes the material and empties the counts, continues with one
 * Quad call per rectangle, and ends with Finish. The arrays keep their capacity between rebuilds,
 * so only the slots below VertexCount and IndexCount hold current data. A running hash and both
 * counts decide whether Finish touches the mesh.
 */
namespace Orbwright.Engine;

/// <summary>
/// A run of interface triangles that share one material, kept in arrays that only grow so that
/// rebuilding the interface every frame allocates nothing. The mesh is marked changed only when
/// what was written differs from the frame before.
/// </summary>
internal sealed class CanvasBatch
{
    Vector3[] positions = new Vector3[64];
    Color[] colors = new Color[64];
    Vector2[] uvs = new Vector2[64];
    int[] indices = new int[96];
    HashCode hash;
    int lastHash;
    /// <summary>
    /// No real count is -1, so the first Finish gets past the comparison even for an empty batch.
    /// </summary>
    int lastVertexCount = -1;
    int lastIndexCount = -1;

    public CanvasBatch()
    {
        Mesh = new Mesh("Interface");
        Mesh.MarkDynamic();
        Mesh.Vertices = positions;
        Mesh.Colors = colors;
        Mesh.Uv = uvs;
    }

    public Mesh Mesh { get; }
    /// <summary>
    /// Null until the first Reset.
    /// </summary>
    public Material Material { get; private set; } = null!;
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    /// <summary>
    /// A view of the current array: a later Quad that makes Reserve grow it leaves this span on the
    /// old one.
    /// </summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, VertexCount);
    public ReadOnlySpan<Color> Colors => colors.AsSpan(0, VertexCount);
    public ReadOnlySpan<Vector2> Uvs => uvs.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Reset(Material material)
    {
        Material = material;
        VertexCount = 0;
        IndexCount = 0;
        hash = default;
        // Seeds the hash with the material, so identical quads under another material still count
        // as a change.
        hash.Add(material.Id);
    }

    /// <summary>Corners in order bottom-left, top-left, top-right, bottom-right (clockwise).</summary>
    public void Quad(in Vector3 p0, in Vector3 p1, in Vector3 p2, in Vector3 p3,
        Vector2 uvMin, Vector2 uvMax, Color color)
    {
        Reserve(4, 6);
        int v = VertexCount;
        positions[v] = p0;
        positions[v + 1] = p1;
        positions[v + 2] = p2;
        positions[v + 3] = p3;
        uvs[v] = uvMin;
        uvs[v + 1] = new Vector2(uvMin.X, uvMax.Y);
        uvs[v + 2] = uvMax;
        uvs[v + 3] = new Vector2(uvMax.X, uvMin.Y);
        colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = color;
        int i = IndexCount;
        // Two triangles share the diagonal from p0 to p2; the second quad, with v = 4, writes 4,
        // 5, 6 and 4, 6, 7.
        indices[i] = v;
        indices[i + 1] = v + 1;
        indices[i + 2] = v + 2;
        indices[i + 3] = v;
        indices[i + 4] = v + 2;
        indices[i + 5] = v + 3;
        VertexCount += 4;
        IndexCount += 6;
        hash.Add(p0);
        hash.Add(p2);
        hash.Add(uvMin);
        hash.Add(uvMax);
        hash.Add(color.R);
        hash.Add(color.G);
        hash.Add(color.B);
        hash.Add(color.A);
    }

    /// <summary>Hands the arrays to the mesh; unused index slots become empty triangles.</summary>
    public void Finish()
    {
        int h = hash.ToHashCode();
        if (h == lastHash && VertexCount == lastVertexCount && IndexCount == lastIndexCount) return;
        lastHash = h;
        lastVertexCount = VertexCount;
        lastIndexCount = IndexCount;
        // The whole index array goes to the mesh, so indices left from a longer run must become 0,
        // 0, 0, which covers no area.
        Array.Clear(indices, IndexCount, indices.Length - IndexCount);
        // Reserve replaces all three vertex arrays together, so checking one reference is enough.
        if (!ReferenceEquals(Mesh.Vertices, positions))
        {
            Mesh.Vertices = positions;
            Mesh.Colors = colors;
            Mesh.Uv = uvs;
        }
        Mesh.SetTriangles(indices, 0);
        Mesh.MarkChanged();
    }

    void Reserve(int vertices, int count)
    {
        // 64 vertices and 96 indices both hold 16 quads; the 17th needs 68 and 102, doubling them
        // to 128 and 192.
        if (VertexCount + vertices > positions.Length)
        {
            int size = positions.Length * 2;
            while (size < VertexCount + vertices) size *= 2;
            Array.Resize(ref positions, size);
            Array.Resize(ref colors, size);
            Array.Resize(ref uvs, size);
        }
        if (IndexCount + count > indices.Length)
        {
            int size = indices.Length * 2;
            while (size < IndexCount + count) size *= 2;
            Array.Resize(ref indices, size);
        }
    }
}
