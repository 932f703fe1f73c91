/*
 * Checks how a GroundTile takes on a biome and finds path nodes, and how a Planet gives directions
 * and turns its content. The constructor registers two biomes with their own layer and material
 * and starts the asset manager, which must happen before SetBiome looks a biome up. Tile builds a
 * tile with a surface child, and the tests then call its methods and read the state of the
 * surface.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests;

public sealed class GroundTileTests : GameTest
{
    readonly Material grass = new("Grass");
    readonly Material sand = new("Sand");

    public GroundTileTests()
    {
        var registry = new AssetData();
        // Reset has to come first, as Biome searches the list for an entry of its type and relies
        // on finding one.
        registry.biomes.Reset();
        // The mask has a single bit set and the surface gets the number of that bit: 1 << 3 gives
        // layer 3, 1 << 9 gives layer 9.
        Biome(registry, BiomeType.Default, 1 << 3, grass);
        Biome(registry, BiomeType.PoisonWater, 1 << 9, sand);
        StartAssetManager(registry);
    }

    static void Biome(AssetData registry, BiomeType type, int mask, Material material)
    {
        var biome = registry.biomes.biomes.Find(b => b.type == type)!;
        biome.surfaceLayer = new LayerMask(mask);
        biome.surfacePrimaryMaterial = material;
    }

    /// <summary>
    /// Renderer and collider sit on a child object, so it is the child's layer that a biome
    /// changes. The nodes are indexes into an array that the caller passes to the lookup.
    /// </summary>
    static GroundTile Tile(Vector3 position, params int[] nodes)
    {
        var tile = new SceneObject("Tile").AddComponent<GroundTile>();
        tile.Transform.Position = position;
        var surface = new SceneObject("Surface", tile.Transform);
        tile.surfaceMeshRenderer = surface.AddComponent<MeshRenderer>();
        tile.surfaceMeshCollider = surface.AddComponent<MeshCollider>();
        foreach (int node in nodes)
        {
            tile.AddPathNode(node);
        }

        return tile;
    }

    [Fact]
    public void ABiomeSetsTheSurfaceLayerAndOnlyANonDefaultVisualBiomeSetsTheMaterial()
    {
        var tile = Tile(Vector3.Zero);
        tile.biomeType = BiomeType.Default;
        // The tile already has this biome and force is off, so nothing is applied and the layer
        // stays 0.
        tile.SetBiome(BiomeType.Default, visual: true, force: false);
        Assert.Equal(0, tile.surfaceMeshCollider!.Object.Layer);

        // Force applies the same biome again and sets the layer, but the material stays null
        // although grass is registered for Default.
        tile.SetBiome(BiomeType.Default, visual: true, force: true);
        Assert.Equal((3, null), (tile.surfaceMeshCollider.Object.Layer, tile.surfaceMeshRenderer!.SharedMaterial));

        // A different biome needs no force; without visual only the layer changes.
        tile.SetBiome(BiomeType.PoisonWater, visual: false, force: false);
        Assert.Equal((9, null), (tile.surfaceMeshCollider.Object.Layer, tile.surfaceMeshRenderer.SharedMaterial));
        // The biome is now the current one, so force is needed to add the material.
        tile.SetBiome(BiomeType.PoisonWater, visual: true, force: true);
        Assert.Same(sand, tile.surfaceMeshRenderer.SharedMaterial);
        Assert.Equal(BiomeType.PoisonWater, tile.biomeData!.type);
    }

    [Fact]
    public void ATileWithoutNodesAnswersWithTheNearestNodeOfItsNearestNeighbourWithNodes()
    {
        // Nodes 1 and 2 share a position to test a tie, and node 3 is equally far from the origin
        // but belongs to another tile.
        PathNode[] nodes = [new() { position = new(5, 0, 0) }, new() { position = new(1, 0, 0) }, new() { position = new(1, 0, 0) }, new() { position = new(-1, 0, 0) }];
        var bare = Tile(Vector3.Zero);
        var east = Tile(new Vector3(2, 0, 0), 0, 1, 2);
        var west = Tile(new Vector3(-3, 0, 0), 3);
        var empty = Tile(new Vector3(0.5f, 0, 0));
        // The tile at 0.5 is nearest but has no nodes, so it is passed over; of the others, east
        // at distance 2 beats west at 3.
        bare.neighbourGroundTiles = [empty, west, east];
        Assert.Same(east, bare.GetClosestNeighbour(Vector3.Zero));
        // The search moves on to east, where node 0 is 5 away and nodes 1 and 2 are both 1 away;
        // on a tie the later one wins.
        Assert.Same(nodes[2], bare.GetClosestPathNode(Vector3.Zero, nodes));
        Assert.Same(nodes[3], west.GetClosestPathNode(Vector3.Zero, nodes));
        // Index 1 is already present, so adding it again changes nothing.
        east.AddPathNode(1);
        Assert.Equal([0, 1, 2], east.PathNodeIndexes);
    }

    [Fact]
    public void ThePlanetGivesDirectionsFromItsCentreAndTurnsItsContent()
    {
        var planet = new SceneObject("Planet").AddComponent<Planet>();
        planet.Transform.Position = new Vector3(1, 1, 1);
        var point = new Vector3(1, 4, 1);
        // The point minus the centre: (1, 4, 1) - (1, 1, 1) = (0, 3, 0). The normal is the same
        // direction with length 1.
        Assert.Equal(new Vector3(0, 3, 0), planet.GetDirection(point));
        Assert.Equal(Vector3.UnitY, planet.GetNormal(point));

        planet.rotatingContent = new SceneObject("Clouds").Transform;
        planet.orbitingContent = new SceneObject("Moons").Transform;
        planet.rotatingTorque = new Vector3(0, 90, 0);
        // The torque is in degrees per second, so 90 over 0.5 seconds turns the content by 45
        // degrees about y. The orbiting content has no torque set here and stays unturned.
        planet.OnUpdate(0.5f);
        Assert.True(Rotations.Approximately(Rotations.Euler(0, 45, 0), planet.rotatingContent.Rotation));
        Assert.Equal(Quaternion.Identity, planet.orbitingContent.Rotation);
    }
}
