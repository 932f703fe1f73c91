namespace Orbwright.Game;

/// <summary>The states of play; camera states and the first four screens use the same numbers.</summary>
public enum GameState
{
    MainMenu = 0,
    Gameplay = 1,
    GameOver = 2,
    LevelComplete = 3,
}
