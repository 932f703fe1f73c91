namespace Orbwright.Engine;

/// <summary>
/// One animated property of a clip: the object at a path below the animator (names joined by "/", empty for
/// the animator's own object), a channel, and keys in time order.
/// </summary>
public sealed class ClipCurve
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Ease[] eases;
    private readonly bool euler;

    internal ClipCurve(string path, ClipChannel channel, string property, float[] times, Vector4[] values, Ease[] eases, bool euler)
    {
        if (times.Length == 0) throw new ArgumentException($"A curve on '{path}' needs at least one key.");
        for (var i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1]) throw new ArgumentException($"Keys of the curve on '{path}' are not in time order.");
        }
        Path = path;
        Channel = channel;
        Property = property;
        this.times = times;
        this.values = values;
        this.eases = eases;
        this.euler = euler;
    }

    public string Path { get; }
    public ClipChannel Channel { get; }

    /// <summary>Material or component property name; empty for transform and active channels.</summary>
    public string Property { get; }

    public float EndTime => times[^1];

    /// <summary>The value at a time in seconds; held before the first key and after the last.</summary>
    internal Vector4 Sample(float time)
    {
        var last = times.Length - 1;
        if (time <= times[0]) return Output(values[0]);
        if (time >= times[last]) return Output(values[last]);
        var i = 1;
        while (times[i] < time) i++;
        var span = times[i] - times[i - 1];
        var t = span > 0f ? (time - times[i - 1]) / span : 1f;
        var ease = eases[i];
        if (ease == Ease.Step || ClipValue.IsStep(Channel)) return Output(t >= 1f ? values[i] : values[i - 1]);
        var e = Easing.Apply(ease, t);
        var a = values[i - 1];
        var b = values[i];
        if (euler) return Output(a + ((b - a) * e));
        if (ClipValue.IsRotation(Channel))
        {
            return ClipValue.Of(Quaternion.Slerp(ClipValue.ToQuaternion(a), ClipValue.ToQuaternion(b), e));
        }
        return a + ((b - a) * e);
    }

    private Vector4 Output(Vector4 key) => euler ? ClipValue.Of(Rotations.Euler(ClipValue.ToVector3(key))) : key;
}
