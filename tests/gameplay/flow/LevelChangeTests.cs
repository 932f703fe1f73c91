/*
 * Follows a change of level across the scene reload: which save record is written meanwhile, where
 * the player appears, and whether restarts leave objects or listeners behind. ChangeLevel moves
 * the saved index before the new scene is up, so the tests look at the save both in between and
 * after WaitForReload. The wanted spawn point crosses the reload in a static field of
 * LevelManager, which returns to -1 once the new level has taken it.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests;

public sealed class LevelChangeTests : FlowTest
{
    public LevelChangeTests() => DressLevel = level =>
    {
        level.playerSpawnPoints = [null, TestLevel.Tile(level, Vector3.UnitX, "Harbour").PawnSpawnPoint];
    };

    [Fact]
    public void TheLeftLevelKeepsWritingIntoItsOwnRecordUntilTheNextLevelIsLoaded()
    {
        Boot();
        Manager.StartGame(0f);
        RunFor(1);
        var left = Save.GameData.CurrentLevelData;

        Manager.ChangeLevel(1, -1, 1, 0f);
        Assert.Equal(1, Save.GameData.currentLevel);
        // The index already says 1, but the current record is still that of level 0, so late
        // writes of the level being left cannot land in the next one's.
        Assert.Same(left, Save.GameData.CurrentLevelData);
        Save.GameData.CurrentLevelData.SetChunk("left behind");

        WaitForReload();
        Assert.Equal("ManualLevel_dunes (1)", CurrentLevel.Name);
        Assert.Equal(1, Save.GameData.CurrentLevelData.LevelIndex);
        Assert.Equal("", Save.GameData.CurrentLevelData.CurrentChunkName);
        Assert.Equal("left behind", Save.GameData.GetLevelSaveData(0).CurrentChunkName);
        Assert.Equal(GameState.MainMenu, Manager.currentGameState);
    }

    [Fact]
    public void TheNextLevelStartsAtTheAskedSpawnPointAndConsumesIt()
    {
        Boot();
        Manager.ChangeLevel(1, 2, 1, 0.5f);
        // Still inside the delay of 0.5, so the saved index must not have moved yet.
        RunFor(0.4);
        Assert.Equal(0, Save.GameData.currentLevel);
        WaitForReload();
        Assert.True(Vectors.Approximately(new Vector3(10, 0, 0), CurrentLevel.Player!.Transform.Position, 1e-3f), CurrentLevel.Player.Transform.Position.ToString());
        Assert.Equal(1, CurrentLevel.SpawnPointIndex);
        Assert.Equal(-1, LevelManager.SpawnPointIndex);
        Assert.Equal((2, 0), (Save.GameData.currentPlanet, Save.GameData.previousPlanet));
    }

    [Fact]
    public void ASpawnPointBeyondTheListFallsBackToTheSpawnTileYetIsReported()
    {
        // The list has two entries, so 7 is out of range.
        LevelManager.SpawnPointIndex = 7;
        Boot();
        Assert.True(Vectors.Approximately(new Vector3(0, 10, 0), CurrentLevel.Player!.Transform.Position, 1e-3f), CurrentLevel.Player.Transform.Position.ToString());
        Assert.Equal(7, CurrentLevel.SpawnPointIndex);
        Assert.Equal(-1, LevelManager.SpawnPointIndex);
    }

    [Fact]
    public void TenRestartsLeaveNoObjectBehind()
    {
        Boot();
        int roots = CountRoots();
        for (int i = 0; i < 10; i++)
        {
            Manager.RestartScene(i % 2 == 0 ? "" : AdConfig.AD_INTERSTITIAL_LEVEL_FAILED, null);
            // Asked again before a frame has run; the pair must still leave the root count of a
            // single start.
            Manager.RestartScene("", null);
            WaitForReload();
        }

        Assert.Equal(roots, CountRoots());
        int appPauses = 0;
        // A listener surviving from an older scene would raise the event more than once.
        EventManager.Events.OnAppPaused.AddListener(() => appPauses++);
        Application.SetPaused(true);
        Assert.Equal(1, appPauses);
        Assert.Equal(GameState.MainMenu, Manager.currentGameState);
        Assert.Equal(1f, Clock.TimeScale);
    }

    static int CountRoots()
    {
        int count = 0;
        foreach (var scene in Scenes.All)
        {
            count += scene.RootObjects.Count;
        }

        // Adds the asset manager's own scene. Counting a scene twice would do no harm, since only
        // counts taken the same way are compared.
        return count + (AssetManager.I?.Object.Scene?.RootObjects.Count ?? 0);
    }
}
