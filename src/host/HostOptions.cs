using System.Globalization;

namespace Orbwright.Host;

/// <summary>How the desktop host is asked to run, as read from the command line.</summary>
public sealed record HostOptions
{
    public string Title { get; init; } = "Orbwright";

    /// <summary>The data folder, or null for the operating system's per-user folder.</summary>
    public string? DataDirectory { get; init; }

    public string? ConfigFile { get; init; }

    /// <summary>Window size in window units (pixels on an ordinary display).</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool DevelopmentBuild { get; init; }

    public const int MaxSide = 16384;

    /// <summary>Reads a window size written as WIDTHxHEIGHT.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is > 0 and <= MaxSide
            && height is > 0 and <= MaxSide;
    }
}
