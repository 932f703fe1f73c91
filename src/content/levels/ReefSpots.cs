namespace Orbwright.Content;

/// <summary>
/// Where the reef's sea works and foes go, worked out from its planet and marked as named objects
/// under the level's "Spots": the raft works and the raft's launch, the harbour and the ship's rest, its
/// route round the planet to the continent (the first waypoint at the rest, none of them under the
/// ship), the kraken's centre, its trigger and the 2n tiles its n legs slam (n = 3, 60° apart), the
/// last construction and the coming-soon marker beyond it, and the pirates' and crocodiles' camps.
/// </summary>
public sealed class ReefSpots
{
    /// <summary>The kraken's legs; it slams twice as many tiles round its centre, 180/n degrees apart.</summary>
    public const int KrakenLegs = 3;

    /// <summary>The ship's waypoints lie about this many degrees apart along its way.</summary>
    const float RouteStep = 12f;

    public required Spot RaftWorks { get; init; }

    /// <summary>On the water before the raft works, a tile's width from it.</summary>
    public required Spot RaftSpawn { get; init; }

    public required Spot Harbour { get; init; }

    /// <summary>On the water before the harbour; the ship's rest pose and its route's first waypoint.</summary>
    public required Spot ShipRest { get; init; }

    /// <summary>From the ship's rest round the planet to <see cref="ShipLanding"/>; the way back runs them in reverse.</summary>
    public required IReadOnlyList<Vector3> ShipRoute { get; init; }

    /// <summary>On the water off the continent, where the ship lets the player off onto <see cref="ContinentShore"/>.</summary>
    public required Spot ShipLanding { get; init; }

    public required Spot ContinentShore { get; init; }

    public required Spot KrakenIsleLanding { get; init; }

    public required Spot CrocodileIsleLanding { get; init; }

    /// <summary>The middle of the lagoon's kraken tile, on the water.</summary>
    public required Spot KrakenCentre { get; init; }

    /// <summary>The six tiles round the kraken, in turn round it.</summary>
    public required IReadOnlyList<Spot> KrakenTargets { get; init; }

    /// <summary>The kraken isle's shore tile at the lagoon; stepping onto it raises the kraken.</summary>
    public required Spot KrakenTrigger { get; init; }

    public required Spot LastConstruction { get; init; }

    public required Spot ComingSoon { get; init; }

    public required Spot PirateCamp { get; init; }

    public required Spot CrocodileCamp { get; init; }

    /// <summary>The middle of a tile's top, facing its first corner.</summary>
    public static Spot Top(MeadowTile t) => new(t.Center, t.Up, t.Corners[0] - t.Up);

    /// <summary>The middle of a sea tile, on the water.</summary>
    public static Spot Water(MeadowTile t) => new(t.Up * ReefPlanetBuilder.Radius, t.Up, t.Corners[0] - t.Up);

    public static ReefSpots Of(ReefPlanet reef)
    {
        ArgumentNullException.ThrowIfNull(reef);
        var tiles = reef.Planet.Tiles;
        var kraken = reef.KrakenTile;
        var centre = Water(kraken);
        var targets = new List<Spot>();
        foreach (int n in kraken.Neighbours)
        {
            var t = tiles[n];
            targets.Add((t.Ground == MeadowGround.Sea ? Water(t) : Top(t)).Facing(centre.Position));
        }

        Spot Site(ReefSite site) => reef.Site(site).Ground == MeadowGround.Sea ? Water(reef.Site(site)) : Top(reef.Site(site));
        var raftWorks = Site(ReefSite.RaftWorks);
        var raft = Site(ReefSite.RaftLaunch);
        var harbour = Site(ReefSite.Harbour);
        var rest = Site(ReefSite.ShipMooring);
        var landing = Site(ReefSite.ShipLanding);
        var trigger = Site(ReefSite.KrakenTrigger);
        return new ReefSpots
        {
            RaftWorks = raftWorks.Facing(raft.Position),
            RaftSpawn = raft.Facing(raftWorks.Position),
            Harbour = harbour.Facing(rest.Position),
            ShipRest = rest.Facing(landing.Position),
            ShipRoute = Route(rest.Up, landing.Up),
            ShipLanding = landing,
            ContinentShore = Site(ReefSite.ContinentShore).Facing(landing.Position),
            KrakenIsleLanding = Site(ReefSite.KrakenIsleLanding),
            CrocodileIsleLanding = Site(ReefSite.CrocodileIsleLanding),
            KrakenCentre = centre.Facing(trigger.Position),
            KrakenTargets = targets,
            KrakenTrigger = trigger.Facing(centre.Position),
            LastConstruction = Site(ReefSite.LastConstruction).Facing(trigger.Position),
            ComingSoon = Site(ReefSite.ComingSoon),
            PirateCamp = Site(ReefSite.PirateCamp),
            CrocodileCamp = Site(ReefSite.CrocodileCamp),
        };
    }

