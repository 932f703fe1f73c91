namespace Orbwright.Presentation;

/// <summary>Owns the world camera and caches its pose for everything that turns toward the viewer.</summary>
public class CameraManager : Component
{
    static CameraManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static CameraManager? I { get; private set; }

    public Vector3 WorldCameraPosition { get; set; }

    public Quaternion WorldCameraRotation { get; set; } = Quaternion.Identity;

    protected override void OnCreated() => I ??= this;
}
