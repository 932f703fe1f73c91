namespace Orbwright.Engine;

/// <summary>
/// A node of the scene: a transform, ordered components, a layer, a tag and an active flag. A new
/// object joins the active scene, or the template whose recipe is running (then it sleeps until
/// the copy wakes).
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private int layer;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (TemplateBuild.Current is { } build)
        {
            Held = true;
            Template = build.Template;
            IsPrototype = build.IsPrototype;
        }
        else if (Scenes.Building is { } building)
        {
            Held = true;
            Scene = building;
        }
        else
        {
            Scene = Scenes.ActiveOrDefault;
        }

        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
        else
        {
            Scene?.AddRoot(this);
            Lifecycle.Refresh(this);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The layer, 0 to 31 (physics and camera masks).</summary>
    public int Layer
    {
        get => layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            layer = value;
        }
    }

    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, and so are all its ancestors, and it is awake.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>False once destroyed; plain members still work.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene it lives in; none for a template's prototype or a copy still being built.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The template whose recipe built this object, else none.</summary>
    public Template? Template { get; internal set; }

    /// <summary>True for the objects of a template's prototype, which never wake.</summary>
    public bool IsPrototype { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Asleep: built by a recipe or a scene that has not woken yet.</summary>
    internal bool Held { get; set; }

    internal bool Destroying { get; private set; }

    internal bool DestroyQueued { get; private set; }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value)
        {
            return;
        }

        ActiveSelf = value;
        Lifecycle.Refresh(this);
    }

    /// <summary>Adds a component; on an awake, active object its created and enable hooks run now.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        components.Add(c);
        if (!IsAlive)
        {
            c.IsAlive = false;
            return c;
        }

        if (ActiveInHierarchy)
        {
            c.CallCreated();
            if (c.Enabled && c.IsAlive && !c.EnabledCalled && ActiveInHierarchy)
            {
                c.CallEnabled();
            }
        }

        return c;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T found && c.IsAlive)
            {
                return found;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return [.. results];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        AppendComponents(results);
    }

    /// <summary>Self first, then each ancestor upwards.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (includeInactive || t.Object.ActiveChain)
            {
                var found = t.Object.GetComponent<T>();
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Self first, then children depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveChain)
        {
            return null;
        }

        return FindInChildren<T>(this, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return [.. results];
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (includeInactive || ActiveChain)
        {
            CollectInChildren(this, results, includeInactive);
        }
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (includeInactive || t.Object.ActiveChain)
            {
                t.Object.AppendComponents(results);
            }
        }

        return [.. results];
    }

    /// <summary>Destroys the object and its children at the end of the frame; twice is harmless.</summary>
    public static void Destroy(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        if (!o.IsAlive || o.DestroyQueued)
        {
            return;
        }

        o.DestroyQueued = true;
        Destruction.Queue(o);
    }

    /// <summary>Destroys now: disable hooks, then destroy hooks, parents first.</summary>
    public static void DestroyImmediate(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        if (!o.IsAlive || o.Destroying)
        {
            return;
        }

        o.Destroying = true;
        Lifecycle.Refresh(o);
        Lifecycle.DestroyTree(o);
        o.Transform.DetachForDestroy();
    }

    /// <summary>Keeps the object's whole tree alive across scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        var root = o.Transform.Root.Object;
        if (root.IsPrototype || root.Held && root.Scene == null)
        {
            Log.Warn($"\"{root.Name}\" is not in a scene and cannot be kept across loads.");
            return;
        }

        Scenes.Keep(root);
    }

    public override string ToString() => Name;

    /// <summary>Active itself and all ancestors active, awake or not (searches read prototypes too).</summary>
    internal bool ActiveChain
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.Object.ActiveSelf)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal List<Component> ComponentList => components;

    internal void MarkDead()
    {
        IsAlive = false;
        foreach (var c in components)
        {
            c.IsAlive = false;
        }
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    private void AppendComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T found && c.IsAlive)
            {
                results.Add(found);
            }
        }
    }

    private static T? FindInChildren<T>(SceneObject o, bool includeInactive)
        where T : class
    {
        var found = o.GetComponent<T>();
        if (found != null)
        {
            return found;
        }

        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
            {
                found = FindInChildren<T>(child, includeInactive);
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static void CollectInChildren<T>(SceneObject o, List<T> results, bool includeInactive)
        where T : class
    {
        o.AppendComponents(results);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
            {
                CollectInChildren(child, results, includeInactive);
            }
        }
    }
}
