/*
 * Checks Remotes, through which the game asks for advertisements, reports progress and handles
 * consent. A call goes on to the publisher service, whose activity shows up in Lines, while
 * advertisement requests also raise events on Remotes itself. The result of an advertisement comes
 * back through the actions passed in, in some cases only after Step has moved the game on.
 * Cooldown, event switches and service settings are shared state, so a test sets them before the
 * calls that depend on them.
 */
namespace Orbwright.Game.Tests;

public sealed class RemotesTests : GameTest
{
    [Fact]
    public void AnInterstitialDuringTheRateUsBlockIsRefusedButStillCloses()
    {
        int called = 0;
        Remotes.OnInterstititalCalled.AddListener(() => called++);
        Remotes.SetInterstitialCooldown(PublisherService.Current.Config.rateUsInterstitialBlock);
        // With game time stopped, the block can only run out if it is measured in real time.
        Clock.TimeScale = 0;
        StepSeconds(2);
        Assert.False(Remotes.InterstitialAvailable(AdConfig.AD_INTERSTITIAL_TRAVEL));
        bool closed = false;
        // A refused request runs the close action at once, so a caller waiting for it can go on,
        // and it still counts as called.
        Assert.False(Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_TRAVEL, () => closed = true));
        Assert.True(closed);
        Assert.Equal(1, called);

        // Brings the total to 2 + 3.1 = 5.1 seconds, by which time the block is over.
        StepSeconds(3.1);
        Assert.True(Remotes.InterstitialAvailable(AdConfig.AD_INTERSTITIAL_TRAVEL));
        closed = false;
        Assert.True(Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_TRAVEL, () => closed = true));
        // An advertisement that is really shown closes later, so the action must not run before
        // the next step.
        Assert.False(closed);
        Step();
        Assert.True(closed);
        Assert.Equal(2, called);
    }

    [Fact]
    public void ARewardedRequestRunsOnlyTheActionOfItsOutcome()
    {
        int rewarded = 0;
        Remotes.OnRewardedCalled.AddListener(() => rewarded++);
        var outcomes = new List<string>();
        Remotes.ShowRewarded(AdConfig.AD_REWARDED_RESOURCES_PICKUP, null, () => outcomes.Add("failed"));
        Remotes.ShowRewarded(AdConfig.AD_REWARDED_RESOURCES_PICKUP, () => outcomes.Add("granted"), null);
        Remotes.ShowRewarded(AdConfig.AD_REWARDED_RESOURCES_PICKUP, () => outcomes.Add("granted"), () => outcomes.Add("failed"));
        Step();
        // Three requests leave a single entry: none ran both of its actions, and an outcome whose
        // action is null passes silently. The listener counts all three regardless.
        Assert.Equal(["failed"], outcomes);
        Assert.Equal(3, rewarded);
    }

    [Fact]
    public void WithSendingOffNoProgressOrPromptReachesTheServiceButAdvertisementsDo()
    {
        Remotes.SendEvents = false;
        // Turned on to show that SendEvents also holds back the analytics lines, not just the
        // calls to the service.
        Remotes.DEBUG_EVENTS = true;
        Remotes.TrackLevelStarted(1);
        Remotes.TrackChunkCompleted("Bridge", 2);
        Remotes.TrackRateUs();
        Assert.Empty(Lines);
        Assert.True(Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_DEATH, null));
    }

    [Fact]
    public void ChunkEventsReachTheServiceWithoutNameOrIndex()
    {
        // Swedish formatting can use a different minus character, so the -3 below checks that the
        // text does not follow the culture.
        using var culture = new CultureScope("sv-SE");
        Remotes.DEBUG_EVENTS = true;
        Remotes.TrackChunkFailed("Bridge", -3);
        Remotes.TrackLevelCompleted(2, 0);
        Remotes.TrackStageStarted(5);
        // For each call the service comes first and the analytics line second. The chunk name and
        // index appear in the analytics line only.
        Assert.Equal(
            ["publisher: chunk failed", "[Analytics] Chunk Failed (Bridge, -3)", "publisher: level completed 2, score 0", "[Analytics] Level Completed (2, 0)", "publisher: stage started 5", "[Analytics] Stage Started (5)"],
            Lines.Select(l => l.Message));
    }

    [Fact]
    public void AnalyticsLinesAreWrittenOnlyWhenAskedFor()
    {
        Remotes.TrackLevelStarted(3);
        Assert.Equal(["publisher: level started 3"], Lines.Select(l => l.Message));
    }

    [Fact]
    public void ANewGameSceneDropsTheListenersOfTheLast()
    {
        int old = 0;
        Remotes.OnInterstititalCalled.AddListener(() => old++);
        Remotes.OnRewardedCalled.AddListener(() => old++);
        // Listeners added before this call are lost, so a scene has to attach its own afterwards.
        Remotes.InitializeEvents();
        Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_IDLE, null);
        Remotes.ShowRewarded(AdConfig.AD_REWARDED_RESOURCES_RAFT, null, null);
        Assert.Equal(0, old);
    }

    [Fact]
    public void ConsentRulesApplyOnlyWhenTheServiceSaysSo()
    {
        Assert.False(Remotes.RequireGDPR);
        // The answer is read from the service each time, so setting the key between two reads
        // changes it.
        Preferences.SetInt(OfflinePublisherService.ConsentRequiredKey, 1);
        Assert.True(Remotes.RequireGDPR);
        Remotes.WithdrawConsent();
        Assert.Equal(1, Preferences.GetInt(OfflinePublisherService.ConsentWithdrawnKey));
    }

    /// <summary>
    /// Either condition is enough. The remote switch counts only at exactly 1, so 2 leaves the
    /// debug mode off.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(true, 0, true)]
    public void TheDebugModeIsADevelopmentBuildOrTheRemoteSwitch(bool developmentBuild, int debugPanelEnabled, bool debugMode)
    {
        Application.IsDevelopmentBuild = developmentBuild;
        PublisherService.Current.Config.debugPanelEnabled = debugPanelEnabled;
        Assert.Equal(debugMode, DebugManager.DebugMode);
    }
}
