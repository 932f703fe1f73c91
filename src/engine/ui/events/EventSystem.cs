namespace Orbwright.Engine;

/// <summary>
/// Turns the frame's touches into pointer notices for interface elements and colliders: enter and
/// exit, down and up, click, and drags. A drag that starts on an element inside something draggable
/// (a scroll view) goes to the draggable thing and cancels the element's click. Runs at the start of
/// the frame, right after input is read.
/// </summary>
public static class EventSystem
{
    /// <summary>How far a press must move to become a drag, in canvas units of a screen canvas.</summary>
    public const float DragThreshold = 10f;

    const int HoverFinger = -1;

    static readonly List<PointerEvent> pointers = new(10);
    static readonly Stack<PointerEvent> spare = new(10);
    static readonly PointerEvent hover = new(HoverFinger);

    static EventSystem() => Engine.Resetting += Reset;

    /// <summary>The camera world panels and colliders are hit through, unless a canvas names its own; the main camera when unset.</summary>
    public static Camera? WorldCamera { get; set; }

    /// <summary>The fingers being followed this frame.</summary>
    public static IReadOnlyList<PointerEvent> Pointers => pointers;

    /// <summary>Whether the finger with this id is over an interface element, on screen or on a world panel.</summary>
    public static bool IsPointerOverInterface(int fingerId)
    {
        int count = Input.TouchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == fingerId) return IsOverInterface(touch.Position);
        }
        return false;
    }

    /// <summary>Whether the pointer where it was last seen is over an interface element.</summary>
    public static bool IsPointerOverInterface() => IsOverInterface(Input.PointerPosition);

    /// <summary>
    /// Asked afresh from the current positions each time, so the answer is right on the frame a
    /// touch begins, whichever stage asks, and sees what the frame has changed so far.
    /// </summary>
    static bool IsOverInterface(Vector2 pixel) => PointerRaycaster.Raycast(pixel, true, out _);

    /// <summary>What lies under a window pixel: interface elements first, then world panels and colliders.</summary>
    public static bool Raycast(Vector2 pixel, out PointerHit hit) => PointerRaycaster.Raycast(pixel, false, out hit);

    /// <summary>
    /// The point of an element's own space under a window pixel, seen through its canvas (and, for
    /// a world panel, through its camera). False when the element is on no canvas or the pixel's ray
    /// misses its plane.
    /// </summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 pixel, out Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        local = default;
        var canvas = rect.Object.GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas is null) return false;
        Vector3 world;
        if (canvas.Mode == CanvasMode.Screen)
        {
            world = PointerRaycaster.ScreenToWorld(canvas, pixel);
        }
        else
        {
            if (!PointerRays.TryGetRay(canvas.EventCamera, pixel, out var ray) || !PointerRaycaster.PlaneHit(rect.Transform, ray, out float d))
                return false;
            world = ray.GetPoint(d);
        }
        var p = rect.Transform.InverseTransformPoint(world);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    internal static void Process()
    {
        for (int i = 0; i < pointers.Count; i++) pointers[i].Seen = false;
        int count = Input.TouchCount;
        if (count > 0 && hover.Hovered is not null) SetHover(hover, null);
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            var pointer = Find(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    if (pointer is not null) Release(pointer, touch.Position, false);
                    pointer = Follow(touch.FingerId);
                    Press(pointer, touch.Position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (pointer is null)
                    {
                        // A finger already down when the interface came up: followed, but it pressed nothing.
                        pointer = Follow(touch.FingerId);
                        pointer.Position = pointer.PressPosition = touch.Position;
                    }
                    Move(pointer, touch.Position);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    if (pointer is null) break;
                    Release(pointer, touch.Position, touch.Phase == TouchPhase.Ended);
                    pointer.Seen = false;
                    break;
            }
            if (pointer is not null && touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled)) pointer.Seen = true;
        }
        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            var p = pointers[i];
            if (p.Seen) continue;
            if (p.PressTarget is not null || p.Dragging || p.Hovered is not null) Release(p, p.Position, false);
            pointers.RemoveAt(i);
            spare.Push(p);
        }
        if (count == 0) Hover(Input.PointerPosition);
    }

    static void Hover(Vector2 pixel)
    {
        hover.Delta = pixel - hover.Position;
        hover.Position = pixel;
        hover.Hit = PointerRaycaster.Raycast(pixel, false, out var hit) ? hit : null;
        SetHover(hover, hover.Hit?.Object);
    }

    static void Press(PointerEvent p, Vector2 pixel)
    {
        p.Clear();
        p.Position = p.PressPosition = pixel;
        p.PressTime = Clock.UnscaledTime;
        p.Hit = p.PressHit = PointerRaycaster.Raycast(pixel, false, out var hit) ? hit : null;
        var target = p.Hit?.Object;
        SetHover(p, target);
        p.PressTarget = Handlers.Find<IPointerDownHandler>(target);
        if (p.PressTarget is not null) Handlers.Send<IPointerDownHandler>(p.PressTarget, p, static (h, e) => h.OnPointerDown(e));
        p.ClickTarget = Handlers.Find<IPointerClickHandler>(target);
        p.EligibleForClick = true;
        p.DragTarget = Handlers.Find<IDragHandler>(target);
        if (p.DragTarget is not null) Handlers.Send<IInitializeDragHandler>(p.DragTarget, p, static (h, e) => h.OnInitializeDrag(e));
    }

    static void Move(PointerEvent p, Vector2 pixel)
    {
        p.Delta = pixel - p.Position;
        p.Position = pixel;
        p.Hit = PointerRaycaster.Raycast(pixel, false, out var hit) ? hit : null;
        SetHover(p, p.Hit?.Object);
        if (p.DragTarget is not null && !p.Dragging && Handlers.Alive(p.DragTarget))
        {
            float threshold = Math.Max(3f, DragThreshold * Canvas.ScreenScale());
            if (!p.UseDragThreshold || Vector2.Distance(pixel, p.PressPosition) >= threshold)
            {
                p.Dragging = true;
                p.EligibleForClick = false;
                if (p.PressTarget is not null && !ReferenceEquals(p.PressTarget, p.DragTarget))
                {
                    Handlers.Send<IPointerUpHandler>(p.PressTarget, p, static (h, e) => h.OnPointerUp(e));
                    p.PressTarget = null;
                }
                Handlers.Send<IBeginDragHandler>(p.DragTarget, p, static (h, e) => h.OnBeginDrag(e));
            }
        }
        if (p.Dragging && p.DragTarget is not null && p.Delta != Vector2.Zero)
            Handlers.Send<IDragHandler>(p.DragTarget, p, static (h, e) => h.OnDrag(e));
    }

    static void Release(PointerEvent p, Vector2 pixel, bool mayClick)
    {
        p.Delta = pixel - p.Position;
        p.Position = pixel;
        p.Hit = PointerRaycaster.Raycast(pixel, false, out var hit) ? hit : null;
        if (p.PressTarget is not null) Handlers.Send<IPointerUpHandler>(p.PressTarget, p, static (h, e) => h.OnPointerUp(e));
        if (mayClick && p.EligibleForClick && p.ClickTarget is not null
            && ReferenceEquals(Handlers.Find<IPointerClickHandler>(p.Hit?.Object), p.ClickTarget))
        {
            Handlers.Send<IPointerClickHandler>(p.ClickTarget, p, static (h, e) => h.OnPointerClick(e));
        }
        if (p.Dragging && p.DragTarget is not null) Handlers.Send<IEndDragHandler>(p.DragTarget, p, static (h, e) => h.OnEndDrag(e));
        SetHover(p, null);
        p.PressTarget = null;
        p.ClickTarget = null;
        p.DragTarget = null;
        p.Dragging = false;
        p.EligibleForClick = false;
    }

    static void SetHover(PointerEvent p, SceneObject? target)
    {
        var next = Handlers.FindHover(target);
        if (ReferenceEquals(next, p.Hovered)) return;
        var previous = p.Hovered;
        p.Hovered = next;
        if (previous is not null) Handlers.Send<IPointerExitHandler>(previous, p, static (h, e) => h.OnPointerExit(e));
        if (next is not null) Handlers.Send<IPointerEnterHandler>(next, p, static (h, e) => h.OnPointerEnter(e));
    }

    static PointerEvent? Find(int fingerId)
    {
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].FingerId == fingerId) return pointers[i];
        }
        return null;
    }

    static PointerEvent Follow(int fingerId)
    {
        var p = spare.Count > 0 ? spare.Pop() : new PointerEvent(fingerId);
        p.FingerId = fingerId;
        p.Clear();
        pointers.Add(p);
        return p;
    }

    static void Reset()
    {
        pointers.Clear();
        spare.Clear();
        hover.Clear();
        hover.Position = Vector2.Zero;
        WorldCamera = null;
    }
}
