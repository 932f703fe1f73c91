/*
 * Describes the heavy pawns as PawnShape values: measures, joint offsets and a delegate for each
 * body part, drawn around that part's joint. Troll covers both troll kinds by drawing at scale 1
 * inside scaled blocks and multiplying the joint offsets by the same factor, and it hands its head
 * to TrollHead. Treeman and Bigfoot use fixed measures. Building a shape draws nothing; the
 * delegates do so when called with a MeshBuilder. The geometry repeats numbers from the joint
 * fields, so hands, feet and necks must be edited on both sides.
 */
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>The big brawlers: trolls small and large, the walking tree and the bigfoot.</summary>
public static class GiantLooks
{
    static readonly Color troll = Tint.Hex("8468D8");
    static readonly Color trollTop = Tint.Hex("B49CF5");
    static readonly Color trollBelly = Tint.Hex("DCCBFF");
    /// <summary>
    /// The large troll swaps only these two skin tones; belly, mohawk, eyes and nose are shared
    /// with the small one.
    /// </summary>
    static readonly Color bigTroll = Tint.Hex("5E48B8");
    static readonly Color bigTrollTop = Tint.Hex("8A72E0");
    static readonly Color mohawk = Tint.Hex("FF8A2A");
    static readonly Color trollEye = Tint.Hex("FFF06A");
    static readonly Color trollNose = Tint.Hex("E57FC0");
    /// <summary>
    /// NodeLook writes the same two greens for its thinned and bare oaks. They are separate copies,
    /// so changing one leaves the other as it was.
    /// </summary>
    static readonly Color leaf = Tint.Hex("0E7A5A");
    static readonly Color leafTop = Tint.Hex("4FD050");
    static readonly Color fur = Tint.Hex("B5613A");
    static readonly Color furLight = Tint.Hex("E08A50");
    static readonly Color face = Tint.Hex("F2B48A");

    /// <summary>A troll at scale <paramref name="f"/> of the 3-high one; the large kind is darker, horned and armoured.</summary>
    public static PawnShape Troll(PawnKind kind, float f, bool big)
    {
        // The darker skin tone goes on limbs, body and jaw, the lighter on body highlights, skull
        // and ears.
        var s = big ? bigTroll : troll;
        var t = big ? bigTrollTop : trollTop;
        return new PawnShape
        {
            Kind = kind,
            Gang = Gang.Troll,
            Sound = big ? PawnSoundSet.TrollBig : PawnSoundSet.Troll,
            Motion = big ? PawnMotion.Giant : PawnMotion.Brute,
            Height = 3.05f * f,
            Budget = big ? 1700 : 1400,
            Radius = 0.8f * f,
            HipHeight = 0.8f * f,
            TorsoOnHips = new Vector3(0f, 0.1f, 0f) * f,
            NeckOnTorso = new Vector3(0f, 1.1f, 0.22f) * f,
            ShoulderOnTorso = new Vector3(0.72f, 0.95f, 0f) * f,
            LegOnHips = new Vector3(0.38f, -0.02f, 0f) * f,
            HandOnArm = new Vector3(0.1f, -1f, 0.25f) * f,
            HeadOnNeck = new Vector3(0f, 0.36f, 0.06f) * f,
            Hips = b => b.At(Vector3.Zero, () =>
            {
                b.Lathe(8, Palette.Bark, 0.8f, -0.32f, 0.72f, 0.16f);
                // The belt's radius of 0.74 just clears the skirt, which has narrowed to about
                // 0.733 at the belt's lower edge. A smaller belt would sink into it.
                b.Lathe(8, Palette.Wood, 0.74f, 0.08f, 0.74f, 0.18f);
            }, scale: f),
            Torso = b => b.At(Vector3.Zero, () =>
            {
                b.Ball(new(0f, 0.5f, 0f), new Vector3(0.92f, 0.85f, 0.75f), s, t);
                b.Ball(new(0f, 0.32f, 0.36f), new Vector3(0.58f, 0.5f, 0.45f), trollBelly);
                if (big)
                {
                    foreach (int k in (ReadOnlySpan<int>)[-1, 1])
                    {
                        // The shoulder plates are centred at 0.72, the shoulder joint's own x, so
                        // they sit over the top of the arms.
                        b.Ball(new(k * 0.72f, 1.02f, 0f), new Vector3(0.42f, 0.3f, 0.42f), Palette.Bark, Palette.Wood, 1);
                        b.Limb(new(k * 0.78f, 1.2f, 0f), new(k * 0.9f, 1.5f, -0.05f), 0.12f, 0f, Palette.Cream, 4);
                    }
                    // The strap is 1.55 deep against the body's 1.5, so it stands 0.025 clear at
                    // front and back. The 38 degree tilt turns it into a band across the chest.
                    b.At(new(0f, 0.62f, 0f), () => b.Box(Vector3.Zero, new Vector3(0.14f, 1.6f, 1.55f), Palette.Bark, 0.05f), 0f, 0f, 38f);
                }
            }, scale: f),
            Head = b => b.At(new Vector3(0f, 0.36f, 0.06f) * f, () => TrollHead(b, s, t, big), pitch: -16f, scale: f),
            Arm = (b, k) => b.At(Vector3.Zero, () =>
            {
                b.Tube([Vector3.Zero, new(0.2f, -0.45f, 0.05f), new(0.1f, -0.9f, 0.22f)], _ => 0.27f, 6, (_, _) => s);
                // The fist is centred on HandOnArm before scaling, and its radius of 0.34 swallows
                // the arm's open end at -0.9.
                b.Ball(new(0.1f, -1f, 0.25f), 0.34f, s, t);
                if (big)
                    b.Lathe(8, Palette.Gold, 0.3f, -0.62f, 0.3f, -0.52f);
            }, scale: f),
            Leg = (b, _) => b.At(Vector3.Zero, () =>
            {
                b.Limb(Vector3.Zero, new(0f, -0.62f, 0f), 0.3f, 0.25f, s);
                // The sole is at -0.79, and the leg joint sits 0.02 below the hips, giving -0.81
                // against a HipHeight of 0.8. Keep these in step so the troll stands on the
                // ground.
                b.Box(new(0f, -0.66f, 0.12f), new Vector3(0.52f, 0.26f, 0.7f), s, 0.1f);
            }, scale: f),
        };
    }

