namespace Orbwright.Content;

/// <summary>
/// What the forest planet adds to the economy: steel from the stone works, toadstool flesh that only a
/// better axe cuts, amethyst that only a better pickaxe breaks, and the smiths that forge better tools
/// from planks, steel and those two. Each smith's row t makes the tool one level above t for axes and
/// pickaxes (the first is the player's from the start), and level t for swords, which start with none.
/// </summary>
public static class GreenwoodEconomy
{
    public const string Mushroom = "Mushroom";
    public const string Amethyst = "Amethyst";
    public const string Steel = "Steel";
    public const string StoneWorks = "StoneWorks";
    public const string AxeSmith = "AxeSmith";
    public const string PickaxeSmith = "PickaxeSmith";
    public const string SwordSmith = "SwordSmith";

    /// <summary>The smiths forge three better axes and pickaxes and four swords.</summary>
    public const int ToolUpgrades = 3;

    const float ToadstoolHealth = 10f;
    const float GemHealth = 12f;
    const float RegrowSeconds = 14f;
    const int BetterTool = 1;
    const int StoneWorksRock = 3;
    const int StoneWorksAdSteel = 4;
    const float SmartRewardShare = 0.5f;

    /// <summary>Per smith row: planks, steel, and the forest's rarer stuff.</summary>
    static readonly (int Plank, int Steel, int Mushroom, int Amethyst)[] axeCosts = [(4, 2, 0, 0), (10, 6, 6, 0), (18, 12, 10, 6)];
    static readonly (int Plank, int Steel, int Mushroom, int Amethyst)[] pickaxeCosts = [(4, 3, 0, 0), (10, 6, 0, 5), (18, 12, 6, 10)];
    static readonly (int Plank, int Steel, int Mushroom, int Amethyst)[] swordCosts = [(3, 2, 0, 0), (6, 5, 4, 0), (10, 9, 6, 4), (16, 14, 8, 8)];

    public static List<ResourceData> Resources() =>
    [
        new ResourceData
        {
            key = Mushroom,
            type = ResourceType.Mushroom,
            toolType = ToolType.Axe,
            requiredToolLevel = BetterTool,
            health = new RangeF(ToadstoolHealth, ToadstoolHealth),
            regenerationRate = new RangeF(RegrowSeconds, RegrowSeconds),
            spriteAsset = Mushroom,
        },
        new ResourceData
        {
            key = Amethyst,
            type = ResourceType.Amethyst,
            toolType = ToolType.Pickaxe,
            requiredToolLevel = BetterTool,
            health = new RangeF(GemHealth, GemHealth),
            regenerationRate = new RangeF(RegrowSeconds, RegrowSeconds),
            spriteAsset = Amethyst,
        },
        new ResourceData { key = Steel, type = ResourceType.Steel, toolType = ToolType.None, spriteAsset = Steel },
    ];

    public static List<RefineryData> Refineries(LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var rock = Find(levels.resources, Economy.Rock);
        var steel = Product(levels, Steel);
        return
        [
            new RefineryData
            {
                key = StoneWorks,
                refineryType = RefineryType.Rock,
                toolType = ToolType.None,
                refiningQueue = true,
                productTiers = [Yield(steel, 1)],
                productTiersForAd = [Yield(steel, StoneWorksAdSteel)],
                requirementTiers = [Cost(new ResourceInfo(rock, StoneWorksRock))],
                canUseSmartRewardLogic = true,
                missingResourceMultiplierForAd = [SmartRewardShare],
            },
            Smith(AxeSmith, RefineryType.Axe, ToolType.Axe, 1, axeCosts, levels),
            Smith(PickaxeSmith, RefineryType.Pickaxe, ToolType.Pickaxe, 1, pickaxeCosts, levels),
            Smith(SwordSmith, RefineryType.Sword, ToolType.Sword, 0, swordCosts, levels),
        ];
    }

    /// <summary>A smith whose row t forges the tool of level t + <paramref name="firstLevel"/>; queued, so a tier is never skipped.</summary>
    static RefineryData Smith(string key, RefineryType refinery, ToolType tool, int firstLevel,
        (int Plank, int Steel, int Mushroom, int Amethyst)[] costs, LevelAssetsData levels)
    {
        var data = new RefineryData { key = key, refineryType = refinery, toolType = tool, refiningQueue = true };
        for (int t = 0; t < costs.Length; t++)
        {
            int level = t + firstLevel;
            var made = levels.products.Find(p => p.toolData is { } d && d.type == tool && d.level == level)
                ?? throw new InvalidOperationException($"No {tool} of level {level} for the {key}.");
            data.productTiers.Add(Yield(made, 1));
            var (plank, steel, mushroom, amethyst) = costs[t];
            var set = new List<ResourceInfo>();
            Pay(set, levels, Economy.Plank, plank);
            Pay(set, levels, Steel, steel);
            Pay(set, levels, Mushroom, mushroom);
            Pay(set, levels, Amethyst, amethyst);
            data.requirementTiers.Add(Cost([.. set]));
        }

        return data;
    }

    static void Pay(List<ResourceInfo> set, LevelAssetsData levels, string key, int amount)
    {
        if (amount > 0)
        {
            set.Add(new ResourceInfo(Find(levels.resources, key), amount));
        }
    }

    static ResourceData Find(List<ResourceData> resources, string key) =>
        resources.Find(r => r.key == key) ?? throw new InvalidOperationException($"No resource \"{key}\".");

    static ProductData Product(LevelAssetsData levels, string key) =>
        levels.products.Find(p => p.key == key) ?? throw new InvalidOperationException($"No product \"{key}\".");

    static Products Yield(ProductData product, int amount) => new() { products = [new ProductInfo(product, amount)] };

    static ResourceCollections Cost(params ResourceInfo[] resources) =>
        new() { resourceCollections = [new ResourceCollection { resources = [.. resources] }] };
}
