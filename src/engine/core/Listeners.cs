namespace Orbwright.Engine;

/// <summary>
/// Raising plain events safely: one listener that throws is logged and the others are still called.
/// Also the bookkeeping of a notice raised once, which a late listener must not miss.
/// </summary>
internal static class Listeners
{
    public static void Raise<T>(Action<T>? listeners, T value)
    {
        if (listeners == null)
        {
            return;
        }

        foreach (var d in listeners.GetInvocationList())
        {
            try
            {
                ((Action<T>)d)(value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    /// <summary>Adds a listener to a once-raised notice; after it was raised the listener is called at once.</summary>
    public static void AddOnce<T>(ref Action<T>? listeners, Action<T>? listener, bool raised, T sender)
    {
        if (listener == null)
        {
            return;
        }

        if (raised)
        {
            listener(sender);
        }
        else
        {
            listeners += listener;
        }
    }

    /// <summary>Raises a once-raised notice and lets go of its listeners.</summary>
    public static void RaiseOnce<T>(ref Action<T>? listeners, T sender)
    {
        var raising = listeners;
        listeners = null;
        Raise(raising, sender);
    }
}
