using Orbwright.Presentation;

namespace Orbwright.Game;

/// <summary>Keeps the state of play and pauses the game; it also hosts the effect sequences.</summary>
public class GameManager : Component
{
    public GameState currentGameState;
    public Transform? trashHolder;
    public Transform? effectHolder;

    bool paused;
    float pausedTimeScale = 1f;

    static GameManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static GameManager? I { get; private set; }

    public bool Paused => paused;

    /// <summary>Freezes game time and switches the touch controls off.</summary>
    public void Pause()
    {
        if (paused)
        {
            return;
        }

        paused = true;
        ControlsManager.I?.Toggle(false);
        pausedTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        EventManager.Events.OnGamePaused.Invoke();
    }

    public void Unpause()
    {
        if (!paused)
        {
            return;
        }

        paused = false;
        ControlsManager.I?.Toggle(true);
        Clock.TimeScale = pausedTimeScale;
        EventManager.Events.OnGameUnPaused.Invoke();
    }

    /// <summary>Enters play at once: the gameplay camera and screen, then the controls.</summary>
    public void StartGame(float delay)
    {
        if (currentGameState == GameState.Gameplay)
        {
            return;
        }

        currentGameState = GameState.Gameplay;
        CameraManager.I?.SetCameraState(GameState.Gameplay);
        GameUI.I?.OpenScreen(GameScreenType.Gameplay, false, false);
        ControlsManager.I?.Toggle(true);
        EventManager.Events.StartGameSequenceFinished.Invoke();
    }

    /// <summary>Runs the caller's callback; reloading the scene belongs to the full game manager.</summary>
    public void RestartScene(string interstitial, Action? callback) => callback?.Invoke();

    protected override void OnCreated()
    {
        if (I.Exists() && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        I = this;
    }
}
