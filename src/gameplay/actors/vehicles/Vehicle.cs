/*
 * Keeps a ship's resting places, its interaction state and its sign, and puts it back after a
 * respawn. Initialize records the starting pose and the far resting place, then listens for
 * respawns. Entering the interaction area opens the panel, whose button calls Move; that starts
 * the trip held in moveRoutine. The trip flips reachedEndDestination when it ends, and the next
 * Move picks its direction from that flag, so code that places the ship by hand must set the flag
 * to match.
 */
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Actors;

/// <summary>
/// A ship that carries the player to a second continent and back for a fare. Walking up to it shows
/// its SAIL button; a press pays and sails it along its waypoints in arcs about the planet's centre,
/// with whoever stands on its deck, and it waits at the far end for the way back. When the player
/// respawns, the ship goes back to the resting place that matches the spawn point.
/// </summary>
public partial class Vehicle : Component, ILevelElement, IInteractable
{
    /// <summary>
    /// Distance per second: an arc of 20 at speed 5 takes 4 seconds. It must be above zero, or a
    /// segment would never finish.
    /// </summary>
    public float moveSpeed = 5f;
    public float rotationSpeed = 5f;
    public VehicleTravelData travelData = new();
    /// <summary>
    /// Spawn point indexes that lie on the far side; left empty, the ship rests at its starting
    /// pose after each respawn.
    /// </summary>
    public int[] secondContinentSpawnIndexes = [];
    /// <summary>
    /// In sailing order: the last one is the far resting place, and the way back runs through them
    /// in reverse unless backWayPoints is enabled.
    /// </summary>
    public Transform[] wayPoints = [];
    public Optional<Transform[]?> backWayPoints = new(null, false);
    public Optional<Transform?> billboard = new(null, false);
    public bool billboardLookAt = true;
    public VehicleUI vehicleUi = null!;
    public SceneObject interactableObject = null!;
    public Collider interactionInactiveCollider = null!;
    public Collider interactionActiveCollider = null!;
    /// <summary>
    /// True when the ship rests at the far end; it stays unchanged during a trip and flips on
    /// arrival.
    /// </summary>
    public bool reachedEndDestination;
    public Sequence? moveRoutine;
    public Transform? worldCameraTransform;
    public Transform? secondContinentSpawnPoint;
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    public bool Initialized { get; private set; }

    public Level Level { get; private set; } = null!;

    public VehicleTravelData TravelData => travelData;

    public int ExecutionOrder => 0;

    /// <summary>True while a trip runs.</summary>
    public bool Moving => moveRoutine is { IsRunning: true };

    public bool ReachedEndDestination => reachedEndDestination;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        Level = level;
        // Must be read before the ship may be moved to the far side below, since
        // ResetToShipOnDeath returns to this pose.
        initialPosition = Transform.Position;
        initialRotation = Transform.Rotation;
        secondContinentSpawnPoint = wayPoints.Length > 0 ? wayPoints[^1] : null;
        interactionInactiveCollider.Enabled = true;
        interactionActiveCollider.Enabled = false;
        if (billboard.Enabled && billboard.Value != null && !billboard.Value.Object.ActiveSelf)
        {
            billboard.Value.Object.SetActive(true);
        }

        worldCameraTransform = CameraManager.I?.WorldCamera.Camera?.Transform;
        vehicleUi.Initialize(this);
        // A level entered at a far-side spawn point starts with the ship there too, so the first
        // trip leads back.
        if (AtSecondContinent() && secondContinentSpawnPoint != null)
        {
            Transform.SetPositionAndRotation(secondContinentSpawnPoint.Position, secondContinentSpawnPoint.Rotation);
            reachedEndDestination = true;
        }

        EventManager.Events.OnPlayerRespawn.AddListener(ResetToShipOnDeath);
        // Set last, because OnEnabled, OnDisabled and the panel's OnEnabled take it as the sign
        // that Level and the panel are ready.
        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Turns the ship's sign to the camera.</summary>
    public void OnLateUpdate(float deltaTime)
    {
        if (!billboard.Enabled || billboard.Value is not { } sign)
        {
            return;
        }

        // Copies the camera's rotation, so the sign lies parallel to the screen; without a camera
        // manager it falls back to no rotation.
        if (billboardLookAt)
        {
            sign.Rotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
            return;
        }

        if (worldCameraTransform == null)
        {
            return;
        }

        var up = Transform.Up;
        // Dropping the part along the ship's up axis makes the sign swing around that axis only,
        // however high the camera is. The extra turn is about the sign's own X axis, as it is
        // multiplied on the right.
        var v = Vectors.ProjectOnPlane(worldCameraTransform.Position - Transform.Position, up);
        sign.Rotation = Rotations.LookRotation(v, up) * Rotations.Euler(-90f, 0f, 0f);
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        interactionInactiveCollider.Enabled = false;
        interactionActiveCollider.Enabled = true;
        // Refreshes fare and balance before the buttons are toggled, because toggling draws from
        // them.
        vehicleUi.UpdateProducts();
        if (!vehicleUi.ButtonsEnabled)
        {
            vehicleUi.ToggleButtons(true, false);
        }
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
        interactionInactiveCollider.Enabled = true;
        interactionActiveCollider.Enabled = false;
        if (vehicleUi.ButtonsEnabled)
        {
            vehicleUi.ToggleButtons(false, false);
        }
    }

    /// <summary>Back to the resting place of the respawn point; the fare of a broken-off trip stays spent.</summary>
    public void ResetToShipOnDeath()
    {
        // Stopped before the ship is placed, or the trip's next frame would put it back on its
        // arc.
        StopSequence(moveRoutine);
        moveRoutine = null;
        // Move switches this object off and a finished trip switches it on again; a trip stopped
        // midway never gets that far.
        interactableObject.SetActive(true);
        if (AtSecondContinent() && secondContinentSpawnPoint != null)
        {
            Transform.SetPositionAndRotation(secondContinentSpawnPoint.Position, secondContinentSpawnPoint.Rotation);
            reachedEndDestination = true;
        }
        else
        {
            Transform.SetPositionAndRotation(initialPosition, initialRotation);
            reachedEndDestination = false;
        }
    }

    protected override void OnCreated()
    {
        // Only reports the missing reference; creation goes on.
        if (vehicleUi == null || interactableObject == null || interactionInactiveCollider == null || interactionActiveCollider == null)
        {
            Log.Error($"Ship \"{Name}\" was built without its panel or interaction colliders.");
        }
    }

    protected override void OnEnabled()
    {
        // Level is null until Initialize has run, so earlier enabling is ignored.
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

    protected override void OnDestroyed() => EventManager.Events.OnPlayerRespawn.RemoveListener(ResetToShipOnDeath);

    private bool AtSecondContinent()
    {
        // Prefers the current level's spawn index and falls back to the ship's own level. With
        // indexes [2, 3], index 3 is found at position 1 and gives true, while index 0 gives -1
        // and false.
        var index = LevelManager.I?.CurrentLevel?.SpawnPointIndex ?? Level.SpawnPointIndex;
        return Array.IndexOf(secondContinentSpawnIndexes, index) >= 0;
    }
}
