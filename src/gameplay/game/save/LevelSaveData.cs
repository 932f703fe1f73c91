/*
 * Holds the lists and the chunk progress stored for one level, plus the shared helpers that the
 * other parts of the class build on. Operations resolve their target through Current and write the
 * whole game document through SaveGame, while the plain getters and Tidy work on the instance they
 * are called on. The chunk counter and chunk name change together, and the counter decides which
 * name is reported. Tidy makes a record read from a file fit for use by removing nulls from its
 * lists.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>
/// What a visited level remembers: its pickups, refineries, constructions, spawners and rafts, and how
/// many chunks were started in it. Every operation acts on the record of the level being played,
/// whichever record it is called on.
/// </summary>
public sealed partial class LevelSaveData
{
    [JsonInclude, JsonPropertyName("i")]
    internal int levelIndex;

    /// <summary>
    /// Chunk starts since the last reset; at 0 the stored chunk name is not used.
    /// </summary>
    [JsonInclude, JsonPropertyName("ci")]
    internal int currentChunk;

    [JsonInclude, JsonPropertyName("cn")]
    internal string currentChunkName = "";

    [JsonInclude, JsonPropertyName("p")]
    internal List<PickupSaveData> pickups = [];

    [JsonInclude, JsonPropertyName("r")]
    internal List<RefinerySaveData> refineries = [];

    [JsonInclude, JsonPropertyName("c")]
    internal List<ConstructionSaveData> constructions = [];

    [JsonInclude, JsonPropertyName("s")]
    internal List<SpawnerSaveData> spawners = [];

    [JsonInclude, JsonPropertyName("m")]
    internal List<MountableSaveData> mountables = [];

    [JsonInclude, JsonPropertyName("ms")]
    internal List<MountableSpawnerSaveData> mountableSpawners = [];

    public LevelSaveData()
    {
    }

    public LevelSaveData(int levelIndex) => this.levelIndex = levelIndex;

    /// <summary>
    /// Name of the level object being played, which stands for the chunk before the first one starts.
    /// The level manager keeps it.
    /// </summary>
    public static string CurrentLevelName { get; set; } = "";

    public int LevelIndex => levelIndex;

    public int CurrentChunk => currentChunk;

    public string CurrentChunkName => currentChunkName;

    /// <summary>
    /// The field already stores this list, so the property stays out of the file. Callers get the
    /// live list, and changing it does not save.
    /// </summary>
    [JsonIgnore]
    public List<PickupSaveData> Pickups => pickups;

    [JsonIgnore]
    public List<RefinerySaveData> Refineries => refineries;

    [JsonIgnore]
    public List<ConstructionSaveData> Constructions => constructions;

    [JsonIgnore]
    public List<SpawnerSaveData> Spawners => spawners;

    [JsonIgnore]
    public List<MountableSaveData> Mountables => mountables;

    [JsonIgnore]
    public List<MountableSpawnerSaveData> MountableSpawners => mountableSpawners;

    /// <summary>
    /// Looked up on each use, because a load or reset can replace the game document and a cached
    /// record would then belong to the old one.
    /// </summary>
    static LevelSaveData Current => Save.GameData.CurrentLevelData;

    /// <summary>
    /// Counts one more start even if the name is unchanged: from 0, the first call gives 1 and
    /// makes the given name the reported one. A null name is stored as empty.
    /// </summary>
    public void SetChunk(string name)
    {
        var level = Current;
        level.currentChunk = GameSaveData.SaturatingSum(level.currentChunk, 1);
        level.currentChunkName = name ?? "";
        Save.GameData.Save();
    }

    /// <summary>
    /// Puts the level back before its first chunk without saving, unlike SetChunk.
    /// </summary>
    public void ResetChunk()
    {
        var level = Current;
        level.currentChunk = 0;
        level.currentChunkName = "";
    }

    public string GetCurrentChunkName()
    {
        var level = Current;
        return level.currentChunk >= 1 ? level.currentChunkName : CurrentLevelName;
    }

    /// <summary>
    /// Works on this record, not on Current. Each outer list is cleaned before its loop, since a
    /// null entry would throw when its inner list is reached.
    /// </summary>
    internal void Tidy()
    {
        currentChunkName ??= "";
        pickups = SaveLists.Clean(pickups);
        foreach (var pickup in pickups)
        {
            pickup.Tidy();
        }

        refineries = SaveLists.Clean(refineries);
        foreach (var refinery in refineries)
        {
            refinery.productQueue = SaveLists.Clean(refinery.productQueue);
        }

        constructions = SaveLists.Clean(constructions);
        foreach (var construction in constructions)
        {
            construction.resources = SaveLists.Clean(construction.resources);
        }

        spawners = SaveLists.Clean(spawners);
        mountables = SaveLists.Clean(mountables);
        mountableSpawners = SaveLists.Clean(mountableSpawners);
        foreach (var spawner in mountableSpawners)
        {
            spawner.mountableIndexes = SaveLists.Clean(spawner.mountableIndexes);
        }
    }

    static void SaveGame() => Save.GameData.Save();
}
