/*
 * Checks how a level index maps to an environment through a remote sequence of runs, how a debug
 * environment overrides that choice, and how prop skins are loaded for the chosen environment.
 * Choose puts the debug profile, the saved level and the sequence in place before it initializes
 * the manager, which picks from them. The skin tests then run the manager's load sequence against
 * an inactive level from PropLevel.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests;

public sealed class EnvironmentTests : FlowTest
{
    readonly EnvironmentData e1 = new() { key = "E1" };
    readonly EnvironmentData e2 = new() { key = "E2" };

    public EnvironmentTests()
    {
        // These tests never boot the game scene, so the constructor starts the events and the
        // asset manager itself.
        EventManager.Initialize();
        Registry.environments.AddRange([e1, e2]);
        StartAssetManager(Registry);
    }

    EnvironmentManager Choose(int level, string sequence, EnvironmentData? debug = null)
    {
        var debugManager = new SceneObject("Debug").AddComponent<DebugManager>();
        debugManager.debugProfile.environment = debug;
        Save.GameData.currentLevel = level;
        Remotes.Config.environmentSequence = sequence;
        var manager = new SceneObject("Environment").AddComponent<EnvironmentManager>();
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// E1 runs for 2 levels and E2 for 3, so the cycle is 5 long. Level 7 is 7 mod 5 = 2, the first
    /// level of E2; its start is reported as 7, counted over all cycles and not within one. After
    /// E2 the next environment wraps round to E1.
    /// </summary>
    const string Worked = """{"environmentSequence":[{"l":2,"k":"E1"},{"l":3,"k":"E2"}]}""";

    [Theory]
    [InlineData(0, "E1", 0, 2, "E2")]
    [InlineData(1, "E1", 0, 2, "E2")]
    [InlineData(4, "E2", 2, 3, "E1")]
    [InlineData(5, "E1", 5, 2, "E2")]
    [InlineData(7, "E2", 7, 3, "E1")]
    public void TheSequenceRepeatsAndGivesEachLevelItsRun(int level, string current, int start, int length, string next)
    {
        var manager = Choose(level, Worked);
        Assert.Equal(
            (current, start, length, next),
            (manager.LevelCurrentEnvironmentData!.Key, manager.LevelCurrentEnvironmentStart, manager.LevelCurrentEnvironmentLength, manager.LevelNextEnvironmentData!.Key));
    }

    /// <summary>
    /// The last case decides the rule: E2 has a length of 2, but the total is -3 + 2 = -1, and the
    /// whole sequence is ignored.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"environmentSequence":[]}""")]
    [InlineData("""{"environmentSequence":[{"l":0,"k":"E1"},{"l":0,"k":"E2"}]}""")]
    [InlineData("""{"environmentSequence":[{"l":-3,"k":"E1"},{"l":2,"k":"E2"}]}""")]
    public void AnEmptySequenceOrOneWithoutAPositiveLengthCountsAsNone(string sequence)
    {
        var manager = Choose(3, sequence);
        Assert.Equal(("Default", "Default", 0), (manager.LevelCurrentEnvironmentData!.Key, manager.LevelNextEnvironmentData!.Key, manager.LevelCurrentEnvironmentLength));
    }

    [Fact]
    public void ADebugEnvironmentReplacesTheCurrentOneButNotTheNext()
    {
        var debug = new EnvironmentData { key = "Debug" };
        var manager = Choose(0, Worked, debug);
        Assert.Equal(("Debug", "E2"), (manager.LevelCurrentEnvironmentData!.Key, manager.LevelNextEnvironmentData!.Key));
        // Removed at once, so that the second Choose does not leave two environment managers
        // alive.
        SceneObject.DestroyImmediate(manager.Object);
        manager = Choose(0, "{}", debug);
        // With no sequence the debug environment fills both slots; with one, the next slot still
        // comes from the sequence.
        Assert.Equal(("Debug", "Debug"), (manager.LevelCurrentEnvironmentData!.Key, manager.LevelNextEnvironmentData!.Key));
    }

    [Fact]
    public void SkinsOfAKeyNamingNoEnvironmentAreTakenFromTheDefaultEnvironment()
    {
        var skinMesh = new Mesh("Default tree");
        Orbwright.Engine.Assets.Register("DefaultTree", () => new PropSkinData { parts = [new PropSkinPart { mesh = skinMesh }] });
        // A decoy without parts: if the skin were taken from E1, the props would not get the
        // default mesh.
        Orbwright.Engine.Assets.Register("E1Tree", () => new PropSkinData());
        var manager = Choose(0, """{"environmentSequence":[{"l":1,"k":"Missing"}]}""");
        Assert.Null(manager.LevelCurrentEnvironmentData);
        var level = PropLevel("Tree", "Tree");
        var host = new SceneObject("Host").AddComponent<AssetManagerTestsHost>();
        var load = host.StartSequence(manager.LoadLevelPropSkins(level, updateProgressBar: false));
        RunUntil(() => load.IsDone, 1);
        Assert.Equal(["Tree"], manager.activePropSkinKeys);
        // Comes after the load, because Setup is the step that puts the loaded skin on the props.
        // Both props share the key Tree, so one active key serves the two of them.
        level.Setup();
        Assert.Same(skinMesh, level.Props[0]!.parts[0].meshRenderer!.Mesh);
        Assert.Same(skinMesh, level.Props[1]!.parts[0].meshRenderer!.Mesh);
    }

    [Fact]
    public void ADestroyedPropIsDroppedAndReportedOnce()
    {
        var manager = Choose(0, "{}");
        var level = PropLevel("Rock", "Bush");
        SceneObject.DestroyImmediate(level.Props[0]!.Object);
        // Makes two dead entries, one destroyed and one null, to show that they lead to a single
        // error and that both leave the list.
        level.props.Add(null);
        ExpectError("Null prop reference encountered, make sure to Force Setup level Props level");
        var host = new SceneObject("Host").AddComponent<AssetManagerTestsHost>();
        // No frame is stepped afterwards, so the checks hold only if the pruning and the gathering
        // of keys happen before the sequence first waits.
        host.StartSequence(manager.LoadLevelPropSkins(level, updateProgressBar: false));
        Assert.Single(ExpectedErrors);
        Assert.Single(level.Props);
        Assert.Equal(["Bush"], manager.activePropSkinKeys);
    }

    Level PropLevel(params string?[] keys)
    {
        var holder = new SceneObject("Level");
        // Switched off before the Level is added, so that the component does not come alive while
        // its data and props are still missing.
        holder.SetActive(false);
        var level = holder.AddComponent<Level>();
        level.data = new LevelData { name = "Props level" };
        foreach (var key in keys)
        {
            if (key is null)
            {
                level.props.Add(null);
                continue;
            }

            var prop = new SceneObject(key, level.Transform).AddComponent<Prop>();
            prop.key = key;
            prop.parts = [new Prop.PropPart { meshRenderer = prop.Object.AddComponent<MeshRenderer>() }];
            level.props.Add(prop);
        }

        return level;
    }
}
