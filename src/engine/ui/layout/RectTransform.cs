namespace Orbwright.Engine;

/// <summary>
/// The rectangle of an interface element, placed against its parent's rectangle. Anchors are
/// fractions of the parent (y up); the pivot is a fraction of this rectangle and is where the
/// object's transform sits. With both anchors at one point, the size delta is the size and the
/// anchored position is the pivot's offset from that point. Keeps the transform's local x and y in
/// step; z, rotation and scale stay free. The topmost rectangle (a canvas's) has nothing to be
/// anchored to: its size is its size delta and its transform is left alone.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100f);
    Transform? cachedParent;
    RectTransform? parentRect;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value, true);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value, true);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value, true);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value, false);
    }

    /// <summary>The anchored position with the transform's local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, Transform.LocalPosition.Z);
        set
        {
            var p = Transform.LocalPosition;
            if (p.Z != value.Z) Transform.LocalPosition = new Vector3(p.X, p.Y, value.Z);
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>What the size adds to the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value, true);
    }

    /// <summary>Anchors together, for the common case of a rectangle pinned to one point of its parent.</summary>
    public Vector2 Anchor
    {
        set
        {
            anchorMin = value;
            anchorMax = value;
            Apply(true);
        }
    }

    /// <summary>The rectangle in this object's own space: its origin is the pivot.</summary>
    public Rectangle Rect
    {
        get
        {
            var size = Size;
            return new Rectangle(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentSize() * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Sets the width through the size delta, so the anchors are kept.</summary>
    public float Width
    {
        get => Size.X;
        set => SizeDelta = new Vector2(sizeDelta.X + value - Size.X, sizeDelta.Y);
    }

    /// <summary>Sets the height through the size delta, so the anchors are kept.</summary>
    public float Height
    {
        get => Size.Y;
        set => SizeDelta = new Vector2(sizeDelta.X, sizeDelta.Y + value - Size.Y);
    }

    /// <summary>The parent's rectangle, or null when the parent is no interface element.</summary>
    public RectTransform? Parent
    {
        get
        {
            var p = Transform.Parent;
            // A miss is not cached: a canvas being built may gain its rectangle after its children.
            if (!ReferenceEquals(p, cachedParent) || parentRect == null)
            {
                cachedParent = p;
                parentRect = p?.Object.GetComponent<RectTransform>();
            }
            return parentRect;
        }
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void Fill()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Apply(true);
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    protected override void OnCreated() => Apply(false);

    /// <summary>
    /// Puts the transform where the rectangle says, and, when the size may have changed, the
    /// children too, since their places hang on this rectangle.
    /// </summary>
    internal void Apply(bool children)
    {
        // A rectangle with no rectangle above it (a canvas) stands where its transform puts it.
        var parent = Parent;
        if (parent is not null)
        {
            var reference = parent.Rect.PointAt(Vector2.Lerp(anchorMin, anchorMax, pivot)) + anchoredPosition;
            var local = Transform.LocalPosition;
            if (local.X != reference.X || local.Y != reference.Y)
                Transform.LocalPosition = new Vector3(reference.X, reference.Y, local.Z);
        }
        if (!children) return;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            t.GetChild(i).Object.GetComponent<RectTransform>()?.Apply(true);
    }

    Vector2 ParentSize()
    {
        var parent = Parent;
        return parent is null ? Vector2.Zero : parent.Size;
    }

    void Set(ref Vector2 field, Vector2 value, bool resizes)
    {
        if (field == value) return;
        field = value;
        Apply(resizes);
    }
}
