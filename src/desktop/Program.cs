using System.CommandLine;
using Orbwright.Content;
using Orbwright.Host;
using Orbwright.Publisher;

namespace Orbwright.Desktop;

/// <summary>The orbwright program: reads the command line and hands the game to the desktop host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the saves, preferences and log (default: the per-user data folder)",
            HelpName = "DIR",
        };
        var config = new Option<string>("--config")
        {
            Description = "Remote configuration document to use instead of the built-in one",
            HelpName = "FILE",
        };
        var size = new Option<string>("--size")
        {
            Description = "Window size in window units",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var root = new RootCommand("Orbwright: chop, mine, build and sail across small round planets.")
        {
            dataDir,
            config,
            size,
        };

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return Refuse(parsed.Errors[0].Message);
        }

        // Only --help and --version carry an action; the plain command runs the game below.
        if (parsed.Action is not null)
        {
            return parsed.Invoke();
        }

        if (!HostOptions.TryParseSize(parsed.GetValue(size)!, out int width, out int height))
        {
            return Refuse($"--size wants WIDTHxHEIGHT between 1 and {HostOptions.MaxSide}, such as 1280x720");
        }

        var options = new HostOptions
        {
            DataDirectory = parsed.GetValue(dataDir),
            ConfigFile = parsed.GetValue(config) is { } file ? Path.GetFullPath(file) : null,
            Width = width,
            Height = height,
            DevelopmentBuild = IsDebugBuild,
        };
        return GameHost.Run(options, StartContent, StartPublisher);
    }

    static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    // The publisher service fills the remote configuration before the first scene; a --config file
    // that cannot be read stops the program here rather than letting it run on the shipped values.
    static void StartPublisher()
    {
        try
        {
            PublisherService.Start(Application.ConfigFile);
        }
        catch (RemoteConfigException e)
        {
            throw new StartupException(e.Message);
        }
    }

    static void StartContent()
    {
        GameContent.Register();
        Scenes.LoadSingle(GameContent.BootScene);
    }

    static int Refuse(string message)
    {
        Console.Error.WriteLine($"{message.TrimEnd('.', ' ')}; see orbwright --help.");
        return 2;
    }
}
