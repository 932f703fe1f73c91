namespace Orbwright.Content;

/// <summary>
/// The harbour: a plank pier 5 long running out over the water along +z from the shore, on posts, with
/// two bollards and a lantern at its end. Two stages: the posts, then the deck with its fittings.
/// </summary>
public static class HarbourModel
{
    public const string Kind = "Harbour";
    public const int Stages = 2;

    public const float Length = 5f;
    public const float Width = 1.9f;

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Posts", new(0f, 0f, Length / 2f), b =>
        {
            for (int i = 0; i < 3; i++)
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    b.Limb(new(side * (Width / 2f), -2f, 0.6f + (i * 2f)), new(side * (Width / 2f), 0.35f, 0.6f + (i * 2f)), 0.12f, 0.1f, Palette.Bark, 6);
        });
        kit.Piece(2, "Deck", new(0f, 0.2f, Length / 2f), b =>
        {
            const int Planks = 10;
            for (int i = 0; i < Planks; i++)
                b.Box(new(0f, 0.2f, (i + 0.5f) * Length / Planks), new Vector3(Width + 0.2f, 0.1f, Length / Planks - 0.05f), i % 2 == 0 ? Palette.Plank : ItemLook.PlankLight, 0.02f);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                b.Limb(new(side * 0.7f, 0.2f, Length - 0.4f), new(side * 0.7f, 0.55f, Length - 0.4f), 0.12f, 0.14f, Palette.Bark, 8);
            b.Limb(new(0.9f, 0.2f, Length - 0.15f), new(0.9f, 1.6f, Length - 0.15f), 0.05f, 0.05f, Palette.Bark, 5);
            b.Glowing(0.9f, () => b.Box(new(0.9f, 1.7f, Length - 0.15f), new Vector3(0.22f, 0.26f, 0.22f), BuildingLook.Lamp, 0.04f));
        });
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 0.6f, Length / 2f)), kit.Point("PadPoint", new(1.8f, 0f, -0.6f)), kit.Point("BoardPoint", new(0f, 2.4f, 0.5f)));
    }
}
