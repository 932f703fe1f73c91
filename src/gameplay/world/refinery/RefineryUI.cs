/*
 * Turns the refinery's data and the saved resource counts into panel state kept in shared fields.
 * UpdateProducts picks the products, then ChooseRequirements settles requirements,
 * resourcesAvailable and possibly adProducts, and CountAffordable works out maxAmount and
 * multipleAvailable from the chosen list. Initialize has to come first, because refinery is null
 * until then; OnEnabled later repeats the refresh. ToggleProducts, SetAmount and SetProgress stand
 * apart from that chain and only drive the animator, the badge and the bar.
 */
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// The world-space panel of a refinery: what it makes, how many products wait in its queue and how far
/// the current one is, and, while the player stands there, the buttons to refine once, as often as the
/// backpack allows, or for a ticket or an advertisement. It chooses the set of requirements a refine
/// pays with, how many refines are affordable and, with the smart reward, what the advertisement grants.
/// </summary>
public partial class RefineryUI : Component
{
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public Color enoughResourcesColor = new(0f, 1f, 0f, 1f);
    public Color notEnoughResourcesColor = new(1f, 0f, 0f, 1f);
    public Image? productsProgressBar;
    public Image? productsIcon;
    public Label? productsText;
    public Label? productsMaxReachedText;
    public float refineButtonRowSize = 200f;
    public float refineButtonPadding = 100f;
    public bool showRefineSingleButton = true;
    public Animator? refineSingleAnimator;
    public SceneObject? refineSingleButton;
    public RectTransform? refineSingleButtonRect;
    public InfoPopup? refineSingleInfoPopup;
    public Label? refineSingleTitleText;
    public Label? refineSinglePriceText;
    public bool showRefineMaxButton = true;
    public Animator? refineMaxAnimator;
    public SceneObject? refineMaxButton;
    public RectTransform? refineMaxButtonRect;
    public InfoPopup? refineMaxInfoPopup;
    public Label? refineMaxTitleText;
    public Label? refineMaxPriceText;
    public bool showRefineAdButton = true;
    public bool ignoreMaxProductReached;
    public Animator? refineAdAnimator;
    public SceneObject? refineAdButton;
    public SceneObject? watchAdLabelObject;
    public SceneObject? ticketLabelObject;
    public Label? ticketLabel;
    public InfoPopup? refineAdInfoPopup;
    public Label? refineAdTitleText;

    /// <summary>
    /// Null until Initialize assigns it, despite the non-nullable type.
    /// </summary>
    public Refinery refinery = null!;
    public List<ProductInfo> products = [];
    public List<ResourceInfo> requirements = [];
    /// <summary>
    /// Filled by ChooseRequirements only when the refinery uses the smart reward logic.
    /// </summary>
    public List<ProductInfo> adProducts = [];
    public int maxAmount = int.MaxValue;
    public bool canUseTickets;
    public bool initialized;
    public bool buttonsEnabled;
    public bool resourcesAvailable;
    public bool multipleAvailable;
    public bool maxProductReached;
    public Sequence? buttonDisableCoroutine;

    public bool ProductsEnabled { get; set; }

    public Label? ProductsText => productsText;

    public Image? ProductsIcon => productsIcon;

    public Animator? Animator => animator;

    public AnimatorEventHandler? AnimatorEventHandler => animatorEventHandler;

    public virtual void Initialize(Refinery refinery)
    {
        ArgumentNullException.ThrowIfNull(refinery);
        this.refinery = refinery;
        EventManager.Events.TicketCountChanged.AddListener(RefreshTicketLogic);
        SetProgress(0f);
        UpdateProducts();
        UpdateButtons();
        ToggleProducts(true, true);
        EnableButtons(false);
        // Set last: until then OnEnabled does nothing, so enabling the panel early does not
        // refresh it without a refinery.
        initialized = true;
    }

