/*
 * Holds the state the movement parts share and runs the physics step on it. Initialize must come
 * first, as it supplies the body, collider and layer masks. Each fixed step takes the normal,
 * checks and applies the ground, then works out the velocity in the body's local frame and turns
 * the body upright. The late update hands the frame's request to the coming steps, and
 * SetMovementType swaps the tuning that these calculations read.
 */
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Moves a pawn's body over its round planet: keeps it upright on the planet normal, finds the ground
/// with a sphere sweep, lets the ground's layer choose the movement type and its tuning, and turns the
/// frame's move request into velocity on every physics step.
/// </summary>
public partial class PawnMovement : PawnComponent
{
    /// <summary>
    /// Seconds after a type change during which ApplyGround picks no new land type.
    /// </summary>
    private const float TypeChangeLock = 0.2f;
    /// <summary>
    /// Negative so that a positive planet gravity pulls down the local Y axis: gravity 1 and a step
    /// of 0.02 change the speed by -0.2.
    /// </summary>
    private const float AirGravityFactor = -10f;
    private const int GroundHitCapacity = 3;

    /// <summary>
    /// One instance shared by the pawns that lack data, so it must be treated as read-only.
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
    public Vector3 nextMoveVelocity;
    public LayerMask groundLayerMask;
    public LayerMasks layers;
    public RayHit groundHit;
    public readonly RayHit[] groundHits = new RayHit[GroundHitCapacity];
    public bool atachedToVehicle;
    public Vehicle? currentVehicle;

    private RigidBody body = null!;
    private CapsuleCollider collider = null!;

    public Vector3 SpawnPosition { get; protected set; }

    public Quaternion SpawnRotaton { get; protected set; } = Quaternion.Identity;

    public MovementData MovementData { get; protected set; } = FallbackData;

    public bool GroundTileFound { get; protected set; }

    /// <summary>Local-frame acceleration applied on the physics steps, in units per second squared.</summary>
    public Vector3 MoveVelocity { get; protected set; }

    public Vector3 LocalVelocity { get; protected set; }

    public Vector3 InputDirection { get; protected set; }

    public Vector3 LocalDirection { get; protected set; } = Vector3.UnitZ;

    public Vector3 Normal => normal;

    public GroundTile? GroundTile => groundTile;

    public RigidBody Body => body;

    public bool Grounded => grounded;

