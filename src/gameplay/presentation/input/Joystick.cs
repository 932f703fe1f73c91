using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The on-screen marker of the drag: a ring and a knob appear under the finger, the knob follows it
/// within reach of the ring, and the pair fades out a while after the finger last moved. It only
/// shows; the touch controls move the pawn.
/// </summary>
public class Joystick : Component
{
    public RectTransform backgroundRect = null!;
    public RectTransform knobRect = null!;
    public CanvasGroup canvasGroup = null!;
    public float knobRange = 1f;
    public float fadeDuration = 0.5f;
    public float deactivationDelay = 1f;
    public bool active;
    public float deactivationTime;
    public Sequence? activationSequence;
    public Vector3 canvasSize;

    public void Activate(Vector3 viewportPosition)
    {
        // Controls stay on while the gameplay screen is off (backpack, main menu after an offer):
        // a hidden joystick has nothing to show.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var p = CanvasPosition(viewportPosition);
        knobRect.AnchoredPosition = p;
        backgroundRect.AnchoredPosition = p;
        deactivationTime = Clock.Time + deactivationDelay;
        if (active)
        {
            return;
        }

        StopSequence(activationSequence);
        activationSequence = StartSequence(ActivationSequence());
    }

    public void UpdatePosition(Vector3 viewportPosition)
    {
        var center = backgroundRect.AnchoredPosition;
        var offset = Vectors.ClampMagnitude(CanvasPosition(viewportPosition) - center, knobRange);
        knobRect.AnchoredPosition = center + offset;
        deactivationTime = Clock.Time + deactivationDelay;
    }

    public IEnumerator ActivationSequence()
    {
        active = true;
        var t = 0f;
        var start = canvasGroup.Alpha;
        while (t < 1f)
        {
            t += Clock.DeltaTime / fadeDuration;
            canvasGroup.Alpha = start + (1f - start) * Curves.smooth.Evaluate(t);
            yield return null;
        }

        while (Clock.Time <= deactivationTime)
        {
            yield return null;
        }

        active = false;
        t = 0f;
        start = canvasGroup.Alpha;
        while (t < 1f)
        {
            t += Clock.DeltaTime / fadeDuration;
            canvasGroup.Alpha = start * (1f - Curves.smooth.Evaluate(t));
            yield return null;
        }

        activationSequence = null;
    }

    protected override void OnCreated()
    {
        if (backgroundRect == null || knobRect == null || canvasGroup == null)
        {
            Log.Error("Joystick \"" + Name + "\" needs its ring, its knob and its canvas group.");
        }

        ReadCanvasSize();
    }

    protected override void OnEnabled()
    {
        active = false;
        StopSequence(activationSequence);
        activationSequence = null;
        canvasGroup.Alpha = 0f;
    }

    /// <summary>A viewport position as canvas units from the canvas centre.</summary>
    Vector2 CanvasPosition(Vector3 viewportPosition)
    {
        // The window may have been resized since the last press.
        ReadCanvasSize();
        return new Vector2(
            canvasSize.X * viewportPosition.X - canvasSize.X * 0.5f,
            canvasSize.Y * viewportPosition.Y - canvasSize.Y * 0.5f);
    }

    void ReadCanvasSize()
    {
        var rect = GameUI.I?.CanvasRectTransform;
        if (rect != null)
        {
            canvasSize = new Vector3(rect.Size, 0f);
        }
    }
}
