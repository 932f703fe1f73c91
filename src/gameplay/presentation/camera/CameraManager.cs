namespace Orbwright.Presentation;

/// <summary>
/// Owns the world camera, its shaker and the default virtual cameras; drives the world camera from the
/// frame hooks and caches its pose for everything that turns toward the viewer.
/// </summary>
public class CameraManager : Component
{
    public GameState currentCameraState;
    public CameraShaker? shaker;
    public GameCamera worldCamera = null!;
    public VirtualCameras defaultCameras = new();

    static CameraManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static CameraManager? I { get; private set; }

    public CameraShaker? Shaker => shaker;

    public GameCamera WorldCamera => worldCamera;

    public VirtualCameras DefaultCameras => defaultCameras;

    public Vector3 WorldCameraPosition { get; set; }

    public Quaternion WorldCameraRotation { get; set; } = Quaternion.Identity;

    public void SetCameraState(GameState gameState) => worldCamera.SetCameraState(gameState);

    protected override void OnCreated()
    {
        // A second manager destroys its own object and leaves the registered one untouched.
        if (I.Exists() && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        // Registered before the camera is initialised, so code reached from Initialize can already
        // find the manager through I.
        I = this;
        if (worldCamera == null)
        {
            Log.Error("The camera manager needs its world camera.");
            return;
        }

        worldCamera.Initialize(this);
        WorldCameraPosition = worldCamera.Transform.Position;
        WorldCameraRotation = worldCamera.Transform.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (worldCamera == null)
        {
            return;
        }

        // The camera moves first; copying the pose before this call would leave the stored values
        // one frame behind.
        worldCamera.OnLateUpdate(Clock.DeltaTime);
        WorldCameraPosition = worldCamera.Transform.Position;
        WorldCameraRotation = worldCamera.Transform.Rotation;
    }

    protected override void OnFixedStep() => worldCamera?.OnFixedUpdate(Clock.FixedDeltaTime);
}
