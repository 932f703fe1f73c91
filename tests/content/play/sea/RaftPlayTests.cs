using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// The test player at the harbour: makes a raft at the raft works, mounts it with the world button,
/// paddles out, runs up against the shore, dismounts, and finds the raft where it was left after
/// starting the game again, and only there, even after a level change taken while riding it.
/// </summary>
public sealed class RaftPlayTests
{
    const double Limit = 20;

    [Fact]
    public void MakesRidesAndLeavesARaftThatOutlastsARelaunchAndALevelChange()
    {
        using var game = HarbourFixture.Start(30);
        Save.ItemData.AddResource(ResourceType.Plank, 20, true);
        Save.ItemData.AddResource(ResourceType.Wood, 20, true);
        game.StartPlaying();
        var spawner = HarbourFixture.Spawner;
        Assert.Empty(spawner.Mountables);

        // The raft works' refine button puts a raft on the water.
        var works = HarbourFixture.Works;
        var panel = Assert.IsType<MountableRefineryUI>(works.refineryUI);
        game.WalkTo(works.interactable!.Transform.Position, 0.6f, Limit);
        game.Release();
        game.RunUntil(() => panel.refineSingleButton!.ActiveInHierarchy && panel.ProductsEnabled, 3);
        game.RunFor(0.5);
        Assert.Equal(RaftTemplates.Name, panel.titleText!.Text);
        game.TapInWorld(panel.refineSingleButtonRect!);
        game.RunUntil(() => spawner.Mountables.Count == 1, 15);
        var raft = spawner.Mountables.Values.Single();
        Assert.False(spawner.SpawnerAvailable());
        game.RunFor(0.5);
        Assert.Equal(MovementType.Swimming, raft.Movement.MovementType);

        Mount(game, raft);
        var launched = raft.Transform.Position;

        // Out to open sea, away from the beach and from the ship, whose deck would end the ride.
        var beach = TestGame.Level.GetPlayerSpawnPoint().Position;
        var outward = Vector3.Normalize(Vectors.ProjectOnPlane(launched - beach, Vector3.Normalize(launched)));
        Ride(game, launched + (outward * 10f), 3);
        Assert.True(Vector3.Distance(launched, raft.Transform.Position) > 2f, "the raft did not move");
        Assert.Equal(BiomeType.Ocean, Under(raft.Transform.Position));
        Assert.True(TestGame.Player.Mounted);
        Assert.True(Vector3.Distance(raft.Skin!.PawnPoint.Position, TestGame.Player.Transform.Position) < 0.2f);

        // Back at the beach the shore wall holds the raft on the water.
        Ride(game, beach, 6);
        Assert.Equal(BiomeType.Ocean, Under(raft.Transform.Position));
        Assert.True(raft.Transform.Position.Length() < MeadowPlanetBuilder.Radius + 0.3f, "the raft climbed the beach");

        Dismount(game, raft);
        var left = raft.Transform.Position;

        game.Relaunch();
        game.StartPlaying();
        var again = Assert.Single(HarbourFixture.Spawner.Mountables.Values);
        Assert.True(Vector3.Distance(left, again.Transform.Position) < 0.1f, "the raft was not where it was left");

        // Riding it through a level change leaves it on this level alone.
        Mount(game, again);
        Ride(game, again.Transform.Position + (outward * 6f), 1.5);
        Assert.True(again.Active, "the ride ended before the level change");
        var atChange = again.Transform.Position;
        TestGame.Manager.ChangeLevel(1, -1, -1, 0f);
        game.RunUntil(() => LevelManager.I?.CurrentLevel is { Index: 1 } && (TestGame.InMenu || TestGame.Playing || GameUI.I?.CurrentGameScreen != null), 30);
        game.RunFor(1);

        Assert.Empty(TestGame.Level.Object.GetComponentsInChildren<Mountable>(true));
        Assert.Equal(0, Save.GameData.CurrentLevelData.GetHighestMountableIndex());

        Save.GameData.SetLevel(0);
        game.Relaunch();
        game.StartPlaying();
        var home = Assert.Single(HarbourFixture.Spawner.Mountables.Values);
        Assert.True(Vector3.Distance(atChange, home.Transform.Position) < 0.5f, "the raft is not where the ride ended");
        Assert.False(home.Active);
    }

    static BiomeType Under(Vector3 position)
    {
        var direction = Vector3.Normalize(position);
        var best = TestGame.Level.GroundTiles.MaxBy(t => Vector3.Dot(Vector3.Normalize(t.Transform.Position), direction))!;
        return best.BiomeType;
    }

    static void Mount(TestGame game, Mountable raft)
    {
        game.WalkTo(raft.Transform.Position, 1.2f, Limit);
        game.Release();
        game.RunUntil(() => raft.UI.ButtonsEnabled && raft.UI.mountButton!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(MountableUI.MountText, raft.UI.mountButtonText!.Text);
        game.TapInWorld(raft.UI.mountButton!.GetComponent<RectTransform>()!);
        game.RunUntil(() => TestGame.Player.Mounted, 1);
        Assert.True(raft.Active);
    }

    static void Dismount(TestGame game, Mountable raft)
    {
        game.Release();
        game.RunUntil(() => raft.Idle && raft.UI.mountButton!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(MountableUI.DismountText, raft.UI.mountButtonText!.Text);
        game.TapInWorld(raft.UI.mountButton!.GetComponent<RectTransform>()!);
        game.RunUntil(() => !TestGame.Player.Mounted, 1);
        Assert.False(raft.Active);
    }

    /// <summary>Drags toward a point for a while, the raft taking the hero's requests.</summary>
    static void Ride(TestGame game, Vector3 toward, double seconds)
    {
        for (var elapsed = 0.0; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            game.DragToward(toward);
            game.Step();
        }
    }
}
