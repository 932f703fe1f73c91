namespace Orbwright.Engine;

/// <summary>Steps every enabled animator once a frame, visible or not, in the order they were enabled.</summary>
internal static class AnimatorSystem
{
    /// <summary>Animators step first, then timelines override them, then particles and trails follow the moved parts.</summary>
    public const int StageOrder = 0;
    public const int TimelineOrder = 10;
    public const int ParticleOrder = 20;

    private static readonly List<Animator> Active = [];
    private static Animator[] snapshot = new Animator[16];

    static AnimatorSystem()
    {
        Engine.AddStage(LoopStage.Animate, Run, StageOrder);
        Engine.Resetting += Forget;
    }

    public static int Count => Active.Count;

    public static void Add(Animator animator)
    {
        if (animator.RegistryIndex >= 0) return;
        animator.RegistryIndex = Active.Count;
        Active.Add(animator);
    }

    public static void Remove(Animator animator)
    {
        var index = animator.RegistryIndex;
        if (index < 0 || index >= Active.Count || Active[index] != animator) return;
        // Keep the enabling order: animators that came later still step later.
        Active.RemoveAt(index);
        for (var i = index; i < Active.Count; i++) Active[i].RegistryIndex = i;
        animator.RegistryIndex = -1;
    }

    private static void Forget()
    {
        foreach (var animator in Active) animator.RegistryIndex = -1;
        Active.Clear();
        Array.Clear(snapshot);
    }

    private static void Run()
    {
        var count = Active.Count;
        if (snapshot.Length < count) snapshot = new Animator[Math.Max(count, snapshot.Length * 2)];
        Active.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var animator = snapshot[i];
            snapshot[i] = null!;
            if (animator.RegistryIndex < 0 || !animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Step(animator.UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
