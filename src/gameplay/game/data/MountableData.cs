namespace Orbwright.Game;

/// <summary>A kind of rideable raft: its objects, the ground its probe sees and its movement tuning.</summary>
[Serializable]
public class MountableData
{
    public string mountableName = "Mountable";
    public MountableType type = MountableType.Raft;
    public Template? template;
    public Template? skinTemplate;
    public LayerMask visibleLayers;
    public MovementDatas movementDatas = new();

    public string MountableName => mountableName;

    public MountableType Type => type;

    public Template? Template => template;

    public Template? SkinTemplate => skinTemplate;

    public LayerMask VisibleLayers => visibleLayers;

    public MovementDatas MovementDatas => movementDatas;
}
