using System.Collections;

namespace Orbwright.Game;

/// <summary>
/// The one way the game loads content by key. It holds the two definition registries, starts the asset
/// catalogue once per run and keeps one load per location, so that a level or skin loaded in one run of
/// the game scene is served from the cache in the next. Its object outlives scene loads.
/// </summary>
public sealed class AssetManager : Component
{
    static AssetManager? instance;
    static readonly Dictionary<string, List<Action<object?>>> Waiting = new(StringComparer.Ordinal);

    public AssetData assetData = new();
    public LevelAssetsData levelAssetsData = new();

    static AssetManager() => Orbwright.Engine.Engine.Resetting += Reset;

    /// <summary>The load cache: one handle per location requested and not unloaded, failed ones included.</summary>
    public static Dictionary<string, AssetHandleBase> loadedAssets { get; } = new(StringComparer.Ordinal);

    /// <summary>The manager of the run; one whose object was destroyed counts as none.</summary>
    public static AssetManager? I => instance.Exists() ? instance : null;

    /// <summary>True once the catalogue has finished starting; it stays so across scene loads.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>The game-wide registry of the manager of the run, if there is one.</summary>
    public static AssetData? GameDefinitions => I?.assetData;

    /// <summary>The economy and population registry of the manager of the run, if there is one.</summary>
    public static LevelAssetsData? LevelDefinitions => I?.levelAssetsData;

    static bool catalogInitializationStarted;

    public AssetData Assets => assetData;

    public LevelAssetsData LevelAssetsData => levelAssetsData;

    /// <summary>
    /// Starts the catalogue the first time; on every later start of the game scene it only tells the
    /// listeners that the catalogue is ready.
    /// </summary>
    public void Initialize()
    {
        if (Initialized)
        {
            EventManager.Events.AssetCatalogInitialized.Invoke();
            return;
        }

        levelAssetsData.Initialize();
        if (catalogInitializationStarted)
        {
            return;
        }

        catalogInitializationStarted = true;
        Orbwright.Engine.Assets.Initialize().Completed += _ =>
        {
            Initialized = true;
            EventManager.Events.AssetCatalogInitialized.Invoke();
        };
    }

    public void Setup() => assetData.Setup();

    public static string? AssetAddressToLocation(string assetAddress, bool logError)
    {
        if (!string.IsNullOrEmpty(assetAddress) && Orbwright.Engine.Assets.Locate(assetAddress) is { Count: > 0 } locations)
        {
            return locations[0];
        }

        if (logError)
        {
            Log.Error("Invalid asset key specified (" + assetAddress + ")");
        }

        return null;
    }

    public static string? AssetReferenceToLocation(AssetReference assetReference, bool logError)
    {
        ArgumentNullException.ThrowIfNull(assetReference);
        if (assetReference.IsValid)
        {
            return AssetAddressToLocation(assetReference.Key, logError);
        }

        Log.Error("Invalid asset reference specified (" + assetReference + ")");
        return null;
    }

    /// <summary>
    /// Loads the asset at a location once, however often it is asked for; every requester gets the
    /// object through its own callback, at once when the load is done already. False without a location.
    /// </summary>
    public static bool LoadAssetByLocation<T>(string? assetLocation, Action<T?>? callback)
        where T : class
    {
        if (assetLocation is null)
        {
            return false;
        }

        if (loadedAssets.TryGetValue(assetLocation, out var cached))
        {
            if (cached.IsDone)
            {
                TryCallback(callback, cached.ResultObject);
            }
            else
            {
                Waiting[assetLocation].Add(asset => TryCallback(callback, asset));
            }

            return true;
        }

        var handle = Orbwright.Engine.Assets.Load<T>(assetLocation);
        loadedAssets[assetLocation] = handle;
        Waiting[assetLocation] = [asset => TryCallback(callback, asset)];
        handle.Completed += done => Complete(assetLocation, done);
        return true;
    }

