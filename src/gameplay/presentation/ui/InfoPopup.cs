namespace Orbwright.Presentation;

/// <summary>
/// A small animated label that pops up and fades on its own. Panels own one and show it in place;
/// pooled ones are shown at a world pose and go back to their pool when the animation reports
/// "Finished". The popup formats nothing: callers pass finished text.
/// </summary>
public class InfoPopup : Component
{
    public const string FinishedEvent = "Finished";

    public RectTransform? rect;
    public Label? infoText;
    public Label? infoTitleText;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;

    public RectTransform? Rect => rect;

    Transform Pose => rect != null ? rect.Transform : Transform;

    /// <summary>Plays again where it stands, with its current texts.</summary>
    public void Show(Action? callback) => Show(Pose.LocalPosition, Pose.LocalRotation, Pose.LocalScale, callback);

    public void Show(Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        var pose = Pose;
        pose.LocalPosition = position;
        pose.LocalRotation = rotation;
        pose.LocalScale = scale;
        animator?.SetTrigger(AnimHash.APPEAR);
        if (callback != null)
        {
            // Callbacks are kept: each later "Finished" runs every one registered so far.
            animatorEventHandler?.AddCustomEvent(FinishedEvent, callback);
        }
    }

    public void Show(string text, Action? callback)
    {
        SetText(text);
        Show(callback);
    }

    public void Show(string text, Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        SetText(text);
        Show(position, rotation, scale, callback);
    }

    public void Show(string text, string title, Action? callback)
    {
        SetText(text);
        SetTitle(title);
        Show(callback);
    }

    public void Show(string text, string title, Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        SetText(text);
        SetTitle(title);
        Show(position, rotation, scale, callback);
    }

    protected override void OnCreated()
    {
        rect ??= GetComponent<RectTransform>();
        animator ??= GetComponentInChildren<Animator>(true);
        animatorEventHandler ??= GetComponentInChildren<AnimatorEventHandler>(true);
        if (animator == null || animatorEventHandler == null || infoText == null || infoTitleText == null)
        {
            Log.Error("Info popup \"" + Name + "\" needs its two labels, an animator and its event handler.");
        }
    }

    void SetText(string text)
    {
        if (infoText != null)
        {
            infoText.Text = text;
        }
    }

    void SetTitle(string title)
    {
        if (infoTitleText != null)
        {
            infoTitleText.Text = title;
        }
    }
}
