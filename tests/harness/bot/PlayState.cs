using System.Globalization;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>
/// What a player expects to find again after quitting, read from the running level as lines of text so
/// that a difference reads plainly: the level, the sites' stages and what they were given, the
/// refineries' queues and tiers, the stashes, the backpack and the tools.
/// </summary>
public static class PlayState
{
    public static List<string> Read()
    {
        var c = CultureInfo.InvariantCulture;
        var lines = new List<string> { string.Create(c, $"level {BotEyes.Level.Index}") };
        foreach (var site in BotEyes.Constructions)
        {
            var given = new List<string>();
            foreach (var (type, amount) in site.CurrentAmounts())
            {
                given.Add(string.Create(c, $"{type} {amount}"));
            }

            lines.Add(string.Create(c, $"site {site.ElementIndex} {site.Name}: stage {site.CurrentStage}, unlocked {site.Unlocked}, given [{string.Join(", ", given)}]"));
        }

        foreach (var refinery in BotEyes.Refineries)
        {
            lines.Add(string.Create(c, $"refinery {refinery.ElementIndex} {refinery.Name}: active {refinery.Active}, queued {refinery.AmountQueued}, tier {refinery.CurrentTier}"));
        }

        foreach (var stash in BotEyes.Stashes)
        {
            var held = new List<string>();
            foreach (var entry in stash.Pickups)
            {
                string what = entry.resourceData?.Type.ToString() ?? entry.toolData?.Key ?? "?";
                held.Add(string.Create(c, $"{what} {entry.pickupAmount}"));
            }

            lines.Add(string.Create(c, $"stash {stash.ElementIndex} {stash.Name}: collected {stash.Completed}, holds [{string.Join(", ", held)}]"));
        }

        foreach (var type in Enum.GetValues<ResourceType>())
        {
            if (BotEyes.Owned(type) != 0)
            {
                lines.Add(string.Create(c, $"owns {BotEyes.Owned(type)} {type}"));
            }
        }

        foreach (var type in Enum.GetValues<ToolType>())
        {
            if (BotEyes.ToolLevel(type) >= 0)
            {
                lines.Add(string.Create(c, $"tool {type} level {BotEyes.ToolLevel(type)}"));
            }
        }

        return lines;
    }
}
