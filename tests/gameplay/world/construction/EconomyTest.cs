/*
 * Prepares the resource data in the constructor, builds level objects on request, and drives the
 * player's contact from a stage of the loop. Derived tests call Site and Refinery while the level
 * is being dressed, and both add their object to the level's element list. While the loop runs,
 * TouchStep turns Touching into interactions, and the animator clips raise the events that finish
 * stages and refinements. Give and Owned work on the save, so tests can compare balances before
 * and after.
 */
using Orbwright.Game.Tests.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>
/// The booted test game with what building and refining need: wood, rock and planks with flying items,
/// an axe to make, and builders for construction sites and refineries as a level's content makes them,
/// animators included. The player stands in touch with whatever <see cref="Touching"/> names, once a
/// physics step, as its action search would have it.
/// </summary>
public abstract class EconomyTest : FlowTest
{
    protected EconomyTest()
    {
        Wood = Resource("Wood", ResourceType.Wood);
        Rock = Resource("Rock", ResourceType.Rock);
        Plank = Resource("Plank", ResourceType.Plank);
        // Each product shares the pickup template of its resource, so both fly as the same item.
        PlankProduct = new ProductData { key = "PlankProduct", resourceData = Plank, pickup = Plank.pickup, spriteAsset = "Plank" };
        WoodProduct = new ProductData { key = "WoodProduct", resourceData = Wood, pickup = Wood.pickup, spriteAsset = "Wood" };
        Registry.worldInfoTemplate = GameSceneKit.InfoPopupTemplate();
        AddStage(LoopStage.FixedAfter, TouchStep);
    }

    protected ResourceData Wood { get; }

    protected ResourceData Rock { get; }

    protected ResourceData Plank { get; }

    protected ProductData PlankProduct { get; }

    protected ProductData WoodProduct { get; }

    /// <summary>What the player touches each physics step; setting it to none lets the player walk off.</summary>
    protected Orbwright.Actors.IInteractable? Touching { get; set; }

    protected static Orbwright.Actors.Player Player => CurrentLevel.Player!;

    protected static int Owned(ResourceType type) => Save.ItemData.GetResource(type, save: false).amount;

    protected static void Give(ResourceType type, int amount) => Save.ItemData.AddResource(type, amount, save: true);

    /// <summary>
    /// The search includes inactive objects, since the object of a locked site is switched off. A
    /// missing index throws with the type and number, so a test stops there and not at a later
    /// null.
    /// </summary>
    protected static T Find<T>(int elementIndex)
        where T : Building =>
        Array.Find(CurrentLevel.GetComponentsInChildren<T>(true), b => b.ElementIndex == elementIndex)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {elementIndex}.");

    /// <summary>
    /// A resource named twice stays as two entries here; adding them up is left to the
    /// construction, which is what the tests check.
    /// </summary>
    protected static ResourceCollection Stage(params (ResourceData Resource, int Amount)[] costs)
    {
        var stage = new ResourceCollection();
        foreach (var (resource, amount) in costs)
        {
            stage.resources.Add(new ResourceInfo(resource, amount));
        }

        return stage;
    }

    /// <summary>A site on the planet beside the spawn whose stage clips report back as content must make them.</summary>
    protected static Construction Site(Level level, int id, params ResourceCollection[] stages)
    {
        ArgumentNullException.ThrowIfNull(level);
        var site = new SceneObject("Site" + id, level.Transform).AddComponent<Construction>();
        site.Transform.Position = new Vector3(2f, TestLevel.Radius, 0f);
        site.elementIndex = id;
        site.stageRequirements = stages;
        site.showInterstitial = false;
        // Stage n has its own state, entered from any state when the integer "Stage" equals n.
        // With no stages the loop adds nothing and only Idle exists.
        var controller = new AnimatorController("Site").Int("Stage").Trigger("Skip").Layer("Base", l =>
        {
            l.State("Idle", new AnimationClip("Idle", 1f).Looping());
            for (int stage = 1; stage <= stages.Length; stage++)
            {
                // Only the clip of the last stage reports the whole construction as completed.
                // With two stages, Stage1 raises the stage event and Stage2 the completion event,
                // each at the end of its 0.5 s clip. A wrong event here would end the site too
                // early or never.
                string raised = stage == stages.Length ? Construction.ConstructionCompletedEvent : Construction.StageCompletedEvent;
                l.State("Stage" + stage, new AnimationClip("Stage" + stage, 0.5f).Event(0.5f, "CallCustomEvent", raised));
                l.FromAny("Stage" + stage).If("Stage", Compare.Equal, stage);
            }
        });
        site.animator = site.Object.AddComponent<Animator>();
        site.animator.Controller = controller;
        site.animatorEventHandler = site.Object.AddComponent<AnimatorEventHandler>();
        site.animatorEventHandler.animator = site.animator;
        site.interactable = new SceneObject("Pad", site.Transform);
        site.constructionUI = Board(site.Transform);
        // Added last, when the animator, pad and board are all in place.
        level.levelElementObjects.Add(site.Object);
        return site;
    }

