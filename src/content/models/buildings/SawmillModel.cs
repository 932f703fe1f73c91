/*
 * Builds the sawmill in three stages, with two separate animators: one assembles the building, the
 * other drives the works at the bench. The saw, hub and log hang from the works' own root, so
 * their positions are offsets from sawAt and the clips name them without a longer path.
 * WorksController supplies a working clip and an idle one, and both start from the pose that Build
 * gives the parts.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The sawmill, 3.2 high: a cream cottage with a coral roof and a stone chimney, and beside it a bench
/// whose round saw spins and eats a log while it works. Three stages: footing and bench, walls,
/// roof with the saw.
/// </summary>
public static class SawmillModel
{
    public const string Kind = "Sawmill";
    public const int Stages = 3;

    static readonly Vector3 sawAt = new(2.05f, 0.8f, 0.55f);
    /// <summary>
    /// An offset from the saw's centre, which puts the log at x 3.15 and y 0.88 in the building.
    /// Build and both clips share it, so the log starts and ends each loop where it was placed.
    /// </summary>
    static readonly Vector3 logHome = new(1.1f, 0.08f, 0f);

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Footing", Vector3.Zero, b => { BuildingLook.Footing(b, 2.6f, 2.3f); BuildingLook.Posts(b, 1.08f, 0.93f, 1.4f, 0.25f); });
        kit.Piece(1, "Bench", new(2.3f, 0f, 0.5f), b =>
        {
            b.Box(new(2.3f, 0.55f, 0.5f), new Vector3(2.4f, 0.18f, 1f), Palette.Plank);
            foreach (float x in (ReadOnlySpan<float>)[1.5f, 3.3f])
                foreach (float z in (ReadOnlySpan<float>)[0.15f, 0.85f])
                    b.Box(new(x, 0.15f, z), new Vector3(0.18f, 0.8f, 0.18f), Palette.Bark);
        });
        kit.Piece(2, "Walls", new(0f, 0.2f, 0f), b =>
        {
            // The outline is a list of x, y pairs: a rectangle up to 1.6 with a gable peak at 2.5.
            // The beam, door and window sit at z 0.95, half the depth of 1.9, which sets them into
            // the front face.
            b.Extrusion(1.9f, Palette.Cream, -1.1f, 0.2f, 1.1f, 0.2f, 1.1f, 1.6f, 0, 2.5f, -1.1f, 1.6f);
            b.Box(new(0, 1.55f, 0.95f), new Vector3(2.2f, 0.16f, 0.14f), Palette.Bark);
            b.Box(new(-0.4f, 0.78f, 0.95f), new Vector3(0.66f, 1f, 0.1f), Palette.Teal);
            BuildingLook.Window(b, new(0.5f, 0.98f, 0.95f));
            b.Glowing(0.9f, () => b.Limb(new(0, 1.95f, 0.9f), new(0, 1.95f, 0.99f), 0.19f, 0.19f, BuildingLook.Lamp, 8));
        });
        kit.Piece(3, "Roof", new(0f, 1.5f, 0f), b => b.At(new(0, 1.5f, -0.08f), () => BuildingLook.Roof(b, 1.45f, 2.2f, 1.15f, Palette.Coral)));
        kit.Piece(3, "Chimney", new(-0.75f, 1.8f, -0.5f), b =>
        {
            b.Box(new(-0.75f, 2.4f, -0.5f), new Vector3(0.45f, 1.2f, 0.45f), Palette.Stone);
            b.Box(new(-0.75f, 3f, -0.5f), new Vector3(0.58f, 0.18f, 0.58f), Palette.StoneTop);
        });
        var output = kit.Point("OutputPoint", new(1.6f, 0.9f, 1.6f));
        // In the working clip the log slides from x 1.1 to 0.35 by 1.6 while its length shrinks to
        // 0.35 of full. It holds until 1.9 and is whole again at 2. The saw ends that loop at -720
        // degrees, two full turns, so the repeat does not show.
        var works = kit.Works(3, sawAt, output, WorksController);
        ModelParts.Part("Saw", works.Root.Transform, Vector3.Zero, kit.Mesh("Saw", Saw));
        // The hub is a part of its own that neither clip moves. It is 0.2 thick against the
        // blade's 0.08, so it stands out on both sides.
        ModelParts.Part("Hub", works.Root.Transform, Vector3.Zero, kit.Mesh("Hub", b => b.Limb(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.2f, 0.2f, Palette.Coral, 8)));
        ModelParts.Part("Log", works.Root.Transform, logHome, kit.Mesh("Log", b => ItemLook.Timber(b, 1.1f, 0.26f)));
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 1.6f, 0f)), kit.Point("PadPoint", new(0.4f, 0f, 2.4f)), kit.Point("BoardPoint", new(0.4f, 4f, 0.4f)))
        { Works = works };
    }

    /// <summary>A steel disc with twelve white teeth, lightly self-lit so it flashes as it turns.</summary>
    static void Saw(MeshBuilder b) => b.Glowing(0.45f, () =>
    {
        b.Limb(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.66f, 0.66f, BuildingLook.Blade, 12);
        // Each tooth is a right-angled triangle, so they all lean the same way. Its base corners
        // lie about 0.62 from the centre, inside the disc's 0.66, which leaves no gap at the root.
        for (int i = 0; i < 12; i++)
            b.At(Vector3.Zero, () => b.Extrusion(0.06f, Palette.White, -0.17f, 0.6f, 0.17f, 0.6f, 0.17f, 0.88f), roll: i * 30);
    });

    /// <summary>Working, the saw turns twice a loop while the log slides in and is cut down.</summary>
    static AnimatorController WorksController() => WorksAnimation.Controller("Sawmill works",
        work => work
            .Euler("Saw", At(0f, Vector3.Zero), At(1f, new Vector3(0f, 0f, -360f)), At(2f, new Vector3(0f, 0f, -720f)))
            .Position("Log", At(0f, logHome), At(1.6f, logHome with { X = 0.35f }, Ease.InOutSine), At(1.9f, logHome with { X = 0.35f }), At(2f, logHome))
            .Scale("Log", At(0f, Vector3.One), At(1.6f, new Vector3(0.35f, 1f, 1f), Ease.InOutSine), At(1.9f, new Vector3(0.35f, 1f, 1f)), At(2f, Vector3.One)),
        idle => idle.Euler("Saw", At(0f, Vector3.Zero)).Position("Log", At(0f, logHome)).Scale("Log", At(0f, Vector3.One)));
}
