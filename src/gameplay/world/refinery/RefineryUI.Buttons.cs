/*
 * Draws the panel's single, maximum and reward buttons and handles their presses. ToggleButtons
 * changes buttonsEnabled and calls UpdateButtons, which fills in the texts and lets ShowOrHide
 * start the animations; buttons being hidden are collected in toHide and switched off together
 * after a delay. Presses on the two refine buttons go through PressRefine to Refinery.Refine,
 * while the reward button delivers through Refinery.Refined directly. Presses are ignored while
 * buttonsEnabled is false, which covers the time a button is still animating out.
 */
using System.Globalization;
using System.Text;
using Orbwright.Presentation;

namespace Orbwright.World;

public partial class RefineryUI
{
    const float ButtonHideDelay = 0.5f;

    /// <summary>
    /// Reused for the price texts, so it has to be cleared before each one.
    /// </summary>
    readonly StringBuilder text = new();
    readonly List<SceneObject> toHide = [];
    /// <summary>
    /// The object that started the pending hide; the same one is needed to stop it.
    /// </summary>
    Component? hideHost;

    /// <summary>Lays out the three buttons for the products, the price and the reward in force.</summary>
    public virtual void UpdateButtons()
    {
        RefreshTicketLogic();
        var data = refinery.RefineryData;
        var p = products.Count > 0 ? products[0] : null;
        // With smart rewards the panel's own list supplies the reward, otherwise the current tier
        // does. RefineAdButton chooses in the same way, so a press gives what is shown.
        var a = refinery.UseSmartRewardLogic ? (adProducts.Count > 0 ? adProducts[0] : null) : FirstAdProduct(data);
        toHide.Clear();
        // A hide still pending from an earlier call is cancelled, or it would switch off a button
        // that has been shown again in the meantime.
        if (hideHost != null)
        {
            CoroutineExt.Stop(ref buttonDisableCoroutine, hideHost);
        }

        // Reaching the maximum hides the refine buttons only where the definition asks for that
        // limit.
        bool limited = data.LimitMaxProductsReached && maxProductReached;
        LayOutRefineButton(refineSingleButton, refineSingleAnimator, refineSingleButtonRect, refineSingleTitleText, refineSinglePriceText,
            p, 1, p == null || !showRefineSingleButton || limited);
        LayOutRefineButton(refineMaxButton, refineMaxAnimator, refineMaxButtonRect, refineMaxTitleText, refineMaxPriceText,
            p, maxAmount, p == null || !showRefineMaxButton || limited || !multipleAvailable);
        if (refineAdButton != null)
        {
            // Under smart rewards the button also disappears at the maximum, unless
            // ignoreMaxProductReached lifts that rule.
            if (a?.productData == null || !showRefineAdButton || (data.CanUseSmartRewardLogic && !ignoreMaxProductReached && maxProductReached))
            {
                refineAdButton.SetActive(false);
            }
            else
            {
                if (refineAdTitleText != null)
                {
                    refineAdTitleText.Text = string.Format(CultureInfo.InvariantCulture, "{0}<sprite=\"{1}Overlay\" index=0>", a.amount, a.productData.SpriteAsset);
                }

                ShowOrHide(refineAdButton, refineAdAnimator);
            }
        }

        // The delay leaves time for the hide animation, since an inactive object could not play
        // it. It runs on the game interface and is skipped when that is missing or inactive.
        if (!buttonsEnabled && toHide.Count > 0 && GameUI.I is { IsActiveAndEnabled: true } host)
        {
            hideHost = host;
            // Copied because the next UpdateButtons clears the shared list.
            var hidden = toHide.ToArray();
            buttonDisableCoroutine = host.StartDelayed(
                () =>
                {
                    foreach (var button in hidden)
                    {
                        button.SetActive(false);
                    }
                },
                ButtonHideDelay);
        }
    }

    public void ToggleButtons(bool enable, bool force)
    {
        // An unchanged state returns before the sound and the layout; force runs both anyway.
        if (enable == buttonsEnabled && !force)
        {
            return;
        }

        // Called before the assignment, so the last argument is the state being left.
        SoundManager.I?.RefineryPopUp(refinery.RefineryData.RefineryType, !maxProductReached, buttonsEnabled);
        buttonsEnabled = enable;
        UpdateButtons();
    }

    /// <summary>
    /// Switches the objects directly, without animation and without changing buttonsEnabled.
    /// </summary>
    public void EnableButtons(bool enable)
    {
        refineSingleButton?.SetActive(enable);
        refineMaxButton?.SetActive(enable);
        refineAdButton?.SetActive(enable);
    }

    /// <summary>
    /// Sets canUseTickets, which decides how RefineAdButton pays, and shows the ticket label or the
    /// advertisement label to match.
    /// </summary>
    public void RefreshTicketLogic()
    {
        int tickets = Save.GameData.rewardTickets;
        canUseTickets = tickets > 0;
        if (ticketLabel != null)
        {
            ticketLabel.Text = string.Format(CultureInfo.InvariantCulture, "<sprite=\"TicketOverlay\" index=0>x{0}", tickets);
        }

        watchAdLabelObject?.SetActive(!canUseTickets);
        ticketLabelObject?.SetActive(canUseTickets);
    }

