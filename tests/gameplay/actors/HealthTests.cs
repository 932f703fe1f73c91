/*
 * Checks how a player's health is set, drained, shown and restored. The tests build a small world
 * and spawn a real player, then act on its health, inventory or debuffs directly. Where time
 * matters they advance the clock with Step, RunFor or RunUntil before they assert. The expected
 * numbers rest on the hero's definition: 100 base health plus 10 from the axe it spawns with gives
 * 110, and a debuff tick of a tenth takes 11.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Actors;

public class HealthTests : PawnTest
{
    public HealthTests()
    {
        // Waits such as the 0.3 s halves of the lava test are counted in steps of this length, so
        // it is set before a world is built.
        Clock.FixedDeltaTime = 1f / 60f;
    }

    /// <summary>
    /// Only directions with Y above 0.8 get the given ground, a cap of about 37 degrees around the
    /// top where these players spawn; the rest stays grass.
    /// </summary>
    private static Func<Vector3, Ground> TopOf(Ground ground) => d => d.Y > 0.8f ? ground : Ground.Grass;

    [Fact]
    public void FullHealthIsTheRangePlusTheGearInHand()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Assert.Equal(110f, player.Health.HealthFull);
        Assert.Equal(110f, player.Health.HealthCurrent);
        Assert.True(player.Inventory.ToolEquipped);
        Assert.Equal(ToolType.Axe, player.Inventory.Tool!.ToolData!.type);
    }

    [Fact]
    public void LavaBurnsATenthAtOnceThenEveryHalfSecondAndTheGroundBecomesLava()
    {
        BuildWorld(TopOf(Ground.Lava));
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        // The first tick falls together with the debuff's start, so health is already 110 - 11 =
        // 99 when the count turns to 1.
        RunUntil(() => player.Health.PawnDebuffs.Count == 1, 0.2);
        Assert.Equal(99f, player.Health.HealthCurrent, 0.01f);
        RunFor(0.3);
        Assert.Equal(99f, player.Health.HealthCurrent, 0.01f);
        Assert.Equal(MovementType.Lava, player.Movement.MovementType);
        // The two waits add up to 0.6 s, past the half-second mark once, which takes 99 down to
        // 88. Still standing in lava renews the one debuff and adds no second.
        RunFor(0.3);
        Assert.Equal(88f, player.Health.HealthCurrent, 0.01f);
        Assert.Single(player.Health.PawnDebuffs);
    }

    [Fact]
    public void PoisonedGroundPoisonsAndCountsAsSwamp()
    {
        BuildWorld(TopOf(Ground.Poison));
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        RunFor(0.5);
        Assert.Equal(PawnDebuffType.Poison, Assert.Single(player.Health.PawnDebuffs).type);
        Assert.Equal(MovementType.Swamp, player.Movement.MovementType);
        Assert.True(player.Health.HealthCurrent < 110f);
    }

    [Fact]
    public void ATickThatKillsWhileFireAndPoisonAreBothDueEndsTheWalk()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Step();
        var health = player.Health;
        health.ActivateDebuff(PawnDebuffType.Fire);
        health.ActivateDebuff(PawnDebuffType.Poison);
        foreach (var debuff in health.PawnDebuffs)
        {
            // Both debuffs fall due at the same moment and neither runs out first, so the lethal
            // tick comes while the other is still waiting in the same pass. Death empties the list
            // that pass is walking.
            debuff.executionTime = Clock.Time + 0.1f;
            debuff.deactivationTime = Clock.Time + 10f;
        }

        // With 5 health left, a single tick is enough to kill.
        health.SetHealth(5f, AttackType.None, null, false);
        RunUntil(() => !player.Alive, 0.5);
        Assert.Empty(health.PawnDebuffs);
    }

    [Fact]
    public void AFireThatKillsWithItsFirstTickDoesNotBurnOnAfterTheRespawn()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Step();
        player.Health.SetHealth(1f, AttackType.None, null, false);
        // Activation ticks at once, so the player is dead before this call returns. The debuff
        // must not stay in the list after that death, or it would burn the respawned player.
        player.Health.ActivateDebuff(PawnDebuffType.Fire);
        Assert.False(player.Alive);
        Assert.Empty(player.Health.PawnDebuffs);

        RunUntil(() => player.Alive, 3);
        // Two seconds would hold several ticks of a leftover fire, so full health here shows that
        // none survived.
        RunFor(2);
        Assert.Equal(player.Health.HealthFull, player.Health.HealthCurrent);
        Assert.Empty(player.Health.PawnDebuffs);
    }

    [Fact]
    public void HitsPastZeroKillOnceAndTheShark()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var deaths = new List<AttackType>();
        player.OnDeathEvent.AddListener(deaths.Add);
        var health = player.Health;

        // Values above full health are cut to it: 500 becomes 110.
        health.SetHealth(500f, AttackType.None, null, false);
        Assert.Equal(110f, health.HealthCurrent);
        // Setting health leaves the regeneration time at 0, while the Damage call below moves it
        // to one second from now.
        health.SetHealth(50f, AttackType.Shark, null, false);
        Assert.Equal(0f, health.healthRegenerationTime);
        player.Damage(30f, AttackType.Melee, null);
        Assert.Equal(Clock.Time + 1f, health.healthRegenerationTime, 0.001f);
        Assert.Equal(20f, health.HealthCurrent);

        // Zero and negative damage are ignored, so a negative hit can't heal.
        player.Damage(0f, AttackType.Melee, null);
        player.Damage(-5f, AttackType.Melee, null);
        Assert.Equal(20f, health.HealthCurrent);

        // The first hit takes 20 past zero and is held at 0. The second hit and the Kill find a
        // dead player and raise no further death event.
        player.Damage(30f, AttackType.Melee, null);
        player.Damage(30f, AttackType.Melee, null);
        player.Kill();
        Assert.Equal([AttackType.Melee], deaths);
        Assert.Equal(0f, health.HealthCurrent);
        Assert.False(player.SkinSet);
        Assert.Empty(player.Inventory.Tools);
    }

    [Fact]
    public void GodModeSwitchedOnDuringTheDeathWaitLeavesTheRespawnedPlayerAlive()
    {
        BuildWorld();
        var shark = SeaRigs.Shark();
        Level.shark = shark;
        Level.sharkEnabled = true;
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        shark.Initialize(Level);
        shark.Toggle(true, false, false);
        Step();
        player.Kill();
        // The switch is made after the death but before the respawn, so the pending respawn has to
        // take up the god mode health of float.MaxValue.
        DebugPanel.godModeEnabled = true;
        RunFor(2.5);
        Assert.True(player.SkinSet);
        Assert.True(player.Alive);
        Assert.Equal(float.MaxValue, player.Health.HealthCurrent);
        Assert.True(shark.Shown, "no respawn ran to send the shark away");

        player.Damage(1000f, AttackType.Melee, null);
        Assert.True(player.Alive);
        Assert.Equal(float.MaxValue, player.Health.HealthFull);
    }

    [Fact]
    public void GearDeliveredDuringTheDeathWaitWaitsForTheRespawnWhichReadsTheItemDocument()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Step();
        player.Kill();
        // Only the sword goes into the item document. The helmet is handed to the inventory alone,
        // which takes nothing while the player is dead.
        Save.ItemData.UnlockTool(Sword, equip: true, save: false);
        player.Inventory.SetTool(Sword);
        player.Inventory.SetArmor(Helmet);
        player.Health.SetFullHealth();
        Assert.False(player.Alive);
        Assert.Empty(player.Inventory.Tools);
        Assert.Empty(player.Inventory.Armors);

        RunFor(2.5);
        Assert.True(player.Alive);
        Assert.True(player.Inventory.HasTool(ToolType.Sword));
        Assert.True(player.Inventory.HasTool(ToolType.Axe));
        // 100 base plus 10 each for axe and sword; the helmet's 20 is absent because the document
        // never held it.
        Assert.Equal(120f, player.Health.HealthFull);
    }

    [Fact]
    public void TheHealthBarEasesToTheHealthAndHidesOnceTheFightIsOver()
    {
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var bar = player.UI!;
        Step();
        Assert.False(bar.HealthBarEnabled);
        player.Damage(55f, AttackType.Melee, null);
        Step();
        Assert.True(bar.HealthBarEnabled);
        // After one step the bar has left 110 but not reached 55, so it eases rather than jumps.
        Assert.InRange(bar.healthCurrent, 56f, 109f);
        RunFor(1);
        Assert.Equal(55f, bar.healthCurrent);
        // The bar hides some time after the last hit; by now about 3.5 s have passed.
        RunFor(2.5);
        Assert.False(bar.HealthBarEnabled);
    }
}
