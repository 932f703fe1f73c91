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

    /// <summary>
    /// Walks the hero over land alone to <paramref name="target"/>: tile by tile along the shortest way
    /// that keeps out of the water (and so off the lagoon) and off the <paramref name="avoid"/> tiles, then straight to the point.
    /// </summary>
    public static void WalkOnLand(TestGame game, Vector3 target, float reach = 1f, double within = 60, ICollection<GroundTile>? avoid = null)
    {
        var start = Under(TestGame.Player.Transform.Position);
        var goal = Under(target);
        var from = new Dictionary<GroundTile, GroundTile?> { [start] = null };
        var open = new Queue<GroundTile>([start]);
        while (open.Count > 0 && !from.ContainsKey(goal))
        {
            var at = open.Dequeue();
            foreach (var n in at.NeighbourGroundTiles)
            {
                if (n != null && !Wet(n) && !(avoid?.Contains(n) ?? false) && from.TryAdd(n, at))
                    open.Enqueue(n);
            }
        }

        Assert.True(from.ContainsKey(goal), "no way over land to the target");
        var way = new List<GroundTile>();
        for (var at = goal; at != null && at != start; at = from[at])
            way.Add(at);
        way.Reverse();
        if (way.Count > 0)
            way.RemoveAt(way.Count - 1);
        foreach (var tile in way)
            game.WalkTo(Top(tile), 1.6f, within);
        game.WalkTo(target, reach, within);
        game.Release();
    }

    /// <summary>Puts the hero on a marked spot's tile, as a crossing would.</summary>
    public static void Arrive(TestGame game, string spot)
    {
        var at = Top(Under(Spot(spot).Position));
        TestGame.Player.Transform.Position = at;
        TestGame.Player.GetComponent<RigidBody>()!.Position = at;
        game.RunFor(0.5);
    }
}
