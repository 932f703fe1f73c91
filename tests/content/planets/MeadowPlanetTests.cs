/*
 * Checks the planet that MeadowPlanetBuilder builds, from its tile data to the meshes, props and
 * colliders made from it. The constructor builds a planet for each test, as xUnit makes a new
 * instance of the class every time, so the colliders one test adds do not reach another. Heights
 * are measured throughout as the distance from the origin less the builder's Radius.
 */
namespace Orbwright.Content.Tests;

public sealed class MeadowPlanetTests : EngineTest
{
    readonly MeadowPlanet planet;

    public MeadowPlanetTests() => planet = MeadowPlanetBuilder.Build();

    [Fact]
    public void The_planet_has_642_tiles_twelve_of_them_pentagons_each_with_a_meadow_biome()
    {
        Assert.Equal(MeadowPlanetBuilder.TileCount, planet.Tiles.Count);
        Assert.Equal(12, planet.Tiles.Count(t => !t.IsHexagon));
        Assert.All(planet.Tiles, t => Assert.True(t.IsHexagon || t.Corners.Length == 5));
        var biomes = new[] { BiomeType.Ocean, BiomeType.Desert, BiomeType.Meadows, BiomeType.Hills, BiomeType.Mountains };
        Assert.All(planet.Tiles, t => Assert.Contains(t.Biome, biomes));
        foreach (var ground in Enum.GetValues<MeadowGround>())
            Assert.Contains(planet.Tiles, t => t.Ground == ground);
    }

    /// <summary>The generator splits flat and then rounds, so cells near its twelve pentagons come out smaller.</summary>
    const float MinWidth = 3.2f, MaxWidth = 5.2f;

    [Fact]
    public void Tiles_know_their_place_their_height_and_the_cells_round_them()
    {
        foreach (var t in planet.Tiles)
        {
            Assert.Equal(1f, t.Up.Length(), 3);
            Assert.Equal(MeadowPlanetBuilder.Radius + t.Height, t.Center.Length(), 3);
            Assert.True(Vector3.Dot(t.Tile.Transform.Up, t.Up) > 0.999f, $"tile {t.Index} stands upright");
            Assert.Equal(t.Corners.Length, t.Neighbours.Distinct().Count());
            foreach (int n in t.Neighbours)
            {
                Assert.Contains(t.Index, planet.Tiles[n].Neighbours);
                // Kinds are compared by number, so the order of MeadowGround matters: kind 4 may
                // border kind 2 but not kind 1. As neighbours name each other, visiting all tiles
                // bounds the steps up as well.
                Assert.True(planet.Tiles[n].Ground >= t.Ground - 2, $"tile {t.Index} steps down two kinds at most");
            }
            // The chord between two unit directions, scaled by the radius, leaves the tiles'
            // heights out of the width. It is measured toward the first neighbour only.
            float width = (t.Up - planet.Tiles[t.Neighbours[0]].Up).Length() * MeadowPlanetBuilder.Radius;
            Assert.InRange(width, MinWidth, MaxWidth);
        }
        // Mixing in 0.3 of a corner moves the probe off the tile's own direction, so Nearest has
        // to choose the tile for more than its exact centre.
        Assert.All(planet.Tiles, t => Assert.Same(t, planet.Nearest(Vector3.Normalize(t.Up + t.Corners[0] * 0.3f))));
        Assert.Equal(new[] { 0f, 0.6f, 1.2f, 2.1f, 3f }, Enum.GetValues<MeadowGround>().Select(MeadowPlanetBuilder.HeightOf));
    }

    [Fact]
    public void The_hero_starts_on_grass_at_the_top_with_room_round_it()
    {
        var spawn = planet.Spawn;
        Assert.Equal(MeadowGround.Grass, spawn.Ground);
        // Up has length one, so the greatest Y belongs to the tile closest to the north pole; a
        // tie is allowed.
        Assert.All(planet.Tiles, t => Assert.True(t.Up.Y <= spawn.Up.Y));
        Assert.All(planet.Props, p => Assert.True((p.Object.Transform.Position - spawn.Center).Length() > 2f));
    }

