using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// How a building assembles: integer "Stage" counts the stages done; each rise of it plays the next
/// stage's clip, which pops its pieces in one after another, raises "AssembleSound" at the start and
/// "StageCompleted" (the last stage "ConstructionCompleted") at the end. Trigger "Skip" jumps to the
/// built pose of the current stage with no events, as a loaded game needs.
/// </summary>
public static class BuildingAnimation
{
    public const string CallEvent = HeroAnimation.CallEvent;
    public const string Stage = "Stage";
    public const string SkipToBuilt = "Skip";
    public const string StageCompleted = "StageCompleted";
    public const string ConstructionCompleted = "ConstructionCompleted";
    public const string AssembleSound = "AssembleSound";

    const float Pop = 0.4f;
    const float Stagger = 0.14f;
    const float Settle = 0.15f;
    const float RiseDepth = 3f;

    /// <summary>The state name holding the built pose after <paramref name="stage"/> stages.</summary>
    public static string Built(int stage) => "Built" + stage;

    /// <summary>The state name playing the assembly of stage <paramref name="stage"/> (1 for the first).</summary>
    public static string Build(int stage) => "Build" + stage;

    /// <summary>
    /// A controller assembling <paramref name="stages"/> (the pieces each stage reveals, in order). The
    /// finished pose may loop extra curves (a spinning swirl); <paramref name="extra"/> adds parameters
    /// and states after the built ones.
    /// </summary>
    public static AnimatorController Staged(string name, IReadOnlyList<StagedPart[]> stages,
        (float Length, Action<AnimationClip> Curves)? finished = null,
        Action<AnimatorController>? parameters = null, Action<LayerBuilder>? extra = null)
    {
        ArgumentNullException.ThrowIfNull(stages);
        int n = stages.Count;
        var controller = new AnimatorController(name).Int(Stage).Trigger(SkipToBuilt);
        parameters?.Invoke(controller);
        return controller.Layer("Base", l =>
        {
            for (int k = 0; k <= n; k++)
            {
                var clip = k == n && finished is { } f
                    ? new AnimationClip(Built(k), f.Length).Looping()
                    : new AnimationClip(Built(k), 0f);
                Pose(clip, stages, k);
                if (k == n)
                    finished?.Curves(clip);
                l.State(Built(k), clip);
            }
            for (int k = 1; k <= n; k++)
                l.State(Build(k), Assembly(stages, k));
            l.Default(Built(0));
            for (int k = 0; k <= n; k++)
                l.FromAny(Built(k), 0f, canRestart: true).If(SkipToBuilt).If(Stage, Compare.Equal, k);
            for (int k = 1; k <= n; k++)
            {
                l.Transition(Built(k - 1), Build(k)).If(Stage, Compare.Equal, k);
                l.Transition(Build(k), Built(k)).AtTime(1f);
            }
            extra?.Invoke(l);
        });
    }

    /// <summary>Length of the clip that assembles a stage of this many pieces.</summary>
    public static float AssemblyLength(int pieces) => Stagger * Math.Max(0, pieces - 1) + Pop + Settle;

    /// <summary>Stages before <paramref name="done"/> stand built, the rest are hidden.</summary>
    static void Pose(AnimationClip clip, IReadOnlyList<StagedPart[]> stages, int done)
    {
        for (int s = 0; s < stages.Count; s++)
        {
            foreach (var p in stages[s])
            {
                bool shown = s < done;
                clip.Active(p.Path, At(0f, shown)).Scale(p.Path, At(0f, shown ? Vector3.One : Vector3.Zero));
                if (p.Rises)
                    clip.Position(p.Path, At(0f, shown ? p.Home : p.Home - new Vector3(0f, RiseDepth, 0f)));
            }
        }
    }

    static AnimationClip Assembly(IReadOnlyList<StagedPart[]> stages, int stage)
    {
        var pieces = stages[stage - 1];
        float length = AssemblyLength(pieces.Length);
        var clip = new AnimationClip(Build(stage), length);
        Pose(clip, stages, stage - 1);
        for (int i = 0; i < pieces.Length; i++)
        {
            var p = pieces[i];
            float t = i * Stagger;
            if (t == 0f)
                clip.Active(p.Path, At(0f, true));
            else
                clip.Active(p.Path, At(0f, false), At(t, true, Ease.Step));
            if (p.Rises)
            {
                var low = p.Home - new Vector3(0f, RiseDepth, 0f);
                clip.Scale(p.Path, At(0f, Vector3.One));
                clip.Position(p.Path, At(0f, low), At(t, low), At(t + Pop, p.Home + new Vector3(0f, 0.2f, 0f), Ease.OutCubic), At(t + Pop + Settle, p.Home, Ease.InOutSine));
            }
            else
            {
                clip.Scale(p.Path, At(0f, Vector3.Zero), At(t, Vector3.Zero),
                    At(t + Pop * 0.6f, new Vector3(1.15f, 0.85f, 1.15f), Ease.OutBack),
                    At(t + Pop, new Vector3(0.95f, 1.06f, 0.95f), Ease.InOutSine),
                    At(Math.Min(length, t + Pop + Settle), Vector3.One, Ease.InOutSine));
            }
        }
        clip.Event(0f, CallEvent, AssembleSound);
        clip.Event(length - 0.02f, CallEvent, stage == stages.Count ? ConstructionCompleted : StageCompleted);
        return clip;
    }
}
