/*
 * Drives a vertical scroll view with simulated fingers and checks dragging, gliding, end
 * behaviour, clipping and the normalised position. The constructor builds the same scene for each
 * test and steps one frame before any input. Finger positions are window pixels while content
 * positions are canvas units, so expectations divide or multiply by Scale. A content Y of 0 shows
 * the top, and 1200 - 400 = 800 shows the bottom.
 */
namespace Orbwright.Engine.Tests;

/// <summary>
/// A 400 × 400 viewport in the middle of a 1280 × 720 window (two thirds of a pixel per unit),
/// over content 1200 tall whose top starts at the viewport's top, with a button in the middle
/// of the view.
/// </summary>
public sealed class ScrollViewTests : UiTest
{
    /// <summary>
    /// Pixels per canvas unit: the 720 pixel high window shows 1080 units, so a 150 pixel drag is
    /// 225 units.
    /// </summary>
    const float Scale = 720f / 1080f;
    static readonly Vector2 Centre = new(640f, 360f);

    readonly ScrollView view;
    readonly RectTransform content;
    readonly Button button;
    int clicks;

    public ScrollViewTests()
    {
        var canvas = MakeCanvas();
        var viewport = Box(canvas, "view", Vector2.Zero, new Vector2(400f, 400f));
        content = Element(viewport, "content", Vector2.Zero, new Vector2(400f, 1200f));
        // Anchor and pivot both sit at the top centre, so the anchored Y reads directly as the
        // distance scrolled from the top.
        content.Anchor = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        // The content spans 200 down to -1000 in viewport space, so its middle is at -400 and an
        // offset of 400 puts the button at the centre of the view.
        button = MakeButton(content, "button", new Vector2(0f, 400f), new Vector2(200f, 100f));
        button.OnClick.AddListener(() => clicks++);
        view = viewport.Object.AddComponent<ScrollView>();
        view.Content = content;
        view.Horizontal = false;
        Step();
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_finger_and_cancels_the_click_below()
    {
        // The finger stays down so the position is read before any glide or spring can alter it.
        Drag(Centre, Centre + new Vector2(0f, 150f), lift: false);
        Assert.Equal(150f / Scale, content.AnchoredPosition.Y, 0.5f);
        Assert.False(button.IsPressed);

        Up(Centre + new Vector2(0f, 150f));
        Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Drag_notices_reach_the_other_components_of_the_scroll_view()
    {
        var sibling = view.Object.AddComponent<PointerRecorder>();

        Drag(Centre, Centre + new Vector2(0f, 100f));

        // The press lands on the button, so the scroll view's object hears nothing until the drag
        // begins; an enter or down notice here would take the first place.
        Assert.Equal("begin", sibling.Notices[0]);
        Assert.Contains("drag", sibling.Notices);
        Assert.Equal("end", sibling.Notices[^1]);
        Assert.DoesNotContain("click", sibling.Notices);
    }

    [Fact]
    public void A_fling_glides_on_slowing_down_and_stops()
    {
        // Three frames make a quick drag of 50 pixels a frame, enough to leave speed behind at the
        // lift.
        Drag(Centre, Centre + new Vector2(0f, 150f), frames: 3);
        float released = content.AnchoredPosition.Y;
        Assert.True(view.Velocity.Y > 0f);

        Step(10);
        Assert.True(content.AnchoredPosition.Y > released);
        float speed = view.Velocity.Y;

        Step(10);
        Assert.True(view.Velocity.Y < speed);
        // The comparison is exact, so the glide has to end at zero and not merely creep towards
        // it.
        RunUntil(() => view.Velocity == Vector2.Zero, withinGameSeconds: 10);
    }

    [Fact]
    public void The_velocity_can_be_set_and_stopped()
    {
        view.Velocity = new Vector2(0f, 600f);
        Step();
        // At 600 units a second, a frame of 1/60 s moves about 10 units; asking for more than 5
        // leaves room for slowing.
        Assert.True(content.AnchoredPosition.Y > 5f);

        view.StopMovement();
        float y = content.AnchoredPosition.Y;
        Step(5);
        Assert.Equal(y, content.AnchoredPosition.Y);
    }

    [Fact]
    public void Past_the_end_elastic_content_gives_and_springs_back()
    {
        Drag(Centre, Centre - new Vector2(0f, 150f), lift: false);
        float y = content.AnchoredPosition.Y;
        // The finger pulled 225 units past the top. The content must follow by at least 1 unit but
        // lag the finger by at least 1, which shows the resistance.
        Assert.InRange(y, -150f / Scale + 1f, -1f);

        Up(Centre - new Vector2(0f, 150f));
        RunUntil(() => MathF.Abs(content.AnchoredPosition.Y) < 0.5f, withinGameSeconds: 2);
    }

    [Fact]
    public void Clamped_content_stops_at_its_ends()
    {
        view.Movement = ScrollMovement.Clamped;

        Drag(Centre, Centre - new Vector2(0f, 150f), lift: false);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.01f);

        Up(Centre - new Vector2(0f, 150f));
        Step();
        // 700 pixels are 1050 units, more than the 800 available, so the drag must run into the
        // lower end.
        Drag(Centre, Centre + new Vector2(0f, 700f), lift: false);
        Assert.Equal(800f, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Content_outside_the_viewport_is_neither_drawn_nor_hit()
    {
        // The centre lies at -400 + 150 = -250 in viewport space, so with a height of 60 the
        // button spans -280 to -220, wholly below the viewport's edge at -200.
        var hidden = MakeButton(content, "hidden", new Vector2(0f, 150f), new Vector2(200f, 60f));
        int hiddenClicks = 0;
        hidden.OnClick.AddListener(() => hiddenClicks++);
        Step();

        Tap(new Vector2(640f, (540f - 250f) * Scale));

        Assert.Equal(0, hiddenClicks);
        float bottom = (540f - 200f) * Scale, top = (540f + 200f) * Scale;
        foreach (var item in DrawList.Current.Overlay)
        {
            var model = DrawList.Current.OverlayInstances[item.InstanceStart];
            // Only the first IndexCount indices are drawn, so vertices beyond them are left out of
            // the check. The model matrix brings the rest into window pixels, where the viewport
            // runs from about 226.7 to 493.3.
            foreach (int i in item.Mesh.GetTriangles(0).Take(item.IndexCount))
                Assert.InRange(Vector3.Transform(item.Mesh.Vertices[i], model).Y, bottom - 0.01f, top + 0.01f);
        }
    }

    [Fact]
    public void Setting_the_normalised_position_scrolls_to_it()
    {
        view.NormalizedPosition = new Vector2(0f, 0f);
        Assert.Equal(800f, content.AnchoredPosition.Y, 0.01f);

        view.NormalizedPosition = new Vector2(0f, 0.75f);
        // The normalised Y runs from 0 at the bottom to 1 at the top: (1 - 0.75) × 800 = 200.
        Assert.Equal(200f, content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0.75f, view.NormalizedPosition.Y, 0.001f);
    }
}
