namespace Orbwright.Engine;

/// <summary>The end-of-frame wait; use the shared <see cref="Wait.EndOfFrame"/>.</summary>
public sealed class WaitEndOfFrame
{
    internal WaitEndOfFrame()
    {
    }
}
