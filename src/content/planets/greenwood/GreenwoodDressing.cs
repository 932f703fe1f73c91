namespace Orbwright.Content;

/// <summary>
/// Stands the forest on the second planet: firs crowding the hills, pines and rocks in the glade, gem
/// boulders on the ridges and giant toadstools in the shade, each an object of its own for the level to
/// turn into a node; ferns, bushes and small mushrooms are baked into one mesh that casts no shadow.
/// </summary>
public static class GreenwoodDressing
{
    const float R = GreenwoodPlanetBuilder.Radius;

    /// <summary>Room kept clear round the spawn and round each site, in world units.</summary>
    const float SpawnClearing = 2.4f, SiteClearing = 3.4f;

    /// <summary>Of the glade's tiles: the share with a rock, with trees, the rest open.</summary>
    const float GladeRock = 0.14f, GladeTrees = 0.5f;

    /// <summary>Of the hill tiles: the share with a gem boulder, with a toadstool, with a rock, with trees.</summary>
    const float HillGems = 0.07f, HillToadstool = 0.16f, HillRock = 0.24f, HillTrees = 0.92f;

    /// <summary>Fixed spots of the nodes that teach the glade's lesson, near the smiths that make the better tool (x right, z away).</summary>
    static readonly (string Kind, float X, float Z)[] lessons =
    [
        ("Fir", 2.2f, 3.4f),
        ("Fir", -2.6f, 5.2f),
        ("Rock", 4f, -1.5f),
        ("Toadstool", -9.5f, 9f),
        ("GemBoulder", 9.5f, 8.5f),
    ];

    static readonly Color fern = Tint.Hex("2E8A4C");
    static readonly Color fernLight = Tint.Hex("5BBE5A");

    static Dictionary<string, Mesh>? meshes;

    static Dictionary<string, Mesh> Meshes => meshes ??= new()
    {
        ["Fir"] = ModelParts.Build("Fir", b => ForestLook.Fir(b, 5), 3),
        ["Pine"] = ModelParts.Build("Pine", Nature.Pine),
        ["Oak"] = ModelParts.Build("Oak", b => Nature.Oak(b, 0), 3),
        ["Rock"] = ModelParts.Build("Rock", Nature.Rock, 6),
        ["Toadstool"] = ModelParts.Build("Toadstool", b => ForestLook.Toadstool(b, 0), 4),
        ["GemBoulder"] = ModelParts.Build("Gem boulder", NodeLook.Stages(NodeKind.GemBoulder)[0], 7),
    };

    public static List<MeadowProp> Scatter(SceneObject root, IReadOnlyList<MeadowTile> tiles, MeadowTile spawn, IEnumerable<MeadowTile> sites)
    {
        var small = new MeshBuilder(9);
        var used = new List<(Vector3 Direction, float Radius)> { (spawn.Up, SpawnClearing) };
        var siteTiles = new HashSet<MeadowTile>();
        foreach (var site in sites)
        {
            used.Add((site.Up, SiteClearing));
            siteTiles.Add(site);
        }

        var holder = new SceneObject("Props", root.Transform);
        var props = new List<MeadowProp>();
        var (right, away) = GreenwoodPlanetBuilder.Frame(spawn.Up);
        foreach (var (kind, x, z) in lessons)
        {
            var n = Vector3.Normalize(spawn.Up * R + right * x + away * z);
            var tile = Nearest(tiles, n);
            Stand(kind, tile, n, 1f);
            used.Add((n, 1.2f));
        }

        foreach (var t in tiles)
        {
            if (t.Ground == MeadowGround.Sea)
                continue;
            float q = small.Range(0, 1);
            if (t.Ground == MeadowGround.Beach)
            {
                if (q < 0.25f)
                    Put("Rock", t, 0.8f, 0.8f);
                for (int i = 0; i < 3; i++)
                    Bake(t, 0.2f, 1.65f, () => Nature.Tuft(small, Tint.Scale(t.Top, 0.8f, 0.95f, 0.9f)));
                continue;
            }

            if (!siteTiles.Contains(t))
            {
                if (t.Ground == MeadowGround.Grass)
                    Glade(t, q);
                else
                    Woods(t, q);
            }

            for (int i = 0; i < 6; i++)
                Bake(t, 0.2f, 1.9f, () => Nature.Tuft(small, Tint.Scale(t.Top, 0.8f, 0.95f, 0.9f)));
            for (int i = small.Next(3); i > 0; i--)
                Bake(t, 0.45f, 1.7f, () => Fern(small));
            if (small.Next(3) == 0)
                Bake(t, 0.6f, 1.65f, () => Nature.Bush(small, Tint.Hex("145E48"), Tint.Hex("3E9A50")));
            if (small.Next(4) == 0)
                Bake(t, 0.35f, 1.65f, () => Nature.Mushroom(small));
        }

        var growth = ModelParts.Part("Growth", root.Transform, Vector3.Zero, small.ToMesh("Forest growth"));
        growth.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        return props;

        void Glade(MeadowTile t, float q)
        {
            if (q < GladeRock)
                Put("Rock", t, 1f, 1.2f, 0.8f);
            else if (q < GladeTrees)
                Put(q < 0.36f ? "Fir" : q < 0.44f ? "Pine" : "Oak", t, 0.9f, small.Range(0.85f, 1.1f), 1.4f);
        }

        void Woods(MeadowTile t, float q)
        {
            if (q < HillGems && t.Ground != MeadowGround.Grass)
                Put("GemBoulder", t, 1.2f, 1f, 0.9f);
            else if (q < HillToadstool)
                Put("Toadstool", t, 1f, small.Range(0.85f, 1.05f), 1.2f);
            else if (q < HillRock)
                Put("Rock", t, 1f, 1.2f, 0.8f);
            else if (q < HillTrees)
            {
                int count = 1 + small.Next(3);
                for (int i = 0; i < count; i++)
                    Put(small.Next(5) == 0 ? "Pine" : "Fir", t, 0.85f, small.Range(0.85f, 1.2f), 1.5f);
            }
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

    /// <summary>Five fronds fanning out low over the ground.</summary>
    static void Fern(MeshBuilder b)
    {
        for (int i = 0; i < 5; i++)
        {
            var d = MeshBuilder.Circle(i * MathF.Tau / 5 + b.Range(0, 0.4f), 1);
            var side = new Vector3(-d.Z, 0, d.X) * 0.09f;
            var tip = d * 0.55f + new Vector3(0, 0.32f, 0);
            b.TwoSidedQuad(Vector3.Zero, d * 0.25f + side + new Vector3(0, 0.3f, 0), tip, d * 0.25f - side + new Vector3(0, 0.3f, 0), fern, fernLight);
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
