namespace Orbwright.Presentation;

/// <summary>
/// One tracked finger: where it is in pixels, in the world camera's viewport and in screen widths, and
/// how far it has been dragged from where it was first seen.
/// </summary>
public class TouchData
{
    public TouchData(Touch touch, Vector2 screenPosition, Vector2 viewportPosition, Vector2 normalizedPosition)
    {
        Touch = touch;
        OnPressededTime = Clock.UnscaledTime;
        ScreenPosition = screenPosition;
        ViewportPosition = viewportPosition;
        NormalizedPosition = normalizedPosition;
        Delta = Vector2.Zero;
        NormalizedStartPosition = normalizedPosition;
    }

    public Touch Touch { get; set; }

    public float OnPressededTime { get; set; }

    public Vector2 ScreenPosition { get; set; }

    public Vector2 ViewportPosition { get; set; }

    /// <summary>Screen widths from where the finger was first seen.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 NormalizedPosition { get; set; }

    public Vector2 NormalizedStartPosition { get; set; }

    public void SetTouch(Touch touch) => Touch = touch;

    public void Update(Vector2 screenPosition, Vector2 viewportPosition, Vector2 normalizedPosition)
    {
        ScreenPosition = screenPosition;
        ViewportPosition = viewportPosition;
        NormalizedPosition = normalizedPosition;
        Delta = normalizedPosition - NormalizedStartPosition;
    }

    public void Reset()
    {
        Delta = Vector2.Zero;
        NormalizedStartPosition = NormalizedPosition;
    }
}
