namespace Orbwright.Game;

/// <summary>
/// What the remote configuration changes about one construction of a level: the stage it starts at
/// and, when the list is not empty, the requirements of its stages.
/// </summary>
public sealed class ConstructionOverrides
{
    public int elementID;
    public int initiallyUnlockedStage;
    public List<ResourceCollection> stageRequirements = [];
}
