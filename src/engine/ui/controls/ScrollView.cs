namespace Orbwright.Engine;

/// <summary>
/// Content larger than its viewport, moved by dragging, gliding on when let go and slowing down.
/// The viewport clips what it shows. Drag notices also reach the other components on this object,
/// so they can add behaviour (snapping to pages) on top.
/// </summary>
public sealed class ScrollView : Component, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Speed left after one second of gliding.</summary>
    public const float DefaultDeceleration = 0.135f;

    const float Elasticity = 0.1f;
    const float StopSpeed = 1f;

    RectTransform? viewport;
    Vector2 velocity;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 lastPosition;
    bool dragging;
    bool hasLast;

    /// <summary>What scrolls; must be set when the tree is built.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area, which clips the content; this object's rectangle when unset.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();
        set
        {
            viewport = value;
            Clip(value);
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    public bool Inertia { get; set; } = true;
    public float Deceleration { get; set; } = DefaultDeceleration;

    /// <summary>Speed of the content in canvas units per second; settable, to stop or fling it.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public EventList<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 shows the content's left (bottom) end, 1 its right (top) end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var (content, view) = Bounds();
            return new Vector2(Fraction(content.X, content.XMax, view.X, view.XMax), Fraction(content.Y, content.YMax, view.Y, view.YMax));
        }
        set
        {
            if (Content is null) return;
            var (content, view) = Bounds();
            var shift = new Vector2(
                Horizontal ? Target(content.X, content.XMax, view.X, view.XMax, value.X) : 0f,
                Vertical ? Target(content.Y, content.YMax, view.Y, view.YMax, value.Y) : 0f);
            if (Content is not null) Content.AnchoredPosition += shift;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    protected override void OnStart()
    {
        if (Content is null) Log.Error($"The scroll view \"{Name}\" has no content to scroll.");
    }

    protected override void OnCreated()
    {
        if (viewport is null) Clip(Viewport);
    }

    static void Clip(RectTransform area)
    {
        if (area.GetComponent<RectClip>() is null) area.Object.AddComponent<RectClip>();
    }

    protected override void OnDisabled()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    public void OnInitializeDrag(PointerEvent pointer) => velocity = Vector2.Zero;

    /// <summary>The content follows the finger from where it pressed, not from where the drag was recognised.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null || !CanvasGroup.AllowsInteraction(Object)) return;
        if (!EventSystem.ScreenToLocal(Viewport, pointer.PressPosition, out pointerStart)) return;
        dragging = true;
        contentStart = Content.AnchoredPosition;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Content is null || !EventSystem.ScreenToLocal(Viewport, pointer.Position, out var local)) return;
        var target = contentStart + Allowed(local - pointerStart);
        var position = Content.AnchoredPosition;
        var offset = Overshoot(target - position);
        if (Movement == ScrollMovement.Elastic)
        {
            var view = Viewport.Rect.Size;
            // Past an end the content follows the finger less and less.
            target.X -= offset.X - Rubber(offset.X, view.X);
            target.Y -= offset.Y - Rubber(offset.Y, view.Y);
        }
        else if (Movement == ScrollMovement.Clamped)
        {
            target -= offset;
        }
        Content.AnchoredPosition = target;
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    protected override void OnLateFrame()
    {
        float dt = Clock.UnscaledDeltaTime;
        var content = Content;
        if (content is null) return;
        var position = content.AnchoredPosition;
        if (!dragging && dt > 0f)
        {
            var offset = Overshoot(Vector2.Zero);
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (Movement == ScrollMovement.Elastic && o != 0f)
                {
                    // Spring back to the end it was dragged past.
                    p = Maths.SmoothDamp(p, p - o, ref v, Elasticity, float.PositiveInfinity, dt);
                    if (MathF.Abs(v) < StopSpeed) v = 0f;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(Deceleration, dt);
                    if (MathF.Abs(v) < StopSpeed) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0)
                {
                    position.X = p;
                    velocity.X = v;
                }
                else
                {
                    position.Y = p;
                    velocity.Y = v;
                }
            }
            velocity = Allowed(velocity);
            if (Movement == ScrollMovement.Clamped)
            {
                content.AnchoredPosition = position;
                position -= Overshoot(Vector2.Zero);
            }
            content.AnchoredPosition = position;
        }
        if (dragging && Inertia && dt > 0f && hasLast)
        {
            var speed = (position - lastPosition) / dt;
            velocity = Vector2.Lerp(velocity, speed, Math.Min(1f, dt * 10f));
        }
        if (hasLast && position != lastPosition) OnValueChanged.Invoke(NormalizedPosition);
        lastPosition = position;
        hasLast = true;
    }

    Vector2 Allowed(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, would stand past the ends of the
    /// viewport: positive when it must come back by moving towards lower coordinates.
    /// </summary>
    Vector2 Overshoot(Vector2 delta)
    {
        var (content, view) = Bounds();
        var min = content.Min + delta;
        var max = content.Max + delta;
        return new Vector2(
            Horizontal ? Past(min.X, max.X, view.X, view.XMax, false) : 0f,
            Vertical ? Past(min.Y, max.Y, view.Y, view.YMax, true) : 0f);
    }

    static float Past(float min, float max, float viewMin, float viewMax, bool startsAtTop)
    {
        // Content smaller than the view rests at its start: the left, or the top.
        if (max - min < viewMax - viewMin) return startsAtTop ? max - viewMax : min - viewMin;
        if (min > viewMin) return min - viewMin;
        if (max < viewMax) return max - viewMax;
        return 0f;
    }

    static float Rubber(float overshoot, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overshoot);

    static float Fraction(float min, float max, float viewMin, float viewMax)
    {
        float range = (max - min) - (viewMax - viewMin);
        return range <= 0f ? 0f : (viewMin - min) / range;
    }

    static float Target(float min, float max, float viewMin, float viewMax, float fraction)
    {
        float range = (max - min) - (viewMax - viewMin);
        if (range <= 0f) return 0f;
        float wanted = viewMin - Math.Clamp(fraction, 0f, 1f) * range;
        return wanted - min;
    }

    /// <summary>The content's and the viewport's rectangles in the viewport's space.</summary>
    (Rectangle Content, Rectangle View) Bounds()
    {
        var view = Viewport;
        var content = Content!;
        var r = content.Rect;
        var toView = content.Transform.LocalToWorld * view.Transform.WorldToLocal;
        var a = Vector3.Transform(new Vector3(r.X, r.Y, 0f), toView);
        var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), toView);
        var box = Rectangle.FromMinMax(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
        return (box, view.Rect);
    }
}
