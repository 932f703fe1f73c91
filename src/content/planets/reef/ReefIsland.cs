namespace Orbwright.Content;

/// <summary>
/// The separate pieces of land on the reef planet. Only the home island is reached on foot; the two outer
/// isles need the raft and the far continent the ship, since the sea between is wider than a swimmer
/// gets across before the shark bites.
/// </summary>
public enum ReefIsland
{
    None,

    /// <summary>Where the player lands: palms, the sawmill, the raft works and the harbour.</summary>
    Home,

    /// <summary>The outer isle on the poisoned lagoon where the kraken rises.</summary>
    KrakenIsle,

    /// <summary>The outer isle of the crocodiles.</summary>
    CrocodileIsle,

    /// <summary>The second continent round the planet, the pirates' land, reached by ship.</summary>
    Continent,
}
