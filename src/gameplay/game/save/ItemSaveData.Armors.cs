/*
 * Keeps the armour half of the item document: which pieces are unlocked and which one of each kind
 * is equipped. Both lists hold key and type entries, newest last, and lookups walk them backwards.
 * Unlocking and equipping can each trigger the other, always with the opposite flag off, so the
 * calls end after one hop. Unlocking can also raise a refinery tier, which lives in the game
 * document, so one unlock may change two saved documents.
 */
namespace Orbwright.Game;

public sealed partial class ItemSaveData
{
    /// <summary>The unlocked pieces of a kind, the last unlocked first; null when there are none.</summary>
    public ArmorSaveData[]? GetUnlockedArmor(ArmorType type)
    {
        var held = HeldItems;
        List<ArmorSaveData>? found = null;
        for (int i = held.unlockedArmors.Count - 1; i >= 0; i--)
        {
            if (held.unlockedArmors[i].type == type)
            {
                (found ??= []).Add(held.unlockedArmors[i]);
            }
        }

        return found?.ToArray();
    }

    /// <summary>The best unlocked piece of a kind; of equal levels the one unlocked later wins.</summary>
    public ArmorData? GetArmorHighestLevel(ArmorType type)
    {
        ArmorData? best = null;
        foreach (var armor in GetUnlockedArmor(type) ?? [])
        {
            var definition = AssetManager.GameDefinitions?.GetArmorData(armor.key);
            // Keys without a definition are skipped. Pieces arrive newest first and only a
            // strictly higher level replaces the best, which settles ties: unlock levels 2, 3, 3
            // and the last one is kept.
            if (definition != null && (best is null || definition.Level > best.Level))
            {
                best = definition;
            }
        }

        return best;
    }

    public ArmorSaveData? GetArmorEquipped(ArmorType type)
    {
        var held = HeldItems;
        for (int i = held.equippedArmors.Count - 1; i >= 0; i--)
        {
            if (held.equippedArmors[i].type == type)
            {
                return held.equippedArmors[i];
            }
        }

        return null;
    }

    public bool IsArmorUnlocked(string key) => Find(HeldItems.unlockedArmors, key) >= 0;

    public bool IsArmorEquipped(string key) => Find(HeldItems.equippedArmors, key) >= 0;

    public void UnlockArmor(ArmorData armorData, bool equip, bool save)
    {
        ArgumentNullException.ThrowIfNull(armorData);
        UnlockArmor(armorData.Key, armorData.Type, equip, save);
    }

    /// <summary>Unlocks a piece once and lifts the tier of the refinery that makes it to the piece's level.</summary>
    public void UnlockArmor(string key, ArmorType type, bool equip, bool save)
    {
        var held = HeldItems;
        // A key already unlocked ends the call here, so equip and save have no effect for it.
        if (Find(held.unlockedArmors, key) >= 0)
        {
            return;
        }

        held.unlockedArmors.Add(new ArmorSaveData(key, type));
        var definition = AssetManager.GameDefinitions?.GetArmorData(key);
        // Listeners hear of the unlock only when the tier rose. That rise writes the game document
        // at once, even when save is false.
        if (definition != null && RaiseRefineryTier(definition.RefineryType, definition.Level))
        {
            EventManager.Events.RaiseRefreshArmors(type);
        }

        if (equip)
        {
            // The key is already in the unlocked list, and the write is left to the save step
            // below.
            EquipArmor(key, type, unlock: false, save: false);
        }

        if (save)
        {
            HeldGame.Save();
            HeldItems.Save();
        }
    }

    public void EquipArmor(ArmorData armorData, bool unlock, bool save)
    {
        ArgumentNullException.ThrowIfNull(armorData);
        EquipArmor(armorData.Key, armorData.Type, unlock, save);
    }

    public void EquipArmor(string key, ArmorType type, bool unlock, bool save)
    {
        var held = HeldItems;
        // A piece already worn returns before the unlock and save steps.
        if (Find(held.equippedArmors, key) >= 0)
        {
            return;
        }

        var current = GetArmorEquipped(type);
        if (current != null)
        {
            // Taking the old piece off first keeps one entry per kind; it stays in the unlocked
            // list.
            held.equippedArmors.Remove(current);
        }

        held.equippedArmors.Add(new ArmorSaveData(key, type));
        if (unlock)
        {
            UnlockArmor(key, type, equip: false, save: false);
        }

        if (save)
        {
            HeldItems.Save();
        }
    }

    /// <summary>
    /// Changes memory only; the caller must save for the clearing to reach the file.
    /// </summary>
    public void ClearEquippedArmors() => HeldItems.equippedArmors.Clear();

    public void ClearUnlockedArmors() => HeldItems.unlockedArmors.Clear();

    public void ClearArmors()
    {
        ClearEquippedArmors();
        ClearUnlockedArmors();
    }

    /// <summary>Lifts a refinery's stored tier, never lowering it; true when it rose.</summary>
    static bool RaiseRefineryTier(RefineryType refineryType, int tier)
    {
        var game = HeldGame;
        // With 2 stored, a piece of level 3 stores 3 and gives true; with 3 stored it gives false.
        if (game.GetRefineryTierSaveData(refineryType).TierCurrent >= tier)
        {
            return false;
        }

        game.SetRefineryTier(refineryType, tier);
        return true;
    }

    /// <summary>
    /// Gives the index of the last entry with exactly this key, case included, or -1.
    /// </summary>
    static int Find(List<ArmorSaveData> list, string key)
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
