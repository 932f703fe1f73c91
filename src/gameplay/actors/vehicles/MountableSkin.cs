using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// What the user sees of a raft: a pooled object beside the raft's body that glides after it, turns
/// toward where it heads, feeds its animator the smoothed speed and the movement type, carries the
/// point the rider stands on and plays the raft's start and stop sounds. Pawns stand on its floor.
/// </summary>
public class MountableSkin : Component, IPoolable
{
    /// <summary>The smoothed speed above which the raft counts as under way.</summary>
    private const float MovingThreshold = 0.1f;

    private static readonly Orientation NoOffset = new();

    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;
    public Collider[] floorColliders = [];
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public float visualVelocitySmoothing = 10f;
    public Transform centerPoint = null!;
    public Transform billboardPoint = null!;
    public Transform pawnPoint = null!;
    public Planet planet = null!;
    public Mountable mountable = null!;
    public MountableMovement mountableMovement = null!;
    public Vector3 defaultColliderCenter;
    public Orientation orientation = NoOffset;
    public float velocity;
    public bool moving;

    public bool Initialized { get; private set; }

    /// <summary>The template the skin was taken from; it goes back to that template's pool.</summary>
    public Template SkinTemplate { get; private set; } = null!;

    public RigidBody Rigidbody => rigidbody;

    public CapsuleCollider Collider => collider;

    public Animator? Animator => animator;

    public AnimatorEventHandler? AnimatorEventHandler => animatorEventHandler;

    public Transform CenterPoint => centerPoint;

    public Transform BillboardPoint => billboardPoint;

    public Transform PawnPoint => pawnPoint;

    public void Initialize(Mountable owner, Template skinTemplate)
    {
        ArgumentNullException.ThrowIfNull(owner);
        mountable = owner;
        SkinTemplate = skinTemplate;
        planet = owner.Planet;
        mountableMovement = owner.Movement;
        Object.Name = owner.MountableData.mountableName + "Skin";
        defaultColliderCenter = collider.Center;
        Transform.SetParent(owner.Transform.Parent, true);
        Transform.SetPositionAndRotation(owner.Transform.Position, owner.Transform.Rotation);
        rigidbody.Position = owner.Transform.Position;
        rigidbody.Rotation = owner.Transform.Rotation;
        foreach (var floor in floorColliders)
        {
            Physics.IgnoreCollision(floor, collider, true);
            Physics.IgnoreCollision(floor, owner.Collider, true);
        }

        Initialized = true;
    }

    public void SetMovementType(MovementType movementType)
    {
        animator?.SetInt(AnimHash.MOVEMENT_TYPE, (int)movementType);
        orientation = mountableMovement.MovementData.skinOffsetOrientation ?? NoOffset;
        collider.Center = defaultColliderCenter + orientation.Offset;
        Transform.LocalScale = orientation.Scale;
    }

    public void OnLateUpdate(float deltaTime)
    {
        var data = mountableMovement.MovementData;
        var raft = mountable.Transform;
        var target = raft.Position + raft.TransformVector(orientation.Offset);
        var position = Vectors.Slerp(Transform.Position, target, MathF.Min(data.followSpeed * deltaTime, 1f));
        var look = Rotations.LookRotation(mountableMovement.LocalDirection, Vector3.UnitY);
        var targetRotation = raft.Rotation * look * orientation.Rotation;
        var rotation = Rotations.Slerp(Transform.Rotation, targetRotation, MathF.Min(data.turnSpeed * deltaTime, 1f));
        Transform.SetPositionAndRotation(position, rotation);

        velocity = Maths.Lerp(velocity, mountableMovement.LocalVelocity.Length(), MathF.Min(visualVelocitySmoothing * deltaTime, 1f));
        animator?.SetFloat(AnimHash.SPEED_Z, velocity);
        if (velocity > MovingThreshold && !moving)
        {
            moving = true;
            SoundManager.I?.RaftGo();
        }
        else if (velocity <= MovingThreshold && moving)
        {
            moving = false;
            SoundManager.I?.RaftStop();
        }
    }

    public void OnSpawn()
    {
    }

    /// <summary>Gives the floor its collisions back; a skin never initialised changes nothing.</summary>
    public void OnReturn()
    {
        if (!Initialized)
        {
            return;
        }

        Initialized = false;
        foreach (var floor in floorColliders)
        {
            Physics.IgnoreCollision(floor, collider, false);
            if (mountable.Exists())
            {
                Physics.IgnoreCollision(floor, mountable.Collider, false);
            }
        }
    }
}
