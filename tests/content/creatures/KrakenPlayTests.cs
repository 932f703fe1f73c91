using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Creatures;

/// <summary>
/// The test player wakes the kraken on the test sea, stands where it slams and dies, comes back, dodges its
/// slams and cuts its legs while they lie on the ground, and finds it risen again after a relaunch.
/// </summary>
public sealed class KrakenPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const double Frame = 1.0 / 60.0;

    static Kraken Kraken => SeaTest.Kraken;

    static bool Marked(Kraken.TargetTile tile) => tile.TelegraphingEffect.effect!.GetComponent<ParticleSystem>()!.IsEmitting;

    static bool OnLand(GroundTile tile) => SeaTest.LayerOf(tile) is not (PhysicsLayers.Water or PhysicsLayers.Poison);

    /// <summary>The target tile a leg will slam next: the one nearest its detector.</summary>
    static Kraken.TargetTile TileOf(KrakenLeg leg) => Kraken.GetClosestTargetTiles(leg.TileDetector.Position, 1)[0];

    [Fact]
    public void ThePlayerLosesToTheKrakenReturnsAndCutsEveryLegWithoutDyingAndItRisesAgainAtTheNextLoad()
    {
        using var game = SeaTest.Start();
        game.StartPlaying();
        var kraken = Kraken;
        var player = TestGame.Player;
        var deaths = new List<AttackType>();
        player.OnDeathEvent.AddListener(deaths.Add);
        var cuts = 0;
        var tipsFalling = 0;
        foreach (var leg in kraken.krakenLegs)
        {
            leg.onCut.AddListener(() =>
            {
                cuts++;
                var tip = leg.legTipGib;
                tipsFalling += tip.Object.ActiveInHierarchy && !tip.Rigidbody.IsKinematic && tip.Transform.Parent == kraken.Transform.Parent ? 1 : 0;
            });
        }

        Wake(game);

        // Standing on the land tile that is marked next, the player is struck down; its death ends the fight.
        var elapsed = 0.0;
        while (player.Alive)
        {
            Assert.True(elapsed < 120, "the kraken never struck the player down");
            var marked = kraken.targetTiles.FirstOrDefault(t => Marked(t) && OnLand(t.GroundTile));
            if (marked != null)
            {
                game.DragToward(SeaTest.Top(marked.GroundTile));
            }
            else
            {
                game.Release();
            }

            game.Step();
            elapsed += Frame;
        }

        game.Release();
        Assert.Equal([AttackType.Kraken], deaths);
        Assert.False(kraken.Activated);
        Assert.True(kraken.Alive);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, SeaTest.LayerOf(t)));
        game.RunUntil(() => player.Alive && TestGame.Playing, 5);

        Wake(game);
        elapsed = 0.0;
        while (kraken.Alive)
        {
            Assert.True(elapsed < 300, $"the fight went on too long: {cuts} legs cut");
            Assert.True(player.Alive, $"the player died in the fight ({cuts} legs cut): {string.Join(", ", deaths)} on layer {player.Movement.MovementType}");
            Fight(game, kraken);
            game.Step();
            elapsed += Frame;
        }

        game.Release();
        output.WriteLine($"won after {elapsed:0.0} s");
        Assert.Equal(SeaTestLevel.Legs, cuts);
        Assert.Equal(SeaTestLevel.Legs, tipsFalling);
        Assert.Single(deaths);
        game.RunFor(0.5);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Water, SeaTest.LayerOf(t)));
        Assert.True(SeaTest.RaisedTile.Unlocked);

        game.Relaunch();
        game.StartPlaying();
        Assert.True(Kraken.Alive);
        Assert.False(Kraken.Activated);
        Assert.All(Kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, SeaTest.LayerOf(t)));
        Assert.True(SeaTest.RaisedTile.Unlocked);
        Wake(game);
    }

    static void Wake(TestGame game)
    {
        game.WalkTo(SeaTest.Trigger.Transform.Position, 1f, 30);
        game.Release();
        game.RunUntil(() => Kraken.Activated, 2);
    }

    /// <summary>
    /// One frame of the fight. While a slam is coming, out of the way of every marked tile's line from the
    /// head; between slams, beside the land tile of the nearest whole leg; once that leg lies there and can
    /// be hit, into it, swinging.
    /// </summary>
    static void Fight(TestGame game, Kraken kraken)
    {
        var hero = TestGame.Player.Transform.Position;
        var head = kraken.Transform.Position;
        bool coming = false;
        foreach (var tile in kraken.targetTiles)
        {
            coming |= Marked(tile);
        }

        foreach (var l in kraken.krakenLegs)
        {
            coming |= l.Alive && l.Attacking && !l.attackableCollidersEnabled && l.Animator.CurrentState(0).NormalizedTime < 0.5f;
        }

        if (coming)
        {
            foreach (var tile in kraken.targetTiles)
            {
                var end = SeaTest.Top(tile.GroundTile);
                var along = Vector3.Normalize(end - head);
                var from = hero - head;
                var t = Math.Clamp(Vector3.Dot(from, along), 0f, 12f);
                var off = from - (along * t);
                if ((Marked(tile) || kraken.LegsAttacking()) && off.Length() < ClearOfArm)
                {
                    game.DragToward(hero + (Vector3.Normalize(off) * 3f));
                    return;
                }
            }

            game.Release();
            return;
        }

        KrakenLeg? leg = null;
        foreach (var l in kraken.krakenLegs)
        {
            if (l.Alive && OnLand(TileOf(l).GroundTile) && (leg == null || Vector3.Distance(l.TileDetector.Position, hero) < Vector3.Distance(leg.TileDetector.Position, hero)))
            {
                leg = l;
            }
        }

        if (leg == null)
        {
            game.Release();
            return;
        }

        if (leg.attackableCollidersEnabled)
        {
            game.DragToward(leg.attackableColliders[1].Transform.Position);
            return;
        }

        var up = Vector3.Normalize(leg.TileDetector.Position);
        var way = Vector3.Normalize(Vectors.ProjectOnPlane(leg.TileDetector.Position - head, up));
        var side = Vector3.Cross(up, way);
        var trigger = SeaTest.Trigger.Transform.Position;
        if (Vector3.Dot(side, trigger - leg.TileDetector.Position) < 0f)
        {
            side = -side;
        }

        var spot = leg.TileDetector.Position + (side * (ClearOfArm + 0.3f)) - (way * 0.5f);
        if (Vector3.Distance(Vector3.Normalize(hero) * spot.Length(), spot) > 0.6f)
        {
            game.DragToward(spot);
        }
        else
        {
            game.Release();
        }
    }

    /// <summary>How far from an arm's line its blow cannot reach the player.</summary>
    const float ClearOfArm = 2.5f;
}
