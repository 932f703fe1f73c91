/*
 * Checks how AssetManager loads, shares, caches and unloads assets by key, and how the manager
 * itself starts and survives. The constructor registers a factory for ForestSkin that counts its
 * runs, so the tests tell a fresh load from a cached answer by that counter. A request only queues
 * work; Step lets it finish, so what is asserted before and after a Step differs on purpose.
 */
namespace Orbwright.Game.Tests;

public sealed class AssetManagerTests : GameTest
{
    sealed class Skin
    {
    }

    /// <summary>
    /// Counts runs of the ForestSkin factory. xUnit builds a new instance of the class per test, so
    /// the count starts from zero without a reset.
    /// </summary>
    int made;

    public AssetManagerTests()
    {
        EventManager.Initialize();
        Orbwright.Engine.Assets.Register("ForestSkin", () =>
        {
            made++;
            return new Skin();
        });
    }

    [Fact]
    public void TwoRequestsBeforeTheLoadEndsShareOneLoad()
    {
        var got = new List<Skin?>();
        Assert.True(AssetManager.LoadAsset<Skin>("ForestSkin", got.Add));
        Assert.True(AssetManager.LoadAsset<Skin>("ForestSkin", got.Add));
        // The list must still be empty here: a callback run inside LoadAsset would mean that the
        // second request met a finished load, not one under way.
        Assert.Empty(got);
        Step();
        Assert.Equal(2, got.Count);
        Assert.Same(got[0], got[1]);
        Assert.Equal(1, made);
    }

    [Fact]
    public void ARequestForALoadedAssetIsAnsweredAtOnce()
    {
        AssetManager.LoadAsset<Skin>("ForestSkin", null);
        Step();
        Skin? got = null;
        AssetManager.LoadAsset<Skin>("ForestSkin", s => got = s);
        Assert.NotNull(got);

        var host = new SceneObject("Host").AddComponent<AssetManagerTestsHost>();
        // No Step follows, so the sequence has to end within StartSequence itself because the
        // asset is already loaded.
        var sequence = host.StartSequence(AssetManager.LoadAssetAsync<Skin>("ForestSkin"));
        Assert.True(sequence.IsDone);
        Assert.Equal(1, made);
    }

    [Fact]
    public void AnUnloadedAssetIsLoadedAfreshOnTheNextRequest()
    {
        // Nothing is loaded yet, so unloading returns false, and logError: false keeps that quiet.
        Assert.False(AssetManager.UnloadAsset("ForestSkin", logError: false));
        AssetManager.LoadAsset<Skin>("ForestSkin", null);
        Step();
        Assert.True(AssetManager.UnloadAsset("ForestSkin", logError: true));
        Assert.False(AssetManager.loadedAssets.ContainsKey("ForestSkin"));
        AssetManager.LoadAsset<Skin>("ForestSkin", null);
        Step();
        Assert.Equal(2, made);
    }

    [Fact]
    public void AnUnknownKeyIsReportedOnlyWhenAsked()
    {
        ExpectError("Invalid asset key specified (Nope)");
        Assert.Null(AssetManager.AssetAddressToLocation("Nope", logError: false));
        Assert.False(AssetManager.LoadAsset<Skin>("Nope", _ => throw new InvalidOperationException("never called")));
        // Two lookups fail but one error is counted, because the first passed logError: false. The
        // throwing callback shows that a refused request never calls back.
        Assert.Single(ExpectedErrors);
    }

    [Fact]
    public void AFailedLoadReachesTheCallbackAsNoneAndStaysCached()
    {
        ExpectError("is a Skin, not a String");
        var got = new List<string?>();
        AssetManager.LoadAsset<string>("ForestSkin", got.Add);
        Step();
        // The factory makes a Skin, so asking for a string fails on type. The callback still runs,
        // once, with null, and the finished entry stays in loadedAssets.
        Assert.Equal([null], got);
        Assert.True(AssetManager.loadedAssets["ForestSkin"].IsDone);
    }

    [Fact]
    public void TheCatalogueStartsOnceAndLaterStartsOnlyTellTheListeners()
    {
        var resource = new ResourceData { key = "Wood" };
        var manager = StartAssetManager(levels: new LevelAssetsData { resources = [resource] });
        int told = 0;
        EventManager.Events.AssetCatalogInitialized.AddListener(() => told++);
        manager.Initialize();
        Assert.False(AssetManager.Initialized);
        Step();
        Assert.True(AssetManager.Initialized);
        Assert.Equal(1, told);

        PublisherService.Current.Config.remoteResources = """{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow"}]}]}""";
        manager.Initialize();
        // The second Initialize tells the listeners at once, with no Step, and LevelData stays
        // empty although the remote text now names Wood: a later start does not read it again.
        Assert.Equal(2, told);
        Assert.Empty(resource.LevelData);
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirstWhichOutlivesSceneLoads()
    {
        var first = StartAssetManager(new AssetData { defaultEnvironmentKey = "First" });
        Scenes.Register("Next", _ => new SceneObject("Other"));
        Scenes.LoadSingle("Next");
        Step();
        Assert.True(first.Exists());
        var second = StartAssetManager(new AssetData { defaultEnvironmentKey = "Second" });
        // The second manager is gone only after this frame, while the instance, its definitions
        // and the pool holder still belong to the first.
        Step();
        Assert.False(second.Exists());
        Assert.Same(first, AssetManager.I);
        Assert.Equal("First", AssetManager.GameDefinitions?.DefaultEnvironmentKey);
        Assert.Same(first.Transform, PoolManager.poolHolder);
    }
}

/// <summary>A component to run sequences on.</summary>
public sealed class AssetManagerTestsHost : Component
{
}
