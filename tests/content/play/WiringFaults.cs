/*
 * Walks a level's objects and collects wiring mistakes as sentences, without playing the level. Of
 * runs the whole set of checks, while OfTexts and OfPopups run one check on objects handed to
 * them; each makes a fresh instance, whose fault list the checks fill and the caller receives. An
 * empty list means nothing was found. Most element checks go through Controller for parameters and
 * Relays for event delivery, and some then step a ControllerWalk through the states to see which
 * events are raised. A check records a fault and carries on, so one run can report many.
 */
using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// The slips in a loaded level that stall the game without an error: clips that never report back,
/// parameters the code sets that the controller lacks, colliders where a swing would use the wrong
/// thing, records that share an index, stashes that cannot merge their entries, and elements the level
/// never wakes. Each finding is a sentence naming the object.
/// </summary>
internal sealed partial class WiringFaults
{
    const string Show = "Show", Hide = "Hide", Pop = "Pop", Visible = "Visible";
    const string Activate = "Activate", Deactivate = "Deactivate", Active = "Active";

    /// <summary>
    /// The parameter sets build on each other: Popped adds one trigger to Shown, and callers join
    /// Lit on where an element can also be switched active.
    /// </summary>
    static readonly (string, AnimatorParameterKind)[] Shown =
        [(Show, AnimatorParameterKind.Trigger), (Hide, AnimatorParameterKind.Trigger), (Visible, AnimatorParameterKind.Bool)];

    static readonly (string, AnimatorParameterKind)[] Popped = [.. Shown, (Pop, AnimatorParameterKind.Trigger)];

    static readonly (string, AnimatorParameterKind)[] Lit =
        [(Activate, AnimatorParameterKind.Trigger), (Deactivate, AnimatorParameterKind.Trigger), (Active, AnimatorParameterKind.Bool)];

    readonly List<string> faults = [];
    readonly Level level;
    /// <summary>
    /// Put before each fault, so findings from several levels can be told apart once their lists
    /// are merged.
    /// </summary>
    readonly string where;

    WiringFaults(Level level, string where)
    {
        this.level = level;
        this.where = where;
    }

    /// <summary>
    /// The checks only add to the list and do not read each other's findings, so their order
    /// affects just the order of the report.
    /// </summary>
    public static List<string> Of(Level level)
    {
        var check = new WiringFaults(level, $"level {level.Index} ({level.Name})");
        check.Elements();
        check.Indexes();
        check.Constructions();
        check.Refineries();
        check.Nodes();
        check.Stashes();
        check.Portals();
        check.Rockets();
        check.ResourcesOnPlanet();
        foreach (var popup in check.All<InfoPopup>()) check.Finishes(popup, "popup " + popup.Name);
        check.SpriteTags(check.All<Label>());
        return check.faults;
    }

    /// <summary>A tag naming no sprite draws nothing where the icon should be.</summary>
    public static List<string> OfTexts(Level anyLevel, IEnumerable<Label> labels)
    {
        // The level only fills the field here; the labels come from the caller, and nothing is
        // searched under the level.
        var check = new WiringFaults(anyLevel, "interface");
        check.SpriteTags(labels);
        return check.faults;
    }

    /// <summary>The faults of popups made from templates, outside any level.</summary>
    public static List<string> OfPopups(Level anyLevel, IEnumerable<InfoPopup> popups)
    {
        var check = new WiringFaults(anyLevel, "templates");
        foreach (var popup in popups) check.Finishes(popup, "popup " + popup.Name);
        return check.faults;
    }

