/*
 * Describes three figures, each as joint offsets plus delegates that draw its parts. A method
 * returns a new PawnShape per call; PawnShapes asks once per kind and keeps the result. Nothing is
 * drawn until PawnModel runs the delegates, giving each part a mesh whose origin is its own joint,
 * and then places the parts by the offsets. Offsets and drawings must therefore agree: a hand is
 * drawn at HandOnArm, and a leg reaches down by about HipHeight.
 */
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>The odd folk of the gangs: the hopping shroom, the field's scarecrow and the skeleton.</summary>
public static class OddLooks
{
    static readonly Color stem = Tint.Hex("FFF3D9");
    static readonly Color stemShade = Tint.Hex("F2D7B0");
    static readonly Color cap = Tint.Hex("F5543F");
    static readonly Color capTop = Tint.Hex("FF7A5C");
    static readonly Color sack = Tint.Hex("E8C48A");
    static readonly Color straw = Tint.Hex("F2C25A");
    static readonly Color patch = Tint.Hex("19B5B0");
    /// <summary>
    /// Equal in value to stem, but only the skeleton uses it, so either figure can be recoloured
    /// alone.
    /// </summary>
    static readonly Color bone = Tint.Hex("FFF3D9");
    static readonly Color boneShade = Tint.Hex("E6D8C0");
    static readonly Color soul = Tint.Hex("7FF0FF");

    /// <summary>A toadstool on stubby legs: a great spotted cap over a round face.</summary>
    public static PawnShape Shroom() => new()
    {
        Kind = PawnKind.Shroom,
        Gang = Gang.Shroom,
        Sound = PawnSoundSet.Fungi,
        Motion = PawnMotion.Hopper,
        Height = 1.75f,
        Budget = 1100,
        Radius = 0.55f,
        HipHeight = 0.3f,
        TorsoOnHips = new(0f, 0.02f, 0f),
        NeckOnTorso = new(0f, 0.45f, 0f),
        ShoulderOnTorso = new(0.3f, 0.32f, 0f),
        LegOnHips = new(0.16f, 0f, 0f),
        HandOnArm = new(0f, -0.3f, 0.04f),
        HeadOnNeck = new(0f, 0.55f, 0f),
        Hips = b => b.Lathe(8, stemShade, 0.3f, -0.08f, 0.34f, 0.1f),
        Torso = b => b.Lathe(8, stem, 0.34f, 0f, 0.36f, 0.22f, 0.32f, 0.46f),
        Head = b =>
        {
            // Drawn straight from the neck joint, unlike the other two heads, which are shifted to
            // HeadOnNeck first; the heights below count from the neck.
            b.Lathe(10, stem, 0.32f, 0f, 0.36f, 0.2f, 0.32f, 0.42f);
            // At height 0.22 the face is about 0.356 in radius, so 0.13 to the side its surface
            // lies near z 0.33. Eyes at 0.34 sit on that surface; a wider or narrower face needs a
            // new z here.
            PawnKit.Eyes(b, 0.22f, 0.34f, 0.13f, 0.085f);
            PawnKit.Cheeks(b, 0.1f, 0.33f, 0.22f);
            PawnKit.Smile(b, new(0f, 0.08f, 0.35f), 0.06f);
            // The cap is tipped back off the brow so the face shows from above.
            b.At(new(0f, 0.42f, -0.12f), () =>
            {
                // Radius and height pairs, from the inner edge of the underside out to the 0.78
                // rim and up to a near point at 0.73.
                b.Lathe(12, cap, 0.25f, -0.04f, 0.78f, 0.04f, 0.76f, 0.2f, 0.53f, 0.53f, 0.2f, 0.7f, 0.02f, 0.73f);
                // Each entry is angle, distance from the axis, height and size. The centres lie a
                // little inside the cap: at height 0.3 its radius is about 0.69, so a spot at 0.6
                // of size 0.13 shows just its outer part. Reshaping the cap means moving the
                // spots.
                foreach (var (a, r, y, size) in (ReadOnlySpan<(float, float, float, float)>)[(0.3f, 0.6f, 0.3f, 0.13f), (2.1f, 0.56f, 0.36f, 0.11f), (3.9f, 0.62f, 0.28f, 0.12f), (5.2f, 0.48f, 0.44f, 0.1f), (1.2f, 0.28f, 0.61f, 0.1f), (4.4f, 0.2f, 0.66f, 0.09f)])
                    b.Ball(MeshBuilder.Circle(a, r, y), new Vector3(size, size * 0.6f, size), Palette.Cream, null, 0);
            }, pitch: -22f);
            // Drawn outside the tilted block, so the brows stay level with the eyes and do not
            // lean back with the cap.
            PawnKit.Brows(b, 0.33f, 0.35f, 0.13f, 0.12f, -16f, Palette.Ink);
        },
        Arm = (b, _) => PawnKit.Arm(b, new(0f, -0.3f, 0.04f), 0.08f, stem, stemShade, 0.1f),
        Leg = (b, _) =>
        {
            // The foot ends about 0.32 below the joint, and the joint stands at the 0.3 hip
            // height, so the sole meets the ground; change the two together.
            b.Limb(Vector3.Zero, new(0f, -0.2f, 0f), 0.11f, 0.1f, stemShade);
            b.Ball(new(0f, -0.24f, 0.05f), new Vector3(0.16f, 0.08f, 0.2f), Tint.Hex("C06E48"), null, 0);
        },
    };

