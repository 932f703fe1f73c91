namespace Orbwright.Engine;

/// <summary>
/// One raw event pushed by the host (or a test) between frames. Positions are window pixels
/// from the bottom left; <see cref="Value"/> is the wheel's vertical travel in notches.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, int FingerId = 0, Vector2 Position = default, Key Key = Key.None, float Value = 0)
{
    public static InputEvent FingerDown(int fingerId, Vector2 position) => new(InputEventKind.FingerDown, fingerId, position);

    public static InputEvent FingerMove(int fingerId, Vector2 position) => new(InputEventKind.FingerMove, fingerId, position);

    public static InputEvent FingerUp(int fingerId, Vector2 position) => new(InputEventKind.FingerUp, fingerId, position);

    public static InputEvent FingerCancel(int fingerId) => new(InputEventKind.FingerCancel, fingerId);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Scroll(float notches) => new(InputEventKind.Scroll, Value: notches);

    /// <summary>The pointer moved without a button held (hover).</summary>
    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, Position: position);

    /// <summary>The window lost the keyboard and pointer: every finger is cancelled and every key let go.</summary>
    public static InputEvent FocusLost() => new(InputEventKind.FocusLost);
}
