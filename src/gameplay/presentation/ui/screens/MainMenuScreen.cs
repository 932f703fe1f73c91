/*
 * Fills in the menu when it opens and decides whether to prompt for ad removal. The prompt needs a
 * saved game that has not shown it yet and a player holding an upgraded tool; a sequence on GameUI
 * then waits for the loading screen to stop blocking before it asks.
 */
using System.Collections;
using System.Globalization;

namespace Orbwright.Presentation;

/// <summary>The screen before play: the planet number, start and settings, and the ad-removal prompt.</summary>
public class MainMenuScreen : GameScreen
{
    public Label? levelText;
    public SceneObject? noAdsButtonObject;
    public SceneObject? reviewButtons;

    public MainMenuScreen() => type = GameScreenType.MainMenu;

    public override void Open()
    {
        base.Open();
        if (levelText != null)
        {
            // The stored planet counts from zero, so 0 is shown as 1.
            levelText.Text = string.Format(CultureInfo.InvariantCulture, "星球 {0}", Save.GameData.currentPlanet + 1);
        }

        reviewButtons?.SetActive(Remotes.Config.reviewButtons == 1);
        if (Save.GameData.showedNoAds)
        {
            return;
        }

        if (HoldsUpgradedTool())
        {
            GameUI.I?.StartSequence(ShowNoAdsDelay());
        }
    }

    public void StartGameButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.TapToStart, true);
        GameManager.I?.StartGame(0f);
    }

    public void SettingsButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Settings, true);
        GameUI.I?.OpenScreen(GameScreenType.Settings, false, false);
    }

    public void NoAdsButton() => GameUI.I?.ShowNoAds();

    public void RefreshNoAdsButton() =>
        noAdsButtonObject?.SetActive(!PublisherService.Current.AdFree && Save.GameData.showedNoAds && Remotes.Config.reviewButtons != 1);

    /// <summary>Prompts the ad-removal offer once the loading overlay no longer covers the menu.</summary>
    public IEnumerator ShowNoAdsDelay()
    {
        // A missing GameUI or loading screen also fails this pattern and ends the wait at once.
        while (GameUI.I?.LoadingScreen is { IsBlocking: true })
        {
            yield return null;
        }

        GameUI.I?.ShowNoAds();
    }

    /// <summary>
    /// Level 0 is a tool's base level, so one tool at level 1 or higher is enough. A missing level,
    /// player or inventory counts as no upgraded tool.
    /// </summary>
    static bool HoldsUpgradedTool()
    {
        var inventory = LevelManager.I?.currentLevel?.Player?.Inventory;
        if (inventory == null)
        {
            return false;
        }

        foreach (var tool in inventory.tools.Values)
        {
            if (tool != null && tool.toolData != null && tool.toolData.level > 0)
            {
                return true;
            }
        }

        return false;
    }
}
