/*
 * Writes through a LogFile into a temporary folder made afresh for the test, then reads the files
 * back once the log has been disposed.
 */
namespace Orbwright.Host.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orbwright-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryLineStartsWithItsLevelOnBothOutputs()
    {
        var console = new StringWriter();
        using (var log = new LogFile(folder, console))
        {
            log.Write(LogLevel.Info, "started");
            log.Write(LogLevel.Warn, "careful");
            // The line break splits this message in two, and the second half gets its own "error"
            // prefix, so three writes give four lines.
            log.Write(LogLevel.Error, "broke\n   at Somewhere()");
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder, LogFile.FileName));
        Assert.Equal(["info", "warn", "error", "error"], lines.Select(l => l.Split(' ')[0]));
        Assert.EndsWith("at Somewhere()", lines[3]);
        Assert.Equal(lines, console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void TheLogIsMovedAsideAtItsLimitAndNeverGrowsPastTwice()
    {
        const long limit = 4096;
        string path = Path.Combine(folder, LogFile.FileName);
        for (int run = 0; run < 3; run++)
        {
            using var log = new LogFile(folder, TextWriter.Null, limit);
            // One run writes over 20,000 characters against a limit of 4096, so the limit is
            // crossed repeatedly, within a run as well as between runs.
            for (int i = 0; i < 500; i++)
            {
                log.Write(LogLevel.Info, $"line {run}.{i} with some words to fill the file");
            }
        }

        Assert.True(new FileInfo(path).Length < limit);
        // The extra 200 bytes leave room for a last line that carries the file past the limit.
        Assert.True(new FileInfo(path + ".1").Length < limit + 200);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.Contains("line 2.499", File.ReadAllText(path));
    }
}
