using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// A pawn's blow with whatever it holds. It winds up for the motion's whole wind-up, so the player sees it
/// coming and can step away, strikes, follows through and settles, raising the swing's six events in
/// their fixed order: forget what was hit, trails on, hits on, hits off, trails off, finished.
/// </summary>
public static class PawnStrikeClips
{
    /// <summary>Seconds from the wind-up's end to the blow landing, and the hits' window after it.</summary>
    const float Drop = 0.12f;
    const float Window = 0.08f;

    /// <summary>The six events of a strike, in the order it raises them.</summary>
    public static readonly string[] EventOrder =
    [
        PawnAnimation.ResetDetectedColliders,
        PawnAnimation.TrailsEnable,
        PawnAnimation.InteractionsEnable,
        PawnAnimation.InteractionsDisable,
        PawnAnimation.TrailsDisable,
        PawnAnimation.FinishAction,
    ];

    public static AnimationClip Strike(PawnMotion m)
    {
        ArgumentNullException.ThrowIfNull(m);
        var clip = m.Style switch
        {
            StrikeStyle.Swipe => Swipe(m),
            StrikeStyle.Lunge => Lunge(m),
            _ => Overhead(m),
        };
        float w = m.WindUp, hit = w + Drop, t = m.StrikeLength;
        return clip
            .Scale(PawnPaths.Body,
                At(0f, Vector3.One),
                At(w, new Vector3(1.06f, 0.93f, 1.06f), Ease.OutCubic),
                At(hit, new Vector3(0.96f, 1.05f, 0.96f), Ease.InQuad),
                At(hit + 0.12f, Vector3.One, Ease.OutBack),
                At(t, Vector3.One))
            .Event(0.02f, PawnAnimation.CallEvent, PawnAnimation.ResetDetectedColliders)
            .Event(w - 0.04f, PawnAnimation.CallEvent, PawnAnimation.TrailsEnable)
            .Event(w + 0.02f, PawnAnimation.CallEvent, PawnAnimation.InteractionsEnable)
            .Event(hit + Window, PawnAnimation.CallEvent, PawnAnimation.InteractionsDisable)
            .Event(hit + Window + 0.04f, PawnAnimation.CallEvent, PawnAnimation.TrailsDisable)
            .Event(t - 0.14f, PawnAnimation.CallEvent, PawnAnimation.FinishAction);
    }

    /// <summary>The held thing raised high behind the head, then brought down in front.</summary>
    static AnimationClip Overhead(PawnMotion m)
    {
        float w = m.WindUp, hit = w + Drop, through = hit + 0.1f, t = m.StrikeLength;
        return new AnimationClip("Strike", t)
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(w, new Vector3(-200f, 10f, 20f), Ease.OutCubic), At(hit, new Vector3(-15f, -5f, 10f), Ease.InQuad), At(through, new Vector3(0f, -5f, 10f), Ease.OutQuad), At(t, m.RestArmR, Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(w, new Vector3(-50f, 0f, -30f), Ease.OutCubic), At(hit, new Vector3(20f, 0f, -18f), Ease.InQuad), At(t, m.RestArmL, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, Vector3.Zero), At(w, new Vector3(-14f, 22f, 0f), Ease.OutCubic), At(hit, new Vector3(18f, -14f, 0f), Ease.InQuad), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, Vector3.Zero), At(w, new Vector3(-12f, -10f, 0f), Ease.OutCubic), At(hit + 0.05f, new Vector3(12f, 6f, 0f), Ease.OutBack), At(t, Vector3.Zero, Ease.InOutSine));
    }

    /// <summary>The arm drawn far back and out, the body turned away, then a sweep across the front.</summary>
    static AnimationClip Swipe(PawnMotion m)
    {
        float w = m.WindUp, hit = w + Drop, through = hit + 0.14f, t = m.StrikeLength;
        return new AnimationClip("Strike", t)
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(w, new Vector3(-95f, 65f, 70f), Ease.OutCubic), At(hit, new Vector3(-20f, -45f, 5f), Ease.InQuad), At(through, new Vector3(-12f, -70f, -5f), Ease.OutQuad), At(t, m.RestArmR, Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(w, new Vector3(-40f, 0f, -45f), Ease.OutCubic), At(hit, new Vector3(-10f, 0f, -25f), Ease.InQuad), At(t, m.RestArmL, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, Vector3.Zero), At(w, new Vector3(-8f, 38f, 0f), Ease.OutCubic), At(hit, new Vector3(12f, -30f, 0f), Ease.InQuad), At(through, new Vector3(14f, -36f, 0f), Ease.OutQuad), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, Vector3.Zero), At(w, new Vector3(-10f, -24f, 0f), Ease.OutCubic), At(hit + 0.05f, new Vector3(10f, 18f, 0f), Ease.OutBack), At(t, Vector3.Zero, Ease.InOutSine));
    }

    /// <summary>Rearing back on the haunches with both fore limbs up, then the whole body thrown forward.</summary>
    static AnimationClip Lunge(PawnMotion m)
    {
        float w = m.WindUp, hit = w + Drop, t = m.StrikeLength;
        var raised = new Vector3(-70f, 0f, 0f);
        var slam = new Vector3(25f, 0f, 0f);
        return new AnimationClip("Strike", t)
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(w, new Vector3(0f, 0.05f, -0.25f), Ease.OutCubic), At(hit, new Vector3(0f, 0f, 0.5f), Ease.InQuad), At(hit + 0.2f, new Vector3(0f, 0f, 0.4f)), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, Vector3.Zero), At(w, new Vector3(-22f, 0f, 0f), Ease.OutCubic), At(hit, new Vector3(20f, 0f, 0f), Ease.InQuad), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, Vector3.Zero), At(w, new Vector3(-20f, 0f, 0f), Ease.OutCubic), At(hit, new Vector3(22f, 0f, 0f), Ease.InQuad), At(hit + 0.15f, new Vector3(8f, 0f, 0f), Ease.OutBack), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(w, m.RestArmL + raised, Ease.OutCubic), At(hit, m.RestArmL + slam, Ease.InQuad), At(t, m.RestArmL, Ease.InOutSine))
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(w, m.RestArmR + raised, Ease.OutCubic), At(hit, m.RestArmR + slam, Ease.InQuad), At(t, m.RestArmR, Ease.InOutSine));
    }
}
