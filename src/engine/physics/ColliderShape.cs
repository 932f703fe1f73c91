using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbwright.Engine;

/// <summary>A convex primitive placed inside its body's frame.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix rotation)
    : TransformedShape(primitive, translation, rotation), IColliderPart
{
    public Collider Owner { get; } = owner;
}
