/*
 * Turns an outfit and a height into a PawnShape for a two-legged figure: joint offsets plus one
 * mesh-building callback for each body part. Make sets the measurements, and its callbacks capture
 * the outfit and its Stout factor, so both are read whenever a part is built. Face draws the head
 * inside the Head callback's tilted frame.
 */
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>
/// The two-legged folk of the kit, a little smaller than the hero: a rounded body, a big head with the
/// face tipped back to show from above, and whatever their outfit adds.
/// </summary>
public static class PeopleShapes
{
    /// <summary>
    /// The leg joint sits 0.02 below the hips and the leg is Hip - 0.02 = 0.48 long, so it ends at
    /// ground level; both follow a change here.
    /// </summary>
    const float Hip = 0.5f;
    const float TorsoHeight = 0.6f;
    const float HeadHalf = 0.37f;
    static readonly Vector3 hand = new(0f, -0.46f, 0f);

    public static PawnShape Make(PawnKind kind, Gang gang, PawnSoundSet sound, Outfit o, float height, PawnMotion? motion = null)
    {
        // Scales widths and sideways offsets but no heights: 1.2 gives a Radius of 0.6 with the
        // neck still at 0.6.
        float w = o.Stout;
        return new PawnShape
        {
            Kind = kind,
            Gang = gang,
            Sound = sound,
            Motion = motion ?? PawnMotion.Nimble,
            Height = height,
            Budget = 1700,
            Radius = 0.5f * w,
            HipHeight = Hip,
            TorsoOnHips = new(0f, 0.08f, 0f),
            NeckOnTorso = new(0f, TorsoHeight, 0.02f),
            ShoulderOnTorso = new(0.3f * w, TorsoHeight * 0.72f, 0f),
            LegOnHips = new(0.15f * w, -0.02f, 0f),
            HandOnArm = hand,
            HeadOnNeck = new(0f, HeadHalf - 0.02f, 0f),
            Hips = b =>
            {
                b.Lathe(8, o.Trousers, 0.33f * w, -0.12f, 0.34f * w, 0.12f);
                b.Lathe(8, Palette.Bark, 0.35f * w, 0.02f, 0.35f * w, 0.12f);
            },
            Torso = b =>
            {
                // Radius and height alternate going up. The last radius leaves out w, so the
                // collar stays 0.16 on a stout body.
                b.Lathe(8, o.Shirt, 0.34f * w, 0f, 0.37f * w, 0.25f, 0.3f * w, TorsoHeight - 0.06f, 0.16f, TorsoHeight + 0.02f);
                o.Dress?.Invoke(b);
            },
            Head = b => b.At(new(0f, HeadHalf - 0.02f, 0f), () => Face(b, o), pitch: -16f),
            Arm = (b, s) =>
            {
                PawnKit.Arm(b, hand, 0.12f * w, o.Sleeves ?? o.Shirt, o.Skin, 0.14f * w);
                // The callback runs for either side; the outfit's extra goes on the positive one
                // alone.
                if (s > 0)
                    o.RightArm?.Invoke(b);
            },
            Leg = (b, _) => PawnKit.Leg(b, Hip - 0.02f, 0.13f * w, o.Trousers, o.Boots, 0.38f),
        };
    }

    static void Face(MeshBuilder b, Outfit o)
    {
        b.Box(Vector3.Zero, new Vector3(0.88f, 0.76f, 0.8f), o.Skin, 0.2f);
        PawnKit.Eyes(b, 0f, 0.4f, 0.18f, 0.1f);
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.Ball(new(s * 0.45f, -0.04f, 0f), 0.1f, o.Skin, null, 0);
        b.Ball(new(0f, -0.08f, 0.43f), new Vector3(0.08f, 0.07f, 0.06f), Tint.Mix(o.Skin, PawnKit.Blush, 0.35f), null, 0);
        // An outfit's own face replaces the cheeks and smile only; eyes, ears and nose are already
        // drawn.
        if (o.Face != null)
        {
            o.Face(b);
        }
        else
        {
            PawnKit.Cheeks(b, -0.15f, 0.39f, 0.28f);
            PawnKit.Smile(b, new(0f, -0.2f, 0.4f), 0.09f);
        }
        b.Box(new(0f, 0.1f, -0.18f), new Vector3(0.93f, 0.5f, 0.5f), o.Hair, 0.14f);
        o.Hat?.Invoke(b);
    }
}
