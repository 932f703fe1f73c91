namespace Orbwright.Engine;

/// <summary>
/// The frame loop and the reset of the whole static world. The host calls <see cref="Step"/> once per
/// displayed frame; tests call it with the frame length they want.
/// </summary>
public static class Engine
{
    private static readonly StageList[] Stages = CreateStages();

    /// <summary>
    /// Raised by <see cref="Reset"/> after the core is back at its start, so other engine areas can
    /// clear their statics too. Subscriptions and stages outlive a reset: they are wiring, not state.
    /// </summary>
    public static event Action? Resetting;

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> real time.</summary>
    public static void Step(double realSeconds)
    {
        if (InFrame)
        {
            throw new InvalidOperationException("A frame cannot be stepped from inside a frame.");
        }

        InFrame = true;
        try
        {
            Clock.BeginFrame(realSeconds);
            Assets.CompletePending();
            Scenes.CompletePending();
            Run(LoopStage.Input);
            Hooks.RunStarts();
            while (Clock.TryBeginFixedStep())
            {
                try
                {
                    Hooks.RunFixed();
                    Run(LoopStage.FixedSimulation);
                    SequenceScheduler.ResumeFixedStep();
                    Run(LoopStage.FixedAfter);
                }
                finally
                {
                    Clock.EndFixedStep();
                }

                Hooks.RunStarts();
            }

            Hooks.RunStarts();
            Hooks.RunFrame();
            SequenceScheduler.ResumeFrame();
            Run(LoopStage.Animate);
            Hooks.RunLate();
            Run(LoopStage.Layout);
            Run(LoopStage.Draw);
            Run(LoopStage.Audio);
            SequenceScheduler.ResumeEndOfFrame();
            Run(LoopStage.EndOfFrame);
            Destruction.Flush();
        }
        finally
        {
            InFrame = false;
        }
    }

    /// <summary>Puts every static of the engine back to its start, then raises <see cref="Resetting"/>.</summary>
    public static void Reset()
    {
        InFrame = false;
        SequenceScheduler.Reset();
        Hooks.Reset();
        Destruction.Reset();
        Scenes.Reset();
        Template.ResetBuilding();
        Assets.Reset();
        Clock.Reset();
        Random.InitState(0);
        Resetting?.Invoke();
    }

    /// <summary>
    /// Plugs <paramref name="run"/> into the frame at <paramref name="stage"/>; lower orders run first,
    /// equal orders in the order added. Adding the same delegate to the same stage twice adds it once.
    /// </summary>
    public static void AddStage(LoopStage stage, Action run, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(run);
        Stages[(int)stage].Add(run, order);
    }

    /// <summary>Takes a delegate added by <see cref="AddStage"/> out of the frame again.</summary>
    public static void RemoveStage(LoopStage stage, Action run)
    {
        ArgumentNullException.ThrowIfNull(run);
        Stages[(int)stage].Remove(run);
    }

    private static void Run(LoopStage stage) => Stages[(int)stage].Run();

    private static StageList[] CreateStages()
    {
        var stages = new StageList[Enum.GetValues<LoopStage>().Length];
        for (var i = 0; i < stages.Length; i++)
        {
            stages[i] = new StageList();
        }

        return stages;
    }
}
