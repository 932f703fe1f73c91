/*
 * Takes the armour JSON into its public field; deserialization skips the getter.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteArmorStats
{
    public List<RemoteArmorStatsData?>? remoteArmorStatsData;

    public List<RemoteArmorStatsData?>? RemoteArmorStatsData => remoteArmorStatsData;
}
