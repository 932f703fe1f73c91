using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The kraken of the reef's lagoon: the hero wakes it from its shore and is struck down, comes back and
/// cuts every leg; its death clears the lagoon and unlocks the last construction, which after a relaunch
/// still waits, is paid for by a way that keeps off the lagoon, and raises the coming-soon sign.
/// </summary>
public sealed class ReefKrakenTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const double Frame = 1.0 / 30.0;

    /// <summary>How far from an arm's line its blow cannot reach the player.</summary>
    const float ClearOfArm = 2.5f;

    static Kraken Kraken => Reef.Kraken;

    static Vector3 Trigger => Reef.Spot("KrakenTrigger").Position;

    static bool Marked(Kraken.TargetTile tile) => tile.TelegraphingEffect.effect!.GetComponent<ParticleSystem>()!.IsEmitting;

    static Kraken.TargetTile TileOf(KrakenLeg leg) => Kraken.GetClosestTargetTiles(leg.TileDetector.Position, 1)[0];

    [Fact]
    public void ThePlayerLosesToTheKrakenReturnsAndWinsAndTheLastConstructionLeadsOnAfterARelaunch()
    {
        using var game = Reef.Start();
        game.StartPlaying();
        var player = TestGame.Player;
        var deaths = new List<AttackType>();
        player.OnDeathEvent.AddListener(deaths.Add);
        Reef.RaftTo(game, "KrakenIsleLanding");
        var kraken = Kraken;
        Assert.False(kraken.Activated);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, Reef.LayerOf(t)));
        var last = Reef.Site(ReefLevel.LastConstructionId);
        Assert.False(last.Unlocked);

        // Standing where the marks are, the hero is struck down; the fight ends with the kraken whole.
        Wake(game);
        var elapsed = 0.0;
        while (player.Alive)
        {
            Assert.True(elapsed < 120, "the kraken never struck the hero down");
            var marked = kraken.targetTiles.FirstOrDefault(t => Marked(t) && !Reef.Wet(t.GroundTile));
            if (marked != null)
                game.DragToward(Reef.Top(marked.GroundTile));
            else
                game.Release();
            game.Step();
            elapsed += Frame;
        }

        game.Release();
        Assert.Equal([AttackType.Kraken], deaths);
        Assert.True(kraken.Alive);
        game.RunUntil(() => player.Alive && TestGame.Playing, 5);
        game.RunUntil(() => !kraken.Activated, 5);

        // Back from the spawn, by the same way, and this time it loses every leg.
        Reef.RaftTo(game, "KrakenIsleLanding");
        Wake(game);
        elapsed = 0.0;
        while (kraken.Alive)
        {
            Assert.True(elapsed < 300, $"the fight went on too long: legs {string.Join(",", kraken.krakenLegs.Select(l => l.Alive))} tiles {string.Join(",", kraken.krakenLegs.Select(l => Array.IndexOf(kraken.targetTiles, TileOf(l))))}");
            Assert.True(player.Alive, $"the hero died in the fight: {string.Join(", ", deaths)}");
            Fight(game, kraken);
            game.Step();
            elapsed += Frame;
        }

        game.Release();
        output.WriteLine($"won after {elapsed:0.0} s");
        Assert.Single(deaths);
        game.RunFor(0.5);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Water, Reef.LayerOf(t)));
        Assert.True(last.Unlocked);

        // After a relaunch the kraken and its poison are back, and the last construction is still open.
        game.Relaunch();
        game.StartPlaying();
        player = TestGame.Player;
        Assert.True(Kraken.Alive);
        Assert.False(Kraken.Activated);
        Assert.All(Kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, Reef.LayerOf(t)));
        last = Reef.Site(ReefLevel.LastConstructionId);
        Assert.True(last.Unlocked);
        var marker = TestGame.Level.Object.GetComponentInChildren<InteractableComingSoon>(true)!;
        Assert.False(marker.Object.ActiveSelf);

        // From the landing to the last construction's pad, the way keeps off the kraken's tiles and its shore.
        Reef.RaftTo(game, "KrakenIsleLanding");
        var keepOff = Kraken.targetTiles.Select(t => t.GroundTile).Append(Reef.Under(Trigger)).ToHashSet();
        Reef.WalkOnLand(game, last.interactable!.Transform.Position, 1f, avoid: keepOff);
        game.RunFor(1);
        Assert.False(Kraken.Activated);
        Assert.True(player.Alive);
    }

    static void Wake(TestGame game)
    {
        Reef.WalkOnLand(game, Trigger, 1f);
        game.RunUntil(() => Kraken.Activated, 2);
    }

    /// <summary>
    /// One frame of the fight: out of the line of every marked tile while a slam is coming; between slams
    /// beside the land tile of the nearest whole leg, and into it, swinging, once it lies there and can be hit.
    /// </summary>
    static void Fight(TestGame game, Kraken kraken)
    {
        var hero = TestGame.Player.Transform.Position;
        var head = kraken.Transform.Position;
        bool coming = false;
        foreach (var tile in kraken.targetTiles)
            coming |= Marked(tile);
        foreach (var l in kraken.krakenLegs)
            coming |= l.Alive && l.Attacking && !l.attackableCollidersEnabled && l.Animator.CurrentState(0).NormalizedTime < 0.5f;

        if (coming)
        {
            foreach (var tile in kraken.targetTiles)
            {
                var along = Vector3.Normalize(Reef.Top(tile.GroundTile) - head);
                var from = hero - head;
                var off = from - (along * Math.Clamp(Vector3.Dot(from, along), 0f, 12f));
                if ((Marked(tile) || kraken.LegsAttacking()) && off.Length() < ClearOfArm)
                {
                    var away = hero + (Vector3.Normalize(off) * 3f);
                    // Never off the isle into the lagoon: back toward the trigger's tile instead.
                    game.DragToward(Reef.Wet(Reef.Under(away)) ? Trigger : away);
                    return;
                }
            }

            game.Release();
            return;
        }

        KrakenLeg? leg = null;
        foreach (var l in kraken.krakenLegs)
        {
            if (l.Alive && !Reef.Wet(TileOf(l).GroundTile) && (leg == null || Vector3.Distance(l.TileDetector.Position, hero) < Vector3.Distance(leg.TileDetector.Position, hero)))
                leg = l;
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
        if (Vector3.Dot(side, Trigger - leg.TileDetector.Position) < 0f)
            side = -side;
        var spot = leg.TileDetector.Position + (side * (ClearOfArm + 0.3f)) - (way * 0.5f);
        if (Vector3.Distance(Vector3.Normalize(hero) * spot.Length(), spot) > 0.6f)
            game.DragToward(spot);
        else
            game.Release();
    }
}
