namespace Orbwright.Foundation;

/// <summary>
/// An event list with one argument that a component declares under a name of its own. Listeners run in
/// order of adding, over a snapshot; one that fails is logged and the rest still run.
/// </summary>
public abstract class ArgumentEvent<T>
{
    private readonly EventList<T> listeners = new();

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.AddListener(listener);

    public void RemoveListener(Action<T> listener) => listeners.RemoveListener(listener);

    public void RemoveAllListeners() => listeners.RemoveAllListeners();

    public void Invoke(T value) => listeners.Invoke(value);
}
