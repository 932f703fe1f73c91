namespace Orbwright.Engine;

/// <summary>
/// A named stretch of motion: curves over the objects below an animator, and events at moments of it.
/// Built once in content with the chained methods below, then shared by every animator that plays it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> curves = [];
    private readonly List<ClipEvent> events = [];
    private float? fixedLength;
    private float length;

    /// <param name="name">The name code asks for while the clip plays.</param>
    /// <param name="length">Seconds; by default the time of the last key or event.</param>
    public AnimationClip(string name, float? length = null)
    {
        Name = name;
        if (length is { } l)
        {
            if (l < 0f) throw new ArgumentOutOfRangeException(nameof(length));
            fixedLength = l;
            this.length = l;
        }
    }

    public string Name { get; }
    public float Length => length;
    public bool Loops { get; private set; }
    public IReadOnlyList<ClipCurve> Curves => curves;

    /// <summary>In time order.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Plays over and over; its events come once each pass.</summary>
    public AnimationClip Looping(bool loops = true)
    {
        Loops = loops;
        return this;
    }

    public AnimationClip Position(string path, params ClipKey<Vector3>[] keys) => Add(path, ClipChannel.LocalPosition, "", keys, ClipValue.Of);

    public AnimationClip Scale(string path, params ClipKey<Vector3>[] keys) => Add(path, ClipChannel.LocalScale, "", keys, ClipValue.Of);

    /// <summary>Local rotation by the shortest way between keys.</summary>
    public AnimationClip Rotation(string path, params ClipKey<Quaternion>[] keys) => Add(path, ClipChannel.LocalRotation, "", keys, ClipValue.Of);

    /// <summary>Local rotation given as Euler degrees and turned through every angle in between, so a key may swing past half a turn.</summary>
    public AnimationClip Euler(string path, params ClipKey<Vector3>[] keys) => Add(path, ClipChannel.LocalRotation, "", keys, ClipValue.Of, euler: true);

    public AnimationClip Active(string path, params ClipKey<bool>[] keys) => Add(path, ClipChannel.Active, "", keys, ClipValue.Of);

    /// <summary>A colour of the renderer's property block, such as "_Color".</summary>
    public AnimationClip MaterialColor(string path, string property, params ClipKey<Color>[] keys) => Add(path, ClipChannel.MaterialColor, property, keys, ClipValue.Of);

    /// <summary>A number of the renderer's property block, such as "_Visibility".</summary>
    public AnimationClip MaterialFloat(string path, string property, params ClipKey<float>[] keys) => Add(path, ClipChannel.MaterialFloat, property, keys, ClipValue.Of);

    /// <summary>A named number of an <see cref="IAnimatable"/> component on the object at the path.</summary>
    public AnimationClip Float(string path, string property, params ClipKey<float>[] keys) => Add(path, ClipChannel.Float, property, keys, ClipValue.Of);

    public AnimationClip Color(string path, string property, params ClipKey<Color>[] keys) => Add(path, ClipChannel.Color, property, keys, ClipValue.Of);

    public AnimationClip Bool(string path, string property, params ClipKey<bool>[] keys) => Add(path, ClipChannel.Bool, property, keys, ClipValue.Of);

    /// <summary>Raises a named event with an argument at a time in seconds.</summary>
    public AnimationClip Event(float time, string name, string argument = "")
    {
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time));
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > time) at--;
        events.Insert(at, new ClipEvent(time, name, argument));
        Stretch(time);
        return this;
    }

    private AnimationClip Add<T>(string path, ClipChannel channel, string property, ClipKey<T>[] keys, Func<T, Vector4> pack, bool euler = false)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        var eases = new Ease[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = pack(keys[i].Value);
            eases[i] = keys[i].Ease;
        }
        var curve = new ClipCurve(path, channel, property, times, values, eases, euler);
        curves.Add(curve);
        Stretch(curve.EndTime);
        return this;
    }

    private void Stretch(float time)
    {
        if (fixedLength is null && time > length) length = time;
    }

    public override string ToString() => Name;
}
