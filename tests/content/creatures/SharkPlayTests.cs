/*
 * Plays two swims in one session, the second starting from whatever the first death left behind.
 * The list of deaths is shared by both and never cleared, so it shows at the end whether the
 * second swim added one. Time limits are built from the level's activation delay and the
 * animation's approach length, and so follow those values when they are tuned.
 */
using Orbwright.Actors;

namespace Orbwright.Content.Tests.Creatures;

/// <summary>The test player swims out on the test sea: once it stays in and is eaten, once it turns back in time.</summary>
public sealed class SharkPlayTests
{
    [Fact]
    public void ASwimmerWhoStaysIsEatenAndRespawnsAndOneWhoTurnsBackAtTheFinsReachesLand()
    {
        using var game = SeaTest.Start();
        game.StartPlaying();
        var shark = SeaTest.Shark;
        var sea = SeaTest.OpenSea();
        var deaths = new List<AttackType>();
        TestGame.Player.OnDeathEvent.AddListener(deaths.Add);

        game.WalkTo(SeaTest.Top(sea), 1.5f, 30);
        game.Release();
        Assert.Equal(MovementType.Swimming, TestGame.Player.Movement.MovementType);
        game.RunUntil(() => shark.Shown, TestGame.Level.SharkActivationDelay + 1);
        game.RunUntil(() => shark.sharkFins.Any(f => f.Shown), 2);
        game.RunUntil(() => !TestGame.Player.Alive, SharkAnimation.ApproachLength + 2);
        Assert.Equal([AttackType.Shark], deaths);
        Assert.True(shark.Attacking);
        game.RunUntil(() => TestGame.Player.Alive && TestGame.Playing, 5);
        Assert.False(shark.Shown);
        Assert.False(shark.Attacking);
        Assert.True(Vector3.Distance(TestGame.Level.playerSpawnTile!.PawnSpawnPoint!.Position, TestGame.Player.Transform.Position) < 1.5f);

        // Out again; at the first fin the swimmer heads for the shore it came from.
        game.WalkTo(SeaTest.Top(sea), 1.5f, 30);
        game.Release();
        game.RunUntil(() => shark.sharkFins.Any(f => f.Shown), TestGame.Level.SharkActivationDelay + 2);
        // The shore is picked once, from where the swimmer is when the fin shows, so the goal
        // cannot flip between two tiles on the way.
        var land = SeaTest.LandNear(TestGame.Player.Transform.Position);
        var elapsed = 0.0;
        while (TestGame.Player.Movement.MovementType == MovementType.Swimming)
        {
            // Half a second of the approach is kept as a margin: an approach of 6 seconds would
            // leave 5.5 to get out of the water.
            Assert.True(elapsed < SharkAnimation.ApproachLength - 0.5, "the warning left too little time to reach land");
            game.DragToward(SeaTest.Top(land));
            game.Step();
            elapsed += 1.0 / 60.0;
        }

        game.Release();
        // Waiting out the full approach and a second more gives a late bite time to show before
        // the checks.
        game.RunFor(SharkAnimation.ApproachLength + 1);
        Assert.True(TestGame.Player.Alive);
        Assert.Single(deaths);
        Assert.False(shark.Shown);
        Assert.False(shark.Attacking);
    }
}
