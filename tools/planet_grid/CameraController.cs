/*
 * Runs in one of three modes, chosen anew each frame: a swing to a new target, a move round the
 * sphere, or free control by keys and wheel. The public methods only record the start and set a
 * flag; OnFrame then advances the motion until it clears that flag. Input is ignored meanwhile,
 * and a target swing goes before a move to a point. A target must be assigned before OnStart.
 */
namespace Orbwright.PlanetGrid;

/// <summary>
/// An orbit camera around a target: arrow keys turn it, the wheel zooms, and it can swing smoothly
/// to a new target or round the sphere to a point.
/// </summary>
public sealed class CameraController : Component
{
    // Where the camera stands from the world origin when it swings to a target there.
    const float OriginDistance = 15f;
    const float SmallestOrthographicSize = 1.5f;
    const float SmallestFieldOfView = 5f;
    /// <summary>
    /// Degrees a second when transitionSpeed is 1.
    /// </summary>
    const float PointTurnSpeed = 25f;

    public Transform? target;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 1f;

    /// <summary>
    /// Must be set above zero, or a swing never ends and free control does not return. A swing to a
    /// target takes 1 / transitionSpeed seconds, so 0.5 gives two seconds.
    /// </summary>
    public float transitionSpeed;
    public bool invertHoriz;
    public bool invertVertical;
    /// <summary>
    /// The target last arrived at. It changes only when a swing ends, and moveToNewTarget compares
    /// against it to skip a swing to the same place.
    /// </summary>
    public Transform? prevTarget;
    public bool changingTarget;
    public Quaternion targetRot = Quaternion.Identity;
    public Quaternion prevRot = Quaternion.Identity;
    public bool movingToPoint;
    public Vector3 targetPos;
    public float t;
    /// <summary>
    /// Upper limit of the orthographic size during a swing to a target; anything below 1.5 counts
    /// as 1.5.
    /// </summary>
    public float maxZoomOut = 5f;

    /// <summary>Degrees still to turn on the way to a point.</summary>
    public float targetAngle;

    protected override void OnStart()
    {
        Transform.LookAt(target!.Position);
        prevTarget = target;
    }

    protected override void OnFrame()
    {
        if (changingTarget)
        {
            ChangeTarget();
        }
        else if (movingToPoint)
        {
            MoveToPoint();
        }
        else
        {
            FreeControl();
        }
    }

    public void setTarget(Transform newTarget)
    {
        target = newTarget;
        moveToNewTarget();
    }

    public void moveToNewTarget()
    {
        if (target == prevTarget)
        {
            return;
        }

        // The end rotation is worked out once, from where the camera stands now. It stays right
        // for a target at the origin, since ChangeTarget then moves the camera only along its line
        // to the origin.
        targetRot = Rotations.LookRotation(target!.Position - Transform.Position, Transform.Up);
        prevRot = Transform.Rotation;
        t = 0f;
        changingTarget = true;
    }

    /// <summary>Swings the camera round the world origin until it stands over <paramref name="pos"/>.</summary>
    public void moveToPointOnSphere(Vector3 pos)
    {
        // The angle is taken between the directions from the world origin, in degrees; the
        // distance of pos does not matter.
        targetAngle = Vectors.Angle(Transform.Position, pos);
        t = targetAngle * Clock.DeltaTime / transitionSpeed;
        prevRot = Transform.Rotation;
        targetPos = pos;
        movingToPoint = true;
    }

    void ChangeTarget()
    {
        t += Clock.DeltaTime * transitionSpeed;
        Transform.Rotation = Rotations.Slerp(prevRot, targetRot, t);
        // This is three times what t gains in the frame, so a whole swing changes the view angle
        // and the size by about 3, apart from the clamp.
        float k = Clock.DeltaTime * transitionSpeed * 3f;
        if (Camera.Main is { } camera)
        {
            // A target at the origin widens the view and sets the camera 15 away; any other target
            // narrows it and leaves the camera in place.
            if (Approximately.Same(target!.Position, Vector3.Zero))
            {
                camera.FieldOfView += k;
                camera.OrthographicSize += k;
                Transform.Position = Vectors.SafeNormalize(Transform.Position) * OriginDistance;
            }
            else
            {
                camera.FieldOfView -= k;
                camera.OrthographicSize -= k;
            }

            // The inner Max keeps the upper limit from falling below the lower one, for which
            // Math.Clamp would throw.
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize, SmallestOrthographicSize, MathF.Max(SmallestOrthographicSize, maxZoomOut));
        }

        if (t >= 1f)
        {
            changingTarget = false;
            prevTarget = target;
        }
    }

    void MoveToPoint()
    {
        // With transitionSpeed 2 this is 50 degrees a second, so a quarter turn takes 1.8 seconds.
        float step = Clock.DeltaTime * transitionSpeed * PointTurnSpeed;
        targetAngle -= step;
        // The step is converted to radians here, while targetAngle counts down in degrees. The
        // last argument of 0 allows no change of length, so the camera keeps its distance from the
        // origin.
        Transform.Position = Vectors.RotateTowards(Transform.Position, targetPos, step * Maths.Deg2Rad, 0f);
        Transform.LookAt(Vector3.Zero);
        if (targetAngle <= 0f)
        {
            movingToPoint = false;
        }
    }

    void FreeControl()
    {
        float scroll = Input.GetAxis("Mouse ScrollWheel");
        float horizontal = Input.GetAxis("Horizontal");
        float vertical = Input.GetAxis("Vertical");
        if (Camera.Main is { } camera)
        {
            if (scroll < 0f)
            {
                // A notch out widens the view angle by 5 and a notch in narrows it by 2.5; the
                // lower limits are applied on the way in.
                camera.FieldOfView += 5f;
                camera.OrthographicSize += 1f;
            }
            else if (scroll > 0f)
            {
                camera.FieldOfView -= 2.5f;
                camera.OrthographicSize -= 1f;
                camera.OrthographicSize = MathF.Max(camera.OrthographicSize, SmallestOrthographicSize);
                camera.FieldOfView = MathF.Max(camera.FieldOfView, SmallestFieldOfView);
            }
        }

        var around = target!.Position;
        if (horizontal != 0f)
        {
            // Only the sign of the axis is used, so a light push turns as far as a full one.
            float r = invertHoriz ? -rotateSpeed : rotateSpeed;
            Orbit(around, Transform.Up, horizontal > 0f ? r : -r);
        }

        if (vertical != 0f)
        {
            float r = invertVertical ? -rotateSpeed : rotateSpeed;
            // Transform.Right is read after any horizontal turn in this frame, so the second turn
            // uses the updated axis.
            Orbit(around, Transform.Right, vertical > 0f ? -r : r);
        }
    }

    // Turns the camera's place and facing about an axis through a point.
    void Orbit(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        // The same turn is applied to the offset and to the facing, so the point keeps its place
        // in the view. The turn stands on the left because its axis is given in world space.
        Transform.SetPositionAndRotation(point + Vector3.Transform(Transform.Position - point, turn), turn * Transform.Rotation);
    }
}
