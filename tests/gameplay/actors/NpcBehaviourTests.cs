/*
 * Pits one troll against the player on a small planet and checks how it chases, strikes, gives up,
 * goes idle and rests when far off. Most tests call TrollAt first, because it only stores how the
 * level is to be dressed, and then Boot or Play, which brings the level up. Pacify and TrollOut
 * come after that, since they reach into the running level for the player and for the spawner's
 * pawn. The tests then step the game until a named behaviour appears and compare health, distance
 * and behaviour objects.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public sealed class NpcBehaviourTests : NpcTest
{
    /// <summary>Four units south of the player, a little more than a stride out of reach, well within sight.</summary>
    const float FourUnits = 4f / TestLevel.Radius * 180f / MathF.PI;

    /// <summary>
    /// Takes the pawn of the first custom spawner in the level, so it suits levels dressed with a
    /// single one. It throws when nothing has been spawned yet or the pawn is no NPC.
    /// </summary>
    static NPC TrollOut => Find<CustomPawnSpawner>().Pawn as NPC ?? throw new InvalidOperationException("No troll out.");

    /// <summary>
    /// The tuning runs before the squared ranges are worked out again; in the other order a changed
    /// distance would leave its old square behind. The spawner is made inside the stored function,
    /// so this must be called before the level is built.
    /// </summary>
    void TrollAt(float degrees, Action<NPCBehaviourData>? tune = null)
    {
        tune?.Invoke(Troll.behaviourData);
        Troll.behaviourData.UpdateSquaredRanges();
        DressLevel = level => Custom(level, 1, Troll, Point(level, "TrollHome", degrees, 180f));
    }

    /// <summary>Keeps the player from swinging back, so that only the troll fights.</summary>
    static void Pacify() => ((PlayerActions)ThePlayer.Actions).actionsLayerMask = LayerMask.Nothing;

    [Fact]
    public void ATrollWaitsOutTheMenuThenChasesAndStrikesAndItsSwingCanBeDodged()
    {
        TrollAt(FourUnits);
        Boot();
        Pacify();
        // A whole second passes before play is started, in which the troll may drift no more than
        // 0.1 units from home (0.01 squared).
        RunFor(1);
        var troll = TrollOut;
        Assert.Equal(nameof(IdleBehaviour), troll.currentBehaviourName);
        Assert.True(troll.HomeDistanceSqr < 0.01f, "walked in the menu");

        Manager.StartGame(0f);
        RunUntil(() => troll.currentBehaviourName == nameof(ApproachBehaviour), 1);
        RunUntil(() => troll.Actions.CurrentAction == PawnAction.UsingTool, 4);

        // The blade only cuts a little after the swing starts: stepping back at once dodges it.
        var health = ThePlayer.Health.HealthCurrent;
        // Half the angle on the other side of the pole puts the player about 2 units further from
        // the troll while the swing is still running.
        Teleport(ThePlayer, Point(CurrentLevel, "Aside", -FourUnits / 2f));
        RunUntil(() => troll.Actions.CurrentAction == PawnAction.Idle, 1);
        Assert.Equal(health, ThePlayer.Health.HealthCurrent);

        // Health is compared with the value from before the dodged swing, so this ends at the
        // first blow that lands.
        RunUntil(() => ThePlayer.Health.HealthCurrent < health, 6);
        Assert.Equal(nameof(AttackBehaviour), troll.currentBehaviourName);
        Assert.True(Vector3.Distance(ThePlayer.Transform.Position, troll.Transform.Position) < 2f, "struck from afar");
    }

    [Fact]
    public void ATrollGivesUpBeyondItsHomeLimitAndWalksHomeOnceThePlayerIsGone()
    {
        // Home is 4 units from the player, so a limit of 1.5 stops the troll well short of
        // striking distance.
        TrollAt(FourUnits, b => b.homeDistanceMax = 1.5f);
        Play();
        Pacify();
        var troll = TrollOut;
        float farthest = 0f;
        bool gaveUp = false;
        // The condition also takes samples: each time it is asked, it updates the farthest
        // distance, so the peak is known once the wait ends.
        RunUntil(
            () =>
            {
                farthest = MathF.Max(farthest, troll.HomeDistanceSqr);
                // Being idle is not enough, as the troll also starts out idle at home. It must be
                // idle while more than 1.5 units away, which is 2.25 squared.
                gaveUp |= troll.currentBehaviourName == nameof(IdleBehaviour) && troll.HomeDistanceSqr > 1.5f * 1.5f;
                return gaveUp;
            },
            4);
        // Allows half a unit of overrun past the limit of 1.5, compared as squares: 4 against
        // 2.25.
        Assert.True(farthest < 2f * 2f, $"ran {MathF.Sqrt(farthest)} from home");
        Assert.Equal(ThePlayer.Health.HealthFull, ThePlayer.Health.HealthCurrent);

        // At 60 degrees beyond the pole the player is some 83 degrees from the troll's home. The
        // four seconds have to cover both the return delay of 0.5 seconds set in Kind and the walk
        // back.
        Teleport(ThePlayer, Point(CurrentLevel, "FarAway", -60f));
        RunFor(4);
        Assert.Equal(nameof(IdleBehaviour), troll.currentBehaviourName);
        Assert.True(troll.HomeDistanceSqr <= troll.PawnData.BehaviourData.homeRangeSqr);
        Assert.Equal(0f, troll.MoveSpeed);
    }

    [Fact]
    public void WhenThePlayerDiesTheTrollThatFoughtItTurnsIdle()
    {
        TrollAt(FourUnits);
        Play();
        Pacify();
        var troll = TrollOut;
        RunUntil(() => troll.currentBehaviourName == nameof(AttackBehaviour), 4);
        // Kept so that the change can be told by reference, whatever the next behaviour is called.
        var attack = troll.CurrentBehaviour;

        // Idle at once; the body still counts as the nearest enemy, so the troll stands over it.
        ThePlayer.Kill();
        // No step has run since the kill, so the behaviour has to change within the Kill call
        // itself. The name expected next is ApproachBehaviour, and standing still is therefore
        // judged by position below.
        Assert.NotSame(attack, troll.CurrentBehaviour);
        Assert.Equal(nameof(ApproachBehaviour), troll.currentBehaviourName);
        var at = troll.Transform.Position;
        RunFor(0.5);
        Assert.True(Vector3.Distance(at, troll.Transform.Position) < 0.3f, "kept after the dead player");
    }

    [Fact]
    public void AFarTrollsBodyStandsStillUntilThePlayerComesNear()
    {
        // At 170 degrees the troll is almost opposite the player, who stands at the pole.
        DressLevel = level => Custom(level, 1, Troll, Point(level, "FarSide", 170f));
        Play();
        RunFor(0.5);
        var troll = TrollOut;
        Assert.True(troll.Invisible);
        Assert.True(troll.Rigidbody.IsKinematic);

        // Now 20 degrees apart, about 3.5 units along the ground. The body must stop being
        // kinematic by the time the troll is visible, and only then is a change of behaviour
        // awaited.
        Teleport(ThePlayer, Point(CurrentLevel, "Near", 150f));
        RunUntil(() => !troll.Invisible, 0.2);
        Assert.False(troll.Rigidbody.IsKinematic);
        RunUntil(() => troll.currentBehaviourName != nameof(IdleBehaviour), 1);
    }

    [Fact]
    public void ATrollStandingInAFightAllocatesNothingInItsSteps()
    {
        TrollAt(FourUnits);
        Play();
        Pacify();
        var troll = TrollOut;
        RunUntil(() => troll.currentBehaviourName == nameof(AttackBehaviour), 4);
        // Half a second of fighting goes by before the first reading, so what is allocated on
        // entering the attack is not counted.
        RunFor(0.5);
        var attack = troll.CurrentBehaviour;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the troll's three update methods directly, so the rest of the game's frame stays
        // out of the byte count.
        for (int i = 0; i < 120; i++)
        {
            troll.OnUpdate(Clock.FixedDeltaTime);
            troll.OnLateUpdate(Clock.FixedDeltaTime);
            troll.OnFixedUpdate(Clock.FixedDeltaTime);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Still the same attack object, so the zero above was measured over 120 rounds of one
        // unbroken fight.
        Assert.Same(attack, troll.CurrentBehaviour);
    }
}
