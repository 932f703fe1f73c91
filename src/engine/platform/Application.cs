using System.Reflection;

namespace Orbwright.Engine;

/// <summary>
/// The running program: its version, build kind, data folder, pause state and the few services of the
/// operating system the game asks for. The host fills in what only it knows; tests set the rest.
/// </summary>
public static class Application
{
    static string? dataPath;

    static Application() => Engine.Resetting += Reset;

    /// <summary>The version of the build, as "1.7.3".</summary>
    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>A development build shows the debug tools; the desktop program's Debug build is one.</summary>
    public static bool IsDevelopmentBuild { get; set; } = BuiltForDebugging;

    /// <summary>
    /// The folder the game keeps its documents in. The host sets the player's folder; a run without a
    /// host gets a folder of its own under the temporary folder.
    /// </summary>
    public static string PersistentDataPath
    {
        get
        {
            if (dataPath is null)
            {
                dataPath = Path.Combine(Path.GetTempPath(), $"orbwright-{Environment.ProcessId}");
                Directory.CreateDirectory(dataPath);
            }

            return dataPath;
        }
        set => dataPath = value;
    }

    /// <summary>The remote configuration document named on the command line, if any.</summary>
    public static string? ConfigFile { get; set; }

    public static LoadPriority BackgroundLoadingPriority { get; set; } = LoadPriority.Normal;

    /// <summary>True while the application is in the background (the window is minimised).</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Opens an address outside the game; the host sets it. Returns whether it could.</summary>
    public static Func<string, bool>? LinkOpener { get; set; }

    /// <summary>
    /// Raised with true when the application goes to the background and false when it returns. Its
    /// listeners are the game's, so a reset drops them.
    /// </summary>
    public static event Action<bool>? PauseChanged;

    static bool BuiltForDebugging =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Listeners.Raise(PauseChanged, paused);
    }

    /// <summary>Opens a web address; only https addresses are accepted.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || uri.Host.Length == 0)
        {
            Log.Warn($"Refused to open \"{url}\": only https addresses are opened.");
            return false;
        }

        if (LinkOpener is null)
        {
            Log.Info($"No way to open {uri.AbsoluteUri} here.");
            return false;
        }

        return LinkOpener(uri.AbsoluteUri);
    }

    public static void Quit() => QuitRequested = true;

    static void Reset()
    {
        IsDevelopmentBuild = BuiltForDebugging;
        dataPath = null;
        ConfigFile = null;
        BackgroundLoadingPriority = LoadPriority.Normal;
        IsPaused = false;
        QuitRequested = false;
        LinkOpener = null;
        PauseChanged = null;
    }
}
