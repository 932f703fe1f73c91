using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The meadow's road played through in the real game, by touch alone.</summary>
public sealed class MeadowRoadTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void TheWholeRoadLeadsToTheNextLevel()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var walker = new RoadWalker(game);
        double t0 = Clock.TimePrecise;
        var first = RoadWalker.Named<Construction>("Raised tile 1");
        var second = RoadWalker.Named<Construction>("Raised tile 2");
        var sawmill = RoadWalker.Named<Construction>("Sawmill");
        var bridge = RoadWalker.Named<Construction>("Bridge 4");
        var rocket = RoadWalker.Named<Construction>("Rocket");
        Assert.False(second.Object.ActiveSelf);
        walker.Build(first, s => walker.Fetch(s, null));
        walker.Build(second, s => walker.Fetch(s, null));
        output.WriteLine($"causeway at {Clock.TimePrecise - t0}");
        walker.Build(sawmill, s => walker.Fetch(s, null));
        output.WriteLine($"sawmill at {Clock.TimePrecise - t0}");
        var refinery = sawmill.GetComponentInChildren<Refinery>()!;
        walker.Build(bridge, s => walker.Fetch(s, refinery));
        output.WriteLine($"bridge at {Clock.TimePrecise - t0}");
        walker.Build(rocket, s => walker.Fetch(s, refinery));
        output.WriteLine($"rocket at {Clock.TimePrecise - t0}");
        game.RunUntil(() => Save.GameData.currentLevel == 1, 20);
    }
}
