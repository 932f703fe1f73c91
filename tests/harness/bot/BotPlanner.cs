/*
 * Planning is a recursion: the public Next starts an empty chain, the private Next hands the goal
 * to the handler for its type, and a handler returns null, returns an action, or calls Next again
 * with a smaller goal whose action passes straight back up. The chain holds the goals being worked
 * on and is the one thing the handlers share. Nothing is remembered between calls, so a handler
 * can name just the first thing missing and leave the rest to a later call. Everything is read
 * through BotEyes, and a BotStuckException ends a search with no way on.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>
/// Breaks a goal into what it still needs, reading the level afresh each time, down to the one action
/// to take now: a stage needs resources, a resource comes from a stash, a node (with a good enough
/// tool) or a refinery (which needs its site built and its price owned), a tool from a stash or a
/// smith, and the next level from a portal or the rocket, once their sites are built.
/// </summary>
/// <remarks>Nodes the player gave up on are passed over while others of their kind stand.</remarks>
public sealed class BotPlanner(Func<Component, bool> shunned)
{
    /// <summary>
    /// Catches loops that the equality test misses, such as the same resource wanted in ever larger
    /// amounts. The test runs before the goal is added, so 13 goals may be nested and a 14th
    /// throws.
    /// </summary>
    const int DeepestChain = 12;

    /// <summary>The action that brings the goal nearer; null once it holds.</summary>
    public BotAction? Next(Goal goal) => Next(goal, []);

    BotAction? Next(Goal goal, List<Goal> chain)
    {
        // Goals are records and compare by value: owning 5 of a type equals another goal for 5 of
        // it, but not one for 10.
        if (chain.Count > DeepestChain || chain.Contains(goal))
        {
            throw new BotStuckException($"no way to {goal}: it needs itself ({string.Join(" <- ", chain)})");
        }

        chain.Add(goal);
        try
        {
            return goal switch
            {
                OwnGoal own => Own(own, chain),
                ToolGoal tool => Tool(tool, chain),
                BuildGoal build => Build(build, chain),
                LevelGoal level => Travel(level, chain),
                _ => throw new ArgumentOutOfRangeException(nameof(goal), goal, null),
            };
        }
        finally
        {
            // Runs on a return and on a throw alike, so the chain lists only goals still open; the
            // message above is built before this unwinding starts.
            chain.RemoveAt(chain.Count - 1);
        }
    }

    /// <summary>
    /// Sources are tried from least to most work: products already made or queued, then stashes,
    /// then nodes, and refining last.
    /// </summary>
    BotAction? Own(OwnGoal goal, List<Goal> chain)
    {
        int missing = goal.Amount - BotEyes.Owned(goal.Type);
        if (missing <= 0)
        {
            return null;
        }

        // Already on its way: products in a refinery's queue or stash.
        foreach (var refinery in BotEyes.Refineries)
        {
            if (!refinery.Active || BotEyes.Makes(refinery, goal.Type) <= 0)
            {
                continue;
            }

            var stash = BotEyes.StashOf(refinery);
            // Queued work counts even while the stash is empty, so the same batch is not ordered
            // twice. Naming the refinery in the action makes the hero stay until it has finished;
            // without a stash there is nowhere to stand, so the queue is waited out.
            if (refinery.AmountQueued > 0 || (stash != null && BotEyes.Holds(stash, goal.Type) > 0))
            {
                return stash != null
                    ? new CollectAction(stash, refinery)
                    : new WaitAction($"{refinery.Name} making {goal.Type}", () => refinery.AmountQueued == 0, 60);
            }
        }

        foreach (var stash in BotEyes.Stashes)
        {
            // BotEyes also returns stashes on inactive objects, hence the check that this one is
            // active in the level.
            if (stash.Initialized && !stash.Completed && !stash.forAd && stash.Object.ActiveInHierarchy && BotEyes.Holds(stash, goal.Type) > 0)
            {
                return new CollectAction(stash, null);
            }
        }

        var nodes = BotEyes.Nodes(goal.Type);
        // A type that has nodes listed on this level is gathered and not refined, even while all
        // of them are down.
        if (nodes.Count > 0)
        {
            return Gather(goal, nodes, chain);
        }

        return Refine(goal, missing, chain);
    }

    BotAction? Gather(OwnGoal goal, List<Resource> nodes, List<Goal> chain)
    {
        var data = nodes[0].ResourceData!;
        int tier = BotEyes.ToolTierOf(nodes[0]);
        // The first node's tier stands for all nodes of the type. A missing tool reads as -1, so
        // even tier 0 asks for a tool first.
        if (BotEyes.ToolLevel(data.ToolType) < tier)
        {
            return Next(new ToolGoal(data.ToolType, tier), chain);
        }

        var standing = new List<Resource>();
        foreach (var node in nodes)
        {
            if (BotEyes.Standing(node) && !shunned(node))
            {
                standing.Add(node);
            }
        }

        // When every standing node is shunned, they are all let back in, so shunning alone cannot
        // leave the hero without a node.
        if (standing.Count == 0)
        {
            standing.AddRange(nodes.FindAll(BotEyes.Standing));
        }

        if (BotEyes.Nearest(standing, BotEyes.Hero) is { } nearest)
        {
            // The full amount is passed, not the missing part, because gathering stops on what the
            // backpack holds in total.
            return new GatherAction(nearest, goal.Type, goal.Amount);
        }

        return new WaitAction($"a {goal.Type} node to grow back", () => nodes.Exists(BotEyes.Standing), 60);
    }

    BotAction? Refine(OwnGoal goal, int missing, List<Goal> chain)
    {
        Refinery? maker = null;
        foreach (var refinery in BotEyes.Refineries)
        {
            // The first maker found is kept unless it is inactive and a later one is active, which
            // saves building a site.
            if (BotEyes.Makes(refinery, goal.Type) > 0 && (maker == null || (refinery.Active && !maker.Active)))
            {
                maker = refinery;
            }
        }

        if (maker == null && Unguarded(chain) is { } way)
        {
            return way;
        }

        if (maker == null)
        {
            throw new BotStuckException($"no way to {goal}: no stash, node or refinery on {BotEyes.Level.Name} gives {goal.Type}");
        }

        // Rounds up: 7 missing at 3 a refine gives (7 + 3 - 1) / 3 = 3 presses. The maker was
        // chosen for making more than 0, so the division holds.
        int times = (missing + BotEyes.Makes(maker, goal.Type) - 1) / BotEyes.Makes(maker, goal.Type);
        return RefineAt(maker, times, chain);
    }

    /// <summary>Refines at a refinery: its site built first, then its price in the backpack, then the presses.</summary>
    BotAction? RefineAt(Refinery refinery, int times, List<Goal> chain)
    {
        // An unfinished site is built first; with the site complete, or none found, all that is
        // left is to wait for the refinery to wake.
        if (!refinery.Active)
        {
            return BotEyes.SiteOf(refinery) is { Completed: false } site
                ? Next(new BuildGoal(site), chain)
                : new WaitAction($"{refinery.Name} to wake", () => refinery.Active, 10);
        }

        var sets = refinery.RefineryData.GetRequirementsCurrent() ?? [];
        List<ResourceInfo> price = [];
        // The sets are alternatives: owning any one in full is enough to press. If none is owned,
        // only the first set is worked toward.
        foreach (var set in sets)
        {
            if (set != null && Affordable(set.resources, times))
            {
                return new RefineAction(refinery, times);
            }
        }

        if (sets.Count > 0 && sets[0] != null)
        {
            price = sets[0].resources;
        }

        foreach (var entry in price)
        {
            if (entry?.resourceData is { } resource && BotEyes.Owned(resource.Type) < entry.amount * times)
            {
                // The goal covers all the presses at once: an entry of 2 for 3 presses asks for 6
                // in the backpack. Later entries wait for a later call.
                return Next(new OwnGoal(resource.Type, entry.amount * times), chain);
            }
        }

        // Reached when there is no first set to buy, since a first set short of nothing would have
        // returned above.
        return new RefineAction(refinery, times);
    }

    /// <summary>
    /// Entries without resource data are ignored, and an empty set counts as affordable.
    /// </summary>
    static bool Affordable(List<ResourceInfo> set, int times)
    {
        foreach (var entry in set)
        {
            if (entry?.resourceData is { } resource && BotEyes.Owned(resource.Type) < entry.amount * times)
            {
                return false;
            }
        }

        return true;
    }

    BotAction? Tool(ToolGoal goal, List<Goal> chain)
    {
        if (BotEyes.ToolLevel(goal.Type) >= goal.Level)
        {
            return null;
        }

        foreach (var stash in BotEyes.Stashes)
        {
            if (stash.Initialized && !stash.Completed && !stash.forAd && stash.Object.ActiveInHierarchy && BotEyes.HoldsTool(stash, goal.Type) >= goal.Level)
            {
                return new CollectAction(stash, null);
            }
        }

        Refinery? smith = null;
        foreach (var refinery in BotEyes.Refineries)
        {
            // The smith with the highest tool wins, even if that tool is below the wanted level;
            // the goal then stays open and is planned again after the tool is collected. A smith
            // whose UI reports its last product reached is left out.
            if (BotEyes.MakesTool(refinery, goal.Type) >= 0 && refinery.refineryUI is not { maxProductReached: true }
                && (smith == null || BotEyes.MakesTool(refinery, goal.Type) > BotEyes.MakesTool(smith, goal.Type)))
            {
                smith = refinery;
            }
        }

        if (smith == null)
        {
            throw new BotStuckException($"no way to {goal}: no stash or smith on {BotEyes.Level.Name} gives one");
        }

        // Any tool of the type on the tray is collected before more is ordered, whatever its
        // level.
        if (smith.Active && BotEyes.StashOf(smith) is { } tray && (smith.AmountQueued > 0 || BotEyes.HoldsTool(tray, goal.Type) >= 0))
        {
            return new CollectAction(tray, smith);
        }

        if (smith.Active && smith.AmountQueued > 0)
        {
            return new WaitAction($"{smith.Name} making a {goal.Type}", () => smith.AmountQueued == 0, 60);
        }

        return RefineAt(smith, 1, chain);
    }

    BotAction? Build(BuildGoal goal, List<Goal> chain)
    {
        var site = goal.Site;
        if (site.Completed)
        {
            return null;
        }

        if (!site.Unlocked)
        {
            // What unlocks a site is bound in the level; building whatever is open now leads there.
            if (NearestOpenSite(site) is { } open)
            {
                return Next(new BuildGoal(open), chain);
            }

            throw new BotStuckException($"no way to {goal}: it is locked and nothing else is open to build");
        }

        if (!site.InteractionAvailable)
        {
            return new WaitAction($"{site.Name} to finish its stage", () => site.InteractionAvailable || site.Completed, 20);
        }

        // No stage is left to read requirements from, yet the site is not complete, so the hero is
        // sent to the pad.
        if (site.CurrentStage >= site.StageRequirements.Length)
        {
            return new DeliverAction(site);
        }

        // Looks through all types for one that can be paid off now before anything is fetched.
        // With 5 of one type and 3 of another left, owning 5 of the first is enough to deliver;
        // owning 4 is not.
        bool waitingForArrivals = false;
        foreach (var type in site.CurrentResourceTypes)
        {
            var required = site.CurrentResources[type];
            int remaining = required.RemainingAmountCurrent;
            if (remaining <= 0)
            {
                // Nothing more is owed for this type, but the site has not confirmed it yet.
                waitingForArrivals |= !required.Confirmed;
                continue;
            }

            if (BotEyes.Owned(type) >= remaining)
            {
                return new DeliverAction(site);
            }
        }

        foreach (var type in site.CurrentResourceTypes)
        {
            int remaining = site.CurrentResources[type].RemainingAmountCurrent;
            if (remaining > 0)
            {
                return Next(new OwnGoal(type, remaining), chain);
            }
        }

        // Here no type has anything remaining: either the last items are still to be confirmed, or
        // standing on the pad is what is left.
        return waitingForArrivals
            ? new WaitAction($"what was sent to {site.Name} to land", () => !site.InteractionAvailable || site.Completed || site.CurrentStage >= site.StageRequirements.Length, 10)
            : new DeliverAction(site);
    }

    BotAction? Travel(LevelGoal goal, List<Goal> chain)
    {
        if (BotEyes.Level.Index == goal.Index)
        {
            return null;
        }

        foreach (var portal in BotEyes.Portals)
        {
            // A portal's target counts one higher than the goal's index: a target of 3 leads to
            // level index 2.
            if (portal.targetLevelIndex - 1 == goal.Index && portal.Active && portal.interactable is { Enabled: true, Value: not null })
            {
                return new EnterPortalAction(portal, goal.Index);
            }
        }

        // The rocket flies from the first level only.
        foreach (var rocket in BotEyes.Level.Index == 0 ? BotEyes.Rockets : [])
        {
            if (BotEyes.SiteOf(rocket) is not { } site)
            {
                continue;
            }

            // The first rocket with a site decides, so on the first level the gated portals below
            // are considered only when no rocket has one.
            return site.Completed ? new BoardAction(rocket, goal.Index) : Next(new BuildGoal(site), chain);
        }

        foreach (var portal in BotEyes.Portals)
        {
            if (portal.targetLevelIndex - 1 == goal.Index && portal.connectedConstruction is { Enabled: true, Value: { Completed: false } gate })
            {
                return Next(new BuildGoal(gate), chain);
            }
        }

        throw new BotStuckException($"no way to {goal}: no portal or rocket on {BotEyes.Level.Name} leads there");
    }

    /// <summary>
    /// What is left when nothing in sight gives a resource: what a guard keeps may show once it falls,
    /// so the nearest enemy is fought; with none out, a site that holds back a gang is built, to let it out.
    /// </summary>
    BotAction? Unguarded(List<Goal> chain)
    {
        if (BotEyes.Nearest(BotEyes.Enemies, BotEyes.Hero) is { } enemy)
        {
            return new FightAction(enemy);
        }

        var gates = new List<Construction>();
        foreach (var site in BotEyes.Constructions)
        {
            // Spawners are searched for on inactive children too, so a gang still switched off
            // marks its site as a gate.
            if (site.Initialized && site.Unlocked && !site.Completed
                && (site.GetComponentInChildren<PawnSpawner>(true) != null || site.GetComponentInChildren<CustomPawnSpawner>(true) != null))
            {
                gates.Add(site);
            }
        }

        if (BotEyes.Nearest(gates, BotEyes.Hero) is { } gate)
        {
            // If this gate is already in the chain, because building it is what needs the
            // resource, Next throws instead of circling.
            return Next(new BuildGoal(gate), chain);
        }

        // A guard let out may take a moment to spring in.
        foreach (var spawner in BotEyes.Level.Object.GetComponentsInChildren<CustomPawnSpawner>())
        {
            if (spawner.Initialized && spawner.constructionsCompleted && !spawner.Spawned && spawner.Deaths == 0)
            {
                return new WaitAction($"{spawner.Name} to come out", () => BotEyes.Enemies.Count > 0, 10);
            }
        }

        // Null here means no lead at all, which Refine turns into a BotStuckException.
        return null;
    }

    /// <summary>The nearest unlocked site still to build, other than the one asked about.</summary>
    static Construction? NearestOpenSite(Construction except)
    {
        var open = new List<Construction>();
        foreach (var site in BotEyes.Constructions)
        {
            if (site != except && site.Initialized && site.Unlocked && !site.Completed)
            {
                open.Add(site);
            }
        }

        return BotEyes.Nearest(open, BotEyes.Hero);
    }
}
