using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// Moves a pawn's body over its round planet: keeps it upright on the planet normal, finds the ground
/// with a sphere sweep, lets the ground's layer choose the movement type and its tuning, and turns the
/// frame's move request into velocity on every physics step.
/// </summary>
public class PawnMovement : PawnComponent
{
    private const float TypeChangeLock = 0.2f;
    private const float AirGravityFactor = -10f;
    private const int GroundHitCapacity = 3;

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
        groundClippingRadius = Planet.radius - Planet.groundClippingThresshold;
        body.Position = Transform.Position;
        body.Rotation = Transform.Rotation;
        // A respawn must not inherit the speed the body had when it died.
        body.Velocity = Vector3.Zero;
        MoveVelocity = Vector3.Zero;
        LocalVelocity = Vector3.Zero;
        LocalDirection = Vector3.UnitZ;
        SetSpawnPoint(Transform);
        SetMovementType(MovementType.Grounded, true);
    }

    public void SetSpawnPoint(Transform point)
    {
        SpawnPosition = point.Position;
        SpawnRotaton = point.Rotation;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        normal = Planet.GetNormal(body.Position);
        GroundCheck();
        if (body.IsKinematic)
        {
            return;
        }

        if (grounded)
        {
            ApplyGround();
        }

        var rotation = body.Rotation;
        var v = Vector3.Transform(body.Velocity, Quaternion.Inverse(rotation));
        v -= v * MovementData.damping * fixedDeltaTime;
        if (Clock.Time >= movementAvailableTime)
        {
            v += MoveVelocity * fixedDeltaTime;
        }

        var h = new Vector3(v.X, 0f, v.Z);
        if (h.Length() > MovementData.maxVelocity)
        {
            h = Vector3.Normalize(h) * MovementData.maxVelocity;
        }

        var center = Planet.Transform.Position;
        Vector3 local;
        if (grounded)
        {
            body.Position = center + (normal * Vector3.Distance(center, groundHit.Point));
            local = h;
        }
        else
        {
            local = new Vector3(h.X, v.Y + (Planet.gravity * AirGravityFactor * fixedDeltaTime), h.Z);
            if (Vector3.Distance(Transform.Position, center) < groundClippingRadius)
            {
                body.Position = center + (normal * (planetRadius + 1f));
            }
        }

        LocalVelocity = local;
        body.Velocity = Vector3.Transform(local, rotation);

        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var target = Rotations.FromToRotation(up, normal) * rotation;
        body.Rotation = Rotations.Slerp(rotation, target, MathF.Min(MovementData.alignmentSpeed * fixedDeltaTime, 1f));
    }

    /// <summary>The frame's request becomes the acceleration of the coming physics steps.</summary>
    public override void OnLateUpdate(float deltaTime)
    {
        MoveVelocity = nextMoveVelocity;
        nextMoveVelocity = Vector3.Zero;
        if (Pawn.Mounted && Pawn.CurrentMountable?.Skin is { } raftSkin)
        {
            var point = raftSkin.PawnPoint;
            Transform.Position = point.Position;
            Transform.Up = point.Up;
        }
    }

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
        MovementData = DataFor(type);
        collider.Height = MovementData.bodyColliderHeight;
        collider.Center = MovementData.bodyColliderCenter;
        if (Pawn.SkinSet && Pawn.Skin != null)
        {
            Pawn.Skin.SetMovementType(type);
        }

        movementTypeChangeAvailableTime = Clock.Time + TypeChangeLock;
    }

    public virtual void MoveInDirection(Vector3 localDirection, float speedMultiplier, bool force)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        LocalDirection = InputDirection;
        if (!Pawn.Mounted || force)
        {
            nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
        }
        else
        {
            Pawn.CurrentMountable?.Movement?.MoveInDirection(localDirection, speedMultiplier);
        }
    }

    /// <summary>Forward input moves away from the point: with the camera as the point, input is camera-relative.</summary>
    public virtual void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier, bool force)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        var p = Transform.InverseTransformPoint(point);
        p.Y = 0f;
        LocalDirection = Vector3.Transform(InputDirection, Rotations.LookRotation(-p, Vector3.UnitY));
        if (!Pawn.Mounted || force)
        {
            nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
        }
        else
        {
            Pawn.CurrentMountable?.Movement?.MoveInDirectionRelativeToPoint(localDirection, point, speedMultiplier);
        }
    }

    public virtual void MoveToPoint(Vector3 worldPoint, float speedMultiplier, bool force)
    {
        var up = Transform.Up;
        var direction = Vectors.ProjectOnPlane(worldPoint - Transform.Position, up);
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Transform.Forward;
        MoveInDirection(Transform.InverseTransformDirection(direction), speedMultiplier, force);
    }

    /// <summary>An immediate change of velocity, mass ignored, of the body and of its skin.</summary>
    public void AddForce(Vector3 force)
    {
        body.AddForce(force, ForceMode.VelocityChange);
        if (Pawn.Skin != null)
        {
            Pawn.Skin.Rigidbody.AddForce(force, ForceMode.VelocityChange);
        }
    }

    public void AddLocalForce(Vector3 localForce)
    {
        var point = Pawn.Skin != null ? Pawn.Skin.CenterPoint : Transform;
        AddForce(Vector3.Transform(localForce, Rotations.LookRotation(point.Forward, point.Up)));
    }

    /// <summary>Only ever moves the time later.</summary>
    public void SetMovementCooldown(float cooldown)
    {
        if (cooldown <= 0f)
        {
            return;
        }

        movementAvailableTime = MathF.Max(movementAvailableTime, Clock.Time + cooldown);
    }

    private MovementData DataFor(MovementType type)
    {
        var slots = PawnData.movementDatas;
        var data = type switch
        {
            MovementType.Swimming => slots.water,
            MovementType.HillClimbing => slots.hills,
            MovementType.MountainClimbing => slots.mountains,
            MovementType.MountainTopClimbing => slots.mountainTops,
            MovementType.CaveExploring => slots.caves,
            MovementType.Lava => slots.lava,
            MovementType.Swamp => slots.swamp,
            MovementType.Dungeon => slots.dungeon,
            MovementType.Vehicle => slots.vehicle,
            MovementType.Underwater => slots.underwater,
            _ => slots.ground,
        };
        return data ?? slots.ground ?? FallbackData;
    }

    /// <summary>Sweeps down from the capsule's centre; the highest hit is the ground, the nearest names the tile.</summary>
    private void GroundCheck()
    {
        var center = Transform.TransformPoint(collider.Center);
        var down = -normal;
        var radius = collider.Radius + MovementData.groundCheckRadius;
        var length = MovementData.groundCheckLength + (collider.Height * 0.5f);
        var count = Physics.SphereCastNonAlloc(center, radius, down, groundHits, length, groundLayerMask, TriggerQuery.Ignore);
        Collider? nearest = null;
        if (count > 0)
        {
            nearest = groundHit.Collider;
            var bestHeight = float.NegativeInfinity;
            var bestDistance = float.PositiveInfinity;
            for (var i = 0; i < count; i++)
            {
                var hit = groundHits[i];
                if (hit.Point == Vector3.Zero && !ResolveOverlap(center, ref hit))
                {
                    continue;
                }

                var height = Transform.InverseTransformPoint(hit.Point).Y;
                if (height > bestHeight)
                {
                    bestHeight = height;
                    groundHit = hit;
                }

                var distance = (hit.Point - center).LengthSquared();
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    nearest = hit.Collider;
                }
            }
        }

        if (nearest != null)
        {
            grounded = true;
            groundTile = nearest.Object.GetComponentInParent<GroundTile>();
            GroundTileFound = groundTile != null;
        }
        else
        {
            groundTile = null;
            grounded = false;
            GroundTileFound = false;
        }
    }

    /// <summary>
    /// A collider that held the sweep's start is met again by a ray along the surface toward it. With
    /// nothing to aim at (its origin straight above or below) the hit is dropped like a miss, as a point at
    /// the world origin would put the body at the origin's distance from the centre.
    /// </summary>
    private bool ResolveOverlap(Vector3 center, ref RayHit hit)
    {
        var projection = Vectors.ProjectOnPlane(hit.Collider.Transform.Position - center, normal);
        var length = projection.Length();
        if (length <= 0f)
        {
            return false;
        }

        if (!hit.Collider.Raycast(center, projection / length, out var rayHit, length))
        {
            return false;
        }

        hit = rayHit;
        return true;
    }

    private void ApplyGround()
    {
        var layer = GroundTileFound && groundTile!.surfaceMeshCollider != null
            ? groundTile.surfaceMeshCollider.Object.Layer
            : groundHit.Collider.Object.Layer;
        if (layers.death.Contains(layer))
        {
            Pawn.Kill();
        }

        if (layers.lava.Contains(layer))
        {
            Pawn.Health.ActivateDebuff(PawnDebuffType.Fire);
        }
        else if (layers.poison.Contains(layer))
        {
            Pawn.Health.ActivateDebuff(PawnDebuffType.Poison);
        }

        if (layers.water.Contains(layer))
        {
            SetMovementType(MovementType.Swimming, false);
            Pawn.Health.DeactivateDebuff(PawnDebuffType.Fire);
        }
        else if (Clock.Time >= movementTypeChangeAvailableTime)
        {
            var type = LandType(layer);
            if (type != MovementType.Vehicle)
            {
                SetMovementType(type, false);
            }
            else if (BoardShip())
            {
                return;
            }
        }

        Detach();
    }

    private MovementType LandType(int layer)
    {
        if (layers.hill.Contains(layer)) return MovementType.HillClimbing;
        if (layers.mountain.Contains(layer)) return MovementType.MountainClimbing;
        if (layers.mountainTop.Contains(layer)) return MovementType.MountainTopClimbing;
        if (layers.cave.Contains(layer)) return MovementType.CaveExploring;
        if (layers.lava.Contains(layer)) return MovementType.Lava;
        if (layers.swamp.Contains(layer)) return MovementType.Swamp;
        if (layers.poison.Contains(layer)) return MovementType.Swamp;
        if (layers.dungeon.Contains(layer)) return MovementType.Dungeon;
        if (layers.underwater.Contains(layer)) return MovementType.Underwater;
        if (layers.vehicle.Contains(layer)) return MovementType.Vehicle;
        return MovementType.Grounded;
    }

    /// <summary>The deck's ship carries pawn and skin; true when one was found.</summary>
    private bool BoardShip()
    {
        currentVehicle = groundHit.Collider.Object.GetComponentInParent<Vehicle>();
        SetMovementType(MovementType.Vehicle, false);
        if (currentVehicle == null)
        {
            return false;
        }

        if (!atachedToVehicle)
        {
            atachedToVehicle = true;
            Transform.SetParent(currentVehicle.Transform, true);
            Pawn.Skin?.Transform.SetParent(currentVehicle.Transform, true);
        }

        return true;
    }

    private void Detach()
    {
        if (!atachedToVehicle)
        {
            return;
        }

        currentVehicle = null;
        atachedToVehicle = false;
        Transform.SetParent(Pawn.InitialParent, true);
        Pawn.Skin?.Transform.SetParent(Pawn.InitialParent, true);
    }
}
