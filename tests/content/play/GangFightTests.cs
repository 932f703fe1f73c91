/*
 * Builds a gang member's definition in code, fields it with a spawner and follows one fight from
 * approach to death. Definition borrows movement data from the running hero, and Spawn places the
 * pawn relative to that hero, so both need a started game. The test then waits on the pawn's
 * animator and the hero's health before dealing damage itself.
 */
using Orbwright.Actors;

namespace Orbwright.Content.Tests.Play;

/// <summary>A gang member built from its body and skin templates, let loose on the meadow by a spawner.</summary>
public sealed class GangFightTests
{
    static NPCData Definition(PawnKind kind)
    {
        var player = TestGame.Player.PawnData;
        var shape = PawnShapes.Of(kind);
        // Both ends of the health range are 10, which fixes the health that the damage figures in
        // the test count on.
        var data = new NPCData
        {
            pawnName = kind.ToString(),
            type = shape.IsFriend ? PawnType.Friend : PawnType.Enemy,
            gang = shape.Gang,
            template = PawnTemplates.Body(kind),
            skinTemplate = PawnTemplates.Skin(kind),
            healthRange = new RangeF(10f, 10f),
            combatStunDuration = 0.3f,
            toolTypeIntial = ToolType.Sword,
            toolsDefault = [AssetManager.GameDefinitions!.GetToolData(Gear.Key(ToolType.Sword, 0))!],
            movementDatas = player.movementDatas,
            soundType = shape.Sound,
        };
        // Squared ranges are stored apart from the plain ones, so they are refreshed before the
        // definition is set up and handed to a spawner.
        data.behaviourData.UpdateSquaredRanges();
        data.Setup(null);
        data.SetLoot(null);
        return data;
    }

    static CustomPawnSpawner Spawn(PawnKind kind, float away)
    {
        var level = TestGame.Level;
        var player = TestGame.Player.Transform;
        var home = new SceneObject("Home", level.Transform).Transform;
        home.SetPositionAndRotation(player.Position + player.Right * away, player.Rotation);
        // The spawner gets its definition, spawn point and lock state before Initialize, and only
        // then is asked for a pawn.
        var spawner = new SceneObject("Spawner", level.Transform).AddComponent<CustomPawnSpawner>();
        spawner.elementIndex = 900;
        spawner.pawnData = Definition(kind);
        spawner.spawnPoints = [home];
        spawner.lockedInitially = false;
        spawner.Initialize(level);
        spawner.SpawnPawn();
        return spawner;
    }

    [Theory]
    [InlineData(PawnKind.Troll)]
    [InlineData(PawnKind.Spider)]
    public void A_gang_member_springs_in_chases_and_strikes_the_player_and_the_players_sword_kills_it(PawnKind kind)
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        ((PlayerActions)TestGame.Player.Actions).actionsLayerMask = LayerMask.Nothing;
        var spawner = Spawn(kind, 3.5f);
        var npc = (NPC)spawner.Pawn!;
        Assert.IsType<Enemy>(npc);
        Assert.Equal(PawnTemplates.SkinKey(kind), npc.Skin!.SkinTemplate.Object.Name);

        var health = TestGame.Player.Health.HealthCurrent;
        // Layer 1 carries the action states. Health was noted before this wait, so a blow that
        // lands as the strike begins still counts below.
        game.RunUntil(() => npc.Skin!.Animator.CurrentState(1).Name == "Strike", 6);
        game.RunUntil(() => TestGame.Player.Health.HealthCurrent < health, 3);

        // 3 from 10 leaves 7, so the pawn survives to flinch; the later 100 is more than enough to
        // kill.
        npc.Damage(3f, AttackType.Melee, TestGame.Player);
        // The wait gives the animator time to enter the flinch and stays well inside the 0.3 stun
        // of the definition.
        game.RunFor(0.05);
        Assert.Equal("Flinch", npc.Skin!.Animator.CurrentState(1).Name);
        npc.Damage(100f, AttackType.Melee, TestGame.Player);
        Assert.False(npc.Alive);
        Assert.Equal(1, spawner.Deaths);
    }
}
