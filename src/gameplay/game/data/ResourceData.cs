namespace Orbwright.Game;

/// <summary>
/// One kind of resource: its kind, the tool that gathers it, its icons and pickup object, and its
/// tuning per level, which comes from remote records where there are any and from the local values
/// otherwise.
/// </summary>
[Serializable]
public class ResourceData
{
    public string key = "";
    public Template? pickup;
    public ResourceType type;
    public ToolType toolType;
    public int requiredToolLevel;
    public RangeF health = new(6f, 6f);
    public RangeF regenerationRate = new(10f, 10f);
    public RangeF resourcesPerDamage = new(1f, 1f);
    public bool showInInventory = true;
    public Sprite? sprite;
    public Sprite? offerSprite;
    public string spriteAsset = "";

    public string Key => key;

    public Template? Pickup => pickup;

    public ResourceType Type => type;

    public ToolType ToolType => toolType;

    public Sprite? Sprite => sprite;

    public Sprite? OfferSprite => offerSprite;

    public string SpriteAsset => spriteAsset;

    public bool ShowInInventory => showInInventory;

    /// <summary>Remote records by level key; only remote records fill it.</summary>
    public Dictionary<string, ResourceLevelData> LevelData { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The record in force on the current level.</summary>
    public ResourceLevelData CurrentLevelData { get; set; } = new();

    /// <summary>Takes the remote record of the level, or else a record of the local values.</summary>
    public void Setup(string? levelKey) =>
        CurrentLevelData = levelKey != null && LevelData.TryGetValue(levelKey, out var remote) ? remote : GetFallbackLevelData();

    public ResourceLevelData GetFallbackLevelData() => new(requiredToolLevel, health, regenerationRate, resourcesPerDamage);
}
