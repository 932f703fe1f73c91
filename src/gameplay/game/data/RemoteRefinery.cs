/*
 * Ties a refinery key to its tiers, where list position is the tier number.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteRefinery
{
    public string? k;
    public List<RemoteRefineryTier?>? t;

    public string? Key => k;

    public List<RemoteRefineryTier?>? RemoteRefineryTiers => t;
}
