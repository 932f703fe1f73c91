namespace Orbwright.Content;

/// <summary>
/// The hero's animator controller. The base layer moves the whole body by "MovementType" and "SpeedZ"
/// and plays the one-off moments by "EffectType"; the action layer lays the swings and the stun over
/// the upper body by "ActionType", so a swing plays in every way of moving and repeats while the
/// action stays set.
/// </summary>
public static class HeroAnimation
{
    public const string ActionType = "ActionType";
    public const string MovementType = "MovementType";
    public const string SpeedZ = "SpeedZ";
    public const string EffectType = "EffectType";

    /// <summary>"ActionType" values: 0 idle, the tools' swings, and the stun.</summary>
    public const int NoAction = 0;
    public const int DefaultSwing = 1;
    public const int AxeSwing = 2;
    public const int PickaxeSwing = 3;
    public const int SwordSwing = 4;
    public const int Stunned = 420;

    /// <summary>"EffectType" values: 1 leaves by portal; 2 lies dead.</summary>
    public const int NoEffect = 0;
    public const int Portal = 1;
    public const int Dead = 2;

    /// <summary>"MovementType" values the clips pick by (the rest run like the ground).</summary>
    public const int Swimming = 1;
    public const int FirstClimbing = 2;
    public const int LastClimbing = 4;
    public const int Underwater = 10;

    /// <summary>Below this speed the hero stands.</summary>
    public const float RunThreshold = 0.1f;

    /// <summary>The clip event through which the handler beside the animator hears a name.</summary>
    public const string CallEvent = nameof(AnimatorEventHandler.CallCustomEvent);

    public const string ResetDetectedColliders = "ResetDetectedColliders";
    public const string TrailsEnable = "TrailsEnable";
    public const string InteractionsEnable = "InteractionsEnable";
    public const string InteractionsDisable = "InteractionsDisable";
    public const string TrailsDisable = "TrailsDisable";
    public const string FinishAction = "FinishAction";
    public const string Footstep = "Footstep";
    public const string Swim = "Swim";

    const float Blend = 0.15f;

    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Make();

    static AnimatorController Make()
    {
        var idle = HeroLocomotionClips.Idle();
        var run = HeroLocomotionClips.Run();
        var swim = HeroLocomotionClips.Swim();
        var climb = HeroLocomotionClips.Climb();
        return new AnimatorController("Hero")
            .Int(ActionType).Int(MovementType).Float(SpeedZ).Int(EffectType)
            .Layer("Base", l =>
            {
                l.State("Spawn", HeroEffectClips.Spawn())
                    .State("Idle", idle).State("Run", run).State("Swim", swim).State("Climb", climb)
                    .State("Death", HeroEffectClips.Death())
                    .State("Teleport", HeroEffectClips.Teleport())
                    .Transition("Spawn", "Idle", Blend).AtTime(1f)
                    .FromAny("Teleport", 0.1f).If(EffectType, Compare.Equal, Portal)
                    .FromAny("Death", 0.1f).If(EffectType, Compare.Equal, Dead)
                    .Transition("Teleport", "Spawn").If(EffectType, Compare.NotEqual, Portal)
                    .Transition("Death", "Spawn").If(EffectType, Compare.NotEqual, Dead);
                foreach (var from in (ReadOnlySpan<string>)["Idle", "Run", "Swim", "Climb"])
                    Locomotion(l, from);
            })
            .Layer("Action", l =>
            {
                l.State("None");
                Action(l, "Swing", HeroSwingClips.Swing(), DefaultSwing);
                Action(l, "Swing Axe", HeroSwingClips.Axe(), AxeSwing);
                Action(l, "Swing Pickaxe", HeroSwingClips.Pickaxe(), PickaxeSwing);
                Action(l, "Swing Sword", HeroSwingClips.Sword(), SwordSwing);
                l.State("Stun", HeroEffectClips.Stun())
                    .FromAny("Stun", 0.1f).If(ActionType, Compare.Equal, Stunned)
                    .Transition("Stun", "None", Blend).If(ActionType, Compare.NotEqual, Stunned);
            });
    }

    /// <summary>
    /// A swing state entered whenever "ActionType" takes its id. It loops, so it swings again with every
    /// pass while the id stays set, and it is left only at the end of a pass once the id has changed.
    /// </summary>
    static void Action(LayerBuilder l, string state, AnimationClip clip, int id)
    {
        clip.Looping();
        l.State(state, clip)
            .FromAny(state, 0.08f).If(ActionType, Compare.Equal, id)
            .Transition(state, "None", Blend).AtTime(1f).If(ActionType, Compare.NotEqual, id);
    }

    /// <summary>The ways from one way of moving to the others, by movement type and speed.</summary>
    static void Locomotion(LayerBuilder l, string from)
    {
        if (from != "Swim")
        {
            l.Transition(from, "Swim", Blend).If(MovementType, Compare.Equal, Swimming);
            l.Transition(from, "Swim", Blend).If(MovementType, Compare.Equal, Underwater);
        }
        if (from != "Climb")
        {
            l.Transition(from, "Climb", Blend)
                .If(MovementType, Compare.Greater, FirstClimbing - 1).If(MovementType, Compare.Less, LastClimbing + 1)
                .If(SpeedZ, Compare.Greater, RunThreshold);
        }
        if (from != "Run")
        {
            l.Transition(from, "Run", Blend).If(MovementType, Compare.Equal, 0).If(SpeedZ, Compare.Greater, RunThreshold);
            l.Transition(from, "Run", Blend)
                .If(MovementType, Compare.Greater, LastClimbing).If(MovementType, Compare.Less, Underwater)
                .If(SpeedZ, Compare.Greater, RunThreshold);
        }
        if (from != "Idle")
        {
            // Standing still anywhere but in the water.
            l.Transition(from, "Idle", Blend)
                .If(MovementType, Compare.NotEqual, Swimming).If(MovementType, Compare.NotEqual, Underwater)
                .If(SpeedZ, Compare.Less, RunThreshold + 1e-4f);
        }
    }
}
