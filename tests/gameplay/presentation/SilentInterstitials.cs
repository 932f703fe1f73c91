/*
 * Lets a test see what a caller does when an interstitial opens and its closing callback never
 * arrives. Interstitial calls are answered here, while everything else is passed to an inner
 * offline service, which therefore holds the shared state such as the config and the ad-free flag.
 */
namespace Orbwright.Game.Tests.Presentation;

/// <summary>The offline service, except that interstitials are shown and never report closing.</summary>
public sealed class SilentInterstitials : IPublisherService
{
    readonly OfflinePublisherService inner = new(new RemoteGameConfig());

    /// <summary>
    /// Goes up by one with each ShowInterstitial call, whatever the placement.
    /// </summary>
    public int InterstitialsShown { get; private set; }

    public bool IsInitialized => inner.IsInitialized;

    public RemoteGameConfig Config => inner.Config;

    public bool AdFree
    {
        get => inner.AdFree;
        set => inner.AdFree = value;
    }

    public bool? ConsentRequired => inner.ConsentRequired;

    /// <summary>
    /// Holds for every placement and does not look at AdFree or IsInitialized, so readiness never
    /// stops a caller.
    /// </summary>
    public bool IsInterstitialReady(string placement) => true;

    /// <summary>
    /// Reports success but neither calls nor keeps onClosed, so a caller that waits for it alone
    /// stays waiting.
    /// </summary>
    public bool ShowInterstitial(string placement, Action? onClosed)
    {
        InterstitialsShown++;
        return true;
    }

    public bool IsRewardedReady(string placement) => inner.IsRewardedReady(placement);

    public void ShowRewarded(string placement, Action<bool> onCompleted) => inner.ShowRewarded(placement, onCompleted);

    public void ShowRatePrompt() => inner.ShowRatePrompt();

    public void LevelStarted(int level) => inner.LevelStarted(level);

    public void LevelFailed(int level, int score) => inner.LevelFailed(level, score);

    public void LevelCompleted(int level, int score) => inner.LevelCompleted(level, score);

    public void StageStarted(int stage) => inner.StageStarted(stage);

    public void StageFailed(int stage, int score) => inner.StageFailed(stage, score);

    public void StageCompleted(int stage, int score) => inner.StageCompleted(stage, score);

    public void ChunkStarted(string name, int number) => inner.ChunkStarted(name, number);

    public void ChunkFailed() => inner.ChunkFailed();

    public void ChunkCompleted() => inner.ChunkCompleted();

    public void RevokeConsent() => inner.RevokeConsent();

    public void TrackItem(string key) => inner.TrackItem(key);

    public void ShowBanner() => inner.ShowBanner();
}
