namespace Orbwright.Game;

/// <summary>The tier tables of a refinery in force: per tier, its products, advertisement products, cost and smart-reward multiplier.</summary>
public sealed class RefineryTiers(
    List<Products> productTiers,
    List<Products> productTiersForAd,
    List<ResourceCollections> requirementTiers,
    List<float> missingResourceMultiplierForAd)
{
    public List<Products> ProductTiers { get; } = productTiers;

    public List<Products> ProductTiersForAd { get; } = productTiersForAd;

    public List<ResourceCollections> RequirementTiers { get; } = requirementTiers;

    public List<float> MissingResourceMultiplierForAd { get; } = missingResourceMultiplierForAd;
}
