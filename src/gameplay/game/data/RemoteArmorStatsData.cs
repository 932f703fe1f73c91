/*
 * Pairs a key with armour statistics, each null when its JSON key is absent.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteArmorStatsData
{
    public string? k;
    public ArmorStatsData? d;

    public string? Key => k;

    public ArmorStatsData? ArmorStats => d;
}
