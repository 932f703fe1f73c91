namespace Orbwright.Engine;

/// <summary>
/// Places the active children of its object, in sibling order, each layout stage. Inactive children
/// take no room. Children are pinned to the top-left corner and placed by their pivots.
/// </summary>
public abstract class LayoutGroup : Component
{
    readonly List<RectTransform> children = [];
    RectTransform? rect;

    public Padding Padding { get; set; }
    public LayoutAlignment Alignment { get; set; } = LayoutAlignment.TopLeft;

    public RectTransform RectTransform => rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    internal int Depth
    {
        get
        {
            int depth = 0;
            for (var t = Transform.Parent; t is not null; t = t.Parent) depth++;
            return depth;
        }
    }

    protected override void OnCreated() => _ = RectTransform;

    protected override void OnEnabled() => InterfaceLoop.Add(this);

    protected override void OnDisabled() => InterfaceLoop.Remove(this);

    protected override void OnDestroyed() => InterfaceLoop.Remove(this);

    /// <summary>Places the children now; the layout stage does this every frame.</summary>
    public void Arrange()
    {
        children.Clear();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (!child.ActiveSelf) continue;
            var r = child.GetComponent<RectTransform>();
            if (r is not null) children.Add(r);
        }
        Arrange(children);
    }

    protected abstract void Arrange(IReadOnlyList<RectTransform> items);

    /// <summary>The size left inside the padding.</summary>
    protected Vector2 InnerSize()
    {
        var size = RectTransform.Size;
        var p = Padding;
        return new Vector2(size.X - p.Left - p.Right, size.Y - p.Top - p.Bottom);
    }

    /// <summary>How far along the free space the block of children sits, per axis (0 start, 1 end).</summary>
    protected Vector2 AlignmentFraction() =>
        Alignment switch
        {
            LayoutAlignment.TopLeft => new Vector2(0f, 0f),
            LayoutAlignment.Top => new Vector2(0.5f, 0f),
            LayoutAlignment.TopRight => new Vector2(1f, 0f),
            LayoutAlignment.Left => new Vector2(0f, 0.5f),
            LayoutAlignment.Center => new Vector2(0.5f, 0.5f),
            LayoutAlignment.Right => new Vector2(1f, 0.5f),
            LayoutAlignment.BottomLeft => new Vector2(0f, 1f),
            LayoutAlignment.Bottom => new Vector2(0.5f, 1f),
            _ => new Vector2(1f, 1f),
        };

    /// <summary>Puts a child's top-left corner at (x, -y) from this rectangle's top-left corner.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        child.Anchor = new Vector2(0f, 1f);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + size.X * pivot.X, -y - size.Y * (1f - pivot.Y));
    }
}
