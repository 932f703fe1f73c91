/*
 * Checks a GenericTrigger by moving its volume, not the pawns. Volume builds the trigger with
 * listeners that append "enter" or "exit" to a shared log, and Over places it on a pawn or parks
 * it and then steps the physics. The tests compare the log for events and the trigger's own flags
 * for state, because a delay can hold an event back after the state has changed. Each test starts
 * with its volume parked, so the first contact is one the test makes.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public class GenericTriggerTests : PawnTest
{
    /// <summary>
    /// Parking place for the volume. The crate in the last test sits at height 40, 20 units lower,
    /// so a parked volume does not meet it.
    /// </summary>
    private static readonly Vector3 Away = new(0f, 60f, 0f);

    /// <summary>
    /// Keeps the order of events as well as their number, which the delay test needs because there
    /// "exit" comes before "enter".
    /// </summary>
    private readonly List<string> log = [];

    public GenericTriggerTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        BuildWorld();
    }

    [Fact]
    public void WithTheDefaultsOnlyThePlayerWalkingInAndOutCounts()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var troll = SpawnDummy(new Vector3(0f, 1f, 0.4f), Vector3.UnitZ);
        var trigger = Volume();
        Over(trigger, troll);
        Assert.Empty(log);

        Over(trigger, player);
        Assert.Equal(["enter"], log);
        Over(trigger, null);
        Assert.Equal(["enter", "exit"], log);
        // hadEntered stays set after the visit, while entered is taken back on leaving.
        Assert.True(trigger.exited && trigger.hadEntered && !trigger.entered);
    }

    /// <summary>
    /// Each row holds the filter, then whether a large enemy counts, then whether the player
    /// counts. None filters nobody out, so both count in that row.
    /// </summary>
    public static TheoryData<PawnType, bool, bool> Filters() => new()
    {
        { PawnType.Enemy | PawnType.EnemyLarge, true, false },
        { PawnType.None, true, true },
        { PawnType.Player, false, true },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void CompatiblePawnsChooseWhoCounts(PawnType compatible, bool largeCounts, bool playerCounts)
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var large = SpawnDummy(new Vector3(0f, 1f, 0.4f), Vector3.UnitZ);
        large.PawnData.type = PawnType.EnemyLarge;
        var trigger = Volume(t => t.CompatiblePawns = compatible);

        Over(trigger, large);
        Assert.Equal(largeCounts, trigger.entered);
        Over(trigger, null);
        log.Clear();
        // Clears what the large pawn's visit left, so the second half of the test judges the
        // player alone.
        trigger.entered = trigger.exited = false;
        Over(trigger, player);
        Assert.Equal(playerCounts, log.Contains("enter"));
    }

    [Fact]
    public void ADeadPawnLeavesTheStateAsItWas()
    {
        var troll = SpawnDummy(new Vector3(0f, 1f, 0.4f), Vector3.UnitZ);
        troll.Kill();
        var trigger = Volume(t =>
        {
            // With no type filter the troll would count, so mustBeAlive is the one setting here
            // that can refuse it.
            t.CompatiblePawns = PawnType.None;
            t.mustBeAlive = true;
        });
        Over(trigger, troll);
        Assert.Empty(log);
        Assert.False(trigger.entered || trigger.hadEntered);
    }

    [Fact]
    public void EnteringOnlyOnceLeavesTheLatchOutsideAfterTheFirstVisit()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var trigger = Volume(t => t.enterOnlyOnce = true);
        Over(trigger, player);
        Over(trigger, null);
        Over(trigger, player);
        Over(trigger, null);
        // Four moves give two visits but one pair of events: the second visit raises neither
        // "enter" nor "exit".
        Assert.Equal(["enter", "exit"], log);
        Assert.True(trigger.exited);
    }

    [Fact]
    public void DelaysHoldBackOnlyTheEventsAndDieWithTheTrigger()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var trigger = Volume(t => t.onEnterDelay = new Optional<float>(0.5f, true));
        var entered = Clock.Time;
        Over(trigger, player);
        Over(trigger, null);
        // The visit lasts a few steps, far less than the 0.5 s delay, so the undelayed exit is
        // logged first and the enter follows at about 0.5 s.
        Assert.Equal(["exit"], log);
        RunUntil(() => log.Count == 2, 1);
        Assert.Equal("enter", log[1]);
        Assert.Equal(0.5f, Clock.Time - entered, 0.05f);

        log.Clear();
        trigger.onExitDelay = new Optional<float>(2f, true);
        Over(trigger, player);
        // The enter delay of 0.5 s still applies, so wait for that event before leaving; the time
        // measured next then belongs to the exit delay alone.
        RunUntil(() => log.Count == 1, 1);
        var left = Clock.Time;
        Over(trigger, null);
        RunUntil(() => log.Count == 2, 3);
        Assert.Equal(2f, Clock.Time - left, 0.05f);

        log.Clear();
        Over(trigger, player);
        // The enter event is still pending here. Running for 1 s passes its 0.5 s delay, so an
        // empty log shows that disabling the trigger dropped it.
        trigger.Enabled = false;
        RunFor(1);
        Assert.Empty(log);
    }

    [Fact]
    public void WithoutPawnsOnlyAPlainColliderTogglesIt()
    {
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0f, 40f, 0f);
        crate.AddComponent<SphereCollider>().Radius = 0.5f;
        var trigger = Volume(t => t.pawnsOnly = false);
        trigger.Transform.Position = crate.Transform.Position;
        Step(2);
        Assert.Equal(["enter"], log);
        trigger.Transform.Position = Away;
        Step(2);
        Assert.Equal(["enter", "exit"], log);
    }

    /// <summary>A trigger volume far from everything, its events written to the log.</summary>
    private GenericTrigger Volume(Action<GenericTrigger>? setup = null)
    {
        var o = new SceneObject("Zone");
        // Stays inactive until the collider, the listeners and the caller's settings are in place,
        // so the trigger does not wake half configured.
        o.SetActive(false);
        o.Transform.Position = Away;
        o.AddComponent<SphereCollider>().IsTrigger = true;
        var trigger = o.AddComponent<GenericTrigger>();
        trigger.onEnter.AddListener(() => log.Add("enter"));
        trigger.onExit.AddListener(() => log.Add("exit"));
        setup?.Invoke(trigger);
        o.SetActive(true);
        return trigger;
    }

    /// <summary>Moves the volume onto the pawn, or away from everything, and lets physics notice.</summary>
    private void Over(GenericTrigger trigger, Pawn? pawn)
    {
        // The offset follows the pawn's own up axis, so it raises the volume from the pawn's
        // origin towards its body however the pawn is turned.
        trigger.Transform.Position = pawn != null ? pawn.Transform.Position + pawn.Transform.Up : Away;
        Step(2);
    }
}
