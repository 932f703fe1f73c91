namespace Orbwright.Content;

/// <summary>
/// Stands trees and rocks on the meadow as objects of their own (the level may turn them into things
/// to chop and mine), and bakes the small growth (tufts, flowers, bushes, mushrooms, shells and
/// starfish) into one mesh that casts no shadow.
/// </summary>
public static class MeadowDressing
{
    const float R = MeadowPlanetBuilder.Radius;

    /// <summary>Of the land tiles: the share with a rock, with a tree (some with two), the rest open or with a stump.</summary>
    const float RockChance = 0.12f, PairChance = 0.3f, TreeChance = 0.64f;

    /// <summary>Room kept clear round the spawn, in world units.</summary>
    const float SpawnClearing = 2.2f;

    static readonly Color[] petals = [Palette.White, Palette.Gold, Tint.Hex("FF7FB5"), Palette.White];

    sealed record Kit(Mesh[] Oaks, Mesh Pine, Mesh Rock, Mesh Stump);

    static Kit? kit;

    static Kit Shared => kit ??= new Kit(
        [ModelParts.Build("Oak", b => Nature.Oak(b, 0), 3), ModelParts.Build("Autumn oak", b => Nature.Oak(b, 1), 4), ModelParts.Build("Blossom oak", b => Nature.Oak(b, 2), 5)],
        ModelParts.Build("Pine", Nature.Pine),
        ModelParts.Build("Rock", Nature.Rock, 6),
        ModelParts.Build("Stump", Nature.Stump));

    /// <summary>
    /// Dresses the planet; trees and rocks that would stand on <paramref name="clear"/> tiles are left out
    /// (the dice still fall as before, so the rest of the planet keeps its look), and <paramref name="rocks"/>
    /// tiles each get a rock.
    /// </summary>
    public static List<MeadowProp> Scatter(SceneObject root, IReadOnlyList<MeadowTile> tiles, MeadowTile spawn,
        IReadOnlyCollection<int>? clear = null, IReadOnlyCollection<int>? rocks = null)
    {
        var k = Shared;
        var small = new MeshBuilder(5);
        var used = new List<(Vector3 Direction, float Radius)> { (spawn.Up, SpawnClearing) };
        var holder = new SceneObject("Props", root.Transform);
        var props = new List<MeadowProp>();
        Path(small, tiles, spawn, used);
        foreach (var t in tiles)
        {
            if (t.Ground == MeadowGround.Sea)
                continue;
            float q = small.Range(0, 1);
            if (t.Ground == MeadowGround.Beach)
            {
                if (q < 0.3f)
                    Put("Rock", k.Rock, t, 0.8f, 0.8f);
                for (int i = 0; i < 3; i++)
                    Bake(t, 0.2f, 1.65f, () => small.Ball(Vector3.Zero, new Vector3(0.2f, 0.13f, 0.16f), Tint.Hex("E8B878"), Palette.Cream, 0, 0.1f));
                if (small.Next(2) == 0)
                    Bake(t, 0.3f, 1.65f, () => Nature.Starfish(small, Palette.Coral));
                continue;
            }
            if (q < RockChance)
                Put("Rock", k.Rock, t, 1f, 1.3f, 0.8f);
            else if (q < TreeChance)
            {
                int count = q < PairChance ? 2 : 1;
                for (int i = 0; i < count; i++)
                {
                    bool pine = t.Ground != MeadowGround.Grass && q < TreeChance - 0.08f;
                    int roll = small.Next(20);
                    int oak = roll < 11 ? 0 : roll < 16 ? 1 : 2;
                    Put(pine ? "Pine" : "Oak", pine ? k.Pine : k.Oaks[oak], t, 0.9f, small.Range(0.85f, 1.15f), 1.4f);
                }
            }
            else if (q < TreeChance + 0.07f)
                Put("Stump", k.Stump, t, 0.6f, 1f);
            for (int i = 0; i < 5; i++)
                Bake(t, 0.2f, 1.9f, () => Nature.Tuft(small, Tint.Scale(t.Top, 0.75f, 0.92f, 0.9f)));
            var colour = petals[small.Next(petals.Length)];
            if (small.Next(4) > 0)
                Bake(t, 0.45f, 1.65f, () => Nature.Flowers(small, colour));
            if (small.Next(3) == 0)
                Bake(t, 0.6f, 1.65f, () => Nature.Bush(small, Tint.Hex("1E9460"), Tint.Hex("6FD24C")));
            if (small.Next(7) == 0)
                Bake(t, 0.35f, 1.65f, () => Nature.Mushroom(small));
        }
        foreach (int i in rocks ?? [])
            Put("Rock", k.Rock, tiles[i], 1f, 1.2f, 0.9f, forced: true);
        var growth = ModelParts.Part("Growth", root.Transform, Vector3.Zero, small.ToMesh("Meadow growth"));
        growth.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        return props;

        void Put(string kind, Mesh mesh, MeadowTile t, float keep, float scale, float reach = 1.65f, bool forced = false)
        {
            if (!Spot(t, keep, reach, out var n) || (!forced && clear != null && clear.Contains(t.Index)))
                return;
            var o = ModelParts.Part(kind, holder.Transform, n * (R + t.Height), mesh, HexFrame(n) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, small.Range(0, MathF.Tau)));
            o.LocalScale = new Vector3(scale);
            props.Add(new MeadowProp(kind, t.Index, o.Object));
        }

