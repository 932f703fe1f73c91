namespace Orbwright.Engine;

/// <summary>
/// Quaternion helpers in the game's left-handed frame (+x right, +y up, +z forward). A positive
/// angle about an axis turns clockwise when looking along that axis. Euler angles in degrees turn
/// about z, then x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion Identity => Quaternion.Identity;

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = Vectors.SafeNormalize(axis);
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.Deg2Rad);
    }

    /// <summary>Turns <paramref name="z"/> degrees about z, then <paramref name="x"/> about x, then <paramref name="y"/> about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Maths.Deg2Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Maths.Deg2Rad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles of <paramref name="q"/> (see <see cref="Euler(float, float, float)"/>), each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var norm = Math.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        if (norm < 1e-12)
        {
            return Vector3.Zero;
        }

        x /= norm;
        y /= norm;
        z /= norm;
        w /= norm;

        // Columns of the rotation: where it sends +x (right), +y (up) and +z (forward).
        var forwardX = 2 * ((x * z) + (w * y));
        var forwardY = 2 * ((y * z) - (w * x));
        var forwardZ = 1 - (2 * ((x * x) + (y * y)));
        var rightX = 1 - (2 * ((y * y) + (z * z)));
        var rightY = 2 * ((x * y) + (w * z));
        var rightZ = 2 * ((x * z) - (w * y));
        var upY = 1 - (2 * ((x * x) + (z * z)));

        var sinPitch = Math.Clamp(-forwardY, -1.0, 1.0);
        double pitch, yaw, roll;
        if (Math.Abs(sinPitch) < 0.9999995)
        {
            pitch = Math.Asin(sinPitch);
            yaw = Math.Atan2(forwardX, forwardZ);
            roll = Math.Atan2(rightY, upY);
        }
        else
        {
            // Looking straight up or down: roll and yaw turn about the same axis, so roll is 0.
            pitch = sinPitch > 0 ? Math.PI / 2 : -Math.PI / 2;
            yaw = Math.Atan2(-rightZ, rightX);
            roll = 0;
        }

        return new Vector3(WrapDegrees(pitch), WrapDegrees(yaw), WrapDegrees(roll));
    }

    /// <summary>
    /// The rotation whose +z points along <paramref name="forward"/> and whose +y is as near
    /// <paramref name="up"/> as it can be. Identity for a zero forward; a forward along up picks another up.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vectors.SafeNormalize(forward);
        if (f == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-10f)
        {
            // Up is zero or along forward: turn by the shortest arc instead.
            return FromToRotation(Vector3.UnitZ, f);
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Normalized(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The shortest turn taking direction <paramref name="from"/> to <paramref name="to"/>; opposite vectors turn half round.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = Vectors.SafeNormalize(from);
        var b = Vectors.SafeNormalize(to);
        if (a == Vector3.Zero || b == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var dot = Vector3.Dot(a, b);
        if (dot > 0.9999999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.999999f)
        {
            var axis = Vectors.Perpendicular(a);
            return new Quaternion(axis, 0f);
        }

        var cross = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Normalized(a), Normalized(b))), 1f);
        return dot > 0.9999999f ? 0f : MathF.Acos(dot) * 2f * Maths.Rad2Deg;
    }

    /// <summary>Normalised linear blend, the short way round; t is clamped.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        if (Quaternion.Dot(a, b) < 0f)
        {
            b = -b;
        }

        return Normalized(new Quaternion(
            a.X + ((b.X - a.X) * t),
            a.Y + ((b.Y - a.Y) * t),
            a.Z + ((b.Z - a.Z) * t),
            a.W + ((b.W - a.W) * t)));
    }

    /// <summary>Spherical blend at constant angular speed, the short way round; t is clamped.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        a = Normalized(a);
        b = Normalized(b);
        var dot = Quaternion.Dot(a, b);
        if (dot < 0f)
        {
            b = -b;
            dot = -dot;
        }

        if (dot > 0.9995f)
        {
            return LerpUnclamped(a, b, t);
        }

        var theta = MathF.Acos(MathF.Min(dot, 1f));
        var sinTheta = MathF.Sin(theta);
        var wa = MathF.Sin((1f - t) * theta) / sinTheta;
        var wb = MathF.Sin(t * theta) / sinTheta;
        return Normalized(new Quaternion(
            (a.X * wa) + (b.X * wb),
            (a.Y * wa) + (b.Y * wb),
            (a.Z * wa) + (b.Z * wb),
            (a.W * wa) + (b.W * wb)));
    }

    /// <summary>Turns from <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle == 0f)
        {
            return Normalized(to);
        }

        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion Inverse(Quaternion q) => Quaternion.Inverse(q);

    /// <summary>Applies <paramref name="q"/> to <paramref name="v"/>.</summary>
    public static Vector3 Rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    public static float Dot(Quaternion a, Quaternion b) => Quaternion.Dot(a, b);

    /// <summary>Unit length; identity for a zero or broken quaternion.</summary>
    public static Quaternion Normalized(Quaternion q)
    {
        var lengthSquared = q.LengthSquared();
        if (!(lengthSquared > 1e-20f) || float.IsInfinity(lengthSquared))
        {
            return Quaternion.Identity;
        }

        return Math.Abs(lengthSquared - 1f) < 1e-7f ? q : q * (1f / MathF.Sqrt(lengthSquared));
    }

    /// <summary>Angle in degrees and unit axis of <paramref name="q"/>; identity gives 0 about +x.</summary>
    public static void ToAngleAxis(Quaternion q, out float degrees, out Vector3 axis)
    {
        q = Normalized(q);
        if (q.W < 0f)
        {
            q = -q;
        }

        var sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - (q.W * q.W)));
        degrees = 2f * MathF.Acos(Maths.Clamp(q.W, -1f, 1f)) * Maths.Rad2Deg;
        axis = sinHalf > 1e-6f ? new Vector3(q.X, q.Y, q.Z) / sinHalf : Vector3.UnitX;
    }

    public static bool Approximately(Quaternion a, Quaternion b, float degrees = 0.01f) => Angle(a, b) <= degrees;

    private static float WrapDegrees(double radians)
    {
        var degrees = radians * (180.0 / Math.PI) % 360.0;
        if (degrees < 0)
        {
            degrees += 360.0;
        }

        // Rounding can leave a hair below 360 that the float would show as 360.
        var result = (float)degrees;
        return result >= 360f || degrees > 360.0 - 1e-5 ? 0f : result;
    }
}
