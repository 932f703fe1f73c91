using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>
/// Fades a sign sprite out as the camera draws away and stops drawing it past the far limit. Its limits
/// always come from the remote configuration, as squared distances.
/// </summary>
public class SignSpriteToggler : Component, ILevelElement
{
    public SpriteRenderer? spriteRenderer;
    public float minDistance = 2800f;
    public float maxDistance = 3900f;
    public Transform? cachedTransform;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public Level? Level { get; private set; }

    public void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
        maxDistance = Remotes.Config.worldUIMaxRenderDistance;
        minDistance = Remotes.Config.worldUIMinRenderDistance;
        cachedTransform = Transform;
    }

    public void OnUpdate(float deltaTime)
    {
        if (cachedTransform == null || spriteRenderer == null || CameraManager.I is not { } cameraManager)
        {
            return;
        }

        var d = Vector3.DistanceSquared(cachedTransform.Position, cameraManager.WorldCameraPosition);
        spriteRenderer.Color = spriteRenderer.Color with { A = Maths.InverseLerp(maxDistance, minDistance, d) };
        spriteRenderer.Enabled = d < maxDistance;
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, false);
        }
    }
}
