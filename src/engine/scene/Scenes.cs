namespace Orbwright.Engine;

/// <summary>
/// Scenes by key. Content registers a recipe per key; loads, activations and unloads are carried
/// out at the start of the next frame. Objects kept across loads live in a scene of their own.
/// </summary>
public static class Scenes
{
    public const string KeptSceneKey = "KeptAcrossLoads";
    public const string DefaultSceneKey = "Untitled";

    private static readonly Dictionary<string, Action<Scene>> Recipes = [];
    private static readonly List<Scene> Loaded = [];
    private static readonly List<Operation> Pending = [];
    private static Scene? kept;

    /// <summary>The scene new root objects join.</summary>
    public static Scene? Active { get; private set; }

    /// <summary>Every loaded scene, in load order (not the scene of kept objects).</summary>
    public static IReadOnlyList<Scene> All => Loaded;

    /// <summary>The scene whose recipe is running; its objects are built asleep.</summary>
    internal static Scene? Building { get; private set; }

    internal static Scene ActiveOrDefault
    {
        get
        {
            if (Active == null)
            {
                var scene = new Scene(DefaultSceneKey) { IsLoaded = true };
                Loaded.Add(scene);
                Active = scene;
            }

            return Active;
        }
    }

    /// <summary>Registers (or replaces) the recipe that builds the scene of <paramref name="key"/>.</summary>
    public static void Register(string key, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(build);
        Recipes[key] = build;
    }

    public static bool IsRegistered(string key) => Recipes.ContainsKey(key);

    /// <summary>Builds the scene beside the others, held asleep unless <paramref name="activateOnLoad"/>.</summary>
    public static SceneLoad LoadAdditive(string key, bool activateOnLoad = false)
    {
        var load = new SceneLoad(key);
        Pending.Add(new Operation(activateOnLoad ? Kind.LoadActive : Kind.LoadHeld, key, load, null, null));
        return load;
    }

    /// <summary>Wakes the scene of a held additive load; the returned load finishes when it is awake.</summary>
    public static SceneLoad Activate(SceneLoad load)
    {
        ArgumentNullException.ThrowIfNull(load);
        var activation = new SceneLoad(load.Key);
        Pending.Add(new Operation(Kind.Activate, load.Key, activation, load, null));
        return activation;
    }

    /// <summary>Destroys the scene's objects (their destroy hooks run) and drops it.</summary>
    public static SceneLoad Unload(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var unload = new SceneLoad(scene.Key) { Scene = scene };
        Pending.Add(new Operation(Kind.Unload, scene.Key, unload, null, scene));
        return unload;
    }

    /// <summary>Replaces every loaded scene and every object not kept with the scene of <paramref name="key"/>.</summary>
    public static SceneLoad LoadSingle(string key)
    {
        var load = new SceneLoad(key);
        Pending.Add(new Operation(Kind.Single, key, load, null, null));
        return load;
    }

    /// <summary>Makes a loaded scene the one new objects join.</summary>
    public static void SetActive(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded || scene == kept)
        {
            Log.Error($"Scene \"{scene.Key}\" is not loaded and cannot be made active.");
            return;
        }

        Active = scene;
    }

    public static Scene? Find(string key)
    {
        foreach (var scene in Loaded)
        {
            if (scene.Key == key)
            {
                return scene;
            }
        }

        return null;
    }

    internal static void Keep(SceneObject root)
    {
        kept ??= new Scene(KeptSceneKey) { IsLoaded = true };
        if (root.Scene == kept)
        {
            return;
        }

        root.Scene?.RemoveRoot(root);
        kept.AddRoot(root);
        Lifecycle.SetScene(root, kept);
    }

    /// <summary>Carries out what was asked before this frame; what those steps ask waits for the next.</summary>
    internal static void CompletePending()
    {
        var count = Pending.Count;
        if (count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var op = Pending[i];
            try
            {
                Carry(op);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                op.Load.Finish(false);
            }
        }

        Pending.RemoveRange(0, count);
    }

    internal static void Reset()
    {
        Recipes.Clear();
        Loaded.Clear();
        Pending.Clear();
        kept = null;
        Active = null;
        Building = null;
    }

    private static void Carry(Operation op)
    {
        switch (op.Kind)
        {
            case Kind.LoadHeld:
            case Kind.LoadActive:
                var scene = Build(op.Key, op.Load);
                if (scene != null && op.Kind == Kind.LoadActive)
                {
                    scene.Wake();
                }

                op.Load.Finish(scene != null);
                break;
            case Kind.Activate:
                var target = op.Source!.Scene;
                if (target == null || !target.IsLoaded)
                {
                    Log.Error($"Scene \"{op.Key}\" cannot be activated: it did not load.");
                    op.Load.Finish(false);
                    break;
                }

                op.Load.Scene = target;
                if (target.IsHeld)
                {
                    target.Wake();
                }

                op.Load.Finish(true);
                break;
            case Kind.Unload:
                UnloadNow(op.Target!);
                op.Load.Finish(true);
                break;
            case Kind.Single:
                if (!Recipes.ContainsKey(op.Key))
                {
                    Log.Error($"Scene \"{op.Key}\" is not registered.");
                    op.Load.Finish(false);
                    break;
                }

                while (Loaded.Count > 0)
                {
                    UnloadNow(Loaded[^1]);
                }

                var single = Build(op.Key, op.Load);
                if (single != null)
                {
                    Active = single;
                    single.Wake();
                }

                op.Load.Finish(single != null);
                break;
        }
    }

    private static Scene? Build(string key, SceneLoad load)
    {
        if (!Recipes.TryGetValue(key, out var recipe))
        {
            Log.Error($"Scene \"{key}\" is not registered.");
            return null;
        }

        var scene = new Scene(key) { IsLoaded = true, IsHeld = true };
        Loaded.Add(scene);
        load.Scene = scene;
        var outer = Building;
        Building = scene;
        try
        {
            recipe(scene);
        }
        catch (Exception e)
        {
            // A half-built scene is dropped whole rather than woken with parts missing.
            Log.Exception(e);
            Building = outer;
            UnloadNow(scene);
            load.Scene = null;
            return null;
        }
        finally
        {
            Building = outer;
        }

        return scene;
    }

    private static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded || scene == kept)
        {
            return;
        }

        scene.DestroyAll();
        scene.IsLoaded = false;
        scene.IsHeld = false;
        Loaded.Remove(scene);
        if (Active == scene)
        {
            Active = Loaded.Count > 0 ? Loaded[0] : null;
        }
    }

    private enum Kind
    {
        LoadHeld,
        LoadActive,
        Activate,
        Unload,
        Single,
    }

    private readonly record struct Operation(Kind Kind, string Key, SceneLoad Load, SceneLoad? Source, Scene? Target);
}
