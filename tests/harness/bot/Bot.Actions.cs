using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Testing;

// How each action is done with touches: where to walk, how long to stay, which button to tap.
public sealed partial class Bot
{
    /// <summary>Without a hit for this long the hero is not facing the node, so it steps at it again.</summary>
    const double HitPause = 3;
    const int Nudges = 3;
    const double NudgeSeconds = 0.2;
    const double ShunSeconds = 60;
    const double NodeWalkLimit = 40;

    /// <summary>A world button is tapped once it has been visible this long: its show has played by then.</summary>
    const double ButtonSettle = 0.5;
    const int TapTries = 4;
    const double LandingLimit = 3;

    void Gather(GatherAction action)
    {
        var node = action.Node;
        float health = node.HealthCurrent;

        // Big boulders are swung at from further off than small trees: the hero stops once its search finds the node.
        if (!Walker.TryWalkTo(node.Transform.Position, NodeReach, () => BotEyes.InSwingReach(node) || node.HealthCurrent < health, NodeWalkLimit, node))
        {
            shunned[node] = Played + ShunSeconds;
            return;
        }

        double lastHit = Played;
        int nudges = 0;
        while (BotEyes.Standing(node) && BotEyes.Owned(action.Type) < action.Until)
        {
            if (node.HealthCurrent < health)
            {
                health = node.HealthCurrent;
                lastHit = Played;
            }
            else if (Played - lastHit > HitPause)
            {
                if (++nudges > Nudges)
                {
                    // Something keeps the swings off this node: try others for a while.
                    shunned[node] = Played + ShunSeconds;
                    return;
                }

                Walker.TryWalkTo(node.Transform.Position, NodeReach * 0.5f, null, NudgeSeconds * 10, node);
                lastHit = Played;
            }

            Step();
        }
    }

    void Deliver(Construction site)
    {
        var pad = PadOf(site.interactable, site);
        Walker.WalkTo(pad, PadReach, () => BotEyes.Touching(site), WalkLimit, site);
        int stage = site.CurrentStage;
        WaitUntil(() => site.Completed || site.CurrentStage != stage || NothingToSend(site), 60, $"{site.Name} to take what it asks for");
        WaitUntil(() => site.Completed || site.CurrentStage != stage || Landed(site), LandingLimit, $"what was sent to {site.Name} to land");
        Walker.StepAwayFrom(pad, StepOffSeconds);
    }

    void Refine(Refinery refinery, int times)
    {
        var ui = refinery.refineryUI ?? throw new BotStuckException($"{refinery.Name} has no panel to press");
        Walker.WalkTo(PadOf(refinery.interactable, refinery), PadReach, () => BotEyes.Touching(refinery), WalkLimit, refinery);
        int done = 0;
        // A press the backpack cannot pay (the price rises with the tier) ends the visit; the planner gathers more.
        while (done < times && ui.resourcesAvailable)
        {
            bool max = times - done > 1 && ui.multipleAvailable && ui.maxAmount <= times - done;
            var button = (max ? ui.refineMaxButton : ui.refineSingleButton) ?? throw new BotStuckException($"{refinery.Name} has no refine button");
            int presses = max ? ui.maxAmount : 1;
            Press(refinery, ui, button, max ? ui.refineMaxAnimator : ui.refineSingleAnimator);
            done += presses;
        }
    }

    /// <summary>Taps a refine button until its price leaves the backpack, then waits for what was thrown to land.</summary>
    void Press(Refinery refinery, RefineryUI ui, SceneObject button, Animator? shows)
    {
        var visibleSince = double.MaxValue;
        WaitUntil(
            () =>
            {
                bool shown = button.ActiveInHierarchy && ui.buttonsEnabled && (shows?.GetBool(AnimHash.VISIBLE) ?? true);
                visibleSince = shown ? Math.Min(visibleSince, Played) : double.MaxValue;
                return shown && Played - visibleSince >= ButtonSettle;
            },
            10,
            $"the refine button of {refinery.Name} to show");
        // What takes the tap may be a child of the object the panel shows and hides.
        var rect = (button.GetComponentInChildren<Button>() is { } pressable ? pressable.GetComponent<RectTransform>() : button.GetComponent<RectTransform>())
            ?? throw new BotStuckException($"the refine button of {refinery.Name} has no rectangle");
        // Every paid refine raises the tier as it lands; the queue may meanwhile have finished an entry.
        int tier = refinery.CurrentTier;
        int price = PriceOwned(ui);
        for (int tries = 1; PriceOwned(ui) == price && price > 0; tries++)
        {
            if (tries > TapTries)
            {
                throw new BotStuckException($"tapping the refine button of {refinery.Name} at {TestGame.WorldPixel(rect)} did nothing");
            }

            Game.TapInWorld(rect);
            Played += 2 * Clock.DeltaTime;
        }

        double until = Played + LandingLimit;
        WaitUntil(() => refinery.CurrentTier > tier || (!refinery.RefineryData.RefiningQueue && Played > until - 1.5), LandingLimit + 1, $"the price paid at {refinery.Name} to land");
    }

    void Collect(Pickup stash, Refinery? filler)
    {
        // Stood on, a stash is emptied as fast as its refinery fills it.
        Walker.WalkTo(stash.Transform.Position, PadReach, () => BotEyes.Touching(stash), WalkLimit, stash);
        WaitUntil(() => (stash.Empty || stash.Completed) && (filler == null || filler.AmountQueued == 0), 60, $"{stash.Name} to be collected");
        WaitUntil(() => stash.Empty || stash.Completed, 5, $"the last of {stash.Name}");
    }

    /// <summary>Walks in until the way out starts, then waits to be playing on the next level.</summary>
    void Travel(Vector3 entrance, Func<bool> started, IInteractable? through, int level)
    {
        Walker.WalkTo(entrance, 0.3f, started, WalkLimit, through);
        WaitUntil(started, 5, "the way out to start");
        WaitUntil(() => LevelManager.I?.CurrentLevel is { Index: var now } && now == level && (TestGame.Playing || TestGame.InMenu), 90, $"level {level}");

        // A new planet opens on its menu, and a tap starts play there.
        if (!TestGame.Playing)
        {
            Game.StartPlaying();
        }
    }

    static Vector3 Ladder(RocketLauncher rocket) => rocket.wayPoints is [{ } foot, ..] ? foot.Position : rocket.Transform.Position;

    static Vector3 PadOf(SceneObject? pad, Component owner) => (pad ?? owner.Object).Transform.Position;

    static Vector3 PadOf(Optional<SceneObject?> pad, Component owner) => PadOf(pad.Enabled ? pad.Value : null, owner);

    /// <summary>The stage has all it asked for, or the backpack has none of what is still missing.</summary>
    static bool NothingToSend(Construction site)
    {
        foreach (var type in site.CurrentResourceTypes)
        {
            if (site.CurrentResources[type].RemainingAmountCurrent > 0 && BotEyes.Owned(type) > 0)
            {
                return false;
            }
        }

        return true;
    }

    static bool Landed(Construction site)
    {
        foreach (var required in site.CurrentResources.Values)
        {
            if (required.confirmedAmount < required.currentAmount)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How much of the panel's chosen price the backpack holds, summed.</summary>
    static int PriceOwned(RefineryUI ui)
    {
        int owned = 0;
        foreach (var entry in ui.requirements)
        {
            if (entry?.resourceData is { } resource)
            {
                owned += BotEyes.Owned(resource.Type);
            }
        }

        return owned;
    }
}
