/*
 * Builds the stone works in one pass: a kit collects the staged pieces, then the works root with
 * its moving parts, then the animator, and all of it goes into the returned BuildingModel.
 * WorksController's clips find the wheel, hammer and block by the names Build gives them, so a
 * part renamed in one place must be renamed in the other. The working clip starts and ends each
 * part in a matching pose, so its two-second loop doesn't jump.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The stone works, 3 high: a squat stone hall with a teal roof and a big grinding wheel at its side
/// that rolls while it works, with a hammer beating a block beside it. Three stages: footing, hall,
/// roof with the wheel.
/// </summary>
public static class StoneWorksModel
{
    public const string Kind = "Stone works";
    /// <summary>
    /// Matches the highest stage number passed to the kit below, so raise both together.
    /// </summary>
    public const int Stages = 3;

    static readonly Color wall = Tint.Hex("A9A6D6");

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Footing", Vector3.Zero, b =>
        {
            BuildingLook.Footing(b, 2.6f, 2.4f);
            // The slab under the works: its top is at 0.2 + 0.4 / 2 = 0.4, the height at which the
            // works root is placed.
            b.Box(new(1.9f, 0.2f, 0.5f), new Vector3(1.2f, 0.4f, 1.3f), Palette.Stone, 0.08f);
        });
        kit.Piece(2, "Hall", new(0f, 0.3f, 0f), b =>
        {
            // Drawn in building coordinates, not from the piece's point: 1.05 ± 0.75 spans 0.3 to
            // 1.8, where the roof piece starts.
            b.Box(new(0, 1.05f, 0), new Vector3(2.2f, 1.5f, 2f), wall, 0.06f);
            // Bands at heights 0.55, 1.05 and 1.55, standing 0.04 proud of the wall face at z 1.
            for (int i = 0; i < 3; i++)
                b.Box(new(0, 0.55f + i * 0.5f, 1.01f), new Vector3(2.24f, 0.07f, 0.06f), Palette.Stone, 0.01f);
            b.Box(new(-0.45f, 0.85f, 1.02f), new Vector3(0.62f, 1.05f, 0.1f), Palette.Bark);
            BuildingLook.Window(b, new(0.5f, 1.15f, 1.02f), 0.5f);
        });
        kit.Piece(3, "Roof", new(0f, 1.8f, 0f), b => b.At(new(0, 1.78f, 0), () => BuildingLook.Roof(b, 1.35f, 2.2f, 0.95f, Palette.Teal)));
        var output = kit.Point("OutputPoint", new(1.9f, 0.6f, 1.6f));
        var works = kit.Works(3, new(1.9f, 0.4f, 0.5f), output, WorksController);
        // Centre height equals the radius, 0.55, so the wheel rests on the slab.
        ModelParts.Part("Wheel", works.Root.Transform, new(0f, 0.55f, -0.1f), kit.Mesh("Wheel", b =>
        {
            b.Limb(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.55f, 0.55f, Palette.Stone, 10);
            b.Limb(new(-0.23f, 0, 0), new(0.23f, 0, 0), 0.16f, 0.16f, Palette.Bark, 6);
            // Set off the axle, so the turning of a round wheel shows.
            b.Box(new(0, 0.3f, 0), new Vector3(0.46f, 0.12f, 0.12f), Palette.StoneTop, 0.02f);
        }));
        // The origin is the handle's foot, so turning about x swings the head: back at -60
        // degrees, down toward the block at 30.
        ModelParts.Part("Hammer", works.Root.Transform, new(0f, 0.3f, 0.45f), kit.Mesh("Hammer", b =>
        {
            b.Limb(Vector3.Zero, new(0f, 0.6f, 0.3f), 0.05f, 0.05f, Palette.Wood, 5);
            b.Box(new(0f, 0.62f, 0.32f), new Vector3(0.34f, 0.2f, 0.2f), GearLook.SteelDark, 0.03f);
        }));
        // Squashes at 0.92 and 1.92, just after the hammer lands at 0.85 and 1.85; retime them
        // together.
        ModelParts.Part("Block", works.Root.Transform, new(0f, 0f, 0.85f), kit.Mesh("Block", ItemLook.Stone));
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 1.4f, 0f)), kit.Point("PadPoint", new(0.3f, 0f, 2.4f)), kit.Point("BoardPoint", new(0.3f, 3.8f, 0.3f)))
        { Works = works };
    }

    /// <summary>Working, the wheel rolls round and the hammer beats the block twice a loop.</summary>
    static AnimatorController WorksController() => WorksAnimation.Controller("Stone works works",
        work => work
            .Euler("Wheel", At(0f, Vector3.Zero), At(1f, new Vector3(180f, 0f, 0f)), At(2f, new Vector3(360f, 0f, 0f)))
            .Euler("Hammer", At(0f, new Vector3(-50f, 0f, 0f)), At(0.7f, new Vector3(-60f, 0f, 0f), Ease.OutQuad), At(0.85f, new Vector3(30f, 0f, 0f), Ease.InQuad),
                At(1.2f, new Vector3(-50f, 0f, 0f), Ease.InOutSine), At(1.7f, new Vector3(-60f, 0f, 0f), Ease.OutQuad), At(1.85f, new Vector3(30f, 0f, 0f), Ease.InQuad), At(2f, new Vector3(-50f, 0f, 0f)))
            .Scale("Block", At(0f, Vector3.One), At(0.85f, Vector3.One), At(0.92f, new Vector3(1.25f, 0.7f, 1.25f)), At(1.1f, Vector3.One, Ease.OutBack),
                At(1.85f, Vector3.One), At(1.92f, new Vector3(1.25f, 0.7f, 1.25f)), At(2f, Vector3.One)),
        idle => idle.Euler("Hammer", At(0f, new Vector3(-50f, 0f, 0f))).Euler("Wheel", At(0f, Vector3.Zero)).Scale("Block", At(0f, Vector3.One)));
}
