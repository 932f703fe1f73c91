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
    private bool disposed;

    public EngineTest()
    {
        Engine.Reset();
        Log.Written += OnWritten;
    }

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
    /// Steps frames until <paramref name="condition"/> holds, failing once more real time than
    /// <paramref name="withinSeconds"/> has been stepped (game time may stand still at time scale 0).
    /// </summary>
    public void RunUntil(Func<bool> condition, double withinSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var frames = (int)Math.Ceiling(withinSeconds / FrameSeconds);
        for (var i = 0; i <= frames; i++)
        {
            if (condition())
            {
                return;
            }

            if (i < frames)
            {
                Step();
            }
        }

        throw new TimeoutException($"The condition did not hold within {withinSeconds} s ({frames} frames).");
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
