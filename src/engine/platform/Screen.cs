namespace Orbwright.Engine;

/// <summary>
/// The window as the game sees it. <see cref="Width"/> and <see cref="Height"/> are always the window's
/// current drawable pixels. Asking for a resolution never touches the monitor or the window: it only sets
/// the scale at which the world is drawn (the interface stays at full pixels) and the value that
/// <see cref="CurrentResolution"/> then reports.
/// </summary>
public static class Screen
{
    const int StartWidth = 1280;
    const int StartHeight = 720;
    const int StartRefreshRate = 60;

    static Screen() => Engine.Resetting += Reset;

    public static int Width { get; private set; } = StartWidth;

    public static int Height { get; private set; } = StartHeight;

    /// <summary>Drawable pixels per window unit (2 on a typical high-density display).</summary>
    public static float PixelDensity { get; private set; } = 1;

    /// <summary>The resolution the run started with: the window's pixels and the display's refresh rate.</summary>
    public static Resolution DefaultResolution { get; private set; } = new(StartWidth, StartHeight, StartRefreshRate);

    /// <summary>The last resolution asked for, or the default one.</summary>
    public static Resolution CurrentResolution { get; private set; } = new(StartWidth, StartHeight, StartRefreshRate);

    /// <summary>Asked width over default width: the share of the window's pixels the world is drawn at.</summary>
    public static float RenderScale { get; private set; } = 1;

    public static bool FullScreen { get; private set; }

    /// <summary>Multisample count asked for the world; 0 is off.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>Raised when the window's pixel size changes; wiring for engine areas, so it outlives a reset.</summary>
    public static event Action? Resized;

    public static void SetResolution(int width, int height, bool fullScreen, int refreshRate = 0)
    {
        if (width <= 0 || height <= 0)
        {
            Log.Warn($"Ignored a resolution of {width}x{height}: both sides must be above zero.");
            return;
        }

        FullScreen = fullScreen;
        CurrentResolution = new Resolution(width, height, refreshRate > 0 ? refreshRate : DefaultResolution.RefreshRate);
        RenderScale = width / (float)DefaultResolution.Width;
    }

    /// <summary>Called by the host when the drawable size changes (and by tests).</summary>
    public static void SetWindowSize(int widthPx, int heightPx, float pixelDensity = 1)
    {
        if (widthPx <= 0 || heightPx <= 0)
        {
            return;
        }

        bool changed = widthPx != Width || heightPx != Height;
        Width = widthPx;
        Height = heightPx;
        PixelDensity = pixelDensity > 0 ? pixelDensity : 1;
        if (changed)
        {
            Resized?.Invoke();
        }
    }

    /// <summary>Called by the host once at start-up, before the game reads the screen.</summary>
    public static void SetDefaultResolution(Resolution resolution)
    {
        DefaultResolution = resolution;
        CurrentResolution = resolution;
        RenderScale = 1;
    }

    static void Reset()
    {
        Width = StartWidth;
        Height = StartHeight;
        PixelDensity = 1;
        DefaultResolution = CurrentResolution = new Resolution(StartWidth, StartHeight, StartRefreshRate);
        RenderScale = 1;
        FullScreen = false;
        AntiAliasing = 0;
    }
}
