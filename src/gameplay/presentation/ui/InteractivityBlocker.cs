namespace Orbwright.Presentation;

/// <summary>A full-screen input blocker with a caption; it plays a closing animation before it goes.</summary>
public class InteractivityBlocker : Component
{
    const float HideDelay = 0.25f;

    public Animator? animator;
    public Label? blockerText;

    Sequence? pendingHide;

    /// <summary>Also cancels a hide still under way, which would otherwise switch the new caption off.</summary>
    public void Show(string text)
    {
        CancelPendingHide();
        animator?.ResetTrigger(AnimHash.CLOSE);
        Object.SetActive(true);
        if (blockerText != null)
        {
            blockerText.Text = text;
        }
    }

    public void Hide()
    {
        animator?.SetTrigger(AnimHash.CLOSE);
        CancelPendingHide();
        var ui = GameUI.I;
        if (ui == null || !ui.IsActiveAndEnabled)
        {
            Object.SetActive(false);
            return;
        }

        pendingHide = ui.StartDelayed(SwitchOff, HideDelay, true);
    }

    void SwitchOff()
    {
        pendingHide = null;
        Object.SetActive(false);
    }

    void CancelPendingHide()
    {
        if (pendingHide != null)
        {
            GameUI.I?.StopSequence(pendingHide);
            pendingHide = null;
        }
    }
}
