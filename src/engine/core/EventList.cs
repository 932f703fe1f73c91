namespace Orbwright.Engine;

/// <summary>
/// Listeners raised in the order they were added. A raise runs over the listeners present when it
/// began, so adding or removing during a raise takes effect from the next one.
/// </summary>
public sealed class EventList
{
    private Action[] listeners = [];

    public int Count => listeners.Length;

    public void AddListener(Action listener) => listeners = ListenerArray.Add(listeners, listener);

    public void RemoveListener(Action listener) => listeners = ListenerArray.Remove(listeners, listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        foreach (var listener in listeners)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
