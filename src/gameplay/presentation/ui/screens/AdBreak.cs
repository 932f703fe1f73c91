namespace Orbwright.Presentation;

/// <summary>
/// The overlay before a non-interaction advertisement: it freezes the game, counts down, shows the
/// interstitial and gives the game back. Its waits run on the real clock.
/// </summary>
public class AdBreak : Component
{
    const string DefaultPlacement = "ad_interstitial_non_interaction";
    const float CountdownSeconds = 1.75f;
    const float HideSeconds = 1f;

    public Animator? animator;
    public bool isHiding;
    public float timeOnOpen;
    public float fallBackCooldown = 6f;
    public float previousTimeScale = 1f;

    public void Show(string interstitial)
    {
        previousTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        var placement = string.IsNullOrEmpty(interstitial) ? DefaultPlacement : interstitial;
        Object.SetActive(true);
        GameUI.I?.StartDelayed(() => RunInterstitial(placement), CountdownSeconds, true);
        timeOnOpen = Clock.UnscaledTime;
        isHiding = false;
    }

    public void RunInterstitial(string interstitial) => Remotes.ShowInterstitial(interstitial, Hide);

    /// <summary>Runs once a break, whichever of the close callback and the fallback button comes first.</summary>
    public void Hide()
    {
        if (isHiding)
        {
            return;
        }

        isHiding = true;
        animator?.SetTrigger(AnimHash.HIDE);
        Clock.TimeScale = previousTimeScale;
        GameUI.I?.StartDelayed(Hidden, HideSeconds, true);
    }

    public void FallbackCloseButton()
    {
        if (Clock.UnscaledTime - timeOnOpen > fallBackCooldown && !isHiding)
        {
            Hide();
        }
    }

    void Hidden()
    {
        Object.SetActive(false);
        GameUI.I?.GameplayScreen?.AdBreakHidden();
    }
}
