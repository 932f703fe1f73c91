namespace Orbwright.Content;

/// <summary>
/// Follows a target over the planet from the play camera's place, 19.1 up and 20.5 behind its feet,
/// aimed 2.1 above them. Its frame is carried along the surface by the smallest turn each frame, so
/// it never flips at a pole; the sun rides with it, so no side of the planet is dark.
/// </summary>
public sealed class PreviewCamera : Component
{
    public static readonly Vector3 Offset = new(0f, 19.1f, -20.5f);
    public const float Aim = 2.1f;
    const float Follow = 6f;

    /// <summary>Toward the sun as (right, up, back) of the camera.</summary>
    static readonly Vector3 towardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));

    public Transform? Target { get; set; }
    public Transform? Sun { get; set; }

    /// <summary>A panel over the target turned each frame to face the camera, such as a health bar.</summary>
    public Transform? Panel { get; set; }

    Quaternion frame = Quaternion.Identity;
    Vector3 feet;

    protected override void OnStart()
    {
        if (Target == null || Sun == null)
            throw new InvalidOperationException($"{Object.Name} follows nothing: it needs its target and sun.");
        feet = Target.Position;
        frame = Rotations.FromToRotation(Vector3.UnitY, Vectors.SafeNormalize(feet));
        Place();
    }

    protected override void OnLateFrame()
    {
        if (Target == null)
            return;
        feet = Vector3.Lerp(feet, Target.Position, Math.Clamp(Clock.DeltaTime * Follow, 0f, 1f));
        var up = Rotations.Rotate(frame, Vector3.UnitY);
        frame = Quaternion.Normalize(Rotations.FromToRotation(up, Vectors.SafeNormalize(feet)) * frame);
        Place();
    }

    void Place()
    {
        if (Sun == null)
            return;
        var up = Rotations.Rotate(frame, Vector3.UnitY);
        Transform.Position = feet + Rotations.Rotate(frame, Offset);
        Transform.Rotation = Rotations.LookRotation(feet + up * Aim - Transform.Position, up);
        if (Panel != null)
            Panel.Rotation = Transform.Rotation;
        Sun.Position = feet;
        Sun.Rotation = Rotations.LookRotation(-Rotations.Rotate(frame, towardSun), up);
    }
}
