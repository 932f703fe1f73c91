/*
 * Takes move requests, pushes and cooldowns and leaves them for the physics step. The move methods
 * store an acceleration in nextMoveVelocity, which OnLateUpdate passes on and clears, so a request
 * has to be repeated each frame to keep the pawn moving. A mounted pawn hands the request to its
 * mountable's movement unless force is set.
 */
namespace Orbwright.Actors;

// Move requests of the frame, pushes and cooldowns.
public partial class PawnMovement
{
    public virtual void MoveInDirection(Vector3 localDirection, float speedMultiplier, bool force)
    {
        // A zero vector cannot be normalized, and leaving early keeps the last LocalDirection, so
        // the skin goes on facing that way.
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        LocalDirection = InputDirection;
        if (!Pawn.Mounted || force)
        {
            // Only the direction of the input counts: (0, 0, 5) with acceleration 20 and
            // multiplier 0.5 gives (0, 0, 10). The value is assigned, not added, so the last
            // request of a frame wins.
            nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
        }
        else
        {
            Pawn.CurrentMountable?.Movement?.MoveInDirection(localDirection, speedMultiplier);
        }
    }

    /// <summary>Forward input moves away from the point: with the camera as the point, input is camera-relative.</summary>
    public virtual void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier, bool force)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = Vector3.Normalize(localDirection);
        // The point is flattened into the pawn's own horizontal plane. A point at local (-4, 3, 0)
        // gives the forward axis (1, 0, 0), so input (0, 0, 1) becomes movement along +X.
        var p = Transform.InverseTransformPoint(point);
        p.Y = 0f;
        LocalDirection = Vector3.Transform(InputDirection, Rotations.LookRotation(-p, Vector3.UnitY));
        if (!Pawn.Mounted || force)
        {
            nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
        }
        else
        {
            Pawn.CurrentMountable?.Movement?.MoveInDirectionRelativeToPoint(localDirection, point, speedMultiplier);
        }
    }

    /// <summary>
    /// Heads for the point along the surface. The distance is normalized away and arrival is not
    /// checked, so the caller decides when to stop.
    /// </summary>
    public virtual void MoveToPoint(Vector3 worldPoint, float speedMultiplier, bool force)
    {
        var up = Transform.Up;
        var direction = Vectors.ProjectOnPlane(worldPoint - Transform.Position, up);
        // A point straight above or below leaves no direction in the plane, so the pawn's forward
        // is used.
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Transform.Forward;
        MoveInDirection(Transform.InverseTransformDirection(direction), speedMultiplier, force);
    }

    /// <summary>An immediate change of velocity, mass ignored, of the body and of its skin.</summary>
    public void AddForce(Vector3 force)
    {
        body.AddForce(force, ForceMode.VelocityChange);
        if (Pawn.Skin != null)
        {
            Pawn.Skin.Rigidbody.AddForce(force, ForceMode.VelocityChange);
        }
    }

    public void AddLocalForce(Vector3 localForce)
    {
        // The body does not turn to its heading but the skin does, so the skin's centre point
        // gives the frame in which forward is where the pawn faces.
        var point = Pawn.Skin != null ? Pawn.Skin.CenterPoint : Transform;
        AddForce(Vector3.Transform(localForce, Rotations.LookRotation(point.Forward, point.Up)));
    }

    /// <summary>Only ever moves the time later.</summary>
    public void SetMovementCooldown(float cooldown)
    {
        if (cooldown <= 0f)
        {
            return;
        }

        // At time 10 a cooldown of 2 blocks until 12; another of 0.5 at time 11 would end at 11.5
        // and changes nothing. Only the requested acceleration is blocked, not damping or gravity.
        movementAvailableTime = MathF.Max(movementAvailableTime, Clock.Time + cooldown);
    }
}