        void Bake(MeadowTile t, float keep, float reach, Action build)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            var frame = Matrix4x4.CreateFromQuaternion(HexFrame(n)) * Matrix4x4.CreateTranslation(n * (R + t.Height));
            small.With(Matrix4x4.CreateScale(small.Range(0.8f, 1.2f)) * Matrix4x4.CreateRotationY(small.Range(0, MathF.Tau)) * frame, build);
        }

        // A free spot on the tile's top: far enough in from its edge and from what already stands.
        bool Spot(MeadowTile t, float keep, float reach, out Vector3 direction)
        {
            var frame = Matrix4x4.CreateFromQuaternion(HexFrame(t.Up));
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

    /// <summary>Stones between a path's steps, and how far the path runs from the spawn toward the hills.</summary>
    const float StoneSpacing = 1.05f, PathLength = 11f;

    /// <summary>A winding path of stepping stones from the spawn away from the camera, over grass only.</summary>
    static void Path(MeshBuilder into, IReadOnlyList<MeadowTile> tiles, MeadowTile spawn, List<(Vector3 Direction, float Radius)> used)
    {
        var right = Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, spawn.Up));
        var away = Vector3.Cross(right, spawn.Up);
        for (float along = 1.6f; along < PathLength; along += StoneSpacing)
        {
            var local = away * along + right * (MathF.Sin(along * 0.45f) * 1.1f + into.Range(-0.12f, 0.12f));
            var n = Vector3.Normalize(spawn.Up * R + local);
            var tile = Nearest(tiles, n);
            if (tile.Ground != MeadowGround.Grass)
                break;
            used.Add((n, 0.45f));
            var frame = Matrix4x4.CreateFromQuaternion(HexFrame(n)) * Matrix4x4.CreateTranslation(n * (R + tile.Height));
            into.With(Matrix4x4.CreateScale(into.Range(0.85f, 1.1f)) * Matrix4x4.CreateRotationY(into.Range(0, MathF.Tau)) * frame, () => Nature.SteppingStone(into));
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

    /// <summary>A turn that stands y along the given up, with a fixed choice of forward.</summary>
    public static Quaternion HexFrame(Vector3 up)
    {
        var z = Vector3.Normalize(Vector3.Cross(Vector3.UnitX + new Vector3(0, 0, 1e-4f), up));
        var x = Vector3.Cross(up, z);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, up.X, up.Y, up.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