    [Fact]
    public void Every_surface_is_the_top_at_its_height_and_slopes_down_only_where_a_cliff_drops()
    {
        foreach (var t in planet.Tiles)
        {
            var surface = Assert.IsType<Mesh>(t.Surface);
            Assert.NotEmpty(surface.Triangles);
            float lowest = float.MaxValue, highest = float.MinValue;
            foreach (var v in surface.Vertices)
            {
                // Vertices are in the tile's own space and must go through its transform before
                // their distance from the planet's centre means a height.
                float h = t.Tile.Transform.TransformPoint(v).Length() - MeadowPlanetBuilder.Radius;
                lowest = MathF.Min(lowest, h);
                highest = MathF.Max(highest, h);
            }
            float lowestNeighbour = t.Neighbours.Min(n => planet.Tiles[n].Height);
            Assert.Equal(t.Height, highest, 2);
            // Taking the smaller of the two keeps a tile without lower neighbours flat. A tile at
            // 1.2 beside 0.6 and 2.1 spans 0.6 to 1.2, while one beside 2.1 alone stays at 1.2
            // throughout.
            Assert.Equal(MathF.Min(t.Height, lowestNeighbour), lowest, 2);
        }
    }

    [Fact]
    public void Trees_and_rocks_stand_on_land_and_the_clouds_circle()
    {
        Assert.Contains(planet.Props, p => p.Kind == "Oak");
        Assert.Contains(planet.Props, p => p.Kind == "Rock");
        foreach (var p in planet.Props)
        {
            var tile = planet.Tiles[p.Tile];
            Assert.NotEqual(MeadowGround.Sea, tile.Ground);
            Assert.Equal(MeadowPlanetBuilder.Radius + tile.Height, p.Object.Transform.Position.Length(), 2);
        }
        Assert.Equal(MeadowClouds.Count, planet.Clouds.ChildCount);
        var before = planet.Clouds.GetChild(0).Position;
        RunFor(2.0);
        Assert.True((planet.Clouds.GetChild(0).Position - before).Length() > 1f);
    }

    [Fact]
    public void Walking_off_every_cliff_the_ground_goes_down_a_slope_with_no_sheer_step()
    {
        const int samples = 40;
        planet.AddSurfaceColliders();
        Assert.All(planet.Tiles, t => Assert.Same(t.Surface, t.Tile.GetComponent<MeshCollider>()?.Mesh));
        int cliffs = 0;
        foreach (var t in planet.Tiles)
        {
            foreach (int n in t.Neighbours)
            {
                var low = planet.Tiles[n];
                // Each border is met from both sides; going on only from the higher tile counts a
                // cliff once and leaves out level ground.
                if (low.Height >= t.Height)
                    continue;
                cliffs++;
                float last = float.NaN;
                for (int i = 0; i <= samples; i++)
                {
                    // The samples run over the middle half of the way: i = 0 gives 0.25, 20 gives
                    // 0.5 and 40 gives 0.75. A ray starts 40 from the centre and reaches 20
                    // inward.
                    var up = Vector3.Normalize(Vector3.Lerp(t.Up, low.Up, 0.25f + 0.5f * i / samples));
                    Assert.True(Physics.Raycast(up * 40f, -up, out var hit, 20f), $"ground under tile {t.Index} toward {n}");
                    float h = hit.Point.Length() - MeadowPlanetBuilder.Radius;
                    // The first sample has nothing before it, which NaN marks. After that a step
                    // may fall by less than 0.15, so a drop of 0.6 needs at least five steps.
                    if (!float.IsNaN(last))
                        Assert.True(last - h < 0.15f && h - last < 0.05f, $"from tile {t.Index} to {n}: {last} then {h}");
                    last = h;
                }
            }
        }
        // Without this a planet with no cliffs would pass, as the loop would have tested nothing.
        Assert.True(cliffs > 100);
    }
}