    /// <summary>
    /// Works from the skull's centre at scale 1. The caller's block supplies the neck offset, the
    /// tilt and the scale, so none of them belongs in here.
    /// </summary>
    static void TrollHead(MeshBuilder b, Color s, Color t, bool big)
    {
        b.Box(Vector3.Zero, new Vector3(1.05f, 0.85f, 0.85f), t, 0.2f);
        // The jaw is wider than the skull (1.15 to 1.05) and reaches 0.56 forward against 0.425,
        // which makes the underbite.
        b.Box(new(0f, -0.3f, 0.16f), new Vector3(1.15f, 0.36f, 0.8f), s, 0.12f);
        b.Ball(new(0f, -0.02f, 0.48f), new Vector3(0.17f, 0.15f, 0.15f), trollNose);
        foreach (int k in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Glowing(0.7f, () => b.Ball(new(k * 0.26f, 0.12f, 0.41f), new Vector3(0.14f, 0.12f, 0.06f), trollEye));
            // The pupil reaches 0.515, in front of the glowing eye's 0.47, so it stays visible.
            b.Ball(new(k * 0.24f, 0.1f, 0.46f), 0.055f, Palette.Ink, null, 0);
            // Multiplying the tilt by the side mirrors the brows; a plain 22 would lean both the
            // same way.
            b.At(new(k * 0.26f, 0.26f, 0.45f), () => b.Box(Vector3.Zero, new Vector3(0.38f, 0.1f, 0.1f), Palette.Ink), 0f, 0f, k * 22f);
            b.Limb(new(k * 0.45f, 0.05f, 0f), new(k * (big ? 0.85f : 1f), 0.3f, -0.1f), 0.2f, 0.01f, t, 4);
        }
        PawnKit.Tusks(b, -0.2f, 0.5f, 0.38f, big ? 0.45f : 0.33f);
        if (big)
            PawnKit.Horns(b, 0.38f, 0.32f, 0.55f, Palette.Cream);
        PawnKit.Crest(b, big ? 2 : 3, 0.35f, 0.15f, 0.22f, 0.5f, 0.2f, mohawk);
    }

