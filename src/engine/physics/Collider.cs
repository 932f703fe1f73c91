using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orbwright.Engine;

/// <summary>
/// A solid or trigger volume on a scene object. It moves with its nearest active <see cref="RigidBody"/>
/// above it, or stands on its own when there is none.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                MarkShapeChanged();
            }
        }
    }

    /// <summary>The body this collider moves with, or null for a fixed collider.</summary>
    public RigidBody? Body => Registered ? AttachedBody : null;

    /// <summary>Casts a ray against this collider alone, whatever its layer.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        PhysicsWorld.Sync();
        return PhysicsQueries.RaycastOne(this, origin, direction, maxDistance, out hit);
    }

    // Bookkeeping shared with the world; none of it is for content.
    internal int Id;
    internal bool Registered;
    internal bool ShapeChanged = true;
    internal RigidBody? AttachedBody;
    internal Jitter2.Dynamics.RigidBody? Host;
    internal bool OwnsHost;
    internal readonly List<RigidBodyShape> Parts = [];
    internal int SyncedVersion;
    internal Vector3 BuiltScale;
    internal bool WasInStep;

    internal int EnsureId() => Id != 0 ? Id : Id = PhysicsWorld.NextColliderId();

    protected override void OnEnabled() => PhysicsWorld.Register(this);

    protected override void OnDisabled() => PhysicsWorld.Unregister(this);

    protected override void OnDestroyed() => PhysicsWorld.Unregister(this);

    /// <summary>Size or geometry changed: the solver shapes are rebuilt before the next step or query.</summary>
    private protected void MarkShapeChanged()
    {
        ShapeChanged = true;
        if (AttachedBody != null)
        {
            AttachedBody.MassChanged = true;
        }
    }

    /// <summary>True when the geometry changed behind our back (a mesh edited in place).</summary>
    internal virtual bool GeometryStale => false;

    /// <summary>Builds the solver shapes for the given pose relative to the host body.</summary>
    internal virtual void BuildParts(in PartPose pose, List<RigidBodyShape> parts)
    {
        var primitive = CreatePrimitive(pose.Scale);
        PlacePrimitive(pose, out var translation, out var rotation);
        parts.Add(new ColliderShape(this, primitive, translation, rotation));
    }

    /// <summary>Moves built shapes to a new relative pose at the same scale; false when a rebuild is needed.</summary>
    internal virtual bool MoveParts(in PartPose pose)
    {
        if (Parts.Count != 1 || Parts[0] is not ColliderShape shape)
        {
            return false;
        }
        PlacePrimitive(pose, out var translation, out var rotation);
        shape.Translation = translation;
        shape.Transformation = rotation;
        return true;
    }

    /// <summary>The convex primitive at the given world scale, centred on the origin along its own axis.</summary>
    private protected virtual RigidBodyShape CreatePrimitive(Vector3 scale) => throw new NotSupportedException();

    /// <summary>Centre of the primitive in the collider's own space, before scale.</summary>
    private protected virtual Vector3 LocalCenter => Vector3.Zero;

    /// <summary>Turns the primitive's long axis (y) onto the collider's chosen axis.</summary>
    private protected virtual Quaternion PrimitiveAxis => Quaternion.Identity;

    private void PlacePrimitive(in PartPose pose, out JVector translation, out JMatrix rotation)
    {
        translation = (pose.Position + Vector3.Transform(LocalCenter * pose.Scale, pose.Rotation)).ToJ();
        rotation = JMatrix.CreateFromQuaternion((pose.Rotation * PrimitiveAxis).ToJ());
    }
}

/// <summary>Where a collider sits inside the frame of the body that carries its shapes.</summary>
internal readonly record struct PartPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Matrix4x4 LocalToHost);
