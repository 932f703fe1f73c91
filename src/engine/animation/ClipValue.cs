namespace Orbwright.Engine;

/// <summary>
/// Every animated value travels as one four-number vector (a position, a quaternion, a colour, a number or a
/// flag), so clips, cross-fades and layers blend them all with one routine.
/// </summary>
internal static class ClipValue
{
    public static Vector4 Of(Vector3 v) => new(v, 0f);
    public static Vector4 Of(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Vector4 Of(Color c) => new(c.R, c.G, c.B, c.A);
    public static Vector4 Of(float f) => new(f, 0f, 0f, 0f);
    public static Vector4 Of(bool b) => new(b ? 1f : 0f, 0f, 0f, 0f);

    public static Vector3 ToVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    public static Quaternion ToQuaternion(Vector4 v) => Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    public static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    public static bool ToBool(Vector4 v) => v.X >= 0.5f;

    public static bool IsRotation(ClipChannel channel) => channel == ClipChannel.LocalRotation;
    public static bool IsStep(ClipChannel channel) => channel is ClipChannel.Active or ClipChannel.Bool;

    /// <summary>From a toward b by t; rotations take the short way, flags switch half-way.</summary>
    public static Vector4 Blend(ClipChannel channel, Vector4 a, Vector4 b, float t)
    {
        if (t <= 0f) return a;
        if (t >= 1f) return b;
        if (IsStep(channel)) return t < 0.5f ? a : b;
        if (IsRotation(channel))
        {
            if (Vector4.Dot(a, b) < 0f) b = -b;
            var mixed = Vector4.Lerp(a, b, t);
            var length = mixed.Length();
            return length > 1e-6f ? mixed / length : b;
        }
        return Vector4.Lerp(a, b, t);
    }
}
