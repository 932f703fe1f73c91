namespace Orbwright.Engine;

/// <summary>A loaded scene: a key and its root objects, in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string key) => Key = key;

    public string Key { get; }

    /// <summary>Built and not unloaded (it may still be held, waiting for activation).</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Built by an additive load that has not been activated: its objects sleep.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>True for the scene new objects join (<see cref="Scenes.Active"/>).</summary>
    public bool IsActive => Scenes.Active == this;

    public IReadOnlyList<SceneObject> RootObjects => roots;

    public override string ToString() => Key;

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o))
        {
            roots.Add(o);
        }
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        if (roots.Remove(o))
        {
            roots.Insert(Math.Clamp(index, 0, roots.Count), o);
        }
    }

    /// <summary>Destroys every root now, last first, so unload hooks see the rest still alive.</summary>
    internal void DestroyAll()
    {
        while (roots.Count > 0)
        {
            var o = roots[^1];
            SceneObject.DestroyImmediate(o);
            roots.Remove(o);
        }
    }

    /// <summary>Wakes every root built asleep.</summary>
    internal void Wake()
    {
        IsHeld = false;
        var list = Lifecycle.Rent();
        list.AddRange(roots);
        foreach (var o in list)
        {
            if (o.IsAlive && o.Scene == this)
            {
                Lifecycle.Wake(o, this);
            }
        }

        Lifecycle.Return(list);
    }
}
