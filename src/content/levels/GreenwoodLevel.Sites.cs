using Orbwright.World;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class GreenwoodLevel
{
    /// <summary>The portal leads on to the third level, on the third planet (both counted from 1).</summary>
    const int NextLevel = 3, NextPlanet = 3;

    /// <summary>Each smith forges this many better tools before its panel shows the best.</summary>
    const int SmithRows = GreenwoodEconomy.ToolUpgrades;

    /// <summary>The stone works' output chest stands before it on the glade's side, right of where the hero uses it, in its own units.</summary>
    static readonly Vector3 OutputBeside = new(2.4f, 0f, 2.3f);

    static readonly Amount[] sawmill = [Wood * 4, Wood * 6, Wood * 8];
    static readonly Amount[] stoneWorks = [Wood * 6, Rock * 4, Rock * 6];
    static readonly Amount[] axeSmith = [Wood * 6, Rock * 4, Plank * 3];
    static readonly Amount[] pickaxeSmith = [Plank * 6, Rock * 8, Steel * 4];
    static readonly Amount[] swordSmith = [Plank * 8, Steel * 6, Amethyst * 4];
    static readonly Amount[] portal = [Plank * 10, Steel * 10, Amethyst * 8];

    static Stock Steel => new(GreenwoodEconomy.Steel);

    static Stock Amethyst => new(GreenwoodEconomy.Amethyst);

    /// <summary>
    /// The glade's buildings and stashes. The sawmill and the stone works are open from the landing;
    /// the stone works opens the axe smith, the axe smith the pickaxe smith, and the pickaxe smith both the
    /// sword smith and the portal, whose price in amethyst asks for the better pickaxe first. A chest at
    /// the pond holds the first sword; a chest by the path waits for a ticket.
    /// </summary>
    static void Sites(LevelBuilder level, GreenwoodPlanet forest)
    {
        var centre = forest.Planet.Spawn.Center;
        Spot At(GreenwoodSite site) => Top(forest.Site(site)).Facing(centre);

        var mill = level.Refinery(id: 1, Refineries.Sawmill, At(GreenwoodSite.Sawmill), Stages(sawmill));
        var works = level.Refinery(id: 2, GreenwoodRefineries.StoneWorks, At(GreenwoodSite.StoneWorks), Stages(stoneWorks));
        var axes = level.Refinery(id: 3, GreenwoodRefineries.AxeSmith, At(GreenwoodSite.AxeSmith), Stages(axeSmith)).Locked();
        var pickaxes = level.Refinery(id: 4, GreenwoodRefineries.PickaxeSmith, At(GreenwoodSite.PickaxeSmith), Stages(pickaxeSmith)).Locked();
        var swords = level.Refinery(id: 5, GreenwoodRefineries.SwordSmith, At(GreenwoodSite.SwordSmith), Stages(swordSmith)).Locked();
        var gate = level.Portal(id: 6, At(GreenwoodSite.Portal), NextLevel, NextPlanet, Stages(portal)).Locked();
        _ = mill;
        works.OnCompleted(axes.Unlock);
        axes.OnCompleted(pickaxes.Unlock);
        pickaxes.OnCompleted(swords.Unlock);
        pickaxes.OnCompleted(gate.Unlock);
        foreach (var smith in (Site[])[axes, pickaxes, swords])
        {
            if (smith.Refinery is { } refinery)
            {
                refinery.maxTier = SmithRows;
            }
        }

        // Steel lands in a chest beside the stone works, to be fetched.
        if (works.Refinery is { } stoneWorksRefinery && AssetManager.LevelDefinitions != null)
        {
            var output = StashSite.Build("Steel chest", 1, StashSite.Kind.Output);
            Stand(level, output, At(GreenwoodSite.StoneWorks), OutputBeside);
            stoneWorksRefinery.pickup = new Optional<Pickup?>(output, true);
        }

        if (AssetManager.LevelDefinitions != null)
        {
            Stand(level, StashSite.Build("Sword chest", 2, StashSite.Kind.Chest, StashSite.Holding(ToolType.Sword, 0)), At(GreenwoodSite.ToolChest), Vector3.Zero);
            Stand(level, StashSite.Build("Ticket chest", 3, StashSite.Kind.ForTicket,
                StashSite.Holding(GreenwoodEconomy.Steel, 6), StashSite.Holding(Economy.Plank, 6)), At(GreenwoodSite.TicketChest), Vector3.Zero);
        }

        Camps(level, forest, works, axes);
        level.MadeOnPlanet(ResourceType.Plank, ResourceType.Steel);
    }

    /// <summary>One stage per amount, first stage first.</summary>
    static ResourceCollection[] Stages(Amount[] amounts)
    {
        var stages = new ResourceCollection[amounts.Length];
        for (int i = 0; i < amounts.Length; i++)
        {
            stages[i] = Stage(amounts[i]);
        }

        return stages;
    }

    /// <summary>The middle of a tile's top, facing its first corner.</summary>
    static Spot Top(MeadowTile t) => new(t.Center, t.Up, t.Corners[0] - t.Up);

    /// <summary>A stash on the level, at an offset in the spot's own frame.</summary>
    static void Stand(LevelBuilder level, Pickup stash, Spot on, Vector3 offset)
    {
        var t = stash.Transform;
        t.SetParent(level.Root.Transform, false);
        var rotation = on.Rotation;
        t.SetPositionAndRotation(on.Position + Rotations.Rotate(rotation, offset), rotation);
    }
}
