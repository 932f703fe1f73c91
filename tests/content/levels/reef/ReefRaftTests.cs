using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The reef's raft: made at the raft works, ridden across to the kraken isle until the shore holds it,
/// left at the beach, found there after a relaunch, and, ridden through a level change, found where the
/// ride ended and nowhere else.
/// </summary>
public sealed class ReefRaftTests
{
    [Fact]
    public void ARaftCrossesToTheKrakenIsleStaysWhereItWasLeftAndOutlastsALevelChangeOnThisLevelAlone()
    {
        using var game = Reef.Start();
        game.StartPlaying();
        Assert.Empty(Reef.RaftSpawner.Mountables);
        var raft = Reef.RaftTo(game, "KrakenIsleLanding");
        var left = raft.Transform.Position;
        Assert.True(Reef.Wet(Reef.Under(left)), "the raft climbed the beach");
        Assert.True(Vector3.Distance(left, Reef.Spot("KrakenIsleLanding").Position) < 6f, "the raft stopped short of the isle");
        Assert.True(TestGame.Player.Alive);

        game.Relaunch();
        game.StartPlaying();
        var again = Assert.Single(Reef.RaftSpawner.Mountables.Values);
        Assert.True(Vector3.Distance(left, again.Transform.Position) < 0.1f, "the raft was not where it was left");

        // Made again at home, the raft is the new one; the one at the isle is gone.
        var next = Reef.MakeRaft(game);
        Assert.Same(next, Assert.Single(Reef.RaftSpawner.Mountables.Values));

        // Ridden away from the works and, with the hero still aboard, taken through a level change, it stays on this level.
        Reef.Mount(game, next);
        var away = next.Transform.Position + ((next.Transform.Position - Reef.RaftWorks.Transform.Position) * 2f);
        for (var elapsed = 0.0; elapsed < 1.5; elapsed += Clock.DeltaTime)
        {
            game.DragToward(away);
            game.Step();
        }

        game.Release();
        game.RunUntil(() => next.Idle, 3);
        Assert.True(next.Active, "the ride ended before the level change");
        var atChange = next.Transform.Position;
        TestGame.Manager.ChangeLevel(1, -1, -1, 0f);
        game.RunUntil(() => LevelManager.I?.CurrentLevel is { Index: 1 } && (TestGame.InMenu || TestGame.Playing || GameUI.I?.CurrentGameScreen != null), 30);
        game.RunFor(1);
        Assert.Empty(TestGame.Level.Object.GetComponentsInChildren<Mountable>(true));

        Save.GameData.SetPlanet(Reef.PlanetIndex);
        Save.GameData.SetLevel(Reef.LevelIndex);
        game.Relaunch();
        game.StartPlaying();
        var home = Assert.Single(Reef.RaftSpawner.Mountables.Values);
        Assert.True(Vector3.Distance(atChange, home.Transform.Position) < 0.5f, "the raft is not where the ride ended");
        Assert.False(home.Active);
        Assert.False(TestGame.Player.Mounted);
    }
}
