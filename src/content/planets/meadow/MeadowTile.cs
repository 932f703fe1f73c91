using Orbwright.PlanetGrid;

namespace Orbwright.Content;

/// <summary>
/// What the meadow knows of one cell of its planet: the grid tile it dresses, its ground and biome,
/// how high its top stands above the sea, where that top is, and the cells round it.
/// </summary>
public sealed class MeadowTile
{
    public required int Index { get; init; }

    /// <summary>The generator's tile object: its local y is the tile's up.</summary>
    public required Tile Tile { get; init; }

    /// <summary>Unit direction from the planet's centre through the tile's middle.</summary>
    public required Vector3 Up { get; init; }

    /// <summary>Unit directions of the corners, in turn around the tile.</summary>
    public required Vector3[] Corners { get; init; }

    /// <summary>Index of the cell across the edge from corner i to corner i + 1.</summary>
    public required int[] Neighbours { get; init; }

    public MeadowGround Ground { get; set; }

    /// <summary>The ground's own biome, unless the planet sets another (a stretch of poisoned sea, say).</summary>
    public BiomeType Biome
    {
        get => biome ?? MeadowPlanetBuilder.BiomeOf(Ground);
        set => biome = value;
    }

    BiomeType? biome;

    /// <summary>Height of the top above the sea surface.</summary>
    public float Height => MeadowPlanetBuilder.HeightOf(Ground);

    /// <summary>The middle of the top, in the planet's space.</summary>
    public Vector3 Center => Up * (MeadowPlanetBuilder.Radius + Height);

    /// <summary>The ground's colour on this tile, a little different from its neighbours'.</summary>
    public Color Top { get; set; }

    /// <summary>The shape pawns stand on, in the tile object's space: the top, and a slope where a cliff drops.</summary>
    public Mesh? Surface { get; set; }

    public bool IsHexagon => Corners.Length == 6;
}
