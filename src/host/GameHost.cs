using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>
/// Runs the game in a desktop window: opens the window and the log, starts the content, then each frame
/// pumps events into the engine, steps it, draws and swaps, and sleeps out the rest of the frame.
/// </summary>
public static class GameHost
{
    const int BackgroundWaitMs = 100;

    static volatile bool signalled;

    /// <summary>
    /// Runs until the window closes; returns the process exit code. <paramref name="startServices"/> runs
    /// once the log is open and before the window, so a <see cref="StartupException"/> it throws ends the
    /// program with its one sentence.
    /// </summary>
    public static int Run(HostOptions options, Action startContent, Action? startServices = null)
    {
        LogFile? log = null;
        try
        {
            string folder = DataFolder.Prepare(options.DataDirectory);
            log = new LogFile(folder, Console.Error);
            Log.Written += log.Write;
            Application.PersistentDataPath = folder;
            Application.ConfigFile = options.ConfigFile;
            Application.IsDevelopmentBuild = options.DevelopmentBuild;
            startServices?.Invoke();
            return RunWindow(options, startContent);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            if (log is not null)
            {
                Log.Written -= log.Write;
                log.Dispose();
            }
        }
    }

    static unsafe int RunWindow(HostOptions options, Action startContent)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw new StartupException($"Orbwright needs a graphical display and found none ({SdlWindow.Reason()}).");
        }

        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        try
        {
            using var window = SdlWindow.Open(options.Title, options.Width, options.Height);
            Describe(window);
            Application.LinkOpener = url => SDL_OpenURL(url);
            try
            {
                startContent();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }

            using var renderer = new Graphics.GlRenderer(window.Gl);
            using var sound = SdlAudioOutput.Open();
            window.Show();
            Loop(window, renderer, sound);
            Preferences.Save();
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Describe(SdlWindow window)
    {
        var (w, h) = window.PixelSize;
        Screen.SetWindowSize(w, h, window.PixelDensity);
        Screen.SetDefaultResolution(new Resolution(w, h, window.RefreshRate));
        DeviceInfo.SystemMemorySize = SDL_GetSystemRAM();
        DeviceInfo.GraphicsMemorySize = window.GraphicsMemory() ?? DeviceInfo.SystemMemorySize;
        DeviceInfo.GraphicsDeviceName = window.Renderer;
    }

    static void Loop(SdlWindow window, Graphics.GlRenderer renderer, SdlAudioOutput? sound)
    {
        var pump = new EventPump(window);
        var pacer = new FramePacer();
        long last = Stopwatch.GetTimestamp();
        bool first = true;
        while (true)
        {
            pump.Pump(Application.IsPaused ? BackgroundWaitMs : 0);
            if (pump.QuitRequested || signalled || Application.QuitRequested)
            {
                return;
            }

            long now = Stopwatch.GetTimestamp();
            double seconds = (now - last) / (double)Stopwatch.Frequency;
            last = now;
            sound?.SetPaused(Application.IsPaused);
            if (Application.IsPaused)
            {
                // In the background the game is held still, as a handheld does; it resumes with a normal frame.
                pacer.Restart();
                last = Stopwatch.GetTimestamp();
                continue;
            }

            Orbwright.Engine.Engine.Step(seconds);
            sound?.Feed(Clock.TargetFrameRate);
            if (InputTrace.Enabled)
            {
                InputTrace.AfterFrame();
            }

            renderer.Render(DrawList.Current, Screen.Width, Screen.Height);
            window.Swap();
            if (first)
            {
                first = false;
                Log.Info($"Drawing {Screen.Width}x{Screen.Height} pixels with {window.Renderer} (OpenGL {window.GlVersion}).");
            }

            pacer.Wait(Clock.TargetFrameRate, Screen.DefaultResolution.RefreshRate);
        }
    }

    static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        signalled = true;
    }
}
