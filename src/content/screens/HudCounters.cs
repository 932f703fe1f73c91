using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The resource counters at the top right: one white pill per resource of the registry, its amount
/// followed by the resource's icon. The panel chooses which show; the column packs those from the top.
/// </summary>
public static class HudCounters
{
    public static readonly Vector2 PillSize = new(108f * ArtScale, 38f * ArtScale);
    const float TextSize = 29f * ArtScale;
    const float Spacing = 10f * ArtScale;

    /// <summary>Room for as many pills as the panel shows by default.</summary>
    const int Rows = 6;

    public static ResourceCounterPanel Build(Transform parent, IReadOnlyList<ResourceData> resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var column = Rect(parent, "Resource counters");
        var size = new Vector2(PillSize.X, (PillSize.Y + Spacing) * Rows - Spacing);
        Place(column, Vector2.One, new Vector2(-Margin, -Margin), size);
        var layout = column.Object.AddComponent<LinearLayout>();
        layout.Vertical = true;
        layout.Spacing = Spacing;
        layout.Alignment = LayoutAlignment.TopRight;

        var counters = new ResourceCounter[resources.Count];
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i] = Counter(column.Transform, resources[i]);
        }

        var panel = column.Object.AddComponent<ResourceCounterPanel>();
        panel.resourceCounters = counters;
        return panel;
    }

    /// <summary>A pill under a pivot that its animator springs and pops; the amount's label is the counter's text.</summary>
    static ResourceCounter Counter(Transform column, ResourceData resource)
    {
        var cell = Rect(column, resource.key + " counter");
        cell.SizeDelta = PillSize;
        var pivot = Stretched(cell.Transform, HudCellAnimation.Pivot);
        var face = Card(pivot.Transform, "Pill", Palette.White, PillSize, PillSize.Y * 0.5f);
        Place(face.Parent!, new Vector2(0.5f), Vector2.Zero, PillSize);
        // The box is taller than the pill, so the line's full height fits and the digits sit in the middle.
        var amount = Text(face.Transform, "Amount", "", TextSize, new Vector2(PillSize.X - 20f, PillSize.Y * 1.6f), outlined: false);
        amount.RectTransform.AnchoredPosition = new Vector2(0f, -2f);

        var counter = cell.Object.AddComponent<ResourceCounter>();
        counter.resourceData = resource;
        counter.text = amount;
        counter.particleEndPoint = face.Transform;
        counter.animator = cell.Object.AddComponent<Animator>();
        counter.animator.Controller = HudCellAnimation.Controller;
        return counter;
    }
}