    public MovementType MovementType => movementType;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        body = pawn.Rigidbody;
        collider = pawn.Collider;
        layers = AssetManager.GameDefinitions?.layers ?? default;
        groundLayerMask = layers.ground | layers.mountableFloor;
        planetRadius = Planet.radius;
        // Distance from the planet's centre below which an airborne pawn counts as fallen through:
        // radius 100 and threshold 5 give 95.
        groundClippingRadius = Planet.radius - Planet.groundClippingThresshold;
        body.Position = Transform.Position;
        body.Rotation = Transform.Rotation;
        // A respawn must not inherit the speed the body had when it died.
        body.Velocity = Vector3.Zero;
        MoveVelocity = Vector3.Zero;
        LocalVelocity = Vector3.Zero;
        LocalDirection = Vector3.UnitZ;
        SetSpawnPoint(Transform);
        // Forced, because a pawn that is already Grounded would otherwise return early and miss
        // the collider sizes and skin settings. It writes to the collider, so it must follow the
        // assignments above.
        SetMovementType(MovementType.Grounded, true);
    }

    public void SetSpawnPoint(Transform point)
    {
        SpawnPosition = point.Position;
        SpawnRotaton = point.Rotation;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        // GroundCheck sweeps along this normal, so it has to be refreshed first.
        normal = Planet.GetNormal(body.Position);
        GroundCheck();
        // A kinematic body still learns what is under it but gets no ground effects and no
        // velocity.
        if (body.IsKinematic)
        {
            return;
        }

        if (grounded)
        {
            ApplyGround();
        }

        var rotation = body.Rotation;
        // In the local frame X and Z run along the surface and Y points up, so they can be handled
        // apart.
        var v = Vector3.Transform(body.Velocity, Quaternion.Inverse(rotation));
        // Loses a share of the speed per step: damping 5 with a step of 0.02 removes a tenth.
        v -= v * MovementData.damping * fixedDeltaTime;
        if (Clock.Time >= movementAvailableTime)
        {
            v += MoveVelocity * fixedDeltaTime;
        }

        // Only the horizontal part is capped. With a maximum of 2.5, (3, -8, 4) has horizontal
        // length 5 and becomes (1.5, 2), while the fall speed of -8 is kept in the air.
        var h = new Vector3(v.X, 0f, v.Z);
        if (h.Length() > MovementData.maxVelocity)
        {
            h = Vector3.Normalize(h) * MovementData.maxVelocity;
        }

        var center = Planet.Transform.Position;
        Vector3 local;
        if (grounded)
        {
            // Puts the body on the normal at the ground point's distance from the planet's centre,
            // so it follows slopes without gravity. The vertical speed is dropped for the same
            // reason.
            body.Position = center + (normal * Vector3.Distance(center, groundHit.Point));
            local = h;
        }
        else
        {
            local = new Vector3(h.X, v.Y + (Planet.gravity * AirGravityFactor * fixedDeltaTime), h.Z);
            // With radius 100 and a clipping radius of 95, a pawn at 94 is lifted to 101, one unit
            // above the planet's radius.
            if (Vector3.Distance(Transform.Position, center) < groundClippingRadius)
            {
                body.Position = center + (normal * (planetRadius + 1f));
            }
        }

        LocalVelocity = local;
        body.Velocity = Vector3.Transform(local, rotation);

        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // The shortest turn from the current up to the normal, so the body is righted with no
        // added spin around its own axis.
        var target = Rotations.FromToRotation(up, normal) * rotation;
        // Closes part of the remaining tilt: speed 10 and a step of 0.02 give a fifth. The limit
        // of 1 stops a long step from overshooting.
        body.Rotation = Rotations.Slerp(rotation, target, MathF.Min(MovementData.alignmentSpeed * fixedDeltaTime, 1f));
    }

    /// <summary>The frame's request becomes the acceleration of the coming physics steps.</summary>
    public override void OnLateUpdate(float deltaTime)
    {
        // The request is copied and then cleared, so without a new one MoveVelocity falls to zero
        // a frame later.
        MoveVelocity = nextMoveVelocity;
        nextMoveVelocity = Vector3.Zero;
        if (Pawn.Mounted && Pawn.CurrentMountable?.Skin is { } raftSkin)
        {
            var point = raftSkin.PawnPoint;
            Transform.Position = point.Position;
            Transform.Up = point.Up;
        }
    }

    /// <summary>
    /// Disabling makes the body kinematic, which stops OnFixedUpdate after the ground check. The
    /// stored motion is cleared so that the animator's speed drops and old acceleration is not used
    /// on return.
    /// </summary>
    public virtual void TogglePhysics(bool enable)
    {
        body.IsKinematic = !enable;
        if (!enable)
        {
            MoveVelocity = Vector3.Zero;
            LocalVelocity = Vector3.Zero;
            LocalDirection = Vector3.UnitZ;
        }
    }

    public virtual void SetMovementType(MovementType type, bool force)
    {
        if (type == movementType && !force)
        {
            return;
        }

        movementType = type;
        // Must be set before the skin is told, since the skin reads its offset and scale from
        // MovementData.
        MovementData = DataFor(type);
        collider.Height = MovementData.bodyColliderHeight;
        collider.Center = MovementData.bodyColliderCenter;
        if (Pawn.SkinSet && Pawn.Skin != null)
        {
            Pawn.Skin.SetMovementType(type);
        }

        // The lock restarts only on a real or forced change; repeated calls with the current type
        // return before this line.
        movementTypeChangeAvailableTime = Clock.Time + TypeChangeLock;
    }
}
