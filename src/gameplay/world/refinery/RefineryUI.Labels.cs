using System.Globalization;

namespace Orbwright.World;

public partial class RefineryUI
{
    /// <summary>While entries are queued, the icon shows the product being made, which may be of an earlier tier than the current one.</summary>
    protected void ShowRefinedItem(Func<ProductData, Sprite?> spriteOf)
    {
        ArgumentNullException.ThrowIfNull(spriteOf);
        if (refinery.AmountQueued > 0 && productsIcon != null
            && refinery.RefineryData.GetProducts(refinery.CurrentlyRefinedTier) is { Count: > 0 } refined
            && refined[0]?.productData is { } item && spriteOf(item) is { } sprite)
        {
            productsIcon.Sprite = sprite;
        }
    }

    /// <summary>One label per requirement of the chosen set, coloured by whether the player owns enough; spare labels hide.</summary>
    protected void ShowRequirementLabels(Label[] labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        for (int i = 0; i < labels.Length; i++)
        {
            var label = labels[i];
            if (label == null)
            {
                continue;
            }

            if (i >= requirements.Count || requirements[i]?.resourceData is not { } resource)
            {
                label.Object.SetActive(false);
                continue;
            }

            var entry = requirements[i];
            label.Color = Owned(resource) < entry.amount ? notEnoughResourcesColor : enoughResourcesColor;
            label.Text = MathExt.GetNumberWithSuffix(entry.amount, rounding: RoundingType.Up) + "<sprite=\"" + resource.SpriteAsset + "Overlay\" index=0>";
            label.Object.SetActive(true);
        }
    }

    /// <summary>A statistic line: shown with its gain only when the gain is above zero.</summary>
    protected static void ShowStat(Label[] labels, int index, string format, float gain)
    {
        ArgumentNullException.ThrowIfNull(labels);
        if (index >= labels.Length || labels[index] is not { } label)
        {
            return;
        }

        label.Text = string.Format(CultureInfo.InvariantCulture, format, gain);
        label.Object.SetActive(gain > 0f);
    }
}
