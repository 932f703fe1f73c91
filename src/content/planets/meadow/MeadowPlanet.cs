using Orbwright.PlanetGrid;

namespace Orbwright.Content;

/// <summary>
/// A built meadow planet: the tree under <see cref="Root"/> (centred on the origin), the grid it was
/// cut from, every tile's ground and place, the props standing on them and the circling clouds.
/// </summary>
public sealed class MeadowPlanet
{
    public required SceneObject Root { get; init; }
    public required Hexsphere Grid { get; init; }
    public required IReadOnlyList<MeadowTile> Tiles { get; init; }

    /// <summary>Trees and rocks, one object each, in the order they were placed.</summary>
    public required IReadOnlyList<MeadowProp> Props { get; init; }

    /// <summary>The holder of the clouds; turning it about the planet's centre makes them circle.</summary>
    public required Transform Clouds { get; init; }

    /// <summary>The grass tile straight up from the centre, where the hero starts.</summary>
    public required MeadowTile Spawn { get; init; }

    /// <summary>
    /// Gives each tile object a collider of its walking surface, on the default layer for the level to
    /// sort by biome. Left to the caller: the colliders cost physics time every step.
    /// </summary>
    public void AddSurfaceColliders()
    {
        foreach (var t in Tiles)
        {
            if (t.Surface != null && t.Tile.GetComponent<MeshCollider>() == null)
                t.Tile.Object.AddComponent<MeshCollider>().Mesh = t.Surface;
        }
    }

    /// <summary>The tile whose middle is nearest the direction; walks the list by index, so it allocates nothing.</summary>
    public MeadowTile Nearest(Vector3 direction)
    {
        var best = Tiles[0];
        float bestDot = float.MinValue;
        for (int i = 0; i < Tiles.Count; i++)
        {
            var t = Tiles[i];
            float d = Vector3.Dot(t.Up, direction);
            if (d > bestDot)
            {
                bestDot = d;
                best = t;
            }
        }
        return best;
    }
}

/// <summary>A tree or rock standing on a tile.</summary>
public sealed record MeadowProp(string Kind, int Tile, SceneObject Object);
