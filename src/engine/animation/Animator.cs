namespace Orbwright.Engine;

/// <summary>
/// Plays a controller on its object's tree during <see cref="LoopStage.Animate"/>. Parameters are addressed by
/// id (<see cref="NameToId"/>). Deactivating the object puts states and parameters back to their start; merely
/// disabling the component freezes the pose, and parameters set meanwhile take effect when it is enabled again.
/// Calls on an animator whose object is inactive are ignored.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly HashSet<(AnimatorController, int)> Warned = [];

    private AnimatorController? controller;
    private float[] values = [];
    private LayerRun[] layers = [];
    private int generation;
    private bool dirty = true;
    private bool settled;
    internal int RegistryIndex = -1;

    static Animator() => Engine.Resetting += Warned.Clear;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            value?.Seal();
            controller = value;
            Unbind();
            values = new float[value?.Parameters.Count ?? 0];
            layers = new LayerRun[value?.Layers.Count ?? 0];
            for (var i = 0; i < layers.Length; i++) layers[i] = new LayerRun();
            Restart();
            if (value != null && IsActiveAndEnabled) AnimatorSystem.Add(this);
            else if (value == null) AnimatorSystem.Remove(this);
        }
    }

    /// <summary>Plays on real time, so it keeps moving while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Multiplies the time of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The id under which parameters and states are addressed: stable for a text, in every run.</summary>
    public static int NameToId(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in name)
            {
                hash = (hash ^ c) * 16777619;
            }
            return hash;
        }
    }

    public int LayerCount => layers.Length;

    public void SetTrigger(int id) => Set(id, AnimatorParameterKind.Trigger, 1f);
    public void SetTrigger(string name) => SetTrigger(NameToId(name));
    public void ResetTrigger(int id) => Set(id, AnimatorParameterKind.Trigger, 0f);
    public void ResetTrigger(string name) => ResetTrigger(NameToId(name));
    public bool IsTriggerSet(int id) => Get(id, AnimatorParameterKind.Trigger) != 0f;
    public bool IsTriggerSet(string name) => IsTriggerSet(NameToId(name));

    public void SetBool(int id, bool value) => Set(id, AnimatorParameterKind.Bool, value ? 1f : 0f);
    public void SetBool(string name, bool value) => SetBool(NameToId(name), value);
    public bool GetBool(int id) => Get(id, AnimatorParameterKind.Bool) != 0f;
    public bool GetBool(string name) => GetBool(NameToId(name));

    public void SetInt(int id, int value) => Set(id, AnimatorParameterKind.Int, value);
    public void SetInt(string name, int value) => SetInt(NameToId(name), value);
    public int GetInt(int id) => (int)Get(id, AnimatorParameterKind.Int);
    public int GetInt(string name) => GetInt(NameToId(name));

    public void SetFloat(int id, float value) => Set(id, AnimatorParameterKind.Float, value);
    public void SetFloat(string name, float value) => SetFloat(NameToId(name), value);
    public float GetFloat(int id) => Get(id, AnimatorParameterKind.Float);
    public float GetFloat(string name) => GetFloat(NameToId(name));

    /// <summary>The state a layer plays; during a cross-fade, the one being left.</summary>
    public AnimatorStateInfo CurrentState(int layer = 0)
    {
        if (!HasLayer(layer)) return default;
        var run = layers[layer];
        return Info(controller!.Layers[layer].States[run.State], run.Time);
    }

    /// <summary>The target of a running cross-fade; default when there is none.</summary>
    public AnimatorStateInfo NextState(int layer = 0)
    {
        if (!HasLayer(layer) || layers[layer].Next < 0) return default;
        var run = layers[layer];
        return Info(controller!.Layers[layer].States[run.Next], run.NextTime);
    }

    public bool InTransition(int layer = 0) => HasLayer(layer) && layers[layer].Next >= 0;

    /// <summary>The first clip the layer plays (the one being left, during a cross-fade), or null.</summary>
    public AnimationClip? PlayingClip(int layer = 0)
    {
        if (!HasLayer(layer)) return null;
        var run = layers[layer];
        var states = controller!.Layers[layer].States;
        return states[run.State].Clip ?? (run.Next >= 0 ? states[run.Next].Clip : null);
    }

    public float GetLayerWeight(int layer) => HasLayer(layer) ? layers[layer].Weight : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (!Live || !HasLayer(layer)) return;
        layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
        dirty = true;
    }

    /// <summary>Jumps to a state without a cross-fade.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        if (!Live || !HasLayer(layer)) return;
        var index = FindState(state, layer);
        if (index < 0) return;
        layers[layer].Enter(index, normalizedTime);
        generation++;
        dirty = true;
    }

    /// <summary>Fades from the current pose into a state over the given seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (!Live || !HasLayer(layer)) return;
        var index = FindState(state, layer);
        if (index < 0) return;
        var run = layers[layer];
        if (run.Next >= 0) run.Enter(run.Next, run.NextTime);
        BeginTransition(layer, index, seconds, PassEnd(layer));
        generation++;
        dirty = true;
    }

    /// <summary>Finds the animated objects again, taking their present values as the pose to rest in.</summary>
    public void Rebind()
    {
        Unbind();
        if (Live) Bind();
    }

    protected override void OnEnabled()
    {
        if (controller != null) AnimatorSystem.Add(this);
    }

    protected override void OnDisabled()
    {
        AnimatorSystem.Remove(this);
        if (!Object.ActiveInHierarchy) Restart();
    }

    protected override void OnDestroyed() => AnimatorSystem.Remove(this);

    private bool Live => IsAlive && Object.ActiveInHierarchy;

    private bool HasLayer(int layer) => controller != null && (uint)layer < (uint)layers.Length;

    private int FindState(string state, int layer)
    {
        var index = controller!.Layers[layer].IndexOf(state);
        if (index < 0) Log.Warn($"Controller '{controller.Name}' has no state '{state}' in layer {layer}.");
        return index;
    }

    private void Set(int id, AnimatorParameterKind kind, float value)
    {
        if (!Live || controller == null) return;
        var index = Parameter(id, kind);
        if (index < 0) return;
        if (values[index] == value && kind != AnimatorParameterKind.Trigger) return;
        values[index] = value;
        dirty = true;
    }

    private float Get(int id, AnimatorParameterKind kind)
    {
        if (controller == null) return 0f;
        var index = Parameter(id, kind);
        return index < 0 ? 0f : values[index];
    }

    private int Parameter(int id, AnimatorParameterKind kind)
    {
        var index = controller!.IndexOfParameter(id);
        if (index >= 0 && controller.Parameters[index].Kind == kind) return index;
        if (Warned.Add((controller, id)))
        {
            Log.Warn(index < 0
                ? $"Controller '{controller.Name}' has no parameter with id {id}."
                : $"Parameter '{controller.Parameters[index].Name}' of controller '{controller.Name}' is not a {kind}.");
        }
        return -1;
    }

    /// <summary>Back to the default states at their start, parameters at their declared values.</summary>
    private void Restart()
    {
        generation++;
        dirty = true;
        settled = false;
        if (controller == null) return;
        for (var i = 0; i < values.Length; i++) values[i] = controller.Parameters[i].Default;
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            layers[i].Enter(layer.DefaultState, 0f);
            layers[i].Weight = i == 0 ? 1f : layer.Weight;
        }
    }

    private static AnimatorStateInfo Info(AnimatorState state, float time) =>
        new(state.Name, state.Id, state.Length / Math.Max(Math.Abs(state.Speed), 1e-6f), time, state.Loops, state.Clip);
}
