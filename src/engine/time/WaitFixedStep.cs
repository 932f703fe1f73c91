namespace Orbwright.Engine;

/// <summary>The next-fixed-step wait; use the shared <see cref="Wait.FixedStep"/>.</summary>
public sealed class WaitFixedStep
{
    internal WaitFixedStep()
    {
    }
}
