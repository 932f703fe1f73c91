namespace Orbwright.Content;

/// <summary>
/// Builds the second level's planet: the same 642 cells at radius 30 as the meadow, but mostly hills
/// and forest over a few lakes, in darker greens, with a glade round the top where the player lands and
/// the sites of its buildings and stashes are kept clear.
/// </summary>
public static class GreenwoodPlanetBuilder
{
    public const float Radius = MeadowPlanetBuilder.Radius;

    /// <summary>Noise levels that part lake from shore, shore from glade, glade from hill and hill from ridge.</summary>
    const float ShoreFrom = -0.45f, GladeFrom = -0.3f, HillFrom = 0.15f, RidgeFrom = 0.8f;

    /// <summary>How far round the spawn the ground is laid out by hand.</summary>
    const float HandLaid = 21f;

    /// <summary>Where each site stands, in units over the surface: x to the right of the play camera, z away from it.</summary>
    static readonly (GreenwoodSite Site, float X, float Z)[] places =
    [
        (GreenwoodSite.StoneWorks, 7f, 4f),
        (GreenwoodSite.Sawmill, -7f, 4f),
        (GreenwoodSite.AxeSmith, -6f, 11f),
        (GreenwoodSite.PickaxeSmith, 6f, 11f),
        (GreenwoodSite.SwordSmith, 0f, 16f),
        (GreenwoodSite.Portal, 13f, -3f),
        (GreenwoodSite.ToolChest, -12f, -3f),
        (GreenwoodSite.TicketChest, 0f, 8f),
        (GreenwoodSite.TrollCamp, 4f, -4f),
        (GreenwoodSite.ShroomCamp, -9f, 16f),
        (GreenwoodSite.Cage, 10f, 16f),
        (GreenwoodSite.FriendHome, -3f, 6f),
    ];

    /// <summary>Mossy shores, deep greens and dark ridges over cliffs of plum-brown earth.</summary>
    public static readonly GroundColours Colours = new(
        Sand: Tint.Hex("C9C27A"),
        SandLight: Tint.Hex("DAD592"),
        Grass: Tint.Hex("38903F"),
        GrassLight: Tint.Hex("4AA147"),
        Hill: Tint.Hex("2B8048"),
        HillLight: Tint.Hex("3A9150"),
        Peak: Tint.Hex("1E6548"),
        PeakLight: Tint.Hex("2A7452"),
        SandLip: Tint.Hex("A8A060"),
        SandCliff: Tint.Hex("9C8A5A"),
        Cliff: Tint.Hex("9A6252"),
        CliffDark: Tint.Hex("784A48"));

    public static GreenwoodPlanet Build(string name = "Greenwood planet")
    {
        var root = new SceneObject(name);
        var grid = MeadowPlanetBuilder.Cut(root);
        var tiles = MeadowPlanetBuilder.Survey(grid);
        var spawn = Spawn(tiles);
        var sites = Shape(tiles, spawn);
        MeadowMeshes.Dress(root, tiles, Colours);
        var props = GreenwoodDressing.Scatter(root, tiles, spawn, sites.Values);
        var clouds = MeadowClouds.Build(root);
        var planet = new MeadowPlanet { Root = root, Grid = grid, Tiles = tiles, Props = props, Clouds = clouds, Spawn = spawn };
        return new GreenwoodPlanet { Planet = planet, Sites = sites };
    }

    /// <summary>Right and away from the play camera at the spawn, along the surface.</summary>
    public static (Vector3 Right, Vector3 Away) Frame(Vector3 up)
    {
        var right = Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, up));
        return (right, Vector3.Cross(right, up));
    }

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

    /// <summary>Picks each tile's ground, lays the glade by hand and returns the tile of each site.</summary>
    static Dictionary<GreenwoodSite, MeadowTile> Shape(List<MeadowTile> tiles, MeadowTile spawn)
    {
        var (right, away) = Frame(spawn.Up);
        foreach (var t in tiles)
        {
            float q = Noise(t.Up);
            t.Ground = q < ShoreFrom ? MeadowGround.Sea
                : q < GladeFrom ? MeadowGround.Beach
                : q < HillFrom ? MeadowGround.Grass
                : q < RidgeFrom ? MeadowGround.Hill
                : MeadowGround.Peak;
            float x = Vector3.Dot(t.Up, right) * Radius, z = Vector3.Dot(t.Up, away) * Radius;
            if (Vector3.Dot(t.Up, spawn.Up) < 0f || x * x + z * z > HandLaid * HandLaid)
                continue;
            t.Ground = Glade(x, z);
        }

        var sites = new Dictionary<GreenwoodSite, MeadowTile>();
        foreach (var (site, x, z) in places)
        {
            var direction = Vector3.Normalize(spawn.Up * Radius + right * x + away * z);
            var tile = Nearest(tiles, direction);
            tile.Ground = MeadowGround.Grass;
            sites[site] = tile;
        }

        MeadowPlanetBuilder.Terrace(tiles);
        return sites;
    }

    /// <summary>
    /// The glade: grass round the spawn and the sites, a pond at the front left, hills closing in on both
    /// sides and a ridge behind the sword smith.
    /// </summary>
    static MeadowGround Glade(float x, float z)
    {
        if (x < -8f && x > -15f && z > -11f && z < -6f)
            return MeadowGround.Sea;
        if (z > 19f || (MathF.Abs(x) > 15f && z > 8f))
            return MeadowGround.Peak;
        if (MathF.Abs(x) > 11f && z > -1f)
            return MeadowGround.Hill;
        return MeadowGround.Grass;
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

    static float Noise(Vector3 p) =>
        MathF.Sin(p.X * 3.7f + 0.4f + MathF.Sin(p.Z * 4.4f) * 1.2f) * MathF.Cos(p.Y * 3.9f + MathF.Sin(p.X * 2.7f))
        + 0.6f * MathF.Sin(p.Z * 6.1f + p.Y * 1.8f + 0.5f)
        + 0.3f * MathF.Sin(p.X * 11f - p.Z * 8f);
}
