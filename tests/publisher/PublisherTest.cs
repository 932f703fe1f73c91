namespace Orbwright.Publisher.Tests;

/// <summary>An engine test with a data folder of its own, so that stored preferences do not leak between tests.</summary>
public abstract class PublisherTest : EngineTest
{
    protected PublisherTest()
    {
        DataFolder = Directory.CreateTempSubdirectory("orbwright-publisher-").FullName;
        Application.PersistentDataPath = DataFolder;
    }

    protected string DataFolder { get; }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
