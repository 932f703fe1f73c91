/*
 * Covers the scene with two fades and a bar that chases Progress, which outside code sets.
 * OnCreated makes the overlay opaque and starts the bar loop. FadeIntoGameSequence uncovers the
 * scene; FadeOutOfGameSequence covers it again, stopping the bar loop and resetting the bar first.
 * Touch blocking changes only at the end of either fade.
 */
using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The opaque overlay over the game scene while it loads and while it restarts: a bar that moves
/// toward the reported progress, a caption that follows the bar, and a block on interface touches.
/// </summary>
public class LoadingScreen : Component
{
    /// <summary>Fill per second of game time: a full bar takes at least 0.83 s.</summary>
    const float FillSpeed = 1.2f;
    const float MusicIntroSeconds = 4.8f;
    const float MusicOutroSeconds = 0.6f;

    public Image? loadingBar;
    public Label? infoText;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.35f;
    public CanvasGroup canvasGroup = null!;
    public Sequence? loadingBarAnimationCo;

    float fill;

    public float Progress { get; set; }

    /// <summary>
    /// The value is also kept in a field, so the bar loop still works without an image.
    /// </summary>
    public float Fill
    {
        get => fill;
        set
        {
            fill = value;
            if (loadingBar != null)
            {
                loadingBar.FillAmount = value;
            }
        }
    }

    public bool IsBlocking => canvasGroup.BlocksPointer;

    /// <summary>The caption for a fill, first match from the top.</summary>
    public static string Caption(float fill) => fill switch
    {
        > 0.9f => "Done",
        > 0.8f => "Spawning Bestagons",
        > 0.6f => "Building Constructions",
        > 0.4f => "Preparing Tools",
        > 0.2f => "Generating Resources",
        _ => "Didozor Adivarar",
    };

    public IEnumerator LoadingBarAnimation()
    {
        Fill = 0f;
        while (true)
        {
            var f = loadingBar != null ? loadingBar.FillAmount : fill;
            // Tested before moving, so a full bar and its caption stay up for one frame before the
            // loop ends.
            if (f >= 1f)
            {
                Fill = 1f;
                yield break;
            }

            // A 0.1 s frame moves the bar by at most 0.12. While Progress is below 1 the bar stops
            // there and the loop keeps waiting.
            Fill = Maths.MoveTowards(f, Progress, FillSpeed * Clock.DeltaTime);
            SetCaption(Caption(Fill));
            yield return null;
        }
    }

    public IEnumerator FadeIntoGameSequence()
    {
        MusicSystem.I?.StartMusic(MusicIntroSeconds);
        canvasGroup.Alpha = 1f;
        var t = 0f;
        while (t <= 1f)
        {
            canvasGroup.Alpha = Curves.smooth.Evaluate(1f - t);
            // Real time, so the fade runs even if game time stands still.
            t += Clock.UnscaledDeltaTime / fadeInDuration;
            yield return null;
        }

        canvasGroup.Alpha = 0f;
        // Lifted only after the fade, so touches cannot reach the interface through a half-faded
        // overlay.
        canvasGroup.BlocksPointer = false;
    }

    public IEnumerator FadeOutOfGameSequence()
    {
        MusicSystem.I?.EndMusic(MusicOutroSeconds);
        // Must come before the resets below, or the running loop would go on writing the fill and
        // caption.
        CoroutineExt.Stop(ref loadingBarAnimationCo, this);
        SetCaption("");
        canvasGroup.Alpha = 0f;
        Progress = 0f;
        Fill = 0f;
        var t = 0f;
        while (t <= 1f)
        {
            canvasGroup.Alpha = Curves.smooth.Evaluate(t);
            t += Clock.UnscaledDeltaTime / fadeOutDuration;
            yield return null;
        }

        // The loop can end short of full opacity, so the end value is set exactly.
        canvasGroup.Alpha = 1f;
        canvasGroup.BlocksPointer = true;
    }

    public void OpenDebugPanel() => GameUI.I?.DebugPanel?.OpenPanel();

    protected override void OnCreated()
    {
        canvasGroup = GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();
        canvasGroup.BlocksPointer = true;
        canvasGroup.Alpha = 1f;
        CoroutineExt.Restart(ref loadingBarAnimationCo, this, LoadingBarAnimation());
    }

    void SetCaption(string caption)
    {
        if (infoText != null)
        {
            infoText.Text = caption;
        }
    }
}
