/*
 * Answers the game's publisher calls locally, from stored preferences and a clock, and writes the
 * reported events to the log. Callbacks are never run inside the call that takes them: they go
 * through PendingActions, which runs them at the start of a later frame. The ad-free and consent
 * flags live in Preferences and outlast the instance, while the times of granted rewards live in
 * memory and start empty with each new instance.
 */
using System.Globalization;

namespace Orbwright.Publisher;

/// <summary>
/// The service that ships: no network and no advertisements. An interstitial counts as shown unless the
/// player bought the removal; a rewarded advertisement is granted once a real minute per placement and
/// refused in between, so that both outcomes get played. Its promises are kept on the next frame.
/// </summary>
public sealed class OfflinePublisherService(RemoteGameConfig config) : IPublisherService
{
    /// <summary>Real seconds after a granted rewarded advertisement before its placement grants again.</summary>
    public const double RewardedInterval = 60;

    /// <summary>
    /// These names are the keys under which values are stored, so changing one abandons what was
    /// saved under the old name.
    /// </summary>
    public const string AdFreeKey = "publisher.adFree";
    public const string ConsentRequiredKey = "publisher.consentRequired";
    public const string ConsentWithdrawnKey = "publisher.consentWithdrawn";

    /// <summary>
    /// Maps a placement to the unscaled time of its last grant; a placement without an entry has
    /// not been granted yet and is ready.
    /// </summary>
    readonly Dictionary<string, double> lastGranted = new(StringComparer.Ordinal);

    public bool IsInitialized => true;

    public RemoteGameConfig Config { get; } = config ?? throw new ArgumentNullException(nameof(config));

    public bool AdFree
    {
        get => Preferences.GetInt(AdFreeKey) == 1;
        set
        {
            Preferences.SetInt(AdFreeKey, value ? 1 : 0);
            // Saved at once, so the purchase does not depend on a later save.
            Preferences.Save();
        }
    }

    /// <summary>
    /// The key's absence is kept apart from a stored 0: no key gives null, 1 gives true and any
    /// other number gives false.
    /// </summary>
    public bool? ConsentRequired => Preferences.HasKey(ConsentRequiredKey) ? Preferences.GetInt(ConsentRequiredKey) == 1 : null;

    public bool IsInterstitialReady(string placement) => !AdFree;

    public bool ShowInterstitial(string placement, Action? onClosed)
    {
        if (onClosed != null)
        {
            // Queued whether or not the player is ad-free, so a caller that continues its flow in
            // the callback is not left waiting.
            PendingActions.Enqueue(onClosed);
        }

        return !AdFree;
    }

    /// <summary>
    /// Each placement has its own wait: one granted at 100 s is refused at 159 s and ready again at
    /// 160 s.
    /// </summary>
    public bool IsRewardedReady(string placement) =>
        !lastGranted.TryGetValue(placement, out double granted) || Clock.UnscaledTimePrecise - granted >= RewardedInterval;

    public void ShowRewarded(string placement, Action<bool> onCompleted)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        // Decided before the new time is stored, since the same question asked afterwards would be
        // answered with no. A refusal stores nothing and so does not lengthen the wait.
        bool granted = IsRewardedReady(placement);
        if (granted)
        {
            lastGranted[placement] = Clock.UnscaledTimePrecise;
        }

        // The lambda carries the outcome decided now, whatever the clock says when it runs.
        PendingActions.Enqueue(() => onCompleted(granted));
    }

    public void ShowRatePrompt() => Log.Info("publisher: rate prompt shown");

    public void LevelStarted(int level) => Report($"level started {level}");

    public void LevelFailed(int level, int score) => Report($"level failed {level}, score {score}");

    public void LevelCompleted(int level, int score) => Report($"level completed {level}, score {score}");

    public void StageStarted(int stage) => Report($"stage started {stage}");

    public void StageFailed(int stage, int score) => Report($"stage failed {stage}, score {score}");

    public void StageCompleted(int stage, int score) => Report($"stage completed {stage}, score {score}");

    public void ChunkStarted(string name, int number) => Report($"chunk started {name} {number}");

    /// <summary>
    /// The $ is needed although nothing is filled in: Report takes a FormattableString, and a plain
    /// string does not convert to one.
    /// </summary>
    public void ChunkFailed() => Report($"chunk failed");

    public void ChunkCompleted() => Report($"chunk completed");

    public void RevokeConsent()
    {
        // Only the withdrawal is recorded; ConsentRequired reads another key and keeps its answer.
        Preferences.SetInt(ConsentWithdrawnKey, 1);
        Preferences.Save();
        Report($"consent withdrawn");
    }

    public void TrackItem(string key) => Report($"item obtained {key}");

    public void ShowBanner() => Report($"banner shown");

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here, so the log lines read
    /// the same under every system culture.
    /// </summary>
    static void Report(FormattableString line) => Log.Info("publisher: " + line.ToString(CultureInfo.InvariantCulture));
}
