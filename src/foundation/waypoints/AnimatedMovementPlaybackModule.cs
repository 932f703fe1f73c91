/*
 * Carries the owner's transform from waypoint to waypoint, one step per UpdatePlayback call.
 * StartPlayback resets the run state and treats waypoint 0 as already reached, so that
 * SetNextWaypoint can choose the first real target. Each update then advances the segment time,
 * turns the object if asked, sits out a delay, moves, and calls SetNextWaypoint on arrival. The
 * run ends through the owner's Stop, after which the owner sends no more updates. ModuleOwner must
 * be set before either public method is called.
 */
namespace Orbwright.Foundation;

/// <summary>The settings and run state of a waypoint movement.</summary>
[Serializable]
public sealed class AnimatedMovementPlaybackModule
{
    /// <summary>
    /// The square of 0.1 units, compared with a squared distance to spare a root.
    /// </summary>
    private const float ReachedDistanceSquared = 0.01f;

    /// <summary>
    /// Its meaning follows durationMode: seconds for one segment, seconds shared out over the
    /// waypoints, or a speed in units per second.
    /// </summary>
    public float duration = 1;
    public AnimationDurationMode durationMode;
    public AnimationSmoothMode smoothMode = AnimationSmoothMode.Basic;
    public AnimationLoopMode loopMode;
    public bool resetPositionOnPlay = true;
    public MinMaxValue delayBeforeStart = new();
    public MinMaxValue delayBeforeNextWaypoint = new();

    public bool isGoingForward = true;
    public int toWaypointIndex;
    public float waypointT;
    public Vector3 moveFromPoint;
    public float remainingDelay;
    public bool hasMovementFromWaypointStarted;
    /// <summary>
    /// Starts at −1 because the SetNextWaypoint call in StartPlayback counts it up to 0 before
    /// anything has moved.
    /// </summary>
    public int completedWaypoints = -1;
    public Vector3 movementVelocity;
    public AnimationCurve smoothCurve = Curves.CreateSmoothCurve();

    public AnimatedMovement? ModuleOwner { get; set; }

    public AnimationLoopMode LoopMode => loopMode;

    private AnimatedMovement Owner => ModuleOwner ?? throw new InvalidOperationException("The movement has no owner yet.");

    public void StartPlayback()
    {
        isGoingForward = true;
        toWaypointIndex = 0;
        waypointT = 0;
        completedWaypoints = -1;
        remainingDelay = 0;
        // Needs at least one waypoint, which the owner's Play checks first.
        if (resetPositionOnPlay) Owner.AnimateTransform.Position = Owner.waypoints[0].Position;
        SetNextWaypoint(false);
        // Must follow SetNextWaypoint, which fills the same field with the delay between
        // waypoints.
        remainingDelay = delayBeforeStart.Read();
    }

