namespace Orbwright.Content;

/// <summary>Where a site stands: a point on the ground, the ground's up there, and the way its front faces.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Up, Vector3 Forward)
{
    /// <summary>The site's turn: standing on the ground, its front (+z) the given way.</summary>
    public Quaternion Rotation => Rotations.LookRotation(Vectors.ProjectOnPlane(Forward, Up), Up);

    /// <summary>The same place, facing toward a point.</summary>
    public Spot Facing(Vector3 point) => this with { Forward = point - Position };

    /// <summary>The same place, raised or lowered along its up.</summary>
    public Spot Lifted(float height) => this with { Position = Position + (Up * height) };
}
