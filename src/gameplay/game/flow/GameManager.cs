using System.Collections;
using System.Globalization;
using Orbwright.Presentation;

namespace Orbwright.Game;

/// <summary>
/// The game scene's manager: brings the game up (saves, publisher service, definitions, environment and
/// level), keeps the game state, runs the sequences that start play, end it, complete or change the level
/// and restart the scene, pauses and resumes, and applies the player's settings. It has no per-frame work;
/// the level drives the world.
/// </summary>
public sealed partial class GameManager : Component
{
    const float ControlsDelay = 0.5f;

    static GameManager? instance;

    public GameState currentGameState = GameState.MainMenu;
    public bool paused;
    public Transform? trashHolder;
    public Transform? effectHolder;
    public Transform?[] unparentOnAwake = [];
    public bool restarting;
    public float prevTimeScale = 1f;
    public Sequence? changeTimeScaleCo;
    public Sequence? changeResolutionCo;

    static GameManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    /// <summary>The manager of the current game scene; one destroyed with its scene counts as none.</summary>
    public static GameManager? I => instance.Exists() ? instance : null;

    /// <summary>Set once the start of play has finished.</summary>
    public bool GameStarted { get; private set; }

    public void LoadGame() => StartSequence(LoadSequence());

    public void SetGameState(GameState gameState, bool visual, bool force)
    {
        if (gameState == currentGameState && !force)
        {
            return;
        }

        currentGameState = gameState;
        if (visual)
        {
            CameraManager.I?.SetCameraState(gameState);
            GameUI.I?.OpenScreen((GameScreenType)(int)gameState, false, false);
        }
    }

    public void Pause()
    {
        if (paused)
        {
            return;
        }

        paused = true;
        ControlsManager.I?.Toggle(false);
        prevTimeScale = Clock.TimeScale;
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
        Clock.TimeScale = prevTimeScale;
        EventManager.Events.OnGameUnPaused.Invoke();
    }

    protected override void OnCreated()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        instance = this;
        if (trashHolder == null || effectHolder == null)
        {
            Log.Error("The game manager needs its trash holder and effect holder.");
        }

        Application.PauseChanged += OnApplicationPause;
        LoadGame();
        foreach (var detached in unparentOnAwake)
        {
            if (detached.Exists())
            {
                detached.SetParent(null);
            }
        }
    }

    protected override void OnDestroyed() => Application.PauseChanged -= OnApplicationPause;

    /// <summary>Passed on only while the player has not paused the game.</summary>
    void OnApplicationPause(bool appPaused)
    {
        if (paused)
        {
            return;
        }

        (appPaused ? EventManager.Events.OnAppPaused : EventManager.Events.OnAppUnPaused).Invoke();
    }

    IEnumerator LoadSequence()
    {
        Clock.TimeScale = 1f;
        EventManager.Initialize();
        if (trashHolder != null)
        {
            TrashManager.Initialize(trashHolder);
        }

        EffectManager.Initialize(this, effectHolder ?? Transform);
        Save.SettingsData.Load();
        Save.GameData.Load();
        Save.ItemData.Load();
        Save.GameData.KeepLevelRecordUntilLoad();
        yield return null;

        Remotes.SendEvents = !DebugManager.DebugMode;
        Remotes.InitializeEvents();
        yield return Wait.Until(() => Remotes.Initialized);

        var assets = AssetManager.I ?? throw new InvalidOperationException("The game scene has no asset manager.");
        assets.Initialize();
        yield return Wait.Until(() => AssetManager.Initialized);

        assets.Setup();
        GameUI.I?.Initialize();
        var loading = GameUI.I?.LoadingScreen;
        SetProgress(loading, 0.2f);
        ApplySettings();
        EnvironmentManager.I?.Initialize();
        SetProgress(loading, 0.3f);
        var levels = LevelManager.I ?? throw new InvalidOperationException("The game scene has no level manager.");
        levels.Initialize();
        int levelIndex = Save.GameData.currentLevel;
        var levelData = levels.GetLevelData(levelIndex);
        assets.LevelAssetsData.Setup(levelData.key);
        Level? level = null;
        yield return levels.LoadLevel(levelData, true, loaded => level = loaded);

        if (level is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Failed to load level ({0})", levelIndex));
            yield break;
        }

        SetGameState(GameState.MainMenu, true, true);
        ControlsManager.I?.Setup(false);
        if (loading.Exists())
        {
            loading.Progress = 1f;
            yield return Wait.Until(() => loading.Fill >= 1f);
            yield return loading.FadeIntoGameSequence();
        }
    }

    static void SetProgress(LoadingScreen? loading, float progress)
    {
        if (loading.Exists())
        {
            loading.Progress = progress;
        }
    }
}
