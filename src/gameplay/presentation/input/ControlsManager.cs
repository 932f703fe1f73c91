namespace Orbwright.Presentation;

/// <summary>Turns touches into movement of the player's pawn; it is switched on and off as play allows.</summary>
public class ControlsManager : Component
{
    static ControlsManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static ControlsManager? I { get; private set; }

    /// <summary>Does nothing when already in that state.</summary>
    public void Toggle(bool enable)
    {
        if (Enabled != enable)
        {
            Enabled = enable;
        }
    }

    protected override void OnCreated() => I ??= this;
}
