using Orbwright.Actors;
using Orbwright.World;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class ReefLevel
{
    /// <summary>Seconds of swimming before the shark comes.</summary>
    const float SharkDelay = 4f;

    /// <summary>Damage that cuts a leg: a few blows of a good sword.</summary>
    const float KrakenLegHealth = 8f;

    /// <summary>How near the lagoon's shore tile's middle the player must come to wake the kraken.</summary>
    const float KrakenTriggerRadius = 2.2f;

    /// <summary>How far the tile past the last construction stands out of the water.</summary>
    const float LastTileAboveWater = 0.6f;

    const string PoisonRim = "Poison rim";

    static readonly Amount[] lastConstruction = [Plank * 10, Rock * 10];

    /// <summary>
    /// The shark for long swimmers, and the kraken in the lagoon that wakes whenever the player steps onto
    /// its shore. Its death clears the water and unlocks the last construction, a tile raised past the
    /// kraken isle's far end with the marker where the world ends for now. Nothing of the fight is kept:
    /// the kraken and its poison are back at every load, and the way from the landing to the last
    /// construction keeps clear of the lagoon and its shore.
    /// </summary>
    static Kraken Sea(LevelBuilder level, ReefPlanet reef, GroundTile[] grounds, ReefSpots spots)
    {
        level.Shark(SharkDelay);

        var head = reef.KrakenTile;
        var targets = new int[head.Neighbours.Length];
        Array.Copy(head.Neighbours, targets, targets.Length);
        var poison = new int[reef.Poison.Count];
        for (int i = 0; i < poison.Length; i++)
            poison[i] = reef.Poison[i].Index;

        var kraken = level.Kraken(reef.Planet, grounds, head.Index, ReefSpots.KrakenLegs, targets, poison, KrakenLegHealth);
        // The lagoon's glowing rim goes with the poison; the kraken's own surfaces show the water clear.
        foreach (var part in reef.Planet.Root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (part.Object.Name == PoisonRim)
                kraken.onDeath.AddListener(() => part.Object.SetActive(false));
        }

        level.Trigger("KrakenTrigger", spots.KrakenTrigger.Position, KrakenTriggerRadius, kraken.Activate);

        var water = spots.ComingSoon.Facing(spots.LastConstruction.Position);
        var last = level.RaisedTile(LastConstructionId, water, LastTileAboveWater, spots.LastConstruction.Position, Stage(lastConstruction)).Locked();
        kraken.onDeath.AddListener(last.Unlock);
        var marker = ComingSoonMarker.Build("Coming soon", level.Root.Transform, water.Lifted(LastTileAboveWater));
        marker.Object.SetActive(false);
        last.OnCompleted(() => marker.Object.SetActive(true));
        return kraken;
    }
}
