using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>
/// A level element that fades something out as the camera draws away, between a near and a far limit held
/// as squared distances. It takes its limits when the level wakes it and leaves the level's list while off.
/// </summary>
public abstract class DistanceToggler : Component, ILevelElement
{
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
        TakeLimits();
        cachedTransform = Transform;
    }

    public abstract void OnUpdate(float deltaTime);

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Sets the near and far limits, and anything else the kind needs, when the level wakes it.</summary>
    protected abstract void TakeLimits();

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
