/*
 * Tests a kraken fight from its first activation to its death. Fight builds the world, a player
 * and a rigged kraken; Drive then advances the clock and makes the update calls that the kraken
 * needs for its routine, its turning and its bars. The rig's clips raise no events, so the tests
 * raise them by hand, through Finish for the end of a slam or directly on a leg. Timing, tile
 * choice, blows dealt and blows taken are each covered by a test.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

public class KrakenTests : PawnTest
{
    /// <summary>Where the head rises: in the sea south of the shore.</summary>
    static readonly Vector3 Sea = Vector3.Normalize(new Vector3(0f, -0.2f, -1f));

    public KrakenTests()
    {
        // Short steps matter because some checks fall close to a limit, such as 0.95 seconds into
        // a rest of one second.
        Clock.FixedDeltaTime = 1f / 60f;
        var biomes = new BiomesData();
        foreach (var type in Enum.GetValues<BiomeType>())
        {
            // Each biome type gets an entry, so a lookup by type finds a surface layer;
            // PoisonWater alone maps to the poison layer, the others to water.
            biomes.biomes.Add(new BiomeData { type = type, surfaceLayer = LayerMask.Of(type == BiomeType.PoisonWater ? HeroKit.PoisonLayer : HeroKit.WaterLayer) });
        }

        AssetManager.GameDefinitions!.biomes = biomes;
    }

    /// <summary>
    /// Filters by the layer at the moment of the call. Tiles the kraken has poisoned have left the
    /// water layer, so after Fight this gives a smaller set than before.
    /// </summary>
    GroundTile[] WaterTiles => Planet.Object.GetComponentsInChildren<GroundTile>(true).Where(t => t.Object.Layer == HeroKit.WaterLayer).ToArray();

    /// <summary>The sea's tiles nearest the head, nearest first.</summary>
    GroundTile[] NearSea(int count) => WaterTiles.OrderBy(t => Vector3.Distance(t.Transform.Position, Sea * Radius)).Take(count).ToArray();

    (Kraken Kraken, Player Player) Fight(int legs, GroundTile[]? targets = null)
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        // Both tile lists are picked before the kraken exists, while the sea is still all water.
        // The poisoned tiles are the three nearest, so they overlap the default targets.
        var kraken = SeaRigs.Kraken(Planet, Sea * Radius, legs, targets ?? NearSea(2 * legs), NearSea(3));
        kraken.Initialize(Level);
        kraken.player = player;
        return (kraken, player);
    }

    /// <summary>Steps the level's calls of the kraken as its level would, for a span of game time.</summary>
    void Drive(Kraken kraken, double seconds, Func<bool>? until = null)
    {
        var end = Clock.Time + seconds;
        // The condition is tested before each step, so a condition that already holds costs no
        // time, and without one the whole span is run.
        while (Clock.Time < end && !(until?.Invoke() ?? false))
        {
            Step();
            kraken.OnUpdate(Clock.DeltaTime);
            kraken.OnLateUpdate(Clock.DeltaTime);
        }
    }

    /// <summary>
    /// Stands in for the clip event that ends a slam, on all the legs; until it comes they count as
    /// attacking.
    /// </summary>
    static void Finish(Kraken kraken)
    {
        foreach (var leg in kraken.krakenLegs)
        {
            leg.AnimatorEventHandler.CallCustomEvent("FinishAttack");
        }
    }

    /// <summary>
    /// The expected turn is half the spacing between legs, 180 / legs: four legs stand 90 degrees
    /// apart and turn 45, three stand 120 apart and turn 60, and a single leg turns 180.
    /// </summary>
    [Theory]
    [InlineData(4, 45f)]
    [InlineData(3, 60f)]
    [InlineData(1, 180f)]
    public void AfterTheDelayTheLegsTurnOnMarkTheirTilesSlamAndRestBeforeTheNext(int legs, float turn)
    {
        var (kraken, _) = Fight(legs);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(HeroKit.PoisonLayer, t.Object.Layer));
        // Taken before the fight starts, so that the later angle measures the first turn and
        // nothing else.
        var start = kraken.krakenLegPivot.Rotation;
        var activated = Clock.Time;
        kraken.Activate();
        Assert.True(kraken.headCollider.Enabled);
        Assert.All(kraken.krakenLegs, l => Assert.True(l.baseCollider.Enabled));
        // The first attack is due three seconds after activation: there is no routine at 2.9
        // seconds and there is one at 3.1.
        Drive(kraken, 2.9);
        Assert.Null(kraken.attackingRoutine);

        Drive(kraken, 0.2);
        Assert.NotNull(kraken.attackingRoutine);
        Assert.True(Clock.Time - activated > 3f);
        Drive(kraken, 0.55);
        Assert.Equal(turn, Rotations.Angle(start, kraken.krakenLegPivot.Rotation), 0.1f);
        // Recomputes the nearest target from where each leg's detector stands after the turn,
        // independently of the kraken's own choice, and expects its mark to be playing.
        foreach (var leg in kraken.krakenLegs)
        {
            var nearest = kraken.targetTiles.MinBy(t => Vector3.DistanceSquared(t.GroundTile.Transform.Position, leg.TileDetector.Position))!;
            Assert.True(nearest.TelegraphingEffect.effect!.GetComponent<ParticleSystem>()!.IsPlaying);
        }

        // The mark comes before the slam, which gives the player time to leave the tile: the legs
        // are not attacking yet, but are within another half second.
        Assert.False(kraken.LegsAttacking());
        Drive(kraken, 0.5, kraken.LegsAttacking);
        Assert.True(kraken.LegsAttacking());
        Assert.All(kraken.krakenLegs, l => Assert.Equal(1, l.Animator.GetInt(AnimHash.ACTION_TYPE)));

        // The legs hold the sequence until the clip ends their slam; then it rests a second.
        Drive(kraken, 2);
        Assert.True(kraken.LegsAttacking());
        var slammed = kraken.krakenLegPivot.Rotation;
        Finish(kraken);
        // The rest is one second: at 0.95 no attack is available, and 0.3 seconds later the pivot
        // has moved by more than half a degree.
        Drive(kraken, 0.95);
        Assert.False(kraken.AttackAvailable());
        Drive(kraken, 0.2);
        Drive(kraken, 0.1);
        Assert.True(Rotations.Angle(slammed, kraken.krakenLegPivot.Rotation) > 0.5f, "the next turn has begun");
    }

    [Fact]
    public void TwoTilesAsFarFromALegMarkTheFirstListed()
    {
        var (kraken, _) = Fight(1);
        var leg = kraken.krakenLegs[0];
        // Fetched after the fight was set up, so these are other tiles than the targets; only
        // their number, 2, is used below.
        var near = NearSea(2);
        var a = kraken.targetTiles[0];
        var b = kraken.targetTiles[1];
        // The midpoint is equally far from both tiles, so list order has to settle the choice.
        // Reversing the list must then reverse the winner.
        var between = (a.GroundTile.Transform.Position + b.GroundTile.Transform.Position) * 0.5f;
        Assert.Same(a, kraken.GetClosestTargetTiles(between, 1)[0]);
        kraken.targetTiles = [b, a];
        Assert.Same(b, kraken.GetClosestTargetTiles(between, 2)[0]);
        Assert.Equal(near.Length, kraken.GetClosestTargetTiles(leg.TileDetector.Position, 2).Length);
    }

    [Fact]
    public void ASlamStrikesEachColliderOnceSparesItsGangAndTheUnhittableAndAKillEndsTheFight()
    {
        var (kraken, player) = Fight(2);
        kraken.Activate();
        var leg = kraken.krakenLegs[0];
        var detector = leg.interactionDetectors[0].redirector!;
        var hitbox = player.AttackableColliders[0];
        var health = player.Health.HealthFull;

        detector.Event.Invoke(hitbox);
        // The same collider again within one slam: the leg remembers it, so the health drops by 10
        // and not by 20.
        detector.Event.Invoke(hitbox);
        Assert.Equal(health - 10f, player.Health.HealthCurrent);
        // Clears the remembered colliders as the start of a new slam does, so the next touch
        // counts and the total becomes 20.
        leg.AnimatorEventHandler.CallCustomEvent("ResetDetectedColliders");
        detector.Event.Invoke(hitbox);
        Assert.Equal(health - 20f, player.Health.HealthCurrent);

        // The player's body is on the pawn layer, not a hittable one: it is recorded, not struck.
        detector.Event.Invoke(player.Collider);
        Assert.Contains(player.Collider, leg.detectedColliders);
        Assert.Equal(health - 20f, player.Health.HealthCurrent);

        var troll = SpawnDummy(Vector3.Normalize(new Vector3(0.3f, 1f, 0f)), Vector3.UnitZ);
        var trollHealth = troll.Health.HealthCurrent;
        // The same gang as the rig's kraken, so the blow must leave the troll's health alone.
        troll.pawnData.gang = Gang.Kraken;
        detector.Event.Invoke(troll.AttackableColliders[0]);
        Assert.Equal(trollHealth, troll.Health.HealthCurrent);

        // A target that cannot be pushed is only hurt.
        troll.pawnData.gang = Gang.Troll;
        troll.pawnData.knockbackMultiplier = 0f;
        var velocity = troll.Rigidbody.Velocity;
        // Called on the other leg directly, past the detector and its record of colliders, to look
        // at the blow alone.
        kraken.krakenLegs[1].Attack(troll);
        Assert.Equal(trollHealth - 10f, troll.Health.HealthCurrent);
        Assert.Equal(velocity, troll.Rigidbody.Velocity);

        // The killing blow switches the kraken off; the water stays poisoned.
        leg.ResetDetectedColliders();
        // Less than the 10 a blow takes, so the next one kills. The record was cleared first, or
        // the hitbox would be skipped.
        player.Health.SetHealth(5f, AttackType.Melee, null, false);
        detector.Event.Invoke(hitbox);
        Assert.False(player.Alive);
        Assert.False(kraken.Activated);
        Assert.False(kraken.headCollider.Enabled);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(HeroKit.PoisonLayer, t.Object.Layer));

        // The body stays hittable for a while with no figure to push: a second leg's blow must not throw.
        Assert.False(player.SkinSet);
        // Needs no assertion after it, as an exception here would fail the test.
        kraken.krakenLegs[1].Attack(player);
    }

    [Fact]
    public void CutLegsDropTheirTipsGrowBackWholeWhereTheyHungAndTheLastCutClearsThePoison()
    {
        var (kraken, player) = Fight(2);
        var deaths = 0;
        kraken.onDeath.AddListener(() => deaths++);
        kraken.Activate();
        var leg = kraken.krakenLegs[0];
        var tip = leg.legTipGib.Transform;
        // Where the tip hangs on its leg, kept before the cut takes it off, for comparison after
        // the leg has regrown.
        var hung = (tip.Parent, tip.LocalPosition, tip.LocalRotation);

        // A blow of zero leaves the full 100, which the sums below start from.
        leg.Damage(0f, AttackType.Melee, player);
        Assert.Equal(100f, leg.HealthCurrent);
        leg.Damage(30f, AttackType.Melee, player);
        // Gives the bar time to come within half a point of 70. The head is still in Hit
        // afterwards because its controller has no transition out of that state.
        Drive(kraken, 1);
        Assert.True(leg.ui.HealthBarEnabled);
        Assert.Equal(70f, leg.ui.healthCurrent, 0.5f);
        Assert.Equal("Hit", kraken.headAnimator.CurrentState(0).Name);

        // More than the 70 left: health stops at 0 and does not become -80.
        leg.Damage(150f, AttackType.Melee, player);
        Assert.False(leg.Alive);
        Assert.Equal(0f, leg.HealthCurrent);
        Assert.Equal(0f, leg.ui.healthBarFill.FillAmount);
        Assert.False(leg.ui.HealthBarEnabled);
        Assert.False(leg.krakenLegFull.ActiveSelf);
        Assert.True(leg.krakenLegCut.ActiveSelf);
        Assert.True(tip.Object.ActiveSelf);
        // The tip hung under the whole leg, which is now inactive, so it must change parent or it
        // would vanish with it.
        Assert.Same(kraken.Transform.Parent, tip.Parent);
        Assert.False(leg.legTipGib.Rigidbody.IsKinematic);
        Assert.True(leg.baseCollider.Enabled);

        // A cut leg takes no more blows and starts no slam.
        leg.StartAttack(false);
        Assert.False(leg.Attacking);
        leg.Damage(10f, AttackType.Melee, player);
        Assert.Equal(0f, leg.HealthCurrent);

        // The pivot turns, then the fight ends: the tip is back on its leg where it hung, not where it hung in the world.
        kraken.krakenLegPivot.Rotation = Rotations.Euler(0f, 70f, 0f) * kraken.krakenLegPivot.Rotation;
        kraken.Deactivate();
        Assert.True(leg.Alive);
        Assert.Equal(leg.HealthFull, leg.HealthCurrent);
        Assert.False(tip.Object.ActiveSelf);
        Assert.Same(hung.Parent, tip.Parent);
        // Compared in local terms because the pivot has turned by 70 degrees since the cut; the
        // same place on the leg is now another place in the world.
        Assert.True(Vector3.Distance(hung.LocalPosition, tip.LocalPosition) < 1e-4f);
        Assert.True(Rotations.Angle(hung.LocalRotation, tip.LocalRotation) < 0.01f);
        // Leaving the fight restores the legs but is no death, so the listener has not been
        // called.
        Assert.Equal(0, deaths);

        kraken.Activate();
        foreach (var l in kraken.krakenLegs)
        {
            // 200 exceeds a leg's full 100, so each blow cuts one leg, and the last cut kills the
            // kraken and raises the event once.
            l.Damage(200f, AttackType.Melee, player);
        }

        Assert.False(kraken.Alive);
        Assert.Equal(1, deaths);
        Assert.All(kraken.krakenLegs, l => Assert.False(l.baseCollider.Enabled));
        Assert.False(kraken.headCollider.Enabled);
        Drive(kraken, 0.3);
        Assert.Equal("Death", kraken.headAnimator.CurrentState(0).Name);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(HeroKit.WaterLayer, t.Object.Layer));

        // Dead, it neither turns its head nor attacks again.
        var head = kraken.krakenHead.Rotation;
        // Longer than the three seconds after which a living kraken would have begun an attack.
        Drive(kraken, 4);
        Assert.Null(kraken.attackingRoutine);
        Assert.Equal(head, kraken.krakenHead.Rotation);
    }
}
