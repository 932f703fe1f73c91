/*
 * Loads the reef and checks its layers, marked spots, landing and sea crossings. StartInReef
 * writes planet and level to the save and relaunches. Spot finds a marked place by name and Under
 * finds the ground tile below it, so together they tell whether a place lies on land, water or
 * poison. The crossing test measures a freshly built planet instead of the loaded level, because
 * it needs the tiles' corners and islands.
 */
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The reef as the game loads it at level index 4, on the fourth planet, with no level 3 in the list yet.</summary>
public sealed class ReefTests
{
    /// <summary>
    /// Both count from zero, so planet index 3 is the fourth planet.
    /// </summary>
    const int LevelIndex = 4, PlanetIndex = 3;

    /// <summary>Longer than the shark's warning: its approach takes about this long after the delay runs out.</summary>
    const float SharkWarning = 2f;

    internal static TestGame StartInReef()
    {
        var game = TestGame.Start();
        // Planet and level are both saved before the relaunch, which loads what they name.
        Save.GameData.SetPlanet(PlanetIndex);
        Save.GameData.SetLevel(LevelIndex);
        game.Relaunch();
        return game;
    }

    /// <summary>A marked spot under the level's "Spots", a ship waypoint or a kraken target by its name.</summary>
    static Transform Spot(string name)
    {
        var spots = TestGame.Level.Transform.Find("Spots") ?? throw new InvalidOperationException("The level marks no spots.");
        // Looks directly under "Spots" first, then in the route, then among the targets, so the
        // first match wins if a name occurs twice. A missing spot throws with its name instead of
        // failing later on a null.
        return spots.Find(name) ?? spots.Find("ShipRoute/" + name) ?? spots.Find("KrakenTargets/" + name)
            ?? throw new InvalidOperationException($"No spot \"{name}\".");
    }

    /// <summary>
    /// Finds the tile whose direction from the planet's centre is closest to the position's. Both
    /// directions have length 1, so the greater dot product means the smaller angle, and height
    /// above the ground plays no part. On a tie the earlier tile stays.
    /// </summary>
    static GroundTile Under(Vector3 position)
    {
        var up = Vector3.Normalize(position);
        GroundTile best = TestGame.Level.GroundTiles[0];
        foreach (var tile in TestGame.Level.GroundTiles)
        {
            if (Vector3.Dot(Vector3.Normalize(tile.Transform.Position), up) > Vector3.Dot(Vector3.Normalize(best.Transform.Position), up))
            {
                best = tile;
            }
        }

        return best;
    }

