/*
 * Builds one smith's shed, the same for each SmithKind except for its names, its roof colour and
 * the tool on its sign. The building's animator assembles the three stages, while the works have
 * their own animator for the hammer and the glowing blank on the anvil. Build places those two
 * parts under the works' root, and WorksController keys them by the names "Hammer" and "Blank",
 * which must stay in step.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// A smith's open shed, 3 high: a back wall and four posts under a roof in the smith's colour, a forge
/// of glowing coals, an anvil a hammer beats while it works, and a sign carrying the tool it makes.
/// Three stages: footing with forge, shed, roof with the anvil and sign.
/// </summary>
public static class SmithyModel
{
    public const int Stages = 3;

    /// <summary>
    /// The text comes from the enum member's name, so SmithKind.Axe gives "Axe smith". Renaming a
    /// member therefore also renames the building and its works controller.
    /// </summary>
    public static string Kind(SmithKind kind) => kind + " smith";

    /// <summary>
    /// The sword smith takes the default arm here and in Tool, so a new kind would get an amber
    /// roof and a sword sign until both switches name it.
    /// </summary>
    static Color RoofColour(SmithKind kind) => kind switch
    {
        SmithKind.Axe => Palette.Coral,
        SmithKind.Pickaxe => BuildingLook.Blue,
        _ => BuildingLook.Amber,
    };

    public static BuildingModel Build(SmithKind kind)
    {
        var kit = new BuildingKit(Kind(kind), Stages);
        var roof = RoofColour(kind);
        kit.Piece(1, "Footing", Vector3.Zero, b => BuildingLook.Footing(b, 2.8f, 2.2f));
        kit.Piece(1, "Forge", new(-0.75f, 0.3f, -0.45f), b =>
        {
            b.Box(new(-0.75f, 0.75f, -0.45f), new Vector3(0.95f, 0.9f, 0.8f), Palette.Stone, 0.08f);
            b.Glowing(0.9f, () => b.Box(new(-0.75f, 1.22f, -0.45f), new Vector3(0.7f, 0.1f, 0.55f), BuildingLook.Ember, 0.03f));
            b.Box(new(-0.95f, 1.9f, -0.6f), new Vector3(0.35f, 1.3f, 0.35f), Palette.StoneTop);
        });
        kit.Piece(2, "Shed", new(0f, 0.3f, 0f), b =>
        {
            BuildingLook.Posts(b, 1.2f, 0.9f, 1.6f, 0.25f);
            b.Box(new(0, 1.05f, -0.95f), new Vector3(2.5f, 1.5f, 0.16f), Palette.Cream, 0.03f);
            b.Box(new(0, 1.85f, 0.9f), new Vector3(2.6f, 0.16f, 0.16f), Palette.Bark);
        });
        kit.Piece(3, "Roof", new(0f, 1.9f, 0f), b => b.At(new(0, 1.85f, 0), () => BuildingLook.Roof(b, 1.55f, 2.2f, 0.9f, roof)));
        kit.Piece(3, "Sign", new(1.45f, 2.5f, 1.05f), b =>
        {
            b.Box(new(1.45f, 2.5f, 1.05f), new Vector3(0.75f, 0.75f, 0.1f), Palette.Plank, 0.05f);
            // The tool stands at z 1.15, just in front of the board, whose face is at 1.10.
            b.At(new(1.45f, 2.2f, 1.15f), () => Tool(b, kind), pitch: 90f, scale: 0.45f);
        });
        kit.Piece(3, "Anvil", new(0.55f, 0.3f, 0.2f), b =>
        {
            b.Box(new(0.55f, 0.5f, 0.2f), new Vector3(0.3f, 0.4f, 0.3f), GearLook.SteelDark, 0.03f);
            b.Box(new(0.55f, 0.75f, 0.2f), new Vector3(0.75f, 0.18f, 0.34f), GearLook.SteelMid, 0.04f);
        });
        var output = kit.Point("OutputPoint", new(0.6f, 1f, 1.6f));
        // The works' origin lies over the middle of the anvil, 0.01 above its top at 0.84. If the
        // anvil moves, this point must move with it.
        var works = kit.Works(3, new(0.55f, 0.85f, 0.2f), output, () => WorksController(kind));
        // The part's origin is the free end of the handle, 0.55 to the side of the blank, so the
        // clips swing the hammer about that end.
        ModelParts.Part("Hammer", works.Root.Transform, new(0.55f, 0f, 0f), kit.Mesh("Hammer", b =>
        {
            b.Limb(Vector3.Zero, new(-0.55f, 0.2f, 0f), 0.045f, 0.045f, Palette.Wood, 5);
            b.Box(new(-0.5f, 0.18f, 0f), new Vector3(0.18f, 0.26f, 0.18f), GearLook.SteelDark, 0.03f);
        }));
        // The blank's underside is at its origin, so when the clip flattens it, it stays resting
        // on the anvil.
        ModelParts.Part("Blank", works.Root.Transform, Vector3.Zero, kit.Mesh("Blank", b =>
            b.Glowing(0.8f, () => b.Box(new(0f, 0.03f, 0f), new Vector3(0.4f, 0.06f, 0.14f), BuildingLook.Ember, 0.02f))));
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 1.4f, 0f)), kit.Point("PadPoint", new(0.3f, 0f, 2.4f)), kit.Point("BoardPoint", new(0.3f, 3.7f, 0.3f)))
        { Works = works };
    }

    /// <summary>The tool a smith shows on its sign, drawn upright.</summary>
    static void Tool(MeshBuilder b, SmithKind kind)
    {
        switch (kind)
        {
            case SmithKind.Axe: GearLook.Axe(b); break;
            case SmithKind.Pickaxe: GearLook.Pickaxe(b); break;
            default: GearLook.Sword(b); break;
        }
    }

    /// <summary>Working, the hammer strikes the glowing blank three times a loop and the blank flashes.</summary>
    static AnimatorController WorksController(SmithKind kind) => WorksAnimation.Controller(Kind(kind) + " works",
        work =>
        {
            var up = new Vector3(0f, 0f, 50f);
            var down = new Vector3(0f, 0f, -8f);
            var keys = new List<ClipKey<Vector3>>();
            var flash = new List<ClipKey<Vector3>>();
            for (int i = 0; i < 3; i++)
            {
                // Beats start at 0, 0.62 and 1.24, so the blows land at 0.55, 1.17 and 1.79. Each
                // beat's last hammer key comes 0.07 before the next beat, which keeps the keys in
                // time order.
                float t = i * 0.62f;
                keys.Add(At(t, up, Ease.InOutSine));
                keys.Add(At(t + 0.45f, up with { Z = 60f }, Ease.OutQuad));
                keys.Add(At(t + 0.55f, down, Ease.InQuad));
                // This key holds the blank at its normal size until the blow. Without it, the
                // blank would swell slowly all the way from the previous flash.
                flash.Add(At(t + 0.55f, Vector3.One));
                flash.Add(At(t + 0.6f, new Vector3(1.2f, 0.6f, 1.2f)));
                flash.Add(At(t + 0.62f, Vector3.One, Ease.OutBack));
            }
            // Returns the hammer to the angle of the first key, so the loop closes without a jump.
            keys.Add(At(2f, up, Ease.InOutSine));
            work.Euler("Hammer", [.. keys]).Scale("Blank", [.. flash]);
        },
        idle => idle.Euler("Hammer", At(0f, new Vector3(0f, 0f, 50f))).Scale("Blank", At(0f, Vector3.One)));
}
