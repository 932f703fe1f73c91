using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// What constructions and refineries share: a level element with a saved record that a pawn uses by
/// touching it, the point where items fly in and out, its animator and an optional billboard that turns
/// towards the world camera after every frame.
/// </summary>
public abstract class Building : Component, ILevelElement, ISavableElement, IInteractable
{
    public int elementIndex;
    public Transform? gibPoint;
    public SceneObject? interactable;
    public Optional<Transform?> billboard = new(null, false);
    public bool billboardLookAt = true;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;

    public bool usingBillboard;
    public Transform? billboardTransform;
    public Quaternion billboardRotationOffset = Quaternion.Identity;
    public CameraManager? cameraManager;
    public Transform? worldCameraTransform;

    public Level Level { get; private set; } = null!;

    public Planet Planet { get; private set; } = null!;

    public bool Initialized { get; protected set; }

    public int ExecutionOrder => 0;

    public int ElementIndex => elementIndex;

    /// <summary>Where items land and leave; the building itself once initialised without one.</summary>
    public Transform GibPoint => gibPoint ?? Transform;

    public void SetElementIndex(int index) => elementIndex = index;

    public virtual void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        Level = level;
        Planet = level.Planet;
        gibPoint ??= Transform;
        billboardTransform = billboard.Value;
        usingBillboard = billboard.Enabled && billboardTransform != null;
        if (usingBillboard)
        {
            billboardTransform!.Object.SetActive(true);
            billboardRotationOffset = Rotations.Euler(-90f, 0f, 0f);
        }

        cameraManager = CameraManager.I;
        worldCameraTransform = cameraManager?.worldCamera?.Transform;
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Turns the billboard: parallel to the screen, or about the building's own up axis only.</summary>
    public virtual void OnLateUpdate(float deltaTime)
    {
        if (!usingBillboard || billboardTransform == null || cameraManager == null)
        {
            return;
        }

        if (billboardLookAt)
        {
            billboardTransform.Rotation = cameraManager.WorldCameraRotation;
            return;
        }

        if (worldCameraTransform == null)
        {
            return;
        }

        var up = Transform.Up;
        var toCamera = worldCameraTransform.Position - Transform.Position;
        var flat = toCamera - (Vector3.Dot(toCamera, up) * up);
        if (flat.LengthSquared() > 1e-12f)
        {
            billboardTransform.Rotation = Rotations.LookRotation(flat, up) * billboardRotationOffset;
        }
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    public virtual void OnInteractionEnter(Pawn pawn)
    {
    }

    public virtual void OnInteractionStay(Pawn pawn)
    {
    }

    public virtual void OnInteractionExit(Pawn pawn)
    {
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            Level.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            Level.ToggleLevelElement(this, false);
        }
    }
}
