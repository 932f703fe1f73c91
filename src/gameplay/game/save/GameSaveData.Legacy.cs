/*
 * Carries level progress from documents older than 1.6.0 into a LevelSaveData record. LegacyLayout
 * receives the old keys and its CopyTo puts them into the document's legacy fields, which
 * LevelFromLegacy later converts. CopyTo therefore has to run before ProcessSaveVersion, which
 * compares the stored version and decides whether to reset, convert or only save.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

// Documents written before 1.6.0 kept the progress of one level in the document itself. They are
// still read, so that an old player's level can be brought into a level record; nothing writes them.
public sealed partial class GameSaveData
{
    /// <summary>
    /// JsonIgnore stops the serializer from reading this field as well as from writing it, so the
    /// stored value arrives only through LegacyLayout.CopyTo. The same holds for the other legacy
    /// fields below.
    /// </summary>
    [JsonIgnore]
    public int currentChunk;

    [JsonIgnore]
    public string currentChunkName = "";

    /// <summary>
    /// The unqualified element type is the legacy class nested in GameSaveData, not the class of
    /// the same name in LevelSaveData; the conversion has to qualify the latter.
    /// </summary>
    [JsonIgnore]
    public List<PickupSaveData> pickups = [];

    [JsonIgnore]
    public List<RefinerySaveData> refineries = [];

    [JsonIgnore]
    public List<RefineryTierSaveData> refineryTiers = [];

    [JsonIgnore]
    public List<ConstructionSaveData> constructions = [];

    /// <summary>
    /// An equal version string ends the work at once. Otherwise the steps depend on age: 1.1.0 is
    /// reset first, 1.4.0 skips the reset but can still be converted, and 1.6.0 or later is only
    /// saved.
    /// </summary>
    void ProcessSaveVersion()
    {
        if (saveVersion == Orbwright.Game.Save.GAME_SAVEDATA_SAVE_VERSION)
        {
            return;
        }

        if (string.IsNullOrEmpty(saveVersion))
        {
            // A missing version counts as 0, older than both thresholds, so such a document takes
            // the reset path.
            saveVersion = "0";
        }

        int[] stored = ParseVersion(saveVersion, "Invalid Save Version, cannot parse");
        if (VersionSmallerThan("1.2.0", stored))
        {
            Reset();
        }

        // Fetched after the possible reset, so that the conversion and the save act on the
        // document held at that point, which need not be this instance.
        var held = HeldGame;
        // Levels count from 1 here; a current level below that has no progress to convert, and no
        // record is added.
        if (VersionSmallerThan("1.6.0", stored) && held.currentLevel >= 1)
        {
            held.levels.Add(held.LevelFromLegacy());
        }

        held.Save();
    }

    /// <summary>Copies the legacy progress into a level record; each list comes out reversed.</summary>
    LevelSaveData LevelFromLegacy()
    {
        // The record is built from new objects throughout, so it shares no list with the legacy
        // fields.
        var level = new LevelSaveData(currentLevel)
        {
            currentChunk = currentChunk,
            currentChunkName = currentChunkName,
        };

        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            var old = pickups[i];
            var pickup = new LevelSaveData.PickupSaveData(old.levelElementIndex) { completed = old.completed };
            for (int j = old.pickupObjects.Count - 1; j >= 0; j--)
            {
                var item = old.pickupObjects[j];
                // The old format stored the resource as an enum value, the new one stores its
                // definition's key. If the definitions or the resource data are not found, the key
                // becomes empty and the item is still kept.
                string resourceKey = AssetManager.LevelDefinitions?.GetResourceData(item.resourceType)?.Key ?? "";
                pickup.pickupObjects.Add(new LevelSaveData.PickupObjectSaveData(item.amount, item.toolKey, resourceKey));
            }

            level.pickups.Add(pickup);
        }

        for (int i = refineries.Count - 1; i >= 0; i--)
        {
            var old = refineries[i];
            var refinery = new LevelSaveData.RefinerySaveData(old.levelElementIndex) { previousRefinedTime = old.previousRefinedTime };
            for (int j = old.productQueue.Count - 1; j >= 0; j--)
            {
                refinery.productQueue.Add(new LevelSaveData.RefineryQueueSaveData(old.productQueue[j].tier, old.productQueue[j].amount));
            }

            level.refineries.Add(refinery);
        }

        var tiers = new List<RefineryTiersSaveData>(refineryTiers.Count);
        for (int i = refineryTiers.Count - 1; i >= 0; i--)
        {
            tiers.Add(new RefineryTiersSaveData(refineryTiers[i].refineryType, refineryTiers[i].tierCurrent));
        }

        // Tiers go to the document rather than to the level record, so this method also changes
        // its own instance: the previous refineryTiersData list is replaced whole.
        refineryTiersData = tiers;

        for (int i = constructions.Count - 1; i >= 0; i--)
        {
            var old = constructions[i];
            var construction = new LevelSaveData.ConstructionSaveData(old.levelElementIndex)
            {
                stage = old.stage,
                unlocked = old.unlocked,
                completed = old.completed,
            };
            for (int j = old.resources.Count - 1; j >= 0; j--)
            {
                // Unlike pickup items, construction resources keep their enum type, so no
                // definition lookup is needed.
                construction.resources.Add(new LevelSaveData.ConstructionResourceData(old.resources[j].type, old.resources[j].amount));
            }

            level.constructions.Add(construction);
        }

        return level;
    }

    public sealed class PickupSaveData
    {
        public bool completed;
        /// <summary>
        /// Passed unchanged to the new record's constructor, so the progress stays tied to the same
        /// element number.
        /// </summary>
        public int levelElementIndex;
        public List<PickupObjectSaveData> pickupObjects = [];
    }

    public sealed class PickupObjectSaveData
    {
        public int amount;
        public string toolKey = "";
        /// <summary>
        /// Serves only to look up the resource key during conversion.
        /// </summary>
        public ResourceType resourceType;
    }

    public sealed class RefinerySaveData
    {
        public int levelElementIndex;
        public long previousRefinedTime;
        public List<RefineryQueueSaveData> productQueue = [];
    }

    public sealed class RefineryQueueSaveData
    {
        public int tier;
        public int amount;
    }

    public sealed class ConstructionSaveData
    {
        public int levelElementIndex;
        public int stage;
        public bool unlocked;
        public bool completed;
        public List<ConstructionResourceData> resources = [];
    }

    public sealed class ConstructionResourceData
    {
        public ResourceType type;
        public int amount;
    }

    /// <summary>The legacy keys, read from the same text as the document.</summary>
    internal sealed class LegacyLayout
    {
        /// <summary>
        /// The field names in this class and in the nested legacy classes stand for the old JSON
        /// keys; renaming one would leave its value at the default when an old document is read.
        /// </summary>
        public int currentChunk;
        public string? currentChunkName;
        /// <summary>
        /// Nullable, like the other reference fields here, because an old text may lack the key or
        /// hold null.
        /// </summary>
        public List<PickupSaveData>? pickups;
        public List<RefinerySaveData>? refineries;
        public List<RefineryTierSaveData>? refineryTiers;
        public List<ConstructionSaveData>? constructions;

        public void CopyTo(GameSaveData document)
        {
            document.currentChunk = currentChunk;
            document.currentChunkName = currentChunkName ?? "";
            // The loops here and in LevelFromLegacy use entries and inner lists without null
            // checks, so each list goes through Clean before it is used, outer lists before the
            // inner ones.
            document.pickups = SaveLists.Clean(pickups);
            foreach (var pickup in document.pickups)
            {
                pickup.pickupObjects = SaveLists.Clean(pickup.pickupObjects);
                foreach (var item in pickup.pickupObjects)
                {
                    // An explicit null in the text overrides the field's empty default, so it is
                    // turned back into an empty string here.
                    item.toolKey ??= "";
                }
            }

            document.refineries = SaveLists.Clean(refineries);
            foreach (var refinery in document.refineries)
            {
                refinery.productQueue = SaveLists.Clean(refinery.productQueue);
            }

            document.refineryTiers = SaveLists.Clean(refineryTiers);
            document.constructions = SaveLists.Clean(constructions);
            foreach (var construction in document.constructions)
            {
                construction.resources = SaveLists.Clean(construction.resources);
            }
        }
    }
}