    /// <summary>A refinery whose looping "Refine" state raises "Refined" near the end of each 2 s loop while it works.</summary>
    protected static Refinery Refinery(Level level, int id, RefineryData data, RefineryUI? panel = null)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(data);
        // The data is set up before the refinery gets it, so a caller passes data that has not
        // been set up yet.
        data.Setup(null);
        var refinery = new SceneObject("Refinery" + id, level.Transform).AddComponent<Refinery>();
        refinery.Transform.Position = new Vector3(-2f, TestLevel.Radius, 0f);
        refinery.elementIndex = id;
        refinery.refineryData = data;
        refinery.maxTier = 5;
        refinery.animator = refinery.Object.AddComponent<Animator>();
        // "Working" alone moves the animator between the two states. The event lies at 1.9 s of a
        // 2 s loop, so work that goes on raises it about 1.9, 3.9 and 5.9 s after entering Refine.
        // The event's type name is written in full because this method is also called Refinery.
        refinery.animator.Controller = new AnimatorController("Works").Bool("Working").Layer("Base", l => l
            .State("Idle", new AnimationClip("Idle", 1f).Looping())
            .State("Refine", new AnimationClip("Refine", 2f).Looping().Event(1.9f, "CallCustomEvent", Orbwright.World.Refinery.RefinedEvent))
            .Transition("Idle", "Refine").If("Working")
            .Transition("Refine", "Idle").IfNot("Working"));
        refinery.animatorEventHandler = refinery.Object.AddComponent<AnimatorEventHandler>();
        refinery.animatorEventHandler.animator = refinery.animator;
        refinery.interactable = new SceneObject("Pad", refinery.Transform);
        // A test that needs its own kind of panel passes it in; otherwise a plain one is built
        // under the refinery.
        refinery.refineryUI = panel ?? Panel<RefineryUI>(refinery.Transform);
        level.levelElementObjects.Add(refinery.Object);
        return refinery;
    }

    /// <summary>A panel with its badge, progress bar and three buttons, each button with a title and a price.</summary>
    protected static T Panel<T>(Transform parent)
        where T : RefineryUI, new()
    {
        var o = new SceneObject("Panel", parent);
        var panel = o.AddComponent<T>();
        panel.productsText = Text(o, "Amount");
        panel.productsIcon = new SceneObject("Icon", o.Transform).AddComponent<Image>();
        panel.productsProgressBar = new SceneObject("Progress", o.Transform).AddComponent<Image>();
        panel.refineSingleButton = Button(o, "Single", out panel.refineSingleTitleText, out panel.refineSinglePriceText);
        panel.refineMaxButton = Button(o, "Max", out panel.refineMaxTitleText, out panel.refineMaxPriceText);
        // Button also makes a price label for the ad button, but the panel takes no reference to
        // it, so its text is out of the panel's reach.
        panel.refineAdButton = Button(o, "Ad", out panel.refineAdTitleText, out _);
        panel.ticketLabel = Text(o, "Tickets");
        return panel;
    }

    protected static Label Text(SceneObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return new SceneObject(name, parent.Transform).AddComponent<Label>();
    }

    /// <summary>
    /// Hands back the two labels through out parameters, so the caller can store them straight in
    /// the panel's fields.
    /// </summary>
    static SceneObject Button(SceneObject panel, string name, out Label? title, out Label? price)
    {
        var button = new SceneObject(name, panel.Transform);
        title = Text(button, "Title");
        price = Text(button, "Price");
        return button;
    }

    static ConstructionUI Board(Transform parent)
    {
        var o = new SceneObject("Board", parent);
        var board = o.AddComponent<ConstructionUI>();
        board.requirementsText = Text(o, "Lines");
        // The rect sits on the board itself; its height is what changes with the number of
        // requirement lines, and tests read it there.
        board.requirementsRect = o.AddComponent<RectTransform>();
        return board;
    }

    /// <summary>
    /// The key also names the sprite and the flying item: "Wood" gives the sprite "Wood" and the
    /// item "WoodItem". The item carries a PickupObject, as the templates for flying items do.
    /// </summary>
    static ResourceData Resource(string key, ResourceType type) => new()
    {
        key = key,
        type = type,
        spriteAsset = key,
        pickup = new Template(key + "Item", () =>
        {
            var o = new SceneObject(key + "Item");
            o.AddComponent<PickupObject>();
            return o;
        }),
    };

    /// <summary>
    /// The stage also runs while no level or player exists, as during a reload, and then it does
    /// nothing.
    /// </summary>
    void TouchStep()
    {
        if (LevelManager.I?.CurrentLevel is not { Player: { } player })
        {
            return;
        }

        if (Touching != null)
        {
            player.Actions.Interact(Touching);
        }
        else if (player.Actions.interactables.Count > 0)
        {
            // Called only while something is still listed, so walking off ends the contact once
            // and a player who touches nothing gets no further calls.
            player.Actions.ClearInteractables();
        }
    }
}
