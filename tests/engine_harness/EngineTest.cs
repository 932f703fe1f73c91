namespace Orbwright.Testing;

// Inside any Orbwright namespace the bare name means the Orbwright.Engine namespace; the alias
// brings back the loop class.
using Engine = Orbwright.Engine.Engine;

/// <summary>
/// A test's hold on the engine: resets every static, steps frames on a hand-stepped clock and fails
/// the test on any logged error it did not declare with <see cref="ExpectError"/>.
/// </summary>
public class EngineTest : IDisposable
{
    private readonly List<string> expected = [];
    private readonly List<string> unexpected = [];
    private readonly List<(LoopStage Stage, Action Run)> stages = [];
    private bool disposed;

    public EngineTest()
    {
        Engine.Reset();
        Clock.WallClock = WallClock;
        Log.Written += OnWritten;
    }

    /// <summary>The wall clock of this test, installed as <see cref="Clock.WallClock"/>; it stands still until moved.</summary>
    public ManualWallClock WallClock { get; } = new();

    /// <summary>Real seconds each stepped frame lasts.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    /// <summary>Every line logged since the start, with its level.</summary>
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>Errors that matched an expectation.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Declares that an error containing <paramref name="fragment"/> is part of the test.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    /// <summary>Steps <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(FrameSeconds);
            ThrowOnUnexpected();
        }
    }

    /// <summary>Steps one frame of the given real length.</summary>
    public void StepSeconds(double realSeconds)
    {
        Engine.Step(realSeconds);
        ThrowOnUnexpected();
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, failing once more than
    /// <paramref name="withinGameSeconds"/> have passed. Frames stepped while game time stands still
    /// (time scale 0) count with their real length, so a paused game cannot loop forever.
    /// </summary>
    public void RunUntil(Func<bool> condition, double withinGameSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var elapsed = 0.0;
        while (!condition())
        {
            if (elapsed > withinGameSeconds)
            {
                throw new TimeoutException($"The condition did not hold within {withinGameSeconds} s of game time.");
            }

            Step();
            elapsed += Clock.DeltaTime > 0f ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
        }
    }

    /// <summary>Steps frames until at least <paramref name="gameSeconds"/> of game time have passed.</summary>
    public void RunFor(double gameSeconds)
    {
        var end = Clock.TimePrecise + gameSeconds - 1e-6;
        while (Clock.TimePrecise < end)
        {
            if (Clock.TimeScale <= 0f)
            {
                throw new InvalidOperationException("Game time stands still at time scale 0.");
            }

            Step();
        }
    }

    /// <summary>Plugs work into the frame for this test only; it is taken out again at the end.</summary>
    public void AddStage(LoopStage stage, Action run, int order = 0)
    {
        Engine.AddStage(stage, run, order);
        stages.Add((stage, run));
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Log.Written -= OnWritten;
        foreach (var (stage, run) in stages)
        {
            Engine.RemoveStage(stage, run);
        }

        Engine.Reset();
        ThrowOnUnexpected();
    }

    private void OnWritten(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level != LogLevel.Error)
        {
            return;
        }

        foreach (var fragment in expected)
        {
            if (message.Contains(fragment, StringComparison.Ordinal))
            {
                ExpectedErrors.Add(message);
                return;
            }
        }

        unexpected.Add(message);
    }

    private void ThrowOnUnexpected()
    {
        if (unexpected.Count == 0)
        {
            return;
        }

        var first = unexpected[0];
        unexpected.Clear();
        throw new UnexpectedErrorException(first);
    }
}
