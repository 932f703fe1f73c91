/*
 * Picks the receiver of a pointer notice by climbing from the hit object through its parents, then
 * calls it. EventSystem stores the object that Find or FindHover returns and may pass it to Send
 * frames later, so Send checks its state again.
 */
namespace Orbwright.Engine;

/// <summary>Finds who handles a pointer notice and delivers it to every such component on that object.</summary>
internal static class Handlers
{
    /// <summary>The first live object from <paramref name="start"/> upwards with an enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? Find<T>(SceneObject? start)
        where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (Has<T>(t.Object)) return t.Object;
        }
        return null;
    }

    public static SceneObject? FindHover(SceneObject? start)
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            // Either interface is enough, so an object that handles only exit still stops the
            // climb and becomes the hovered one.
            if (Has<IPointerEnterHandler>(t.Object) || Has<IPointerExitHandler>(t.Object)) return t.Object;
        }
        return null;
    }

    public static bool Alive(SceneObject o) => o.IsAlive && o.ActiveInHierarchy;

    public static void Send<T>(SceneObject target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        // A target destroyed or deactivated since it was found is skipped silently.
        if (!Alive(target)) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Tested just before each call, so a handler that disables a later component keeps the
            // notice from it.
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception e)
                {
                    // Logging here lets the remaining components get the notice and lets
                    // EventSystem finish updating the pointer's state.
                    Log.Exception(e);
                }
            }
        }
    }

    static bool Has<T>(SceneObject o)
        where T : class
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        }
        return false;
    }
}
