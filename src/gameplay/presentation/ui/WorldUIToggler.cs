using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>
/// Fades a world-space canvas out as the camera draws away and stops drawing it past the far limit. The
/// limits are squared distances; this panel's own ones win over the remote ones when switched on.
/// </summary>
public class WorldUIToggler : Component, ILevelElement
{
    public CanvasGroup? canvasGroup;
    public Canvas? canvas;
    public Optional<float> minDistanceOverride = new(2800f, true);
    public Optional<float> maxDistanceOverride = new(3900f, true);
    public float minDistance = 2800f;
    public float maxDistance = 3900f;
    public Transform? cachedTransform;
    public CameraManager? cameraManager;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public Level? Level { get; private set; }

    public void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
        minDistance = minDistanceOverride.Enabled ? minDistanceOverride.Value : Remotes.Config.worldUIMinRenderDistance;
        maxDistance = maxDistanceOverride.Enabled ? maxDistanceOverride.Value : Remotes.Config.worldUIMaxRenderDistance;
        cachedTransform = Transform;
        cameraManager = CameraManager.I;
    }

    public void OnUpdate(float deltaTime)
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
