/*
 * Each test starts a game of its own, leaves the menu through StartPlaying and drags the hero
 * along. The first measures how far the hero got; the second relaunches and expects the menu, a
 * Meadow level and the hero at the spawn point.
 */
namespace Orbwright.Content.Tests.Play;

/// <summary>The real game from boot to play, driven by touches alone.</summary>
public sealed class BootTests
{
    [Fact]
    public void BootsThroughLoadingToTheMenuAndATapStartsPlay()
    {
        using var game = TestGame.Start();
        Assert.Contains("Meadow", TestGame.Level.Object.Name, StringComparison.Ordinal);
        Assert.Equal(GameState.MainMenu, TestGame.Manager.currentGameState);
        game.StartPlaying();
        var start = TestGame.Player.Transform.Position;
        game.DragAlong(Vector2.UnitY);
        game.RunFor(1.0);
        game.Release();
        Assert.True(Vector3.Distance(start, TestGame.Player.Transform.Position) > 3f, $"the hero stayed at {TestGame.Player.Transform.Position}");
    }

    [Fact]
    public void ARelaunchOnTheSameSavesComesBackToTheMenuOnTheSamePlanet()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        game.DragAlong(Vector2.UnitY);
        game.RunFor(0.5);
        game.Release();
        // Read before the relaunch, so that the hero's place is compared with the spawn of the
        // earlier run and not with whatever the new one reports.
        var spawn = TestGame.Level.GetPlayerSpawnPoint().Position;
        game.Relaunch();
        Assert.True(TestGame.InMenu);
        Assert.Contains("Meadow", TestGame.Level.Object.Name, StringComparison.Ordinal);
        Assert.True(Vector3.Distance(spawn, TestGame.Player.Transform.Position) < 0.5f);
        game.StartPlaying();
    }
}
