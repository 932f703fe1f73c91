/*
 * Moves an AnimatedMovement along waypoints on the x axis and checks its timing, loop modes,
 * delays, events and facing. Make assembles the mover while it is inactive, and activating it
 * starts playback unless the start mode is manual. From there the tests advance whole frames, so
 * expected positions follow from frame count times frame length. Arrivals and endings are
 * collected by listeners in reached and ended.
 */
namespace Orbwright.Foundation.Tests;

public class AnimatedMovementTests : EngineTest
{
    /// <summary>
    /// Holds the target index as it stood when the event fired. The event comes before the target
    /// moves on, so this is the waypoint just reached.
    /// </summary>
    private readonly List<int> reached = [];
    private int ended;

    private AnimatedMovement Make(params float[] xs) => Make(m => { }, xs);

    // Built inactive so the settings are in place before it starts on enable.
    private AnimatedMovement Make(Action<AnimatedMovement> configure, params float[] xs)
    {
        var mover = new SceneObject("Mover");
        mover.SetActive(false);
        var movement = mover.AddComponent<AnimatedMovement>();
        foreach (var x in xs)
        {
            var point = new SceneObject("Point").Transform;
            point.Position = new Vector3(x, 0, 0);
            movement.waypoints.Add(point);
        }
        // Smoothing goes off before configure runs, so positions are linear by default and a test
        // can still turn it back on.
        movement.playbackModule.smoothMode = AnimationSmoothMode.Disabled;
        configure(movement);
        movement.callbackModule.onWaypointReached.AddListener(() => reached.Add(movement.playbackModule.toWaypointIndex));
        movement.callbackModule.onPlaybackEnded.AddListener(() => ended++);
        mover.SetActive(true);
        return movement;
    }

    private static float X(AnimatedMovement m) => m.AnimateTransform.Position.X;

    [Fact]
    public void TimeForFullSharesTheDurationAmongWaypoints()
    {
        FrameSeconds = 0.125;
        // The 4 seconds are divided by four waypoints, not by three segments, so each segment
        // takes 1 second. Arrival is at 3 seconds, on frame 24: 4 + 19 frames fall just short and
        // one more ends playback.
        var m = Make(m => m.playbackModule.duration = 4, 0, 1, 2, 3);
        Step(4);
        Assert.Equal(0.5f, X(m), 4);
        Step(19);
        Assert.Equal(0, ended);
        Step();
        Assert.Equal(1, ended);
        Assert.Equal(3f, X(m), 4);
        Assert.False(m.isPlaying);
    }

