namespace Orbwright.Game;

/// <summary>A pawn kind with behaviour tuning and loot: each loot entry is one alternative drop.</summary>
[Serializable]
public class NPCData : PawnData
{
    public NPCBehaviourData behaviourData = new();
    public Optional<List<Products>> lootDrops = new([], false);

    public NPCBehaviourData BehaviourData => behaviourData;

    /// <summary>The loot in force; set at every start of the game scene.</summary>
    public Optional<List<Products>> LootDrops { get; set; } = new([], false);

    public void SetLoot(LootDropRemoteData? lootDropRemoteData) =>
        LootDrops = lootDropRemoteData is null ? lootDrops : ParseLootDrops(lootDropRemoteData.l);

    /// <summary>
    /// One drop per text; each text lists products as "key,amount" separated by ";". A part without a
    /// comma, or naming no product, is skipped. No texts at all give an enabled, empty loot: no drop.
    /// </summary>
    public static Optional<List<Products>> ParseLootDrops(IReadOnlyList<string?>? lootDropStrings)
    {
        var registry = AssetManager.LevelDefinitions;
        var drops = new List<Products>();
        foreach (var text in lootDropStrings ?? [])
        {
            var drop = new Products();
            foreach (var part in (text ?? "").Split(';'))
            {
                if (!RemoteText.TrySplitAmount(part, out string productKey, out int amount))
                {
                    continue;
                }

                if (registry?.GetProductData(productKey) is { } product)
                {
                    drop.products.Add(new ProductInfo(product, amount));
                }
                else
                {
                    Log.Warn($"A remote loot drop names the product \"{productKey}\", which has no definition; it is left out.");
                }
            }

            drops.Add(drop);
        }

        return new Optional<List<Products>>(drops, true);
    }
}
