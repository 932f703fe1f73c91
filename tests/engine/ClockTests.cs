/*
 * Checks how game time, unscaled time and fixed steps advance over frames whose length the test
 * chooses. StepCounter records what a component sees inside its hooks, as the clock gives other
 * values during a fixed step than after the frame. Clock settings are made before the frames they
 * govern.
 */
namespace Orbwright.Engine.Tests;

public sealed class ClockTests : EngineTest
{
    [Fact]
    public void At_time_scale_zero_frames_go_on_with_no_delta_and_no_fixed_step()
    {
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        Clock.TimeScale = 0f;
        Step(10);
        Assert.Equal(10, counter.Frames);
        Assert.Equal(0, counter.FixedSteps);
        Assert.Equal(0f, Clock.DeltaTime);
        Assert.Equal(0f, Clock.Time);
        Assert.Equal(10 * (float)FrameSeconds, Clock.UnscaledTime, 5);
        Assert.Equal(10, Clock.FrameCount);
    }

    [Fact]
    public void Fixed_steps_see_the_fixed_delta_and_their_own_time()
    {
        Clock.FixedDeltaTime = 0.02f;
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        FrameSeconds = 0.05;
        Step(4);
        // Four frames of 0.05 s make 0.2 s, which holds ten steps of 0.02 s.
        Assert.Equal(10, counter.FixedSteps);
        Assert.All(counter.FixedDeltas, d => Assert.Equal(0.02f, d));
        Assert.Equal(0.2f, counter.LastFixedTime, 5);
        Assert.Equal(0.05f, Clock.DeltaTime, 5);
        Assert.False(Clock.InFixedStep);
    }

    [Fact]
    public void A_long_stall_is_capped_not_caught_up()
    {
        Clock.FixedDeltaTime = 0.02f;
        Clock.MaximumDeltaTime = 0.1f;
        var counter = new SceneObject("c").AddComponent<StepCounter>();
        StepSeconds(5.0);
        Assert.Equal(0.1f, Clock.DeltaTime, 5);
        Assert.Equal(5f, Clock.UnscaledDeltaTime, 5);
        // The stall of 5 s counts as 0.1 s of game time, so five steps of 0.02 s run instead of
        // 250.
        Assert.Equal(5, counter.FixedSteps);
        StepSeconds(0.02);
        // Only this frame's own step is added; the time cut off by the cap is not made up later.
        Assert.Equal(6, counter.FixedSteps);
    }

    [Fact]
    public void Scene_loads_do_not_reset_either_clock()
    {
        Scenes.Register("s", _ => new SceneObject("x"));
        // Puts both clocks well above zero, so a reset during the load would leave them below the
        // earlier reading.
        Step(30);
        var before = Clock.Time;
        Scenes.LoadSingle("s");
        Step(2);
        Assert.True(Clock.Time > before);
        Assert.True(Clock.UnscaledTime > before);
    }

    private sealed class StepCounter : Component
    {
        public int Frames { get; private set; }

        public int FixedSteps { get; private set; }

        public List<float> FixedDeltas { get; } = [];

        public float LastFixedTime { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnFixedStep()
        {
            FixedSteps++;
            // Has to be read here, since outside a fixed step DeltaTime is the frame's own.
            FixedDeltas.Add(Clock.DeltaTime);
            LastFixedTime = Clock.Time;
        }
    }
}
