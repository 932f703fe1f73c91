using System.Diagnostics;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>Holds the loop to the target frame rate by sleeping, never by spinning.</summary>
internal sealed class FramePacer
{
    long next;

    /// <summary>Waits out the rest of the frame; a frame rate of 0 or less means the display's.</summary>
    public void Wait(int targetFrameRate, int displayRate)
    {
        int rate = targetFrameRate > 0 ? targetFrameRate : Math.Max(displayRate, 1);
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