    [Fact]
    public void BackAndForthTurnsAtTheFirstLoopPoint()
    {
        FrameSeconds = 0.125;
        var m = Make(m =>
        {
            // A special first point is visited once and then left out of the loop, so the way back
            // turns at index 1.
            m.firstPointIsSpecial = true;
            m.playbackModule.loopMode = AnimationLoopMode.BackAndForth;
            m.playbackModule.durationMode = AnimationDurationMode.TimeForSegment;
            m.playbackModule.duration = 0.5f;
        }, 0, 1, 2, 3);
        var lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            Step();
            // Tracking begins after the first arrival, because the opening segment starts at 0 and
            // would hide a return below 1.
            if (reached.Count > 0) lowest = MathF.Min(lowest, X(m));
        }
        Assert.Equal([1, 2, 3, 2, 1, 2, 3, 2], reached.Take(8));
        Assert.Equal(1f, lowest, 4);
    }

    [Fact]
    public void TeleportJumpsBackToTheStart()
    {
        FrameSeconds = 0.125;
        var m = Make(m =>
        {
            m.playbackModule.loopMode = AnimationLoopMode.Teleport;
            m.playbackModule.durationMode = AnimationDurationMode.TimeForSegment;
            m.playbackModule.duration = 0.5f;
        }, 0, 1, 2);
        RunUntil(() => reached.Count == 2, 2);
        Assert.Equal([1, 2], reached);
        // Arrival at the last point and the jump to 0 happen in the same frame, with waypoint 1
        // already the next target.
        Assert.Equal(0f, X(m), 4);
        Assert.Equal(1, m.playbackModule.toWaypointIndex);
        Step(2);
        Assert.Equal(0.5f, X(m), 4);
    }

    [Fact]
    public void SpeedModeReachesWithinATenth()
    {
        FrameSeconds = 0.125;
        // The mover covers 1 unit per second. After 7 frames it is at 0.875, 0.1875 short; after 8
        // it is at 1, and the 0.0625 left counts as reached. It is not snapped onto the waypoint,
        // so X stays 1.
        var m = Make(m => m.playbackModule.durationMode = AnimationDurationMode.Speed, 0, 1.0625f, 5);
        Step(7);
        Assert.Empty(reached);
        Step();
        Assert.Single(reached);
        Assert.Equal(1f, X(m), 5);
    }

    [Fact]
    public void SegmentTimeRunsOnDuringADelay()
    {
        FrameSeconds = 0.25;
        var m = Make(m =>
        {
            m.playbackModule.durationMode = AnimationDurationMode.TimeForSegment;
            m.playbackModule.duration = 2;
            m.playbackModule.smoothMode = AnimationSmoothMode.Basic;
            m.playbackModule.delayBeforeNextWaypoint = new MinMaxValue(1);
        }, 0, 10, 20);
        Step(8);
        Assert.Equal(10f, X(m), 4);
        Step(3);
        Assert.Equal(10f, X(m), 4);
        // The 1 second delay holds the mover for three frames, but the 2 second segment clock
        // keeps running. On the fourth frame half the segment is gone, so the mover jumps from 10
        // to 15.
        Step();
        Assert.Equal(15f, X(m), 4);
    }

    [Fact]
    public void StartedEventsFireOncePerComponentLife()
    {
        var started = 0;
        var firstStarted = 0;
        // Manual start leaves time to attach these listeners before the first Play.
        var m = Make(m => m.startMode = AnimationStartMode.Manual, 0, 1, 2);
        m.callbackModule.onMovementStarted.AddListener(() => started++);
        m.callbackModule.onFirstMovementStarted.AddListener(() => firstStarted++);
        m.Play();
        Step(3);
        m.Stop();
        m.Play();
        Step(3);
        Assert.Equal((1, 1), (started, firstStarted));
        // Stop raises the ended event, although no last waypoint was reached.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void TheBackFacesTheWaypoint()
    {
        var m = Make(m =>
        {
            m.lookAtWaypoints = true;
            m.playbackModule.duration = 20;
        }, 0, 10);
        Step(60);
        // The waypoint lies towards +X, yet forward settles on -X.
        Assert.True(Vectors.Approximately(-Vector3.UnitX, m.Transform.Forward, 1e-3f), $"{m.Transform.Forward}");
    }

    /// <summary>
    /// In each case the loop has no second waypoint to head for. Teleport with two points and a
    /// special first one, for example, leaves index 1 alone. Playback must end once and keep the
    /// target index inside the list.
    /// </summary>
    [Theory]
    [InlineData(AnimationLoopMode.BackAndForth, false, 1)]
    [InlineData(AnimationLoopMode.Teleport, false, 1)]
    [InlineData(AnimationLoopMode.ClosePath, true, 1)]
    [InlineData(AnimationLoopMode.Teleport, true, 2)]
    [InlineData(AnimationLoopMode.Disabled, false, 1)]
    public void LoopsWithoutAWaypointToGoToStop(AnimationLoopMode loop, bool special, int count)
    {
        var m = Make(m =>
        {
            m.playbackModule.loopMode = loop;
            m.firstPointIsSpecial = special;
            m.playbackModule.durationMode = AnimationDurationMode.TimeForSegment;
            m.playbackModule.duration = 0.1f;
        }, [.. Enumerable.Range(0, count).Select(i => (float)i)]);
        Step(30);
        Assert.False(m.isPlaying);
        Assert.Equal(1, ended);
        Assert.InRange(m.playbackModule.toWaypointIndex, 0, count - 1);
    }

    [Fact]
    public void ClosePathGoesRoundToTheLoopStart()
    {
        FrameSeconds = 0.125;
        Make(m =>
        {
            m.playbackModule.loopMode = AnimationLoopMode.ClosePath;
            m.playbackModule.durationMode = AnimationDurationMode.TimeForSegment;
            m.playbackModule.duration = 0.25f;
        }, 0, 1, 2);
        RunUntil(() => reached.Count >= 5, 3);
        // After the last point the target wraps to 0, which is reached as a waypoint of its own
        // instead of being jumped to.
        Assert.Equal([1, 2, 0, 1, 2], reached.Take(5));
    }
}
