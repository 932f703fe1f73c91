namespace Orbwright.Presentation;

/// <summary>The settings screen; its controls come with the settings work, its way back is here already.</summary>
public class SettingsScreen : GameScreen
{
    public SettingsScreen() => type = GameScreenType.Settings;

    public void BackButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Back, true);
        GameUI.I?.OpenScreen(GameScreenType.MainMenu, false, false);
    }
}
