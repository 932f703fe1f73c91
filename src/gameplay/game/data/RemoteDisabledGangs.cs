namespace Orbwright.Game;

/// <summary>The gangs, by number separated by ";", whose pawns are not spawned on a level.</summary>
[Serializable]
public sealed class RemoteDisabledGangs
{
    public string? k;
    public string? g;

    public string? Key => k;

    public string? DisabledGangs => g;
}
