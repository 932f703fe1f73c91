/*
 * Runs the built interface inside an InterfaceRig and checks how it behaves over time: which
 * screens are active, how the blocker, loading bar and popups animate, and where taps land. The
 * rig supplies the interface, its canvas and the simulated taps, while the tests advance the
 * engine's time themselves before looking at animated values. Each test makes its own rig and
 * disposes of it at the end. The popup test alone needs no rig and instantiates its templates
 * directly.
 */
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Screens;

public sealed class GameInterfaceTests : EngineTest
{
    [Fact]
    public void The_tree_wakes_with_every_screen_off_and_the_loading_screen_over_everything()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        var ui = rig.UI;

        Assert.Equal(11, ui.Screens.Count);
        Assert.All(ui.Screens.Values, s => Assert.False(s.Object.ActiveSelf));
        Assert.All(ui.Screens.Values, s => Assert.Same(s.GetComponent<CanvasGroup>(), s.canvasGroup));
        Assert.DoesNotContain(GameScreenType.Shop, ui.Screens.Keys);

        var root = ui.Transform;
        var loading = ui.LoadingScreen!;
        Assert.True(loading.Object.ActiveInHierarchy);
        // Later siblings are drawn over earlier ones, so the last child of the root covers all the
        // others.
        Assert.Same(root.GetChild(root.ChildCount - 1), loading.Transform);
        Assert.True(loading.IsBlocking);

        // The frozen picture lies behind the pause screen and is off until a pause.
        Assert.False(ui.Overlay!.Object.ActiveSelf);
        // The same sibling order places the frozen picture under the pause screen, and the pause
        // screen under the blocker.
        Assert.True(Index(ui.Overlay.Transform) < Index(ui.PauseScreen!.Transform));
        Assert.True(Index(ui.PauseScreen.Transform) < Index(ui.interactivityBlocker!.Transform));

