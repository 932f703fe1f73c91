/*
 * Turns an AnimatedRotation frame by frame and checks its modes, its two ways of reading duration,
 * its events and its playback switch. Make configures the component while inactive and attaches
 * counters for targets reached and playbacks ended; activation then starts the turn. Tests that
 * measure angles use frames of 0.125 seconds, so eight frames make one second.
 */
namespace Orbwright.Foundation.Tests;

public class AnimatedRotationTests : EngineTest
{
    private int reached;
    private int ended;

    private AnimatedRotation Make(Action<AnimatedRotationPlaybackModule> configure)
    {
        var spinner = new SceneObject("Spinner");
        spinner.SetActive(false);
        var rotation = spinner.AddComponent<AnimatedRotation>();
        configure(rotation.playbackModule);
        rotation.callbackModule.onTargetReached.AddListener(() => reached++);
        rotation.callbackModule.onPlaybackEnded.AddListener(() => ended++);
        spinner.SetActive(true);
        return rotation;
    }

    private static float Yaw(AnimatedRotation r) => r.Transform.LocalEulerAngles.Y;

    [Fact]
    public void ToAndBackLoopsBetweenTheTwoAngles()
    {
        FrameSeconds = 0.125;
        // The defaults loop between 0 and 90 degrees at 1 second each way, so 4 frames give 45, 8
        // give 90 and 16 are back at the start.
        var r = Make(_ => { });
        Step(4);
        Assert.Equal(45f, Yaw(r), 2);
        Step(4);
        Assert.Equal(1, reached);
        Assert.Equal(90f, Yaw(r), 2);
        Step(4);
        Assert.Equal(45f, Yaw(r), 2);
        Step(4);
        Assert.Equal(2, reached);
        // The angle to identity is compared, since a yaw near zero could also read as almost 360.
        Assert.Equal(0f, Rotations.Angle(Quaternion.Identity, r.Transform.LocalRotation), 2);
        Assert.True(r.isPlaying);
    }

    /// <summary>
    /// Going there and back counts both ends as targets, hence 2, but playback ends once in either
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(AnimationRotationMode.ToSingle, 1)]
    [InlineData(AnimationRotationMode.ToAndBackSingle, 2)]
    public void SingleModesStop(AnimationRotationMode mode, int targets)
    {
        FrameSeconds = 0.125;
        var r = Make(p =>
        {
            p.rotationMode = mode;
            p.smoothMode = AnimationSmoothMode.Disabled;
        });
        Step(40);
        Assert.Equal((targets, 1), (reached, ended));
        Assert.False(r.isPlaying);
    }

    [Fact]
    public void ToLoopedJumpsBackToTheStart()
    {
        FrameSeconds = 0.125;
        var r = Make(p => p.rotationMode = AnimationRotationMode.ToLooped);
        Step(8);
        Assert.Equal(1, reached);
        // Reaching 90 degrees and returning to the start fall in the same frame, so 90 is not seen
        // here.
        Assert.Equal(0f, Rotations.Angle(Quaternion.Identity, r.Transform.LocalRotation), 2);
        Step(4);
        Assert.Equal(45f, Yaw(r), 2);
    }

    [Fact]
    public void FlippingTheToggleStopsAndPlays()
    {
        var r = Make(p => p.rotationMode = AnimationRotationMode.Constant);
        r.playbackToggle = false;
        r.ApplyPlaybackToggle();
        Assert.Equal((false, 1), (r.isPlaying, ended));
        r.playbackToggle = true;
        r.ApplyPlaybackToggle();
        Assert.True(r.isPlaying);
        // The switch has not changed since the last call, so applying it again leaves playback
        // running.
        r.ApplyPlaybackToggle();
        Assert.True(r.isPlaying);
    }

    [Fact]
    public void ConstantRotationTurnsAtItsRate()
    {
        FrameSeconds = 0.125;
        var r = Make(p => p.rotationMode = AnimationRotationMode.Constant);
        Step(8);
        // The default rate is 10 degrees per second about Y, and with no target to meet the
        // counter stays at 0.
        Assert.Equal(10f, Yaw(r), 2);
        Assert.Equal(0, reached);
    }

    [Fact]
    public void SpeedModeTurnsDegreesPerSecond()
    {
        FrameSeconds = 0.125;
        var r = Make(p =>
        {
            p.durationMode = AnimationRotationDurationMode.Speed;
            // In speed mode the duration is read as degrees per second, so 90 reaches 45 degrees
            // after half a second.
            p.duration = 90;
            p.rotationMode = AnimationRotationMode.ToSingle;
        });
        Step(4);
        Assert.Equal(45f, Yaw(r), 2);
        Step(4);
        Assert.Equal(1, reached);
    }

    [Fact]
    public void ARangedConstantRateIsDrawnPerAxis()
    {
        Random.InitState(5);
        // Rehearses the draws the component will make: four numbers are skipped for the delays,
        // then one range is drawn per axis in the order x, y, z. Rewinding the state afterwards
        // lets activation inside Make draw the same numbers.
        var start = Random.State;
        for (var i = 0; i < 4; i++) _ = Random.Value;
        var x = Random.Range(1f, 2f);
        var y = Random.Range(10f, 20f);
        var z = Random.Range(0f, 0f);
        Random.State = start;
        var r = Make(p =>
        {
            p.rotationMode = AnimationRotationMode.Constant;
            p.useMaxConstantRotationAngleForRange = true;
            p.constantRotationAngle = new Vector3(1, 10, 0);
            p.maxConstantRotationAngle = new Vector3(2, 20, 0);
            p.delayBeforeRotation = new MinMaxValue(0);
        });
        // Both delays read two numbers each before the rate is drawn.
        Assert.Equal(new Vector3(x, y, z), r.playbackModule.finalConstantRotationAngle);
    }
}
