namespace Orbwright.Game;

public sealed partial class ItemSaveData
{
    /// <summary>The unlocked tools of a kind, the last unlocked first; null when there are none.</summary>
    public ToolSaveData[]? GetUnlockedTools(ToolType type)
    {
        var held = HeldItems;
        List<ToolSaveData>? found = null;
        for (int i = held.unlockedTools.Count - 1; i >= 0; i--)
        {
            if (held.unlockedTools[i].type == type)
            {
                (found ??= []).Add(held.unlockedTools[i]);
            }
        }

        return found?.ToArray();
    }

    /// <summary>The best unlocked tool of a kind; of equal levels the one unlocked later wins.</summary>
    public ToolData? GetToolHighestLevel(ToolType type)
    {
        ToolData? best = null;
        foreach (var tool in GetUnlockedTools(type) ?? [])
        {
            var definition = AssetManager.GameDefinitions?.GetToolData(tool.key);
            if (definition != null && (best is null || definition.Level > best.Level))
            {
                best = definition;
            }
        }

        return best;
    }

    public ToolSaveData? GetToolEquipped(ToolType type)
    {
        var held = HeldItems;
        for (int i = held.equippedTools.Count - 1; i >= 0; i--)
        {
            if (held.equippedTools[i].type == type)
            {
                return held.equippedTools[i];
            }
        }

        return null;
    }

    public bool IsToolUnlocked(string key) => Find(HeldItems.unlockedTools, key) >= 0;

    public bool IsToolEquipped(string key) => Find(HeldItems.equippedTools, key) >= 0;

    public void UnlockTool(ToolData toolData, bool equip, bool save)
    {
        ArgumentNullException.ThrowIfNull(toolData);
        UnlockTool(toolData.Key, toolData.Type, equip, save);
    }

    /// <summary>
    /// Unlocks a tool once and lifts the tier of the refinery that makes it to the tool's level (one more
    /// for a sword). A key already unlocked changes nothing, not even when asked to equip.
    /// </summary>
    public void UnlockTool(string key, ToolType type, bool equip, bool save)
    {
        var held = HeldItems;
        if (Find(held.unlockedTools, key) >= 0)
        {
            return;
        }

        held.unlockedTools.Add(new ToolSaveData(key, type));
        var definition = AssetManager.GameDefinitions?.GetToolData(key);
        if (definition != null)
        {
            int tier = definition.Level + (type == ToolType.Sword ? 1 : 0);
            if (RaiseRefineryTier(definition.RefineryType, tier))
            {
                EventManager.Events.RaiseRefreshTools(type);
            }
        }

        if (equip)
        {
            EquipTool(key, type, unlock: false, save: false);
        }

        if (save)
        {
            HeldGame.Save();
            HeldItems.Save();
        }
    }

    public void EquipTool(ToolData toolData, bool unlock, bool save)
    {
        ArgumentNullException.ThrowIfNull(toolData);
        EquipTool(toolData.Key, toolData.Type, unlock, save);
    }

    /// <summary>Equips a tool in place of the one of its kind; the replaced tool stays unlocked.</summary>
    public void EquipTool(string key, ToolType type, bool unlock, bool save)
    {
        var held = HeldItems;
        if (Find(held.equippedTools, key) >= 0)
        {
            return;
        }

        var current = GetToolEquipped(type);
        if (current != null)
        {
            held.equippedTools.Remove(current);
        }

        held.equippedTools.Add(new ToolSaveData(key, type));
        if (unlock)
        {
            UnlockTool(key, type, equip: false, save: false);
        }

        if (save)
        {
            HeldItems.Save();
        }
    }

    public void ClearEquippedTools() => HeldItems.equippedTools.Clear();

    public void ClearUnlockedTools() => HeldItems.unlockedTools.Clear();

    public void ClearTools()
    {
        ClearEquippedTools();
        ClearUnlockedTools();
    }

    static int Find(List<ToolSaveData> list, string key)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (string.Equals(list[i].key, key, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
