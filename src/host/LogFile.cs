using System.Globalization;
using System.Text;

namespace Orbwright.Host;

/// <summary>
/// Writes every log line to standard error and to a file in the data folder, each line starting with its
/// level. When the file passes its limit it is moved aside once (replacing the previous one), so the log
/// never takes more than twice the limit.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "orbwright.log";
    public const long DefaultLimit = 1024 * 1024;

    readonly string path;
    readonly long limit;
    readonly TextWriter console;
    readonly StringBuilder line = new(256);

    // The engine's log may be written from any thread; lines must not interleave or share the builder.
    readonly Lock gate = new();
    FileStream? file;
    StreamWriter? writer;

    public LogFile(string folder, TextWriter console, long limit = DefaultLimit)
    {
        path = Path.Combine(folder, FileName);
        this.limit = limit;
        this.console = console;
        Open();
        if (file is not null && file.Length >= limit)
        {
            Rotate();
        }
    }

    public string FilePath => path;

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warn => "warn",
        LogLevel.Error => "error",
        _ => "info",
    };

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            WriteLocked(level, message);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    void WriteLocked(LogLevel level, string message)
    {
        string name = LevelName(level);
        string stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        line.Clear();
        foreach (var part in message.AsSpan().EnumerateLines())
        {
            line.Append(name).Append(' ').Append(stamp).Append(' ').Append(part).Append('\n');
        }

        string text = line.ToString();
        console.Write(text);
        console.Flush();
        if (writer is null)
        {
            return;
        }

        try
        {
            writer.Write(text);
            writer.Flush();
            if (file!.Length >= limit)
            {
                Rotate();
            }
        }
        catch (IOException)
        {
            Close();
        }
    }

    void Open()
    {
        try
        {
            file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            writer = new StreamWriter(file, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"warn The log file {path} cannot be written: {e.Message}");
            file = null;
            writer = null;
        }
    }

    void Rotate()
    {
        Close();
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the limit even when the old file cannot be moved aside.
            try
            {
                File.Delete(path);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return;
            }
        }

        Open();
    }

    void Close()
    {
        writer?.Dispose();
        writer = null;
        file = null;
    }
}