    /// <summary>Marks every spot as an empty object under the level's "Spots", named after it, and returns them.</summary>
    public static ReefSpots Mark(SceneObject levelRoot, ReefPlanet reef)
    {
        ArgumentNullException.ThrowIfNull(levelRoot);
        var spots = Of(reef);
        var holder = new SceneObject("Spots", levelRoot.Transform);
        void At(string name, Spot spot, Transform parent)
        {
            var t = new SceneObject(name, parent).Transform;
            t.SetPositionAndRotation(spot.Position, spot.Rotation);
        }

        At(nameof(RaftWorks), spots.RaftWorks, holder.Transform);
        At(nameof(RaftSpawn), spots.RaftSpawn, holder.Transform);
        At(nameof(Harbour), spots.Harbour, holder.Transform);
        At(nameof(ShipRest), spots.ShipRest, holder.Transform);
        At(nameof(ShipLanding), spots.ShipLanding, holder.Transform);
        At(nameof(ContinentShore), spots.ContinentShore, holder.Transform);
        At(nameof(KrakenIsleLanding), spots.KrakenIsleLanding, holder.Transform);
        At(nameof(CrocodileIsleLanding), spots.CrocodileIsleLanding, holder.Transform);
        At(nameof(KrakenCentre), spots.KrakenCentre, holder.Transform);
        At(nameof(KrakenTrigger), spots.KrakenTrigger, holder.Transform);
        At(nameof(LastConstruction), spots.LastConstruction, holder.Transform);
        At(nameof(ComingSoon), spots.ComingSoon, holder.Transform);
        At(nameof(PirateCamp), spots.PirateCamp, holder.Transform);
        At(nameof(CrocodileCamp), spots.CrocodileCamp, holder.Transform);
        var targets = new SceneObject(nameof(KrakenTargets), holder.Transform).Transform;
        for (int i = 0; i < spots.KrakenTargets.Count; i++)
            At($"Target {i}", spots.KrakenTargets[i], targets);
        var route = new SceneObject(nameof(ShipRoute), holder.Transform).Transform;
        for (int i = 0; i < spots.ShipRoute.Count; i++)
        {
            var w = new SceneObject($"Waypoint {i}", route).Transform;
            w.Position = spots.ShipRoute[i];
        }
        return spots;
    }

    /// <summary>Points on the water along the great circle from one direction to the other, about <see cref="RouteStep"/> degrees apart.</summary>
    static List<Vector3> Route(Vector3 from, Vector3 to)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f)) * Maths.Rad2Deg;
        int steps = Math.Max(2, (int)MathF.Ceiling(angle / RouteStep));
        var route = new List<Vector3>(steps + 1);
        for (int i = 0; i <= steps; i++)
            route.Add(Slerp(from, to, i / (float)steps) * ReefPlanetBuilder.Radius);
        return route;
    }

    static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        float omega = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (omega < 1e-4f)
            return a;
        float s = MathF.Sin(omega);
        return Vector3.Normalize((a * (MathF.Sin((1f - t) * omega) / s)) + (b * (MathF.Sin(t * omega) / s)));
    }
}
