/*
 * Builds the looping idle, walk and run clips that PawnAnimation puts in its base layer and
 * switches between by SpeedZ. Idle has its own keys, while Walk and Run share Stride and differ
 * only in cycle time and in how much of the motion's swing they use. Every track starts and ends
 * on the same pose, which keeps the loops free of jumps.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>A pawn's looping ways of standing and getting about, shaped by its motion.</summary>
public static class PawnLocomotionClips
{
    /// <summary>
    /// Arm offsets are added to the motion's rest angles, with z mirrored so both arms open
    /// outward: Nimble's go from -10 to -16 and from 22 to 28.
    /// </summary>
    public static AnimationClip Idle(PawnMotion m)
    {
        float t = m.IdleCycle, h = t / 2f;
        // A quarter of the walking bob, downward: Nimble's 0.07 gives a dip of 0.0175 at
        // mid-cycle.
        var sink = new Vector3(0f, -m.Bob * 0.25f, 0f);
        return new AnimationClip("Idle", t).Looping()
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(h, sink, Ease.InOutSine), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, Vector3.Zero), At(h, new Vector3(4f, 0f, 0f), Ease.InOutSine), At(t, Vector3.Zero, Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, new Vector3(0f, -8f, 0f)), At(h, new Vector3(-4f, 8f, 3f), Ease.InOutSine), At(t, new Vector3(0f, -8f, 0f), Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL), At(h, m.RestArmL + new Vector3(-5f, 0f, -6f), Ease.InOutSine), At(t, m.RestArmL, Ease.InOutSine))
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR), At(h, m.RestArmR + new Vector3(-5f, 0f, 6f), Ease.InOutSine), At(t, m.RestArmR, Ease.InOutSine));
    }

    /// <summary>
    /// At 0.65, Nimble's 34 degree stride becomes 22.1.
    /// </summary>
    public static AnimationClip Walk(PawnMotion m) => Stride("Walk", m, m.WalkCycle, 0.65f);

    public static AnimationClip Run(PawnMotion m) => Stride("Run", m, m.RunCycle, 1f);

    /// <summary>Two steps with a bob at each and a twist of the hips against the shoulders; a footstep as each foot lands.</summary>
    static AnimationClip Stride(string name, PawnMotion m, float t, float amount)
    {
        // A quarter cycle: feet land at 0 and 2q, and the body peaks between them at q and 3q.
        // Nimble's 0.8 second walk has q = 0.2 and footsteps at 0 and 0.4.
        float q = t / 4f;
        var up = new Vector3(0f, m.Bob * amount, 0f);
        var stride = m.Stride * amount;
        var swing = m.ArmSwing * amount;
        var lean = new Vector3(m.Lean * amount, 0f, 0f);
        var twist = new Vector3(0f, 7f * amount, 0f);
        // Each arm starts opposite to the leg on its side, and the right arm gets half the swing.
        // The head turns against the torso's lean and twist. No footstep is raised at t, because
        // the next loop's event at 0 already marks that landing.
        return new AnimationClip(name, t).Looping()
            .Position(PawnPaths.Body, At(0f, Vector3.Zero), At(q, up, Ease.OutQuad), At(2 * q, Vector3.Zero, Ease.InQuad), At(3 * q, up, Ease.OutQuad), At(t, Vector3.Zero, Ease.InQuad))
            .Euler(PawnPaths.Hips, At(0f, twist), At(2 * q, -twist, Ease.InOutSine), At(t, twist, Ease.InOutSine))
            .Euler(PawnPaths.Torso, At(0f, lean - twist * 1.6f), At(2 * q, lean + twist * 1.6f, Ease.InOutSine), At(t, lean - twist * 1.6f, Ease.InOutSine))
            .Euler(PawnPaths.Head, At(0f, -lean + twist * 0.6f), At(q, -lean * 1.2f), At(2 * q, -lean - twist * 0.6f), At(3 * q, -lean * 1.2f), At(t, -lean + twist * 0.6f))
            .Euler(PawnPaths.LegL, At(0f, -stride), At(2 * q, stride, Ease.InOutSine), At(t, -stride, Ease.InOutSine))
            .Euler(PawnPaths.LegR, At(0f, stride), At(2 * q, -stride, Ease.InOutSine), At(t, stride, Ease.InOutSine))
            .Euler(PawnPaths.ArmL, At(0f, m.RestArmL + swing), At(2 * q, m.RestArmL - swing, Ease.InOutSine), At(t, m.RestArmL + swing, Ease.InOutSine))
            .Euler(PawnPaths.ArmR, At(0f, m.RestArmR - swing * 0.5f), At(2 * q, m.RestArmR + swing * 0.5f, Ease.InOutSine), At(t, m.RestArmR - swing * 0.5f, Ease.InOutSine))
            .Event(0f, PawnAnimation.CallEvent, PawnAnimation.Footstep)
            .Event(2 * q, PawnAnimation.CallEvent, PawnAnimation.Footstep);
    }
}
