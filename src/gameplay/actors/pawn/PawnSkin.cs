/*
 * Drives the visible model, which is separate from the physics body and comes from a pool.
 * Initialize binds a copy to its owner, places it and registers the animation events; OnReturn
 * undoes this before the copy serves another pawn. In between, OnLateUpdate eases the model toward
 * the body, or toward the raft's seat while mounted, and passes the speed to the animator.
 * Animation events come back through the registered handlers, which act on the tool in hand, the
 * current action or the sounds.
 */
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// What the user sees of a pawn: a pooled model that eases after the body each late frame, feeds its
/// animator the speed and turns the animator's named events into tool, action and sound calls.
/// </summary>
public sealed class PawnSkin : Component, IPoolable
{
    /// <summary>
    /// Seconds in which the model moves from where it stood to its place on the mountable.
    /// </summary>
    private const float MountBlendDuration = 0.2f;
    /// <summary>
    /// Speed that must be exceeded for a footstep event to sound.
    /// </summary>
    private const float FootstepSpeed = 0.08f;

    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;
    public PawnParticles pawnParticles = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public Transform centerPoint = null!;
    public Transform billboardPoint = null!;
    public Transform headPoint = null!;
    public Transform leftHandPoint = null!;
    public Transform rightHandPoint = null!;
    public Transform chestPoint = null!;
    public Pawn pawn = null!;
    public Planet planet = null!;
    public PawnMovement pawnMovement = null!;
    public Orientation orientation = new();
    /// <summary>
    /// Collider centre without any movement offset, the base from which SetMovementType computes.
    /// </summary>
    public Vector3 defaultColliderCenter;
    /// <summary>
    /// Speed last sent to the animator; Footstep reads it too. It is not refreshed while the pawn
    /// is invisible.
    /// </summary>
    public float velocity;

    public bool Initialized { get; private set; }

    /// <summary>The template this copy came from, and so the pool it goes back to.</summary>
    public PawnSkin SkinTemplate { get; private set; } = null!;

    public RigidBody Rigidbody => rigidbody;

    public CapsuleCollider Collider => collider;

    public Animator Animator => animator;

    public AnimatorEventHandler AnimatorEventHandler => animatorEventHandler;

    public Transform CenterPoint => centerPoint;

    public Transform BillboardPoint => billboardPoint;

    public Transform HeadPoint => headPoint;

    public Transform LeftHandPoint => leftHandPoint;

    public Transform RightHandPoint => rightHandPoint;

    public Transform ChestPoint => chestPoint;

    /// <summary>
    /// Binds this copy to its owner. The owner's movement, data and actions are read here, so they
    /// must be in place beforehand.
    /// </summary>
    public void Initialize(Pawn owner, PawnSkin skinTemplate)
    {
        pawn = owner;
        SkinTemplate = skinTemplate;
        planet = owner.Planet;
        pawnMovement = owner.Movement;
        velocity = 0f;
        Object.Name = owner.PawnData.pawnName + "Skin";
        // Must be read while the collider is unshifted, which OnReturn ensures for a reused copy.
        // Otherwise a centre height of 1 with an offset of -0.5 would be recorded as 0.5 and sink
        // further with each reuse.
        defaultColliderCenter = collider.Center;
        collider.Enabled = true;
        Transform.SetParent(owner.Transform.Parent, true);
        Transform.SetPositionAndRotation(owner.Transform.Position, owner.Transform.Rotation);

        // A reused copy still carries the handlers of its last use, among them FinishAction bound
        // to the former owner, so they are cleared before new ones are added.
        animatorEventHandler.ResetEvents();
        animatorEventHandler.AddCustomEvent("TrailsEnable", TrailsEnable);
        animatorEventHandler.AddCustomEvent("TrailsDisable", TrailsDisable);
        animatorEventHandler.AddCustomEvent("InteractionsEnable", InteractionsEnable);
        animatorEventHandler.AddCustomEvent("InteractionsDisable", InteractionsDisable);
        animatorEventHandler.AddCustomEvent("ResetDetectedColliders", ResetDetectedColliders);
        animatorEventHandler.AddCustomEvent("FinishAction", owner.Actions.FinishCurrentAction);
        animatorEventHandler.AddCustomEvent("Footstep", Footstep);
        animatorEventHandler.AddCustomEvent("Swim", Swim);
        animatorEventHandler.AddCustomEvent("BossMeleeWeaponSwing", BossMelee);

        // Comes after the placement above, so the effects appear at the new owner and not where
        // the copy was left.
        if (pawnParticles.SpawnEffects.Enabled)
        {
            EffectManager.Spawn(pawnParticles.SpawnEffects.Value, centerPoint.Position, centerPoint.Rotation, Transform.Parent != null);
        }

        Initialized = true;
    }

