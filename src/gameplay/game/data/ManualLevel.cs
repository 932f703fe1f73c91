namespace Orbwright.Game;

/// <summary>A fixed step of the progression: the level key ("k") played as level number "n", counted from 1.</summary>
[Serializable]
public sealed class ManualLevel
{
    public string? k;
    public int n;
}
