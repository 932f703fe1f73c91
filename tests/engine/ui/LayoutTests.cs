/*
 * Checks where GridLayout and LinearLayout place the children of one container. The constructor
 * makes the container, each test adds a layout and then children through AddChildren, and after a
 * Step the corners are read with TopLeft. The container's space runs from -200 to 200 across and
 * from -150 to 150 up, so expected corners follow from padding, sizes and spacing.
 */
namespace Orbwright.Engine.Tests;

/// <summary>Layouts inside a 400 × 300 container in the middle of the canvas; corners are in its space, y up.</summary>
public sealed class LayoutTests : UiTest
{
    readonly RectTransform container;
    readonly List<RectTransform> children = [];

    public LayoutTests()
    {
        var canvas = MakeCanvas();
        container = Element(canvas, "container", Vector2.Zero, new Vector2(400f, 300f));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_skips_inactive_children()
    {
        var grid = container.Object.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Columns = 3;
        grid.Padding = Padding.All(5f);
        AddChildren(5, new Vector2(20f, 20f));
        children[1].Object.SetActive(false);
        Step();

        // Padding of 5 moves the first cell in from (-200, 150). Columns are 100 + 10 = 110 apart,
        // giving x = -195, -85 and 25.
        Assert.Equal(new Vector2(-195f, 145f), TopLeft(children[0]));
        Assert.Equal(new Vector2(-85f, 145f), TopLeft(children[2]));
        Assert.Equal(new Vector2(25f, 145f), TopLeft(children[3]));
        // With one child inactive this is the fourth cell, so it opens the second row at 145 - 50
        // - 10 = 85.
        Assert.Equal(new Vector2(-195f, 85f), TopLeft(children[4]));
        Assert.Equal(new Vector2(100f, 50f), children[4].Size);
    }

    [Fact]
    public void A_grid_without_a_column_count_fits_what_the_width_allows()
    {
        var grid = container.Object.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 0f);
        grid.Padding = Padding.All(5f);

        // Inside the padding 390 units remain: three columns take 320, four would take 430. With
        // two children the count stops at two.
        Assert.Equal(3, grid.ColumnsFor(10));
        Assert.Equal(2, grid.ColumnsFor(2));
    }

    [Fact]
    public void A_column_stacks_children_at_their_sizes_and_closes_up_when_one_goes()
    {
        var column = container.Object.AddComponent<LinearLayout>();
        column.Vertical = true;
        column.Spacing = 20f;
        column.Alignment = LayoutAlignment.Top;
        column.Padding = new Padding(0f, 0f, 10f, 0f);
        AddChildren(3, new Vector2(100f, 40f));
        children[1].SizeDelta = new Vector2(200f, 60f);
        Step();

        // Starts 10 below the top at 140. The next ones follow at 140 - 40 - 20 = 80 and 80 - 60 -
        // 20 = 0, each centred by its own width.
        Assert.Equal(new Vector2(-50f, 140f), TopLeft(children[0]));
        Assert.Equal(new Vector2(-100f, 80f), TopLeft(children[1]));
        Assert.Equal(new Vector2(-50f, 0f), TopLeft(children[2]));

        children[1].Object.SetActive(false);
        Step();
        Assert.Equal(new Vector2(-50f, 80f), TopLeft(children[2]));
    }

    [Fact]
    public void A_centred_row_spreads_around_the_middle()
    {
        var row = container.Object.AddComponent<LinearLayout>();
        row.Spacing = 10f;
        row.Alignment = LayoutAlignment.Center;
        AddChildren(2, new Vector2(100f, 40f));
        // An uneven pivot must not move the child's rectangle, only the point it is positioned by.
        children[0].Pivot = Vector2.Zero;
        Step();

        // The row is 100 + 10 + 100 = 210 wide and so starts at -105; the second child follows 110
        // later, at 5.
        Assert.Equal(new Vector2(-105f, 20f), TopLeft(children[0]));
        Assert.Equal(new Vector2(5f, 20f), TopLeft(children[1]));
    }

    void AddChildren(int count, Vector2 size)
    {
        for (int i = 0; i < count; i++) children.Add(Element(container, "child " + i, Vector2.Zero, size));
    }

    static Vector2 TopLeft(RectTransform child)
    {
        // The local position is that of the pivot and Rect is relative to it, so their sum is the
        // same corner for any pivot.
        var p = child.Transform.LocalPosition;
        var r = child.Rect;
        return new Vector2(p.X + r.X, p.Y + r.YMax);
    }
}
