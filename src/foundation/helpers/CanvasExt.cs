namespace Orbwright.Foundation;

/// <summary>Places interface elements over world positions.</summary>
public class CanvasExt
{
    /// <summary>
    /// Where a world point shows on the canvas, measured from the canvas centre in canvas units. A point
    /// behind the camera lands far outside (−100 canvas sizes). With <paramref name="clampInView"/> the
    /// whole element is kept inside the canvas.
    /// </summary>
    public static Vector2 WorldToCanvas(Vector3 target, Camera camera, RectTransform canvasRect, RectTransform? rect,
        bool clampInView = false)
    {
        var viewport = camera.WorldToViewportPoint(target);
        var size = canvasRect.Rect.Size;
        if (viewport.Z < 0) return size * -100;

        var position = new Vector2(viewport.X * size.X - size.X / 2, viewport.Y * size.Y - size.Y / 2);
        if (clampInView && rect.Exists())
        {
            var half = rect.Rect.Size / 2;
            position = new Vector2(
                Maths.Clamp(position.X, half.X - size.X / 2, size.X / 2 - half.X),
                Maths.Clamp(position.Y, half.Y - size.Y / 2, size.Y / 2 - half.Y));
        }
        return position;
    }

    public static Vector2 WorldToCanvas(Transform target, Camera camera, RectTransform canvasRect, RectTransform? rect,
        bool clampInView = false) => WorldToCanvas(target.Position, camera, canvasRect, rect, clampInView);
}
