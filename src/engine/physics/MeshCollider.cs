using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbwright.Engine;

/// <summary>
/// A surface of triangles for fixed ground and walls. Only front faces (clockwise as seen) stop rays;
/// it adds no mass to a body it rides on.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = [];
    private int[] triangles = [];

    public ReadOnlySpan<Vector3> Vertices => vertices;

    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>Copies the surface in; three indices to a triangle.</summary>
    public void SetTriangles(ReadOnlySpan<Vector3> newVertices, ReadOnlySpan<int> newTriangles)
    {
        if (newTriangles.Length % 3 != 0)
        {
            throw new ArgumentException("Triangles come in threes.", nameof(newTriangles));
        }
        foreach (var index in newTriangles)
        {
            if ((uint)index >= (uint)newVertices.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(newTriangles), index, "Index past the vertices.");
            }
        }
        vertices = newVertices.ToArray();
        triangles = newTriangles.ToArray();
        MarkShapeChanged();
    }

    internal override void BuildParts(in PartPose pose, List<RigidBodyShape> parts)
    {
        if (triangles.Length == 0)
        {
            return;
        }
        var placed = new JVector[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            placed[i] = Vector3.Transform(vertices[i], pose.LocalToHost).ToJ();
        }
        TriangleMesh mesh;
        try
        {
            mesh = new TriangleMesh(placed, triangles, ignoreDegenerated: true);
        }
        catch (ArgumentException)
        {
            return; // nothing but slivers: no surface to collide with
        }
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            parts.Add(new ColliderTriangle(this, mesh, i));
        }
    }

    internal override bool MoveParts(in PartPose pose) => false;
}