    /// <summary>A walking tree: a trunk body with a face, a leafy crown, branch arms and root feet.</summary>
    public static PawnShape Treeman() => new()
    {
        Kind = PawnKind.Treeman,
        Gang = Gang.Treeman,
        Sound = PawnSoundSet.TreeMan,
        Motion = PawnMotion.Giant,
        Height = 3.4f,
        Budget = 1500,
        Radius = 0.75f,
        HipHeight = 0.75f,
        TorsoOnHips = new(0f, 0.05f, 0f),
        NeckOnTorso = new(0f, 1.05f, 0f),
        ShoulderOnTorso = new(0.5f, 0.85f, 0f),
        LegOnHips = new(0.3f, 0f, 0f),
        HandOnArm = new(0.15f, -0.95f, 0.15f),
        HeadOnNeck = new(0f, 0.5f, 0f),
        Hips = b => b.Lathe(7, Palette.Bark, 0.62f, -0.25f, 0.58f, 0.1f),
        Torso = b =>
        {
            b.Lathe(7, Palette.Bark, 0.58f, 0f, 0.52f, 0.6f, 0.5f, 1.1f);
            b.Limb(new(0.3f, 0.5f, 0.3f), new(0.7f, 0.9f, 0.4f), 0.08f, 0.02f, Palette.Bark, 4);
            b.Ball(new(0.72f, 0.92f, 0.42f), 0.18f, leaf, leafTop, 0);
        },
        Head = b =>
        {
            // The neck joint is at 1.05 and this starts 0.05 below it, at 1.0 on the torso, while
            // the trunk runs up to 1.1. The overlap and the shared radius of 0.5 make body and
            // head read as one trunk.
            b.Lathe(7, Palette.Bark, 0.5f, -0.05f, 0.48f, 0.55f);
            b.Lathe(7, Palette.Cut, 0.47f, 0.54f, 0.4f, 0.6f);
            PawnKit.GlowEyes(b, 0.25f, 0.44f, 0.19f, 0.11f, Tint.Hex("C2FF40"));
            PawnKit.Brows(b, 0.39f, 0.46f, 0.2f, 0.26f, -14f, Palette.Wood);
            b.Ball(new(0f, 0.03f, 0.45f), new Vector3(0.18f, 0.08f, 0.04f), Palette.Ink, null, 0);
            b.Ball(new(0f, 1.05f, -0.05f), new Vector3(1.05f, 0.75f, 0.95f), leaf, leafTop, 1, 0.08f);
            // These two lobes sit lower and to the sides of the main crown ball, breaking up its
            // round outline.
            foreach (int k in (ReadOnlySpan<int>)[-1, 1])
                b.Ball(new(k * 0.6f, 0.78f, 0.1f), new Vector3(0.5f, 0.42f, 0.5f), leaf, leafTop, 1, 0.08f);
        },
        Arm = (b, k) =>
        {
            // The branch thins from 0.18 to 0.14 to 0.1 over its three points.
            b.Tube([Vector3.Zero, new(0.2f, -0.5f, 0f), new(0.15f, -0.85f, 0.12f)], j => 0.18f - j * 0.04f, 5, (_, _) => Palette.Bark);
            // Three twigs fan out from the branch's end. At 0.7 radians the tip is near x 0.31, at
            // -0.7 near -0.01, and the middle one reaches furthest forward. HandOnArm lies between
            // their root and tips.
            foreach (float a in (ReadOnlySpan<float>)[-0.7f, 0f, 0.7f])
                b.Limb(new(0.15f, -0.85f, 0.12f), new(0.15f + MathF.Sin(a) * 0.25f, -1.15f, 0.12f + MathF.Cos(a) * 0.1f), 0.07f, 0.01f, Palette.Bark, 4);
            b.Ball(new(0.3f, -0.35f, -0.05f), 0.2f, leaf, leafTop, 0);
        },
        Leg = (b, k) =>
        {
            b.Lathe(6, Palette.Bark, 0.26f, -0.7f, 0.24f, 0f);
            // Three roots spread from one point: the middle one 0.42 straight ahead, the outer two
            // about 0.33 sideways and 0.26 ahead. They end at -0.74, level with the ground for a
            // HipHeight of 0.75.
            foreach (float a in (ReadOnlySpan<float>)[-0.9f, 0f, 0.9f])
                b.Limb(new(0f, -0.55f, 0f), new(MathF.Sin(a) * 0.42f, -0.74f, MathF.Cos(a) * 0.42f), 0.12f, 0.04f, Palette.Bark, 4);
        },
    };

