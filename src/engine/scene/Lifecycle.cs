/*
 * Works in two stages: a recursive walk first sets ActiveInHierarchy and gathers the affected
 * objects into a list, then hooks run over that list. Hooks therefore start with the flags of the
 * whole tree updated, and may change them again, which the loops check at each step. Refresh picks
 * waking or sleeping, while DestroyTree, Wake and SetScene gather the whole tree whatever its
 * activity. The lists come from a shared pool.
 */
namespace Orbwright.Engine;

/// <summary>
/// Walks a tree whose activity changed and runs the hooks: created for everything newly awake
/// (parents first), then enable (parents first); or disable when it goes inactive.
/// </summary>
internal static class Lifecycle
{
    /// <summary>
    /// A stack rather than one list, because a hook can start another walk while the outer one is
    /// still reading its own list.
    /// </summary>
    private static readonly Stack<List<SceneObject>> Spare = new();

    /// <summary>Brings <paramref name="o"/> and its descendants to the activity their flags call for.</summary>
    public static void Refresh(SceneObject o)
    {
        var parent = o.Transform.Parent;
        // Relies on the parent's flag being up to date; an object without a parent counts as
        // having an active one.
        var parentActive = parent == null || parent.Object.ActiveInHierarchy;
        var now = o.ActiveSelf && !o.Held && !o.Destroying && o.IsAlive && parentActive;
        if (now == o.ActiveInHierarchy)
        {
            return;
        }

        if (now)
        {
            Activate(o);
        }
        else
        {
            Deactivate(o);
        }
    }

    private static void Activate(SceneObject root)
    {
        var woken = Rent();
        try
        {
            CollectWaking(root, woken);
            foreach (var o in woken)
            {
                var list = o.ComponentList;
                // The count and the flag are read again each turn, since a hook may change the
                // list or put the object to sleep. Disabled components are created too.
                for (var i = 0; i < list.Count && o.ActiveInHierarchy; i++)
                {
                    var c = list[i];
                    if (c.IsAlive && !c.Created)
                    {
                        c.CallCreated();
                    }
                }
            }

            // Starts only after the created pass has ended, so an enable hook run here can use
            // components elsewhere in the tree that are already created.
            foreach (var o in woken)
            {
                var list = o.ComponentList;
                for (var i = 0; i < list.Count && o.ActiveInHierarchy; i++)
                {
                    var c = list[i];
                    if (c.IsAlive && c.Enabled && !c.EnabledCalled)
                    {
                        c.CallEnabled();
                    }
                }
            }
        }
        finally
        {
            Return(woken);
        }
    }

    private static void Deactivate(SceneObject root)
    {
        var sleeping = Rent();
        try
        {
            CollectSleeping(root, sleeping);
            foreach (var o in sleeping)
            {
                var list = o.ComponentList;
                // Stops if a disable hook woke the object again, so components enabled by that
                // waking aren't disabled here.
                for (var i = 0; i < list.Count && !o.ActiveInHierarchy; i++)
                {
                    var c = list[i];
                    if (c.EnabledCalled)
                    {
                        c.CallDisabled();
                    }
                }
            }
        }
        finally
        {
            Return(sleeping);
        }
    }

    /// <summary>Runs the destroy hooks of a tree (parents first) and marks all of it dead.</summary>
    public static void DestroyTree(SceneObject root)
    {
        var all = Rent();
        try
        {
            CollectAll(root, all);
            foreach (var o in all)
            {
                var list = o.ComponentList;
                for (var i = 0; i < list.Count; i++)
                {
                    var c = list[i];
                    if (c.IsAlive)
                    {
                        if (c.EnabledCalled)
                        {
                            c.CallDisabled();
                        }

                        // Set before the destroy hook, so a DestroyImmediate on this component
                        // from inside the hook returns at once.
                        c.IsAlive = false;
                        if (c.Created)
                        {
                            c.CallDestroyed();
                        }
                    }
                }
            }

            // Objects are marked after the hooks of the whole tree, so a parent's hook doesn't
            // find its children already marked by this walk.
            foreach (var o in all)
            {
                o.MarkDead();
            }
        }
        finally
        {
            Return(all);
        }
    }

    /// <summary>Wakes a tree built asleep: clears the sleep flag below it, puts it in a scene, refreshes.</summary>
    public static void Wake(SceneObject root, Scene? scene)
    {
        var all = Rent();
        try
        {
            CollectAll(root, all);
            foreach (var o in all)
            {
                // Clearing only the root isn't enough: CollectWaking skips a held child together
                // with everything below it.
                o.Held = false;
                if (scene != null)
                {
                    o.Scene = scene;
                }
            }
        }
        finally
        {
            Return(all);
        }

        // Comes last because Refresh treats a held object as inactive, and the hooks it runs can
        // then read the new scene.
        Refresh(root);
    }

    /// <summary>Puts a whole tree in <paramref name="scene"/>, waking nothing.</summary>
    public static void SetScene(SceneObject root, Scene? scene)
    {
        var all = Rent();
        CollectAll(root, all);
        foreach (var o in all)
        {
            o.Scene = scene;
        }

        Return(all);
    }

    private static void CollectAll(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            CollectAll(t.GetChild(i).Object, into);
        }
    }

    public static List<SceneObject> Rent() => Spare.Count > 0 ? Spare.Pop() : [];

    public static void Return(List<SceneObject> list)
    {
        // Cleared before pooling, so spare lists keep no scene objects alive and are empty when
        // rented.
        list.Clear();
        Spare.Push(list);
    }

    private static void CollectWaking(SceneObject o, List<SceneObject> into)
    {
        o.ActiveInHierarchy = true;
        into.Add(o);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            // A child that is inactive by its own flag ends the walk there: its descendants stay
            // asleep even if their own flags are on.
            if (child.ActiveSelf && !child.Held && !child.Destroying && child.IsAlive && !child.ActiveInHierarchy)
            {
                CollectWaking(child, into);
            }
        }
    }

    private static void CollectSleeping(SceneObject o, List<SceneObject> into)
    {
        o.ActiveInHierarchy = false;
        into.Add(o);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (child.ActiveInHierarchy)
            {
                CollectSleeping(child, into);
            }
        }
    }
}