    public static bool LoadAsset<T>(AssetReference assetReference, Action<T?>? callback)
        where T : class =>
        LoadAssetByLocation(AssetReferenceToLocation(assetReference, logError: true), callback);

    public static bool LoadAsset<T>(string assetAddress, Action<T?>? callback)
        where T : class =>
        LoadAssetByLocation(AssetAddressToLocation(assetAddress, logError: true), callback);

    /// <summary>A sequence that ends once the callback has run; at once when there is no location.</summary>
    public static IEnumerator LoadAssetAsync<T>(AssetReference assetReference, Action<T?>? callback = null)
        where T : class =>
        LoadAssetAsyncByLocation(AssetReferenceToLocation(assetReference, logError: true), callback);

    public static IEnumerator LoadAssetAsync<T>(string assetAddress, Action<T?>? callback = null)
        where T : class =>
        LoadAssetAsyncByLocation(AssetAddressToLocation(assetAddress, logError: true), callback);

    public static IEnumerator LoadAssetAsyncByLocation<T>(string? assetLocation, Action<T?>? callback = null)
        where T : class
    {
        bool loaded = false;
        bool started = LoadAssetByLocation<T>(assetLocation, asset =>
        {
            loaded = true;
            TryCallback(callback, asset);
        });
        if (!started)
        {
            yield break;
        }

        while (!loaded)
        {
            yield return null;
        }
    }

    public static bool UnloadAsset(string assetAddress, bool logError) =>
        UnloadAssetByLocation(AssetAddressToLocation(assetAddress, logError), remove: true);

    public static bool UnloadAsset(AssetReference assetReference, bool logError)
    {
        ArgumentNullException.ThrowIfNull(assetReference);
        return UnloadAssetByLocation(assetReference.IsValid ? AssetAddressToLocation(assetReference.Key, logError) : AssetReferenceToLocation(assetReference, logError), remove: true);
    }

    /// <summary>Releases the cached load of a location; false when there is none.</summary>
    public static bool UnloadAssetByLocation(string? assetLocation, bool remove)
    {
        if (assetLocation is null || !loadedAssets.TryGetValue(assetLocation, out var handle))
        {
            return false;
        }

        Orbwright.Engine.Assets.Release(handle);
        if (remove)
        {
            loadedAssets.Remove(assetLocation);
            Waiting.Remove(assetLocation);
        }

        return true;
    }

    public static void UnloadAllAssets()
    {
        foreach (var handle in loadedAssets.Values)
        {
            Orbwright.Engine.Assets.Release(handle);
        }

        loadedAssets.Clear();
        Waiting.Clear();
    }

    /// <summary>An object of the asked type passes unchanged; one that cannot be converted gives none.</summary>
    public static T? ConvertType<T>(object? value)
        where T : class
    {
        if (value is T asked)
        {
            return asked;
        }

        if (value is null)
        {
            return null;
        }

        try
        {
            return Convert.ChangeType(value, typeof(T), System.Globalization.CultureInfo.InvariantCulture) as T;
        }
        catch (InvalidCastException)
        {
            return null;
        }
    }

    public static void TryCallback<T>(Action<T?>? callback, object? value)
        where T : class => callback?.Invoke(ConvertType<T>(value));

    protected override void OnCreated()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        instance = this;
        SceneObject.KeepAcrossLoads(Object);
        assetData.Initialize();
        PoolManager.Initialize(Transform);
    }

    static void Complete(string location, AssetHandleBase handle)
    {
        if (!loadedAssets.TryGetValue(location, out var cached) || cached != handle || !Waiting.Remove(location, out var callbacks))
        {
            return;
        }

        foreach (var callback in callbacks)
        {
            try
            {
                callback(handle.ResultObject);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    static void Reset()
    {
        instance = null;
        loadedAssets.Clear();
        Waiting.Clear();
        catalogInitializationStarted = false;
        Initialized = false;
    }
}
