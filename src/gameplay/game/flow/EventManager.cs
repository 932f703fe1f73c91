namespace Orbwright.Game;

/// <summary>
/// Holds the current <see cref="GameEvents"/>. Every start of the game scene makes a new record, which
/// drops the listeners of the scene before.
/// </summary>
public static class EventManager
{
    static EventManager() => Orbwright.Engine.Engine.Resetting += () => Events = new GameEvents();

    /// <summary>Until the first start of the game scene the per-value slots are empty.</summary>
    public static GameEvents Events { get; private set; } = new();

    public static void Initialize()
    {
        var events = new GameEvents();
        events.FillSlots();
        Events = events;
    }
}
