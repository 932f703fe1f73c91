/*
 * Moves the world camera step by step toward the pose, field of view and fog range that the
 * current VirtualCamera reports. Initialize must succeed first: it finds the Camera that
 * MoveCamera uses without a null check and reads the starting fog. SetCameraState then picks the
 * virtual camera for a game state, and either OnLateUpdate or OnFixedUpdate, as that camera asks,
 * runs MoveCamera and then UpdateSkybox. The eased fog range is carried from step to step without
 * the distance multiplier, which ApplyFog puts on only when it compares and writes.
 */
namespace Orbwright.Presentation;

/// <summary>
/// The world camera's driver. It never follows anything itself: each step it eases toward the current
/// virtual camera, adds the shake, and keeps fog and far clip in step with the eased fog range.
/// </summary>
public class GameCamera : Component
{
    const float FogTolerance = 0.001f;

    public CameraState? currentCameraState;
    public CameraStates cameraStates = new();
    public CameraManager? cameraManager;
    public VirtualCamera? virtualCamera;
    public float currentFogMin;
    public float currentFogMax;
    public bool skybox;
    public Vector3 targetPosition;
    /// <summary>
    /// The SmoothDamp velocities are fields because each call takes up the speed the last one left;
    /// only the SmoothDamp case touches them.
    /// </summary>
    public Vector3 currentPositionVelocity;
    public Quaternion targetRotation = Quaternion.Identity;
    public Quaternion currentRotationVelocity;
    public float currentFieldOfViewVelocity;
    public float currentFogMinVelocity;
    public float currentFogMaxVelocity;

    // The fog last handed to the renderer: when the multiplier returns to 1 the scaled fog matches the
    // virtual camera's range again, and only this tells that the renderer still holds the old distances.
    float writtenFogStart;
    float writtenFogEnd;

    public CameraState? CurrentCameraState => currentCameraState;

    public CameraStates CameraStates => cameraStates;

    public Camera? Camera { get; set; }

    /// <summary>
    /// Starts switched off with 20 as its value; while enabled, its value replaces the virtual
    /// camera's field of view as the easing goal, so the change still follows the move type.
    /// </summary>
    public Optional<float> OverrideFOV { get; set; } = new(20f, false);

    public float FogDistanceMultiplier { get; set; } = 1f;

    public void Initialize(CameraManager manager)
    {
        Camera = GetComponent<Camera>();
        if (Camera == null)
        {
            Log.Error("Please assign a Camera to Game Camera (" + Name + ")");
            // Both update methods test Enabled, so switching off here keeps MoveCamera from
            // running without a Camera.
            Enabled = false;
            return;
        }

        cameraManager = manager;
        // Read once, so UpdateSkybox goes by the clear mode the camera had at this moment.
        skybox = Camera.ClearMode == CameraClearMode.Skybox;
        currentFogMin = RenderSettings.FogStartDistance;
        currentFogMax = RenderSettings.FogEndDistance;
        Camera.FarClip = currentFogMax;
        // Seeding the written pair with the renderer's present fog lets ApplyFog skip its first
        // write when the virtual camera wants the same range.
        writtenFogStart = currentFogMin;
        writtenFogEnd = currentFogMax;
    }

    public void OnLateUpdate(float deltaTime)
    {
        // Exactly one of the two update methods moves a given virtual camera, since they test
        // FixedUpdate for opposite values; moving in both would ease twice.
        if (Enabled && virtualCamera.Exists() && !virtualCamera.FixedUpdate)
        {
            MoveCamera(deltaTime);
            UpdateSkybox();
        }
    }

    public void OnFixedUpdate(float deltaTime)
    {
        if (Enabled && virtualCamera.Exists() && virtualCamera.FixedUpdate)
        {
            MoveCamera(deltaTime);
            UpdateSkybox();
        }
    }

    public void SetCameraState(GameState gameState)
    {
        var state = cameraStates.GetCameraState(gameState);
        // An unknown state leaves the previous state and virtual camera in charge.
        if (state == null)
        {
            Log.Info("Camera state not found (" + gameState + ") on Game Camera (" + Name + ")");
            return;
        }

        currentCameraState = state;
        // A state without a camera is accepted: the update methods then do nothing and the world
        // camera stays where it is.
        virtualCamera = state.camera;
        if (state.transition == CameraTransitionType.Cut && virtualCamera.Exists())
        {
            // A cut jumps the pose only; field of view and fog still get there through MoveCamera,
            // by the virtual camera's move type.
            Transform.SetPositionAndRotation(virtualCamera.GetTargetPosition(), virtualCamera.GetTargetRotation());
        }
    }

