using Orbwright.Actors;
using Orbwright.Content;
using Orbwright.Presentation;

namespace Orbwright.Testing;

using Engine = Orbwright.Engine.Engine;

/// <summary>
/// The real game without a window: the boot scene, the game scene and the meadow, on a hand-stepped
/// clock at a chosen number of fixed steps a second, in a data folder of its own. Touches are fed as
/// the host would feed them; every wait has a limit in game time.
/// </summary>
public sealed class TestGame : EngineTest
{
    /// <summary>Screen pixels between where a drag starts and where the finger is held.</summary>
    const float DragReach = 60f;
    const int Finger = 0;

    /// <summary>Where drags start, as fractions of the screen from the bottom left, best first.</summary>
    static readonly Vector2[] DragStarts = [new(0.5f, 0.5f), new(0.5f, 0.3f), new(0.3f, 0.3f), new(0.7f, 0.3f)];

    readonly int stepsPerSecond;
    readonly string? configFile;
    readonly Action? register;
    Vector2 fingerAt;
    Vector2 dragFrom;

    TestGame(int stepsPerSecond, string? configFile, Action? register)
    {
        this.stepsPerSecond = stepsPerSecond;
        this.configFile = configFile;
        this.register = register;
        FrameSeconds = 1.0 / 60.0;
        DataFolder = Directory.CreateTempSubdirectory("orbwright-play-").FullName + Path.DirectorySeparatorChar;
    }

    public string DataFolder { get; }

    public bool Dragging { get; private set; }

    public static GameManager Manager => GameManager.I ?? throw new InvalidOperationException("No game manager.");

    public static Level Level => LevelManager.I?.CurrentLevel ?? throw new InvalidOperationException("No level.");

    public static Player Player => Level.Player ?? throw new InvalidOperationException("No player.");

    public static Camera Camera => CameraManager.I?.WorldCamera.Camera ?? throw new InvalidOperationException("No world camera.");

    /// <summary>True once the main menu shows with the loading screen gone.</summary>
    public static bool InMenu => GameManager.I is { currentGameState: GameState.MainMenu } && GameUI.I is { CurrentGameScreen: MainMenuScreen, LoadingScreen: { IsBlocking: false } };

    public static bool Playing => GameManager.I is { GameStarted: true, currentGameState: GameState.Gameplay, paused: false };

    /// <summary>
    /// Boots the game, with the keys of a configuration document laid over the shipped one when given, and
    /// steps until its main menu shows. <paramref name="register"/> runs after the game's content is
    /// registered at every launch, so a test may put a fixture of its own under a key.
    /// </summary>
    public static TestGame Start(int stepsPerSecond = 60, string? configFile = null, Action? register = null)
    {
        var game = new TestGame(stepsPerSecond, configFile, register);
        try
        {
            game.Launch();
        }
        catch
        {
            game.Dispose();
            throw;
        }

        return game;
    }

    /// <summary>Quits and starts the program again on the same data folder.</summary>
    public void Relaunch() => Relaunch(TimeSpan.Zero);

    /// <summary>Quits, lets the wall clock run on for <paramref name="closedFor"/>, and starts the program again.</summary>
    public void Relaunch(TimeSpan closedFor)
    {
        Release();
        Engine.Reset();
        WallClock.Advance(closedFor);
        Launch();
    }

