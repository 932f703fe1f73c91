/*
 * Keeps the running effects in an unordered list and advances each one once per Animate stage, on
 * scaled or unscaled time as the effect asks. An effect holds its own list position in StepIndex,
 * with -1 for not listed, so Add and Remove need no search. Run walks a copy, because an effect
 * may add or remove itself or others while it advances.
 */
namespace Orbwright.Engine;

/// <summary>Advances particle systems and trails during <see cref="LoopStage.Animate"/>, after animators moved their objects.</summary>
internal static class EffectStage
{
    private static readonly List<IEffectStep> Active = [];
    private static IEffectStep[] snapshot = new IEffectStep[16];

    static EffectStage()
    {
        Engine.AddStage(LoopStage.Animate, Run, AnimatorSystem.ParticleOrder);
        Engine.Resetting += () =>
        {
            foreach (var e in Active) e.StepIndex = -1;
            Active.Clear();
            Array.Clear(snapshot);
        };
    }

    public static void Add(IEffectStep effect)
    {
        if (effect.StepIndex >= 0) return;
        effect.StepIndex = Active.Count;
        Active.Add(effect);
    }

    public static void Remove(IEffectStep effect)
    {
        var index = effect.StepIndex;
        if (index < 0 || index >= Active.Count || Active[index] != effect) return;
        var last = Active[^1];
        // The last entry fills the gap. Resetting the removed effect's index comes last, so it
        // also ends at -1 when it was itself the last entry.
        Active[index] = last;
        last.StepIndex = index;
        Active.RemoveAt(Active.Count - 1);
        effect.StepIndex = -1;
    }

    private static void Run()
    {
        var count = Active.Count;
        if (snapshot.Length < count) snapshot = new IEffectStep[Math.Max(count, snapshot.Length * 2)];
        Active.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var effect = snapshot[i];
            snapshot[i] = null!;
            // Taken out by an effect that ran earlier in this pass.
            if (effect.StepIndex < 0) continue;
            try
            {
                effect.Advance(effect.UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