    void SpriteTags(IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            // One label may hold several tags, and each unknown one gives its own fault.
            foreach (System.Text.RegularExpressions.Match tag in SpriteTag().Matches(label.Text))
            {
                if (!TextSprites.Contains(tag.Groups[1].Value)) Fault($"{label.Name} shows \"{tag.Groups[1].Value}\", which no sprite answers");
            }
        }
    }

    /// <summary>
    /// Group 1 is the name between the quotes. It may be empty, and then it is looked up like any
    /// other name.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex("<sprite=\"([^\"]*)\"")]
    private static partial System.Text.RegularExpressions.Regex SpriteTag();

    void Fault(string text) => faults.Add($"{where}: {text}");

    /// <summary>
    /// Passing true takes in objects that are switched off, since parts hidden at load need correct
    /// wiring too. The constraint is class rather than Component so that interfaces such as
    /// ILevelElement can be searched for.
    /// </summary>
    List<T> All<T>()
        where T : class => [.. level.Object.GetComponentsInChildren<T>(true)];

    /// <summary>The level ticks and wakes only what its list holds; pawns a spawner released join it as they come.</summary>
    void Elements()
    {
        foreach (var element in All<ILevelElement>())
        {
            var o = ((Component)element).Object;
            var parent = o.Transform.Parent?.Object;
            // Only a pawn directly under a spawner is excused; one placed deeper or elsewhere must
            // be in the list.
            bool released = element is Pawn && (parent?.GetComponent<PawnSpawner>() != null || parent?.GetComponent<CustomPawnSpawner>() != null);
            if (!released && !level.levelElementObjects.Contains(o)) Fault($"{element.GetType().Name} {o.Name} is not in the level's element list");
        }
    }

    /// <summary>Records are kept per index, one list per kind: two elements of a kind on one index share a record.</summary>
    void Indexes()
    {
        Unique("construction", All<Construction>().Select(c => (c.ElementIndex, c.Name)));
        Unique("refinery", All<Refinery>().Select(r => (r.ElementIndex, r.Name)));
        Unique("stash", All<Pickup>().Select(p => (p.ElementIndex, p.Name)));
    }

    void Unique(string kind, IEnumerable<(int Index, string Name)> elements)
    {
        // One fault is written per shared index, not per pair: stashes A, B and C all on index 3
        // give a single line naming the three.
        foreach (var clash in elements.GroupBy(e => e.Index).Where(g => g.Count() > 1))
        {
            Fault($"{kind} index {clash.Key} is shared by {string.Join(", ", clash.Select(e => e.Name))}");
        }
    }

    void Constructions()
    {
        foreach (var c in All<Construction>())
        {
            var name = "construction " + c.Name;
            // Controller has already recorded the fault when it returns null, so the event checks
            // are simply skipped.
            if (Controller(c.animator, name, [("Stage", AnimatorParameterKind.Int), ("Skip", AnimatorParameterKind.Trigger)]) is { } controller)
            {
                Relays(c.animator!, c.animatorEventHandler, name);
                // The walk first settles in the starting stage, then moves up one stage at a time
                // as building does, because a later state may be reachable only from the one
                // before.
                var walk = new ControllerWalk(controller).Set("Stage", c.stageInitial).Settle();
                for (int stage = c.stageInitial + 1; stage <= c.StageRequirements.Length; stage++)
                {
                    // With three stages and a start of 0, stages 1 and 2 must raise the stage
                    // event and stage 3 the completion event.
                    var expected = stage == c.StageRequirements.Length ? Construction.ConstructionCompletedEvent : Construction.StageCompletedEvent;
                    if (!walk.Set("Stage", stage).Settle().Raised.Contains(expected)) Fault($"{name}: stage {stage} never raises \"{expected}\"");
                }
            }

            if (c.StageRequirements.Length == 0) Fault($"{name} has no stage");
            foreach (var (stage, i) in c.StageRequirements.Select((s, i) => (s, i)))
            {
                // Entries without resource data group together under null, so two of them in one
                // stage are reported as well. Stages are numbered from 1 in the message.
                if (stage.resources.GroupBy(r => r.resourceData?.type).Any(g => g.Count() > 1)) Fault($"{name}: stage {i + 1} names a resource twice");
            }

            // IndexOf gives a negative number for a state that the first layer does not have.
            if (Controller(c.interactableAnimator, name + "'s pad", [.. Shown, .. Lit]) is { } pad && pad.Layers[0].IndexOf("Invisible") < 0)
            {
                Fault($"{name}'s pad has no state \"Invisible\"");
            }

            // Parts of the board are examined only when there is one, so a missing board gives one
            // fault and no null access.
            if (c.constructionUI is not { } board) Fault($"{name} has no board");
            else
            {
                if (!board.Transform.IsChildOf(c.Transform)) Fault($"{name}'s board is not under it");
                Controller(board.animator, name + "'s board", Popped);
            }

            if (c.constructionResourceCurve == null) Fault($"{name} has no delivery curve");
            TouchedThroughAChild(c, c.interactable, name);
        }
    }

    void Refineries()
    {
        foreach (var r in All<Refinery>())
        {
            var name = "refinery " + r.Name;
            if (r.refineryData == null) Fault($"{name} has no definition");
            if (Controller(r.animator, name, [("Working", AnimatorParameterKind.Bool)]) is { } controller)
            {
                Relays(r.animator!, r.animatorEventHandler, name);
                // The first Settle leaves the entry state before work begins; 1 stands for true on
                // a Bool parameter.
                var walk = new ControllerWalk(controller).Settle().Set("Working", 1f).Settle();
                var refine = controller.Layers[0].States[walk.State];
                // The order matters: the clip is read only once the walk is known to rest in a
                // looping "Refine". The event must occur exactly once, as none would never report
                // a finished item and two would report it twice a loop.
                if (walk.StateName != "Refine" || !refine.Loops) Fault($"{name}: working does not loop in a state \"Refine\" (rests in {walk.StateName})");
                else if (refine.Clip!.Events.Count(e => e.Argument == Refinery.RefinedEvent) != 1) Fault($"{name}: \"Refine\" must raise \"Refined\" once a loop");
            }

            if (r.refineryUI is not { } panel) Fault($"{name} has no panel");
            else
            {
                Controller(panel.animator, name + "'s panel", [.. Popped, .. Lit]);
                Controller(panel.refineSingleAnimator, name + "'s make button", Popped);
                Controller(panel.refineMaxAnimator, name + "'s make-all button", Popped);
                Controller(panel.refineAdAnimator, name + "'s ad button", Popped);
            }

            TouchedThroughAChild(r, r.interactable, name);
            Widens(r.interactionInactiveCollider, r.interactionActiveCollider, name);
        }
    }

    void Nodes()
    {
        foreach (var node in All<Resource>())
        {
            var name = "node " + node.Name;
            // The reverse of the rule for buildings: a node is meant to be struck, so the swing
            // must touch the node's own object.
            if (node.collider == null || node.collider.Object != node.Object) Fault($"{name}: its collider is not on its own object");
            if (node.resourceData == null) Fault($"{name} has no resource");
            if (node.resourceStages.Length == 0) Fault($"{name} has no stage");
            // The result is dropped because only the presence of the parameters matters for a
            // node.
            Controller(node.animator, name, [("Hit", AnimatorParameterKind.Trigger), ("Fail", AnimatorParameterKind.Trigger), ("Regenerate", AnimatorParameterKind.Trigger)]);
        }
    }

    void Stashes()
    {
        foreach (var stash in All<Pickup>())
        {
            var name = "stash " + stash.Name;
            if (Controller(stash.animator, name, [("Disappear", AnimatorParameterKind.Trigger)]) is { } controller)
            {
                Relays(stash.animator!, stash.animatorEventHandler, name);
                // The walk settles at rest, fires the trigger and settles again; the event must
                // have been raised by then.
                if (!new ControllerWalk(controller).Settle().Set("Disappear", 1f).Settle().Raised.Contains("Completed")) Fault($"{name}: \"Disappear\" never raises \"Completed\"");
            }

            Widens(stash.interactionInactiveCollider, stash.interactionActiveCollider, name);
            // There must be at least one point more than there are entries: three entries need
            // four points, and even an empty stash needs one.
            if (stash.pickupPoints.Length <= stash.pickupObjects.Length) Fault($"{name} has {stash.pickupPoints.Length} points for {stash.pickupObjects.Length} entries");
            foreach (var entry in stash.pickupObjects)
            {
                // An entry is a resource or a tool, and the resource's pickup is taken first. A
                // null template is reported even when the item has no pickup either, so two nulls
                // do not pass as a match.
                var own = entry.resourceData?.pickup ?? entry.toolData?.pickup;
                if (entry.pickupTemplate == null || entry.pickupTemplate != own) Fault($"{name}: an entry's template is not its item's own");
            }

            // The panel is optional, and a stash with it disabled or unset is not faulted. The
            // button test below likewise passes when there is no button and fails only on one
            // whose own object is off.
            if (stash.pickupUI is { Enabled: true, Value: { } ui })
            {
                Controller(ui.animator, name + "'s panel", Shown);
                Controller(ui.pickupAdAnimator, name + "'s ad button", Popped);
                if (ui.pickupAdButton is { ActiveSelf: false }) Fault($"{name}: the ad button's object is off; its animator should hide it");
            }
        }
    }

    /// <summary>A portal without an interactable is entered only from code (a rocket's launch); one with it, by walking in.</summary>
    void Portals()
    {
        foreach (var portal in All<Portal>())
        {
            var name = "portal " + portal.Name;
            // A portal may do without an animator, unlike the other elements here, so Controller
            // is called only when one is set.
            if (portal.animator != null) Controller(portal.animator, name, [("Open", AnimatorParameterKind.Trigger)]);
            if (portal.interactable.Enabled) TouchedThroughAChild(portal, portal.interactable.Value, name);
        }
    }

    void Rockets()
    {
        foreach (var rocket in All<RocketLauncher>())
        {
            var name = "rocket " + rocket.Name;
            // Level indexes start at 0, so any other index is not the first level.
            if (level.Index != 0) Fault($"{name} stands on level {level.Index}; rockets belong to the first");
            Controller(rocket.rocketAnimator, name, [("Close", AnimatorParameterKind.Trigger)]);
            if (rocket.onLaunchEvent.Count == 0) Fault($"{name} goes nowhere when it launches");
            if (rocket.wayPoints.Length == 0) Fault($"{name} has no way in");
            if (level.levelCameras.levelComplete == null) Fault($"{name}: the level has no camera for the launch");
        }
    }

    /// <summary>A type missing from a non-empty list of the planet's resources never shows a counter.</summary>
    void ResourcesOnPlanet()
    {
        var listed = level.resourceTypesOnPlanet;
        // An empty list sets no limit on the counters, so there is nothing to compare.
        if (listed.Length == 0) return;
        // Collects the types met in nodes, building costs, refinery products and inputs, and
        // stashes. Missing data is entered as None and taken out once at the end, which spares
        // each loop its own null check.
        var found = new HashSet<ResourceType>();
        foreach (var node in All<Resource>()) found.Add(node.resourceData?.type ?? ResourceType.None);
        foreach (var c in All<Construction>())
        {
            foreach (var info in c.StageRequirements.SelectMany(s => s.resources)) found.Add(info.resourceData?.type ?? ResourceType.None);
        }

        foreach (var r in All<Refinery>())
        {
            if (r.refineryData is not { } data) continue;
            // Products given for watching an ad count too, since they also reach the player's
            // inventory.
            foreach (var p in data.productTiers.Concat(data.productTiersForAd).SelectMany(t => t.products)) found.Add(p.productData?.resourceData?.type ?? ResourceType.None);
            foreach (var info in data.requirementTiers.SelectMany(t => t.resourceCollections).SelectMany(c => c.resources)) found.Add(info.resourceData?.type ?? ResourceType.None);
        }

        foreach (var stash in All<Pickup>())
        {
            foreach (var entry in stash.pickupObjects) found.Add(entry.resourceData?.type ?? ResourceType.None);
        }

        found.Remove(ResourceType.None);
        // The comparison runs one way: a type found but not listed is a fault, while one listed
        // but not found is let pass. The set keeps it to one line per type.
        foreach (var type in found.Where(t => Array.IndexOf(listed, t) < 0)) Fault($"{type} is to be had here but is not among the planet's resources, so its counter never shows");
    }

    /// <summary>A swing uses whatever it touches: a building's own collider would be used by every tool, an enemy's too.</summary>
    void TouchedThroughAChild(Component element, SceneObject? interactable, string name)
    {
        if (element.Object.GetComponent<Collider>() != null) Fault($"{name} has a collider on its own object");
        // The tests form a chain, so only the first problem with the interactable is reported, and
        // each later test can rely on the earlier ones. A collider on a switched-off child still
        // counts.
        if (interactable == null) Fault($"{name} has no interactable");
        else if (interactable == element.Object || !interactable.Transform.IsChildOf(element.Transform)) Fault($"{name}: its interactable is not a child");
        else if (!interactable.GetComponentsInChildren<Collider>(true).Any(c => c.Object.Layer == PhysicsLayers.Interactable)) Fault($"{name}: its interactable has no collider on the interactable layer");
    }

    /// <summary>A popup that never reports its end is never handed back.</summary>
    public void Finishes(InfoPopup popup, string name)
    {
        // Without a controller there is nothing to walk, and that fault is already recorded.
        if (Controller(popup.animator, name, [("Appear", AnimatorParameterKind.Trigger)]) is not { } controller) return;
        Relays(popup.animator!, popup.animatorEventHandler, name);
        if (!new ControllerWalk(controller).Settle().Set("Appear", 1f).Settle().Raised.Contains(InfoPopup.FinishedEvent)) Fault($"{name} never raises \"{InfoPopup.FinishedEvent}\"");
    }

    /// <summary>Once in use, the touch grows, so the player does not flicker in and out at its edge.</summary>
    void Widens(Collider? inactive, Collider? active, string name)
    {
        // Only two spheres can be compared by radius, so missing colliders and other shapes pass.
        // Equal radii are a fault, because the touch must actually grow.
        if (inactive is SphereCollider near && active is SphereCollider around && around.Radius <= near.Radius)
        {
            Fault($"{name}: its touch in use is not larger than at rest");
        }
    }

    /// <summary>
    /// Returns the controller for further checks, or null after recording that there is none;
    /// callers must not add a second fault for the null.
    /// </summary>
    AnimatorController? Controller(Animator? animator, string name, (string Name, AnimatorParameterKind Kind)[] parameters)
    {
        if (animator?.Controller is not { } controller)
        {
            Fault($"{name} has no animator controller");
            return null;
        }

        // A missing parameter is reported but does not stop the check, so the caller still gets
        // the controller and can walk it.
        foreach (var (parameter, kind) in parameters)
        {
            if (!controller.HasParameter(parameter, kind)) Fault($"{name}'s controller lacks {kind} \"{parameter}\"");
        }

        return controller;
    }

    /// <summary>Clip events reach only handlers on the animator's own object.</summary>
    void Relays(Animator animator, AnimatorEventHandler? handler, string name)
    {
        // A handler on a parent or child is as useless as none, so both cases give the same fault.
        if (handler == null || handler.Object != animator.Object) Fault($"{name}: no event handler beside its animator, so its clips report to nobody");
    }
}
