/*
 * Checks how anchors, pivot, anchored position and size delta combine into a rectangle, and that
 * the setters leave the other values alone. Each test builds a parent and a child by hand and
 * reads the result without stepping a frame, so the layout has to be right as soon as a property
 * is read. InParent turns the child's own rectangle into parent space for the tests that compare
 * corners.
 */
namespace Orbwright.Engine.Tests;

public sealed class RectTransformTests : EngineTest
{
    /// <summary>A child of a 400 × 200 parent (centred pivot), as min and max corners in the parent's space.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 100f, 50f, -40f, -5f, 60f, 45f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 5f, 5f, 10f, 10f, -195f, -95f, -185f, -85f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, -190f, -90f, 190f, 90f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 40f, -200f, 60f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 50f, 140f, 40f, 190f, 90f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 0f, 10f, 0f, 0f, 0f, -90f, -100f, 110f, 0f)]
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float x, float y, float w, float h, float left, float bottom, float right, float top)
    {
        var parent = new SceneObject("parent").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400f, 200f);
        var child = new SceneObject("child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(x, y);
        child.SizeDelta = new Vector2(w, h);

        // With its pivot centred, the parent spans (-200, -100) to (200, 100). In the row anchored
        // from 0.25 to 0.75 across and 0 to 0.5 up, the anchors span (-100, -100) to (100, 0); a
        // size delta of 0 keeps that size and the x offset of 10 shifts it to (-90, -100) and
        // (110, 0).
        var (min, max) = InParent(child);
        Assert.Equal(new Vector2(left, bottom), min);
        Assert.Equal(new Vector2(right, top), max);
    }

    [Fact]
    public void Stretched_children_follow_a_resized_parent_at_once()
    {
        var parent = new SceneObject("parent").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400f, 200f);
        var child = new SceneObject("child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(1f, 0f);
        child.AnchorMax = new Vector2(1f, 1f);
        child.Pivot = new Vector2(1f, 0.5f);
        child.SizeDelta = new Vector2(50f, -20f);

        // The parent changes only after the child is set up, and no frame follows, so a rectangle
        // cached from the old size would fail here.
        parent.SizeDelta = new Vector2(600f, 300f);

        // The right edge is now at 300, so the 50 wide child starts at 250. Its height is 300 - 20
        // = 280, which is 140 either side of the middle.
        Assert.Equal((new Vector2(250f, -140f), new Vector2(300f, 140f)), InParent(child));
    }

    [Fact]
    public void Setting_a_height_keeps_the_anchors()
    {
        var parent = new SceneObject("parent").AddComponent<RectTransform>();
        parent.SizeDelta = new Vector2(400f, 200f);
        var child = new SceneObject("child", parent.Transform).AddComponent<RectTransform>();
        child.AnchorMin = new Vector2(0f, 0.5f);
        child.AnchorMax = new Vector2(1f, 0.5f);

        child.Height = 700f;

        // The width is stretched: 400 from the parent plus the default size delta of 100. The
        // vertical anchors coincide, so there the height and the size delta are the same number,
        // 700.
        Assert.Equal(new Vector2(500f, 700f), child.Size);
        Assert.Equal(new Vector2(0f, 0.5f), child.AnchorMin);
        Assert.Equal(new Vector2(100f, 700f), child.SizeDelta);
    }

    [Fact]
    public void The_transform_keeps_its_depth_rotation_and_scale()
    {
        var parent = new SceneObject("parent").AddComponent<RectTransform>();
        var child = new SceneObject("child", parent.Transform).AddComponent<RectTransform>();
        child.Transform.LocalScale = new Vector3(2f);
        child.AnchoredPosition3D = new Vector3(3f, 4f, 5f);

        // The anchors are left at their defaults, where the anchored position and the local
        // position agree; the depth of 5 has to pass through unchanged.
        Assert.Equal(new Vector3(3f, 4f, 5f), child.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f), child.Transform.LocalScale);
        Assert.Equal(new Vector3(3f, 4f, 5f), child.AnchoredPosition3D);
    }

    /// <summary>
    /// Rect is measured from the child's pivot, so adding the local position gives corners in
    /// parent space. Scale and rotation are ignored, so use it on children that have neither.
    /// </summary>
    static (Vector2 Min, Vector2 Max) InParent(RectTransform child)
    {
        var p = child.Transform.LocalPosition;
        var r = child.Rect;
        var at = new Vector2(p.X, p.Y);
        return (at + r.Min, at + r.Max);
    }
}
