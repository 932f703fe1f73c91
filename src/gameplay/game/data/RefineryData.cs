/*
 * Chooses the tier tables of a refinery and answers queries by tier from them. Setup runs first:
 * it either builds all four tables from the remote tiers or takes the local ones, and stores the
 * result in RefineryTiers. The Get methods read only that property, so before Setup they find
 * empty tables and return null or the default multiplier. Their Current variants look up the tier
 * in the save data and pass it on.
 */
namespace Orbwright.Game;

/// <summary>
/// One kind of refinery: how refining is paced and, per tier, what one refine yields and costs, what an
/// advertisement grants instead and the smart-reward multiplier. Remote tables replace the local ones
/// as a whole when the configuration has them for this key.
/// </summary>
[Serializable]
public class RefineryData
{
    /// <summary>
    /// Used when the multiplier table is empty or its entry is not above 0.
    /// </summary>
    const float DefaultMultiplier = 0.5f;

    public string key = "";
    public RefineryType refineryType;
    public ToolType toolType;
    public List<ArmorType> armorTypes = [];
    public bool refiningQueue = true;
    public float refiningDuration = 2f;
    public bool refiningDisablesButtons;
    public bool limitMaxProductsReached;
    public List<Products> productTiers = [];
    public List<Products> productTiersForAd = [];
    public List<ResourceCollections> requirementTiers = [];
    public bool canUseSmartRewardLogic;
    public List<float> missingResourceMultiplierForAd = [];

    public string Key => key;

    public RefineryType RefineryType => refineryType;

    public ToolType ToolType => toolType;

    public List<ArmorType> ArmorTypes => armorTypes;

    public bool RefiningQueue => refiningQueue;

    public float RefiningDuration => refiningDuration;

    public bool RefiningDisablesButtons => refiningDisablesButtons;

    public bool LimitMaxProductsReached => limitMaxProductsReached;

    public bool CanUseSmartRewardLogic => canUseSmartRewardLogic;

    /// <summary>The tables in force; set at every start of the game scene.</summary>
    public RefineryTiers RefineryTiers { get; set; } = new([], [], [], []);

    /// <summary>
    /// Takes the remote tiers, or the local tables when there are none. Remote tiers that name a key
    /// without a definition cannot be refined, so they are reported and the local tables kept.
    /// </summary>
    public void Setup(List<RemoteRefineryTier?>? remoteRefineryTiers)
    {
        // An empty remote list counts as none, and a refused one comes back as null; both lead to
        // the local tables.
        RefineryTiers = remoteRefineryTiers is { Count: > 0 } && ParseRemoteTiers(remoteRefineryTiers) is { } remote
            ? remote
            : new RefineryTiers(productTiers, productTiersForAd, requirementTiers, missingResourceMultiplierForAd);
    }

    /// <summary>Builds the tables from remote tiers; null when a tier names no definition.</summary>
    public RefineryTiers? ParseRemoteTiers(List<RemoteRefineryTier?> remoteTiers)
    {
        ArgumentNullException.ThrowIfNull(remoteTiers);
        var registry = AssetManager.LevelDefinitions;
        var products = new List<Products>(remoteTiers.Count);
        var requirements = new List<ResourceCollections>(remoteTiers.Count);
        var adProducts = new List<Products>();
        var multipliers = new List<float>();
        // The ad and multiplier tables are indexed by tier, so each ends at its first gap.
        // Skipping a gap instead would shift later entries to the wrong tier.
        bool adsEnded = false;
        bool multipliersEnded = false;
        foreach (var tier in remoteTiers)
        {
            // Without a registry the first tier already fails here, which is why the later lookups
            // use registry without a null check.
            if (tier is null || registry?.GetProductData(tier.pk ?? "") is not { } product)
            {
                return Refuse($"the product \"{tier?.pk}\"");
            }

            products.Add(One(product, tier.c));

            var collection = new ResourceCollection();
            // A tier without costs still adds an empty collection, which keeps the requirements
            // aligned with the products.
            foreach (var cost in tier.r ?? [])
            {
                if (cost is null || registry.GetResourceData(cost.k ?? "") is not { } resource)
                {
                    return Refuse($"the resource \"{cost?.k}\"");
                }

                collection.resources.Add(new ResourceInfo(resource, cost.c));
            }

            // A remote tier carries a single cost list, so its requirements hold exactly one
            // collection.
            requirements.Add(new ResourceCollections { resourceCollections = [collection] });

            if (!adsEnded)
            {
                string adKey = tier.ad?.k ?? "";
                int adAmount = tier.ad?.c ?? 0;
                // Only a missing key together with an amount of 0 or less ends the table; a key
                // with amount 0 is still looked up. With ads on tiers 0 and 1 of three, the table
                // has two entries and tier 2 uses that of tier 1.
                if (adKey.Length == 0 && adAmount <= 0)
                {
                    adsEnded = true;
                }
                else if (registry.GetProductData(adKey) is { } adProduct)
                {
                    adProducts.Add(One(adProduct, adAmount));
                }
                else
                {
                    return Refuse($"the advertisement product \"{adKey}\"");
                }
            }

            if (!multipliersEnded)
            {
                // Multipliers 0.4, 0, 0.8 give a table of just 0.4, which then serves all three
                // tiers; a first value of 0 leaves it empty and the default applies.
                if (tier.ssm > 0)
                {
                    multipliers.Add(tier.ssm);
                }
                else
                {
                    multipliersEnded = true;
                }
            }
        }

        return new RefineryTiers(products, adProducts, requirements, multipliers);
    }

