/*
 * Runs the play screen and the cycle of non-interaction ad breaks. Opening it starts a wait on
 * GameUI that polls each frame until a break may be shown, hands over to the AdBreak overlay and
 * ends. The overlay calls AdBreakHidden once it has gone, which sets a new deadline and starts the
 * next wait. Interstitial and rewarded calls push the same deadline back, and closing the screen
 * stops the wait but leaves the deadline as it is.
 */
using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The screen of play: joystick, HUD panels, pause and backpack buttons. It also times the
/// non-interaction advertisement: after a stretch of play with no advertisement asked for, the ad
/// break announces an interstitial.
/// </summary>
public class GameplayScreen : GameScreen
{
    const string NonInteractionPlacement = "ad_interstitial_non_interaction";
    const float BackpackCloseSeconds = 0.5f;

    public ResourceCounterPanel? resourceCounterPanel;
    public InventoryItemPanel? inventoryItemPanel;
    public Joystick? joystick;
    public SceneObject? inventoryButtonObject;
    public AdBreak? adBreak;
    public SceneObject? noAdsButtonObject;
    public SceneObject? reviewButtons;
    public bool adBreakInitialized;
    public bool adBreakStarted;
    /// <summary>
    /// Compared with the unscaled clock; the maximum value holds back every break until
    /// AdBreakTimerReset sets a real deadline.
    /// </summary>
    public float timeForNextNonInterActionAd = float.MaxValue;
    public Sequence? nonInteractionAdRoutine;

    public GameplayScreen() => type = GameScreenType.Gameplay;

    public Joystick? Joystick => joystick;

    public bool ADBreakStarted => adBreakStarted;

    static bool NonInteractionAdsEnabled => Remotes.Config.nonInteractionAdsEnabled == 1;

    public override void Initialize()
    {
        base.Initialize();
        Remotes.OnInterstititalCalled.AddListener(AdBreakTimerReset);
        Remotes.OnRewardedCalled.AddListener(AdBreakTimerReset);
    }

    public override void Open()
    {
        base.Open();
        if (NonInteractionAdsEnabled)
        {
            // Only the first opening sets the deadline. Later ones keep it, so closing and
            // reopening the screen does not restart the delay, and a break that fell due meanwhile
            // can come soon after reopening.
            if (!adBreakInitialized)
            {
                adBreakInitialized = true;
                AdBreakTimerReset();
            }

            StartWaiting();
        }

        resourceCounterPanel?.RefreshResources(true);
        if (inventoryItemPanel != null)
        {
            inventoryItemPanel.Initialize();
            inventoryItemPanel.RefreshTools(ToolType.None, true);
            inventoryItemPanel.RefreshArmors();
        }

        reviewButtons?.SetActive(Remotes.Config.reviewButtons == 1);
        inventoryButtonObject?.SetActive(Save.GameData.currentLevel > 0);
    }

    public override void Close()
    {
        StopWaiting();
        base.Close();
    }

    public void PauseButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Settings, true);
        GameManager.I?.Pause();
        GameUI.I?.OpenScreen(GameScreenType.Pause, false, false);
    }

    public void OpenResourceInventory() => GameUI.I?.OpenScreen(GameScreenType.ResourceInventory, false, false);

    public void NoAdsButton() => GameUI.I?.OpenScreen(GameScreenType.NoAdsOffer, false, true);

    public void RefreshResources() => resourceCounterPanel?.RefreshResources(false);

    public void RefreshTools(ToolType toolType) => inventoryItemPanel?.RefreshTools(toolType, false);

    public void RefreshArmors(ArmorType armorType) => inventoryItemPanel?.RefreshArmors();

    public void RefreshNoAdsButton() =>
        noAdsButtonObject?.SetActive(!PublisherService.Current.AdFree && Save.GameData.showedNoAds && Remotes.Config.reviewButtons != 1);

    public void ShowAdBreak(string interstitial)
    {
        if (PublisherService.Current.AdFree || adBreak == null)
        {
            return;
        }

        var backpack = GameUI.I?.ResourceInventoryScreen;
        if (backpack == null || !backpack.Opened)
        {
            adBreakStarted = true;
            adBreak.Show(interstitial);
            return;
        }

        // The backpack has to give way first; the overlay then follows after BackpackCloseSeconds,
        // and adBreakStarted goes up only at that point.
        backpack.CloseInventory();
        GameUI.I!.StartDelayed(() =>
        {
            adBreakStarted = true;
            adBreak.Show(interstitial);
        }, BackpackCloseSeconds, true);
    }

    /// <summary>
    /// With the unscaled clock at 100 and a delay of 90, no break comes before 190. Unscaled time
    /// also runs on while a break or pause holds the time scale at zero.
    /// </summary>
    public void AdBreakTimerReset() =>
        timeForNextNonInterActionAd = Clock.UnscaledTime + Remotes.Config.delayBetweenNonInteractionAds;

    /// <summary>The overlay has gone: the next break is a full delay away.</summary>
    public void AdBreakHidden()
    {
        AdBreakTimerReset();
        if (NonInteractionAdsEnabled)
        {
            StartWaiting();
        }

        // Clearing the flag after the new wait has started is harmless, because the wait checks
        // the flag again each frame.
        adBreakStarted = false;
    }

    public IEnumerator WaitForNonInteractionAd()
    {
        // All four conditions must hold in the same frame. If the deadline passes with no
        // interstitial available, polling goes on and the break comes once one is ready.
        while (!(Clock.UnscaledTime >= timeForNextNonInterActionAd
            && Remotes.InterstitialAvailable(NonInteractionPlacement)
            && !adBreakStarted
            && Opened))
        {
            yield return null;
        }

        ShowAdBreak("");
    }

    void StartWaiting()
    {
        var ui = GameUI.I;
        if (ui != null)
        {
            // Open and AdBreakHidden both lead here, so the old wait is stopped first to keep two
            // from running together. The sequence belongs to GameUI, not to this screen, which is
            // why Close must stop it explicitly.
            StopWaiting();
            nonInteractionAdRoutine = ui.StartSequence(WaitForNonInteractionAd());
        }
    }

    void StopWaiting()
    {
        if (nonInteractionAdRoutine != null)
        {
            GameUI.I?.StopSequence(nonInteractionAdRoutine);
            nonInteractionAdRoutine = null;
        }
    }
}
