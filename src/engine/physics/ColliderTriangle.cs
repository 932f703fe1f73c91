using Jitter2.Collision.Shapes;

namespace Orbwright.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class ColliderTriangle(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderPart
{
    public Collider Owner { get; } = owner;
}
