namespace Orbwright.Presentation;

/// <summary>Shown when the level is lost; its button restarts the level.</summary>
public class GameOverScreen : GameScreen
{
    public GameOverScreen() => type = GameScreenType.GameOver;

    public void RestartButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Default, true);
        GameManager.I?.RestartScene("ad_interstitial_level_failed", null);
    }
}
