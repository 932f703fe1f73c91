namespace Orbwright.Presentation;

/// <summary>What an effect raises when it is shown and when it has ended.</summary>
[Serializable]
public class EffectEvents
{
    public EventList? onStart;
    public EventList? onEnd;
}
