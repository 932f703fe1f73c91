namespace Orbwright.Game;

/// <summary>
/// What the player carries: resource amounts and the tools and armour pieces unlocked and equipped, at
/// most one equipped of each kind. Every operation acts on the held document, whichever object it is
/// called on; lists are searched from the last entry to the first.
/// </summary>
public sealed partial class ItemSaveData : SaveData
{
    public const string FileName = "/ItemSaveData.json";

    public string saveVersion = "";
    public List<ResourceSaveData> resources = [];
    public List<ToolSaveData> unlockedTools = [];
    public List<ToolSaveData> equippedTools = [];
    public List<ArmorSaveData> unlockedArmors = [];
    public List<ArmorSaveData> equippedArmors = [];

    public ItemSaveData()
        : base(FileName)
    {
    }

    public override void Save()
    {
        var held = HeldItems;
        held.saveVersion = Orbwright.Game.Save.ITEM_SAVE_DATA_VERSION;
        held.WriteFile();
    }

    public override void Load()
    {
        base.Load();
        try
        {
            HeldItems.ProcessSaveVersion();
        }
        catch (SaveVersionException e)
        {
            // A version no one can read is as unreadable as broken text.
            HeldItems.Discard(e);
            HeldItems.ProcessSaveVersion();
        }
    }

    public override void Reset()
    {
        Orbwright.Game.Save.Hold(new ItemSaveData());
        HeldItems.Save();
    }

    public override void ApplyDataString(string dataString)
    {
        var document = SaveJson.Read(dataString, SaveJson.Files.ItemSaveData);
        if (document is null)
        {
            Orbwright.Game.Save.Hold((ItemSaveData?)null);
            throw new InvalidOperationException("Unable to read ItemSaveData json");
        }

        document.Tidy();
        Orbwright.Game.Save.Hold(document);
    }

    public ResourceSaveData GetResource(ResourceType type, bool save)
    {
        var held = HeldItems;
        for (int i = held.resources.Count - 1; i >= 0; i--)
        {
            if (held.resources[i].type == type)
            {
                return held.resources[i];
            }
        }

        var created = new ResourceSaveData(type, 0);
        held.resources.Add(created);
        if (save)
        {
            held.Save();
        }

        return created;
    }

    /// <summary>Adds (or, when negative, takes) an amount; the result never leaves 0 to 2^31 - 1.</summary>
    public void AddResource(ResourceType type, int amount, bool save)
    {
        var entry = GetResource(type, save: false);
        entry.amount = Math.Max(0, GameSaveData.SaturatingSum(entry.amount, amount));
        if (save)
        {
            HeldItems.Save();
        }

        var events = EventManager.Events;
        if (type != ResourceType.None)
        {
            events.OnActiveResourcesChanged.Invoke([type]);
        }

        events.RaiseRefreshResources(type);
    }

    /// <summary>Removes the entry, then tells listeners, so that they read the amount as gone.</summary>
    public void ClearResource(ResourceType type)
    {
        var held = HeldItems;
        for (int i = held.resources.Count - 1; i >= 0; i--)
        {
            if (held.resources[i].type == type)
            {
                held.resources.RemoveAt(i);
                EventManager.Events.RaiseRefreshResources(type);
                return;
            }
        }
    }

    public void ClearResources()
    {
        var types = Enum.GetValues<ResourceType>();
        for (int i = types.Length - 1; i >= 0; i--)
        {
            if (types[i] != ResourceType.None)
            {
                ClearResource(types[i]);
            }
        }
    }

    private protected override string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, SaveJson.Files.ItemSaveData);

    void Tidy()
    {
        saveVersion ??= "";
        resources = SaveLists.Clean(resources);
        unlockedTools = Tidy(unlockedTools);
        equippedTools = Tidy(equippedTools);
        unlockedArmors = Tidy(unlockedArmors);
        equippedArmors = Tidy(equippedArmors);
    }

    static List<ToolSaveData> Tidy(List<ToolSaveData>? tools)
    {
        var list = SaveLists.Clean(tools);
        foreach (var tool in list)
        {
            tool.key ??= "";
        }

        return list;
    }

    static List<ArmorSaveData> Tidy(List<ArmorSaveData>? armors)
    {
        var list = SaveLists.Clean(armors);
        foreach (var armor in list)
        {
            armor.key ??= "";
        }

        return list;
    }
}
