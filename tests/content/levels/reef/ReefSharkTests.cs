/*
 * Swims the hero out to the same open sea tile twice in one game and follows the shark by its
 * fins. The first swim must end in a shark death and a respawn, the second on the nearest land.
 * The order matters: the second half starts from the respawned hero and expects the shared death
 * log to hold the first death alone.
 */
using Orbwright.Actors;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The hero swims off the reef's home island: once it stays out and is eaten, once it turns back at the fins.</summary>
public sealed class ReefSharkTests
{
    [Fact]
    public void ASwimmerWhoStaysOutIsEatenAndRespawnsAndOneWhoTurnsBackAtTheFinsReachesLand()
    {
        using var game = Reef.Start();
        game.StartPlaying();
        var shark = Reef.Shark;
        Assert.True(TestGame.Level.sharkEnabled);
        var sea = Reef.OpenSea();
        var deaths = new List<AttackType>();
        TestGame.Player.OnDeathEvent.AddListener(deaths.Add);

        game.WalkTo(Reef.Top(sea), 1.5f, 40);
        game.Release();
        Assert.Equal(MovementType.Swimming, TestGame.Player.Movement.MovementType);
        game.RunUntil(() => shark.sharkFins.Any(f => f.Shown), TestGame.Level.SharkActivationDelay + 3);
        game.RunUntil(() => !TestGame.Player.Alive, SharkAnimation.ApproachLength + 2);
        Assert.Equal([AttackType.Shark], deaths);
        game.RunUntil(() => TestGame.Player.Alive && TestGame.Playing, 5);
        Assert.False(shark.Shown);
        Assert.True(Vector3.Distance(TestGame.Level.playerSpawnTile!.PawnSpawnPoint!.Position, TestGame.Player.Transform.Position) < 1.5f);

        game.WalkTo(Reef.Top(sea), 1.5f, 40);
        game.Release();
        game.RunUntil(() => shark.sharkFins.Any(f => f.Shown), TestGame.Level.SharkActivationDelay + 3);
        var land = Reef.LandNear(TestGame.Player.Transform.Position);
        var elapsed = 0.0;
        while (TestGame.Player.Movement.MovementType == MovementType.Swimming)
        {
            // Time counts from the first fin seen, so land must be reached about half a second
            // before the approach would end.
            Assert.True(elapsed < SharkAnimation.ApproachLength - 0.5, "the warning left too little time to reach land");
            game.DragToward(Reef.Top(land));
            game.Step();
            // Matches the default 30 steps per second of Reef.Start; another rate there would make
            // this count wrong.
            elapsed += 1.0 / 30.0;
        }

        game.Release();
        // Running past a whole approach shows that the attack was dropped and not merely late.
        game.RunFor(SharkAnimation.ApproachLength + 1);
        Assert.True(TestGame.Player.Alive);
        Assert.Single(deaths);
        Assert.False(shark.Attacking);
    }
}
