/*
 * Builds the rocket and the two clips that send it off. The pad and ladder belong to the building
 * itself, while the hull, nose, doors and flame hang from "Ship", so the launch moves them all by
 * moving that one point and leaves the pad behind. The Close trigger plays CloseClip, which leads
 * on to LaunchClip, and each clip raises an event for listeners. Both clips address parts by path,
 * such as "Ship/DoorL", so those names must match the ones used in Build.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The rocket that leaves the meadow, 4.9 high on its pad: a cream hull with coral fins and nose,
/// two front doors over a ladder. Three stages: pad with ladder, hull, nose with doors. Trigger
/// "Close" shuts the doors (raising "Doors") and lifts off on a flame (raising "Launch").
/// </summary>
public static class RocketModel
{
    public const string Kind = "Rocket";
    public const int Stages = 3;
    public const string Close = "Close";
    public const string Launch = "Launch";
    /// <summary>
    /// The argument of the event raised as the doors begin to close, not the name of a part.
    /// </summary>
    public const string Doors = "Doors";
    public const float CloseLength = 0.7f;
    /// <summary>
    /// The flame's and ship's last keys fall here, so a longer launch slows only the final climb.
    /// Keep it above 1.2, the latest of the fixed key times in LaunchClip.
    /// </summary>
    public const float LaunchLength = 3f;

    /// <summary>
    /// Degrees each door stands open. Build poses the doors with it and CloseClip starts from it,
    /// so closing begins without a jump.
    /// </summary>
    const float DoorOpen = 105f;
    static readonly Color hull = Palette.Cream;
    static readonly Color flame = Tint.Hex("FFE58A");

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Launchpad", Vector3.Zero, b =>
        {
            b.Lathe(8, Palette.Stone, 1.7f, -0.2f, 1.6f, 0.3f);
            b.Lathe(8, Palette.StoneTop, 1.3f, 0.28f, 1.25f, 0.34f);
        });
        kit.Piece(1, "Ladder", new(0f, 0.3f, 1.5f), b =>
        {
            foreach (int s in (ReadOnlySpan<int>)[-1, 1])
                b.Limb(new(s * 0.28f, 0.3f, 1.9f), new(s * 0.28f, 1.45f, 1.15f), 0.05f, 0.05f, Palette.Wood, 5);
            for (int i = 0; i < 4; i++)
            {
                // Rungs sit at the middle of four equal parts of the rails: the first has t =
                // 0.125, so y is about 0.44 and z about 1.81.
                float t = (i + 0.5f) / 4;
                b.Limb(new(-0.28f, 0.3f + t * 1.15f, 1.9f - t * 0.75f), new(0.28f, 0.3f + t * 1.15f, 1.9f - t * 0.75f), 0.035f, 0.035f, Palette.Plank, 4);
            }
        });
        var ship = kit.Point("Ship", Vector3.Zero);
        kit.Piece(2, "Hull", new(0f, 0.35f, 0f), b =>
        {
            b.Lathe(10, hull, 0.6f, 0.35f, 0.95f, 0.9f, 1.05f, 1.8f, 1f, 2.7f, 0.85f, 3.3f);
            b.Lathe(10, Palette.Coral, 1.07f, 1.85f, 1.07f, 2.1f);
            for (int i = 0; i < 3; i++)
            {
                float a = i * MathF.Tau / 3 + MathF.PI / 3;
                b.At(Vector3.Zero, () => b.Extrusion(0.14f, Palette.Coral, 0.75f, 0.25f, 1.55f, 0.1f, 1.5f, 0.5f, 0.95f, 1.4f), yaw: -a * 180f / MathF.PI);
            }
        }, ship);
        kit.Piece(3, "Nose", new(0f, 3.3f, 0f), b =>
        {
            b.Lathe(10, Palette.Coral, 0.86f, 3.28f, 0.7f, 3.8f, 0.38f, 4.35f, 0f, 4.75f);
            b.Ball(new(0, 4.8f, 0), 0.12f, Palette.Gold, null, 0);
            b.Glowing(0.8f, () => b.Limb(new(0, 2.65f, 0.9f), new(0, 2.65f, 1.03f), 0.24f, 0.24f, Tint.Hex("7FE8FF"), 10));
            b.Lathe(10, Palette.Gold, 0.28f, 2.35f, 0.28f, 2.4f);
        }, ship);
        var doors = new Transform[2];
        for (int s = 0; s < 2; s++)
        {
            int side = s == 0 ? -1 : 1;
            // The hinge is also the piece's pivot, so the door swings about its outer edge. The
            // left panel spans x from -0.41 to -0.01 and the right mirrors it, leaving a narrow
            // gap between them.
            var hinge = new Vector3(side * 0.42f, 1.05f, 0.93f);
            doors[s] = kit.Piece(3, s == 0 ? "DoorL" : "DoorR", hinge, b =>
                b.Box(hinge + new Vector3(-side * 0.21f, 0.4f, 0.04f), new Vector3(0.4f, 0.8f, 0.08f), Palette.Gold, 0.03f), ship);
            doors[s].LocalRotation = Rotations.Euler(0f, side * DoorOpen, 0f);
        }
        // The flame is a plain part rather than a staged piece, and stays inactive until
        // LaunchClip switches it on. Its mesh hangs down from its own origin at the hull's foot,
        // so scaling lengthens it downwards.
        var fire = ModelParts.Part("Flame", ship, new(0f, 0.35f, 0f), kit.Mesh("Flame", b => b.Glowing(1f, () =>
        {
            b.Lathe(8, flame, 0.55f, 0f, 0.35f, -0.7f, 0f, -1.6f);
            b.Lathe(8, Palette.Gold, 0.35f, 0f, 0.18f, -0.5f, 0f, -1f);
        })));
        fire.Object.SetActive(false);
        var (animator, events) = kit.Animate(s => BuildingAnimation.Staged(Kind, s, null,
            c => c.Trigger(Close),
            l => l.State(Close, CloseClip()).State(Launch, LaunchClip())
                .FromAny(Close, 0f).If(Close)
                .Transition(Close, Launch).AtTime(1f)));
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 2f, 0f)), kit.Point("PadPoint", new(0f, 0f, 3.4f)), kit.Point("BoardPoint", new(0f, 5.6f, 0.5f)))
        {
            // The waypoints run in walking order, from the ladder's foot to its top and then
            // inside.
            Doors = doors,
            Waypoints = [kit.Point("LadderFoot", new(0f, 0.3f, 2.05f)), kit.Point("LadderTop", new(0f, 1.42f, 1.2f)), kit.Point("Inside", new(0f, 1.42f, 0.3f))],
        };
    }

    /// <summary>
    /// Each door swings 4 degrees past shut by 0.5 and then settles at zero, so CloseLength must
    /// stay above 0.5.
    /// </summary>
    static AnimationClip CloseClip() => new AnimationClip(Close, CloseLength)
        .Euler("Ship/DoorL", At(0f, new Vector3(0f, -DoorOpen, 0f)), At(0.5f, new Vector3(0f, 4f, 0f), Ease.OutBack), At(CloseLength, Vector3.Zero))
        .Euler("Ship/DoorR", At(0f, new Vector3(0f, DoorOpen, 0f)), At(0.5f, new Vector3(0f, -4f, 0f), Ease.OutBack), At(CloseLength, Vector3.Zero))
        .Event(0.05f, BuildingAnimation.CallEvent, Doors);

    /// <summary>
    /// The ship shakes sideways until 0.4, is 0.2 up at 0.6, then climbs to 45 on a cubic ease.
    /// Halfway through that climb, at 1.8, it has covered only an eighth of it and is about 5.8 up.
    /// </summary>
    static AnimationClip LaunchClip() => new AnimationClip(Launch, LaunchLength)
        .Euler("Ship/DoorL", At(0f, Vector3.Zero))
        .Euler("Ship/DoorR", At(0f, Vector3.Zero))
        .Active("Ship/Flame", At(0f, true))
        .Scale("Ship/Flame", At(0f, new Vector3(0.3f)), At(0.5f, new Vector3(1f, 1.3f, 1f), Ease.OutBack), At(0.7f, new Vector3(0.85f, 1f, 0.85f)), At(0.9f, new Vector3(1f, 1.4f, 1f)), At(LaunchLength, new Vector3(1.2f, 1.8f, 1.2f)))
        .Position("Ship", At(0f, Vector3.Zero), At(0.2f, new Vector3(0.05f, 0f, 0f)), At(0.4f, new Vector3(-0.05f, 0.05f, 0f)), At(0.6f, new Vector3(0f, 0.2f, 0f)), At(LaunchLength, new Vector3(0f, 45f, 0f), Ease.InCubic))
        .Scale("Ship", At(0f, Vector3.One), At(0.5f, new Vector3(1.08f, 0.9f, 1.08f), Ease.OutQuad), At(0.8f, new Vector3(0.95f, 1.1f, 0.95f), Ease.OutBack), At(1.2f, Vector3.One))
        .Event(0f, BuildingAnimation.CallEvent, Launch);
}
