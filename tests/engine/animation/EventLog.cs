namespace Orbwright.Engine.Tests;

/// <summary>Hears clip events beside an animator and keeps them in order; may run an action on one.</summary>
public sealed class EventLog : Component, IAnimationEventReceiver
{
    public List<string> Heard { get; } = [];
    public Action<string>? OnEvent { get; set; }

    public void OnAnimationEvent(string name, string argument)
    {
        Heard.Add(argument.Length == 0 ? name : $"{name}:{argument}");
        OnEvent?.Invoke(argument.Length == 0 ? name : argument);
    }

    public int Count(string name) => Heard.Count(h => h == name);
}
