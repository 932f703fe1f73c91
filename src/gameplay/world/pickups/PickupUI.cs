/*
 * Keeps a stash's label and advertisement button in step with its contents and the ticket count.
 * Initialize binds the panel to a stash that is already filled, and each later enabling repeats
 * the refresh, because the product animation is not triggered while the panel is inactive.
 * ToggleProducts comes before UpdateButtons there, since it picks the entry whose caption both
 * texts share. A press on the button leads to CollectForPlayer, directly or through the
 * advertisement's callback, and from there to the stash's ExecutePickup.
 */
using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// The world panel over a stash: a label with what it holds and, for a stash kept for an advertisement,
/// a button that collects it for a ticket or after a rewarded advertisement.
/// </summary>
public class PickupUI : Component
{
    const float LabelHideDelay = 0.4f;
    const string RewardedPlacement = "ad_rewarded_resources_pickup";

    public Animator? animator;
    public Label? productsText;
    public Optional<SceneObject?> disableProductsLabelOnEnter = new(null, false);
    public SceneObject? pickupAdButton;
    public Label? pickupAdButtonTitleText;
    public SceneObject? watchAdLabelObject;
    public SceneObject? ticketLabelObject;
    public Label? ticketLabel;
    public Animator? pickupAdAnimator;
    public InfoPopup? pickupAdInfoPopup;

    bool canUseTickets;
    PickupObjectData? pickupObjectData;
    Pickup? pickup;
    bool productsEnabled;
    bool buttonsEnabled;

    public bool CanUseTickets => canUseTickets;

    public bool ProductsEnabled => productsEnabled;

    public bool ButtonsEnabled => buttonsEnabled;

    public void Initialize(Pickup pickup)
    {
        this.pickup = pickup;
        // Removed only in OnDestroyed, so a disabled panel still follows the ticket count.
        EventManager.Events.TicketCountChanged.AddListener(RefreshTicketLogic);
        ToggleProducts(true, true);
        UpdateButtons();
    }

    protected override void OnEnabled()
    {
        // The panel can be enabled before its stash is ready; Initialize then does this work
        // itself.
        if (pickup != null && pickup.Initialized)
        {
            ToggleProducts(true, true);
            UpdateButtons();
        }
    }

    public void RefreshTicketLogic()
    {
        int tickets = Save.GameData.rewardTickets;
        // PickupAdButton decides by this stored flag, so it must be refreshed when the number of
        // tickets changes.
        canUseTickets = tickets > 0;
        if (ticketLabel != null)
        {
            ticketLabel.Text = "<sprite=\"TicketOverlay\" index=0>x" + tickets;
        }

        watchAdLabelObject?.SetActive(!canUseTickets);
        ticketLabelObject?.SetActive(canUseTickets);
    }

    public virtual void ToggleProducts(bool enable, bool force)
    {
        // Initialize and OnEnabled use force, because the flag may already be true while the
        // animator has not been told to show anything.
        if (enable == productsEnabled && !force)
        {
            return;
        }

        productsEnabled = enable;
        if (Object.ActiveInHierarchy && animator != null)
        {
            animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
            animator.SetBool(AnimHash.VISIBLE, enable);
        }

        if (enable)
        {
            UpdateProducts();
        }
    }

    public virtual void UpdateProducts()
    {
        if (pickup?.Pickups is not { Count: > 0 } entries)
        {
            return;
        }

        // Only the first entry is captioned. An empty list has returned above, leaving the text
        // and the remembered entry as they were.
        pickupObjectData = entries[0];
        if (productsText != null)
        {
            productsText.Text = Caption(pickupObjectData);
        }
    }

    /// <summary>The product label goes away once the buttons are first toggled, whichever way.</summary>
    public void ToggleButtons(bool enable, bool force)
    {
        if (enable == buttonsEnabled && !force)
        {
            return;
        }

        buttonsEnabled = enable;
        if (disableProductsLabelOnEnter.Enabled && disableProductsLabelOnEnter.Value is { } label)
        {
            animator?.SetTrigger(AnimHash.HIDE);
            animator?.SetBool(AnimHash.VISIBLE, false);
            // The wait runs on GameUI when there is one, so it is not tied to this panel;
            // otherwise the panel runs it.
            var host = (Component?)GameUI.I ?? this;
            host.StartDelayed(() => label.SetActive(false), LabelHideDelay);
        }

        UpdateButtons();
    }

    public void UpdateButtons()
    {
        RefreshTicketLogic();
        // Compared with the animator's own flag, so repeated calls with the same state do not
        // start the show or hide again.
        if (pickupAdButton != null && pickupAdButton.ActiveInHierarchy && pickupAdAnimator != null
            && pickupAdAnimator.GetBool(AnimHash.VISIBLE) != buttonsEnabled)
        {
            pickupAdAnimator.SetBool(AnimHash.VISIBLE, buttonsEnabled);
            pickupAdAnimator.SetTrigger(buttonsEnabled ? AnimHash.SHOW : AnimHash.HIDE);
        }

        if (pickupObjectData != null && buttonsEnabled && pickupAdButtonTitleText != null)
        {
            pickupAdButtonTitleText.Text = Caption(pickupObjectData);
        }
    }

    /// <summary>Collects for a ticket, or after a rewarded advertisement; a press on an emptied stash spends nothing.</summary>
    public void PickupAdButton()
    {
        if (pickup == null || pickup.Empty)
        {
            return;
        }

        pickupAdAnimator?.SetTrigger(AnimHash.POP);
        if (canUseTickets)
        {
            CollectForPlayer();
            Save.GameData.RemoveTicket(1);
            return;
        }

        // The stash may be emptied by other means before the advertisement ends. ExecutePickup
        // checks Empty once more, so nothing is given twice.
        Remotes.ShowRewarded(RewardedPlacement, CollectForPlayer, () => pickupAdInfoPopup?.Show(null));
    }

    void CollectForPlayer()
    {
        // The player is looked up now and not at the press, since an advertisement may end much
        // later.
        if (pickup != null && LevelManager.I?.CurrentLevel?.Player is { } player)
        {
            pickup.ExecutePickup(player);
        }
    }

    /// <summary>
    /// A tool takes precedence and shows its icon without a number. A resource amount is shortened
    /// and rounded down, so the label does not claim more than the entry holds. An entry with
    /// neither gives an empty text.
    /// </summary>
    static string Caption(PickupObjectData entry) =>
        entry.toolData is { } tool ? WorldPopups.SpriteTag(tool.SpriteAsset)
        : entry.resourceData is { } resource
            ? MathExt.GetNumberWithSuffix((float)entry.pickupAmount, 1, false, -1, false, RoundingType.Down) + WorldPopups.SpriteTag(resource.SpriteAsset)
            : "";

    protected override void OnDestroyed() => EventManager.Events.TicketCountChanged.RemoveListener(RefreshTicketLogic);
}
