/*
 * Describes where the world camera should be and how it should get there, without moving anything
 * itself. GameCamera reads the settings and calls GetTargetPosition and GetTargetRotation on each
 * step, so changes to follow, lookAt or the offsets count from the next step. The rotation is
 * built on the target position, and without a followed or watched transform the component's own
 * pose is used.
 */
namespace Orbwright.Presentation;

/// <summary>A pose target in the scene: the world camera eases toward its pose, field of view and fog.</summary>
public class VirtualCamera : Component
{
    public CameraMoveType moveType = CameraMoveType.Lerp;
    public float transitionSpeed = 1f;
    public float fieldOfView = 60f;
    public RangeF fog = new(50f, 65f);
    public bool applyShake = true;
    public Vector3 rotationOffset;
    public Transform? follow;
    public Transform? lookAt;
    public Vector3 localOffset;
    public Vector3 offset;
    public bool fixedUpdate;
    public bool lookRotationX = true;
    public bool lookRotationY = true;
    public bool lookRotationZ = true;
    public EventList onDestroyEvent = new();

    public CameraMoveType MoveType => moveType;

    public float TransitionSpeed => transitionSpeed;

    public float FieldOfView => fieldOfView;

    public RangeF Fog => fog;

    public bool ApplyShake => applyShake;

    public bool FixedUpdate => fixedUpdate;

    public EventList OnDestroyEvent => onDestroyEvent;

    public Transform? Follow
    {
        get => follow;
        set => follow = value;
    }

    public Transform? LookAt
    {
        get => lookAt;
        set => lookAt = value;
    }

    public bool usingFollow => follow.Exists();

    public bool usingLookAt => lookAt.Exists();

    /// <summary>
    /// The followed point with both offsets; the local offset goes through the followed transform as a
    /// point, so the followed position counts twice.
    /// </summary>
    public Vector3 GetTargetPosition()
    {
        if (!usingFollow)
        {
            return Transform.Position;
        }

        // With the followed transform at (1, 0, 0), unrotated and unscaled, no offset and a local
        // offset of (0, 2, 0), the result is (1, 0, 0) + (1, 2, 0) = (2, 2, 0).
        return follow!.Position + offset + follow.TransformPoint(localOffset);
    }

    public Quaternion GetTargetRotation()
    {
        var offsetRotation = Rotations.Euler(rotationOffset);
        if (!usingLookAt)
        {
            return Transform.Rotation * offsetRotation;
        }

        // Measured from the target position, not from where the world camera is now, so the aim
        // does not swing while the camera is still easing.
        var direction = lookAt!.Position - GetTargetPosition();
        if (direction == Vector3.Zero)
        {
            // No direction can be taken from a zero vector, so the own rotation is returned, here
            // without rotationOffset.
            return Transform.Rotation;
        }

        var look = Rotations.ToEuler(Rotations.LookRotation(direction, lookAt.Up));
        var own = Rotations.ToEuler(Transform.Rotation);
        // An axis that is switched off keeps its own angle: look (10, 90, 0) and own (0, 30, 0)
        // with lookRotationY false give (10, 30, 0).
        var angles = new Vector3(
            lookRotationX ? look.X : own.X,
            lookRotationY ? look.Y : own.Y,
            lookRotationZ ? look.Z : own.Z);
        return Rotations.Euler(angles) * offsetRotation;
    }

    protected override void OnDestroyed() => onDestroyEvent.Invoke();
}
