using System.Globalization;

namespace Orbwright.Game;

/// <summary>
/// The level chosen for an index: its key, where its level object is loaded from, the construction
/// overrides of the remote configuration and the gangs that are not spawned on it. Made anew at every
/// start of the game scene.
/// </summary>
public sealed class LevelData
{
    public int index;
    public string key = "";
    public string template = "";
    public LevelType type;
    public List<ConstructionOverrides> constructionOverrides = [];

    public string name = "";

    public int Index => index;

    public string Key => key;

    public string Template => template;

    public LevelType Type => type;

    public List<ConstructionOverrides> ConstructionOverrides => constructionOverrides;

    public List<Gang> DisabledGangs { get; set; } = [];

    public void Initialize(int levelIndex, LevelInfo levelInfo, LevelType levelType, List<ConstructionStagesRemoteData?>? constructionStageRemoteData, string? disabledGangsRemote)
    {
        ArgumentNullException.ThrowIfNull(levelInfo);
        index = levelIndex;
        key = levelInfo.key;
        template = levelInfo.template;
        type = levelType;
        name = string.Format(CultureInfo.InvariantCulture, "{0}Level_{1} ({2})", levelType, key, levelIndex);
        ParseConstructionStageRemotes(constructionStageRemoteData);
        ParseDisabledGangsRemotes(disabledGangsRemote);
    }

    public void ParseConstructionStageRemotes(List<ConstructionStagesRemoteData?>? constructionStageRemoteData)
    {
        constructionOverrides = [];
        foreach (var remote in constructionStageRemoteData ?? [])
        {
            if (remote is null)
            {
                continue;
            }

            constructionOverrides.Add(new ConstructionOverrides
            {
                elementID = remote.i,
                initiallyUnlockedStage = remote.u,
                stageRequirements = ParseStageRequirements(remote.s, remote.i),
            });
        }
    }

    /// <summary>
    /// One collection per stage text of "key,amount" parts separated by ";". A part without a comma is
    /// skipped. A resource key without a definition cannot be paid, so the construction keeps its own
    /// stages: the result is then empty.
    /// </summary>
    public static List<ResourceCollection> ParseStageRequirements(IReadOnlyList<string?>? constructionStages, int elementID = -1)
    {
        var registry = AssetManager.LevelDefinitions;
        var stages = new List<ResourceCollection>();
        foreach (var text in constructionStages ?? [])
        {
            var stage = new ResourceCollection();
            foreach (var part in (text ?? "").Split(';'))
            {
                if (!RemoteText.TrySplitAmount(part, out string resourceKey, out int amount))
                {
                    continue;
                }

                if (registry?.GetResourceData(resourceKey) is not { } resource)
                {
                    Log.Warn($"The remote stages of construction {elementID} name the resource \"{resourceKey}\", which has no definition; the construction keeps its own stages.");
                    return [];
                }

                stage.resources.Add(new ResourceInfo(resource, amount));
            }

            stages.Add(stage);
        }

        return stages;
    }

    /// <summary>Adds the gangs given by number, separated by ";"; parts that are not numbers are skipped.</summary>
    public void ParseDisabledGangsRemotes(string? gangsString)
    {
        if (string.IsNullOrEmpty(gangsString))
        {
            return;
        }

        foreach (var part in gangsString.Split(';'))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int gang))
            {
                DisabledGangs.Add((Gang)gang);
            }
        }
    }
}
