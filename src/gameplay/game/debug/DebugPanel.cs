namespace Orbwright.Game;

/// <summary>The debug panel; the interface opens it and the controls ask whether it is open.</summary>
public class DebugPanel : Component
{
    static DebugPanel() => Orbwright.Engine.Engine.Resetting += () =>
    {
        godModeEnabled = false;
        isPanelOpened = false;
    };

    public static bool godModeEnabled { get; set; }

    public static bool isPanelOpened { get; set; }

    public void OpenPanel()
    {
        Object.SetActive(true);
        isPanelOpened = true;
    }
}
