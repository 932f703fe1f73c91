/*
 * Hands the physics world a box whose size is the edge lengths times the object's scale, flagging
 * a rebuild only when a setter really changes a value.
 */
using Jitter2.Collision.Shapes;

namespace Orbwright.Engine;

/// <summary>An axis-aligned box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; MarkShapeChanged(); } }
    }

    /// <summary>Full edge lengths, before the object's scale.</summary>
    public Vector3 Size
    {
        get => size;
        set { if (size != value) { size = value; MarkShapeChanged(); } }
    }

    private protected override Vector3 LocalCenter => center;

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        // Abs accepts negative sizes and mirrored scales, and a flat axis is raised to
        // MinimumSize: edge 2 at scale -3 gives 6.
        var s = Vector3.Max(Vector3.Abs(size * scale), new Vector3(PhysicsWorld.MinimumSize));
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
