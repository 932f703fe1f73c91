/*
 * Tests the ad break overlay of the gameplay screen: when a break falls due, how it stops game
 * time and what ends it. Breaks come from the screen's own timer, driven by the remote config, or
 * from direct calls to ShowAdBreak and Show. Ending has two stages: isHiding is set and the time
 * scale returns to 1, and the overlay object goes inactive only later.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class AdBreakTests : GameTest
{
    readonly PresentationRig rig;
    readonly GameplayScreen gameplay;
    readonly AdBreak adBreak;

    public AdBreakTests()
    {
        rig = new PresentationRig();
        gameplay = rig.UI.GetComponentInChildren<GameplayScreen>(true)!;
        var overlay = new SceneObject("AdBreak", gameplay.Transform);
        // The object is switched off before AdBreak is added, so the component starts on an
        // inactive overlay, and the screen holds its reference before the interface is
        // initialized.
        overlay.SetActive(false);
        adBreak = overlay.AddComponent<AdBreak>();
        gameplay.adBreak = adBreak;
        rig.InitializeInterface();
    }

    [Fact]
    public void With_the_switch_off_no_break_ever_waits()
    {
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        Assert.Null(gameplay.nonInteractionAdRoutine);
        // MaxValue means that no break is scheduled, as the clock never gets that far.
        Assert.Equal(float.MaxValue, gameplay.timeForNextNonInterActionAd);
    }

    [Fact]
    public void A_break_freezes_the_game_asks_for_the_interstitial_and_gives_the_time_back_when_hiding_starts()
    {
        Remotes.Config.nonInteractionAdsEnabled = 1;
        Remotes.Config.delayBetweenNonInteractionAds = 2f;
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        RunUntil(() => gameplay.ADBreakStarted, 3);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(adBreak.Object.ActiveSelf);

        // The offline service closes its interstitial on the next frame.
        for (var i = 0; i < 120 && !adBreak.isHiding; i++) Step();
        Assert.True(adBreak.isHiding);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(adBreak.Object.ActiveSelf);

        for (var i = 0; i < 70; i++) Step();
        Assert.False(adBreak.Object.ActiveSelf);
        Assert.False(gameplay.ADBreakStarted);
        Assert.NotNull(gameplay.nonInteractionAdRoutine);
        // The delay is 2 seconds, so more than 1.5 left means that the wait was set afresh when
        // the break ended.
        Assert.True(gameplay.timeForNextNonInterActionAd > Clock.UnscaledTime + 1.5f);
    }

    [Fact]
    public void A_refused_interstitial_ends_the_break_right_after_the_countdown()
    {
        // The long cooldown gets the interstitial refused, so only the countdown is left: still
        // running at 1.7 seconds, over by 1.8.
        Remotes.SetInterstitialCooldown(1000f);
        adBreak.Show("ad_interstitial_idle");
        StepSeconds(1.7);
        Assert.False(adBreak.isHiding);
        StepSeconds(0.1);
        Assert.True(adBreak.isHiding);
    }

    [Fact]
    public void The_fallback_button_ends_a_break_whose_interstitial_never_closes_but_only_after_six_seconds()
    {
        var service = new SilentInterstitials();
        PublisherService.Current = service;
        adBreak.Show("");
        StepSeconds(2);
        Assert.Equal(1, service.InterstitialsShown);
        // 2 + 3.9 makes 5.9 seconds since Show, so the first press is ignored; 0.2 more makes 6.1
        // and the same press works.
        StepSeconds(3.9);
        adBreak.FallbackCloseButton();
        Assert.False(adBreak.isHiding);
        StepSeconds(0.2);
        adBreak.FallbackCloseButton();
        Assert.True(adBreak.isHiding);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void Any_advertisement_asked_for_elsewhere_pushes_the_next_break_a_full_delay_away()
    {
        Remotes.Config.nonInteractionAdsEnabled = 1;
        Remotes.Config.delayBetweenNonInteractionAds = 3f;
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        StepSeconds(2);
        // Called at 2 seconds, this moves the due time from 3 to 5: nothing has started at 4, and
        // the break is there just after 5.1.
        Remotes.OnRewardedCalled.Invoke();
        StepSeconds(2);
        Assert.False(gameplay.ADBreakStarted);
        StepSeconds(1.1);
        Step();
        Assert.True(gameplay.ADBreakStarted);
    }

    [Fact]
    public void A_break_asked_for_over_the_backpack_closes_it_first_and_comes_half_a_second_later()
    {
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        rig.UI.OpenScreen(GameScreenType.ResourceInventory, false, false);
        Step(10);
        gameplay.ShowAdBreak("ad_interstitial_tool_upgrade");
        Assert.Same(gameplay, rig.UI.CurrentGameScreen);
        Assert.False(adBreak.Object.ActiveSelf);
        StepSeconds(0.55);
        Assert.True(gameplay.ADBreakStarted);
        Assert.True(adBreak.Object.ActiveSelf);
    }
}
