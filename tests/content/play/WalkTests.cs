using Orbwright.World;

namespace Orbwright.Content.Tests.Play;

/// <summary>The hero on the meadow, moved by drags alone, at both fixed step rates the game runs at.</summary>
public sealed class WalkTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>Feet may stand this far below the sea (swimming) or above the highest peak before the hero counts as sunk or thrown.</summary>
    const float LowestFeet = -1.5f;
    const float HighestFeet = 4.5f;

    /// <summary>A meadow tile is 4.2 to 4.9 across.</summary>
    const float TileWidth = 4.5f;

    static float Feet => TestGame.Player.Transform.Position.Length() - MeadowPlanetBuilder.Radius;

    /// <summary>Less ground than this covered in <see cref="StuckSeconds"/> means a tree or rock is in the way.</summary>
    const float StuckDistance = 0.3f;
    const double StuckSeconds = 0.5;
    const double SidestepSeconds = 0.5;

    /// <summary>
    /// Drags toward each point in turn, checking every frame that the hero stays on the surface. Walked into
    /// a tree or rock, it steps aside as a player would, alternating sides, and goes on.
    /// </summary>
    static void Visit(TestGame game, IEnumerable<Vector3> points, double perLeg)
    {
        int side = 1;
        foreach (var point in points)
        {
            double elapsed = 0, sinceCheck = 0, sidestep = 0;
            var checkedAt = TestGame.Player.Transform.Position;
            while (Apart(TestGame.Player.Transform.Position, point) > 1.5f)
            {
                Assert.True(elapsed < perLeg, $"stuck at {TestGame.Player.Transform.Position} on the way to {point}");
                if (sidestep > 0)
                {
                    var toward = ScreenToward(point);
                    game.DragAlong(new Vector2(-toward.Y, toward.X) * side);
                    sidestep -= Clock.DeltaTime;
                }
                else
                {
                    game.DragToward(point);
                }

                game.Step();
                elapsed += Clock.DeltaTime;
                sinceCheck += Clock.DeltaTime;
                Assert.InRange(Feet, LowestFeet, HighestFeet);
                if (sinceCheck >= StuckSeconds)
                {
                    if (sidestep <= 0 && Apart(checkedAt, TestGame.Player.Transform.Position) < StuckDistance)
                    {
                        sidestep = SidestepSeconds;
                        side = -side;
                    }

                    checkedAt = TestGame.Player.Transform.Position;
                    sinceCheck = 0;
                }
            }
        }

        game.Release();
    }

    /// <summary>The screen direction from the hero toward a point, as the harness drags it.</summary>
    static Vector2 ScreenToward(Vector3 target)
    {
        var hero = TestGame.Camera.WorldToScreenPoint(TestGame.Player.Transform.Position);
        var goal = TestGame.Camera.WorldToScreenPoint(target);
        var along = new Vector2(goal.X - hero.X, goal.Y - hero.Y);
        if (goal.Z < 0f)
        {
            along = -along;
        }

        return along.LengthSquared() > 1e-6f ? Vector2.Normalize(along) : Vector2.UnitY;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void CirclesThePlanetOverBothPoles(int stepsPerSecond)
    {
        using var game = TestGame.Start(stepsPerSecond);
        game.StartPlaying();
        var points = new List<Vector3>();
        for (int degrees = 20; degrees <= 360; degrees += 20)
        {
            float a = degrees * Maths.Deg2Rad;
            points.Add(new Vector3(0f, MathF.Cos(a), MathF.Sin(a)) * (MeadowPlanetBuilder.Radius + 1f));
        }

        Visit(game, points, 8);
        Assert.True(Vector3.Dot(Vector3.Normalize(TestGame.Player.Transform.Position), Vector3.UnitY) > 0.95f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void GoesFromWaterOverSandAndGrassOntoAHillAndBack(int stepsPerSecond)
    {
        using var game = TestGame.Start(stepsPerSecond);
        game.StartPlaying();
        var tiles = TestGame.Level.GroundTiles;
        var spawn = TestGame.Level.playerSpawnTile!;
        var sea = Nearest(tiles, spawn, BiomeType.Ocean);
        var sand = Nearest(tiles, sea, BiomeType.Desert);
        var grass = Nearest(tiles, sand, BiomeType.Meadows);
        var hill = Nearest(tiles, grass, BiomeType.Hills);
        var seen = new HashSet<MovementType>();
        foreach (var tile in new[] { sea, sand, grass, hill, grass, sand, sea })
        {
            Visit(game, [Top(tile)], 15);
            game.RunFor(0.3);
            seen.Add(TestGame.Player.Movement.movementType);
        }

        Assert.Contains(MovementType.Swimming, seen);
        Assert.Contains(MovementType.HillClimbing, seen);
        Assert.Contains(MovementType.Grounded, seen);
    }

    [Fact]
    public void CrossesATileInAboutSixTenthsOfASecondAndStopsWithoutSliding()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var body = TestGame.Player.Transform;
        var start = body.Position;
        game.DragAlong(Vector2.UnitY);
        double began = Clock.TimePrecise;
        game.Step();
        game.Step();
        Assert.True(Apart(start, body.Position) > 0.05f, "the hero did not answer the drag within two frames");
        game.RunUntil(() => Apart(start, body.Position) >= TileWidth, 2);
        double crossing = Clock.TimePrecise - began;
        game.Release();
        var letGo = body.Position;
        game.RunFor(0.5);
        float slide = Apart(letGo, body.Position);
        output.WriteLine($"a tile crossed in {crossing:F2} s; the stop slid {slide:F2}");
        Assert.InRange(crossing, 0.5, 0.75);
        Assert.True(slide < 0.4f, $"the hero slid {slide} after the drag ended");
    }

    /// <summary>How far apart two points are along the sea's surface, whatever their heights.</summary>
    static float Apart(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * MeadowPlanetBuilder.Radius;

    static Vector3 Top(GroundTile tile) => Vector3.Normalize(tile.Transform.Position) * MeadowPlanetBuilder.Radius;

    /// <summary>The tile of a biome nearest to another tile.</summary>
    static GroundTile Nearest(GroundTile[] tiles, GroundTile from, BiomeType biome)
    {
        GroundTile? best = null;
        float bestDistance = float.MaxValue;
        foreach (var tile in tiles)
        {
            float d = Vector3.Distance(tile.Transform.Position, from.Transform.Position);
            if (tile.BiomeType == biome && d < bestDistance)
            {
                best = tile;
                bestDistance = d;
            }
        }

        return best ?? throw new InvalidOperationException($"No {biome} tile.");
    }
}
