namespace Orbwright.Publisher;

/// <summary>
/// The tuning that the publisher's remote document delivers. A fresh record holds the defaults; a key
/// the document does not deliver keeps its default. Switches are integers: most readers test for 1.
/// The texts hold whole JSON documents, "{}" when there is nothing to say.
/// </summary>
[Serializable]
public class RemoteGameConfig
{
    public const string EmptyDocument = "{}";

    public int debugPanelEnabled;
    public int audioMusicEnabled = 1;
    public int audioSoundEnabled = 1;
    public int hapticsEnabled = 1;
    public int bannerEnabled;
    public int nonInteractionAdsEnabled;
    public int reviewButtons;
    public int graphicsDefaultSetting;
    public int graphicsTargetFrameRate;
    public float rateUsInterstitialBlock = 5f;
    public string progressionRemoteLevels = EmptyDocument;
    public string progressionManualLevels = EmptyDocument;
    public string progressionRandomLevels = EmptyDocument;
    public string planetConstructionRequirements = EmptyDocument;
    public string remoteResources = EmptyDocument;
    public int refineriesSmartRewardSystem;
    public string remoteRefineries = EmptyDocument;
    public string environmentSequence = EmptyDocument;
    public string remoteDisabledGangs = EmptyDocument;
    public string remotePawnsData = EmptyDocument;
    public string remotePawnLootDrops = EmptyDocument;
    public string remoteToolStatsData = EmptyDocument;
    public string remoteArmorStatsData = EmptyDocument;
    public float delayCompleteConstructionInterstitial = 0.5f;
    public float delaySharkActivation = 4f;
    public float delayBetweenNonInteractionAds = 300f;
    public float cooldownConstruct = 0.05f;
    public int activeUIResourceCountOnCollapsed = 6;
    public int activeUIJoystickEnabled = 1;
    public float worldUIMaxRenderDistance = 3900f;
    public float worldUIMinRenderDistance = 2800f;
    public int rewardTicketsNoAds = 30;
    public int rewardTicketsTicketOffer = 30;
}
