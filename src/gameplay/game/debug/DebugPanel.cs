namespace Orbwright.Game;

/// <summary>The debug panel; the game reads its switches and sets its level timer.</summary>
public class DebugPanel : Component
{
    static DebugPanel() => Orbwright.Engine.Engine.Resetting += () =>
    {
        godModeEnabled = false;
        isPanelOpened = false;
    };

    /// <summary>While on, the player cannot die.</summary>
    public static bool godModeEnabled { get; set; }

    /// <summary>While open, a short touch release is not a tap.</summary>
    public static bool isPanelOpened { get; set; }

    /// <summary>Game time at which the level timer started; 0 when it does not run.</summary>
    public float TimerStartTime { get; set; }

    /// <summary>Shows the panel and marks it open.</summary>
    public void OpenPanel()
    {
        Object.SetActive(true);
        isPanelOpened = true;
    }
}