    /// <summary>A tall shaggy bigfoot with long arms, a pale face and huge feet.</summary>
    public static PawnShape Bigfoot() => new()
    {
        Kind = PawnKind.Bigfoot,
        Gang = Gang.Bigfoot,
        Sound = PawnSoundSet.TrollBig,
        Motion = PawnMotion.Giant,
        Height = 3.3f,
        Budget = 1500,
        Radius = 0.75f,
        HipHeight = 0.85f,
        TorsoOnHips = new(0f, 0.08f, 0f),
        NeckOnTorso = new(0f, 1.15f, 0.25f),
        ShoulderOnTorso = new(0.62f, 1f, 0f),
        LegOnHips = new(0.32f, 0f, 0f),
        HandOnArm = new(0f, -1.35f, 0.15f),
        HeadOnNeck = new(0f, 0.35f, 0.05f),
        Hips = b => b.Ball(new(0f, -0.05f, 0f), new Vector3(0.68f, 0.4f, 0.55f), fur, furLight, 1, 0.06f),
        Torso = b =>
        {
            b.Ball(new(0f, 0.6f, 0f), new Vector3(0.78f, 0.72f, 0.62f), fur, furLight, 1, 0.07f);
            // The chest patch reaches 0.67 forward against the body's 0.62, so it shows through
            // the fur.
            b.Ball(new(0f, 0.55f, 0.32f), new Vector3(0.48f, 0.5f, 0.35f), furLight, null, 1);
            // This upper ball fills the space between the body and the neck joint at 1.15.
            b.Ball(new(0f, 1.12f, -0.05f), new Vector3(0.6f, 0.35f, 0.5f), fur, furLight, 1, 0.06f);
        },
        Head = b => b.At(new(0f, 0.35f, 0.05f), () =>
        {
            b.Ball(Vector3.Zero, new Vector3(0.52f, 0.5f, 0.48f), fur, furLight, 1, 0.07f);
            b.Ball(new(0f, 0.25f, -0.05f), new Vector3(0.3f, 0.3f, 0.3f), fur, furLight, 0);
            // The face ends at 0.52, ahead of the head's 0.48, and the nose and brow below are set
            // against that surface. Move it and they must follow.
            b.Ball(new(0f, -0.06f, 0.3f), new Vector3(0.38f, 0.34f, 0.22f), face);
            PawnKit.Eyes(b, 0.02f, 0.5f, 0.14f, 0.08f);
            b.Box(new(0f, 0.13f, 0.47f), new Vector3(0.5f, 0.1f, 0.1f), Tint.Mix(fur, Palette.Ink, 0.4f), 0.03f);
            b.Ball(new(0f, -0.1f, 0.52f), new Vector3(0.12f, 0.08f, 0.06f), Tint.Mix(face, PawnKit.Mouth, 0.4f), null, 0);
            b.Box(new(0f, -0.24f, 0.47f), new Vector3(0.2f, 0.05f, 0.04f), Palette.Ink, 0.02f);
        }, pitch: -14f),
        Arm = (b, k) =>
        {
            b.Tube([Vector3.Zero, new(0.1f, -0.6f, 0f), new(0f, -1.15f, 0.12f)], j => 0.24f - j * 0.03f, 6, (_, _) => fur);
            b.Ball(new(0.05f, -0.3f, 0f), new Vector3(0.3f, 0.35f, 0.3f), fur, furLight, 0, 0.1f);
            // The hand is centred on HandOnArm, and its top at -1.07 covers the arm's end at
            // -1.15.
            b.Ball(new(0f, -1.35f, 0.15f), new Vector3(0.26f, 0.28f, 0.28f), face);
        },
        Leg = (b, _) =>
        {
            b.Limb(Vector3.Zero, new(0f, -0.68f, 0f), 0.28f, 0.22f, fur);
            // The sole is at -0.86 for a HipHeight of 0.85. The foot's front edge is at 0.63, and
            // the toes, centred at 0.62, stick out 0.07 beyond it.
            b.Box(new(0f, -0.76f, 0.18f), new Vector3(0.5f, 0.2f, 0.9f), face, 0.08f);
            foreach (float x in (ReadOnlySpan<float>)[-0.16f, 0f, 0.16f])
                b.Ball(new(x, -0.72f, 0.62f), 0.08f, face, null, 0);
        },
    };
}
