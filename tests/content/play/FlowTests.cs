/*
 * Takes a started game through pause, death and restart, checking that the hero's place and the
 * controls come out as they should. Screen buttons are found by object name and tapped, and
 * RunUntil waits for the state a tap leads to before a test goes on. Movement is tried with the
 * same upward drag throughout, so a hero who stays put under it is really held. The last test
 * repeats the restart and compares counts of objects and listeners.
 */
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>Pausing, dying and restarting the real game through its own buttons and rules.</summary>
public sealed class FlowTests
{
    /// <summary>
    /// Returns the first match among the screen's children and throws when there is none, so a
    /// renamed button fails with its name and screen.
    /// </summary>
    static RectTransform Button(GameScreen screen, string name)
    {
        foreach (var rect in screen.Object.GetComponentsInChildren<RectTransform>(true))
        {
            if (rect.Object.Name == name)
            {
                return rect;
            }
        }

        throw new InvalidOperationException($"No {name} on {screen.Name}.");
    }

    /// <summary>
    /// Looked up on every use, so a test that restarts the game does not go on with a screen it
    /// kept from before.
    /// </summary>
    static PauseScreen PauseScreen => GameUI.I!.PauseScreen!;

    static void Pause(TestGame game)
    {
        game.Tap(Button(GameUI.I!.GameplayScreen!, "Pause"));
        // The wait makes sure the pause has taken hold before the caller looks at the screen or
        // the world.
        game.RunUntil(() => TestGame.Manager.paused, 1);
    }

    [Fact]
    public void PauseFreezesTheWorldAndResumeGoesOn()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        Pause(game);
        Assert.Same(PauseScreen, GameUI.I!.CurrentGameScreen);
        var frozen = TestGame.Player.Transform.Position;
        game.DragAlong(Vector2.UnitY);
        game.Step(30);
        game.Release();
        // The places must be exactly equal, as even a small drift during the drag would mean that
        // the hero still moves.
        Assert.Equal(frozen, TestGame.Player.Transform.Position);

        game.Step(30);
        game.Tap(Button(PauseScreen, "Resume"));
        game.RunUntil(() => TestGame.Playing && GameUI.I.CurrentGameScreen is GameplayScreen, 2);
        game.RunUntil(() => !PauseScreen.Object.ActiveSelf, 2);
        game.DragAlong(Vector2.UnitY);
        game.RunFor(0.5);
        game.Release();
        Assert.True(Vector3.Distance(frozen, TestGame.Player.Transform.Position) > 1f);
    }

    [Fact]
    public void TheHeroDiesAndComesBackAtTheSpawn()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var spawn = TestGame.Level.GetPlayerSpawnPoint().Position;
        // The hero is moved off the spawn first; otherwise the later check of his return would
        // hold even if he came back to life where he fell.
        game.DragAlong(Vector2.UnitY);
        game.RunFor(0.5);
        game.Release();
        var player = TestGame.Player;
        player.Health.SetHealth(0f, AttackType.Melee, null, false);
        // No step lies between setting the health to zero and this check, so death has to follow
        // within the call itself.
        Assert.False(player.Alive);
        game.RunUntil(() => player.Alive && player.SkinSet, 5);
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) < 0.5f, $"back at {player.Transform.Position}, not at the spawn {spawn}");
        game.RunFor(1);
        Assert.True(ControlsManager.I!.Enabled, "the controls stay off after the respawn");
        game.DragAlong(Vector2.UnitY);
        game.RunFor(0.5);
        game.Release();
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) > 1f, $"the hero does not move after the respawn: blocked {ControlsManager.I.blocked} v {player.Movement.nextMoveVelocity} grounded {player.Movement.grounded} alive {player.Alive} at {player.Transform.Position}");
    }

    [Fact]
    public void TenRestartsLeaveNothingBehind()
    {
        using var game = TestGame.Start();
        int objects = 0;
        int listeners = 0;
        // The loop restarts eleven times. The first round only sets the baseline, so whatever a
        // first restart adds once is not taken for a leak; the ten after it must add nothing.
        for (int i = 0; i <= 10; i++)
        {
            game.StartPlaying();
            game.DragAlong(Vector2.UnitY);
            game.RunFor(0.3);
            game.Release();
            Pause(game);
            // Held so that the wait below can tell the new manager from this one; the menu alone
            // would not show that the manager was replaced.
            var old = TestGame.Manager;
            game.Tap(Button(PauseScreen, "Restart"));
            game.RunUntil(() => GameManager.I is { } fresh && fresh != old && TestGame.InMenu, 10);
            game.Step(5);
            if (i == 0)
            {
                objects = CountObjects();
                listeners = Remotes.OnInterstititalCalled.Count + Remotes.OnRewardedCalled.Count;
            }
        }

        // Compared only after the last round, where a leak adds up: one object left behind per
        // restart would show as ten too many.
        Assert.Equal(objects, CountObjects());
        Assert.Equal(listeners, Remotes.OnInterstititalCalled.Count + Remotes.OnRewardedCalled.Count);
    }

    /// <summary>
    /// Counts transforms under the roots of all scenes, so leftovers outside the level's own scene
    /// are found as well.
    /// </summary>
    static int CountObjects()
    {
        int count = 0;
        foreach (var scene in Scenes.All)
        {
            foreach (var root in scene.RootObjects)
            {
                count += root.GetComponentsInChildren<Transform>(true).Length;
            }
        }

        return count;
    }
}
