/*
 * Measures the interface's rectangles in three window shapes and checks that they stay inside the
 * window and clear of one another. The rig opens a screen and reports bounds, Widgets picks out
 * the elements worth comparing, and Inside and Overlap judge them with a shared rounding slack.
 * Measurements are in canvas units, not in window pixels. Buttons are switched on before
 * measuring, so ones that are normally hidden need room too.
 */
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Screens;

public sealed class InterfaceLayoutTests : EngineTest
{
    /// <summary>Rounding slack, in canvas units.</summary>
    const float Slack = 0.5f;

    /// <summary>
    /// A portrait phone shape, a 16:9 window and a very wide one.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1280, 720 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_screen_keeps_its_elements_inside_the_window_and_apart(int width, int height)
    {
        using var rig = new InterfaceRig(this, width, height);
        // The canvas has its own scale: a 540x960 window has a canvas of 1080x1920, so the
        // window's pixel size would be the wrong limit here.
        var window = new Rectangle(0f, 0f, rig.Canvas.Size.X, rig.Canvas.Size.Y);
        foreach (var (type, screen) in rig.UI.Screens)
        {
            rig.Open(type);
            // Must come before the graphics are collected, because that query doesn't ask for
            // inactive objects.
            ShowEveryButton(screen);
            foreach (var graphic in screen.GetComponentsInChildren<Graphic>())
            {
                Assert.True(Inside(window, rig.Bounds(graphic.RectTransform)), $"{graphic.Name} of {type} at {width}x{height}");
            }

            // The widgets laid out side by side on the screen never cover one another.
            var widgets = Widgets(rig, screen);
            for (int i = 0; i < widgets.Count; i++)
            {
                // Starting at i + 1 compares each pair once and no widget with itself: four
                // widgets make six comparisons.
                for (int j = i + 1; j < widgets.Count; j++)
                {
                    Assert.False(Overlap(widgets[i].Bounds, widgets[j].Bounds), $"{widgets[i].Name} and {widgets[j].Name} of {type} at {width}x{height}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_loading_screen_fits_the_window(int width, int height)
    {
        using var rig = new InterfaceRig(this, width, height);
        var window = new Rectangle(0f, 0f, rig.Canvas.Size.X, rig.Canvas.Size.Y);
        foreach (var graphic in rig.UI.LoadingScreen!.GetComponentsInChildren<Graphic>())
        {
            Assert.True(Inside(window, rig.Bounds(graphic.RectTransform)), $"{graphic.Name} at {width}x{height}");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_joystick_under_a_resting_thumb_stays_in_the_window_clear_of_the_hud(int width, int height)
    {
        using var rig = new InterfaceRig(this, width, height);
        rig.Open(GameScreenType.Gameplay);
        var screen = rig.UI.GameplayScreen!;
        ShowEveryButton(screen);
        var joystick = screen.Joystick!;
        joystick.Activate(rig.Viewport(GameplayHud.ThumbRest));
        // Drags the thumb 400 units up from its resting place. The knob must still lie within the
        // ring, so the pull has to be limited.
        joystick.UpdatePosition(rig.Viewport(GameplayHud.ThumbRest + new Vector2(0f, 400f)));
        Step();

        var window = new Rectangle(0f, 0f, rig.Canvas.Size.X, rig.Canvas.Size.Y);
        var ring = rig.Bounds(joystick.backgroundRect);
        var knob = rig.Bounds(joystick.knobRect);
        // Only the horizontal centre is compared with the thumb; vertically the ring just has to
        // fit the window.
        Assert.Equal(GameplayHud.ThumbRest.X, ring.Center.X, 0.5f);
        Assert.True(Inside(window, ring) && Inside(ring, knob));
        foreach (var (name, bounds) in Widgets(rig, screen))
        {
            Assert.False(Overlap(ring, bounds), $"{name} at {width}x{height}");
        }
    }

    [Fact]
    public void After_a_resize_the_joystick_places_itself_on_the_new_canvas()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        rig.Open(GameScreenType.Gameplay);
        var joystick = rig.UI.GameplayScreen!.Joystick!;
        joystick.Activate(new Vector3(0.5f, 0.25f, 0f));
        // The position is measured from the canvas centre: a quarter of the way up is (0.25 - 0.5)
        // * 1080 = -270.
        Assert.Equal(new Vector2(0f, -270f), joystick.backgroundRect.AnchoredPosition);

        Screen.SetWindowSize(540, 960);
        // The new size is given one step to reach the canvas before the joystick is used again.
        // The same touch then gives (0.25 - 0.5) * 1920 = -480; a canvas size kept from before
        // would still give -270.
        Step();
        joystick.Activate(new Vector3(0.5f, 0.25f, 0f));
        Assert.Equal(new Vector2(0f, -480f), joystick.backgroundRect.AnchoredPosition);
        Assert.Equal(new Vector2(1080f, 1920f), new Vector2(joystick.canvasSize.X, joystick.canvasSize.Y));
    }

    /// <summary>Buttons that only some saves show (backpack, ad removal) are laid out all the same.</summary>
    static void ShowEveryButton(GameScreen screen)
    {
        // The argument true includes inactive buttons, which are the ones this is for.
        foreach (var button in screen.GetComponentsInChildren<Button>(true))
        {
            button.Object.SetActive(true);
        }
    }

    /// <summary>The screen's own children that show something, less the ones spread over the whole screen.</summary>
    static List<(string Name, Rectangle Bounds)> Widgets(InterfaceRig rig, GameScreen screen)
    {
        var widgets = new List<(string, Rectangle)>();
        var t = screen.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var rect = child.Object.GetComponent<RectTransform>();
            // Differing anchors mean the element stretches with its parent, like a backdrop, and
            // would overlap everything. Hidden children and those without a RectTransform are left
            // out as well.
            if (!child.Object.ActiveSelf || rect == null || rect.AnchorMin != rect.AnchorMax) continue;
            widgets.Add((child.Object.Name, rig.Bounds(rect)));
        }
        return widgets;
    }

    /// <summary>
    /// Each edge may stick out by up to the slack: with the outer edge at 0, an inner edge at -0.5
    /// still counts as inside.
    /// </summary>
    static bool Inside(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.XMax <= outer.XMax + Slack && inner.YMax <= outer.YMax + Slack;

    /// <summary>
    /// Rectangles overlap only when they share more than the slack on both axes. If one ends at
    /// 100, a neighbour starting at 99.6 is still apart, while one starting at 99.4 overlaps.
    /// </summary>
    static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.XMax - Slack && b.X < a.XMax - Slack && a.Y < b.YMax - Slack && b.Y < a.YMax - Slack;
}
