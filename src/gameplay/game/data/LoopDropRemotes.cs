/*
 * Wraps the list of remote loot records; the list and its entries may be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class LoopDropRemotes
{
    public List<LootDropRemoteData?>? remotePawnLootDrops;

    public List<LootDropRemoteData?>? RemotePawnLootDrops => remotePawnLootDrops;
}
