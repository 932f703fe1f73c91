namespace Orbwright.Game;

/// <summary>
/// One tool of one level: an axe, a pickaxe or a sword of a given strength. Its statistics in force
/// come from a remote record when there is one, else from the local values.
/// </summary>
[Serializable]
public class ToolData
{
    public string key = "";
    public Template? template;
    public Template? pickup;
    public ToolType type;
    public RefineryType refineryType;
    public Hand hand = Hand.Right;
    public int level;
    public int actionAnimationId = 1;
    public Sprite? sprite;
    public Sprite? offerSprite;
    public string spriteAsset = "";
    public RangeF cooldown = new(0f, 0f);
    public RangeF holsterDelay = new(0.2f, 0.2f);
    public RangeF damage = new(1f, 1f);
    public RangeF knockbackUp = new(1f, 1f);
    public RangeF knockbackBack = new(5f, 5f);
    public float healthBuff;

    public string Key => key;

    public Template? Template => template;

    public Template? Pickup => pickup;

    public ToolType Type => type;

    public RefineryType RefineryType => refineryType;

    public Hand Hand => hand;

    public int Level => level;

    public int ActionAnimationId => actionAnimationId;

    public Sprite? Sprite => sprite;

    public Sprite? OfferSprite => offerSprite;

    public string SpriteAsset => spriteAsset;

    /// <summary>The statistics every user reads; set at every start of the game scene.</summary>
    public ToolStatsData ToolStats { get; set; } = new();

    public void Setup(ToolStatsData? remoteToolStats) => ToolStats = remoteToolStats ?? GetFallbackToolStats();

    public ToolStatsData GetFallbackToolStats() => new(
        cooldown.min, cooldown.max, holsterDelay.min, holsterDelay.max, damage.min, damage.max,
        knockbackUp.min, knockbackUp.max, knockbackBack.min, knockbackBack.max, healthBuff);
}
