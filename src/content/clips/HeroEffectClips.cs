/*
 * Builds four short keyframe clips, keying scale, angle and position tracks on the parts named in
 * HeroPaths; each call makes a new clip and nothing is kept between calls. Stun alone loops, so it
 * lasts until the caller leaves it, while the other three play through once. Spawn ends at full
 * size with no turn, ready to hand over to another clip. Death and Teleport end away from rest:
 * the body stays pitched 88 degrees back after Death and has zero width after Teleport, so
 * whatever plays next must key those tracks again to bring the hero back.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>The hero's one-off moments: popping in, being stunned, falling down and leaving by portal.</summary>
public static class HeroEffectClips
{
    /// <summary>Springs out of the ground with an overshoot and a squash.</summary>
    public static AnimationClip Spawn() => new AnimationClip("Spawn", 0.6f)
        .Scale(HeroPaths.Body,
            At(0f, new Vector3(0.05f)),
            At(0.28f, new Vector3(1.18f, 0.86f, 1.18f), Ease.OutBack),
            At(0.44f, new Vector3(0.94f, 1.1f, 0.94f), Ease.InOutSine),
            At(0.6f, Vector3.One, Ease.InOutSine))
        .Euler(HeroPaths.Body, At(0f, new Vector3(0f, -180f, 0f)), At(0.4f, Vector3.Zero, Ease.OutCubic));

    /// <summary>Reeling with stars in the head: the whole body wobbles and the arms hang out.</summary>
    public static AnimationClip Stun()
    {
        // h is the far side of the wobble and has to stay half of t, or the hero would reel faster
        // one way than the other.
        const float t = 0.8f, h = 0.4f;
        // Every track repeats its first key at t, so the loop wraps without a jump. The head rolls
        // against the body, -10 degrees while the body is at 9. Arms and legs are mirrored half a
        // cycle apart: the left arm starts at (10, 0, -45) and the right one reaches (10, 0, 45)
        // at h, so changing a key on one side means changing its partner at the other time.
        return new AnimationClip("Stun", t).Looping()
            .Euler(HeroPaths.Body, At(0f, new Vector3(-4f, 0f, 9f)), At(h, new Vector3(-4f, 0f, -9f), Ease.InOutSine), At(t, new Vector3(-4f, 0f, 9f), Ease.InOutSine))
            .Euler(HeroPaths.Head, At(0f, new Vector3(-8f, 22f, -10f)), At(h, new Vector3(-8f, -22f, 10f), Ease.InOutSine), At(t, new Vector3(-8f, 22f, -10f), Ease.InOutSine))
            .Euler(HeroPaths.ArmL, At(0f, new Vector3(10f, 0f, -45f)), At(h, new Vector3(-10f, 0f, -38f), Ease.InOutSine), At(t, new Vector3(10f, 0f, -45f), Ease.InOutSine))
            .Euler(HeroPaths.ArmR, At(0f, new Vector3(-10f, 0f, 38f)), At(h, new Vector3(10f, 0f, 45f), Ease.InOutSine), At(t, new Vector3(-10f, 0f, 38f), Ease.InOutSine))
            .Euler(HeroPaths.LegL, At(0f, new Vector3(0f, 0f, 6f)), At(h, new Vector3(0f, 0f, -2f), Ease.InOutSine), At(t, new Vector3(0f, 0f, 6f), Ease.InOutSine))
            .Euler(HeroPaths.LegR, At(0f, new Vector3(0f, 0f, 2f)), At(h, new Vector3(0f, 0f, -6f), Ease.InOutSine), At(t, new Vector3(0f, 0f, 2f), Ease.InOutSine));
    }

    /// <summary>Knocked flat on the back with a bounce, arms thrown wide; it stays down.</summary>
    public static AnimationClip Death() => new AnimationClip("Death", 1.1f)
        .Euler(HeroPaths.Body, At(0f, Vector3.Zero), At(0.15f, new Vector3(12f, 0f, 0f), Ease.OutQuad), At(0.7f, new Vector3(-88f, 0f, 0f), Ease.OutBounce))
        .Position(HeroPaths.Body, At(0f, Vector3.Zero), At(0.7f, new Vector3(0f, 0.3f, 0f), Ease.OutBounce))
        .Euler(HeroPaths.ArmL, At(0f, HeroPose.ArmL), At(0.5f, new Vector3(-20f, 0f, -75f), Ease.OutBack))
        .Euler(HeroPaths.ArmR, At(0f, HeroPose.ArmR), At(0.5f, new Vector3(-20f, 0f, 75f), Ease.OutBack))
        .Euler(HeroPaths.LegL, At(0f, Vector3.Zero), At(0.6f, new Vector3(-20f, 0f, -18f), Ease.OutBack))
        .Euler(HeroPaths.LegR, At(0f, Vector3.Zero), At(0.6f, new Vector3(-35f, 0f, 18f), Ease.OutBack))
        .Euler(HeroPaths.Head, At(0f, Vector3.Zero), At(0.8f, new Vector3(0f, 25f, 0f), Ease.OutBack))
        .Scale(HeroPaths.Body, At(0.7f, Vector3.One), At(0.8f, new Vector3(1.1f, 0.9f, 1.1f), Ease.OutQuad), At(1.1f, Vector3.One, Ease.OutBack));

    /// <summary>Spun up into the portal's light: stretched thin, lifted, and gone.</summary>
    public static AnimationClip Teleport() => new AnimationClip("Teleport", 0.9f)
        .Euler(HeroPaths.Body, At(0f, Vector3.Zero), At(0.9f, new Vector3(0f, 900f, 0f), Ease.InQuad))
        .Scale(HeroPaths.Body,
            At(0f, Vector3.One),
            At(0.2f, new Vector3(1.2f, 0.8f, 1.2f), Ease.OutQuad),
            At(0.6f, new Vector3(0.35f, 1.9f, 0.35f), Ease.InOutSine),
            At(0.9f, new Vector3(0f, 2.4f, 0f), Ease.InQuad))
        .Position(HeroPaths.Body, At(0.2f, Vector3.Zero), At(0.9f, new Vector3(0f, 1.6f, 0f), Ease.InQuad));
}
