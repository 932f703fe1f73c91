namespace Orbwright.Game;

/// <summary>A remote construction record: its element index, the stage it starts at and one requirement text per stage.</summary>
[Serializable]
public sealed class ConstructionStagesRemoteData
{
    public int i;
    public int u;
    public List<string?>? s;

    public int ElementID => i;

    public int InitiallyUnlockedStage => u;

    public List<string?>? ConstructionStages => s;
}
