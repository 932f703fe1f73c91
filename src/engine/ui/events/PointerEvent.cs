namespace Orbwright.Engine;

/// <summary>
/// One pointer (a finger, or the hovering mouse) as the event system follows it from press to lift.
/// Handed to every handler; one instance per finger, reused.
/// </summary>
public sealed class PointerEvent
{
    internal PointerEvent(int fingerId) => FingerId = fingerId;

    /// <summary>The finger's id; -1 for the hovering pointer.</summary>
    public int FingerId { get; internal set; }

    /// <summary>Window pixels from the bottom-left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Real time of the press.</summary>
    public float PressTime { get; internal set; }

    /// <summary>What is under the pointer now, if anything.</summary>
    public PointerHit? Hit { get; internal set; }

    /// <summary>What was under the pointer when it pressed.</summary>
    public PointerHit? PressHit { get; internal set; }

    /// <summary>The object that took the press, until the finger lifts or a drag takes over.</summary>
    public SceneObject? PressTarget { get; internal set; }

    public SceneObject? ClickTarget { get; internal set; }
    public SceneObject? DragTarget { get; internal set; }
    public SceneObject? Hovered { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether a lift now would still click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A drag handler may clear this at <see cref="IInitializeDragHandler"/> to drag from the first move.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal bool Seen { get; set; }

    internal void Clear()
    {
        Delta = Vector2.Zero;
        Hit = null;
        PressHit = null;
        PressTarget = null;
        ClickTarget = null;
        DragTarget = null;
        Hovered = null;
        Dragging = false;
        EligibleForClick = false;
        UseDragThreshold = true;
    }
}
