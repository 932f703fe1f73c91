namespace Orbwright.Presentation;

/// <summary>
/// Fades a sign sprite out as the camera draws away and stops drawing it past the far limit. Its limits
/// always come from the remote configuration, as squared distances.
/// </summary>
public class SignSpriteToggler : DistanceToggler
{
    public SpriteRenderer? spriteRenderer;

    public override void OnUpdate(float deltaTime)
    {
        if (cachedTransform == null || spriteRenderer == null || CameraManager.I is not { } cameraManager)
        {
            return;
        }

        var d = Vector3.DistanceSquared(cachedTransform.Position, cameraManager.WorldCameraPosition);
        spriteRenderer.Color = spriteRenderer.Color with { A = Maths.InverseLerp(maxDistance, minDistance, d) };
        spriteRenderer.Enabled = d < maxDistance;
    }

    protected override void TakeLimits()
    {
        maxDistance = Remotes.Config.worldUIMaxRenderDistance;
        minDistance = Remotes.Config.worldUIMinRenderDistance;
    }
}
