using System.Globalization;

namespace Orbwright.Game;

/// <summary>
/// The game's one way to the publisher's service: configuration, advertisements with their cooldown,
/// progress events and consent. Progress events and the rate prompt reach the service only while
/// <see cref="SendEvents"/> is on; advertisements are asked for regardless.
/// </summary>
public static class Remotes
{
    static Remotes() => Orbwright.Engine.Engine.Resetting += Reset;

    /// <summary>Raised at the start of every interstitial request, refused ones included.</summary>
    public static EventList OnInterstititalCalled { get; private set; } = new();

    /// <summary>Raised at the start of every rewarded request.</summary>
    public static EventList OnRewardedCalled { get; private set; } = new();

    public static bool SendEvents { get; set; } = true;

    /// <summary>Interstitials are refused while the unscaled clock is below this.</summary>
    public static float InterstitialAvailableTime { get; set; }

    /// <summary>When on, every progress event that is sent is also written to the log.</summary>
    public static bool DEBUG_EVENTS { get; set; }

    public static RemoteGameConfig Config => Service.Config;

    public static bool Initialized => Service.IsInitialized;

    /// <summary>Whether consent rules apply; a service without an answer yet counts as no.</summary>
    public static bool RequireGDPR => Service.ConsentRequired ?? false;

    static IPublisherService Service => PublisherService.Current;

    /// <summary>Drops the listeners of the previous game scene.</summary>
    public static void InitializeEvents()
    {
        OnInterstititalCalled = new EventList();
        OnRewardedCalled = new EventList();
    }

    public static void SetInterstitialCooldown(float cooldown) => InterstitialAvailableTime = Clock.UnscaledTime + cooldown;

    public static bool InterstitialAvailable(string interstitial) =>
        Clock.UnscaledTime >= InterstitialAvailableTime && Service.IsInterstitialReady(interstitial);

    /// <summary>
    /// Asks for an interstitial. During the cooldown nothing is asked and <paramref name="onCloseCallback"/>
    /// runs at once, so that callers waiting for it carry on.
    /// </summary>
    public static bool ShowInterstitial(string interstitial, Action? onCloseCallback)
    {
        OnInterstititalCalled.Invoke();
        if (Clock.UnscaledTime < InterstitialAvailableTime)
        {
            onCloseCallback?.Invoke();
            return false;
        }

        return Service.ShowInterstitial(interstitial, onCloseCallback);
    }

    public static bool RewardedAvailable(string rewarded) => Service.IsRewardedReady(rewarded);

    public static void ShowRewarded(string rewarded, Action? onSuccessCallback, Action? onFailedCallback)
    {
        OnRewardedCalled.Invoke();
        Service.ShowRewarded(rewarded, success =>
        {
            if (success)
            {
                onSuccessCallback?.Invoke();
            }
            else
            {
                onFailedCallback?.Invoke();
            }
        });
    }

    public static void TrackRateUs()
    {
        if (SendEvents)
        {
            Service.ShowRatePrompt();
            Trace($"[Analytics] Rate Us shown");
        }
    }

    public static void TrackLevelStarted(int level)
    {
        if (SendEvents)
        {
            Service.LevelStarted(level);
            Trace($"[Analytics] Level Started ({level})");
        }
    }

    public static void TrackLevelFailed(int level, int score)
    {
        if (SendEvents)
        {
            Service.LevelFailed(level, score);
            Trace($"[Analytics] Level Failed ({level}, {score})");
        }
    }

    public static void TrackLevelCompleted(int level, int score)
    {
        if (SendEvents)
        {
            Service.LevelCompleted(level, score);
            Trace($"[Analytics] Level Completed ({level}, {score})");
        }
    }

    public static void TrackStageStarted(int stage)
    {
        if (SendEvents)
        {
            Service.StageStarted(stage);
            Trace($"[Analytics] Stage Started ({stage})");
        }
    }

    public static void TrackStageFailed(int stage, int score)
    {
        if (SendEvents)
        {
            Service.StageFailed(stage, score);
            Trace($"[Analytics] Stage Failed ({stage}, {score})");
        }
    }

    public static void TrackStageCompleted(int stage, int score)
    {
        if (SendEvents)
        {
            Service.StageCompleted(stage, score);
            Trace($"[Analytics] Stage Completed ({stage}, {score})");
        }
    }

    public static void TrackChunkStarted(string chunkName, int chunkIndex)
    {
        if (SendEvents)
        {
            Service.ChunkStarted(chunkName, chunkIndex);
            Trace($"[Analytics] Chunk Started ({chunkName}, {chunkIndex})");
        }
    }

    /// <summary>The service hears of the chunk last started; name and index only serve the log line.</summary>
    public static void TrackChunkFailed(string chunkName, int chunkIndex)
    {
        if (SendEvents)
        {
            Service.ChunkFailed();
            Trace($"[Analytics] Chunk Failed ({chunkName}, {chunkIndex})");
        }
    }

    public static void TrackChunkCompleted(string chunkName, int chunkIndex)
    {
        if (SendEvents)
        {
            Service.ChunkCompleted();
            Trace($"[Analytics] Chunk Completed ({chunkName}, {chunkIndex})");
        }
    }

    public static void WithdrawConsent() => Service.RevokeConsent();

    static void Trace(FormattableString line)
    {
        if (DEBUG_EVENTS)
        {
            Log.Info(line.ToString(CultureInfo.InvariantCulture));
        }
    }

    static void Reset()
    {
        InitializeEvents();
        SendEvents = true;
        InterstitialAvailableTime = 0;
        DEBUG_EVENTS = false;
    }
}
