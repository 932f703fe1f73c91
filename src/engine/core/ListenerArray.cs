namespace Orbwright.Engine;

/// <summary>Copy-on-write arrays of listeners: a raise keeps the array it started with.</summary>
internal static class ListenerArray
{
    public static T[] Add<T>(T[] listeners, T listener)
        where T : Delegate
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new T[listeners.Length + 1];
        listeners.CopyTo(next, 0);
        next[^1] = listener;
        return next;
    }

    /// <summary>Removes the last added equal listener, as removing a delegate does.</summary>
    public static T[] Remove<T>(T[] listeners, T listener)
        where T : Delegate
    {
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (listeners[i].Equals(listener))
            {
                var next = new T[listeners.Length - 1];
                Array.Copy(listeners, next, i);
                Array.Copy(listeners, i + 1, next, i, listeners.Length - i - 1);
                return next;
            }
        }

        return listeners;
    }
}
