namespace Orbwright.Game;

/// <summary>What a refinery or a loot drop yields: exactly one of a resource, a tool, an armour piece or a raft.</summary>
[Serializable]
public class ProductData
{
    public string key = "";
    public Template? pickup;
    public ResourceData? resourceData;
    public ToolData? toolData;
    public ArmorData? armorData;
    public MountableData? mountableData;
    public Sprite? sprite;
    public string spriteAsset = "";

    public string Key => key;

    public Template? Pickup => pickup;

    public ResourceData? ResourceData => resourceData;

    public ToolData? ToolData => toolData;

    public ArmorData? ArmorData => armorData;

    public MountableData? MountableData => mountableData;

    public Sprite? Sprite => sprite;

    public string SpriteAsset => spriteAsset;
}
