/*
 * Builds two animator controllers, one for the head and one for a leg, each made on first use and
 * then kept in a static field, so users of the property share one instance. Callers drive them
 * through the parameter names, and the clips answer with named events sent to the handler's
 * CallCustomEvent. The head's clips move one pivot; the leg's clips bend three joints and are
 * written as rows of pitches that a local helper turns into tracks. Slam timing lives in
 * SlamEvents, SlamRise and SlamLength, and the slam's keys have to agree with it.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The kraken's timing. The head rises on bool "Active" (the emerge sound, then the camera shake as it
/// breaks the surface), bobs, lunges on "Attack", flinches on "Hit" and sinks for good on "Death". A leg
/// rises with "Active"; "Attack" with "ActionType" 1 winds it up and slams it flat on its tile, where it
/// lies long enough to be hit before it lifts and says the attack is done. Losing "Active" pulls it under
/// at once, cutting a slam short.
/// </summary>
public static class KrakenAnimation
{
    public const string Active = "Active";
    /// <summary>
    /// Attack, Hit and Death also name states and clips in the head's controller, so the same
    /// constant is used both as trigger and as state.
    /// </summary>
    public const string Attack = "Attack";
    public const string Hit = "Hit";
    public const string Death = "Death";
    /// <summary>
    /// Only the leg reads this. Its slam needs the value 1 as well as the Attack trigger, so
    /// another value starts nothing.
    /// </summary>
    public const string ActionType = "ActionType";
    public const string EmergeSound = "EmergeSound";
    public const string Shake = "Shake";

    public const string HeadPivot = "Pivot";
    /// <summary>
    /// No clip here keys this object itself, only what lies below it, so the leg's aim is left
    /// alone by the animation.
    /// </summary>
    public const string Aim = "Aim";
    /// <summary>
    /// Carries both the shoulder pitch and the height that hides the leg below the surface.
    /// </summary>
    public const string Arm = "Aim/Arm";
    public const string Fore = "Aim/Arm/Whole/Fore";
    public const string Tip = "Aim/Arm/Whole/Fore/Tip";

    /// <summary>The arm's downward pitch when it lies slammed; a leg's aim tilts it onto its own targets.</summary>
    public const float SlamPitch = 6f;

    /// <summary>Clip events a leg's slam raises, in order, and when.</summary>
    public static readonly (float Time, string Name)[] SlamEvents =
    [
        (0f, "ResetDetectedColliders"),
        (0.1f, "TrailsEnable"),
        (0.5f, "InteractionsEnable"),
        (0.62f, "SlamAttack"),
        (0.62f, "AttackEffect"),
        (0.66f, "AttackableEnable"),
        (0.8f, "InteractionsDisable"),
        (0.85f, "TrailsDisable"),
        (SlamRise, "AttackableDisable"),
        (SlamLength, "FinishAttack"),
    ];

    /// <summary>The leg lies on its tile from the slam until it rises.</summary>
    public const float SlamRise = 2.2f;
    /// <summary>
    /// Serves as the clip's length, the time of its last key and the time of "FinishAttack", so the
    /// attack is reported done just as the leg is raised again, 0.5 s after SlamRise.
    /// </summary>
    public const float SlamLength = 2.7f;

    /// <summary>
    /// The method each clip event calls; the event's own name travels as its argument. Using nameof
    /// makes a rename of the handler follow through here.
    /// </summary>
    const string Event = nameof(Orbwright.Foundation.AnimatorEventHandler.CallCustomEvent);

    static AnimatorController? head;
    static AnimatorController? leg;

    public static AnimatorController HeadController => head ??= MakeHead();

    public static AnimatorController LegController => leg ??= MakeLeg();

    /// <summary>
    /// The head's hidden position, shared by the start of the rise and the ends of the sink and
    /// death so that they meet the "Under" state exactly.
    /// </summary>
    static readonly Vector3 Under = new(0f, -6f, 0f);

    static AnimatorController MakeHead()
    {
        // One key in a clip of no length simply holds the hidden pose.
        var under = new AnimationClip("Under", 0f).Position(HeadPivot, At(0f, Under)).Euler(HeadPivot, At(0f, Vector3.Zero));
        // Overshoots to 0.5 above rest at 1.1 s and settles by 1.6 s; the shake at 0.9 s comes
        // while the head is still climbing.
        var rise = new AnimationClip("Rise", 1.6f)
            .Position(HeadPivot, At(0f, Under), At(1.1f, new Vector3(0f, 0.5f, 0f), Ease.OutCubic), At(1.6f, Vector3.Zero, Ease.InOutSine))
            .Euler(HeadPivot, At(0f, new Vector3(20f, 0f, 0f)), At(1.1f, new Vector3(-8f, 0f, 0f), Ease.OutQuad), At(1.6f, Vector3.Zero, Ease.InOutSine))
            .Event(0.05f, Event, EmergeSound)
            .Event(0.9f, Event, Shake);
        var idle = new AnimationClip("Idle", 2.4f).Looping()
            .Position(HeadPivot, At(0f, Vector3.Zero), At(1.2f, new Vector3(0f, -0.25f, 0f), Ease.InOutSine), At(2.4f, Vector3.Zero, Ease.InOutSine))
            .Euler(HeadPivot, At(0f, Vector3.Zero), At(1.2f, new Vector3(3f, 0f, 2f), Ease.InOutSine), At(2.4f, Vector3.Zero, Ease.InOutSine));
        // Draws back and up for 0.3 s, then strikes forward in 0.15 s, and spends the remaining
        // half of the clip returning to the idle pose.
        var lunge = new AnimationClip(Attack, 0.9f)
            .Position(HeadPivot, At(0f, Vector3.Zero), At(0.3f, new Vector3(0f, 0.6f, -0.4f), Ease.OutQuad), At(0.45f, new Vector3(0f, -0.3f, 0.7f), Ease.InCubic), At(0.9f, Vector3.Zero, Ease.InOutSine))
            .Euler(HeadPivot, At(0f, Vector3.Zero), At(0.3f, new Vector3(-14f, 0f, 0f), Ease.OutQuad), At(0.45f, new Vector3(12f, 0f, 0f), Ease.InCubic), At(0.9f, Vector3.Zero, Ease.InOutSine));
        var hit = new AnimationClip(Hit, 0.45f)
            .Position(HeadPivot, At(0f, Vector3.Zero), At(0.08f, new Vector3(0f, -0.35f, -0.2f), Ease.OutQuad), At(0.45f, Vector3.Zero, Ease.OutBack))
            .Euler(HeadPivot, At(0f, Vector3.Zero), At(0.06f, new Vector3(-10f, 0f, 6f)), At(0.2f, new Vector3(4f, 0f, -4f), Ease.InOutSine), At(0.45f, Vector3.Zero, Ease.InOutSine));
        var sink = new AnimationClip("Sink", 1.2f)
            .Position(HeadPivot, At(0f, Vector3.Zero), At(1.2f, Under, Ease.InCubic))
            .Euler(HeadPivot, At(0f, Vector3.Zero), At(1.2f, new Vector3(15f, 0f, 0f)));
        // Rears up for 0.5 s before going down. It ends at Under, and no transition leaves this
        // state.
        var death = new AnimationClip(Death, 3f)
            .Position(HeadPivot, At(0f, Vector3.Zero), At(0.5f, new Vector3(0f, 0.8f, 0f), Ease.OutQuad), At(3f, Under, Ease.InCubic))
            .Euler(HeadPivot, At(0f, Vector3.Zero), At(0.5f, new Vector3(-20f, 0f, 8f), Ease.OutQuad), At(1.2f, new Vector3(10f, 0f, -12f), Ease.InOutSine), At(3f, new Vector3(40f, 0f, 20f), Ease.InQuad));
        // A hit can interrupt an attack and restart itself, and an attack can interrupt a hit, but
        // neither has a way in during the rise. Sinking cannot be reversed midway: if Active comes
        // back, the head first finishes "Sink", reaches "Under" and only then rises.
        return new AnimatorController("Kraken head").Bool(Active).Trigger(Attack).Trigger(Hit).Trigger(Death)
            .Layer("Base", l => l
                .State("Under", under).State("Rise", rise).State("Idle", idle).State(Attack, lunge).State(Hit, hit).State("Sink", sink).State(Death, death)
                .Transition("Under", "Rise").If(Active)
                .Transition("Rise", "Idle").AtTime(1f)
                .Transition("Idle", Attack).If(Attack)
                .Transition(Hit, Attack).If(Attack)
                .Transition("Idle", Hit).If(Hit)
                .Transition(Attack, Hit).If(Hit)
                .Transition(Hit, Hit).If(Hit)
                .Transition(Attack, "Idle").AtTime(1f)
                .Transition(Hit, "Idle").AtTime(1f)
                .Transition("Rise", "Sink").IfNot(Active)
                .Transition("Idle", "Sink").IfNot(Active)
                .Transition(Attack, "Sink").IfNot(Active)
                .Transition(Hit, "Sink").IfNot(Active)
                .Transition("Sink", "Under").AtTime(1f)
                .FromAny(Death, 0f).If(Death));
    }

    static AnimatorController MakeLeg()
    {
        // Turns one row per moment into four tracks with the same times and eases, so the joints
        // cannot drift apart in timing. Arm, Fore and Tip are pitches in degrees and Depth is a
        // height, negative below the surface.
        static AnimationClip Keys(AnimationClip clip, params (float Time, float Arm, float Fore, float Tip, float Depth, Ease Ease)[] keys)
        {
            var arm = new ClipKey<Vector3>[keys.Length];
            var fore = new ClipKey<Vector3>[keys.Length];
            var tip = new ClipKey<Vector3>[keys.Length];
            var depth = new ClipKey<Vector3>[keys.Length];
            for (int i = 0; i < keys.Length; i++)
            {
                var k = keys[i];
                arm[i] = At(k.Time, new Vector3(k.Arm, 0f, 0f), k.Ease);
                fore[i] = At(k.Time, new Vector3(k.Fore, 0f, 0f), k.Ease);
                tip[i] = At(k.Time, new Vector3(k.Tip, 0f, 0f), k.Ease);
                depth[i] = At(k.Time, new Vector3(0f, k.Depth, 0f), k.Ease);
            }

            // Arm, Fore and Tip here are the path constants, not the row's fields of the same
            // names; depth goes on the Arm object, which carries the joints below it along.
            return clip.Euler(Arm, arm).Euler(Fore, fore).Euler(Tip, tip).Position(Arm, depth);
        }

        const Ease S = Ease.InOutSine;
        var under = Keys(new AnimationClip("Under", 0f), (0f, -20f, 20f, 20f, -5f, S));
        var rise = Keys(new AnimationClip("Rise", 1.4f), (0f, -20f, 20f, 20f, -5f, S), (1.4f, -50f, 30f, 30f, 0f, Ease.OutCubic));
        // The forearm eases off by 6 degrees while the tip curls 10 further, giving a slow sway
        // around the pose where "Rise" ends.
        var raised = Keys(new AnimationClip("Raised", 2f).Looping(), (0f, -50f, 30f, 30f, 0f, S), (1f, -44f, 24f, 40f, 0f, S), (2f, -50f, 30f, 30f, 0f, S));
        // Winds up to -92 by 0.5 s and drops to SlamPitch in 0.12 s, landing at 0.62 s together
        // with "SlamAttack" in SlamEvents, so those two times must move together. It rebounds 3
        // degrees, then lies almost flat from 0.9 s to SlamRise, the stretch in which it can be
        // hit, and ends in the raised pose it started from.
        var slam = Keys(new AnimationClip("Slam", SlamLength),
            (0f, -50f, 30f, 30f, 0f, S),
            (0.5f, -92f, -10f, -14f, 0f, Ease.OutCubic),
            (0.62f, SlamPitch, 2f, 3f, 0f, Ease.InCubic),
            (0.75f, SlamPitch - 3f, 0f, 0f, 0f, Ease.OutQuad),
            (0.9f, SlamPitch, 2f, 2f, 0f, S),
            (SlamRise, SlamPitch - 1f, 2f, 3f, 0f, S),
            (SlamLength, -50f, 30f, 30f, 0f, Ease.InOutCubic));
        // The clip takes its events from the public table, so the listed times are those played.
        // The return value is dropped, which relies on Event adding to slam itself.
        foreach (var (time, name) in SlamEvents)
        {
            slam.Event(time, Event, name);
        }

        // Starts from one middling pose whichever of the three states it follows, and ends exactly
        // in the "Under" pose.
        var lower = Keys(new AnimationClip("Lower", 0.8f), (0f, -40f, 20f, 20f, 0f, S), (0.8f, -20f, 20f, 20f, -5f, Ease.InCubic));
        // Curls up and lifts by 0.4 first, then goes down to -5.5, half a unit deeper than
        // "Under".
        var death = Keys(new AnimationClip(Death, 2.6f), (0f, -40f, 20f, 20f, 0f, S), (0.6f, -75f, 50f, 60f, 0.4f, Ease.OutQuad), (2.6f, -10f, 30f, 30f, -5.5f, Ease.InCubic));
        // A slam may start from "Rise" too, without waiting for the leg to be fully up. Losing
        // Active leads to "Lower" from each state above the surface, and Death can cut in anywhere
        // and has no way out.
        return new AnimatorController("Kraken leg").Bool(Active).Int(ActionType).Trigger(Attack).Trigger(Death)
            .Layer("Base", l => l
                .State("Under", under).State("Rise", rise).State("Raised", raised).State("Slam", slam).State("Lower", lower).State(Death, death)
                .Transition("Under", "Rise").If(Active)
                .Transition("Rise", "Raised").AtTime(1f)
                .Transition("Raised", "Slam").If(Attack).If(ActionType, Orbwright.Engine.Compare.Equal, 1)
                .Transition("Rise", "Slam").If(Attack).If(ActionType, Orbwright.Engine.Compare.Equal, 1)
                .Transition("Slam", "Raised").AtTime(1f)
                .Transition("Rise", "Lower").IfNot(Active)
                .Transition("Raised", "Lower").IfNot(Active)
                .Transition("Slam", "Lower").IfNot(Active)
                .Transition("Lower", "Under").AtTime(1f)
                .FromAny(Death, 0f).If(Death));
    }
}
