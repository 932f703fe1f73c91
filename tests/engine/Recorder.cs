/*
 * Gives tests a way to observe component hooks and to act from inside them. A hook first writes to
 * the static journal and then runs its callback, so entries caused by the callback come after its
 * own. The journal outlives a test and must be cleared before use.
 */
namespace Orbwright.Engine.Tests;

/// <summary>A component that writes each hook it receives to a shared journal, as "name.hook".</summary>
public class Recorder : Component
{
    public static List<string> Journal { get; } = [];

    /// <summary>
    /// A callback left null is skipped. On returns after AddComponent, so one assigned to its
    /// result misses any hook that ran during that call.
    /// </summary>
    public Action<Recorder>? OnCreatedDo { get; set; }

    public Action<Recorder>? OnEnabledDo { get; set; }

    public Action<Recorder>? OnFrameDo { get; set; }

    public Action<Recorder>? OnDisabledDo { get; set; }

    public static Recorder On(SceneObject o) => o.AddComponent<Recorder>();

    protected override void OnCreated()
    {
        Write("created");
        OnCreatedDo?.Invoke(this);
    }

    protected override void OnEnabled()
    {
        Write("enabled");
        OnEnabledDo?.Invoke(this);
    }

    protected override void OnDisabled()
    {
        Write("disabled");
        OnDisabledDo?.Invoke(this);
    }

    protected override void OnStart() => Write("start");

    protected override void OnFrame()
    {
        Write("frame");
        OnFrameDo?.Invoke(this);
    }

    protected override void OnLateFrame() => Write("late");

    protected override void OnFixedStep() => Write("fixed");

    protected override void OnDestroyed() => Write("destroyed");

    private void Write(string hook) => Journal.Add(Name + "." + hook);
}
