namespace Orbwright.Content;

/// <summary>
/// Builds the reef planet: the same 642 cells at radius 30 as the meadow, but mostly sea. A home island
/// lies round the top where the player lands; two small isles sit just below the planet's waist ahead
/// to either side, one of them on a poisoned lagoon; a second continent spreads over the far side. The sea between any
/// two of them is wider than a swimmer crosses before the shark bites, so only the raft and the ship
/// reach them. Shallows show the sea floor through clear water.
/// </summary>
public static class ReefPlanetBuilder
{
    public const float Radius = MeadowPlanetBuilder.Radius;

    /// <summary>
    /// Each island's middle as degrees down from the spawn and degrees round from straight ahead of the
    /// play camera (toward its right), and its reach over the surface in units.
    /// </summary>
    static readonly (ReefIsland Island, float Down, float Round, float Reach)[] islands =
    [
        (ReefIsland.Home, 0f, 0f, 11f),
        (ReefIsland.KrakenIsle, 100f, 60f, 6f),
        (ReefIsland.CrocodileIsle, 100f, -60f, 5.5f),
        (ReefIsland.Continent, 120f, 180f, 13f),
    ];

    /// <summary>Of an island's reach, the share that is grass, and on the larger ones hill.</summary>
    const float GrassWithin = 0.62f, HillWithin = 0.3f;

    /// <summary>Islands at least this wide in units rise to a hill in the middle.</summary>
    const float HillFrom = 10f;

    /// <summary>How far the shore wanders in and out, in units.</summary>
    const float ShoreWobble = 1.6f;

    /// <summary>The lagoon spreads this far round the kraken's tile, in units.</summary>
    const float LagoonReach = 9.5f;

    /// <summary>How many of the kraken's slammed tiles, at least, are the isle's ground.</summary>
    const int KrakenLandTargets = 2;

    /// <summary>Where the sawmill stands from the spawn, in units (x right, z away).</summary>
    static readonly (ReefSite Site, float X, float Z)[] homeSites =
    [
        (ReefSite.Sawmill, -5.5f, 3.5f),
    ];

    /// <summary>Tiles this close to the way from the spawn to a shore site are kept clear of palms and rocks.</summary>
    const float LaneWidth = 2.2f;

    /// <summary>Mint grass and hills over warm sand and coral-pink cliffs.</summary>
    public static readonly GroundColours Colours = new(
        Sand: Palette.Sand,
        SandLight: Palette.SandLight,
        Grass: Tint.Hex("4FD070"),
        GrassLight: Tint.Hex("7ADE6A"),
        Hill: Tint.Hex("3FBF6A"),
        HillLight: Tint.Hex("5CCB68"),
        Peak: Tint.Hex("2FA663"),
        PeakLight: Tint.Hex("42B662"),
        SandLip: Palette.SandLip,
        SandCliff: Palette.SandCliff,
        Cliff: Tint.Hex("E8925A"),
        CliffDark: Tint.Hex("C96E4E"));

    public static ReefPlanet Build(string name = "Reef planet")
    {
        var root = new SceneObject(name);
        var grid = MeadowPlanetBuilder.Cut(root);
        var tiles = MeadowPlanetBuilder.Survey(grid);
        var spawn = Spawn(tiles);
        var islandOf = Shape(tiles, spawn);
        var sites = new Dictionary<ReefSite, MeadowTile>();
        PlaceHome(tiles, spawn, sites);
        MeadowPlanetBuilder.Terrace(tiles);
        Settle(tiles, islandOf);
        var kraken = PlaceSea(tiles, spawn, islandOf, sites);
        var poison = Lagoon(tiles, kraken);

        var b = new MeshBuilder(7);
        ModelParts.Part("Ground", root.Transform, Vector3.Zero, MeadowMeshes.Ground(tiles, b, Colours)).Object.Tag = "Ground";
        foreach (var t in tiles)
            t.Surface = MeadowMeshes.Surface(t, tiles);
        ReefWater.Build(root, tiles, kraken);
        var props = ReefDressing.Scatter(root, tiles, spawn, Clear(tiles, spawn, sites));
        var clouds = MeadowClouds.Build(root);
        var planet = new MeadowPlanet { Root = root, Grid = grid, Tiles = tiles, Props = props, Clouds = clouds, Spawn = spawn };
        return new ReefPlanet { Planet = planet, IslandOf = islandOf, Poison = poison, KrakenTile = kraken, Sites = sites };
    }

