using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class ReefLevel
{
    /// <summary>
    /// Saved ids of the reef's constructions, in the road's order. The sawmill stands from the landing;
    /// its planks pay for the raft works, whose raft reaches the kraken isle; the harbour and then the
    /// ship take the player round to the continent; the kraken's death unlocks the last construction.
    /// </summary>
    public const int SawmillId = 1, RaftWorksId = 2, HarbourId = 3, ShipId = 4, LastConstructionId = 5;

    static readonly Amount[] sawmill = [Wood * 5, Wood * 8, Wood * 12];

    static void Road(LevelBuilder level, ReefPlanet reef)
    {
        var centre = reef.Planet.Spawn.Center;
        var on = ReefSpots.Top(reef.Site(ReefSite.Sawmill)).Facing(centre);
        var stages = new ResourceCollection[sawmill.Length];
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i] = Stage(sawmill[i]);
        }

        level.Refinery(id: SawmillId, Refineries.Sawmill, on, stages);
        level.MadeOnPlanet(ResourceType.Plank);
    }
}
