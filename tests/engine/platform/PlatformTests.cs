/*
 * Exercises the platform layer: resolution, link opening, pause events and saved preferences. The
 * instance owns a temporary folder, which the constructor makes the persistent data path, so
 * preference files of one test stay out of the next. Restart resets the engine and points it at
 * the same folder again; what is read afterwards must therefore have come from disk. Dispose runs
 * the base clean-up and then deletes the folder.
 */
namespace Orbwright.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("orbwright-platform-").FullName;

    public PlatformTests() => Application.PersistentDataPath = folder;

    protected override void Dispose(bool disposing)
    {
        // The base goes first, while the folder still exists, and the finally block removes the
        // folder even when the base throws.
        try
        {
            base.Dispose(disposing);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Restart(string folder)
    {
        Orbwright.Engine.Engine.Reset();
        Application.PersistentDataPath = folder;
    }

    [Fact]
    public void AskingForAResolutionScalesOnlyTheWorld()
    {
        Screen.SetDefaultResolution(new Resolution(1280, 720, 60));
        Screen.SetWindowSize(1280, 720);

        Screen.SetResolution(1024, 576, fullScreen: true, refreshRate: 0);

        // 1024 / 1280 and 576 / 720 both give 0.8. The refresh rate of 0 asked for above leaves
        // the default 60 in place.
        Assert.Equal(0.8f, Screen.RenderScale, 5);
        Assert.Equal(new Resolution(1024, 576, 60), Screen.CurrentResolution);
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));

        // A width of 0 is ignored, so the earlier request stands.
        Screen.SetResolution(0, 576, fullScreen: true);
        Assert.Equal(new Resolution(1024, 576, 60), Screen.CurrentResolution);
    }

    [Theory]
    [InlineData("https://example.org/store?id=1", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyHttpsLinksAreOpened(string url, bool opened)
    {
        var asked = new List<string>();
        Application.LinkOpener = u =>
        {
            asked.Add(u);
            return true;
        };

        Assert.Equal(opened, Application.OpenUrl(url));
        Assert.Equal(opened ? 1 : 0, asked.Count);
    }

    [Fact]
    public void PauseIsReportedOnChangeOnlyAndAFaultyListenerSpoilsNothing()
    {
        ExpectError("listener fault");
        var seen = new List<bool>();
        // The throwing listener is subscribed first, so the second one hears anything only if the
        // fault is caught per listener. The three calls below hold two changes, hence two logged
        // errors.
        Application.PauseChanged += _ => throw new InvalidOperationException("listener fault");
        Application.PauseChanged += seen.Add;

        Application.SetPaused(true);
        Application.SetPaused(true);
        Application.SetPaused(false);

        Assert.Equal([true, false], seen);
        Assert.Equal(2, ExpectedErrors.Count);
    }

    [Fact]
    public void PreferencesSurviveARestartOnceSaved()
    {
        Preferences.SetInt("music", 3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "Ada");
        // A key holds one value of one type: the string replaces the integer 3, and GetInt then
        // falls back to the default 7 it is given.
        Preferences.SetString("music", "loud");
        Preferences.Save();
        Preferences.SetInt("unsaved", 1);

        Restart(folder);

        Assert.Equal("loud", Preferences.GetString("music"));
        Assert.Equal(7, Preferences.GetInt("music", 7));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal("Ada", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("unsaved"));

        Preferences.DeleteAll();
        Preferences.Save();
        Restart(folder);
        Assert.False(Preferences.HasKey("name"));
    }

    [Fact]
    public void AnUnreadablePreferenceFileStartsEmpty()
    {
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{ not json");

        Assert.False(Preferences.HasKey("anything"));
        Preferences.SetInt("level", 2);
        Preferences.Save();

        Restart(folder);
        Assert.Equal(2, Preferences.GetInt("level"));
    }
}
