namespace Orbwright.Content;

/// <summary>
/// Dresses the mine: every wall tile becomes a crowd of rock spires round an unseen column no one gets
/// past, cave floors carry rocks to mine, ruby veins for a better pickaxe and glowing crystals, the
/// flagstones bones and pebbles, and lantern posts light the way through the landing, the corridor and
/// the guardian's hall. Each node, spire, crystal and lamp is an object of its own for the level to
/// turn into a node or a prop; pebbles and bones are baked into one mesh that casts no shadow.
/// </summary>
public static class MinesDressing
{
    const float R = MinesPlanetBuilder.Radius;

    /// <summary>Room kept clear round the spawn and round each site, in world units.</summary>
    const float SpawnClearing = 2.4f, SiteClearing = 3.4f;

    /// <summary>The unseen column of a wall tile: wide enough that two side by side leave no gap for a body.</summary>
    const float WallRadius = 2.3f, WallHeight = 9f;

    /// <summary>Wall tiles whose up is this close to the spawn's stand round the hand-laid way.</summary>
    const float NearWay = 0.45f;

    /// <summary>Of the cave tiles: the share with a ruby vein, a rock, crystals.</summary>
    const float CaveRuby = 0.12f, CaveRock = 0.42f, CaveCrystal = 0.6f;

    /// <summary>Of the open floor far from the way: the share with a lamp, with crystals.</summary>
    const float FloorLamp = 0.12f, FloorCrystal = 0.2f;

    /// <summary>Lantern posts along the way (x right, z away from the spawn).</summary>
    static readonly (float X, float Z)[] lamps =
    [
        (-3.5f, 2.5f), (3.8f, -2.5f), (2.4f, 5.5f), (-2.4f, 9.5f), (2.2f, 12.5f), (-2.2f, 17f), (3.5f, 21f), (-3.5f, 23.5f), (6.5f, -6f), (-6f, -4.5f),
    ];

    /// <summary>Nodes that teach the mine's lesson: rock by the landing, rubies in the smelter's cave.</summary>
    static readonly (string Kind, float X, float Z)[] lessons =
    [
        ("Rock", -4.5f, -2f),
        ("Rock", 4.5f, 3f),
        ("Rock", -5f, 1.5f),
        ("RubyVein", -11f, -4f),
        ("RubyVein", -12f, 1f),
    ];

    static Dictionary<string, Mesh>? meshes;

    static Dictionary<string, Mesh> Meshes => meshes ??= new()
    {
        ["Spire"] = MinesPropSkins.Plain("Spire"),
        ["SpireLow"] = MinesPropSkins.Plain("SpireLow"),
        ["CrystalTeal"] = MinesPropSkins.Plain("CrystalTeal"),
        ["CrystalViolet"] = MinesPropSkins.Plain("CrystalViolet"),
        ["Lamp"] = MinesPropSkins.Plain("Lamp"),
        ["Rock"] = ModelParts.Build("Rock", Nature.Rock, 6),
        ["RubyVein"] = ModelParts.Build("Ruby vein", NodeLook.Stages(NodeKind.RubyVein)[0], 9),
    };

