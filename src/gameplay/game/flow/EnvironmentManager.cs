using System.Collections;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game;

/// <summary>
/// Chooses, once per start of the game scene, the environment of the current level from the environment
/// sequence and applies it; keeps the prop keys the loaded level uses and loads their skins; holds the
/// scene's skylight.
/// </summary>
public sealed class EnvironmentManager : Component
{
    const float PropSkinsProgress = 0.7f;

    static EnvironmentManager? instance;

    public Light? skylight;
    public bool logMissingPropSkins;
    public List<EnvironmentSequenceData>? environmentSequence;
    public List<string> activePropSkinKeys = [];

    static EnvironmentManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static EnvironmentManager? I => instance.Exists() ? instance : null;

    public Light? Skylight => skylight;

    public bool LogMissingPropSkins => logMissingPropSkins;

    public int LevelCurrentEnvironmentStart { get; private set; }

    public int LevelCurrentEnvironmentLength { get; private set; }

    public EnvironmentData? LevelNextEnvironmentData { get; private set; }

    public EnvironmentData? LevelCurrentEnvironmentData { get; private set; }

    public void Initialize()
    {
        var profile = DebugManager.I?.Profile;
        var registry = AssetManager.GameDefinitions;
        var text = RemoteText.Choose(profile?.environmentSequenceJSON, Remotes.Config.environmentSequence);
        environmentSequence = Usable(RemoteText.Read(text, RemoteJson.Default.EnvironmentSequence, "environmentSequence").environmentSequence);
        var debugEnvironment = profile?.environment;
        if (environmentSequence is { } sequence)
        {
            int level = Math.Max(0, Save.GameData.currentLevel);
            long sum = 0;
            for (int i = 0; ; i++)
            {
                var entry = sequence[i % sequence.Count];
                LevelCurrentEnvironmentStart = (int)Math.Min(sum, int.MaxValue);
                sum += entry.l;
                if (sum >= level + 1)
                {
                    LevelCurrentEnvironmentData = debugEnvironment ?? registry?.GetEnvironment(entry.k ?? "");
                    LevelCurrentEnvironmentLength = entry.l;
                    LevelNextEnvironmentData = registry?.GetEnvironment(sequence[(i + 1) % sequence.Count].k ?? "");
                    break;
                }
            }
        }
        else
        {
            LevelCurrentEnvironmentStart = 0;
            LevelCurrentEnvironmentLength = 0;
            LevelCurrentEnvironmentData = LevelNextEnvironmentData = debugEnvironment ?? registry?.GetEnvironment(registry.DefaultEnvironmentKey);
        }

        LevelCurrentEnvironmentData?.Apply(CameraManager.I?.worldCamera.Camera, skylight);
    }

    public static void ApplyFog(float startDistance, float endDistance)
    {
        ShaderGlobals.SetFloat("_FogStartDistance", startDistance);
        ShaderGlobals.SetFloat("_FogEndDistance", endDistance);
        RenderSettings.FogStartDistance = startDistance;
        RenderSettings.FogEndDistance = endDistance;
    }

    /// <summary>
    /// Collects the prop keys of the level and loads each key's skin into the asset cache, under the current
    /// environment's key or else the default one, raising the loading bar by 0.7 spread over the keys.
    /// </summary>
    public IEnumerator LoadLevelPropSkins(Level level, bool updateProgressBar)
    {
        ArgumentNullException.ThrowIfNull(level);
        bool removed = false;
        var props = level.Props;
        for (int i = props.Count - 1; i >= 0; i--)
        {
            var prop = props[i];
            if (!prop.Exists())
            {
                props.RemoveAt(i);
                removed = true;
            }
            else if (!activePropSkinKeys.Contains(prop.Key))
            {
                activePropSkinKeys.Add(prop.Key);
            }
        }

        if (removed)
        {
            string name = level.Data is { name.Length: > 0 } data ? data.name : level.Name;
            Log.Error("Null prop reference encountered, make sure to Force Setup level " + name);
        }

        float step = activePropSkinKeys.Count > 0 ? PropSkinsProgress / activePropSkinKeys.Count : 0f;
        string defaultKey = AssetManager.GameDefinitions?.DefaultEnvironmentKey ?? "Default";
        string environmentKey = EnvironmentKey(defaultKey);
        for (int i = 0; i < activePropSkinKeys.Count; i++)
        {
            string key = activePropSkinKeys[i];
            string? location = AssetManager.AssetAddressToLocation(environmentKey + key, logError: false)
                ?? AssetManager.AssetAddressToLocation(defaultKey + key, logError: false);
            if (location != null)
            {
                yield return AssetManager.LoadAssetAsyncByLocation<PropSkinData>(location);
            }

            if (updateProgressBar && GameUI.I?.LoadingScreen is { } loading)
            {
                loading.Progress += step;
            }
        }
    }

    /// <summary>
    /// Releases the skins that the previous level's props used and that no prop of the current level's
    /// keys still needs. The game loads one level per scene, so this runs only where a scene loads two.
    /// </summary>
    public void UnloadLevelPropSkins(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var current = LevelManager.I?.CurrentLevel;
        string defaultKey = AssetManager.GameDefinitions?.DefaultEnvironmentKey ?? "Default";
        string environmentKey = EnvironmentKey(defaultKey);
        foreach (var prop in level.Props)
        {
            if (!prop.Exists() || (current != null && current != level && UsesKey(current, prop.Key)))
            {
                continue;
            }

            AssetManager.UnloadAsset(environmentKey + prop.Key, logError: false);
            AssetManager.UnloadAsset(defaultKey + prop.Key, logError: false);
        }
    }

    protected override void OnCreated()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        instance = this;
    }

    /// <summary>Without a current environment, skins are built on the default environment's key.</summary>
    string EnvironmentKey(string defaultKey) =>
        LevelCurrentEnvironmentData is { Key.Length: > 0 } environment ? environment.Key : defaultKey;

    static bool UsesKey(Level level, string key)
    {
        foreach (var prop in level.Props)
        {
            if (prop.Exists() && prop.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An empty sequence, or one whose lengths do not add up to a positive total, counts as none.</summary>
    static List<EnvironmentSequenceData>? Usable(List<EnvironmentSequenceData?>? entries)
    {
        if (entries is null)
        {
            return null;
        }

        var usable = new List<EnvironmentSequenceData>(entries.Count);
        long total = 0;
        foreach (var entry in entries)
        {
            if (entry is null)
            {
                continue;
            }

            usable.Add(entry);
            total += entry.l;
        }

        return usable.Count > 0 && total > 0 ? usable : null;
    }
}
