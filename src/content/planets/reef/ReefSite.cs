namespace Orbwright.Content;

/// <summary>
/// The tiles the reef keeps clear for what is built or met there. Shore sites are land tiles at the
/// water's edge; <see cref="RaftLaunch"/>, <see cref="ShipMooring"/> and <see cref="ShipLanding"/> are
/// the sea tiles beside them.
/// </summary>
public enum ReefSite
{
    Sawmill,

    /// <summary>The raft works on the home island's front shore, facing the kraken isle.</summary>
    RaftWorks,

    /// <summary>The sea tile before the raft works where a new raft floats.</summary>
    RaftLaunch,

    /// <summary>The harbour on the home island's back shore.</summary>
    Harbour,

    /// <summary>The sea tile before the harbour where the ship rests.</summary>
    ShipMooring,

    /// <summary>The sea tile off the continent's shore where the ship sets the player down.</summary>
    ShipLanding,

    /// <summary>The continent's shore tile the player steps onto from the ship.</summary>
    ContinentShore,

    /// <summary>The kraken isle's beach tile where a raft from home comes in.</summary>
    KrakenIsleLanding,

    /// <summary>The crocodile isle's beach tile where a raft comes in.</summary>
    CrocodileIsleLanding,

    /// <summary>The kraken isle's shore tile at the lagoon: stepping onto it wakes the kraken.</summary>
    KrakenTrigger,

    /// <summary>The construction the kraken's death unlocks, at the kraken isle's far end.</summary>
    LastConstruction,

    /// <summary>Past the last construction, where the world ends for now.</summary>
    ComingSoon,

    PirateCamp,
    CrocodileCamp,
}