    /// <summary>What the panel shows and which requirement set a refine pays with.</summary>
    public virtual void UpdateProducts()
    {
        var data = refinery.RefineryData;
        int tier = refinery.CurrentTier;
        // The lower limit wins: a MaxTier of 8 with 5 defined product tiers gives 5.
        int cap = Math.Min(refinery.MaxTier, data.RefineryTiers.ProductTiers.Count);
        // A sword refinery runs one tier further than the others. With a cap of 5, an axe refinery
        // is at its maximum from tier 5 and keeps showing the products of tier 4; a sword refinery
        // is there from tier 6 and shows those of tier 5.
        int sword = data.RefineryType == RefineryType.Sword ? 1 : 0;
        maxProductReached = tier >= cap + sword;
        if (productsMaxReachedText != null)
        {
            productsMaxReachedText.Enabled = maxProductReached && data.LimitMaxProductsReached;
        }

        products = (maxProductReached ? data.GetProducts(cap - 1 + sword) : data.GetProductsCurrent()) ?? [];
        // With no products the icon keeps the sprite it had.
        if (products.Count > 0 && productsIcon != null)
        {
            productsIcon.Sprite = products[0]?.productData?.Sprite;
        }

        // This must precede the count, which divides what the player owns by the amounts in the
        // set chosen here.
        ChooseRequirements(data);
        CountAffordable();
    }

    public virtual void ToggleProducts(bool enable, bool force)
    {
        // An inactive refinery returns before ProductsEnabled is recorded, so the same request
        // still takes effect once it is active. Force replays the show or hide trigger even when
        // the state is unchanged.
        if (!refinery.Active || (enable == ProductsEnabled && !force))
        {
            return;
        }

        ProductsEnabled = enable;
        if (animator != null)
        {
            animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
            animator.SetBool(AnimHash.VISIBLE, enable);
        }
    }

    /// <summary>The badge of queued products.</summary>
    public void SetAmount(int amount)
    {
        // An empty queue leaves the old number in the text and only plays the badge out. The
        // ACTIVE flag is cleared with the trigger, so repeated calls with zero fire it once.
        if (amount <= 0)
        {
            if (refinery.Active && animator != null && animator.GetBool(AnimHash.ACTIVE))
            {
                animator.SetTrigger(AnimHash.DEACTIVATE);
                animator.SetBool(AnimHash.ACTIVE, false);
            }

            return;
        }

        if (productsText != null)
        {
            // Rounded down, whereas requirement labels round up, so a shortened number does not
            // claim more products than are queued.
            productsText.Text = MathExt.GetNumberWithSuffix(amount, rounding: RoundingType.Down);
        }

        if (refinery.Active && animator != null)
        {
            // The animator's own flag remembers whether the badge is out: going from 0 to 3
            // activates it, and from 3 to 5 only pops it.
            if (animator.GetBool(AnimHash.ACTIVE))
            {
                animator.SetTrigger(AnimHash.POP);
            }
            else
            {
                animator.SetTrigger(AnimHash.ACTIVATE);
                animator.SetBool(AnimHash.ACTIVE, true);
            }
        }
    }

    public void SetProgress(float progress)
    {
        if (productsProgressBar == null)
        {
            return;
        }

        // The fill is written only for positive progress; at zero the bar is hidden with its last
        // fill still in it.
        if (progress > 0f)
        {
            productsProgressBar.FillAmount = progress;
        }

        bool shown = progress > 0f;
        if (productsProgressBar.Enabled != shown)
        {
            productsProgressBar.Enabled = shown;
        }
    }

    protected override void OnEnabled()
    {
        if (initialized && refinery is { Initialized: true })
        {
            UpdateProducts();
            UpdateButtons();
            ToggleProducts(true, true);
        }
    }

    protected static int Owned(ResourceData resource) => Save.ItemData.GetResource(resource.Type, save: true).amount;

