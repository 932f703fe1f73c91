using Orbwright.Actors;

namespace Orbwright.Presentation;

/// <summary>
/// The touch scheme: a press off the interface shows the joystick under the finger, and the drag from
/// where the finger came down moves the player's pawn relative to the world camera.
/// </summary>
public class TouchControls : ControlsBase
{
    /// <summary>Drags shorter than this, in screen widths, only move the knob.</summary>
    const float DeadZone = 0.001f;

    /// <summary>A drag of 1/128 of the screen width moves at full speed.</summary>
    const float SpeedPerScreenWidth = 128f;

    public Player? player;
    public Joystick? joystick;
    public Camera? worldCamera;

    static bool JoystickShown => Remotes.Config.activeUIJoystickEnabled == 1;

    public override void Setup(ControlsManager manager)
    {
        base.Setup(manager);
        player = LevelManager.I?.currentLevel?.Player;
        joystick = GameUI.I?.GameplayScreen?.Joystick;
        worldCamera = CameraManager.I?.WorldCamera?.Camera;
    }

    public override void OnPressed(TouchData touchData)
    {
        if (GameUI.IsPointerOverUI())
        {
            controlsManager.Release();
            return;
        }

        if (JoystickShown)
        {
            joystick?.Activate(new Vector3(touchData.ViewportPosition, 0f));
        }
    }

    public override void Holding(TouchData touchData)
    {
        if (GameManager.I == null || GameManager.I.currentGameState != GameState.Gameplay)
        {
            return;
        }

        var delta = touchData.Delta;
        var magnitude = delta.Length();
        if (JoystickShown)
        {
            joystick?.UpdatePosition(new Vector3(touchData.ViewportPosition, 0f));
        }

        if (magnitude < DeadZone || player == null || worldCamera == null)
        {
            return;
        }

        player.Movement.MoveInDirectionRelativeToPoint(new Vector3(delta.X, 0f, delta.Y), worldCamera.Transform.Position, SpeedMultiplier(magnitude), false);
    }

    /// <summary>The speed for a drag of this many screen widths; below the dead zone there is no move.</summary>
    public static float SpeedMultiplier(float drag) => drag < DeadZone ? 0f : Maths.Clamp01(drag * SpeedPerScreenWidth);

    public override void Released()
    {
    }

    public override void OnReleased(TouchData touchData)
    {
    }

    public override void OnTapped(TouchData touchData)
    {
    }

    public override void OnSwiped(TouchData touchData, Direction4 direction)
    {
    }

    public override void OnDestroy()
    {
    }

    /// <summary>Where the world camera's ray through the touch meets a plane; zero when it does not.</summary>
    public Vector3 GetWorldPosition(TouchData touchData, Vector3 planePoint, Vector3 planeNormal)
    {
        if (worldCamera == null)
        {
            return Vector3.Zero;
        }

        var ray = worldCamera.ViewportPointToRay(new Vector3(touchData.ViewportPosition, 0f));
        var facing = Vector3.Dot(planeNormal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f)
        {
            return Vector3.Zero;
        }

        var distance = Vector3.Dot(planePoint - ray.Origin, planeNormal) / facing;
        return distance >= 0f ? ray.GetPoint(distance) : Vector3.Zero;
    }

    public Vector3 GetWorldPosition(TouchData touchData, Vector3 planePoint) =>
        worldCamera == null ? Vector3.Zero : GetWorldPosition(touchData, planePoint, worldCamera.Transform.Position - planePoint);
}
