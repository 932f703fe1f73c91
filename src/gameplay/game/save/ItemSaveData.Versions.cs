namespace Orbwright.Game;

public sealed partial class ItemSaveData
{
    /// <summary>Brings an older (or newer) item document into line with the current version.</summary>
    void ProcessSaveVersion()
    {
        if (saveVersion == Orbwright.Game.Save.ITEM_SAVE_DATA_VERSION)
        {
            return;
        }

        if (string.IsNullOrEmpty(saveVersion))
        {
            // The first start: nothing to bring up to date.
            saveVersion = "0";
            HeldItems.Save();
            return;
        }

        int[] stored = ParseVersion(saveVersion, "Invalid Save Version, cannot parse");
        if (VersionSmallerThan("1.2.0", stored))
        {
            Reset();
            HeldItems.UnlockTool("Axe3", ToolType.Axe, equip: true, save: false);
            HeldItems.UnlockTool("Pickaxe3", ToolType.Pickaxe, equip: true, save: true);
        }

        HeldItems.ResyncToolTiers();
        HeldItems.Save();
    }

    /// <summary>
    /// Makes the refinery tiers and the best tool of each kind agree: a tier below the tool rises to it,
    /// and a tool more than one tier behind its refinery is replaced by the tool of that tier.
    /// </summary>
    void ResyncToolTiers()
    {
        var best = new SortedDictionary<ToolType, ToolData>();
        for (int i = unlockedTools.Count - 1; i >= 0; i--)
        {
            var definition = AssetManager.GameDefinitions?.GetToolData(unlockedTools[i].key);
            if (definition != null && (!best.TryGetValue(definition.Type, out var kept) || definition.Level > kept.Level))
            {
                best[definition.Type] = definition;
            }
        }

        var game = HeldGame;
        foreach (var tool in best.Values)
        {
            int toolTier = tool.Level + (tool.Type == ToolType.Sword ? 1 : 0);
            int storedTier = game.GetRefineryTierSaveData(tool.RefineryType).TierCurrent;
            if (storedTier < toolTier)
            {
                game.SetRefineryTier(tool.RefineryType, toolTier);
                EventManager.Events.RaiseRefreshTools(tool.Type);
            }
            else if (toolTier < (long)storedTier - 1)
            {
                var replacement = AssetManager.GameDefinitions?.GetToolData(tool.Type, storedTier - 1);
                if (replacement != null)
                {
                    UnlockTool(replacement, equip: true, save: true);
                }
            }
        }
    }
}
