using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The meadow's road played through in the real game by touch alone, from an empty data folder to the
/// launch that takes the game on to the next level, quitting and coming back on the way.
/// </summary>
public sealed class MeadowRoadTests
{
    /// <summary>Game seconds a player who knows the road needs at most, with the bot's detours.</summary>
    const double RoadLimit = 6 * 60;

    static Construction Site(string name) => RoadWalker.Named<Construction>(name);

    static Refinery Sawmill => Site("Sawmill").GetComponentInChildren<Refinery>()!;

    static void Relaunch(TestGame game)
    {
        game.Relaunch();
        game.StartPlaying();
    }

    [Fact]
    public void TheRoadLeadsFromTheFirstTreeToTheNextLevelAndKeepsItsProgress()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var walker = new RoadWalker(game);
        double start = Clock.TimePrecise, played = 0;
        Assert.True(Site("Raised tile 1").Object.ActiveInHierarchy);
        foreach (var locked in (string[])["Raised tile 2", "Sawmill", "Bridge 4", "Rocket"])
            Assert.False(Site(locked).Object.ActiveInHierarchy, $"{locked} shows before its turn");

        walker.Build(Site("Raised tile 1"), s => walker.Fetch(s, null));
        walker.Build(Site("Raised tile 2"), s => walker.Fetch(s, null));
        played += Clock.TimePrecise - start;
        Relaunch(game);
        start = Clock.TimePrecise;
        Assert.True(Site("Raised tile 2").Completed);
        Assert.True(Site("Sawmill").Object.ActiveInHierarchy);

        // Quit on the pad with the first stage built: the stage stays, nothing is paid twice.
        var sawmill = Site("Sawmill");
        walker.Fetch(sawmill, null);
        walker.StandOn(sawmill.interactable!.Transform.Position);
        game.RunUntil(() => sawmill.CurrentStage >= 1, 30);
        int wood = RoadWalker.Owned(ResourceType.Wood);
        played += Clock.TimePrecise - start;
        Relaunch(game);
        start = Clock.TimePrecise;
        Assert.Equal(1, Site("Sawmill").CurrentStage);
        Assert.Equal(wood, RoadWalker.Owned(ResourceType.Wood));
        walker.Build(Site("Sawmill"), s => walker.Fetch(s, null));
        Assert.True(Sawmill.Active);

        // Quit while planks are queued: the queue outlives the game and delivers.
        walker.Refine(Sawmill, 2, wait: false);
        game.RunUntil(() => Sawmill.AmountQueued > 0, 5);
        played += Clock.TimePrecise - start;
        Relaunch(game);
        start = Clock.TimePrecise;
        game.RunUntil(() => RoadWalker.Owned(ResourceType.Plank) >= 2, 10);

        walker.Build(Site("Bridge 4"), s => walker.Fetch(s, Sawmill));
        var rocket = Site("Rocket");
        Assert.True(rocket.Object.ActiveInHierarchy);
        walker.Build(rocket, s => walker.Fetch(s, Sawmill));
        game.RunUntil(() => TestGame.Player.Skin is { } skin && !skin.Object.ActiveSelf, 15);
        played += Clock.TimePrecise - start;
        game.RunUntil(() => Save.GameData.currentLevel == 1, 10);
        game.RunUntil(() => TestGame.InMenu, 30);
        Assert.InRange(played, 60, RoadLimit);
    }
}
