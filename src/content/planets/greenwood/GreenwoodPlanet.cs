namespace Orbwright.Content;

/// <summary>A built forest planet: the generator's tiles dressed as a meadow planet is, and the tiles kept for its sites.</summary>
public sealed class GreenwoodPlanet
{
    public required MeadowPlanet Planet { get; init; }

    /// <summary>One tile per site, each grass and clear of trees and rocks.</summary>
    public required IReadOnlyDictionary<GreenwoodSite, MeadowTile> Sites { get; init; }

    public MeadowTile Site(GreenwoodSite site) => Sites[site];
}
