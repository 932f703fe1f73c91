using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>
/// The player's progress: where they are, their tickets, the tier of each kind of refinery, a few
/// flags of prompts and offers, and one record per visited level. Every operation acts on the held
/// document, whichever object it is called on.
/// </summary>
public sealed partial class GameSaveData : SaveData
{
    public const string FileName = "/SaveData.json";

    public string saveVersion = "";
    public bool showedRateUs;
    public bool showedNoAds;
    public bool panelToolsExpanded = true;
    public bool panelResourcesExpanded = true;
    public int currentLevel;
    public int previousLevel;
    public int currentPlanet;
    public int previousPlanet;
    public int rewardTickets;
    public bool starterPackBought;
    public bool adventurersPackBought;
    public bool piratesPackBought;
    public List<LevelSaveData> levels = [];
    public List<RefineryTiersSaveData> refineryTiersData = [];

    LevelSaveData? currentLevelData;
    bool levelInPlay;

    public GameSaveData()
        : base(FileName)
    {
    }

    /// <summary>The record of the level being played; every per-level operation acts on it.</summary>
    [JsonIgnore]
    public LevelSaveData CurrentLevelData
    {
        get => currentLevelData ??= GetLevelSaveData(currentLevel);
        private set => currentLevelData = value;
    }

    public override void Save()
    {
        var held = HeldGame;
        held.saveVersion = Orbwright.Game.Save.GAME_SAVEDATA_SAVE_VERSION;
        held.WriteFile();
    }

    public override void Load()
    {
        base.Load();
        try
        {
            HeldGame.ProcessSaveVersion();
        }
        catch (SaveVersionException e)
        {
            // A version no one can read is as unreadable as broken text.
            HeldGame.Discard(e);
            HeldGame.ProcessSaveVersion();
        }

        var held = HeldGame;
        held.levelInPlay = false;
        held.CurrentLevelData = held.GetLevelSaveData(held.currentLevel);
    }

    public override void Reset()
    {
        Orbwright.Game.Save.Hold(new GameSaveData());
        HeldGame.Save();
    }

    public override void ApplyDataString(string dataString)
    {
        var document = SaveJson.Read(dataString, SaveJson.Files.GameSaveData);
        if (document is null)
        {
            Orbwright.Game.Save.Hold((GameSaveData?)null);
            throw new InvalidOperationException("Unable to read GameSaveData json");
        }

        SaveJson.Read(dataString, SaveJson.Legacy.LegacyLayout)?.CopyTo(document);
        document.Tidy();
        Orbwright.Game.Save.Hold(document);
    }

    public void SetLevel(int levelIndex)
    {
        var held = HeldGame;
        if (levelIndex == held.currentLevel)
        {
            return;
        }

        held.previousLevel = held.currentLevel;
        held.currentLevel = levelIndex;
        var record = held.GetLevelSaveData(levelIndex);
        if (!held.levelInPlay)
        {
            held.CurrentLevelData = record;
        }

        HeldItems.Save();
        held.Save();
    }

    /// <summary>
    /// Marks the record of the current level as the one in play: until the document is loaded again, a level
    /// change only names the next level, and the running level's elements go on writing into their own
    /// record while the scene winds down.
    /// </summary>
    public void KeepLevelRecordUntilLoad() => HeldGame.levelInPlay = true;

    public void SetPlanet(int planetIndex)
    {
        var held = HeldGame;
        held.previousPlanet = held.currentPlanet;
        held.currentPlanet = planetIndex;
        HeldItems.Save();
        held.Save();
    }

    /// <summary>
    /// The record of a level, made when missing. A level first entered on the same planet, coming from
    /// a level other than the first, continues the chunk count of the level just left.
    /// </summary>
    public LevelSaveData GetLevelSaveData(int levelIndex)
    {
        var held = HeldGame;
        foreach (var level in held.levels)
        {
            if (level.LevelIndex == levelIndex)
            {
                return level;
            }
        }

        var created = new LevelSaveData(levelIndex);
        if (held.previousLevel >= 1 && held.currentPlanet == held.previousPlanet)
        {
            foreach (var level in held.levels)
            {
                if (level.LevelIndex == held.previousLevel)
                {
                    created.currentChunk = level.CurrentChunk;
                    break;
                }
            }
        }

        held.levels.Add(created);
        held.Save();
        return created;
    }

    /// <summary>The tier record of a kind of refinery; a kind never seen gets one at tier 0.</summary>
    public RefineryTiersSaveData GetRefineryTierSaveData(RefineryType refineryType)
    {
        var held = HeldGame;
        for (int i = held.refineryTiersData.Count - 1; i >= 0; i--)
        {
            if (held.refineryTiersData[i].RefineryType == refineryType)
            {
                return held.refineryTiersData[i];
            }
        }

        var created = new RefineryTiersSaveData(refineryType);
        held.refineryTiersData.Add(created);
        held.Save();
        return created;
    }

    public void SetRefineryTier(RefineryType refineryType, int tier)
    {
        GetRefineryTierSaveData(refineryType).tierCurrent = tier;
        HeldGame.Save();
    }

    public void IncreaseRefineryTier(RefineryType refineryType)
    {
        var record = GetRefineryTierSaveData(refineryType);
        record.tierCurrent = SaturatingSum(record.tierCurrent, 1);
        HeldGame.Save();
    }

    public void ClearRefineryTiers() => HeldGame.refineryTiersData.Clear();

    public void AddTicket(int amount)
    {
        var held = HeldGame;
        held.rewardTickets = SaturatingSum(held.rewardTickets, amount);
        held.Save();
        EventManager.Events.TicketCountChanged.Invoke();
    }

    /// <summary>Never leaves fewer than 0 tickets.</summary>
    public void RemoveTicket(int amount)
    {
        var held = HeldGame;
        held.rewardTickets = Math.Max(0, SaturatingSum(held.rewardTickets, -(long)amount));
        held.Save();
        EventManager.Events.TicketCountChanged.Invoke();
    }

    public bool RateUsAvailable() => !HeldGame.showedRateUs;

    internal static int SaturatingSum(int value, long amount) => (int)Math.Clamp(value + amount, int.MinValue, int.MaxValue);

    private protected override string ToJson() => System.Text.Json.JsonSerializer.Serialize(this, SaveJson.Files.GameSaveData);

    void Tidy()
    {
        saveVersion ??= "";
        levels = SaveLists.Clean(levels);
        refineryTiersData = SaveLists.Clean(refineryTiersData);
        foreach (var level in levels)
        {
            level.Tidy();
        }
    }
}
