/*
 * Runs the start-up of the full game scene through the frame loop and checks where it ends: in the
 * main menu with a player, or without a level when none can be chosen, loaded or brought up. The
 * other tests go on from the booted menu to the hand-over of the controls, quality tiers, pausing
 * and level completion. The failure tests load the scene themselves and step for a fixed time,
 * because Boot waits for a menu.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests;

public sealed class GameStartTests : FlowTest
{
    [Fact]
    public void TheGameBootsToTheMainMenuWithThePlayerOnTheSpawnTile()
    {
        Boot();
        Assert.Equal(GameState.MainMenu, Manager.currentGameState);
        Assert.Equal(GameScreenType.MainMenu, GameUI.I!.CurrentGameScreen!.type);
        var level = CurrentLevel;
        // The name joins the level type, its key and the index; meadow has n 1 in the manual list,
        // which is index 0.
        Assert.Equal("ManualLevel_meadow (0)", level.Name);
        Assert.Equal(level.Name, Save.GameData.CurrentLevelData.GetCurrentChunkName());
        Assert.True(Vectors.Approximately(new Vector3(0, 10, 0), level.Player!.Transform.Position, 1e-3f), level.Player.Transform.Position.ToString());
        Assert.Same(Registry.playerData, level.Player.pawnData);
        Assert.Contains(level.Player, level.ActivePawns);
        Assert.False(ControlsManager.I!.Enabled);
    }

    [Fact]
    public void StartingPlayShowsTheGameAtOnceAndHandsOverTheControlsHalfASecondLater()
    {
        Boot();
        int finished = 0;
        EventManager.Events.StartGameSequenceFinished.AddListener(() => finished++);
        Manager.StartGame(0f);
        Assert.Equal(GameScreenType.Gameplay, GameUI.I!.CurrentGameScreen!.type);
        Assert.False(ControlsManager.I!.Enabled);
        // Stops just short of the half second; the wait below then leaves a window of 0.1 for the
        // event to arrive.
        RunFor(0.45);
        Assert.Equal(0, finished);
        RunUntil(() => finished == 1, 0.1);
        Assert.True(ControlsManager.I.Enabled);
        Assert.True(Manager.GameStarted);
        // A second start during play must do nothing, so the count stays at 1 after a further
        // second.
        Manager.StartGame(0f);
        RunFor(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void WithoutLevelListsNoLevelIsChosenAndTheStartUpStopsOnTheLoadingScreen()
    {
        // Replaces the lists given by the base constructor. An empty object holds no array, so the
        // manual and the random lookup each report missing data before the load fails.
        Remotes.Config.progressionRemoteLevels = "{}";
        Remotes.Config.progressionManualLevels = "{}";
        Remotes.Config.progressionRandomLevels = "{}";
        ExpectError("Manual Level data is null");
        ExpectError("Random Level data is null");
        ExpectError("Failed to load level (0)");
        Scenes.LoadSingle(LoadingScene.GameSceneKey);
        RunFor(2);
        Assert.Contains(ExpectedErrors, e => e.Contains("Failed to load level (0)", StringComparison.Ordinal));
        Assert.Null(LevelManager.I!.CurrentLevel);
        Assert.True(GameUI.I!.LoadingScreen!.IsBlocking);
        Assert.Null(GameUI.I.CurrentGameScreen);
    }

    [Fact]
    public void AKnownLevelWhoseObjectDoesNotLoadIsReportedAsAFailedLoad()
    {
        // Takes the place of the template registered by the base constructor. The level is still
        // chosen; only fetching its object throws.
        Orbwright.Engine.Assets.Register<object>("MeadowLevel", () => throw new InvalidOperationException("broken level"));
        ExpectError("broken level");
        ExpectError("Failed to load level (0)");
        Scenes.LoadSingle(LoadingScene.GameSceneKey);
        RunFor(2);
        Assert.Contains(ExpectedErrors, e => e.Contains("Failed to load level (0)", StringComparison.Ordinal));
        Assert.Null(LevelManager.I!.CurrentLevel);
    }

    [Fact]
    public void ALevelThatCannotComeUpIsDroppedAndReportedAsAFailedLoad()
    {
        // Here the level object does load and the failure comes while the level starts, so a
        // half-started level must not remain as the current one.
        Registry.playerTemplate = null;
        ExpectError("no player template");
        ExpectError("Failed to load level (0)");
        Scenes.LoadSingle(LoadingScene.GameSceneKey);
        RunFor(2);
        Assert.Contains(ExpectedErrors, e => e.Contains("Failed to load level (0)", StringComparison.Ordinal));
        Assert.Null(LevelManager.I!.CurrentLevel);
    }

    [Fact]
    public void AnEditedQualityTierBeyondTheLevelsUsesTheHighestAndTheFrameRateFallsBackTo60()
    {
        Write(SettingsPath, """{"qualityTierIndex":99}""");
        Remotes.Config.graphicsTargetFrameRate = 0;
        // Set away from 60 first, so that the check proves the fallback was really written.
        Clock.TargetFrameRate = 30;
        Boot();
        Assert.Equal(Quality.LevelCount - 1, Quality.Level);
        Assert.Equal(60, Clock.TargetFrameRate);

        Clock.TargetFrameRate = 30;
        // Tiers are clamped at both ends: the saved 99 became the highest, and -5 becomes 0, where
        // the width is 0.8 of the default, rounded up.
        Manager.ApplyQualityTier(-5, force: false);
        Assert.Equal(0, Quality.Level);
        Assert.Equal((int)MathF.Ceiling(DeviceInfo.defaultResolutionWidth * 0.8f), Screen.CurrentResolution.Width);
        Manager.ApplyQualityTier(0, force: false);
        Assert.Equal(60, Clock.TargetFrameRate);
    }

    [Fact]
    public void PausingTwiceAndResumingOnceRestoresTheScaleFromBeforeTheFirstPause()
    {
        Boot();
        int appEvents = 0;
        EventManager.Events.OnAppPaused.AddListener(() => appEvents++);
        Clock.TimeScale = 0.5f;
        Manager.Pause();
        // If this call stored the scale again, it would keep the paused one, and Unpause would not
        // return to 0.5.
        Manager.Pause();
        // While the game itself is paused, the pause of the application raises no event. It is
        // lifted below before being set again, so that the second one is a real change.
        Application.SetPaused(true);
        Assert.Equal(0, appEvents);
        Manager.Unpause();
        Assert.Equal(0.5f, Clock.TimeScale);
        Application.SetPaused(false);
        Application.SetPaused(true);
        Assert.Equal(1, appEvents);
    }

    [Fact]
    public void ALevelCompleteMovesTheDocumentToTheNextLevel()
    {
        Boot();
        Manager.LevelComplete(0f);
        Assert.Equal(GameState.LevelComplete, Manager.currentGameState);
        Assert.Equal((1, 0), (Save.GameData.currentLevel, Save.GameData.previousLevel));
        // A change asked for after completion is ignored: the index stays at 1 and does not become
        // 3.
        Manager.ChangeLevel(3, 0, -1, 0f);
        Assert.Equal(1, Save.GameData.currentLevel);
    }
}
