/*
 * Turns the command line into host options and runs the demo scene in a window. Main parses first,
 * then leaves early with code 2 on a parse error or a bad size, or with the result of a built-in
 * action such as --help. Otherwise the exit code is whatever GameHost.Run returns.
 */
using System.CommandLine;
using Orbwright.Host;

namespace Orbwright.PlanetGrid.Demo;

/// <summary>The planet-grid demo: a tiled planet to walk a unit across, in a window of its own.</summary>
public static class Program
{
    public const string Title = "Orbwright planet grid";

    public static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the log (default: the per-user data folder)",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "Window size in window units",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var root = new RootCommand("Walks a unit across a generated planet of hexagonal tiles.") { dataDir, size };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message.TrimEnd('.', ' ')}; see --help.");
            return 2;
        }

        // The root command sets no action of its own, so one is present here only when a built-in
        // option such as --help was given. Errors are handled above because a failed parse carries
        // an action too.
        if (parsed.Action is not null)
        {
            return parsed.Invoke();
        }

        if (!HostOptions.TryParseSize(parsed.GetValue(size)!, out int width, out int height))
        {
            Console.Error.WriteLine($"--size wants WIDTHxHEIGHT between 1 and {HostOptions.MaxSide}, such as 1280x720.");
            return 2;
        }

        var options = new HostOptions { Title = Title, DataDirectory = parsed.GetValue(dataDir), Width = width, Height = height };
        return GameHost.Run(options, () =>
        {
            // Registration precedes the load, which names the scene only by its key.
            DemoScene.Register();
            Scenes.LoadSingle(DemoScene.Key);
        });
    }
}
