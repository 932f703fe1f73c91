using System.Collections;
using Orbwright.World;

namespace Orbwright.Game;

/// <summary>
/// Decides which level an index stands for (debug profile, then the fixed progression, then the weighted
/// random one), loads that level's object by key, creates and initialises it, loads its prop skins and
/// keeps the current level. It also carries the spawn point a level change asks for across the reload.
/// </summary>
public sealed partial class LevelManager : Component
{
    static LevelManager? instance;

    public Level? currentLevel;
    public Level? previousLevel;
    public List<RemoteLevel?>? remoteLevels;
    public List<ManualLevel?>? manualLevels;
    public List<RandomLevel?>? randomLevels;
    public List<LevelConstructionsRemoteData?>? remoteLevelConstructionsData;
    public List<RemoteDisabledGangs?>? remoteDisabledGangsData;

    static LevelManager() => Orbwright.Engine.Engine.Resetting += () =>
    {
        instance = null;
        SpawnPointIndex = -1;
    };

    public static LevelManager? I => instance.Exists() ? instance : null;

    /// <summary>The spawn point the next level load uses; -1 for the default. It outlives scene reloads.</summary>
    public static int SpawnPointIndex { get; set; } = -1;

    public Level? CurrentLevel => currentLevel.Exists() ? currentLevel : null;

    public Level? PreviousLevel => previousLevel.Exists() ? previousLevel : null;

    /// <summary>Reads the five lists; a text without its array leaves the list as it was.</summary>
    public void Initialize()
    {
        var profile = DebugManager.I?.Profile;
        var config = Remotes.Config;
        remoteLevels = RemoteText.Read(RemoteText.Choose(profile?.remoteLevelJSON, config.progressionRemoteLevels), RemoteJson.Default.RemoteLevels, "progressionRemoteLevels").remoteLevels ?? remoteLevels;
        manualLevels = RemoteText.Read(RemoteText.Choose(profile?.manualLevelJSON, config.progressionManualLevels), RemoteJson.Default.ManualLevels, "progressionManualLevels").manualLevels ?? manualLevels;
        randomLevels = RemoteText.Read(RemoteText.Choose(profile?.randomLevelJSON, config.progressionRandomLevels), RemoteJson.Default.RandomLevels, "progressionRandomLevels").randomLevels ?? randomLevels;
        remoteLevelConstructionsData = RemoteText.Read(RemoteText.Choose(profile?.constructionRequirementsJSON, config.planetConstructionRequirements), RemoteJson.Default.PlanetData, "planetConstructionRequirements").planetConstructionRequirements ?? remoteLevelConstructionsData;
        remoteDisabledGangsData = RemoteText.Read(RemoteText.Choose(profile?.disabledEnemyGangsJson, config.remoteDisabledGangs), RemoteJson.Default.DisabledGangData, "remoteDisabledGangs").remoteDisabledGangs ?? remoteDisabledGangsData;
    }

    /// <summary>A new record for the level of an index; an empty one when no kind of choice finds a level.</summary>
    public LevelData GetLevelData(int levelIndex)
    {
        var levelData = new LevelData();
        LevelType type;
        LevelInfo? levelInfo;
        if (GetDebugLevel(DebugManager.I?.Profile?.levelString, remoteLevels, out levelInfo))
        {
            type = LevelType.Debug;
        }
        else if (GetManualLevel(levelIndex, manualLevels, remoteLevels, out levelInfo))
        {
            type = LevelType.Manual;
        }
        else if (GetRandomLevel(levelIndex, randomLevels, remoteLevels, out levelInfo))
        {
            type = LevelType.Random;
        }
        else
        {
            return levelData;
        }

        levelData.Initialize(levelIndex, levelInfo!, type, GetConstructionStagesRemoteData(levelInfo!.key), GetLevelGangRemote(levelInfo.key));
        return levelData;
    }

    public List<ConstructionStagesRemoteData?>? GetConstructionStagesRemoteData(string planetKey)
    {
        foreach (var entry in remoteLevelConstructionsData ?? [])
        {
            if (entry?.k == planetKey)
            {
                return entry.d;
            }
        }

        return null;
    }

    public string GetLevelGangRemote(string planetKey)
    {
        foreach (var entry in remoteDisabledGangsData ?? [])
        {
            if (entry?.k == planetKey)
            {
                return entry.g ?? "";
            }
        }

        return "";
    }

    /// <summary>
    /// Loads the level object of the record's key stem, creates it, initialises it with the game document's
    /// level and loads its prop skins. The callback gets the level, or none when it could not be made.
    /// </summary>
    public IEnumerator LoadLevel(LevelData levelData, bool activate, Action<Level?>? onLevelLoaded)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        string key = levelData.template + "Level";
        string? location = AssetManager.AssetAddressToLocation(key, logError: false);
        if (location is null)
        {
            onLevelLoaded?.Invoke(null);
            yield break;
        }

        object? loaded = null;
        yield return AssetManager.LoadAssetAsyncByLocation<object>(location, asset => loaded = asset);
        var template = loaded as Template ?? (loaded as Template<Level>)?.Untyped;
        Level? level = null;
        try
        {
            level = template?.Instantiate().GetComponent<Level>();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        if (level is null)
        {
            // A known key whose object does not load, or has no level, fails like an unknown key.
            onLevelLoaded?.Invoke(null);
            yield break;
        }

        if (activate)
        {
            previousLevel = currentLevel;
            currentLevel = level;
        }

        try
        {
            level.Initialize(Math.Max(0, Save.GameData.currentLevel), levelData, activate);
        }
        catch (Exception e)
        {
            // A level that cannot come up is no level: it is dropped and the load reported as failed.
            Log.Exception(e);
            if (activate)
            {
                currentLevel = previousLevel;
            }

            SceneObject.Destroy(level.Object);
            onLevelLoaded?.Invoke(null);
            yield break;
        }

        if (activate)
        {
            LevelSaveData.CurrentLevelName = level.Name;
        }

        if (EnvironmentManager.I is { } environments)
        {
            yield return environments.LoadLevelPropSkins(level, true);
            if (PreviousLevel is { } previous)
            {
                environments.UnloadLevelPropSkins(previous);
            }
        }

        level.Setup();
        onLevelLoaded?.Invoke(level);
    }

    public IEnumerator LoadLevel(int levelIndex, bool activate, Action<Level?>? onLevelLoaded) =>
        LoadLevel(GetLevelData(levelIndex), activate, onLevelLoaded);

    protected override void OnCreated()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        instance = this;
    }
}
