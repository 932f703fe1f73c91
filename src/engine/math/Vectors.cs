namespace Orbwright.Engine;

/// <summary>Vector helpers. None of them gives NaN for a zero vector.</summary>
public static class Vectors
{
    /// <summary>Squared length below which a vector counts as zero.</summary>
    public const float ZeroSquared = 1e-12f;

    /// <summary>The unit vector, or zero for a (near) zero vector.</summary>
    public static Vector3 SafeNormalize(Vector3 v)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > ZeroSquared ? v / MathF.Sqrt(lengthSquared) : Vector3.Zero;
    }

    public static Vector2 SafeNormalize(Vector2 v)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > ZeroSquared ? v / MathF.Sqrt(lengthSquared) : Vector2.Zero;
    }

    /// <summary>Divides component by component, leaving a component alone where the divisor is 0.</summary>
    public static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X != 0f ? a.X / b.X : a.X, b.Y != 0f ? a.Y / b.Y : a.Y, b.Z != 0f ? a.Z / b.Z : a.Z);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distanceSquared = delta.LengthSquared();
        if (distanceSquared == 0f || (maxDistance >= 0f && distanceSquared <= maxDistance * maxDistance))
        {
            return target;
        }

        return current + (delta / MathF.Sqrt(distanceSquared) * maxDistance);
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var delta = target - current;
        var distanceSquared = delta.LengthSquared();
        if (distanceSquared == 0f || (maxDistance >= 0f && distanceSquared <= maxDistance * maxDistance))
        {
            return target;
        }

        return current + (delta / MathF.Sqrt(distanceSquared) * maxDistance);
    }

    /// <summary>Critically damped smoothing of each component, capped at <paramref name="maxSpeed"/> as a whole.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var originalTarget = target;
        var maxChange = maxSpeed * smoothTime;
        change = ClampMagnitude(change, maxChange);
        target = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        if (Vector3.Dot(originalTarget - current, output - originalTarget) > 0f)
        {
            output = originalTarget;
            velocity = deltaTime > 0f ? (output - originalTarget) / deltaTime : Vector3.Zero;
        }

        return output;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed) =>
        SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Clock.DeltaTime);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, Clock.DeltaTime);

    /// <summary>The part of <paramref name="v"/> along <paramref name="onNormal"/>; zero for a zero normal.</summary>
    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        var lengthSquared = onNormal.LengthSquared();
        return lengthSquared > ZeroSquared ? onNormal * (Vector3.Dot(v, onNormal) / lengthSquared) : Vector3.Zero;
    }

    /// <summary>The part of <paramref name="v"/> in the plane of <paramref name="planeNormal"/>.</summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => Vector3.Reflect(direction, SafeNormalize(normal));

    /// <summary>The unsigned angle in degrees, 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        var dot = Maths.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Maths.Rad2Deg;
    }

    public static float Angle(Vector2 from, Vector2 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Maths.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f)) * Maths.Rad2Deg;
    }

    /// <summary>
    /// The angle about <paramref name="axis"/> that turns <paramref name="from"/> towards <paramref name="to"/>,
    /// signed so that <c>Rotations.AngleAxis(angle, axis)</c> turns the same way.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var sign = Vector3.Dot(axis, Vector3.Cross(from, to));
        return sign < 0f ? -angle : angle;
    }

    /// <summary>Signed angle in degrees from one 2D vector to another, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var angle = Angle(from, to);
        return (from.X * to.Y) - (from.Y * to.X) < 0f ? -angle : angle;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > maxLength * maxLength && lengthSquared > 0f ? v * (maxLength / MathF.Sqrt(lengthSquared)) : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > maxLength * maxLength && lengthSquared > 0f ? v * (maxLength / MathF.Sqrt(lengthSquared)) : v;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Maths.Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Maths.Clamp01(t));

    /// <summary>Turns about the origin from a to b, the length going linearly; t is clamped.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => SlerpUnclamped(a, b, Maths.Clamp01(t));

    public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
    {
        var lengthA = a.Length();
        var lengthB = b.Length();
        if (lengthA < 1e-6f || lengthB < 1e-6f)
        {
            return Vector3.Lerp(a, b, t);
        }

        var from = a / lengthA;
        var to = b / lengthB;
        var length = lengthA + ((lengthB - lengthA) * t);
        var dot = Maths.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.9999995f)
        {
            return SafeNormalize(Vector3.Lerp(from, to, t)) * length;
        }

        var axis = dot < -0.9999995f ? Perpendicular(from) : Vector3.Normalize(Vector3.Cross(from, to));
        var angle = MathF.Acos(dot) * t;
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, angle)) * length;
    }

    /// <summary>
    /// Turns <paramref name="current"/> towards <paramref name="target"/> by at most
    /// <paramref name="maxRadians"/>, changing its length by at most <paramref name="maxLengthDelta"/>.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthDelta)
    {
        var lengthCurrent = current.Length();
        var lengthTarget = target.Length();
        if (lengthCurrent < 1e-6f || lengthTarget < 1e-6f)
        {
            return MoveTowards(current, target, maxLengthDelta);
        }

        var from = current / lengthCurrent;
        var to = target / lengthTarget;
        var length = Maths.MoveTowards(lengthCurrent, lengthTarget, maxLengthDelta);
        var angle = MathF.Acos(Maths.Clamp(Vector3.Dot(from, to), -1f, 1f));
        if (angle <= maxRadians || angle < 1e-7f)
        {
            return to * length;
        }

        var axis = angle > MathF.PI - 1e-4f ? Perpendicular(from) : Vector3.Normalize(Vector3.Cross(from, to));
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, maxRadians)) * length;
    }

    /// <summary>Equal within a small tolerance (squared distance below 1e-10 scaled by size).</summary>
    public static bool Approximately(Vector3 a, Vector3 b, float tolerance = 1e-5f) =>
        (a - b).LengthSquared() <= tolerance * tolerance * MathF.Max(1f, MathF.Max(a.LengthSquared(), b.LengthSquared()));

    public static bool Approximately(Vector2 a, Vector2 b, float tolerance = 1e-5f) =>
        (a - b).LengthSquared() <= tolerance * tolerance * MathF.Max(1f, MathF.Max(a.LengthSquared(), b.LengthSquared()));

    /// <summary>Some unit vector at right angles to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v)
    {
        var axis = Vector3.Cross(v, Vector3.UnitX);
        if (axis.LengthSquared() < 1e-6f)
        {
            axis = Vector3.Cross(v, Vector3.UnitY);
        }

        return SafeNormalize(axis);
    }

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
