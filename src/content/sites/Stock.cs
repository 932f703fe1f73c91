namespace Orbwright.Content;

/// <summary>
/// A resource as level content names it in a price: <c>Wood * 15</c> reads as fifteen wood. The
/// definition is looked up when the stage is made, so a scene without registries gets free stages.
/// </summary>
public readonly record struct Stock(string Key)
{
    public static readonly Stock Wood = new(Economy.Wood);
    public static readonly Stock Rock = new(Economy.Rock);
    public static readonly Stock Plank = new(Economy.Plank);

    public static Amount operator *(Stock stock, int amount) => new(stock, amount);

    public static Amount Multiply(Stock stock, int amount) => new(stock, amount);

    /// <summary>One stage of a construction: what it asks for, one line of its board per resource.</summary>
    public static ResourceCollection Stage(params Amount[] amounts)
    {
        ArgumentNullException.ThrowIfNull(amounts);
        var stage = new ResourceCollection();
        foreach (var (stock, amount) in amounts)
        {
            if (AssetManager.LevelDefinitions?.resources.Find(r => r.key == stock.Key) is { } data)
            {
                stage.resources.Add(new ResourceInfo(data, amount));
            }
        }

        return stage;
    }
}

/// <summary>So much of one resource.</summary>
public readonly record struct Amount(Stock Stock, int Count);
