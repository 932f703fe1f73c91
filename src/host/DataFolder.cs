namespace Orbwright.Host;

/// <summary>Finds and makes the folder the game keeps its documents and log in.</summary>
public static class DataFolder
{
    const string AppFolder = "Orbwright";

    /// <summary>The operating system's per-user application data folder, with a folder of our own in it.</summary>
    public static string DefaultPath()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(root, AppFolder);
    }

    /// <summary>Makes the folder if needed and checks that files can be written in it.</summary>
    public static string Prepare(string? path)
    {
        string folder = Path.GetFullPath(string.IsNullOrWhiteSpace(path) ? DefaultPath() : path);
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ".write-check");
            File.WriteAllText(probe, string.Empty);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be made or written: {TrimEnd(e.Message)}.");
        }

        return folder;
    }

    static string TrimEnd(string message) => message.TrimEnd('.', ' ', '\n', '\r');
}
