/*
 * Exercises the screen manager: which screen is current and which previous, how screens fade, and
 * how the blocker, the pause and the offers behave. Each test gets its own rig with the interface
 * initialized but no screen open; only the pause test also starts play. Tests act through the
 * manager or a screen's own buttons. Checks made without a step in between pin down what must
 * happen inside the call itself, while those after a step allow for fades and sequences.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class ScreenTests : GameTest
{
    readonly PresentationRig rig;

    public ScreenTests()
    {
        rig = new PresentationRig();
        rig.InitializeInterface();
    }

    GameUI UI => rig.UI;

    GameScreen Screen(GameScreenType type) => UI.Screens[type];

    [Fact]
    public void Set_up_leaves_every_screen_off_and_none_current()
    {
        // Equals the number of screens GameSceneKit.Interface builds; the overlay, blocker and
        // loading screen are not counted. A screen added there changes this number.
        Assert.Equal(10, UI.Screens.Count);
        Assert.All(UI.Screens.Values, s => Assert.False(s.Object.ActiveSelf));
        Assert.Null(UI.CurrentGameScreen);
        Assert.Same(rig.Loading, UI.LoadingScreen);
        Assert.False(UI.Overlay!.Object.ActiveSelf);
    }

    [Fact]
    public void Opening_the_current_screen_again_changes_nothing_unless_forced()
    {
        UI.OpenScreen(GameScreenType.MainMenu, false, false);
        UI.OpenScreen(GameScreenType.Gameplay, false, false);
        UI.OpenScreen(GameScreenType.Gameplay, false, false);
        // Had the repeated call gone through, Gameplay would have become its own previous screen,
        // which is just what the forced call below brings about.
        Assert.Same(Screen(GameScreenType.MainMenu), UI.PreviousGameScreen);

        UI.OpenScreen(GameScreenType.Gameplay, true, false);
        Assert.Same(Screen(GameScreenType.Gameplay), UI.PreviousGameScreen);
        Assert.True(Screen(GameScreenType.Gameplay).Opened);
    }

    [Fact]
    public void A_screen_on_top_leaves_the_one_below_open_and_hands_back_to_it()
    {
        UI.OpenScreen(GameScreenType.MainMenu, false, false);
        Step(10);
        // The last argument puts the screen on top instead of replacing the current one; the
        // middle one is the force used in the test above.
        UI.OpenScreen(GameScreenType.NoAdsOffer, false, true);
        Step(10);
        Assert.True(Screen(GameScreenType.MainMenu).Opened);
        Assert.Same(Screen(GameScreenType.NoAdsOffer), UI.CurrentGameScreen);
        Assert.Same(Screen(GameScreenType.MainMenu), UI.PreviousGameScreen);

        UI.ReturnToPreviousScreen(null);
        Assert.Same(Screen(GameScreenType.MainMenu), UI.CurrentGameScreen);
        // No step has run since the return, so the menu below must still be active and the top
        // screen must go off without waiting for a fade.
        Assert.True(Screen(GameScreenType.MainMenu).Object.ActiveSelf);
        Assert.False(Screen(GameScreenType.NoAdsOffer).Object.ActiveSelf);
    }

    [Fact]
    public void A_fade_turned_back_halfway_ends_where_the_last_call_wanted()
    {
        var menu = Screen(GameScreenType.MainMenu);
        menu.Open();
        // The fade takes longer than 0.06 seconds, as the paused test shows, so 0.03 catches it
        // under way. The close must then win over the unfinished opening, and in the second half
        // the other way round.
        StepSeconds(0.03);
        menu.Close();
        Step(12);
        Assert.False(menu.Object.ActiveSelf);
        Assert.False(menu.Opened);

        menu.Open();
        Step(12);
        menu.Close();
        StepSeconds(0.03);
        menu.Open();
        Step(12);
        Assert.True(menu.Object.ActiveSelf);
        Assert.True(menu.Opened);
        Assert.Equal(1f, menu.canvasGroup!.Alpha, 0.001f);
    }

    [Fact]
    public void Screens_fade_in_real_time_while_the_game_is_paused()
    {
        Clock.TimeScale = 0f;
        var menu = Screen(GameScreenType.MainMenu);
        menu.Open();
        StepSeconds(0.06);
        // Together with the check below this brackets the fade: still running after 0.06 seconds,
        // finished by 0.121, with the time scale at zero throughout.
        Assert.True(menu.Toggling);
        StepSeconds(0.06);
        StepSeconds(0.001);
        Assert.False(menu.Toggling);
        Assert.Equal(1f, menu.canvasGroup!.Alpha, 0.001f);
    }

    [Fact]
    public void A_screen_without_its_fade_switches_at_once()
    {
        var menu = Screen(GameScreenType.MainMenu);
        menu.playToggleSequence = false;
        menu.Open();
        // Neither call is followed by a step, so both switches happen within the call.
        Assert.True(menu.Object.ActiveSelf);
        menu.Close();
        Assert.False(menu.Object.ActiveSelf);
    }

    [Fact]
    public void The_blocker_shown_again_while_it_hides_stays_up()
    {
        UI.ShowInteractivityBlocker("Wait");
        UI.HideInteractivityBlocker();
        // Lets the hiding get under way. The half second after the second show is there to expose
        // a leftover hide that would still switch the blocker off.
        StepSeconds(0.1);
        UI.ShowInteractivityBlocker("Again");
        StepSeconds(0.5);
        Assert.True(rig.Blocker.Object.ActiveSelf);
    }

    [Fact]
    public void An_untimed_blocker_is_not_hidden_by_an_earlier_timer()
    {
        UI.ShowInteractivityBlocker(0.2f, "Soon");
        StepSeconds(0.1);
        // The first timer has 0.1 seconds left here. If this call did not cancel it, it would run
        // out during the wait below and take the blocker down.
        UI.ShowInteractivityBlocker("Until told");
        StepSeconds(0.5);
        Assert.True(rig.Blocker.Object.ActiveSelf);

        // A timed call after an untimed one must still hide the blocker, so cancelling does not
        // disable timers for good.
        UI.ShowInteractivityBlocker(0.2f, "Soon");
        StepSeconds(0.3);
        StepSeconds(0.3);
        Assert.False(rig.Blocker.Object.ActiveSelf);
    }

    [Fact]
    public void Pausing_freezes_a_picture_of_the_world_and_resuming_gives_the_camera_back()
    {
        rig.StartPlay(this);
        Step(10);
        var gameplay = (GameplayScreen)Screen(GameScreenType.Gameplay);
        gameplay.PauseButton();
        // Time and controls stop inside the button call. The pause screen, the picture and the
        // camera's switch-off are checked only after some steps, which run with game time at zero.
        Assert.Equal(0f, Clock.TimeScale);
        Assert.False(rig.Controls.Enabled);
        Step(10);
        Assert.Same(Screen(GameScreenType.Pause), UI.CurrentGameScreen);
        Assert.True(UI.Overlay!.Object.ActiveSelf);
        Assert.NotNull(UI.Overlay.Sprite);
        Assert.False(rig.Camera.Enabled);

        ((PauseScreen)Screen(GameScreenType.Pause)).ResumeButton();
        // Resuming is checked with no step in between: camera, overlay, screen, time and controls
        // are all restored by the button itself.
        Assert.True(rig.Camera.Enabled);
        Assert.False(UI.Overlay.Object.ActiveSelf);
        Assert.Same(gameplay, UI.CurrentGameScreen);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(rig.Controls.Enabled);

        // Kept to show that the second pause takes a new picture instead of showing the old one
        // again.
        var first = UI.Overlay.Sprite;
        Step(10);
        gameplay.PauseButton();
        Step(10);
        Assert.NotSame(first, UI.Overlay.Sprite);
        Assert.False(rig.Camera.Enabled);
    }

    [Fact]
    public void The_menu_counts_planets_from_one()
    {
        var menu = (MainMenuScreen)Screen(GameScreenType.MainMenu);
        // The rig builds the menu without this label, so the test supplies it before the screen
        // opens. The rig's level has index 0, which must read as 1.
        menu.levelText = new SceneObject("Planet").AddComponent<Label>();
        UI.OpenScreen(GameScreenType.MainMenu, false, false);
        Assert.Equal("星球 1", menu.levelText.Text);
    }

    [Fact]
    public void An_upgraded_tool_prompts_the_ad_removal_offer_once_the_loading_screen_stops_blocking()
    {
        var upgraded = Tool("Axe2", ToolType.Axe, 1, RefineryType.Axe);
        upgraded.template = rig.Hero.Axe.template;
        upgraded.Setup(null);
        rig.Player.Inventory.SetTool(upgraded);
        // Set by hand, because this flag is what holds the offer back. Once it is cleared, a
        // single step is enough for the offer to open on top of the menu, which stays open.
        rig.Loading.canvasGroup.BlocksPointer = true;
        UI.OpenScreen(GameScreenType.MainMenu, false, false);
        Step(5);
        Assert.False(Screen(GameScreenType.NoAdsOffer).Opened);

        rig.Loading.canvasGroup.BlocksPointer = false;
        Step();
        Assert.True(Screen(GameScreenType.NoAdsOffer).Opened);
        Assert.True(Screen(GameScreenType.MainMenu).Opened);
    }

    [Fact]
    public void Screens_whose_content_comes_later_can_still_be_left()
    {
        UI.OpenScreen(GameScreenType.MainMenu, false, false);
        UI.OpenScreen(GameScreenType.Settings, false, false);
        ((SettingsScreen)Screen(GameScreenType.Settings)).BackButton();
        Assert.Same(Screen(GameScreenType.MainMenu), UI.CurrentGameScreen);

        UI.ShowNoAds();
        var noAds = (NoAdsOfferScreen)Screen(GameScreenType.NoAdsOffer);
        noAds.BackButton();
        Assert.Same(Screen(GameScreenType.MainMenu), UI.CurrentGameScreen);
        Assert.False(noAds.Object.ActiveSelf);
        Assert.True(Screen(GameScreenType.MainMenu).Opened);

        UI.ShowTicketOffer(null);
        var ticket = (TicketOfferScreen)Screen(GameScreenType.TicketOffer);
        // Pressed twice on purpose: the second press must not step back past the menu.
        ticket.BackButton();
        ticket.BackButton();
        Assert.Same(Screen(GameScreenType.MainMenu), UI.CurrentGameScreen);
        Assert.False(ticket.Object.ActiveSelf);

        UI.OpenScreen(GameScreenType.Gameplay, false, false);
        var offer = (SpecialOfferScreen)Screen(GameScreenType.SpecialOffer);
        offer.Show(new SpecialOfferData(), null);
        // The offer stops game time while it is up. The first press restores it and returns to
        // Gameplay, and the second must change neither.
        Assert.Equal(0f, Clock.TimeScale);
        offer.BackButton();
        offer.BackButton();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Same(Screen(GameScreenType.Gameplay), UI.CurrentGameScreen);
    }
}
