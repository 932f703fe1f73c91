namespace Orbwright.Presentation;

/// <summary>The settings screen; its controls come with the settings work.</summary>
public class SettingsScreen : GameScreen
{
    public SettingsScreen() => type = GameScreenType.Settings;
}
