/*
 * Checks the rules that pawns keep whatever their kind: the order in which components start, life
 * without a skin, death while riding, contact with a raft, colliders, knockback and movement
 * cooldown. The constructor builds the world first, because spawning looks for ground and hands
 * the level to the pawn. Most tests then spawn a dummy and call its parts directly, stepping only
 * where time matters. The nested Recorder is added to a dummy to log when its pawn calls it.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public class PawnTests : PawnTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the log starts empty every time.
    /// </summary>
    private readonly List<string> log = [];

    public PawnTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        BuildWorld();
    }

    [Fact]
    public void ComponentsAreAllInitialisedLastFirstBeforeAnyIsSetUp()
    {
        SpawnDummy(Vector3.UnitY, Vector3.UnitZ, extra: o =>
        {
            foreach (var name in new[] { "A", "B", "C" })
            {
                o.AddComponent<Recorder>().Named(name, log);
            }
        });
        // Both passes run from the last component added to the first. A Setup that directly
        // followed its own Initialize would mix the two halves of this list.
        Assert.Equal(["Initialize C", "Initialize B", "Initialize A", "Setup C", "Setup B", "Setup A"], log);
    }

    [Fact]
    public void APawnWithoutASkinTemplateLivesWithoutASkinAndTools()
    {
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ, skin: false);
        Assert.False(troll.SkinSet);
        Assert.Null(troll.Skin);
        Assert.Contains(troll, Level.ActivePawns);
        Step(5);
        // The action must be taken up even though there is no skin to show it and no tool in hand.
        troll.Actions.ExecuteAction(PawnAction.UsingTool, 0f, 1, 0f);
        Assert.Equal(PawnAction.UsingTool, troll.Actions.CurrentAction);

        // Without a skin to wait for, a dead pawn taken again from its pool heals as new.
        troll.Kill();
        // Checked straight after the kill, without a step. Restoring full health is then enough to
        // make the pawn alive again.
        Assert.False(troll.Dormant);
        troll.Health.SetFullHealth();
        Assert.True(troll.Alive);
    }

    [Fact]
    public void ARiderWhoDiesIsDismountedBeforeItsComponentsHearAndDeathListenersHearOnce()
    {
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ, extra: o => o.AddComponent<Recorder>().Named("R", log));
        var raft = RaftKit.Bare();
        troll.Mount(raft);
        var heard = 0;
        troll.OnDeathEvent.AddListener(_ => heard++);
        // Records whether the pawn is still mounted at the very moment its components are told of
        // the death; looking after Kill would not show the order.
        troll.Object.GetComponent<Recorder>()!.onDeath = () => log.Add(troll.Mounted ? "death while mounted" : "death dismounted");
        troll.Kill();
        // The second kill must do nothing, or the listener would count two.
        troll.Kill();
        Assert.Equal(1, heard);
        Assert.Contains("death dismounted", log);
        Assert.DoesNotContain("death while mounted", log);
        Assert.Equal(0, troll.OnDeathEvent.Count);
    }

    [Fact]
    public void ARaftContactLapsesATenthOfASecondAfterTheLast()
    {
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ);
        var raft = RaftKit.Bare();
        raft.ToggleInteractionState(true, false);
        // One contact only. It must still hold after 0.05 seconds and be gone after 0.15, which
        // encloses the tenth of a second.
        troll.UpdatePotentialMountable(raft);
        RunFor(0.05);
        Assert.True(troll.HasPotentialMountable);
        RunFor(0.1);
        Assert.False(troll.HasPotentialMountable);
        Assert.Null(troll.PotentialMountable);
    }

    [Fact]
    public void ADisabledPawnLeavesTheActivePawnsAndCannotBeHitByItsOwnColliders()
    {
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ);
        Assert.True(troll.AttackableCollidersContains(troll.attackableColliders[0]));
        // The pawn's main collider is not among those that can be attacked, so a hit on it does
        // not count as a hit on the pawn.
        Assert.False(troll.AttackableCollidersContains(troll.collider));
        troll.ToggleAttackableColliders(false);
        Assert.False(troll.attackableColliders[0].Enabled);

        troll.Object.SetActive(false);
        Assert.DoesNotContain(troll, Level.ActivePawns);
        // Switching the object on again does not by itself bring the pawn back into the level's
        // active list.
        troll.Object.SetActive(true);
        Assert.DoesNotContain(troll, Level.ActivePawns);
    }

    [Fact]
    public void KnockbackPushesABodyWithAMultiplierAndLeavesOneWithout()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var ahead = player.Transform.Position + (player.Transform.Forward * 1.2f);
        // The two dummies stand 1.2 units before and behind the player, so a push away from the
        // player points in opposite directions for them.
        var heavy = SpawnDummy(ahead, -Vector3.UnitZ);
        heavy.pawnData.knockbackMultiplier = 0f;
        var light = SpawnDummy(player.Transform.Position - (player.Transform.Forward * 1.2f), Vector3.UnitZ);
        Step();
        // Equal ends make both ranges fixed, so the outcome is exact: 40 health less 1 leaves 39,
        // and the push is 4.
        var shove = new ToolData { key = "Shove", type = ToolType.Sword, damage = new RangeF(1f, 1f), knockbackBack = new RangeF(4f, 4f), template = Sword.template };
        shove.Setup(null);
        player.Inventory.SetTool(shove);
        player.Inventory.EquipTool(ToolType.Sword, false);

        // Attacks through Combat directly, so neither aim nor the timing of a swing plays a part.
        // Velocities are read before another step can alter them.
        player.Combat.Attack(heavy, AttackType.Melee);
        player.Combat.Attack(light, AttackType.Melee);
        Assert.Equal(39f, heavy.Health.HealthCurrent);
        Assert.Equal(Vector3.Zero, heavy.rigidbody.Velocity);
        Assert.Equal(4f, light.rigidbody.Velocity.Length(), 0.1f);
        // The light dummy stands behind, so its push runs against the player's forward: close to
        // -4, with a little room for the curve of the planet.
        Assert.True(Vector3.Dot(light.rigidbody.Velocity, player.Transform.Forward) < -3.8f);
    }

    [Fact]
    public void AMovementCooldownOnlyEverGrows()
    {
        var troll = SpawnDummy(Vector3.UnitY, Vector3.UnitZ);
        var now = Clock.Time;
        troll.Movement.SetMovementCooldown(0.5f);
        troll.Movement.SetMovementCooldown(0.2f);
        troll.Movement.SetMovementCooldown(0f);
        // No step runs in between, so all three calls count from the same time. The later ends at
        // 0.2 and 0 must not pull the first one forward.
        Assert.Equal(now + 0.5f, troll.Movement.movementAvailableTime, 0.0001f);
    }

    /// <summary>
    /// Named has to be called before the pawn is initialised; until then entries go to a private
    /// list under an empty name.
    /// </summary>
    private sealed class Recorder : PawnComponent
    {
        private List<string> log = [];

        /// <summary>
        /// May be set after spawning, as it is looked up only when the death is reported. While
        /// null, the death passes unrecorded.
        /// </summary>
        public Action? onDeath;

        public void Named(string name, List<string> into)
        {
            log = into;
            recorded = name;
        }

        private string recorded = "";

        public override void Initialize(Pawn pawn)
        {
            base.Initialize(pawn);
            log.Add("Initialize " + recorded);
        }

        public override void Setup() => log.Add("Setup " + recorded);

        public override void OnDeath(AttackType attackType, Pawn? killer) => onDeath?.Invoke();
    }
}
