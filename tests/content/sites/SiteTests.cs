using Orbwright.Content.Tests.Levels;
using Orbwright.World;

namespace Orbwright.Content.Tests.Sites;

/// <summary>The meadow's sites as the hero meets them: ground that rises to be walked on, and a refinery's world panel.</summary>
public sealed class SiteTests
{
    static Construction Site(string name) => RoadWalker.Named<Construction>(name);

    static readonly string[] Road = ["Raised tile 1", "Raised tile 2", "Sawmill", "Bridge 4", "Rocket"];

    /// <summary>Builds the road up to <paramref name="site"/> from its pads, the backpack filled for each stage as a shortcut.</summary>
    static void BuildUpTo(TestGame game, string site)
    {
        var walker = new RoadWalker(game);
        foreach (var name in Road)
        {
            walker.Build(Site(name), s =>
            {
                foreach (var type in s.CurrentResourceTypes)
                    Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
            });
            if (name == site)
                return;
        }
    }

    [Fact]
    public void ARaisedTileIsGroundToStandOnOnlyOnceItHasRisen()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var tile = Site("Raised tile 1");
        var ground = tile.GetComponentInChildren<BoxCollider>(true)!;
        Assert.Equal(PhysicsLayers.Land, ground.Object.Layer);
        Assert.False(ground.Object.ActiveInHierarchy);

        BuildUpTo(game, "Raised tile 1");
        game.RunUntil(() => ground.Object.ActiveInHierarchy, 2);
        var walker = new RoadWalker(game);
        walker.StandOn(tile.Transform.Position);
        game.RunFor(0.5);
        float height = TestGame.Player.Transform.Position.Length() - MeadowPlanetBuilder.Radius;
        Assert.InRange(height, MeadowRoad.StepHeight - 0.1f, MeadowRoad.StepHeight + 0.1f);
    }

    [Fact]
    public void TheRefineryPanelTakesTapsOnlyWhileTheHeroStandsAtIt()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        BuildUpTo(game, "Sawmill");
        var refinery = Site("Sawmill").GetComponentInChildren<Refinery>()!;
        var panel = refinery.refineryUI!;
        var walker = new RoadWalker(game);
        Save.ItemData.AddResource(ResourceType.Wood, 10, true);

        // From afar the buttons are neither shown nor pressable.
        Assert.False(panel.refineSingleButton!.ActiveSelf);
        walker.Tap(panel.refineSingleButtonRect!);
        game.RunFor(1);
        Assert.Equal(0, refinery.AmountQueued);
        Assert.Equal(10, RoadWalker.Owned(ResourceType.Wood));

        walker.StandOn(refinery.interactable!.Transform.Position);
        game.RunUntil(() => panel.refineSingleButton.ActiveInHierarchy && panel.buttonsEnabled, 3);
        game.RunFor(0.4);
        walker.Tap(panel.refineSingleButtonRect!);
        game.RunUntil(() => refinery.AmountQueued == 1, 3);
        Assert.Equal(8, RoadWalker.Owned(ResourceType.Wood));

        // Stepping away hides the buttons, and the plank is made all the same.
        walker.StandOn(TestGame.Level.GetPlayerSpawnPoint().Position);
        game.RunUntil(() => !panel.refineSingleButton.ActiveSelf, 3);
        game.RunUntil(() => RoadWalker.Owned(ResourceType.Plank) == 1, 5);
    }

    [Fact]
    public void ABoardListsEachResourceOfItsStageOnALineOfItsOwn()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        BuildUpTo(game, "Bridge 4");
        var rocket = Site("Rocket").constructionUI!;
        Assert.Equal(2, rocket.requirementsText!.Text.Split("<br>").Length);
        Assert.Equal(rocket.requirementsPadding + (2 * rocket.requirementsRowSize), rocket.requirementsRect!.Height);
    }
}
