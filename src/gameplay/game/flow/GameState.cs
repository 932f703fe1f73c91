namespace Orbwright.Game;

/// <summary>The state of the game; the camera states and the first screens share these numbers.</summary>
public enum GameState
{
    MainMenu = 0,
    Gameplay = 1,
    GameOver = 2,
    LevelComplete = 3,
}
