namespace Orbwright.Content;

/// <summary>
/// What the sea adds to the economy: the raft, made at the raft works from planks and wood, and the
/// ship's fare. A raft is not kept in the backpack: the works' refining makes its spawner put one on
/// the water.
/// </summary>
public static class SeaEconomy
{
    public const string RaftWorks = "RaftWorks";
    public const string Raft = "Raft";

    const int RaftPlanks = 6;
    const int RaftWood = 4;

    public static ProductData RaftProduct() => new() { key = Raft, mountableData = RaftTemplates.Data, spriteAsset = Raft };

    public static List<RefineryData> Refineries(LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var raft = levels.products.Find(p => p.key == Raft) ?? throw new InvalidOperationException("No raft product.");
        var cost = new ResourceCollection
        {
            resources =
            [
                new ResourceInfo(Find(levels, Economy.Plank), RaftPlanks),
                new ResourceInfo(Find(levels, Economy.Wood), RaftWood),
            ],
        };
        return
        [
            new RefineryData
            {
                key = RaftWorks,
                refineryType = RefineryType.Raft,
                toolType = ToolType.None,
                refiningQueue = false,
                productTiers = [new Products { products = [new ProductInfo(raft, 1)] }],
                productTiersForAd = [new Products { products = [new ProductInfo(raft, 1)] }],
                requirementTiers = [new ResourceCollections { resourceCollections = [cost] }],
            },
        ];
    }

    static ResourceData Find(LevelAssetsData levels, string key) =>
        levels.resources.Find(r => r.key == key) ?? throw new InvalidOperationException($"No resource \"{key}\".");
}
