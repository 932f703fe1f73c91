namespace Orbwright.Game;

/// <summary>The remote construction requirements: for each level key, its construction records.</summary>
[Serializable]
public sealed class PlanetData
{
    public List<LevelConstructionsRemoteData?>? planetConstructionRequirements;

    public List<LevelConstructionsRemoteData?>? PlanetConstructionRequirements => planetConstructionRequirements;
}
