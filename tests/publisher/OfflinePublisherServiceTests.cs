/*
 * Checks the publisher service that works without a network: ads, consent, preferences and report
 * lines. Requests for ads do not call back at once; their actions wait in the service until the
 * next frame, so the tests ask, check that nothing has happened, and then call Step. Rewarded ads
 * also have a waiting time per placement, measured in real time. Reports are checked through the
 * captured log in Lines.
 */
namespace Orbwright.Publisher.Tests;

public sealed class OfflinePublisherServiceTests : PublisherTest
{
    readonly OfflinePublisherService service = new(new RemoteGameConfig());

    [Fact]
    public void InterstitialClosesOnTheNextFrame()
    {
        int closed = 0;
        Assert.True(service.IsInterstitialReady("ad_interstitial_travel"));
        Assert.True(service.ShowInterstitial("ad_interstitial_travel", () => closed++));
        Assert.Equal(0, closed);
        Step();
        Assert.Equal(1, closed);
        // Three more frames show that the action was dropped after it ran.
        Step(3);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AdFreeRefusesInterstitialsButStillCloses()
    {
        service.AdFree = true;
        int closed = 0;
        Assert.False(service.IsInterstitialReady("ad_interstitial_death"));
        // The refusal is told by the return value, yet the close action still runs a frame later,
        // so a caller that waits for it is not left hanging.
        Assert.False(service.ShowInterstitial("ad_interstitial_death", () => closed++));
        Step();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AdFreeAndConsentAreKeptInThePreferenceStore()
    {
        // Null means that the store holds no answer yet, which differs from a stored false.
        Assert.Null(service.ConsentRequired);
        service.AdFree = true;
        Preferences.SetInt(OfflinePublisherService.ConsentRequiredKey, 1);
        service.RevokeConsent();

        // A new run reads the store from disk.
        Preferences.DeleteAll();
        // The property follows the store as it is now, not a value kept in the service.
        Assert.False(service.AdFree);
        Orbwright.Engine.Engine.Reset();
        // The reset comes before the path is set, and both before the new service reads the store.
        // The test never saves by itself, so the values found must have reached the disk through
        // the calls above, and clearing the store did not remove them there.
        Application.PersistentDataPath = DataFolder;
        var later = new OfflinePublisherService(new RemoteGameConfig());
        Assert.True(later.AdFree);
        Assert.True(later.ConsentRequired);
        Assert.Equal(1, Preferences.GetInt(OfflinePublisherService.ConsentWithdrawnKey));
    }

    [Fact]
    public void PendingActionsRunWhilePausedAndAcrossASceneLoad()
    {
        Scenes.Register("Other", _ => new SceneObject("Thing"));
        Clock.TimeScale = 0;
        var results = new List<bool>();
        service.ShowRewarded("ad_rewarded_resources_pickup", results.Add);
        bool closed = false;
        service.ShowInterstitial("ad_interstitial_idle", () => closed = true);
        // The load and the zero time scale are both in force before the frame runs, so the waiting
        // actions may depend neither on objects of the old scene nor on game time.
        Scenes.LoadSingle("Other");
        Step();
        Assert.True(closed);
        Assert.Equal([true], results);
    }

    [Fact]
    public void RewardedIsGrantedOnceARealMinutePerPlacement()
    {
        const string wood = "ad_rewarded_resources_wood_refinery";
        const string rock = "ad_rewarded_resources_rock_refinery";
        var results = new List<string>();
        service.ShowRewarded(wood, ok => results.Add("wood " + ok));
        // The second request comes before the first is answered, but still gets False, while the
        // other placement has its own wait and gets True.
        service.ShowRewarded(wood, ok => results.Add("wood " + ok));
        service.ShowRewarded(rock, ok => results.Add("rock " + ok));
        Assert.Empty(results);
        Step();
        Assert.Equal(["wood True", "wood False", "rock True"], results);
        Assert.False(service.IsRewardedReady(wood));

        // Game time stands still, real time runs on.
        Clock.TimeScale = 0;
        StepSeconds(59);
        Assert.False(service.IsRewardedReady(wood));
        // 59 + 1.5 = 60.5 seconds, just past the minute.
        StepSeconds(1.5);
        Assert.True(service.IsRewardedReady(wood));
        results.Clear();
        service.ShowRewarded(wood, ok => results.Add("wood " + ok));
        Step();
        Assert.Equal(["wood True"], results);
    }

    [Fact]
    public void AnActionThatRequestsAnotherWaitsOneMoreFrame()
    {
        var order = new List<int>();
        service.ShowInterstitial("a", () =>
        {
            order.Add(1);
            // This request is made while the waiting actions are being run. It must go to the next
            // frame, or an action that asks again each time could keep one frame busy without end.
            service.ShowInterstitial("b", () => order.Add(2));
        });
        Step();
        Assert.Equal([1], order);
        Step();
        Assert.Equal([1, 2], order);
    }

    public static TheoryData<Action<IPublisherService>, string> Reports => new()
    {
        { s => s.LevelStarted(1), "publisher: level started 1" },
        { s => s.LevelFailed(2, 0), "publisher: level failed 2, score 0" },
        { s => s.LevelCompleted(-3, 7), "publisher: level completed -3, score 7" },
        { s => s.StageStarted(4), "publisher: stage started 4" },
        { s => s.StageCompleted(4, 1), "publisher: stage completed 4, score 1" },
        { s => s.ChunkStarted("Bridge", 2), "publisher: chunk started Bridge 2" },
        { s => s.ChunkFailed(), "publisher: chunk failed" },
        { s => s.ChunkCompleted(), "publisher: chunk completed" },
        { s => s.TrackItem("Axe4"), "publisher: item obtained Axe4" },
        { s => s.ShowBanner(), "publisher: banner shown" },
        { s => s.ShowRatePrompt(), "publisher: rate prompt shown" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void EachReportWritesOneInfoLine(Action<IPublisherService> report, string line)
    {
        // Swedish writes the minus sign with a different character, so the row with -3 fails if
        // numbers are formatted by the current culture.
        using var culture = new CultureScope("sv-SE");
        report(service);
        // The whole log is compared, so an extra line or another level fails too.
        Assert.Equal([(LogLevel.Info, line)], Lines);
    }
}
