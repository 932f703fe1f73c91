namespace Orbwright.Engine.Tests;

/// <summary>
/// A test with a window of known size, a screen canvas and fingers to touch it with. Positions
/// handed to the finger helpers are window pixels.
/// </summary>
public abstract class UiTest : EngineTest
{
    protected UiTest(int width = 1280, int height = 720)
    {
        Screen.SetWindowSize(width, height);
        Fonts.Default = Face;
    }

    protected static Typeface Face { get; } = TestFace.Create();

    protected static Canvas MakeCanvas(string name = "Canvas", CanvasMode mode = CanvasMode.Screen)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.Mode = mode;
        return canvas;
    }

    /// <summary>An element pinned to the centre of its parent, at an offset, of a size.</summary>
    protected static RectTransform Element(Component parent, string name, Vector2 position, Vector2 size)
    {
        var rect = new SceneObject(name, parent.Transform).AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    protected static Image Box(Component parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name, position, size).Object.AddComponent<Image>();

    protected static Button MakeButton(Component parent, string name, Vector2 position, Vector2 size)
    {
        var image = Box(parent, name, position, size);
        return image.Object.AddComponent<Button>();
    }

    /// <summary>The window pixel at the centre of an element on a screen canvas.</summary>
    protected static Vector2 PixelOf(RectTransform rect)
    {
        var canvas = rect.Object.GetComponentInParent<Canvas>()!.RootCanvas;
        var centre = rect.Rect.Center;
        var world = rect.Transform.TransformPoint(new Vector3(centre, 0f));
        var local = canvas.Transform.InverseTransformPoint(world);
        return (new Vector2(local.X, local.Y) - canvas.RectTransform.Rect.Min) * Canvas.ScreenScale();
    }

    protected static void Down(Vector2 pixel, int finger = 0) => Input.Feed(InputEvent.FingerDown(finger, pixel));

    protected static void MoveTo(Vector2 pixel, int finger = 0) => Input.Feed(InputEvent.FingerMove(finger, pixel));

    protected static void Up(Vector2 pixel, int finger = 0) => Input.Feed(InputEvent.FingerUp(finger, pixel));

    /// <summary>A finger down and up again on the next frame, without moving.</summary>
    protected void Tap(Vector2 pixel)
    {
        Down(pixel);
        Step();
        Up(pixel);
        Step(2);
    }

    /// <summary>A finger pressed at <paramref name="from"/>, moved to <paramref name="to"/> over some frames, and lifted.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 6, bool lift = true)
    {
        Down(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        if (!lift) return;
        Up(to);
        Step();
    }
}
