/*
 * Pairs a level key (k) with its construction records (d); the key, the list and its entries may
 * all be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class LevelConstructionsRemoteData
{
    public string? k;
    public List<ConstructionStagesRemoteData?>? d;

    public string? Key => k;

    public List<ConstructionStagesRemoteData?>? ConstructionsRemoteData => d;
}
