namespace Orbwright.Content;

/// <summary>
/// The controllers of the gangs' and friends' figures, one per motion. The base layer springs the pawn in,
/// stands, walks and runs it by "SpeedZ", and plays the moments picked by "EffectType" (leaving by portal,
/// lying dead, caged, cheering). The action layer lays the strike over the upper body while "ActionType"
/// holds any tool's swing id, and the flinch when it holds the stun id the combat rules set on a hit.
/// </summary>
public static class PawnAnimation
{
    public const string ActionType = "ActionType";
    public const string MovementType = "MovementType";
    public const string SpeedZ = "SpeedZ";
    public const string EffectType = "EffectType";

    /// <summary>"ActionType": every id from 1 below the stun's is a strike; the stun plays the flinch.</summary>
    public const int Stunned = 420;

    /// <summary>"EffectType" values: 1 leaves by portal, 2 lies dead, 3 waits in a cage, 4 cheers.</summary>
    public const int Portal = 1;
    public const int Dead = 2;
    public const int Caged = 3;
    public const int Cheer = 4;

    /// <summary>The clip event through which the handler beside the animator hears a name.</summary>
    public const string CallEvent = nameof(AnimatorEventHandler.CallCustomEvent);

    public const string ResetDetectedColliders = "ResetDetectedColliders";
    public const string TrailsEnable = "TrailsEnable";
    public const string InteractionsEnable = "InteractionsEnable";
    public const string InteractionsDisable = "InteractionsDisable";
    public const string TrailsDisable = "TrailsDisable";
    public const string FinishAction = "FinishAction";
    public const string Footstep = "Footstep";

    const float Blend = 0.15f;

    static readonly Dictionary<string, AnimatorController> controllers = [];
    static readonly Dictionary<PawnKind, AnimatorController> deaths = [];

    public static AnimatorController Controller(PawnMotion motion)
    {
        ArgumentNullException.ThrowIfNull(motion);
        lock (controllers)
        {
            if (!controllers.TryGetValue(motion.Name, out var c))
            {
                c = Make(motion);
                controllers[motion.Name] = c;
            }
            return c;
        }
    }

    /// <summary>The fall and pop of a dead pawn of the kind, for the figure its death effect shows.</summary>
    public static AnimatorController DeathController(PawnShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        lock (deaths)
        {
            if (!deaths.TryGetValue(shape.Kind, out var c))
            {
                var clip = PawnMomentClips.Death(shape.Motion, shape.Height);
                c = new AnimatorController(shape.Kind + " death").Layer("Base", l => l.State("Death", clip));
                deaths[shape.Kind] = c;
            }
            return c;
        }
    }

    static AnimatorController Make(PawnMotion m) => new AnimatorController("Pawn " + m.Name)
        .Int(ActionType).Int(MovementType).Float(SpeedZ).Int(EffectType)
        .Layer("Base", l =>
        {
            l.State("Spawn", PawnMomentClips.Spawn())
                .State("Idle", PawnLocomotionClips.Idle(m))
                .State("Walk", PawnLocomotionClips.Walk(m))
                .State("Run", PawnLocomotionClips.Run(m))
                .State("Teleport", HeroEffectClips.Teleport())
                .State("Death", PawnMomentClips.Death(m, 2f))
                .State("Caged", PawnMomentClips.Caged())
                .State("Cheer", PawnMomentClips.Cheer())
                .Transition("Spawn", "Idle", Blend).AtTime(1f);
            Moment(l, "Teleport", Portal, "Spawn");
            Moment(l, "Death", Dead, "Spawn");
            Moment(l, "Caged", Caged, "Idle");
            Moment(l, "Cheer", Cheer, "Idle");
            l.Transition("Idle", "Walk", Blend).If(SpeedZ, Compare.Greater, PawnMotion.WalkSpeed)
                .Transition("Idle", "Run", Blend).If(SpeedZ, Compare.Greater, PawnMotion.RunSpeed)
                .Transition("Walk", "Run", Blend).If(SpeedZ, Compare.Greater, PawnMotion.RunSpeed)
                .Transition("Run", "Walk", Blend).If(SpeedZ, Compare.Less, PawnMotion.RunSpeed).If(SpeedZ, Compare.Greater, PawnMotion.WalkSpeed)
                .Transition("Walk", "Idle", Blend).If(SpeedZ, Compare.Less, PawnMotion.WalkSpeed + 1e-4f)
                .Transition("Run", "Idle", Blend).If(SpeedZ, Compare.Less, PawnMotion.WalkSpeed + 1e-4f);
        })
        .Layer("Action", l =>
        {
            var strike = PawnStrikeClips.Strike(m).Looping();
            l.State("None")
                .State("Strike", strike)
                .State("Flinch", PawnMomentClips.Flinch(m))
                .FromAny("Strike", 0.08f).If(ActionType, Compare.Greater, 0).If(ActionType, Compare.Less, Stunned)
                .Transition("Strike", "None", Blend).AtTime(1f).If(ActionType, Compare.Less, 1)
                .Transition("Strike", "None", Blend).AtTime(1f).If(ActionType, Compare.Greater, Stunned - 1)
                .FromAny("Flinch", 0.04f).If(ActionType, Compare.Equal, Stunned)
                .Transition("Flinch", "None", Blend).AtTime(1f);
        });

    /// <summary>A moment entered whenever "EffectType" takes its value and left for <paramref name="back"/> once it changes.</summary>
    static void Moment(LayerBuilder l, string state, int value, string back) =>
        l.FromAny(state, 0.1f).If(EffectType, Compare.Equal, value)
            .Transition(state, back, Blend).If(EffectType, Compare.NotEqual, value);
}
