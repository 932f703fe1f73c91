using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// A stash of items on the planet: a pile of logs, a chest with a tool, a refinery's output tray. Touching
/// it collects everything at once; a stash for an advertisement is collected through its panel instead.
/// A completable stash goes for good once collected; the others can be filled and collected again.
/// </summary>
public partial class Pickup : Component, ILevelElement, ISavableElement, IInteractable
{
    /// <summary>How the next pickup point is chosen.</summary>
    public enum PickupPointType
    {
        Random = 0,
        Looping = 1,
        LoopingThenRandom = 2,
        LoopingThenLast = 3,
    }

    const string CompletedEvent = "Completed";
    const int FillPoolSize = 1;

    public int elementIndex;
    public PickupObjectData[] pickupObjects = [];
    public Optional<PickupUI?> pickupUI = new(null, false);
    public bool completable;
    public bool forAd;
    public PickupPointType pickupPointType;
    public Transform[] pickupPoints = [];
    public Optional<Transform?> billboard = new(null, false);
    public bool billboardLookAt = true;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public Collider? interactionInactiveCollider;
    public Collider? interactionActiveCollider;
    public Optional<Effect[]> completeEffects = new([], false);
    public EventList onPickup = new();
    public EventList onComplete = new();
    public EventList onCompleted = new();

    readonly List<PickupObjectData> pickups = [];
    readonly List<Transform> availablePickupPoints = [];
    Level? level;
    Transform? worldCameraTransform;
    bool completed;
    int pickupAmountTotal;
    int currentPickupPoint;

    public int ElementIndex => elementIndex;

    public int ExecutionOrder => 0;

    public bool Initialized { get; private set; }

    public bool Full { get; private set; }

    public bool Empty { get; private set; } = true;

    public bool Completed => completed;

    public IReadOnlyList<PickupObjectData> Pickups => pickups;

    public Planet? Planet { get; private set; }

    public int PickupAmountTotal => pickupAmountTotal;

    /// <summary>The panel when it is switched on.</summary>
    PickupUI? Panel => pickupUI.Enabled ? pickupUI.Value : null;

    bool CollectedThroughPanel => forAd && Panel != null;

    public void SetElementIndex(int index) => elementIndex = index;

    protected override void OnEnabled()
    {
        if (completed)
        {
            Object.SetActive(false);
        }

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

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Turns the sign to the camera, or about the stash's own up axis only.</summary>
    public void OnLateUpdate(float deltaTime)
    {
        if (!billboard.Enabled || billboard.Value is not { } sign || worldCameraTransform == null)
        {
            return;
        }

        if (billboardLookAt)
        {
            sign.Rotation = CameraManager.I?.WorldCameraRotation ?? worldCameraTransform.Rotation;
            return;
        }

        var up = Transform.Up;
        var toCamera = Vectors.ProjectOnPlane(worldCameraTransform.Position - Transform.Position, up);
        sign.Rotation = Rotations.LookRotation(toCamera, up) * Rotations.Euler(-90f, 0f, 0f);
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        if (completed)
        {
            return;
        }

        ToggleTouchColliders(true);
        SetAnimator(true);
        if (pawn is not Player)
        {
            return;
        }

        if (!CollectedThroughPanel)
        {
            ExecutePickup(pawn);
            return;
        }

        SoundManager.I?.PopUp();
        Panel!.ToggleButtons(true, false);
    }

    public void OnInteractionStay(Pawn pawn)
    {
        if (completed || pawn is not Player)
        {
            return;
        }

        if (CollectedThroughPanel)
        {
            Panel!.ToggleButtons(true, false);
        }
        else
        {
            ExecutePickup(pawn);
        }
    }

    public void OnInteractionExit(Pawn pawn)
    {
        if (completed)
        {
            return;
        }

        ToggleTouchColliders(false);
        SetAnimator(false);
        if (pawn != null && pawn.PawnData.type == PawnType.Player && CollectedThroughPanel)
        {
            SoundManager.I?.PopUpHide();
            Panel!.ToggleButtons(false, false);
        }
    }

    void ToggleTouchColliders(bool touched)
    {
        if (interactionInactiveCollider != null)
        {
            interactionInactiveCollider.Enabled = !touched;
        }

        if (interactionActiveCollider != null)
        {
            interactionActiveCollider.Enabled = touched;
        }
    }

    void SetAnimator(bool enabled)
    {
        if (animator != null)
        {
            animator.Enabled = enabled;
        }
    }
}