    /// <summary>One easing step toward the virtual camera, then shake, then fog and far clip.</summary>
    public void MoveCamera(float deltaTime)
    {
        var v = virtualCamera!;
        var camera = Camera!;
        // The meaning of t depends on the move type: for Lerp and Slerp it is the share of the
        // remaining way, so speed 3 at 0.02 s covers 6% of it, while MoveTowards takes it as the
        // largest change in this step.
        var t = v.TransitionSpeed * deltaTime;
        targetPosition = v.GetTargetPosition();
        targetRotation = v.GetTargetRotation();
        var fov = OverrideFOV.Enabled ? OverrideFOV.Value : v.FieldOfView;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var fog = v.Fog;
        switch (v.MoveType)
        {
            case CameraMoveType.Lerp:
                position = Vectors.Lerp(position, targetPosition, t);
                rotation = Rotations.Lerp(rotation, targetRotation, t);
                camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fov, t);
                LerpFog(fog, t);
                break;
            case CameraMoveType.Slerp:
                position = Vectors.Slerp(position, targetPosition, t);
                rotation = Rotations.Slerp(rotation, targetRotation, t);
                camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fov, t);
                LerpFog(fog, t);
                break;
            case CameraMoveType.MoveTowards:
                position = Vectors.MoveTowards(position, targetPosition, t);
                rotation = Rotations.RotateTowards(rotation, targetRotation, t);
                camera.FieldOfView = Maths.MoveTowards(camera.FieldOfView, fov, t);
                // Fog has no constant-speed form here: t serves as a share of the remaining range,
                // as in the Lerp case.
                LerpFog(fog, t);
                break;
            case CameraMoveType.SmoothDamp:
                var frame = Clock.DeltaTime;
                position = Vectors.SmoothDamp(position, targetPosition, ref currentPositionVelocity, t, float.PositiveInfinity, frame);
                rotation = QuaternionExt.SmoothDamp(rotation, targetRotation, ref currentRotationVelocity, t);
                camera.FieldOfView = Maths.SmoothDamp(camera.FieldOfView, fov, ref currentFieldOfViewVelocity, t, float.PositiveInfinity, frame);
                currentFogMin = Maths.SmoothDamp(currentFogMin, fog.min, ref currentFogMinVelocity, t, float.PositiveInfinity, frame);
                currentFogMax = Maths.SmoothDamp(currentFogMax, fog.max, ref currentFogMaxVelocity, t, float.PositiveInfinity, frame);
                break;
            // Nothing is eased, so TransitionSpeed has no effect and the step lands on the target
            // even when deltaTime is 0.
            case CameraMoveType.Fixed:
                position = targetPosition;
                rotation = targetRotation;
                camera.FieldOfView = fov;
                currentFogMin = fog.min;
                currentFogMax = fog.max;
                break;
        }

        // An easing step of 0 (a paused game) keeps last frame's shaken pose, so adding the frozen shake
        // again would push the camera further every frame. A fixed pose is rebuilt each step and may take it.
        if (v.ApplyShake && cameraManager != null && (deltaTime > 0f || v.MoveType == CameraMoveType.Fixed))
        {
            var shaker = cameraManager.Shaker;
            if (shaker != null)
            {
                // Added after easing, so the shake is not damped in this step; the next eased step
                // starts from the shaken pose and draws it back toward the target.
                position += shaker.ShakePosition;
                rotation *= shaker.ShakeRotation;
            }
        }

        Transform.SetPositionAndRotation(position, rotation);
        ApplyFog(camera, fog);
    }

    public void UpdateSkybox()
    {
        if (!skybox)
        {
            return;
        }

        // Runs after MoveCamera, so the sky shader gets the final rotation, shake included.
        var angles = Rotations.ToEuler(Transform.Rotation);
        ShaderGlobals.SetFloat(ShaderHash.CAMERA_YAW, angles.Y);
        ShaderGlobals.SetFloat(ShaderHash.CAMERA_PITCH, angles.X);
        ShaderGlobals.SetFloat(ShaderHash.CAMERA_ROLL, angles.Z);
        ShaderGlobals.SetVector(ShaderHash.CAMERA_UP, new Vector4(Transform.Up, 0f));
        ShaderGlobals.SetVector(ShaderHash.CAMERA_FORWARD, new Vector4(Transform.Forward, 0f));
    }

    void LerpFog(RangeF fog, float t)
    {
        // With currentFogMin at 50, a goal of 100 and t at 0.1, the new value is 55.
        currentFogMin = Maths.Lerp(currentFogMin, fog.min, t);
        currentFogMax = Maths.Lerp(currentFogMax, fog.max, t);
    }

    void ApplyFog(Camera camera, RangeF fog)
    {
        var end = FogDistanceMultiplier * currentFogMax;
        var start = FogDistanceMultiplier * currentFogMin;
        // The first test catches a range still easing or scaled, the second a renderer that is
        // behind. With a goal of 65 and a multiplier of 0.5 the end is 32.5, so each step writes;
        // back at 1 the end equals the goal, but 32.5 was written last, so one more write restores
        // 65.
        if (MathF.Abs(end - fog.max) > FogTolerance || MathF.Abs(end - writtenFogEnd) > FogTolerance)
        {
            // The far clip sits at the fog's end, so geometry is cut off where the fog is already
            // full.
            camera.FarClip = end;
            WriteFog(start, end);
        }
        else if (MathF.Abs(start - fog.min) > FogTolerance || MathF.Abs(start - writtenFogStart) > FogTolerance)
        {
            WriteFog(start, end);
        }
    }

    void WriteFog(float start, float end)
    {
        // The written pair must change together with the renderer's fog, or the comparisons in
        // ApplyFog would go by stale distances.
        EnvironmentManager.ApplyFog(start, end);
        writtenFogStart = start;
        writtenFogEnd = end;
    }
}
