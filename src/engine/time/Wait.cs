namespace Orbwright.Engine;

/// <summary>
/// What a sequence step can yield to wait. Beside these: null waits one frame; a sequence or a
/// routine waits for its end; an asset load, catalogue start or scene load waits until it is done.
/// </summary>
public static class Wait
{
    /// <summary>Resumes in this frame's end-of-frame phase, after drawing.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>Resumes after the next fixed step's hooks and physics.</summary>
    public static readonly WaitFixedStep FixedStep = new();

    /// <summary>Game seconds: stands still while the time scale is 0.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Real seconds: goes on while the game is paused.</summary>
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);

    /// <summary>Resumes on the first frame the condition holds.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);

    /// <summary>Resumes on the first frame the condition no longer holds.</summary>
    public static WaitWhile While(Func<bool> condition) => new(condition);
}