    /// <summary>A lanky scarecrow: a sack head under a straw hat, a patched shirt and straw at the cuffs.</summary>
    public static PawnShape Scarecrow() => new()
    {
        Kind = PawnKind.Scarecrow,
        Gang = Gang.Fields,
        Sound = PawnSoundSet.TreeMan,
        Motion = PawnMotion.Nimble,
        Height = 2.6f,
        Budget = 1300,
        Radius = 0.5f,
        HipHeight = 0.8f,
        TorsoOnHips = new(0f, 0.05f, 0f),
        NeckOnTorso = new(0f, 0.72f, 0f),
        ShoulderOnTorso = new(0.36f, 0.6f, 0f),
        LegOnHips = new(0.14f, 0f, 0f),
        HandOnArm = new(0f, -0.62f, 0.02f),
        HeadOnNeck = new(0f, 0.32f, 0f),
        Hips = b => b.Lathe(8, Tint.Hex("3D7BD9"), 0.3f, -0.18f, 0.32f, 0.08f),
        Torso = b =>
        {
            // The pole runs to 0.75, past the shirt's top at 0.7 and the neck joint at 0.72, so it
            // enters the sack and serves as the neck.
            b.Lathe(6, Palette.Wood, 0.06f, -0.2f, 0.06f, 0.75f);
            b.Lathe(8, Tint.Hex("55D24A"), 0.3f, 0f, 0.36f, 0.4f, 0.24f, 0.7f);
            // The shirt's surface here is near z 0.32 and the patch spans 0.27 to 0.33, so it is
            // sunk in with its front just clear.
            b.Box(new(0.12f, 0.3f, 0.3f), new Vector3(0.18f, 0.18f, 0.06f), patch, 0.02f);
            b.Box(new(-0.15f, 0.12f, 0.3f), new Vector3(0.14f, 0.12f, 0.06f), Palette.Coral, 0.02f);
            // Level with the shoulder joints at 0.6 and 0.04 longer on each side, so the arms
            // appear to hang from the bar.
            b.Limb(new(-0.4f, 0.6f, 0f), new(0.4f, 0.6f, 0f), 0.05f, 0.05f, Palette.Wood, 5);
            foreach (int k in (ReadOnlySpan<int>)[-1, 0, 1])
                b.Limb(new(k * 0.08f, 0.68f, 0.1f), new(k * 0.18f, 0.82f, 0.2f), 0.035f, 0f, straw, 3);
        },
        Head = b => b.At(new(0f, 0.32f, 0f), () =>
        {
            // The enclosing At moves the origin to HeadOnNeck and tilts the head back, so these
            // coordinates count from the middle of the sack.
            b.Ball(Vector3.Zero, new Vector3(0.42f, 0.38f, 0.4f), sack, null, 1);
            b.Lathe(8, Palette.Bark, 0.22f, -0.36f, 0.24f, -0.28f);
            foreach (int k in (ReadOnlySpan<int>)[-1, 1])
            {
                b.Ball(new(k * 0.14f, 0.05f, 0.37f), new Vector3(0.08f, 0.08f, 0.03f), Palette.Ink, null, 0);
                // The thread's midpoint is the button's centre, (0.14, 0.05), and the sign of k
                // mirrors the slant on the other side.
                b.Limb(new(k * 0.19f, 0.1f, 0.36f), new(k * 0.09f, 0f, 0.38f), 0.015f, 0.015f, Palette.Cream, 3);
            }
            b.At(new(0f, -0.14f, 0.37f), () => b.Box(Vector3.Zero, new Vector3(0.3f, 0.03f, 0.03f), Palette.Ink, 0.01f), 0f, 0f, 0f);
            // Five stitches from -0.13 to 0.13 stay within the mouth's half width of 0.15. They
            // sit 0.01 further forward than the mouth line so that their faces do not coincide.
            for (int i = -2; i <= 2; i++)
                b.Box(new(i * 0.065f, -0.14f, 0.38f), new Vector3(0.015f, 0.08f, 0.03f), Palette.Ink, 0.005f);
            // The crown's foot, 0.3 in radius at 0.28, just clears the sack, about 0.284 wide
            // there. Its tip stands at 0.8 + 0.05 + 0.72 + 0.32 + 0.66 = 2.55 before the tilt,
            // which Height rounds up to 2.6.
            b.Lathe(12, straw, 0.72f, 0.2f, 0.66f, 0.26f, 0.3f, 0.28f, 0.26f, 0.52f, 0.06f, 0.66f);
            b.Box(new(0.12f, 0.42f, 0.22f), new Vector3(0.14f, 0.12f, 0.04f), Palette.Coral, 0.02f);
        }, pitch: -14f),
        Arm = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.5f, 0f), 0.11f, 0.13f, Tint.Hex("55D24A"));
            // The angle fans the tips sideways: 0.6 gives about 0.07 to the side, while 0 points
            // straight down and slightly forward.
            foreach (float a in (ReadOnlySpan<float>)[-0.6f, 0f, 0.6f])
                b.Limb(new(0f, -0.5f, 0f), new(MathF.Sin(a) * 0.12f, -0.66f, MathF.Cos(a) * 0.06f), 0.04f, 0f, straw, 3);
            b.Ball(new(0f, -0.62f, 0.02f), 0.1f, sack, null, 0);
        },
        Leg = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.45f, 0f), 0.13f, 0.12f, Tint.Hex("3D7BD9"));
            // The peg ends 0.8 below the joint, exactly the hip height, and the boot's underside
            // is at -0.76 - 0.04 = -0.8 too.
            b.Limb(new(0f, -0.45f, 0f), new(0f, -0.8f, 0f), 0.05f, 0.05f, Palette.Wood, 5);
            b.Box(new(0f, -0.76f, 0.04f), new Vector3(0.16f, 0.08f, 0.22f), Palette.Bark, 0.03f);
        },
    };

    /// <summary>A rattling skeleton in a pirate's headscarf, with glowing eyes in its skull.</summary>
    public static PawnShape Skeleton() => new()
    {
        Kind = PawnKind.Skeleton,
        Gang = Gang.Pirate,
        Sound = PawnSoundSet.Skeleton,
        Motion = PawnMotion.Nimble,
        Height = 2.15f,
        Budget = 1400,
        Radius = 0.45f,
        HipHeight = 0.62f,
        TorsoOnHips = new(0f, 0.06f, 0f),
        NeckOnTorso = new(0f, 0.66f, 0f),
        ShoulderOnTorso = new(0.3f, 0.55f, 0f),
        LegOnHips = new(0.14f, -0.02f, 0f),
        HandOnArm = new(0f, -0.56f, 0.02f),
        HeadOnNeck = new(0f, 0.36f, 0f),
        Hips = b => b.Box(new(0f, -0.03f, 0f), new Vector3(0.46f, 0.18f, 0.28f), boneShade, 0.07f),
        Torso = b =>
        {
            b.Lathe(5, boneShade, 0.06f, 0f, 0.06f, 0.7f);
            for (int i = 0; i < 3; i++)
            {
                // Gives ribs at 0.28, 0.41 and 0.54 with radii 0.26, 0.24 and 0.22, narrowing
                // upwards.
                float y = 0.28f + i * 0.13f, r = 0.26f - i * 0.02f;
                b.At(new(0f, y, 0f), () => b.Torus(r, 0.035f, bone, 10), 0f, 0f, 0f);
            }
            b.Limb(new(-0.32f, 0.58f, 0f), new(0.32f, 0.58f, 0f), 0.05f, 0.05f, bone, 5);
        },
        Head = b => b.At(new(0f, 0.36f, 0f), () =>
        {
            b.Box(new(0f, 0.03f, 0f), new Vector3(0.72f, 0.62f, 0.7f), bone, 0.22f);
            // The jaw's front, 0.1 + 0.25, is flush with the skull's at 0.35, and its underside at
            // -0.36 comes down to the neck joint.
            b.Box(new(0f, -0.27f, 0.1f), new Vector3(0.5f, 0.18f, 0.5f), boneShade, 0.06f);
            foreach (int k in (ReadOnlySpan<int>)[-1, 1])
            {
                // The socket bulges to z 0.37, past the skull's front at 0.35, and the glowing
                // ball reaches 0.405, so each layer shows before the one behind.
                b.Ball(new(k * 0.15f, 0.02f, 0.32f), new Vector3(0.12f, 0.13f, 0.05f), Palette.Ink, null, 0);
                b.Glowing(1f, () => b.Ball(new(k * 0.15f, 0.02f, 0.36f), 0.045f, soul, null, 0));
            }
            b.Ball(new(0f, -0.12f, 0.34f), new Vector3(0.05f, 0.06f, 0.03f), Palette.Ink, null, 0);
            // Teeth 0.05 wide at steps of 0.07 leave gaps of 0.02.
            for (int i = -2; i <= 2; i++)
                b.Box(new(i * 0.07f, -0.25f, 0.35f), new Vector3(0.05f, 0.08f, 0.02f), Palette.White, 0.01f);
            // Wider and deeper than the skull by 0.04, so the cloth stands 0.02 proud at the
            // sides.
            b.Box(new(0f, 0.2f, -0.02f), new Vector3(0.76f, 0.28f, 0.74f), Palette.Coral, 0.12f);
            b.Ball(new(-0.26f, 0.18f, -0.36f), new Vector3(0.12f, 0.1f, 0.08f), Palette.Coral, null, 0);
            b.Limb(new(-0.28f, 0.16f, -0.4f), new(-0.34f, -0.1f, -0.5f), 0.05f, 0.02f, Palette.Coral, 4);
        }, pitch: -16f),
        Arm = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.48f, 0f), 0.055f, 0.045f, bone, 5);
            // The elbow is only a thicker ball on the bone: the arm is one rigid mesh and does not
            // bend here.
            b.Ball(new(0f, -0.26f, 0f), 0.065f, boneShade, null, 0);
            b.Ball(new(0f, -0.56f, 0.02f), new Vector3(0.1f, 0.11f, 0.08f), bone, null, 0);
        },
        Leg = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.52f, 0f), 0.065f, 0.055f, bone, 5);
            b.Ball(new(0f, -0.3f, 0f), 0.075f, boneShade, null, 0);
            // The leg joint is at 0.62 - 0.02 = 0.6 and the foot's underside 0.595 below it, which
            // puts the foot on the ground.
            b.Box(new(0f, -0.55f, 0.06f), new Vector3(0.16f, 0.09f, 0.3f), bone, 0.04f);
        },
    };
}
