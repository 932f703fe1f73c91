namespace Orbwright.Engine;

/// <summary>
/// Writes one layer of a controller: states first-is-default, then transitions, each followed by the
/// conditions and exit time that apply to it. States may be named before or after the transitions that use them.
/// </summary>
public sealed class LayerBuilder
{
    private readonly AnimatorController controller;
    private readonly AnimatorLayer layer;
    private readonly List<Pending> pending = [];
    private string? defaultState;

    internal LayerBuilder(AnimatorController controller, AnimatorLayer layer)
    {
        this.controller = controller;
        this.layer = layer;
    }

    public LayerBuilder State(string name, AnimationClip? clip = null, float speed = 1f)
    {
        if (layer.IndexOf(name) >= 0) throw new ArgumentException($"Layer '{layer.Name}' already has a state '{name}'.");
        layer.states.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    /// <summary>The state the layer starts in (and returns to on reset); the first state otherwise.</summary>
    public LayerBuilder Default(string name)
    {
        defaultState = name;
        return this;
    }

    public LayerBuilder Transition(string from, string to, float fade = 0f)
    {
        pending.Add(new Pending(from, to, fade, false));
        return this;
    }

    /// <summary>A transition tested in every state; with <paramref name="canRestart"/> it also restarts its target.</summary>
    public LayerBuilder FromAny(string to, float fade = 0f, bool canRestart = false)
    {
        pending.Add(new Pending(null, to, fade, canRestart));
        return this;
    }

    /// <summary>The last transition waits for this normalised time of its source (each pass, when the source loops).</summary>
    public LayerBuilder AtTime(float normalizedTime)
    {
        Last().ExitTime = normalizedTime;
        return this;
    }

    /// <summary>The last transition needs this trigger set or this bool true.</summary>
    public LayerBuilder If(string parameter)
    {
        var index = controller.Require(parameter, AnimatorParameterKind.Trigger, AnimatorParameterKind.Bool);
        Last().Conditions.Add(new AnimatorCondition(index, Compare.NotEqual, 0f));
        return this;
    }

    /// <summary>The last transition needs this bool false.</summary>
    public LayerBuilder IfNot(string parameter)
    {
        var index = controller.Require(parameter, AnimatorParameterKind.Bool, AnimatorParameterKind.Bool);
        Last().Conditions.Add(new AnimatorCondition(index, Compare.Equal, 0f));
        return this;
    }

    /// <summary>The last transition needs this int or float parameter to compare so with the threshold.</summary>
    public LayerBuilder If(string parameter, Compare compare, float threshold)
    {
        var index = controller.Require(parameter, AnimatorParameterKind.Int, AnimatorParameterKind.Float);
        Last().Conditions.Add(new AnimatorCondition(index, compare, threshold));
        return this;
    }

    internal void Finish()
    {
        if (layer.states.Count == 0) throw new ArgumentException($"Layer '{layer.Name}' has no state.");
        layer.DefaultState = defaultState is null ? 0 : Find(defaultState);
        foreach (var p in pending)
        {
            if (p.Conditions.Count == 0 && float.IsNaN(p.ExitTime))
            {
                throw new ArgumentException($"The transition to '{p.To}' in layer '{layer.Name}' has neither condition nor exit time.");
            }
            if (p.From is null && !float.IsNaN(p.ExitTime))
            {
                throw new ArgumentException($"The transition from any state to '{p.To}' cannot wait for an exit time.");
            }
            var transition = new AnimatorTransition(Find(p.To), p.Fade, p.ExitTime, [.. p.Conditions], p.CanRestart);
            if (p.From is null) layer.anyState.Add(transition);
            else layer.states[Find(p.From)].transitions.Add(transition);
        }
    }

    private int Find(string name)
    {
        var index = layer.IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"Layer '{layer.Name}' has no state '{name}'.");
    }

    private Pending Last() => pending.Count > 0 ? pending[^1] : throw new InvalidOperationException("Name a transition first.");

    private sealed class Pending(string? from, string to, float fade, bool canRestart)
    {
        public string? From { get; } = from;
        public string To { get; } = to;
        public float Fade { get; } = fade;
        public bool CanRestart { get; } = canRestart;
        public float ExitTime { get; set; } = float.NaN;
        public List<AnimatorCondition> Conditions { get; } = [];
    }
}
