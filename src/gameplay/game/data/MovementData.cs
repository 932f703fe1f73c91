/*
 * Holds plain tuning values and exposes each public field through a read-only property. Nothing is
 * checked or derived here, so values that belong together must be set together. MovementDatas
 * holds one such record per kind of ground.
 */
namespace Orbwright.Game;

/// <summary>How a pawn or raft moves on one kind of ground, and how the camera and fog follow it there.</summary>
[Serializable]
public class MovementData
{
    public float acceleration = 1000f;
    public float maxVelocity = 15f;
    public float damping = 5f;
    public float alignmentSpeed = 50f;
    public float groundCheckLength = 0.2f;
    public float groundCheckRadius = 0.1f;
    /// <summary>
    /// Stays 0, like turnSpeed below, until content sets it; the other speeds start with a usable
    /// value.
    /// </summary>
    public float followSpeed;
    public float turnSpeed;
    public Orientation skinOffsetOrientation = new();
    public float bodyColliderHeight = 2f;
    /// <summary>
    /// Its y is half the default height of 2, which puts the collider's bottom at 0; a changed
    /// bodyColliderHeight needs a matching center to keep it there.
    /// </summary>
    public Vector3 bodyColliderCenter = new(0f, 1f, 0f);
    public Orientation cameraOrientationUp = new();
    public Orientation cameraOrientationDown = new();
    public float cameraOffsetSpeed = 2f;
    public float fogDistanceMultiplier = 1f;

    public float Acceleration => acceleration;

    public float MaxVelocity => maxVelocity;

    public float Damping => damping;

    public float AlignmentSpeed => alignmentSpeed;

    public float GroundCheckLength => groundCheckLength;

    public float GroundCheckRadius => groundCheckRadius;

    public float FollowSpeed => followSpeed;

    public float TurnSpeed => turnSpeed;

    public Orientation SkinOffsetOrientation => skinOffsetOrientation;

    public float BodyColliderHeight => bodyColliderHeight;

    public Vector3 BodyColliderCenter => bodyColliderCenter;

    public Orientation CameraOrientationUp => cameraOrientationUp;

    public Orientation CameraOrientationDown => cameraOrientationDown;

    public float CameraOffsetSpeed => cameraOffsetSpeed;

    public float FogDistanceMultiplier => fogDistanceMultiplier;
}
