namespace Orbwright.Game;

/// <summary>
/// One kind of pawn: the player, an enemy or a friend. Its health and default tools come from a remote
/// record for its name when there is one, else from the local values.
/// </summary>
[Serializable]
public class PawnData
{
    public string pawnName = "Pawn";
    public PawnType type;
    public Gang gang;
    public Template? template;
    public Template? skinTemplate;
    public RangeF healthRange = new(10f, 10f);
    public float healthRegenerationRate;
    public float healthRegenerationDelay = 1f;
    public float healthBarDisappearDelay = 3f;
    public float interactionRadius = 0.8f;
    public float combatCooldown = 2f;
    public float combatStunDuration = 0.1f;
    public float knockbackMultiplier = 1f;
    public bool toolHolsterEnabled = true;
    public ToolType toolTypeIntial;
    public List<ToolData> toolsDefault = [];
    public MovementDatas movementDatas = new();
    public PawnSoundSet soundType;

    public string PawnName => pawnName;

    public PawnType Type => type;

    public Gang Gang => gang;

    public Template? Template => template;

    public Template? SkinTemplate => skinTemplate;

    public float InteractionRadius => interactionRadius;

    public float CombatCooldown => combatCooldown;

    public float CombatStunDuration => combatStunDuration;

    public float KnocbackMultiplier => knockbackMultiplier;

    public bool ToolHolsterEnabled => toolHolsterEnabled;

    public ToolType ToolTypeIntial => toolTypeIntial;

    public MovementDatas MovementDatas => movementDatas;

    public PawnSoundSet SoundType => soundType;

    /// <summary>The health in force; set at every start of the game scene.</summary>
    public PawnHealthData? HealthData { get; set; }

    /// <summary>The default tools in force; set at every start of the game scene.</summary>
    public List<ToolData> ToolsDefault { get; set; } = [];

    /// <summary>
    /// Takes the remote tools when they name at least one known tool, and the remote health only when
    /// both of its bounds are other than 0.
    /// </summary>
    public void Setup(RemotePawnData? remoteData)
    {
        ToolData[] remoteTools = remoteData?.t is { } keys && AssetManager.GameDefinitions is { } registry
            ? registry.GetToolsDataFromString(keys)
            : [];
        ToolsDefault = remoteTools.Length > 0 ? [.. remoteTools] : toolsDefault;
        HealthData = remoteData?.d is { h0: not 0, h1: not 0 } health ? health : GetFallbackHealthData();
    }

    public PawnHealthData GetFallbackHealthData() =>
        new(healthRange.min, healthRange.max, healthRegenerationRate, healthRegenerationDelay, healthBarDisappearDelay);
}
