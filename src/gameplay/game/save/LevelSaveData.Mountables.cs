/*
 * Stores the rafts of a level, with their place and rotation, and for each spawner the indexes of
 * the rafts that belong to it. The two lists are linked only by raft index: removing or clearing
 * rafts leaves the spawners' indexes as they were, so a caller must update both sides. Lookups
 * make and save a missing record, and the add, update and remove methods save on every call; the
 * two clearing methods do not.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

public sealed partial class LevelSaveData
{
    public MountableSaveData GetMountableSaveData(int mountableIndex)
    {
        var level = Current;
        for (int i = level.mountables.Count - 1; i >= 0; i--)
        {
            if (level.mountables[i].index == mountableIndex)
            {
                return level.mountables[i];
            }
        }

        var created = new MountableSaveData(mountableIndex);
        level.mountables.Add(created);
        SaveGame();
        return created;
    }

    /// <summary>
    /// An unknown index gets a record first, so its first update saves twice.
    /// </summary>
    public void UpdateMountable(int mountableIndex, Vector3 position, Quaternion rotation)
    {
        var record = GetMountableSaveData(mountableIndex);
        record.position = position;
        record.rotation = rotation;
        SaveGame();
    }

    /// <summary>Afterwards the level has no record of that raft, whether it had one or not.</summary>
    public void RemoveMountable(int mountableIndex)
    {
        var level = Current;
        GetMountableSaveData(mountableIndex);
        // Walking backwards lets RemoveAt shift only entries already visited, and there is no
        // early exit, so duplicates go too: removing 7 from 4, 7, 7 leaves 4.
        for (int i = level.mountables.Count - 1; i >= 0; i--)
        {
            if (level.mountables[i].index == mountableIndex)
            {
                level.mountables.RemoveAt(i);
            }
        }

        SaveGame();
    }

    /// <summary>The largest raft index stored, and 0 without any, so that new rafts count from 1.</summary>
    public int GetHighestMountableIndex()
    {
        // Only rafts still recorded count: 2, 5, 3 gives 5, but once 5 is removed the answer is 3,
        // so a number can come round again.
        int highest = 0;
        foreach (var mountable in Current.mountables)
        {
            highest = Math.Max(highest, mountable.index);
        }

        return highest;
    }

    public void ClearMountables() => Current.mountables.Clear();

    public MountableSpawnerSaveData GetMountableSpawnerSaveData(int levelElementIndex)
    {
        var level = Current;
        for (int i = level.mountableSpawners.Count - 1; i >= 0; i--)
        {
            if (level.mountableSpawners[i].levelElementIndex == levelElementIndex)
            {
                return level.mountableSpawners[i];
            }
        }

        var created = new MountableSpawnerSaveData(levelElementIndex);
        level.mountableSpawners.Add(created);
        SaveGame();
        return created;
    }

    public void AddMountableSpawnerMountable(int levelElementIndex, int mountableIndex)
    {
        // Duplicates are not checked, so adding the same raft twice lists it twice.
        GetMountableSpawnerSaveData(levelElementIndex).mountableIndexes.Add(mountableIndex);
        SaveGame();
    }

    public void RemoveMountableSpawnerMountable(int levelElementIndex, int mountableIndex)
    {
        // Takes out only the first match: 3, 4, 3 without 3 becomes 4, 3. An absent index changes
        // nothing in the list, yet the save still runs.
        GetMountableSpawnerSaveData(levelElementIndex).mountableIndexes.Remove(mountableIndex);
        SaveGame();
    }

    public void ClearMountableSpawners() => Current.mountableSpawners.Clear();

    public sealed class MountableSaveData
    {
        [JsonInclude, JsonPropertyName("i")]
        internal int index;

        [JsonInclude, JsonPropertyName("p")]
        internal Vector3 position;

        /// <summary>
        /// A default quaternion is all zeros, which is no rotation at all; starting from identity
        /// gives a new record, or one saved without this key, a valid unturned pose.
        /// </summary>
        [JsonInclude, JsonPropertyName("r")]
        internal Quaternion rotation = Quaternion.Identity;

        public MountableSaveData()
        {
        }

        public MountableSaveData(int index) => this.index = index;

        public int Index => index;

        public Vector3 Position => position;

        public Quaternion Rotation => rotation;
    }

    public sealed class MountableSpawnerSaveData
    {
        [JsonInclude, JsonPropertyName("i")]
        internal int levelElementIndex;

        [JsonInclude, JsonPropertyName("m")]
        internal List<int> mountableIndexes = [];

        public MountableSpawnerSaveData()
        {
        }

        public MountableSpawnerSaveData(int levelElementIndex) => this.levelElementIndex = levelElementIndex;

        public int LevelElementIndex => levelElementIndex;

        /// <summary>
        /// The live list; edits made through it are not saved until something else saves.
        /// </summary>
        [JsonIgnore]
        public List<int> MountableIndexes => mountableIndexes;
    }
}