    [Fact]
    public void LevelFourIsTheReefWithItsPoisonedLagoonAndItsSpotsOnTheRightGround()
    {
        using var game = StartInReef();
        var level = TestGame.Level;
        Assert.Equal(LevelIndex, level.Index);
        Assert.Contains(ReefLevel.Stem, level.Object.Name, StringComparison.Ordinal);
        Assert.Equal(MeadowPlanetBuilder.TileCount, level.GroundTiles.Length);
        Assert.Contains(ResourceType.Wood, level.resourceTypesOnPlanet);
        Assert.Contains(ResourceType.Rock, level.resourceTypesOnPlanet);
        Assert.Contains(level.Object.GetComponentsInChildren<Resource>(true), r => r.Object.Name == nameof(NodeKind.Palm));

        // The lagoon's tiles lie on the poison layer; the clean sea keeps the water layer.
        var biomes = AssetManager.GameDefinitions!.biomes!.biomes!;
        Assert.Contains(biomes, b => (int)b.type == 35);
        Assert.Contains(biomes, b => (int)b.type == 46 && b.surfaceLayer.Contains(PhysicsLayers.Poison));
        var poison = level.GroundTiles.Where(t => t.biomeType == BiomeType.PoisonWater).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(poison);
        Assert.All(poison, t => Assert.Equal(PhysicsLayers.Poison, t.Object.Layer));
        Assert.Equal(BiomeType.PoisonWater, Under(Spot("KrakenCentre").Position).biomeType);

        // Rafts and ships float on water; the works, harbour and camps stand on land.
        foreach (var name in new[] { "RaftSpawn", "ShipRest", "ShipLanding", "KrakenCentre" })
        {
            // Poison counts as water here since the kraken's centre lies in the lagoon; the name
            // is passed as the message, to tell which spot failed.
            Assert.True(Under(Spot(name).Position).Object.Layer is PhysicsLayers.Water or PhysicsLayers.Poison, name);
        }

        foreach (var name in new[] { "RaftWorks", "Harbour", "ContinentShore", "KrakenTrigger", "LastConstruction", "PirateCamp", "CrocodileCamp" })
        {
            Assert.False(Under(Spot(name).Position).Object.Layer is PhysicsLayers.Water or PhysicsLayers.Poison, name);
        }

        Assert.InRange(Vector3.Distance(Spot("RaftSpawn").Position, Spot("RaftWorks").Position), 0f, 5.5f);
        var route = Spot("ShipRoute");
        // The route has to begin exactly where the ship rests, so the two are compared without
        // tolerance.
        Assert.Equal(Spot("ShipRest").Position, Spot("Waypoint 0").Position);
        for (int i = 0; i < route.ChildCount; i++)
        {
            // Stricter than the check of the floating spots: a waypoint over the poisoned lagoon
            // fails.
            Assert.Equal(PhysicsLayers.Water, Under(route.GetChild(i).Position).Object.Layer);
        }

        // 2n targets round the centre, each the next 180/n degrees on.
        var centre = Spot("KrakenCentre").Position;
        var targets = Spot("KrakenTargets");
        Assert.Equal(2 * ReefSpots.KrakenLegs, targets.ChildCount);
        var up = Vector3.Normalize(centre);
        for (int i = 0; i < targets.ChildCount; i++)
        {
            // Flattening onto the plane that touches the planet at the centre leaves only the
            // direction round it, so a target's height can't distort the angle.
            var a = Vectors.ProjectOnPlane(targets.GetChild(i).Position - centre, up);
            // The remainder closes the ring: after the last target comes the first.
            var b = Vectors.ProjectOnPlane(targets.GetChild((i + 1) % targets.ChildCount).Position - centre, up);
            float degrees = MathF.Acos(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b))) * Maths.Rad2Deg;
            // With 4 legs, for example, there are 8 targets, each step is 180 / 4 = 45 degrees,
            // and 37 to 53 passes.
            Assert.InRange(degrees, (180f / ReefSpots.KrakenLegs) - 8f, (180f / ReefSpots.KrakenLegs) + 8f);
        }
    }

    [Fact]
    public void TheHeroLandsOnTheHomeIslandAndWalksToTheHarbour()
    {
        using var game = StartInReef();
        game.StartPlaying();
        var player = TestGame.Player;
        var start = Under(player.Transform.Position);
        // The tile under the hero has to be the very one the level names for spawning, not just
        // some land tile.
        Assert.Same(TestGame.Level.playerSpawnTile, start);
        Assert.Equal(PhysicsLayers.Land, start.Object.Layer);

        var harbour = Spot("Harbour").Position;
        game.WalkTo(harbour, 1.5f, 20);
        // Ending on foot shows that the harbour is reached on land and not by swimming.
        Assert.Equal(MovementType.Grounded, player.Movement.MovementType);
    }

    [Fact]
    public void EverySeaCrossingIsWiderThanASwimmerGetsBeforeTheSharkBites()
    {
        using var game = StartInReef();
        float swim = TestGame.Player.PawnData.movementDatas!.water!.maxVelocity;
        // The distance swum at top speed during the delay and the warning: at speed 3 with a delay
        // of 4, 3 * (4 + 2) = 18.
        float allowance = swim * (Remotes.Config.delaySharkActivation + SharkWarning);
        // Asks for half as much again as the delay alone allows. Speed cancels out, so this holds
        // for delays up to 4 seconds: 4 + 2 = 1.5 * 4.
        Assert.True(allowance >= 1.5f * swim * Remotes.Config.delaySharkActivation);

        var reef = ReefPlanetBuilder.Build();
        var islands = new[] { ReefIsland.Home, ReefIsland.KrakenIsle, ReefIsland.CrocodileIsle, ReefIsland.Continent };
        var land = islands.ToDictionary(i => i, i => reef.Land(i));
        // An island without tiles would leave the gap below at its starting maximum and pass
        // unmeasured.
        Assert.All(land.Values, Assert.NotEmpty);
        // Land that belongs to no island would be missed by the measuring, though it could serve
        // as a stepping stone.
        Assert.All(reef.Planet.Tiles.Where(t => t.Ground != MeadowGround.Sea), t => Assert.NotEqual(ReefIsland.None, reef.IslandOf[t.Index]));
        for (int i = 0; i < islands.Length; i++)
        {
            // Starting after i takes each pair once: four islands make six crossings.
            for (int j = i + 1; j < islands.Length; j++)
            {
                float gap = float.MaxValue;
                foreach (var a in land[islands[i]])
                {
                    foreach (var b in land[islands[j]])
                    {
                        foreach (var ca in a.Corners)
                        {
                            foreach (var cb in b.Corners)
                            {
                                // The gap is the shortest distance between any corner of one
                                // island and any corner of the other, so the narrowest place
                                // decides.
                                gap = MathF.Min(gap, ReefPlanetBuilder.Across(ca, cb));
                            }
                        }
                    }
                }

                Assert.True(gap > allowance, $"{islands[i]} to {islands[j]}: {gap:F1} of sea, a swimmer gets {allowance:F1}");
            }
        }
    }
}
