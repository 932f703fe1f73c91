namespace Orbwright.Engine;

/// <summary>What happened, in the form the host reports it.</summary>
public enum InputEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    KeyDown,
    KeyUp,
    Scroll,
    PointerMove,
    FocusLost,
}
