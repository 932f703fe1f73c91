/*
 * Checks single tiles: their group and material, connected groups, coordinates, placed objects,
 * face centre and saved mesh. Most tests build a small planet through Planets and pick a tile from
 * it, while the coordinate test uses a lone tile tied to an unbuilt planet. Materials are shared
 * between tiles, so several checks ask whether the same object is still in use and not just an
 * equal one.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class TileTests : EngineTest
{
    [Fact]
    public void A_group_without_a_material_is_stored_and_the_material_kept()
    {
        // Three groups give materials 0 to 2, so group 3 is a valid number to store but has no
        // material to show.
        var planet = Planets.Built(1, groups: 3);
        var tile = planet.tiles.First(t => t.isHexagon);
        var renderer = tile.GetComponent<MeshRenderer>()!;
        tile.SetGroupID(1);
        Assert.Same(planet.GroupMaterials_Hex[1], renderer.SharedMaterial);
        Assert.Same(planet.GroupMaterials_Hex[1], tile.TileMaterial);

        tile.SetGroupID(3);
        Assert.Equal(3, tile.GroupID);
        Assert.Same(planet.GroupMaterials_Hex[1], renderer.SharedMaterial);
        Assert.Same(planet.GroupMaterials_Hex[1], tile.TileMaterial);

        var pentagon = planet.tiles.First(t => !t.isHexagon);
        pentagon.SetGroupID(2);
        Assert.Same(planet.GroupMaterials_Pent[2], pentagon.TileMaterial);
    }

    [Fact]
    public void Colour_and_highlight_work_on_copies_of_the_base_material()
    {
        var planet = Planets.Built(0);
        var tile = planet.tiles[0];
        var renderer = tile.GetComponent<MeshRenderer>()!;
        // A base of all ones makes the highlight easy to read: 1.2 in red, green and blue, 1.5 in
        // alpha. The base itself must not change, or other users of it would light up too.
        var base_ = new Material(ShaderNames.Lit) { Color = new Color(1, 1, 1, 1) };
        tile.SetMaterial(base_);

        tile.SetHighlight(true);
        Assert.NotSame(base_, renderer.SharedMaterial);
        Assert.Equal(new Color(1.2f, 1.2f, 1.2f, 1.5f), renderer.SharedMaterial!.Color);
        Assert.Equal(new Color(1, 1, 1, 1), base_.Color);

        tile.SetColor(Color.Red);
        Assert.Equal(Color.Red, renderer.SharedMaterial!.Color);
        Assert.Same(base_, tile.TileMaterial);
        // Ending the highlight goes back to the base material itself, so the red set in between is
        // lost as well.
        tile.SetHighlight(false);
        Assert.Same(base_, renderer.SharedMaterial);
    }

    [Fact]
    public void The_connected_group_spreads_through_neighbours_of_the_same_group()
    {
        var planet = Planets.Built(2);
        // A hexagon is picked for its six neighbours, which give the group of 7 below; a pentagon
        // would give 6.
        var tile = planet.tiles.First(t => t.isHexagon);
        Assert.Equal(planet.tiles.Count, tile.GetConnectedGroup().Count);

        // Moving all tiles to group 1 first leaves the tile alone in group 0, so the group can
        // then grow by known steps.
        foreach (var n in planet.tiles)
        {
            n.SetGroupID(1);
        }

        tile.SetGroupID(0);
        Assert.Equal([tile], tile.GetConnectedGroup());

        foreach (var n in tile.neighborTiles)
        {
            n.SetGroupID(0);
        }

        var group = tile.GetConnectedGroup();
        Assert.Same(tile, group[0]);
        Assert.Equal(7, group.Count);
        // The tile comes first, but the order of its neighbours is left open, so they are compared
        // as sets.
        Assert.Equal(tile.neighborTiles.ToHashSet(), group.Skip(1).ToHashSet());
    }

    /// <summary>
    /// Latitude rises toward +Y; longitude is 0 at +Z, -90 at +X and 90 at -X. For (-3, 3, 0)
    /// height and level distance are equal, which gives 45, and the point lies on the -X side,
    /// which gives 90.
    /// </summary>
    public static TheoryData<Vector3, float, float> Places => new()
    {
        { new(0, 0, 5), 0f, 0f },
        { new(0, 5, 0), 90f, 0f },
        { new(0, -5, 0), -90f, 0f },
        { new(5, 0, 0), 0f, -90f },
        { new(-3, 3, 0), 45f, 90f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Coordinates_are_latitude_and_longitude_about_the_planet(Vector3 position, float latitude, float longitude)
    {
        var planet = Planets.Unbuilt(0);
        planet.Transform.Position = new Vector3(1, 2, 3);
        var tile = new SceneObject("Tile").AddComponent<Tile>();
        // A tile without a planet has no centre to measure from and reports zero.
        Assert.Equal(Vector2.Zero, tile.GetCoordinates());

        tile.parentPlanet = planet;
        tile.Transform.Position = planet.Transform.Position + position;
        var coordinates = tile.GetCoordinates();
        Assert.Equal(latitude, coordinates.X, 3);
        Assert.Equal(longitude, coordinates.Y, 3);
    }

    [Fact]
    public void Placed_objects_stand_on_the_face_and_go_when_deleted()
    {
        var planet = Planets.Built(1);
        var tile = planet.tiles[20];
        // Raising the tile first separates the face centre from the tile's own position, so an
        // object placed at the wrong one is noticed.
        tile.SetExtrusionHeight(0.4f);
        var first = new SceneObject("Tree");
        var second = new SceneObject("Rock");
        tile.placeObject(first);
        tile.placeObject(second);

        Assert.True(Vectors.Approximately(tile.FaceCenter, first.Transform.Position));
        Assert.True(Vectors.Approximately(tile.Transform.Up, first.Transform.Up));
        Assert.Same(tile.Transform, first.Transform.Parent);
        Assert.Equal([first, second], tile.PlacedObjects);

        tile.DeleteLastPlacedObject();
        Assert.False(second.IsAlive);
        Assert.Equal([first], tile.PlacedObjects);

        tile.placeObject(second = new SceneObject("Bush"));
        // The tree is destroyed without telling the tile, so the list still holds it when the rest
        // is deleted. Deleting must cope with that dead entry and still remove the bush.
        SceneObject.DestroyImmediate(first);
        tile.DeletePlacedObjects();
        Assert.False(second.IsAlive);
        Assert.Empty(tile.PlacedObjects);
        // On an empty list the call must do nothing; an exception would fail the test.
        tile.DeleteLastPlacedObject();
    }

    [Fact]
    public void The_face_centre_rises_with_the_extrusion_outward_even_when_inverted()
    {
        foreach (bool invert in new[] { false, true })
        {
            var planet = Planets.Unbuilt(1);
            planet.Invert = invert;
            planet.BuildPlanet();
            planet.setWorldScale(2);
            var tile = planet.tiles[5];
            var flat = tile.FaceCenter;
            Assert.Equal(tile.Transform.Position, flat);

            // The height is in planet units: 0.5 at world scale 2 lifts the face by 1. The planet
            // sits at the origin, so the tile's position gives the outward direction even when the
            // planet is inverted.
            tile.ExtrudedHeight = 0.5f;
            var outward = Vector3.Normalize(tile.Transform.Position);
            Assert.Equal(1f, Vector3.Dot(tile.FaceCenter - flat, outward), 3);
        }
    }

    [Fact]
    public void A_lost_mesh_is_restored_from_the_saved_data_with_its_collider()
    {
        var planet = Planets.Built(0);
        var tile = planet.tiles[0];
        var renderer = tile.GetComponent<MeshRenderer>()!;
        var mesh = renderer.Mesh!;
        tile.SaveMeshData();
        Assert.Equal(mesh.Vertices, tile.Vertices);
        Assert.NotSame(mesh.Vertices, tile.Vertices);

        // While the renderer still has a mesh, restoring leaves it in place.
        tile.RestoreMesh();
        Assert.Same(mesh, renderer.Mesh);

        renderer.Mesh = null;
        // The collider is emptied too, so the last check shows that both get the same restored
        // mesh.
        tile.GetComponent<MeshCollider>()!.Mesh = null;
        tile.RestoreMesh();
        var restored = renderer.Mesh!;
        Assert.NotSame(mesh, restored);
        Assert.Equal(mesh.Vertices, restored.Vertices);
        Assert.Equal(mesh.Triangles, restored.Triangles);
        Assert.Equal(mesh.Uv, restored.Uv);
        Assert.Equal(5, restored.Normals.Length);
        Assert.Same(restored, tile.GetComponent<MeshCollider>()!.Mesh);
    }
}
