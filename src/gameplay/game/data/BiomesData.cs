namespace Orbwright.Game;

/// <summary>The biome registry: one biome per <see cref="BiomeType"/>, the first entry of a type winning.</summary>
[Serializable]
public sealed class BiomesData
{
    public List<BiomeData> biomes = [];
    public Dictionary<BiomeType, BiomeData> biomesHash = [];
    public bool setup;

    /// <summary>Builds the map and reports every type without a biome.</summary>
    public void Setup()
    {
        setup = true;
        biomesHash.Clear();
        foreach (var biome in biomes)
        {
            if (biome != null)
            {
                biomesHash.TryAdd(biome.type, biome);
            }
        }

        foreach (var type in Enum.GetValues<BiomeType>())
        {
            if (!biomesHash.ContainsKey(type))
            {
                Log.Error($"Biome not setup ({type})! Make sure to add it in AssetsManager -> Assets -> Biomes");
            }
        }
    }

    public BiomeData? GetBiome(BiomeType type)
    {
        if (!setup)
        {
            Setup();
        }

        return biomesHash.GetValueOrDefault(type);
    }

    /// <summary>One biome per type, titled with its name, layers and materials left empty.</summary>
    public void Reset()
    {
        biomes = [];
        foreach (var type in Enum.GetValues<BiomeType>())
        {
            biomes.Add(new BiomeData { type = type, title = type.ToString() });
        }
    }
}
