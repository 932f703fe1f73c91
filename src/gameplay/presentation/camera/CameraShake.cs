namespace Orbwright.Presentation;

/// <summary>Lets animations and scene events shake the camera; content binds <see cref="Shake"/>.</summary>
public class CameraShake : Component
{
    public CameraShakeImpactData? shakeData;
    public CameraShaker? cameraShaker;

    public void Shake()
    {
        if (shakeData != null)
        {
            cameraShaker?.Shake(shakeData, 1f);
        }
    }

    protected override void OnCreated() => cameraShaker = CameraManager.I?.Shaker;
}
