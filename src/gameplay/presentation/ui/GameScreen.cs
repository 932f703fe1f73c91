using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The base of every full-screen screen: it knows its type and fades itself in and out in real time.
/// The fades run on the screen manager's object, so a fade-out can finish after the screen is off.
/// </summary>
public class GameScreen : Component
{
    public const float toggleDurration = 0.1f;

    public GameScreenType type;
    public bool playToggleSequence = true;
    public Sequence? toggleRoutine;
    public CanvasGroup? canvasGroup;

    public bool Opened { get; set; }

    public bool Toggling { get; set; }

    public virtual void Initialize() => canvasGroup = GetComponent<CanvasGroup>();

    public virtual void Open()
    {
        if (Opened)
        {
            return;
        }

        Opened = true;
        Toggle(1f);
    }

    public virtual void Close()
    {
        if (!Opened)
        {
            return;
        }

        Opened = false;
        Toggle(0f);
    }

    public void StopToggleSequence()
    {
        Toggling = false;
        if (toggleRoutine != null)
        {
            GameUI.I?.StopSequence(toggleRoutine);
            toggleRoutine = null;
        }
    }

    /// <summary>
    /// Leaves an overlay screen for the one below it, with the back click, when this one is on top; false
    /// when it is not.
    /// </summary>
    protected bool ReturnToScreenBelow()
    {
        if (!Opened || GameUI.I is not { } ui || ui.CurrentGameScreen != this)
        {
            return false;
        }

        ui.ClickFeedback(SoundManager.ButtonType.Back, true);
        StopToggleSequence();
        Opened = false;
        ui.ReturnToPreviousScreen(null);
        return true;
    }

    /// <summary>Fades toward the target alpha from the alpha reached, on the real clock.</summary>
    public IEnumerator ToggleSequence(float target)
    {
        var t = 0f;
        var start = Object.ActiveSelf && canvasGroup != null ? canvasGroup.Alpha : 0f;
        Object.SetActive(true);
        SetAlpha(start);
        Toggling = true;
        while (t < 1f)
        {
            t += Clock.UnscaledDeltaTime / toggleDurration;
            SetAlpha(start + (target - start) * Curves.easeOut.Evaluate(t));
            yield return null;
        }

        Toggling = false;
        if (target == 0f)
        {
            Object.SetActive(false);
        }
    }

    void Toggle(float target)
    {
        StopToggleSequence();
        if (!playToggleSequence)
        {
            Object.SetActive(target > 0f);
            return;
        }

        var ui = GameUI.I;
        if (ui == null)
        {
            Object.SetActive(target > 0f);
            return;
        }

        toggleRoutine = ui.StartSequence(ToggleSequence(target));
    }

    void SetAlpha(float alpha)
    {
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = alpha;
        }
    }
}
