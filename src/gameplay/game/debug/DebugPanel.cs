namespace Orbwright.Game;

/// <summary>The debug panel; the pawns read only its god-mode switch.</summary>
public class DebugPanel : Component
{
    static DebugPanel() => Orbwright.Engine.Engine.Resetting += () => godModeEnabled = false;

    /// <summary>While on, the player cannot die.</summary>
    public static bool godModeEnabled { get; set; }
}
