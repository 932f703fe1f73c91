using Orbwright.Game.Tests.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests;

/// <summary>
/// A small level as content builds one: a planet of radius 10 at the origin whose grass ground is one
/// sphere, a camera pivot, and a flat grass spawn tile on the north pole that a real player stands on.
/// </summary>
public static class TestLevel
{
    public const float Radius = 10f;

    /// <summary>Half the width of the spawn tile's surface.</summary>
    const float TileHalfSize = 3f;

    public static Level Build(Action<Level>? dress = null)
    {
        var root = new SceneObject("Level");
        var level = root.AddComponent<Level>();
        var planetObject = new SceneObject("Planet", root.Transform);
        level.planet = planetObject.AddComponent<Planet>();
        level.planet.radius = Radius;
        level.levelElementObjects.Add(planetObject);
        var ground = new SceneObject("Ground", planetObject.Transform) { Layer = HeroKit.GrassLayer }.AddComponent<SphereCollider>();
        ground.Radius = Radius;
        level.cameraPivot = new SceneObject("Pivot", root.Transform).Transform;
        var tile = Tile(level, Vector3.UnitY, "Tile");
        level.playerSpawnTile = tile;
        level.groundTiles = [tile];
        dress?.Invoke(level);
        return level;
    }

    /// <summary>A flat grass tile on the planet's surface in a direction, upright there, with a spawn point at its centre.</summary>
    public static GroundTile Tile(Level level, Vector3 direction, string name)
    {
        ArgumentNullException.ThrowIfNull(level);
        var up = Vector3.Normalize(direction);
        var tile = new SceneObject(name, level.planet.Transform) { Layer = HeroKit.GrassLayer }.AddComponent<GroundTile>();
        tile.Transform.LocalPosition = up * Radius;
        tile.Transform.LocalRotation = Rotations.FromToRotation(Vector3.UnitY, up);
        tile.surfaceMeshCollider = tile.Object.AddComponent<MeshCollider>();
        tile.surfaceMeshCollider.SetTriangles(
            [new(-TileHalfSize, 0, -TileHalfSize), new(-TileHalfSize, 0, TileHalfSize), new(TileHalfSize, 0, TileHalfSize), new(TileHalfSize, 0, -TileHalfSize)],
            [0, 1, 2, 0, 2, 3]);
        tile.pawnSpawnPoint = new SceneObject("Spawn", tile.Transform).Transform;
        return tile;
    }
}