        // The trigger is looked up by name, so renaming it in the controller fails here.
        Assert.True(ui.interactivityBlocker.animator!.Controller!.HasParameter("Close", AnimatorParameterKind.Trigger));
        var adBreak = ui.GameplayScreen!.adBreak!;
        Assert.False(adBreak.Object.ActiveSelf);
        Assert.True(adBreak.animator!.Controller!.HasParameter("Hide", AnimatorParameterKind.Trigger));
        Assert.False(ui.debugPanel!.Object.ActiveSelf);
    }

    [Fact]
    public void Every_screen_opens_and_closes_without_a_complaint()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        // The screens are opened in turn on one rig, so whatever one leaves behind is met by the
        // next.
        foreach (var type in rig.UI.Screens.Keys)
        {
            rig.Open(type);
            Assert.True(rig[type].Object.ActiveSelf);
            Assert.Equal(1f, rig[type].canvasGroup!.Alpha, 0.001f);
        }

        // Shown for 0.1 seconds, the blocker must go away by itself within the second that is
        // stepped below; nothing here hides it.
        rig.UI.ShowInteractivityBlocker(0.1f, "Saving");
        Assert.Equal("Saving", rig.UI.interactivityBlocker!.blockerText!.Text);
        StepSeconds(0.5);
        StepSeconds(0.5);
        Assert.False(rig.UI.interactivityBlocker.Object.ActiveSelf);
        // Covers everything logged so far in the test, so a warning from any of the screens opened
        // above fails it.
        Assert.DoesNotContain(Lines, l => l.Level >= LogLevel.Warn);
    }

    [Fact]
    public void A_caption_shown_while_the_blocker_closes_keeps_it_up_with_its_card_back()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        var blocker = rig.UI.interactivityBlocker!;
        rig.UI.ShowInteractivityBlocker("Saving");
        StepSeconds(0.5);
        rig.UI.HideInteractivityBlocker();
        // Lands in the middle of the closing animation. If that close were left to run on, it
        // would switch the blocker off or leave its card shrunken, which the checks after the 60
        // steps would catch.
        StepSeconds(0.1);
        rig.UI.ShowInteractivityBlocker("Loading");
        for (int i = 0; i < 60; i++) Step();

        Assert.True(blocker.Object.ActiveSelf);
        Assert.Equal(1f, blocker.Transform.Find(InterfaceMotion.PanelPath)!.LocalScale.X, 0.01f);
        Assert.Equal("Loading", blocker.blockerText!.Text);
    }

    [Fact]
    public void The_loading_bar_fills_to_the_progress_and_the_screen_fades_into_the_game()
    {
        using var rig = new InterfaceRig(this, 1280, 720);
        var loading = rig.UI.LoadingScreen!;
        loading.Progress = 0.3f;
        // The bar is read only after a second has passed, by which time it must have settled on
        // 0.3.
        RunFor(1.0);
        Assert.Equal(0.3f, loading.loadingBar!.FillAmount, 0.001f);
        Assert.Equal("Generating Resources", loading.infoText!.Text);

        rig.FinishLoading();
        Assert.Equal(1f, loading.loadingBar.FillAmount);
        Assert.Equal("Done", loading.infoText.Text);
        Assert.Equal(0f, loading.canvasGroup.Alpha);
    }

    [Fact]
    public void A_tap_off_the_menu_buttons_starts_play_and_one_on_a_button_does_not()
    {
        using var rig = new InterfaceRig(this, 540, 960);
        rig.FinishLoading();
        rig.Open(GameScreenType.MainMenu);
        var menu = rig.UI.MainMenuScreen!;
        Assert.Equal("星球 1", menu.levelText!.Text);

        int starts = 0, settings = 0;
        // Start takes the taps that land on the title, on the prompt and in the middle of the
        // canvas, so it has to reach under all three.
        menu.Transform.Find("Start")!.Object.GetComponent<Button>()!.OnClick.AddListener(() => starts++);
        var gear = menu.Transform.Find("Settings")!.Object.GetComponent<Button>()!;
        gear.OnClick.AddListener(() => settings++);

        var title = menu.Transform.Find("Title")!.Object.GetComponent<RectTransform>()!;
        var prompt = menu.Transform.Find("Prompt")!.Object.GetComponent<RectTransform>()!;
        foreach (var spot in new[] { rig.Pixel(title), rig.Pixel(prompt), InterfaceRig.Pixel(rig.Canvas.Size * 0.5f) })
        {
            rig.Tap(spot);
        }

        rig.Tap(rig.Pixel(gear.GetComponent<RectTransform>()!));
        // Four taps were made. The one on the gear must raise only the settings count; a tap that
        // went through to Start as well would make this 4.
        Assert.Equal(3, starts);
        Assert.Equal(1, settings);
    }

    [Fact]
    public void The_world_popups_show_both_texts_rise_and_report_that_they_have_finished()
    {
        var definitions = GameRegistries.Build();
        // Has to come first, as it fills the two popup templates read below.
        InfoPopups.Wire(definitions);
        foreach (var template in new[] { definitions.Assets.worldInfoTemplate!, definitions.Assets.worldInfoIconPopupTemplate! })
        {
            var popup = template.Instantiate().GetComponent<InfoPopup>()!;
            var finished = 0;
            // Passed back to Show, so the popup plays at the size its template was built with.
            var scale = template.Prototype.Transform.LocalScale;
            popup.Show("+3", "Wood", new Vector3(1f, 2f, 3f), Quaternion.Identity, scale, () => finished++);
            Step();
            Assert.Equal(new Vector3(1f, 2f, 3f), popup.Transform.LocalPosition);
            Assert.Equal(("+3", "Wood"), (popup.infoText!.Text, popup.infoTitleText!.Text));

            var body = popup.Transform.Find(InterfaceMotion.PopupBodyPath)!;
            RunFor(0.4);
            Assert.True(body.LocalScale.X > 0.9f && body.LocalPosition.Y > 0f);
            // With the 0.4 seconds already run, this passes the end of the animation. The callback
            // must have come exactly once, and the body must have shrunk to almost nothing.
            RunFor(InterfaceMotion.PopupSeconds);
            Assert.Equal(1, finished);
            Assert.True(body.LocalScale.X < 0.01f);
        }
    }

    /// <summary>
    /// Position among the siblings. Two results can be compared only when both transforms have the
    /// same parent, and a transform without a parent isn't accepted.
    /// </summary>
    static int Index(Transform t)
    {
        var parent = t.Parent!;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) == t) return i;
        }
        return -1;
    }
}
