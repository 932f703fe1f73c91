using System.Collections;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Actors;

/// <summary>
/// The rocket of the first level: takes the player out of the user's hands, walks it up the ladder while
/// the camera watches, closes the doors on it and tells the level to go on. It runs once per load.
/// </summary>
public class RocketLauncher : Component
{
    public const float TARGET_DISTANCE = 0.25f;
    private const float CameraDelay = 0.5f;
    private const float CloseDelay = 0.5f;
    private const float BoardDelay = 0.7f;

    public Transform[] wayPoints = [];
    public Animator? rocketAnimator;
    public Collider? ladderCollider;
    public SceneObject? mainObject;
    public SceneObject? indicatorObject;
    public EventList onLaunchEvent = new();
    public Player? player;
    public bool started;

    private readonly List<Collider> colliders = [];

    /// <summary>Bound in the level's content to whatever sends the player aboard.</summary>
    public void MovePlayer()
    {
        if (Save.GameData.currentLevel > 0 || started)
        {
            return;
        }

        started = true;
        indicatorObject?.SetActive(false);
        player = LevelManager.I?.CurrentLevel?.Player;
        ControlsManager.I?.Toggle(false);
        if (mainObject != null)
        {
            mainObject.GetComponentsInChildren(colliders, false);
            foreach (var c in colliders)
            {
                c.Enabled = ReferenceEquals(c, ladderCollider);
            }

            colliders.Clear();
        }

        StartSequence(Walk());
    }

    /// <summary>One step of the walk toward the point; true once the body is within reach of it.</summary>
    public bool MoveToTargetPoint(Vector3 targetPosition)
    {
        if (player == null)
        {
            return true;
        }

        player.Movement.MoveToPoint(targetPosition, 1f, false);
        return Vector3.Distance(player.Rigidbody.Position, targetPosition) <= TARGET_DISTANCE;
    }

    /// <summary>The launch shot starts where the camera is now and keeps the player's skin in view.</summary>
    public void SetupRocketCamera()
    {
        var worldCamera = CameraManager.I?.WorldCamera;
        if (worldCamera == null)
        {
            return;
        }

        var shot = worldCamera.CameraStates.GetCameraState(GameState.LevelComplete)?.camera;
        if (shot != null)
        {
            if (worldCamera.CurrentCameraState?.camera is { } current)
            {
                shot.Transform.SetPositionAndRotation(current.Transform.Position, current.Transform.Rotation);
            }

            shot.lookAt = player?.Skin?.Transform;
        }

        worldCamera.SetCameraState(GameState.LevelComplete);
    }

    private IEnumerator Walk()
    {
        yield return Wait.Seconds(CameraDelay);
        SetupRocketCamera();
        foreach (var point in wayPoints)
        {
            while (!MoveToTargetPoint(point.Position))
            {
                yield return null;
            }
        }

        StartSequence(Launch());
    }

    private IEnumerator Launch()
    {
        yield return Wait.Seconds(CloseDelay);
        rocketAnimator?.SetTrigger(AnimHash.CLOSE);
        yield return Wait.Seconds(BoardDelay);
        player?.Skin?.Object.SetActive(false);
        onLaunchEvent.Invoke();
    }
}
