/*
 * Keeps the local definition of an armour piece apart from the statistics in force.
 * AssetData.Setup calls Setup with the matching remote record's data, or null, and the result
 * replaces ArmorStats while healthBuff stays untouched for the next merge.
 */
namespace Orbwright.Game;

/// <summary>One armour piece of one level; its health buff comes from a remote record when there is one.</summary>
[Serializable]
public class ArmorData
{
    public string key = "";
    public Template? template;
    public Template? pickup;
    public ArmorType type;
    public RefineryType refineryType;
    public int level;
    public Sprite? sprite;
    public Sprite? offerSprite;
    public string spriteAsset = "";
    public float healthBuff;

    public string Key => key;

    public Template? Template => template;

    public Template? Pickup => pickup;

    public ArmorType Type => type;

    public RefineryType RefineryType => refineryType;

    public int Level => level;

    public Sprite? Sprite => sprite;

    public Sprite? OfferSprite => offerSprite;

    public string SpriteAsset => spriteAsset;

    public ArmorStatsData ArmorStats { get; set; } = new();

    /// <summary>
    /// Only a null argument brings in the local buff; a remote record whose hb is 0 stands as 0.
    /// </summary>
    public void Setup(ArmorStatsData? remoteArmorStats) => ArmorStats = remoteArmorStats ?? GetFallbackArmorStats();

    public ArmorStatsData GetFallbackArmorStats() => new(healthBuff);
}
