/*
 * Drives the world camera through its manager and checks the resulting pose, field of view, fog
 * and far clip. SetCameraState picks the virtual camera for a game state: a cut applies its pose
 * within the call, while a smooth change approaches it in the frames run afterwards. The shaker's
 * offset is added on top of the pose. The constructor wires a menu and a play camera into the rig,
 * and the tests adjust these before or after setting the state.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class CameraTests : GameTest
{
    readonly PresentationRig rig;
    readonly VirtualCamera menu;
    readonly VirtualCamera play;

    // Built in the constructor: field initialisers would run before the engine is reset.
    public CameraTests()
    {
        rig = new PresentationRig();
        menu = PresentationRig.VirtualCamera("Menu", new Vector3(0f, 10f, -30f));
        play = PresentationRig.VirtualCamera("Play", new Vector3(0f, 3f, -8f));
        rig.WorldCamera.cameraStates.mainMenu.camera = menu;
        rig.WorldCamera.cameraStates.gameplay.camera = play;
    }

    Vector3 CameraPosition => rig.WorldCamera.Transform.Position;

    [Fact]
    public void A_cut_jumps_onto_the_pose_at_once_while_a_smooth_change_eases_and_the_view_eases_in_both()
    {
        // The view starts at 60, so easing toward 40 shows as a value strictly between the two
        // after one frame.
        play.fieldOfView = 40f;
        rig.CameraManager.SetCameraState(GameState.MainMenu);
        Assert.Equal(menu.Transform.Position, CameraPosition);

        rig.WorldCamera.cameraStates.gameplay.transition = CameraTransitionType.Smooth;
        rig.CameraManager.SetCameraState(GameState.Gameplay);
        Assert.Equal(menu.Transform.Position, CameraPosition);
        Step();
        var afterOne = CameraPosition;
        // Two checks are needed: this one fails if the camera has not moved closer, the next if it
        // has jumped all the way.
        Assert.True(Vector3.Distance(afterOne, play.Transform.Position) < Vector3.Distance(menu.Transform.Position, play.Transform.Position));
        Assert.NotEqual(play.Transform.Position, afterOne);
        Assert.InRange(rig.Camera.FieldOfView, 40.01f, 59.99f);
        Assert.Equal(afterOne, rig.CameraManager.WorldCameraPosition);

        RunFor(10);
        Assert.True(Vector3.Distance(play.Transform.Position, CameraPosition) < 0.01f);
        Assert.Equal(40f, rig.Camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void Fog_and_far_clip_follow_the_multiplier_and_come_back_when_it_returns_to_one()
    {
        play.moveType = CameraMoveType.Fixed;
        rig.CameraManager.SetCameraState(GameState.Gameplay);
        // Setting the state leaves the far clip alone; the first frame then pulls it in to the fog
        // end of 65.
        Assert.Equal(120f, rig.Camera.FarClip);

        Step();
        Assert.Equal((50f, 65f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        Assert.Equal(65f, rig.Camera.FarClip);

        // Both distances scale, 50 to 100 and 65 to 130, and the far clip and the shader global
        // follow the fog end.
        rig.WorldCamera.FogDistanceMultiplier = 2f;
        Step();
        Assert.Equal((100f, 130f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        Assert.Equal(130f, rig.Camera.FarClip);
        Assert.Equal(130f, ShaderGlobals.GetFloat(ShaderHash.FOG_END_DISTANCE));

        // Leaving a cave: the scaled fog equals the camera's own range again, and must still be written.
        rig.WorldCamera.FogDistanceMultiplier = 1f;
        Step();
        Assert.Equal((50f, 65f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        Assert.Equal(65f, rig.Camera.FarClip);
    }

    [Fact]
    public void A_paused_shake_holds_the_camera_still_instead_of_adding_the_frozen_offset_again()
    {
        var impact = new CameraShakeImpactData { shakeData = { sustainDuration = 5f } };
        rig.CameraManager.SetCameraState(GameState.Gameplay);
        RunFor(0.5);
        rig.Shaker.Shake(impact, 1f);
        RunFor(0.2);
        Assert.NotEqual(Vector3.Zero, rig.Shaker.ShakePosition);

        Clock.TimeScale = 0f;
        Step();
        var frozen = (CameraPosition, rig.WorldCamera.Transform.Rotation);
        Step(30);
        // The comparison is exact because an offset added again in each paused frame would carry
        // the camera away over these 30 frames.
        Assert.Equal(frozen, (CameraPosition, rig.WorldCamera.Transform.Rotation));
    }

    [Fact]
    public void A_fixed_pose_carries_the_shake_only_while_the_camera_applies_it()
    {
        play.moveType = CameraMoveType.Fixed;
        rig.CameraManager.SetCameraState(GameState.Gameplay);
        rig.Shaker.Shake(new CameraShakeImpactData { shakeData = { sustainDuration = 5f } }, 1f);
        Step(5);
        // A fixed camera sits right on its pose, so the shake is the whole difference between the
        // two.
        Assert.Equal(play.Transform.Position + rig.Shaker.ShakePosition, CameraPosition);

        // The shake sustains for 5 seconds and is still running, so the return to the bare pose
        // comes from this flag alone.
        play.applyShake = false;
        Step();
        Assert.Equal(play.Transform.Position, CameraPosition);
    }

    [Theory]
    [InlineData(CameraMoveType.Lerp)]
    [InlineData(CameraMoveType.Slerp)]
    [InlineData(CameraMoveType.MoveTowards)]
    [InlineData(CameraMoveType.SmoothDamp)]
    [InlineData(CameraMoveType.Fixed)]
    public void Every_move_type_reaches_the_pose_and_an_override_of_the_view_wins_until_it_is_lifted(CameraMoveType moveType)
    {
        play.moveType = moveType;
        play.transitionSpeed = 50f;
        // Starting from the menu pose puts about 23 units between the camera and its goal, so each
        // move type has real ground to cover.
        rig.CameraManager.SetCameraState(GameState.MainMenu);
        rig.WorldCamera.cameraStates.gameplay.transition = CameraTransitionType.Smooth;
        rig.CameraManager.SetCameraState(GameState.Gameplay);
        rig.WorldCamera.OverrideFOV = new Optional<float>(20f, true);
        RunFor(5);
        Assert.True(Vector3.Distance(play.Transform.Position, CameraPosition) < 0.05f);
        Assert.Equal(20f, rig.Camera.FieldOfView, 0.05f);

        // The value stays 20 and only the flag changes, which is enough to let the view ease back
        // to 60.
        rig.WorldCamera.OverrideFOV = new Optional<float>(20f, false);
        RunFor(5);
        Assert.Equal(60f, rig.Camera.FieldOfView, 0.05f);
    }

    [Fact]
    public void A_destroyed_level_camera_hands_its_state_to_the_default_camera()
    {
        // Only the gameplay camera is supplied, so the menu state has to keep the one it had.
        var level = new VirtualCameras { gameplay = PresentationRig.VirtualCamera("LevelPlay", Vector3.One) };
        rig.WorldCamera.CameraStates.SetVirtualCameras(level);
        Assert.Same(level.gameplay, rig.WorldCamera.CameraStates.GetCameraState(GameState.Gameplay)!.camera);
        Assert.Same(menu, rig.WorldCamera.CameraStates.GetCameraState(GameState.MainMenu)!.camera);

        SceneObject.Destroy(level.gameplay.Object);
        Step();
        Assert.Same(rig.CameraManager.DefaultCameras.gameplay, rig.WorldCamera.CameraStates.GetCameraState(GameState.Gameplay)!.camera);
    }

    [Fact]
    public void A_look_at_target_on_the_camera_itself_leaves_its_own_rotation_without_offset()
    {
        var target = new SceneObject("Target");
        target.Transform.Position = play.Transform.Position;
        play.lookAt = target.Transform;
        play.rotationOffset = new Vector3(0f, 30f, 0f);
        // A target at the camera's own position gives no direction to look in, so the camera's
        // rotation comes back as it is, without the 30 degree offset.
        Assert.Equal(play.Transform.Rotation, play.GetTargetRotation());

        target.Transform.Position = play.Transform.Position + new Vector3(10f, 0f, 0f);
        // The offset is applied before the look rotation, so multiplying by its inverse on the
        // right cancels it. What remains must turn forward, Z, onto X, where the target now lies.
        var toTarget = Vector3.Transform(Vector3.UnitZ, play.GetTargetRotation() * Quaternion.Inverse(Rotations.Euler(0f, 30f, 0f)));
        Assert.True(Vector3.Distance(Vector3.UnitX, toTarget) < 1e-4f);
    }

    [Fact]
    public void A_world_camera_without_an_engine_camera_reports_it_and_stays_off()
    {
        // The error is announced before Initialize reports it; the name in brackets is that of the
        // scene object.
        ExpectError("Please assign a Camera to Game Camera (Bare)");
        var bare = new SceneObject("Bare").AddComponent<GameCamera>();
        bare.Initialize(rig.CameraManager);
        Assert.False(bare.Enabled);
    }
}
