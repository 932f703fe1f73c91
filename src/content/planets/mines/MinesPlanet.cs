namespace Orbwright.Content;

/// <summary>A built mine planet: the generator's tiles dressed in stone, the kind of ground of every tile, and the tiles kept for its sites.</summary>
public sealed class MinesPlanet
{
    public required MeadowPlanet Planet { get; init; }

    /// <summary>The kind of ground of each tile, by tile index.</summary>
    public required IReadOnlyList<MineGround> Grounds { get; init; }

    public required IReadOnlyDictionary<MineSite, MeadowTile> Sites { get; init; }

    public MeadowTile Site(MineSite site) => Sites[site];

    public MineGround GroundOf(MeadowTile tile) => Grounds[tile.Index];
}
