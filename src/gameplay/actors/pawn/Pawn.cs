using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The invisible physics body of a creature on a planet. It keeps the bookkeeping and fans every call of
/// the level out to its components, last first; what the user sees is a pooled skin that follows it.
/// </summary>
public abstract class Pawn : Component, ILevelElement, IAttackable
{
    private const float PotentialMountableLifetime = 0.1f;

    public PawnData pawnData = null!;
    public PawnUI? ui;
    public PawnHealth health = null!;
    public PawnCombat combat = null!;
    public PawnActions actions = null!;
    public PawnMovement movement = null!;
    public PawnInventory inventory = null!;
    public Optional<Transform?> billboard = new(null, false);
    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;
    public Collider[] attackableColliders = [];
    public bool showGroundCheck;
    public PawnComponent[] components = [];
    public float potentialMountableExpirationTime;

    /// <summary>Set by the concrete pawn at the end of its initialisation.</summary>
    public bool Initialized { get; protected set; }

    /// <summary>Set while culled away; the skin then stops feeding its animator the speed.</summary>
    public bool Invisible { get; set; }

    public Level Level { get; private set; } = null!;

    public Planet Planet { get; private set; } = null!;

    /// <summary>The parent at the end of initialisation, to come back to after a ship.</summary>
    public Transform? InitialParent { get; private set; }

    public bool SkinSet { get; private set; }

    public PawnSkin? Skin { get; private set; }

    public bool Mounted { get; private set; }

    public Mountable? CurrentMountable { get; private set; }

    public bool HasPotentialMountable { get; private set; }

    public Mountable? PotentialMountable { get; private set; }

    public DeathEvent OnDeathEvent { get; } = new();

    public PawnUI? UI => ui;

    public PawnHealth Health => health;

    public PawnCombat Combat => combat;

    public PawnActions Actions => actions;

    public PawnMovement Movement => movement;

    public PawnInventory Inventory => inventory;

    public PawnData PawnData => pawnData;

    public RigidBody Rigidbody => rigidbody;

    public CapsuleCollider Collider => collider;

    public Collider[] AttackableColliders => attackableColliders;

    public int ExecutionOrder => 1;

    public bool Alive => health.Alive;

    public Gang Gang => pawnData.gang;

    public Pawn? AttackablePawn => this;

    /// <summary>
    /// Dead, and without the skin its definition names: waiting for its respawn or its owner. Such a pawn
    /// takes no gear and no healing, as nothing holds the gear and the respawn reads the item document.
    /// </summary>
    public bool Dormant => !Alive && !SkinSet && pawnData?.skinTemplate != null;

    public virtual void SetData(PawnData data) => pawnData = data;

    public virtual void Initialize(Level level)
    {
        Level = level;
        Planet = level.Planet;
        Object.Name = pawnData.pawnName + "Body";
        // A pooled copy may come back from a lock or a portal with its colliders off.
        collider.Enabled = true;
        ToggleAttackableColliders(true);
        SetSkin(SkinTemplateOf(pawnData));
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Initialize(this);
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Setup();
        }

        if (billboard.Enabled && billboard.Value != null)
        {
            billboard.Value.Object.SetActive(true);
        }

