/*
 * Builds a capsule along y in CreatePrimitive and lets the base class turn it onto the chosen axis
 * through PrimitiveAxis. Both read the same direction, so their cases must stay matched. Setters
 * flag a rebuild only on a real change.
 */
using Jitter2.Collision.Shapes;

namespace Orbwright.Engine;

/// <summary>A rounded cylinder: <see cref="Height"/> runs tip to tip along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// A turn of -90 degrees about z takes +y to +x; AlongZ takes +y to +z.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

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

    public float Height
    {
        get => height;
        set { if (height != value) { height = value; MarkShapeChanged(); } }
    }

    /// <summary>Axis of the capsule in its object's space: 0 is x, 1 is y, 2 is z.</summary>
    public int Direction
    {
        get => direction;
        set
        {
            // The cast wraps negatives to huge values, so one test rejects both ends.
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 2u, nameof(value));
            if (direction != value) { direction = value; MarkShapeChanged(); }
        }
    }

    private protected override Vector3 LocalCenter => center;

    private protected override Quaternion PrimitiveAxis => direction switch
    {
        0 => AlongX,
        2 => AlongZ,
        _ => Quaternion.Identity,
    };

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        // The section must stay round, so the larger cross scale wins: scale (1, 2, 3) along y
        // gives along 2, across 3.
        var (along, across) = direction switch
        {
            0 => (a.X, MathF.Max(a.Y, a.Z)),
            2 => (a.Z, MathF.Max(a.X, a.Y)),
            _ => (a.Y, MathF.Max(a.X, a.Z)),
        };
        var r = MathF.Max(PhysicsWorld.MinimumSize, MathF.Abs(radius) * across);
        // Only the straight part between the caps: height 2 and radius 0.5 at scale 1 leave 1.
        // With next to nothing left, a sphere stands in.
        var length = MathF.Abs(height) * along - 2 * r;
        return length > PhysicsWorld.MinimumSize ? new CapsuleShape(r, length) : new SphereShape(r);
    }
}
