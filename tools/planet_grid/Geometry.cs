using System.Globalization;

namespace Orbwright.PlanetGrid;

/// <summary>The mesh steps of the generator: the unit icosahedron and its four-way splitting.</summary>
public static class Geometry
{
    // (0, A, B) has length 1.
    const float A = 0.8506508f;
    const float B = 0.5257311f;

    static readonly Vector3[] IcosahedronVertices =
    [
        new(0, A, B), new(0, A, -B), new(A, B, 0), new(-A, B, 0),
        new(-B, 0, A), new(B, 0, A), new(-B, 0, -A), new(B, 0, -A),
        new(A, -B, 0), new(-A, -B, 0), new(0, -A, B), new(0, -A, -B),
    ];

    static readonly int[] IcosahedronFaces =
    [
        4, 0, 5, 4, 3, 0, 3, 1, 0, 0, 1, 2, 0, 2, 5,
        2, 8, 5, 2, 7, 8, 1, 7, 2, 1, 6, 7, 6, 11, 7,
        11, 8, 7, 11, 10, 8, 11, 9, 10, 9, 4, 10, 4, 5, 10,
        10, 5, 8, 3, 4, 9, 3, 9, 6, 3, 6, 1, 11, 6, 9,
    ];

    /// <summary>Appends the 20 faces, numbered after what the lists already hold, then the 12 vertices.</summary>
    public static void Icosahedron(List<Vector3> vertices, List<int> indices)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(indices);
        int first = vertices.Count;
        foreach (int face in IcosahedronFaces)
        {
            indices.Add(face + first);
        }

        vertices.AddRange(IcosahedronVertices);
    }

    /// <summary>
    /// Splits every triangle into four at its edge midpoints; new vertices are appended as they arise.
    /// Without <paramref name="removeSourceTriangles"/> the old triangles stay in front of the new ones.
    /// </summary>
    public static void Subdivide(List<Vector3> vectors, List<int> indices, bool removeSourceTriangles)
    {
        ArgumentNullException.ThrowIfNull(vectors);
        ArgumentNullException.ThrowIfNull(indices);
        var cache = new Dictionary<string, int>();
        var known = new Dictionary<Vector3, int>(vectors.Count * 4, ExactVectorComparer.Instance);
        for (int i = 0; i < vectors.Count; i++)
        {
            known.TryAdd(vectors[i], i);
        }

        var next = new List<int>(indices.Count * 4);
        if (!removeSourceTriangles)
        {
            next.AddRange(indices);
        }

        for (int i = 0; i < indices.Count - 2; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            int ab = Midpoint(cache, known, vectors, a, b);
            int bc = Midpoint(cache, known, vectors, b, c);
            int ca = Midpoint(cache, known, vectors, c, a);
            next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ca, ab, bc]);
        }

        indices.Clear();
        indices.AddRange(next);
    }

    /// <summary>
    /// The vertex halfway along the edge <paramref name="i0"/>–<paramref name="i1"/>: from the cache,
    /// else the first vertex at exactly that point, else a new one. The answer is cached under "low_high".
    /// </summary>
    public static int GetMidpointIndex(Dictionary<string, int> midpointIndices, List<Vector3> vertices, int i0, int i1)
    {
        ArgumentNullException.ThrowIfNull(midpointIndices);
        ArgumentNullException.ThrowIfNull(vertices);
        string key = EdgeKey(i0, i1);
        if (midpointIndices.TryGetValue(key, out int cached))
        {
            return cached;
        }

        var m = (vertices[i0] + vertices[i1]) * 0.5f;
        int index = vertices.FindIndex(v => ExactVectorComparer.Instance.Equals(v, m));
        if (index < 0)
        {
            index = vertices.Count;
            vertices.Add(m);
        }

        midpointIndices[key] = index;
        return index;
    }

    // The same answer as GetMidpointIndex, with the search for an equal point kept in a map.
    static int Midpoint(Dictionary<string, int> cache, Dictionary<Vector3, int> known, List<Vector3> vertices, int i0, int i1)
    {
        string key = EdgeKey(i0, i1);
        if (cache.TryGetValue(key, out int cached))
        {
            return cached;
        }

        var m = (vertices[i0] + vertices[i1]) * 0.5f;
        if (!known.TryGetValue(m, out int index))
        {
            index = vertices.Count;
            vertices.Add(m);
            known.Add(m, index);
        }

        cache[key] = index;
        return index;
    }

    static string EdgeKey(int i0, int i1) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Min(i0, i1)}_{Math.Max(i0, i1)}");
}
