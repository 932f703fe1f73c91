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

    public MeadowTile Nearest(Vector3 direction)
    {
        var best = Tiles[0];
        float bestDot = float.MinValue;
        foreach (var t in Tiles)
        {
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
