using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The game started in the reef from a seeded save, and the places and creatures its tests read there.</summary>
static class Reef
{
    public const int LevelIndex = 4, PlanetIndex = 3;

    public static TestGame Start(int stepsPerSecond = 30)
    {
        var game = TestGame.Start(stepsPerSecond);
        Save.GameData.SetPlanet(PlanetIndex);
        Save.GameData.SetLevel(LevelIndex);
        game.Relaunch();
        Assert.Contains(ReefLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        return game;
    }

    /// <summary>A marked spot under the level's "Spots" by its path.</summary>
    public static Transform Spot(string path) =>
        TestGame.Level.Transform.Find("Spots/" + path) ?? throw new InvalidOperationException($"No spot \"{path}\".");

    public static Shark Shark => TestGame.Level.Shark!;

    public static Kraken Kraken => TestGame.Level.Object.GetComponentInChildren<Kraken>()!;

    public static Construction Site(int id) =>
        TestGame.Level.Object.GetComponentsInChildren<Construction>(true).Single(c => c.ElementIndex == id);

    public static int LayerOf(GroundTile tile) => tile.SurfaceMeshCollider!.Object.Layer;

    public static bool Wet(GroundTile tile) => LayerOf(tile) is PhysicsLayers.Water or PhysicsLayers.Poison;

    /// <summary>Where the ground (or the water) of a tile is met straight down from high over its middle.</summary>
    public static Vector3 Top(GroundTile tile)
    {
        var up = Vector3.Normalize(tile.Transform.Position);
        var ground = AssetManager.GameDefinitions!.layers.ground;
        Assert.True(Physics.Raycast(up * (ReefPlanetBuilder.Radius + 10f), -up, out var hit, 20f, ground, TriggerQuery.Ignore));
        return hit.Point;
    }

    /// <summary>The tile under a point.</summary>
    public static GroundTile Under(Vector3 position)
    {
        var up = Vector3.Normalize(position);
        return TestGame.Level.GroundTiles.MaxBy(t => Vector3.Dot(Vector3.Normalize(t.Transform.Position), up))!;
    }

    /// <summary>The clean sea tile nearest the spawn with open water all round it.</summary>
    public static GroundTile OpenSea()
    {
        var spawn = TestGame.Level.playerSpawnTile!.Transform.Position;
        return TestGame.Level.GroundTiles
            .Where(t => LayerOf(t) == PhysicsLayers.Water && t.NeighbourGroundTiles.All(n => LayerOf(n) == PhysicsLayers.Water))
            .MinBy(t => Vector3.Distance(t.Transform.Position, spawn))!;
    }

    /// <summary>The land tile nearest a point.</summary>
    public static GroundTile LandNear(Vector3 point) => TestGame.Level.GroundTiles
        .Where(t => !Wet(t))
        .MinBy(t => Vector3.Distance(t.Transform.Position, point))!;
}
