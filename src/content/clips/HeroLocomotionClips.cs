/*
 * Builds the four looping movement clips, each a new clip whose length is one of the public cycle
 * constants and whose inner keys sit at fractions of it, so changing a constant rescales the whole
 * motion. Tracks that move end in the pose they began with, which hides the wrap; the swimming
 * arms do so by making a full turn. Rest values come from HeroPose, with offsets added for the
 * motion. Run and Swim also raise two events per cycle through HeroAnimation.CallEvent, half a
 * cycle apart. Swim shifts and tilts the whole Body, while the others place the Hips.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>The hero's looping ways of getting about: standing, running, swimming and climbing.</summary>
public static class HeroLocomotionClips
{
    /// <summary>Seconds of one run cycle (two steps) and one swim stroke.</summary>
    public const float RunCycle = 0.5f;
    /// <summary>
    /// Each arm makes one full turn in this time, and the swim events come every 0.5 s.
    /// </summary>
    public const float SwimCycle = 1f;
    /// <summary>
    /// Covers one reach by each arm, so a hand goes up every 0.4 s.
    /// </summary>
    public const float ClimbCycle = 0.8f;
    /// <summary>
    /// Covers one sink and one rise of the hips, 0.9 s each.
    /// </summary>
    public const float IdleCycle = 1.8f;

    /// <summary>
    /// Breathing on the spot: the hips sink by 0.018 and return, while the head pitches back by the
    /// same 3 degrees the torso leans forward. The arm offsets have opposite Z signs because the
    /// arms mirror each other. Legs are not keyed here.
    /// </summary>
    public static AnimationClip Idle()
    {
        const float t = IdleCycle, h = IdleCycle / 2f;
        return new AnimationClip("Idle", t).Looping()
            .Position(HeroPaths.Hips, At(0f, HeroPose.Hips), At(h, HeroPose.Hips - new Vector3(0f, 0.018f, 0f), Ease.InOutSine), At(t, HeroPose.Hips, Ease.InOutSine))
            .Euler(HeroPaths.Torso, At(0f, Vector3.Zero), At(h, new Vector3(3f, 0f, 0f), Ease.InOutSine), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(HeroPaths.Head, At(0f, Vector3.Zero), At(h, new Vector3(-3f, 6f, 2f), Ease.InOutSine), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(HeroPaths.ArmL, At(0f, HeroPose.ArmL), At(h, HeroPose.ArmL + new Vector3(-4f, 0f, -5f), Ease.InOutSine), At(t, HeroPose.ArmL, Ease.InOutSine))
            .Euler(HeroPaths.ArmR, At(0f, HeroPose.ArmR), At(h, HeroPose.ArmR + new Vector3(-4f, 0f, 5f), Ease.InOutSine), At(t, HeroPose.ArmR, Ease.InOutSine));
    }

    /// <summary>Two strides with a bob and a twist; a footstep as each foot lands.</summary>
    public static AnimationClip Run()
    {
        // Quarter steps give keys at 0, 0.125, 0.25, 0.375 and 0.5 s; the feet land at 0 and 2q,
        // and the hips peak at q and 3q between them.
        const float t = RunCycle, q = RunCycle / 4f;
        // Added to the rest height because the position track holds the pivot's whole position,
        // not an offset.
        var up = HeroPose.Hips + new Vector3(0f, 0.09f, 0f);
        // The legs use this with opposite signs, so one is at -38 degrees whenever the other is at
        // 38.
        var stride = new Vector3(38f, 0f, 0f);
        // Each arm swings against the leg on its own side. The right arm takes half of it, going
        // from -60 to -20 degrees around its raised rest of -40, which keeps a held tool steadier.
        var swing = new Vector3(40f, 0f, 0f);
        // Hips and torso yaw in opposite directions to give the twist. No footstep is keyed at t,
        // since that moment is already time 0 of the next pass and would sound twice.
        return new AnimationClip("Run", t).Looping()
            .Position(HeroPaths.Hips, At(0f, HeroPose.Hips), At(q, up, Ease.OutQuad), At(2 * q, HeroPose.Hips, Ease.InQuad), At(3 * q, up, Ease.OutQuad), At(t, HeroPose.Hips, Ease.InQuad))
            .Euler(HeroPaths.Hips, At(0f, new Vector3(0f, 8f, 0f)), At(2 * q, new Vector3(0f, -8f, 0f), Ease.InOutSine), At(t, new Vector3(0f, 8f, 0f), Ease.InOutSine))
            .Euler(HeroPaths.Torso, At(0f, new Vector3(12f, -14f, 0f)), At(2 * q, new Vector3(12f, 14f, 0f), Ease.InOutSine), At(t, new Vector3(12f, -14f, 0f), Ease.InOutSine))
            .Euler(HeroPaths.Head, At(0f, new Vector3(-10f, 6f, 0f)), At(q, new Vector3(-13f, 0f, 0f)), At(2 * q, new Vector3(-10f, -6f, 0f)), At(3 * q, new Vector3(-13f, 0f, 0f)), At(t, new Vector3(-10f, 6f, 0f)))
            .Euler(HeroPaths.LegL, At(0f, -stride), At(2 * q, stride, Ease.InOutSine), At(t, -stride, Ease.InOutSine))
            .Euler(HeroPaths.LegR, At(0f, stride), At(2 * q, -stride, Ease.InOutSine), At(t, stride, Ease.InOutSine))
            .Euler(HeroPaths.ArmL, At(0f, HeroPose.ArmL + swing), At(2 * q, HeroPose.ArmL - swing, Ease.InOutSine), At(t, HeroPose.ArmL + swing, Ease.InOutSine))
            .Euler(HeroPaths.ArmR, At(0f, HeroPose.ArmR - swing * 0.5f), At(2 * q, HeroPose.ArmR + swing * 0.5f, Ease.InOutSine), At(t, HeroPose.ArmR - swing * 0.5f, Ease.InOutSine))
            .Event(0f, HeroAnimation.CallEvent, HeroAnimation.Footstep)
            .Event(2 * q, HeroAnimation.CallEvent, HeroAnimation.Footstep);
    }

    /// <summary>Lying forward in the water, head up, arms turning over in a crawl and legs kicking.</summary>
    public static AnimationClip Swim()
    {
        const float t = SwimCycle, h = SwimCycle / 2f;
        // Lowers the body and moves it back to go with the 62 degree forward pitch below; the bob
        // of 0.06 is added on top of it.
        var lying = new Vector3(0f, -0.55f, -0.5f);
        // Both legs alternate between plus and minus this at every quarter of the cycle, making
        // two full kicks for one arm stroke.
        var kick = new Vector3(22f, 0f, 0f);
        // The right arm starts half a turn from the left, at -180, and both go on by -360. The end
        // angles must stay written as -360 and -540: their equivalents 0 and -180 would equal the
        // first keys and leave the arms still. The right arm uses ArmSpread instead of
        // HeroPose.ArmR, whose forward reach would spoil the symmetry. A single key keeps the
        // ripple shown throughout.
        return new AnimationClip("Swim", t).Looping()
            .Position(HeroPaths.Body, At(0f, lying), At(h / 2f, lying + new Vector3(0f, 0.06f, 0f), Ease.InOutSine), At(h, lying, Ease.InOutSine), At(1.5f * h, lying + new Vector3(0f, 0.06f, 0f), Ease.InOutSine), At(t, lying, Ease.InOutSine))
            .Euler(HeroPaths.Body, At(0f, new Vector3(62f, 0f, 7f)), At(h, new Vector3(62f, 0f, -7f), Ease.InOutSine), At(t, new Vector3(62f, 0f, 7f), Ease.InOutSine))
            .Euler(HeroPaths.Head, At(0f, new Vector3(-42f, 8f, 0f)), At(h, new Vector3(-42f, -8f, 0f), Ease.InOutSine), At(t, new Vector3(-42f, 8f, 0f), Ease.InOutSine))
            .Euler(HeroPaths.ArmL, At(0f, HeroPose.ArmL), At(t, HeroPose.ArmL - new Vector3(360f, 0f, 0f)))
            .Euler(HeroPaths.ArmR, At(0f, new Vector3(-180f, 0f, HeroModel.ArmSpread)), At(t, new Vector3(-540f, 0f, HeroModel.ArmSpread)))
            .Euler(HeroPaths.LegL, At(0f, kick), At(h / 2f, -kick, Ease.InOutSine), At(h, kick, Ease.InOutSine), At(1.5f * h, -kick, Ease.InOutSine), At(t, kick, Ease.InOutSine))
            .Euler(HeroPaths.LegR, At(0f, -kick), At(h / 2f, kick, Ease.InOutSine), At(h, -kick, Ease.InOutSine), At(1.5f * h, kick, Ease.InOutSine), At(t, -kick, Ease.InOutSine))
            .Active(HeroPaths.Ripple, At(0f, true))
            .Scale(HeroPaths.Ripple, At(0f, new Vector3(0.9f, 1f, 1.2f)), At(h, new Vector3(1.15f, 1f, 1.45f), Ease.OutQuad), At(t, new Vector3(0.9f, 1f, 1.2f), Ease.InOutSine))
            .Event(0f, HeroAnimation.CallEvent, HeroAnimation.Swim)
            .Event(h, HeroAnimation.CallEvent, HeroAnimation.Swim);
    }

    /// <summary>Leaning into the slope, reaching up hand over hand and stepping high.</summary>
    public static AnimationClip Climb()
    {
        const float t = ClimbCycle, h = ClimbCycle / 2f;
        // Arm pitches are added to a rest angle with no pitch of its own, so the outward spread is
        // kept while the arm goes from -165 to -50.
        var reach = new Vector3(-165f, 0f, 0f);
        var pull = new Vector3(-50f, 0f, 0f);
        // A raised leg goes with the pulling arm on its side: at time 0 the left arm reaches with
        // its leg low, and the right arm pulls with its leg high.
        var high = new Vector3(-65f, 0f, 0f);
        var low = new Vector3(10f, 0f, 0f);
        // A full hip position that replaces HeroPose.Hips, slightly lower and 0.1 forward.
        var lean = new Vector3(0f, HeroLook.HipHeight - 0.05f, 0.1f);
        // The right arm's base is the mirrored left one, because HeroPose.ArmR would add its own
        // -40 and take the reach to -205 degrees. The hips rise twice per cycle, once for each
        // pull.
        return new AnimationClip("Climb", t).Looping()
            .Position(HeroPaths.Hips, At(0f, lean), At(h / 2f, lean + new Vector3(0f, 0.12f, 0f), Ease.OutQuad), At(h, lean, Ease.InQuad), At(1.5f * h, lean + new Vector3(0f, 0.12f, 0f), Ease.OutQuad), At(t, lean, Ease.InQuad))
            .Euler(HeroPaths.Torso, At(0f, new Vector3(28f, -8f, 0f)), At(h, new Vector3(28f, 8f, 0f), Ease.InOutSine), At(t, new Vector3(28f, -8f, 0f), Ease.InOutSine))
            .Euler(HeroPaths.Head, At(0f, new Vector3(-30f, 0f, 0f)))
            .Euler(HeroPaths.ArmL, At(0f, reach + HeroPose.ArmL), At(h, pull + HeroPose.ArmL, Ease.InOutSine), At(t, reach + HeroPose.ArmL, Ease.InOutSine))
            .Euler(HeroPaths.ArmR, At(0f, pull + HeroPose.Mirror(HeroPose.ArmL)), At(h, reach + HeroPose.Mirror(HeroPose.ArmL), Ease.InOutSine), At(t, pull + HeroPose.Mirror(HeroPose.ArmL), Ease.InOutSine))
            .Euler(HeroPaths.LegL, At(0f, low), At(h, high, Ease.InOutSine), At(t, low, Ease.InOutSine))
            .Euler(HeroPaths.LegR, At(0f, high), At(h, low, Ease.InOutSine), At(t, high, Ease.InOutSine));
    }
}
