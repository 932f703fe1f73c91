using Orbwright.PlanetGrid;

namespace Orbwright.Content;

/// <summary>
/// Builds the first level's planet: the generator's 642 cells at radius 30 (the sea), their ground
/// picked by a smooth noise into sea, beach, grass and hills, settling into meadow round the top where
/// play starts; then the ground and water meshes, the trees, rocks and flowers, and the clouds.
/// </summary>
public static class MeadowPlanetBuilder
{
    public const float Radius = 30f;
    public const int Detail = 3;
    public const int TileCount = 642;

    /// <summary>Noise levels that part sea from beach, beach from grass, grass from hill and hill from peak.</summary>
    const float BeachFrom = 0f, GrassFrom = 0.2f, HillFrom = 0.8f, PeakFrom = 1.25f;

    public static float HeightOf(MeadowGround ground) => ground switch
    {
        MeadowGround.Beach => 0.6f,
        MeadowGround.Grass => 1.2f,
        MeadowGround.Hill => 2.1f,
        MeadowGround.Peak => 3f,
        _ => 0f,
    };

    public static BiomeType BiomeOf(MeadowGround ground) => ground switch
    {
        MeadowGround.Sea => BiomeType.Ocean,
        MeadowGround.Beach => BiomeType.Desert,
        MeadowGround.Grass => BiomeType.Meadows,
        MeadowGround.Hill => BiomeType.Hills,
        _ => BiomeType.Mountains,
    };

    /// <summary>The planet; trees and rocks keep off <paramref name="clear"/> tiles, and <paramref name="rocks"/> tiles get a rock each.</summary>
    public static MeadowPlanet Build(string name = "Meadow planet", IReadOnlyCollection<int>? clear = null, IReadOnlyCollection<int>? rocks = null)
    {
        var root = new SceneObject(name);
        var grid = Cut(root);
        var tiles = Survey(grid);
        var spawn = Shape(tiles);
        MeadowMeshes.Dress(root, tiles);
        var props = MeadowDressing.Scatter(root, tiles, spawn, clear, rocks);
        var clouds = MeadowClouds.Build(root);
        return new MeadowPlanet { Root = root, Grid = grid, Tiles = tiles, Props = props, Clouds = clouds, Spawn = spawn };
    }

    /// <summary>The generator's tile objects, without colliders or drawn faces of their own.</summary>
    internal static Hexsphere Cut(SceneObject root)
    {
        var gridObject = new SceneObject("Tiles", root.Transform);
        var navigation = gridObject.AddComponent<NavigationManager>();
        var grid = gridObject.AddComponent<Hexsphere>();
        grid.navManager = navigation;
        grid.detailLevel = Detail;
        grid.tileScale = (int)Radius;
        grid.GenerateTileColliders = false;
        grid.BuildPlanet();
        foreach (var tile in grid.tiles)
        {
            if (tile.tileRenderer is { } r)
                r.Enabled = false;
        }
        return grid;
    }

    /// <summary>Each tile's up, corners in turn and the neighbour across each edge.</summary>
    internal static List<MeadowTile> Survey(Hexsphere grid)
    {
        var index = new Dictionary<Tile, int>();
        for (int i = 0; i < grid.tiles.Count; i++)
            index[grid.tiles[i]] = i;
        var tiles = new List<MeadowTile>(grid.tiles.Count);
        for (int i = 0; i < grid.tiles.Count; i++)
        {
            var tile = grid.tiles[i];
            var local = tile.tileRenderer!.Mesh!.Vertices;
            var corners = new Vector3[local.Length];
            for (int k = 0; k < local.Length; k++)
                corners[k] = Vector3.Normalize(tile.Transform.TransformPoint(local[k]));
            var up = Vector3.Normalize(tile.Transform.Position);
            InTurn(corners, up);
            var neighbours = new int[corners.Length];
            for (int k = 0; k < corners.Length; k++)
            {
                var edge = Vector3.Normalize(corners[k] + corners[(k + 1) % corners.Length]);
                float best = float.MinValue;
                foreach (var other in tile.neighborTiles)
                {
                    float d = Vector3.Dot(Vector3.Normalize(other.Transform.Position), edge);
                    if (d > best)
                    {
                        best = d;
                        neighbours[k] = index[other];
                    }
                }
            }
            tiles.Add(new MeadowTile { Index = i, Tile = tile, Up = up, Corners = corners, Neighbours = neighbours });
        }
        return tiles;
    }

