/*
 * Records how often each spawner of the current level died and whether it is unlocked. Both
 * updates fetch their record through GetSpawnerSaveData, which adds and saves one when none
 * exists, then change it in place and save.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

public sealed partial class LevelSaveData
{
    /// <summary>
    /// Searches from the back, so among records with the same index the one added last wins.
    /// </summary>
    public SpawnerSaveData GetSpawnerSaveData(int levelElementIndex)
    {
        var level = Current;
        for (int i = level.spawners.Count - 1; i >= 0; i--)
        {
            if (level.spawners[i].levelElementIndex == levelElementIndex)
            {
                return level.spawners[i];
            }
        }

        var created = new SpawnerSaveData(levelElementIndex);
        level.spawners.Add(created);
        SaveGame();
        return created;
    }

    public void IncreaseSpawnerDeaths(int levelElementIndex)
    {
        var record = GetSpawnerSaveData(levelElementIndex);
        // Added through SaturatingSum rather than a plain increment, which could wrap to a
        // negative count.
        record.deaths = GameSaveData.SaturatingSum(record.deaths, 1);
        SaveGame();
    }

    public void UnlockSpawner(int levelElementIndex)
    {
        GetSpawnerSaveData(levelElementIndex).unlocked = true;
        SaveGame();
    }

    /// <summary>
    /// Only changes memory; unlike the updates above, it does not save.
    /// </summary>
    public void ClearSpawners() => Current.spawners.Clear();

    public sealed class SpawnerSaveData
    {
        [JsonInclude, JsonPropertyName("i")]
        internal int levelElementIndex;

        [JsonInclude, JsonPropertyName("d")]
        internal int deaths;

        [JsonInclude, JsonPropertyName("u")]
        internal bool unlocked;

        public SpawnerSaveData()
        {
        }

        public SpawnerSaveData(int levelElementIndex) => this.levelElementIndex = levelElementIndex;

        public int LevelElementIndex => levelElementIndex;

        public int Deaths => deaths;

        public bool Unlocked => unlocked;
    }
}
