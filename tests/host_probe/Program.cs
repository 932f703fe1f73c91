using Orbwright.Host;

namespace Orbwright.Host.Probe;

/// <summary>
/// Runs the desktop host with a scene of its own for the window tests: a steady tone for the sound
/// checks, then a clean exit after the given number of seconds.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--measure")
        {
            Console.WriteLine(Recording.Measure(args[1]));
            return 0;
        }

        if (args.Length < 2 || !float.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out float seconds))
        {
            Console.Error.WriteLine("usage: host_probe DATA_DIR SECONDS, or host_probe --measure RECORDING");
            return 2;
        }

        ToneScene.Seconds = seconds;
        return GameHost.Run(new HostOptions { DataDirectory = args[0], Title = "Orbwright probe", Width = 320, Height = 180 }, ToneScene.Start);
    }
}
