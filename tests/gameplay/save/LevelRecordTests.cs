/*
 * Checks the record kept for the current level: refinery queues, pickups, mountables, chunks,
 * constructions and spawners. Tests reach it through Level, which reads the held game document on
 * each use, and compare either the record or the JSON text at GamePath. What matters in many of
 * them is which calls write the file and which leave it alone.
 */
namespace Orbwright.Game.Tests;

public sealed class LevelRecordTests : GameTest
{
    public LevelRecordTests()
    {
        EventManager.Initialize();
        LoadAll();
    }

    static LevelSaveData Level => Save.GameData.CurrentLevelData;

    [Fact]
    public void DequeueingStampsLocalWallClockTicksAndAnEmptyQueueWritesNothing()
    {
        // A fixed offset of three hours separates local time from UTC: 07:08:09 UTC must be
        // stamped as 10:08:09.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus3", TimeSpan.FromHours(3), "Plus3", "Plus3");
        var utc = new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);
        Clock.WallClock = new FixedClock(utc, zone);
        Level.EnqueueRefineryProducts(4, tier: 1, amount: 1);
        Level.EnqueueRefineryProducts(4, tier: 2, amount: 1);
        Save.GameData.Save();

        var first = Level.DequeueRefineryProducts(4);
        // Products leave in the order they were queued, so tier 1 comes before tier 2.
        Assert.Equal(1, first?.Tier);
        Assert.Equal(new DateTime(2030, 5, 6, 10, 8, 9).Ticks, Level.GetRefinerySaveData(4).PreviousRefinedTime);
        Level.DequeueRefineryProducts(4);

        File.Delete(GamePath);
        Assert.Null(Level.DequeueRefineryProducts(4));
        Assert.False(File.Exists(GamePath));
    }

    [Fact]
    public void PickupObjectsAreStoredFromTheLastToTheFirst()
    {
        var wood = new ResourceData { key = "Wood" };
        var axe = new ToolData { key = "Axe5" };
        var objects = new List<PickupObjectData>
        {
            new(wood, [], 1),
            new(axe, [], 2),
            new(wood, [], 3),
        };
        // Amounts 1, 2, 3 are stored as 3, 2, 1. Each entry fills the key of its own kind and
        // leaves the other empty. Loading does not turn the order round again, so index 0 still
        // holds 3.
        Level.SetPickupData(6, objects, completed: false);
        var stored = Level.GetPickupSaveData(6).PickupObjects;
        Assert.Equal([(3, "", "Wood"), (2, "Axe5", ""), (1, "", "Wood")], stored.Select(o => (o.Amount, o.ToolKey, o.ResourceKey)));
        Save.GameData.Load();
        Assert.Equal(3, Level.GetPickupSaveData(6).PickupObjects[0].Amount);
    }

    [Fact]
    public void RaftRecordsCountFromOneAndRemovalAlwaysLeavesNone()
    {
        Assert.Equal(0, Level.GetHighestMountableIndex());
        Level.UpdateMountable(3, new Vector3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(1, 0, 0));
        // Asking for a missing record creates it, here with an identity rotation. The highest
        // index stays 3 although 1 was added later.
        Level.GetMountableSaveData(1);
        Assert.Equal(3, Level.GetHighestMountableIndex());
        Level.RemoveMountable(3);
        // There is no record 9, and removing it must not leave one behind.
        Level.RemoveMountable(9);
        Assert.Equal([1], Level.Mountables.Select(m => m.Index));
        Assert.Equal(Quaternion.Identity, Level.Mountables[0].Rotation);
    }

    [Fact]
    public void ASpawnerListKeepsRepeatsAndRemovesOneAtATime()
    {
        Level.AddMountableSpawnerMountable(2, 5);
        Level.AddMountableSpawnerMountable(2, 5);
        // One removal takes out one of the two equal entries, so a single 5 is left.
        Level.RemoveMountableSpawnerMountable(2, 5);
        Assert.Equal([5], Level.GetMountableSpawnerSaveData(2).MountableIndexes);
    }

    [Fact]
    public void TheChunkNameIsTheLevelsNameUntilAChunkStarts()
    {
        // The name is static, so it belongs to no single record; it serves as the fallback while
        // no chunk has been started and again after ResetChunk.
        LevelSaveData.CurrentLevelName = "Meadow";
        Assert.Equal("Meadow", Level.GetCurrentChunkName());
        Level.SetChunk("Bridge");
        Assert.Equal("Bridge", Level.GetCurrentChunkName());
        Level.ResetChunk();
        Assert.Equal("Meadow", Level.GetCurrentChunkName());
    }

    [Fact]
    public void ConstructionsSaveOnlyWhenAskedAndSpawnersAlways()
    {
        Level.SetConstructionData(7, 2, new Dictionary<ResourceType, int> { [ResourceType.Wood] = 3, [ResourceType.Rock] = 1 }, save: false);
        Level.UnlockConstruction(7, save: false);
        // The file holds the record as first created, with step 0 and locked, because neither
        // later change was saved.
        Assert.Contains("\"c\":[{\"i\":7,\"s\":0,\"u\":false", Read(GamePath), StringComparison.Ordinal);
        // One saving call writes the earlier unsaved changes too: step 2, unlocked, and the
        // resources 3 and 1.
        Level.CompleteConstruction(7, save: true);
        Assert.Contains("\"c\":[{\"i\":7,\"s\":2,\"u\":true,\"c\":true,\"r\":[{\"t\":1,\"a\":3},{\"t\":2,\"a\":1}]}]", Read(GamePath), StringComparison.Ordinal);
        // Spawner calls take no save argument and reach the file at once.
        Level.IncreaseSpawnerDeaths(1);
        Level.UnlockSpawner(1);
        Assert.Contains("\"s\":[{\"i\":1,\"d\":1,\"u\":true}]", Read(GamePath), StringComparison.Ordinal);
    }

    [Fact]
    public void AnyRecordActsOnTheLevelBeingPlayed()
    {
        var other = new LevelSaveData(9);
        // The call is made on the record for level 9, but the spawner is unlocked in the held
        // document's current level and the other record stays empty.
        other.UnlockSpawner(4);
        Assert.Empty(other.Spawners);
        Assert.True(Level.GetSpawnerSaveData(4).Unlocked);
    }
}
