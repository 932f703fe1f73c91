/*
 * Shows a ship's fare and handles the press that starts a trip. UpdateProducts reads the fare and
 * the balance, and UpdateButtons then draws them and plays the animation for buttonsEnabled, so
 * the first has to run before the second. Hiding leaves the object active while a delayed sequence
 * on GameUI counts down, and each redraw cancels the countdown before it.
 */
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The ship's world panel: a "SAIL" button with the fare, red while the backpack cannot pay it. It pops
/// in while the player stands at the ship and its object is switched off half a second after it pops out.
/// </summary>
public class VehicleUI : Component
{
    public const string TitleText = "SAIL";

    /// <summary>How long the button's pop-out plays before its object goes.</summary>
    private const float SwitchOffDelay = 0.5f;

    public InfoPopup? infoPopup;
    public SceneObject? travelButtonObject;
    public Animator? travelButtonAnimator;
    public Label? travelTitleText;
    public Label? travelCostText;
    public Color enoughResourcesColor = new(0f, 1f, 0f, 1f);
    public Color notEnoughResourcesColor = new(1f, 0f, 0f, 1f);
    public bool initialized;
    public bool buttonsEnabled;
    /// <summary>
    /// A snapshot from the last UpdateProducts; MoveButton relies on it and does not look at the
    /// backpack again.
    /// </summary>
    public bool resourcesAvailable;
    /// <summary>
    /// The countdown to switching the button off, or null when none is pending.
    /// </summary>
    public Sequence? buttonDisableRoutine;
    public ResourceInfo? requirements;
    public Vehicle vehicle = null!;

    public bool ButtonsEnabled => buttonsEnabled;

    public bool ResourcesAvailable => resourcesAvailable;

    public virtual void Initialize(Vehicle owner)
    {
        vehicle = owner;
        UpdateProducts();
        UpdateButtons();
        // Switches the button off at once, without waiting for the delayed switch-off that
        // UpdateButtons has just started.
        EnableButtons(false);
        initialized = true;
    }

    /// <summary>Takes the fare from the ship and checks it against the backpack.</summary>
    public virtual void UpdateProducts()
    {
        requirements = vehicle.TravelData.TravelCost;
        var type = requirements.resourceData?.type ?? ResourceType.None;
        // An exact match is enough: 5 owned pays a fare of 5, 4 does not.
        resourcesAvailable = Save.ItemData.GetResource(type, true).amount >= requirements.amount;
    }

    public void UpdateButtons()
    {
        // An older countdown must not outlive a redraw, or it would switch off a button that has
        // just been shown again.
        var pending = buttonDisableRoutine;
        buttonDisableRoutine = null;
        GameUI.I?.StopSequence(pending);
        if (travelButtonObject != null)
        {
            if (travelTitleText != null)
            {
                travelTitleText.Text = TitleText;
            }

            if (travelCostText != null && requirements != null)
            {
                var owned = Save.ItemData.GetResource(requirements.resourceData?.type ?? ResourceType.None, true).amount;
                travelCostText.Text = MathExt.GetNumberWithSuffix(requirements.amount, 1, false, -1, false, RoundingType.Up)
                    + WorldPopups.SpriteTag(requirements.resourceData?.spriteAsset ?? "");
                travelCostText.Color = owned < requirements.amount ? notEnoughResourcesColor : enoughResourcesColor;
            }

            // The object has to be active before the animator is touched, since the check below
            // skips inactive ones.
            if (buttonsEnabled)
            {
                travelButtonObject.SetActive(true);
            }

            // Comparing with the animator's own flag keeps a repeated redraw from playing the same
            // pop twice.
            if (travelButtonObject.ActiveInHierarchy && travelButtonAnimator != null
                && travelButtonAnimator.GetBool(AnimHash.VISIBLE) != buttonsEnabled)
            {
                travelButtonAnimator.SetTrigger(buttonsEnabled ? AnimHash.SHOW : AnimHash.HIDE);
                travelButtonAnimator.SetBool(AnimHash.VISIBLE, buttonsEnabled);
            }
        }

        // Runs on GameUI rather than on this component, which is why it is also stopped there.
        // Without a GameUI there is no countdown.
        if (!buttonsEnabled && GameUI.I is { } screens)
        {
            buttonDisableRoutine = screens.StartSequence(SwitchOff());
        }
    }

    public void ToggleButtons(bool enable, bool force)
    {
        // With force, an unchanged state is redrawn too, which also restarts the countdown if the
        // button is hidden.
        if (enable != buttonsEnabled || force)
        {
            buttonsEnabled = enable;
            UpdateButtons();
        }
    }

    public void EnableButtons(bool enable) => travelButtonObject?.SetActive(enable);

    /// <summary>The travel button's press: pays and sails, or says the fare cannot be paid.</summary>
    public void MoveButton()
    {
        // While popping out, the button is still active for half a second; presses in that time
        // are ignored.
        if (!buttonsEnabled)
        {
            return;
        }

        if (!resourcesAvailable)
        {
            infoPopup?.Show(null);
            return;
        }

        Vibration.Vibrate(HapticTypes.LightImpact);
        SoundManager.I?.ShipDepart(0, Object);
        // Move deducts the fare without checking the balance, so the check above has to come
        // first.
        vehicle.Move();
    }

    protected override void OnEnabled()
    {
        // The vehicle field is null until Initialize, so initialized must be tested first.
        if (initialized && vehicle.Initialized)
        {
            UpdateProducts();
            UpdateButtons();
        }
    }

    private System.Collections.IEnumerator SwitchOff()
    {
        yield return Wait.Seconds(SwitchOffDelay);
        EnableButtons(false);
        buttonDisableRoutine = null;
    }
}
