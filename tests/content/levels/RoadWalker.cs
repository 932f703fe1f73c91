using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// Plays the meadow's road as a player who knows it would, by touch alone: drags to walk, standing
/// still to chop, mine and build, and taps on the world buttons of a refinery's panel.
/// </summary>
public sealed class RoadWalker(TestGame game)
{
    /// <summary>The hero stops this far (along the ground) from a node's foot: inside the swing's search.</summary>
    const float NodeReach = 1.4f;

    /// <summary>Close enough to a pad's middle to stand on it.</summary>
    const float PadReach = 0.35f;

    public TestGame Game { get; } = game;

    public static T Named<T>(string name)
        where T : Component
    {
        foreach (var c in TestGame.Level.Object.GetComponentsInChildren<T>(true))
        {
            if (c.Object.Name == name || c.Object.Transform.Parent?.Object.Name == name)
                return c;
        }

        throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\" in the level.");
    }

    public static int Owned(ResourceType type) => Save.ItemData.GetResource(type, false).amount;

    /// <summary>Chops or mines the nearest standing nodes until the backpack holds <paramref name="amount"/>.</summary>
    public void Gather(ResourceType type, int amount, double within = 120)
    {
        double spent = 0;
        while (Owned(type) < amount)
        {
            if (spent > within)
                throw new TimeoutException($"Could not gather {amount} {type} in {within} s (holds {Owned(type)}).");
            var node = NearestStanding(type);
            double start = Clock.TimePrecise;
            Game.WalkTo(node.Transform.Position, NodeReach, 30);
            Game.Release();
            Game.RunUntil(() => Owned(type) >= amount || node.IsRegenerating, 20);
            spent += Clock.TimePrecise - start;
        }
    }

    /// <summary>Stands on the site's pad until it is built, fetching what it asks for as it goes.</summary>
    public void Build(Construction site, Action<Construction> fetch, double within = 120)
    {
        double start = Clock.TimePrecise;
        while (!site.Completed)
        {
            if (Clock.TimePrecise - start > within)
                throw new TimeoutException($"{site.Name} was not built in {within} s (stage {site.CurrentStage}).");
            fetch(site);
            StandOn(site.interactable!.Transform.Position);
            Game.Step();
            Game.RunUntil(() => site.Completed || !Affordable(site), 30);
        }
    }

    /// <summary>Brings what the current stage still lacks: chopped, mined, or made at the refinery.</summary>
    public void Fetch(Construction site, Refinery? planks)
    {
        foreach (var type in site.CurrentResourceTypes)
        {
            int wanted = Lacking(site, type);
            if (Owned(type) >= wanted)
                continue;
            if (type == ResourceType.Plank)
                Refine(planks ?? throw new InvalidOperationException("No refinery to make planks at."), wanted);
            else
                Gather(type, wanted);
        }
    }

    /// <summary>Chops the wood for the planks wanted, and makes them at the refinery's panel.</summary>
    public void Refine(Refinery refinery, int planks, bool wait = true)
    {
        var cost = refinery.RefineryData.GetRequirementsCurrent()![0].resources[0].amount;
        var made = refinery.RefineryData.GetProductsCurrent()![0].amount;
        int refines = (planks - Owned(ResourceType.Plank) + made - 1) / made;
        Gather(ResourceType.Wood, refines * cost);
        StandOn(refinery.interactable!.Transform.Position);
        var panel = refinery.refineryUI!;
        Game.RunUntil(() => panel.buttonsEnabled && panel.refineSingleButton!.ActiveInHierarchy, 3);

        // Let the buttons finish popping in before pressing one.
        Game.RunFor(0.4);
        Tap(panel.refineMaxButton!.ActiveInHierarchy ? panel.refineMaxButtonRect! : panel.refineSingleButtonRect!);
        if (wait)
            Game.RunUntil(() => Owned(ResourceType.Plank) >= planks, 20 + (refines * 3));
    }

    /// <summary>Whether the backpack still pays for some of the current stage.</summary>
    public static bool Affordable(Construction site)
    {
        if (!site.InteractionAvailable)
            return true;
        foreach (var (type, required) in site.CurrentResources)
        {
            if (required.RemainingAmountCurrent > 0 && Owned(type) > 0)
                return true;
            if (required.currentAmount > required.confirmedAmount)
                return true;
        }

        return false;
    }

    /// <summary>What the current stage still lacks of a resource.</summary>
    public static int Lacking(Construction site, ResourceType type) =>
        site.CurrentResources.TryGetValue(type, out var r) ? r.RemainingAmountCurrent : 0;

    public void StandOn(Vector3 point)
    {
        Game.WalkTo(point, PadReach, 30);
        Game.Release();
    }

    /// <summary>Taps the middle of a world panel's button where the camera sees it.</summary>
    public void Tap(RectTransform button)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        button.GetWorldCorners(corners);
        var screen = TestGame.Camera.WorldToScreenPoint((corners[0] + corners[2]) / 2f);
        Game.Tap(new Vector2(screen.X, screen.Y));
    }

    static Resource NearestStanding(ResourceType type)
    {
        var from = TestGame.Player.Transform.Position;
        Resource? best = null;
        foreach (var node in TestGame.Level.Object.GetComponentsInChildren<Resource>(false))
        {
            if (node.ResourceData?.Type == type && !node.IsRegenerating && node.HealthCurrent > 0f
                && (best == null || Vector3.Distance(node.Transform.Position, from) < Vector3.Distance(best.Transform.Position, from)))
                best = node;
        }

        return best ?? throw new InvalidOperationException($"No standing {type} node.");
    }
}
