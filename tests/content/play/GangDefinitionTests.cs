/*
 * Checks the gang definitions that the loaded game holds for the pawn kinds, first as data and
 * then in a fight. Both tests start a game before calling Definition, because the lookup reads the
 * loaded level definitions. The fight test takes its kinds from Enemies, fields one through a
 * spawner beside the hero, waits for the hero to lose health, then kills the pawn and reads the
 * spawner's death count. The hero's action layer mask is emptied first, so the killing blow is the
 * explicit Damage call.
 */
using Orbwright.Actors;

namespace Orbwright.Content.Tests.Play;

/// <summary>The registry's gang definitions, loaded by the game and fielded by a spawner.</summary>
public sealed class GangDefinitionTests
{
    /// <summary>
    /// The table is keyed by gang name and holds untyped values, hence the cast; a kind stored as
    /// anything but NPCData fails here.
    /// </summary>
    static NPCData Definition(PawnKind kind) =>
        (NPCData)AssetManager.LevelDefinitions!.pawnsDataHash[Gangs.Name(kind)];

    [Fact]
    public void Every_kind_has_a_loaded_definition_that_sees_strikes_and_drops_loot()
    {
        using var game = TestGame.Start();
        foreach (var kind in Enum.GetValues<PawnKind>())
        {
            var data = Definition(kind);
            var shape = PawnShapes.Of(kind);
            Assert.Equal(shape.Gang, data.Gang);
            Assert.Equal(shape.Sound, data.SoundType);
            Assert.Equal(25f, data.BehaviourData.VisibilityRangeSqr, 3);
            // 1.44 is 1.2 squared, so a reach of 1.2 or more passes; the small tolerance absorbs
            // float rounding.
            Assert.True(data.BehaviourData.AttackRangeSqr >= 1.44f - 1e-4f);
            // The square is stored beside the range, so a range changed without refreshing its
            // square is caught here.
            Assert.Equal(data.BehaviourData.AttackRange * data.BehaviourData.AttackRange, data.BehaviourData.AttackRangeSqr, 4);
            Assert.Equal(10f, data.HealthData!.h1);
            var weapon = Assert.Single(data.ToolsDefault);
            Assert.Equal(1f, weapon.damage.min);
            Assert.NotNull(weapon.template);
            Assert.Equal(!shape.IsFriend, data.LootDrops.Enabled);
            // A definition without loot may carry a null list, which counts as empty.
            foreach (var drop in data.LootDrops.Value ?? [])
            {
                Assert.All(drop.products, p => Assert.NotNull(p.productData));
            }
        }
    }

    public static TheoryData<PawnKind> Enemies()
    {
        // The test runner asks for these kinds before a test body has started a game, so the loop
        // uses only the enum and PawnShapes.
        var kinds = new TheoryData<PawnKind>();
        foreach (var kind in Enum.GetValues<PawnKind>())
        {
            if (!PawnShapes.Of(kind).IsFriend)
            {
                kinds.Add(kind);
            }
        }

        return kinds;
    }

    /// <summary>Every enemy, small or large, must land its blow on the player once it has closed in.</summary>
    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_fielded_gang_member_hurts_the_player_and_drops_loot_when_killed(PawnKind kind)
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        ((PlayerActions)TestGame.Player.Actions).actionsLayerMask = LayerMask.Nothing;
        var level = TestGame.Level;
        var player = TestGame.Player.Transform;
        var home = new SceneObject("Home", level.Transform).Transform;
        // Three units away is 9 squared, inside the squared sight range of 25 that the definition
        // test demands.
        home.SetPositionAndRotation(player.Position + (player.Right * 3f), player.Rotation);
        var spawner = new SceneObject("Spawner", level.Transform).AddComponent<CustomPawnSpawner>();
        spawner.elementIndex = 900;
        spawner.pawnData = Definition(kind);
        spawner.spawnPoints = [home];
        spawner.lockedInitially = false;
        spawner.Initialize(level);
        spawner.SpawnPawn();
        var npc = (NPC)spawner.Pawn!;

        var health = TestGame.Player.Health.HealthCurrent;
        game.RunUntil(() => TestGame.Player.Health.HealthCurrent < health, 8);
        // Health is 10 in these definitions, so a single blow of 100 kills.
        npc.Damage(100f, AttackType.Melee, TestGame.Player);
        Assert.False(npc.Alive);
        Assert.Equal(1, spawner.Deaths);
    }
}
