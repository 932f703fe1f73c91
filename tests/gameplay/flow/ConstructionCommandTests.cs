/*
 * Exercises the two level-wide commands that finish constructions, on a level with three sites:
 * site 1 open, site 2 open but nested inside site 1, and site 3 locked. The constructor only
 * stores the dressing callback; the sites come into being when Boot builds the level, so tests
 * look them up by id in the current level, which also works after a restart.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests;

public sealed class ConstructionCommandTests : FlowTest
{
    public ConstructionCommandTests() => DressLevel = level =>
    {
        var bridge = Site(level, level.Transform, 1, stages: 3, unlocked: true);
        Site(level, bridge.Transform, 2, stages: 2, unlocked: true);
        Site(level, level.Transform, 3, stages: 2, unlocked: false);
    };

    static Construction Site(Level level, Transform parent, int id, int stages, bool unlocked)
    {
        var site = new SceneObject("Site " + id, parent).AddComponent<Construction>();
        site.elementIndex = id;
        site.stageRequirements = new ResourceCollection[stages];
        site.unlockedInitially = unlocked;
        site.Object.AddComponent<ProbeElement>();
        level.levelElementObjects.Add(site.Object);
        return site;
    }

    static Construction Site(int id) => Array.Find(CurrentLevel.GetComponentsInChildren<Construction>(true), c => c.ElementIndex == id)!;

    [Fact]
    public void TheNextConstructionsAreTheUnlockedOnesNotInsideAnUnfinishedOne()
    {
        Boot();
        Site(1).CurrentStage = 1;
        // Site 1 jumps from stage 1 to its stage count of 3. Site 2 stays at 0 because its parent
        // was unfinished when the sites were chosen, and site 3 because it is locked.
        CurrentLevel.CompleteNextConstructions();
        Assert.Equal((3, 0, 0), (Site(1).CurrentStage, Site(2).CurrentStage, Site(3).CurrentStage));

        Site(1).Completed = true;
        CurrentLevel.CompleteNextConstructions();
        Assert.Equal(2, Site(2).CurrentStage);

        Site(2).Completed = true;
        CurrentLevel.CompleteNextConstructions();
        Assert.Contains((LogLevel.Info, "The level might have been completed!"), Lines);
    }

    [Fact]
    public void CompletingAllConstructionsRecordsThemBuiltAndRestarts()
    {
        Boot();
        var wood = new ResourceData { key = "Wood", type = ResourceType.Wood };
        Site(3).stageRequirements[0] = new ResourceCollection { resources = [new ResourceInfo(wood, 10)] };
        Site(3).CurrentStage = 0;
        // Must follow the new requirement, since the Wood entry set on the next line comes from
        // it.
        Site(3).SetupCurrentResources();
        Site(3).CurrentResources[ResourceType.Wood].Set(4);
        CurrentLevel.CompleteAllConstructions();
        WaitForReload();
        var record = Save.GameData.CurrentLevelData.GetConstructionSaveData(3);
        Assert.Equal((true, true, 2), (record.Unlocked, record.Completed, record.Stage));
        Assert.Equal(4, record.Resources[0].Amount);
        Assert.Equal(3, Save.GameData.CurrentLevelData.GetConstructionSaveData(1).Stage);
    }
}
