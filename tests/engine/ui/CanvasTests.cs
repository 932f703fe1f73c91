/*
 * Checks how canvases scale to the window, which of them draw, and by which route: screen canvases
 * through the overlay of the current draw list, world canvases through a MeshRenderer on their
 * object. Tests build a small tree, step, and read the draw list or renderer that results. A
 * change of window size, mode or enabled state needs another Step before it is read back.
 */
namespace Orbwright.Engine.Tests;

public sealed class CanvasTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1920f, 1080f)]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(1080, 1080, 1080f, 1080f)]
    public void A_screen_canvas_has_a_short_side_of_1080(int width, int height, float w, float h)
    {
        Screen.SetWindowSize(width, height);
        var canvas = MakeCanvas();
        Step();

        Assert.Equal(new Vector2(w, h), canvas.RectTransform.Size);
        Assert.Equal(Math.Min(width, height) / 1080f, canvas.ScaleFactor, 0.0001f);
    }

    [Fact]
    public void Resizing_the_window_resizes_the_canvas_and_keeps_corners_in_corners()
    {
        var canvas = MakeCanvas();
        var corner = Element(canvas, "corner", new Vector2(-50f, -50f), new Vector2(100f, 100f));
        corner.Anchor = Vector2.One;
        Step();
        // The offset of 50 units shrinks with the canvas: 50 × 2/3 = 33.3 pixels in from the top
        // right, so about (1246.7, 686.7).
        Assert.Equal(new Vector2(1280f, 720f) - new Vector2(50f * 720f / 1080f), PixelOf(corner), new VectorComparer(0.01f));

        Screen.SetWindowSize(540, 960);
        Step();
        // The short side is now 540, the scale 0.5 and the offset 25 pixels, which puts the centre
        // at (515, 935).
        Assert.Equal(new Vector2(540f, 960f) - new Vector2(25f), PixelOf(corner), new VectorComparer(0.01f));
    }

    [Fact]
    public void The_interface_is_drawn_while_the_world_camera_is_off()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Enabled = false;
        var canvas = MakeCanvas();
        Box(canvas, "panel", Vector2.Zero, new Vector2(200f, 100f));
        Step();

        Assert.Empty(DrawList.Current.Passes);
        var item = Assert.Single(DrawList.Current.Overlay);
        Assert.Equal(ShaderNames.UiImage, item.Material.ShaderName);
    }

    [Fact]
    public void Switching_a_nested_canvas_off_hides_its_subtree_only()
    {
        var canvas = MakeCanvas();
        Box(canvas, "outer", new Vector2(-300f, 0f), new Vector2(100f, 100f));
        var nested = Element(canvas, "nested", Vector2.Zero, new Vector2(500f, 500f)).Object.AddComponent<Canvas>();
        Box(nested, "inner", Vector2.Zero, new Vector2(100f, 100f));
        Step();
        // Two boxes of four corners each; the nested one drops out below and leaves four.
        Assert.Equal(8, OverlayVertices());

        nested.Enabled = false;
        Step();
        Assert.Equal(4, OverlayVertices());
    }

    [Fact]
    public void Switching_a_canvas_to_the_world_draws_it_with_a_renderer_instead()
    {
        var canvas = MakeCanvas();
        Box(canvas, "panel", Vector2.Zero, new Vector2(2f, 1f));
        Step();
        Assert.NotEmpty(DrawList.Current.Overlay);

        canvas.Mode = CanvasMode.World;
        Step();

        Assert.Empty(DrawList.Current.Overlay);
        var renderer = canvas.GetComponent<MeshRenderer>();
        Assert.NotNull(renderer);
        Assert.True(renderer.Enabled);
        // One quad has six indices but four different corners.
        Assert.Equal(4, renderer.Mesh!.GetTriangles(0).Distinct().Count());
        Assert.True(renderer.SharedMaterial!.DepthTest);
    }

    [Fact]
    public void A_nested_panel_drawn_alone_while_its_parent_was_off_is_not_drawn_twice()
    {
        var outer = MakeCanvas("outer", CanvasMode.World);
        var inner = Element(outer, "inner", Vector2.Zero, new Vector2(2f, 2f)).Object.AddComponent<Canvas>();
        inner.Mode = CanvasMode.World;
        Box(inner, "panel", Vector2.Zero, new Vector2(1f, 1f));
        // With the outer canvas off before the first step, the inner one has to draw itself and so
        // gets an enabled renderer of its own.
        outer.Enabled = false;
        Step();
        Assert.True(inner.GetComponent<MeshRenderer>()!.Enabled);

        outer.Enabled = true;
        Step();

        // The outer canvas now draws the inner panel as part of its subtree. The inner renderer
        // stays on the object but must be off, or the panel would appear twice.
        Assert.False(inner.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(outer.GetComponent<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void Groups_fade_what_they_hold()
    {
        var canvas = MakeCanvas();
        var group = Element(canvas, "group", Vector2.Zero, new Vector2(500f, 500f)).Object.AddComponent<CanvasGroup>();
        var image = Box(group, "panel", Vector2.Zero, new Vector2(100f, 100f));
        image.Color = new Color(1f, 1f, 1f, 0.8f);
        group.Alpha = 0.5f;
        Step();

        var mesh = DrawList.Current.Overlay[0].Mesh;
        // The image's alpha times the group's, 0.8 × 0.5, is written into the vertex colours.
        Assert.Equal(0.4f, mesh.Colors[0].A, 0.0001f);

        group.Alpha = 0f;
        Step();
        // At zero alpha nothing is submitted at all, rather than a fully transparent quad.
        Assert.Empty(DrawList.Current.Overlay);
    }

    /// <summary>
    /// Counts distinct indices because the two triangles of a quad share corners. Zero-filled spare
    /// index slots do not change the result, since index 0 is already used by the first quad.
    /// </summary>
    static int OverlayVertices()
    {
        int n = 0;
        foreach (var item in DrawList.Current.Overlay)
            n += item.Mesh.GetTriangles(0).Distinct().Count();
        return n;
    }
}
