/*
 * Turns the engine's raw touches into calls on the current ControlsBase scheme. Setup must run
 * first, because OnFrame does nothing until SetControlType has made a scheme. After that, OnFrame
 * passes each touch to HandleTouch, which keeps touchDictionary by finger id and reports presses,
 * holds and lifts. Release ends all tracked touches early and sets blocked, which holds back
 * further touches until a frame without any.
 */
using Orbwright.Foundation;

namespace Orbwright.Presentation;

/// <summary>
/// Reads every touch once a frame, keeps one record per finger, sorts each lift into a tap or a swipe
/// and hands it all to the current control scheme. Disabled, it reads nothing.
/// </summary>
public class ControlsManager : Component
{
    /// <summary>
    /// Seconds of unscaled time, so a paused or slowed game does not stretch the tap window.
    /// </summary>
    public const float TAP_TIMEFRAME = 0.15f;
    /// <summary>
    /// In screen widths: 0.1 is 108 pixels on a screen 1080 pixels wide.
    /// </summary>
    public const float TAP_DISTANCE_MAX = 0.1f;
    const int FingerCapacity = 10;

    public ControlType currentControlType;
    public bool setup;
    public bool blocked;
    public Camera? worldCamera;
    public Dictionary<int, TouchData> touchDictionary = new(FingerCapacity);

    static ControlsManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    /// <summary>The control schemes; touch is the only one.</summary>
    public enum ControlType
    {
        Touch = 0,
    }

    public static ControlsManager? I { get; private set; }

    public ControlsBase? Controls { get; set; }

    public TouchControls? TouchControls { get; set; }

    public TouchData? CurrentTouchData { get; set; }

    public void Setup(bool activate)
    {
        SetControlType(ControlType.Touch);
        Enabled = activate;
    }

    public void SetControlType(ControlType type)
    {
        // The old scheme is told before it is replaced, so it can let go of what it holds.
        Controls?.OnDestroy();
        currentControlType = type;
        if (type == ControlType.Touch)
        {
            TouchControls = new TouchControls();
            Controls = TouchControls;
        }

        Controls!.Setup(this);
        setup = true;
    }

    /// <summary>Switching off lets go of every finger first; input then stays blocked until all are up.</summary>
    public void Toggle(bool enable)
    {
        if (Enabled == enable)
        {
            return;
        }

        if (!enable)
        {
            Release();
        }

        Enabled = enable;
    }

    public void Release()
    {
        // With fingers in the table this blocks input and reports their lifts; with an empty table
        // it unblocks. After a release with two fingers down, the first frame without touches
        // calls this again and clears the block.
        blocked = touchDictionary.Count > 0;
        if (!blocked)
        {
            return;
        }

        foreach (var touchData in touchDictionary.Values)
        {
            OnReleased(touchData);
        }

        touchDictionary.Clear();
    }

    /// <summary>A lift: always reported, and within the tap time also a tap or a four-way swipe.</summary>
    public void OnReleased(TouchData touchData)
    {
        CurrentTouchData = null;
        Controls!.OnReleased(touchData);
        if (Clock.UnscaledTime > touchData.OnPressededTime + TAP_TIMEFRAME)
        {
            return;
        }

        if (touchData.Delta.Length() < TAP_DISTANCE_MAX && !DebugPanel.isPanelOpened)
        {
            Controls.OnTapped(touchData);
            return;
        }

        // Taken from the start to the present position. The limits themselves belong to the
        // vertical directions: 45 and 135 give Up, -45 and -135 give Down.
        var angle = MathExt.Vector2AngleInDeg(touchData.NormalizedStartPosition, touchData.NormalizedPosition);
        Direction4 direction;
        if (angle > -45f && angle < 45f)
        {
            direction = Direction4.Right;
        }
        else if (angle < -135f || angle > 135f)
        {
            direction = Direction4.Left;
        }
        else if (angle >= 45f && angle <= 135f)
        {
            direction = Direction4.Up;
        }
        else
        {
            direction = Direction4.Down;
        }

        Controls.OnSwiped(touchData, direction);
    }

    public void HandleTouch(Touch touch)
    {
        var camera = WorldCamera;
        var viewport3 = camera != null ? camera.ScreenToViewportPoint(new Vector3(touch.Position, 0f)) : Vector3.Zero;
        var viewport = new Vector2(viewport3.X, viewport3.Y);
        var normalized = MathExt.PixelToScreenPercentage(touch.Position, ScreenAxisType.Width);
        // A finger first seen in a later phase than Began also gets a record here, and then goes
        // to Holding without an OnPressed.
        if (!touchDictionary.TryGetValue(touch.FingerId, out var touchData))
        {
            touchData = new TouchData(touch, touch.Position, viewport, normalized);
            touchDictionary[touch.FingerId] = touchData;
            CurrentTouchData = touchData;
        }

        touchData.SetTouch(touch);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // The scheme may call Release from this hook, which empties touchDictionary, so
                // the record must not be expected there afterwards.
                Controls!.OnPressed(touchData);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                // Updated before the lift is reported, because the tap and swipe tests read Delta
                // and the last position.
                touchData.Update(touch.Position, viewport, normalized);
                OnReleased(touchData);
                touchDictionary.Remove(touch.FingerId);
                break;
            default:
                touchData.Update(touch.Position, viewport, normalized);
                Controls!.Holding(touchData);
                break;
        }
    }

    /// <summary>
    /// Looked up again on each use until a camera is found, then kept.
    /// </summary>
    Camera? WorldCamera => worldCamera ??= CameraManager.I?.WorldCamera?.Camera;

    protected override void OnCreated()
    {
        if (I.Exists() && I != this)
        {
            // A second manager destroys its own scene object and leaves the first one as I.
            SceneObject.Destroy(Object);
            return;
        }

        I = this;
        worldCamera = CameraManager.I?.WorldCamera?.Camera;
    }

    protected override void OnFrame()
    {
        if (!setup)
        {
            return;
        }

        Controls!.OnUpdate();
        var count = Input.TouchCount;
        if (count <= 0)
        {
            // Also lifts fingers still in the table whose end was never reported; input then stays
            // blocked until the next frame without touches.
            Release();
            return;
        }

        if (blocked)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            HandleTouch(Input.GetTouch(i));
            if (blocked || !Enabled)
            {
                // A press on the interface let go of every finger, or a hook switched the controls off.
                return;
            }
        }
    }
}
