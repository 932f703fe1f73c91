namespace Orbwright.Presentation;

/// <summary>The world camera: its states, the engine camera and the fog scale the level sets.</summary>
public class GameCamera
{
    public CameraStates cameraStates = new();

    public Camera? Camera { get; set; }

    public float FogDistanceMultiplier { get; set; } = 1f;
}
