using Orbwright.Actors;
using Orbwright.World;
using Orbwright.Presentation;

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
    const double ToolFlight = 1;
    const string CloseCaption = "Close";
    const int OverlayTries = 6;
    const double OverlaySeconds = 1;

    /// <summary>A pad this far or further from its building's middle is in front of it, and is come at from this far out.</summary>
    const float MinPadOffset = 0.5f;
    const float ApproachDistance = 2f;

    /// <summary>Onto a pad means this near its middle, if the hero gets there within the time.</summary>
    const float WellOn = 1.1f;
    const double OntoLimit = 10;
    const double DriftSeconds = 0.3;
    const int LeaveTries = 4;
    const double LeaveSeconds = 3;
    const double ClearSeconds = 0.2;

    void Gather(GatherAction action)
    {
        var node = action.Node;
        float health = node.HealthCurrent;

        // Big boulders are swung at from further off than small trees: the hero stops once its search finds the node.
        if (!Walker.TryWalkTo(node.Transform.Position, NodeReach, () => BotEyes.InSwingReach(node) || node.HealthCurrent < health, NodeWalkLimit))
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

                Walker.TryWalkTo(node.Transform.Position, NodeReach * 0.5f, null, NudgeSeconds * 10);
                lastHit = Played;
            }

            Step();
        }
    }

    void Deliver(Construction site)
    {
        var pad = PadOf(site.interactable, site);
        var approach = InFront(pad, site);
        GoOnto(site, pad, approach);
        int stage = site.CurrentStage;
        StayOn(site, pad, approach, () => site.Completed || site.CurrentStage != stage || NothingToSend(site), 60, () => $"{site.Name} to take what it asks for ({Describe(site, pad)})");
        WaitUntil(() => site.Completed || site.CurrentStage != stage || Landed(site), LandingLimit, $"what was sent to {site.Name} to land");
        LeavePad(site, pad);
    }

    void Refine(Refinery refinery, int times)
    {
        var ui = refinery.refineryUI ?? throw new BotStuckException($"{refinery.Name} has no panel to press");
        var pad = PadOf(refinery.interactable, refinery);
        GoOnto(refinery, pad, InFront(pad, BotEyes.SiteOf(refinery) ?? (Component)refinery));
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

    /// <summary>
    /// Walks onto a pad until the hero's search finds what it belongs to, and a little further in, so
    /// that the hero does not stand on the very rim; at a pad it cannot get further onto, the rim does.
    /// </summary>
    void GoOnto(IInteractable what, Vector3 pad, Vector3? approach)
    {
        if (!Walker.TryWalkTo(pad, PadReach, () => BotEyes.Touching(what) && BotEyes.Apart(BotEyes.Hero, pad) < WellOn, OntoLimit, approach))
        {
            Walker.WalkTo(pad, PadReach, () => BotEyes.Touching(what), WalkLimit, approach);
        }
    }

    /// <summary>Stands on a pad until <paramref name="done"/>, walking back on whenever the hero has drifted off it.</summary>
    void StayOn(IInteractable what, Vector3 pad, Vector3? approach, Func<bool> done, double within, Func<string> waitingFor)
    {
        double until = Played + within;
        double offSince = double.MaxValue;
        while (!done())
        {
            if (Played > until)
            {
                WaitUntil(() => false, 0, waitingFor);
            }

            offSince = BotEyes.Touching(what) ? double.MaxValue : Math.Min(offSince, Played);
            if (Played - offSince > DriftSeconds)
            {
                GoOnto(what, pad, approach);
                offSince = double.MaxValue;
            }

            Step();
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

        // Refining starts once the price has landed, and each start moves the refinery's type a tier on.
        WaitUntil(() => refinery.CurrentTier > tier, LandingLimit, $"the price paid at {refinery.Name} to land");
    }

    void Collect(Pickup stash, Refinery? filler)
    {
        // Stood on, a stash is emptied as fast as its refinery fills it.
        var at = stash.Transform.Position;
        GoOnto(stash, at, null);
        StayOn(stash, at, null, () => (stash.Empty || stash.Completed) && (filler == null || filler.AmountQueued == 0), 60, () => $"{stash.Name} to be collected");
        WaitUntil(() => stash.Empty || stash.Completed, 5, $"the last of {stash.Name}");

        // What was in it is in the backpack at once; a tool is in the hand once its flight lands.
        WaitFor(ToolFlight);
    }

    /// <summary>Walks in until the way out starts, then waits to be playing on the next level.</summary>
    void Travel(Vector3 entrance, Func<bool> started, Vector3? approach, int level)
    {
        Walker.WalkTo(entrance, 0.3f, started, WalkLimit, approach);
        WaitUntil(started, 5, "the way out to start");
        WaitUntil(() => LevelManager.I?.CurrentLevel is { Index: var now } && now == level && (TestGame.Playing || TestGame.InMenu || Overlay() != null), 90, $"level {level}");

        // A new planet opens on its menu, and a tap starts play there; an offer may show over the menu first.
        for (int tries = 0; !TestGame.Playing; tries++)
        {
            if (tries > OverlayTries)
            {
                throw new BotStuckException($"play did not start on level {level}: {Situation()}");
            }

            if (Overlay() is { } close)
            {
                Game.Tap(close.GetComponent<RectTransform>()!);
                WaitFor(OverlaySeconds);
            }
            else if (TestGame.InMenu)
            {
                Game.StartPlaying();
            }
            else
            {
                WaitFor(OverlaySeconds);
            }
        }
    }

    /// <summary>The close button of an offer or notice shown over the menu or play, if one is up.</summary>
    static Button? Overlay()
    {
        if (GameUI.I?.CurrentGameScreen is not { } screen || screen is MainMenuScreen or GameplayScreen || !screen.Object.ActiveInHierarchy)
        {
            return null;
        }

        Button? only = null;
        foreach (var button in screen.Object.GetComponentsInChildren<Button>(false))
        {
            if (button.Object.Name == CloseCaption)
            {
                return button;
            }

            only = only == null ? button : null;
        }

        return only;
    }

    void WaitFor(double seconds)
    {
        double until = Played + seconds;
        while (Played < until)
        {
            Step();
        }
    }

    /// <summary>A portal is walked into from where its site was built: the pad in front of the gate.</summary>
    static Vector3? GatePad(Portal portal) =>
        portal.connectedConstruction is { Enabled: true, Value: { interactable: { } pad } } ? pad.Transform.Position : null;

    static Vector3 Ladder(RocketLauncher rocket) => rocket.wayPoints is [{ } foot, ..] ? foot.Position : rocket.Transform.Position;

    /// <summary>
    /// Walks off a site's pad, out the way it came in, until the hero's search no longer finds the site:
    /// what was given to the stage is kept once the pad is left.
    /// </summary>
    void LeavePad(Construction site, Vector3 pad)
    {
        var outward = InFront(pad, site) ?? (BotEyes.Hero + (Vectors.SafeNormalize(BotEyes.Hero - site.Transform.Position) * ApproachDistance));
        bool left = false;
        for (int tries = 0; tries < LeaveTries && !left; tries++)
        {
            // Found again next step unless the hero is really clear of it, so clear means clear for a moment.
            left = Walker.TryWalkTo(outward, 0.3f, () => !BotEyes.Touching(site), LeaveSeconds) && StaysClear(site);
            outward = BotEyes.Hero + (Vectors.SafeNormalize(BotEyes.Hero - pad) * ApproachDistance);
        }

        if (!left)
        {
            throw new BotStuckException($"the hero could not step off the pad of {site.Name}");
        }
    }

    bool StaysClear(IInteractable what)
    {
        double until = Played + ClearSeconds;
        while (Played < until)
        {
            Step();
            if (BotEyes.Touching(what))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A point a little out from a pad, on the side away from its building, to come at the pad from.</summary>
    static Vector3? InFront(Vector3 pad, Component building)
    {
        var outward = Vectors.ProjectOnPlane(pad - building.Transform.Position, Vectors.SafeNormalize(pad));
        return outward.Length() < MinPadOffset ? null : pad + (Vectors.SafeNormalize(outward) * ApproachDistance);
    }

    static Vector3 PadOf(SceneObject? pad, Component owner) => (pad ?? owner.Object).Transform.Position;

    static Vector3 PadOf(Optional<SceneObject?> pad, Component owner) => PadOf(pad.Enabled ? pad.Value : null, owner);

    /// <summary>Where the hero stands at a site and what it finds there, for a failure's message.</summary>
    static string Describe(Construction site, Vector3 pad)
    {
        var found = new List<string>();
        foreach (var near in BotEyes.Player.actions?.NearbyInteractables ?? [])
        {
            found.Add((near as Component)?.Name ?? near.GetType().Name);
        }

        var wants = new List<string>();
        foreach (var type in site.CurrentResourceTypes)
        {
            wants.Add($"{site.CurrentResources[type].RemainingAmountCurrent} {type} (owns {BotEyes.Owned(type)})");
        }

        return $"initialized {site.Initialized}, next at {site.constructAvailableTime} (now {Clock.Time}, last {site.interactionPreviousTime}), stage {site.CurrentStage}, open {site.InteractionAvailable}, wants {string.Join(", ", wants)}; "
            + $"the hero stands {BotEyes.Apart(BotEyes.Hero, pad):F2} from the pad, {BotEyes.Player.Movement.movementType}, "
            + $"free to act {BotEyes.Player.actions?.actionAvailable}, and finds [{string.Join(", ", found)}]";
    }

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
