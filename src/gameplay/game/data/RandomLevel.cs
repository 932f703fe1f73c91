namespace Orbwright.Game;

/// <summary>
/// An entry of the random progression: level keys separated by ";" ("k") and how many consecutive level
/// slots the entry covers ("r").
/// </summary>
[Serializable]
public sealed class RandomLevel
{
    public string? k;
    public int r;
}
