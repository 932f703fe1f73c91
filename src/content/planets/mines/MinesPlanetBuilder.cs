namespace Orbwright.Content;

/// <summary>
/// Builds the mine under Greenwood: the same 642 cells at radius 30 as the other planets, hollowed into
/// a maze of rock walls, dungeon flagstones and raised cave floor round pools of lava and poison and a
/// pit without a bottom. Round the top, where the hero arrives, the way is laid by hand: a hall with the
/// portal home, a corridor between a lava lake and the poison pools, a cracked wall closing the only
/// way on, and beyond it the guardian's hall with caves of spiders to either side.
/// </summary>
public static class MinesPlanetBuilder
{
    public const float Radius = MeadowPlanetBuilder.Radius;

    /// <summary>Noise levels that part lava from floor, floor from cave and cave from wall over the rest of the planet.</summary>
    const float FloorFrom = -0.55f, CaveFrom = 0.1f, WallFrom = 0.55f;

    /// <summary>How far round the spawn the ground is laid out by hand.</summary>
    const float HandLaid = 25f;

    /// <summary>Where each site stands, in units over the surface: x to the right of the play camera, z away from it.</summary>
    static readonly (MineSite Site, float X, float Z)[] places =
    [
        (MineSite.ExitPortal, 8.5f, -4f),
        (MineSite.Skeletons, 0f, 9f),
        (MineSite.Wall, 0f, 14.5f),
        (MineSite.Guardian, 0f, 20f),
        (MineSite.KeyChest, 0f, 24.5f),
        (MineSite.Spiders, -8.5f, 20f),
        (MineSite.Smelter, -9f, -1.5f),
    ];

    /// <summary>Violet flagstones, darker cave floor and walls over strata of deep plum.</summary>
    public static readonly GroundColours Colours = new(
        Sand: Tint.Hex("7A6496"),
        SandLight: Tint.Hex("8A74A6"),
        Grass: Tint.Hex("8478BC"),
        GrassLight: Tint.Hex("968ACC"),
        Hill: Tint.Hex("6A5CA0"),
        HillLight: Tint.Hex("7668AE"),
        Peak: Tint.Hex("54478A"),
        PeakLight: Tint.Hex("5E5096"),
        SandLip: Tint.Hex("6A5488"),
        SandCliff: Tint.Hex("5A4478"),
        Cliff: Tint.Hex("5C4886"),
        CliffDark: Tint.Hex("46366E"));

    public static MinesPlanet Build(string name = "Mines planet")
    {
        var root = new SceneObject(name);
        var grid = MeadowPlanetBuilder.Cut(root);
        var tiles = MeadowPlanetBuilder.Survey(grid);
        var spawn = Spawn(tiles);
        var grounds = new MineGround[tiles.Count];
        var sites = Shape(tiles, spawn, grounds);
        MeadowMeshes.Dress(root, tiles, Colours);

        // The sea's water gives way to the mine's own pools of lava and poison and the pit.
        SceneObject.DestroyImmediate(root.Transform.Find("Water")!.Object);
        MinesMeshes.Pools(root, tiles, grounds);
        var props = MinesDressing.Scatter(root, tiles, grounds, spawn, sites.Values);
        var still = ModelParts.Part("Clouds", root.Transform, Vector3.Zero);
        var planet = new MeadowPlanet { Root = root, Grid = grid, Tiles = tiles, Props = props, Clouds = still, Spawn = spawn };
        return new MinesPlanet { Planet = planet, Grounds = grounds, Sites = sites };
    }

    /// <summary>Right and away from the play camera at the spawn, along the surface.</summary>
    public static (Vector3 Right, Vector3 Away) Frame(Vector3 up) => GreenwoodPlanetBuilder.Frame(up);

    /// <summary>The surface direction at (x right, z away) from the spawn.</summary>
    public static Vector3 Toward(MeadowTile spawn, float x, float z)
    {
        ArgumentNullException.ThrowIfNull(spawn);
        var (right, away) = Frame(spawn.Up);
        return Vector3.Normalize(spawn.Up * Radius + right * x + away * z);
    }

