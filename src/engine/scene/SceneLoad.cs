namespace Orbwright.Engine;

/// <summary>A scene load, activation or unload in progress; it finishes on a later frame.</summary>
public sealed class SceneLoad
{
    private Action<SceneLoad>? completed;

    internal SceneLoad(string key) => Key = key;

    public string Key { get; }

    public bool IsDone { get; private set; }

    /// <summary>False when the key is not registered or its recipe failed.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>0 until finished, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    public Scene? Scene { get; internal set; }

    /// <summary>Raised once when done; a listener added afterwards is called at once.</summary>
    public event Action<SceneLoad>? Completed
    {
        add => Listeners.AddOnce(ref completed, value, IsDone, this);
        remove => completed -= value;
    }

    internal void Finish(bool succeeded)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Succeeded = succeeded;
        Listeners.RaiseOnce(ref completed, this);
    }
}
