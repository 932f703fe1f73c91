namespace Orbwright.Presentation;

/// <summary>An impact's shake and the haptic pulse fired with it.</summary>
[Serializable]
public class CameraShakeImpactData
{
    public CameraShaker.ShakeData shakeData = new();
    public HapticTypes haptic = HapticTypes.LightImpact;
    public float testInfluence = 1f;

    /// <summary>Shakes the camera with this record, for trying it out in a running game.</summary>
    public void Test() => CameraManager.I?.Shaker?.Shake(this, testInfluence);
}
