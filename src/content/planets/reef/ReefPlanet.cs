namespace Orbwright.Content;

/// <summary>
/// A built reef planet: the generator's tiles dressed as the meadow's are, each land tile's island, the
/// poisoned lagoon with the kraken's tile in its middle, and the named spots the level's sea works stand on.
/// </summary>
public sealed class ReefPlanet
{
    public required MeadowPlanet Planet { get; init; }

    /// <summary>The island of each tile by index; <see cref="ReefIsland.None"/> for the sea.</summary>
    public required ReefIsland[] IslandOf { get; init; }

    /// <summary>The sea tiles of the lagoon, on the poison layer.</summary>
    public required IReadOnlyList<MeadowTile> Poison { get; init; }

    /// <summary>The six-sided tile of the lagoon the kraken rises from.</summary>
    public required MeadowTile KrakenTile { get; init; }

    public required IReadOnlyDictionary<ReefSite, MeadowTile> Sites { get; init; }

    public MeadowTile Site(ReefSite site) => Sites[site];

    /// <summary>The land tiles of one island.</summary>
    public List<MeadowTile> Land(ReefIsland island)
    {
        var land = new List<MeadowTile>();
        foreach (var t in Planet.Tiles)
        {
            if (IslandOf[t.Index] == island)
                land.Add(t);
        }
        return land;
    }
}
