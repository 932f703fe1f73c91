using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The hero's tool swings. Each winds up, strikes and follows through with the right arm while the
/// body twists behind it, and raises the swing's events in their fixed order: forget what was hit,
/// trails on, hits on, hits off, trails off, finished. Legs are left to the running layer beneath.
/// "FinishAction" comes a little before the end of the pass, so an action that starts again at once
/// has set its id back before the pass ends and the swing runs straight on.
/// </summary>
public static class HeroSwingClips
{
    /// <summary>The six events of a swing, in the order a swing raises them.</summary>
    public static readonly string[] EventOrder =
    [
        HeroAnimation.ResetDetectedColliders,
        HeroAnimation.TrailsEnable,
        HeroAnimation.InteractionsEnable,
        HeroAnimation.InteractionsDisable,
        HeroAnimation.TrailsDisable,
        HeroAnimation.FinishAction,
    ];

    /// <summary>An overhead chop, the swing of any tool without one of its own.</summary>
    public static AnimationClip Swing() => Chop("Swing", 0.9f, new Vector3(-190f, 10f, 15f), new Vector3(-8f, -5f, 10f), 15f);

    /// <summary>A chop from behind the head into a trunk at chest height.</summary>
    public static AnimationClip Axe() => Chop("Swing Axe", 0.9f, new Vector3(-192f, 12f, 18f), new Vector3(-5f, -6f, 8f), 16f);

    /// <summary>A heavier blow that bends the body down into a rock.</summary>
    public static AnimationClip Pickaxe() => Chop("Swing Pickaxe", 1f, new Vector3(-200f, 6f, 12f), new Vector3(18f, -4f, 8f), 30f);

    /// <summary>A slash from high on the right across to low on the left.</summary>
    public static AnimationClip Sword()
    {
        const float t = 0.7f;
        return new AnimationClip("Swing Sword", t)
            .Euler(HeroPaths.ArmR,
                At(0f, HeroPose.ArmR),
                At(0.22f, new Vector3(-130f, 35f, 55f), Ease.OutCubic),
                At(0.36f, new Vector3(-50f, -55f, -15f), Ease.InQuad),
                At(0.44f, new Vector3(-35f, -65f, -20f), Ease.OutQuad),
                At(t, HeroPose.ArmR, Ease.InOutSine))
            .Euler(HeroPaths.ArmL,
                At(0f, HeroPose.ArmL),
                At(0.22f, new Vector3(-30f, 0f, -35f), Ease.OutCubic),
                At(0.4f, new Vector3(25f, 0f, -20f), Ease.InQuad),
                At(t, HeroPose.ArmL, Ease.InOutSine))
            .Euler(HeroPaths.Torso,
                At(0f, Vector3.Zero),
                At(0.22f, new Vector3(-6f, 30f, 0f), Ease.OutCubic),
                At(0.38f, new Vector3(12f, -32f, 0f), Ease.InQuad),
                At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(HeroPaths.Head,
                At(0f, Vector3.Zero),
                At(0.22f, new Vector3(-6f, -18f, 0f), Ease.OutCubic),
                At(0.42f, new Vector3(8f, 16f, 0f), Ease.OutBack),
                At(t, Vector3.Zero, Ease.InOutSine))
            .Event(0.02f, HeroAnimation.CallEvent, HeroAnimation.ResetDetectedColliders)
            .Event(0.2f, HeroAnimation.CallEvent, HeroAnimation.TrailsEnable)
            .Event(0.25f, HeroAnimation.CallEvent, HeroAnimation.InteractionsEnable)
            .Event(0.4f, HeroAnimation.CallEvent, HeroAnimation.InteractionsDisable)
            .Event(0.45f, HeroAnimation.CallEvent, HeroAnimation.TrailsDisable)
            .Event(0.56f, HeroAnimation.CallEvent, HeroAnimation.FinishAction);
    }

    /// <summary>
    /// Wind up to <paramref name="windUp"/> in the first third, strike to <paramref name="strike"/>,
    /// follow through, and settle by the end; the body bends into the blow by <paramref name="bend"/>.
    /// </summary>
    static AnimationClip Chop(string name, float t, Vector3 windUp, Vector3 strike, float bend)
    {
        float up = t * 0.33f, hit = t * 0.5f, through = t * 0.6f;
        var follow = strike + new Vector3(12f, 0f, 0f);
        return new AnimationClip(name, t)
            .Euler(HeroPaths.ArmR,
                At(0f, HeroPose.ArmR),
                At(up, windUp, Ease.OutCubic),
                At(hit, strike, Ease.InQuad),
                At(through, follow, Ease.OutQuad),
                At(t, HeroPose.ArmR, Ease.InOutSine))
            .Euler(HeroPaths.ArmL,
                At(0f, HeroPose.ArmL),
                At(up, new Vector3(-45f, 0f, -28f), Ease.OutCubic),
                At(hit, new Vector3(22f, 0f, -16f), Ease.InQuad),
                At(t, HeroPose.ArmL, Ease.InOutSine))
            .Euler(HeroPaths.Torso,
                At(0f, Vector3.Zero),
                At(up, new Vector3(-10f, 20f, 0f), Ease.OutCubic),
                At(hit, new Vector3(bend, -14f, 0f), Ease.InQuad),
                At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(HeroPaths.Head,
                At(0f, Vector3.Zero),
                At(up, new Vector3(-12f, -8f, 0f), Ease.OutCubic),
                At(hit + 0.05f, new Vector3(12f, 6f, 0f), Ease.OutBack),
                At(t, Vector3.Zero, Ease.InOutSine))
            .Event(0.02f, HeroAnimation.CallEvent, HeroAnimation.ResetDetectedColliders)
            .Event(up - 0.02f, HeroAnimation.CallEvent, HeroAnimation.TrailsEnable)
            .Event(up + 0.04f, HeroAnimation.CallEvent, HeroAnimation.InteractionsEnable)
            .Event(hit + 0.05f, HeroAnimation.CallEvent, HeroAnimation.InteractionsDisable)
            .Event(through + 0.02f, HeroAnimation.CallEvent, HeroAnimation.TrailsDisable)
            .Event(t - 0.14f, HeroAnimation.CallEvent, HeroAnimation.FinishAction);
    }
}