    public void OnLateUpdate(float deltaTime)
    {
        var movementData = pawnMovement.MovementData;
        if (pawn.Mounted && pawn.CurrentMountable is { Skin: { } raftSkin } raft)
        {
            var point = raftSkin.PawnPoint;
            var targetPosition = point.Position + point.TransformVector(orientation.Offset);
            var targetRotation = point.Rotation * orientation.Rotation;
            // Share of the blend that has passed: 0.05 seconds after activation gives 0.25. Each
            // frame blends from the current pose, so the model closes in faster than linearly, and
            // from 1 on it is fixed to the seat.
            var t = (Clock.Time - raft.ActivationTime) / MountBlendDuration;
            if (t < 1f)
            {
                Transform.SetPositionAndRotation(
                    Vectors.Slerp(Transform.Position, targetPosition, t),
                    Rotations.Slerp(Transform.Rotation, targetRotation, t));
            }
            else
            {
                Transform.SetPositionAndRotation(targetPosition, targetRotation);
            }
        }
        else
        {
            var body = pawn.Transform;
            var targetPosition = body.Position + body.TransformVector(orientation.Offset);
            // Covers a share of the remaining distance each frame: follow speed 10 at 0.02 seconds
            // gives 0.2, so the model trails the body softly.
            var position = Vectors.Slerp(Transform.Position, targetPosition, movementData.followSpeed * deltaTime);
            var facing = Rotations.LookRotation(pawnMovement.LocalDirection, Vector3.UnitY);
            // The order matters: the body's rotation sets the model upright on the planet, the
            // facing turns it within that frame, and the orientation adds the model's own
            // correction last.
            var targetRotation = body.Rotation * facing * orientation.Rotation;
            var rotation = Rotations.Slerp(Transform.Rotation, targetRotation, movementData.turnSpeed * deltaTime);
            Transform.SetPositionAndRotation(position, rotation);
        }

        if (!pawn.Invisible)
        {
            velocity = pawnMovement.LocalVelocity.Length();
            animator.SetFloat(AnimHash.SPEED_Z, velocity);
        }
    }

    /// <summary>Takes the skin offset, collider shift and scale of the movement's current data.</summary>
    public void SetMovementType(MovementType movementType)
    {
        animator.SetInt(AnimHash.MOVEMENT_TYPE, (int)movementType);
        orientation = pawnMovement.MovementData.skinOffsetOrientation;
        // Computed from the default centre and not from the current one, so repeated type changes
        // do not add up.
        collider.Center = defaultColliderCenter + orientation.Offset;
        Transform.LocalScale = orientation.Scale;
    }

    public void OnDeath(AttackType attackType)
    {
        // Death by shark has its own set; the other attack types share the default one.
        var effects = attackType == AttackType.Shark ? pawnParticles.DeathSharkEffects : pawnParticles.DeathDefaultEffects;
        if (effects.Enabled)
        {
            EffectManager.Spawn(effects.Value, centerPoint.Position, centerPoint.Rotation, true);
        }
    }

    public void ActivateDebuff(PawnDebuffType type)
    {
        var effects = EffectsOf(type);
        if (effects.Enabled)
        {
            // Plays the skin's own set, which DeactivateDebuff can stop again, unlike the spawned
            // death effects.
            EffectManager.Play(effects.Value);
        }
    }

    public void DeactivateDebuff(PawnDebuffType type)
    {
        var effects = EffectsOf(type);
        if (effects.Enabled)
        {
            EffectManager.Stop(effects.Value);
        }
    }

    /// <summary>
    /// Called by the animation event. The speed test mutes steps that the animation still plays
    /// when the pawn has all but stopped: 0.05 is silent, 0.1 is heard.
    /// </summary>
    public void Footstep()
    {
        if (velocity > FootstepSpeed)
        {
            SoundManager.I?.Footstep(pawn.PawnData.soundType, Object);
        }
    }

    public void Swim()
    {
        // Other pawn types swim silently.
        if (pawn.PawnData.type == PawnType.Player)
        {
            SoundManager.I?.Swim(pawn.PawnData.soundType, Object);
        }
    }

    public void BossMelee() => SoundManager.I?.BossSwingTool(Object);

    public void OnSpawn()
    {
    }

    /// <summary>Undoes the set-up: the owner loses this skin and its tools, and the collider its shift.</summary>
    public void OnReturn()
    {
        // A copy that was never set up, or was already undone, has no owner to clean up after.
        if (!Initialized)
        {
            return;
        }

        Initialized = false;
        // Restores the centre that the next Initialize will record as the default.
        collider.Center = defaultColliderCenter;
        pawn.SetSkin(null);
        pawn.Inventory.ClearTools();
    }

    /// <summary>
    /// Anything but Fire gets the poison set, so a new debuff type would show poison effects until
    /// it has its own case here.
    /// </summary>
    private Optional<Effect[]> EffectsOf(PawnDebuffType type) =>
        type == PawnDebuffType.Fire ? pawnParticles.FireEffects : pawnParticles.PoisonEffects;

    /// <summary>
    /// Animations also play with empty hands, so the handlers for the tool check ToolEquipped
    /// first. The inventory sets that flag only together with Tool, which is why the null check can
    /// be left out.
    /// </summary>
    private void TrailsEnable()
    {
        if (pawn.Inventory.ToolEquipped)
        {
            pawn.Inventory.Tool!.ToggleTrails(true, false);
        }
    }

    private void TrailsDisable()
    {
        if (pawn.Inventory.ToolEquipped)
        {
            pawn.Inventory.Tool!.ToggleTrails(false, false);
        }
    }

    /// <summary>
    /// The animation decides when the tool's interaction detectors are on, so the
    /// InteractionsEnable and InteractionsDisable events must come as a pair in a swing.
    /// </summary>
    private void InteractionsEnable()
    {
        if (pawn.Inventory.ToolEquipped)
        {
            pawn.Inventory.Tool!.ToggleInteractionDetectors(true, false);
        }
    }

    private void InteractionsDisable()
    {
        if (pawn.Inventory.ToolEquipped)
        {
            pawn.Inventory.Tool!.ToggleInteractionDetectors(false, false);
        }
    }

    /// <summary>
    /// Registered as an event of its own, so an animation can clear the tool's detected colliders
    /// without switching its detectors off and on.
    /// </summary>
    private void ResetDetectedColliders()
    {
        if (pawn.Inventory.ToolEquipped)
        {
            pawn.Inventory.Tool!.ResetDetectedColliders();
        }
    }
}
