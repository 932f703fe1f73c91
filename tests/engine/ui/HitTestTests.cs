/*
 * Checks which element a touch lands on and who receives the click. One group of tests asks
 * whether a finger is over the interface, both through an OverProbe component and through
 * EventSystem after the step; the other puts ClickCounter components on overlapping elements and
 * compares their counts after a tap. Positions are in window pixels, while elements are laid out
 * in canvas units, at 2/3 of a pixel per unit in the 1280 × 720 window.
 */
namespace Orbwright.Engine.Tests;

public sealed class HitTestTests : UiTest
{
    /// <summary>
    /// Each case changes one aspect of the same tree, a 200-unit image inside a 600-unit holder at
    /// the middle of the canvas. Plain leaves it as it is.
    /// </summary>
    public enum Setup
    {
        Plain,
        NotATarget,
        GroupAtAlphaZero,
        GroupNotBlocking,
        GroupNotBlockingButChildIgnoresIt,
        NestedCanvasOff,
        ClippedAway,
        Inactive,
    }

    [Theory]
    [InlineData(Setup.Plain, true)]
    [InlineData(Setup.NotATarget, false)]
    [InlineData(Setup.GroupAtAlphaZero, true)]
    [InlineData(Setup.GroupNotBlocking, false)]
    [InlineData(Setup.GroupNotBlockingButChildIgnoresIt, true)]
    [InlineData(Setup.NestedCanvasOff, false)]
    [InlineData(Setup.ClippedAway, false)]
    [InlineData(Setup.Inactive, false)]
    public void The_pointer_is_over_the_interface_on_the_frame_a_touch_begins(Setup setup, bool over)
    {
        var canvas = MakeCanvas();
        var holder = Element(canvas, "holder", Vector2.Zero, new Vector2(600f, 600f));
        var image = Box(holder, "image", Vector2.Zero, new Vector2(200f, 200f));
        switch (setup)
        {
            case Setup.NotATarget:
                image.PointerTarget = false;
                break;
            // Alpha and blocking are separate: a fully faded group draws nothing but still catches
            // touches.
            case Setup.GroupAtAlphaZero:
                holder.Object.AddComponent<CanvasGroup>().Alpha = 0f;
                break;
            case Setup.GroupNotBlocking:
                holder.Object.AddComponent<CanvasGroup>().BlocksPointer = false;
                break;
            // The image's own group ignores the groups above it, so the holder's refusal to block
            // no longer reaches the image.
            case Setup.GroupNotBlockingButChildIgnoresIt:
                holder.Object.AddComponent<CanvasGroup>().BlocksPointer = false;
                image.Object.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
            case Setup.NestedCanvasOff:
                holder.Object.AddComponent<Canvas>().Enabled = false;
                break;
            // The holder shrinks to 100 units and moves right, covering x from 250 to 350. The
            // image moves back by 300 and stays under the touch at x = 0, so only the clip can
            // make it miss.
            case Setup.ClippedAway:
                holder.SizeDelta = new Vector2(100f, 100f);
                holder.AnchoredPosition = new Vector2(300f, 0f);
                image.RectTransform.AnchoredPosition = new Vector2(-300f, 0f);
                holder.Object.AddComponent<RectClip>();
                break;
            case Setup.Inactive:
                image.Object.SetActive(false);
                break;
        }
        var probe = new SceneObject("probe").AddComponent<OverProbe>();
        // Lets the changed tree settle before the touch, so the result depends on the setup and
        // not on its timing.
        Step();
        var centre = new Vector2(640f, 360f);

        Down(centre);
        Step();

        Assert.Equal(over, probe.OnPress);
        Assert.Equal(over, EventSystem.IsPointerOverInterface(0));
    }