    public static MeadowGround HeightKind(MineGround ground) => ground switch
    {
        MineGround.Floor => MeadowGround.Grass,
        MineGround.Cave => MeadowGround.Hill,
        MineGround.Wall => MeadowGround.Peak,
        _ => MeadowGround.Sea,
    };

    public static BiomeType BiomeOf(MineGround ground) => ground switch
    {
        MineGround.Lava => BiomeType.Lava,
        MineGround.Poison => BiomeType.TropicalDungeonEToxicGround,
        MineGround.Pit => BiomeType.Obsidian,
        MineGround.Floor => BiomeType.DungeonA,
        MineGround.Cave => BiomeType.CoalMines,
        _ => BiomeType.CoalMinesWalls,
    };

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

    /// <summary>Picks each tile's ground, lays the way by hand and returns the tile of each site.</summary>
    static Dictionary<MineSite, MeadowTile> Shape(List<MeadowTile> tiles, MeadowTile spawn, MineGround[] grounds)
    {
        var (right, away) = Frame(spawn.Up);
        foreach (var t in tiles)
        {
            float q = Noise(t.Up);
            var ground = q < FloorFrom ? (q < FloorFrom - 0.35f && Noise(-t.Up) > 0.3f ? MineGround.Poison : MineGround.Lava)
                : q < CaveFrom ? MineGround.Floor
                : q < WallFrom ? MineGround.Cave
                : MineGround.Wall;
            float x = Vector3.Dot(t.Up, right) * Radius, z = Vector3.Dot(t.Up, away) * Radius;
            if (Vector3.Dot(t.Up, spawn.Up) > 0f && x * x + z * z < HandLaid * HandLaid)
                ground = Laid(x, z);
            grounds[t.Index] = ground;
        }

        var sites = new Dictionary<MineSite, MeadowTile>();
        foreach (var (site, x, z) in places)
        {
            var tile = Nearest(tiles, Toward(spawn, x, z));
            grounds[tile.Index] = site == MineSite.Spiders || site == MineSite.Smelter ? MineGround.Cave : MineGround.Floor;
            sites[site] = tile;
        }

        grounds[spawn.Index] = MineGround.Floor;
        foreach (var t in tiles)
            t.Ground = HeightKind(grounds[t.Index]);
        return sites;
    }

    /// <summary>
    /// The way through the mine: the landing hall with the portal home to its right, the corridor on
    /// between lava and poison with the pit beside it, the cracked wall in the one gap of the rock, and
    /// the guardian's hall behind with the spiders' cave to its left and the smelter's cave left of the landing.
    /// </summary>
    static MineGround Laid(float x, float z)
    {
        if (x * x + z * z < 40f || (x > 4f && x < 13f && z > -8f && z < 1f))
            return MineGround.Floor;
        if (x > -14f && x < -5f && z > -6f && z < 3f)
            return MineGround.Cave;
        if (MathF.Abs(x) < 3f && z > 0f && z < 17f)
            return MineGround.Floor;
        if (x >= 3f && x < 13f && z > 3f && z < 12f)
            return MineGround.Lava;
        if (x <= -3f && x > -12f && z > 3.5f && z < 9f)
            return MineGround.Poison;
        if (x < -4f && x > -10f && z >= 9f && z < 13f)
            return MineGround.Pit;
        if (x * x + (z - 20f) * (z - 20f) < 42f)
            return MineGround.Floor;
        if ((x + 9f) * (x + 9f) + (z - 20f) * (z - 20f) < 14f)
            return MineGround.Cave;
        return MineGround.Wall;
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
        MathF.Sin(p.X * 4.1f + 0.9f + MathF.Sin(p.Z * 3.3f) * 1.3f) * MathF.Cos(p.Y * 4.7f + MathF.Sin(p.X * 2.9f))
        + 0.55f * MathF.Sin(p.Z * 6.7f + p.Y * 2.4f + 1.1f)
        + 0.3f * MathF.Sin(p.X * 12f - p.Z * 7f);
}
