namespace Orbwright.Content;

/// <summary>
/// A wall of mine rock, cracked down its middle, filling one tile's width across the way: the intact
/// wall stands from the start and is no stage of the building; the one stage brings a powder keg with a
/// lit fuse to its foot. Its rubble is a set of separate blocks that lie hidden until the keg goes off.
/// </summary>
public static class CrackedWallModel
{
    public const string Kind = "Cracked wall";
    public const int Stages = 1;

    public const float Width = 4.4f;
    public const float Height = 3.6f;
    public const float Thickness = 1.3f;

    /// <summary>The blocks the wall breaks into, across and up.</summary>
    public const int Columns = 4, Rows = 3;

    static readonly Color crack = Tint.Hex("FFB62E");

    /// <summary>The built building and, beside it, the whole wall to hide once it bursts.</summary>
    public static (BuildingModel Model, Transform Intact, Transform Keg) Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        var intact = kit.Point("Intact", Vector3.Zero);
        var mesh = kit.Mesh("Wall", Wall);
        var renderer = intact.Object.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = ModelParts.Lit;
        var keg = kit.Piece(1, "Keg", new(0.9f, 0f, -Thickness / 2 - 0.45f), Keg);
        var (animator, events) = kit.Animate();
        var model = new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0.9f, 0.5f, -Thickness / 2 - 0.45f)), kit.Point("PadPoint", new(-1.2f, 0f, -Thickness / 2 - 2.2f)), kit.Point("BoardPoint", new(0f, Height + 0.4f, -Thickness / 2)));
        return (model, intact, keg);
    }

    /// <summary>One block of the rubble, in its own space about its middle, of size to fill its cell.</summary>
    public static Mesh Block(int column, int row) => BlockMeshes[(row * Columns) + column];

    /// <summary>Where block (column, row) sits in the wall's space.</summary>
    public static Vector3 BlockCentre(int column, int row) =>
        new(((column + 0.5f) * Width / Columns) - (Width / 2), (row + 0.5f) * Height / Rows, 0f);

    public static Vector3 BlockSize => new(Width / Columns, Height / Rows, Thickness);

    static Mesh[]? blockMeshes;

    static Mesh[] BlockMeshes => blockMeshes ??= MakeBlocks();

    static Mesh[] MakeBlocks()
    {
        var meshes = new Mesh[Columns * Rows];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var size = BlockSize * 0.92f;
                int k = (row * Columns) + column;
                meshes[k] = ModelParts.Build($"Wall block {k}", b => b.Ball(Vector3.Zero, size * 0.62f, MinesLook.RockDark, MinesLook.Rock, 0, 0.12f), 20 + k);
            }
        }

        return meshes;
    }

    static void Wall(MeshBuilder b)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var c = BlockCentre(column, row);
                b.Box(c, BlockSize * new Vector3(1.02f, 1.02f, 1f - (0.06f * (row + column) % 3)), (row + column) % 2 == 0 ? MinesLook.Rock : MinesLook.RockLight, 0.12f);
            }
        }

        // A glowing crack zigzags down the front and back of the wall.
        b.Glowing(0.8f, () =>
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                float z = side * ((Thickness / 2) + 0.01f);
                var points = new[] { new Vector3(0.1f, Height, z), new Vector3(-0.25f, Height * 0.7f, z), new Vector3(0.3f, Height * 0.45f, z), new Vector3(-0.15f, Height * 0.2f, z), new Vector3(0.05f, 0f, z) };
                for (int i = 0; i < points.Length - 1; i++)
                    b.Quad(points[i] + new Vector3(-0.06f, 0f, 0f), points[i] + new Vector3(0.06f, 0f, 0f), points[i + 1] + new Vector3(0.06f, 0f, 0f), points[i + 1] + new Vector3(-0.06f, 0f, 0f), crack, new Vector3(0f, 0f, side));
            }
        });
    }

    /// <summary>A banded powder keg with a fuse curling up and a spark at its end.</summary>
    static void Keg(MeshBuilder b)
    {
        var origin = new Vector3(0.9f, 0f, -Thickness / 2 - 0.45f);
        b.At(origin, () =>
        {
            b.Lathe(10, Palette.Wood, 0.3f, 0f, 0.38f, 0.3f, 0.3f, 0.62f);
            b.Lathe(10, MinesLook.Iron, 0.36f, 0.12f, 0.37f, 0.18f);
            b.Lathe(10, MinesLook.Iron, 0.36f, 0.44f, 0.35f, 0.5f);
            var fuse = MeshBuilder.Spline(4, new(0f, 0.6f, 0f), new(0.15f, 0.85f, 0.05f), new(0.05f, 1.05f, -0.1f));
            b.Tube(fuse, _ => 0.025f, 4, (_, _) => Palette.Cream);
            b.Glowing(1f, () => b.Ball(new(0.05f, 1.07f, -0.1f), 0.07f, Palette.Gold, crack, 0));
        });
    }
}
