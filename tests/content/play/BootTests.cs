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
}
