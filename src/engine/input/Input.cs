namespace Orbwright.Engine;

/// <summary>
/// Touches, keys and axes as the game reads them during a frame. The host pushes raw events with
/// <see cref="Feed"/> at any time; they take effect at the start of the next frame, and each finger and
/// key changes at most once a frame, so a press and release that fall between two frames still show
/// as a press in one frame and a release in the next. A finger begins for exactly one frame, is then
/// moved or stationary every frame, ends once, and is gone the frame after; only then may the same
/// finger begin again.
/// </summary>
public static class Input
{
    const string HorizontalAxis = "Horizontal";
    const string VerticalAxis = "Vertical";
    const string ScrollAxis = "Mouse ScrollWheel";
    const int KeyCount = (int)Key.F12 + 1;

    static readonly List<InputEvent> pending = new(64);
    static readonly List<InputEvent> later = new(64);
    static readonly List<Finger> fingers = new(10);
    static readonly Stack<Finger> spareFingers = new(10);
    static readonly List<int> blockedFingers = new(10);
    static readonly List<int> restingFingers = new(10);
    static readonly bool[] held = new bool[KeyCount];
    static readonly bool[] pressed = new bool[KeyCount];
    static readonly bool[] released = new bool[KeyCount];
    static readonly bool[] blockedKeys = new bool[KeyCount];
    static float scroll;

    static Input()
    {
        Engine.AddStage(LoopStage.Input, BeginFrame, int.MinValue);
        Engine.Resetting += Reset;
    }

    /// <summary>Fingers on the screen this frame, including those that ended this frame.</summary>
    public static int TouchCount
    {
        get => fingers.Count;
    }

    /// <summary>Where the pointer was last seen, in window pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)fingers.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no touch with that index this frame.");
        }

        return fingers[index].ToTouch();
    }

    public static bool GetKey(Key key) => held[(int)key];

    public static bool GetKeyDown(Key key) => pressed[(int)key];

    public static bool GetKeyUp(Key key) => released[(int)key];

    /// <summary>
    /// "Horizontal" (D or right arrow against A or left arrow), "Vertical" (W or up against S or down)
    /// and "Mouse ScrollWheel" (the wheel's travel this frame, positive away from the user).
    /// </summary>
    public static float GetAxis(string name)
    {
        if (name == HorizontalAxis)
        {
            return Pair(Key.D, Key.Right, Key.A, Key.Left);
        }

        if (name == VerticalAxis)
        {
            return Pair(Key.W, Key.Up, Key.S, Key.Down);
        }

        if (name == ScrollAxis)
        {
            return scroll;
        }

        throw new ArgumentException($"There is no input axis called \"{name}\".", nameof(name));
    }

    /// <summary>Queues a raw event for the next frame.</summary>
    public static void Feed(InputEvent e) => pending.Add(e);

    static float Pair(Key positive, Key positiveToo, Key negative, Key negativeToo)
    {
        float value = 0;
        if (held[(int)positive] || held[(int)positiveToo])
        {
            value += 1;
        }

        if (held[(int)negative] || held[(int)negativeToo])
        {
            value -= 1;
        }

        return value;
    }

    static void BeginFrame()
    {
        restingFingers.Clear();
        blockedFingers.Clear();
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            var finger = fingers[i];
            if (finger.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                restingFingers.Add(finger.Id);
                fingers.RemoveAt(i);
                spareFingers.Push(finger);
            }
            else
            {
                finger.Previous = finger.Position;
                finger.Phase = TouchPhase.Stationary;
            }
        }

        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(blockedKeys);
        scroll = 0;

        for (int i = 0; i < pending.Count; i++)
        {
            Apply(pending[i]);
        }

        pending.Clear();
        pending.AddRange(later);
        later.Clear();

        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger.Phase == TouchPhase.Stationary && finger.Position != finger.Previous)
            {
                finger.Phase = TouchPhase.Moved;
            }
        }
    }

    static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.FingerDown:
            case InputEventKind.FingerMove:
            case InputEventKind.FingerUp:
            case InputEventKind.FingerCancel:
                ApplyFinger(e);
                break;
            case InputEventKind.KeyDown:
            case InputEventKind.KeyUp:
                ApplyKey(e);
                break;
            case InputEventKind.Scroll:
                scroll += e.Value;
                break;
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.FocusLost:
                LoseFocus(e);
                break;
        }
    }

    static void ApplyFinger(InputEvent e)
    {
        int id = e.FingerId;
        if (blockedFingers.Contains(id) || (e.Kind == InputEventKind.FingerDown && restingFingers.Contains(id)))
        {
            Defer(e, id);
            return;
        }

        var finger = Find(id);
        if (e.Kind != InputEventKind.FingerCancel)
        {
            PointerPosition = e.Position;
        }

        switch (e.Kind)
        {
            case InputEventKind.FingerDown when finger is null:
                finger = spareFingers.Count > 0 ? spareFingers.Pop() : new Finger();
                finger.Id = id;
                finger.Position = finger.Previous = e.Position;
                finger.Phase = TouchPhase.Began;
                fingers.Add(finger);
                blockedFingers.Add(id);
                break;
            case InputEventKind.FingerMove when finger is not null:
                finger.Position = e.Position;
                break;
            case InputEventKind.FingerUp when finger is not null:
                finger.Position = e.Position;
                finger.Phase = TouchPhase.Ended;
                blockedFingers.Add(id);
                break;
            case InputEventKind.FingerCancel when finger is not null:
                finger.Phase = TouchPhase.Canceled;
                blockedFingers.Add(id);
                break;
        }
    }

    static void ApplyKey(InputEvent e)
    {
        int key = (int)e.Key;
        if ((uint)key >= KeyCount || e.Key == Key.None)
        {
            return;
        }

        if (blockedKeys[key])
        {
            later.Add(e);
            return;
        }

        bool down = e.Kind == InputEventKind.KeyDown;
        if (held[key] == down)
        {
            return;
        }

        held[key] = down;
        (down ? pressed : released)[key] = true;
        blockedKeys[key] = true;
    }

    // Cancels what can change this frame; whatever is still waiting for a later frame gets the
    // same treatment then, so nothing stays held across a focus loss.
    static void LoseFocus(InputEvent e)
    {
        bool waiting = blockedFingers.Count > 0;
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (!blockedFingers.Contains(finger.Id))
            {
                finger.Phase = TouchPhase.Canceled;
                blockedFingers.Add(finger.Id);
            }
        }

        for (int key = 0; key < KeyCount; key++)
        {
            if (blockedKeys[key])
            {
                waiting = true;
            }
            else if (held[key])
            {
                held[key] = false;
                released[key] = true;
                blockedKeys[key] = true;
            }
        }

        if (waiting)
        {
            later.Add(e);
        }
    }

    static void Defer(InputEvent e, int id)
    {
        later.Add(e);
        if (!blockedFingers.Contains(id))
        {
            blockedFingers.Add(id);
        }
    }

    static Finger? Find(int id)
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Id == id)
            {
                return fingers[i];
            }
        }

        return null;
    }

    static void Reset()
    {
        pending.Clear();
        later.Clear();
        fingers.Clear();
        blockedFingers.Clear();
        restingFingers.Clear();
        Array.Clear(held);
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(blockedKeys);
        scroll = 0;
        PointerPosition = Vector2.Zero;
    }
}
