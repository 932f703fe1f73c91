namespace Orbwright.Game.Tests;

/// <summary>An engine test with a fresh data folder and helpers for the save files and definitions.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        DataFolder = Directory.CreateTempSubdirectory("orbwright-game-").FullName;
        Application.PersistentDataPath = DataFolder;
    }

    protected string DataFolder { get; }

    protected string GamePath => DataFolder + GameSaveData.FileName;

    protected string ItemPath => DataFolder + ItemSaveData.FileName;

    protected string SettingsPath => DataFolder + SettingsSaveData.FileName;

    protected static void Write(string path, string text) => File.WriteAllText(path, text);

    protected static string Read(string path) => File.ReadAllText(path);

    /// <summary>Loads the three documents in the order the game does.</summary>
    protected static void LoadAll()
    {
        Save.SettingsData.Load();
        Save.GameData.Load();
        Save.ItemData.Load();
    }

    /// <summary>Builds a woken asset manager around the given registries, as a game scene would.</summary>
    public static AssetManager StartAssetManager(AssetData? assets = null, LevelAssetsData? levels = null)
    {
        var holder = new SceneObject("AssetManager");
        holder.SetActive(false);
        var manager = holder.AddComponent<AssetManager>();
        manager.assetData = assets ?? new AssetData();
        manager.levelAssetsData = levels ?? new LevelAssetsData();
        holder.SetActive(true);
        return manager;
    }

    protected static ToolData Tool(string key, ToolType type, int level, RefineryType refinery) =>
        new() { key = key, type = type, level = level, refineryType = refinery };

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
