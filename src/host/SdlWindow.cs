/*
 * Opens a hidden, resizable window and the OpenGL context tied to it, then answers questions about
 * its display, pixels and driver. The constructor is private, so an instance comes from Open,
 * which returns only after window, context and version check have succeeded. The caller then shows
 * the window, draws through Gl and calls Swap to present a frame. The two SDL pointers are owned
 * here until Dispose, and the members that use them must not be called after it. Reason also words
 * SDL's last error for the sound output.
 */
using Silk.NET.OpenGL;
using SDL;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>The game's one window with its OpenGL 3.3 core context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    const int NvxTotalMemoryKb = 0x9048;
    const int AtiTextureFreeMemory = 0x87FC;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    SdlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public SDL_WindowID Id => SDL_GetWindowID(window);

    public float PixelDensity
    {
        get
        {
            float density = SDL_GetWindowPixelDensity(window);
            // A failed query gives 0, which becomes 1 so that callers can multiply or divide by
            // the density.
            return density > 0 ? density : 1;
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // A missing mode or an unspecified rate of 0 counts as 60; a rate of 59.94 also rounds
            // to 60.
            return mode is null || mode->refresh_rate <= 0 ? 60 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    public static SdlWindow Open(string title, int width, int height)
    {
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
        {
            throw new StartupException($"The window cannot be opened: {Reason()}.");
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            // The text is fetched before the window is destroyed, because that call may replace
            // SDL's last error.
            string reason = Reason();
            SDL_DestroyWindow(window);
            throw new StartupException($"Orbwright needs OpenGL 3.3, which this system does not offer ({reason}).");
        }

        SDL_GL_MakeCurrent(window, context);
        // With interval 0, Swap does not wait for the display's refresh, so nothing in this class
        // limits the frame rate.
        SDL_GL_SetSwapInterval(0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.GetInteger(GetPName.MajorVersion, out int major);
        gl.GetInteger(GetPName.MinorVersion, out int minor);
        // Version 3.2 gives 32 and is refused; 3.3 gives 33 and 4.1 gives 41, and both pass.
        if (major * 10 + minor < 33)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            throw new StartupException($"Orbwright needs OpenGL 3.3, and this system offers only {major}.{minor}.");
        }

        SDL_SetWindowMinimumSize(window, 320, 180);
        return new SdlWindow(window, context, gl);
    }

    public void Show() => SDL_ShowWindow(window);

    public void Swap() => SDL_GL_SwapWindow(window);

    public string Renderer => Gl.GetStringS(StringName.Renderer) ?? "an unknown device";

    public string GlVersion => Gl.GetStringS(StringName.Version) ?? "?";

    /// <summary>Graphics memory in megabytes, where the driver tells it.</summary>
    public int? GraphicsMemory()
    {
        int kb = 0;
        if (SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
        {
            Gl.GetInteger((GetPName)NvxTotalMemoryKb, out kb);
        }
        else if (SDL_GL_ExtensionSupported("GL_ATI_meminfo"))
        {
            // This query writes four integers, so the span needs room for all four; only the first
            // is used.
            Span<int> values = stackalloc int[4];
            Gl.GetInteger((GetPName)AtiTextureFreeMemory, values);
            kb = values[0];
        }

        // Both queries answer in kilobytes: 8388608 becomes 8192. Where neither extension exists,
        // kb stays 0 and the result is null.
        return kb > 0 ? kb / 1024 : null;
    }

    public void Dispose()
    {
        // The context was made for this window, so it goes first.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    internal static string Reason()
    {
        string? error = SDL_GetError();
        // Callers set the text inside their own sentence and add the punctuation, so a closing
        // full stop is cut off here.
        return string.IsNullOrWhiteSpace(error) ? "no reason given" : error.TrimEnd('.', ' ');
    }
}
