/*
 * Builds a tiny level with LevelBuilder inside a Template, instantiates it and checks what Build
 * gathered from the tree. The planet and tile are handed to the builder, while the three nodes are
 * only parented under the tile, so Build has to find them itself.
 */
using Orbwright.World;

namespace Orbwright.Content.Tests;

public sealed class LevelBuilderTests : EngineTest
{
    [Fact]
    public void BuildListsEveryDrivenObjectAndEveryKindOfResourceInTheTree()
    {
        var built = new Template<Level>("Test", () =>
        {
            var level = new LevelBuilder("Test");
            var planetRoot = new SceneObject("Planet");
            level.Planet(planetRoot, 10f);
            var tileObject = new SceneObject("Tile", planetRoot.Transform);
            var tile = level.Ground(tileObject, BiomeType.Ocean, tileObject.AddComponent<MeshCollider>());
            level.Spawn(tile, Vector3.UnitY * 10f, Vector3.UnitY, Vector3.UnitZ);
            // Wood comes twice on purpose: three nodes must still give just two resource types,
            // Wood and Rock.
            foreach (var type in new[] { ResourceType.Wood, ResourceType.Rock, ResourceType.Wood })
            {
                var node = new SceneObject("Node", tileObject.Transform).AddComponent<Resource>();
                node.resourceData = new ResourceData { type = type };
            }

            return level.Build();
        }).Instantiate();

        var planet = built.Planet.Object;
        var nodes = planet.GetComponentsInChildren<Resource>();
        Assert.Equal(3, nodes.Length);
        // The test sets no layer itself; it follows from the Ocean biome given to Ground.
        Assert.Equal(PhysicsLayers.Water, built.GroundTiles[0].Object.Layer);
        Assert.Equal([ResourceType.Wood, ResourceType.Rock], built.ResourceTypesOnPlanet);
        // The planet and the resource nodes on it are driven by the level; the tile is not.
        Assert.Equal([planet, nodes[0].Object, nodes[1].Object, nodes[2].Object], built.levelElementObjects);
        Assert.Same(built.GroundTiles[0], built.playerSpawnTile);
    }
}
