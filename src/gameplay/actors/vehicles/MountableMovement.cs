/*
 * Turns movement requests into the velocity and rotation of a rigid body on a round planet. The
 * Move methods only overwrite nextMoveVelocity; OnLateUpdate hands the last request over to
 * MoveVelocity and clears the slot, and OnFixedUpdate applies that value on the physics steps
 * until the next hand-over. A rider therefore has to ask again each frame, or acceleration drops
 * to zero and damping slows the raft. Initialize must run before any of this, because it fetches
 * the body, the collider and the layers and selects the first MovementData, whose limits the
 * physics step reads.
 */
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Moves a raft's body over its round planet as a pawn's movement moves a pawn: upright on the planet
/// normal, on the ground its probe finds, turning the rider's requests into velocity on every physics
/// step. It stands only on the ground layers its definition sees, keeping the last such ground under
/// other ground, and that ground can hurt the rider or, as a ship's deck, end the ride.
/// </summary>
public partial class MountableMovement : MountableComponent
{
    private const float TypeChangeLock = 0.2f;
    /// <summary>
    /// Negative, so that a positive Planet.gravity pulls down: gravity 1 takes 10 units per second
    /// off the local Y speed each second.
    /// </summary>
    private const float AirGravityFactor = -10f;
    private const int GroundHitCapacity = 5;

    /// <summary>
    /// Shared by all instances, so that MovementData is not null before the first SetMovementType;
    /// it must not be changed for one raft.
    /// </summary>
    private static readonly MovementData FallbackData = new();

    public MovementType movementType;
    public GroundTile? groundTile;
    public bool grounded;
    public float planetRadius;
    public float groundClippingRadius;
    public float movementAvailableTime;
    public float movementTypeChangeAvailableTime;
    public Vector3 normal = Vector3.UnitY;
    /// <summary>
    /// An acceleration in the raft's local frame, despite the name; zero means that nothing was
    /// asked for since the last OnLateUpdate.
    /// </summary>
    public Vector3 nextMoveVelocity;
    public int groundLayer;
    public LayerMask groundLayerMask;
    public LayerMasks layers;
    public RayHit groundHit;
    public readonly RayHit[] groundHits = new RayHit[GroundHitCapacity];

    private RigidBody body = null!;
    private CapsuleCollider collider = null!;

    public Vector3 SpawnPosition { get; private set; }

    public Quaternion SpawnRotaton { get; private set; } = Quaternion.Identity;

    public MovementData MovementData { get; private set; } = FallbackData;

    public Vector3 MoveVelocity { get; private set; }

    /// <summary>
    /// Velocity in the body's own frame, with Y at zero on the ground. MountableSkin takes its
    /// length as the speed to show.
    /// </summary>
    public Vector3 LocalVelocity { get; private set; }

    public Vector3 InputDirection { get; private set; } = Vector3.UnitZ;

    public Vector3 LocalDirection { get; private set; } = Vector3.UnitZ;

    public Vector3 Normal => normal;

    public GroundTile? GroundTile => groundTile;

    public RigidBody Body => body;

    public bool Grounded => grounded;

    public MovementType MovementType => movementType;

    public override void Initialize(Mountable mountable)
    {
        base.Initialize(mountable);
        body = mountable.Rigidbody;
        collider = mountable.Collider;
        layers = AssetManager.GameDefinitions?.layers ?? default;
        groundLayerMask = layers.ground;
        planetRadius = Planet.radius;
        groundClippingRadius = Planet.radius - Planet.groundClippingThresshold;
        body.Position = Transform.Position;
        body.Rotation = Transform.Rotation;
        SetSpawnPoint(mountable.Transform);
        // Forced, because movementType may already equal Grounded, and the early return would then
        // leave the fallback data and the old collider shape in place.
        SetMovementType(MovementType.Grounded, true);
    }

