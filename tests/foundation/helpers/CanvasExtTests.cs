/*
 * Checks the mapping from a world point to a position measured from the centre of a canvas. The
 * canvas is 10 by 20, so the expected numbers are fractions or multiples of that size.
 */
namespace Orbwright.Foundation.Tests;

public class CanvasExtTests : EngineTest
{
    private readonly Camera camera = new SceneObject("Camera").AddComponent<Camera>();
    private readonly RectTransform canvas = Rect("Canvas", 10, 20);

    /// <summary>
    /// Has to be static because a field initialiser calls it.
    /// </summary>
    private static RectTransform Rect(string name, float width, float height)
    {
        var rect = new SceneObject(name).AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    [Fact]
    public void APointBehindTheCameraLandsFarOutside() =>
        Assert.Equal(new Vector2(-1000, -2000), CanvasExt.WorldToCanvas(new Vector3(0, 0, -5), camera, canvas, null));

    [Fact]
    public void TheViewCentreIsTheCanvasCentre()
    {
        var ahead = camera.Transform.Position + camera.Transform.Forward * 7;
        Assert.True(Vectors.Approximately(Vector2.Zero, CanvasExt.WorldToCanvas(ahead, camera, canvas, null), 1e-4f));
    }

    [Fact]
    public void ClampingKeepsTheWholeElementInside()
    {
        var element = Rect("Badge", 2, 4);
        // Viewport X runs from 0 to 1, so 3 is well off to the right: (3 - 0.5) × 10 = 25 when
        // unclamped.
        var farRight = camera.ViewportToWorldPoint(new Vector3(3, 0.5f, 10));
        var free = CanvasExt.WorldToCanvas(farRight, camera, canvas, element);
        Assert.Equal(25f, free.X, 3);
        var kept = CanvasExt.WorldToCanvas(farRight, camera, canvas, element, clampInView: true);
        // Clamping leaves room for half the element: 10 / 2 - 2 / 2 = 4. Rounding absorbs the
        // float error of the trip through the camera.
        Assert.Equal(new Vector2(4, 0), new Vector2(MathF.Round(kept.X, 3), MathF.Round(kept.Y, 3)));

        var target = new SceneObject("Target").Transform;
        target.Position = farRight;
        Assert.Equal(kept, CanvasExt.WorldToCanvas(target, camera, canvas, element, clampInView: true));
    }
}
