/*
 * Describes a ball by centre and radius and turns it into a solver sphere, marking the shape
 * changed only when a setter receives a different value.
 */
using Jitter2.Collision.Shapes;

namespace Orbwright.Engine;

/// <summary>A ball; under uneven scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; MarkShapeChanged(); } }
    }

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; MarkShapeChanged(); } }
    }

    private protected override Vector3 LocalCenter => center;

    /// <summary>
    /// Radius 0.5 under scale (1, 3, 2) gives 1.5; a negative radius counts as positive, and a zero
    /// one is raised to MinimumSize.
    /// </summary>
    private protected override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new SphereShape(MathF.Max(PhysicsWorld.MinimumSize, MathF.Abs(radius) * JitterMath.MaxAbs(scale)));
}
