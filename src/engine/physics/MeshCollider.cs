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
    private Mesh? mesh;
    private int builtMeshVersion;

    /// <summary>A drawn mesh to collide with, all its submeshes; edits to it are picked up by the next query.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            MarkShapeChanged();
        }
    }

    /// <summary>Copies the surface in, three indices to a triangle, in place of any mesh.</summary>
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
        mesh = null;
        MarkShapeChanged();
    }

    internal override bool GeometryStale => mesh != null && mesh.Version != builtMeshVersion;

    internal override void BuildParts(in PartPose pose, List<RigidBodyShape> parts)
    {
        var (source, indices) = Surface();
        if (indices.Length == 0)
        {
            return;
        }
        var placed = new JVector[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = Vector3.Transform(source[i], pose.LocalToHost).ToJ();
        }
        TriangleMesh built;
        try
        {
            built = new TriangleMesh(placed, indices, ignoreDegenerated: true);
        }
        catch (ArgumentException)
        {
            return; // nothing but slivers: no surface to collide with
        }
        for (var i = 0; i < built.Indices.Length; i++)
        {
            parts.Add(new ColliderTriangle(this, built, i));
        }
    }

    private (Vector3[] Vertices, int[] Triangles) Surface()
    {
        if (mesh == null)
        {
            return (vertices, triangles);
        }
        builtMeshVersion = mesh.Version;
        if (mesh.SubMeshCount == 1)
        {
            return (mesh.Vertices, mesh.Triangles);
        }
        var all = new List<int>(mesh.IndexCount);
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            all.AddRange(mesh.GetTriangles(i));
        }
        return (mesh.Vertices, [.. all]);
    }

    internal override bool MoveParts(in PartPose pose) => false;
}
