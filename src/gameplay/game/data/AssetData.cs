namespace Orbwright.Game;

/// <summary>
/// The game-wide definition registry: tools, armour, environments, the player's pawn, biomes, layer
/// masks and a few shared templates. It indexes its lists once per run and merges the remote tool and
/// armour statistics at every start of the game scene.
/// </summary>
[Serializable]
public class AssetData
{
    public string defaultEnvironmentKey = "Default";
    public Texture2D? defaultTexture;
    public Template? playerTemplate;
    public Template? moneyTemplate;
    public Template? worldInfoTemplate;
    public Template? worldInfoIconPopupTemplate;
    public PawnData? playerData;
    public BiomesData biomes = new();
    public LayerMasks layers;
    public List<ToolData> tools = [];
    public List<ArmorData> armors = [];
    public List<EnvironmentData> environments = [];
    public AnimationCurve? constructionResourceCurve;
    public Dictionary<string, ToolData> toolHash = new(StringComparer.Ordinal);
    public Dictionary<string, ArmorData> armorHash = new(StringComparer.Ordinal);
    public Dictionary<string, EnvironmentData> environmentHash = new(StringComparer.Ordinal);
    public RemoteToolStats remoteToolStats = new();
    public RemoteArmorStats remoteArmorStats = new();

    public string DefaultEnvironmentKey => defaultEnvironmentKey;

    public Texture2D? DefaultTexture => defaultTexture;

    public Template? PlayerTemplate => playerTemplate;

    public Template? MoneyTemplate => moneyTemplate;

    public Template? WorldInfoPopupTemplate => worldInfoTemplate;

    public Template? WorldInfoIconPopupTemplate => worldInfoIconPopupTemplate;

    public PawnData? PlayerData => playerData;

    public BiomesData Biomes => biomes;

    /// <summary>A copy: callers cannot change the registry's masks.</summary>
    public LayerMasks Layers => layers;

    public AnimationCurve? ConstructionResourceCurve => constructionResourceCurve;

    public void Initialize()
    {
        var profile = DebugManager.I?.Profile;
        Index(toolHash, tools, tool => tool.Key, "tool");
        remoteToolStats = RemoteText.Read(RemoteText.Choose(profile?.ToolStatsJSON, Remotes.Config.remoteToolStatsData), RemoteJson.Default.RemoteToolStats, "remoteToolStatsData");
        Index(armorHash, armors, armor => armor.Key, "armour");
        remoteArmorStats = RemoteText.Read(RemoteText.Choose(profile?.ArmorStatsJSON, Remotes.Config.remoteArmorStatsData), RemoteJson.Default.RemoteArmorStats, "remoteArmorStatsData");
        Index(environmentHash, environments, environment => environment.Key, "environment");
    }

    /// <summary>Gives every tool and armour piece its remote statistics, or its local ones.</summary>
    public void Setup()
    {
        foreach (var (key, tool) in toolHash)
        {
            RemoteToolStatsData? remote = null;
            foreach (var record in remoteToolStats.remoteToolStatsData ?? [])
            {
                if (record?.k == key)
                {
                    remote = record;
                    break;
                }
            }

            tool.Setup(remote?.d);
        }

        foreach (var (key, armor) in armorHash)
        {
            RemoteArmorStatsData? remote = null;
            foreach (var record in remoteArmorStats.remoteArmorStatsData ?? [])
            {
                if (record?.k == key)
                {
                    remote = record;
                    break;
                }
            }

            armor.Setup(remote?.d);
        }
    }

    public ToolData? GetToolData(string key) => toolHash.GetValueOrDefault(key ?? "");

    public ArmorData? GetArmorData(string key) => armorHash.GetValueOrDefault(key ?? "");

    public EnvironmentData? GetEnvironment(string key) => environmentHash.GetValueOrDefault(key ?? "");

    /// <summary>The best tool of a kind at or below a level; of equal levels the one listed first.</summary>
    public ToolData? GetToolData(ToolType type, int level)
    {
        ToolData? best = null;
        foreach (var tool in tools)
        {
            if (tool != null && tool.Type == type && tool.Level <= level && (best is null || tool.Level > best.Level))
            {
                best = tool;
            }
        }

        return best;
    }

    public ArmorData? GetArmorData(ArmorType type, int level)
    {
        ArmorData? best = null;
        foreach (var armor in armors)
        {
            if (armor != null && armor.Type == type && armor.Level <= level && (best is null || armor.Level > best.Level))
            {
                best = armor;
            }
        }

        return best;
    }

    /// <summary>The tools named by keys separated by ";", in order; unknown keys and empty parts are skipped.</summary>
    public ToolData[] GetToolsDataFromString(string toolsString)
    {
        var found = new List<ToolData>();
        foreach (var part in (toolsString ?? "").Split(';'))
        {
            if (toolHash.TryGetValue(part, out var tool))
            {
                found.Add(tool);
            }
        }

        return [.. found];
    }

    /// <summary>A key given twice is a slip in the content: it is reported, and the first definition kept.</summary>
    internal static void Index<T>(Dictionary<string, T> map, List<T> definitions, Func<T, string> keyOf, string kind)
        where T : class
    {
        map.Clear();
        foreach (var definition in definitions)
        {
            if (definition is null)
            {
                continue;
            }

            string key = keyOf(definition) ?? "";
            if (!map.TryAdd(key, definition))
            {
                Log.Error($"The {kind} key \"{key}\" is defined twice; the second definition is ignored.");
            }
        }
    }
}
