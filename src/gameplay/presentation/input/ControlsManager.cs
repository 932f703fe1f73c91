namespace Orbwright.Presentation;

/// <summary>Turns touches into movement of the player's pawn; switched on and off as play allows.</summary>
public class ControlsManager : Component
{
    static ControlsManager? instance;

    static ControlsManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static ControlsManager? I => instance.Exists() ? instance : null;

    public bool InputEnabled { get; private set; }

    public void Setup(bool activate) => InputEnabled = activate;

    /// <summary>Does nothing when already in that state.</summary>
    public void Toggle(bool enable) => InputEnabled = enable;

    protected override void OnCreated() => instance = this;
}
