/*
 * Checks the loading screen by itself: the caption for a fill, the bar's chase after the progress,
 * and the two fades. The constructor wires the bar and caption while the object is asleep, so they
 * are in place when it wakes.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class LoadingScreenTests : GameTest
{
    readonly LoadingScreen loading;

    public LoadingScreenTests()
    {
        var o = new SceneObject("Loading");
        o.SetActive(false);
        o.AddComponent<CanvasGroup>();
        loading = o.AddComponent<LoadingScreen>();
        loading.loadingBar = new SceneObject("Bar", o.Transform).AddComponent<Image>();
        loading.infoText = new SceneObject("Caption", o.Transform).AddComponent<Label>();
        o.SetActive(true);
    }

    /// <summary>
    /// One sample fill for each caption, passed straight to the static method without moving the
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "Didozor Adivarar")]
    [InlineData(0.3f, "Generating Resources")]
    [InlineData(0.41f, "Preparing Tools")]
    [InlineData(0.7f, "Building Constructions")]
    [InlineData(0.9f, "Spawning Bestagons")]
    [InlineData(0.95f, "Done")]
    public void The_caption_follows_the_fill(float fill, string caption) => Assert.Equal(caption, LoadingScreen.Caption(fill));

    [Fact]
    public void The_bar_never_runs_ahead_of_the_progress_and_ends_full()
    {
        Assert.True(loading.IsBlocking);
        loading.Progress = 0.3f;
        RunFor(1);
        // A full second has passed, yet the bar waits at the progress it was given.
        Assert.Equal(0.3f, loading.Fill, 0.0001f);
        Assert.Equal("Generating Resources", loading.infoText!.Text);

        loading.Progress = 1f;
        RunFor(0.5);
        // The bar climbs at its own pace: from 0.3 it needs more than half a second to fill, even
        // with the progress already at 1.
        Assert.True(loading.Fill < 1f);
        RunUntil(() => loading.loadingBarAnimationCo!.IsDone, 0.2);
        Assert.Equal(1f, loading.loadingBar!.FillAmount);
        Assert.Equal("Done", loading.infoText.Text);
    }

    [Fact]
    public void Both_fades_run_on_real_time_and_switch_the_touch_block()
    {
        // With game time stopped, a fade that ran on scaled time would not move at all.
        Clock.TimeScale = 0f;
        var fadeIn = loading.StartSequence(loading.FadeIntoGameSequence());
        StepSeconds(0.3);
        StepSeconds(0.3);
        Assert.InRange(loading.canvasGroup.Alpha, 0.01f, 0.99f);
        Step(20);
        Assert.True(fadeIn.IsDone);
        Assert.Equal(0f, loading.canvasGroup.Alpha);
        Assert.False(loading.IsBlocking);

        var fadeOut = loading.StartSequence(loading.FadeOutOfGameSequence());
        // The caption is cleared as the sequence starts, before any step.
        Assert.Equal("", loading.infoText!.Text);
        Step(25);
        Assert.True(fadeOut.IsDone);
        Assert.Equal(1f, loading.canvasGroup.Alpha);
        Assert.True(loading.IsBlocking);
    }
}
