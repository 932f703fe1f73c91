namespace Orbwright.Content;

/// <summary>
/// What the mine adds to the economy: rubies that only the pickaxe two levels up breaks, the ruby works
/// that turns them into steel by the handful, and the key that the guardian of the mine kept, which
/// opens the way home.
/// </summary>
public static class MinesEconomy
{
    public const string Ruby = "Ruby";
    public const string Key = "Key";
    public const string RubyWorks = "RubyWorks";

    const int BestPickaxe = 2;
    const float VeinHealth = 14f;
    const float RegrowSeconds = 18f;
    const int WorksRubies = 2;
    const int WorksSteel = 5;
    const int WorksAdSteel = 12;
    const float SmartRewardShare = 0.5f;

    public static List<ResourceData> Resources() =>
    [
        new ResourceData
        {
            key = Ruby,
            type = ResourceType.Ruby,
            toolType = ToolType.Pickaxe,
            requiredToolLevel = BestPickaxe,
            health = new RangeF(VeinHealth, VeinHealth),
            regenerationRate = new RangeF(RegrowSeconds, RegrowSeconds),
            spriteAsset = Ruby,
        },
        new ResourceData { key = Key, type = ResourceType.Key, toolType = ToolType.None, spriteAsset = Key },
    ];

    public static List<RefineryData> Refineries(LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var ruby = levels.resources.Find(r => r.key == Ruby) ?? throw new InvalidOperationException("No ruby resource.");
        var steel = levels.products.Find(p => p.key == GreenwoodEconomy.Steel) ?? throw new InvalidOperationException("No steel product.");
        return
        [
            new RefineryData
            {
                key = RubyWorks,
                refineryType = RefineryType.Rock,
                toolType = ToolType.None,
                refiningQueue = true,
                productTiers = [new Products { products = [new ProductInfo(steel, WorksSteel)] }],
                productTiersForAd = [new Products { products = [new ProductInfo(steel, WorksAdSteel)] }],
                requirementTiers = [new ResourceCollections { resourceCollections = [new ResourceCollection { resources = [new ResourceInfo(ruby, WorksRubies)] }] }],
                canUseSmartRewardLogic = true,
                missingResourceMultiplierForAd = [SmartRewardShare],
            },
        ];
    }
}
