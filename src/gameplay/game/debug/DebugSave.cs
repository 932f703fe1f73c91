namespace Orbwright.Game;

/// <summary>A prepared pair of save documents that the debug panel can install.</summary>
[Serializable]
public sealed class DebugSave
{
    public string gameDataString = "";
    public string itemDataString = "";

    public string GameDataString
    {
        get => gameDataString;
        set => gameDataString = value ?? "";
    }

    public string ItemDataString
    {
        get => itemDataString;
        set => itemDataString = value ?? "";
    }
}
