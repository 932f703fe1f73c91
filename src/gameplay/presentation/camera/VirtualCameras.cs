namespace Orbwright.Presentation;

/// <summary>One virtual camera (or none) for each game state: a level's own set, or the defaults.</summary>
[Serializable]
public class VirtualCameras
{
    public VirtualCamera? mainMenu;
    public VirtualCamera? gameplay;
    public VirtualCamera? gameOver;
    public VirtualCamera? levelComplete;
    public bool initialized;
    public Dictionary<GameState, VirtualCamera?> virtualCamerasHash = [];

    /// <summary>Fills the table once, from the fields as they are then.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        virtualCamerasHash[GameState.MainMenu] = mainMenu;
        virtualCamerasHash[GameState.Gameplay] = gameplay;
        virtualCamerasHash[GameState.GameOver] = gameOver;
        virtualCamerasHash[GameState.LevelComplete] = levelComplete;
    }

    public VirtualCamera? GetVirtualCamera(GameState gameState)
    {
        Initialize();
        return virtualCamerasHash.TryGetValue(gameState, out var camera) ? camera : null;
    }
}
