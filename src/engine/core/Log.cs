namespace Orbwright.Engine;

/// <summary>
/// The engine's one log. The host writes it to standard error and a file; tests listen to fail on
/// errors they did not expect. With nobody listening, warnings and errors still reach standard error.
/// </summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write(LogLevel.Error, exception.ToString());
    }

    public static void Write(LogLevel level, string message)
    {
        var written = Written;
        if (written != null)
        {
            written(level, message);
        }
        else if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(level == LogLevel.Warn ? "warn: " + message : "error: " + message);
        }
    }
}
