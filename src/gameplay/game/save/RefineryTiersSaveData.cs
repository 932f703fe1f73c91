/*
 * Pairs a refinery kind with its tier, stored under short keys through the internal fields and
 * exposed read-only.
 */
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>The tier reached by one kind of refinery.</summary>
public sealed class RefineryTiersSaveData
{
    [JsonInclude, JsonPropertyName("r")]
    internal RefineryType refineryType;

    [JsonInclude, JsonPropertyName("t")]
    internal int tierCurrent;

    public RefineryTiersSaveData()
    {
    }

    /// <summary>
    /// Without a tier the record starts at 0; the value is stored as given, with no range check.
    /// </summary>
    public RefineryTiersSaveData(RefineryType refineryType, int tier = 0)
    {
        this.refineryType = refineryType;
        tierCurrent = tier;
    }

    public RefineryType RefineryType => refineryType;

    public int TierCurrent => tierCurrent;
}
