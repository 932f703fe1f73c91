namespace Orbwright.Game;

/// <summary>
/// The debug profile: it can force a level or an environment and replace any of the remote JSON
/// texts. Its non-empty values take effect in every build, debug mode or not.
/// </summary>
[Serializable]
public class DebugData
{
    public bool showInteractionRange;
    public bool showVisibilityRange;
    public bool showAttackRange;
    public bool showHomeRange;
    public bool showHomeDistanceMax;
    public bool showGroundCheck;
    public string levelString = "";
    public string levelNumber = "";
    public List<DebugSave> debugSaves = [];
    public string remoteLevelJSON = "";
    public string manualLevelJSON = "";
    public string randomLevelJSON = "";
    public EnvironmentData? environment;
    public string environmentSequenceJSON = "";
    public string constructionRequirementsJSON = "";
    public string levelResourcesJSON = "";
    public string refineriesJSON = "";
    public string disabledEnemyGangsJson = "";
    public string pawnsDataJson = "";
    public string pawnLootDropsJSON = "";
    public string toolStatsJSON = "";
    public string armorStatsJSON = "";

    public string LevelResourcesJSON => levelResourcesJSON;

    public string ConstructionRequirementsJSON => constructionRequirementsJSON;

    public string DisabledEnemyGangsJSON => disabledEnemyGangsJson;

    public string PawnsDataJson => pawnsDataJson;

    public string PawnLootDropsJSON => pawnLootDropsJSON;

    public string ToolStatsJSON => toolStatsJSON;

    public string ArmorStatsJSON => armorStatsJSON;

    public string RefineriesJSON => refineriesJSON;

    public List<DebugSave> DebugSaves => debugSaves;
}
