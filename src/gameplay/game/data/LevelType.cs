namespace Orbwright.Game;

/// <summary>How the level of an index was chosen.</summary>
public enum LevelType
{
    Debug = 0,
    Manual = 1,
    Random = 2,
}
