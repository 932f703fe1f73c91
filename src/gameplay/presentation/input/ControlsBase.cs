/*
 * Defines the hooks through which ControlsManager drives a control scheme: Setup comes before any
 * touch, and OnDestroy when another scheme takes over.
 */
namespace Orbwright.Presentation;

/// <summary>A control scheme: what presses, holds, lifts, taps and swipes do.</summary>
public abstract class ControlsBase
{
    public ControlsManager controlsManager = null!;

    /// <summary>
    /// Overrides must call this base method, or controlsManager stays null.
    /// </summary>
    public virtual void Setup(ControlsManager manager) => controlsManager = manager;

    public virtual void OnUpdate()
    {
    }

    public abstract void Released();

    public abstract void Holding(TouchData touchData);

    public abstract void OnReleased(TouchData touchData);

    public abstract void OnPressed(TouchData touchData);

    public abstract void OnTapped(TouchData touchData);

    public abstract void OnSwiped(TouchData touchData, Direction4 direction);

    public abstract void OnDestroy();
}
