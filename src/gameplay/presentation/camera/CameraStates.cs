/*
 * Finds the camera state for a game state through a dictionary that is filled on first use. The
 * public methods call Initialize themselves, so callers need no set-up step. Cameras arrive singly
 * or as a whole table, and each one set also gets a listener that puts the default camera in its
 * place when it is destroyed.
 */
namespace Orbwright.Presentation;

/// <summary>The camera state of every game state. A destroyed virtual camera hands its state to the default one.</summary>
[Serializable]
public class CameraStates
{
    public CameraState mainMenu = new(GameState.MainMenu);
    public CameraState gameplay = new(GameState.Gameplay);
    public CameraState gameOver = new(GameState.GameOver);
    public CameraState levelComplete = new(GameState.LevelComplete);
    public bool initialized;
    public Dictionary<GameState, CameraState> cameraStatesHash = [];

    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        // The dictionary holds the same objects as the fields, so a camera set through one is seen
        // through the other.
        cameraStatesHash[GameState.MainMenu] = mainMenu;
        cameraStatesHash[GameState.Gameplay] = gameplay;
        cameraStatesHash[GameState.GameOver] = gameOver;
        cameraStatesHash[GameState.LevelComplete] = levelComplete;
    }

    public CameraState? GetCameraState(GameState gameState)
    {
        Initialize();
        return cameraStatesHash.TryGetValue(gameState, out var state) ? state : null;
    }

    /// <summary>Takes the cameras a table has; a state the table leaves empty keeps its camera.</summary>
    public void SetVirtualCameras(VirtualCameras virtualCameras)
    {
        Initialize();
        // The loop changes only the camera inside each state, never the dictionary's entries, so
        // enumerating the keys stays valid.
        foreach (var gameState in cameraStatesHash.Keys)
        {
            SetVirtualCamera(gameState, virtualCameras.GetVirtualCamera(gameState));
        }
    }

    public void SetVirtualCamera(GameState gameState, VirtualCamera? virtualCamera)
    {
        if (virtualCamera == null)
        {
            return;
        }

        Initialize();
        // The game state must be one that Initialize registered; the indexer throws for any other.
        cameraStatesHash[gameState].camera = virtualCamera;
        // The default camera is looked up when the event fires, not now; without a manager the
        // state is left with no camera.
        virtualCamera.onDestroyEvent.AddListener(() =>
            cameraStatesHash[gameState].camera = CameraManager.I?.DefaultCameras.GetVirtualCamera(gameState));
    }
}
