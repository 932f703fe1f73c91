using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>Owns the world camera and its camera state.</summary>
public class CameraManager : Component
{
    static CameraManager? instance;

    public GameCamera worldCamera = new();

    static CameraManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static CameraManager? I => instance.Exists() ? instance : null;

    public Quaternion WorldCameraRotation { get; set; } = Quaternion.Identity;

    public void SetCameraState(GameState gameState) => worldCamera.cameraStates.State = gameState;

    protected override void OnCreated() => instance = this;
}
