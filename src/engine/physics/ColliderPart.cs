using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbwright.Engine;

/// <summary>A solver shape that knows which of our colliders it belongs to.</summary>
internal interface IColliderPart
{
    Collider Owner { get; }
}

/// <summary>A convex primitive placed inside its body's frame.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix rotation)
    : TransformedShape(primitive, translation, rotation), IColliderPart
{
    public Collider Owner { get; } = owner;
}

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class ColliderTriangle(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderPart
{
    public Collider Owner { get; } = owner;
}