    /// <summary>
    /// Puts the corners in the turn that the sea's faces are wound by: counted from the tile's own x
    /// toward its z, in the frame that stands y along its up.
    /// </summary>
    static void InTurn(Vector3[] corners, Vector3 up)
    {
        var frame = Matrix4x4.CreateFromQuaternion(MeadowDressing.HexFrame(up));
        var x = new Vector3(frame.M11, frame.M12, frame.M13);
        var z = new Vector3(frame.M31, frame.M32, frame.M33);
        var angles = new float[corners.Length];
        for (int k = 0; k < corners.Length; k++)
            angles[k] = MathF.Atan2(Vector3.Dot(corners[k], z), Vector3.Dot(corners[k], x));
        Array.Sort(angles, corners);
    }

    /// <summary>Picks each tile's ground; the tile straight up is grass and returned as the spawn.</summary>
    static MeadowTile Shape(List<MeadowTile> tiles)
    {
        MeadowTile spawn = tiles[0];
        foreach (var t in tiles)
        {
            var n = t.Up;
            float q = Noise(n);
            q += (0.55f - q) * 0.6f * Math.Clamp((n.Y - 0.8f) / 0.15f, 0f, 1f);
            t.Ground = q < BeachFrom ? MeadowGround.Sea
                : q < GrassFrom ? MeadowGround.Beach
                : q < HillFrom ? MeadowGround.Grass
                : q < PeakFrom ? MeadowGround.Hill
                : MeadowGround.Peak;
            if (n.Y > spawn.Up.Y)
                spawn = t;
        }
        Lay(tiles, spawn);
        Terrace(tiles);
        return spawn;
    }

    /// <summary>
    /// Lowers any tile that stands more than two kinds of ground above a neighbour, until none does, so
    /// hills step down through grass and beach to the sea instead of dropping straight into it.
    /// </summary>
    internal static void Terrace(List<MeadowTile> tiles)
    {
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var t in tiles)
            {
                int lowest = (int)MeadowGround.Peak;
                foreach (int n in t.Neighbours)
                    lowest = Math.Min(lowest, (int)tiles[n].Ground);
                if ((int)t.Ground > lowest + 2)
                {
                    t.Ground = (MeadowGround)(lowest + 2);
                    changed = true;
                }
            }
        }
    }

    /// <summary>How far round the spawn the ground is laid out by hand rather than by the noise.</summary>
    const float HandLaid = 17f;

    /// <summary>
    /// Lays the ground round the spawn as the first level wants it, in units over the surface with x to
    /// the right and z away from the play camera: meadow in the middle, a channel of sea down the right,
    /// a beach at the front left, hills rising behind with a peak at the back.
    /// </summary>
    static void Lay(List<MeadowTile> tiles, MeadowTile spawn)
    {
        var right = Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, spawn.Up));
        var away = Vector3.Cross(right, spawn.Up);
        foreach (var t in tiles)
        {
            float x = Vector3.Dot(t.Up, right) * Radius, z = Vector3.Dot(t.Up, away) * Radius;
            if (Vector3.Dot(t.Up, spawn.Up) < 0f || x * x + z * z > HandLaid * HandLaid)
                continue;
            t.Ground = x > 6f && x < 12f && z < 12f ? MeadowGround.Sea
                : x < -5f && z < -4f ? MeadowGround.Beach
                : z > 13f && x > -8f && x < 6f ? MeadowGround.Peak
                : z > 8f || (x < -9f && z > 2f) ? MeadowGround.Hill
                : MeadowGround.Grass;
        }
    }

    static float Noise(Vector3 p) =>
        MathF.Sin(p.X * 4.6f + 1.2f + MathF.Sin(p.Z * 3.9f) * 1.4f) * MathF.Cos(p.Y * 4.3f + MathF.Sin(p.X * 3.1f))
        + 0.7f * MathF.Sin(p.Z * 5.6f + p.Y * 2.2f + 2f)
        + 0.25f * MathF.Sin(p.X * 13f + p.Z * 9f);
}
