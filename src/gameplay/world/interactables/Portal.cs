using System.Collections;
using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// Takes the player to another level or planet when stepped on. A portal may wait for a construction
/// (a gate, a rocket pad) with its pad hidden. It walks the pawn in along a short path, opens, switches
/// the touch controls off and asks for the level change; it works once per level load.
/// </summary>
public class Portal : Component, ILevelElement, IInteractable
{
    const float WalkInTimeout = 2f;
    const float PathPointReach = 0.5f;
    const int TeleportEffectType = 1;

    public int targetLevelIndex = 1;
    public Optional<int> targetPlanetIndex = new(1, false);
    public Optional<int> targetSpawnPointIndex = new(0, false);
    public float teleportDelay = 1f;
    public bool playPawnTeleportAnimation;
    public bool disablePawnColliders;
    public bool disablePlanetGravity;
    public Optional<SceneObject?> interactable = new(null, false);
    public Optional<Construction?> connectedConstruction = new(null, false);
    public Animator? animator;
    public float pathMoveSpeedMultiplier = 1f;
    public Transform[] pathPoints = [];
    public EventList onTeleportStarted = new();

    bool activated;
    Level? level;

    public bool Initialized { get; private set; }

    public bool Active { get; private set; }

    public bool Activated => activated;

    public int ExecutionOrder => 0;

    SceneObject? Pad => interactable.Enabled ? interactable.Value : null;

    Construction? Gate => connectedConstruction.Enabled ? connectedConstruction.Value : null;

    public void Initialize(Level level)
    {
        this.level = level;
        if (Gate is not { } gate || gate.Completed)
        {
            Activate();
        }
        else
        {
            Pad?.SetActive(false);
            gate.onCompleted.AddListener(Activate);
        }

        Initialized = true;
    }

    public void Activate()
    {
        if (Active)
        {
            return;
        }

        Active = true;
        Pad?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, false);
        }
    }

    public void OnUpdate(float deltaTime)
    {
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Only a portal with a pad answers a touch, and only the first one.</summary>
    public void OnInteractionEnter(Pawn pawn)
    {
        if (Active && Pad != null && !activated)
        {
            activated = true;
            Teleport(pawn);
        }
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>For calls bound in the content, such as a rocket's launch.</summary>
    public void Teleport() => Teleport(null);

    public void Teleport(Pawn? pawn) => StartSequence(TeleportSequence(pawn));

    IEnumerator TeleportSequence(Pawn? pawn)
    {
        onTeleportStarted.Invoke();
        if (pawn != null)
        {
            PrepareForWalkIn(pawn);
            int i = 0;
            float deadline = Clock.Time + WalkInTimeout;
            while (i < pathPoints.Length && Clock.Time < deadline)
            {
                var point = pathPoints[i].Position;
                pawn.Movement.MoveToPoint(point, pathMoveSpeedMultiplier, false);
                if (Vector3.Distance(pawn.Transform.Position, point) < PathPointReach)
                {
                    i++;
                }

                yield return null;
            }
        }

        if (Gate is { } gate)
        {
            SoundManager.I?.ConstructionAction(gate.soundType, Object);
        }

        ControlsManager.I?.Toggle(false);
        animator?.SetTrigger(AnimHash.OPEN);
        GameManager.I?.ChangeLevel(
            targetLevelIndex - 1,
            targetPlanetIndex.Enabled ? targetPlanetIndex.Value - 1 : -1,
            targetSpawnPointIndex.Enabled ? targetSpawnPointIndex.Value : -1,
            teleportDelay);
    }

    /// <summary>What is switched off here the scene reload replaces.</summary>
    void PrepareForWalkIn(Pawn pawn)
    {
        if (disablePawnColliders)
        {
            pawn.Collider.Enabled = false;
            if (pawn.Skin != null)
            {
                pawn.Skin.Collider.Enabled = false;
            }

            pawn.ToggleAttackableColliders(false);
        }

        if (disablePlanetGravity)
        {
            level?.Planet.SetGravity(0f);
        }

        if (playPawnTeleportAnimation)
        {
            pawn.Skin?.Animator.SetInt(AnimHash.EFFECT_TYPE, TeleportEffectType);
        }
    }
}
