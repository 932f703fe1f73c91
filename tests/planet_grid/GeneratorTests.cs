/*
 * Checks the planet generator: grid size and order, placement, ids, rebuilds, the combined mesh,
 * the start hook, regions and colliders. Tests set options on an unbuilt planet and then call
 * BuildPlanet, or take a built one and alter it. The id counters are static and carry on from one
 * planet to the next, so tests compare them with values read earlier instead of fixed numbers.
 * Unless a test moves it, the planet stands at the origin and a tile's position gives its outward
 * direction.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class GeneratorTests : EngineTest
{
    /// <summary>
    /// Requests outside 0 to 5 are brought to the nearest end: -2 builds 0 and 9 builds 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(-2, 0)]
    [InlineData(9, 5)]
    public void Every_detail_makes_a_closed_grid_of_hexagons_and_twelve_pentagons(int requested, int built)
    {
        var planet = Planets.Unbuilt(requested);
        planet.tileScale = 3;
        planet.BuildPlanet();

        // A grid vertex becomes a tile, and each level splits a triangle into four. The shift
        // gives 4 to the power of the level, so level 2 has 10 x 16 + 2 = 162 tiles and 60 x 16 =
        // 960 indices, or 320 triangles.
        int expected = (10 * (1 << (2 * built))) + 2;
        Assert.Equal(built, planet.detailLevel);
        Assert.Equal(expected, planet.vectors.Count);
        Assert.Equal(expected, planet.tiles.Count);
        Assert.Equal(expected, planet.TileCount);
        Assert.Equal(60 * (1 << (2 * built)), planet.indices.Count);
        // The navigation manager holds the planet's own list, not a copy of it.
        Assert.Same(planet.tiles, planet.navManager!.worldTiles);
        Assert.True(planet.tilesGenerated);

        int pentagons = 0;
        foreach (var tile in planet.tiles)
        {
            pentagons += tile.isHexagon ? 0 : 1;
            Assert.Equal(tile.isHexagon ? 6 : 5, tile.neighborTiles.Count);
            Assert.Equal(tile.isHexagon ? 6 : 5, tile.GetComponent<MeshRenderer>()!.Mesh!.VertexCount);
            foreach (var other in tile.neighborTiles)
            {
                // Neighbour links must run both ways, or a route could be walked in one direction
                // only.
                Assert.Contains(tile, other.neighborTiles);
            }

            var outward = Vector3.Normalize(tile.Transform.Position);
            Assert.True(Vector3.Dot(tile.Transform.Up, outward) > 0.99f);
            Assert.True(Vector3.Dot(Vector3.Normalize(Planets.FaceNormal(tile)), outward) > 0.95f);
        }

        Assert.Equal(12, pentagons);
        foreach (var v in planet.vectors)
        {
            Assert.Equal(3f, v.Length(), 4);
        }
    }

    [Fact]
    public void Vertices_and_tiles_come_in_the_order_of_the_split_triangle_list()
    {
        var planet = Planets.Built(1);
        // The first triangle, 4, 0, 5, becomes three corner triangles and then the middle one. The
        // new vertices follow the twelve originals: 12 lies between 4 and 0, 13 between 0 and 5,
        // and 14 between 5 and 4.
        Assert.Equal([4, 12, 14, 0, 13, 12, 5, 14, 13, 14, 12, 13], planet.indices.GetRange(0, 12));
        var midpoint = Vector3.Normalize(new Vector3(-0.5257311f, 0, 0.8506508f) + new Vector3(0, 0.8506508f, 0.5257311f));
        Assert.True(Vectors.Approximately(midpoint, planet.vectors[12]));

        var coarse = Planets.Built(0);
        // Tiles follow the order in which vertices first appear in the index list, so tile 0
        // stands on vertex 4, not vertex 0.
        int[] firstSeen = [4, 0, 5, 3, 1, 2, 8, 7, 6, 11, 10, 9];
        for (int i = 0; i < firstSeen.Length; i++)
        {
            var direction = Vector3.Normalize(coarse.tiles[i].Transform.Position);
            Assert.True(Vector3.Dot(direction, coarse.vectors[firstSeen[i]]) > 0.9999f, $"tile {i}");
        }
    }

    [Fact]
    public void A_build_puts_the_planet_back_where_it_stood()
    {
        var planet = Planets.Unbuilt(2);
        var position = new Vector3(10, -4, 7);
        var rotation = Rotations.Euler(20, 75, -10);
        planet.Transform.SetPositionAndRotation(position, rotation);
        planet.BuildPlanet();

        Assert.Equal(position, planet.Transform.Position);
        Assert.True(Rotations.Approximately(rotation, planet.Transform.Rotation));
        foreach (var tile in planet.tiles)
        {
            // The planet is away from the origin here, so outward is taken from its own position.
            var outward = Vector3.Normalize(tile.Transform.Position - position);
            Assert.True(Vector3.Dot(tile.Transform.Up, outward) > 0.99f);
        }
    }

    [Fact]
    public void Inverted_tiles_face_the_centre()
    {
        var planet = Planets.Unbuilt(2);
        planet.Invert = true;
        planet.BuildPlanet();
        foreach (var tile in planet.tiles)
        {
            var inward = -Vector3.Normalize(tile.Transform.Position);
            Assert.True(tile.IsInverted);
            Assert.True(Vector3.Dot(tile.Transform.Up, inward) > 0.99f);
            Assert.True(Vector3.Dot(Vector3.Normalize(Planets.FaceNormal(tile)), inward) > 0.95f);
        }
    }

    [Fact]
    public void Tile_and_triangle_ids_keep_counting_across_builds_and_planets()
    {
        var first = Planets.Built(1);
        int triangles = MeshTriangle.ID;
        var second = Planets.Built(1);
        // Level 1 has 20 x 4 = 80 triangles and 42 tiles.
        Assert.Equal(triangles + 80, MeshTriangle.ID);
        Assert.Equal(first.tiles[^1].id + 1, second.tiles[0].id);
        Assert.Equal(second.tiles[^1].id + 1, Tile.ID);

        second.BuildPlanet();
        // The rebuild draws 42 fresh ids, so its first tile is 42 below the next free one.
        Assert.Equal(Tile.ID - 42, second.tiles[0].id);
    }

    [Fact]
    public void A_rebuild_leaves_the_old_tile_objects_until_they_are_deleted()
    {
        var planet = Planets.Built(0);
        var old = planet.tiles;
        planet.BuildPlanet();
        Assert.NotSame(old, planet.tiles);
        // Twelve old tile objects and twelve new ones hang under the planet together.
        Assert.Equal(24, planet.Transform.ChildCount);
        Assert.All(old, t => Assert.True(t.IsAlive));

        // Only the tiles in the current list are deleted; the twelve from the first build stay
        // behind as children.
        planet.deleteTiles();
        Assert.Equal(12, planet.Transform.ChildCount);
        Assert.Empty(planet.tiles);
        Assert.Empty(planet.vectors);
        Assert.Empty(planet.indices);
        Assert.Equal(0, planet.TileCount);
        Assert.False(planet.tilesGenerated);
    }

    [Fact]
    public void A_combined_mesh_build_makes_one_mesh_and_no_tile_objects()
    {
        var planet = Planets.Built(0);
        var tiles = planet.tiles;
        // The planet already has twelve tile objects, so the checks below show that a combined
        // build leaves both the earlier list and its count alone, even at another detail level.
        planet.GenerateAsSingleMesh = true;
        planet.detailLevel = 2;
        planet.BuildPlanet();

        Assert.Same(tiles, planet.tiles);
        Assert.Equal(12, planet.TileCount);
        Assert.Equal(12, planet.Transform.ChildCount);
        var renderer = planet.GetComponent<MeshRenderer>()!;
        Assert.Same(planet.GroupMaterials_Hex[0], renderer.SharedMaterial);
        var mesh = renderer.Mesh!;
        // Level 2 has 12 pentagons and 150 hexagons that share no vertices: 60 + 900 = 960. With 3
        // and 4 triangles apiece that makes 636 triangles, or 1908 entries.
        Assert.Equal((12 * 5) + (150 * 6), mesh.VertexCount);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(((12 * 3) + (150 * 4)) * 3, mesh.Triangles.Length);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
            // Both the winding and the stored normal must point outwards, and a vertex measured
            // from the centre is itself the outward direction.
            Assert.True(Vector3.Dot(face, v[t[i]]) > 0f);
            Assert.True(Vector3.Dot(mesh.Normals[t[i]], v[t[i]]) > 0f);
        }
    }

    [Fact]
    public void The_start_hook_numbers_registers_and_builds_planets_when_asked()
    {
        int firstId = Hexsphere.Planet_ID;
        var built = Planets.Built(0);
        var fresh = Planets.Unbuilt(1);
        fresh.generateOnPlay = true;
        var idle = Planets.Unbuilt(1);
        // The first frame runs the start hooks in order of creation. It numbers and registers all
        // three planets but builds only the one with generateOnPlay set.
        Step();

        Assert.Equal([built, fresh, idle], Hexsphere.planetInstances);
        Assert.Equal([firstId, firstId + 1, firstId + 2], [built.planetID, fresh.planetID, idle.planetID]);
        Assert.Equal(12, built.tiles.Count);
        Assert.Equal(42, fresh.tiles.Count);
        Assert.Empty(idle.tiles);
        Assert.Same(fresh.tiles, fresh.navManager!.worldTiles);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Random_regions_close_group_two_to_walking(int groups)
    {
        var planet = Planets.Built(2, groups);
        planet.generateRandomRegions();
        var seen = new HashSet<int>();
        foreach (var tile in planet.tiles)
        {
            seen.Add(tile.GroupID);
            // Group 2 is the only one closed to walking. With a group count of 0 the tiles all
            // stay in group 0 and remain open.
            Assert.Equal(tile.GroupID != 2, tile.navigable);
        }

        Assert.Equal(groups == 0 ? [0] : [0, 1, 2], seen.Order());
    }

    [Fact]
    public void Removing_colliders_takes_them_off_at_the_end_of_the_frame()
    {
        var planet = Planets.Built(0);
        // Shows that the colliders are there to begin with, so that their absence after the frame
        // means something.
        Assert.All(planet.tiles, t => Assert.NotNull(t.GetComponent<MeshCollider>()));
        planet.removeTileColliders();
        Step();
        Assert.All(planet.tiles, t => Assert.Null(t.GetComponent<Collider>()));
    }

    [Theory]
    [InlineData(TileColliderType.Sphere, typeof(SphereCollider))]
    [InlineData(TileColliderType.Box, typeof(BoxCollider))]
    [InlineData((TileColliderType)7, null)]
    public void Tiles_get_the_collider_kind_asked_for(TileColliderType kind, Type? expected)
    {
        var planet = Planets.Unbuilt(0);
        planet.TileColliderType = kind;
        planet.BuildPlanet();
        var collider = planet.tiles[0].GetComponent<Collider>();
        Assert.Equal(expected, collider?.GetType());
    }
}
