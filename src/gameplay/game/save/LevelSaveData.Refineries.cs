using System.Text.Json.Serialization;

namespace Orbwright.Game;

public sealed partial class LevelSaveData
{
    public RefinerySaveData GetRefinerySaveData(int levelElementIndex)
    {
        var level = Current;
        for (int i = level.refineries.Count - 1; i >= 0; i--)
        {
            if (level.refineries[i].levelElementIndex == levelElementIndex)
            {
                return level.refineries[i];
            }
        }

        var created = new RefinerySaveData(levelElementIndex);
        level.refineries.Add(created);
        SaveGame();
        return created;
    }

    /// <summary>Queues products; the caller saves once it has queued them.</summary>
    public void EnqueueRefineryProducts(int levelElementIndex, int tier, int amount) =>
        GetRefinerySaveData(levelElementIndex).productQueue.Add(new RefineryQueueSaveData(tier, amount));

    /// <summary>
    /// Takes the oldest queued entry and stamps the local wall-clock time, from which the refinery later
    /// works out what it made while the game was closed. An empty queue yields nothing.
    /// </summary>
    public RefineryQueueSaveData? DequeueRefineryProducts(int levelElementIndex)
    {
        var record = GetRefinerySaveData(levelElementIndex);
        if (record.productQueue.Count == 0)
        {
            return null;
        }

        var taken = record.productQueue[0];
        record.productQueue.RemoveAt(0);
        record.previousRefinedTime = Clock.WallClock.GetLocalNow().Ticks;
        SaveGame();
        return taken;
    }

    public void ClearRefineries() => Current.refineries.Clear();

    public sealed class RefinerySaveData
    {
        [JsonInclude, JsonPropertyName("i")]
        internal int levelElementIndex;

        [JsonInclude, JsonPropertyName("t")]
        internal long previousRefinedTime;

        [JsonInclude, JsonPropertyName("q")]
        internal List<RefineryQueueSaveData> productQueue = [];

        public RefinerySaveData()
        {
        }

        public RefinerySaveData(int levelElementIndex) => this.levelElementIndex = levelElementIndex;

        public int LevelElementIndex => levelElementIndex;

        /// <summary>Local wall-clock ticks of the last dequeue; 0 until the first.</summary>
        public long PreviousRefinedTime => previousRefinedTime;

        /// <summary>Oldest first; the refinery removes collected entries from the front itself.</summary>
        [JsonIgnore]
        public List<RefineryQueueSaveData> ProductQueue => productQueue;
    }

    public sealed class RefineryQueueSaveData
    {
        [JsonInclude, JsonPropertyName("t")]
        internal int tier;

        [JsonInclude, JsonPropertyName("a")]
        internal int amount;

        public RefineryQueueSaveData()
        {
        }

        public RefineryQueueSaveData(int tier, int amount)
        {
            this.tier = tier;
            this.amount = amount;
        }

        public int Tier => tier;

        public int Amount => amount;
    }
}