        Level.AddActivePawn(this);
        InitialParent = Transform.Parent;
    }

    /// <summary>Takes a skin from the pool of the template, or clears the skin without one.</summary>
    public virtual void SetSkin(PawnSkin? skinTemplate)
    {
        if (skinTemplate == null)
        {
            Skin = null;
            SkinSet = false;
            return;
        }

        if (SkinSet && Skin != null)
        {
            PoolManager.Return(Skin.SkinTemplate, Skin);
        }

        var skin = PoolManager.Spawn(skinTemplate, 1, 1);
        Skin = skin;
        skin.Initialize(this, skinTemplate);
        OnDeathEvent.AddListener(_ =>
        {
            if (Skin != null)
            {
                PoolManager.Return(skinTemplate, Skin);
            }
        });
        SkinSet = true;
    }

    public virtual void Mount(Mountable mountable)
    {
        if (Mounted)
        {
            if (CurrentMountable == mountable)
            {
                return;
            }

            Dismount();
        }

        CurrentMountable = mountable;
        Mounted = true;
        movement.SetMovementType(MovementType.Grounded, false);
        movement.TogglePhysics(false);
    }

    public virtual void Dismount()
    {
        if (!Mounted)
        {
            return;
        }

        movement.TogglePhysics(true);
        CurrentMountable = null;
        Mounted = false;
    }

    /// <summary>Remembers the raft the pawn stands at for a short while after the last contact.</summary>
    public void UpdatePotentialMountable(Mountable mountable)
    {
        PotentialMountable = mountable;
        HasPotentialMountable = true;
        potentialMountableExpirationTime = Clock.Time + PotentialMountableLifetime;
    }

    public void ClearPotentialMountable()
    {
        if (!HasPotentialMountable)
        {
            return;
        }

        PotentialMountable?.ToggleInteractionState(false, false);
        PotentialMountable = null;
        HasPotentialMountable = false;
    }

    public virtual void OnUpdate(float deltaTime)
    {
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnUpdate(deltaTime);
        }

        if (potentialMountableExpirationTime < Clock.Time)
        {
            ClearPotentialMountable();
        }
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnLateUpdate(deltaTime);
        }

        if (SkinSet && Skin != null)
        {
            Skin.OnLateUpdate(deltaTime);
        }

        if (billboard.Enabled && billboard.Value != null && Skin != null)
        {
            var rotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
            billboard.Value.SetPositionAndRotation(Skin.BillboardPoint.Position, rotation);
        }
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!Alive)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnFixedUpdate(fixedDeltaTime);
        }
    }

    public virtual void Damage(float damage, AttackType attackType, Pawn? attacker) => combat.Damage(damage, attackType, attacker);

    /// <summary>Called by health when it reaches 0; runs once per life.</summary>
    public virtual void Death(AttackType attackType, Pawn? killer)
    {
        // The ride ends with its rider: a raft left ridden by the dead would keep hurting the respawned.
        CurrentMountable?.Deactivate();
        Dismount();
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnDeath(attackType, killer);
        }

        Skin?.OnDeath(attackType);
        OnDeathEvent.Invoke(attackType);
        OnDeathEvent.RemoveAllListeners();
    }

    public void Kill() => combat.Damage(float.MaxValue, AttackType.None, null);

    public void ToggleAttackableColliders(bool enable)
    {
        foreach (var c in attackableColliders)
        {
            c.Enabled = enable;
        }
    }

    public bool AttackableCollidersContains(Collider other)
    {
        foreach (var c in attackableColliders)
        {
            if (ReferenceEquals(c, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills the component references once, when the pawn's template is built.</summary>
    public virtual void ForceSetup()
    {
        ui = Object.GetComponentInChildren<PawnUI>(true);
        health = Object.GetComponentInChildren<PawnHealth>(true)!;
        combat = Object.GetComponentInChildren<PawnCombat>(true)!;
        actions = Object.GetComponentInChildren<PawnActions>(true)!;
        movement = Object.GetComponentInChildren<PawnMovement>(true)!;
        inventory = Object.GetComponentInChildren<PawnInventory>(true)!;
        collider ??= Object.GetComponent<CapsuleCollider>()!;
        rigidbody ??= Object.GetComponent<RigidBody>()!;
        components = Object.GetComponentsInChildren<PawnComponent>(true);
    }

    /// <summary>The skin component of a definition's skin template, if it names one.</summary>
    public static PawnSkin? SkinTemplateOf(PawnData data) => data.skinTemplate?.Prototype.GetComponent<PawnSkin>();

    protected override void OnCreated()
    {
        if (components.Length == 0 || health == null || movement == null || combat == null || actions == null || inventory == null)
        {
            Log.Error($"Pawn \"{Name}\" was built without its components; run ForceSetup in its template.");
        }
    }

    protected override void OnEnabled()
    {
        if (!Initialized)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnPawnEnabled();
        }

        Level.ToggleLevelElement(this, true);
    }

    protected override void OnDisabled()
    {
        if (!Initialized)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnPawnDisabled();
        }

        Level.ToggleLevelElement(this, false);
        Level.RemoveActivePawn(this);
    }
}
