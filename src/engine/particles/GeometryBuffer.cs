namespace Orbwright.Engine;

/// <summary>
/// Vertices, colours and triangles rebuilt every frame into arrays that only ever grow, so a steady effect
/// allocates nothing. Slots past the used counts are kept degenerate.
/// </summary>
internal sealed class GeometryBuffer
{
    public Vector3[] Vertices = [];
    public Color[] Colors = [];
    public int[] Triangles = [];
    public int VertexCount;
    public int IndexCount;

    /// <summary>Bumps when the arrays were replaced by bigger ones.</summary>
    public int Capacity;

    public void Begin(int vertices, int indices)
    {
        VertexCount = 0;
        IndexCount = 0;
        if (vertices <= Vertices.Length && indices <= Triangles.Length) return;
        var v = Math.Max(vertices, Vertices.Length * 2);
        var t = Math.Max(indices, Triangles.Length * 2);
        Vertices = new Vector3[v];
        Colors = new Color[v];
        Triangles = new int[t - (t % 3)];
        Capacity++;
    }

    public int Vertex(Vector3 position, Color color)
    {
        Vertices[VertexCount] = position;
        Colors[VertexCount] = color;
        return VertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        Triangles[IndexCount++] = a;
        Triangles[IndexCount++] = b;
        Triangles[IndexCount++] = c;
    }

    /// <summary>Folds the unused tail onto the first vertex so it draws nothing and widens no bounds.</summary>
    public void End()
    {
        var rest = VertexCount > 0 ? Vertices[0] : Vector3.Zero;
        Array.Fill(Vertices, rest, VertexCount, Vertices.Length - VertexCount);
        Array.Fill(Colors, Color.Clear, VertexCount, Colors.Length - VertexCount);
        Array.Fill(Triangles, 0, IndexCount, Triangles.Length - IndexCount);
    }
}
