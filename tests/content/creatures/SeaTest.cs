using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Creatures;

/// <summary>The game started on the small test sea, with its shark and kraken, and what the tests read there.</summary>
static class SeaTest
{
    /// <summary>Boots on a configuration whose first level is the test sea.</summary>
    public static TestGame Start(int stepsPerSecond = 30)
    {
        var config = Path.Combine(Directory.CreateTempSubdirectory("orbwright-sea-").FullName, "config.json");
        File.WriteAllText(config, $$"""
            {
              "progressionRemoteLevels": { "remoteLevels": [ { "k": "{{SeaTestLevel.Stem}}", "p": "{{SeaTestLevel.Stem}}" } ] },
              "progressionManualLevels": { "manualLevels": [ { "k": "{{SeaTestLevel.Stem}}", "n": 1 } ] }
            }
            """);
        var game = TestGame.Start(stepsPerSecond, config);
        Assert.Contains(SeaTestLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        return game;
    }

    public static Shark Shark => TestGame.Level.Shark!;

    public static Kraken Kraken => TestGame.Level.Object.GetComponentInChildren<Kraken>()!;

    public static GenericTrigger Trigger => TestGame.Level.Object.GetComponentInChildren<GenericTrigger>()!;

    public static Construction RaisedTile => TestGame.Level.Object.GetComponentsInChildren<Construction>(true).Single(c => c.ElementIndex == SeaTestLevel.RaisedTileId);

    /// <summary>Where the ground (or the water) of a tile is met straight down from high over its middle.</summary>
    public static Vector3 Top(GroundTile tile)
    {
        var up = Vector3.Normalize(tile.Transform.Position);
        var ground = AssetManager.GameDefinitions!.layers.ground;
        Assert.True(Physics.Raycast(up * (MeadowPlanetBuilder.Radius + 10f), -up, out var hit, 20f, ground, TriggerQuery.Ignore));
        return hit.Point;
    }

    public static int LayerOf(GroundTile tile) => tile.SurfaceMeshCollider!.Object.Layer;

    /// <summary>The open sea's tile nearest the spawn, clear of the poisoned bay.</summary>
    public static GroundTile OpenSea()
    {
        var kraken = Kraken.Transform.Position;
        var spawn = TestGame.Level.playerSpawnTile!.Transform.Position;
        return TestGame.Level.GroundTiles
            .Where(t => LayerOf(t) == PhysicsLayers.Water && Vector3.Distance(t.Transform.Position, kraken) > 16f)
            .Where(t => t.NeighbourGroundTiles.Count(n => LayerOf(n) == PhysicsLayers.Water) >= 5)
            .MinBy(t => Vector3.Distance(t.Transform.Position, spawn))!;
    }

    /// <summary>The land tile nearest a point.</summary>
    public static GroundTile LandNear(Vector3 point) => TestGame.Level.GroundTiles
        .Where(t => LayerOf(t) != PhysicsLayers.Water && LayerOf(t) != PhysicsLayers.Poison)
        .MinBy(t => Vector3.Distance(t.Transform.Position, point))!;
}
