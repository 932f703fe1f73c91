namespace Orbwright.Presentation;

/// <summary>Shown when the level is done; the reload it asks for starts the level stored before.</summary>
public class LevelCompleteScreen : GameScreen
{
    public LevelCompleteScreen() => type = GameScreenType.LevelComplete;

    public void ContinueButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Default, true);
        GameManager.I?.RestartScene("ad_interstitial_level_completed", null);
    }
}
