/*
 * Pins down how a level index becomes a level. A debug level wins over everything, then the manual
 * list is asked, and an index it cannot serve goes to the random list, where each entry fills as
 * many slots as its weight and the slots repeat in cycles. The first tests call the static random
 * choice directly; the later ones go through a LevelManager whose lists are set by hand or read
 * from the configuration.
 */
namespace Orbwright.Game.Tests;

public sealed class LevelChoiceTests : GameTest
{
    static readonly List<RemoteLevel?> Known =
    [
        new() { k = "A", p = "Forest" },
        new() { k = "B", p = "Desert" },
        new() { k = "C", p = "Ice" },
        new() { k = "D", p = "Cave" },
    ];

    static string? Random(int index, params RandomLevel?[] entries) =>
        LevelManager.GetRandomLevel(index, [.. entries], Known, out var info) ? info!.key : null;

    [Fact]
    public void TheRandomProgressionGivesEachSlotOfAnEntryADifferentKeyAndReshufflesEachCycle()
    {
        // Slots 0 and 1 draw from A, B and C, and slot 2 is D, so a cycle is 3 long and index 5 is
        // slot 2 again.
        RandomLevel abc = new() { k = "A;B;C", r = 2 };
        RandomLevel d = new() { k = "D", r = 1 };
        string? first = Random(0, abc, d);
        string? second = Random(1, abc, d);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotEqual(first, second);
        Assert.Equal("D", Random(2, abc, d));
        Assert.Equal("D", Random(5, abc, d));
        Assert.Equal(first, Random(0, abc, d));

        // Index 3 opens the second cycle. The expected key is found by repeating the shuffle with
        // seed 5, so a change to the seeding or to the shuffle alters which level an index gives
        // and fails here.
        Orbwright.Engine.Random.InitState(5);
        var shuffled = new List<string> { "A", "B", "C" };
        shuffled.Shuffle();
        Assert.Equal(shuffled[0], Random(3, abc, d));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEntryWithASingleKeyGivesItOnAllItsSlots(int index) =>
        Assert.Equal("B", Random(index, new RandomLevel { k = "B", r = 3 }));

    [Fact]
    public void WeightsSummingToNothingFailLikeAnEmptyList()
    {
        Assert.Null(Random(0, new RandomLevel { k = "A", r = 0 }, new RandomLevel { k = "B", r = 0 }));
        Assert.Null(Random(4, new RandomLevel { k = "A", r = 2 }, new RandomLevel { k = "B", r = -2 }));
        Assert.Null(Random(0));
        // The weights add up to 1, so index 1 wraps to slot 0; the negative entry holds no slot
        // and B is given.
        Assert.Equal("B", Random(1, new RandomLevel { k = "A", r = -1 }, new RandomLevel { k = "B", r = 2 }));
    }

    [Fact]
    public void ANegativeLevelIndexCountsAsTheFirst() =>
        Assert.Equal(Random(0, new RandomLevel { k = "A;B", r = 2 }), Random(-3, new RandomLevel { k = "A;B", r = 2 }));

    [Fact]
    public void TheManualProgressionGoesFirstAndAnUnknownKeyLeavesTheIndexToTheRandomOne()
    {
        var levels = new SceneObject("Levels").AddComponent<LevelManager>();
        levels.remoteLevels = Known;
        // Entry n serves index n - 1. Z comes first for index 1 but is not a known level; the
        // search does not go on to A, and the random list supplies D.
        levels.manualLevels = [new() { k = "C", n = 3 }, new() { k = "Z", n = 2 }, new() { k = "A", n = 2 }];
        levels.randomLevels = [new() { k = "D", r = 1 }];
        var third = levels.GetLevelData(2);
        Assert.Equal(("C", "Ice", LevelType.Manual), (third.key, third.template, third.type));
        var second = levels.GetLevelData(1);
        Assert.Equal(("D", LevelType.Random), (second.key, second.type));
    }

    [Fact]
    public void ADebugLevelForcesItsFirstPartForEveryIndex()
    {
        var debug = new SceneObject("Debug").AddComponent<DebugManager>();
        debug.debugProfile.levelString = "Forest;ignored";
        var levels = new SceneObject("Levels").AddComponent<LevelManager>();
        var data = levels.GetLevelData(9);
        Assert.Equal(("Forest", "Forest", LevelType.Debug, 9), (data.key, data.template, data.type, data.index));
    }

    [Fact]
    public void ListsAreReadFromTheConfigurationAndATextWithoutItsArrayKeepsTheList()
    {
        // Only these two texts are set. The configuration has no manual array, so the list
        // assigned by hand survives Initialize.
        Remotes.Config.progressionRemoteLevels = """{"remoteLevels":[{"k":"A","p":"Forest"}]}""";
        Remotes.Config.remoteDisabledGangs = """{"remoteDisabledGangs":[{"k":"A","g":"2;x;4"}]}""";
        var levels = new SceneObject("Levels").AddComponent<LevelManager>();
        levels.manualLevels = [new() { k = "A", n = 1 }];
        levels.Initialize();
        Assert.Single(levels.remoteLevels!);
        Assert.Single(levels.manualLevels);
        var data = levels.GetLevelData(0);
        // The part x is not a number and is skipped, while 2 and 4 on either side of it still
        // count.
        Assert.Equal([Gang.Troll, Gang.Bandit], data.DisabledGangs);
        Assert.Equal("", levels.GetLevelGangRemote("B"));
        Assert.Null(levels.GetConstructionStagesRemoteData("A"));
    }
}
