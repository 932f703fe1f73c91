using System.Globalization;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>
/// What a player expects to find again after quitting, read from the running level as lines of text so
/// that a difference reads plainly: the level, the sites' stages and what they were given, the
/// refineries' tiers and queues, the stashes, and what the player has of each resource and tool.
/// </summary>
/// <remarks>
/// A queue whose refinery has never finished a product carries no time, and such a queue counts as done
/// at the next load; so what a player has counts the backpack, the stashes and the queues together, and
/// the length of a queue is compared only once the queue carries its time.
/// </remarks>
public static class PlayState
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static List<string> Read()
    {
        var lines = new List<string> { Line($"level {BotEyes.Level.Index}") };
        var resources = new Dictionary<ResourceType, int>();
        var tools = new Dictionary<ToolType, int>();
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            resources[type] = BotEyes.Owned(type);
        }

        foreach (var type in Enum.GetValues<ToolType>())
        {
            tools[type] = BotEyes.ToolLevel(type);
        }

        foreach (var site in BotEyes.Constructions)
        {
            var given = new List<string>();
            foreach (var (type, amount) in site.CurrentAmounts())
            {
                given.Add(Line($"{type} {amount}"));
            }

            lines.Add(Line($"site {site.ElementIndex} {site.Name}: stage {site.CurrentStage}, unlocked {site.Unlocked}, given [{string.Join(", ", given)}]"));
        }

        foreach (var refinery in BotEyes.Refineries)
        {
            var record = Save.GameData.CurrentLevelData.GetRefinerySaveData(refinery.ElementIndex);
            string queue = record.PreviousRefinedTime != 0 ? Line($", queued {refinery.AmountQueued}") : "";
            lines.Add(Line($"refinery {refinery.ElementIndex} {refinery.Name}: active {refinery.Active}, tier {refinery.CurrentTier}{queue}"));
            foreach (var entry in record.ProductQueue)
            {
                foreach (var product in refinery.RefineryData.GetProducts(entry.Tier) ?? [])
                {
                    Count(resources, tools, product?.productData?.ResourceData, product?.productData?.ToolData, (product?.amount ?? 0) * entry.Amount);
                }
            }
        }

        foreach (var stash in BotEyes.Stashes)
        {
            lines.Add(Line($"stash {stash.ElementIndex} {stash.Name}: collected {stash.Completed}"));
            foreach (var entry in stash.Pickups)
            {
                Count(resources, tools, entry.resourceData, entry.toolData, entry.pickupAmount);
            }
        }

        foreach (var (type, amount) in resources)
        {
            if (amount != 0)
            {
                lines.Add(Line($"has {amount} {type}"));
            }
        }

        foreach (var (type, level) in tools)
        {
            if (level >= 0)
            {
                lines.Add(Line($"has a level {level} {type}"));
            }
        }

        return lines;
    }

    static void Count(Dictionary<ResourceType, int> resources, Dictionary<ToolType, int> tools, ResourceData? resource, ToolData? tool, int amount)
    {
        if (resource != null)
        {
            resources[resource.Type] += amount;
        }

        if (tool != null && amount > 0)
        {
            tools[tool.Type] = Math.Max(tools[tool.Type], tool.Level);
        }
    }

    static string Line(FormattableString text) => text.ToString(Invariant);
}