    public void UpdatePlayback()
    {
        var owner = Owner;
        var animated = owner.AnimateTransform;
        var deltaTime = Clock.DeltaTime;

        // Segment time runs on during a delay, so the object resumes where its time has got to.
        var segment = durationMode switch
        {
            AnimationDurationMode.TimeForSegment => duration,
            AnimationDurationMode.TimeForFull => duration / owner.waypoints.Count,
            _ => 0,
        };
        // waypointT is the share of the segment's time that has passed: with a full duration of 6
        // over 3 waypoints a segment takes 2 seconds, so a frame of 0.5 adds 0.25. Speed mode
        // gives a segment of 0 and leaves it unchanged.
        if (segment > 0) waypointT += deltaTime / segment;

        var target = owner.waypoints[toWaypointIndex].Position;
        if (owner.lookAtWaypoints)
        {
            // The back faces the waypoint: the look runs from the waypoint to the object.
            var look = Vectors.RotateTowards(owner.Transform.Forward, animated.Position - target, owner.lookSpeed * deltaTime, 0);
            animated.Rotation = Rotations.LookRotation(look);
        }

        if (remainingDelay > 0)
        {
            remainingDelay -= deltaTime;
            // When the delay runs out in this frame, the movement begins in the same frame.
            if (remainingDelay > 0) return;
        }

        if (!hasMovementFromWaypointStarted)
        {
            hasMovementFromWaypointStarted = true;
            if (completedWaypoints == 0) owner.callbackModule.onFirstMovementStarted.Invoke();
            owner.callbackModule.onMovementStarted.Invoke();
        }

        bool reached;
        if (durationMode == AnimationDurationMode.Speed)
        {
            var position = animated.Position;
            if (smoothMode == AnimationSmoothMode.Basic)
            {
                // A fifth of duration, held between 0.15 and 0.2: 0.9 gives 0.18, while anything
                // from 1 up gives 0.2.
                var smoothTime = Maths.Clamp(duration * 0.2f, 0.15f, 0.2f);
                position = Vectors.SmoothDamp(position, target, ref movementVelocity, smoothTime, duration, deltaTime);
            }
            else if (duration > 0)
            {
                position = Vectors.MoveTowards(position, target, deltaTime * duration);
            }
            animated.Position = position;
            reached = Vector3.DistanceSquared(position, target) <= ReachedDistanceSquared;
        }
        else
        {
            var t = smoothMode == AnimationSmoothMode.Basic ? smoothCurve.Evaluate(waypointT) : waypointT;
            // The clamp keeps a late frame from overshooting: a linear waypointT of 1.2 lands
            // exactly on the target. Arrival here is judged by time, not by distance.
            animated.Position = moveFromPoint + (target - moveFromPoint) * Maths.Clamp01(t);
            reached = waypointT >= 1;
        }

        if (reached) SetNextWaypoint(true);
    }

    /// <summary>
    /// Moves on to the next target. A loop that would target a waypoint the list does not have (one
    /// waypoint going back or round, or a special first point with too few after it) ends the playback.
    /// </summary>
    private void SetNextWaypoint(bool raiseReached)
    {
        var owner = Owner;
        var waypoints = owner.waypoints;
        var animated = owner.AnimateTransform;

        waypointT = 0;
        completedWaypoints++;
        // Read before toWaypointIndex moves on, so it still names the waypoint just reached.
        // Without the reset option, the next segment starts from wherever the object stands.
        moveFromPoint = resetPositionOnPlay ? waypoints[toWaypointIndex].Position : animated.Position;
        // Handlers run before the next target is chosen and still see the reached waypoint in
        // toWaypointIndex.
        if (raiseReached) owner.callbackModule.onWaypointReached.Invoke();

        var loopStart = owner.firstPointIsSpecial ? 1 : 0;
        var last = waypoints.Count - 1;
        var next = toWaypointIndex;
        var forward = isGoingForward;
        var teleport = false;
        if (!forward)
        {
            // The way back turns round at the loop start, whatever the loop mode. With four
            // waypoints and a special first one, back and forth visits 1, 2, 3, 2, 1, 2.
            if (toWaypointIndex <= loopStart)
            {
                forward = true;
                next = toWaypointIndex + 1;
            }
            else
            {
                next = toWaypointIndex - 1;
            }
        }
        else if (toWaypointIndex < last)
        {
            next = toWaypointIndex + 1;
        }
        else
        {
            switch (loopMode)
            {
                case AnimationLoopMode.ClosePath:
                    next = loopStart;
                    break;
                case AnimationLoopMode.BackAndForth:
                    forward = false;
                    next = toWaypointIndex - 1;
                    break;
                case AnimationLoopMode.Teleport:
                    teleport = true;
                    // The jump itself covers the loop start, so the target is the one after it:
                    // from waypoint 3 of 0 to 3, the object is put at 0 and heads for 1.
                    next = loopStart + 1;
                    break;
                default:
                    // An index outside the list, which the check below turns into a stop.
                    next = -1;
                    break;
            }
        }

        if (next < 0 || next > last)
        {
            owner.Stop();
        }
        else
        {
            if (teleport)
            {
                animated.Position = waypoints[loopStart].Position;
                // Replaces the start point taken above, or the segment would still run from the
                // last waypoint.
                moveFromPoint = animated.Position;
            }
            isGoingForward = forward;
            toWaypointIndex = next;
        }

        remainingDelay = delayBeforeNextWaypoint.Read();
    }
}
