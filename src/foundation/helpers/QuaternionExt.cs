namespace Orbwright.Foundation;

/// <summary>Critically damped smoothing of a rotation, for cameras that follow a moving target.</summary>
public static class QuaternionExt
{
    /// <summary>
    /// One frame's step from <paramref name="rot"/> toward <paramref name="target"/>, each component smoothed
    /// on its own and the result renormalised. <paramref name="deriv"/> is the caller's velocity, kept between
    /// calls and held tangent to the result.
    /// </summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        var deltaTime = Clock.DeltaTime;
        if (deltaTime < float.Epsilon) return rot;

        // The shorter way round: q and −q are the same rotation.
        if (Quaternion.Dot(rot, target) <= 0) target = new Quaternion(-target.X, -target.Y, -target.Z, -target.W);

        var result = Vector4.Normalize(new Vector4(
            Maths.SmoothDamp(rot.X, target.X, ref deriv.X, time, float.PositiveInfinity, deltaTime),
            Maths.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time, float.PositiveInfinity, deltaTime),
            Maths.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time, float.PositiveInfinity, deltaTime),
            Maths.SmoothDamp(rot.W, target.W, ref deriv.W, time, float.PositiveInfinity, deltaTime)));

        var velocity = new Vector4(deriv.X, deriv.Y, deriv.Z, deriv.W);
        velocity -= result * (Vector4.Dot(velocity, result) / Vector4.Dot(result, result));
        deriv = new Quaternion(velocity.X, velocity.Y, velocity.Z, velocity.W);
        return new Quaternion(result.X, result.Y, result.Z, result.W);
    }
}
