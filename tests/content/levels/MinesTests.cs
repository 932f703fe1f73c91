using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The mine under Greenwood as the game loads it at level index 2.</summary>
public sealed class MinesTests
{
    /// <summary>Boots, names level index 2 (on Greenwood's planet) as the current one and starts the program again.</summary>
    internal static TestGame StartInMines(int stepsPerSecond = 60)
    {
        var game = TestGame.Start(stepsPerSecond);
        Save.GameData.SetPlanet(1);
        Save.GameData.SetLevel(2);
        game.Relaunch();
        return game;
    }

    [Fact]
    public void LevelTwoIsTheMineADungeonInItsOwnEnvironment()
    {
        using var game = StartInMines();
        var level = TestGame.Level;
        Assert.Contains(MinesLevel.Stem, level.Object.Name, StringComparison.Ordinal);
        Assert.Equal(PlanetType.Dungeon, level.Planet.PlanetType);
        Assert.Equal(Environments.MineKey, EnvironmentManager.I!.LevelCurrentEnvironmentData!.Key);
        Assert.Equal(MeadowPlanetBuilder.TileCount, level.GroundTiles.Length);
        foreach (var layer in new[] { PhysicsLayers.Lava, PhysicsLayers.Poison, PhysicsLayers.Death, PhysicsLayers.Dungeon, PhysicsLayers.Cave })
        {
            Assert.Contains(level.GroundTiles, t => t.Object.Layer == layer);
        }

        foreach (var type in new[] { ResourceType.Rock, ResourceType.Ruby, ResourceType.Steel })
        {
            Assert.Contains(type, level.resourceTypesOnPlanet);
        }

        // The scenery wears the mine environment's skins, not the plain look it is built with.
        foreach (var kind in MinesPropSkins.Kinds)
        {
            var prop = level.Props.First(p => p!.Key == kind)!;
            Assert.Same(MinesPropSkins.Mine(kind), prop.GetComponent<MeshRenderer>()!.Mesh);
        }

        game.StartPlaying();
        Assert.True(TestGame.Playing);
    }
}