    public void SetSpawnPoint(Transform point)
    {
        ArgumentNullException.ThrowIfNull(point);
        SpawnPosition = point.Position;
        SpawnRotaton = point.Rotation;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        // Refreshed before the ground check and used for the rest of the step, so that placement
        // and alignment share one up direction.
        normal = Planet.GetNormal(body.Position);
        GroundCheck();
        if (grounded)
        {
            ApplyGround();
        }

        var rotation = body.Rotation;
        // In the body's frame X and Z run along the ground and Y along its up axis, so the two can
        // be treated apart below.
        var v = Vector3.Transform(body.Velocity, Quaternion.Inverse(rotation));
        // Removes a share of the speed: damping 2 with a step of 0.02 takes off 4 percent.
        v -= v * MovementData.damping * fixedDeltaTime;
        // A cooldown holds back only the requested acceleration; damping, gravity and alignment
        // carry on.
        if (Clock.Time >= movementAvailableTime)
        {
            v += MoveVelocity * fixedDeltaTime;
        }

        // The cap leaves vertical speed out, so falling is not slowed by it. With maxVelocity 4,
        // (3, -8, 4) gives a length of 5 and h becomes (2.4, 0, 3.2).
        var h = new Vector3(v.X, 0f, v.Z);
        if (h.Length() > MovementData.maxVelocity)
        {
            h = Vector3.Normalize(h) * MovementData.maxVelocity;
        }

        var center = Planet.Transform.Position;
        Vector3 local;
        if (grounded)
        {
            // Sets the body at the hit point's distance from the centre, along its own normal, and
            // drops vertical speed so that it neither sinks nor hops.
            body.Position = center + (normal * Vector3.Distance(center, groundHit.Point));
            local = h;
        }
        else
        {
            local = new Vector3(h.X, v.Y + (Planet.gravity * AirGravityFactor * fixedDeltaTime), h.Z);
            // A body that has sunk below the clipping radius is lifted to one unit above the
            // planet radius, on the same normal.
            if (Vector3.Distance(body.Position, center) < groundClippingRadius)
            {
                body.Position = center + (normal * (planetRadius + 1f));
            }
        }

        LocalVelocity = local;
        // Uses the rotation read at the start of the step, the one that made the velocity local,
        // so the alignment below does not bend the path.
        body.Velocity = Vector3.Transform(local, rotation);

        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // Multiplying on the left turns the body in world space by just the tilt from its up to
        // the normal, which leaves its heading otherwise alone. The cap of 1 below stops a long
        // step from overshooting.
        var target = Rotations.FromToRotation(up, normal) * rotation;
        body.Rotation = Rotations.Slerp(rotation, target, MathF.Min(MovementData.alignmentSpeed * fixedDeltaTime, 1f));
    }

    /// <summary>The frame's request becomes the acceleration of the coming physics steps.</summary>
    public override void OnLateUpdate(float deltaTime)
    {
        MoveVelocity = nextMoveVelocity;
        nextMoveVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Data is swapped before the skin is told, because the skin reads its offset from
    /// MovementData. The lock time is only recorded here, not checked, so callers have to compare
    /// it themselves.
    /// </summary>
    public void SetMovementType(MovementType type, bool force)
    {
        if (type == movementType && !force)
        {
            return;
        }

        movementType = type;
        MovementData = DataFor(type);
        collider.Height = MovementData.bodyColliderHeight;
        collider.Center = MovementData.bodyColliderCenter;
        Mountable.Skin?.SetMovementType(type);
        movementTypeChangeAvailableTime = Clock.Time + TypeChangeLock;
    }

    public void MoveInDirection(Vector3 localDirection, float speedMultiplier)
    {
        // Zero cannot be normalised, and returning early also keeps the last LocalDirection, so
        // the skin goes on facing that way.
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        LocalDirection = InputDirection;
        nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
    }

    /// <summary>Forward input moves away from the point: with the camera as the point, input is camera-relative.</summary>
    public void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        // Flattened in local space, -p points from the point through the raft. A camera at local
        // (0, 3, -5) gives -p = (0, 0, 5), so forward input stays forward.
        var p = Transform.InverseTransformPoint(point);
        p.Y = 0f;
        LocalDirection = Vector3.Transform(InputDirection, Rotations.LookRotation(-p, Vector3.UnitY));
        nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
    }

    public void MoveToPoint(Vector3 worldPoint, float speedMultiplier)
    {
        var up = Transform.Up;
        // Only the part along the ground counts. A target straight above or below leaves no
        // direction, and the raft's forward is used instead, so the caller must decide when it has
        // arrived.
        var direction = Vectors.ProjectOnPlane(worldPoint - Transform.Position, up);
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Transform.Forward;
        MoveInDirection(Transform.InverseTransformDirection(direction), speedMultiplier);
    }

    /// <summary>An immediate change of velocity, mass ignored, of the body and of the skin.</summary>
    public void AddForce(Vector3 force)
    {
        body.AddForce(force, ForceMode.VelocityChange);
        Mountable.Skin?.Rigidbody.AddForce(force, ForceMode.VelocityChange);
    }

    public void AddLocalForce(Vector3 localForce)
    {
        // The force is read in the frame of the skin's centre point, which can face another way
        // than the raft itself.
        var point = Mountable.Skin != null ? Mountable.Skin.CenterPoint : Transform;
        AddForce(Vector3.Transform(localForce, Rotations.LookRotation(point.Forward, point.Up)));
    }

    /// <summary>Only ever moves the time later.</summary>
    public void SetMovementCooldown(float cooldown)
    {
        if (cooldown <= 0f)
        {
            return;
        }

        // With a lock until 12, a cooldown of 1 asked for at time 10 leaves it at 12.
        movementAvailableTime = MathF.Max(movementAvailableTime, Clock.Time + cooldown);
    }
}
