namespace Orbwright.Engine;

/// <summary>What a sequence is waiting for between steps.</summary>
internal enum WaitKind
{
    None,
    Frame,
    Seconds,
    RealSeconds,
    Until,
    While,
    EndOfFrame,
    FixedStep,

    /// <summary>Resumed directly when the awaited sequence ends.</summary>
    Sequence,

    /// <summary>Another sequence already waits on the same one: looked at once a frame.</summary>
    PolledSequence,

    /// <summary>An asset load, catalogue start or scene load: looked at once a frame.</summary>
    Operation,
}
