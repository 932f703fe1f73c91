/*
 * Does the level's share of each frame, late frame and physics step. Each hook first drives the
 * elements through levelElements, then does the level's own work on the positions they leave. The
 * camera is posed in two parts: PlaceCamera sets its local pose from smoothed joystick input, then
 * TurnPivot turns cameraPivot to suit the player. The smoothed input and cameraRotationOffset
 * carry over from frame to frame.
 */
using Orbwright.Presentation;

namespace Orbwright.Game;

public partial class Level
{
    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        levelElements.Drive(LevelElementList.Hook.Update, dt);
        if (skylightTarget != null && skylightTransform.Exists())
        {
            skylightTransform.SetPositionAndRotation(skylightTarget.Position, skylightTarget.Rotation);
        }

        if (gameplayCamera.Exists())
        {
            PlaceCamera(dt);
        }
    }

    protected override void OnLateFrame()
    {
        levelElements.Drive(LevelElementList.Hook.LateUpdate, Clock.DeltaTime);
        if (poolCleanupTime < Clock.Time)
        {
            // The next cleaning is timed from now rather than from the due time, so a long stall
            // leads to one cleaning, not several in a row.
            poolCleanupTime = Clock.Time + POOL_CLEANUP_COOLDOWN;
            PoolManager.CleanPools();
        }
    }

    protected override void OnFixedStep()
    {
        levelElements.Drive(LevelElementList.Hook.FixedUpdate, Clock.FixedDeltaTime);
        if (Player.Exists())
        {
            // Left untouched while no player exists, so readers then get the last recorded
            // position.
            PlayerPosition = Player.Transform.Position;
        }
    }

    /// <summary>Blends the gameplay camera between its down and up poses by the joystick, and turns the pivot after the player.</summary>
    void PlaceCamera(float dt)
    {
        var player = Player;
        if (!player.Exists() || player.movement is not { } pawnMovement)
        {
            return;
        }

        // A mounted player's ride supplies the camera data, yet the joystick is still read from
        // the pawn's own movement.
        var movementData = player.Mounted && player.CurrentMountable?.movement is { } raft ? raft.MovementData : pawnMovement.MovementData;
        if (CameraManager.I is { } cameras)
        {
            cameras.worldCamera.FogDistanceMultiplier = movementData.fogDistanceMultiplier;
        }

        float k = movementData.cameraOffsetSpeed * dt;
        var input = pawnMovement.InputDirection;
        // Input from -1 to 1 maps to 0 to 1, so a centred stick aims at 0.5. With k at 0.1, a full
        // push moves the value from 0.5 to 0.55 in one frame.
        cameraOffsetTimeX = Maths.Lerp(cameraOffsetTimeX, (input.X + 1f) * 0.5f, k);
        cameraOffsetTimeY = Maths.Lerp(cameraOffsetTimeY, (input.Z + 1f) * 0.5f, k);
        float tx = Maths.Clamp01(cameraOffsetTimeX);
        float ty = Maths.Clamp01(cameraOffsetTimeY);
        var down = movementData.cameraOrientationDown;
        var up = movementData.cameraOrientationUp;
        var custom = CustomCameraOffset;
        var camera = gameplayCamera!.Transform;
        // Sideways input blends X and yaw; forward input blends Y, Z and pitch. CustomCameraOffset
        // is added to the up pose only, so it fades out towards the down pose.
        camera.LocalPosition = new Vector3(
            Maths.Lerp(down.offset.X, up.offset.X + custom.X, tx),
            Maths.Lerp(down.offset.Y, up.offset.Y + custom.Y, ty) + planet.Radius,
            Maths.Lerp(down.offset.Z, up.offset.Z, ty));
        camera.LocalRotation = Rotations.Euler(
            Maths.Lerp(down.rotation.X, up.rotation.X, ty),
            Maths.Lerp(down.rotation.Y, up.rotation.Y, tx),
            0f);

        TurnPivot(player.Transform, pawnMovement.MoveVelocity, dt);
    }

    void TurnPivot(Transform player, Vector3 moveVelocity, float dt)
    {
        var playerUp = player.Up;
        var playerForward = player.Forward;
        switch (levelCameraType)
        {
            case LevelCameraType.Follow:
                cameraPivot.Rotation = Rotations.LookRotation(playerForward, playerUp);
                break;
            case LevelCameraType.Locked:
                // Applies only the tilt between the two up vectors, so the pivot does not turn
                // with the player's facing.
                cameraPivot.Rotation = Rotations.FromToRotation(cameraPivot.Up, playerUp) * cameraPivot.Rotation;
                break;
            default:
                if (Vectors.Approximately(moveVelocity, Vector3.Zero))
                {
                    var current = cameraPivot.Rotation;
                    var upright = Rotations.FromToRotation(cameraPivot.Up, playerUp) * current;
                    var target = Rotations.LookRotation(Rotations.Rotate(upright, Vector3.UnitZ), playerUp);
                    cameraPivot.Rotation = Rotations.Slerp(current, target, dt);
                    // Stored for the moving branch: a pivot resting a quarter turn off the
                    // player's facing keeps that quarter turn once the player moves.
                    cameraRotationOffset = Vectors.SignedAngle(playerForward, cameraPivot.Forward, playerUp);
                }
                else
                {
                    cameraPivot.Rotation = Rotations.AngleAxis(cameraRotationOffset, playerUp) * Rotations.LookRotation(playerForward, playerUp);
                }

                break;
        }
    }
}
