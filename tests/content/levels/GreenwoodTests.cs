/*
 * Loads the game at level index 1 and checks that Greenwood comes up complete, with better nodes
 * that ask for a better tool. StartInGreenwood writes the index to the save and then relaunches,
 * and both tests begin with it and read the loaded level through TestGame.Level. The caller owns
 * the returned game and disposes of it.
 */
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The forest planet as the game loads it at level index 1.</summary>
public sealed class GreenwoodTests
{
    /// <summary>Boots, names level index 1 as the current one and starts the program again, as a debug level choice would.</summary>
    internal static TestGame StartInGreenwood(int stepsPerSecond = 60)
    {
        var game = TestGame.Start(stepsPerSecond);
        // The order matters: the save needs a running game, and the level named here is loaded by
        // the relaunch after it.
        Save.GameData.SetLevel(1);
        game.Relaunch();
        return game;
    }

    [Fact]
    public void LevelOneIsGreenwoodBookedInFull()
    {
        using var game = StartInGreenwood();
        var level = TestGame.Level;
        Assert.Contains(GreenwoodLevel.Stem, level.Object.Name, StringComparison.Ordinal);
        Assert.Equal(GreenwoodPlanetBuilder.Radius, level.Planet.Radius);
        Assert.Equal(MeadowPlanetBuilder.TileCount, level.GroundTiles.Length);
        Assert.All(new[] { level.levelCameras.mainMenu, level.levelCameras.gameplay, level.levelCameras.gameOver, level.levelCameras.levelComplete }, Assert.NotNull);
        Assert.Contains(level.Planet.Object, level.levelElementObjects);
        foreach (var type in new[] { ResourceType.Wood, ResourceType.Rock, ResourceType.Mushroom, ResourceType.Amethyst, ResourceType.Plank, ResourceType.Steel })
        {
            Assert.Contains(type, level.resourceTypesOnPlanet);
        }

        game.StartPlaying();
        Assert.Contains(level.playerSpawnTile, level.GroundTiles);
    }

    [Fact]
    public void TheForestsBetterNodesRefuseTheFirstToolsAndEveryNodeIsItsOwnCollider()
    {
        using var game = StartInGreenwood();
        var nodes = TestGame.Level.Object.GetComponentsInChildren<Resource>(true);
        foreach (var (type, tool) in new[] { (ResourceType.Mushroom, ToolType.Axe), (ResourceType.Amethyst, ToolType.Pickaxe) })
        {
            // Take(1) makes this fail when no such node exists, yet pass when there are several.
            var node = Assert.Single(nodes.Where(n => n.ResourceData?.Type == type).Take(1));
            Assert.Equal(tool, node.ResourceData!.ToolType);
            // Only the tier is read, no tool is swung: tier 1 lies above the first tools, which
            // count as level 0.
            Assert.Equal(1, node.ResourceData.CurrentLevelData!.ToolTier);
        }

        Assert.All(nodes, n =>
        {
            // A node without a collider gives null here and fails too.
            Assert.Same(n.Object, n.collider?.Object);
            Assert.Contains(n.Object, TestGame.Level.levelElementObjects);
        });
    }
}