    [Fact]
    public void A_canvas_is_hit_right_after_it_is_made_and_right_after_the_window_resizes()
    {
        var canvas = MakeCanvas();
        var corner = Box(canvas, "corner", new Vector2(-100f, -100f), new Vector2(200f, 200f));
        corner.RectTransform.Anchor = Vector2.One;
        var probe = new SceneObject("probe").AddComponent<OverProbe>();

        // No Step comes between making the canvas and this touch, so the hit test has to work with
        // a layout that is up to date on the first frame. The box covers the last 200 × 2/3 = 133
        // pixels of each side, from about (1147, 587).
        Down(new Vector2(1250f, 690f));
        Step();
        Assert.True(probe.OnPress);
        Up(new Vector2(1250f, 690f));
        // Ends the first touch completely, so that the next Down is a new press.
        Step(2);

        Screen.SetWindowSize(540, 960);
        // The scale is now 0.5 and the box covers 440 to 540 by 860 to 960. In the old layout this
        // point lay above the whole canvas, so outdated rectangles would miss it.
        Down(new Vector2(520f, 940f));
        Step();
        Assert.True(probe.OnPress);
    }

    [Fact]
    public void A_touch_beside_every_element_is_not_over_the_interface()
    {
        var canvas = MakeCanvas();
        Box(canvas, "image", Vector2.Zero, new Vector2(200f, 200f));
        var probe = new SceneObject("probe").AddComponent<OverProbe>();
        Step();

        Down(new Vector2(100f, 100f));
        Step();

        Assert.False(probe.OnPress);
        // Finger 7 was never down; asking about it gives false rather than an error.
        Assert.False(EventSystem.IsPointerOverInterface(7));
    }

    [Fact]
    public void The_later_sibling_is_on_top_until_the_order_changes()
    {
        var canvas = MakeCanvas();
        var first = Box(canvas, "first", Vector2.Zero, new Vector2(200f, 200f)).Object.AddComponent<ClickCounter>();
        // Shifted by 50 units, this box spans x from -50 to 150 and still covers the centre, so
        // both boxes lie under the tap.
        var second = Box(canvas, "second", new Vector2(50f, 0f), new Vector2(200f, 200f)).Object.AddComponent<ClickCounter>();
        Step();
        var centre = new Vector2(640f, 360f);

        Tap(centre);
        Assert.Equal((0, 1), (first.Clicks, second.Clicks));

        // Only the sibling order changes, not the positions, so the second tap goes to the other
        // box.
        second.Transform.SetAsFirstSibling();
        Tap(centre);
        Assert.Equal((1, 1), (first.Clicks, second.Clicks));
    }

    [Fact]
    public void Higher_sorted_screen_canvases_are_hit_first()
    {
        var low = MakeCanvas("low");
        var high = MakeCanvas("high");
        // The sort order decides: `under` sits on the canvas with order 5 and takes the click,
        // while `over`, on the one with order 1, gets none.
        high.SortOrder = 5;
        low.SortOrder = 1;
        var under = Box(high, "top", Vector2.Zero, new Vector2(200f, 200f)).Object.AddComponent<ClickCounter>();
        var over = Box(low, "bottom", Vector2.Zero, new Vector2(200f, 200f)).Object.AddComponent<ClickCounter>();
        Step();

        Tap(new Vector2(640f, 360f));

        Assert.Equal((1, 0), (under.Clicks, over.Clicks));
    }

    [Fact]
    public void Clicks_reach_the_nearest_handler_up_the_tree()
    {
        var canvas = MakeCanvas();
        var card = Box(canvas, "card", Vector2.Zero, new Vector2(400f, 400f));
        var counter = card.Object.AddComponent<ClickCounter>();
        // The label lies over the middle of the card and is given no counter, so the click has to
        // end up at the card above it in the tree, and only once.
        var label = new SceneObject("label", card.Transform).AddComponent<Label>();
        label.RectTransform.SizeDelta = new Vector2(100f, 100f);
        label.Text = "a";
        Step();

        Tap(new Vector2(640f, 360f));

        Assert.Equal(1, counter.Clicks);
    }
}
