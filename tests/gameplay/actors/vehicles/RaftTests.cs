/*
 * Takes rafts through their life: spawning, riding, harm from bad ground, removal and return from
 * the save. Harbour builds the world, the player and a spawner over a chosen spot, and its
 * listener hands each spawned raft to an ElementDriver, which steps it. Tests then mount with
 * Activate, steer through Driver.input and let time run. Outcomes are checked both on the live
 * objects and in the level's save data, since the spawner keeps a raft's index in both.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// Rafts on the tile planet, whose south is water: made by a spawner, ridden by the player's requests,
/// hurting their rider on bad ground, and kept in the level's save where they were left.
/// </summary>
public sealed class RaftTests : PawnTest
{
    /// <summary>
    /// Normalised, this is about (0, 0.20, -0.98), well inside the region beyond z = -0.55 that
    /// some tests turn into bad ground.
    /// </summary>
    static readonly Vector3 Sea = Vector3.Normalize(new Vector3(0f, 0.2f, -1f));

    readonly RaftKit kit = new();
    ElementDriver elements = null!;

    [Fact]
    public void ARiddenRaftCrossesTheWaterShowsDismountWhenStillAndIsFoundWhereItWasLeft()
    {
        var (spawner, player) = Harbour(Sea);
        spawner.SpawnMountable();
        var raft = Assert.Single(spawner.Mountables.Values);
        Assert.Equal(1, raft.Index);
        Assert.Equal("RaftBody", raft.Name);
        // The spawner's save record lists the new raft's index as soon as it is made.
        Assert.Equal([1], Save.GameData.CurrentLevelData.GetMountableSpawnerSaveData(spawner.ElementIndex).MountableIndexes);
        RunFor(0.5);
        Assert.Equal(MovementType.Swimming, raft.Movement.MovementType);
        Assert.Equal(MountableUI.MountText, raft.UI.mountButtonText!.Text);

        raft.Activate(player);
        Assert.True(player.Mounted);
        var start = raft.Transform.Position;
        Driver.input = Vector3.UnitX;
        RunFor(0.8);
        Assert.False(raft.Idle);
        Assert.False(raft.UI.ButtonsEnabled);
        Assert.True(Vector3.Distance(start, raft.Transform.Position) > 2f, "the rider's requests move the raft");
        Assert.True(Vector3.Distance(raft.Skin!.PawnPoint.Position, player.Transform.Position) < 0.3f, "the rider stands on the raft");

        Driver.input = Vector3.Zero;
        RunFor(0.4);
        // The button stays hidden 0.4 s after the input stops and is back by 0.8 s, so a short
        // pause in steering does not bring it up.
        Assert.False(raft.UI.ButtonsEnabled);
        RunFor(0.4);
        Assert.True(raft.Idle);
        Assert.True(raft.UI.ButtonsEnabled);
        Assert.Equal(MountableUI.DismountText, raft.UI.mountButtonText!.Text);

        // The same button call mounts or dismounts; with a rider aboard it ends the ride, and the
        // raft's resting place is then in the save.
        raft.UI.Mount();
        Assert.False(player.Mounted);
        var left = raft.Transform.Position;
        var record = Save.GameData.CurrentLevelData.GetMountableSaveData(1);
        Assert.Equal(left, record.Position);

        // The next load puts the raft back there, not at the spawner.
        raft.Kill(false);
        Assert.Empty(spawner.Mountables);
        // Asks for the raft by its saved index. Kill(false) removed the live raft but left its
        // record, so the position comes from there.
        var again = spawner.SpawnMountable(1)!;
        Assert.True(Vector3.Distance(left, again.Transform.Position) < 1e-3f, "the raft is back where it was left");
    }

    [Theory]
    [InlineData(Ground.Poison, PawnDebuffType.Poison)]
    [InlineData(Ground.Lava, PawnDebuffType.Fire)]
    public void BadGroundHurtsOnlyARider(Ground bad, PawnDebuffType debuff)
    {
        // Ground whose direction has z below -0.55 is bad and the rest stays meadow; the raft
        // floats over the bad part while the player spawns on the meadow.
        var (spawner, player) = Harbour(Sea, d => d.Z < -0.55f ? bad : Meadow(d));
        spawner.SpawnMountable();
        var raft = spawner.Mountables[1];
        RunFor(0.3);
        // The raft has been over the bad ground for 0.3 s, but without a rider nobody is hurt.
        Assert.Empty(player.Health.PawnDebuffs);
        raft.Activate(player);
        RunUntil(() => player.Health.PawnDebuffs.Count == 1, 0.3);
        Assert.Equal(debuff, player.Health.PawnDebuffs[0].type);
    }

    [Fact]
    public void DeathGroundKillsTheRiderAndTakesTheRaftAndItsRecordsAway()
    {
        var (spawner, player) = Harbour(Sea, d => d.Z < -0.55f ? Ground.Death : Meadow(d));
        spawner.SpawnMountable();
        var raft = spawner.Mountables[1];
        raft.Activate(player);
        RunUntil(() => !player.Alive, 0.5);
        Assert.False(raft.Object.ActiveSelf);
        Assert.False(player.Mounted);
        Assert.Empty(spawner.Mountables);
        // Zero is the answer when no raft is recorded, so this shows that the raft's own record is
        // gone as well as its entry at the spawner.
        Assert.Equal(0, Save.GameData.CurrentLevelData.GetHighestMountableIndex());
        Assert.Empty(Save.GameData.CurrentLevelData.GetMountableSpawnerSaveData(spawner.ElementIndex).MountableIndexes);
    }

    [Fact]
    public void TheRidersDeathEndsTheRideSoTheRaftHurtsNobodyAfterwards()
    {
        var (spawner, player) = Harbour(Sea, d => d.Z < -0.55f ? Ground.Poison : Meadow(d));
        spawner.SpawnMountable();
        var raft = spawner.Mountables[1];
        raft.Activate(player);
        // A short ride first, so the player dies as a rider and the raft has to let go of it.
        RunFor(0.2);
        player.Kill();
        Assert.False(raft.Active);
        Assert.Null(raft.Pawn);
        Assert.False(player.Mounted);
    }

    [Fact]
    public void ANewRaftReplacesTheOldOneAndTheSpawnerIsBusyOnlyWhileOneLiesNear()
    {
        var (spawner, _) = Harbour(Sea);
        Assert.True(spawner.SpawnerAvailable());
        spawner.SpawnMountable();
        var first = spawner.Mountables[1];
        // Index 1 is already in use by a live raft, so asking for it again gives null and makes no
        // duplicate.
        Assert.Null(spawner.SpawnMountable(1));
        Assert.False(spawner.SpawnerAvailable());

        // Brackets the distance at which the spawner becomes free: a raft at 4.9 still blocks it,
        // one at 5.01 does not.
        foreach (var (distance, available) in new[] { (4.9f, false), (5.01f, true) })
        {
            first.Transform.Position = spawner.Transform.Position + (spawner.Transform.Right * distance);
            Assert.Equal(available, spawner.SpawnerAvailable());
        }

        spawner.SpawnMountable();
        var second = Assert.Single(spawner.Mountables);
        // The old raft is gone, yet its index is not used again: the new one gets 2.
        Assert.Equal(2, second.Key);
        var save = Save.GameData.CurrentLevelData;
        Assert.Equal([2], save.GetMountableSpawnerSaveData(spawner.ElementIndex).MountableIndexes);
        Assert.Equal(2, save.GetHighestMountableIndex());
        Assert.True(Vector3.Distance(spawner.Transform.Position, second.Value.Transform.Position) < 1e-3f, "a new raft comes at the spawner");
    }

    [Fact]
    public void ARaftPooledWhileOfferedOffersItsButtonAgainOnTheFirstContact()
    {
        var (spawner, player) = Harbour(Sea);
        spawner.SpawnMountable();
        var raft = spawner.Mountables[1];
        raft.OnInteractionEnter(player);
        Assert.True(raft.interactionStateEnabled);
        Assert.True(raft.interactionActiveCollider.Enabled);
        // Killed while its offer is still open, so the raft goes back to the pool with interaction
        // state that must not survive into its next use.
        raft.Kill(true);
        // A player who still held the old offer would turn down a new one, as the end of this test
        // shows, and the first contact below would prove nothing.
        player.ClearPotentialMountable();

        spawner.SpawnMountable();
        var again = Assert.Single(spawner.Mountables.Values);
        // The check depends on the pool returning the same object; a fresh one would have no stale
        // state to clear.
        Assert.Same(raft, again);
        Assert.False(again.interactionStateEnabled);
        again.OnInteractionEnter(player);
        Assert.True(again.UI.ButtonsEnabled);

        // A pawn already offered another raft keeps that one.
        var other = kit.Body.Instantiate();
        // This raft comes straight from the template, so the test gives it the data and the level
        // itself.
        other.SetData(kit.Data);
        other.Initialize(Level);
        other.OnInteractionEnter(player);
        Assert.Same(again, player.PotentialMountable);
        Assert.False(other.interactionStateEnabled);
    }

    [Fact]
    public void ASpawnerWithoutADefinitionSwitchesItselfOff()
    {
        BuildWorld();
        // Its mountableData is left unset, which is the case under test.
        var spawner = new SceneObject("Spawner").AddComponent<MountableSpawner>();
        spawner.Initialize(Level);
        Assert.False(spawner.Object.ActiveSelf);
        Assert.False(spawner.Initialized);
    }

    /// <summary>A player on the grass and a raft spawner over the water in the given direction, both stepped.</summary>
    (MountableSpawner Spawner, Player Player) Harbour(Vector3 at, Func<Vector3, Ground>? kinds = null)
    {
        BuildWorld(kinds);
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var spawner = new SceneObject("Spawner").AddComponent<MountableSpawner>();
        spawner.elementIndex = 3;
        spawner.mountableData = kit.Data;
        // The forward direction is flattened against the up direction so that the two are at right
        // angles. The spawner ends up level with the ground below it, half a unit above the
        // surface.
        spawner.Transform.SetPositionAndRotation(at * (Radius + 0.5f), Rotations.LookRotation(Vectors.ProjectOnPlane(Vector3.UnitX, at), at));
        elements = new SceneObject("Elements").AddComponent<ElementDriver>();
        // Subscribed before Initialize, so a raft spawned during initialisation would be stepped
        // too.
        spawner.onMountableSpawned.AddListener(Track);
        spawner.Initialize(Level);
        return (spawner, player);

        void Track()
        {
            foreach (var raft in spawner.Mountables.Values)
            {
                // A pooled raft can come back as the same object; listing it twice would step it
                // twice a frame.
                if (!elements.elements.Contains(raft))
                {
                    elements.elements.Add(raft);
                }
            }
        }
    }
}
