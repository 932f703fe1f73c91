namespace Orbwright.Engine;

/// <summary>A state machine of a controller; later layers blend over earlier ones by their weight.</summary>
public sealed class AnimatorLayer
{
    internal AnimatorLayer(string name, float weight)
    {
        Name = name;
        Weight = weight;
    }

    public string Name { get; }

    /// <summary>The starting weight; the animator can change it per copy.</summary>
    public float Weight { get; }

    public IReadOnlyList<AnimatorState> States => states;
    internal readonly List<AnimatorState> states = [];

    /// <summary>Tested before the current state's own transitions, whatever state the layer is in.</summary>
    public IReadOnlyList<AnimatorTransition> FromAnyState => anyState;
    internal readonly List<AnimatorTransition> anyState = [];

    public int DefaultState { get; internal set; }

    public int IndexOf(string stateName)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == stateName) return i;
        }
        return -1;
    }
}
