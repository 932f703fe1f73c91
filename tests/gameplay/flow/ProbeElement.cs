/*
 * Records the calls a level makes on an element as strings such as "init A", so that tests can
 * compare their order. Each probe starts with its own list, so elements share a log only once a
 * test assigns them the same one.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests;

/// <summary>A level element that writes each call into a shared log and may act from its update.</summary>
public sealed class ProbeElement : Component, ILevelElement
{
    public List<string> log = [];
    public Action<ProbeElement>? onUpdate;
    public int order;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => order;

    public Level? Level { get; private set; }

    public void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
        log.Add("init " + Name);
    }

    public void OnUpdate(float deltaTime)
    {
        log.Add("update " + Name);
        // Runs after the entry is written, so anything the action logs follows this element's own
        // update.
        onUpdate?.Invoke(this);
    }

    public void OnLateUpdate(float deltaTime) => log.Add("late " + Name);

    public void OnFixedUpdate(float fixedDeltaTime) => log.Add("fixed " + Name);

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
