/*
 * Passes two values to listeners held in an array that is swapped, never edited.
 */
namespace Orbwright.Engine;

/// <summary>An event list with two arguments; see <see cref="EventList"/>.</summary>
public sealed class EventList<T1, T2>
{
    private Action<T1, T2>[] listeners = [];

    public int Count => listeners.Length;

    public void AddListener(Action<T1, T2> listener) => listeners = ListenerArray.Add(listeners, listener);

    public void RemoveListener(Action<T1, T2> listener) => listeners = ListenerArray.Remove(listeners, listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T1 first, T2 second)
    {
        // The field is read once, so a listener calling RemoveAllListeners does not cut this raise
        // short.
        foreach (var listener in listeners)
        {
            try
            {
                listener(first, second);
            }
            catch (Exception e)
            {
                // Caught per listener, so those after it still run.
                Log.Exception(e);
            }
        }
    }
}
