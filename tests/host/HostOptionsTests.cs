/*
 * Checks which texts are read as a window size and how the data folder is prepared, using real
 * temporary paths that are deleted even when an assertion fails.
 */
namespace Orbwright.Host.Tests;

public sealed class HostOptionsTests
{
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("800X600", 800, 600)]
    [InlineData("16384x1", 16384, 1)]
    public void SizesAreRead(string text, int width, int height)
    {
        Assert.True(HostOptions.TryParseSize(text, out int w, out int h));
        Assert.Equal((width, height), (w, h));
    }

    /// <summary>
    /// Together with the accepted cases these rows mark the limits: 16384 passes and 16385 does
    /// not, zero and negative sides fail, and so do a missing side, a third part or a leading
    /// space.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1280")]
    [InlineData("x720")]
    [InlineData("1280x")]
    [InlineData("0x720")]
    [InlineData("-5x720")]
    [InlineData("1280x720x3")]
    [InlineData("16385x100")]
    [InlineData(" 1280x720")]
    public void BadSizesAreRefused(string text) => Assert.False(HostOptions.TryParseSize(text, out _, out _));

    [Fact]
    public void AnUnmakeableDataFolderIsOneSentence()
    {
        string file = Path.GetTempFileName();
        try
        {
            // The parent of the requested folder is an existing file, so no directory can be
            // created there, whatever rights the test runs with.
            var e = Assert.Throws<StartupException>(() => DataFolder.Prepare(Path.Combine(file, "inside")));
            Assert.StartsWith("The data folder ", e.Message);
            Assert.EndsWith(".", e.Message);
            Assert.DoesNotContain('\n', e.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void ADataFolderIsMadeWhereAsked()
    {
        string root = Directory.CreateTempSubdirectory("orbwright-data-").FullName;
        try
        {
            string made = DataFolder.Prepare(Path.Combine(root, "a", "b"));
            Assert.True(Directory.Exists(made));
            Assert.Empty(Directory.GetFiles(made));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
