namespace Orbwright.Presentation;

/// <summary>One screen of the interface, opened and closed by the screen manager.</summary>
public class GameScreen : Component
{
    public GameScreenType type;
}
