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

    /// <summary>The middle of a tile's top.</summary>
    public static Vector3 Top(GroundTile tile) => tile.PawnSpawnPoint?.Position ?? tile.Transform.Position;
}
