namespace Orbwright.Engine;

/// <summary>
/// The asset catalogue: content registers a factory under each key; loads are asynchronous and
/// reference-counted, finishing on a later frame, one load per location and type at a time.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, Entry> Catalogue = [];
    private static readonly Dictionary<(string Location, Type Type), AssetHandleBase> Open = [];
    private static readonly List<AssetHandleBase> PendingLoads = [];
    private static readonly List<AssetOperation> PendingStarts = [];

    /// <summary>True once a start of the catalogue has finished.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Registers (or replaces) the factory that makes the asset of <paramref name="key"/>.</summary>
    public static void Register<T>(string key, Func<T> factory)
        where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(factory);
        Catalogue[key] = new Entry([key], factory);
    }

    /// <summary>Starts the catalogue; the operation finishes on a later frame.</summary>
    public static AssetOperation Initialize()
    {
        var operation = new AssetOperation();
        PendingStarts.Add(operation);
        return operation;
    }

    /// <summary>The locations of <paramref name="key"/>, or none when the key is empty or unknown.</summary>
    public static IReadOnlyList<string>? Locate(string key) =>
        !string.IsNullOrEmpty(key) && Catalogue.TryGetValue(key, out var entry) ? entry.Locations : null;

    /// <summary>
    /// Loads the asset of a key or location. Loads of the same location and type share one handle,
    /// each adding a reference; the handle finishes on a later frame, with no result on failure.
    /// </summary>
    public static AssetHandle<T> Load<T>(string keyOrLocation)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(keyOrLocation);
        var slot = (keyOrLocation, typeof(T));
        if (Open.TryGetValue(slot, out var open))
        {
            open.ReferenceCount++;
            return (AssetHandle<T>)open;
        }

        var handle = new AssetHandle<T>(keyOrLocation) { ReferenceCount = 1 };
        Open[slot] = handle;
        PendingLoads.Add(handle);
        return handle;
    }

    public static AssetHandle<T> Load<T>(AssetReference reference)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(reference);
        return Load<T>(reference.Key);
    }

    /// <summary>Drops one reference; the last one forgets the load. Releasing a dead handle is ignored.</summary>
    public static void Release(AssetHandleBase handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (handle.ReferenceCount <= 0)
        {
            return;
        }

        handle.ReferenceCount--;
        if (handle.ReferenceCount == 0)
        {
            var slot = (handle.Location, handle.AssetType);
            if (Open.TryGetValue(slot, out var open) && open == handle)
            {
                Open.Remove(slot);
            }
        }
    }

    internal static void CompletePending()
    {
        if (PendingStarts.Count > 0)
        {
            var starts = PendingStarts.ToArray();
            PendingStarts.Clear();
            IsInitialized = true;
            foreach (var start in starts)
            {
                start.Finish(true);
            }
        }

        if (PendingLoads.Count == 0)
        {
            return;
        }

        var loads = PendingLoads.ToArray();
        PendingLoads.Clear();
        foreach (var handle in loads)
        {
            handle.Complete(Make(handle.Location, handle.AssetType));
        }
    }

    internal static void Reset()
    {
        Catalogue.Clear();
        Open.Clear();
        PendingLoads.Clear();
        PendingStarts.Clear();
        IsInitialized = false;
    }

    private static object? Make(string location, Type type)
    {
        if (!Catalogue.TryGetValue(location, out var entry))
        {
            Log.Error($"No asset at location \"{location}\".");
            return null;
        }

        try
        {
            var asset = entry.Factory();
            if (asset != null && !type.IsInstanceOfType(asset))
            {
                Log.Error($"The asset at \"{location}\" is a {asset.GetType().Name}, not a {type.Name}.");
                return null;
            }

            return asset;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
    }

    private sealed record Entry(string[] Locations, Func<object?> Factory);
}
