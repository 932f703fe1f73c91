/*
 * Describes the animal pawns as PawnShape values: sizes, joint offsets and delegates that draw one
 * body part each around its own joint. Bear and Crocodile have fixed measures, while Spider builds
 * both spider kinds from one set of measures and a scale. The methods only fill in a new shape;
 * the drawing happens when a delegate is called with a MeshBuilder. Joint offsets and drawn
 * geometry are separate numbers that have to agree, so moving a hand or lengthening a leg means
 * changing both.
 */
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>The animals' gang: a bear, a crocodile standing up, and spiders small and large.</summary>
public static class AnimalLooks
{
    static readonly Color bear = Tint.Hex("8A5236");
    static readonly Color bearTop = Tint.Hex("B0703F");
    static readonly Color muzzle = Tint.Hex("F2D2A0");
    static readonly Color croc = Tint.Hex("3FA65A");
    static readonly Color crocTop = Tint.Hex("6CCB5A");
    static readonly Color belly = Tint.Hex("F2E08A");
    static readonly Color spider = Tint.Hex("3B2A6B");
    static readonly Color spiderTop = Tint.Hex("5E48A8");
    static readonly Color bigSpider = Tint.Hex("2E4A7A");
    static readonly Color bigSpiderTop = Tint.Hex("3F78A8");

