namespace Orbwright.Foundation;

/// <summary>Rigid-body helpers.</summary>
public static class RigidbodyExt
{
    /// <summary>Slows each axis of the velocity by its own drag over one fixed step.</summary>
    public static void ApplyDragPerAxis(this RigidBody rigidbody, Vector3 drag)
    {
        var step = Clock.FixedDeltaTime;
        var velocity = rigidbody.Velocity;
        rigidbody.Velocity = new Vector3(
            velocity.X * Factor(step, drag.X),
            velocity.Y * Factor(step, drag.Y),
            velocity.Z * Factor(step, drag.Z));
    }

    private static float Factor(float step, float drag) => MathF.Max(1 - step * MathF.Max(drag, 0), 0);
}
