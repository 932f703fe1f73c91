/*
 * Stores the building progress of a level's constructions, one record per level element index:
 * stage, delivered resources and the unlocked and completed flags. Every change first fetches its
 * record through GetConstructionSaveData, which makes a missing one, and then edits that live
 * object in place. The save flags decide only whether the edit itself is written.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

public sealed partial class LevelSaveData
{
    public ConstructionSaveData GetConstructionSaveData(int levelElementIndex)
    {
        var level = Current;
        for (int i = level.constructions.Count - 1; i >= 0; i--)
        {
            if (level.constructions[i].levelElementIndex == levelElementIndex)
            {
                return level.constructions[i];
            }
        }

        // A new record starts at stage 0, locked, not completed and without resources. It is saved
        // at once, so even a plain read, or a setter called with save false, writes on first
        // contact with an index.
        var created = new ConstructionSaveData(levelElementIndex);
        level.constructions.Add(created);
        SaveGame();
        return created;
    }

    /// <summary>Stores the stage and what has been delivered to it so far, in the order given.</summary>
    public void SetConstructionData(int levelElementIndex, int stage, IEnumerable<KeyValuePair<ResourceType, int>> resources, bool save)
    {
        // Checked before the lookup, so a null argument does not leave a new record behind.
        ArgumentNullException.ThrowIfNull(resources);
        var record = GetConstructionSaveData(levelElementIndex);
        record.stage = stage;
        // The old list is emptied before the argument is enumerated, so a sequence that lazily
        // reads this record's own resources would yield nothing. A type given twice is stored as
        // two entries.
        record.resources.Clear();
        foreach (var (type, amount) in resources)
        {
            record.resources.Add(new ConstructionResourceData(type, amount));
        }

        if (save)
        {
            SaveGame();
        }
    }

    public void UnlockConstruction(int levelElementIndex, bool save)
    {
        GetConstructionSaveData(levelElementIndex).unlocked = true;
        if (save)
        {
            SaveGame();
        }
    }

    public void CompleteConstruction(int levelElementIndex, bool save)
    {
        GetConstructionSaveData(levelElementIndex).completed = true;
        if (save)
        {
            SaveGame();
        }
    }

    public void ClearConstructions() => Current.constructions.Clear();

    public sealed class ConstructionSaveData
    {
        /// <summary>
        /// The short names are the keys in the saved file; renaming one makes existing saves lose
        /// that value on load. JsonInclude is needed because the serializer skips internal fields
        /// by default.
        /// </summary>
        [JsonInclude, JsonPropertyName("i")]
        internal int levelElementIndex;

        [JsonInclude, JsonPropertyName("s")]
        internal int stage;

        [JsonInclude, JsonPropertyName("u")]
        internal bool unlocked;

        [JsonInclude, JsonPropertyName("c")]
        internal bool completed;

        [JsonInclude, JsonPropertyName("r")]
        internal List<ConstructionResourceData> resources = [];

        public ConstructionSaveData()
        {
        }

        public ConstructionSaveData(int levelElementIndex) => this.levelElementIndex = levelElementIndex;

        public int LevelElementIndex => levelElementIndex;

        /// <summary>A construction raises it to its initial stage when it is set up.</summary>
        [JsonIgnore]
        public int Stage
        {
            get => stage;
            set => stage = value;
        }

        public bool Unlocked => unlocked;

        public bool Completed => completed;

        /// <summary>
        /// Hands out the live list, so a caller's edits change the record.
        /// </summary>
        [JsonIgnore]
        public List<ConstructionResourceData> Resources => resources;
    }

    public sealed class ConstructionResourceData
    {
        [JsonInclude, JsonPropertyName("t")]
        internal ResourceType type;

        [JsonInclude, JsonPropertyName("a")]
        internal int amount;

        public ConstructionResourceData()
        {
        }

        public ConstructionResourceData(ResourceType type, int amount)
        {
            this.type = type;
            this.amount = amount;
        }

        public ResourceType Type => type;

        public int Amount => amount;
    }
}
