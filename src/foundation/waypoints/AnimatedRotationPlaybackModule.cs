/*
 * Works out a rotation frame by frame and writes it to the owner's transform. StartPlayback resets
 * the run and sets up the first turn through SetNextTarget; UpdatePlayback then waits out the
 * delay, turns, and on arrival calls SetNextTarget again, which picks the next direction or stops
 * the owner. Constant mode has no target and turns until the owner is stopped. ModuleOwner must be
 * set before either call, since the transform and the events are reached through it.
 */
namespace Orbwright.Foundation;

/// <summary>The settings and run state of a rotation playback.</summary>
[Serializable]
public sealed class AnimatedRotationPlaybackModule
{
    public float duration = 1;
    public AnimationRotationDurationMode durationMode;
    public AnimationSmoothMode smoothMode = AnimationSmoothMode.Basic;
    public AnimationRotationMode rotationMode = AnimationRotationMode.ToAndBackLooped;
    public Space space = Space.Self;
    public bool resetRotationOnPlay = true;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 constantRotationAngle = new(0, 10, 0);

    public Vector3 maxConstantRotationAngle = new(0, 15, 0);
    public bool useMaxConstantRotationAngleForRange;
    public Vector3 fromRotationAngle = Vector3.Zero;
    public Vector3 toRotationAngle = new(0, 90, 0);
    public MinMaxValue delayBeforeStart = new();
    public MinMaxValue delayBeforeRotation = new();

    public bool isRotatingTo = true;
    public Quaternion rotateFromState = Quaternion.Identity;
    public float rotationT;
    public float remainingDelay;
    public bool hasMovementFromWaypointStarted;
    public int completedWaypoints = -1;
    public Vector3 finalConstantRotationAngle;
    public AnimationCurve smoothCurve = Curves.CreateSmoothCurve();

    public AnimatedRotation? ModuleOwner { get; set; }

    private AnimatedRotation Owner => ModuleOwner ?? throw new InvalidOperationException("The rotation has no owner yet.");

    public void StartPlayback()
    {
        isRotatingTo = true;
        completedWaypoints = -1;
        rotationT = 0;
        remainingDelay = 0;
        if (resetRotationOnPlay) Write(Rotations.Euler(fromRotationAngle));
        SetNextTarget(true);
        // Replaces the delay SetNextTarget has just drawn, so the first turn waits for
        // delayBeforeStart alone.
        remainingDelay = delayBeforeStart.Read();
        finalConstantRotationAngle = useMaxConstantRotationAngleForRange
            ? DrawBetween(constantRotationAngle, maxConstantRotationAngle)
            : constantRotationAngle;
    }

    public void UpdatePlayback()
    {
        var deltaTime = Clock.DeltaTime;
        // At a duration of 2, a frame of 0.02 adds 0.01; a duration of zero or less leaves the
        // value as it is.
        if (duration > 0) rotationT += deltaTime / duration;

        if (remainingDelay > 0)
        {
            // With 0.05 left and frames of 0.02, the third frame brings this to -0.01 and goes on
            // to turn in that same frame.
            remainingDelay -= deltaTime;
            if (remainingDelay > 0) return;
        }

        if (!hasMovementFromWaypointStarted)
        {
            hasMovementFromWaypointStarted = true;
            // The count goes from -1 to 0 at the start and rises at each arrival, so 0 means the
            // first turn.
            if (completedWaypoints == 0) Owner.callbackModule.onFirstRotationStarted.Invoke();
            Owner.callbackModule.onRotationStarted.Invoke();
        }

        var current = Read();
        if (rotationMode == AnimationRotationMode.Constant)
        {
            Write(current * Rotations.Euler(finalConstantRotationAngle * deltaTime));
            return;
        }

        var target = Rotations.Euler(isRotatingTo ? toRotationAngle : fromRotationAngle);
        bool reached;
        if (durationMode == AnimationRotationDurationMode.TimeToTarget)
        {
            // Arrival is judged on the eased value, so with a smoothCurve that never gives 1 or
            // more the target is never reached.
            var t = smoothMode == AnimationSmoothMode.Basic ? smoothCurve.Evaluate(rotationT) : rotationT;
            Write(Rotations.Slerp(rotateFromState, target, t));
            reached = t >= 1;
        }
        else
        {
            if (duration <= 0) return;
            // Here duration is a speed: 90 at a frame of 0.02 turns at most 1.8 degrees.
            var turned = Rotations.RotateTowards(current, target, deltaTime * duration);
            Write(turned);
            reached = Rotations.Approximately(turned, target);
        }

        if (reached) SetNextTarget(false);
    }

    private void SetNextTarget(bool first)
    {
        rotationT = 0;
        completedWaypoints++;
        // After a reset the first turn starts from the set angle; otherwise a turn starts from the
        // pose as it stands.
        rotateFromState = first && resetRotationOnPlay
            ? Rotations.Euler(isRotatingTo ? fromRotationAngle : toRotationAngle)
            : Read();

        if (!first)
        {
            // Raised before the mode is acted on, so listeners hear of the arrival before any
            // onPlaybackEnded.
            Owner.callbackModule.onTargetReached.Invoke();
            if (isRotatingTo) AfterReachingTo();
            else AfterReachingFrom();
        }

        remainingDelay = delayBeforeRotation.Read();
    }

    private void AfterReachingTo()
    {
        switch (rotationMode)
        {
            case AnimationRotationMode.ToSingle:
                Owner.Stop();
                break;
            case AnimationRotationMode.ToLooped:
                var start = Rotations.Euler(fromRotationAngle);
                Write(start);
                // SetNextTarget read this at the target; left so, the next Slerp would run from
                // the target to itself and the object would sit there.
                rotateFromState = start;
                break;
            case AnimationRotationMode.ToAndBackSingle:
            case AnimationRotationMode.ToAndBackLooped:
                isRotatingTo = false;
                break;
            default:
                break;
        }
    }

    private void AfterReachingFrom()
    {
        if (rotationMode == AnimationRotationMode.ToAndBackLooped) isRotatingTo = true;
        else if (rotationMode == AnimationRotationMode.ToAndBackSingle) Owner.Stop();
    }

    private Quaternion Read() => space == Space.World ? Owner.AnimateTransform.Rotation : Owner.AnimateTransform.LocalRotation;

    private void Write(Quaternion rotation)
    {
        if (space == Space.World) Owner.AnimateTransform.Rotation = rotation;
        else Owner.AnimateTransform.LocalRotation = rotation;
    }

    /// <summary>
    /// Draws each axis on its own; with the default angles x and z stay 0 and y falls between 10
    /// and 15.
    /// </summary>
    private static Vector3 DrawBetween(Vector3 low, Vector3 high)
    {
        var x = Random.Range(low.X, high.X);
        var y = Random.Range(low.Y, high.Y);
        var z = Random.Range(low.Z, high.Z);
        return new Vector3(x, y, z);
    }
}
