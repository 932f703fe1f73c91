/*
 * Keeps, per level element, whether a pickup is completed and which objects it still holds.
 * Reading and updating both go through GetPickupSaveData, which finds the record in the current
 * level's list or adds one, so even a plain lookup can change and save the game. Records are
 * matched by their stored index, not by their position in the list. Tidy replaces nulls that came
 * in with a loaded file.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

public sealed partial class LevelSaveData
{
    /// <summary>
    /// Searches from the front, so if two records share an index the first one wins. A miss adds an
    /// empty, uncompleted record and saves it. The caller gets the live record, not a copy.
    /// </summary>
    public PickupSaveData GetPickupSaveData(int levelElementIndex)
    {
        var level = Current;
        foreach (var pickup in level.pickups)
        {
            if (pickup.levelElementIndex == levelElementIndex)
            {
                return pickup;
            }
        }

        var created = new PickupSaveData(levelElementIndex);
        level.pickups.Add(created);
        SaveGame();
        return created;
    }

    /// <summary>Stores what a pickup still holds; the entries are taken from the last to the first.</summary>
    public void SetPickupData(int levelElementIndex, IReadOnlyList<PickupObjectData> pickups, bool completed)
    {
        // Checked before the lookup, so a null list neither creates a record nor empties an
        // existing one.
        ArgumentNullException.ThrowIfNull(pickups);
        var record = GetPickupSaveData(levelElementIndex);
        record.completed = completed;
        // Replaces the old contents rather than adding to them: passing A, B, C leaves exactly C,
        // B, A.
        record.pickupObjects.Clear();
        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            var entry = pickups[i];
            record.pickupObjects.Add(new PickupObjectSaveData(entry.pickupAmount, entry.toolData, entry.resourceData));
        }

        SaveGame();
    }

    /// <summary>
    /// Does not save by itself; the caller has to.
    /// </summary>
    public void ClearPickups() => Current.pickups.Clear();

    public sealed class PickupSaveData
    {
        [JsonInclude, JsonPropertyName("i")]
        internal int levelElementIndex;

        [JsonInclude, JsonPropertyName("c")]
        internal bool completed;

        [JsonInclude, JsonPropertyName("o")]
        internal List<PickupObjectSaveData> pickupObjects = [];

        public PickupSaveData()
        {
        }

        public PickupSaveData(int levelElementIndex) => this.levelElementIndex = levelElementIndex;

        public int LevelElementIndex => levelElementIndex;

        public bool Completed => completed;

        [JsonIgnore]
        public List<PickupObjectSaveData> PickupObjects => pickupObjects;

        internal void Tidy()
        {
            // Null entries must go first, or the loop would throw on them.
            pickupObjects = SaveLists.Clean(pickupObjects);
            foreach (var item in pickupObjects)
            {
                item.toolKey ??= "";
                item.resourceKey ??= "";
            }
        }
    }

    public sealed class PickupObjectSaveData
    {
        [JsonInclude, JsonPropertyName("a")]
        internal int amount;

        [JsonInclude, JsonPropertyName("t")]
        internal string toolKey = "";

        [JsonInclude, JsonPropertyName("r")]
        internal string resourceKey = "";

        public PickupObjectSaveData()
        {
        }

        /// <summary>
        /// A missing tool or resource is stored as an empty key.
        /// </summary>
        public PickupObjectSaveData(int amount, ToolData? toolData, ResourceData? resourceData)
            : this(amount, toolData?.Key ?? "", resourceData?.Key ?? "")
        {
        }

        public PickupObjectSaveData(int amount, string toolKey, string resourceKey)
        {
            this.amount = amount;
            this.toolKey = toolKey ?? "";
            this.resourceKey = resourceKey ?? "";
        }

        public int Amount => amount;

        public string ToolKey => toolKey;

        public string ResourceKey => resourceKey;
    }
}
