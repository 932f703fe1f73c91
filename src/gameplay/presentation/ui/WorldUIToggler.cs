namespace Orbwright.Presentation;

/// <summary>
/// Fades a world-space canvas out as the camera draws away and stops drawing it past the far limit. The
/// limits are squared distances; this panel's own ones win over the remote ones when switched on.
/// </summary>
public class WorldUIToggler : DistanceToggler
{
    public CanvasGroup? canvasGroup;
    public Canvas? canvas;
    public Optional<float> minDistanceOverride = new(2800f, true);
    public Optional<float> maxDistanceOverride = new(3900f, true);
    public CameraManager? cameraManager;

    public override void OnUpdate(float deltaTime)
    {
        if (cachedTransform == null || cameraManager == null)
        {
            return;
        }

        var d = Vector3.DistanceSquared(cachedTransform.Position, cameraManager.WorldCameraPosition);
        if (d < maxDistance)
        {
            if (canvas != null)
            {
                canvas.Enabled = true;
            }

            if (canvasGroup != null)
            {
                canvasGroup.Alpha = Maths.InverseLerp(maxDistance, minDistance, d);
            }
        }
        else if (canvas != null)
        {
            canvas.Enabled = false;
        }
    }

    protected override void TakeLimits()
    {
        minDistance = minDistanceOverride.Enabled ? minDistanceOverride.Value : Remotes.Config.worldUIMinRenderDistance;
        maxDistance = maxDistanceOverride.Enabled ? maxDistanceOverride.Value : Remotes.Config.worldUIMaxRenderDistance;
        cameraManager = CameraManager.I;
    }
}
