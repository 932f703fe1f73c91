/*
 * Runs the turning points of play: start, game over, level complete, change of level and reload of
 * the scene. The public methods check the state or the restart flag and then start a coroutine.
 * The four play sequences raise a started event, wait an optional delay and raise a finished
 * event. Starting sets the level timer and later turns the controls on; the three endings go
 * through StopPlay, which reverses both and reports the result. A change of level finishes by
 * calling RestartScene.
 */
using System.Collections;
using Orbwright.Presentation;

namespace Orbwright.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Ignored while the state is already Gameplay, which is the state its own sequence sets.
    /// </summary>
    public void StartGame(float delay)
    {
        if (currentGameState != GameState.Gameplay)
        {
            StartSequence(StartGameSequence(delay));
        }
    }

    public void GameOver(float delay)
    {
        if (currentGameState != GameState.GameOver)
        {
            StartSequence(GameOverSequence(delay));
        }
    }

    public void LevelComplete(float delay)
    {
        if (currentGameState != GameState.LevelComplete)
        {
            StartSequence(LevelCompleteSequence(delay));
        }
    }

    /// <summary>From a portal: a planet below 0 keeps the planet, a spawn point of -1 is the default one.</summary>
    public void ChangeLevel(int levelIndex, int planetIndex, int spawnPointIndex, float delay)
    {
        if (currentGameState != GameState.LevelComplete)
        {
            StartSequence(ChangeLevelSequence(levelIndex, planetIndex, spawnPointIndex, delay));
        }
    }

    /// <summary>Loads the game scene afresh, once; the new scene's manager starts the game again.</summary>
    public void RestartScene(string interstitial, Action? callback)
    {
        if (!restarting)
        {
            StartSequence(RestartSequence(interstitial, callback));
        }
    }

    /// <summary>
    /// Does nothing without a live debug panel. The start passes the current game time, StopPlay
    /// passes 0 for a stopped timer.
    /// </summary>
    static void SetTimerStart(float time)
    {
        if (GameUI.I?.debugPanel is { } panel && panel.Exists())
        {
            panel.TimerStartTime = time;
        }
    }

    /// <summary>
    /// Looked up again on each read, so it follows the save data when the level or planet changes.
    /// </summary>
    static LevelSaveData Record => Save.GameData.CurrentLevelData;

    IEnumerator StartGameSequence(float delay)
    {
        SetGameState(GameState.Gameplay, false, false);
        EventManager.Events.StartGameSequenceStarted.Invoke();
        SetTimerStart(Clock.Time);
        // Indices are reported one higher than they are stored: planet 0 goes out as 1, and so
        // does chunk 0.
        Remotes.TrackLevelStarted(Save.GameData.currentPlanet + 1);
        Remotes.TrackChunkStarted(Record.GetCurrentChunkName(), Record.CurrentChunk + 1);
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        SetGameState(GameState.Gameplay, true, true);
        // Controls come on ControlsDelay seconds after the second state change, so a delay of 2
        // makes the player wait 2 plus ControlsDelay. GameStarted is set before the finished
        // event, so its listeners already see it true.
        yield return Wait.Seconds(ControlsDelay);
        ControlsManager.I?.Toggle(true);
        GameStarted = true;
        EventManager.Events.StartGameSequenceFinished.Invoke();
    }

    IEnumerator GameOverSequence(float delay)
    {
        SetGameState(GameState.GameOver, false, false);
        EventManager.Events.GameOverSequenceStarted.Invoke();
        // Comes before the delay, so the controls are off and the loss is reported while the wait
        // runs.
        StopPlay(false);
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        SetGameState(GameState.GameOver, true, true);
        EventManager.Events.GameOverSequenceFinished.Invoke();
    }

    IEnumerator LevelCompleteSequence(float delay)
    {
        MusicSystem.I?.ResetMusicSystem();
        SetGameState(GameState.LevelComplete, false, false);
        EventManager.Events.LevelCompleteSequenceStarted.Invoke();
        StopPlay(true);
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        SetGameState(GameState.LevelComplete, true, true);
        // Comes after StopPlay, whose reports read the save data, and before the finished event,
        // whose listeners run with the level already changed. From level 4 it passes 5.
        Save.GameData.SetLevel(Save.GameData.currentLevel + 1);
        EventManager.Events.LevelCompleteSequenceFinished.Invoke();
    }

    IEnumerator ChangeLevelSequence(int levelIndex, int planetIndex, int spawnPointIndex, float delay)
    {
        EventManager.Events.ChangeLevelSequenceStarted.Invoke();
        // Leaving through a portal is reported as a completed chunk and level.
        StopPlay(true);
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (planetIndex >= 0)
        {
            Save.GameData.SetPlanet(planetIndex);
        }

        Save.GameData.SetLevel(levelIndex);
        // Kept in a static member, so the value is not lost with this scene's objects when the
        // reload below replaces them.
        LevelManager.SpawnPointIndex = spawnPointIndex;
        EventManager.Events.ChangeLevelSequenceFinished.Invoke();
        Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_TRAVEL, null);
        // The interstitial was requested just above, so the empty name keeps the restart from
        // requesting another.
        RestartScene("", null);
    }

    /// <summary>Ends play on the current chunk: controls off, the timer stopped, and the run reported as won or lost.</summary>
    void StopPlay(bool completed)
    {
        ControlsManager.I?.Toggle(false);
        SetTimerStart(0f);
        if (completed)
        {
            Remotes.TrackChunkCompleted(Record.GetCurrentChunkName(), Record.CurrentChunk + 1);
            Remotes.TrackLevelCompleted(Save.GameData.currentPlanet + 1, 0);
        }
        else
        {
            Remotes.TrackChunkFailed(Record.GetCurrentChunkName(), Record.CurrentChunk + 1);
            Remotes.TrackLevelFailed(Save.GameData.currentPlanet + 1, 0);
        }
    }

    IEnumerator RestartSequence(string interstitial, Action? callback)
    {
        // Set before the first yield so that further RestartScene calls are ignored while the fade
        // and the load run.
        restarting = true;
        if (GameUI.I?.LoadingScreen is { } loading && loading.Exists())
        {
            yield return loading.FadeOutOfGameSequence();
        }

        SoundManager.I?.AudioListener(ListenerConfiguration.System);
        SoundSourcePooler.I?.ResetSourcePool();
        PoolManager.CleanPools();
        PoolManager.ResetPools();
        // Clock is static, so a scale left by a slowed or paused game would otherwise still hold
        // when the load begins.
        Clock.TimeScale = 1f;
        // Runs after the fade and the cleanup but before the load, so what it changes is in place
        // when the new scene starts.
        callback?.Invoke();
        if (!string.IsNullOrEmpty(interstitial))
        {
            Remotes.ShowInterstitial(interstitial, null);
        }

        yield return Scenes.LoadSingle(LoadingScene.GameSceneKey);
    }
}
