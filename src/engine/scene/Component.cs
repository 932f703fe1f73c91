using System.Collections;

namespace Orbwright.Engine;

/// <summary>
/// Behaviour attached to a scene object. Hooks are empty by default and only the ones a type
/// overrides are called every frame. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private List<Sequence>? sequences;

    internal readonly int[] HookSlots = [-1, -1, -1];

    protected Component()
    {
        Mask = HookMasks.Of(GetType());
    }

    /// <summary>The object this component is on.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException("A component must be added with AddComponent.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>Disabled components get no hooks; their sequences end.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsAlive || owner == null || !owner.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                if (!Created)
                {
                    CallCreated();
                }

                if (enabled && IsAlive && !EnabledCalled && owner.ActiveInHierarchy)
                {
                    CallEnabled();
                }
            }
            else if (EnabledCalled)
            {
                CallDisabled();
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAlive && owner != null && owner.ActiveInHierarchy;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    internal HookMask Mask { get; }

    internal bool Created { get; private set; }

    internal bool EnabledCalled { get; private set; }

    internal bool Started { get; private set; }

    internal bool StartQueued { get; set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>The first time its object is active in the hierarchy; before <see cref="OnEnabled"/>.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, before the first frame hook, fixed hook or late hook of this component.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    /// <summary>When the component or its object is destroyed, a scene unload included.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>
    /// Runs <paramref name="routine"/> on this component; its first step runs inside this call. On an
    /// inactive or disabled component it logs an error and runs nothing.
    /// </summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!IsActiveAndEnabled)
        {
            Log.Error($"Sequence could not be started because \"{owner?.Name}\" is inactive or disabled.");
            return Sequence.Finished(this);
        }

        var sequence = new Sequence(this, routine);
        (sequences ??= []).Add(sequence);
        sequence.Begin();
        return sequence;
    }

    /// <summary>Stops a sequence of this component; a missing or finished one is ignored.</summary>
    public void StopSequence(Sequence? sequence)
    {
        if (sequence != null && sequence.Owner == this)
        {
            sequence.Stop();
        }
    }

    public void StopAllSequences()
    {
        if (sequences == null)
        {
            return;
        }

        while (sequences.Count > 0)
        {
            sequences[^1].Stop();
        }
    }

    internal void Forget(Sequence sequence) => sequences?.Remove(sequence);

    internal void Track(Sequence sequence) => (sequences ??= []).Add(sequence);

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public bool TryGetComponent<T>(out T component)
        where T : class => Object.TryGetComponent(out component);

    public T[] GetComponents<T>()
        where T : class => Object.GetComponents<T>();

    public void GetComponents<T>(List<T> results)
        where T : class => Object.GetComponents(results);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => Object.GetComponentInParent<T>(includeInactive);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class => Object.GetComponentsInChildren(results, includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class => Object.GetComponentsInParent<T>(includeInactive);

    /// <summary>Removes the component at the end of the frame; twice is harmless.</summary>
    public static void Destroy(Component c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (!c.IsAlive || c.DestroyQueued)
        {
            return;
        }

        c.DestroyQueued = true;
        Destruction.Queue(c);
    }

    /// <summary>Destroys an object at the end of the frame (a forward for component code).</summary>
    public static void Destroy(SceneObject o) => SceneObject.Destroy(o);

    /// <summary>Removes the component now: disable and destroy hooks run inside this call.</summary>
    public static void DestroyImmediate(Component c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (!c.IsAlive)
        {
            return;
        }

        if (c.EnabledCalled)
        {
            c.CallDisabled();
        }

        c.IsAlive = false;
        if (c.Created)
        {
            c.CallDestroyed();
        }

        c.owner?.RemoveComponent(c);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void Attach(SceneObject o) => owner = o;

    internal void CallCreated()
    {
        Created = true;
        try
        {
            OnCreated();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CallEnabled()
    {
        EnabledCalled = true;
        Hooks.Register(this);
        try
        {
            OnEnabled();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CallDisabled()
    {
        EnabledCalled = false;
        Hooks.Unregister(this);
        StopAllSequences();
        try
        {
            OnDisabled();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CallStart()
    {
        Started = true;
        if ((Mask & HookMask.Start) == 0)
        {
            return;
        }

        try
        {
            OnStart();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CallDestroyed()
    {
        try
        {
            OnDestroyed();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CallHook(HookMask kind)
    {
        try
        {
            switch (kind)
            {
                case HookMask.Frame:
                    OnFrame();
                    break;
                case HookMask.LateFrame:
                    OnLateFrame();
                    break;
                case HookMask.FixedStep:
                    OnFixedStep();
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
