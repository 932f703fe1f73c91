/*
 * Calls one-argument listeners from an array that is replaced on a change, never edited, so Invoke
 * needs no copy.
 */
namespace Orbwright.Engine;

/// <summary>An event list with one argument; see <see cref="EventList"/>.</summary>
public sealed class EventList<T>
{
    private Action<T>[] listeners = [];

    public int Count => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = ListenerArray.Add(listeners, listener);

    /// <summary>
    /// Drops one registration, the last equal one: added twice and removed once, a listener still
    /// runs once.
    /// </summary>
    public void RemoveListener(Action<T> listener) => listeners = ListenerArray.Remove(listeners, listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
