using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>
/// What the test player reads of the running game: its backpack and hands, and the level's sites,
/// refineries, stashes, nodes and ways out, as the objects themselves report them.
/// </summary>
public static class BotEyes
{
    static readonly Collider[] Searched = new Collider[64];

    public static Level Level => TestGame.Level;

    public static Player Player => TestGame.Player;

    public static Vector3 Hero => Player.Transform.Position;

    public static int Owned(ResourceType type) => Save.ItemData.GetResource(type, save: false).amount;

    /// <summary>The level of the tool of a type in the hero's inventory; -1 without one.</summary>
    public static int ToolLevel(ToolType type) =>
        Player.Inventory.Tools.TryGetValue(type, out var tool) && tool.toolData is { } data ? data.Level : -1;

    /// <summary>The tool now in the hero's hand, if any.</summary>
    public static ToolData? ToolInHand => Player.Inventory.Tool?.toolData;

    public static Construction[] Constructions => Level.Object.GetComponentsInChildren<Construction>(true);

    public static Refinery[] Refineries => Level.Object.GetComponentsInChildren<Refinery>(true);

    public static Pickup[] Stashes => Level.Object.GetComponentsInChildren<Pickup>(true);

    public static Portal[] Portals => Level.Object.GetComponentsInChildren<Portal>(true);

    /// <summary>Enemies out on the level that can be fought: alive, and not standing locked away.</summary>
    public static List<NPC> Enemies
    {
        get
        {
            var enemies = new List<NPC>();
            foreach (var pawn in Level.ActivePawns)
            {
                if (pawn is Enemy enemy && enemy.Alive && enemy.Object.ActiveInHierarchy && !enemy.Locked)
                {
                    enemies.Add(enemy);
                }
            }

            return enemies;
        }
    }

    public static RocketLauncher[] Rockets => Level.Object.GetComponentsInChildren<RocketLauncher>(true);

    /// <summary>True once the hero's last search of its surroundings found the object.</summary>
    public static bool Touching(IInteractable what)
    {
        foreach (var found in Player.actions?.NearbyInteractables ?? [])
        {
            if (ReferenceEquals(found, what))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the ball the hero searches in front of itself for things to use takes in the node.</summary>
    public static bool InSwingReach(Resource node)
    {
        if (Player.Skin is not { } skin || node.collider is not { Enabled: true } target)
        {
            return false;
        }

        float radius = Player.PawnData.interactionRadius;
        var point = skin.CenterPoint;
        var layers = AssetManager.GameDefinitions?.layers ?? default;
        int count = Physics.OverlapSphereNonAlloc(point.Position + (point.Forward * radius), radius, Searched, layers.interactable | layers.attackable, TriggerQuery.Collide);
        bool found = false;
        for (int i = 0; i < count; i++)
        {
            found |= ReferenceEquals(Searched[i], target);
            Searched[i] = null!;
        }

        return found;
    }

    /// <summary>The site whose completion wakes a refinery: its connected construction, else one it sits in.</summary>
    public static Construction? SiteOf(Refinery refinery) =>
        refinery.connectedConstruction is { Enabled: true, Value: { } site } ? site : refinery.GetComponentInParent<Construction>(true);

    /// <summary>The construction a rocket stands on: one it sits in, else the nearest one.</summary>
    public static Construction? SiteOf(RocketLauncher rocket) =>
        rocket.GetComponentInParent<Construction>(true) ?? Nearest(Constructions, rocket.Transform.Position);

    public static Pickup? StashOf(Refinery refinery) => refinery.pickup is { Enabled: true, Value: { } stash } ? stash : null;

    /// <summary>How much of a resource a stash holds now.</summary>
    public static int Holds(Pickup stash, ResourceType type)
    {
        int amount = 0;
        foreach (var entry in stash.Pickups)
        {
            if (entry.resourceData?.Type == type)
            {
                amount += entry.pickupAmount;
            }
        }

        return amount;
    }

    /// <summary>The best tool of a type a stash holds; -1 without one.</summary>
    public static int HoldsTool(Pickup stash, ToolType type)
    {
        int best = -1;
        foreach (var entry in stash.Pickups)
        {
            if (entry.toolData is { } tool && tool.Type == type && entry.pickupAmount > 0)
            {
                best = Math.Max(best, tool.Level);
            }
        }

        return best;
    }

    /// <summary>The amount of a resource one refine of the refinery's current tier makes; 0 when it makes none.</summary>
    public static int Makes(Refinery refinery, ResourceType type)
    {
        int amount = 0;
        foreach (var product in refinery.refineryData?.GetProductsCurrent() ?? [])
        {
            if (product?.productData?.ResourceData?.Type == type)
            {
                amount += product.amount;
            }
        }

        return amount;
    }

    /// <summary>The level of the tool of a type one refine of the current tier makes; -1 when it makes none.</summary>
    public static int MakesTool(Refinery refinery, ToolType type)
    {
        int best = -1;
        foreach (var product in refinery.refineryData?.GetProductsCurrent() ?? [])
        {
            if (product?.productData?.ToolData is { } tool && tool.Type == type)
            {
                best = Math.Max(best, tool.Level);
            }
        }

        return best;
    }

    /// <summary>The lowest tool level that gathers a node, read from the resource's tuning on this level.</summary>
    public static int ToolTierOf(Resource node) => node.ResourceData?.CurrentLevelData.ToolTier ?? 0;

    /// <summary>A node the hero could swing at now: awake, standing and solid.</summary>
    public static bool Standing(Resource node) =>
        node.Initialized && node.Object.ActiveInHierarchy && node.HealthCurrent > 0f && node.collider is { Enabled: true };

    public static List<Resource> Nodes(ResourceType type) =>
        Level.levelResources.TryGetValue(type, out var nodes) ? nodes : [];

    /// <summary>How far apart two points are along the ground, whatever their heights.</summary>
    public static float Apart(Vector3 a, Vector3 b)
    {
        float dot = Vector3.Dot(Vectors.SafeNormalize(a), Vectors.SafeNormalize(b));
        return MathF.Acos(Math.Clamp(dot, -1f, 1f)) * Level.Planet.Radius;
    }

    public static T? Nearest<T>(IEnumerable<T> candidates, Vector3 from)
        where T : Component
    {
        T? best = null;
        float bestDistance = float.MaxValue;
        foreach (var candidate in candidates)
        {
            float d = Apart(candidate.Transform.Position, from);
            if (d < bestDistance)
            {
                best = candidate;
                bestDistance = d;
            }
        }

        return best;
    }
}
