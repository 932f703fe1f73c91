namespace Orbwright.Content;

/// <summary>
/// Dresses the reef: palms on every island, leaning out over the beaches, and reef rocks, each an object
/// of its own for the level to turn into a node; coral on the sea floor of the shallows, shells and
/// starfish on the sand and tufts on the grass are baked into one mesh that casts no shadow.
/// </summary>
public static class ReefDressing
{
    const float R = ReefPlanetBuilder.Radius;

    /// <summary>Room kept clear round the spawn and round each site, in world units.</summary>
    const float SpawnClearing = 2.4f, SiteClearing = 3.2f;

    /// <summary>Of the grass tiles: the share with a rock, with palms; of the beaches, the share with a palm.</summary>
    const float GrassRock = 0.14f, GrassPalms = 0.7f, BeachPalm = 0.55f;

    /// <summary>Coral tufts on a shallow tile's floor, and the depth of that floor.</summary>
    const int CoralPerShallow = 2;
    const float FloorDepth = 1.15f;

    static Dictionary<string, Mesh>? meshes;

    static Dictionary<string, Mesh> Meshes => meshes ??= new()
    {
        ["Palm"] = ModelParts.Build("Palm", b => ReefLook.Palm(b), 3),
        ["Rock"] = ModelParts.Build("Rock", Nature.Rock, 6),
    };

    public static List<MeadowProp> Scatter(SceneObject root, IReadOnlyList<MeadowTile> tiles, MeadowTile spawn, IEnumerable<MeadowTile> sites)
    {
        var small = new MeshBuilder(13);
        var used = new List<(Vector3 Direction, float Radius)> { (spawn.Up, SpawnClearing) };
        var siteTiles = new HashSet<MeadowTile>();
        foreach (var site in sites)
        {
            if (site.Ground != MeadowGround.Sea)
                used.Add((site.Up, SiteClearing));
            siteTiles.Add(site);
        }

        var holder = new SceneObject("Props", root.Transform);
        var props = new List<MeadowProp>();
        foreach (var t in tiles)
        {
            float q = small.Range(0, 1);
            if (t.Ground == MeadowGround.Sea)
            {
                if (t.Biome != BiomeType.PoisonWater && Shallow(tiles, t))
                {
                    for (int i = 0; i < CoralPerShallow; i++)
                    {
                        var color = ReefLook.Corals[small.Next(ReefLook.Corals.Length)];
                        Bake(t, -FloorDepth, 0.5f, 1.5f, () => ReefLook.Coral(small, color), small.Range(0.6f, 1f));
                    }
                }
                continue;
            }

            if (t.Ground == MeadowGround.Beach)
            {
                if (!siteTiles.Contains(t) && q < BeachPalm)
                    Put("Palm", t, 0.9f, small.Range(0.85f, 1.1f), 1.3f);
                for (int i = 0; i < 2; i++)
                    Bake(t, t.Height, 0.25f, 1.65f, () => ReefLook.Shell(small), small.Range(0.8f, 1.3f));
                if (small.Next(2) == 0)
                    Bake(t, t.Height, 0.3f, 1.65f, () => Nature.Starfish(small, Palette.Coral), small.Range(0.8f, 1.1f));
                continue;
            }

            if (!siteTiles.Contains(t))
            {
                if (q < GrassRock)
                    Put("Rock", t, 1f, 1.2f, 0.8f);
                else if (q < GrassPalms)
                {
                    for (int i = 0; i < (q < 0.4f ? 2 : 1); i++)
                        Put("Palm", t, 0.9f, small.Range(0.85f, 1.15f), 1.4f);
                }
            }

            for (int i = 0; i < 5; i++)
                Bake(t, t.Height, 0.2f, 1.9f, () => Nature.Tuft(small, Tint.Scale(t.Top, 0.75f, 0.92f, 0.9f)), small.Range(0.8f, 1.2f));
            if (small.Next(3) == 0)
                Bake(t, t.Height, 0.6f, 1.65f, () => Nature.Bush(small, Tint.Hex("1E9460"), Tint.Hex("6FD24C")), 0.9f);
            if (small.Next(4) == 0)
                Bake(t, t.Height, 0.45f, 1.7f, () => Nature.Flowers(small, Tint.Hex("FF7FB5")), 1f);
        }

        var growth = ModelParts.Part("Growth", root.Transform, Vector3.Zero, small.ToMesh("Reef growth"));
        growth.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        return props;

        void Put(string kind, MeadowTile t, float keep, float scale, float reach)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            var o = ModelParts.Part(kind, holder.Transform, n * (R + t.Height), Meshes[kind], MeadowDressing.HexFrame(n) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, small.Range(0, MathF.Tau)));
            o.LocalScale = new Vector3(scale);
            props.Add(new MeadowProp(kind, t.Index, o.Object));
        }

        void Bake(MeadowTile t, float height, float keep, float reach, Action build, float scale)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            var frame = Matrix4x4.CreateFromQuaternion(MeadowDressing.HexFrame(n)) * Matrix4x4.CreateTranslation(n * (R + height));
            small.With(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(small.Range(0, MathF.Tau)) * frame, build);
        }

        // A free spot on the tile's top: far enough in from its edge and from what already stands.
        bool Spot(MeadowTile t, float keep, float reach, out Vector3 direction)
        {
            var frame = Matrix4x4.CreateFromQuaternion(MeadowDressing.HexFrame(t.Up));
            for (int attempt = 0; attempt < 6; attempt++)
            {
                var local = MeshBuilder.Circle(small.Range(0, MathF.Tau), MathF.Sqrt(small.Range(0, 1)) * reach);
                var n = Vector3.Normalize((t.Up * R) + Vector3.TransformNormal(local, frame));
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

    /// <summary>A sea tile beside land, where the floor shows through.</summary>
    static bool Shallow(IReadOnlyList<MeadowTile> tiles, MeadowTile t)
    {
        foreach (int n in t.Neighbours)
        {
            if (tiles[n].Ground != MeadowGround.Sea)
                return true;
        }
        return false;
    }
}
