using System.Collections;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The invisible body of a raft. A spawner takes it from a pool and puts it on the planet; the player
/// walking up to it is offered its ride button, and while a pawn rides it, the pawn's move requests drive
/// the raft instead. It fans the level's calls out to its components, last first; what the user sees is
/// a pooled skin that follows it. The pose it is left at is saved, so it is found there again.
/// </summary>
public partial class Mountable : Component, ILevelElement, IInteractable, IPoolable
{
    /// <summary>How long a ride stands still before the Dismount button shows.</summary>
    private const float IdleDelay = 0.5f;

    public MountableUI ui = null!;
    public MountableMovement movement = null!;
    public MountableData mountableData = null!;
    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;
    public Optional<Transform?> billboard = new(null, false);
    public Collider interactionInactiveCollider = null!;
    public Collider interactionActiveCollider = null!;
    public EventList onActivate = new();
    public EventList onDeactivate = new();
    public bool showGroundCheck;
    public MountableComponent[] components = [];
    public bool respawning;
    public bool interactionStateEnabled;
    public float idleStartTime;

    public bool Initialized { get; private set; }

    /// <summary>The raft's number in the level's save record, unique within the level.</summary>
    public int Index { get; set; }

    public Level Level { get; private set; } = null!;

    public Planet Planet { get; private set; } = null!;

    public MountableSpawner? Spawner { get; set; }

    public bool SkinSet { get; private set; }

    public MountableSkin? Skin { get; set; }

    /// <summary>The rider, while a ride is on.</summary>
    public Pawn? Pawn { get; private set; }

    public bool Idle { get; private set; }

    public bool Active { get; private set; }

    /// <summary>Game time at which the current ride started; 0 while nobody rides.</summary>
    public float ActivationTime { get; set; }

    public MountableData MountableData => mountableData;

    public MountableUI UI => ui;

    public MountableMovement Movement => movement;

    public CapsuleCollider Collider => collider;

    public RigidBody Rigidbody => rigidbody;

    public int ExecutionOrder => 0;

    public void SetData(MountableData data) => mountableData = data;

    public void Setup(MountableSpawner mountableSpawner, int mountableIndex)
    {
        Spawner = mountableSpawner;
        Index = mountableIndex;
    }

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        Level = level;
        Planet = level.Planet;
        Object.Name = mountableData.mountableName + "Body";
        SetSkin(mountableData.skinTemplate);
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

        // A copy pooled while its button was offered must offer it again on the first contact.
        interactionStateEnabled = false;
        interactionInactiveCollider.Enabled = true;
        interactionActiveCollider.Enabled = false;
        Initialized = true;
    }

    /// <summary>Takes a skin from the pool of the template, or clears the skin without one.</summary>
    public void SetSkin(Template? skinTemplate)
    {
        if (skinTemplate == null)
        {
            Skin = null;
            SkinSet = false;
            return;
        }

        if (SkinSet && Skin != null)
        {
            PoolManager.Return(Skin.SkinTemplate, Skin.Object);
        }

        var skin = PoolManager.Spawn(skinTemplate, 1, 1).GetComponent<MountableSkin>()
            ?? throw new InvalidOperationException($"Raft skin template of \"{mountableData.mountableName}\" has no skin.");
        Skin = skin;
        skin.Initialize(this, skinTemplate);
        SkinSet = true;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!SkinSet)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnUpdate(deltaTime);
        }

        if (!Active)
        {
            return;
        }

        if (movement.MoveVelocity.Length() > 0f)
        {
            if (Idle)
            {
                Idle = false;
                ui.ToggleButtons(false, false);
            }

            idleStartTime = Clock.Time + IdleDelay;
        }
        else if (!Idle && idleStartTime < Clock.Time)
        {
            Idle = true;
            ui.ToggleButtons(true, false);
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (!SkinSet || Skin == null)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnLateUpdate(deltaTime);
        }

        Skin.OnLateUpdate(deltaTime);
        if (billboard.Enabled && billboard.Value != null)
        {
            var rotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
            billboard.Value.SetPositionAndRotation(Skin.BillboardPoint.Position, rotation);
        }
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!SkinSet)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnFixedUpdate(fixedDeltaTime);
        }
    }

    public void OnSpawn()
    {
    }

    public void OnReturn() => Deactivate();

    /// <summary>Puts the raft back at its home pose after a delay; a request while one waits is ignored.</summary>
    public void Respawn(float delay, Action? callback)
    {
        if (respawning)
        {
            return;
        }

        respawning = true;
        StartSequence(RespawnSequence(delay, callback));
    }

    /// <summary>Fills the references once, when the raft's template is built.</summary>
    public void ForceSetup()
    {
        ui = Object.GetComponentInChildren<MountableUI>(true)!;
        movement = Object.GetComponentInChildren<MountableMovement>(true)!;
        collider ??= Object.GetComponent<CapsuleCollider>()!;
        rigidbody ??= Object.GetComponent<RigidBody>()!;
        components = Object.GetComponentsInChildren<MountableComponent>(true);
    }

    protected override void OnCreated()
    {
        if (ui == null || movement == null || collider == null || rigidbody == null || interactionInactiveCollider == null || interactionActiveCollider == null)
        {
            Log.Error($"Raft \"{Name}\" was built without its parts; run ForceSetup and set its interaction colliders in its template.");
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
            components[i].OnMountableEnabled();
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
            components[i].OnMountableDisabled();
        }

        Level.ToggleLevelElement(this, false);
    }

    private IEnumerator RespawnSequence(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        Deactivate();
        ToggleInteractionState(false, true);
        var position = movement.SpawnPosition;
        var rotation = movement.SpawnRotaton;
        if (Skin != null)
        {
            Skin.Transform.Position = position;
            Skin.Rigidbody.Position = position;
            Skin.Transform.Rotation = rotation;
            Skin.Rigidbody.Rotation = rotation;
        }

        Transform.Position = position;
        rigidbody.Position = position;
        Transform.Rotation = rotation;
        rigidbody.Rotation = rotation;
        respawning = false;
        callback?.Invoke();
    }
}