    /// <summary>Right and away from the play camera at the spawn, along the surface.</summary>
    public static (Vector3 Right, Vector3 Away) Frame(Vector3 up) => GreenwoodPlanetBuilder.Frame(up);

    /// <summary>The direction an island's middle lies in, by its degrees down from the spawn and round from ahead.</summary>
    public static Vector3 Toward(Vector3 up, float down, float round)
    {
        var (right, away) = Frame(up);
        float d = down * Maths.Deg2Rad, r = round * Maths.Deg2Rad;
        return Vector3.Normalize(up * MathF.Cos(d) + ((away * MathF.Cos(r)) + (right * MathF.Sin(r))) * MathF.Sin(d));
    }

    /// <summary>Distance between two directions over the sea's surface.</summary>
    public static float Across(Vector3 a, Vector3 b) => Radius * MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));

    static MeadowTile Spawn(List<MeadowTile> tiles)
    {
        var spawn = tiles[0];
        foreach (var t in tiles)
        {
            if (t.Up.Y > spawn.Up.Y)
                spawn = t;
        }
        return spawn;
    }

    /// <summary>Lays each island's beach, grass and hill by its distance from the middle, over open sea.</summary>
    static ReefIsland[] Shape(List<MeadowTile> tiles, MeadowTile spawn)
    {
        var islandOf = new ReefIsland[tiles.Count];
        foreach (var t in tiles)
        {
            t.Ground = MeadowGround.Sea;
            foreach (var (island, down, round, reach) in islands)
            {
                float d = Across(t.Up, Toward(spawn.Up, down, round)) + (Wobble(t.Up) * ShoreWobble);
                if (d > reach)
                    continue;
                islandOf[t.Index] = island;
                float share = d / reach;
                t.Ground = reach >= HillFrom && share < HillWithin ? MeadowGround.Hill
                    : share < GrassWithin ? MeadowGround.Grass
                    : MeadowGround.Beach;
            }
        }
        return islandOf;
    }

    /// <summary>The spawn and the home sites are grass, however the shore falls.</summary>
    static void PlaceHome(List<MeadowTile> tiles, MeadowTile spawn, Dictionary<ReefSite, MeadowTile> sites)
    {
        var (right, away) = Frame(spawn.Up);
        spawn.Ground = MeadowGround.Grass;
        foreach (var (site, x, z) in homeSites)
        {
            var tile = Nearest(tiles, Vector3.Normalize(spawn.Up * Radius + right * x + away * z));
            tile.Ground = MeadowGround.Grass;
            sites[site] = tile;
        }
    }

    /// <summary>Land the terracing lowered into the sea is sea, and belongs to no island.</summary>
    static void Settle(List<MeadowTile> tiles, ReefIsland[] islandOf)
    {
        foreach (var t in tiles)
        {
            if (t.Ground == MeadowGround.Sea)
                islandOf[t.Index] = ReefIsland.None;
        }
    }

    /// <summary>
    /// The shore sites, each the island's shore tile nearest where the sea crossing goes, with the sea
    /// tile beside it; then the lagoon's side of the kraken isle and the kraken's tile off it.
    /// </summary>
    static MeadowTile PlaceSea(List<MeadowTile> tiles, MeadowTile spawn, ReefIsland[] islandOf, Dictionary<ReefSite, MeadowTile> sites)
    {
        var home = spawn.Up;
        var krakenIsle = Middle(spawn, ReefIsland.KrakenIsle);
        var crocodileIsle = Middle(spawn, ReefIsland.CrocodileIsle);
        var continent = Middle(spawn, ReefIsland.Continent);

        sites[ReefSite.RaftWorks] = Shore(tiles, islandOf, ReefIsland.Home, krakenIsle);
        sites[ReefSite.RaftLaunch] = SeaBeside(tiles, sites[ReefSite.RaftWorks], krakenIsle);
        sites[ReefSite.Harbour] = Shore(tiles, islandOf, ReefIsland.Home, continent);
        sites[ReefSite.ShipMooring] = SeaBeside(tiles, sites[ReefSite.Harbour], continent);
        sites[ReefSite.ContinentShore] = Shore(tiles, islandOf, ReefIsland.Continent, home);
        sites[ReefSite.ShipLanding] = SeaBeside(tiles, sites[ReefSite.ContinentShore], home);
        sites[ReefSite.KrakenIsleLanding] = Shore(tiles, islandOf, ReefIsland.KrakenIsle, home);
        sites[ReefSite.CrocodileIsleLanding] = Shore(tiles, islandOf, ReefIsland.CrocodileIsle, home);
        sites[ReefSite.CrocodileCamp] = Nearest(tiles, crocodileIsle);
        sites[ReefSite.PirateCamp] = Nearest(tiles, continent);

        // The lagoon lies on the isle's far side from home, so a raft from home lands clear of it. Away
        // from home is measured along the surface at the isle, not at home: from a quarter of the way
        // round the planet the two differ by a right angle.
        var beyond = Vector3.Normalize((krakenIsle * Vector3.Dot(krakenIsle, home)) - home);
        // The kraken rises from a six-sided sea tile on that side with two or more of the isle's tiles
        // round it, so that more than one of the tiles its legs slam is ground to stand on and cut them
        // from; its shore tile furthest that way is the trigger.
        MeadowTile? kraken = null;
        foreach (var t in tiles)
        {
            if (t.Ground != MeadowGround.Sea || !t.IsHexagon || IsleNeighbours(t, islandOf) < KrakenLandTargets)
                continue;
            if (kraken == null || Vector3.Dot(t.Up, beyond) > Vector3.Dot(kraken.Up, beyond))
                kraken = t;
        }
        kraken ??= SeaBeside(tiles, Shore(tiles, islandOf, ReefIsland.KrakenIsle, beyond), beyond);
        MeadowTile? trigger = null;
        foreach (int n in kraken.Neighbours)
        {
            var t = tiles[n];
            if (islandOf[t.Index] == ReefIsland.KrakenIsle && (trigger == null || Vector3.Dot(t.Up, beyond) > Vector3.Dot(trigger.Up, beyond)))
                trigger = t;
        }
        trigger ??= Shore(tiles, islandOf, ReefIsland.KrakenIsle, beyond);
        sites[ReefSite.KrakenTrigger] = trigger;

        // The last construction stands at the isle's end farthest from the lagoon, away from the landing
        // too, and the marker past it at the water's edge.
        MeadowTile? last = null;
        foreach (var t in tiles)
        {
            if (islandOf[t.Index] != ReefIsland.KrakenIsle || t == sites[ReefSite.KrakenIsleLanding])
                continue;
            if (last == null || Across(t.Up, kraken.Up) > Across(last.Up, kraken.Up))
                last = t;
        }
        sites[ReefSite.LastConstruction] = last!;
        sites[ReefSite.ComingSoon] = SeaBeside(tiles, last!, Vector3.Normalize(last!.Up - kraken.Up));
        return kraken;
    }

    /// <summary>The site tiles, and the home tiles along the ways from the spawn to the raft works and the harbour.</summary>
    static List<MeadowTile> Clear(List<MeadowTile> tiles, MeadowTile spawn, Dictionary<ReefSite, MeadowTile> sites)
    {
        var clear = new List<MeadowTile>(sites.Values);
        foreach (var end in (ReefSite[])[ReefSite.RaftWorks, ReefSite.Harbour])
        {
            var to = sites[end].Up;
            foreach (var t in tiles)
            {
                if (t.Ground != MeadowGround.Sea && Beside(t.Up * Radius, spawn.Up * Radius, to * Radius) < LaneWidth)
                    clear.Add(t);
            }
        }
        return clear;
    }

    static float Beside(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float k = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + (ab * k))).Length();
    }

    /// <summary>The sea round the kraken's tile, as far as the lagoon reaches, poisoned.</summary>
    static List<MeadowTile> Lagoon(List<MeadowTile> tiles, MeadowTile kraken)
    {
        var poison = new List<MeadowTile>();
        foreach (var t in tiles)
        {
            if (t.Ground != MeadowGround.Sea || Across(t.Up, kraken.Up) > LagoonReach)
                continue;
            t.Biome = BiomeType.PoisonWater;
            poison.Add(t);
        }
        return poison;
    }

    static Vector3 Middle(MeadowTile spawn, ReefIsland island)
    {
        foreach (var (i, down, round, _) in islands)
        {
            if (i == island)
                return Toward(spawn.Up, down, round);
        }
        throw new ArgumentOutOfRangeException(nameof(island));
    }

    /// <summary>The island's tile beside the sea that lies nearest the direction.</summary>
    static int IsleNeighbours(MeadowTile t, ReefIsland[] islandOf)
    {
        int land = 0;
        foreach (int n in t.Neighbours)
        {
            if (islandOf[n] == ReefIsland.KrakenIsle)
                land++;
        }
        return land;
    }

    static MeadowTile Shore(List<MeadowTile> tiles, ReefIsland[] islandOf, ReefIsland island, Vector3 toward)
    {
        MeadowTile? best = null;
        foreach (var t in tiles)
        {
            if (islandOf[t.Index] != island || !BySea(tiles, t))
                continue;
            if (best == null || Vector3.Dot(t.Up, toward) > Vector3.Dot(best.Up, toward))
                best = t;
        }
        return best ?? throw new InvalidOperationException($"{island} has no shore.");
    }

    /// <summary>The sea tile beside a shore tile that lies nearest the direction.</summary>
    static MeadowTile SeaBeside(List<MeadowTile> tiles, MeadowTile shore, Vector3 toward)
    {
        MeadowTile? best = null;
        foreach (int n in shore.Neighbours)
        {
            var t = tiles[n];
            if (t.Ground == MeadowGround.Sea && (best == null || Vector3.Dot(t.Up, toward) > Vector3.Dot(best.Up, toward)))
                best = t;
        }
        return best ?? throw new InvalidOperationException($"Tile {shore.Index} has no sea beside it.");
    }

    static bool BySea(List<MeadowTile> tiles, MeadowTile t)
    {
        foreach (int n in t.Neighbours)
        {
            if (tiles[n].Ground == MeadowGround.Sea)
                return true;
        }
        return false;
    }

    static MeadowTile Nearest(List<MeadowTile> tiles, Vector3 direction)
    {
        var best = tiles[0];
        foreach (var t in tiles)
        {
            if (Vector3.Dot(t.Up, direction) > Vector3.Dot(best.Up, direction))
                best = t;
        }
        return best;
    }

    /// <summary>A smooth value about −1..1 over the sphere, so shores bulge and bite in.</summary>
    static float Wobble(Vector3 p) =>
        0.6f * MathF.Sin(p.X * 5.3f + 0.7f + MathF.Sin(p.Z * 4.1f)) * MathF.Cos(p.Y * 4.7f)
        + 0.4f * MathF.Sin(p.Z * 7.9f - p.Y * 3.1f + 1.3f);
}
