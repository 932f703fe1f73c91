namespace Orbwright.Engine;

/// <summary>The moments of a frame where engine areas plug in their own work.</summary>
public enum LoopStage
{
    /// <summary>Before anything else: input events are applied.</summary>
    Input,

    /// <summary>Inside each fixed step, after the fixed hooks: the physics step and its contact notices.</summary>
    FixedSimulation,

    /// <summary>Inside each fixed step, after the sequences that waited for it.</summary>
    FixedAfter,

    /// <summary>After frame hooks and sequences: animators and particles.</summary>
    Animate,

    /// <summary>After late hooks: interface layout.</summary>
    Layout,

    /// <summary>The draw list is built.</summary>
    Draw,

    /// <summary>Sound is mixed.</summary>
    Audio,

    /// <summary>After the end-of-frame waits, before deferred destruction.</summary>
    EndOfFrame,
}
