/*
 * Takes the registries through the asset manager's start-up and then queries them through its
 * static properties, by key and by type. Each test calls Start first, which creates the manager,
 * waits until it reports itself initialized and then sets up the assets and the level data. The
 * constructor points the persistent data path at a temporary folder beforehand, so saves are read
 * from there, and Dispose removes the folder.
 */
namespace Orbwright.Content.Tests;

/// <summary>The registries going through the asset manager's start, as the game scene starts it.</summary>
public sealed class RegistryLoadingTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists when the path is
    /// assigned. The system adds a unique ending, which keeps tests from sharing saves.
    /// </summary>
    readonly string dataFolder = Directory.CreateTempSubdirectory("orbwright-registries-").FullName;

    public RegistryLoadingTests()
    {
        Application.PersistentDataPath = dataFolder;
        EventManager.Initialize();
    }

    [Fact]
    public void TheRegistriesStartWithoutAnErrorAndAnswerByKeyAndType()
    {
        var manager = Start();
        var assets = AssetManager.GameDefinitions!;
        var levels = AssetManager.LevelDefinitions!;
        Assert.Same(manager.assetData, assets);
        Assert.Equal(Vector3.Zero, manager.Transform.Position);
        Assert.Equal(Quaternion.Identity, manager.Transform.Rotation);
        Assert.Equal(Vector3.One, manager.Transform.LocalScale);

        Assert.NotNull(assets.GetEnvironment(assets.DefaultEnvironmentKey));
        Assert.Equal(ToolType.Axe, assets.GetToolData("Axe3")?.Type);
        Assert.Equal(ToolType.Pickaxe, assets.GetToolData("Pickaxe3")?.Type);
        Assert.Equal(ArmorType.Helmet, assets.GetArmorData(ArmorType.Helmet, 0)?.Type);
        Assert.All(Enum.GetValues<BiomeType>(), type => Assert.NotNull(assets.Biomes.GetBiome(type)));
        // Asking for an axe of level 9 must still return a tool, one with a maximum damage of 5.
        Assert.Equal(5f, assets.GetToolData(ToolType.Axe, 9)!.ToolStats.Damage.max);

        foreach (var type in new[] { ResourceType.Wood, ResourceType.Rock, ResourceType.Plank })
        {
            var resource = levels.GetResourceData(type)!;
            // The lookups by type, by key and through the product must all lead to one shared
            // instance.
            Assert.Same(resource, levels.GetProductData(type)!.ResourceData);
            Assert.Same(resource, levels.GetResourceData(resource.Key));
        }

        var player = assets.PlayerData!;
        Assert.Same(player, levels.pawnsDataHash[player.PawnName]);
        Assert.Equal(["Axe3", "Pickaxe3"], player.ToolsDefault.Select(t => t.Key));
        Assert.Equal(new RangeF(100f, 100f), player.HealthData!.HealthRange);
    }

    [Fact]
    public void TheSawmillTurnsWoodIntoPlanks()
    {
        Start();
        var sawmill = AssetManager.LevelDefinitions!.refineryDataHash[Economy.Sawmill];
        var cost = Assert.Single(Assert.Single(sawmill.GetRequirements(0)!).resources);
        Assert.Equal(ResourceType.Wood, cost.resourceData!.Type);
        var made = Assert.Single(sawmill.GetProducts(0)!);
        Assert.Equal(ResourceType.Plank, made.productData!.ResourceData!.Type);
        Assert.Equal(RefineryType.Wood, sawmill.RefineryType);
    }

    [Fact]
    public void AnItemDocumentFromBeforeVersionsStartsOverWithTheStartingPair()
    {
        Start();
        // The document has a resource but names no tools, so the pair expected below can't come
        // from it.
        File.WriteAllText(dataFolder + ItemSaveData.FileName, """{"saveVersion":"1.1.0","resources":[{"type":1,"amount":5}]}""");
        Save.SettingsData.Load();
        Save.GameData.Load();
        Save.ItemData.Load();
        Assert.Equal(["Axe3", "Pickaxe3"], Save.ItemData.equippedTools.Select(t => t.key));
        Assert.Equal(0, Save.GameData.GetRefineryTierSaveData(RefineryType.Axe).TierCurrent);
    }

    [Fact]
    public void ASecondGameSceneKeepsTheRunningManager()
    {
        var first = Start();
        // A second call must hand back the running instance instead of replacing it.
        Assert.Same(first, GameRegistries.CreateAssetManager());
    }

    /// <summary>Starts the manager and both registries the way the game scene's start-up does.</summary>
    AssetManager Start()
    {
        var manager = GameRegistries.CreateAssetManager();
        manager.Initialize();
        // Initialization finishes over later frames, so the engine is stepped until the flag is
        // set, for at most one game second; the set-up calls come after that.
        RunUntil(() => AssetManager.Initialized, withinGameSeconds: 1);
        manager.Setup();
        manager.LevelAssetsData.Setup("Meadow");
        return manager;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        try
        {
            // Deleted only after the base class has shut down. An IOException, such as from a file
            // still open, is ignored so that clean-up can't fail a test that passed.
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
