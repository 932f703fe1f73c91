/*
 * Checks where a resource takes its tuning for a level from: a remote record matched by resource
 * key and level key, or else the resource's own fields. Each test stores a JSON text, initializes
 * a registry around the one shared resource, picks a level with Setup and reads the outcome from
 * the resource itself.
 */
namespace Orbwright.Game.Tests;

public sealed class ResourceDataTests : GameTest
{
    readonly ResourceData wood = new() { key = "Wood", type = ResourceType.Wood, requiredToolLevel = 2 };

    LevelAssetsData Registry(string remote)
    {
        PublisherService.Current.Config.remoteResources = remote;
        var registry = new LevelAssetsData { resources = [wood] };
        registry.Initialize();
        return registry;
    }

    [Fact]
    public void TheLevelsRemoteRecordReplacesTheLocalTuning()
    {
        // Repeated keys are dropped here: the second Meadow entry (t 9) and the second Wood record
        // (Caves) lose to the first. Meadow's tier is therefore 0, as its first entry has no t.
        var registry = Registry("""{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow","h0":3,"h1":3,"r0":5,"r1":8,"g0":1,"g1":2},{"l":"Meadow","t":9},{"l":"Dunes","t":4}]},{"k":"Wood","l":[{"l":"Caves","t":7}]}]}""");
        registry.Setup("Meadow");
        var level = wood.CurrentLevelData;
        Assert.Equal((0, new RangeF(3, 3), new RangeF(5, 8), new RangeF(1, 2)), (level.ToolTier, level.Health, level.RegenerationRate, level.ResourcesPerDamage));
        registry.Setup("Dunes");
        // Dunes gives only t, so health is 0 to 0 and not the local 6.
        Assert.Equal((4, new RangeF(0, 0)), (wood.CurrentLevelData.ToolTier, wood.CurrentLevelData.Health));
        Assert.False(wood.LevelData.ContainsKey("Caves"));
    }

    [Theory]
    [InlineData("Forest")]
    [InlineData(null)]
    public void ALevelWithoutARemoteRecordUsesTheLocalValues(string? levelKey)
    {
        var registry = Registry("""{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow","h0":3,"h1":3}]}]}""");
        registry.Setup(levelKey);
        var level = wood.CurrentLevelData;
        Assert.Equal((2, new RangeF(6, 6), new RangeF(10, 10), new RangeF(1, 1), ""), (level.ToolTier, level.Health, level.RegenerationRate, level.ResourcesPerDamage, level.LevelKey));
    }

    [Fact]
    public void TheDefaultTextLeavesEveryResourceWithoutRemoteLevels()
    {
        Registry(RemoteGameConfig.EmptyDocument).Setup("Meadow");
        Assert.Empty(wood.LevelData);
        Assert.Equal(2, wood.CurrentLevelData.ToolTier);
    }
}
