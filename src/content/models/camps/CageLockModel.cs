namespace Orbwright.Content;

/// <summary>
/// The cage's lock as a site to pay off: a stout post whose lever, once built, throws the cage open.
/// One stage.
/// </summary>
public static class CageLockModel
{
    public const string Kind = "Cage lock";
    public const int Stages = 1;

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Post", Vector3.Zero, b =>
        {
            b.Lathe(6, Palette.Stone, 0.55f, 0f, 0.5f, 0.22f);
            b.Box(new Vector3(0f, 0.85f, 0f), new Vector3(0.34f, 1.3f, 0.34f), Palette.Wood);
            b.Box(new Vector3(0f, 1.35f, 0.2f), new Vector3(0.2f, 0.3f, 0.1f), Palette.Gold);
        });
        kit.Piece(1, "Lever", new Vector3(0f, 1.2f, 0f), b =>
        {
            b.Limb(new Vector3(0f, 1.2f, 0.15f), new Vector3(0f, 1.95f, 0.55f), 0.07f, 0.06f, Palette.Bark, 5);
            b.Ball(new Vector3(0f, 1.98f, 0.57f), 0.16f, Palette.Coral);
        });
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 0.6f, 0f)), kit.Point("PadPoint", new(0f, 0f, 1.7f)), kit.Point("BoardPoint", new(0f, 2.6f, 0f)));
    }
}
