namespace Orbwright.Game;

/// <summary>A known level: its key ("k") and the key stem of its level object ("p").</summary>
[Serializable]
public sealed class RemoteLevel
{
    public string? k;
    public string? p;
}
