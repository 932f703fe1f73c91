namespace Orbwright.PlanetGrid;

/// <summary>One triangle of the split sphere, remembered by the generator with the vertices that share it.</summary>
public sealed class MeshTriangle
{
    /// <summary>Counts every triangle ever made, across builds and planets.</summary>
    public static int ID;

    /// <summary>Where this triangle's three corner numbers stand in the triangle list (positions, not vertex numbers).</summary>
    public int[] Indices;

    /// <summary>The corners A, B and C.</summary>
    public Vector3[] Vertices;

    public int Id;

    public MeshTriangle(Vector3 a, Vector3 b, Vector3 c, int indexA, int indexB, int indexC)
    {
        Vertices = [a, b, c];
        Indices = [indexA, indexB, indexC];
        Id = ID++;
    }

    /// <summary>The centre of the circle inside the triangle: each corner weighted by the side across from it.</summary>
    public Vector3 GetIncenter()
    {
        Vector3 a = Vertices[0], b = Vertices[1], c = Vertices[2];
        float la = (c - b).Length();
        float lb = (a - c).Length();
        float lc = (a - b).Length();
        return ((la * a) + (lb * b) + (lc * c)) / (la + lb + lc);
    }

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(Vertices[0] - Vertices[1], Vertices[0] - Vertices[2]));

    public void DrawNormal(float duration, Color color) => DebugDraw.Ray(GetIncenter(), Normal, color, duration);

    public void DrawTriangle(float duration, Color color)
    {
        DebugDraw.Line(Vertices[0], Vertices[1], color, duration);
        DebugDraw.Line(Vertices[1], Vertices[2], color, duration);
        DebugDraw.Line(Vertices[0], Vertices[2], color, duration);
    }
}
