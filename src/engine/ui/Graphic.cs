namespace Orbwright.Engine;

/// <summary>An interface element that draws something into its rectangle, and can catch the pointer.</summary>
public abstract class Graphic : Component
{
    RectTransform? rect;

    /// <summary>The tint, multiplied into everything the element draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When off, the pointer passes through this element to whatever is below.</summary>
    public bool PointerTarget { get; set; } = true;

    public RectTransform RectTransform => rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    protected override void OnCreated() => _ = RectTransform;

    /// <summary>Whether a point in this element's own space is on it.</summary>
    public virtual bool Contains(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    /// <summary>
    /// Adds this element's triangles, already placed by <paramref name="geometry"/>'s current matrix. The
    /// default adds none: such an element only catches the pointer.
    /// </summary>
    internal virtual void Build(UiGeometry geometry)
    {
    }
}
