namespace Orbwright.Foundation;

// Inside the game's namespaces the bare name is the engine namespace.
using Engine = Orbwright.Engine.Engine;

/// <summary>
/// Object pools, one per template. Copies that come and go often are activated and deactivated rather
/// than built and destroyed; idle ones are destroyed by a periodic clean-up. A template may be given as
/// its <see cref="Template"/>, its typed view, or its prototype's root object or component: all lead to
/// the same template, and the template's identity keys its pool.
/// </summary>
public static partial class PoolManager
{
    private static readonly Dictionary<Template, GenericPool> pools = new(ReferenceEqualityComparer.Instance);

    static PoolManager() => Engine.Resetting += Reset;

    /// <summary>Where inactive copies wait: the asset manager's object, which outlives scene loads.</summary>
    public static Transform? poolHolder { get; private set; }

    public static void Initialize(Transform poolTransform) => poolHolder = poolTransform;

    /// <summary>A copy taken from the template's pool, made first if needed; it stays under the holder until the caller moves it.</summary>
    public static T Spawn<T>(T template, int sizeInitial, int sizeIncreaseStep)
        where T : class
    {
        ValidatePool(template, sizeInitial);
        return GetPoolUnsafe(template).GetObject(sizeIncreaseStep);
    }

    public static T Spawn<T>(Template<T> template, int sizeInitial, int sizeIncreaseStep)
        where T : Component => Spawn(template.Prototype, sizeInitial, sizeIncreaseStep);

    public static SceneObject Spawn(Template template, int sizeInitial, int sizeIncreaseStep) =>
        Spawn(template.Prototype, sizeInitial, sizeIncreaseStep);

    /// <summary>Gives a copy back; without a pool for the template the copy is hidden in the trash bin.</summary>
    public static void Return<T>(T template, T copy)
        where T : class
    {
        var pool = GetPool(template);
        if (pool != null)
        {
            pool.ReturnObject(copy);
            return;
        }

        Log.Warn($"Pool not found for prefab ({template})");
        var sceneObject = ObjectExt.GetSceneObject(copy);
        if (sceneObject != null) TrashManager.Trash(sceneObject);
    }

    public static void Return<T>(Template<T> template, T copy)
        where T : Component => Return(template.Prototype, copy);

    public static void Return(Template template, SceneObject copy) => Return(template.Prototype, copy);

    /// <summary>Makes and pre-warms the pool on first use; a later, larger size adds nothing.</summary>
    public static void ValidatePool<T>(T template, int sizeInitial)
        where T : class
    {
        var key = KeyOf(template);
        if (pools.ContainsKey(key)) return;
        pools.Add(key, new Pool<T>(template));
        var pool = (Pool<T>)pools[key];
        pool.Initialize(pool, sizeInitial);
    }

    public static Pool<T>? GetPool<T>(T template)
        where T : class => pools.TryGetValue(KeyOf(template), out var pool) ? (Pool<T>)pool : null;

    public static Pool<T> GetPoolUnsafe<T>(T template)
        where T : class => (Pool<T>)pools[KeyOf(template)];

    public static void ResetPool<T>(T template)
        where T : class => GetPool(template)?.ResetPool();

    public static void CleanPool<T>(T template)
        where T : class => GetPool(template)?.CleanPool();

    /// <summary>Every copy in use goes back under the holder.</summary>
    public static void ResetPools()
    {
        foreach (var pool in pools.Values) pool.ResetPool();
    }

    /// <summary>Destroys the copies that have waited longer than their delay.</summary>
    public static void CleanPools()
    {
        foreach (var pool in pools.Values) pool.CleanPool();
    }

    internal static Template KeyOf(object template) =>
        ObjectExt.GetSceneObject(template)?.Template
        ?? throw new ArgumentException($"{template} is not a template's prototype.", nameof(template));

    private static void Reset()
    {
        pools.Clear();
        poolHolder = null;
    }
}
