namespace Orbwright.Publisher;

/// <summary>
/// What the game asks of the publisher's advertising, analytics, consent and configuration service.
/// Every call comes from the main thread, and every action handed in is run on it.
/// </summary>
public interface IPublisherService
{
    /// <summary>Becomes true once the service is ready; start-up waits for it.</summary>
    bool IsInitialized { get; }

    /// <summary>The live configuration record, present from the start.</summary>
    RemoteGameConfig Config { get; }

    /// <summary>On for good once the player has bought the removal of advertisements.</summary>
    bool AdFree { get; set; }

    bool IsInterstitialReady(string placement);

    /// <summary>Shows an interstitial; <paramref name="onClosed"/> runs once it has closed or was not shown.</summary>
    bool ShowInterstitial(string placement, Action? onClosed);

    bool IsRewardedReady(string placement);

    /// <summary>Shows a rewarded advertisement; <paramref name="onCompleted"/> learns whether it was watched.</summary>
    void ShowRewarded(string placement, Action<bool> onCompleted);

    void ShowRatePrompt();

    void LevelStarted(int level);

    void LevelFailed(int level, int score);

    void LevelCompleted(int level, int score);

    void StageStarted(int stage);

    void StageFailed(int stage, int score);

    void StageCompleted(int stage, int score);

    void ChunkStarted(string name, int number);

    /// <summary>The chunk last started failed.</summary>
    void ChunkFailed();

    /// <summary>The chunk last started was completed.</summary>
    void ChunkCompleted();

    /// <summary>Whether consent rules apply to this player; null while the service has no answer.</summary>
    bool? ConsentRequired { get; }

    void RevokeConsent();

    void TrackItem(string key);

    void ShowBanner();
}
