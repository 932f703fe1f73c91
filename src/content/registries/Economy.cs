/*
 * Builds the starting economy as linked data objects, in an order that matters. Resources come
 * first, products then wrap those same objects together with tools and armour, and the refineries
 * look up wood and plank by key in the level assets holding both lists. Keys are the link between
 * the steps, so a renamed key has to change wherever it is looked up. Each call makes new objects,
 * so the lists passed on should come from the same run.
 */
namespace Orbwright.Content;

/// <summary>
/// The resources of the first planets, a product for each of them and for every tool and armour
/// piece, and the refineries that turn one into another. A product shares its key with what it grants.
/// </summary>
public static class Economy
{
    public const string Wood = "Wood";
    public const string Rock = "Rock";
    public const string Plank = "Plank";
    public const string Sawmill = "Sawmill";

    /// <summary>Rock shows the stone icon, inline and on its counter.</summary>
    const string StoneIcon = "Stone";

    /// <summary>
    /// Goes in as both ends of the health range, so trees do not vary.
    /// </summary>
    const float WoodHealth = 6f;
    const float RockHealth = 8f;
    const float RegrowSeconds = 10f;
    /// <summary>
    /// With one plank per refine, the bridge's first stage of 3 planks costs 3 * 2 = 6 wood.
    /// </summary>
    const int SawmillWood = 2;
    const int SawmillPlanks = 1;
    const int SawmillAdPlanks = 5;
    const float SmartRewardShare = 0.5f;

    /// <summary>The meadow's road: what each of its sites asks for, stage by stage.</summary>
    public const int MeadowFirstStepWood = 5;
    public const int MeadowSecondStepWood = 8;
    /// <summary>
    /// One entry per stage, so the sawmill takes 6 + 10 + 14 = 30 wood in total.
    /// </summary>
    public static readonly int[] MeadowSawmillWood = [6, 10, 14];
    public static readonly int[] MeadowBridgePlanks = [3, 5];
    public static readonly int[] MeadowRocketPlanks = [3, 4, 5];
    public static readonly int[] MeadowRocketStone = [4, 6, 8];

    /// <summary>
    /// Plank has no tool, health or regrowth set, because it comes from the sawmill instead of
    /// being gathered.
    /// </summary>
    public static List<ResourceData> Resources() =>
    [
        Gathered(Wood, ResourceType.Wood, ToolType.Axe, WoodHealth, Wood),
        Gathered(Rock, ResourceType.Rock, ToolType.Pickaxe, RockHealth, StoneIcon),
        new ResourceData { key = Plank, type = ResourceType.Plank, toolType = ToolType.None, spriteAsset = Plank },
    ];

    /// <summary>
    /// Each product fills just one of its three data fields, which tells what it grants. Keys
    /// should differ across the three lists, since a lookup by key stops at the first match and
    /// resources are added first.
    /// </summary>
    public static List<ProductData> Products(List<ResourceData> resources, List<ToolData> tools, List<ArmorData> armors)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(tools);
        ArgumentNullException.ThrowIfNull(armors);
        var products = new List<ProductData>();
        foreach (var resource in resources)
        {
            products.Add(new ProductData { key = resource.key, resourceData = resource, spriteAsset = resource.spriteAsset });
        }

        foreach (var tool in tools)
        {
            products.Add(new ProductData { key = tool.key, toolData = tool, spriteAsset = tool.spriteAsset });
        }

        foreach (var armor in armors)
        {
            products.Add(new ProductData { key = armor.key, armorData = armor, spriteAsset = armor.spriteAsset });
        }

        return products;
    }

    /// <summary>The sawmill: wood in, planks out, one refine at a time.</summary>
    public static List<RefineryData> Refineries(LevelAssetsData levels)
    {
        // The resources and products must already be filled in; a missing wood or plank throws
        // here and not later in play.
        ArgumentNullException.ThrowIfNull(levels);
        var wood = Find(levels.resources, Wood);
        var plank = levels.products.Find(p => p.key == Plank) ?? throw new InvalidOperationException("No plank product.");
        return
        [
            new RefineryData
            {
                // The tier lists hold one entry each, so a new tier needs its yield and its cost
                // added at the same position.
                key = Sawmill,
                refineryType = RefineryType.Wood,
                toolType = ToolType.None,
                refiningQueue = true,
                productTiers = [Yield(plank, SawmillPlanks)],
                productTiersForAd = [Yield(plank, SawmillAdPlanks)],
                requirementTiers = [Cost(new ResourceInfo(wood, SawmillWood))],
                canUseSmartRewardLogic = true,
                missingResourceMultiplierForAd = [SmartRewardShare],
            },
        ];
    }

    /// <summary>
    /// Equal range ends fix each value: wood gets health 6 to 6 and regrowth 10 to 10.
    /// </summary>
    static ResourceData Gathered(string key, ResourceType type, ToolType tool, float health, string sprite) => new()
    {
        key = key,
        type = type,
        toolType = tool,
        requiredToolLevel = 0,
        health = new RangeF(health, health),
        regenerationRate = new RangeF(RegrowSeconds, RegrowSeconds),
        resourcesPerDamage = new RangeF(1f, 1f),
        spriteAsset = sprite,
    };

    static ResourceData Find(List<ResourceData> resources, string key) =>
        resources.Find(r => r.key == key) ?? throw new InvalidOperationException($"No resource \"{key}\".");

    static Products Yield(ProductData product, int amount) => new() { products = [new ProductInfo(product, amount)] };

    /// <summary>
    /// The resources passed together land in a single collection, not in one collection each.
    /// </summary>
    static ResourceCollections Cost(params ResourceInfo[] resources) =>
        new() { resourceCollections = [new ResourceCollection { resources = [.. resources] }] };
}