    /// <summary>Bound to the single refine button.</summary>
    public void RefineSingleButton() => PressRefine(refineSingleInfoPopup, refineSingleAnimator, false, 1);

    /// <summary>Bound to the maximum refine button.</summary>
    public void RefineMaxButton() => PressRefine(refineMaxInfoPopup, refineMaxAnimator, true, maxAmount);

    /// <summary>Bound to the reward button: a ticket pays for the reward when the player has one, else an advertisement.</summary>
    public void RefineAdButton()
    {
        if (!buttonsEnabled)
        {
            return;
        }

        var data = refinery.RefineryData;
        var reward = refinery.UseSmartRewardLogic ? adProducts : data.GetProductsForAdCurrent();
        if (reward is not { Count: > 0 } || reward[0]?.productData == null)
        {
            // No reward to give: neither a ticket nor an advertisement is spent on it.
            return;
        }

        Vibration.Vibrate(HapticTypes.LightImpact);
        if (!data.RefiningDisablesButtons)
        {
            refineAdAnimator?.SetTrigger(AnimHash.POP);
        }

        if (canUseTickets)
        {
            // Goes straight to delivery: dequeue is false, so the queue and its count stay as they
            // are.
            refinery.Refined(reward, 1, false, true, true);
            Save.GameData.RemoveTicket(1);
            return;
        }

        // The reward list is picked at the press and handed to the callback, which grants it; the
        // other callback only shows the hint.
        Remotes.ShowRewarded(
            data.GetRefineryAdsPlacement(),
            () => refinery.Refined(reward, 1, false, true, true),
            () => refineAdInfoPopup?.Show(null));
    }

    static ProductInfo? FirstAdProduct(RefineryData data) => data.GetProductsForAdCurrent() is { Count: > 0 } ad ? ad[0] : null;

    void PressRefine(InfoPopup? hint, Animator? buttonAnimator, bool max, int amount)
    {
        if (!buttonsEnabled)
        {
            return;
        }

        // Refine subtracts the cost without comparing it with the stock, so whether the player can
        // pay is settled here, before anything is charged.
        if (!resourcesAvailable)
        {
            hint?.Show(null);
            return;
        }

        SoundManager.I?.ThrowResource(max);
        Vibration.Vibrate(HapticTypes.LightImpact);
        if (!refinery.RefineryData.RefiningDisablesButtons)
        {
            buttonAnimator?.SetTrigger(AnimHash.POP);
        }

        if (refinery.Level.Player is { } player)
        {
            refinery.Refine(player, requirements, amount);
        }
    }

    /// <summary>
    /// Lays out one refine button for the given number of refines. A hidden button or one without a
    /// product is switched off at once, with no animation.
    /// </summary>
    void LayOutRefineButton(SceneObject? button, Animator? buttonAnimator, RectTransform? rect, Label? title, Label? price, ProductInfo? p, int times, bool hidden)
    {
        if (button == null)
        {
            return;
        }

        if (hidden || p?.productData == null)
        {
            button.SetActive(false);
            return;
        }

        if (rect != null)
        {
            // The button grows by one row per requirement, matching the lines of the price text.
            rect.Height = refineButtonPadding + (refineButtonRowSize * requirements.Count);
        }

        if (title != null)
        {
            // The yield is rounded down and the price below up, so a shortened number doesn't
            // promise too much or ask too little. Widening to double before multiplying avoids
            // integer overflow with large amounts.
            title.Text = MathExt.GetNumberWithSuffix((double)times * p.amount, rounding: RoundingType.Down) + "<sprite=\"" + p.productData.SpriteAsset + "Overlay\" index=0>";
        }

        if (price != null)
        {
            text.Clear();
            foreach (var entry in requirements)
            {
                if (entry?.resourceData is not { } resource)
                {
                    continue;
                }

                // The break goes in only between entries, so skipped ones leave no blank line.
                if (text.Length > 0)
                {
                    text.Append("<br>");
                }

                text.Append(MathExt.GetNumberWithSuffix((double)times * entry.amount, rounding: RoundingType.Up))
                    .Append("<sprite=\"").Append(resource.SpriteAsset).Append("Overlay\" index=0>");
                price.Color = Owned(resource) < entry.amount ? notEnoughResourcesColor : enoughResourcesColor;
            }

            price.Text = text.ToString();
        }

        ShowOrHide(button, buttonAnimator);
    }

    /// <summary>Activates an enabled button and plays its show or hide; hidden ones are switched off a moment later.</summary>
    void ShowOrHide(SceneObject button, Animator? buttonAnimator)
    {
        // Activation comes first because the animator is only addressed on an object active in the
        // hierarchy.
        if (buttonsEnabled)
        {
            button.SetActive(true);
        }

        // The animator's own flag is compared with the wanted state, so repeated layouts don't
        // restart an animation that has already been triggered.
        if (button.ActiveInHierarchy && buttonAnimator != null && buttonAnimator.GetBool(AnimHash.VISIBLE) != buttonsEnabled)
        {
            buttonAnimator.SetTrigger(buttonsEnabled ? AnimHash.SHOW : AnimHash.HIDE);
            buttonAnimator.SetBool(AnimHash.VISIBLE, buttonsEnabled);
            if (!buttonsEnabled)
            {
                toHide.Add(button);
            }
        }
    }
}