    /// <summary>A round brown bear on its hind legs, with a pale muzzle and claws.</summary>
    public static PawnShape Bear() => new()
    {
        Kind = PawnKind.Bear,
        Gang = Gang.Animals,
        Sound = PawnSoundSet.Bear,
        Motion = PawnMotion.Prowler,
        Height = 2.55f,
        Budget = 1300,
        Radius = 0.75f,
        HipHeight = 0.55f,
        TorsoOnHips = new(0f, 0.05f, 0f),
        NeckOnTorso = new(0f, 1.02f, 0.2f),
        ShoulderOnTorso = new(0.6f, 0.8f, 0.05f),
        LegOnHips = new(0.34f, 0f, 0f),
        HandOnArm = new(0f, -0.72f, 0.1f),
        HeadOnNeck = new(0f, 0.3f, 0.05f),
        Hips = b => b.Ball(new(0f, 0.05f, -0.05f), new Vector3(0.72f, 0.45f, 0.6f), bear, bearTop, 1),
        Torso = b =>
        {
            b.Ball(new(0f, 0.5f, 0f), new Vector3(0.76f, 0.65f, 0.62f), bear, bearTop, 1);
            // The belly reaches 0.66 forward (0.3 plus 0.36), just past the body's 0.62, so it
            // shows as a pale patch; a shallower one would vanish inside the fur.
            b.Ball(new(0f, 0.45f, 0.3f), new Vector3(0.46f, 0.48f, 0.36f), muzzle, null, 1);
        },
        Head = b => b.At(new(0f, 0.3f, 0.05f), () =>
        {
            // Head features are placed from the skull's centre, since the enclosing call has
            // already moved and tilted the space. That keeps the face together when the pitch
            // changes.
            b.Ball(Vector3.Zero, new Vector3(0.5f, 0.44f, 0.45f), bear, bearTop, 1);
            PawnKit.RoundEars(b, 0.36f, 0.32f, 0.15f, bear, muzzle);
            b.Ball(new(0f, -0.1f, 0.36f), new Vector3(0.24f, 0.18f, 0.2f), muzzle, null, 1);
            // The muzzle ends at 0.56, so a nose centred at 0.55 sits half sunk in its tip. Moving
            // the muzzle means moving the nose and mouth too.
            b.Ball(new(0f, -0.02f, 0.55f), new Vector3(0.09f, 0.07f, 0.05f), Palette.Ink, null, 0);
            b.Box(new(0f, -0.18f, 0.52f), new Vector3(0.14f, 0.03f, 0.03f), Palette.Ink, 0.01f);
            PawnKit.Eyes(b, 0.1f, 0.42f, 0.17f, 0.065f);
            PawnKit.Brows(b, 0.2f, 0.43f, 0.17f, 0.14f, -16f, Palette.Ink);
        }, pitch: -12f),
        Arm = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.58f, 0.06f), 0.22f, 0.2f, bear);
            // The paw's centre equals HandOnArm, so the two must change together. Its top at -0.5
            // covers the end of the arm at -0.58 and hides the joint.
            b.Ball(new(0f, -0.72f, 0.1f), new Vector3(0.24f, 0.22f, 0.26f), bear, bearTop, 1);
            foreach (float x in (ReadOnlySpan<float>)[-0.1f, 0f, 0.1f])
                b.Limb(new(x, -0.76f, 0.3f), new(x, -0.86f, 0.4f), 0.035f, 0f, Palette.Cream, 3);
        },
        Leg = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.42f, 0f), 0.24f, 0.22f, bear);
            // The sole lies at -0.58, matching HipHeight 0.55 with 0.03 to spare. Change the leg's
            // length without the hip height and the bear floats or sinks.
            b.Ball(new(0f, -0.48f, 0.1f), new Vector3(0.24f, 0.1f, 0.32f), bear, null, 0);
        },
    };

    /// <summary>A crocodile walking upright and hunched, with a long toothy snout and a heavy tail.</summary>
    public static PawnShape Crocodile() => new()
    {
        Kind = PawnKind.Crocodile,
        Gang = Gang.Animals,
        Sound = PawnSoundSet.Crocodile,
        Motion = PawnMotion.Prowler,
        Height = 2.3f,
        Budget = 1400,
        Radius = 0.65f,
        HipHeight = 0.6f,
        TorsoOnHips = new(0f, 0.05f, 0f),
        NeckOnTorso = new(0f, 0.85f, 0.3f),
        ShoulderOnTorso = new(0.45f, 0.7f, 0.15f),
        LegOnHips = new(0.28f, 0f, 0f),
        HandOnArm = new(0f, -0.55f, 0.1f),
        HeadOnNeck = new(0f, 0.2f, 0.2f),
        Hips = b =>
        {
            b.Ball(new(0f, 0f, -0.05f), new Vector3(0.5f, 0.35f, 0.5f), croc, crocTop, 1);
            // The radius starts at 0.3 and loses about 0.055 per path point, reaching zero at 5.5.
            // A path with more points needs a larger divisor, or the radius turns negative.
            b.Tube(MeshBuilder.Spline(2, new(0f, -0.05f, -0.3f), new(0f, -0.3f, -0.85f), new(0.1f, -0.52f, -1.4f)), j => 0.3f * (1f - j / 5.5f), 6, (_, _) => croc);
            PawnKit.Crest(b, 3, -0.02f, -0.45f, 0.3f, 0.18f, 0.08f, crocTop);
        },
        Torso = b =>
        {
            b.At(new(0f, 0.42f, 0.08f), () =>
            {
                b.Ball(Vector3.Zero, new Vector3(0.52f, 0.55f, 0.48f), croc, crocTop, 1);
                b.Ball(new(0f, -0.02f, 0.26f), new Vector3(0.36f, 0.46f, 0.26f), belly, null, 1);
            }, pitch: 14f);
            // Drawn outside the tilted block above, so it uses the torso's own space and does not
            // follow a change to that pitch.
            PawnKit.Crest(b, 3, 0.7f, -0.1f, 0.2f, 0.18f, 0.08f, crocTop);
        },
        Head = b => b.At(new(0f, 0.2f, 0.15f), () =>
        {
            b.Box(Vector3.Zero, new Vector3(0.62f, 0.42f, 0.6f), croc, 0.14f);
            // The snout runs from 0.195 to 1.245, starting inside the skull, whose front is at
            // 0.3, so the two boxes join without a gap.
            b.Box(new(0f, -0.04f, 0.72f), new Vector3(0.48f, 0.22f, 1.05f), croc, 0.08f);
            b.Box(new(0f, -0.2f, 0.6f), new Vector3(0.44f, 0.1f, 1.05f), belly, 0.04f);
            // The snout's underside and the jaw's top meet at -0.15. The teeth are rooted at
            // -0.14, just inside the snout, and at 0.23 to either side, just within its half-width
            // of 0.24.
            PawnKit.Teeth(b, new(-0.23f, -0.14f, 0.3f), new(-0.23f, -0.14f, 1.15f), 5, 0.08f, true);
            PawnKit.Teeth(b, new(0.23f, -0.14f, 0.3f), new(0.23f, -0.14f, 1.15f), 5, 0.08f, true);
            foreach (int k in (ReadOnlySpan<int>)[-1, 1])
            {
                b.Ball(new(k * 0.17f, 0.24f, 0.12f), new Vector3(0.13f, 0.13f, 0.13f), croc, crocTop, 0);
                b.Glowing(0.5f, () => b.Ball(new(k * 0.17f, 0.27f, 0.22f), new Vector3(0.09f, 0.09f, 0.05f), Palette.Gold, null, 0));
                // The slit pupil reaches 0.28 forward against the glowing eye's 0.27. That 0.01 is
                // what keeps it visible.
                b.Ball(new(k * 0.17f, 0.27f, 0.26f), new Vector3(0.025f, 0.07f, 0.02f), Palette.Ink, null, 0);
                b.Ball(new(k * 0.1f, 0.08f, 1.2f), 0.035f, Palette.Ink, null, 0);
            }
        }, pitch: -6f),
        Arm = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.45f, 0.08f), 0.14f, 0.12f, croc);
            b.Ball(new(0f, -0.55f, 0.1f), new Vector3(0.16f, 0.14f, 0.18f), croc, crocTop, 0);
            foreach (float x in (ReadOnlySpan<float>)[-0.07f, 0.07f])
                b.Limb(new(x, -0.6f, 0.22f), new(x, -0.68f, 0.3f), 0.03f, 0f, Palette.Cream, 3);
        },
        Leg = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.5f, 0f), 0.2f, 0.16f, croc);
            // The sole is at -0.605 for a HipHeight of 0.6, the same match the bear's feet keep.
            b.Box(new(0f, -0.54f, 0.12f), new Vector3(0.32f, 0.13f, 0.5f), croc, 0.05f);
        },
    };

    /// <summary>A spider at scale <paramref name="f"/>: a round body, two raised front legs and three legs a side.</summary>
    public static PawnShape Spider(PawnKind kind, float f, bool big)
    {
        // The flag picks colours, sound and budget, while the scale alone sets size, so the caller
        // has to pass a pair that belongs together.
        var s = big ? bigSpider : spider;
        var t = big ? bigSpiderTop : spiderTop;
        var mark = big ? Palette.Gold : Palette.Coral;
        return new PawnShape
        {
            Kind = kind,
            Gang = Gang.Animals,
            Sound = big ? PawnSoundSet.BigSpider : PawnSoundSet.Spider,
            Motion = PawnMotion.Crawler,
            Height = 1.25f * f,
            Budget = big ? 1500 : 1100,
            Radius = 0.7f * f,
            HipHeight = 0.55f * f,
            TorsoOnHips = new Vector3(0f, 0.05f, 0.3f) * f,
            NeckOnTorso = new Vector3(0f, 0.05f, 0.28f) * f,
            ShoulderOnTorso = new Vector3(0.16f, 0.02f, 0.22f) * f,
            LegOnHips = new Vector3(0.2f, 0f, 0.1f) * f,
            HandOnArm = new Vector3(0f, -0.05f, 0.7f) * f,
            HeadOnNeck = new Vector3(0f, 0.12f, 0.05f) * f,
            Hips = b => b.At(Vector3.Zero, () =>
            {
                // Coordinates inside the scaled blocks are for scale 1, while the joint offsets
                // above are multiplied by hand. At scale 2 the hips stand at 1.1 and a foot drawn
                // at -0.55 lands at -1.1. Multiplying a coordinate in here as well would scale it
                // twice.
                b.Ball(new(0f, 0.2f, -0.45f), new Vector3(0.55f, 0.5f, 0.62f), s, t, 1, big ? 0.06f : 0f);
                // The body's top is at 0.7 and this mark's at 0.72, so only a thin patch of it
                // breaks the surface.
                b.Glowing(0.3f, () => b.Ball(new(0f, 0.62f, -0.48f), new Vector3(0.16f, 0.1f, 0.22f), mark, null, 0));
                b.Ball(new(0f, 0.48f, -0.82f), new Vector3(0.1f, 0.08f, 0.1f), mark, null, 0);
            }, scale: f),
            Torso = b => b.At(Vector3.Zero, () => b.Ball(Vector3.Zero, new Vector3(0.36f, 0.28f, 0.38f), s, t, 1), scale: f),
            Head = b => b.At(Vector3.Zero, () =>
            {
                b.Ball(new(0f, 0.02f, 0.05f), new Vector3(0.26f, 0.2f, 0.22f), s, t, 1);
                foreach (int k in (ReadOnlySpan<int>)[-1, 1])
                {
                    b.Glowing(0.9f, () => b.Ball(new(k * 0.1f, 0.1f, 0.24f), 0.07f, mark, null, 0));
                    b.Glowing(0.9f, () => b.Ball(new(k * 0.19f, 0.16f, 0.16f), 0.045f, mark, null, 0));
                    b.Limb(new(k * 0.07f, -0.08f, 0.22f), new(k * 0.04f, -0.28f, 0.3f), 0.05f, 0.005f, Palette.Cream, 4);
                }
            }, scale: f),
            Arm = (b, _) => b.At(Vector3.Zero, () =>
            {
                // The three points get radii 0.07, 0.05 and 0.03. The last point has the height
                // and reach of HandOnArm before scaling, so the hand joint sits at the tip.
                b.Tube([Vector3.Zero, new(0f, 0.2f, 0.35f), new(0f, -0.05f, 0.7f)], j => 0.07f - j * 0.02f, 5, (_, _) => s);
                b.Ball(new(0f, 0.2f, 0.35f), 0.08f, mark, null, 0);
            }, scale: f),
            Leg = (b, k) => b.At(Vector3.Zero, () =>
            {
                // One call draws the three legs of one side, fanned about 32 degrees to the front
                // and back of the middle one.
                foreach (float a in (ReadOnlySpan<float>)[-0.55f, 0f, 0.55f])
                {
                    // The cosine stays positive over these angles, so the sign of k alone decides
                    // the side. For 0.55 and k = 1 the direction is about (0.85, 0, 0.52).
                    var dir = new Vector3(k * MathF.Cos(a), 0f, MathF.Sin(a));
                    var knee = dir * 0.5f + new Vector3(0f, 0.35f, 0f);
                    // The knee is 0.5 out and 0.35 up, the foot 0.95 out and 0.55 down. The drop
                    // equals HipHeight before scaling, which puts the feet on the ground.
                    var foot = dir * 0.95f + new Vector3(0f, -0.55f, 0f);
                    b.Tube([Vector3.Zero, knee, foot], j => 0.075f - j * 0.025f, 5, (_, _) => s);
                    b.Ball(knee, 0.07f, t, null, 0);
                }
            }, scale: f),
        };
    }
}
