/*
 * Collects parameters and layers through chained calls, then freezes them and works out the tables
 * an animator plays from. Declarations go through one routine that files each parameter under its
 * id. Building a layer hands a LayerBuilder to the caller's delegate, and that builder calls back
 * here to turn parameter names into list indexes. Sealing ends this phase: it walks the layers,
 * numbers the distinct properties their clips drive and stores the results on the states, after
 * which declaring or adding a layer throws.
 */
namespace Orbwright.Engine;

/// <summary>
/// The parameters and layered state machines an animator runs. Written once in content, shared by every
/// copy, and fixed from the first time an animator plays it.
/// <code>
/// new AnimatorController("Tool").Trigger("Appear").Trigger("Disappear").Bool("Visible")
///     .Layer("Base", l => l.State("Hidden", hidden).State("Shown", shown)
///         .FromAny("Shown", 0.1f).If("Appear")
///         .FromAny("Hidden", 0.1f).If("Disappear"));
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    /// <summary>
    /// Maps a parameter's id to its position in the parameters list. Conditions store that
    /// position, so the list is only appended to; reordering it would make existing transitions
    /// test the wrong parameter.
    /// </summary>
    private readonly Dictionary<int, int> parameterIndex = [];
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<PropertyKey> properties = [];
    private bool sealedForUse;

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>
    /// Defaults of all four kinds are kept as floats. A bool becomes 1 or 0, which is why If and
    /// IfNot can test it against 0, and an int is exact only up to a magnitude of 16,777,216.
    /// </summary>
    public AnimatorController Trigger(string name) => Declare(name, AnimatorParameterKind.Trigger, 0f);
    public AnimatorController Bool(string name, bool initial = false) => Declare(name, AnimatorParameterKind.Bool, initial ? 1f : 0f);
    public AnimatorController Int(string name, int initial = 0) => Declare(name, AnimatorParameterKind.Int, initial);
    public AnimatorController Float(string name, float initial = 0f) => Declare(name, AnimatorParameterKind.Float, initial);

    /// <summary>Adds a layer; declare the parameters its transitions test first.</summary>
    public AnimatorController Layer(string name, Action<LayerBuilder> build, float weight = 1f)
    {
        EnsureOpen();
        var layer = new AnimatorLayer(name, weight);
        var builder = new LayerBuilder(this, layer);
        build(builder);
        builder.Finish();
        // Added only once the delegate and Finish have succeeded, so a layer that throws while
        // being built leaves the controller's list unchanged.
        layers.Add(layer);
        return this;
    }

    /// <summary>Index of the parameter with this id, or -1.</summary>
    public int IndexOfParameter(int id) => parameterIndex.TryGetValue(id, out var index) ? index : -1;

    public bool HasParameter(string name, AnimatorParameterKind kind)
    {
        var index = IndexOfParameter(Animator.NameToId(name));
        return index >= 0 && parameters[index].Kind == kind;
    }

    /// <summary>Every clip of every state, each once.</summary>
    public IEnumerable<AnimationClip> Clips()
    {
        // The method is a lazy iterator, so this set is created anew for each enumeration and
        // nothing is walked until the caller starts one.
        var seen = new HashSet<AnimationClip>();
        foreach (var layer in layers)
        {
            foreach (var state in layer.States)
            {
                if (state.Clip is { } clip && seen.Add(clip)) yield return clip;
            }
        }
    }

    internal IReadOnlyList<PropertyKey> Properties => properties;

    /// <summary>
    /// LayerBuilder calls this while writing a condition. Two kinds are accepted because the plain
    /// If takes a trigger or a bool and the threshold form an int or a float; IfNot passes Bool
    /// twice to allow just that.
    /// </summary>
    internal int Require(string name, AnimatorParameterKind kind, AnimatorParameterKind orKind)
    {
        var index = IndexOfParameter(Animator.NameToId(name));
        if (index < 0) throw new ArgumentException($"Controller '{Name}' declares no parameter '{name}'.");
        var actual = parameters[index].Kind;
        if (actual != kind && actual != orKind) throw new ArgumentException($"Parameter '{name}' of controller '{Name}' is a {actual}, not a {kind}.");
        return index;
    }

    /// <summary>Fixes the controller and numbers the properties its clips drive.</summary>
    internal void Seal()
    {
        if (sealedForUse) return;
        // Tested before the flag is set, so a controller refused here stays open and can still be
        // given a layer.
        if (layers.Count == 0) throw new InvalidOperationException($"Controller '{Name}' has no layer.");
        sealedForUse = true;
        // One lookup serves all layers and states, so curves with equal path, channel and property
        // share a number. If the first clip drives A and B and the next drives B and C, their maps
        // become [0, 1] and [1, 2].
        var lookup = new Dictionary<PropertyKey, int>();
        foreach (var layer in layers)
        {
            foreach (var state in layer.states)
            {
                var latest = float.NaN;
                foreach (var t in state.transitions)
                {
                    // Comparing with NaN is false, so the negated test lets the first exit time
                    // replace the initial NaN; a plain greater-than would never do so. Exit times
                    // 0.5, 0.9 and 0.3 leave 0.9.
                    if (t.HasExitTime && !(t.ExitTime <= latest)) latest = t.ExitTime;
                }
                state.LatestExitTime = latest;
                if (state.Clip is null) continue;
                var map = new int[state.Clip.Curves.Count];
                for (var i = 0; i < map.Length; i++)
                {
                    var curve = state.Clip.Curves[i];
                    var key = new PropertyKey(curve.Path, curve.Channel, curve.Property);
                    if (!lookup.TryGetValue(key, out var index))
                    {
                        index = properties.Count;
                        lookup.Add(key, index);
                        properties.Add(key);
                    }
                    map[i] = index;
                }
                state.CurveProperties = map;
            }
        }
    }

    private AnimatorController Declare(string name, AnimatorParameterKind kind, float initial)
    {
        EnsureOpen();
        var id = Animator.NameToId(name);
        // All kinds share one set of ids, so a bool cannot reuse the name of a trigger.
        if (parameterIndex.ContainsKey(id)) throw new ArgumentException($"Controller '{Name}' already declares '{name}'.");
        // The count before the append is the index the new parameter will get, so this must come
        // before the Add below.
        parameterIndex.Add(id, parameters.Count);
        parameters.Add(new AnimatorParameter(name, id, kind, initial));
        return this;
    }

    private void EnsureOpen()
    {
        if (sealedForUse) throw new InvalidOperationException($"Controller '{Name}' is already in use.");
    }

    public override string ToString() => Name;
}
