using Orbwright.Actors;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class ReefLevel
{
    /// <summary>Saved id of the raft works' spawner, which keys its list of rafts.</summary>
    const int RaftSpawnerId = 1;

    /// <summary>Planks a trip on the ship costs, each way.</summary>
    const int ShipFare = 5;

    /// <summary>The ship's stern overlaps the pier's end by this much, so the hero steps straight aboard.</summary>
    const float PierOverlap = 0.6f;

    static readonly Amount[][] raftWorks = [[Plank * 4, Wood * 6], [Plank * 6, Wood * 6], [Plank * 8, Rock * 4]];
    static readonly Amount[][] harbour = [[Plank * 8, Wood * 8], [Plank * 12, Rock * 6]];

    /// <summary>
    /// The way off the home island. The raft works on its front shore puts a raft on the water for each
    /// refine, and walls along every shore hold rafts on the water, so a raft takes the hero across to the
    /// outer isles and is left at their beaches. The harbour on the back shore brings the ship, which sails
    /// for its fare round the planet to the continent and back, with the hero on deck.
    /// </summary>
    static (Site RaftWorks, Site Harbour) Ride(LevelBuilder level, ReefPlanet reef, ReefSpots spots)
    {
        var (works, _) = level.RaftWorks(RaftWorksId, spots.RaftWorks, RaftSpawnerId, spots.RaftSpawn, Stages(raftWorks));
        level.RaftShores(reef.Planet, ReefPlanetBuilder.Radius);

        var pier = level.Harbour(HarbourId, spots.Harbour, Stages(harbour));
        var fare = new ResourceInfo(AssetManager.LevelDefinitions?.resources.Find(r => r.key == Economy.Plank), ShipFare);
        var ship = level.Ship(ShipRoute(spots), fare);
        LevelBuilder.Moored(ship, pier);
        return (works, pier);
    }

    /// <summary>
    /// The ship's route: from its rest off the pier's end, bow out to sea, along the spots' route round
    /// the planet, to the landing, where its bow comes in to the continent's shore.
    /// </summary>
    static Spot[] ShipRoute(ReefSpots spots)
    {
        var pier = spots.Harbour;
        var restAt = OnWater(pier.Position + (Vector3.Normalize(pier.Forward) * (HarbourModel.Length + (ShipModel.Length / 2f) - PierOverlap)));
        var rest = new Spot(restAt, Vector3.Normalize(restAt), pier.Forward);
        var landAt = OnWater(spots.ContinentShore.Position - (Vector3.Normalize(spots.ContinentShore.Position - spots.ShipLanding.Position) * ((ShipModel.Length / 2f) + 0.8f)));

        // The spots' route starts at the mooring, nearer the pier than the ship's rest: only the waypoints
        // further along than the rest are kept.
        var route = new List<Spot> { rest };
        var from = spots.ShipRoute[0];
        float restAlong = Vector3.Distance(from, restAt);
        for (int i = 1; i < spots.ShipRoute.Count - 1; i++)
        {
            var p = spots.ShipRoute[i];
            if (Vector3.Distance(from, p) > restAlong + 1f && Vector3.Distance(p, landAt) > 2f)
                route.Add(new Spot(p, Vector3.Normalize(p), p - route[^1].Position));
        }

        route.Add(new Spot(landAt, Vector3.Normalize(landAt), landAt - route[^1].Position));
        return [.. route];
    }

    static Vector3 OnWater(Vector3 p) => Vector3.Normalize(p) * ReefPlanetBuilder.Radius;

    static ResourceCollection[] Stages(Amount[][] amounts)
    {
        var stages = new ResourceCollection[amounts.Length];
        for (int i = 0; i < stages.Length; i++)
            stages[i] = Stage(amounts[i]);
        return stages;
    }
}
