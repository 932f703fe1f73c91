/*
 * Checks how LevelData names itself and turns remote construction texts into stage requirements.
 * The constructor starts a manager with Wood and Rock and initializes its level definitions,
 * because parsing resolves resource keys through them.
 */
namespace Orbwright.Game.Tests;

public sealed class LevelDataTests : GameTest
{
    public LevelDataTests()
    {
        StartAssetManager(levels: new LevelAssetsData
        {
            resources = [new ResourceData { key = "Wood" }, new ResourceData { key = "Rock" }],
        });
        AssetManager.LevelDefinitions!.Initialize();
    }

    [Fact]
    public void ARecordIsNamedAfterHowItWasChosen()
    {
        // The culture is switched to show that the name and its number do not depend on the
        // player's locale.
        using var culture = new CultureScope("ar-SA");
        var level = new LevelData();
        level.Initialize(4, new LevelInfo("Forest", "ForestStem"), LevelType.Manual, null, "");
        Assert.Equal("ManualLevel_Forest (4)", level.name);
        Assert.Equal(("Forest", "ForestStem", 4), (level.Key, level.Template, level.Index));
        Assert.Empty(level.ConstructionOverrides);
    }

    [Fact]
    public void ConstructionOverridesCarryTheirStartingStageAndStages()
    {
        var level = new LevelData();
        // The null record is skipped. An omitted u reads as stage 0, and an empty s gives an
        // override without stages.
        level.ParseConstructionStageRemotes(
        [
            new ConstructionStagesRemoteData { i = 3, u = 2, s = [] },
            null,
            new ConstructionStagesRemoteData { i = 5, s = ["Wood,5;Rock,3", "Rock,x;"] },
        ]);
        Assert.Equal([(3, 2, 0), (5, 0, 2)], level.ConstructionOverrides.Select(o => (o.elementID, o.initiallyUnlockedStage, o.stageRequirements.Count)));
        var stages = level.ConstructionOverrides[1].stageRequirements;
        Assert.Equal(["Wood 5", "Rock 3"], stages[0].resources.Select(r => $"{r.resourceData!.Key} {r.amount}"));
        // "Rock,x;" keeps Rock with amount 0, as x is no number, and the trailing semicolon adds
        // nothing.
        Assert.Equal(["Rock 0"], stages[1].resources.Select(r => $"{r.resourceData!.Key} {r.amount}"));
    }

    [Fact]
    public void StagesNamingAnUnknownResourceLeaveTheConstructionItsOwn()
    {
        // Gold is unknown, so the whole list is dropped, including the valid Wood stage. The 8
        // comes back in the warning to name the construction.
        var stages = LevelData.ParseStageRequirements(["Wood,5", "Gold,1"], 8);
        Assert.Empty(stages);
        Assert.Contains(Lines, l => l.Level == LogLevel.Warn && l.Message.Contains("construction 8", StringComparison.Ordinal));
    }
}
