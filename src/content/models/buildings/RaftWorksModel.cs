using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The raft works, 3 high: a teal-roofed shed on a plank slipway, and on the slipway a raft half
/// lashed, whose mallet knocks the pegs home while it works. Three stages: slipway and posts, the shed's
/// walls, the roof with the raft on its slip.
/// </summary>
public static class RaftWorksModel
{
    public const string Kind = "RaftWorks";
    public const int Stages = 3;

    static readonly Vector3 malletAt = new(1.7f, 0.95f, 0.9f);

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Footing", Vector3.Zero, b => { BuildingLook.Footing(b, 2.4f, 2.2f); BuildingLook.Posts(b, 1.0f, 0.9f, 1.4f, 0.25f); });
        kit.Piece(1, "Slipway", new(1.9f, 0f, 0.6f), b =>
        {
            for (int i = 0; i < 6; i++)
                b.Box(new(1.3f + (i * 0.24f), 0.2f, 0.6f), new Vector3(0.2f, 0.12f, 2.2f), i % 2 == 0 ? Palette.Plank : ItemLook.PlankLight, 0.02f);
            foreach (float z in (ReadOnlySpan<float>)[-0.3f, 1.5f])
                b.Box(new(1.9f, 0.08f, z), new Vector3(1.6f, 0.16f, 0.18f), Palette.Bark, 0.02f);
        });
        kit.Piece(2, "Walls", new(0f, 0.2f, 0f), b =>
        {
            b.Extrusion(1.8f, Palette.Cream, -1.0f, 0.2f, 1.0f, 0.2f, 1.0f, 1.5f, 0f, 2.3f, -1.0f, 1.5f);
            b.Box(new(0f, 1.45f, 0.9f), new Vector3(2.05f, 0.14f, 0.12f), Palette.Bark);
            b.Box(new(0.35f, 0.75f, 0.9f), new Vector3(0.7f, 1f, 0.1f), Palette.Wood);
            BuildingLook.Window(b, new(-0.45f, 0.95f, 0.9f));
            // A coil of rope hangs by the door.
            b.At(new(0.85f, 1.05f, 0.95f), () => b.Torus(0.16f, 0.05f, Palette.Cream, 12), pitch: 90f);
        });
        kit.Piece(3, "Roof", new(0f, 1.4f, 0f), b => b.At(new(0f, 1.4f, -0.06f), () => BuildingLook.Roof(b, 1.35f, 2.1f, 1.05f, Palette.Teal)));
        kit.Piece(3, "Raft", new(1.9f, 0.3f, 0.6f), b =>
        {
            for (int i = 0; i < 4; i++)
                b.Limb(new(1.45f + (i * 0.3f), 0.42f, -0.25f), new(1.45f + (i * 0.3f), 0.42f, 1.45f), 0.14f, 0.13f, i % 2 == 0 ? Palette.Wood : Palette.Bark, 7);
            b.Box(new(1.9f, 0.55f, 0.1f), new Vector3(1.3f, 0.06f, 0.1f), Palette.Cream, 0.02f);
        });
        var output = kit.Point("OutputPoint", new(1.9f, 0.9f, 1.9f));
        var works = kit.Works(3, malletAt, output, WorksController);
        ModelParts.Part("Mallet", works.Root.Transform, Vector3.Zero, kit.Mesh("Mallet", b =>
        {
            b.Limb(new(0f, 0f, 0f), new(0f, 0.55f, 0f), 0.035f, 0.035f, Palette.Bark, 5);
            b.Box(new(0f, 0.6f, 0f), new Vector3(0.32f, 0.18f, 0.18f), Palette.Wood, 0.03f);
        }));
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 1.5f, 0f)), kit.Point("PadPoint", new(0.3f, 0f, 2.3f)), kit.Point("BoardPoint", new(0.3f, 3.8f, 0.3f)))
        { Works = works };
    }

    /// <summary>Working, the mallet swings down on the pegs twice a loop.</summary>
    static AnimatorController WorksController() => WorksAnimation.Controller("Raft works",
        work => work.Euler("Mallet",
            At(0f, new Vector3(0f, 0f, 50f)), At(0.5f, new Vector3(0f, 0f, -35f), Ease.InQuad), At(1f, new Vector3(0f, 0f, 50f), Ease.OutQuad),
            At(1.5f, new Vector3(0f, 0f, -35f), Ease.InQuad), At(2f, new Vector3(0f, 0f, 50f), Ease.OutQuad)),
        idle => idle.Euler("Mallet", At(0f, new Vector3(0f, 0f, 50f))));
}
