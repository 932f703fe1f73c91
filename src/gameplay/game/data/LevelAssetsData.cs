/*
 * Works in two phases. Initialize indexes the definition lists by key and reads the remote texts;
 * Setup then walks the definitions and hands each its matching remote record, or null when there
 * is none. Initialize has to come first, since Setup relies on the maps and remote records it
 * fills. Remote records are matched by key or name, and the first match wins. The lookups by key
 * use the maps, while those by resource type scan the lists in order.
 */
namespace Orbwright.Game;

/// <summary>
/// The economy and population registry: resources, products, refineries and pawns. It reads the remote
/// records once per run and merges them into the definitions for the level key at every start of the
/// game scene. There is one for all levels.
/// </summary>
[Serializable]
public class LevelAssetsData
{
    public List<ResourceData> resources = [];
    public List<PawnData> pawnsData = [];
    public List<ProductData> products = [];
    public List<RefineryData> refineries = [];
    public Dictionary<string, ResourceData> resourceHash = new(StringComparer.Ordinal);
    public Dictionary<string, PawnData> pawnsDataHash = new(StringComparer.Ordinal);
    public Dictionary<string, ProductData> productDataHash = new(StringComparer.Ordinal);
    public Dictionary<string, RefineryData> refineryDataHash = new(StringComparer.Ordinal);
    public RemotePawns remotePawnsData = new();
    public LoopDropRemotes remotePawnLootDrops = new();
    public RefineryRemotes remoteRefineries = new();

    public void Initialize()
    {
        var profile = DebugManager.I?.Profile;
        var config = Remotes.Config;
        var remoteResources = RemoteText.Read(RemoteText.Choose(profile?.LevelResourcesJSON, config.remoteResources), RemoteJson.Default.RemoteResources, "remoteResources");
        AssetData.Index(resourceHash, resources, resource => resource.Key, "resource");
        // Runs after Index because it walks the map that Index fills; a resource dropped there as
        // a duplicate receives no remote levels.
        foreach (var resource in resourceHash.Values)
        {
            EnterRemoteLevels(resource, remoteResources);
        }

        // Unlike the resource records, which are entered into the definitions at once, the pawn,
        // loot and refinery records stay in fields because Setup searches them again on each call.
        remotePawnsData = RemoteText.Read(RemoteText.Choose(profile?.PawnsDataJson, config.remotePawnsData), RemoteJson.Default.RemotePawns, "remotePawnsData");
        AssetData.Index(pawnsDataHash, pawnsData, pawn => pawn.PawnName, "pawn");
        remotePawnLootDrops = RemoteText.Read(RemoteText.Choose(profile?.PawnLootDropsJSON, config.remotePawnLootDrops), RemoteJson.Default.LoopDropRemotes, "remotePawnLootDrops");
        AssetData.Index(productDataHash, products, product => product.Key, "product");
        remoteRefineries = RemoteText.Read(RemoteText.Choose(profile?.RefineriesJSON, config.remoteRefineries), RemoteJson.Default.RefineryRemotes, "remoteRefineries");
        AssetData.Index(refineryDataHash, refineries, refinery => refinery.Key, "refinery");
    }

    /// <summary>Merges the remote records into every definition for the level about to be played.</summary>
    public void Setup(string? levelKey)
    {
        foreach (var resource in resourceHash.Values)
        {
            resource.Setup(levelKey);
        }

        foreach (var refinery in refineryDataHash.Values)
        {
            RemoteRefinery? remote = null;
            foreach (var record in remoteRefineries.remoteRefineries ?? [])
            {
                if (record?.k == refinery.Key)
                {
                    remote = record;
                    break;
                }
            }

            // Called even without a remote record, so the refinery gets null rather than being
            // skipped.
            refinery.Setup(remote?.t);
        }

        // Walks the list and not pawnsDataHash, so a pawn whose name repeats an earlier one is set
        // up too, although lookups by name can't reach it. The list may hold null entries, which
        // Index leaves out of the maps, hence the check.
        foreach (var pawn in pawnsData)
        {
            if (pawn is null)
            {
                continue;
            }

            RemotePawnData? remote = null;
            foreach (var record in remotePawnsData.remotePawnsData ?? [])
            {
                if (record?.n == pawn.PawnName)
                {
                    remote = record;
                    break;
                }
            }

            pawn.Setup(remote);
            // Loot applies to NPCData alone. It comes from its own record list, matched by the
            // same pawn name, so a pawn can have remote loot without remote statistics, or the
            // reverse.
            if (pawn is NPCData npc)
            {
                LootDropRemoteData? loot = null;
                foreach (var record in remotePawnLootDrops.remotePawnLootDrops ?? [])
                {
                    if (record?.n == pawn.PawnName)
                    {
                        loot = record;
                        break;
                    }
                }

                npc.SetLoot(loot);
            }
        }
    }

    /// <summary>
    /// A null key is replaced before the lookup because Dictionary throws on one; an unknown key
    /// gives null.
    /// </summary>
    public ResourceData? GetResourceData(string key) => resourceHash.GetValueOrDefault(key ?? "");

    public ProductData? GetProductData(string key) => productDataHash.GetValueOrDefault(key ?? "");

    public ResourceData? GetResourceData(ResourceType type)
    {
        // Scans the list, so of several resources of one type the first listed is returned, and
        // null when none matches.
        foreach (var resource in resources)
        {
            if (resource != null && resource.Type == type)
            {
                return resource;
            }
        }

        return null;
    }

    /// <summary>The first product that is a resource of this kind; tools, armour and rafts are passed over.</summary>
    public ProductData? GetProductData(ResourceType resourceType)
    {
        foreach (var product in products)
        {
            if (product?.ResourceData != null && product.ResourceData.Type == resourceType)
            {
                return product;
            }
        }

        return null;
    }

    /// <summary>The level records of the first remote record for the resource; of records repeating a level key, the first wins.</summary>
    static void EnterRemoteLevels(ResourceData resource, RemoteResources remote)
    {
        foreach (var record in remote.remoteResources ?? [])
        {
            if (record?.k != resource.Key)
            {
                continue;
            }

            foreach (var level in record.l ?? [])
            {
                if (level != null)
                {
                    // A dictionary key cannot be null, so a record without a level key is entered
                    // under the empty key. TryAdd leaves an entry already in LevelData as it is.
                    level.l ??= "";
                    resource.LevelData.TryAdd(level.l, level);
                }
            }

            // Stops at the first record for this resource, even if its level list was null or
            // empty; later records with the same key add nothing.
            return;
        }
    }
}
