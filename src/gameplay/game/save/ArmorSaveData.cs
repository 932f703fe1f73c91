namespace Orbwright.Game;

/// <summary>An armour piece by the key of its definition.</summary>
public sealed class ArmorSaveData
{
    public string key = "";
    public ArmorType type;

    public ArmorSaveData()
    {
    }

    public ArmorSaveData(string key, ArmorType type)
    {
        this.key = key ?? "";
        this.type = type;
    }
}
