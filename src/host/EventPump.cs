/*
 * Pump takes events from SDL's queue and passes each to Handle, which translates it and feeds
 * Input, Screen or Application. Two pieces of state link separate events: mouseDown pairs a press
 * with its release, and touchFingers keeps a touch on one finger number until it ends. LoseFocus
 * clears both, so releases that arrive afterwards are ignored. A quit is only recorded in
 * QuitRequested for the caller to read.
 */
using SDL;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>
/// Drains the window system's events and hands them to the engine: the left mouse button is finger 0,
/// real touches are fingers 1 and up, positions become window pixels from the bottom left.
/// </summary>
internal sealed unsafe class EventPump
{
    const int MouseFinger = 0;

    readonly SdlWindow window;
    /// <summary>
    /// FingerFor adds entries; a lift, a cancel or a loss of focus removes them and frees their
    /// numbers.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> touchFingers = new(10);
    bool mouseDown;

    public EventPump(SdlWindow window) => this.window = window;

    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Handles everything waiting; with a timeout, first waits up to that long for something.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event e;
        // A successful wait has already taken the event off the queue, so it must be handled here
        // or it would be lost to the loop below.
        if (waitMilliseconds > 0 && SDL_WaitEventTimeout(&e, waitMilliseconds))
        {
            Handle(e);
        }

        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            // SDL can also report touches as mouse events under this id. Without the check, one
            // touch would arrive both as finger 0 and as its own finger.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL_TOUCH_MOUSEID && e.button.button == SDL_BUTTON_LEFT:
                mouseDown = true;
                Input.Feed(InputEvent.FingerDown(MouseFinger, FromWindow(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID && e.button.button == SDL_BUTTON_LEFT:
                // A release without a known press, such as one after focus was lost, is dropped.
                if (mouseDown)
                {
                    mouseDown = false;
                    Input.Feed(InputEvent.FingerUp(MouseFinger, FromWindow(e.button.x, e.button.y)));
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                var at = FromWindow(e.motion.x, e.motion.y);
                // Without the button held, the motion is only a pointer moving, not a finger.
                Input.Feed(mouseDown ? InputEvent.FingerMove(MouseFinger, at) : InputEvent.PointerMove(at));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL_TOUCH_MOUSEID:
                // A flipped wheel reports the opposite sign, so it is turned back to keep one
                // direction for the engine.
                float notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                Input.Feed(InputEvent.Scroll(notches));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.Feed(InputEvent.FingerDown(FingerFor(e.tfinger.fingerID), FromTouch(e.tfinger.x, e.tfinger.y)));
                break;
            // Motion of a finger not in the map is ignored, so a touch cut off by a loss of focus
            // does not resume halfway.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when touchFingers.TryGetValue(e.tfinger.fingerID, out int moving):
                Input.Feed(InputEvent.FingerMove(moving, FromTouch(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when touchFingers.Remove(e.tfinger.fingerID, out int lifted):
                Input.Feed(InputEvent.FingerUp(lifted, FromTouch(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when touchFingers.Remove(e.tfinger.fingerID, out int cancelled):
                Input.Feed(InputEvent.FingerCancel(cancelled));
                break;
            // Repeats are dropped, so a held key feeds a single KeyDown.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                FeedKey(e.key.scancode, down: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                FeedKey(e.key.scancode, down: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                // Held input is let go before the application pauses.
                LoseFocus();
                SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.SetWindowSize(e.window.data1, e.window.data2, window.PixelDensity);
                break;
        }
    }

    // A minimised or hidden window is the desktop's way of sending the game to the background.
    static void SetBackground(bool background)
    {
        // Several window events can report the same change, for example minimised and then hidden;
        // only a real change is logged and passed on.
        if (background != Application.IsPaused)
        {
            Log.Info(background ? "The game is in the background." : "The game is back.");
            Application.SetPaused(background);
        }
    }

    void LoseFocus()
    {
        mouseDown = false;
        touchFingers.Clear();
        Input.Feed(InputEvent.FocusLost());
    }

    static void FeedKey(SDL_Scancode code, bool down)
    {
        var key = KeyMap.FromScancode(code);
        if (key != Key.None)
        {
            Input.Feed(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    int FingerFor(SDL_FingerID id)
    {
        if (touchFingers.TryGetValue(id, out int known))
        {
            return known;
        }

        // Takes the lowest free number: with fingers 1 and 2 down, lifting 1 gives the next new
        // touch number 1 again.
        int free = MouseFinger + 1;
        while (touchFingers.ContainsValue(free))
        {
            free++;
        }

        touchFingers[id] = free;
        return free;
    }

    Vector2 FromWindow(float x, float y)
    {
        // Window coordinates are scaled to pixels before y is flipped. At density 2 and a screen
        // height of 1200, a y of 100 becomes 1200 - 200 = 1000.
        float density = window.PixelDensity;
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// Touch positions come as fractions of the window, so density plays no part: (0.25, 0.25) on
    /// 800 by 600 becomes (200, 450).
    /// </summary>
    static Vector2 FromTouch(float x, float y) => new(x * Screen.Width, (1 - y) * Screen.Height);
}