    /// <summary>The first affordable set, else the first set with the hint that resources are missing.</summary>
    void ChooseRequirements(RefineryData data)
    {
        var sets = data.GetRequirementsCurrent();
        // The fallback is an empty list when there are no sets or the first one is null.
        var first = sets is { Count: > 0 } && sets[0] != null ? sets[0].resources : [];
        // Order decides: the earliest affordable set wins, even if a later one is cheaper.
        foreach (var set in sets ?? [])
        {
            if (set != null && Affordable(set.resources))
            {
                requirements = set.resources;
                resourcesAvailable = true;
                if (refinery.UseSmartRewardLogic && requirements.Count > 0)
                {
                    // Drawn anew on each call, so the advertised reward can change between
                    // refreshes while the set stays the same.
                    var chosen = requirements[Orbwright.Engine.Random.Range(0, requirements.Count)];
                    adProducts = SmartReward(data, chosen);
                }

                return;
            }
        }

        requirements = first;
        // No set was affordable here. Only an empty fallback, which asks for nothing, still counts
        // as available.
        resourcesAvailable = first.Count == 0;
        if (!refinery.UseSmartRewardLogic)
        {
            return;
        }

        // Finds the largest shortfall in units, not in proportion. Owning 45 of 50 leaves 5
        // missing and owning 8 of 20 leaves 12, so the second entry sets the reward; on a tie the
        // earlier entry stays.
        ResourceInfo? widest = null;
        int shortfall = int.MinValue;
        foreach (var entry in first)
        {
            if (entry?.resourceData is not { } resource)
            {
                continue;
            }

            int missing = entry.amount - Owned(resource);
            if (missing > 0 && missing > shortfall)
            {
                (widest, shortfall) = (entry, missing);
            }
        }

        if (widest != null)
        {
            adProducts = SmartReward(data, widest);
        }
    }

    /// <summary>
    /// Entries that are null or name no resource are passed over, so an empty set is affordable.
    /// </summary>
    static bool Affordable(List<ResourceInfo> set)
    {
        bool affordable = true;
        foreach (var entry in set)
        {
            if (entry?.resourceData is { } resource && Owned(resource) < entry.amount)
            {
                affordable = false;
            }
        }

        return affordable;
    }

    /// <summary>The product of the entry's resource, the tier's multiplier times the whole amount asked.</summary>
    static List<ProductInfo> SmartReward(RefineryData data, ResourceInfo entry)
    {
        var product = entry.resourceData is { } resource ? AssetManager.LevelDefinitions?.GetProductData(resource.Type) : null;
        // Halves go to the even neighbour: a multiplier of 0.5 turns an amount of 5 into 2 and an
        // amount of 7 into 4.
        int amount = (int)MathF.Round(data.GetMissingResourceMultiplierForAdCurrent() * entry.amount, MidpointRounding.ToEven);
        return [new ProductInfo(product, amount)];
    }

    /// <summary>How many refines the chosen set allows; a set that costs nothing allows one at a time.</summary>
    void CountAffordable()
    {
        // Starting at the largest int lets the first entry's quotient pass through Math.Min
        // unchanged.
        maxAmount = int.MaxValue;
        multipleAvailable = true;
        if (requirements.Count == 0)
        {
            maxAmount = 1;
            multipleAvailable = false;
            return;
        }

        foreach (var entry in requirements)
        {
            if (!multipleAvailable)
            {
                break;
            }

            // Whole division drops the remainder, and the scarcest resource decides. Owning 35 at
            // a price of 10 gives 3, then 12 at a price of 5 gives 2, so maxAmount ends at 2. An
            // entry without a resource or a positive amount gives 1, and a result of 1 or less
            // ends the loop.
            int m = entry == null || entry.amount <= 0 || entry.resourceData == null ? 1 : Math.Min(maxAmount, Owned(entry.resourceData) / entry.amount);
            maxAmount = m;
            multipleAvailable = m > 1;
        }
    }
}
