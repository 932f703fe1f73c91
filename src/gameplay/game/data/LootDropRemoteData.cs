namespace Orbwright.Game;

/// <summary>A remote loot record: the pawn's name and one loot text per alternative drop.</summary>
[Serializable]
public sealed class LootDropRemoteData
{
    public string? n;
    public List<string?>? l;

    public string? PawnName => n;

    public List<string?>? LootDrops => l;
}