    public static List<MeadowProp> Scatter(SceneObject root, IReadOnlyList<MeadowTile> tiles, IReadOnlyList<MineGround> grounds, MeadowTile spawn, IEnumerable<MeadowTile> sites)
    {
        ArgumentNullException.ThrowIfNull(root);
        var small = new MeshBuilder(13);
        var used = new List<(Vector3 Direction, float Radius)> { (spawn.Up, SpawnClearing) };
        var siteTiles = new HashSet<MeadowTile>();
        foreach (var site in sites)
        {
            used.Add((site.Up, SiteClearing));
            siteTiles.Add(site);
        }

        var holder = new SceneObject("Props", root.Transform);
        var columns = new SceneObject("Rockfaces", root.Transform);
        var props = new List<MeadowProp>();
        foreach (var (x, z) in lamps)
            Fixed("Lamp", x, z, 0.5f);
        foreach (var (kind, x, z) in lessons)
            Fixed(kind, x, z, 1.2f);

        foreach (var t in tiles)
        {
            var ground = grounds[t.Index];
            if (ground == MineGround.Wall)
            {
                Column(t);

                // Round the way the spires stay low, so the play camera sees over them to the hero.
                bool nearWay = Vector3.Dot(t.Up, spawn.Up) > NearWay;
                int spires = nearWay ? 2 + small.Next(2) : 3 + small.Next(3);
                for (int i = 0; i < spires; i++)
                {
                    if (nearWay)
                        Put("SpireLow", t, 0.8f, small.Range(0.55f, 0.85f), 1.9f);
                    else
                        Put(i == 0 || small.Next(2) == 0 ? "Spire" : "SpireLow", t, 0.7f, small.Range(0.8f, 1.25f), 1.9f);
                }

                if (small.Next(5) == 0)
                    Put(small.Next(2) == 0 ? "CrystalTeal" : "CrystalViolet", t, 0.6f, small.Range(0.9f, 1.3f), 1.6f);
                continue;
            }

            if (ground is MineGround.Lava or MineGround.Poison or MineGround.Pit || siteTiles.Contains(t))
                continue;
            float q = small.Range(0, 1);
            bool far = Vector3.Dot(t.Up, spawn.Up) < 0.55f;
            if (ground == MineGround.Cave)
            {
                if (q < CaveRuby)
                    Put("RubyVein", t, 1.2f, 1f, 1.2f);
                else if (q < CaveRock)
                    Put("Rock", t, 1f, 1.2f, 1.2f);
                else if (q < CaveCrystal)
                    Put(q < 0.51f ? "CrystalTeal" : "CrystalViolet", t, 0.6f, small.Range(0.8f, 1.2f));
            }
            else if (far)
            {
                if (q < FloorLamp)
                    Put("Lamp", t, 0.5f, 1f, 1.2f);
                else if (q < FloorCrystal)
                    Put(q < 0.16f ? "CrystalTeal" : "CrystalViolet", t, 0.6f, small.Range(0.8f, 1.2f));
            }

            for (int i = small.Next(5); i > 0; i--)
                Bake(t, 0.25f, 1.8f, () => small.Ball(Vector3.Zero, small.Range(0.1f, 0.22f), MinesLook.RockDark, MinesLook.Rock, 0, 0.2f));
            if (small.Next(4) == 0)
                Bake(t, 0.6f, 1.5f, () => MinesLook.Bones(small));
        }

        var rubble = ModelParts.Part("Rubble", root.Transform, Vector3.Zero, small.ToMesh("Mine rubble"));
        rubble.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        return props;

        void Fixed(string kind, float x, float z, float keep)
        {
            var n = MinesPlanetBuilder.Toward(spawn, x, z);
            Stand(kind, Nearest(tiles, n), n, 1f);
            used.Add((n, keep));
        }

        void Column(MeadowTile t)
        {
            var o = new SceneObject("Rockface", columns.Transform);
            o.Transform.SetPositionAndRotation(t.Up * (R + t.Height), MeadowDressing.HexFrame(t.Up));
            var capsule = o.AddComponent<CapsuleCollider>();
            capsule.Radius = WallRadius;
            capsule.Height = WallHeight;
        }

        void Put(string kind, MeadowTile t, float keep, float scale, float reach = 1.65f)
        {
            if (Spot(t, keep, reach, out var n))
                Stand(kind, t, n, scale);
        }

        void Stand(string kind, MeadowTile t, Vector3 n, float scale)
        {
            var o = ModelParts.Part(kind, holder.Transform, n * (R + t.Height), Meshes[kind], MeadowDressing.HexFrame(n) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, small.Range(0, MathF.Tau)));
            o.LocalScale = new Vector3(scale);
            if (kind is "Spire" or "SpireLow" || kind.StartsWith("Crystal", StringComparison.Ordinal))
                o.Object.GetComponent<MeshRenderer>()!.CastShadows = kind == "Spire";
            props.Add(new MeadowProp(kind, t.Index, o.Object));
        }

        void Bake(MeadowTile t, float keep, float reach, Action build)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            var frame = Matrix4x4.CreateFromQuaternion(MeadowDressing.HexFrame(n)) * Matrix4x4.CreateTranslation(n * (R + t.Height));
            small.With(Matrix4x4.CreateScale(small.Range(0.8f, 1.2f)) * Matrix4x4.CreateRotationY(small.Range(0, MathF.Tau)) * frame, build);
        }

        // A free spot on the tile's top: far enough in from its edge and from what already stands.
        bool Spot(MeadowTile t, float keep, float reach, out Vector3 direction)
        {
            var frame = Matrix4x4.CreateFromQuaternion(MeadowDressing.HexFrame(t.Up));
            for (int attempt = 0; attempt < 6; attempt++)
            {
                var local = MeshBuilder.Circle(small.Range(0, MathF.Tau), MathF.Sqrt(small.Range(0, 1)) * reach);
                var n = Vector3.Normalize(t.Up * R + Vector3.TransformNormal(local, frame));
                bool free = true;
                foreach (var (d, r) in used)
                {
                    if ((d - n).Length() * R < r + keep)
                    {
                        free = false;
                        break;
                    }
                }

                if (!free)
                    continue;
                used.Add((n, keep));
                direction = n;
                return true;
            }

            direction = default;
            return false;
        }
    }

    static MeadowTile Nearest(IReadOnlyList<MeadowTile> tiles, Vector3 n)
    {
        var best = tiles[0];
        foreach (var t in tiles)
        {
            if (Vector3.Dot(t.Up, n) > Vector3.Dot(best.Up, n))
                best = t;
        }
        return best;
    }
}
