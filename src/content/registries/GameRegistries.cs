namespace Orbwright.Content;

/// <summary>
/// Fills the game's two definition registries and gives the game scene its asset manager. Templates,
/// sprites and popups that other content makes are set through the hook of
/// <see cref="CreateAssetManager"/>, before the manager wakes and indexes its lists.
/// </summary>
public static class GameRegistries
{
    /// <summary>
    /// The share of the still-missing amount one delivery into a construction sends, over contact
    /// time divided by the number of keys: single units at first, then ever larger handfuls.
    /// </summary>
    public static AnimationCurve ConstructionResourceCurve() => new(
        new Keyframe(0f, 0f),
        new Keyframe(0.35f, 0.03f),
        new Keyframe(1f, 0.25f));

    /// <summary>Fresh registries, every definition in them new.</summary>
    public static GameDefinitions Build()
    {
        var assets = new AssetData
        {
            defaultEnvironmentKey = Environments.DefaultKey,
            defaultTexture = Environments.DefaultSkyTexture(),
            biomes = Biomes.Build(),
            layers = PhysicsLayers.Masks(),
            tools = Gear.Tools(),
            armors = Gear.Armors(),
            environments = Environments.Build(),
            constructionResourceCurve = ConstructionResourceCurve(),
        };
        assets.playerData = PlayerDefinition.Build(assets);

        var levels = new LevelAssetsData { resources = [.. Economy.Resources(), .. GreenwoodEconomy.Resources()], pawnsData = [assets.playerData] };
        levels.products = Economy.Products(levels.resources, assets.tools, assets.armors);
        levels.products.Add(SeaEconomy.RaftProduct());
        levels.refineries = Economy.Refineries(levels);
        levels.refineries.AddRange(GreenwoodEconomy.Refineries(levels));
        levels.refineries.AddRange(SeaEconomy.Refineries(levels));
        levels.pawnsData.AddRange(Gangs.Build(assets, levels));
        return new GameDefinitions(assets, levels);
    }

    /// <summary>
    /// The asset manager of the run: the one already alive, or a new one at the origin, unturned and
    /// unscaled (its pools live under it), holding fresh registries that <paramref name="wire"/> may
    /// complete before it wakes.
    /// </summary>
    public static AssetManager CreateAssetManager(Action<GameDefinitions>? wire = null)
    {
        if (AssetManager.I is { } running)
        {
            return running;
        }

        var definitions = Build();
        wire?.Invoke(definitions);
        var holder = new SceneObject(nameof(AssetManager));
        holder.SetActive(false);
        var manager = holder.AddComponent<AssetManager>();
        manager.assetData = definitions.Assets;
        manager.levelAssetsData = definitions.Levels;
        holder.SetActive(true);
        return manager;
    }
}
