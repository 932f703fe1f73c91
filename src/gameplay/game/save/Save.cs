namespace Orbwright.Game;

/// <summary>
/// Holds the three save documents for the run. Only a document's own read and the resets replace a
/// held document, so callers always reach the current one through here and never keep one across a
/// load or a reset.
/// </summary>
public static class Save
{
    public const string GAME_SAVEDATA_SAVE_VERSION = "1.7.3";
    public const string ITEM_SAVE_DATA_VERSION = "1.7.3";

    static bool created;
    static SettingsSaveData? settingsData;
    static GameSaveData? gameData;
    static ItemSaveData? itemData;

    static Save() => Orbwright.Engine.Engine.Resetting += Reset;

    public static SettingsSaveData SettingsData
    {
        get
        {
            Create();
            return settingsData ??= new SettingsSaveData();
        }
    }

    public static GameSaveData GameData
    {
        get
        {
            Create();
            return gameData ??= new GameSaveData();
        }
    }

    public static ItemSaveData ItemData
    {
        get
        {
            Create();
            return itemData ??= new ItemSaveData();
        }
    }

    internal static void Hold(SettingsSaveData? document)
    {
        Create();
        settingsData = document;
    }

    internal static void Hold(GameSaveData? document)
    {
        Create();
        gameData = document;
    }

    internal static void Hold(ItemSaveData? document)
    {
        Create();
        itemData = document;
    }

    internal static bool HoldsSettings => settingsData != null;

    static void Create()
    {
        if (created)
        {
            return;
        }

        created = true;
        settingsData = new SettingsSaveData();
        gameData = new GameSaveData();
        itemData = new ItemSaveData();
    }

    static void Reset()
    {
        created = false;
        settingsData = null;
        gameData = null;
        itemData = null;
    }
}
