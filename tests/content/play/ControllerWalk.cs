namespace Orbwright.Content.Tests.Play;

/// <summary>
/// Follows the first layer of a controller as the animator would for parameters held fixed, without
/// playing it: it takes the transitions that hold, plays through the states it leaves by their exit
/// time or rests in, and gathers the events those states' clips raise.
/// </summary>
internal sealed class ControllerWalk
{
    const int MaxSteps = 64;

    readonly AnimatorController controller;
    readonly AnimatorLayer layer;
    readonly float[] values;

    public ControllerWalk(AnimatorController controller)
    {
        this.controller = controller;
        layer = controller.Layers[0];
        values = [.. controller.Parameters.Select(p => p.Default)];
        State = layer.DefaultState;
    }

    public int State { get; private set; }

    public string StateName => layer.States[State].Name;

    /// <summary>The event names (the argument of a relayed event, else the event's own name) raised since the last call.</summary>
    public HashSet<string> Raised { get; } = new(StringComparer.Ordinal);

    public ControllerWalk Set(string parameter, float value)
    {
        int index = controller.IndexOfParameter(Animator.NameToId(parameter));
        if (index < 0) throw new InvalidOperationException($"{controller.Name} declares no \"{parameter}\".");
        values[index] = value;
        return this;
    }

    /// <summary>Goes on until the layer rests in a state nothing leads out of, or comes back to one it passed.</summary>
    public ControllerWalk Settle()
    {
        Raised.Clear();
        var seen = new HashSet<int>();
        for (int step = 0; step < MaxSteps && seen.Add(State); step++)
        {
            var next = Immediate();
            if (next == null)
            {
                Collect(layer.States[State]);
                next = layer.States[State].Transitions.FirstOrDefault(t => t.HasExitTime && Holds(t));
            }

            if (next == null) break;
            Take(next);
        }

        return this;
    }

    AnimatorTransition? Immediate() =>
        layer.FromAnyState.FirstOrDefault(t => t.Target != State && t.Conditions.Count > 0 && Holds(t))
        ?? layer.States[State].Transitions.FirstOrDefault(t => !t.HasExitTime && Holds(t));

    bool Holds(AnimatorTransition t) => t.Conditions.All(c => c.Compare switch
    {
        Compare.Equal => values[c.Parameter] == c.Threshold,
        Compare.NotEqual => values[c.Parameter] != c.Threshold,
        Compare.Greater => values[c.Parameter] > c.Threshold,
        _ => values[c.Parameter] < c.Threshold,
    });

    void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            if (controller.Parameters[c.Parameter].Kind == AnimatorParameterKind.Trigger) values[c.Parameter] = 0f;
        }

        State = t.Target;
    }

    void Collect(AnimatorState state)
    {
        if (state.Clip == null) return;
        foreach (var e in state.Clip.Events)
        {
            Raised.Add(e.Name == nameof(AnimatorEventHandler.CallCustomEvent) ? e.Argument : e.Name);
        }
    }
}
