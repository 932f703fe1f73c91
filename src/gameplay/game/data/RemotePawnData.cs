namespace Orbwright.Game;

/// <summary>A remote pawn record: its name, its tool keys separated by ";" and its health.</summary>
[Serializable]
public sealed class RemotePawnData
{
    public string? n;
    public string? t;
    public PawnHealthData? d;

    public string? PawnName => n;

    public string? ToolKeys => t;

    public PawnHealthData? PawnHealthData => d;
}