    /// <summary>
    /// Null when the table has no entries, so callers must handle a missing list; the ad and
    /// requirement lookups below behave alike.
    /// </summary>
    public List<ProductInfo>? GetProducts(int tier) => AtTier(RefineryTiers.ProductTiers, tier)?.products;

    public List<ProductInfo>? GetProductsForAd(int tier) => AtTier(RefineryTiers.ProductTiersForAd, tier)?.products;

    public List<ResourceCollection>? GetRequirements(int tier) => AtTier(RefineryTiers.RequirementTiers, tier)?.resourceCollections;

    public float GetMissingResourceMultiplierForAd(int tier)
    {
        var table = RefineryTiers.MissingResourceMultiplierForAd;
        if (table is not { Count: > 0 })
        {
            return DefaultMultiplier;
        }

        // A local table can hold entries of 0 or less, since only remote ones are filtered while
        // parsing.
        float value = table[TierIndex(tier, table.Count)];
        return value > 0 ? value : DefaultMultiplier;
    }

    public List<ProductInfo>? GetProductsCurrent() => GetProducts(CurrentTier);

    public List<ProductInfo>? GetProductsForAdCurrent() => GetProductsForAd(CurrentTier);

    public List<ResourceCollection>? GetRequirementsCurrent() => GetRequirements(CurrentTier);

    public float GetMissingResourceMultiplierForAdCurrent() => GetMissingResourceMultiplierForAd(CurrentTier);

    /// <summary>
    /// Maps the refinery type to its rewarded-ad placement; a type without a case gets an empty
    /// string, so a new type that offers ads needs one here.
    /// </summary>
    public string GetRefineryAdsPlacement() => refineryType switch
    {
        RefineryType.Wood => AdConfig.AD_REWARDED_RESOURCES_WOOD_REFINERY,
        RefineryType.Rock => AdConfig.AD_REWARDED_RESOURCES_ROCK_REFINERY,
        RefineryType.Axe => AdConfig.AD_REWARDED_RESOURCES_AXE_REFINERY,
        RefineryType.Pickaxe => AdConfig.AD_REWARDED_RESOURCES_PICKAXE_REFINERY,
        RefineryType.Sword => AdConfig.AD_REWARDED_RESOURCES_SWORD_REFINERY,
        RefineryType.Trader => AdConfig.AD_REWARDED_RESOURCES_TRADER,
        RefineryType.Tailor => AdConfig.AD_REWARDED_RESOURCES_TAILOR,
        RefineryType.Wool => AdConfig.AD_REWARDED_RESOURCES_WOOL_REFINERY,
        RefineryType.Raft => AdConfig.AD_REWARDED_RESOURCES_RAFT,
        _ => "",
    };

    /// <summary>
    /// Read from the save data on each use, so the Current methods follow a tier change without
    /// another Setup.
    /// </summary>
    int CurrentTier => Save.GameData.GetRefineryTierSaveData(refineryType).TierCurrent;

    /// <summary>A tier beyond the end uses the last entry; a negative one (an edited save) the first.</summary>
    static int TierIndex(int tier, int count) => Math.Clamp(tier, 0, count - 1);

    /// <summary>
    /// The count is tested first because Math.Clamp throws when its upper bound, count - 1, falls
    /// below 0. With three entries, tier 5 reads index 2 and tier -1 reads index 0.
    /// </summary>
    static T? AtTier<T>(List<T>? table, int tier)
        where T : class =>
        table is { Count: > 0 } ? table[TierIndex(tier, table.Count)] : null;

    static Products One(ProductData product, int amount) => new() { products = [new ProductInfo(product, amount)] };

    /// <summary>
    /// Logs the reason and returns null, typed so that ParseRemoteTiers can leave with it in one
    /// statement; the partly built tables are dropped.
    /// </summary>
    RefineryTiers? Refuse(string what)
    {
        Log.Warn($"The remote tiers of refinery \"{key}\" name {what}, which has no definition; its local tables are kept.");
        return null;
    }
}
