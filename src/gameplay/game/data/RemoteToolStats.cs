/*
 * Takes the tool JSON into its public field; deserialization skips the getter.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteToolStats
{
    public List<RemoteToolStatsData?>? remoteToolStatsData;

    public List<RemoteToolStatsData?>? RemoteToolStatsData => remoteToolStatsData;
}
