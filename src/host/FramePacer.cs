using System.Diagnostics;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>Holds the loop to the target frame rate by sleeping, never by spinning.</summary>
internal sealed class FramePacer
{
    long next;

    /// <summary>The frames per second the loop runs at: the target, or the display's when there is none.</summary>
    public static int Rate(int targetFrameRate, int displayRate) =>
        targetFrameRate > 0 ? targetFrameRate : Math.Max(displayRate, 1);

    /// <summary>Waits out the rest of a frame at <paramref name="rate"/> frames per second.</summary>
    public void Wait(int rate)
    {
        long period = Stopwatch.Frequency / rate;
        long now = Stopwatch.GetTimestamp();
        next = next == 0 ? now + period : next + period;
        if (next < now - period)
        {
            // Far behind after a stall: start afresh instead of racing to catch up.
            next = now;
            return;
        }

        if (next > now)
        {
            SDL_DelayNS((ulong)((next - now) * 1_000_000_000.0 / Stopwatch.Frequency));
        }
    }

    public void Restart() => next = 0;
}
