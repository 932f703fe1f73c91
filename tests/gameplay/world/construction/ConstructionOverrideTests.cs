/*
 * Checks that a construction override in the level data replaces the stages and the starting stage
 * of the site with the same element ID. Two sites with the same stage of their own are initialized
 * in one level, and only ID 5 has an override, so the site with ID 6 shows the unchanged result.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class ConstructionOverrideTests : GameTest
{
    [Fact]
    public void ARemoteOverrideSetsTheStartingStageAndSumsAResourceNamedTwice()
    {
        LoadAll();
        EventManager.Initialize();
        var wood = new ResourceData { key = "Wood", type = ResourceType.Wood };
        StartAssetManager(levels: new LevelAssetsData { resources = [wood] }).levelAssetsData.Initialize();
        var level = new Template("Level", () => TestLevel.Build().Object).Instantiate().GetComponent<Level>()!;
        level.data.constructionOverrides.Add(new ConstructionOverrides
        {
            elementID = 5,
            initiallyUnlockedStage = 1,
            stageRequirements = LevelData.ParseStageRequirements(["Wood,1", "Wood,3;Wood,4", "Wood,9"]),
        });

        // The override has to be in the level data by now, because Site calls Initialize before it
        // returns.
        var overridden = Site(level, 5);
        var other = Site(level, 6);

        Assert.Equal((1, false, 3), (overridden.CurrentStage, overridden.Completed, overridden.StageRequirements.Length));
        Assert.Equal([ResourceType.Wood], overridden.CurrentResourceTypes);
        // Stage 1 is the second text, "Wood,3;Wood,4", so its two wood entries become one of 3 + 4
        // = 7.
        Assert.Equal(7, overridden.CurrentResources[ResourceType.Wood].totalAmount);
        Assert.Equal((0, 2), (other.CurrentStage, other.CurrentResources[ResourceType.Wood].totalAmount));
        Assert.True(other.Initialized);
    }

    static Construction Site(Level level, int id)
    {
        var site = new SceneObject("Site" + id, level.Transform).AddComponent<Construction>();
        site.elementIndex = id;
        site.stageRequirements = [new ResourceCollection { resources = [new ResourceInfo(new ResourceData { key = "Wood", type = ResourceType.Wood }, 2)] }];
        site.Initialize(level);
        return site;
    }
}
