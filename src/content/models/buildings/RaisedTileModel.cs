namespace Orbwright.Content;

/// <summary>
/// A ground tile raised out of the sea: a grass-topped hexagonal column whose single stage lifts it up
/// from under the water to its rest, its top at the origin. Its "Ground" carries its own collider, so
/// the tile is walkable exactly when it stands.
/// </summary>
public static class RaisedTileModel
{
    public const string Kind = "Raised tile";
    public const int Stages = 1;

    /// <summary>From the centre to a corner: the width of a meadow tile across its corners is twice this.</summary>
    public const float Radius = 2.45f;
    public const float Depth = 3.2f;

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        var ground = kit.Piece(1, "Ground", Vector3.Zero, Column, rises: true);
        var box = ground.Object.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, -Depth / 2, 0f);
        box.Size = new Vector3(Radius * 1.7f, Depth, Radius * 1.7f);
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 0.3f, 0f)), kit.Point("PadPoint", new(0f, 0f, 0f)), kit.Point("BoardPoint", new(0f, 1.8f, 0f)))
        { Ground = ground };
    }

    /// <summary>A bevelled turf top over banded cliff, a few tufts and a flower clump on it.</summary>
    static void Column(MeshBuilder b)
    {
        float bevel = Radius * 0.05f;
        b.At(Vector3.Zero, () =>
        {
            b.Lathe(6, Palette.Grass, Radius - bevel, 0f, 0f, 0.02f);
            b.Lathe(6, Palette.GrassLight, Radius, -0.12f, Radius - bevel, 0f);
            b.Lathe(6, Palette.Hill, Radius, -0.3f, Radius, -0.12f);
            for (int i = 0; i * 0.45f < Depth - 0.3f; i++)
            {
                var c = i % 2 == 0 ? Palette.Cliff : Palette.CliffDark;
                float top = -0.3f - i * 0.45f;
                b.Lathe(6, c, Radius * (0.99f - i * 0.012f), MathF.Max(-Depth, top - 0.45f), Radius * (0.99f - i * 0.012f), top);
            }
        }, yaw: 30f);
        for (int i = 0; i < 4; i++)
        {
            var at = MeshBuilder.Circle(i * 1.7f + 0.4f, 0.6f + i * 0.35f, 0f);
            b.At(at, () => Nature.Tuft(b, Palette.GrassLight), yaw: i * 40);
        }
        b.At(new(0.9f, 0f, -0.7f), () => Nature.Flowers(b, Palette.White), scale: 0.8f);
    }
}
