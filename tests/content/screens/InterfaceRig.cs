using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Screens;

/// <summary>
/// The game scene's interface on its own, at a window size, with a data folder of its own: built,
/// woken and set up the way the game's start-up sets it up, with ways to read where things lie.
/// </summary>
public sealed class InterfaceRig : IDisposable
{
    /// <summary>Frames enough for a screen's 0.1 s fade at 60 frames a second.</summary>
    public const int FadeFrames = 12;

    readonly EngineTest test;
    readonly string dataFolder;

    public InterfaceRig(EngineTest test, int width, int height)
    {
        this.test = test;
        dataFolder = Directory.CreateTempSubdirectory("orbwright-screens-").FullName;
        Application.PersistentDataPath = dataFolder;
        Screen.SetWindowSize(width, height);
        UI = GameInterface.Build();
        test.Step();
        UI.Initialize();
    }

    public GameUI UI { get; }

    public RectTransform Canvas => UI.CanvasRectTransform;

    public GameScreen this[GameScreenType type] => UI.Screens[type];

    /// <summary>Fills the loading bar and fades the loading screen out, as the end of start-up does.</summary>
    public void FinishLoading()
    {
        var loading = UI.LoadingScreen!;
        loading.Progress = 1f;
        test.RunUntil(() => loading.Fill >= 1f, 2.0);
        loading.StartSequence(loading.FadeIntoGameSequence());
        test.RunUntil(() => !loading.IsBlocking, 1.0);
    }

    public void Open(GameScreenType type)
    {
        UI.OpenScreen(type, false, false);
        test.Step(FadeFrames);
    }

    /// <summary>A rectangle's bounds in canvas units, the canvas's bottom-left corner at the origin.</summary>
    public Rectangle Bounds(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Canvas.Transform.InverseTransformPoint(corner);
            var q = new Vector2(p.X, p.Y) - Canvas.Rect.Min;
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        return new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The window pixel over a canvas point (bottom-left origin).</summary>
    public static Vector2 Pixel(Vector2 canvasPoint) => canvasPoint * Orbwright.Engine.Canvas.ScreenScale();

    public Vector2 Pixel(RectTransform rect) => Pixel(Bounds(rect).Center);

    /// <summary>The viewport point (0..1) over a canvas point.</summary>
    public Vector3 Viewport(Vector2 canvasPoint) => new(canvasPoint / Canvas.Size, 0f);

    /// <summary>Presses and lifts a finger at a pixel, then leaves it a frame to rest before the next press.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.Feed(InputEvent.FingerDown(0, pixel));
        test.Step();
        Input.Feed(InputEvent.FingerUp(0, pixel));
        test.Step(2);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
