/*
 * Measures the children along the main axis in a first pass, then places them in a second by
 * moving a cursor.
 */
namespace Orbwright.Engine;

/// <summary>Children in a row or a column, each at its own size, with even spacing.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    protected override void Arrange(IReadOnlyList<RectTransform> items)
    {
        if (items.Count == 0) return;
        var inner = InnerSize();
        float along = 0f, across = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            var s = items[i].Size;
            along += Vertical ? s.Y : s.X;
            across = MathF.Max(across, Vertical ? s.X : s.Y);
        }
        // Gaps lie only between children: three of 50 with spacing 10 take 170.
        along += Spacing * (items.Count - 1);
        var fraction = AlignmentFraction();
        // Goes negative when the children overflow, so a centred block then sticks out equally at
        // both ends.
        float free = (Vertical ? inner.Y : inner.X) - along;
        float cursor = free * (Vertical ? fraction.Y : fraction.X);
        for (int i = 0; i < items.Count; i++)
        {
            // Read before Place, which pins the anchors to one point and stores this as the size
            // delta, so a stretched child keeps its current size.
            var size = items[i].Size;
            if (Vertical)
            {
                float x = Padding.Left + (inner.X - size.X) * fraction.X;
                Place(items[i], x, Padding.Top + cursor, size);
                cursor += size.Y + Spacing;
            }
            else
            {
                float y = Padding.Top + (inner.Y - size.Y) * fraction.Y;
                Place(items[i], Padding.Left + cursor, y, size);
                cursor += size.X + Spacing;
            }
        }
    }
}
