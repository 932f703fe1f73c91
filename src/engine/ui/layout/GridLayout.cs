namespace Orbwright.Engine;

/// <summary>
/// Children in cells of one size, filled row by row from the top-left. With no column count, as
/// many columns as fit the width.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }

    /// <summary>Columns per row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    /// <summary>How many columns a row has for a number of children.</summary>
    public int ColumnsFor(int count)
    {
        if (Columns > 0) return Columns;
        float width = InnerSize().X;
        int fit = (int)MathF.Floor((width + Spacing.X) / (CellSize.X + Spacing.X));
        return Math.Clamp(fit, 1, Math.Max(1, count));
    }

    protected override void Arrange(IReadOnlyList<RectTransform> items)
    {
        if (items.Count == 0) return;
        var inner = InnerSize();
        int columns = ColumnsFor(items.Count);
        int rows = (items.Count + columns - 1) / columns;
        int used = Math.Min(columns, items.Count);
        float blockWidth = used * CellSize.X + (used - 1) * Spacing.X;
        float blockHeight = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var fraction = AlignmentFraction();
        float left = Padding.Left + (inner.X - blockWidth) * fraction.X;
        float top = Padding.Top + (inner.Y - blockHeight) * fraction.Y;
        for (int i = 0; i < items.Count; i++)
        {
            int row = i / columns, column = i % columns;
            Place(items[i], left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
