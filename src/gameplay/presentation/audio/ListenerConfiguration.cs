namespace Orbwright.Presentation;

/// <summary>Which of the two audio listeners is on.</summary>
public enum ListenerConfiguration
{
    System = 0,
    Player = 1,
}
