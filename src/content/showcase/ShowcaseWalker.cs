namespace Orbwright.Content;

/// <summary>
/// Walks a capsule over the showcase planet: every fixed step it pulls itself toward the planet's
/// centre and writes a velocity along the surface toward a goal that drifts round it.
/// </summary>
public sealed class ShowcaseWalker : Component
{
    private RigidBody? body;

    public Vector3 PlanetCenter { get; set; }
    public float Gravity { get; set; } = 20f;
    public float Speed { get; set; } = 3f;

    /// <summary>How fast the goal swings round, in degrees per second; the sign picks the side.</summary>
    public float TurnRate { get; set; } = 15f;

    /// <summary>Walking direction along the surface, kept tangent as the walker goes.</summary>
    public Vector3 Heading { get; set; } = Vector3.UnitZ;

    protected override void OnStart() => body = GetComponent<RigidBody>();

    protected override void OnFixedStep()
    {
        if (body == null)
        {
            return;
        }
        var dt = Clock.DeltaTime;
        var up = Vectors.SafeNormalize(body.Position - PlanetCenter);
        var turned = Rotations.Rotate(Rotations.AngleAxis(TurnRate * dt, up), Heading);
        var tangent = Vectors.SafeNormalize(Vectors.ProjectOnPlane(turned, up));
        if (tangent != Vector3.Zero)
        {
            Heading = tangent;
        }
        var fall = Vector3.Dot(body.Velocity, up) - Gravity * dt;
        body.Velocity = Heading * Speed + up * fall;
        body.Rotation = Rotations.LookRotation(Heading, up);
    }
}
