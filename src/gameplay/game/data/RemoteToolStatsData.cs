/*
 * Pairs a key with tool statistics; ToolData.Setup replaces null statistics with local ones.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteToolStatsData
{
    public string? k;
    public ToolStatsData? d;

    public string? Key => k;

    public ToolStatsData? ToolStats => d;
}
