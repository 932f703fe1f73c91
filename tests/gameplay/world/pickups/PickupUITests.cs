/*
 * Checks the panel of a stash that is collected only by ticket or advertisement: its captions,
 * when its button shows, and what a press pays and collects. Boot(int) stores a level-dressing
 * delegate that builds the stash and wires its panel, runs the parameterless Boot(), and hands
 * back the panel found in the level. The tests then add tickets, touch the stash through
 * Player.Actions or press the button, and compare label texts, active flags, owned wood and
 * tickets left.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class PickupUITests : WorldTest
{
    static readonly AnimatorController PanelAnimations = new AnimatorController("Panel")
        .Trigger("Show").Trigger("Hide").Trigger("Pop").Bool("Visible")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f).Looping()));

    /// <summary>Boots with a stash beside the spawn that is collected through its panel only.</summary>
    PickupUI Boot(int logs)
    {
        // Has to be assigned before Boot() below, which brings up the level this delegate fills.
        DressLevel = level =>
        {
            var o = Place(level, "Stash", new Vector3(-0.2f, 1f, 0f));
            var stash = o.AddComponent<Pickup>();
            stash.forAd = true;
            stash.pickupObjects = [new PickupObjectData(Wood, [], logs)];
            stash.pickupPoints = [new SceneObject("Point", o.Transform).Transform, new SceneObject("Point", o.Transform).Transform];
            var panel = new SceneObject("Panel", o.Transform).AddComponent<PickupUI>();
            panel.animator = panel.Object.AddComponent<Animator>();
            panel.animator.Controller = PanelAnimations;
            panel.productsText = new SceneObject("Products", panel.Transform).AddComponent<Label>();
            panel.disableProductsLabelOnEnter = new(panel.productsText.Object, true);
            var button = new SceneObject("Button", panel.Transform);
            panel.pickupAdButton = button;
            panel.pickupAdAnimator = button.AddComponent<Animator>();
            panel.pickupAdAnimator.Controller = PanelAnimations;
            panel.pickupAdButtonTitleText = new SceneObject("Title", button.Transform).AddComponent<Label>();
            panel.watchAdLabelObject = new SceneObject("WatchAd", button.Transform);
            panel.ticketLabelObject = new SceneObject("Tickets", button.Transform);
            panel.ticketLabel = panel.ticketLabelObject.AddComponent<Label>();
            panel.pickupAdInfoPopup = Popup.Instantiate(panel.Transform);
            stash.pickupUI = new(panel, true);
        };
        Boot();
        return CurrentLevel.GetComponentInChildren<PickupUI>()!;
    }

    /// <summary>
    /// Both 1500 and 1599 logs must read like this.
    /// </summary>
    static string Caption => "1.5K<sprite=\"WoodOverlay\" index=0>";

    [Fact]
    public void TheCaptionsFollowTheTicketCountAndTheLabelShowsTheAmountRoundedDown()
    {
        // 1599 tells rounding down from rounding to nearest, which would give 1.6K.
        var panel = Boot(1599);
        Assert.Equal(Caption, panel.productsText!.Text);
        Assert.Equal((true, false, false), (panel.watchAdLabelObject!.ActiveSelf, panel.ticketLabelObject!.ActiveSelf, panel.CanUseTickets));

        // No panel method is called after this, so the captions have to follow the ticket count by
        // themselves.
        Save.GameData.AddTicket(1);
        Assert.Equal((false, true, true), (panel.watchAdLabelObject.ActiveSelf, panel.ticketLabelObject.ActiveSelf, panel.CanUseTickets));
        Assert.Equal("<sprite=\"TicketOverlay\" index=0>x1", panel.ticketLabel!.Text);
    }

    [Fact]
    public void TouchingShowsTheButtonAndATicketCollectsButAPressOnTheEmptiedStashSpendsNothing()
    {
        var panel = Boot(1500);
        Save.GameData.AddTicket(3);

        // Touching only reveals the button; the wood count stays at 0 until a press.
        Player.Actions.Interact(panel.GetComponentInParent<Pickup>()!);
        Assert.Equal(0, Owned(ResourceType.Wood));
        Assert.True(panel.ButtonsEnabled && panel.pickupAdAnimator!.GetBool(AnimHash.VISIBLE));
        Assert.Equal(Caption, panel.pickupAdButtonTitleText!.Text);
        RunFor(0.5);
        Assert.False(panel.productsText!.Object.ActiveSelf);

        // The first press takes 1500 wood for one of the three tickets. The second finds nothing
        // left to collect, so 2 tickets must remain, not 1.
        panel.PickupAdButton();
        panel.PickupAdButton();
        Assert.Equal((1500, 2), (Owned(ResourceType.Wood), Save.GameData.rewardTickets));

        Player.Actions.ClearInteractables();
        // Passes only when both the buttons and the animator flag are off.
        Assert.False(panel.ButtonsEnabled || panel.pickupAdAnimator.GetBool(AnimHash.VISIBLE));
        Assert.False(panel.productsText.Object.ActiveSelf);
    }

    [Fact]
    public void WithoutTicketsAWatchedAdvertisementCollectsAndAFailedOneLeavesTheStashFull()
    {
        var panel = Boot(4);
        var stash = panel.GetComponentInParent<Pickup>()!;

        panel.PickupAdButton();
        Step();
        Assert.Equal((4, true), (Owned(ResourceType.Wood), stash.Empty));

        // Refills the emptied stash with 3 logs. The next press must not collect them: wood stays
        // at 4 instead of reaching 7, and the stash is not empty.
        stash.AddPickupObject(Wood, stash.SpawnPickupObject(Wood.pickup!), 3);
        panel.PickupAdButton();
        Step();
        Assert.Equal((4, false, 0), (Owned(ResourceType.Wood), stash.Empty, Save.GameData.rewardTickets));
    }
}
