/*
 * Finds out which parts of the interface catch a press, either by reading the graphics'
 * PointerTarget flags or by casting at window pixels through EventSystem. Each test first makes an
 * InterfaceRig, which sets the window size and data folder before it builds the interface. The
 * tests about play then finish loading and open the gameplay screen, in that order, so the loading
 * screen no longer blocks. Places are found in canvas units and scaled to pixels before a cast or
 * a tap.
 */
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Screens;

public sealed class TouchTargetTests : EngineTest
{
    [Fact]
    public void Only_buttons_and_full_screen_backdrops_catch_the_pointer()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        foreach (var graphic in rig.UI.GetComponentsInChildren<Graphic>(true))
        {
            if (!graphic.PointerTarget) continue;
            var rect = graphic.RectTransform;
            bool button = graphic.GetComponent<Button>() != null;
            // Anchors at 0 and 1 with no size delta make the rectangle as large as its parent at
            // any window size.
            bool backdrop = rect.AnchorMin == Vector2.Zero && rect.AnchorMax == Vector2.One && rect.SizeDelta == Vector2.Zero;
            Assert.True(button || backdrop, $"{graphic.Name} under {graphic.Transform.Parent?.Object.Name} catches the pointer");
        }
    }

    [Fact]
    public void In_play_a_press_on_the_joystick_or_the_counters_reaches_the_world_and_one_on_pause_does_not()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        rig.FinishLoading();
        rig.Open(GameScreenType.Gameplay);
        var screen = rig.UI.GameplayScreen!;
        var joystick = screen.Joystick!;
        joystick.Activate(rig.Viewport(GameplayHud.ThumbRest));
        // Gives the joystick time to reach full alpha, so the casts below go through one that is
        // plainly visible.
        RunFor(0.6);
        Assert.Equal(1f, joystick.canvasGroup.Alpha);

        var counters = screen.resourceCounterPanel!.GetComponent<RectTransform>()!;
        foreach (var spot in new[] { rig.Pixel(joystick.knobRect), rig.Pixel(joystick.backgroundRect) + new Vector2(60f, 0f), rig.Pixel(counters), InterfaceRig.Pixel(rig.Canvas.Size * 0.5f) })
        {
            Assert.False(EventSystem.Raycast(spot, out var hit), $"{hit.Object?.Name} at {spot}");
        }

        Assert.True(EventSystem.Raycast(rig.Pixel(screen.Transform.Find("Pause")!.Object.GetComponent<RectTransform>()!), out var pause));
        Assert.NotNull(pause.Object.GetComponent<Button>());
    }

    [Theory]
    [InlineData(GameScreenType.Pause)]
    [InlineData(GameScreenType.NoAdsOffer)]
    [InlineData(GameScreenType.RateUs)]
    public void Dialogs_take_a_press_anywhere_so_nothing_below_is_pressed(GameScreenType type)
    {
        using var rig = new InterfaceRig(this, 540, 960);
        rig.FinishLoading();
        rig.Open(GameScreenType.Gameplay);
        // Called directly because rig.Open passes false as the last argument; the frames for the
        // fade are therefore stepped here.
        rig.UI.OpenScreen(type, false, true);
        Step(InterfaceRig.FadeFrames);

        var corner = InterfaceRig.Pixel(new Vector2(40f, 40f));
        Assert.True(EventSystem.Raycast(corner, out var hit));
        // The hit graphic has to be a direct child of the dialog's own object, not part of the
        // gameplay screen below.
        Assert.Same(rig[type].Object, hit.Object.Transform.Parent!.Object);
    }

    [Fact]
    public void The_ad_break_covers_the_pause_button_and_its_close_button_answers()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        rig.FinishLoading();
        rig.Open(GameScreenType.Gameplay);
        var adBreak = rig.UI.GameplayScreen!.adBreak!;
        adBreak.Show("");
        Step();

        var pause = rig.UI.GameplayScreen.Transform.Find("Pause")!.Object.GetComponent<RectTransform>()!;
        Assert.True(EventSystem.Raycast(rig.Pixel(pause), out var hit));
        Assert.Same(adBreak.Object, hit.Object.Transform.Parent!.Object);

        // Early presses of the fallback button are ignored; one after its cooldown ends the break.
        var close = adBreak.Transform.Find("Card/Face/Close")!.Object.GetComponent<RectTransform>()!;
        rig.Tap(rig.Pixel(close));
        Assert.False(adBreak.isHiding);
        // Moves the opening time back instead of waiting: at time 10 with a cooldown of 5 it
        // becomes 4, so 6 seconds seem to have passed.
        adBreak.timeOnOpen = Clock.UnscaledTime - adBreak.fallBackCooldown - 1f;
        rig.Tap(rig.Pixel(close));
        Assert.True(adBreak.isHiding);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
