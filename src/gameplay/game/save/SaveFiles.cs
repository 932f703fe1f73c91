namespace Orbwright.Game;

/// <summary>
/// The file work under the save documents. A document is written to a temporary file first and then
/// renamed over the old one, so an interrupted write never leaves half a document behind. A file that
/// could not be read is moved aside before anything replaces it; if even that fails, it is left alone
/// and nothing is written over it for the rest of the run.
/// </summary>
internal static class SaveFiles
{
    public const string BrokenExtension = ".broken";
    const int MaxAsideNumber = 1000;

    static readonly HashSet<string> Kept = new(StringComparer.Ordinal);

    static SaveFiles() => Orbwright.Engine.Engine.Resetting += Kept.Clear;

    /// <summary>Replaces the whole file in one step; throws when it cannot.</summary>
    public static void Write(string path, string text)
    {
        if (Kept.Contains(path))
        {
            return;
        }

        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Writes even over a file that was kept back, as an explicit install of a document does.</summary>
    public static void Install(string path, string text)
    {
        Kept.Remove(path);
        Write(path, text);
    }

    /// <summary>A file that was read again after all may be written again.</summary>
    public static void Release(string path) => Kept.Remove(path);

    /// <summary>
    /// Moves an unreadable file to NAME.broken, or NAME.2.broken and so on when that is taken. When the
    /// file cannot be moved, it is kept: later writes to it are skipped.
    /// </summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        for (int number = 1; number <= MaxAsideNumber; number++)
        {
            string aside = number == 1 ? path + BrokenExtension : $"{path}.{number}{BrokenExtension}";
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(path, aside, overwrite: false);
                Log.Warn($"The unreadable save file was kept as {aside}.");
                return;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken between the test and the move: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Keep(path, e.Message);
                return;
            }
        }

        Keep(path, "every name for a copy is taken");
    }

    static void Keep(string path, string reason)
    {
        Kept.Add(path);
        Log.Warn($"The unreadable save file {path} could not be moved aside ({reason}); it is left as it is and not written this run.");
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
