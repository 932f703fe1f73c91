/*
 * Builds the clips for a pawn's single moments, which PawnAnimation places in its base and action
 * layers and, for Death, also in a separate controller for the death effect. Each call returns a
 * new clip and the class keeps no state, as PawnAnimation caches the finished controllers. Spawn
 * and Flinch play once and end upright at full scale, ready to blend onward, and Death ends at
 * scale zero. Caged and Cheer loop until EffectType changes, so their first and last poses must
 * match.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>A pawn's one-off moments: popping in, flinching from a hit, falling dead, and a friend's cage and cheer.</summary>
public static class PawnMomentClips
{
    /// <summary>
    /// The same for every motion, so heavy kinds recover as fast as light ones. It must stay above
    /// 0.2, the latest fixed key in Flinch, for the keys to remain in order.
    /// </summary>
    public const float FlinchLength = 0.45f;
    /// <summary>
    /// Must stay above PopTime + 0.15 = 1.3, where the body reaches scale zero; the remaining 0.2
    /// seconds hold it there.
    /// </summary>
    public const float DeathLength = 1.5f;

    /// <summary>When the fallen body squashes flat and pops away, the moment its puff bursts.</summary>
    public const float PopTime = 1.15f;

    /// <summary>Springs out of the ground with an overshoot and a squash.</summary>
    public static AnimationClip Spawn() => new AnimationClip("Spawn", 0.6f)
        .Scale(PawnPaths.Body,
            At(0f, new Vector3(0.05f)),
            At(0.28f, new Vector3(1.2f, 0.85f, 1.2f), Ease.OutBack),
            At(0.44f, new Vector3(0.94f, 1.1f, 0.94f), Ease.InOutSine),
            At(0.6f, Vector3.One, Ease.InOutSine))
        .Euler(PawnPaths.Body, At(0f, new Vector3(0f, -120f, 0f)), At(0.4f, Vector3.Zero, Ease.OutCubic));

    /// <summary>Knocked back by a hit: squashed, thrown back at the waist, arms flung out, then settling.</summary>
    public static AnimationClip Flinch(PawnMotion m)
    {
        ArgumentNullException.ThrowIfNull(m);
        const float t = FlinchLength;
        // The peaks are staggered, squash at 0.06, body and torso at 0.08, head and arms at 0.1,
        // so the blow seems to travel outward. Arm angles are offsets from the motion's rest pose,
        // so the clip begins and ends where the arms normally hang.
        return new AnimationClip("Flinch", t)
            .Scale(PawnPaths.Body, At(0f, Vector3.One), At(0.06f, new Vector3(1.2f, 0.8f, 1.2f), Ease.OutQuad), At(0.2f, new Vector3(0.92f, 1.08f, 0.92f), Ease.InOutSine), At(t, Vector3.One, Ease.OutBack))
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(0.08f, new Vector3(0f, 0f, -0.15f), Ease.OutQuad), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, Vector3.Zero), At(0.08f, new Vector3(-20f, 0f, 6f), Ease.OutQuad), At(t, Vector3.Zero, Ease.OutBack))
            .Euler(PawnPaths.Head, At(0f, Vector3.Zero), At(0.1f, new Vector3(-22f, 10f, 0f), Ease.OutQuad), At(t, Vector3.Zero, Ease.OutBack))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(0.1f, m.RestArmL + new Vector3(-30f, 0f, -45f), Ease.OutQuad), At(t, m.RestArmL, Ease.InOutSine))
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(0.1f, m.RestArmR + new Vector3(-30f, 0f, 45f), Ease.OutQuad), At(t, m.RestArmR, Ease.InOutSine));
    }

    /// <summary>
    /// Falls flat with a bounce (an animal onto its side; a crawler flips onto its back and curls its legs), lies a moment, then
    /// squashes and pops away into its puff.
    /// </summary>
    public static AnimationClip Death(PawnMotion m, float height)
    {
        // A null motion would otherwise compare unequal to both motions below and fail only later,
        // when RestArmL is read.
        ArgumentNullException.ThrowIfNull(m);
        var clip = new AnimationClip("Death", DeathLength);
        // PawnMotion is a record, so this compares values: a copy equal in every field also curls
        // up, while one with any field changed, even Name, takes the other branch.
        if (m == PawnMotion.Crawler)
        {
            // The half turn about z would leave the body hanging below its origin, so the origin
            // comes to rest at 0.55 of the height. With height 2 it leaps to 1.6 at 0.2 seconds
            // and settles at 1.1 at 0.55, after the roll has finished at 0.45.
            clip.Position(PawnPaths.Body, At(0f, Vector3.Zero), At(0.2f, new Vector3(0f, height * 0.8f, 0f), Ease.OutQuad), At(0.55f, new Vector3(0f, height * 0.55f, 0f), Ease.OutBounce))
                .Euler(PawnPaths.Body, At(0f, Vector3.Zero), At(0.45f, new Vector3(0f, 30f, 180f), Ease.OutCubic))
                .Euler(PawnPaths.LegL, At(0f, Vector3.Zero), At(0.5f, new Vector3(0f, 0f, -40f), Ease.OutBack), At(1f, new Vector3(0f, 0f, -30f), Ease.InOutSine))
                .Euler(PawnPaths.LegR, At(0f, Vector3.Zero), At(0.5f, new Vector3(0f, 0f, 40f), Ease.OutBack), At(1f, new Vector3(0f, 0f, 30f), Ease.InOutSine));
        }
        else
        {
            // Animals keel over sideways, so a tail does not prop them up.
            var fall = m == PawnMotion.Prowler ? new Vector3(0f, 0f, -84f) : new Vector3(-86f, 0f, 0f);
            // The body first tips 14 percent the opposite way, about 12 degrees against a fall of
            // 86, then drops by 0.7 seconds. Raising it by 0.12 of the height, 0.24 for height 2,
            // keeps the lying body from being centred on the ground line.
            clip.Euler(PawnPaths.Body, At(0f, Vector3.Zero), At(0.15f, -fall * 0.14f, Ease.OutQuad), At(0.7f, fall, Ease.OutBounce))
                .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(0.7f, new Vector3(0f, height * 0.12f, 0f), Ease.OutBounce))
                .Euler(PawnPaths.LegL, At(0f, Vector3.Zero), At(0.6f, new Vector3(-20f, 0f, -18f), Ease.OutBack))
                .Euler(PawnPaths.LegR, At(0f, Vector3.Zero), At(0.6f, new Vector3(-35f, 0f, 18f), Ease.OutBack))
                .Euler(PawnPaths.Head, At(0f, Vector3.Zero), At(0.8f, new Vector3(0f, 25f, 0f), Ease.OutBack));
        }
        // Both kinds of fall share these tracks. Scaling starts at 0.7, when the slower fall has
        // landed, so the squash at 0.8 reads as the impact; the body is whole again at 1, flattens
        // at PopTime and is gone 0.15 seconds later.
        return clip
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(0.5f, new Vector3(-20f, 0f, -75f), Ease.OutBack))
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(0.5f, new Vector3(-20f, 0f, 75f), Ease.OutBack))
            .Scale(PawnPaths.Body,
                At(0.7f, Vector3.One),
                At(0.8f, new Vector3(1.1f, 0.9f, 1.1f), Ease.OutQuad),
                At(1f, Vector3.One, Ease.OutBack),
                At(PopTime, new Vector3(1.3f, 0.55f, 1.3f), Ease.InQuad),
                At(PopTime + 0.15f, Vector3.Zero, Ease.InBack),
                At(DeathLength, Vector3.Zero));
    }

    /// <summary>Behind bars: both hands up gripping them, shaking, hopping and looking round for help.</summary>
    public static AnimationClip Caged()
    {
        // Here h is half of t, written out as its own constant, so the two must change together to
        // keep the sway even.
        const float t = 1.6f, h = 0.8f;
        // A fixed angle rather than an offset from a rest pose, which lets one clip serve every
        // motion.
        var grip = new Vector3(-125f, 0f, 0f);
        var shake = new Vector3(-12f, 0f, 0f);
        // The arms shake in turn: at 0 the left is at -125 degrees and the right at -137, and they
        // swap at 0.2, 0.4 and 0.6. The last second eases both back to their starting angles. The
        // hop lasts only from 0.65 to 0.95.
        return new AnimationClip("Caged", t).Looping()
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(h - 0.15f, Vector3.Zero), At(h, new Vector3(0f, 0.18f, 0f), Ease.OutQuad), At(h + 0.15f, Vector3.Zero, Ease.InQuad), At(t, Vector3.Zero))
            .Euler(PawnPaths.Body, At(0f, new Vector3(0f, 0f, 4f)), At(h, new Vector3(0f, 0f, -4f), Ease.InOutSine), At(t, new Vector3(0f, 0f, 4f), Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, new Vector3(-14f, 22f, 0f)), At(h, new Vector3(-14f, -22f, 0f), Ease.InOutSine), At(t, new Vector3(-14f, 22f, 0f), Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, grip + new Vector3(0f, 0f, -12f)), At(0.2f, grip + shake + new Vector3(0f, 0f, -12f)), At(0.4f, grip + new Vector3(0f, 0f, -12f)), At(0.6f, grip + shake + new Vector3(0f, 0f, -12f)), At(t, grip + new Vector3(0f, 0f, -12f)))
            .Euler(PawnPaths.ArmR, At(0f, grip + shake + new Vector3(0f, 0f, 12f)), At(0.2f, grip + new Vector3(0f, 0f, 12f)), At(0.4f, grip + shake + new Vector3(0f, 0f, 12f)), At(0.6f, grip + new Vector3(0f, 0f, 12f)), At(t, grip + shake + new Vector3(0f, 0f, 12f)));
    }

    /// <summary>Jumping for joy with both arms up and waving, squashing a little at each landing.</summary>
    public static AnimationClip Cheer()
    {
        const float t = 0.7f;
        var up = new Vector3(-150f, 0f, 0f);
        // The body lands at 0.58, squashes by 0.63 and keeps that squash to the end, which is also
        // the first key, so the next jump springs out of it. Both arms shift 25 degrees the same
        // way about z, left from -55 to -30 and right from 30 to 55, so they wave side to side
        // together. The leg tracks stop at landing, already back at their starting pose.
        return new AnimationClip("Cheer", t).Looping()
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(0.3f, new Vector3(0f, 0.4f, 0f), Ease.OutQuad), At(0.58f, Vector3.Zero, Ease.InQuad), At(t, Vector3.Zero))
            .Scale(PawnPaths.Body, At(0f, new Vector3(1.1f, 0.9f, 1.1f)), At(0.12f, new Vector3(0.95f, 1.06f, 0.95f), Ease.OutQuad), At(0.58f, Vector3.One), At(0.63f, new Vector3(1.1f, 0.9f, 1.1f), Ease.OutQuad), At(t, new Vector3(1.1f, 0.9f, 1.1f)))
            .Euler(PawnPaths.Head, At(0f, new Vector3(-10f, 0f, 0f)), At(0.3f, new Vector3(-22f, 0f, 0f), Ease.OutQuad), At(t, new Vector3(-10f, 0f, 0f), Ease.InQuad))
            .Euler(PawnPaths.ArmL, At(0f, up + new Vector3(0f, 0f, -55f)), At(0.35f, up + new Vector3(0f, 0f, -30f), Ease.InOutSine), At(t, up + new Vector3(0f, 0f, -55f), Ease.InOutSine))
            .Euler(PawnPaths.ArmR, At(0f, up + new Vector3(0f, 0f, 30f)), At(0.35f, up + new Vector3(0f, 0f, 55f), Ease.InOutSine), At(t, up + new Vector3(0f, 0f, 30f), Ease.InOutSine))
            .Euler(PawnPaths.LegL, At(0f, Vector3.Zero), At(0.3f, new Vector3(-25f, 0f, -6f), Ease.OutQuad), At(0.58f, Vector3.Zero, Ease.InQuad))
            .Euler(PawnPaths.LegR, At(0f, Vector3.Zero), At(0.3f, new Vector3(-25f, 0f, 6f), Ease.OutQuad), At(0.58f, Vector3.Zero, Ease.InQuad));
    }
}