    /// <summary>Taps the middle of the menu and steps until play has started.</summary>
    public void StartPlaying()
    {
        Tap(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.45f));
        RunUntil(() => Playing, 5);
    }

    /// <summary>A press and lift at one pixel (from the bottom left), one frame apart.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.Feed(InputEvent.FingerDown(Finger, pixel));
        Step();
        Input.Feed(InputEvent.FingerUp(Finger, pixel));
        Step();
    }

    /// <summary>Taps the middle of an interface element.</summary>
    public void Tap(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        // A screen canvas's world space is canvas units from the middle of the window.
        Span<Vector3> corners = stackalloc Vector3[4];
        element.GetWorldCorners(corners);
        float scale = GameUI.I?.Canvas.ScaleFactor ?? 1f;
        var middle = new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) * 0.5f;
        Tap((middle * scale) + new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
    }

    /// <summary>Taps the middle of a panel in the world, where the world camera shows it.</summary>
    public void TapInWorld(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        Tap(WorldPixel(element));
    }

    /// <summary>The window pixel at the middle of a panel in the world.</summary>
    public static Vector2 WorldPixel(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        Span<Vector3> corners = stackalloc Vector3[4];
        element.GetWorldCorners(corners);
        var middle = Camera.WorldToScreenPoint((corners[0] + corners[2]) * 0.5f);
        return new Vector2(middle.X, middle.Y);
    }

    /// <summary>
    /// Holds a finger dragged toward where <paramref name="target"/> is
    /// seen from the hero; called every frame, it steers the drag as the camera turns.
    /// </summary>
    public void DragToward(Vector3 target)
    {
        var hero = Camera.WorldToScreenPoint(Player.Transform.Position);
        var goal = Camera.WorldToScreenPoint(target);
        var along = new Vector2(goal.X - hero.X, goal.Y - hero.Y);
        if (goal.Z < 0f)
        {
            along = -along;
        }

        DragAlong(along.LengthSquared() > 1e-6f ? Vector2.Normalize(along) : Vector2.UnitY);
    }

    /// <summary>
    /// Holds a finger dragged along a screen direction, from the middle of the screen or, where a panel
    /// in the world lies over the middle (a touch there goes to the panel, not to walking), from lower down.
    /// </summary>
    public void DragAlong(Vector2 direction)
    {
        if (!Dragging)
        {
            dragFrom = DragStart();
            Input.Feed(InputEvent.FingerDown(Finger, dragFrom));
            Step();
            Dragging = true;
        }

        fingerAt = dragFrom + (direction * DragReach);
        Input.Feed(InputEvent.FingerMove(Finger, fingerAt));
    }

    /// <summary>The first place to start a drag that no panel or button lies over.</summary>
    static Vector2 DragStart()
    {
        foreach (var start in DragStarts)
        {
            var pixel = new Vector2(Screen.Width * start.X, Screen.Height * start.Y);
            if (!EventSystem.Raycast(pixel, out var hit) || hit.Graphic == null)
            {
                return pixel;
            }
        }

        return new Vector2(Screen.Width * DragStarts[0].X, Screen.Height * DragStarts[0].Y);
    }

    public void Release()
    {
        if (Dragging)
        {
            Input.Feed(InputEvent.FingerUp(Finger, fingerAt));
            Dragging = false;
        }
    }

    /// <summary>Drags toward a point each frame until the hero stands within <paramref name="reach"/> of it.</summary>
    public void WalkTo(Vector3 target, float reach, double within)
    {
        var elapsed = 0.0;
        while (Vector3.Distance(Flat(Player.Transform.Position, target), target) > reach)
        {
            if (elapsed > within)
            {
                throw new TimeoutException($"The hero did not reach {target} within {within} s (stands at {Player.Transform.Position}).");
            }

            DragToward(target);
            Step();
            elapsed += Clock.DeltaTime;
        }
    }

    /// <summary>A point at the target's distance from the centre, in the direction of <paramref name="position"/>.</summary>
    static Vector3 Flat(Vector3 position, Vector3 target) => Vector3.Normalize(position) * target.Length();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    void Launch()
    {
        Clock.WallClock = WallClock;
        Application.PersistentDataPath = DataFolder;
        PublisherService.Start(configFile);
        GameContent.Register();
        register?.Invoke();
        Scenes.LoadSingle(GameContent.BootScene);
        Step();
        Clock.FixedDeltaTime = 1f / stepsPerSecond;
        RunUntil(() => InMenu, 30);
    }
}
